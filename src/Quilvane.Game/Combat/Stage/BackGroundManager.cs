/*
 * Keeps a limited row of floor blocks and one of walls around a player who runs on without end,
 * and dresses the scene for the current mode. BackdropOf picks the sprite set and sky;
 * Load_Background repaints both rows with it at once, while Block_Move repaints only the blocks it
 * moves. OnCreate records the starting positions, so the rows must be filled and placed before it.
 * It does not find the rows' ends: LayOutBlocks or ReturnBlocksToOrigin has to run before the
 * first Block_Move, which relies on them.
 */
using static Quilvane.Game.Combat.Stage.SpawnManager;

namespace Quilvane.Game.Combat.Stage;

/// <summary>Draws the world. The floor blocks and walls leapfrog forward while the player dashes, so that it never ends.</summary>
public class BackGroundManager : KestamBehaviour
{
    public const int FloorStep = 3;
    public const int WallStep = 8;

    private const int WallGap = 24;
    private const int FloorSprites = 3;
    private const int WallSprites = 4;
    private const double MidParallax = -7;

    private static readonly Vec2 MidOrigin = new(9, 0.58);

    /// <summary>The set of backdrops in use: a world's number or a dungeon's name.</summary>
    public string current_world = "0";
    public int floorGap = 12;

    /// <summary>The last pick of a wall sprite.</summary>
    public int a, b, c;

    public Picture img_far_bg;
    public Picture imgMidBg;
    public Picture[] floor_block = [];
    public Picture[] wall = [];
    public Vec2[] floor_pos_origin = [];
    public Vec2[] wall_pos_origin = [];

    // First is the frontmost, last the rearmost.
    public Picture first_block;
    public Picture last_block;
    public Picture first_wall;
    public Picture last_wall;

    public Node color_filter;
    public Node eff_snow;
    public Node eff_ash;
    public Node eff_leaf;
    public Node eff_dust;
    public Node eff_soul;

    public void Load_Background()
    {
        var stage = gm.sm;
        var (set, sky) = BackdropOf(stage);
        current_world = set;
        // A mode without a sky of its own, such as the tower, leaves the camera's colour as it
        // was.
        if (sky is { } color)
            gm.main_camera.ClearColor = color;

        // Dungeon, raid and town match neither branch and keep the backdrops that were showing.
        if (stage.gt == game_type.tower)
            SetBackGround(far: 0, mid: 1);
        else if (stage.gt is not (game_type.dungeon or game_type.raid or game_type.town))
            SetBackGround(far: 1, mid: 0);

        ShowWeather(stage.gt);
        img_far_bg.Sprite = SpriteOf("BackGround_Far");
        Array.ForEach(floor_block, PaintFloor);
        Array.ForEach(wall, PaintWall);
    }

    public void SetBackGround(int far, int mid)
    {
        img_far_bg.Shown = far == 1;
        imgMidBg.Shown = mid == 1;
        if (mid == 1)
            imgMidBg.Position = MidOrigin;
    }

    public void Block_Move()
    {
        // The set is read anew on each move, so a new world scrolls in block by block while the
        // blocks already laid keep their old art.
        if (gm.sm.gt is game_type.field or game_type.rift)
            current_world = BackdropOf(gm.sm).Set;

        double x = gm.player.pp.X;
        // With the rearmost block at -12 and a gap of 12, nothing moves at x = 0, but just past it
        // the block goes one step beyond the frontmost. At most one block per row moves in a call,
        // so a long jump takes several calls to catch up.
        if (x - last_block.Position.X > floorGap)
        {
            last_block.At(first_block.Position.X + FloorStep, last_block.Position.Y);
            PaintFloor(last_block);
        }

        if (x - last_wall.Position.X > WallGap)
        {
            last_wall.At(first_wall.Position.X + WallStep, last_wall.Position.Y);
            PaintWall(last_wall);
        }

        // A moved block is now the frontmost, so both ends must be found again before the next
        // call measures from them.
        FindEnds();
    }

    /// <summary>
    /// Worked out from the origin each time, so no error builds up: a player at x = 14 puts the
    /// picture 2 to the left of it.
    /// </summary>
    public void MoveMidBackGround() => imgMidBg.Position = MidOrigin + new Vec2(gm.player.pp.X / MidParallax, 0);

    public void Enable_Bg_Wall() => Array.ForEach(wall, static block => block.Show());

    public void Disable_Bg_Wall() => Array.ForEach(wall, static block => block.Hide());

    public void ReturnBlocksToOrigin()
    {
        // Zip pairs by index and stops at the shorter array, so before OnCreate has recorded any
        // origins nothing is moved.
        foreach (var (block, origin) in floor_block.Zip(floor_pos_origin).Concat(wall.Zip(wall_pos_origin)))
            block.Position = origin;
        FindEnds();
    }

    /// <summary>Lays both rows out from their default starts.</summary>
    public void LayOutBlocks()
    {
        LayOut(floor_block, -12, FloorStep);
        LayOut(wall, -16, WallStep);
        FindEnds();

        static void LayOut(Picture[] row, int start, int step)
        {
            // Floor blocks land at -12, -9, -6 and so on, all at the height of the row's first
            // block.
            foreach (var (index, block) in row.Index())
                block.At(start + index * step, row[0].Position.Y);
        }
    }

    protected override void OnCreate()
    {
        floor_pos_origin = Array.ConvertAll(floor_block, block => block.Position);
        wall_pos_origin = Array.ConvertAll(wall, block => block.Position);
        gm.sm.Count_World();
        Load_Background();
    }

    /// <summary>
    /// One pass finds both ends in whatever order the array is, since moving blocks shuffles their
    /// places. The row must not be empty, as row[0] is the starting value.
    /// </summary>
    private static (Picture First, Picture Last) EndsOf(Picture[] row)
    {
        var (first, last) = (row[0], row[0]);
        foreach (var block in row)
        {
            if (block.Position.X > first.Position.X)
                first = block;
            if (block.Position.X < last.Position.X)
                last = block;
        }

        return (first, last);
    }

    private void FindEnds()
    {
        (first_block, last_block) = EndsOf(floor_block);
        (first_wall, last_wall) = EndsOf(wall);
    }

    /// <summary>
    /// The food dungeon and the modes not listed return current_world, and so keep the art of the
    /// place the player came from.
    /// </summary>
    private (string Set, Color? Sky) BackdropOf(SpawnManager stage)
    {
        return stage.gt switch
        {
            game_type.field => World(stage.world),
            game_type.food_dungeon => (current_world, stage.world_color[stage.world]),
            game_type.rift => ("rift", stage.rift_color),
            game_type.pvp => ("pvp", Color.White),
            game_type.rp_dungeon => ("rp_dun", null),
            game_type.bounty_hunt => World(gm.bhm.StoredTarget),
            game_type.jewel_dungeon => ("jd_dun", stage.rift_color),
            game_type.pet_dungeon => ("pet_dun_" + gm.pet_dun.current_dungeon, stage.rift_color),
            game_type.tower => ("tower", null),
            game_type.swordDungeon => ("sword", null),
            game_type.halloweenDungeon => ("10", null),
            game_type.winterDungeon => ("8", null),
            _ => (current_world, null),
        };

        (string, Color?) World(int number) => (number.ToString(), stage.world_color[number]);
    }

    private void ShowWeather(game_type mode)
    {
        // Dust and souls depend on the mode, the rest on current_world, which must be set first.
        // So the winter dungeon, with set 8, gets the same snow as world 8.
        eff_dust.Shown = mode == game_type.tower;
        eff_soul.Shown = mode == game_type.swordDungeon;
        eff_leaf.Shown = current_world == "0";
        eff_ash.Shown = current_world == "7";
        eff_snow.Shown = current_world == "8";
        color_filter.Shown = current_world == "12";
    }

    private void PaintFloor(Picture block) => block.Sprite = SpriteOf("Floor_" + Rng.Range(0, FloorSprites));

    private void PaintWall(Picture block)
    {
        // Passing the last pick keeps two walls painted in succession from looking alike. Floors
        // have no such rule and may repeat.
        a = b = c = Rng.IndexOtherThan(b, WallSprites);
        block.Sprite = SpriteOf("Wall_" + c);
    }

    /// <summary>
    /// In world 0, Floor_1 becomes BackGround/world_0/Floor_1, so a change of current_world affects
    /// only sprites fetched afterwards.
    /// </summary>
    private Sprite? SpriteOf(string name) => Assets.Sprite($"BackGround/world_{current_world}/{name}");
}
