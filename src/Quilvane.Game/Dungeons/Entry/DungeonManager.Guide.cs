/*
 * Feeds the guide's bubble from three text tables, read when the manager is created, and keeps a
 * stored count of pokes. A poke shows a line and starts a coroutine that swaps the portrait, waits
 * a second and closes the dungeon menu if it is still open. Until that coroutine ends,
 * isTapReacting makes further pokes do nothing, so they are not counted either.
 */
namespace Quilvane.Game.Dungeons.Entry;

// What the hub's guide says, and what she does about being poked.
public partial class DungeonManager
{
    public const string Portrait = "Dialog/portrait_fighter";
    public const string PokedPortrait = "Dialog/portrait_fighter_shy";

    public readonly string guide_tap_count_savename = "dungeon_guide_tap_count";

    public string[] data_dialog_use = [];
    public string[] data_dialog_enter = [];
    public string[] data_dialog_tap = [];
    public int use_chat_num = -1;
    public int enter_chat_num = -1;
    public int tap_chat_num = -1;
    public int guide_tap_count;
    public bool isTapReacting;

    public Node obj_chat_bubble;
    public Label txt_line;
    public Image img_fighter;

    public void Dialog(string info)
    {
        obj_chat_bubble.Restart();
        txt_line.Text = info;
    }

    public void Dialog_Use() => Dialog(NextLine(data_dialog_use, ref use_chat_num));

    public void Dialog_Enter() => txt_line.Text = NextLine(data_dialog_enter, ref enter_chat_num);

    public void Dialog_Tap()
    {
        if (isTapReacting)
            return;

        txt_line.Text = NextLine(data_dialog_tap, ref tap_chat_num);
        Start(Cor_GetOut());
        Prefs.SetInt(guide_tap_count_savename, ++guide_tap_count);
        isTapReacting = true;
    }

    /// <summary>
    /// Writes the drawn index back through the ref, so that each table remembers its own last line
    /// and the next draw avoids it. The fields start at -1, which excludes no line.
    /// </summary>
    private static string NextLine(string[] lines, ref int last) => lines[last = Rng.IndexOtherThan(last, lines.Length)];

    private void LoadGuide()
    {
        data_dialog_use = [.. Texts.NpcDungeonFastRun.Rows.Select(row => row.ToString())];
        data_dialog_enter = [.. Texts.NpcTalkDungeon.Rows.Select(row => row.ToString())];
        data_dialog_tap = [.. Texts.NpcDungeonTouch.Rows.Select(row => row.ToString())];
        guide_tap_count = Prefs.LoadInt(guide_tap_count_savename, 0);
    }

    private IEnumerator<Wait> Cor_GetOut()
    {
        img_fighter.Load(PokedPortrait);
        yield return Wait.Seconds(1);
        // The player may have closed the menu during that second. Then no message appears, but the
        // portrait and the flag must still be reset.
        if (win_dungeon.Shown)
        {
            win_dungeon.Hide();
            gm.mm.Pop_Message(gm.lm.kicked_out);
        }

        img_fighter.Load(Portrait);
        isTapReacting = false;
    }
}
