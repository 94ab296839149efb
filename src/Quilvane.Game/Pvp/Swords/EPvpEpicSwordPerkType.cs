namespace Quilvane.Game.Pvp.Swords;

/// <summary>The kinds of duel perk. The perk table and the icons use these names.</summary>
public enum EPvpEpicSwordPerkType
{
    crit_chance,
    soulatk_gauge_charge,
    hp_regen,
    atk_min,
    defence,
    atk_spd,
    dodge_chance,
    crit_dmg,
    soulatk_dmg,
    atk_max,
}
