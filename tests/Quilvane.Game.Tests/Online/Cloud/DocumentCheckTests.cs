/*
 * Sends one save document, sound or spoilt in a single way, through the three routes by which it
 * can reach a game, and checks that it is applied whole or not at all. Spoil takes the running
 * game's own document, gives it known values and makes the named change. Each route then delivers
 * the text, and Judge compares the outcome for the cloud and the operator's restore. The server's
 * copy has its own check, because it reloads the scene even after a refusal.
 */
using System.Text.Json.Nodes;
using Quilvane.Game.Online.Cloud;
using Quilvane.Game.Online.Updates;
using static Quilvane.Game.Tests.Online.Cloud.CloudSteps;
using static Quilvane.Game.Tests.Online.ServerPlay;

namespace Quilvane.Game.Tests.Online.Cloud;

/// <summary>A document that the cloud or an operator's restore brings is checked whole, and one that fails writes nothing.</summary>
public class DocumentCheckTests
{
    /// <summary>
    /// Differs from the document's amount, so the ruby balance alone tells whether the document was
    /// applied.
    /// </summary>
    private const int HeldRubies = 9;
    private const int RubiesInTheDocument = 555;

    /// <summary>
    /// The first string must match a case in Spoil letter for letter. One that matches none leaves
    /// the document sound, which is how "nothing" works.
    /// </summary>
    public static TheoryData<string, string> Spoilt => new()
    {
        // What is done to a sound document of this version, and what comes of it.
        { "nothing", "applied" },
        { "an unknown member added", "applied" },
        { "version 0.5, without the members that came later", "applied" },
        { "every member removed", "damaged" },
        { "version removed", "damaged" },
        { "ruby removed", "damaged" },
        { "ruby null", "damaged" },
        { "stage_point removed from version 0.5", "damaged" },
        { "soul empty", "damaged" },
        { "food_buff_time holding 1e39", "damaged" },
        { "ruby holding 1e10", "damaged" },
        { "nickNameArchive of 1001 names", "damaged" },
        { "a point event without its point", "damaged" },
        { "version newer", "newer" },
    };

    [Theory]
    [MemberData(nameof(Spoilt))]
    public void Through_the_cloud(string spoilt, string outcome)
    {
        using var game = new HeadlessHost().With("ruby", HeldRubies).StartInMain();
        game.Host.Cloud.SavedGames[CloudStore.SlotName] = Spoil(game, spoilt, soul: "123456789");
        game.Hub.cloud.LoadData();
        Judge(game, outcome);
    }

    /// <summary>
    /// This route carries soul in another notation than the cloud test, and both must pass the same
    /// check.
    /// </summary>
    [Theory]
    [MemberData(nameof(Spoilt))]
    public void Through_an_operators_restore(string spoilt, string outcome)
    {
        using var game = new HeadlessHost().With("ruby", HeldRubies).StartOnline();
        game.Host.Web.Api.QueueRestore(PlayerId, Spoil(game, spoilt, soul: "12.3A"));
        game.UseServerPage(Texts.UiServer.Collect);
        Judge(game, outcome);
    }

    /// <summary>
    /// Unlike the other routes, this one reports a newer version as damaged, and it accepts version
    /// -1 for a document without the later members.
    /// </summary>
    [Theory]
    [InlineData("nothing", "applied")]
    [InlineData("version -1, without the members that came later", "applied")]
    [InlineData("every member removed", "damaged")]
    [InlineData("ruby removed", "damaged")]
    [InlineData("version newer", "damaged")]
    public void Through_a_servers_copy(string spoilt, string outcome)
    {
        var host = new HeadlessHost().With("ruby", HeldRubies);
        string? copy = null;
        // The handler reads copy at the time of each request. It has to be installed before the
        // start, while the text can only be made from a running game, so the value is null until
        // then.
        host.Web.Intercept = request => request.Url.Contains("/data/user_status") ? new(200, new JsonObject { ["value"] = copy }.ToJsonString()) : null;
        using var game = host.StartInMain();
        copy = Spoil(game, spoilt, soul: "12.3A");
        var tool = new ServerBehaviour();
        game.Hub.Node.Scene!.Add(tool);
        game.Step();

        tool.Start(tool.CorutineDataLoad(tool.OnCompleteLoadData, "player"));
        // One reload comes in either case and a second only when the copy is applied. Otherwise
        // two more seconds are played, to give a late write time to show.
        game.AwaitReload();
        if (outcome == "applied")
            game.AwaitReload();
        else
            game.Play(2);

        Assert.Equal(outcome == "applied" ? RubiesInTheDocument : HeldRubies, game.Profile.GetInt("ruby"));
    }

    /// <summary>
    /// JSON has no number for NaN or infinity, so one such float could make the whole document fail
    /// to serialise. Three rows come from saved values; the last is set on the running mail timer.
    /// </summary>
    [Theory]
    [InlineData("bot_checker_clear_speed", float.NaN)]
    [InlineData("food_buff_time_0", float.PositiveInfinity)]
    [InlineData("mail_ad_timer", float.NegativeInfinity)]
    [InlineData("a live timer", float.PositiveInfinity)]
    public void A_float_that_is_not_finite_never_keeps_a_cloud_save_from_being_made(string key, float value)
    {
        using var game = new HeadlessHost().With(key, value).StartInMain();
        if (key == "a live timer")
            game.Hub.mail_mgr.ad_timer = value;

        game.Hub.cloud.SaveData();
        game.PlayUntil(() => game.Host.Cloud.Writes > 0);

        Assert.True(PlayerData.TryParse(game.Host.Cloud.SavedGames[CloudStore.SlotName], out _));
    }

    private static void Judge(HeadlessGame game, string outcome)
    {
        // Taken before any waiting, so that a refused document can be shown to have left the same
        // scene running.
        var hub = game.Hub;
        if (outcome == "applied")
        {
            Assert.Equal(RubiesInTheDocument, game.AwaitReload().ruby);
            return;
        }

        game.Step(4);
        // A newer document gives no toast, since the version window speaks for it instead.
        Assert.Equal(outcome == "damaged" ? Texts.UiCloud.Damaged : null, game.Toast());

        // Short of the cloud load's way out of its window, which reloads the scene.
        game.Play(5);
        Assert.Same(hub, game.Hub);
        // Looks at two separate members, so a document that was written in part before being
        // refused is noticed as well.
        Assert.Equal((HeldRubies, 0), (game.Profile.GetInt("ruby"), game.Profile.GetInt("highest_lv")));
        Assert.Equal(outcome == "newer", Version_Check.instance.win_version.Shown);
    }

    private static string Spoil(HeadlessGame game, string spoilt, string soul)
    {
        var sound = game.Hub.cloud.GetCurrentPlayerData();
        (sound.soul, sound.ruby, sound.highest_stage, sound.stage) = (soul, RubiesInTheDocument, 30, 30);
        // The lists are filled because later cases reach into their first element, which would
        // throw on an empty one.
        sound.nickNameArchive = ["first", "second"];
        sound.eventSaveFormats = [new() { keyWard = "moon", point = 2 }];
        sound.food_buff_time = [.. sound.food_buff_time.Select(_ => 1f)];
        var document = JsonNode.Parse(sound.ToJson())!.AsObject();
        switch (spoilt)
        {
            case "an unknown member added": document["mood"] = "fine"; break;
            // Both texts lead to the same removal; Older looks at the beginning of the text to
            // decide whether stage_point goes too.
            case "version 0.5, without the members that came later" or "stage_point removed from version 0.5": Older(document, 0.5f, spoilt); break;
            case "version -1, without the members that came later": Older(document, -1, spoilt); break;
            case "every member removed": document.Clear(); break;
            case "version removed": document.Remove("version"); break;
            case "ruby removed": document.Remove("ruby"); break;
            case "ruby null": document["ruby"] = null; break;
            case "soul empty": document["soul"] = ""; break;
            // Parsed from text because a float ends near 3.4e38 and cannot hold this value. The
            // ruby case does the same with 1e10, which is beyond the int limit of 2,147,483,647.
            case "food_buff_time holding 1e39": document["food_buff_time"]!.AsArray()[0] = JsonNode.Parse("1e39"); break;
            case "ruby holding 1e10": document["ruby"] = JsonNode.Parse("1e10"); break;
            case "nickNameArchive of 1001 names": document["nickNameArchive"] = new JsonArray([.. Enumerable.Range(0, 1001).Select(i => (JsonNode?)$"n{i}")]); break;
            case "a point event without its point": document["eventSaveFormats"]!.AsArray()[0]!.AsObject().Remove("point"); break;
            case "version newer": document["version"] = QuilvaneGame.VersionNumber + 0.01f; break;
        }

        return document.ToJsonString();
    }

    /// <summary>As a game of version 0.5 wrote it, but for the version: every member up to those that 0.52 added.</summary>
    private static void Older(JsonObject document, float version, string spoilt)
    {
        // Copied to a list first, since removing members while enumerating the document would
        // throw.
        var names = document.Select(member => member.Key).ToList();
        // Cuts by position: everything from jd_crawl_count onwards goes, so the result depends on
        // the order in which PlayerData writes its members. The version is spared wherever it
        // stands and is then overwritten.
        foreach (string name in names.SkipWhile(name => name != nameof(PlayerData.jd_crawl_count)).Where(name => name != "version"))
            document.Remove(name);
        document["version"] = version;
        if (spoilt.StartsWith("stage_point", StringComparison.Ordinal))
            document.Remove(nameof(PlayerData.stage_point));
    }
}
