namespace Quilvane.Game.Pvp.Builds;

/// <summary>The keys of a build. The league knows them by name.</summary>
public enum PvpStatDataType
{
    base_Lv,
    base_AtkLv,
    base_HpLv,
    base_AtkSpdLv,
    base_DefLv,
    base_DefCritLv,
    base_DefSoulLv,
    base_DefSkillLv,
    base_CritChanceLv,
    base_SoulChargeLv,
    base_CritAtkLv,
    base_SoulAtkLv,
    base_DodgeLv,
    base_RegenLv,
    epicSword_Lv,
    epicSword_Upgrade,
    epicSword_Id,
}
