using Quilvane.Game.Combat.Field;

namespace Quilvane.Game.Growth.Pets;

/// <summary>The summoned pet, which hovers over the Bearer's shoulder, and the bursts of its strike.</summary>
public static class PetFieldScene
{
    // The rules show a pet at four times its size.
    private const double ArtScale = 0.25;

    public static void Build(MainScreen screen)
    {
        var (pets, strike) = (screen.Hub.pm, screen.Hub.pm.pa);
        pets.ani_pet = new Animator { ArtScale = ArtScale };
        pets.img_pet = new Picture { ArtScale = ArtScale }.Holding(pets.ani_pet);
        var gauge = new Gauge(Palette.Soul, 32, 7).At(0, -33);
        strike.img_cooltime = gauge.Bar.With(bar => bar.FillAmount = 0);

        // The gauge comes and goes with the pet's motes.
        pets.eff_pet = Motes().Holding(gauge);
        screen.Hub.player.Node.Add(new Node("Pet") { pets.eff_pet, pets.img_pet }
            .At(EffectsScene.BearerX - 0.35, Resetter.GroundY + 3.15).Scaled(Camera.Pixel).Ordered(FieldOrder.BehindActors));

        strike.eff_all = new Node("PetStrikes")
        {
            Burst("fire").IntoNode(out strike.eff_fire),
            Burst("ice").IntoNode(out strike.eff_ice),
            Burst("earth").IntoNode(out strike.eff_earth),
        };
        screen.Scene.World.Add(strike.eff_all);
    }

    private static Animator Burst(string element) => new Animator("Pet/strike_" + element) { ArtScale = Camera.Pixel }
        .With(new ObjectTimer(0.6f)).At(2.5, Resetter.GroundY).Ordered(FieldOrder.Hits).Hidden();

    private static ParticleEmitter Motes() => new()
    {
        Sprite = Assets.Sprite("Skill/spark"),
        Area = new Vec2(44, 34),
        Rate = 9,
        Direction = (200, 260),
        Speed = (14, 34),
        Lifetime = (0.6f, 1.1f),
        ParticleSize = (7, 12),
        EndScale = 0.3f,
    };
}
