/*
 * Asks for a review at the first confirmed quit and records in Prefs that it did, so that later
 * quits end the game at once.
 */
using Quilvane.Game.Shell.Boot;

namespace Quilvane.Game.Shell.Hub;

public partial class MainManager
{
    public readonly string review_savename = "user_review_state";

    public Node win_review;
    public Node win_ExitGame;

    /// <summary>Asks for a review, once in the life of a save.</summary>
    public void Request_Review()
    {
        if (Prefs.HasKey(review_savename))
            return;

        // Noted before the window opens, so a run that ends with the question still unanswered
        // does not ask again.
        NoteReviewAsked();
        EscapeKeyHandler.Open(win_review);
        win_ExitGame.Hide();
    }

    public void Accept_Review()
    {
        CloseReview();
        Links.Open(settings => Services.Device.Platform == DevicePlatform.Android ? settings.AndroidStoreLink : settings.AppStoreLink);
    }

    /// <summary>
    /// Refusing completes the quit that brought up the question, whereas accepting opens the store
    /// page and leaves the game running.
    /// </summary>
    public void Refuse_Review()
    {
        CloseReview();
        NativeUtility.QuitApp();
    }

    private void CloseReview()
    {
        EscapeKeyHandler.Close(win_review);
        NoteReviewAsked();
    }

    private void NoteReviewAsked()
    {
        // Saved right away, because Refuse_Review quits directly afterwards.
        Prefs.SetInt(review_savename, 1);
        Prefs.Save();
    }
}
