namespace Quilvane.Game.Growth.SwordSkins;

public enum Sword_Skin_Type
{
    /// <summary>A level skin, which comes with a grade of the sword.</summary>
    none,
    rift,
    epic,
}
