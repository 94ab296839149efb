/*
 * Shows a tip or a tool tip by its index, while OpenBigToolTip takes its content from the caller.
 * OnFirstFrame registers the instance and loads the texts, so before it there are no tips to show.
 * Active_Tip_Box and Active_Tool_Tip read tip_num, which must be set first.
 */
using Quilvane.Game.Pvp.Rewards;

namespace Quilvane.Game.Shell.Ui.Dialogs;

/// <summary>The tips and tool tips that buttons show, by their row in the tables "tip" and "tool_tip".</summary>
public class TutorialMessage : KestamBehaviour
{
    public string[] tip = [];
    public Tool_Tip[] data_tool_tip = [];

    public Node win_BigToolTip;
    public Label txt_BigToolTip;
    public Image img_BigToolTip;

    public static TutorialMessage instance => Live.Get<TutorialMessage>()!;

    public int tip_num { get; set; }

    public void Active_Tip_Box() => gm.mm.Pop_Message(tip[tip_num]);

    public void Active_Tool_Tip() => OpenToolTipBox(tip_num);

    public void OpenToolTipBox(int index) => gm.mm.Message(data_tool_tip[index].img_path, data_tool_tip[index].tip);

    public void OpenBigToolTip(string info, Sprite? icon, TextAnchor Align)
    {
        win_BigToolTip.Show();
        img_BigToolTip.Sprite = icon;
        txt_BigToolTip.Text = info;
        txt_BigToolTip.Align = Align;
        gm.Play_SoundEff("Paper");
        PvpRewardInfo.CloseAllInfo();
    }

    protected override void OnFirstFrame()
    {
        Live.Set(this);
        EscapeKeyHandler.instance.overlay = win_BigToolTip;
        tip = [.. Texts.Tip.Rows.Select(row => row.ToString())];
        // Entry n takes row n of the table, so an entry added to data_tool_tip needs a row at the
        // same place.
        foreach (var (row, toolTip) in data_tool_tip.Index())
            toolTip.tip = Texts.ToolTip.Rows[row];
    }
}
