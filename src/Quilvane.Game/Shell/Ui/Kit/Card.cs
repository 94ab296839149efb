namespace Quilvane.Game.Shell.Ui.Kit;

/// <summary>The plain tile that things lie on inside a window.</summary>
public class Card(Color? color = null) : Box(color ?? Palette.Row, 9);
