/*
 * Starts a sign-in on the first frame, and again when a screen is requested while signed out, with
 * OnSignIn receiving the result. The sign-in state is not kept here but read from Services.SignIn
 * at each use, so the picture and the name become null once it reports signed out.
 */
namespace Quilvane.Game.Online.Cloud;

/// <summary>Signs in to the platform's game services, and opens their screens.</summary>
public sealed class GpgsManager : KestamBehaviour
{
    private const string IdKey = "id";
    private const string TemporaryIdMark = "this_user_not_login_";

    /// <summary>Shown on a platform that has no such screen of its own.</summary>
    public Node win_achievements;

    /// <inheritdoc cref="win_achievements"/>
    public Node win_leaderboard;

    public bool is_gpgs_login => Services.SignIn.IsSignedIn;

    public void Login() => Services.SignIn.SignIn(OnSignIn);

    public void ReLogin()
    {
        if (!is_gpgs_login)
            Login();
    }

    public void Open_Gpgs_Achievement() => Open(AccountScreen.Achievements, win_achievements);

    public void Open_Gpgs_Rank() => Open(AccountScreen.Leaderboard, win_leaderboard);

    public Sprite? GetImageGPGS() => is_gpgs_login ? Services.SignIn.UserPicture : null;

    public string? GetNameGPGS() => is_gpgs_login ? Services.SignIn.UserName : null;

    protected override void OnFirstFrame() => Login();

    /// <summary>
    /// A failure before GameManager exists shows nothing. On iOS, success replaces a stored id that
    /// still carries the temporary mark, and leaves another id alone.
    /// </summary>
    private static void OnSignIn(bool succeeded)
    {
        bool onIPhone = Services.Device.Platform == DevicePlatform.IOS;
        if (!succeeded && GameManager.instance is { } hub)
            Manager.Messaging(onIPhone ? "GameCenter Login Failed ! 게임 센터 로그인 실패 !" : hub.lm.google_play_game_login_failed);
        else if (succeeded && onIPhone && Prefs.GetString(IdKey).Contains(TemporaryIdMark))
            Prefs.SetString(IdKey, Services.SignIn.UserId);
    }

    /// <summary>
    /// When signed out this only starts a sign-in; no screen follows it, so the player has to ask
    /// again.
    /// </summary>
    private void Open(AccountScreen screen, Node localPanel)
    {
        if (!is_gpgs_login)
            Login();
        else if (!Services.AccountScreens.TryShow(screen))
            EscapeKeyHandler.Open(localPanel);
    }
}
