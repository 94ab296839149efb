namespace Quilvane.Engine.Numerics;

/// <summary>A point, offset or size; y is up. Doubles, because the world's x grows for as long as the game is left running.</summary>
public readonly record struct Vec2(double X, double Y)
{
    public static Vec2 Zero => default;
    public static Vec2 One => new(1, 1);

    public double Length => Math.Sqrt(X * X + Y * Y);

    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);
    public static Vec2 operator *(Vec2 a, double factor) => new(a.X * factor, a.Y * factor);
    public static Vec2 operator /(Vec2 a, double divisor) => new(a.X / divisor, a.Y / divisor);

    /// <summary>The unit vector at an angle, counter-clockwise from the right.</summary>
    public static Vec2 FromDegrees(double degrees) => new(double.CosPi(degrees / 180), double.SinPi(degrees / 180));

    public static Vec2 Lerp(Vec2 from, Vec2 to, double share) => from + (to - from) * share;

    /// <summary>Moves at most <paramref name="step"/> and lands exactly on the target.</summary>
    public static Vec2 MoveTowards(Vec2 from, Vec2 to, double step)
    {
        double distance = (to - from).Length;
        return distance <= step ? to : from + (to - from) * (step / distance);
    }

    public override string ToString() => $"({X}, {Y})";
}
