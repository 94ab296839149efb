namespace Quilvane.Game.Combat.Stage;

/// <summary>The king pays rubies for each new block of ten stages.</summary>
public class KingReward : KestamBehaviour
{
    private const int StagesPerBlock = 10;

    public readonly string HIGHEST_REWARDED_STAGE_SAVENAME = "kings_reward_highest_rewarded_stage";

    public int highestRewardedStage;
    public int reward;
    public Node obj_window;
    public Label txt_reward;

    // The older reward, which was paid once for each world.
    public int[] reward_record = [];
    public int[] data_reward = [];
    public string reward_record_savename = "king_reward_record_";
    public int max_reward_world;

    public void CheckKingsReward()
    {
        if (highestRewardedStage >= gm.sm.monster_lv)
            return;

        Pay(gm.sm.monster_lv / StagesPerBlock);
        EscapeKeyHandler.Open(obj_window);
        obj_window.Restart();
        txt_reward.Text = $"+{reward:N0}";
        highestRewardedStage = gm.sm.highest_lv + 1;
        Prefs.SetInt(HIGHEST_REWARDED_STAGE_SAVENAME, highestRewardedStage);
    }

    public void Check_Reward()
    {
        int block = gm.sm.monster_lv / StagesPerBlock;
        if (block >= max_reward_world || reward_record[block] != 0)
            return;

        obj_window.Show();
        Pay(block);
        txt_reward.Text = $"+{reward}";
        reward_record[block] = 1;
        Prefs.SetInt(reward_record_savename + block, 1);
    }

    protected override void OnCreate() => max_reward_world = reward_record.Length;

    protected override void OnFirstFrame() => highestRewardedStage = Prefs.LoadInt(HIGHEST_REWARDED_STAGE_SAVENAME, gm.sm.highest_lv);

    private void Pay(int block)
    {
        reward = block % 5 == 0 ? 1000 : 100;
        gm.ruby += reward;
        gm.Play_SoundEff("Cash");
    }
}
