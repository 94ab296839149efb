using Quilvane.Game.Combat.Field;
using Quilvane.Game.Pvp.Avatars;
using Quilvane.Game.Pvp.Duel.Effects;
using Quilvane.Game.Pvp.Duel.Units;

namespace Quilvane.Game.Pvp.Duel.Views;

/// <summary>Builds the arena: the places of the two duellists, their effects and the duel's interface.</summary>
public static class DuelScene
{
    private const double FigureScale = 1.25;
    private const double HalfDistance = 2.4;
    private const int Voices = 6;

    // The duel puts a lost sword 2.75 to either side of this x.
    private const double LostSwordMiddle = 1.25;

    // From the hips of a duellist, in units of the art: where a swing turns, and where a soul attack bursts.
    private static readonly Vec2 Shoulder = new(25, 18);
    private static readonly Vec2 SoulBurst = new(95, 110);

    // From the hips to the chest, in the world.
    private static readonly Vec2 IntoChest = new(0, 0.6);

    public static void Build(MainScreen screen)
    {
        var (duel, gui) = (new PvpBattleManager(), new PvpBattleGUI());
        var centre = screen.CameraMount.Position;
        duel.testPosMy = Place(duel.MyUnit, centre.X, side: -1);
        duel.testPosEnemy = Place(duel.EnemyUnit, centre.X, side: 1);
        duel.loserSword = new LostSword(LostSwordMiddle, FigureScale).Hidden();
        screen.Scene.World.Add([duel.testPosMy, duel.testPosEnemy, new Node { duel.loserSword }.At(centre.X - LostSwordMiddle, 0)]);

        var numbers = new Node("DuelNumbers") { Position = -centre * Camera.PixelsPerUnit }.Scaled(Camera.PixelsPerUnit);
        screen.Hub.obj_pool_mgr.damage_pop_folder.Add(numbers);
        duel.DamTxtPopper = new DamageTextPopper(numbers);
        duel.pvpAudio = [.. Enumerable.Range(0, Voices).Select(_ => screen.Scene.Add(new AudioSource()))];
        AddTemplates();

        screen.FightHud.Add(gui.obj_BattleUi = new DuelHud(screen, gui).Holding(new DuelResult(screen.Hub, gui)).Hidden());
        screen.Add(gui, duel);
    }

    /// <summary>The soul attack of an avatar, for its rig.</summary>
    public static Node SoulAttack() =>
        new Animator("Effact/eff_soul_atk") { Name = EffectController.SoulAtkName, Position = SoulBurst }.Ordered(FieldOrder.Hits).Hidden();

    /// <summary>An avatar faces left, so the left side is mirrored.</summary>
    private static Node Place(BattleUnit unit, double centreX, int side)
    {
        double scale = FigureScale * Camera.Pixel / AvatarsScene.MonsterArtScale;
        return new Node($"Duellist{side}") { new Flinch(unit, side) }
            .At(centreX + side * HalfDistance, Resetter.GroundY + AvatarsScene.Middle * Camera.Pixel * FigureScale)
            .With(place => place.Scale = new Vec2(side * scale, scale));
    }

    private static void AddTemplates()
    {
        foreach (var (motion, path) in EffectController.SowrdLineSubPaths.Index())
            AddEffect(path, () => Offset(new Animator(SwordLineEffect.SteelPath(motion)) { Alpha = 0.9f }, Shoulder).Ordered(FieldOrder.SwordLines));
        AddEffect(EffectController.SlashEffectPath, () => Hit(EffectsScene.Art("eff_slash")));
        AddEffect(EffectController.TouchEffectPath, () => Hit(EffectsScene.Art("eff_touch"), EffectsScene.Sparks().With(sparks => sparks.Direction = (10, 170))));
        Assets.AddTemplate(DamageTextPopper.damageTextPrefabRelativePath, () => new DuelNumber());
    }

    private static void AddEffect(string name, Func<Node> build) => Assets.AddTemplate($"{EffectController.prefabRootPath}/{name}", build);

    private static Node Hit(params IEnumerable<Node> looks) => Offset(new Node { looks }.Scaled(0.8), IntoChest).Ordered(FieldOrder.Hits);

    private static Node Offset(Node effect, Vec2 offset) => effect.With(node => node.Pose.Offset = offset);

    /// <summary>Flashes a duellist and knocks him back a little with each hit that he takes.</summary>
    private sealed class Flinch(BattleUnit unit, int side) : Behaviour, IPerFrame
    {
        private const float Seconds = 0.2f;

        private BigInteger seen;
        private float strength;

        void IPerFrame.OnFrame()
        {
            strength = unit.TotalReceivedDamage > seen ? 1 : Math.Max(0, strength - GameTime.RealDelta / Seconds);
            seen = unit.TotalReceivedDamage;
            (Node.Pose.Flash, Node.Pose.Offset) = (0.35f * strength * strength, new Vec2(side * 0.2 * strength, 0));
        }
    }
}
