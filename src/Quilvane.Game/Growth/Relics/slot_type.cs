namespace Quilvane.Game.Growth.Relics;

/// <summary>Where a cell lies.</summary>
public enum slot_type
{
    equip,
    inventory,
}
