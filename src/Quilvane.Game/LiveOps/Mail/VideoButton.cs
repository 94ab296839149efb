namespace Quilvane.Game.LiveOps.Mail;

/// <summary>The king's video key: grey while no video is ready, and then, for the interlude, saying when the next one is.</summary>
public sealed class VideoButton(AdsManager ads) : ReadyButton(Texts.GlobalInfo.WatchAd, ads.Show_Rewarded_Ad, () => ads.IsVideoReady), IPerFrame
{
    void IPerFrame.OnFrame()
    {
        int wait = ads.video is Interlude interlude ? (int)Math.Ceiling(interlude.SecondsUntilReady) : 0;
        Caption.Text = wait == 0 ? Texts.GlobalInfo.WatchAd : Texts.UiMail.NextVideo.Format($"{wait / 60}:{wait % 60:00}");
    }
}
