/*
 * Builds the bounty window and hands it, with its amount label, to king_reward.
 */
namespace Quilvane.Game.Combat.Field;

public static class KingRewardWindow
{
    public static void Build(MainScreen screen)
    {
        var king = screen.Hub.king_reward;
        var window = new Window(Texts.GlobalInfo.KingsBounty, 300)
        {
            new Image("Title/king").High(130),
            Labels.Paragraph(Texts.GlobalInfo.KingsBountyInfo),
            new AmountRow("ruby", out king.txt_reward, 22),
        };
        // Added after the window is constructed, because the button's action needs the window
        // variable to be assigned.
        window.Add(new ButtonRow { new ActionButton(Texts.UiField.ThankTheKing, window.Close, Palette.Buy).Wide(150) });
        screen.Windows.Add(king.obj_window = window);
        screen.Add(king);
    }
}
