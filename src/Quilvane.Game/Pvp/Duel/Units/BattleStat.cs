namespace Quilvane.Game.Pvp.Duel.Units;

/// <summary>Default duel stats in a form that can be stored: the two large values are decimal texts.</summary>
public sealed class BattleStat
{
    public string AttackPower = "100";
    public string HpMax = "10000";
    public float EvasionChance = 0.01f;
    public float DefencePercent = 0.01f;
    public float AttackDelay = 0.3f;
    public float CriticalChance = 0.3f;
    public int CriticalMult = 3;
    public float SoulAtkCharge = 0.01f;
    public int SoulAtkMult = 3;
    public float SoulAtkCritChance = 0.2f;
    public int SoulAtkCritMult = 3;

    public InstantBattleStat ToInstantBattleStat() => new(
        BigInteger.Parse(AttackPower), BigInteger.Parse(HpMax), BigInteger.Parse(HpMax), EvasionChance, DefencePercent, AttackDelay,
        CriticalChance, CriticalMult, SoulAtkCharge, SoulAtkMult, SoulAtkCritChance, SoulAtkCritMult);
}
