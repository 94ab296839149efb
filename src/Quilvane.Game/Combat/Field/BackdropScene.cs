/*
 * Assembles the scenery of the battlefield and stores its pieces in the fields of the
 * BackGroundManager. Walls and floor blocks go into the world, whereas the far sky, the repeating
 * middle layer and the weather hang on the camera and so stay with the view. Weather makes its six
 * kinds in advance, from the two emitter recipes Falling and Rising. The manager itself joins the
 * screen last, when these fields are filled.
 */
namespace Quilvane.Game.Combat.Field;

/// <summary>The sky, the walls, the floor and the weather.</summary>
public static class BackdropScene
{
    // Enough to reach the right edge also when an open menu has moved the camera.
    private const int FloorBlocks = 11;
    private const int Walls = 6;

    private static readonly Vec2 WholeView = new(20, 10);

    public static void Build(MainScreen screen)
    {
        var bm = screen.Hub.bm;
        bm.floor_block = Blocks(FloorBlocks, FieldOrder.Floor);
        bm.wall = Blocks(Walls, FieldOrder.Walls);
        // Needs both arrays above, whose blocks still sit together at x 0, where Blocks puts them.
        bm.LayOutBlocks();
        screen.Scene.World.Add([.. bm.wall, .. bm.floor_block]);

        bm.img_far_bg = new Picture { ArtScale = Camera.Pixel }.Ordered(FieldOrder.Sky);
        bm.imgMidBg = new RepeatingPicture("BackGround/world_tower/BackGround_Mid").Ordered(FieldOrder.Sky).Hidden();
        screen.Scene.Camera.Add([bm.img_far_bg, bm.imgMidBg, Weather(bm).Ordered(FieldOrder.Weather)]);
        screen.Add(bm);
    }

    private static Picture[] Blocks(int count, int order) =>
        [.. Enumerable.Range(0, count).Select(_ => new Picture { ArtScale = Camera.Pixel }.At(0, Resetter.GroundY).Ordered(order))];

    private static Node Weather(BackGroundManager bm)
    {
        bm.eff_leaf = Falling("leaf", rate: 2, size: (0.22f, 0.34f), spin: 120);
        bm.eff_snow = Falling("snowflake", rate: 14, size: (0.1f, 0.26f), spin: 50);
        bm.eff_ash = Rising(null, Color.Hex(0xffa04a), rate: 12, size: (0.05f, 0.12f));
        bm.eff_dust = Rising(null, Color.Hex(0xfff0c8).WithAlpha(0.5f), rate: 7, size: (0.04f, 0.1f));
        bm.eff_soul = Rising("soul", Color.White.WithAlpha(0.55f), rate: 2.5f, size: (0.25f, 0.5f));
        // The bubbles are children of the tinted box, so this one field stands for both.
        bm.color_filter = new Box(Color.Hex(0x1c8cd8).WithAlpha(0.14f)) { Size = WholeView }
            .Holding(Rising("bubble", Color.White, rate: 4, size: (0.12f, 0.34f)));
        return new Node("Weather") { bm.eff_leaf, bm.eff_snow, bm.eff_ash, bm.eff_dust, bm.eff_soul, bm.color_filter };
    }

    /// <summary>
    /// Centred two units to the right and wider than the view, because directions from 215 to 250
    /// degrees carry the particles down and to the left. The burst is three seconds' worth: a rate
    /// of 14 gives 42.
    /// </summary>
    private static ParticleEmitter Falling(string sprite, float rate, (float, float) size, float spin) => new()
    {
        Sprite = Assets.Sprite("Effact/" + sprite),
        Position = new Vec2(2, 2.5),
        Area = new Vec2(WholeView.X + 2, 6),
        Burst = (int)(rate * 3),
        Rate = rate,
        Lifetime = (3, 6),
        Speed = (1, 1.7f),
        Direction = (215, 250),
        ParticleSize = size,
        Spin = (-spin, spin),
    };

    private static ParticleEmitter Rising(string? sprite, Color color, float rate, (float, float) size) => new()
    {
        Sprite = sprite is null ? null : Assets.Sprite("Effact/" + sprite),
        Color = color,
        Position = new Vec2(0, -1.5),
        Area = new Vec2(WholeView.X, 4),
        Burst = (int)(rate * 2),
        Rate = rate,
        Lifetime = (2.5f, 5),
        Speed = (0.5f, 1.2f),
        Direction = (80, 125),
        ParticleSize = size,
    };

    /// <summary>Stays in view however far it is moved, by jumping back a whole pattern.</summary>
    private sealed class RepeatingPicture : Picture, IPerFrame
    {
        private const double Pattern = 400 * Camera.Pixel;

        public RepeatingPicture(string path) : base(path) => ArtScale = Camera.Pixel;

        /// <summary>
        /// Rounding finds the nearest whole number of patterns, so what remains is at most half a
        /// pattern either way: at 1.3 patterns the offset is -1 and 0.3 is left. The vertical part
        /// cancels Position.Y, so only sideways movement shows.
        /// </summary>
        void IPerFrame.OnFrame() => Pose.Offset = new Vec2(-Pattern * Math.Round(Position.X / Pattern), -Position.Y);
    }
}
