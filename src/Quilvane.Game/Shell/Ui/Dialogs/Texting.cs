namespace Quilvane.Game.Shell.Ui.Dialogs;

/// <summary>Types a text into a label, one character at a time.</summary>
public class Texting : Behaviour
{
    /// <summary>Seconds of game time for each character.</summary>
    public float delay = 0.1f;

    public string fullText = "";
    public string currentText = "";
    public Label txt_line;

    public void Do_Texting(string current_txt)
    {
        Stop_Texting();
        fullText = current_txt;
        Start(TypeOut());
    }

    public void Stop_Texting() => StopAllRoutines();

    public void ShowAtOnce()
    {
        Stop_Texting();
        txt_line.Text = currentText = fullText;
    }

    private IEnumerator<Wait> TypeOut()
    {
        for (int length = 0; length <= fullText.Length; length++)
        {
            txt_line.Text = currentText = fullText[..length];
            yield return Wait.Seconds(delay);
        }
    }
}
