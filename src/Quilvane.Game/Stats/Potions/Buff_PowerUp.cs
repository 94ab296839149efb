namespace Quilvane.Game.Stats.Potions;

/// <summary>Multiplies the attack power.</summary>
public sealed class Buff_PowerUp() : Buff("potion_atk_ea");
