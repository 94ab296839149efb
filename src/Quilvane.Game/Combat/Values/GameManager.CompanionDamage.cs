namespace Quilvane.Game.Shell.Hub;

public partial class GameManager
{
    private const int FixedPetDamage = 100;

    public void Count_Pet_Atk()
    {
        Count_Helper_Atk();
        Raise(ref pet_atk, !InFixedDamageMode && pm.stat_pet_strike_power > 0, Hundredths, (int)pm.stat_pet_strike_power);
    }

    /// <summary>Despite its name, sets the pet's damage, without the pet's own strike bonus.</summary>
    public void Count_Helper_Atk() => pet_atk = InFixedDamageMode ? FixedPetDamage : player_crit_dmg + no_buffed_soulatk_dmg;

    /// <summary>Skins have no value of their own to recompute: each chain reads its skin directly.</summary>
    public void Count_Skin()
    {
    }

    private void CountCompanionDamages()
    {
        Count_Pet_Atk();
        if (melee_helper_mgr.current_helper_num != 0)
            melee_helper_mgr.Count_Dmg(melee_helper_mgr.current_helper);
        if (range_helper_mgr.current_helper_num != 0)
            range_helper_mgr.Count_Dmg(range_helper_mgr.current_helper);
    }
}
