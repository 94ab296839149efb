using Quilvane.Engine.Rendering;
using Quilvane.Game.Combat.Effects;

namespace Quilvane.Game.Tests.Combat.Effects;

public class PoolTests
{
    [Fact]
    public void An_empty_pool_grows_by_a_batch_and_numbers_come_back_plain()
    {
        using var game = new HeadlessHost().StartInMain();
        var pools = game.Hub.obj_pool_mgr;

        for (int i = 0; i < 71; i++)
            game.Hub.PopDamage(5, Color.Yellow, critical: true);
        Assert.Equal((71, 69), (pools.dmg_txt_count, pools.dmgpop_pool.objStack.Count));

        game.Play(1);
        Assert.Equal((0, 140), (pools.dmg_txt_count, pools.dmgpop_pool.objStack.Count));
        var reused = (Eff_DmgPop)pools.dmgpop_pool.PopObject();
        Assert.Equal((Color.White, false, reused.pos_origin), (reused.txt_dmg.Color, reused.img_critical.Shown, reused.rect.Position));
    }

    [Fact]
    public void A_volley_of_critical_hits_bubbles_only_its_first_few_and_bubbles_come_back_when_they_fade()
    {
        using var game = new HeadlessHost().StartInMain();
        using var renderer = new Renderer();
        var volley = Enumerable.Range(0, 4).Select(_ => game.Hub.PopDamage(5, Color.Yellow, critical: true)!).ToList();
        renderer.Snapshot(game.Runtime, 320, 180).Dispose();
        Assert.Equal([true, true, false, false], volley.Select(Bubbled));

        game.Play(1);
        var later = game.Hub.PopDamage(5, Color.Yellow, critical: true)!;
        renderer.Snapshot(game.Runtime, 320, 180).Dispose();
        Assert.True(Bubbled(later));

        static bool Bubbled(Eff_DmgPop number) => number.img_critical.Shown && number.img_critical.Pose.Alpha > 0;
    }

    [Fact]
    public void Swings_alternate_between_their_pairs_and_their_lines_never_grow_for_good()
    {
        using var game = new HeadlessHost().StartInMain();
        var hub = game.Hub;

        for (int swing = 0; swing < 40; swing++)
        {
            int lastPair = hub.c / 2;
            hub.Atk_Motion();
            Assert.NotEqual(lastPair, hub.c / 2);
            game.Play(0.5);
        }

        Assert.Equal(30, hub.eff_sword_line_2.Count);
        Assert.All(hub.eff_sword_line_2, line => Assert.Equal(line.current_size, line.Node.Scale));
    }
}
