namespace Quilvane.Game.Stats.Potions;

/// <summary>Attacks twenty times a second.</summary>
public sealed class Buff_AtkSpeed() : Buff("potion_atk_speed_ea");
