/*
 * Checks how artifacts are found, granted late, levelled with rubies and turned into bonuses.
 * Finding hangs on the stage number: a test sets hub.sm.monster_lv and looks at the artifact, the
 * message and the dialog. The other tests prepare a save through HeadlessHost, where Owning marks
 * one artifact as open at a given level, and then start the game.
 */
using Quilvane.Tools.Situations.Combat;

namespace Quilvane.Game.Tests.Stats;

public sealed class ArtifactTests
{
    [Fact]
    public void Each_is_found_once_at_its_stage_with_a_message_and_a_story()
    {
        using var game = new HeadlessHost().StartInMain();
        var hub = game.Hub;
        int[] stages = [51, 101, 151, 201, 251, 301, 351, 401, 501, 601, 701, 801, 901, 1001];

        // Zip pairs by position, so the stages must stand in the order of arti.
        foreach (var (stage, artifact) in stages.Zip(hub.artifact_mgr.arti))
        {
            hub.sm.monster_lv = stage - 1;
            Assert.True(artifact.IsLocked);

            hub.sm.monster_lv = stage;
            Assert.Equal((1, false, artifact.item_name + "!!"), (artifact.lv, artifact.IsLocked, hub.mm.txt_get_msg_info.Text));
            Assert.True(hub.dm.obj_dialog.Shown);

            // The dialog has to be closed here, because the last check takes an open one as the
            // sign of a second find.
            game.Escape();
            game.Escape();
            // A level other than 1 would show if reaching the stage again granted the artifact
            // anew.
            artifact.SetLevel(3);
            hub.sm.monster_lv = stage;
            Assert.Equal((3, false), (artifact.lv, hub.dm.obj_dialog.Shown));
        }
    }

    /// <summary>
    /// The highest stage counts, not the current stage 5: seven thresholds lie at or below 400, and
    /// 401 is the eighth.
    /// </summary>
    [Theory]
    [InlineData(400, 7)]
    [InlineData(401, 8)]
    [InlineData(1001, 14)]
    public void Missed_ones_are_granted_at_the_next_start(int highest, int owned)
    {
        using var game = new HeadlessHost().AtStage(5, highest: highest).StartInMain();

        Assert.Equal(Enumerable.Range(0, 14).Select(number => number < owned ? 1 : 0), game.Hub.artifact_mgr.arti.Select(one => one.lv));
        Assert.True(game.Hub.dm.obj_dialog.Shown);
    }

    [Fact]
    public void Levels_cost_rubies_up_to_the_last_and_a_locked_row_cannot_be_bought()
    {
        // One ruby short of the 6000 that the step from level 29 costs.
        using var game = Owning(new HeadlessHost().With("ruby", 5999), "stagejump", 29).StartInMain();
        var (hub, boot) = (game.Hub, game.Hub.arti_stage_jump);
        game.Click(Texts.UiMenus.Bearer);
        game.Play(0.25);
        game.Click(Texts.UiArtifacts.Tab);
        Assert.Throws<InvalidOperationException>(() => game.Click(hub.arti_atkmult.menu.txt_cost));

        game.Click(boot.menu.txt_cost);
        Assert.Equal(29, boot.lv);

        hub.ruby = 20_000;
        game.Click(boot.menu.txt_cost);
        // Level 30 is the last, so this click takes nothing: 20,000 - 6000 = 14,000.
        game.Click(boot.menu.txt_cost);
        game.Restart();
        Assert.Equal((14_000, "MAX"), (game.Hub.ruby, game.Hub.arti_stage_jump.menu.txt_cost.Text));
    }

    [Theory]
    [InlineData(39, 2)]
    [InlineData(40, 3)]
    public void The_belt_grows_with_the_best_swordsmanship(int highest, int factor)
    {
        using var game = Owning(new HeadlessHost().With("highest_swordsmanship_lv", highest), "slavepower", 5).StartInMain();

        Assert.Equal(factor * game.Hub.ep.data_ArtifactStat[5].artifact_0, game.Hub.arti_slavepower.statPercent);
    }

    [Fact]
    public void The_broken_blade_follows_relic_lore_without_changing_its_label()
    {
        using var game = Owning(new HeadlessHost().With("stat_rp_mult_lv", 3), "rpatk", 2).StartInMain();
        var blade = game.Hub.arti_rpatk;
        // The label is read before relic lore rises, to be compared afterwards.
        var (perLevel, label) = ((ulong)game.Hub.ep.data_ArtifactStat[2].artifact_9, blade.menu.txt_info.Text);
        Assert.Equal(3 * perLevel, blade.statPercent);

        game.Hub.st_rp_mult.SetLevel(4);

        Assert.Equal((4 * perLevel, label), (blade.statPercent, blade.menu.txt_info.Text));
    }

    private static HeadlessHost Owning(HeadlessHost host, string key, int level) => host.With($"arti_{key}_open", 1).With($"arti_{key}_lv", level);
}
