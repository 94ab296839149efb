using Quilvane.Game.LiveOps.HumanCheck;

namespace Quilvane.Game.Growth.Rebirth;

/// <summary>Starts the run over in exchange for relic points and stage points.</summary>
public sealed partial class RebirthManager : KestamBehaviour
{
    private const string CountKey = "rebirth_count";
    private const string StatTutorialKey = "sword_stat_tutorial";
    private const string JewelTutorialKey = "magic_stone_tutorial";

    /// <summary>The lowest stage at which a rebirth is allowed.</summary>
    public readonly int rebirth_min_lv = 20;

    /// <summary>The rubies that a double rebirth costs.</summary>
    public readonly int x2cost = 200;

    public Node obj_window;
    public Label txt_Stage;
    public Label txt_reward;
    public Image img_stage_percent;
    public Label txt_stage_percent;

    /// <summary>Shown in the statistics whenever it changes.</summary>
    public int rebirth_count
    {
        get;
        set
        {
            field = value;
            gm.info.info_rebirth_count.Text = $"{value}";
        }
    }

    private int Stage => gm.sm.monster_lv;

    /// <summary>Reads the count, and plays the tutorial that follows the first or the second rebirth.</summary>
    public void Load()
    {
        if (Prefs.HasKey(CountKey))
            rebirth_count = Prefs.GetInt(CountKey);

        if (rebirth_count == 1 && !Prefs.HasKey(StatTutorialKey))
            PlayTutorial(StatTutorialKey, gm.ep.dialog_sword_stat, gm.mm.win_sword);

        if (rebirth_count == 2 && !Prefs.HasKey(JewelTutorialKey))
        {
            PlayTutorial(JewelTutorialKey, gm.ep.dialog_magic_stone, gm.mm.win_relic);
            gm.rm.Open();
        }
    }

    public void Open()
    {
        if (!CheckStage())
            return;

        EscapeKeyHandler.Open(obj_window);
        RefreshInfo();
    }

    /// <summary>Redraws the window, if it is open.</summary>
    public void RefreshInfo()
    {
        if (!obj_window.Shown)
            return;

        int highest = gm.sm.highest_lv;
        img_stage_percent.FillAmount = (float)Stage / highest;
        txt_stage_percent.Text = $"STAGE {img_stage_percent.FillAmount * 100:N2}%";
        txt_Stage.Text = $"{gm.lm.stage} {Stage:N0} / {highest:N0}\n{gm.lm.reward}";
        gm.nc.Changer(null, Stage < 1 ? 0 : CountReward(), txt_reward);

        var points = gm.stage_point_mgr;
        points.txt_get_stage_point.Shown = points.PaysStagePoints;
        if (points.PaysStagePoints)
            points.Count_Reward();
    }

    /// <summary>Opens the human check, which starts the rebirth once it is passed.</summary>
    public void Open_Normal_Rebirth()
    {
        if (CheckStage())
            gm.bc.Open_BotChecker(BotCheckerType.rebirth);
    }

    /// <summary>The base reward of a rebirth at the highest stage.</summary>
    public BigInteger GetRebirthRpOrigin() => gm.sm.highest_lv < rebirth_min_lv ? 0 : gm.ep.data_rp[gm.sm.highest_lv].rp_acc.Value;

    /// <summary>What a rebirth at the highest stage would pay.</summary>
    public BigInteger GetRebirthRp() => gm.sm.highest_lv < rebirth_min_lv ? 0 : gm.CountRpReward(GetRebirthRpOrigin());

    protected override void OnCreate() => Load();

    private BigInteger CountReward() => gm.CountRpReward(gm.ep.data_rp[Stage].rp_acc.Value);

    /// <summary>Tells the player when the stage is too low.</summary>
    private bool CheckStage()
    {
        if (Stage < rebirth_min_lv)
            gm.mm.Pop_Message(rebirth_min_lv + gm.lm.stage_is_required);
        return Stage >= rebirth_min_lv;
    }

    private void PlayTutorial(string key, List<Dialog_Character> dialog, Node windowAfter)
    {
        Prefs.SetInt(key, 1);
        gm.mm.current_window = windowAfter;
        gm.dm.Start_Event(dialog, gm.mm.Open_Window);
    }
}
