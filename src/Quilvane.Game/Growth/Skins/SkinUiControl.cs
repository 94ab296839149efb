namespace Quilvane.Game.Growth.Skins;

/// <summary>Marks the page of the skins.</summary>
public sealed class SkinUiControl : Behaviour;
