using Quilvane.Game.Pvp.Builds;
using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.Pvp.Levels;

/// <summary>The PvP level, which follows the highest stage, and the ten base stats that its points buy.</summary>
public sealed class PvpLevelManager : KestamBehaviour
{
    public const string PVP_LV_STAT_SAVENAME_ORIGIN = "pvp_level_stat_";
    public const string PVP_LV_STAT_FORCE_RESET_SAVENAME = "pvp_lv_stat_force_reset_1.15";
    public const int LV_RESET_COST = 50;
    public const int LV_MAX = 100;
    public const int POINT_PER_LV = 5;
    public const int STAT_LV_MAX = 100;
    public const int STAT_LVUP_POINT = 1;
    public const int StagesPerLevel = 100;

    public readonly List<PvpLvStat> pvpLvStats = [];
    public PvpLvStat currentStat;
    public lvup_mod lvUpMod = lvup_mod.x1;

    /// <summary>A forced reset was made, and the league has not yet accepted it.</summary>
    public bool isForceResetted;

    public static PvpLevelManager instance => Live.Get<PvpLevelManager>()!;

    public int lv => Math.Clamp(gm.sm.highest_lv / StagesPerLevel, 1, LV_MAX);

    public int usedPoint => pvpLvStats.Sum(stat => stat.lv);

    /// <summary>Negative when the highest stage has dropped: spent points are never taken back.</summary>
    public int point => lv * POINT_PER_LV - usedPoint;

    public void SelectStat(int index) => currentStat = pvpLvStats[index];

    public PvpLvStat GetLvStatInfo(PvpStatType type) =>
        pvpLvStats.Find(stat => stat.type == type) ?? throw new ArgumentException("요청한 PvpBaseStat이 없습니다!");

    /// <summary>The levels that one press buys.</summary>
    public int GetRequirePoint() => lvUpMod.Levels();

    public bool TryLvUp() => point >= STAT_LVUP_POINT && currentStat.lv < currentStat.maxLv;

    public void LvUp()
    {
        for (int bought = 0; bought < GetRequirePoint() && TryLvUp(); bought++)
            currentStat.SetAndSave(currentStat.lv + 1);
    }

    /// <summary>Whether a paid reset may run. A refusal is shown.</summary>
    public bool TryResetLv()
    {
        if (usedPoint < 1)
            Manager.Messaging(Texts.Pvp.NothingToReset);
        else if (gm.ruby < LV_RESET_COST)
            Manager.Messaging(gm.lm.not_enough_ruby);
        else
            return true;

        return false;
    }

    public void ResetLv()
    {
        if (!TryResetLv())
            return;

        ResetBehaviour();
        gm.ruby -= LV_RESET_COST;
        Manager.SaveCloudData();
    }

    public void ResetBehaviour() => pvpLvStats.ForEach(stat => stat.SetAndSave(0));

    /// <summary>The free reset before each upload of an installation, until the league has accepted one.</summary>
    public bool ForceReset()
    {
        if (Prefs.HasKey(PVP_LV_STAT_FORCE_RESET_SAVENAME) || isForceResetted)
            return false;

        ResetBehaviour();
        isForceResetted = true;
        return true;
    }

    public void SaveForceReset()
    {
        if (!isForceResetted)
            return;

        Prefs.SetInt(PVP_LV_STAT_FORCE_RESET_SAVENAME, 1);
        isForceResetted = false;
        Manager.Messaging("결투장 능력치 강제 초기화 업로드 완료, 초기화 여부 저장됨.");
    }

    public void FailedResetUpload() => isForceResetted = false;

    /// <summary>No set of levels is invalid once it has been loaded.</summary>
    public bool CheckBaseStatInvalidate() => false;

    protected override void OnCreate()
    {
        Live.Set(this);
        Add(PvpStatType.hp, "1", Texts.Pvp.NameHp, Texts.Pvp.Hp);
        Add(PvpStatType.atk, "2", Texts.Pvp.NameAtk, gm.lm.stat_atk_power);
        Add(PvpStatType.atkSpd, "0.3", Texts.Pvp.NameAtkSpd, Texts.Pvp.AtkSpd);
        Add(PvpStatType.def, "0.2", Texts.Pvp.NameDef, Texts.Pvp.Def);
        Add(PvpStatType.critChance, "0.2", Texts.Pvp.NameCritChance, gm.lm.stat_crit_chance);
        Add(PvpStatType.soulCharge, "0.2", Texts.Pvp.NameSoulCharge, Texts.Pvp.SoulCharge);
        Add(PvpStatType.critAtk, "2", Texts.Pvp.NameCritAtk, gm.lm.crit_dmg);
        Add(PvpStatType.soulAtk, "2", Texts.Pvp.NameSoulAtk, gm.lm.soulatk_dmg);
        Add(PvpStatType.dodge, "0.2", Texts.Pvp.NameDodge, Texts.Pvp.Dodge);
        Add(PvpStatType.regen, "0.02", Texts.Pvp.NameRegen, Texts.Pvp.Regen);

        foreach (var stat in pvpLvStats)
            stat.lv = Prefs.LoadInt(stat.lvSaveName, 0, Allowed.UpTo(stat.maxLv));

        SelectStat(0);
    }

    private void Add(PvpStatType type, string perLevel, string name, string label) =>
        pvpLvStats.Add(new PvpLvStat(pvpLvStats.Count, type, perLevel, name, label));
}
