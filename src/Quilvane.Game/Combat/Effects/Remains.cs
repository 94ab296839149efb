using Quilvane.Game.Combat.Field;

namespace Quilvane.Game.Combat.Effects;

/// <summary>
/// Stands in for a slain monster, which is moved away at once: it plays the fall, and the souls fly from it into the sword.
/// </summary>
public sealed class Remains : Node
{
    // The next dash would take a fall off the screen within a few frames, so it is swept along for part of the way.
    private const double ShareOfDash = 0.42;
    private const double SoulFlightSeconds = 0.55;
    private const double SecondsBetweenSouls = 0.07;

    private static readonly Vec2 SoulStart = new(0, 0.9);
    private static readonly Vec2 SwordFromPlayer = new(0.3, -2.7);
    private static readonly Vec2[] SoulBends = [new(0.6, 4.2), new(2.6, 2.8), new(-1.2, 5), new(1.8, 4.6)];

    private readonly Animator body = new() { ArtScale = Camera.Pixel / 10 };
    private readonly Node swept = new();
    private readonly Picture[] souls;
    private double fellAt;
    private double playerStartX;

    /// <param name="burst">Plays at the middle of the body.</param>
    public Remains(Node burst)
    {
        souls = Array.ConvertAll(SoulBends, _ => new Picture("Effact/soul") { ArtScale = Camera.Pixel }.Hidden());
        Add(swept.Holding(body, burst.At(SoulStart.X, SoulStart.Y)).Ordered(FieldOrder.Fallen));
        Add(souls);
    }

    /// <param name="look">None leaves no body.</param>
    /// <param name="figure">Where the monster stood, and how large.</param>
    public void Fall(AnimationSet? look, Node figure)
    {
        WorldPosition = figure.WorldPosition;
        (fellAt, playerStartX) = (GameTime.Seconds, Player.instace.pp.X);
        body.Scale = figure.Scale;
        body.Set = look;
        body.Trigger("dead");
        Array.ForEach(souls, static soul => soul.Show());
    }

    protected override void OnHidden()
    {
        body.Set = null;
        swept.Position = Vec2.Zero;
        Array.ForEach(souls, static soul => soul.Hide());
    }

    // Placed while being drawn, so that nothing lags a frame behind the dash.
    protected override void ArrangeChildren()
    {
        if (!souls[0].Shown)
            return;

        var player = Player.instace.pp;
        swept.At(Math.Max(0, player.X - playerStartX) * ShareOfDash, 0);
        var from = swept.Position + SoulStart;
        var to = player + SwordFromPlayer - WorldPosition;
        for (int i = 0; i < souls.Length; i++)
        {
            double t = Math.Clamp((GameTime.Seconds - fellAt) / (SoulFlightSeconds + i * SecondsBetweenSouls), 0, 1);
            var bend = to + SoulBends[i] + new Vec2(1, -1);
            souls[i].Position = Vec2.Lerp(Vec2.Lerp(from, bend, t), Vec2.Lerp(bend, to, t), t);
            souls[i].Alpha = (float)Math.Min(1, 8 * Math.Min(t, 1 - t));
        }
    }
}
