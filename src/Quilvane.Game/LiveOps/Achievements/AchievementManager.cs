/*
 * Keeps the goals, rewards and display of the achievement steps. OnCreate runs Load, which fills
 * each step from the data arrays by index; Open and Refresh later bring in the lifetime counts,
 * show progress and take the lock off the steps that follow a claimed one. Touches are counted in
 * BigInteger and have their own path, while the other four ladders share IntGroups and the Int
 * methods.
 */
namespace Quilvane.Game.LiveOps.Achievements;

/// <summary>Five ladders of lifetime goals. Claiming a step unlocks the next.</summary>
public sealed class AchievementManager : KestamBehaviour
{
    public Node obj_window;
    public Achievement_Touch[] ach_touch = [];
    public Achievement_Int[] ach_kill = [], ach_quest = [], ach_rebirth = [], ach_skill = [];

    /// <summary>Play time has no ladder: the play rewards pay for it.</summary>
    public Achievement_Int[] ach_playtime = [];

    /// <summary>The rubies of each step, the same on every ladder.</summary>
    public int[] data_reward = [];

    public string[] data_touch_name = [], data_kill_name = [], data_quest_name = [], data_rebirth_name = [], data_skill_name = [];
    /// <summary>
    /// Kept as text, since these goals are parsed to BigInteger and may exceed an int.
    /// </summary>
    public string[] data_touch_goal = [];
    public int[] data_kill_goal = [], data_quest_goal = [], data_rebirth_goal = [], data_skill_goal = [];

    /// <summary>Asks the counts themselves, since the steps are brought up to date only when the window opens.</summary>
    public bool HasReward =>
        ach_touch.Any(step => gm.info.total_touch >= step.goal && !step.IsClaimed)
        || IntGroups.Any(group => group.Steps.Any(step => group.Count >= step.goal && !step.IsClaimed));

    /// <summary>
    /// Built afresh at each read, so the counts are those of the moment. A ladder left out here
    /// would get neither progress nor a reward notice.
    /// </summary>
    private (Achievement_Int[] Steps, int Count)[] IntGroups =>
    [
        (ach_kill, gm.info.total_mob_kill),
        (ach_quest, gm.info.total_quest_clear),
        (ach_rebirth, gm.rebirth_mgr.rebirth_count),
        (ach_skill, gm.info.total_skill),
    ];

    /// <summary>
    /// The data arrays must be filled by now and be at least as long as their ladders, or the
    /// indexing throws. An empty ladder is simply passed over.
    /// </summary>
    public void Load()
    {
        foreach (var (i, step) in ach_touch.Index())
        {
            (step.goal, step.current_count) = (BigInteger.Parse(data_touch_goal[i]), 0);
            SetUp(step, i, "achievement_touch_", "ach_touch", data_touch_name[i], $"공격 {step.goal}회");
        }

        Load_Int(ach_kill, data_kill_goal, data_kill_name, "achievement_kill_", "ach_kill", "몬스터 사냥");
        Load_Int(ach_quest, data_quest_goal, data_quest_name, "achievement_quest_", "ach_quest", "퀘스트 클리어");
        Load_Int(ach_rebirth, data_rebirth_goal, data_rebirth_name, "achievement_rebirth_", "ach_rebirth", "회귀");
        Load_Int(ach_skill, data_skill_goal, data_skill_name, "achievement_skill_", "ach_skill", "스킬사용");
    }

    /// <summary>
    /// The goal text is followed by the number with separators, so a goal of 1000 reads "1,000회".
    /// </summary>
    public void Load_Int(Achievement_Int[] group, int[] goals, string[] names, string keyPrefix, string iconPrefix, string goalText)
    {
        foreach (var (i, step) in group.Index())
        {
            step.goal = goals[i];
            SetUp(step, i, keyPrefix, iconPrefix, names[i], $"{goalText} {step.goal:N0}회");
        }
    }

    public void Open()
    {
        obj_window.Show();
        Refresh();
    }

    public void Refresh()
    {
        foreach (var step in ach_touch)
        {
            step.current_count = gm.info.total_touch;
            // Multiplying before the whole-number division keeps the percent: 150 of 400 gives 37,
            // and so a bar of 0.37. A goal of zero would throw.
            var percent = step.current_count * 100 / step.goal;
            step.ShowProgress($"{percent}%", (float)percent * 0.01f, step.current_count >= step.goal);
        }

        Unlock(ach_touch);
        foreach (var (group, count) in IntGroups)
            Refresh_Int(group, count);
    }

    public void Refresh_Int(Achievement_Int[] group, int count)
    {
        foreach (var step in group)
        {
            step.current_count = count;
            // Without the cast the int division would give 0 until the goal is reached; with it,
            // 150 of 400 gives 0.375, shown as 37.5%.
            float share = (float)step.current_count / step.goal;
            step.ShowProgress($"{share * 100:N1}%", share, step.current_count >= step.goal);
        }

        Unlock(group);
    }

    protected override void OnCreate() => Load();

    private static void Unlock(Achievement_Default[] group)
    {
        // Stops one short, as the last step has no successor; with no steps or just one, nothing
        // happens. Lockers are only hidden here, never put back.
        for (int i = 0; i < group.Length - 1; i++)
        {
            if (group[i].IsClaimed)
                group[i + 1].obj_locker.Hide();
        }
    }

    /// <summary>
    /// The index picks the reward and also ends the save name and the icon's name, as in
    /// "achievement_kill_2" and "ach_kill_2". Inserting a step in the middle would therefore shift
    /// the save names of those after it.
    /// </summary>
    private void SetUp(Achievement_Default step, int index, string keyPrefix, string iconPrefix, string name, string goalText)
    {
        (step.savename, step.reward) = (keyPrefix + index, data_reward[index]);
        step.txt_reward.Text = $"{step.reward}";
        step.txt_head.Text = name;
        step.txt_info.Text = goalText;
        step.img_icon.Load($"Icon/{iconPrefix}_{index}");
    }
}
