/*
 * Configures StoryArtifact with a fixed gain per level, and publishes by recounting the helper
 * bonus under the gm.first_count condition.
 */
namespace Quilvane.Game.Stats.Artifacts;

/// <summary>Adds seconds to the boss timer.</summary>
public sealed class Arti_BossTime() : StoryArtifact("arti_bosstime", "watch", stage: 401, maxLevel: 10, price: (100, 100))
{
    public readonly float arti_amount = 0.5f;

    protected override List<Dialog_Character> Story => gm.ep.dialog_arti_watch;

    /// <summary>
    /// Level 3 shows 1.5, and the top level of 10 shows 5.0.
    /// </summary>
    protected override string InfoText => $"{item_info} +{arti_amount * lv:N1}";

    protected override void Publish() => RecountHelperBonus(when: gm.first_count);
}
