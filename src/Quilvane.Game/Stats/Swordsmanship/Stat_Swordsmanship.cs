using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.Stats.Swordsmanship;

/// <summary>The level bought with souls, which picks the base of the attack power.</summary>
public sealed class Stat_Swordsmanship : StatManager
{
    public readonly string highest_lv_savename = "highest_swordsmanship_lv";
    public int highest_lv;

    public Stat_Swordsmanship() => savename = "swordsmanship_lv";

    public void Load_Data()
    {
        lv = Prefs.LoadInt(savename, 1);
        highest_lv = Prefs.LoadInt(highest_lv_savename, 1);
    }

    public override void Refresh() => gm.swordsmanship_lv = lv;

    protected override void OnCreate()
    {
        Load_Data();
        Refresh();
    }
}
