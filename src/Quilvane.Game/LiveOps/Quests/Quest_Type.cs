namespace Quilvane.Game.LiveOps.Quests;

/// <summary>What a contract asks for.</summary>
public enum Quest_Type
{
    none,
    count_atk,
    kill_mob,
    kill_boss,
    clear_stage,
    use_skill,
    got_mail,
    play_time,
    dungeon,
    small_mob,
    medium_mob,
    big_mob,
}

/// <summary>What a contract pays.</summary>
public enum Reward_Type
{
    none,
    ruby,

    /// <summary>Stage points.</summary>
    sp,

    /// <summary>Relic points.</summary>
    exp,

    /// <summary>Ultimate stones.</summary>
    us,
    melee_helper_piece,
    range_helper_piece,
    elemental,
}
