namespace Quilvane.Game.Shell.Hub;

public partial class GameManager
{
    /// <summary>False until the combat values have been computed for the first time.</summary>
    public bool first_count;
    public bool dungeon_over;

    /// <summary>1, or 2 under the speed potion. Game-time waits that must keep their real length are multiplied by it.</summary>
    public float time_mult = 1;

    /// <summary>The inverse of <see cref="time_mult"/>, for animations that must keep their real length.</summary>
    public float ani_speed = 1;

    // Each is set while its buff skill runs.
    public bool perfect_crit;
    public bool skill_buff_atkmult;
    public bool skill_buff_soulgauge;
    public bool skill_buff_soulmult;

    // Mirrored here by the stats and the helpers that own them.
    public int swordsmanship_lv;
    public int crit_chance_lv;
    public int atk_lv;
    public int tap_soul_lv;
    public int drop_soul_lv;
    public int rp_mult_lv;
    public int atk_speed_lv;
    public int helper_indie_atk;
    public int helper_lv_atk;
    public float mob_skip_chance_lv;
    public BigInteger crit_mult_lv;

    /// <summary>Seconds of game time between two auto attacks.</summary>
    public float atk_speed;
}
