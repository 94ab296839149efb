namespace Quilvane.Game.Growth.Skins;

/// <summary>The slot of a skin or of a skin upgrade.</summary>
public enum Skin_Type
{
    none,
    helmet,
    costume,
    back,
    effect,
    sword,
}
