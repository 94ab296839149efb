/*
 * Picks the keeper's lines at random from four pools and keeps the last index of each.
 * Dialog_Touch shows a line and starts Cor_GetOut, which changes the portrait, waits, closes the
 * window and changes the portrait back. Until that is done, isTouched makes further pokes do
 * nothing.
 */
namespace Quilvane.Game.Shell.Ui.Feedback;

/// <summary>The shop's keeper, who chats in a bubble and shows the door to whoever pokes her.</summary>
public class ShopKeeperTalk : KestamBehaviour
{
    public Node window;
    public Node obj_chat_bubble;
    public Label txt_line;
    public Image img_npc;
    public string[] data_dialog_use = [];
    public string[] data_dialog_enter = [];
    public string[] data_dialog_tip = [];
    public string[] data_dialog_touch = [];
    public int use_chat_num = -1;
    public int enter_chat_num = -1;
    public int tip_chat_num = -1;
    public int touch_chat_num = -1;
    public string shy_portrait_path = "";
    public string normal_portrait_path = "";
    public string touch_count_savename = "";
    public int touch_count;
    public bool isTouched;

    public void Dialog_Use() => Dialog(NextLine(data_dialog_use, ref use_chat_num));

    public void Dialog_Enter() => Dialog(NextLine(data_dialog_enter, ref enter_chat_num));

    public void Dialog_Tip() => Dialog(NextLine(data_dialog_tip, ref tip_chat_num));

    public void Dialog(string text)
    {
        obj_chat_bubble.Restart();
        txt_line.Text = text;
    }

    public void Dialog_Touch()
    {
        if (isTouched)
            return;

        txt_line.Text = NextLine(data_dialog_touch, ref touch_chat_num);
        Start(Cor_GetOut());
        // The count is kept in Prefs under touch_count_savename, and the field only mirrors it.
        touch_count = Prefs.GetInt(touch_count_savename) + 1;
        Prefs.SetInt(touch_count_savename, touch_count);
        isTouched = true;
    }

    /// <summary>
    /// Each counter starts at -1, which is no index, so the first draw rules out no line. An empty
    /// pool gives an empty text and leaves the counter alone.
    /// </summary>
    private static string NextLine(string[] lines, ref int last) => lines.Length == 0 ? "" : lines[last = Rng.IndexOtherThan(last, lines.Length)];

    private IEnumerator<Wait> Cor_GetOut()
    {
        img_npc.Load("Dialog/" + shy_portrait_path);
        yield return Wait.RealSeconds(1);
        // The window may have been closed during the wait; then there is nothing to close and no
        // message to show.
        if (window.Shown)
        {
            EscapeKeyHandler.Close(window);
            gm.mm.Pop_Message(gm.lm.kicked_out);
        }

        img_npc.Load("Dialog/" + normal_portrait_path);
        isTouched = false;
    }
}
