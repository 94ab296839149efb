/*
 * Builds the flying ruby and hands its nodes to the hub's RubyFly, which shows and hides them. The
 * ruby is a button whose click calls Get_Fly, inside an animator that plays the flight. The two
 * bursts wait hidden for a catch.
 */
namespace Quilvane.Game.Shell.Ui.FlyingRuby;

public static class FlyingRubyScene
{
    public static void Build(MainScreen screen)
    {
        var fly = screen.Hub.rubyfly;
        var ruby = new Button(fly.Get_Fly)
        {
            new Image("UI/glow").Sized(76, 76),
            new Animator("animation/wingbeat")
            {
                Wing("left_wing").At(-9, 3),
                Wing("right_wing").At(9, 3).With(wing => wing.Scale = new Vec2(-1, 1)),
            },
            new Icon("ruby", 30),
        };
        // Both fields hold the same node, so hiding the ruby hides its animator too.
        fly.obj_rubyfly = fly.ani_fly = new Animator { ruby.Named("flying_ruby").Sized(72, 64) }.Hidden();
        new Ani_RubyFly().AttachTo(fly.ani_fly, "fly");

        fly.eff_round = WorldEffectScene.Effect(EWorldEffectType.Round).Scaled(0.6).Hidden();
        fly.eff_ruby = RubyBurst().Hidden();
        screen.Catchables.Holding(fly.obj_rubyfly, fly.eff_round, fly.eff_ruby);
        screen.Add(fly);
    }

    private static Node Wing(string part) => new(part) { new Picture("UI/ruby_wing") };

    /// <summary>
    /// RubyFly limits the particles to the rubies won, so a catch of 3 shows no more than 3 of
    /// these 7.
    /// </summary>
    private static ParticleEmitter RubyBurst() => new()
    {
        Sprite = Assets.Sprite("Icon/ruby"),
        Burst = 7,
        Direction = (40, 140),
        Speed = (140, 240),
        Gravity = new Vec2(0, -520),
        Lifetime = (0.9f, 1.2f),
        ParticleSize = (18, 24),
        Spin = (-200, 200),
    };
}
