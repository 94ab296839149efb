using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.Stats.Artifacts;

/// <summary>A stat that is granted once, on reaching a stage, and then levelled with rubies.</summary>
public abstract class Artifact : StatManager
{
    private const int Musketeer = 5;

    /// <summary>The artifact is owned once this key exists.</summary>
    public readonly string lockname;
    public readonly int cost_origin;
    public readonly int cost_amount;
    public int lvup_cost;
    public string str_unlock_lv = "";
    public Label txt_unlock_lv = null!;

    /// <param name="stage">The stage that grants it.</param>
    /// <param name="price">In rubies: at level 0, and added by each level.</param>
    protected Artifact(string key, string icon, int stage, int maxLevel, (int Origin, int PerLevel) price)
    {
        lockname = key + "_open";
        savename = key + "_lv";
        IconName = "artifact_" + icon;
        unlock_lv = stage - 1;
        max_lv = maxLevel;
        (cost_origin, cost_amount) = price;
    }

    /// <summary>Its name under "Icon/".</summary>
    public string IconName { get; }

    public bool IsOwned => Prefs.HasKey(lockname);

    /// <summary>The description with the value of the current level.</summary>
    protected abstract string InfoText { get; }

    protected virtual bool RefreshesWhileLocked => false;

    protected virtual bool SetsUpOnFirstFrame => false;

    /// <summary>The level of an owned artifact whose level key is missing.</summary>
    protected virtual int DefaultLevel => 0;

    protected override Allowed Levels => Allowed.UpTo(Math.Min(max_lv, gm.ep.data_ArtifactStat.Count - 1));

    protected DataArtifactStat TableRow => gm.ep.data_ArtifactStat[lv];

    /// <summary>Announces the artifact just granted.</summary>
    public abstract void Get_Arti();

    /// <summary>Grants the artifact at its stage, unless it is owned.</summary>
    public abstract void Find();

    /// <summary>Grants the artifact to a player who is past its stage without it.</summary>
    public void Check_Get_Arti()
    {
        if (gm.sm.highest_lv > unlock_lv && !IsOwned)
            CatchUp();
    }

    public override void Refresh()
    {
        if (IsOwned)
        {
            obj_locker?.Hide();
            Load(DefaultLevel);
        }
        else if (!RefreshesWhileLocked)
        {
            return;
        }

        lvup_cost = cost_origin + lv * cost_amount;
        Publish();
        DrawRow(InfoText, $"{lvup_cost}");
    }

    public override void LvUp()
    {
        if (IsMaxed || gm.ruby < lvup_cost)
            return;

        gm.ruby -= lvup_cost;
        GainLevels(1);
        gm.cloud.SaveData();
    }

    protected override void OnCreate()
    {
        if (!SetsUpOnFirstFrame)
            SetUp();
    }

    protected override void OnFirstFrame()
    {
        if (SetsUpOnFirstFrame)
            SetUp();
        Check_Get_Arti();
    }

    /// <summary>Computes the value of the current level, and recounts what reads it.</summary>
    protected abstract void Publish();

    protected abstract void CatchUp();

    protected void Own()
    {
        Prefs.SetInt(lockname, 1);
        Prefs.SetInt(savename, 1);
    }

    protected void Announce() => gm.mm.Get_Message(0, "Icon/" + IconName, item_name + "!!");

    protected void RecountAttack()
    {
        if (active_counter)
            gm.Count_Attack_Power();
    }

    /// <summary>The musketeer adds attack for every artifact level, whatever the artifact does.</summary>
    protected void RecountHelperBonus(bool when = true)
    {
        if (when && gm.range_helper_mgr.helper[Musketeer].grade >= 1)
            gm.Count_Attack_Power();
    }

    private void SetUp()
    {
        str_unlock_lv = gm.lm.stage;
        txt_unlock_lv.Text = $"{unlock_lv:N0} {str_unlock_lv}";
        Load(0);
        Refresh();
        active_counter = true;
    }
}
