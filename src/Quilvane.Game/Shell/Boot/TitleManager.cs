/*
 * Runs the title. The first frame settles the language, the logo, the player's id, the orientation
 * and the music volume, asks the app to quit if the settings exclude the id, and shows the start
 * button. GoToMain then leads to the opening the first time and to the main scene afterwards. On
 * Android a routine also watches the back key and toggles the exit window. The nodes, labels and
 * music must be assigned before the first frame, which uses them without a check.
 */
using Quilvane.Engine.Input;

namespace Quilvane.Game.Shell.Boot;

public class TitleManager : Behaviour
{
    private const string ReturnUserKey = "return_user";

    public string id = "";
    public AudioSource as_bgm;
    public Node btn_main;
    public Image img_title;
    public Sprite? img_title_kor;
    public Sprite? img_title_eng;
    public Node win_Exit;
    public Label txt_ExitInfo;
    public Label txt_ExitYes;
    public Label txt_ExitNo;
    public Node? win_language_select;
    public Label? txt_id;
    public Routine? LoopCorotuinePerFrame;

    public int current_language { get; set; }

    /// <summary>Simplified Chinese has a column, but is never chosen for the player.</summary>
    public static int ColumnOf(SystemLanguage language) => language switch
    {
        SystemLanguage.Korean => 1,
        SystemLanguage.Portuguese => 2,
        SystemLanguage.French => 3,
        SystemLanguage.German => 4,
        SystemLanguage.ChineseTraditional => 6,
        SystemLanguage.Japanese => 7,
        SystemLanguage.Russian => 8,
        SystemLanguage.Spanish => 9,
        SystemLanguage.Italian => 10,
        SystemLanguage.Danish => 11,
        SystemLanguage.Dutch => 12,
        SystemLanguage.Norwegian => 13,
        SystemLanguage.Swedish => 14,
        SystemLanguage.Turkish => 15,
        _ => 0,
    };

    public void GoToMain()
    {
        btn_main.Show();
        if (Prefs.HasKey(ReturnUserKey))
        {
            LoadingSceneManager.LoadScene(SceneNames.Main);
            return;
        }

        // Stored before the opening loads, so an opening that is broken off does not come again:
        // the next start finds the key and goes to the main scene.
        Prefs.SetInt(ReturnUserKey, 1);
        LoadingSceneManager.LoadScene(SceneNames.Opening);
    }

    public void AutoSettingLanguage() => current_language = ColumnOf(Services.Device.Language);

    public void Change_Language()
    {
        StoredLanguage.Write(current_language);
        // Read back, so that the property holds what later callers of StoredLanguage.Read get.
        current_language = StoredLanguage.Read();
    }

    public void ExitGame()
    {
        Log.Info("Active Quit Game");
        NativeUtility.QuitApp();
    }

    protected override void OnFirstFrame()
    {
        var device = Services.Device;
        bool korean = device.Language == SystemLanguage.Korean;
        bool iOS = device.Platform == DevicePlatform.IOS;

        // The device chooses only while no language is stored. A Japanese device, for example,
        // stores 7 on the first start, and a later change of the device's language does not
        // replace it.
        if (!Prefs.HasKey(StoredLanguage.Key))
        {
            AutoSettingLanguage();
            Change_Language();
        }

        Services.Screen.KeepAwake = true;
        // The logo and the exit texts below follow the device's language, not the stored one.
        img_title.Sprite = korean ? img_title_kor : img_title_eng;
        Log.Enabled = false;
        id = Prefs.LoadString("id", iOS ? "this_user_not_login_" + device.UniqueId : device.UniqueId);
        if (Prefs.GetInt("current_landscape") == 1)
            Services.Screen.Orientation = iOS ? ScreenOrientation.LandscapeLeft : ScreenOrientation.LandscapeRight;
        // The present volume is the fallback, so a missing key leaves it unchanged.
        as_bgm.Volume = Prefs.GetFloat("bgm_volume", as_bgm.Volume);

        if (Services.Get<GameSettings>().Excludes(id))
        {
            // An error, since the log has just been switched off and this line is the only trace of why the game ended.
            Log.Error("KICKED OUT");
            NativeUtility.QuitApp();
        }

        btn_main.Show();
        // LateText fills only empty labels, so it does not replace these words.
        if (korean)
            (txt_ExitInfo.Text, txt_ExitYes.Text, txt_ExitNo.Text) = ("게임을 종료 할까요?", "예", "아니요");
        if (device.Platform == DevicePlatform.Android)
            LoopCorotuinePerFrame = Start(WatchBackKey());
    }

    private IEnumerator<Wait> WatchBackKey()
    {
        while (true)
        {
            if (Keys.WentDown(Key.Back))
                win_Exit.Shown = !win_Exit.Shown;
            // Tests the key once a frame. Without the yield the loop would never give control
            // back.
            yield return Wait.Frame;
        }
    }
}
