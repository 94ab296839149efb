/*
 * Compares the game's version with the server's and stops play if the game is older. A check runs
 * on the first frame, about every hour, and after the connection returns; the two loops first wait
 * until the game is online and on the field. Whichever path starts it, Cor_Get_Version makes the
 * request and calls DemandUpdate if needed.
 */
using System.Globalization;
using Quilvane.Engine.Platform.Network;
using Quilvane.Game.Online.Api;
using Quilvane.Game.Shell.Boot;

namespace Quilvane.Game.Online.Updates;

/// <summary>Stops a game that is older than the version which the server announces. Versions are decimals: 1.2 is newer than 1.18.</summary>
public sealed class Version_Check : KestamBehaviour
{
    private const int SecondsBetweenQueries = 3600;

    public Node win_version;
    public float current_ver;
    public float local_ver;

    /// <summary>None before the first frame.</summary>
    public static Version_Check instance => Live.Get<Version_Check>()!;

    private bool IsOnField => gm.sm.gt == SpawnManager.game_type.field;

    public void CheckVersion()
    {
        if (IsOnField)
            Start(Cor_Get_Version());
    }

    /// <summary>Stops play until the game is quit.</summary>
    public void DemandUpdate()
    {
        gm.player.ps = player_state.stop;
        GameTime.Speed = 0;
        win_version.Show();
    }

    public void GoToAppStore()
    {
        bool korean = Services.Device.Language == SystemLanguage.Korean;
        // Outside iOS the language makes no difference.
        Links.Open(links => !ServerUtillity.IsIos ? links.AndroidStoreLink : korean ? links.KoreanAppStoreLink : links.AppStoreLink);
        NativeUtility.QuitApp();
    }

    public void Exit() => NativeUtility.QuitApp();

    protected override void OnFirstFrame()
    {
        Live.Set(this);
        Start(CorGetVersionLoop());
        Start(WaiteForDisconnectionForVersionCheck());
        // Does nothing off the field; the hourly loop then makes up for it.
        CheckVersion();
    }

    private IEnumerator<Wait> CorGetVersionLoop()
    {
        while (true)
        {
            yield return Wait.RealSeconds(SecondsBetweenQueries);
            yield return Wait.For(OnlineOnField());
            CheckVersion();
        }
    }

    private IEnumerator<Wait> WaiteForDisconnectionForVersionCheck()
    {
        while (true)
        {
            yield return Wait.For(Connection.NextReturn());
            yield return Wait.For(OnlineOnField());
            // Waited for, not started, so this loop has one request open at a time.
            yield return Wait.For(Cor_Get_Version());
        }
    }

    private IEnumerator<Wait> OnlineOnField()
    {
        while (!Connection.IsUp || !IsOnField)
            yield return Wait.Frame;
    }

    private IEnumerator<Wait> Cor_Get_Version()
    {
        var call = WebRequest.Get(ServerUtillity.Url("/api/current_version?" + ServerUtillity.Agent)).Send(this);
        yield return Wait.For(call);
        // An unreadable reply leaves play alone. Infinity is refused because it would exceed every
        // local version and lock the game.
        if (call.Reply.Read<Announcement>() is not { } announced || !float.IsFinite(announced.version))
            yield break;

        current_ver = announced.version;
        // The invariant culture keeps the point a decimal point where the device's language writes
        // a comma. A version such as 1.2.3 would throw.
        local_ver = float.Parse(QuilvaneGame.Version, CultureInfo.InvariantCulture);
        if (current_ver > local_ver)
            DemandUpdate();
    }

    private sealed record Announcement(float version);
}
