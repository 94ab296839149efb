/*
 * Builds the notice window with one card per icon and hands its labels to MainManager, which
 * writes the title and card texts each time it shows the notice.
 */
namespace Quilvane.Game.Shell.Ui.Notice;

public static class NoticeWindow
{
    /// <summary>
    /// ShowNotice fills three labels, the first from text row 1, so fewer than three icons here
    /// would make it index past the label array.
    /// </summary>
    private static readonly string[] Icons = ["tap", "ruby", "sleep"];

    public static void Build(MainScreen screen)
    {
        var mm = screen.Hub.mm;
        var window = new Window("", 420);
        mm.win_current_ad = window;
        mm.txt_current_ad_title = window.Title;
        // The array has to exist before the loop, because Item writes each label straight into its
        // element.
        mm.txt_current_ad_info = new Label[Icons.Length];
        window.Header.Insert(1, Labels.Quiet().Snug().Into(out mm.txt_ad_current_ver));
        for (int i = 0; i < Icons.Length; i++)
            window.Add(Item(Icons[i], out mm.txt_current_ad_info[i]));
        window.Add(new ButtonRow
        {
            new ActionButton(Texts.UiShell.News, mm.Open_Event_Notice) { Shown = Services.Get<GameSettings>().NoticeLink.Length > 0 },
            new ActionButton(Texts.UiShell.Play, window.Close, Palette.Buy),
        });
        screen.Windows.Add(window);
    }

    private static Card Item(string icon, out Label text) => new Card
    {
        new IconFrame("Icon/" + icon).Pinned(left: 6),
        Labels.Strong("", 12).AlignedLeft().Wrapping().Pinned(60, 4, 10, 4).Into(out text),
    }.High(56);
}
