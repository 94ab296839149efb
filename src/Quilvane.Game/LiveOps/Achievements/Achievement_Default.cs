/*
 * Keeps one goal of a ladder: ShowProgress draws its state and offers the button, and Get_Reward
 * pays and writes the key that IsClaimed looks for, while the two subclasses differ only in the
 * number type of goal and count.
 */
namespace Quilvane.Game.LiveOps.Achievements;

/// <summary>One step of a ladder of lifetime goals. It pays once: its key exists from then on.</summary>
public abstract class Achievement_Default : KestamBehaviour
{
    public string savename = "";
    public int reward;
    public Image img_icon, img_gauge;
    public Label txt_head, txt_info, txt_percent, txt_reward;
    public Node btn_reward, obj_locker;

    public bool IsClaimed => Prefs.HasKey(savename);

    public void Get_Reward()
    {
        btn_reward.Hide();
        gm.ruby += reward;
        gm.Play_SoundEff("Cash");
        gm.mm.Pop_Message("보상과 업적을 획득했습니다!");
        // The key must exist before Refresh, since ShowProgress offers a complete goal's button
        // while IsClaimed is false.
        Prefs.SetInt(savename, 1);
        gm.ach_mgr.Refresh();
    }

    public void ShowProgress(string percent, float fill, bool isComplete)
    {
        txt_percent.Text = isComplete ? "CLEAR" : percent;
        img_gauge.FillAmount = fill;
        btn_reward.Shown = isComplete && !IsClaimed;
    }
}

public sealed class Achievement_Int : Achievement_Default
{
    public int goal, current_count;
}

public sealed class Achievement_Touch : Achievement_Default
{
    public BigInteger goal, current_count;
}
