namespace Quilvane.Game.Stats.Menu;

/// <summary>The widgets of one stat's row.</summary>
public sealed class Menu_Default
{
    public Label txt_info = new();
}
