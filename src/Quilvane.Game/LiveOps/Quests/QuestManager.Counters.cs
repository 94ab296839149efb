/*
 * Keeps the progress of the rotating quest: one number for each kind, the goals by grade, and the
 * text and gauge that show them. The count properties all write through SetCount, which clamps the
 * value, then saves and draws it only for the current kind, and shows the claim key at the goal.
 * CountPlayTime raises the play time by the same path. Both qk and quest_goal must be set before a
 * count can be kept.
 */
namespace Quilvane.Game.LiveOps.Quests;

// Every kind counts, but only the current one is saved and shown.
public sealed partial class QuestManager
{
    public readonly string tap_count_save = "quest_tap_count";
    public readonly string mob_hunt_save = "quest_mob_hunt";
    public readonly string boss_hunt_save = "quest_boss_hunt";
    public readonly string play_time_save = "quest_play_time";
    public readonly string get_mail_save = "quest_get_mail";
    public readonly string rebirth_save = "quest_rebirth";

    // By grade.
    public readonly int[] data_tap_count = [500, 1000, 1500, 2500];
    public readonly int[] data_monster_hunt = [150, 300, 500, 800];
    public readonly int[] data_boss_hunt = [15, 30, 50, 80];
    public readonly int[] data_play_time = [300, 600, 900, 1500];
    public readonly int[] data_get_mail = [1, 2, 3, 4];
    public readonly int[] data_rebirth = [1, 1, 1, 1];

    /// <summary>
    /// A fraction from 0 to 1, as the gauge takes it.
    /// </summary>
    public float quest_percent;
    public Routine? Cor_Current_Play_Timer;

    public Label txt_percent;
    public Image img_gauge;

    /// <summary>
    /// Indexed by the number of the kind, so slot 0 belongs to none.
    /// </summary>
    private readonly float[] counts = new float[Enum.GetValues<quest_kind>().Length];

    public int tap_count { get => CountOf(quest_kind.tap_count); set => SetCount(quest_kind.tap_count, value); }

    public int mob_count { get => CountOf(quest_kind.monster_hunt); set => SetCount(quest_kind.monster_hunt, value); }

    public int boss_count { get => CountOf(quest_kind.boss_hunt); set => SetCount(quest_kind.boss_hunt, value); }

    public int mail_count { get => CountOf(quest_kind.get_mail); set => SetCount(quest_kind.get_mail, value); }

    public int rebirth_count { get => CountOf(quest_kind.rebirth); set => SetCount(quest_kind.rebirth, value); }

    /// <summary>In seconds.</summary>
    public float time_count { get => counts[(int)quest_kind.play_time]; set => SetCount(quest_kind.play_time, value); }

    /// <summary>
    /// Throws while qk is none, so a kind must be loaded or drawn before this is read.
    /// </summary>
    private (string Key, int[] Goals, string Name) Current => qk switch
    {
        quest_kind.tap_count => (tap_count_save, data_tap_count, gm.lm.tap),
        quest_kind.monster_hunt => (mob_hunt_save, data_monster_hunt, gm.lm.mob_kill),
        quest_kind.boss_hunt => (boss_hunt_save, data_boss_hunt, gm.lm.boss_kill),
        quest_kind.play_time => (play_time_save, data_play_time, gm.lm.play_time),
        quest_kind.get_mail => (get_mail_save, data_get_mail, gm.lm.got_mail),
        quest_kind.rebirth => (rebirth_save, data_rebirth, gm.lm.rebirth),
        _ => throw new InvalidOperationException("There is no quest before the first frame."),
    };

    public void Refresh()
    {
        int done = CountOf(qk);
        // At 75 of 300 seconds this reads "1:15/ 5:00". The goal's seconds can be a fixed 00
        // because every time goal is a whole number of minutes.
        txt_percent.Text = qk == quest_kind.play_time ? $"{done / 60}:{done % 60:00}/ {quest_goal / 60}:00" : $"{done} / {quest_goal}";
        // The count is a float, so 75 of 300 gives 0.25 where whole numbers would give 0.
        img_gauge.FillAmount = quest_percent = counts[(int)qk] / quest_goal;
    }

    private int CountOf(quest_kind kind) => (int)counts[(int)kind];

    private void SetCount(quest_kind kind, float value)
    {
        // The goal of the current quest bounds the other kinds too.
        value = counts[(int)kind] = Math.Clamp(value, 0, quest_goal);
        if (kind != qk)
            return;

        // Play time is saved as a float and the rest as whole numbers, and Load_Quest reads each
        // in the same form.
        if (kind == quest_kind.play_time)
            Prefs.SetFloat(play_time_save, value);
        else
            Prefs.SetInt(Current.Key, (int)value);
        Refresh();
        if (value >= quest_goal)
            obj_reward.Show();
    }

    private IEnumerator<Wait> CountPlayTime()
    {
        // Waits before it counts, so a timer stopped during the wait adds nothing. If the goal is
        // already met, the one extra step is clamped away.
        do
        {
            yield return Wait.Seconds(gm.time_mult);
            time_count++;
        }
        while (time_count < quest_goal);
    }
}
