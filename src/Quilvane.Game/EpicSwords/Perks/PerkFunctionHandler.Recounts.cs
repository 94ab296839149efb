using static Quilvane.Game.Shell.Values.StatType;

namespace Quilvane.Game.EpicSwords.Perks;

// The swords load before much that a recount reads, so every recount stays pending until the hub's first count.
public sealed partial class PerkFunctionHandler
{
    private readonly List<StatType> NotYetCalculatedStats = [];

    private GameManager gm => epicSworManager.gm;

    public void Add_NotYetCalcStats(StatType stat)
    {
        if (!NotYetCalculatedStats.Contains(stat))
            NotYetCalculatedStats.Add(stat);
    }

    /// <summary>Recounts the pending stats and keeps them pending.</summary>
    public void RefreshNotYetAppliedStat() => NotYetCalculatedStats.ForEach(CountPerkRelatedStat);

    public void FlushNotYetAppliedStat()
    {
        if (!gm.first_count)
            return;

        RefreshNotYetAppliedStat();
        NotYetCalculatedStats.Clear();
    }

    /// <summary>Recomputes the combat value that the stat feeds. The stats not listed are read each time they are used.</summary>
    public void CountPerkRelatedStat(StatType statType)
    {
        if (!gm.first_count)
        {
            Add_NotYetCalcStats(statType);
            return;
        }

        var skills = gm.skill_mgr.skill;
        switch (statType)
        {
            case Field_Atk or Field_Crit_Dmg or Field_Swordsmanship_Dmg: gm.Count_Attack_Power(); break;
            case Field_Crit_Chance: gm.Count_Critical_Chance(); break;
            case Field_SoulAtk_Gauge_Charge: gm.Count_SoulAttack_Charge(); break;
            case Field_SoulAtk_Dmg: gm.Count_SoulAtk(); break;
            case Field_SwordmanShip_Cost: gm.st_swordsmanship.Refresh(); break;
            case Field_Drop_Soul_X10_Chance: gm.Count_Drop_Soul_Crit_Chance(); break;
            case Field_Drop_Soul_X10_Mult or Field_Soul_Gain: gm.Count_Drop_Soul(); break;
            case Field_Dash_Atk: gm.Count_Dash_Attack_Power(); break;
            case Field_Dash_Crit_Chance: gm.Count_Dash_Crit_Chance(); break;
            case Field_Mob_Skip_V2: gm.Count_Monster_Skip_Chance(); break;
            case Field_Stage_Jump_Chance: gm.Count_Stage_Jump_Chance(); break;
            case Field_Sonic_Cool: skills[0].Count_CoolTime(); break;
            case Field_Bigsword_Cool: skills[1].Count_CoolTime(); break;
            case Field_Slashcut_Cool: skills[2].Count_CoolTime(); break;
            case Field_Timestop_Cool: skills[3].Count_CoolTime(); break;
            case Field_Soulstrike_Cool: skills[4].Count_CoolTime(); break;
        }
    }
}
