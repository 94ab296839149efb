namespace Quilvane.Game.Shell.Boot;

/// <summary>The opening story in pictures.</summary>
public sealed class OpeningManager_v2 : Behaviour
{
    public string[] str_line = [];
    public Label[] txt_line = [];
}
