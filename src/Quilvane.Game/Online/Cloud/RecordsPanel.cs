/*
 * Builds a window of captioned figures from a table of icons, captions and value functions, and
 * offers two ready tables through its factory methods. The constructor lays out the rows but
 * leaves their figures blank for OnShown, which evaluates the functions and fills the labels.
 */
namespace Quilvane.Game.Online.Cloud;

/// <summary>Stands in for an account screen that the platform does not have: this player's own figures.</summary>
internal sealed class RecordsPanel : Window
{
    private readonly Label player = Labels.Strong("", 15);
    /// <summary>
    /// Each label is kept with a function, not a number, because the counts can change after the
    /// window is built.
    /// </summary>
    private readonly List<(Label Label, Func<BigInteger> Value)> figures = [];

    private RecordsPanel(string title, params (string Icon, string Caption, Func<BigInteger> Value)[] records) : base(title, 340)
    {
        Add(player.High(22));
        foreach (var (icon, caption, value) in records)
        {
            Add(new Row(8) { new Icon(icon, 26), new ValueRow(caption, out var figure).Growing() }.High(26));
            figures.Add((figure, value));
        }

        Add(Labels.Quiet(Texts.UiCloud.LocalRecords).High(18));
    }

    public static RecordsPanel Achievements(GameManager hub) => new(
        Texts.UiCloud.Achievements,
        ("daily_touch", Texts.UiCloud.Strikes, () => hub.info.total_touch),
        ("daily_mob_kill", Texts.UiCloud.Monsters, () => hub.info.total_mob_kill),
        ("daily_boss_kill", Texts.UiCloud.Bosses, () => hub.info.total_boss_kill),
        ("daily_skill", Texts.UiCloud.Skills, () => hub.info.total_skill),
        ("daily_rebirth", Texts.UiCloud.Rebirths, () => hub.rebirth_mgr.rebirth_count));

    public static RecordsPanel Leaderboard(GameManager hub) => new(
        Texts.UiCloud.Leaderboard,
        ("daily_stage_clear", Texts.UiCloud.BestStage, () => hub.sm.highest_lv),
        ("rift_ticket", Texts.UiCloud.BestRift, () => hub.rift_mgr.highest_rift_stage),
        ("rp_ticket", Texts.UiCloud.BestCave, () => hub.rp_dun_mgr.highest_rp_dun_lv),
        ("TowerDungeonTicket", Texts.UiCloud.BestFloor, () => hub.towerDungeonMgr.highestFloor));

    /// <summary>
    /// The figures are refreshed here, not while the window stays open. N0 groups digits without
    /// decimals: 1234567 reads 1,234,567 in an English culture.
    /// </summary>
    protected override void OnShown()
    {
        base.OnShown();
        player.Text = Manager.GetUserName();
        foreach (var (label, value) in figures)
            label.Text = $"{value():N0}";
    }
}
