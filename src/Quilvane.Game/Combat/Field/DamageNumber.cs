namespace Quilvane.Game.Combat.Field;

/// <summary>
/// The look of a damage number: it springs up over the monster and fades. Any colour but white is also larger.
/// In a crowd the numbers of taps are smaller and briefer, and all others stand out above them.
/// Only a few numbers at a time stand out, and only a few critical ones get their bubble: a volley of skills would hide the monster.
/// </summary>
public sealed class DamageNumber : Node
{
    private const float PlainSize = 15;
    private const float SpecialSize = 20;
    private const double SpecialLift = 16;
    private const double SpringSeconds = 0.1;
    private const double FadeFrom = 0.55;
    private const double FadeSeconds = 0.25;

    // A click leaves up to eight numbers in the air, and a held attack forty.
    private const double Few = 8;
    private const double Many = 20;

    private readonly Eff_DmgPop effect = new() { speedPerForce = new Vec2(0.7, 0.7), gravity = 290 };
    private readonly Node face = new();
    private readonly NumberFan fan;
    private double shownAt;
    private double crowding;
    private double side;
    private (bool StandsOut, bool Bubble)? look;

    public DamageNumber(NumberFan fan)
    {
        this.fan = fan;
        (Position, RisesWhenShown) = (new Vec2(76, -22), true);
        effect.txt_dmg = Labels.Outlined("", SpecialSize).High(0);
        effect.img_critical = new Picture("Effact/crit_bubble") { ArtScale = 0.8 }.Hidden();
        face.Add(effect.shake = new Shake { shakeAmount = 2.5f });
        Add(face.Holding(effect.img_critical, effect.txt_dmg));
        Add(effect);
    }

    protected override void OnShown()
    {
        (shownAt, side, look) = (GameTime.Seconds, fan.Next(), null);
        crowding = Math.Clamp((ObjectPoolManager.singleton.dmg_txt_count - Few) / (Many - Few), 0, 1);
    }

    protected override void ArrangeChildren()
    {
        double age = GameTime.Seconds - shownAt;
        var number = effect.txt_dmg;
        bool plain = number.Color == Color.White;

        // Decided when first drawn, since the hit colours its number only after showing it.
        bool special = !plain && number.Color != Color.Yellow;
        look ??= (!special || fan.Standouts.Take(shownAt), !effect.img_critical.Shown || fan.Bubbles.Take(shownAt));
        double yielding = special ? (look.Value.StandsOut ? 0 : 1) : crowding;
        number.FontSize = plain ? PlainSize : SpecialSize;
        number.OutlineColor = number.Color.G < 0.4f ? Color.White : Palette.Ink;

        double reach = (36 + 54 * yielding) * (1 + age);
        face.Pose.Offset = new Vec2(side * reach - 20 * yielding, (plain ? 0 : SpecialLift) + 24 * (crowding - yielding));
        face.Pose.Scale = Vec2.One * (1 - 0.2 * yielding + 0.35 * (1 - yielding) * Math.Max(0, 1 - age / SpringSeconds));
        face.Pose.Alpha = (float)Math.Clamp(1 - (age * (1 + yielding) - FadeFrom) / FadeSeconds, 0, 1);
        effect.img_critical.Pose.Alpha = look.Value.Bubble ? 1 : 0;
    }
}

/// <summary>Gives each number a side, from -1 to 1, that is far from those of the last few.</summary>
public sealed class NumberFan
{
    private const double GoldenStep = 0.618034;

    private double turn;

    public Allowance Standouts { get; } = new(4);

    public Allowance Bubbles { get; } = new(2);

    public double Next()
    {
        turn = (turn + GoldenStep) % 1;
        return 2 * turn - 1;
    }
}
