/*
 * Builds the page where the sword's level is bought, and fills the widget fields that SwordManager
 * writes to. Build sets the animations first, then joins the level card with the ability panel and
 * binds the menu tab to Open, which shows the page and refreshes it. SwordManager.Refresh uses the
 * labels, the gauge and the lock without null checks, so the page must be built before it runs.
 */
namespace Quilvane.Game.Growth.Sword;

/// <summary>The sword menu's page on which the level is bought.</summary>
public static class SwordLevelPage
{
    private const double PictureSize = 112;

    public static void Build(MainScreen screen)
    {
        var sword = screen.Hub.swm;
        sword.sword_ani = screen.Hub.player.rig.Sword;
        sword.animator_sword_line = Lines(SwordLineEffect.SteelPath);
        sword.animator_laser_line = Lines(SwordLineEffect.LaserPath);
        sword.obj_page = new Row { LevelCard(sword).Growing(), AbilityPanel.Build(screen.Hub) };
        screen.Menus.Sword.AddPage(1, Texts.UiSword.Level, sword.obj_page).Clicked.Bind(sword.Open);
    }

    /// <summary>
    /// The array is indexed by attack motion. Motion 1 holds null to keep motions 2 and 3 at their
    /// own index, and SwordLines never asks for it.
    /// </summary>
    private static AnimationSet?[] Lines(Func<int, string> path) =>
        [.. Enumerable.Range(0, 4).Select(motion => motion == 1 ? null : Assets.Animation(path(motion)))];

    private static Card LevelCard(SwordManager sword)
    {
        var gauge = new Gauge(Palette.Gold, height: 14);
        sword.img_gauge = gauge.Bar;

        // Affordability is passed as a lambda, so it can be asked again after souls or cost
        // change. Upgrade_Sword repeats the check itself.
        var upgrade = new PriceButton("soul", sword.Upgrade_Sword, () => sword.CanUpgrade, Texts.UiSword.LevelUp).Centred().Named("sword_level_up");
        sword.txt_cost = upgrade.Cost;
        // Shares a node with the button below, and Refresh shows it once the level reaches its
        // maximum.
        sword.obj_lock = new Cover(Palette.Locked) { Radius = 9 }.Holding(Labels.Title("MAX").Filling()).Hidden();

        var lines = new Column(4)
        {
            Stand(sword).Growing(),
            Labels.Title().Into(out sword.txt_lv),
            Labels.Strong().Colored(Palette.Gain).Into(out sword.txt_dmg),
            gauge,
            Labels.Quiet(Texts.UiSword.GradeHint.Format(SwordManager.LevelsPerGrade), 10).Wrapping().High(27),
            new Node { upgrade.Filling(), sword.obj_lock }.High(46),
        };
        return new Card { lines.Filling(9) };
    }

    private static Node Stand(SwordManager sword)
    {
        // Receives the same sprite as img_sword from ShowOnPage, tinted black and shifted to act
        // as its shadow.
        sword.img_shadow = new Image { Color = Color.Black.WithAlpha(0.3f) }.Sized(PictureSize, PictureSize).At(4, -5);
        sword.img_sword = new Image().Sized(PictureSize, PictureSize);
        sword.sword_shaker = new Shake { shakeAmount = 3 };
        sword.eff_round = new Animator("UI/wave") { new Image("UI/wave_ring") { Color = Palette.Gold }.Sized(125, 125) }
            .With(new ObjectTimer { off_time = 0.5f })
            .Hidden();
        return new Node
        {
            new Image("UI/glow").Sized(165, 165),
            sword.eff_round,
            new Node { sword.sword_shaker, sword.img_shadow, sword.img_sword },
        };
    }
}
