namespace Quilvane.Game.Combat.Field;

/// <summary>Leaves out the look of an effect that follows too closely on the last of its kind, so that a flurry does not hide the fight.</summary>
public sealed class Thinning(double leastSecondsApart)
{
    private double lastAt = double.NegativeInfinity;

    /// <summary>For the node of each effect of the kind.</summary>
    public Behaviour NewMember() => new Member(this);

    private bool Admit()
    {
        if (GameTime.Seconds - lastAt < leastSecondsApart)
            return false;

        lastAt = GameTime.Seconds;
        return true;
    }

    private sealed class Member(Thinning kind) : Behaviour
    {
        protected override void OnShown() => Node.Pose.Alpha = kind.Admit() ? 1 : 0;
    }
}
