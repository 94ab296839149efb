/*
 * Builds the doors and starts the reset behind them. When the left door enters "closed" it shows
 * the seal, whose Loading_Door calls the Resetter; the Resetter later opens the doors, and leaving
 * "closed" hides the seal again.
 */
namespace Quilvane.Game.Shell.Hub;

/// <summary>The two doors that hide a change of mode.</summary>
public static class LoadingDoorScene
{
    private const double LeafWidth = Scene.CanvasWidth / 2;

    public static void Build(MainScreen screen)
    {
        var gm = screen.Hub;
        var seal = new Animator("UI/door_seal") { RealTime = true }.With(new Loading_Door()).Hidden();
        gm.ani_loading_door_left = Door();
        gm.ani_loading_door_right = Door().With(door => door.Scale = new Vec2(-1, 1));
        // Wired to the left door alone, so that one closing shows the seal, and resets the scene,
        // once.
        gm.ani_loading_door_left.OnEnter("closed", seal.Show);
        gm.ani_loading_door_left.OnExit("closed", seal.Hide);
        gm.ani_loading_door_left.OnEnter("open", () => InterfaceSound.Play("door_open"));

        // The clear cover must stay the first child: the Resetter hides it as Children[0].
        gm.win_loading_door = new Node("Doors") { new Cover(Color.Clear).Hidden(), gm.ani_loading_door_left, gm.ani_loading_door_right, seal };
        screen.Overlays.Add(gm.win_loading_door.Filling());
        screen.Add(gm.resetter, new UnlockContents());
    }

    private static Animator Door() => new("UI/door")
    {
        new Image("UI/door_leaf") { Name = "leaf", BlocksInput = true }.Sized(LeafWidth, Scene.CanvasHeight).At(-LeafWidth / 2, 0),
    };
}
