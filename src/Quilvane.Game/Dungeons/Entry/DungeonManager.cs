using Quilvane.Game.Dungeons.Seasonal;

namespace Quilvane.Game.Dungeons.Entry;

/// <summary>What the dungeons share: the hub with its marks, the auto-loop and the give-up window.</summary>
public sealed partial class DungeonManager : KestamBehaviour
{
    /// <summary>Windows that the hub opens, each with a back-key action. A reset closes them.</summary>
    public readonly List<Node> hubWindows = [];

    // Filled from the start: the hub builds a stored seasonal run before this is created.
    public readonly Dictionary<SpawnManager.game_type, Dungeon> dungeons = new()
    {
        [SpawnManager.game_type.halloweenDungeon] = new HalloweenDungeon(),
        [SpawnManager.game_type.winterDungeon] = new WinterDungeon(),
    };

    public Dungeon? currentDungeon;

    /// <summary>The parent of the dungeons' interfaces.</summary>
    public Node dungeonUiBase = new();
    public Node win_dungeon;
    public Node[] imgOpenDungeonMark = [];

    public AudioClip? halloweenDungeonBgm => Assets.Clip("Sounds/bgm_halloween");

    public void SettingDungeons()
    {
        foreach (var dungeon in dungeons.Values)
            dungeon.SettingDungeon();
    }

    public void RefreshOpenedDungeonMark()
    {
        CheckOpendDungeon(gm.rift_mgr.rift_ticket, (int)DungeonMark.Rift);
        CheckOpendDungeon(gm.rp_dun_mgr.rp_ticket, (int)DungeonMark.RelicCave);
        CheckOpendDungeon(gm.jd.jd_ticket, (int)DungeonMark.Mine);
        CheckOpendDungeon(gm.bhm.ticket, (int)DungeonMark.Bounty);
        CheckOpendDungeon(gm.pet_dun.pet_ticket, (int)DungeonMark.Elements);
        CheckOpendDungeon(gm.towerDungeonMgr.towerDungeonTicketCount, (int)DungeonMark.Tower);
    }

    public void CheckOpendDungeon(int ticket, int num) => imgOpenDungeonMark[num].Shown = ticket > 0;

    /// <summary>Toasts if the player has never reached this field stage.</summary>
    /// <param name="gap">What stands between the number and the words. The words may begin with a blank of their own, and one is enough.</param>
    public bool RefusesBelow(int stage, string gap)
    {
        if (gm.sm.highest_lv >= stage)
            return false;

        var words = gap.EndsWith(' ') ? gm.lm.stage_require.TrimStart(' ') : gm.lm.stage_require;
        gm.mm.Pop_Message(stage + gap + words);
        return true;
    }

    /// <summary>Stores the index of a play mode and closes the doors, behind which it is built.</summary>
    public void EnterMode(int dungeonIndex)
    {
        Prefs.SetInt(gm.gt_savename, dungeonIndex);
        gm.GoToMain();
    }

    /// <summary>Rests the player at the end of a run, which can no longer be given up.</summary>
    public void EndRun()
    {
        gm.player.ps = player_state.idle;
        gm.mm.obj_monster_info.Hide();
        CloseExitWindow();
        gm.dungeon_over = true;
    }

    /// <summary>As <see cref="EndRun"/>, but the player stops dead and neither monster can be hurt any more.</summary>
    public void HaltRun()
    {
        EndRun();
        gm.player.ps = player_state.stop;
        gm.player.mob.god = gm.player.wait_mob.god = true;
    }

    /// <summary>Counts a cleared run for the contracts and the statistics.</summary>
    public void CountClear()
    {
        gm.qc.Add_Dungeon_Count();
        gm.info.totalDungeonClear++;
    }

    /// <summary>Takes away what the hub or the last run has left on screen or under way.</summary>
    public void ClearForNextMode()
    {
        foreach (var dungeonUi in dungeonUiBase.Children)
            dungeonUi.Hide();
        CloseExitWindow();
        hubWindows.ForEach(EscapeKeyHandler.Close);
        win_dungeon.Hide();
        gm.img_dungeon_loop_cover.Hide();
        gm.sm.CancelCountdown();
    }

    /// <summary>Asks whether to give the run up, unless it has ended.</summary>
    public void OpenExitWindow()
    {
        if (!gm.dungeon_over)
            EscapeKeyHandler.Open(gm.win_dungeon_giveup);
    }

    public void CloseExitWindow() => EscapeKeyHandler.Close(gm.win_dungeon_giveup);

    /// <summary>Leaves at once and without a reward. What the entry cost stays spent.</summary>
    public void GiveUp()
    {
        gm.GoToMain();
        CloseExitWindow();
    }

    /// <summary>The auto-loop's rule for the end of a run.</summary>
    /// <param name="ticket">The entries that are left.</param>
    /// <param name="action">Enters the same dungeon again.</param>
    public void CheckAndRunDungeonLoop(int ticket, Action action)
    {
        if (!dungeon_loop)
            return;

        if (ticket > 0)
            Wait_And_Enter(action);
        else if (auto_exit)
            Wait_And_GotoMain(null);
    }

    /// <summary>Covers the screen for a second, then enters again through the action.</summary>
    public void Wait_And_Enter(Action action) => Start(Cor_Covered_Wait(gm.lm.continue_dungeon, 1, action));

    /// <summary>Covers the screen for two seconds, runs the action and returns to the field.</summary>
    public void Wait_And_GotoMain(Action? action) => Start(Cor_Covered_Wait(gm.lm.end_dungeon, 2, action + gm.GoToMain));

    protected override void OnCreate()
    {
        LoadGuide();
        Load_Dungeon_Loop();
        Load_Auto_Exit();
        SettingDungeons();
    }

    protected override void OnFirstFrame()
    {
        txt_auto_exit.Text = gm.lm.auto_exit;
        txt_loop.Text = txt_loop_main.Text = gm.lm.auto_dungeon;
    }

    private IEnumerator<Wait> Cor_Covered_Wait(string message, float seconds, Action then)
    {
        // A clock may run out just after the player has given up, and the loop must not fetch him back.
        if (gm.AreDoorsClosing)
            yield break;

        gm.img_dungeon_loop_cover.Show();
        gm.mm.Pop_Message(message);
        yield return Wait.RealSeconds(seconds);

        // The doors have a cover of their own, and a refused entry must leave the screen in reach.
        gm.img_dungeon_loop_cover.Hide();
        then();
    }
}
