/*
 * Wraps one pooled list node and shows whichever trophy was last drawn into it. The slot group
 * draws, shows and hides it, while the click listener and the selection mark read the trophy it
 * holds at that moment.
 */
using Quilvane.Game.LiveOps.Trophies.Binding;

namespace Quilvane.Game.LiveOps.Trophies.Gui;

/// <summary>One trophy in the list.</summary>
public sealed class TrophySlot(Node body, TrophySpriteHolder spriteHolder) : ISlotInspector<ITrophy>
{
    private readonly Button button = (Button)body;
    /// <summary>
    /// Parts are found by position, so the indexes must follow the child order in TrophyScene.Slot;
    /// index 2 is the bar's dark track and is not touched.
    /// </summary>
    private readonly Picture Info_Icon = new(body.Children[0]);
    private readonly Label Info_Name = new(body.Children[1]);
    private readonly Gauge Info_Gauge = new(body.Children[3]);
    private readonly Node selectionMark = body.Children[4];
    private readonly Node rewardMark = body.Children[5];
    private ITrophy? curTrophy;

    public void Draw(ITrophy trophy)
    {
        var gm = GameManager.instance;
        curTrophy = trophy;
        Info_Name.Draw(gm.ExportLocalizedLanguage(gm.ep.ld_trophy_name, trophy.ResourceIndex));
        Info_Icon.DrawTrophy(trophy, spriteHolder);
        Info_Gauge.Draw(trophy.CurrentProgress);
        rewardMark.Shown = TrophySlotGroup.isRewardAvailable(trophy);
    }

    public void MarkIfSelected(ITrophy? selection) => selectionMark.Shown = curTrophy == selection;

    public ITrophy? GetCurrentTrophy() => curTrophy;

    public void Show() => button.Show();

    public void Hide() => button.Hide();

    /// <summary>
    /// Reads curTrophy at the click, so a slot reused for another trophy reports the new one.
    /// </summary>
    public void Listen(Action<ITrophy?> action) => button.Clicked.Replace(() => action(curTrophy));
}
