namespace Quilvane.Game.Shell.Boot;

public sealed class LoadingSceneManager : Behaviour
{
    public string[] tip = new string[Texts.LoadingTip.Rows.Count];
    public Label txt_warning;
}
