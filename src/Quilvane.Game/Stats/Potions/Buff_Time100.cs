namespace Quilvane.Game.Stats.Potions;

/// <summary>Doubles the game speed.</summary>
public sealed class Buff_Time100() : Buff("potion_time_ea");
