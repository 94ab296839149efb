/*
 * Holds a tool tip's icon path and the text that TutorialMessage fills in later.
 */
namespace Quilvane.Game.Shell.Ui.Dialogs;

public class Tool_Tip(string iconPath)
{
    public string img_path = iconPath;
    public string tip = "";
}
