namespace Quilvane.Game.Shell.Ui.Dialogs;

/// <summary>The dialog: the speaker's portrait over a box with the line. A click anywhere moves it on.</summary>
public static class DialogScene
{
    private const float BoxHeight = 104;
    private const float Margin = 12;

    // Below the line box's top the keys that it half covers would show around it; a darker band leaves little of them.
    private const float BandAlpha = 0.9f;

    public static void Build(MainScreen screen)
    {
        var dm = screen.Hub.dm;
        var dialog = new Button(dm.Next_Line)
        {
            new Box(Palette.Dim).Filling().Into(out var dim),
            new Box(Palette.Dim.WithAlpha(BandAlpha)).Pinned(0, Scene.CanvasHeight - BoxHeight - Margin, 0, 0),
            Portrait().Pinned(left: 60, bottom: BoxHeight).Into(out dm.img_left),
            Portrait().Pinned(right: 60, bottom: BoxHeight).Into(out dm.img_right),
            LineBox(dm).Into(out var lineBox),
        };
        dialog.With(new RoomUnderDialog(screen.Windows, dim, lineBox, dm.img_left, dm.img_right));
        screen.Dialogs.Add(dialog.Named("dialog").Filling().Hidden().IntoNode(out dm.obj_dialog));

        dm.texting = new Texting { txt_line = dm.txt_line, delay = 0.025f };
        dm.menu = new Menu([.. screen.Menus.Panels]);
        screen.Add(dm, dm.texting, dm.menu);
    }

    private static Image Portrait() => new Image().Sized(220, 242).With(new PopIn());

    private static Frame LineBox(DialogManager dm) => new Frame
    {
        Labels.Title().AlignedLeft().Pinned(left: 22, top: 12, right: 22).Into(out dm.txt_name),
        Labels.Strong("", 15).Wrapping().With(line => line.Align = TextAnchor.UpperLeft).Pinned(22, 39, 44, 9).Into(out dm.txt_line),
        new Icon("arrow_down", 16).Pinned(right: 18, bottom: 14).With(new Alpha()),
    }.With(box => box.BlocksInput = false).High(BoxHeight).Pinned(left: 40, right: 40, bottom: Margin);
}
