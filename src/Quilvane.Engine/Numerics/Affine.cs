namespace Quilvane.Engine.Numerics;

/// <summary>A 2D transform: x' = A x + C y + X, y' = B x + D y + Y.</summary>
public readonly record struct Affine(double A, double B, double C, double D, double X, double Y)
{
    public static Affine Identity => new(1, 0, 0, 1, 0, 0);

    public Vec2 Translation => new(X, Y);

    public static Affine Of(Vec2 position, double degrees, Vec2 scale)
    {
        var turn = degrees == 0 ? new Vec2(1, 0) : Vec2.FromDegrees(degrees);
        return new(turn.X * scale.X, turn.Y * scale.X, -turn.Y * scale.Y, turn.X * scale.Y, position.X, position.Y);
    }

    /// <summary>First <paramref name="inner"/>, then <paramref name="outer"/>.</summary>
    public static Affine operator *(in Affine outer, in Affine inner) => new(
        outer.A * inner.A + outer.C * inner.B,
        outer.B * inner.A + outer.D * inner.B,
        outer.A * inner.C + outer.C * inner.D,
        outer.B * inner.C + outer.D * inner.D,
        outer.A * inner.X + outer.C * inner.Y + outer.X,
        outer.B * inner.X + outer.D * inner.Y + outer.Y);

    public Vec2 Apply(Vec2 point) => new(A * point.X + C * point.Y + X, B * point.X + D * point.Y + Y);

    /// <summary>The point that this transform takes to <paramref name="point"/>; not a number if it is scaled to nothing.</summary>
    public Vec2 Unapply(Vec2 point)
    {
        var offset = point - Translation;
        return new Vec2(D * offset.X - C * offset.Y, A * offset.Y - B * offset.X) / (A * D - B * C);
    }
}
