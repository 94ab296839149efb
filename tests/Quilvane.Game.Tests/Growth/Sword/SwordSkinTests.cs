/*
 * Checks the sword skins: buying and granting them, what they add to the attack, and which sword
 * and slashes the player shows. Two lists are involved, the level skins in skm.skin and the bought
 * ones in skm.rift_skin, while swm draws the current choice. A mode such as the mine, or an active
 * rage, can override that choice without changing it. AssertHolds and AssertSlashes read what is
 * really drawn.
 */
using Quilvane.Game.Combat.Stage;
using Quilvane.Game.Growth.SwordSkins;
using Quilvane.Game.Shell.Ui.Grants;
using Quilvane.Tools.Situations.Growth;

namespace Quilvane.Game.Tests.Growth.Sword;

public sealed class SwordSkinTests
{
    [Fact]
    public void A_rift_sword_is_bought_for_its_attack_and_worn_with_its_slashes_also_after_a_restart()
    {
        using var game = new HeadlessHost().With("swordsmanship_lv", 60).StartInMain();
        var (hub, skin) = (game.Hub, game.Hub.skm.rift_skin[17]);
        // The expected attack takes whole hundredths first and then multiplies, so the remainder
        // of the division is lost. No skin is owned yet, so this one's stat is the entire bonus.
        var attack = hub.Attack_power + hub.Attack_power / 100 * skin.stat;
        game.SelectSwordSkin(Sword_Skin_Type.rift, 17);

        hub.rift_mgr.rfp = skin.cost - 1;
        game.Click("buy_sword_skin");
        Assert.Equal((0, "???", false), (skin.have, hub.skm.txt_name.Text, hub.skm.obj_equip.Shown));

        hub.rift_mgr.rfp = skin.cost;
        game.Click("buy_sword_skin");
        Assert.Equal((0, attack, "Scarlet Ray"), (hub.rift_mgr.rfp, hub.Attack_power, hub.skm.txt_name.Text));
        game.Click("equip_sword_skin");

        game.Restart(crash: true);
        hub = game.Hub;
        Assert.Equal((attack, "1 / 36"), (hub.Attack_power, hub.info.txt_sword_skin_have.Text));
        AssertHolds(game, "Rift_Sword/rift_sword_17");
        AssertSlashes(game, 1.25, "laser", "Sounds/laser_");
    }

    [Fact]
    public void A_chosen_level_skin_stays_and_skin_0_follows_the_grade()
    {
        // Level 34 has passed six full fives, which gives look 7, and the upgrade to 35 gives look
        // 8. The chosen skin 3 must not move with that step, whereas skin 0 picks up the new look.
        using var game = new HeadlessHost().With("hero_sword_lv", 34).StartInMain();
        AssertHolds(game, "Sword/sword_7");
        game.SelectSwordSkin(Sword_Skin_Type.none, 8);
        Assert.False(game.Hub.skm.obj_equip.Shown || game.Hub.skm.obj_buy.Shown);

        game.Click("sword_skin_none_3");
        game.Click("equip_sword_skin");
        game.Hub.soul = game.Hub.swm.upgrade_cost;
        game.Hub.swm.Upgrade_Sword();
        AssertHolds(game, "Sword/sword_3");

        game.Hub.skm.EquipSkinV2(game.Hub.skm.skin[0]);
        AssertHolds(game, "Sword/sword_8");
    }

    [Fact]
    public void Browsing_or_being_granted_a_skin_leaves_the_costume_alone()
    {
        using var game = new HeadlessHost().StartInMain();
        string costume = Manager.GetMyCostume(SpawnManager.game_type.field);

        game.SelectSwordSkin(Sword_Skin_Type.rift, 2);
        // A grant is stored and counted towards the attack at once, without being equipped.
        Manager.GetItemMessage(Resourse_Type.skinSword, 1, 4);

        Assert.Equal(costume, Manager.GetMyCostume(SpawnManager.game_type.field));
        Assert.Equal((1, game.Hub.skm.rift_skin[4].stat), (game.Profile.GetInt("rift_sword_skin_4"), game.Hub.skm.skin_stat_repeat));
    }

    /// <summary>
    /// Every sword is cut to a whole number before the sum: 15 % gives 22 + 34 = 56, where 15 % on
    /// the total of 50 would give 57. The knight then doubles each part, since a skill of 199
    /// counts as one whole hundred.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 50)]
    [InlineData(15, 0, 22 + 34)]
    [InlineData(15, 199, 44 + 68)]
    public void The_upgrade_and_the_knight_raise_each_rift_sword_before_they_are_added_up(int upgradePercent, int knightSkill, int total)
    {
        using var game = new HeadlessHost().With("rift_sword_skin_0", 1).With("rift_sword_skin_1", 1).StartInMain();
        // The fields are written directly, so the total follows only when Refresh is called
        // afterwards.
        var (upgrade, knight) = (game.Hub.skinUpgrade_mgr.skin_upgrade[3], game.Hub.melee_helper_mgr.helper[2]);
        (upgrade.lv, upgrade.total_amount) = (upgradePercent, upgradePercent * 0.01f);
        (knight._lv, knight.global_skill) = (knightSkill, knightSkill);

        game.Hub.skm.Refresh();

        Assert.Equal(total, game.Hub.skm.skin_stat_repeat);
    }

    [Fact]
    public void The_mine_and_rage_take_the_sword_over_for_a_while()
    {
        using var game = new HeadlessHost().With("current_sword_skin_type", 1).With("current_sword_skin", 17).StartInMain();
        var (hub, sword) = (game.Hub, game.Hub.swm);

        hub.sm.gt = SpawnManager.game_type.jewel_dungeon;
        sword.Refresh();
        // The pickaxe is a still picture, so the animation set has to be empty or the old sword
        // would remain in hand.
        Assert.Equal((null, "pickaxe"), (sword.sword_ani.Set, sword.img_player_sword.Sprite!.Path));
        AssertSlashes(game, 1, "sword", "Sounds/Crit_");

        hub.sm.gt = SpawnManager.game_type.field;
        sword.Refresh();
        AssertHolds(game, "Rift_Sword/rift_sword_17");

        hub.perkSuperMgr.perk_rage.is_rage_active = true;
        // During rage Refresh must leave these plain slashes in place. It still sets size_change
        // to the 1.25 of the rift sword, so the value is there although the slashes are drawn at
        // size 1.
        sword.Change_Sword_Slash_Effect(1, 0);
        sword.Refresh();
        AssertSlashes(game, 1, "sword", "Sounds/Crit_");
        Assert.Equal(1.25f, sword.size_change);
    }

    private static void AssertHolds(HeadlessGame game, string path) => Assert.Equal(path, game.Hub.player.rig.Sword.Set!.Path, ignoreCase: true);

    /// <summary>
    /// The scale applies to dash slash 1 and to the third line; the first line stays at size 1 for
    /// every sword. File names are lowered before the comparison, so look must be given in lower
    /// case.
    /// </summary>
    private static void AssertSlashes(HeadlessGame game, double scale, string look, string critSounds)
    {
        var hub = game.Hub;
        Assert.Equal((critSounds, 1.0), (hub.crit_sound_path, hub.eff_sword_line_1[0].current_size.X));
        Assert.Equal(hub.player.eff_dash_slash_size_origin[1] * scale, hub.player.eff_dash_slash[1].Scale);
        Assert.All(hub.eff_sword_line_3, line =>
            Assert.Equal((scale, $"eff_{look}_line_3"), (line.current_size.X, Path.GetFileName(line.spriterenderer.Set!.Path.ToLowerInvariant()))));
    }
}
