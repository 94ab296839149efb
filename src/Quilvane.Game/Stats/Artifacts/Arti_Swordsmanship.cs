/*
 * Holds no amount of its own: a refresh of the owned artifact is passed on to the two objects that
 * depend on it.
 */
namespace Quilvane.Game.Stats.Artifacts;

/// <summary>Raises the swordsmanship damage by a percent per level.</summary>
public sealed class Arti_Swordsmanship() : StoryArtifact("arti_swordsmanship", "book", stage: 101, maxLevel: 50, price: (100, 100))
{
    public readonly int arti_amount = 20;

    protected override List<Dialog_Character> Story => gm.ep.dialog_arti_book;

    protected override string InfoText => $"{item_info} +{arti_amount * lv}%";

    protected override bool SetsUpOnFirstFrame => true;

    protected override void Publish()
    {
        gm.st_swordsmanship.Refresh();
        // This one computes from st_swordsmanship.highest_lv, so it comes after the
        // swordsmanship's own refresh.
        gm.arti_slavepower.Refresh();
    }
}
