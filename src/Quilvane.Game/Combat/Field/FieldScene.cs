namespace Quilvane.Game.Combat.Field;

/// <summary>Builds the fight: the world with its actors, and the interface that lies over it.</summary>
public static class FieldScene
{
    // Puts the ground on the ground line of the backdrops, and the middle of the fight in the middle of the screen.
    private static readonly Vec2 CameraPlace = new(0.8, -1.244);

    public static void Build(MainScreen screen)
    {
        var gm = screen.Hub;
        var world = screen.Scene.World;
        screen.Scene.Camera.Add(gm.camera_shake = new Shake { shakeAmount = 0.035f, decreaseFactor = 2 });
        screen.Scene.Camera.Add(new CameraLag(gm.player));

        gm.resetter.mob = [BuildMonster(world), BuildMonster(world)];
        gm.sm.mob = gm.resetter.mob[0];
        world.Add(BuildPlayer(gm).Holding(screen.CameraMount.At(CameraPlace.X, CameraPlace.Y)));
        gm.resetter.PlaceActors(gm.player);

        Bestiary.Fill(gm.sm);
        BackdropScene.Build(screen);
        EffectsScene.Build(screen);
        FightHudScene.Build(screen);
        FightControlsScene.Build(screen);
        KingRewardWindow.Build(screen);

        (gm.as_slash, gm.as_crit, gm.as_dead, gm.as_soulAtk) = (Voices(screen), Voices(screen), Voices(screen), Voices(screen));
        gm.clr_soulatk = Color.Hex(0xc78bff);
        gm.clr_skill = Color.Hex(0xff8a4a);
        gm.clr_heroYellow = Palette.Gold;
        gm.clr_helper = Palette.Gain;
        gm.clr_epicSword = Palette.Soul;
        screen.Add(gm.sm, gm.sm.mob_data, gm.town);
    }

    private static AudioSource[] Voices(MainScreen screen) => [.. Enumerable.Range(0, 3).Select(_ => screen.Scene.Add(new AudioSource()))];

    private static Monster BuildMonster(Node world)
    {
        // Monsters are drawn for a display scale of 10.
        var monster = new Monster { m_ani = new Animator { ArtScale = Camera.Pixel / 10 }, m_shake = new Shake { shakeAmount = 0.05f } };
        monster.img = new Node("img") { monster.m_ani };
        world.Add(new Node("Monster") { monster, new BossAura(monster), new Node("shaken") { monster.m_shake, monster.img } });
        return monster;
    }

    private static Node BuildPlayer(GameManager gm)
    {
        var player = gm.player;
        var rig = player.rig = new BearerRig().At(EffectsScene.BearerX, Resetter.GroundY).Scaled(Camera.Pixel);
        (gm.p_ani, gm.ani_helmet, gm.ani_back) = (rig.Body, rig.Helmet, rig.Back);
        (gm.ani_sword_position, gm.ani_sword_sub_position) = (rig.SwordPosition, rig.SubSwordPosition);
        return new Node("Bearer") { player, rig, new Flurry(gm.am, rig) };
    }

    /// <summary>A held attack swings anew every frame. At double speed that frame shows the blow and not the wind-up.</summary>
    private sealed class Flurry(Attack.Attack input, BearerRig rig) : Behaviour, IPerFrame
    {
        private readonly Animator[] parts = [rig.Body, rig.Helmet, rig.Back, rig.SwordPosition, rig.SubSwordPosition];

        void IPerFrame.OnFrame()
        {
            foreach (var part in parts)
                part.Speed = input.is_auto_atk_run ? 2 : 1;
        }
    }

    /// <summary>Lets a dash pull a little ahead of the camera, so that the scrolling eases out instead of stopping dead.</summary>
    private sealed class CameraLag(Player player) : Behaviour, IPerFrame
    {
        private const double ShareOfStep = 0.14;
        private const double Kept = 0.72;

        private double lastX;

        void IPerFrame.OnFrame()
        {
            double lag = (-Node.Pose.Offset.X + Math.Max(0, player.pp.X - lastX) * ShareOfStep) * Kept;
            Node.Pose.Offset = new Vec2(lag < 0.01 ? 0 : -lag, 0);
            lastX = player.pp.X;
        }
    }
}
