/*
 * Drives the league's web client and its request gates directly, without opening the arena, and
 * checks the requests sent and the callbacks run. xUnit builds a new instance for each test, so
 * each has its own started game with a LeagueTap that records requests and can replace or edit
 * replies. Outcomes runs one request coroutine and returns its callbacks in the order they came,
 * which lets a test check both their kind and their number.
 */
using System.Text.Json.Nodes;
using Quilvane.Engine.Platform.Network;
using Quilvane.Engine.Routines;
using Quilvane.Game.Pvp.League;
using Quilvane.Game.Pvp.Levels;
using Quilvane.Game.Pvp.Requests;
using Quilvane.Game.Pvp.Rewards;
using Quilvane.Game.Shell.Time;
using Quilvane.Tools.Situations.Pvp;

namespace Quilvane.Game.Tests.Pvp.Requests;

public sealed class LeagueClientTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the game has already started when the
    /// tap is attached and the requests of the start are not recorded.
    /// </summary>
    private readonly HeadlessGame game = new HeadlessHost().Duellist().StartInMain();
    private readonly LeagueTap tap;

    public LeagueClientTests() => tap = new LeagueTap(game.Host);

    /// <summary>
    /// The shape shared by the client's request coroutines, so that Outcomes can take them as
    /// method groups.
    /// </summary>
    private delegate IEnumerator<Wait> Request(Action onSucceed, Action onFail, Action<string> onError);

    private static PvpWebRequestManager Client => PvpWebRequestManager.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Upload_goes_to_the_encoded_id_with_the_build_after_the_forced_reset()
    {
        // Left unencoded, the slash and the question mark would split the path and begin a query.
        game.Profile.SetString("id", "a/b?c");
        // Removing the key makes the forced reset due. The levels set to 2 must be uploaded as 0,
        // which shows that the reset runs before the body is built.
        game.Profile.Delete(PvpLevelManager.PVP_LV_STAT_FORCE_RESET_SAVENAME);
        PvpLevelManager.instance.pvpLvStats.ForEach(stat => stat.SetAndSave(2));
        Client.SendUpdateUserInfo();
        game.Step(2);

        var request = Assert.Single(tap.Requests);
        Assert.Equal($"{HeadlessWeb.Address}/api/pvp/a%2Fb%3Fc/update?agent=android&version={QuilvaneGame.Version}", request.Url);
        var body = JsonNode.Parse(request.Body!)!.AsObject();
        Assert.Equal(["nick_name", "skin", "version", "base_Lv", "base_AtkLv"], body.Take(5).Select(member => member.Key));
        // Each member holds a JSON text inside a string, not a nested object, so it is compared
        // letter by letter, spaces included.
        Assert.Equal("""{"type" : "integer","value" : "0"}""", (string?)body["base_AtkLv"]);
        Assert.Equal("""{"type" : "string","value" : "none"}""", (string?)body["epicSword_Id"]);
        Assert.True(game.Profile.HasKey(PvpLevelManager.PVP_LV_STAT_FORCE_RESET_SAVENAME));
    }

    [Theory]
    [InlineData("request_info", null, "API Response Data Common Form Error", false)]
    [InlineData("request_info.is_success", null, "Invalid API Response RequstInfo Error", false)]
    [InlineData("request_info.message", "14", "Invalid API Response DataGroup Error For Case", false)]
    [InlineData("enemy_data", null, "Invalid API Response DataGroup Error For Case", false)]
    [InlineData("enemy_data.current_epicsword", null, "Invalid API Response Data Error For DataGroup : ENEMY_DATA", true)]
    [InlineData("enemy_data.base_lv", null, "Sudden Fata Error : ", true)]
    [InlineData("enemy_data.base_lv", "0", "Sudden Fata Error : ", true)]
    [InlineData("enemy_data.base_atklv", "many", "Sudden Fata Error : ", true)]
    [InlineData("enemy_data.skin", "naked", "Sudden Fata Error : ", true)]
    [InlineData("request_info.is_success", "true", " Server Error : ", true)]
    public void Spoilt_reply_starts_no_duel_and_keeps_what_was_applied(string path, string? value, string error, bool isStandingApplied)
    {
        // "enemy_data.skin" changes a member of a group and "enemy_data" the top level. The name
        // is removed first, so a null value leaves it missing, and another value is put back as
        // text.
        tap.Edit = reply =>
        {
            string[] names = path.Split('.');
            var holder = names is [var group, _] ? reply[group]!.AsObject() : reply;
            holder.Remove(names[^1]);
            if (value is not null)
                holder[names[^1]] = value;
        };

        Assert.StartsWith(error, Assert.Single(Outcomes(Client.StartPvp)));
        // "?" is the ticket text before any standing has arrived, and "9" shows that the reply's
        // standing was applied before the fault was met.
        Assert.Equal(isStandingApplied ? "9" : "?", PvpManager.instance.ticketCountStringValue);
    }

    /// <summary>
    /// 1000 lies above all seven standards of the first row and so reaches tier 6. A short list or
    /// an unreadable entry keeps the tiers as they were, with 1000 in tier 1. The unreadable entry
    /// causes one more callback, but the request still ends in success.
    /// </summary>
    [Theory]
    [InlineData("0,10,20,30,40,50,60", 6, 1)]
    [InlineData("0,10,20", 1, 1)]
    [InlineData("0,10,x,30,40,50,60", 1, 2)]
    public void Only_seven_sound_standards_move_the_tiers(string standards, int tierOf1000, int callbacks)
    {
        tap.Edit = reply => reply["config"]!["tier_reward_standard"] = standards;
        var outcomes = Outcomes(Client.RequestGetUserInfoCoroutine);
        Assert.Equal((callbacks, "success", tierOf1000), (outcomes.Count, outcomes[^1], PvpRewardConfig.PvpTier(1000)));
    }

    [Theory]
    [InlineData(200, null, " Server Error : ")]
    [InlineData(500, "HTTP 500", "Generic Network Error")]
    public void Junk_and_http_errors_end_in_the_error_callback(int status, string? transportError, string error)
    {
        tap.Answer = new WebReply(status, "<html>", transportError);
        Assert.StartsWith(error, Assert.Single(Outcomes(Client.UpdateUserInfoCoroutine)));
        // A reply that can't be parsed goes to the callback alone, while a transport error also
        // opens the error window.
        Assert.Equal(transportError is not null, game.Hub.mm.objErrorMessage.Shown);

        bool isBoardClosed = false;
        // The rank request takes no callbacks. Its failure shows in this static action, which
        // closes the board, and in the instant message.
        PvpWebRequestManager.CloseRankingGuiAction = () => isBoardClosed = true;
        Client.Start(Client.RequestGetPvpRankCoroutine());
        game.Step(2);
        Assert.True(isBoardClosed);
        Assert.StartsWith(error, game.Hub.mm.txt_instance_message.Text);
    }

    [Fact]
    public void Duel_is_asked_for_only_with_an_id_the_stage_and_a_trusted_clock()
    {
        game.Profile.SetString("id", "");
        // No obstacle is removed before the next is added. The low stage then silences the id
        // error, and the distrusted clock gives its own error despite the low stage, so the order
        // of the checks is clock, stage, id.
        Assert.Equal(["Invaild Player ID Rejection"], Outcomes(Client.StartPvp));

        ulong refusedAt = Client.beginDuelTime;
        game.Hub.sm.highest_lv = PvpManager.PVP_UNLOCK_STAGE - 1;
        Assert.Empty(Outcomes(Client.StartPvp));
        // A refusal for the stage runs no callback; the later begin time is its trace. The refusal
        // for the clock leaves the time untouched.
        Assert.True(Client.beginDuelTime > refusedAt);

        refusedAt = Client.beginDuelTime;
        ReliableClock.instance.SetNotReliable();
        Assert.Equal(["Invalid Time Error"], Outcomes(Client.StartPvp));
        Assert.Equal(refusedAt, Client.beginDuelTime);
        Assert.Empty(tap.Requests);
    }

    [Fact]
    public void Gates_keep_their_periods_over_a_restart_and_record_nothing_on_a_distrusted_clock()
    {
        Assert.Equal(["update", "info"], SentNow());
        game.Restart();
        Assert.Empty(SentNow());
        // After 31 seconds the info gate is open again and the upload gate is not. With 270 more,
        // 301 in all, both are.
        game.Sleep(TimeSpan.FromSeconds(31));
        Assert.Equal(["info"], SentNow());

        game.Sleep(TimeSpan.FromSeconds(270));
        ReliableClock.instance.SetNotReliable();
        // On a distrusted clock both requests go out twice in a row, because no success time is
        // stored to close the gates.
        Assert.Equal(["update", "info", "update", "info"], [.. SentNow(), .. SentNow()]);

        // A success time that lies ahead of the clock leaves the gate open instead of blocking it
        // until that time comes.
        DelayedRequestHandler.UploadRequest.LastSuccessTime = ReliableClock.instance.CurrentLocalTime + 1;
        Assert.True(DelayedRequestHandler.UploadRequest.IsReady());

        string[] SentNow()
        {
            // Clearing first drops whatever a restart has sent. No frame is played afterwards, so
            // the result holds just what this one call sends.
            tap.Requests.Clear();
            DelayedRequestHandler.instance.RequestAwlaysSendablesIfReady();
            return [.. tap.Words];
        }
    }

    private List<string> Outcomes(Request request)
    {
        List<string> outcomes = [];
        Client.Start(request(() => outcomes.Add("success"), () => outcomes.Add("failure"), outcomes.Add));
        game.Step(2);
        return outcomes;
    }
}
