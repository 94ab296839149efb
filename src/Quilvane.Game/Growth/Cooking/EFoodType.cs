namespace Quilvane.Game.Growth.Cooking;

/// <summary>What a dish raises. The numbers are those of the dishes' kinds in the row of active effects.</summary>
public enum EFoodType
{
    none,
    dash_speed,
    crit_chance,
    drop_soul,
    atk,
}
