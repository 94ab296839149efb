namespace Quilvane.Game.EpicSwords.Perks;

/// <summary>The perk stats that fire on a timer. The perk table writes these by name.</summary>
public enum TimeBasePerkFunctionType
{
    crit_blade,
    crit_blade_extra,
    soulatk_blade,
    soulatk_blade_extra,
    auto_buff_atk,
    auto_buff_soul_0,
}

/// <summary>The perk stats that fire on a game event. The perk table writes these by name.</summary>
public enum EventBasedPerkFunctionType
{
    dash_atkbuff,
    stage_jump_atkbuff,
    atkskill_double,
}

/// <summary>A perk of the equipped sword that has a trigger stat.</summary>
public sealed record EpicSwordPerk(string Id, string SwordId, int Level, SwordPerkInfo Info);

/// <summary>One trigger stat of a perk.</summary>
public sealed record EpicSwordPerkEffect(string StatId, CalculationType OperatorType, int Value, int Level)
{
    /// <summary>A perk without a point in it counts its value once.</summary>
    public int Amount => Value * (Level + 1);
}

public sealed class TimePerkEffectBlock(EpicSwordPerkEffect effect, float period)
{
    public readonly EpicSwordPerkEffect Effect = effect;
    public readonly float Period = period;
    public float LapsedTime;

    public bool IsReadey => LapsedTime >= Period;
}

public sealed record EventEPerkEffectBlock(GameEventType EventType, EpicSwordPerkEffect Effect);

/// <summary>One of the two stats of a row of the perk table.</summary>
public readonly record struct PerkStat(string Type, string Operator, string Value)
{
    private const string Absent = "0";

    public static IEnumerable<PerkStat> Of(SwordPerkInfo perk) => new PerkStat[]
    {
        new(perk.stat_1_type, perk.stat_1_opreator, perk.stat_1_value),
        new(perk.stat_2_type, perk.stat_2_opreator, perk.stat_2_value),
    }.Where(static stat => stat.Type != Absent);
}
