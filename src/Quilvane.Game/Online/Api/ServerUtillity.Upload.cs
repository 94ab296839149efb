/*
 * Builds the form for a full upload from the managers of the running game, and sends nothing
 * itself. UploadFields first takes the plain values from Snapshot, then adds the save document and
 * the counters, turning each into a UserDatum. Whether the account is excluded is decided once at
 * the start and affects both the ban flag and the ranked stage. The managers must be alive when
 * this is called.
 */
using System.Text.Json;
using Quilvane.Engine.Platform.Network;
using Quilvane.Game.EpicSwords;
using Quilvane.Game.EpicSwords.Draws;
using Quilvane.Game.Growth.Meditation;
using Quilvane.Game.Helpers.Expeditions;

namespace Quilvane.Game.Online.Api;

// The user upload: a snapshot of the live game.
public static partial class ServerUtillity
{
    private const int SecondsPlayedToRank = 86400;
    private const int SecondsPlayedToRankOnIos = 100;
    private const string DeveloperNotice = "본 기기는 개발자 기기입니다. 최대스테이지를 0으로 제한합니다.";

    public static WebRequest GetUpdateRequest(string id, bool isBanned) =>
        GetSpecificUpdateRequest(id, UploadFields(GameManager.instance, id, isBanned));

    private static List<UserDatum> UploadFields(GameManager gm, string id, bool isBanned)
    {
        var settings = Services.Get<GameSettings>();
        // Either a listed id or a listed sign-in name is enough. Such an account is uploaded as
        // banned and with a highest_stage of 0.
        bool excluded = settings.Excludes(id) || settings.ExcludedNames.Contains(Services.SignIn.UserName);
        var user = Snapshot(gm, id, excluded);
        var swords = EpicSwordManager.instance;

        var document = gm.cloud.GetCurrentPlayerData();
        // Souls and relic points are turned into letter notation, the form in which
        // CloudDataLoadType.sendItem reads them. This has to happen before the document is
        // serialised for user_status below.
        var letters = new BigIntStringfier();
        (document.soul, document.rp, document.ultimate_stone_log) = (letters.Stringfy(document.soul), letters.Stringfy(document.rp), "");

        List<UserDatum> fields = [];
        Add("user_id", user.id);
        Add("nick_name", user.nick_name);
        Add("score", user.score);
        Add("highest_stage", user.highest_stage);
        Add("ruby", user.ruby);
        Add("atk", user.atk);
        // Sent only when true, as "y". Otherwise the field is left out of the form, not sent as
        // "n".
        if (isBanned || excluded)
            Add("is_banned", true);
        Add("cash", user.cash);
        Add("rebirth_count", user.rebirth_count);
        Add("rp", user.rp);
        Add("ruby_fly", user.ruby_fly);
        Add("play_time", user.play_time);
        Add("costume", user.costume);
        // The stage as the game holds it, without the conditions that can turn highest_stage into
        // 0.
        Add("local_stage", gm.sm.highest_lv);
        Add("epicsword_gacha_count", EpicSwordGachaManager.instance.totalGachaUseCount);
        // Max would throw on an empty inventory, so DefaultIfEmpty supplies a zero.
        Add("highest_epicsword_upgrade", swords.UserEpicSwordInventory.Select(sword => sword.UpgradeCount).DefaultIfEmpty().Max());
        Add("nickname_archive", JsonSerializer.Serialize(document.nickNameArchive), isJson: true);
        Add("user_status", document.ToJson(), isJson: true);
        Add("bot_checker_clear_count", Prefs.GetInt(gm.bc.clear_count_savename));
        Add(MeditationManager.meditationRewardSaveName, Prefs.GetInt(MeditationManager.meditationRewardSaveName));
        Add("expedition_reward_count", ExpeditionManager.instance.GetTotalRewardCount());
        if (Prefs.HasKey(EpicSwordManager.userEpicSwordInventorySaveName))
            Add("epicSword", swords.GetCustomStringForUploadData());
        Add("agent", AgentName);
        return fields;

        // The runtime type of the value picks the type name: Add("score", 0) with an int gives
        // "integer" and the text "0", while anything but int, bool and float goes as "string".
        void Add(string key, object value, bool isJson = false) => fields.Add(ConvertToUserDatum(key, value, isJson));
    }

    private static User_Data Snapshot(GameManager gm, string id, bool excluded) => new(
        id,
        Manager.GetUserName(),
        score: 0,
        RankedStage(gm, excluded),
        gm.ruby,
        atk: $"{QuilvaneGame.Version} / {gm.server.current_language} / {(IsIos ? "IPhonePlayer" : "Android")}",
        gm.info.total_cash,
        rp: $"x{gm.bc.clear_count:N0} / {gm.bc.clear_speed:N2}sec / FAILx{gm.bc.fail_count:N0}",
        gm.rebirth_mgr.rebirth_count,
        gm.info.total_rubyfly,
        play_time: gm.dev_mgr.new_playtime / 60,
        Manager.GetMyCostume(SpawnManager.game_type.field));

    /// <summary>
    /// Gives 0 unless the player is signed in, not excluded and has played long enough. With a play
    /// time of 5000, an iOS player passes the limit of 100, but an Android player stays at 0 until
    /// 86400.
    /// </summary>
    private static int RankedStage(GameManager gm, bool excluded)
    {
        if (gm.dev_mgr.isDeveloper())
        {
            Log.Warning(DeveloperNotice);
            Manager.Messaging(DeveloperNotice);
            return 0;
        }

        bool playedEnough = gm.dev_mgr.new_playtime >= (IsIos ? SecondsPlayedToRankOnIos : SecondsPlayedToRank);
        return Services.SignIn.IsSignedIn && playedEnough && !excluded ? Prefs.GetInt("highest_lv") : 0;
    }
}
