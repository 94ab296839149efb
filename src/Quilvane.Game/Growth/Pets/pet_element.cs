namespace Quilvane.Game.Growth.Pets;

/// <summary>Decides which wallet pays for a pet, and what its strike looks like.</summary>
public enum pet_element
{
    none,
    fire,
    water,
    earth,
}
