namespace Quilvane.Game.Shell.Ui.Menus;

/// <summary>An area of a menu that takes the pointer and does nothing with it.</summary>
public class MenuControl : Control;
