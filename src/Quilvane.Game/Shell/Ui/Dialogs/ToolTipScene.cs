namespace Quilvane.Game.Shell.Ui.Dialogs;

public static class ToolTipScene
{
    // One for each row of the table "tool_tip".
    private static readonly string[] Icons = ["Icon/soul", "Icon/ruby", "Icon/rp", "Icon/soul"];

    public static void Build(MainScreen screen)
    {
        var tips = new TutorialMessage { data_tool_tip = [.. Icons.Select(icon => new Tool_Tip(icon))] };
        var window = new Window(Texts.UiShell.Details, 480)
        {
            new Showcase(out tips.img_BigToolTip, 48),
            ScrollList.OfText(Labels.Paragraph("", 13).Into(out tips.txt_BigToolTip), 270),
        };

        // It pushes no back-key action, so closing it must pop none.
        screen.Windows.Add(window.ClosedBy(window.Hide).IntoNode(out tips.win_BigToolTip));
        screen.Add(tips);
    }
}
