namespace Quilvane.Game.Shell.Values;

/// <summary>The system that made a stat factor. Factors are replaced an origin at a time.</summary>
public enum OriginSystemType
{
    EpicSword_EquipSword,
    EpicSword_Passive,
    EpicSword_EquipSwordPerk,
    EpicSword_EquipSwordPerkBuff,
    Trophy,
}
