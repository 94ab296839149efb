namespace Quilvane.Game.Growth.Pets;

/// <summary>The pets, the stats they give and the three elements that feed them.</summary>
public sealed class PetManager : KestamBehaviour
{
    public readonly string currnt_pet_savename = "current_pet";
    public readonly string fire_element_savename = "fire_element";
    public readonly string water_element_savename = "water_element";
    public readonly string earth_element_savename = "earth_element";

    public readonly PetAttack pa = new();
    public int currnt_pet;

    public float stat_pet_atk;
    public float stat_swordsmanship_dmg;
    public float stat_dash_atk;
    public float stat_crit_chance;
    public float stat_pet_strike_power;
    public float stat_pet_stage_jump_chance;
    public float stat_mob_skip;
    public float stat_soulatk_gauge_charge;
    public float stat_drop_soul_x10_chance;
    public float stat_boss_time;
    public float stat_mob_hp_decrease;
    public float stat_rebirth_stage;
    public float stat_rebirth_swordsmanship_lv;
    public float stat_speed_potion_time;
    public float stat_bigsword_dmg;
    public float stat_skill_soulstrike_dmg;
    public float stat_skill_slashcut_dmg;
    public float stat_skill_timestop_runtime;
    public int stat_pet_rp_mult;

    public int fire_element
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 99_999);
            Prefs.SetInt(fire_element_savename, field);
        }
    }

    public int water_element
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 99_999);
            Prefs.SetInt(water_element_savename, field);
        }
    }

    public int earth_element
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 99_999);
            Prefs.SetInt(earth_element_savename, field);
        }
    }

    public void LoadCurrentPet() => currnt_pet = Prefs.LoadInt(currnt_pet_savename, 0);

    /// <summary>Selects the equipped pet and starts its attack.</summary>
    public void Set_Current_Pet()
    {
    }

    /// <summary>Shows the equipped pet on the field.</summary>
    public void Refresh_Equip_Image()
    {
    }

    protected override void OnCreate()
    {
        fire_element = Prefs.LoadInt(fire_element_savename, 0);
        water_element = Prefs.LoadInt(water_element_savename, 0);
        earth_element = Prefs.LoadInt(earth_element_savename, 0);
        LoadCurrentPet();
    }
}
