namespace Quilvane.Game.Growth.Pets;

/// <summary>Decides what a pet's levels cost.</summary>
public enum pet_grade
{
    none,
    normal,
    rare,
}
