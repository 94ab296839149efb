using System.Text.Json.Nodes;
using Quilvane.Engine.Platform.Network;
using Quilvane.Game.Online.Cloud;
using Quilvane.Game.Online.Restore;
using Quilvane.Tools.Bench;

namespace Quilvane.Tools.Junk;

/// <summary>
/// What every case plays: a real start, a minute of play, every menu, a quit and a restart. A document comes in first,
/// by the way its source brings it, and the store is looked at once it has been applied.
/// </summary>
internal static class JunkPlay
{
    public const double SecondsOfPlay = 60;
    public const double SecondsToApply = 15;
    public const string PlayerId = "junk-player";

    /// <summary>Called with the name of each step as it begins, so that a hang can be placed.</summary>
    public static Action<string> Step { get; set; } = _ => { };

    /// <summary>Given the store of each game that this thread makes.</summary>
    [ThreadStatic]
    public static Action<PreferenceStore>? Listener;

    public static Dictionary<string, object> Snapshot(PreferenceStore store) => new(store.Entries);

    public static HeadlessHost Host(IReadOnlyDictionary<string, object> profile)
    {
        var host = new HeadlessHost();
        foreach (var (key, value) in profile)
            Store(host.Profile, key, value);
        Listener?.Invoke(host.Profile);
        return host;
    }

    public static void Store(PreferenceStore store, string key, object? value)
    {
        switch (value)
        {
            case null:
                store.Delete(key);
                break;
            case int number:
                store.SetInt(key, number);
                break;
            case float fraction:
                store.SetFloat(key, fraction);
                break;
            default:
                store.SetString(key, (string)value);
                break;
        }
    }

    /// <summary>The profile with one key set to junk (none for the sound run), played through. Gives the store at the end.</summary>
    public static Dictionary<string, object> WithKey(IReadOnlyDictionary<string, object> profile, string? key, object? value)
    {
        var host = Host(profile);
        if (key != null)
            Store(host.Profile, key, value);
        Step("start");
        using var game = host.StartAtTitle();
        game.EnterMain();
        PlayOn(game);
        return Snapshot(game.Profile);
    }

    /// <summary>A document (none for the run that brings nothing) from a source. Gives the store once it has been applied.</summary>
    public static Dictionary<string, object> WithDocument(IReadOnlyDictionary<string, object> profile, DocumentSource source, string? text, bool playOn = true)
    {
        var host = Host(profile).With("id", PlayerId);
        if (source == DocumentSource.Cloud && text != null)
            host.Cloud.SavedGames[CloudStore.SlotName] = text;
        host.Web.Intercept = request => Answer(request, source, text);

        Step("start");
        using var game = host.StartAtTitle();
        game.EnterMain();
        Step("document");
        Bring(game, source);

        // The store is looked at in the frame of the apply, which freezes the scene, before play can make two runs differ.
        for (long frames = FrameClock.TicksOf(SecondsToApply); frames > 0 && !IsFrozen(game); frames--)
            game.Step();
        var applied = Snapshot(game.Profile);
        if (playOn)
            PlayOn(game);
        return applied;
    }

    private static void PlayOn(HeadlessGame game)
    {
        Step("play");
        game.Play(SecondsOfPlay);
        Step("menus");
        new WindowTour(game).Run();
        Step("restart");
        game.Restart();
        game.Play(1);
    }

    private static bool IsFrozen(HeadlessGame game) => game.Hub?.Node.Scene is { } scene && !scene.World.Shown;

    private static void Bring(HeadlessGame game, DocumentSource source)
    {
        var hub = game.Hub;
        switch (source)
        {
            case DocumentSource.Cloud:
                hub.cloud.LoadData();
                break;
            case DocumentSource.Restore:
                hub.Node.Scene!.All<Send_Item>().Single().Get_Item();
                break;
            default:
                var tool = new ServerBehaviour();
                hub.Node.Scene!.Add(tool);
                game.Step();
                tool.Start(tool.CorutineDataLoad(tool.OnCompleteLoadData, PlayerId));
                break;
        }
    }

    private static WebReply? Answer(WebRequest request, DocumentSource source, string? text) => source switch
    {
        DocumentSource.Restore when request.Url.Contains("/receive_item") => new(200, new JsonObject { ["sendItem"] = text ?? "" }.ToJsonString()),
        DocumentSource.ServerCopy when request.Url.Contains("/data/user_status") =>
            text == null ? new(404, "", "Not found") : new(200, new JsonObject { ["value"] = text }.ToJsonString()),
        _ => null,
    };
}
