/*
 * Checks the life of scenes and nodes by an ordered log: each Witness appends its name and the
 * callback that ran to the list seen, and a test compares the whole list with what it expects. A
 * Stage has loaded its scene and run one frame when its constructor returns, so creation and
 * first-frame entries are already logged, and tests about later events clear the list first. The
 * remaining tests compare loads, instances, transforms and child lists directly.
 */
namespace Quilvane.Engine.Tests.Scenes;

public class SceneTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the list starts empty each time.
    /// </summary>
    private readonly List<string> seen = [];

    [Fact]
    public void Creation_follows_the_listed_order_includes_hidden_nodes_and_precedes_every_first_frame()
    {
        using var stage = new Stage(scene =>
        {
            scene.Add(new Witness("late", seen));
            // Early sits under a hidden node, so it must be created and get its first frame
            // without ever logging "early shown".
            scene.Canvas.Add(new Node { new Early(seen) }.Hidden());
            // Early is named here although "late" was added before it, so the expected order can
            // come only from this list.
            scene.CreationOrder = [typeof(Early)];
        });

        Assert.Equal(["early create", "late create", "late shown", "early first", "late first"], seen);
    }

    [Fact]
    public void Shown_callbacks_run_at_once_and_only_for_a_change_in_the_hierarchy()
    {
        using var stage = new Stage();
        var parent = stage.Add(new Node("parent") { new Node("child") { new Witness("child", seen) } });
        var child = stage.Scene.Canvas.Find("parent/child")!;
        seen.Clear();

        child.Restart();
        parent.Hide();
        child.Restart();

        // The first restart gives hidden and shown, and hiding the parent gives the last hidden.
        // The second restart adds nothing because the child is already out of sight. No frame is
        // stepped in between, so the callbacks ran inside the calls.
        Assert.Equal(["child hidden", "child shown", "child hidden"], seen);
        Assert.True(child is { Shown: true, IsShownInHierarchy: false });
    }

    [Fact]
    public void A_scene_change_ends_routines_and_instances_but_keeps_what_was_kept_and_runs_no_quit_hook()
    {
        using var stage = new Stage();
        var (lost, kept) = (stage.Scene.Add(new Witness("lost", seen)), stage.Scene.Add(new Early(seen)));
        kept.Node.KeepAcrossScenes();
        Live.Set(lost);
        Live.Set(kept);
        // Both routines need two frames: one passes before the load and one after it, so only a
        // routine that outlives the change can log.
        lost.Start(Wait.Frames(2).Then(() => seen.Add("lost routine")));
        kept.Start(Wait.Frames(2).Then(() => seen.Add("kept routine")));
        stage.Step();
        seen.Clear();

        stage.Runtime.Scenes.Load("stage");
        stage.Step();

        Assert.Equal(["lost destroy", "kept routine"], seen);
        // The kept Early is also a Witness, yet asking for Witness must not find it.
        Assert.Null(Live.Get<Witness>());
        Assert.Same(kept, Live.Get<Early>());
    }

    [Fact]
    public void A_held_back_load_waits_at_nine_tenths()
    {
        using var stage = new Stage();
        var before = stage.Scene;
        var load = stage.Runtime.Scenes.Load("stage");
        load.AllowActivation = false;
        stage.Step(5);
        // Five frames are more than the single one a free load needs, as the end of this test
        // shows, so only the flag can be holding it.
        Assert.Equal((0.9f, before), (load.Progress, stage.Scene));

        load.AllowActivation = true;
        stage.Step();
        Assert.True(load.IsDone && stage.Scene != before);
    }

    [Fact]
    public void Two_games_keep_their_instances_apart()
    {
        using var first = new Stage();
        var one = Live.GetOrCreate<List<int>>();
        using var second = new Stage();
        Assert.NotSame(one, Live.GetOrCreate<List<int>>());

        // Creating the second stage made its runtime the current one for Live; stepping the first
        // makes that one current again.
        first.Step();
        Assert.Same(one, Live.Get<List<int>>());
    }

    [Fact]
    public void A_place_keeps_its_precision_after_years_of_dashing()
    {
        using var stage = new Stage();
        // Near 1e10 a float can only hold multiples of 1024, so an offset of 2.5 would vanish.
        // Doubles there are about 0.000002 apart, which leaves 2.5 * 45 = 112.5 exact to three
        // decimals.
        stage.Scene.World.Add(new Node { stage.Scene.Camera, new Node().At(2.5, 0).Into(out var monster) }.At(1e10, 0));

        Assert.Equal(2.5 * 45, (stage.Scene.Camera.View * monster.WorldTransform).X, precision: 3);
    }

    /// <summary>
    /// A walk over what is seen goes through the children whose own flag is set, in the tree's order, found again after each change
    /// that can make them others: one shown or hidden, brought to the front or rising as it is shown, moved to another parent and
    /// back, ended or added. Each step comes after both lists were read, so that none is found afresh by chance.
    /// </summary>
    [Fact]
    public void The_shown_children_follow_every_change_of_flag_place_and_parent()
    {
        using var stage = new Stage();
        var pool = stage.Add(new Node("pool"));
        var other = stage.Add(new Node("other") { new Node("resident") });
        var members = Enumerable.Range(0, 6).Select(i => new Node($"m{i}").Hidden()).ToArray();
        pool.Add(members);
        // The steps build on each other, so their order matters: members[0], for example, must be
        // shown before it moves to the other parent and back.
        Action[] steps =
        [
            () => members[2].Show(),
            () => members[4].Show(),
            () => members[2].BringToFront(),
            () => members[0].Show(),
            () => members[4].Hide(),
            () => other.Add(members[0]),
            () => pool.Insert(0, members[0]),
            () => members[2].Destroy(),
            () => (members[5].RisesWhenShown, members[5].Shown) = (true, true),
            () => pool.Add(new Node("late")),
            () => pool.Hide(),
            () => members[1].Show(),
            () => pool.DestroyChildren(),
        ];

        foreach (var (step, index) in steps.Select((step, index) => (step, index)))
        {
            _ = (pool.ShownChildren, other.ShownChildren);
            step();
            foreach (var parent in new[] { pool, other })
                Assert.True(parent.Children.Where(child => child.Shown).SequenceEqual(parent.ShownChildren), $"After step {index}, {parent.Name}.");
        }
    }

    /// <summary>
    /// A type of its own lets CreationOrder and Live address this witness apart from the plain
    /// ones.
    /// </summary>
    private sealed class Early(List<string> seen) : Witness("early", seen);

    private class Witness(string name, List<string> seen) : Behaviour
    {
        protected override void OnCreate() => seen.Add(name + " create");

        protected override void OnFirstFrame() => seen.Add(name + " first");

        protected override void OnShown() => seen.Add(name + " shown");

        protected override void OnHidden() => seen.Add(name + " hidden");

        protected override void OnDestroy() => seen.Add(name + " destroy");

        protected internal override void OnQuit() => seen.Add(name + " quit");
    }
}
