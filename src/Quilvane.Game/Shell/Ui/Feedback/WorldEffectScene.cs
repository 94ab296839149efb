/*
 * Builds the WorldEffect with one hidden node for each effect type and adds it to the screen's
 * messages. Effect composes each look from Wave, an animated picture, and Sparks, a burst of
 * particles. FlyingRubyScene calls Effect as well, for a node of its own. A type without an arm in
 * Effect gets the same look as circle.
 */
namespace Quilvane.Game.Shell.Ui.Feedback;

public static class WorldEffectScene
{
    public static void Build(MainScreen screen)
    {
        // GetValues returns the types in the order of their numbers, so each node lands at the
        // index that ActiveUiEffect looks up.
        var effects = new WorldEffect { effect = [.. Enum.GetValues<EWorldEffectType>().Select(type => Effect(type).Hidden())] };
        screen.Messages.Add(new Node("WorldEffect") { effects, effects.effect });
    }

    /// <summary>A new effect of this look, which plays each time it is shown.</summary>
    public static Node Effect(EWorldEffectType type) => type switch
    {
        EWorldEffectType.Round => new Node { Wave("ring", Palette.Gold), Sparks(Palette.Gold, 10, 260) },
        EWorldEffectType.fireWork => new Node { Sparks(Palette.Gold, 18, 520), Sparks(Palette.Soul, 12, 420), Sparks(Palette.Ruby, 12, 340) },
        EWorldEffectType.lightPop => new Node { Wave("rays", Color.White), Sparks(Color.White, 8, 240) },
        EWorldEffectType.hammering => new Node
        {
            Wave("rays", Palette.Gold),
            Sparks(Color.Hex(0xff9a3d), 22, 460).With(sparks => sparks.Direction = (15, 165)),
        },
        EWorldEffectType.square => new Node { Wave("frame", Palette.Gold) },
        EWorldEffectType.pop => new Node { Sparks(Palette.Gold, 12, 220) },
        _ => new Node { Wave("ring", Palette.Soul) },
    };

    private static Animator Wave(string shape, Color color) => new("UI/wave") { new Picture("UI/wave_" + shape) { Color = color } };

    /// <summary>
    /// The speed is the upper limit and half of it the lower: 260 gives sparks between 130 and 260.
    /// </summary>
    private static ParticleEmitter Sparks(Color color, int count, float speed) => new()
    {
        Sprite = Assets.Sprite("UI/sparkle"),
        Color = color,
        Burst = count,
        Speed = (speed / 2, speed),
        Drag = 4,
        Gravity = new Vec2(0, -90),
        Lifetime = (0.5f, 0.9f),
        ParticleSize = (12, 24),
        EndScale = 0.3f,
        Spin = (-180, 180),
    };
}
