/*
 * Checks the damage numbers that pop up over a monster, and the lines of the sword's swings.
 * PopDamage takes a number from a pool, and the number goes back there once it has faded. Tests
 * that ask what is visible draw a snapshot first, because they read the room and the transparency
 * that a number has after drawing. The crowd tests repeat this for each frame: pop, draw, inspect,
 * then step the game.
 */
using System.Numerics;
using Quilvane.Engine.Rendering;
using Quilvane.Game.Combat.Effects;
using Quilvane.Game.Combat.Field;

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
        // The 71 numbers in use and the 69 waiting make 140, two batches of 70, so the last pop
        // found the pool empty.
        Assert.Equal((71, 69), (pools.dmg_txt_count, pools.dmgpop_pool.objStack.Count));

        game.Play(1);
        Assert.Equal((0, 140), (pools.dmg_txt_count, pools.dmgpop_pool.objStack.Count));
        // Taken straight from the pool, without PopDamage to set it up. It was last yellow and
        // critical, so white, no critical picture and the old position show that it was reset.
        var reused = (Eff_DmgPop)pools.dmgpop_pool.PopObject();
        Assert.Equal((Color.White, false, reused.pos_origin), (reused.txt_dmg.Color, reused.img_critical.Shown, reused.rect.Position));
    }

    [Fact]
    public void A_volley_of_critical_hits_bubbles_only_its_first_few_and_bubbles_come_back_when_they_fade()
    {
        using var game = new HeadlessHost().StartInMain();
        using var renderer = new Renderer();
        var volley = Enumerable.Range(0, 4).Select(_ => game.Hub.PopDamage(5, Color.Yellow, critical: true)!).ToList();
        // The picture is thrown away at once. Only the state that drawing leaves in the numbers is
        // wanted.
        renderer.Snapshot(game.Runtime, 320, 180).Dispose();
        Assert.Equal([true, true, false, false], volley.Select(Bubbled));

        game.Play(1);
        var later = game.Hub.PopDamage(5, Color.Yellow, critical: true)!;
        renderer.Snapshot(game.Runtime, 320, 180).Dispose();
        Assert.True(Bubbled(later));

        // The critical picture can count as shown while its alpha is 0, so both are asked.
        static bool Bubbled(Eff_DmgPop number) => number.img_critical.Shown && number.img_critical.Pose.Alpha > 0;
    }

    [Fact]
    public void Numbers_in_a_crowd_make_room_for_each_other_under_the_monsters_bar_and_most_of_them_are_drawn()
    {
        using var game = new HeadlessHost().StartInMain();
        using var renderer = new Renderer();
        Color[] colours = [Color.White, Color.Yellow, Color.Hex(0x55dcf0), Color.Red];
        int most = 0;
        for (int frame = 0; frame < 40; frame++)
        {
            // Three numbers a frame, with values from 7^5 = 16,807 up to 7^94, in changing
            // colours, the first of each three critical.
            for (int i = 0; i < 3; i++)
                game.Hub.PopDamage(BigInteger.Pow(7, 5 + (frame * 3 + i) % 90), colours[(frame + i) % 4], critical: i == 0);
            renderer.Snapshot(game.Runtime, 320, 180).Dispose();

            // Drawn is null for a number that got no room, so this lists just the rectangles that
            // were really drawn.
            var drawn = game.Hub.obj_pool_mgr.damage_pop_folder.Children.OfType<DamageNumber>()
                .Where(number => number.Shown && number.Drawn is not null).Select(number => number.Drawn!.Value).ToList();
            // Compares each pair once. Two rectangles collide if they overlap both across and up,
            // and touching edges are allowed.
            foreach (var (one, index) in drawn.Select((one, index) => (one, index)))
                Assert.DoesNotContain(drawn.Skip(index + 1), other => one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y);
            Assert.All(drawn, one => Assert.True(one.Min.X >= -170 && one.Max.X <= 170 && one.Max.Y <= 120, $"{one} is out of the fight's room"));
            most = Math.Max(most, drawn.Count);
            game.Step();
        }

        // Without the lower bound, drawing hardly anything would pass the checks above. The upper
        // one is all that was popped, 40 frames times 3.
        Assert.InRange(most, 12, 120);
    }

    [Fact]
    public void A_number_of_a_held_attack_slides_out_of_the_way_and_once_it_has_lost_its_room_does_not_blink_back()
    {
        using var game = new HeadlessHost().StartInMain();
        using var renderer = new Renderer();
        Color[] colours = [Color.White, Color.Yellow, Color.White, Color.Red];
        // Holds numbers that were drawn and then lost their room, while seen keeps the last centre
        // of those still drawn.
        HashSet<DamageNumber> lost = [];
        Dictionary<DamageNumber, Vec2> seen = [];
        for (int frame = 0; frame < 240; frame++)
        {
            if (frame % 3 == 0)
                game.Hub.PopDamage(BigInteger.Pow(7, 5 + frame % 90), colours[frame / 3 % 4], critical: frame % 9 == 0);
            renderer.Snapshot(game.Runtime, 320, 180).Dispose();

            foreach (var number in game.Hub.obj_pool_mgr.damage_pop_folder.Children.OfType<DamageNumber>())
            {
                if (!number.Shown)
                {
                    // A hidden number may be handed out again as a new one, so its history must
                    // not count against it.
                    lost.Remove(number);
                    seen.Remove(number);
                }
                else if (number.Drawn is not { } drawn)
                {
                    // Only a number that was drawn before counts as lost. One still waiting for
                    // its first room may yet appear.
                    if (seen.Remove(number))
                        lost.Add(number);
                }
                else
                {
                    Assert.False(lost.Contains(number), $"A number came back at frame {frame} after it had lost its room");
                    var centre = (drawn.Min + drawn.Max) / 2;
                    // Sliding aside is allowed, but only by less than 8 units from one frame to
                    // the next.
                    if (seen.TryGetValue(number, out var before))
                        Assert.True((centre - before).Length < 8, $"A number jumped from {before} to {centre} at frame {frame}");
                    seen[number] = centre;
                }
            }

            game.Step();
        }
    }

    [Fact]
    public void Swings_alternate_between_their_pairs_and_their_lines_never_grow_for_good()
    {
        using var game = new HeadlessHost().StartInMain();
        var hub = game.Hub;

        for (int swing = 0; swing < 40; swing++)
        {
            // Whole-number division puts 0 and 1 in one pair and 2 and 3 in the next, so a swing
            // within the same pair would fail.
            int lastPair = hub.c / 2;
            hub.Atk_Motion();
            Assert.NotEqual(lastPair, hub.c / 2);
            game.Play(0.5);
        }

        Assert.Equal(30, hub.eff_sword_line_2.Count);
        // After many swings each line must be back at its own size. Growth that was not undone
        // would have added up in the scale.
        Assert.All(hub.eff_sword_line_2, line => Assert.Equal(line.current_size, line.Node.Scale));
    }
}
