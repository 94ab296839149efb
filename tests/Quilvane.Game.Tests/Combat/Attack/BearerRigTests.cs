/*
 * Checks the figure that bears the sword: its motions are stepped frame by frame and measured, and
 * its skins are looked up as pictures. xUnit builds a new instance for each case, so each motion
 * starts on a fresh rig in its own scene, which Dispose closes.
 */
using Quilvane.Engine.Resources;
using Quilvane.Game.Combat.Attack;
using Quilvane.Game.Tests.Shell.Data;

namespace Quilvane.Game.Tests.Combat.Attack;

public sealed class BearerRigTests : IDisposable
{
    private readonly DataScene game = new();
    private readonly BearerRig rig;

    public BearerRigTests()
    {
        rig = new BearerRig();
        game.Open(scene => scene.World.Add(rig));
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Attack_0")]
    [InlineData("Attack_1")]
    [InlineData("Attack_2")]
    [InlineData("Attack_3")]
    [InlineData("soulatk")]
    [InlineData("Dash_0")]
    [InlineData("Dash_1")]
    public void Sword_stays_in_the_hand_reaches_the_monster_and_comes_to_rest(string motion)
    {
        // The four animators are triggered before the first step, so that body, helmet, back and
        // sword start the motion on the same frame.
        foreach (var animator in new[] { rig.Body, rig.Helmet, rig.Back, rig.SwordPosition })
            animator.Trigger(motion);

        double reach = 0;
        for (int frame = 0; frame < 24; frame++)
        {
            game.Runtime.Step();
            // The point (21, -7) is given in the arm's own coordinates, and its transform carries
            // it into the world, where the hand may be at most 0.5 away.
            var endOfArm = rig.Body.Part("arm")!.WorldTransform.Apply(new Vec2(21, -7));
            Assert.InRange((endOfArm - rig.img_hand.WorldPosition).Length, 0, 0.5);
            // Keeps the furthest that a point 78 up the sword gets to the right in any frame.
            reach = Math.Max(reach, rig.Sword.WorldTransform.Apply(new Vec2(0, 78)).X);
        }

        Assert.InRange(reach, 105, 180);
        // The motion has to be over within the 24 frames, with no leftover offset or turn.
        Assert.Equal(("Stand", Vec2.Zero, 0f), (rig.SwordPosition.State, rig.obj_sword.Position, rig.obj_sword.Rotation));
    }

    [Theory]
    [InlineData("helmet/helmet_{0}", 52)]
    [InlineData("helmet/helmet_{0}_outline", 52)]
    [InlineData("Player/costume_{0}", 27)]
    [InlineData("Player/costume_{0}_outline", 27)]
    [InlineData("back/back_{0}", 42)]
    [InlineData("back/back_{0}_outline", 42)]
    [InlineData("Sword/sword_{0}", 207)]
    [InlineData("Sword/Sword_Img/sword_{0}", 207)]
    [InlineData("Rift_Sword/rift_sword_{0}", 36)]
    public void Every_skin_has_its_picture(string path, int count) =>
        Assert.All(Enumerable.Range(0, count), number => Assert.NotNull(Assets.Sprite(path.Replace("{0}", $"{number}"))));
}
