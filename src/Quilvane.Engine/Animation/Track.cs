/*
 * Samples one keyframed property at a given time and writes it into a pose. Apply changes only
 * what its channel selects, so tracks on different channels can build up one pose, though S
 * overwrites what Sx or Sy set before.
 */
namespace Quilvane.Engine.Animation;

internal enum Channel
{
    X,
    Y,
    Rot,
    Sx,
    Sy,
    S,
    Alpha,
    Flash,
}

/// <summary>The keyframes of one property of one part, in the directions of the art: y down, angles clockwise.</summary>
internal sealed record Track(string Part, Channel Channel, (float Time, float Value)[] Keys, Ease Ease)
{
    public void Apply(ref Pose pose, float time)
    {
        float value = ValueAt(time);
        switch (Channel)
        {
            case Channel.X: pose.Offset = pose.Offset with { X = value }; break;
            // A key of 10 becomes -10, since the pose counts y upwards; rotation flips likewise.
            case Channel.Y: pose.Offset = pose.Offset with { Y = -value }; break;
            case Channel.Rot: pose.Rotation = -value; break;
            case Channel.Sx: pose.Scale = pose.Scale with { X = value }; break;
            case Channel.Sy: pose.Scale = pose.Scale with { Y = value }; break;
            case Channel.S: pose.Scale = new Vec2(value, value); break;
            case Channel.Alpha: pose.Alpha = value; break;
            case Channel.Flash: pose.Flash = value; break;
        }
    }

    /// <summary>
    /// Needs at least one key, in time order. Two keys at the same time make a jump, with no
    /// division by zero.
    /// </summary>
    private float ValueAt(float time)
    {
        if (time <= Keys[0].Time)
            return Keys[0].Value;

        for (int i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, Ease.Apply((time - from.Time) / (to.Time - from.Time)));
        }

        return Keys[^1].Value;
    }
}
