using Quilvane.Desktop.Platform;
using Quilvane.Engine.Platform;
using Quilvane.Engine.Platform.Network;
using Quilvane.Game.Pvp.Duel;
using Quilvane.Tools.Situations.Combat;
using Quilvane.Tools.Situations.Pvp;

namespace Quilvane.Tools.Load;

/// <summary>A request that a headless game made, with the player's id as <see cref="Schedule.Player"/>.</summary>
/// <param name="At">Seconds into the recording, by the game's clock.</param>
internal sealed record Recorded(double At, WebRequest Request);

/// <summary>
/// The requests of one player over some minutes of play, recorded from the real game on the manual clock, with the push service of the
/// desktop. It follows the game's own schedule, whatever that becomes. The game's start is left out, so that the schedule repeats.
/// Every player looks at both boards once in a while; a duellist also fights in the league every few minutes.
/// </summary>
internal sealed record Schedule(IReadOnlyList<Recorded> Requests, double Seconds)
{
    public const string Player = "{player}";

    private const double StartSeconds = 60;
    private const double DuelSeconds = 150;
    private const double BoardSeconds = 300;

    /// <summary>A player who plays in the field.</summary>
    public static Schedule OfField(double minutes)
    {
        var host = new HeadlessHost().Duellist();
        return Record(minutes, host, [(BoardSeconds, LookAtBoards)]);
    }

    /// <summary>A player who fights a duel in the league every few minutes, and plays in the field between them.</summary>
    public static Schedule OfLeague(double minutes)
    {
        var host = new HeadlessHost().Duellist();
        return Record(minutes, host, [(BoardSeconds, LookAtBoards), (DuelSeconds, Duel)]);
    }

    /// <summary>How many requests of each kind, such as "POST /api/push/{player}".</summary>
    public string Summary() => string.Join(", ", Requests.GroupBy(one => KindOf(one.Request)).Select(kind => $"{kind.Count()} {kind.Key}"));

    /// <summary>Such as "POST /api/push/{player}".</summary>
    public static string KindOf(WebRequest request) => $"{request.Method} {request.Url.Split('?')[0]}";

    private static void Duel(HeadlessGame game)
    {
        DuelSituations.End(DuelSituations.Enter(game), PvpResultType.win);
        game.Hub.GoToMain();
        game.PassDoors();
    }

    /// <summary>The stage board, then the league's, as a player opens them from the main screen and closes them again.</summary>
    private static void LookAtBoards(HeadlessGame game)
    {
        foreach (string board in new[] { "ranking board", "PvpIcon board" })
        {
            game.Click("ranking");
            game.Click(board);
            game.Play(3);
            while (game.Hub.rank_mgr.win_rank.IsShownInHierarchy)
            {
                game.Escape();
                game.Play(0.5);
            }
        }
    }

    /// <param name="acts">Each is done every so many seconds, the first time after that many.</param>
    private static Schedule Record(double minutes, HeadlessHost host, (double Seconds, Action<HeadlessGame> Act)[] acts)
    {
        var requests = new List<Recorded>();
        var start = host.Clock.GetUtcNow();
        host.Services.With<IPushService>(new ServerPush(host.Web, HeadlessWeb.Address, () => host.Profile.GetString("id"), host.Clock));
        host.Web.Intercept = request =>
        {
            requests.Add(new Recorded((host.Clock.GetUtcNow() - start).TotalSeconds, request));
            return null;
        };

        using var game = host.StartSettled();
        string id = game.Profile.GetString("id");
        double end = StartSeconds + minutes * 60;
        double Now() => (host.Clock.GetUtcNow() - start).TotalSeconds;
        var due = acts.Select(one => StartSeconds + one.Seconds).ToArray();
        while (Now() < end)
        {
            foreach (var (index, (seconds, act)) in acts.Index())
            {
                if (Now() < due[index])
                    continue;

                due[index] += seconds;
                act(game);
            }

            game.Play(10);
        }

        var steady = requests.Where(one => one.At >= StartSeconds && one.At < end)
            .Select(one => one with { At = one.At - StartSeconds, Request = WithoutId(one.Request, id) });
        return new Schedule([.. steady], end - StartSeconds);
    }

    private static WebRequest WithoutId(WebRequest request, string id) => request with
    {
        Url = new Uri(request.Url).PathAndQuery.Replace(Uri.EscapeDataString(id), Player, StringComparison.Ordinal),
        Body = request.Body?.Replace(Uri.EscapeDataString(id), Player, StringComparison.Ordinal).Replace(id, Player, StringComparison.Ordinal),
    };
}
