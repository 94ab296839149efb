/*
 * Runs the life of one rotating quest: it is loaded or drawn, shown, paid and replaced. Draw
 * clears the counts and picks a kind and a grade, and Quest_Select must follow it to set the goal,
 * the texts, the saved kind and the play timer. When a count meets the goal, SetCount shows the
 * claim key, which leads to Get_Reward and on to the next draw. Quest_Change reaches the same draw
 * for rubies.
 */
namespace Quilvane.Game.LiveOps.Quests;

/// <summary>The rotating quest: one at a time, and the next as soon as it is claimed.</summary>
public sealed partial class QuestManager : KestamBehaviour
{
    private const string GradeKey = "quest_grade";
    private const string KindKey = "quest_kind_num";
    private const string RewardTypeKey = "quest_reward_type";
    private const int Grades = 4;
    private const int RebirthGrade = 2;
    private const int RubyReward = 1;

    /// <summary>The rubies that a swap costs.</summary>
    public readonly int cost = 20;

    public quest_kind qk;
    public quest_kind last_quest;
    /// <summary>
    /// Row 0 to 3 of both the goals and the reward table.
    /// </summary>
    public int quest_grade;
    public int quest_kind_num;
    public int quest_goal;

    /// <summary>0 for relic points, 1 for rubies.</summary>
    public int reward_type;
    public BigInteger reward;
    public int reward_ruby;
    public int ran_chance;

    public Node obj_reward;
    public Node obj_reward_window;
    public Label txt_quest_goal;
    public Label txt_reward;
    public Image img_icon;
    public Image img_reward_type;

    /// <summary>
    /// The numbers are saved and index the counts, and the names are part of the icon paths, so
    /// neither can change alone.
    /// </summary>
    public enum quest_kind
    {
        none,
        tap_count,
        monster_hunt,
        boss_hunt,
        play_time,
        get_mail,
        rebirth,
    }

    public void Load_Quest()
    {
        quest_grade = Prefs.GetInt(GradeKey, 0, Allowed.RowOf(Grades));
        reward_type = Prefs.GetInt(RewardTypeKey, 0, Allowed.OneOf(0, RubyReward));
        quest_kind_num = Prefs.GetInt(KindKey);
        // A saved kind outside 1 to 6 can't be resumed, so a fresh quest is drawn.
        if (quest_kind_num is < (int)quest_kind.tap_count or > (int)quest_kind.rebirth)
        {
            Set_Quest();
            Quest_Select();
            return;
        }

        qk = (quest_kind)quest_kind_num;
        Quest_Select();
        // Must come after Quest_Select, because SetCount clamps to quest_goal. While that is still
        // 0, a saved 120 would become 0 and be saved as such.
        SetCount(qk, qk == quest_kind.play_time ? Prefs.GetFloat(play_time_save) : Prefs.GetInt(Current.Key));
    }

    /// <summary>
    /// The roll never gives none, so nothing is ruled out and the same kind may come twice running.
    /// </summary>
    public void Set_Quest() => Draw(unlike: quest_kind.none);

    public void Quest_Select()
    {
        quest_goal = Current.Goals[quest_grade];
        // A goal of 900 seconds reads "00:15:00".
        txt_quest_goal.Text = qk == quest_kind.play_time ? $"{Current.Name} 00:{quest_goal / 60:00}:00" : $"{Current.Name} x{quest_goal}";
        img_icon.Load($"Icon/rotating_{qk}");
        Prefs.SetInt(KindKey, quest_kind_num = (int)qk);
        // Without this, an earlier timer would go on raising time_count beside the new one.
        Cor_Current_Play_Timer?.Stop();
        if (qk == quest_kind.play_time)
            Cor_Current_Play_Timer = Start(CountPlayTime());
        Refresh();
    }

    /// <summary>Rolls what the quest pays: rubies one time in ten, else relic points.</summary>
    public void Count_Reward()
    {
        (reward, reward_ruby) = (0, 0);
        ran_chance = Rng.Range(0, 10);
        Prefs.SetInt(RewardTypeKey, reward_type = ran_chance == 0 ? RubyReward : 0);
        if (reward_type == RubyReward)
        {
            // Grades 0 to 3 pay 5, 10, 15 and 20 rubies.
            reward_ruby = quest_grade * 5 + 5;
            img_reward_type.Load("Icon/ruby");
            txt_reward.Text = $"{reward_ruby}";
        }
        else
        {
            reward = gm.RpWithSummedBonuses(BigInteger.Parse(gm.ep.data_quest_reward[gm.sm.highest_lv].reward_grade[quest_grade]));
            img_reward_type.Load("Icon/rp");
            gm.nc.Changer("", reward, txt_reward);
        }
    }

    public void Get_Reward()
    {
        // Pays by the grade of the finished quest, so it must run before Set_Quest rolls another.
        Count_Reward();
        if (reward_type == RubyReward)
            gm.ruby += reward_ruby;
        else
            gm.rm.rp += reward;
        gm.daily_quest.CountClaim();
        EscapeKeyHandler.Open(obj_reward_window);
        Set_Quest();
        Quest_Select();
    }

    public void Quest_Change()
    {
        if (gm.ruby < cost)
        {
            gm.mm.Pop_Message(gm.lm.not_enough_ruby);
            return;
        }

        gm.ruby -= cost;
        Draw(unlike: last_quest = qk);
        Quest_Select();
    }

    /// <summary>
    /// Loading writes to the labels, the images and the claim key, which QuestScene must have
    /// assigned by then.
    /// </summary>
    protected override void OnFirstFrame() => Load_Quest();

    private void Draw(quest_kind unlike)
    {
        // Done while qk is still the old kind, so that its saved count is cleared too. After the
        // roll, the old progress would stay saved and could return with that kind after a restart.
        foreach (var kind in Enum.GetValues<quest_kind>().Skip(1))
            SetCount(kind, 0);
        obj_reward.Hide();

        quest_grade = Rng.Range(0, Grades);
        do
            qk = (quest_kind)Rng.Range(1, counts.Length);
        while (qk == unlike);
        // Every rebirth goal is 1, so the grade matters only for the pay: 15 rubies, or the relic
        // points of row 2.
        if (qk == quest_kind.rebirth)
            quest_grade = RebirthGrade;
        Prefs.SetInt(GradeKey, quest_grade);
    }
}
