/*
 * Creates the meditation manager, builds its page in the Bearer menu and assigns the page's
 * labels, gauge and particles to it. Showing and hiding the page starts and stops the manager's
 * panel loop through OnEnableEventHandler. Garden and Reward each build one block of the page, and
 * the alert dots and the claim button read BlocksDue through delegates.
 */
namespace Quilvane.Game.Growth.Meditation;

/// <summary>The Bearer menu's page on which the gathered souls are claimed.</summary>
public static class MeditationPage
{
    private const int Place = 5;

    public static void Build(MainScreen screen)
    {
        var meditation = new MeditationManager { audioClip_GetReward = Assets.Clip("Sounds/meditation_reward") };
        // The manager's OnFirstFrame writes InfoHead, so Garden must have run by then.
        screen.Add(meditation);

        var config = MeditationManager.Config;
        // The info text turns the limit into hours, multiplying before it divides by 60: a limit
        // of 480 blocks of 1 minute would give 8.
        var page = new Column
        {
            Garden(meditation),
            Labels.Quiet(Texts.UiMeditation.Info.Format(config.rewardCount, config.limitCount * config.clearMinute / 60), 12)
                .Wrapping().Growing(),
            Reward(meditation),
            new OnEnableEventHandler { OnEnableCallback = meditation.OnOpenStatusUI, OnDisableCallback = meditation.OnCloseStatusUI },
        };
        // Lights from the first whole block, the same condition that makes the claim button ready.
        screen.Menus.Bearer.AddPage(Place, Texts.UiMeditation.Tab, page).Add(new AlertDot(() => meditation.BlocksDue >= 1));

        // A minute is nearly always due, so the menu's key calls only when waiting longer would bring nothing.
        screen.Menus.Bearer.Button.Add(new AlertDot(() => meditation.BlocksDue >= config.limitCount));
    }

    private static Image Garden(MeditationManager meditation) => new Image("Meditation/garden")
    {
        new Animator("Meditation/bearer"),
        Labels.Outlined("", 16).Colored(Palette.Gold).AlignedLeft().Pinned(left: 12, top: 8, right: 270).Into(out meditation.InfoHead),
        Labels.Outlined("", 20).Colored(Palette.Soul).AlignedRight().Pinned(left: 270, top: 6, right: 12).Into(out meditation.ClearCountText),
        new ParticleEmitter
        {
            Sprite = Assets.Sprite("Icon/soul"),
            Burst = 28,
            Speed = (90, 260),
            Drag = 2.5f,
            Gravity = new Vec2(0, 60),
            Lifetime = (0.8f, 1.5f),
            ParticleSize = (12, 24),
            EndScale = 0.3f,
        }.Hidden().Into(out meditation.effect_Meditation),
    }.High(160);

    private static Card Reward(MeditationManager meditation)
    {
        // Only the bar is handed over. RefreshPanel fills it with the fraction of the current
        // block, so it starts again from empty at each whole block.
        var minute = new Gauge(Palette.Soul);
        meditation.ProgressFilledImage = minute.Bar;
        return new Card
        {
            new Column(4) { new AmountRow("soul", out meditation.InfoText, 18), minute }.Pinned(12, 9, 140, 6),
            new ReadyButton(Texts.UiMeditation.Claim, meditation.AskGetReward, () => meditation.BlocksDue >= 1).Sized(118, 48).Pinned(right: 10),
        }.High(72);
    }
}
