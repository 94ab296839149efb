namespace Quilvane.Game.LiveOps.Quests;

/// <summary>The board of contracts. A claimed one stays until the board is drawn anew, which the day allows ten times.</summary>
public sealed class QuestControl : KestamBehaviour
{
    private const string DrawnOnceKey = "new_quest_tutorial";
    private const int Elements = 3;
    private const int ContractsPerRebirth = 5;

    public readonly string refresh_count_savename = "new_quest_refresh_count";
    public readonly Quest[] quest = [new(0), new(1), new(2)];

    /// <summary>By <see cref="Quest_Type"/>. Play time is in seconds.</summary>
    public readonly int[] data_goal = [1, 1500, 600, 40, 60, 12, 2, 1200, 3, 150, 150, 60];

    /// <summary>By <see cref="Reward_Type"/>. Relic points go by the highest stage instead.</summary>
    public readonly int[] data_reward = [0, 30, 20, 0, 5, 2, 2, 5];
    public readonly string[] data_name = [.. Enum.GetValues<Quest_Type>().Select(kind => (string)Texts.ContractList.Rows[(int)kind])];
    public readonly string refresh_quest = Texts.Contract.Refresh;
    public readonly int refresh_count_max = 10;

    public BigInteger current_reward_rp;

    public Node obj_alert;
    public Node win_quest;
    public Label txt_refresh_count;

    // The slots by what they ask for, so that a tap touches only those that count taps.
    private readonly List<Quest>[] slotsOfKind = [.. Enum.GetValues<Quest_Type>().Select(_ => new List<Quest>())];

    /// <summary>The draws that are left today.</summary>
    public int refresh_count
    {
        get;
        set
        {
            Prefs.SetInt(refresh_count_savename, field = Math.Clamp(value, 0, refresh_count_max));
            txt_refresh_count.Text = $"{refresh_quest} <color=#FFB300FF>{field}/{refresh_count_max}</color>";
        }
    }

    public void Setting()
    {
        refresh_count = Prefs.GetInt(refresh_count_savename, refresh_count_max);
        if (!Prefs.HasKey(DrawnOnceKey))
        {
            Get_New_Quest();
            Prefs.SetInt(DrawnOnceKey, 1);
        }

        foreach (var slot in quest)
            slot.Load();
        Refresh();
    }

    public void Ask_Get_New_Quest()
    {
        if (refresh_count >= 1)
            gm.mm.Open_Buy_Message(buy_message_type.use, "Btn_1x1_Quest", refresh_quest, "check_mark_green", 0, Get_New_Quest);
    }

    public void Get_New_Quest()
    {
        if (refresh_count < 1)
            return;

        refresh_count--;
        var quest_types = DrawKinds();
        var pays = Reward_Type.none;
        foreach (var (slot, kind) in quest.Zip(quest_types))
        {
            pays = DrawRewardOtherThan(pays);
            slot.Take(kind, pays, DrawRewardNumber(pays));
            gm.Play_SoundEff("shop_bell");
        }

        Refresh();
        gm.Close_Buy_Message();
        if (Prefs.HasKey(DrawnOnceKey))
            gm.cloud.SaveData();
    }

    public void Refresh()
    {
        foreach (var slots in slotsOfKind)
            slots.Clear();
        foreach (var slot in quest)
            slotsOfKind[(int)slot.qt].Add(slot);
        Refresh_Alert_State();
    }

    public void Refresh_Alert_State() => obj_alert.Shown = quest.Any(slot => slot.CanClaim);

    /// <summary>Brings the rewards of relic points up to the highest stage.</summary>
    public void Open_Window()
    {
        Count_Reward_Rp();
        foreach (var slot in quest.Where(slot => slot.rt == Reward_Type.exp))
            slot.Setting();
    }

    public void Count_Reward_Rp() => current_reward_rp = gm.CountRpReward(gm.ep.data_rp[gm.sm.highest_lv].rp_acc.Value / ContractsPerRebirth);

    public void Add_Count_Atk_Count() => Raise(Quest_Type.count_atk);

    public void Add_Mob_Kill_Count() => Raise(Quest_Type.kill_mob);

    public void Add_Boss_Kill_Count() => Raise(Quest_Type.kill_boss);

    public void Add_Clear_Stage_Count() => Raise(Quest_Type.clear_stage);

    public void Add_Use_Skill_Count() => Raise(Quest_Type.use_skill);

    public void Add_Got_Mail_Count() => Raise(Quest_Type.got_mail);

    public void Add_Play_Time_Count() => Raise(Quest_Type.play_time);

    public void Add_Dungeon_Count() => Raise(Quest_Type.dungeon);

    public void Add_Small_Mob_Count() => Raise(Quest_Type.small_mob);

    public void Add_Medium_Mob_Count() => Raise(Quest_Type.medium_mob);

    public void Add_Big_Mob_Count() => Raise(Quest_Type.big_mob);

    protected override void OnCreate() => Setting();

    private void Raise(Quest_Type kind)
    {
        foreach (var slot in slotsOfKind[(int)kind])
            slot.goal++;
    }

    private List<Quest_Type> DrawKinds()
    {
        List<Quest_Type> quest_type_list = [.. Enum.GetValues<Quest_Type>()], drawn = [];
        while (drawn.Count < quest.Length)
        {
            drawn.Add(quest_type_list[Rng.Range(1, quest_type_list.Count)]);
            quest_type_list.Remove(drawn[^1]);
        }

        return drawn;
    }

    private Reward_Type DrawRewardOtherThan(Reward_Type neighbours)
    {
        Reward_Type drawn;
        do
            drawn = (Reward_Type)Rng.Range(1, data_reward.Length);
        while (drawn == neighbours);
        return drawn;
    }

    /// <summary>Which element or helper a reward of the kind can pay, both ends included.</summary>
    public (int Least, int Most) RewardNumbers(Reward_Type pays) => pays switch
    {
        Reward_Type.elemental => (0, Elements - 1),
        Reward_Type.melee_helper_piece => (1, gm.melee_helper_mgr.helper.Length - 1),
        Reward_Type.range_helper_piece => (1, gm.range_helper_mgr.helper.Length - 1),
        _ => (0, 0),
    };

    private int DrawRewardNumber(Reward_Type pays)
    {
        var (least, most) = RewardNumbers(pays);
        return Rng.Range(least, most + 1);
    }
}
