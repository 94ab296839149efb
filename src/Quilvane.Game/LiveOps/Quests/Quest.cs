namespace Quilvane.Game.LiveOps.Quests;

/// <summary>One contract on the board.</summary>
public sealed class Quest(int slot) : KestamBehaviour
{
    public readonly string clear_state_savename = "new_quest_clear_" + slot;
    public readonly string type_savename = "new_quest_type_" + slot;
    public readonly string goal_savename = "new_quest_goal_" + slot;
    public readonly string reward_savename = "new_quest_reward_type_" + slot;
    public readonly string reward_num_savename = "new_quest_reward_type_num_" + slot;

    public Quest_Type qt;
    public Reward_Type rt;

    /// <summary>Which helper or element is paid.</summary>
    public int reward_type_num;

    /// <summary>The target.</summary>
    public int goal_origin;

    public Image img_icon;
    public Image img_reward;
    public Image img_gauge;
    public Label txt_info;
    public Label txt_count;
    public Label txt_reward;
    public Node btn_reward;
    public Node img_clear;
    public Node obj_base;

    /// <summary>The progress, which counts on past the target.</summary>
    public int goal
    {
        get;
        set
        {
            Prefs.SetInt(goal_savename, field = value);
            if (clear_state)
                return;

            Refresh();
            if (CanClaim)
                btn_reward.Shown = gm.qc.obj_alert.Shown = true;
        }
    }

    /// <summary>The reward has been claimed.</summary>
    public bool clear_state
    {
        get;
        set
        {
            Prefs.SetFlag(clear_state_savename, field = value);
            (obj_base.Shown, img_clear.Shown, btn_reward.Shown) = (!value, value, CanClaim);
        }
    }

    public bool CanClaim => !clear_state && goal >= goal_origin;

    private Resourse_Type? RewardKind => (rt, reward_type_num) switch
    {
        (Reward_Type.ruby, _) => Resourse_Type.ruby,
        (Reward_Type.sp, _) => Resourse_Type.stage_point,
        (Reward_Type.exp, _) => Resourse_Type.rp,
        (Reward_Type.us, _) => Resourse_Type.ultimate_stone,
        (Reward_Type.melee_helper_piece, _) => Resourse_Type.melee_helper,
        (Reward_Type.range_helper_piece, _) => Resourse_Type.range_helper,
        (Reward_Type.elemental, 0) => Resourse_Type.fire_element,
        (Reward_Type.elemental, 1) => Resourse_Type.water_element,
        (Reward_Type.elemental, 2) => Resourse_Type.earth_element,
        _ => null,
    };

    private bool PaysPieces => rt is Reward_Type.melee_helper_piece or Reward_Type.range_helper_piece;

    /// <summary>A stored kind or reward that no row names reads as none, and a number that the reward cannot pay as the first it can.</summary>
    public void Load()
    {
        var board = gm.qc;
        var pays = (Reward_Type)Prefs.LoadInt(reward_savename, 0, Allowed.RowOf(board.data_reward.Length));
        var (least, most) = board.RewardNumbers(pays);
        Take(
            (Quest_Type)Prefs.LoadInt(type_savename, 0, Allowed.RowOf(board.data_goal.Length)), pays,
            Prefs.LoadInt(reward_num_savename, least, Allowed.OneOf(least, most)), Prefs.GetInt(goal_savename), Prefs.GetInt(clear_state_savename) != 0);
    }

    /// <summary>Makes this slot the given contract, and saves it.</summary>
    public void Take(Quest_Type kind, Reward_Type pays, int number, int progress = 0, bool claimed = false)
    {
        (qt, rt, reward_type_num, goal_origin) = (kind, pays, number, gm.qc.data_goal[(int)kind]);
        Prefs.SetInt(type_savename, (int)qt);
        Prefs.SetInt(reward_savename, (int)rt);
        Prefs.SetInt(reward_num_savename, number);
        goal = progress;
        clear_state = claimed;
        Setting();
    }

    public void Setting()
    {
        img_icon.Load($"Icon/quest_{qt}");
        txt_info.Text = gm.qc.data_name[(int)qt];
        txt_reward.Text = rt == Reward_Type.exp
            ? gm.bigIntStringfier.Stringfy(gm.qc.current_reward_rp)
            : $"x{gm.qc.data_reward[(int)rt]:N0} {gm.lm.reward}";
        if (RewardKind is { } kind)
            img_reward.Load(PaysPieces ? $"Icon/{kind}{reward_type_num}" : $"Icon/{kind}");
        Refresh();
    }

    public void Refresh()
    {
        img_gauge.FillAmount = (float)goal / goal_origin;
        txt_count.Text = $"{goal:N0} / {goal_origin:N0}";
    }

    public void Get_Reward()
    {
        if (!CanClaim)
            return;

        var board = gm.qc;
        if (rt == Reward_Type.exp)
            board.Count_Reward_Rp();
        if (RewardKind is { } kind)
            gm.mm.GetItemMessage(kind, rt == Reward_Type.exp ? board.current_reward_rp : board.data_reward[(int)rt], PaysPieces ? reward_type_num : 0);
        gm.daily_quest.CountClaim();
        gm.Play_SoundEff("Cash");
        clear_state = true;
        board.Refresh_Alert_State();
    }
}
