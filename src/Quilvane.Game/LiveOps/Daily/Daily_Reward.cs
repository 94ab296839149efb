namespace Quilvane.Game.LiveOps.Daily;

public enum reward_kind
{
    none,
    ruby,
    potion_atk,
    potion_time,
    potion_speed,
    rfp,
    sp_boost,
    epicSwordGacha,
}

/// <summary>One day of the attendance calendar.</summary>
public sealed record Daily_Reward(reward_kind rk, int reward)
{
    /// <summary>Its picture under "Icon/"; none for a day without a reward.</summary>
    public string? Icon => rk switch
    {
        reward_kind.ruby => "ruby_220",
        reward_kind.potion_atk or reward_kind.potion_time or reward_kind.potion_speed => "potion_all",
        reward_kind.rfp => "rfp",
        reward_kind.sp_boost => "sp_boost",
        reward_kind.epicSwordGacha => "sealedEpicSword",
        _ => null,
    };
}
