/*
 * Lays out the developer panel's keys as one scrolling list, with a section for each topic. Build
 * calls the topic methods in the order shown, and each passes captions and commands of the shared
 * Cheat object through Key, Danger or Flag into Topic, which sets them in a grid. Pressing a key
 * runs the bound method; no game logic lives here. Data also flows the other way: some topics
 * store labels in fields of the Cheat object while they build, so that its code can rewrite them
 * later.
 */
using Quilvane.Game.Growth.Relics;

namespace Quilvane.Game.DevPanel;

/// <summary>A key for every command, by topic. Red ones take progress away. The captions are for developers, and are not translated.</summary>
public static class CommandList
{
    /// <summary>
    /// Building has side effects on cheat, because its label fields are set along the way. A second
    /// list built from the same cheat would take those fields over, and the labels of the first
    /// would no longer be the ones it writes to.
    /// </summary>
    public static ScrollList Build(GameManager hub, Cheat cheat) => new(
        Stage(cheat), Currencies(cheat), Combat(hub, cheat), Growth(hub, cheat), Helpers(cheat), Arena(cheat), Progress(cheat));

    /// <summary>
    /// The lambdas of the Flag keys read the fields of cheat at the time of the call, so the colour
    /// follows a flag that something else has changed. The key with the out argument leaves its
    /// caption in txt_stage_jump.
    /// </summary>
    private static Section Stage(Cheat cheat) => Topic(
        "Stage and play",
        Key("Jump by the step", cheat.Cheat_Stage_Jump),
        Key("스테이지 +1", cheat.Stage_Jump_Change, out cheat.txt_stage_jump),
        Key("To the highest stage", cheat.Jump_Highest_Stage),
        Key("Kill the monster", cheat.Cheat_Mob_Hp),
        Key("Monster's HP −20%", cheat.Cheat_Mob_Hp_20),
        Flag("Speed ×10", cheat.Time_x10, () => cheat.fast_time),
        Flag("Auto-play", cheat.Auto_Play, () => cheat.auto_play_state),
        Flag("Killer flag", cheat.Killer, () => cheat.is_killer),
        Key("Start the dash timer", cheat.Start_Dash_Time_Test),
        Key("Enter the raid", cheat.Cheat_Changealbe),
        Danger("Forfeit the king's rewards", cheat.Get_All_KingsReward),
        Danger("Back to stage 0", cheat.ClearStage));

    /// <summary>
    /// Method names are no guide to the amounts here: Cheat_Soul_1000 stands under "No souls" and
    /// Cheat_Soul_100000 under "+1KZ". Look at the method itself before changing a caption or
    /// moving a key between Key and Danger.
    /// </summary>
    private static Section Currencies(Cheat cheat) => Topic(
        "Currencies",
        Key("Souls +1KZ", cheat.Cheat_Soul_100000),
        Key("Relic points +1KZ", cheat.cheat_rp_1000),
        Key("Ultimate stones +1,000", cheat.Ultimate_Stone_add),
        Key("Hunter coins +1,000,000,000", cheat.Add_Hunter_Coin),
        Key("Elements +500,000", cheat.Add_Element),
        Danger("No souls", cheat.Cheat_Soul_1000),
        Danger("No relic points", cheat.cheat_rp_0),
        Danger("No ultimate stones", cheat.Ultimate_Stone_Reset),
        Danger("No hunter coins", cheat.Clear_Hunter_Coin),
        Danger("No elements", cheat.Reset_Elemental),
        Key("Rubies +100,000", cheat.Cheat_Ruby),
        Key("Magic stones +100,000", cheat.Cheat_MS),
        Key("Rift points +100,000,000", cheat.Cheat_RFP),
        Key("Stage points +1,000,000", cheat.Add_Stage_Point),
        Key("Exp +100,000,000", cheat.Add_Exp),
        Key("Ingredients +9,000", cheat.Add_Food),
        Key("Bounty tickets +100", cheat.Cheat_Bounty_Ticket),
        Key("Mine and element tickets +100", cheat.Get_Item_Test),
        Key("A hon of every epic sword", cheat.GetEveryHon),
        Key("VIP spend +2,000", cheat.Add_Cash));

    /// <summary>
    /// The gap label is a plain node among the keys, placed between the one that lowers the gap and
    /// the one that raises it. Its number is formatted once, here, with three decimals (0.25 gives
    /// 0.250); later changes show when something writes to txt_auto_atk_gap.
    /// </summary>
    private static Section Combat(GameManager hub, Cheat cheat) => Topic(
        "Stats and combat",
        Key("Swordsmanship up by the step", cheat.Lvup_Swordsmanship),
        Key("노예검술+1", cheat.Change_Swordsmanship_Amount, out cheat.txt_swordsmanship_lv),
        Danger("Swordsmanship to 1", cheat.Reset_Swordsmanhsip),
        Flag("Soul tiers gain 1,000 more", cheat.LvUp_1k, () => cheat.lvup_1k),
        Danger("Twelve artifacts at level 1", cheat.Cheat_Open_Artifact),
        Key("Recount the attack", cheat.Cheat_Atk_x1000),
        Key("Crit chance 100%", cheat.Cheat_Atk_x10000),
        Key("End skill cooldowns", cheat.Skill_Cool_Reset),
        Key("Hold to attack", cheat.Cheat_Push_Attack),
        Flag("New dash logic flag", cheat.Change_Dash_Logic, () => cheat.new_logic),
        Key("Auto-attack gap −0.01", cheat.Auto_Atk_Gap_Down),
        Labels.Strong($"AutoAtkGap: {hub.am.auto_atk_gap:N3}", 12).Into(out cheat.txt_auto_atk_gap),
        Key("Auto-attack gap +0.01", cheat.Auto_Atk_Gap_Up));

    /// <summary>
    /// The picker leaves out the first relic_type, so its indexes run one behind the enum and index
    /// + 1 makes up for that: the first name offered has index 0 and sets ms_num to 1. If a second
    /// leading member were to be skipped, both numbers would have to change together. The last key
    /// is bound to hub.jm directly, which must therefore be set before the list is built.
    /// </summary>
    private static Section Growth(GameManager hub, Cheat cheat) => Topic(
        "Jewels, food, skins and jobs",
        new Picker(Enum.GetNames<relic_type>()[1..], index => cheat.ms_num = index + 1),
        Key("Make this epic jewel", cheat.Make_Magic_Stone),
        Key("Selected jewel +10 levels", cheat.Ultimate_99),
        Danger("Empty the jewel slots", cheat.Clear_Magic_stone),
        Danger("Take all skins away", cheat.Unlock_All_Skins),
        Key("End the food buffs", cheat.Reset_Food),
        Danger("Dishes to level 1", cheat.Format_Food_Lv),
        Key("Job level +1", cheat.Cheat_JobPoint),
        Key("Open the jobs", hub.jm.Open));

    private static Section Helpers(Cheat cheat) => Topic(
        "Helpers",
        Key("Pieces +90,000", cheat.Add_Helper_Piece),
        Key("Both skills in 2 s", cheat.Helper_Skill_Cool),
        Key("Ranged skill now", cheat.CountHelperDmg),
        Key("Melee 3's dash +10", cheat.Chance_Dash_Speed),
        Danger("Reset all helpers", cheat.Reset_Helper));

    /// <summary>
    /// The server key starts with an empty caption, and its text has to be written through
    /// txtPvpServerType.
    /// </summary>
    private static Section Arena(Cheat cheat) => Topic(
        "Arena",
        Key("Win the duel", cheat.MakePvpWin),
        Key("Lose the duel", cheat.MakePvpLose),
        Key("Draw the duel", cheat.MakePvpDraw),
        Key("", cheat.TogglePvpServer, out cheat.txtPvpServerType));

    /// <summary>
    /// The two captionless keys store their labels in slots 0 and 1 of txt_felxibleCheat, so that
    /// array must exist with room for two before Build runs.
    /// </summary>
    private static Section Progress(Cheat cheat) => Topic(
        "Progress, profiles and spares",
        Key("Complete the contracts", cheat.Clear_Quest),
        Key("Best rift stage 1,000", cheat.Rift_Dungeon),
        Key("Best rift stage +100", cheat.Max_Rift_Stage_Add),
        Danger("Become a player of stage 1,400", cheat.Cheat_1200_User),
        Danger("Become a player of stage 1,750", cheat.Cheat_1700_User),
        Key("Statistics to their caps", cheat.Cheat_Kill),
        Key("Taps +500,000,000", cheat.Cheat_Touch),
        Key("Play time +1,000,000 s", cheat.Add_Time),
        Key("", cheat.FlexibleCheat, out cheat.txt_felxibleCheat[0]),
        Key("", cheat.FlexibleCheat2, out cheat.txt_felxibleCheat[1]),
        Key("Spare", cheat.Stop_Player));

    /// <summary>
    /// Takes nodes rather than keys, so that a label can have a cell of its own. The grid's
    /// measures are shared by all topics.
    /// </summary>
    private static Section Topic(string heading, params Node[] keys) => new(heading) { new Grid(5, 38, 4).Fitting().Holding(keys) };

    private static CommandKey Key(string caption, Action command) => new(caption, command);

    /// <summary>
    /// Hands out the key's own caption, so text written to the label later appears on the key.
    /// </summary>
    private static CommandKey Key(string caption, Action command, out Label label)
    {
        var key = new CommandKey(caption, command);
        label = key.Caption;
        return key;
    }

    /// <summary>
    /// The red face is set once and stays, because without an isOn the key's Draw leaves Face
    /// alone. Given an isOn as well, it would lose the red at its first draw.
    /// </summary>
    private static CommandKey Danger(string caption, Action command) => new(caption, command) { Face = Palette.Ruby };

    private static CommandKey Flag(string caption, Action command, Func<bool> isOn) => new(caption, command, isOn);
}
