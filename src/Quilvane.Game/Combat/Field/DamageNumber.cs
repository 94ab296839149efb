namespace Quilvane.Game.Combat.Field;

/// <summary>
/// The look of a damage number: it springs up over the monster and fades. Any colour but white is also larger.
/// In a crowd the numbers of taps are smaller and briefer, and all others stand out above them.
/// Only a few numbers at a time stand out, and only a few critical ones get their bubble: a volley of skills would hide the monster.
/// No number is drawn over another: it moves up or down out of the way of those that go before it, or waits unseen for room.
/// One that is drawn goes before those that have not been and only slides out of the way; once it finds no room it is gone for good,
/// so that none jumps or blinks.
/// </summary>
public sealed class DamageNumber : Node
{
    private const float PlainSize = 15;
    private const float SpecialSize = 20;
    private const double SpecialLift = 16;
    private const double SpringSeconds = 0.1;
    private const double FadeFrom = 0.55;
    private const double FadeSeconds = 0.25;

    // Kept between two numbers, so that they read as two.
    private static readonly Vec2 Apart = new(10, 2);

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
    private double nudge;
    private long turn;
    private bool gone;

    /// <summary>Where the text was last drawn, in the frame of the numbers' layer; none while it is not drawn.</summary>
    public (Vec2 Min, Vec2 Max)? Drawn { get; private set; }

    /// <summary>
    /// A number that has been drawn goes before those that wait for room; among these, one that stands out goes first; and among equals
    /// the older one does.
    /// </summary>
    internal (bool Waits, int Rank, long Turn) Precedence =>
        (!WasDrawn, look is { StandsOut: true } && effect.txt_dmg.Color != Color.White ? 0 : 1, turn);

    private bool WasDrawn => Drawn is not null || gone;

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
        (shownAt, side, look, nudge, Drawn, gone) = (GameTime.Seconds, fan.Next(), null, 0, null, false);
        crowding = Math.Clamp((ObjectPoolManager.singleton.dmg_txt_count - Few) / (Many - Few), 0, 1);
        turn = fan.Enter(this);
    }

    protected override void OnHidden() => fan.Leave(this);

    /// <summary>Poses the number for this frame, after those that go before it.</summary>
    internal void Settle()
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
        MakeRoom(number);
    }

    private void MakeRoom(Label number)
    {
        var size = (number.TextSize + Vec2.One * 2 * number.OutlineWidth) * face.Pose.Scale.X + Apart;
        var centre = Position + face.Pose.Offset;
        if (gone || face.Pose.Alpha <= 0 || number.Text.Length == 0 || fan.RoomFor(this, centre, size, nudge, Drawn is not null) is not { } found)
        {
            (face.Pose.Alpha, gone, Drawn) = (0, gone || Drawn is not null, null);
            return;
        }

        nudge = found.Y;
        face.Pose.Offset += found;
        centre += found;
        Drawn = (centre - size / 2, centre + size / 2);
    }
}
