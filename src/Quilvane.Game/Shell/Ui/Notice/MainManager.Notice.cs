namespace Quilvane.Game.Shell.Hub;

public partial class MainManager
{
    private const string NoticeShownKey = "connect";

    public readonly string[] str_current_ad_info = new string[3];

    public Node win_current_ad;
    public Label txt_current_ad_title;
    public Label[] txt_current_ad_info;
    public Label txt_ad_current_ver;
    public string str_current_ad_title = "";

    /// <summary>Lets the notice show again. A start does this as well as a quit, since a run may end in a crash.</summary>
    public static void ForgetNotice() => Prefs.Delete(NoticeShownKey);

    /// <summary>Shows the notice if this run has not seen it; with false, forgets that it has.</summary>
    public void ActiveCurrentAD(bool isAdOn)
    {
        if (!isAdOn)
            ForgetNotice();
        else if (!Prefs.HasKey(NoticeShownKey))
            ShowNotice();
    }

    public void Open_Event_Notice() => Links.Open(settings => settings.NoticeLink);

    private void ShowNotice()
    {
        txt_current_ad_title.Text = str_current_ad_title = Texts.CurrentAds.Title;
        for (int i = 0; i < str_current_ad_info.Length; i++)
            txt_current_ad_info[i].Text = str_current_ad_info[i] = Texts.CurrentAds.Rows[i + 1];
        EscapeKeyHandler.Open(win_current_ad);
        Prefs.SetInt(NoticeShownKey, 1);
    }
}
