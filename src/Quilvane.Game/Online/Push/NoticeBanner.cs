/*
 * Asks for due notices each frame and shows them in a single banner, which `Build` adds to the
 * overlays hidden and which is reused for each notice.
 */
namespace Quilvane.Game.Online.Push;

/// <summary>Shows the notices that fall due while the game runs, one after the other, also over the sleep screen.</summary>
public sealed class NoticeBanner : Behaviour, IPerFrame
{
    private const float Seconds = 6;

    private readonly Label title = Labels.Strong("", 12).Colored(Palette.Gold).AlignedLeft();
    private readonly Label message = Labels.Statement("", 12).AlignedLeft();
    private readonly Column banner;

    private NoticeBanner() => banner = new Column(2)
    {
        new Plate(Palette.Soul).Filling(),
        new Icon("push_on", 30).Pinned(left: 10),
        title,
        message,
        new ObjectTimer(Seconds),
        new PopIn(),
    }.Fitting(48, 8).Wide(340).Pinned(top: 92, right: 8).Hidden();

    public static void Build(MainScreen screen)
    {
        var notices = new NoticeBanner();
        screen.Overlays.Add(notices.banner);
        screen.Add(notices);
    }

    void IPerFrame.OnFrame()
    {
        // `Shown` is tested first, so while the banner is up no notice is taken, and the next one
        // stays with the service until the banner has gone.
        if (banner.Shown || Services.Notifications.TakeDue() is not { } due)
            return;

        (title.Text, message.Text) = (due.Title, due.Message);
        banner.Show();
        if (due.Sound)
            InterfaceSound.Play("unlock");
    }
}
