/*
 * Checks the rules beneath the sword window by calling the managers and the data holder directly.
 * Some tests start a headless game and read the state back through Swords or Prefs; one builds its
 * own EpicSwordDataHolder from small tables whose decoy values expose a wrong column. The last two
 * go over all forty swords, for the total attack factor and for equipping and display.
 */
using System.Numerics;
using Quilvane.Game.EpicSwords;
using Quilvane.Game.Shell.Data.Records;
using Quilvane.Game.Shell.Ui.Grants;
using Quilvane.Game.Shell.Values;
using static Quilvane.Game.EpicSwords.EpicSwordRankType;
using static Quilvane.Tools.Situations.EpicSwords.CollectionSituations;

namespace Quilvane.Game.Tests.EpicSwords;

public sealed class CollectionRulesTests
{
    private static EpicSwordManager Swords => EpicSwordManager.instance;

    [Fact]
    public void Granted_hons_are_stored_at_once_in_the_saved_form()
    {
        using var game = new HeadlessHost().StartInMain();
        Manager.GetItem(Resourse_Type.hon_c, 2);
        game.Play(2);
        // The crash restart comes before the stored string is read, so the grant must have been
        // written by itself during play.
        game.Restart(crash: true);

        Assert.Equal(
            """[{"Id":"0_c","RankType":"C","Mastery":0,"Perk_Level":[],"UpgradeCount":0,"Level":1,"Hon":2,"IsHave":false}]""",
            Prefs.GetString("user_epicsword_inventory"));
        Assert.Equal(("+0/0_c/1/(2)     ", 2), (Swords.GetCustomStringForUploadData(), Swords.honDealer.Count(C)));

        Swords.RemoveHon("0_c");
        Swords.RemoveHon("0_c");
        Swords.Equip("0_c");
        Assert.Equal("none", Swords.CurEqupippedSwordId);
        // The entry stays in the inventory with no hons left. It was never crafted either, which
        // is why equipping it had no effect.
        Assert.Single(Swords.GetSwordUserOnlyHonHave());
        Assert.Equal("NoHonCountLikeMuchException : 0_c, 1", Assert.ThrowsAny<Exception>(() => Swords.RemoveHon("0_c")).Message);
    }

    [Fact]
    public void The_holder_skips_unusable_rows_and_reads_the_columns_of_the_rank()
    {
        using var game = new HeadlessHost().StartInMain();
        // Row 0 has no id and row 2 repeats the id of row 1, so just one row is usable and 0_a
        // gets index 0.
        var swords = Enumerable.Range(0, 40).Select(_ => new EpicSwordInfo()).ToList();
        (swords[1].sword_id, swords[1].sword_rank, swords[2].sword_id) = ("0_a", "a", "0_a");
        var data = new EpicSwordDataHolder(
            swords,
            [new(), new() { lv_equip_field_atk_a = "1000", lv_equip_pvp_atk = "10", lv_equip_pvp_atk_a = "999" }],
            [new() { upg_equip_field_atk_a = "25", upg_equip_pvp_atk_a = "59", upg_equip_pvp_atk = "999" }],
            [],
            [],
            [new(), new() { req_mastery_elemental_b = "7" }],
            [],
            [new() { perk_id = "off", stat_1_type = "0" }, new() { perk_id = "buff", stat_1_type = "x", stat_1_value = "-10", perk_language = "15" }]);

        Assert.Equal((0, 1, "1"), (data.GetIndex("0_a"), data.GetIndex("9_s"), data.GetEpicSwordInfo("0_a").sword_num));
        // Level 1 reads the second level row and 0 upgrades the first upgrade row: 1000 raised by
        // 25 percent is 1250.
        Assert.Equal("1250", data.GetSwordAtkString(Sword("0_a", 1), AtkStatType.Field));
        // For Pvp the level value comes from the column without a rank, 10, but the upgrade from
        // the rank column, 59: 10 × 1.59 = 15.9, cut to 15. Either 999 would show a wrong column.
        Assert.Equal("15", data.GetSwordAtkString(Sword("0_a", 1), AtkStatType.Pvp));
        Assert.Equal(["fire_element 7", "earth_element 7", "water_element 7"], data.GetBundleReqForMasteryUp(B, 1).Select(b => $"{b.ItemId} {b.Count}"));
        Assert.Null(data.GetSwordPerkInfo("off"));
        Assert.StartsWith("Every 140 s", data.GetPerkStatDesc(data.GetSwordPerkInfo("buff")!, 5));
        // A level without a row throws instead of counting as zero.
        Assert.ThrowsAny<Exception>(() => data.GetLevelAtk(2, A, AtkStatType.Field));
    }

    [Fact]
    public void Forty_swords_at_their_best_multiply_attack_about_a_hundred_times()
    {
        EpicSword[] all = [.. "cbas".SelectMany((rank, tier) => Enumerable.Range(0, 10).Select(n => Sword($"{n}_{rank}", 10 * (tier + 1), upgrades: 100)))];
        using var game = Holding(new HeadlessHost(), all).StartInMain();
        // Starting from one, the validated result is the combined factor itself.
        Assert.InRange(StatValidater.Instance.GetValidatedResult(StatType.Field_Atk, BigInteger.One), 50, 150);
    }

    [Fact]
    public void Every_sword_can_be_equipped_with_all_its_perks_and_worn_by_an_avatar()
    {
        using var game = Holding(new HeadlessHost()).StartInMain();
        foreach (string id in Swords.GetTotalAllSwordId())
        {
            Swords.CraftSword(id);
            var sword = Swords.GetSwordOnInven(id)!;
            while (sword.Level < Swords.dataHolder.GetMaxTargetLevel(sword.RankType))
                Swords.LevelUp(sword);
            Swords.Equip(id);

            string costume = Manager.GetMyCostume(game.Hub.sm.gt);
            // The fourth and fifth parts of the costume string carry the sword. Nothing is
            // asserted about the avatar below; it passes by being dressed and stepped without an
            // exception.
            Assert.Equal(["2", $"{Swords.GetSwordIndex(id)}"], costume.Split('/')[3..5]);
            var place = new Node().Sized(64, 64);
            game.Hub.Node.Scene!.Canvas.Add(place);
            new Game.Pvp.Avatars.Avatar(place).ChangeCostume(costume);
            game.Step();
        }
    }
}
