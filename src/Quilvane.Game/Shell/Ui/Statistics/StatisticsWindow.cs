/*
 * Builds the statistics window in three columns and hands each value label to the object that will
 * write to it. Line also files the row's caption in txt_item_name under the row's table index. The
 * captions start empty and are filled by InfoManager.NameTheRows once the managers are added at
 * the end of Build. Refresh is attached to the window's enable event, so each opening brings the
 * late values up to date.
 */
using Names = Quilvane.Game.Shell.Data.Texts.MainSlaveInfo;

namespace Quilvane.Game.Shell.Ui.Statistics;

public static class StatisticsWindow
{
    public static void Build(MainScreen screen)
    {
        var hub = screen.Hub;
        var info = hub.info;
        // Must exist before the window expression below, since building its sections runs Line,
        // which writes into this array.
        info.txt_item_name = new Label[Names.Rows.Count];

        var window = new Window(Texts.UiShell.Statistics, 740)
        {
            new Row(8)
            {
                new Column(8) { Profile(hub), Collection(info) }.Growing(1.3f),
                Combat(hub).Growing(),
                Lifetime(info).Growing(),
            }.High(268),
        };
        window.With(new OnEnableEventHandler { OnEnableCallback = info.Refresh });
        screen.Windows.Add(window.IntoNode(out info.win_info));
        screen.IconBar.AddButton(100, "statistics", window.Open);
        // Added last: the start-up code of both writes to labels, or starts routines that do, and
        // these are null until the sections are built.
        screen.Add(info, hub.dev_mgr);
    }

    /// <summary>
    /// The ID row skips Line because its caption goes to name_id and not into the table array. The
    /// experience label belongs to the hub itself.
    /// </summary>
    private static Section Profile(GameManager hub) => new(Texts.UiShell.Profile)
    {
        Line(hub.info, Names.UserName, out hub.info.info_user_name, "-"),
        new ValueRow("", out hub.info.info_id).With(row => hub.info.name_id = row.Caption),
        Line(hub.info, Names.HighestStage, out hub.info.info_highest_stage),
        Line(hub.info, Names.Rebirths, out hub.info.info_rebirth_count),
        Line(hub.info, Names.Experience, out hub.txt_exp),
    };

    private static Section Collection(InfoManager info) => new Section(Texts.UiShell.Collection)
    {
        Line(info, Names.SwordSkins, out info.txt_sword_skin_have),
        Line(info, Names.Helmets, out info.txt_helmet_skin_have),
        Line(info, Names.Costumes, out info.txt_costume_skin_have),
        Line(info, Names.Capes, out info.txt_back_skin_have),
    }.Growing().Stretched();

    /// <summary>
    /// The dash speed row keeps its caption in name_dash_speed, as the ID row does in name_id. The
    /// tap rate label goes to DevManager, which rewrites it after each counting interval. The
    /// hidden soul line must still be built, because it fills its entry in the caption array.
    /// </summary>
    private static Section Combat(GameManager hub)
    {
        var info = hub.info;
        return new Section(Texts.UiShell.Combat)
        {
            Line(info, Names.Swordsmanship, out info.info_swordsmanship_lv, "1"),
            Line(info, Names.Attack, out info.info_atk_power),
            Line(info, Names.CritChance, out info.info_crit_chance),
            Line(info, Names.CritDamage, out info.info_crit_dmg),
            Line(info, Names.SoulAttack, out info.txt_soulatk_dmg),
            Line(info, Names.DashAttack, out info.info_dash_atk),
            Line(info, Names.DashCritChance, out info.txt_dash_crit_chance),
            new ValueRow("", out info.info_dash_speed).With(row => info.name_dash_speed = row.Caption),
            Line(info, Names.MonsterSkipChance, out info.txt_monster_jump_chance),
            Line(info, Names.StageJumpChance, out info.txt_stage_jump_chance),
            Line(info, Names.TapRate, out hub.dev_mgr.txt_touch, "0/s"),

            // Taps pay no souls, so this line would only ever say 0.
            Line(info, Names.TapSoul, out info.info_tap_soul).Hidden(),
        }.Stretched();
    }

    /// <summary>
    /// Most of these labels are written by the InfoManager setters or by Load. Play time stays at
    /// "0" until DevManager finds the window shown.
    /// </summary>
    private static Section Lifetime(InfoManager info) => new Section(Texts.UiShell.Lifetime)
    {
        Line(info, Names.PlayTime, out info.info_total_play_time),
        Line(info, Names.Taps, out info.info_total_touch),
        Line(info, Names.Kills, out info.info_total_mob_kill),
        Line(info, Names.Bosses, out info.info_total_boss_kill),
        Line(info, Names.Stages, out info.info_total_stage),
        Line(info, Names.Skills, out info.info_total_skill),
        Line(info, Names.Potions, out info.info_total_potion),
        Line(info, Names.Quests, out info.info_total_quest_clear),
        Line(info, Names.Mails, out info.info_total_mail),
        Line(info, Names.FlyingRubies, out info.info_total_rubyfly),
        Line(info, Names.Videos, out info.info_total_ad_view),
    }.Stretched();

    /// <summary>
    /// A name with Row 3 puts its caption at index 3, where NameTheRows later writes the fourth
    /// name. Two lines with the same name would leave the first without a caption. The initial text
    /// stands until the owner of the value writes to the label.
    /// </summary>
    private static ValueRow Line(InfoManager info, TextRow name, out Label value, string initial = "0") =>
        new ValueRow("", out value, initial).With(row => info.txt_item_name[name.Row] = row.Caption);
}
