namespace Quilvane.Game.Stats.Artifacts;

/// <summary>An artifact that adds a percent from the table to the attack.</summary>
public abstract class AttackArtifact(string key, string icon, int stage, (int, int) price, int step = 10)
    : StoryArtifact(key, icon, stage, maxLevel: 50, price)
{
    /// <summary>The percent counts in whole steps of this size.</summary>
    public readonly int statMinSize = step;
    public int statPercent;

    protected abstract int Percent { get; }

    protected override string InfoText => $"{item_info} +{statPercent:N0}%";

    protected override void Publish()
    {
        statPercent = Percent;
        RecountAttack();
    }
}
