using Quilvane.Game.Combat.Field;

namespace Quilvane.Game.EpicSwords.Perks;

/// <summary>What the perks look like on the field. The auras travel with the Bearer, and the blades stay where they fell.</summary>
public static class PerkEffectsScene
{
    private const int BladesInPool = 8;
    private const float BladeSeconds = 0.7f;

    public static void Build(MainScreen screen)
    {
        var looks = new EpicSwordPerkEffectManager
        {
            effCritBlade = Blades(screen.Scene.World, "epic_crit_blade"),
            effSoulBlade = Blades(screen.Scene.World, "epic_soul_blade"),
            effAutoBuffAtk = Art("epic_atk_buff", FieldOrder.BehindActors),
            effAutoBuffSoul = Art("epic_soul_buff", FieldOrder.BehindActors),
        };
        screen.Hub.player.rig.Add([looks.effAutoBuffAtk, looks.effAutoBuffSoul]);
        screen.Add(looks);
    }

    private static Animator Art(string name, int order) => new Animator("Effact/" + name).Named(name).Ordered(order).Hidden();

    private static AudioSource[] Blades(Node world, string name) => [.. Enumerable.Range(0, BladesInPool).Select(_ =>
    {
        var sound = new AudioSource();
        var blade = Art(name, FieldOrder.Hits).At(0, Resetter.GroundY).With(sound).With(new ObjectTimer(BladeSeconds));
        blade.ArtScale = Camera.Pixel;

        // Drawn nearer to the monster than its place, so that no blade seems to fall on the Bearer.
        blade.Pose.Offset = new Vec2(0.8, 0);
        world.Add(blade);
        return sound;
    })];
}
