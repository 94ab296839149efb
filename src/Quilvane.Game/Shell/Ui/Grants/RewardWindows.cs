namespace Quilvane.Game.Shell.Ui.Grants;

/// <summary>The reward list and the banner of a single reward.</summary>
public static class RewardWindows
{
    private const float BannerSeconds = 1.8f;
    private const double RowHeight = 46;
    private const double BannerHeight = 46;
    private const double BannerY = 105;

    public static void Build(MainScreen screen)
    {
        var mm = screen.Hub.mm;
        Assets.AddTemplate(MainManager.RewardRowTemplate, RewardRow);
        screen.Windows.Add(RewardList(screen.Hub).IntoNode(out mm.win_get_item_list));
        var banner = Banner(mm).Hidden();
        screen.Messages.Add(new Node("BannerPlace").Filling().With(new BannerPlace(screen.FightHud, screen.Windows, banner)).Holding(banner));
    }

    private static Window RewardList(GameManager hub)
    {
        var mm = hub.mm;
        var rows = new Grid(3, RowHeight) { Justify = 0.5 };
        var window = new Window(Texts.UiShell.Rewards, 510)
        {
            new ScrollList(rows.IntoNode(out mm.parent_get_item_list)).AtMost(4.5 * (RowHeight + rows.Gap)),
            new ButtonRow
            {
                new ActionButton(Texts.GlobalInfo.Confirm, () => EscapeKeyHandler.Close(mm.win_get_item_list), Palette.Buy),
                new Row { FitsContent = true }.Hidden().IntoNode(out hub.helper_box_mgr.obj_re_buy),
            },
        };
        window.Header.Insert(1, Labels.Strong().Snug().Into(out mm.txt_get_item_title));
        return window;
    }

    private static Card RewardRow() => new()
    {
        new Image { Position = MainManager.RowIconPlace }.With(new FramedIcon()).Sized(32, 32),
        Labels.Strong("", 15).AlignedRight().Pinned(left: 48, right: 12),
        new PopIn(),
    };

    private static Plate Banner(MainManager mm) => new Plate(Palette.Gold)
    {
        new Image().With(new FramedIcon()).Sized(32, 32).Into(out mm.img_getItemMessage),
        Labels.Strong("", 16).Pinned(left: 48, right: 8).Into(out mm.txt_getItemMessage),
        new ObjectTimer(BannerSeconds).Into(out mm.msg_getItemMessage),
        new PopIn(),
    }.Sized(136, BannerHeight).At(0, BannerY);

    /// <summary>
    /// Keeps the banner over the fight, which an open panel moves aside, and below the buttons that the fight shows under
    /// the monster's gauge; over a window it stands above the window's title, or at the top of the screen if the window
    /// leaves no room there.
    /// </summary>
    public sealed class BannerPlace(Node fight, Node windows, Node banner) : Behaviour, IPerFrame
    {
        private const double Gap = 4;

        void IPerFrame.OnFrame() => Place();

        /// <summary>Done every frame, and at once when the banner pops, so that what goes with it starts in the right place.</summary>
        public void Place()
        {
            if (Window.TopmostIn(windows) is not { } window)
            {
                Node.Pose.Offset = new Vec2(fight.Pose.Offset.X, 0);
                if (banner.Shown)
                    Node.Pose.Offset += new Vec2(0, -DropBelowButtons());
                return;
            }

            double highest = Scene.CanvasHeight / 2.0 - Gap - BannerHeight / 2;
            double aboveWindow = window.Reach().Top + Gap + BannerHeight / 2;
            Node.Pose.Offset = new Vec2(0, Math.Clamp(aboveWindow, BannerY, highest) - BannerY);
        }

        /// <summary>How far the banner must go down so that no button of the fight lies under it.</summary>
        private double DropBelowButtons()
        {
            var buttons = fight.SelfAndDescendants().Where(node => node is Button && node.IsShownInHierarchy).ToList();
            var (middle, half) = (banner.WorldPosition, banner.Size / 2);
            double drop = 0;
            for (bool moved = true; moved;)
            {
                moved = false;
                foreach (var button in buttons)
                {
                    var (at, reach) = (button.WorldPosition, button.Size / 2);
                    double top = middle.Y - drop + half.Y, bottom = middle.Y - drop - half.Y;
                    bool overlaps = Math.Abs(at.X - middle.X) < reach.X + half.X && bottom < at.Y + reach.Y && top > at.Y - reach.Y;
                    if (!overlaps)
                        continue;
                    drop = middle.Y + half.Y - (at.Y - reach.Y - Gap);
                    moved = true;
                }
            }

            return drop;
        }
    }
}
