/*
 * Builds the rebirth window and hands its nodes to the managers that fill them in. The menu key
 * calls rebirth.Open, which turns the player away below the lowest stage and otherwise shows the
 * window and redraws it through RefreshInfo. The plain button opens the human check first, while
 * the double one calls Do_Rebirthx2, which starts the fade on the cover made here.
 */
using Quilvane.Game.Stats.StagePoints;

namespace Quilvane.Game.Growth.Rebirth;

/// <summary>The rebirth key, its window, and the white cover of the fade.</summary>
public static class RebirthWindow
{
    public static void Build(MainScreen screen)
    {
        var (hub, rebirth) = (screen.Hub, screen.Hub.rebirth_mgr);
        // RefreshInfo sets the bar to the current stage over the highest: stage 50 of 200 fills
        // 0.25 and is captioned 25.00%.
        var progress = new Gauge(Palette.Relic, height: 18);
        (rebirth.img_stage_percent, rebirth.txt_stage_percent) = (progress.Bar, progress.Caption);

        var window = new Window(Texts.UiMenus.Rebirth, 400)
        {
            new Row(10) { new Icon("menu_rebirth", 44), Labels.Paragraph(Texts.UiRebirth.Explanation, 11).AlignedLeft().Growing() }.High(46),
            progress,
            RelicPointCard(rebirth),
            StagePointCard(hub.stage_point_mgr),
            new ButtonRow
            {
                new ActionButton(Texts.UiRebirth.Begin, rebirth.Open_Normal_Rebirth, Palette.Buy).Sized(150, 44),
                new PriceButton("ruby", rebirth.Do_Rebirthx2, () => hub.ruby >= rebirth.x2cost, Texts.UiRebirth.Double)
                    .Wide(150)
                    .With(button => button.Cost.Text = $"{rebirth.x2cost}"),
            },
        };
        // One window under two names: the rebirth manager opens and closes it as obj_window, and
        // hub.mm holds it as win_rebirth.
        screen.Windows.Add(hub.mm.win_rebirth = rebirth.obj_window = window);
        // Kept apart from the window, which BeginFade closes while the cover must stay. Its alpha
        // then grows by 0.05 every 0.05 seconds, so it is fully white after about a second.
        screen.Messages.Add(rebirth.img_cover = new Cover(Color.White).Hidden());
        screen.Menus.AddKey(new MenuButton(Texts.UiMenus.Rebirth, "menu_rebirth", window, rebirth.Open).IntoNode(out hub.mm.btn_rebirth));
        screen.Add(rebirth);
    }

    /// <summary>
    /// The stage label needs room for two lines, as RefreshInfo puts the reward heading under the
    /// stage numbers.
    /// </summary>
    private static Card RelicPointCard(RebirthManager rebirth) => new Card
    {
        Labels.Strong("", 12).High(34).Into(out rebirth.txt_Stage).Pinned(left: 8, top: 5, right: 8),
        new AmountRow("rp", out rebirth.txt_reward, 20).Pinned(left: 8, right: 8, bottom: 4),
    }.High(76);

    private static Card StagePointCard(StagePointManager points)
    {
        var payment = new AmountRow("stage_point", out points.txt_get_stage_point, 14).Wide(118);
        var boost = new Switch(Texts.UiRebirth.Boost, points.Switch_Sp_Boost).Growing();
        points.toggle_sp_boost = boost;
        // The figures come from the manager's constants, so the text follows when they change.
        string rule = Texts.UiRebirth.StagePointRule.Format(
            StagePointManager.RewardPerBlock, StagePointManager.StagesPerBlock, StagePointManager.BonusPerBlock);
        return new Card
        {
            new Row { payment, new AmountRow("sp_boost", out points.txt_sp_boost, 12).Wide(72), boost }.High(28).Pinned(6, 6, 10),
            Labels.Quiet(rule, 10).Pinned(left: 6, right: 6, bottom: 6),
            new StagePointLock(points),
        }.High(58);
    }

    /// <summary>Covers the card while the rules hide its payment line.</summary>
    private sealed class StagePointLock : Node
    {
        private readonly StagePointManager points;

        public StagePointLock(StagePointManager points)
        {
            this.points = points;
            // The cut line is written into the text once, when the card is built.
            this.Filling().Add(new LockCover(Texts.UiRebirth.StagePointsLocked.Format(points.stagePointCutLine)));
        }

        protected override void ArrangeChildren()
        {
            // RefreshInfo shows or hides the payment line by PaysStagePoints; taking the opposite
            // here avoids repeating that condition.
            Children[0].Shown = !points.txt_get_stage_point.Shown;
            base.ArrangeChildren();
        }
    }
}
