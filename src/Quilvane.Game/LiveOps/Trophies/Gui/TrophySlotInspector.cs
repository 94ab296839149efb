/*
 * Draws the selected trophy's details, or blanks the panel when nothing is selected, and offers
 * the claim button only while a reward is waiting. The controller fills in the widget fields
 * during binding and sets the callback that follows a claim. Each Draw ties the button to the
 * trophy on show, so a click claims that one.
 */
using Quilvane.Game.LiveOps.Trophies.Binding;

namespace Quilvane.Game.LiveOps.Trophies.Gui;

/// <summary>The panel that shows the selected trophy and claims it. A part that the scene lacks is left out.</summary>
public sealed class TrophySlotInspector(TrophySpriteHolder spriteHolder) : ISlotInspector<ITrophy?>
{
    public Picture? Info_Icon, Info_RewardIcon;
    public Label? Info_Name, Info_Desc, Info_Reward, Info_Progress;
    public Gauge? Info_Gauge;
    public RewardButton? rewardButton;

    private Action? onClickRewardButton;

    public static Sprite? CreateWhiteDummySprite() => TrophySpriteHolder.White;

    /// <summary>
    /// Keeps one callback; a second call replaces the first.
    /// </summary>
    public void SetOnClickRewardButton(Action action) => onClickRewardButton = action;

    public void Draw(ITrophy? trophy)
    {
        if (trophy is null)
            DrawEmpty();
        else
            DrawDetails(trophy);

        // Decided apart from the details, so the button is hidden both for no selection and for a
        // trophy that is unfinished or already claimed.
        if (trophy is not null && TrophySlotGroup.isRewardAvailable(trophy))
            OfferReward(trophy);
        else
            rewardButton?.Hide();
    }

    private void DrawEmpty()
    {
        Info_Icon?.Draw(CreateWhiteDummySprite());
        Info_RewardIcon?.Draw(CreateWhiteDummySprite());
        foreach (var label in new[] { Info_Name, Info_Desc, Info_Reward, Info_Progress })
            label?.Draw("");
        Info_Gauge?.Draw(0);
    }

    private void DrawDetails(ITrophy trophy)
    {
        // Only the progress text and fraction come from the trophy's resource set; names and
        // descriptions are looked up by resource index in the current language.
        var (gm, config, progress) = (GameManager.instance, trophy.GetConfig(), trophy.ExportGuiResource());
        Info_Icon?.DrawTrophy(trophy, spriteHolder);
        Info_RewardIcon?.Draw(spriteHolder.GetRewardStat(config.rewardStatType));
        Info_Name?.Draw(gm.ExportLocalizedLanguage(gm.ep.ld_trophy_name, trophy.ResourceIndex));
        Info_Desc?.Draw(gm.ExportLocalizedLanguage(gm.ep.ld_trophy_desc, trophy.ResourceIndex));
        Info_Progress?.Draw(progress.progressString);
        Info_Gauge?.Draw(progress.progressFloat);
        Info_Reward?.Draw($"{Texts.TrophyUi.Reward}: {gm.ExportLocalizedStatName(config.rewardStatType)}+{config.rewardStatCount}%");
    }

    private void OfferReward(ITrophy trophy)
    {
        rewardButton?.Draw(Texts.TrophyUi.Claim);
        rewardButton?.Show();
        // Listen replaces the handler of the previous draw, so one click cannot claim an earlier
        // selection too. The reward is activated before the callback, which saves and redraws and
        // must see it as claimed.
        rewardButton?.Listen(() =>
        {
            trophy.ActivateReward();
            onClickRewardButton?.Invoke();
        });
    }
}
