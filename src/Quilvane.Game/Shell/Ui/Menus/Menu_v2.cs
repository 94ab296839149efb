namespace Quilvane.Game.Shell.Ui.Menus;

/// <summary>The labels of a row, for rules that fill them by position.</summary>
public class Menu_v2(params Label[] labels) : Behaviour
{
    public Label[] obj = labels;
}
