/*
 * Opens and closes the bag and folds the icon bar, keeping pictures, sounds and the row of effects
 * in step. Whether the node is shown is the only state, so there is no flag to keep in line with
 * it.
 */
namespace Quilvane.Game.Shell.Hub;

public partial class MainManager
{
    public static readonly Vec2 EffectRowUnderIcons = new(0, 90);

    private const string ClosedBagIcon = "Icon/bag_close";

    private static readonly Vec2 EffectRowWithoutIcons = new(-90, 170);

    public Node obj_baglist;
    public Image img_bag;

    public Node obj_icons;
    public Node obj_hide_icon;
    public Image img_btn_hide_icon;

    public void Bag_Control()
    {
        if (obj_baglist.Shown)
            CloseBag();
        else
            OpenBag();
    }

    public void OpenBag()
    {
        obj_baglist.Show();
        img_bag.Load("Icon/bag_open");
        gm.Play_SoundEff("bag_open");
    }

    public void CloseBag()
    {
        // Lets callers close the bag without checking, and keeps the sound from playing when it is
        // already closed.
        if (!obj_baglist.Shown)
            return;

        obj_baglist.Hide();
        img_bag.Load(ClosedBagIcon);
        gm.Play_SoundEff("bag_close");
    }

    public void Open_Close_Icons()
    {
        obj_icons.Shown = !obj_icons.Shown;
        img_btn_hide_icon.Load(obj_icons.Shown ? "UI/Btn_3x1_Icon_Hide" : "UI/Btn_3x1_Icon_Open");
        // Read after the flip above, so the row takes the place that suits the new state.
        gm.instant_stat_mgr.obj_ui.Position = obj_icons.Shown ? EffectRowUnderIcons : EffectRowWithoutIcons;
    }
}
