using Quilvane.Game.LiveOps.HumanCheck;
using Quilvane.Game.LiveOps.Quests;

namespace Quilvane.Game.LiveOps.Mail;

/// <summary>Plays rewarded videos, and pays for them.</summary>
public sealed class AdsManager : KestamBehaviour
{
    private const string Placement = "rewardedVideo";

    public readonly int reward_ruby = 30;

    /// <summary>The percent of video-free rewards that open the human check.</summary>
    public readonly float BOT_CHECKER_CHANCE = 10;

    public IRewardedVideo video;

    /// <summary>The reward comes without the video: the second VIP tier.</summary>
    public bool skip;

    public bool IsVideoReady => video.IsReady(Placement);

    public void Show_Rewarded_Ad()
    {
        if (!IsVideoReady)
            return;

        if (skip)
            gm.mail_mgr.Close();
        else
            video.Show(Placement, HandleShowResult);
    }

    public void HandleShowResult(ShowResult result)
    {
        if (result == ShowResult.Finished)
            Get_Reward();
    }

    public void Get_Reward()
    {
        gm.mm.GetItemMessage(Resourse_Type.ruby, reward_ruby);
        gm.info.total_ad_view++;
        Prefs.SetInt("total_ad_view", gm.info.total_ad_view);
        gm.info.info_total_ad_view.Text = $"{gm.info.total_ad_view}";
        gm.daily_quest.count[(int)daily_quest_type.ads]++;

        if (skip && !gm.player.mob.txt_boss_time.Shown && Rng.Range(0, 100) < BOT_CHECKER_CHANCE)
            gm.bc.Open_BotChecker(BotCheckerType.mail);
    }
}
