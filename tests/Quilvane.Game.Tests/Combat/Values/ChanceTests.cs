/*
 * Checks the chances and rates that the hub derives from helpers, perks and other bonuses. A test
 * starts a small game through Loadout, sets sources on the hub, calls the counting method and
 * reads the results from the hub's fields. The counting call therefore has to come after the last
 * source is set.
 */
using Quilvane.Game.Helpers.Skills;
using static Quilvane.Game.Combat.Stage.SpawnManager;

namespace Quilvane.Game.Tests.Combat.Values;

public sealed class ChanceTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each row of a theory plays in its own
    /// game, which Dispose ends.
    /// </summary>
    private readonly HeadlessGame game = Loadout.Start();

    private GameManager Hub => game.Hub;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_has_the_base_values_once_the_scene_has_started()
    {
        Assert.True(Hub.first_count);
        Assert.Equal((1f, 45f, 5f, 0f), (Hub.critical_chance, Hub.player.dash_speed, Hub.soul_gauge_charge, Hub.monster_skip_chance));
    }

    /// <summary>
    /// Dash speed sums its percents before applying them: with helper 3 out, 45 x (1 + 0.2 + 0.1) =
    /// 58.5, where compounding would give 59.4. Helper 6 in its place adds 4 to the stage jump, 2.5
    /// + 4 = 6.5.
    /// </summary>
    [Theory]
    [InlineData(3, 58.5f, 30, 2.5f)]
    [InlineData(6, 54, 0, 6.5f)]
    public void Chances_add_up_their_sources(int summoned, float dashSpeed, float dashCrit, float stageJump)
    {
        Hub.OwnEverything();
        (Hub.crit_chance_lv, Hub.st_mob_skip.lv) = (3, 4);
        ((HelperSkill_Melee_3)Hub.melee_helper_mgr.helper[3].skill!).data_dash_speed = 10;
        ((HelperSkill_Melee_6)Hub.melee_helper_mgr.helper[6].skill!).perk_2_stat = 4;
        Hub.melee_helper_mgr.Summon(summoned);

        Hub.First_Counter();

        Assert.Equal(dashSpeed, Hub.player.dash_speed, 0.001f);
        Assert.Equal(5 + 1 + 1.85f, Hub.soul_gauge_charge, 0.001f);
        Assert.Equal((dashCrit, stageJump), (Hub.dash_crit_chacne, Hub.stage_jump_chance));
        Assert.Equal((32.5f, 20f), (Hub.monster_skip_chance, Hub.drop_soul_crit_chance));
        Assert.Equal(("33.0%", "32.5%"), (Hub.info.info_crit_chance.Text, Hub.info.txt_monster_jump_chance.Text));
    }

    /// <summary>
    /// A learned perk counts only while its tree is the equipped one, so the first row stays at 0.
    /// The gauge skill then adds the third perk's 7 to 25.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 25)]
    [InlineData(true, true, 32)]
    public void Soul_attacks_crit_only_with_their_perk(bool equipped, bool gaugeSkill, float chance)
    {
        var perks = Hub.perkSuperMgr;
        perks.perk_soulcrit.Learn(10, 0, 7);
        if (equipped)
            perks.current_perk_mgr = perks.perk_soulcrit;
        Hub.melee_helper_mgr.Summon(5);
        Hub.skill_buff_soulgauge = gaugeSkill;

        Hub.Count_SoulAtk_Crit_Chance();

        Assert.Equal(chance, Hub.soulatk_crit_chance);
    }

    [Theory]
    [InlineData(game_type.field, false)]
    [InlineData(game_type.bounty_hunt, true)]
    public void The_mark_of_a_bounty_entry_lasts_until_the_field(game_type mode, bool kept)
    {
        game.Profile.SetInt(Hub.bhm.is_enter_savename, 1);
        Hub.sm.gt = mode;

        Hub.First_Counter();

        Assert.Equal(kept, game.Profile.HasKey(Hub.bhm.is_enter_savename));
    }
}
