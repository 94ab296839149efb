/*
 * Keeps the saved stage points and boosts and works out a rebirth's payment. Count_Reward fills
 * reward_stage_point and bonus_stage_point, Get_Reward counts again and pays them, and SpendBoost
 * takes a boost if the payment was doubled. Get_Reward has to come before SpendBoost, or the last
 * boost is gone before it can double anything. A boost counts while the toggle is on and at least
 * one is in stock, and the toggle's state is saved.
 */
namespace Quilvane.Game.Stats.StagePoints;

/// <summary>The stage-point wallet, what a rebirth pays into it, and the boosts that double that payment.</summary>
public sealed partial class StagePointManager : KestamBehaviour
{
    public const int StagesPerBlock = 100;
    public const int RewardPerBlock = 10;
    public const int BonusPerBlock = 5;

    public readonly string stage_point_savename = "stage_point";
    public readonly string sp_boost_savename = "sp_boost";
    public readonly string sp_boost_state_savename = "sp_boost_state";
    public readonly string SP_BOOST_USE_COUNT_SAVENAME = "sp_boost_use_count";

    /// <summary>The highest stage from which rebirths pay stage points.</summary>
    public readonly int stagePointCutLine = 100;

    public int reward_stage_point;
    public int bonus_stage_point;
    public Label txt_stage_point;
    public Label txt_sp_boost;
    public Label txt_get_stage_point;
    public Toggle toggle_sp_boost;

    /// <summary>
    /// The setter clamps, saves and redraws, so a payment that goes past 999,999,999 is cut off
    /// there; the label must exist first.
    /// </summary>
    public int stage_point
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 999_999_999);
            Prefs.SetInt(stage_point_savename, field);
            txt_stage_point.Text = $"{field:N0}";
        }
    }

    public int sp_boost
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 999_999);
            Prefs.SetInt(sp_boost_savename, field);
            txt_sp_boost.Text = $"x{field:N0}";
        }
    }

    public bool PaysStagePoints => gm.sm.highest_lv >= stagePointCutLine;

    private bool IsBoosted => sp_boost >= 1 && toggle_sp_boost.IsOn;

    public void Load()
    {
        stage_point = Prefs.LoadInt(stage_point_savename, 0);
        sp_boost = Prefs.LoadInt(sp_boost_savename, 0);
        Prefs.LoadInt(SP_BOOST_USE_COUNT_SAVENAME, 0);
    }

    public void Load_Sp_Boost_State()
    {
        toggle_sp_boost.IsOn = Prefs.LoadInt(sp_boost_state_savename, 0) != 0;
        SwitchOffWithoutBoosts();
    }

    /// <summary>Computes and shows what a rebirth would pay now.</summary>
    public void Count_Reward()
    {
        int stage = gm.sm.monster_lv;
        // With a cutline of, say, 0.9 and a record of 300, the bonus starts at stage 270.
        bool nearRecord = gm.bc.EXTRA_REWARD_CUTLINE * gm.sm.highest_lv <= stage;
        SwitchOffWithoutBoosts();

        // Whole blocks are counted before doubling: stage 250 gives 2, boosted 4, so the reward is
        // 40 and the bonus 20.
        int blocks = stage / StagesPerBlock * (IsBoosted ? 2 : 1);
        reward_stage_point = RewardPerBlock * blocks;
        bonus_stage_point = nearRecord ? BonusPerBlock * blocks : 0;
        txt_get_stage_point.Text = $"{reward_stage_point:N0}+({bonus_stage_point:N0})";
    }

    public void Get_Reward()
    {
        Count_Reward();
        if (PaysStagePoints)
            stage_point += reward_stage_point + bonus_stage_point;
    }

    /// <summary>Uses up the boost that has doubled a rebirth's payment, if one has.</summary>
    public void SpendBoost()
    {
        if (!PaysStagePoints || !IsBoosted)
            return;

        sp_boost--;
        Prefs.Increment(SP_BOOST_USE_COUNT_SAVENAME);
    }

    public void Switch_Sp_Boost()
    {
        bool inView = gm.rebirth_mgr.obj_window.Shown;
        if (toggle_sp_boost.IsOn && sp_boost < 1)
        {
            // Comes back here, and says why.
            toggle_sp_boost.IsOn = false;
            return;
        }

        Prefs.SetFlag(sp_boost_state_savename, toggle_sp_boost.IsOn);
        if (sp_boost >= 1)
            Count_Reward();
        // The choice is saved even while the rebirth window is closed, but the message and the
        // sound are left out.
        if (!inView)
            return;

        gm.mm.Pop_Message(sp_boost < 1 ? gm.lm.not_enough_metarial : IsBoosted ? Texts.GlobalInfo.BoostOn : Texts.GlobalInfo.BoostOff);
        gm.Play_SoundEff("click");
    }

    protected override void OnCreate()
    {
        // The stock must be loaded first, because Load_Sp_Boost_State switches the toggle off and
        // saves that when sp_boost is below 1.
        Load();
        Load_Sp_Boost_State();
    }

    private void SwitchOffWithoutBoosts()
    {
        if (sp_boost >= 1)
            return;

        // The saved state goes off too, so boosts gained later have to be switched on again.
        toggle_sp_boost.IsOn = false;
        Prefs.SetFlag(sp_boost_state_savename, false);
    }
}
