namespace Quilvane.Game.Growth.Cooking;

// What the cook says, and what she does about being poked.
public partial class FoodManager
{
    public const int EatChat = 0;
    public const int DungeonChat = 1;
    public const int UpgradeChat = 2;
    public const int PokeChat = 3;
    public const string Portrait = "Dialog/portrait_cook";
    public const string PokedPortrait = "Dialog/portrait_cook_shy";

    /// <summary>The menu that the kitchen is a page of. It takes its back-key action with it when it is hidden.</summary>
    public Node win_shop;
    public Node npc_chat_bubble;
    public Label txt_npc_script;
    public Image img_npc;

    // Her lines, in the order of the chat kinds.
    public string[] str_npc_script_eat = [];
    public string[] str_npc_script_dungeon = [];
    public string[] str_npc_script_lvup = [];
    public string[] str_npc_script_boobs = [];

    public int select_chat_num { get; set; }

    public void Open_Chat()
    {
        npc_chat_bubble.Restart();
        string[][] lines = [str_npc_script_eat, str_npc_script_dungeon, str_npc_script_lvup, str_npc_script_boobs];
        if (lines.ElementAtOrDefault(select_chat_num) is { } ofKind)
            txt_npc_script.Text = Rng.Pick(ofKind);
        if (select_chat_num == PokeChat)
            Start(Cor_GetOut());
    }

    private static string[] Lines(TextTable table) => [.. table.Select(row => row.ToString())];

    private void LoadCookLines()
    {
        str_npc_script_eat = Lines(Texts.NpcFoodEnter.Rows);
        str_npc_script_dungeon = Lines(Texts.NpcFoodDungeon.Rows);
        str_npc_script_lvup = Lines(Texts.NpcFoodUpgrade.Rows);
        str_npc_script_boobs = Lines(Texts.NpcFoodTouch.Rows);
    }

    private IEnumerator<Wait> Cor_GetOut()
    {
        img_npc.Load(PokedPortrait);
        yield return Wait.Seconds(1);
        if (img_npc.IsShownInHierarchy)
        {
            win_shop.Hide();
            gm.mm.Pop_Message(gm.lm.kicked_out);
        }

        img_npc.Load(Portrait);
    }
}
