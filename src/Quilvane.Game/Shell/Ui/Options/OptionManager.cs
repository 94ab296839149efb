/*
 * Holds the option state and carries out the commands of the options window: turning the screen,
 * quitting and opening the community page. On creation it restores the stored orientation and
 * switches and fills the version, terms and patch note labels, so OptionsWindow must have assigned
 * those controls first.
 */
using Quilvane.Game.Shell.Boot;

namespace Quilvane.Game.Shell.Ui.Options;

/// <summary>The player's options. Each is stored the moment it changes.</summary>
public partial class OptionManager : KestamBehaviour
{
    public const float PatchNoteWidth = 450;

    private const string LandscapeKey = "current_landscape";

    /// <summary>
    /// 0 or 1, where 1 asks for the landscape turned the other way.
    /// </summary>
    public int current_landscape;

    /// <summary>Shows the version.</summary>
    public Label txt_id;

    public Label txt_term;
    public string str_term = "";
    public Label txtPatchNoteTitle;
    public Label txtPatchNote;

    private static bool OnIPhone => Services.Device.Platform == DevicePlatform.IOS;

    public void Change_Landscape()
    {
        if (current_landscape is not (0 or 1))
            return;

        // Swaps the two states: 1 - 0 gives 1 and 1 - 1 gives 0.
        current_landscape = 1 - current_landscape;
        Prefs.SetInt(LandscapeKey, current_landscape);
        TurnScreen();
    }

    public void AskQuitGame()
    {
        var backKey = EscapeKeyHandler.instance;
        gm.mm.win_ExitGame.Show();
        // The list is reused, so it is emptied first; otherwise asking twice would leave two Hide
        // actions in it.
        backKey.OnEscWhenDefaultPanelOpend.Clear();
        backKey.OnEscWhenDefaultPanelOpend.Add(gm.mm.win_ExitGame.Hide);
        backKey.AddEscDelgate(backKey.OnEscWhenDefaultPanelOpend);
    }

    /// <summary>The very first time, this asks for a review instead.</summary>
    public void QuitGame()
    {
        // The key is written once the review has been requested, so its presence alone decides,
        // not its value.
        if (Prefs.HasKey(gm.mm.review_savename))
            NativeUtility.QuitApp();
        else
            gm.mm.Request_Review();
    }

    public void Open_Cafe() => Links.Open(settings => settings.CommunityLink);

    protected override void OnCreate()
    {
        GatherEffectSources();
        current_landscape = Prefs.GetInt(LandscapeKey);
        // State 0 leaves the orientation as the game started with it.
        if (current_landscape == 1)
            TurnScreen();

        txt_id.Text = $"Ver.{QuilvaneGame.Version}";
        txt_term.Text = str_term = Texts.OptionTerm.Terms;
        LoadSwitches();

        txtPatchNoteTitle.Text = $"{QuilvaneGame.Version}ver Patch Note";
        txtPatchNote.Text = Texts.PatchNote.Note;
        // Text and width come first, since the preferred height depends on how the text wraps.
        txtPatchNote.Width = PatchNoteWidth;
        txtPatchNote.Height = txtPatchNote.PreferredHeight;
    }

    /// <summary>
    /// On an iPhone both states give LandscapeLeft, the side for which PlaceButtons leaves room at
    /// the notch.
    /// </summary>
    private void TurnScreen() => Services.Screen.Orientation =
        current_landscape == 1 && !OnIPhone ? ScreenOrientation.LandscapeRight : ScreenOrientation.LandscapeLeft;
}
