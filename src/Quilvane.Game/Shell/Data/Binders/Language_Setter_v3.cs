/*
 * Finds a field of LanguageManager by name through reflection and puts its value between
 * head_string and tail_string.
 */
namespace Quilvane.Game.Shell.Data.Binders;

/// <summary>Shows the <see cref="LanguageManager"/> text that <see cref="str"/> names, on the first frame.</summary>
public sealed class Language_Setter_v3 : Behaviour
{
    public string head_string = "";
    public string str = "";
    public string tail_string = "";
    public LanguageManager lm;

    protected override void OnFirstFrame()
    {
        lm = GameManager.instance.lm;
        var label = (Label)Node;
        // Only public fields are found. An unknown name, a null value and a value that is no
        // string all end in the else branch.
        if (typeof(LanguageManager).GetField(str)?.GetValue(lm) is string text)
        {
            label.Text = text;
        }
        else
        {
            Log.Info("Language_Setter_v3 Error: There is No String Variable");
            Assets.NoteMissing($"named text {str}");
        }

        // Runs in both cases, so after a failed lookup the label's own text gets the head and
        // tail.
        label.Text = head_string + label.Text + tail_string;
    }
}
