using Quilvane.Engine.Rendering;

namespace Quilvane.Engine.Animation;

/// <summary>Bursts or streams small pictures. Distances are in this node's units, times in seconds of game time.</summary>
public class ParticleEmitter : Node, IPerFrame
{
    private readonly List<Particle> particles = [];
    private double now;
    private double playedFor;
    private double owed;
    private bool burstDue;

    /// <summary>None draws a dot.</summary>
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;
    public bool PlayWhenShown { get; set; } = true;
    public int Burst { get; set; }

    /// <summary>Particles a second, for as long as <see cref="Duration"/>.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = float.PositiveInfinity;
    public int MaxParticles { get; set; } = 200;

    /// <summary>The rectangle about the emitter in which particles are born.</summary>
    public Vec2 Area { get; set; }

    public (float Min, float Max) Lifetime { get; set; } = (0.5f, 1);
    public (float Min, float Max) Speed { get; set; }

    /// <summary>Degrees, counter-clockwise from the right.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    /// <summary>The longer side of a particle at birth.</summary>
    public (float Min, float Max) ParticleSize { get; set; } = (1, 1);

    /// <summary>Degrees a second. Spinning particles are also born at any angle.</summary>
    public (float Min, float Max) Spin { get; set; }

    /// <summary>The share of its size that a particle has at its end.</summary>
    public float EndScale { get; set; } = 1;

    public Vec2 Gravity { get; set; }

    /// <summary>How fast the starting speed dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Particles stay where they were born when the emitter moves on.</summary>
    public bool LeavesTrail { get; set; }

    public bool IsPlaying { get; private set; }

    public int Count => particles.Count;

    /// <summary>The burst comes when the emitter next runs, so that it can still be placed and set up after this call.</summary>
    public void Play() => (IsPlaying, burstDue, playedFor) = (true, true, 0);

    /// <summary>Living particles live on.</summary>
    public void Stop() => IsPlaying = false;

    void IPerFrame.OnFrame()
    {
        now += GameTime.Delta;

        // In one pass: the oldest particles are at the front, and taking them out one by one moved all the others each time.
        int kept = 0;
        for (int i = 0; i < particles.Count; i++)
        {
            if (now - particles[i].Born < particles[i].Lifetime)
                particles[kept++] = particles[i];
        }

        particles.RemoveRange(kept, particles.Count - kept);

        if (!IsPlaying)
            return;

        owed += Rate * GameTime.Delta + (burstDue ? Burst : 0);
        burstDue = false;
        for (; owed >= 1; owed--)
            Emit();
        playedFor += GameTime.Delta;
        IsPlaying = Rate > 0 && playedFor < Duration;
    }

    protected override void OnShown()
    {
        if (PlayWhenShown)
            Play();
    }

    protected override void OnHidden()
    {
        particles.Clear();
        Stop();
    }

    protected internal override void Draw(Painter painter)
    {
        var world = LeavesTrail ? WorldTransform : Affine.Identity;
        foreach (var particle in particles)
        {
            double age = now - particle.Born;
            float life = (float)(age / particle.Lifetime);
            double travel = Drag > 0 ? (1 - Math.Exp(-Drag * age)) / Drag : age;
            var position = world.Unapply(particle.Origin) + particle.Velocity * travel + Gravity * (age * age / 2);
            float size = particle.Size * float.Lerp(1, EndScale, life);
            var color = Color.WithAlpha(Color.A * Math.Min(1, (1 - life) * 3));
            painter.DrawParticle(Sprite, position, size, particle.Angle + particle.Spin * age, color);
        }
    }

    private void Emit()
    {
        if (particles.Count >= MaxParticles)
            return;

        var random = Runtime.Current.CosmeticRandom;
        var origin = new Vec2(Area.X * Draw((-0.5f, 0.5f)), Area.Y * Draw((-0.5f, 0.5f)));
        particles.Add(new Particle(
            now,
            Draw(Lifetime),
            LeavesTrail ? WorldTransform.Apply(origin) : origin,
            Vec2.FromDegrees(Draw(Direction)) * Draw(Speed),
            Draw(ParticleSize),
            Spin == default ? 0 : Draw((0, 360)),
            Draw(Spin)));

        float Draw((float Min, float Max) range) => random.Range(range.Min, range.Max);
    }

    // A particle's place follows from its age, so a game that is not drawn never computes it.
    private readonly record struct Particle(double Born, float Lifetime, Vec2 Origin, Vec2 Velocity, float Size, float Angle, float Spin);
}
