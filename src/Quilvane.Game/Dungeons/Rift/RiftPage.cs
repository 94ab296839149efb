/*
 * Lays out the rift's page and gives the manager the labels and arrow buttons that it updates. The
 * manager attaches the actions to the arrows in its OnCreate, so the page has to exist by then.
 * The two pay figures stay here and are refreshed on arrangement.
 */
using Quilvane.Game.Dungeons.Lobby;

namespace Quilvane.Game.Dungeons.Rift;

/// <summary>The rift in the hub: its rule, the stage picker and the ways in.</summary>
public sealed class RiftPage : Column
{
    private readonly RiftDungeonManager rift;
    private readonly Label pay;
    private readonly Label fastPay;

    public RiftPage(GameManager hub)
    {
        rift = hub.rift_mgr;
        var picker = new ButtonRow
        {
            Arrow("arrow_left", out rift.btn_prev_start_stage),
            new Column(0) { Labels.Quiet(Texts.UiDungeons.Stage), Labels.Title().Into(out rift.txt_rift_stage) }.Sized(70, 38),
            Arrow("arrow_right", out rift.btn_next_start_stage),
        };
        var figures = new Column(1)
        {
            picker,
            new ValueRow(Texts.UiDungeons.Record, out rift.txt_best_record),
            new ValueRow(Texts.UiDungeons.ClearPays, out pay),
            new ValueRow(Texts.UiDungeons.FastRunPays, out fastPay),
            new ValueRow(Texts.GlobalInfo.RiftShard, out rift.txt_rfp),
        };
        Add(new DungeonBanner("rift_portal_0", Texts.UiDungeons.RiftRule.Format(rift.clear_num, RiftDungeonManager.Seconds)));
        Add(new Card { figures.Pinned(10, 4, 10, 4) }.High(132));
        Add(new FastRunKeys(hub, rift, RiftDungeonManager.OpensAt, rift.Enter_Rift_Dungeon));
    }

    protected override void ArrangeChildren()
    {
        // Follows the picked stage, while the fast run's figure follows the record. With stage 13
        // picked and a record of 12 they read +18 and +17.
        pay.Text = $"+{RiftDungeonManager.PayAt(rift.rift_stage):N0}";
        fastPay.Text = rift.HasRecord ? $"+{RiftDungeonManager.PayAt(rift.highest_rift_stage):N0}" : Texts.UiDungeons.NoRecord;
        base.ArrangeChildren();
    }

    /// <summary>
    /// The inner Button_Over goes out to the manager, which gives it the action; the icon button
    /// itself gets none here, hence the null.
    /// </summary>
    private static IconButton Arrow(string icon, out Button_Over hold) =>
        new IconButton(icon, null, 36, Palette.Violet) { new Button_Over().Into(out hold) }.Named("rift_" + icon);
}
