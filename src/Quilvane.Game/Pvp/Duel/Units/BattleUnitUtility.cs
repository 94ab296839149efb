namespace Quilvane.Game.Pvp.Duel.Units;

public static class BattleUnitUtility
{
    /// <summary>The attack power, spread in whole hundredths of itself. A power below 100 is never spread.</summary>
    public static BigInteger RandomizedDamage(InstantBattleStat stat) =>
        stat.AttackPower + stat.AttackPower / 100 * Rng.Range(-(int)stat.AtkRangeMin, (int)stat.AtkRangeMax + 1);
}
