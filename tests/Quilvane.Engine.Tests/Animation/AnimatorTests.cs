/*
 * Plays small motion files on a stage and reads the arm's pose after a number of logic frames, to
 * check triggers, hooks, speeds and the swapping of sets.
 */
using Quilvane.Engine.Animation;

namespace Quilvane.Engine.Tests.Animation;

public class AnimatorTests
{
    private static readonly Dictionary<string, string> Files = new()
    {
        ["base.motion"] = "state idle 1 loop\nstate swing 0.5 then idle by speed_mult\n  arm x 0:0 0.5:20 linear",
        ["Kin/Heavy.motion"] = "include base\nstate swing\n  arm x 0:0 0.5:40 linear",
    };

    [Fact]
    public void A_trigger_plays_its_state_in_logic_frames_and_the_hooks_run()
    {
        using var stage = new Stage(files: Files);
        var animator = stage.Add(new Animator("base") { new Node("arm").At(5, 0).Into(out var arm) });
        string heard = "";
        animator.OnEnter("swing", () => heard += "enter ");
        animator.OnExit("swing", () => heard += "exit");
        // The doubled game speed and the halved multiplier cancel out, so ten frames are 0.25
        // seconds, half of the swing, and the arm is at 10 of 20.
        GameTime.Speed = 2;
        animator.SetFloat("speed_mult", 0.5f);

        animator.Trigger("swing");
        stage.Step(10);
        Assert.Equal(10, arm.Pose.Offset.X, precision: 3);

        stage.Step(10);
        // The pose is an offset beside the node's own position, which stays at 5 throughout.
        Assert.Equal(("idle", "enter exit", Pose.Rest, 5.0), (animator.State, heard, arm.Pose, arm.Position.X));
    }

    [Fact]
    public void Sets_are_swapped_by_path_in_any_case_and_a_missing_one_is_recorded()
    {
        using var stage = new Stage(files: Files);
        var animator = stage.Add(new Animator("base") { new Node("arm").Into(out var arm) });

        animator.Load("kin/heavy");
        animator.Trigger("swing");
        stage.Step(10);
        // Halfway through, the base set would give 10; 20 shows that the heavy one replaced it.
        Assert.Equal(20, arm.Pose.Offset.X, precision: 3);

        animator.Load("nothing");
        Assert.Equal(["animation nothing"], stage.Runtime.Missing);
    }
}
