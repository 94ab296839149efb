using Quilvane.Engine.Rendering;
using Quilvane.Engine.Widgets;
using Quilvane.Game.Combat.Effects;
using Quilvane.Game.Growth.Perks;
using Quilvane.Tools.Headless;
using Quilvane.Tools.Situations.Growth;
using Quilvane.Tools.Situations.Helpers;
using Quilvane.Tools.Situations;

namespace Quilvane.Game.Tests.Helpers.Views;

public sealed class FieldPlaceTests
{
    // Boxes about turned pictures come out a little wider than the drawing, and figures may touch.
    private const double Margin = 4;
    private const int Frames = 240;
    private const int BigSword = 1;

    // What a figure holds, wears on its back or casts on the ground is left out: only the body must stand clear.
    private static readonly HashSet<string> NotBody = ["wrist", "worn", "shadow", "Back", "Sword", "Sword_sub"];

    /// <summary>
    /// Six seconds of fights with every helper of both rosters: a held attack that kills at every blow, so that all run from monster to
    /// monster, a boss that lives, and both helpers' skills. In no frame does a body stand on another.
    /// </summary>
    [Theory]
    [InlineData("late-game-fight")]
    [InlineData("late-game-beside-panel")]
    [InlineData("helper-skills-1")]
    [InlineData("helper-skills-2")]
    [InlineData("helper-skills-3")]
    [InlineData("helper-skills-4")]
    [InlineData("helper-skills-5")]
    [InlineData("helper-skills-6")]
    [InlineData("helper-skills-7")]
    public void The_helpers_stand_clear_of_the_Bearer_and_of_each_other_in_every_frame_of_a_fight(string situation)
    {
        using var game = Situation.Matching(situation).Single().Open();
        var hub = game.Hub;
        var rig = hub.player.rig;
        (string Name, Func<(double Left, double Right)> Body)[] figures =
        [
            ("the Bearer", () => Extent(rig.Body.Figure, rig.Helmet)),
            ("the melee helper", () => Extent(hub.melee_helper_mgr.ani_helper.Figure)),
            ("the ranged helper", () => Extent(hub.range_helper_mgr.ani_helper.Figure)),
        ];

        var shared = new Dictionary<string, (int Frames, double Most, string At)>();
        for (int frame = 0; frame < Frames; frame++)
        {
            var bodies = figures.Select(figure => (figure.Name, Box: figure.Body())).ToList();
            for (int i = 0; i < bodies.Count; i++)
            {
                for (int j = i + 1; j < bodies.Count; j++)
                {
                    var (first, second) = (bodies[i].Box, bodies[j].Box);
                    double overlap = Math.Min(first.Right, second.Right) - Math.Max(first.Left, second.Left);
                    if (overlap <= Margin)
                        continue;

                    string pair = $"{bodies[i].Name} and {bodies[j].Name}";
                    var (frames, most, at) = shared.GetValueOrDefault(pair, (0, 0, ""));
                    shared[pair] = (frames + 1, Math.Max(most, overlap), overlap > most ? $"frame {frame}, {Motions(hub)}" : at);
                }
            }

            game.Step();
        }

        Assert.True(hub.melee_helper_mgr.current_helper_num != 0 && hub.range_helper_mgr.current_helper_num != 0);
        Assert.True(shared.Count == 0, string.Join("; ", shared.Select(pair => $"{pair.Key} share up to {pair.Value.Most:0} units in {pair.Value.Frames} frames, most at {pair.Value.At}")));
    }

    /// <summary>
    /// The Shadow perk's clone stands where the melee helper does, behind the Bearer: both are drawn over it, so neither is hidden by it.
    /// A skill's night falls on the world behind the fight: the clone, the helpers and a slain monster's fall are drawn over it.
    /// </summary>
    [Fact]
    public void The_shadow_clone_is_drawn_behind_the_helpers_and_the_Bearer_and_a_night_behind_everyone()
    {
        using var game = Situation.Matching("late-game-fight").Single().Open();
        game.Step(2);
        var hub = game.Hub;
        var clone = hub.perkSuperMgr.perk_shadow.anim_shadow_monster;
        Assert.True(hub.perkSuperMgr.perk_shadow.shadow_cur is not null && clone.Shown);

        var drawn = InDrawingOrder(hub.player.Node);
        (string Name, Node Figure)[] fronts =
            [("the Bearer", hub.player.rig.Body.Figure!), ("the melee helper", hub.melee_helper_mgr.ani_helper), ("the ranged helper", hub.range_helper_mgr.ani_helper)];
        foreach (var (name, figure) in fronts)
            Assert.True(drawn.IndexOf(clone) < drawn.IndexOf(figure), $"the clone is drawn over {name}");

        var veils = drawn.Where(node => node.Name == "veil").ToList();
        Node[] over = [clone, hub.melee_helper_mgr.ani_helper, hub.range_helper_mgr.ani_helper, .. drawn.OfType<Remains>().Select(fall => fall.Children[0])];
        Assert.True(veils.Count > 0 && drawn.OfType<Remains>().Any());
        Assert.All(veils, veil => Assert.All(over, figure => Assert.True(drawn.IndexOf(veil) < drawn.IndexOf(figure))));
    }

    /// <summary>Every node under the world's root, in the order the world is drawn: by sorting order, then as the tree has them.</summary>
    private static List<Node> InDrawingOrder(Node within)
    {
        var root = within;
        while (root.Parent is { } parent)
            root = parent;

        var nodes = new List<(Node Node, int Order)>();
        Collect(root, 0);
        return [.. nodes.OrderBy(node => node.Order).Select(node => node.Node)];

        void Collect(Node node, int order)
        {
            order = node.SortingOrder ?? order;
            nodes.Add((node, order));
            foreach (var child in node.Children)
                Collect(child, order);
        }
    }

    private static string Motions(GameManager hub) =>
        $"{hub.player.rig.Body.State}, {hub.melee_helper_mgr.ani_helper.State} and {hub.range_helper_mgr.ani_helper.State}";

    /// <summary>
    /// The Duel Blade's count floats behind the Bearer, where the melee helper's shout is: every helper's shout, its ranged partner's and
    /// the Bearer's own leave all texts on the field clear of one another.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void The_shouts_of_the_helpers_and_the_Bearer_leave_the_Duel_Blade_count_readable(int helper)
    {
        using var game = new HeadlessHost().AtPerkStage().With("swordsmanship_lv", 60).With("current_deal_skill", BigSword)
            .WithEquipped(EPerkType.DuelBlade, 1, 1, 1, 1, 1, 1).WithSummoned("m" + helper, 3, 20).WithSummoned("r" + helper, 3, 20).StartInMain();
        game.Play(3);
        var hub = game.Hub;
        hub.tgl_auto_atk.IsOn = false;
        foreach (var roster in new[] { hub.melee_helper_mgr, hub.range_helper_mgr })
        {
            roster.current_helper.skill!.Do_Active_Skill();
            roster.current_helper.skill.DoActiveSkillManually();
        }

        hub.skill_mgr.Refresh();
        game.Click("skill_deal");
        game.Step(13);

        Assert.True(hub.perkSuperMgr.perk_DuelBlade.objStack.Shown && hub.melee_helper_mgr.obj_chat_bubble.Shown);
        Assert.Empty(Overlaps.Find(game.Runtime).OverlappingTexts);
    }

    /// <summary>From left to right, in canvas units, what the pictures of the figures cover; nothing for a figure that is not there.</summary>
    private static (double Left, double Right) Extent(params Node?[] figures)
    {
        var (left, right) = (double.PositiveInfinity, double.NegativeInfinity);
        foreach (var figure in figures)
            Cover(figure, ref left, ref right);
        return (left, right);
    }

    private static void Cover(Node? node, ref double left, ref double right)
    {
        if (node is not { Shown: true } || NotBody.Contains(node.Name ?? ""))
            return;

        if (node is Picture { Sprite: { Frame: var frame } } picture)
        {
            foreach (var corner in (Vec2[])[new(frame.Left, -frame.Top), new(frame.Right, -frame.Top), new(frame.Left, -frame.Bottom), new(frame.Right, -frame.Bottom)])
            {
                double x = picture.WorldTransform.Apply(corner * picture.ArtScale).X * Camera.PixelsPerUnit;
                (left, right) = (Math.Min(left, x), Math.Max(right, x));
            }
        }

        foreach (var child in node.Children)
            Cover(child, ref left, ref right);
    }
}
