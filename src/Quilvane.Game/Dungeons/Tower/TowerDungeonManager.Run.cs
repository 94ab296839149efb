/*
 * Plays one tower run from the ready sign to the result. DungeonSetting resets it and sets the god
 * flag; ReadyAndStart waits, clears the flag and starts CountDown. From then on the run ends in
 * one of two ways: CheckDungeonClear finds enough kills, or CountDown runs out. Both go through
 * DungeonOver, which stops the clock, shows the result and, if the loop is on, arranges the next
 * entry.
 */
using static Quilvane.Game.Combat.Stage.SpawnManager;

namespace Quilvane.Game.Dungeons.Tower;

// One run: five kills on one floor, against a clock of real time.
public partial class TowerDungeonManager
{
    public const int CLEAR_KILL_STANDARD = 5;
    public const float TIME_ORIGIN = 30;

    private const float TimerStep = 0.1f;
    private const float ReadySeconds = 2.5f;
    /// <summary>
    /// Twice the ready wait, so the sign is hidden while it is still shaking.
    /// </summary>
    private const float SignShakeSeconds = 5;
    private const float SignShakeReach = 5;

    public int killCount;

    /// <summary>The run has ended, paid or not.</summary>
    public bool isRewarded;

    public float timeCur;
    public Routine? CorTimerCur;
    public AudioClip? audioClipBgm;

    public Node towerDungeonUi;
    public Node winClear;
    public Label txtClearFloor;
    public Label txtResult;
    public Node btnNextFloor;
    public Node imgReadySign;
    public Image imgTimerGauge;

    private Routine? readyWait;

    public void DungeonSetting()
    {
        gm.sm.txt_stage.Text = $"{Texts.DungeonCategory.Tower}{grade}-{curFloor}";
        (isRewarded, killCount) = (false, 0);
        ShowKillCount();
        gm.sm.RefreshTowerDungeonMonster();
        gm.player.mob.god = true;
        imgTimerGauge.FillAmount = 1;
    }

    public void ReadyAndStart()
    {
        if (gm.sm.gt != game_type.tower)
            return;

        imgReadySign.At(0, 0).Show();
        imgReadySign.Tween(SignShakeSeconds, _ => imgReadySign.Pose.Offset = Rng.InsideUnitSphere() * SignShakeReach);
        readyWait = Start(Wait.RealSeconds(ReadySeconds).Then(() =>
        {
            imgReadySign.Hide();
            gm.player.mob.god = false;
            gm.player.ps = player_state.battle;
            StartTimer();
        }));
    }

    public void StartTimer()
    {
        timeCur = TIME_ORIGIN;
        CorTimerCur = Start(CountDown());
    }

    /// <summary>Stops the clock, and the ready wait that would start it.</summary>
    public void StopTimer()
    {
        // A run can end before either routine has been started, hence the null checks here and
        // below.
        readyWait?.Stop();
        imgReadySign.Hide();
        CorTimerCur?.Stop();
    }

    /// <summary>Shows the kills, and pays the floor's reward at five with time left.</summary>
    public void CheckDungeonClear()
    {
        ShowKillCount();
        if (timeCur <= 0 || isRewarded || killCount < CLEAR_KILL_STANDARD)
            return;

        // The order matters: the result text and FloorReward must read the floor before Climb
        // changes the progress. After Climb, a first clear of floor 7 would count as already
        // climbed and pay the repeat exp instead of the floor's own reward.
        DungeonOver(isClear: true);
        var (kind, amount) = FloorReward;
        Manager.GetItem(kind, amount);
        if (IsFloorClimbed)
            Prefs.Increment(REPEAT_REWARD_GET_COUNT_SAVENAME);
        else
            Climb();

        gm.dungeon_mgr.CountClear();
        Prefs.Increment(CLEAR_COUNT_SAVENAME);
        WorldEffect.instace.ActiveUiEffect(EWorldEffectType.fireWork, Vec2.Zero, 1);
        isRewarded = true;
    }

    public void DungeonOver(bool isClear)
    {
        if (gm.sm.gt != game_type.tower)
            return;

        var dungeons = gm.dungeon_mgr;
        // On a clear the countdown is still running; left alone, it would reach zero and report a
        // failure.
        StopTimer();
        dungeons.HaltRun();

        txtClearFloor.Text = $"{grade} - {curFloor}";
        txtResult.Text = isClear ? "Clear!!" : "Failed..";
        btnNextFloor.Shown = isClear;
        winClear.Show();

        if (!dungeons.dungeon_loop)
            return;

        // With a ticket left, the queued action enters again and then closes the reward message;
        // the cast is there because two bare method names cannot be added. With none left, the run
        // goes back to the main screen if auto_exit is set, and otherwise the result stays open.
        if (towerDungeonTicketCount > 0)
            dungeons.Wait_And_Enter((Action)EnterDungeon + Manager.CloseGetItem);
        else if (dungeons.auto_exit)
            dungeons.Wait_And_GotoMain(Manager.CloseGetItem);
    }

    private void Climb()
    {
        // Below 100 curFloor stays where it is: clearing 7 makes highestFloor 7, and going on to 8
        // is a separate step. Clearing 100 puts highestFloor at 0 and curFloor at 1, and raises
        // the grade.
        if (curFloor < MAX_FLOOR)
        {
            highestFloor = curFloor;
        }
        else
        {
            (highestFloor, curFloor) = (0, 1);
            Prefs.SetInt(GradeKey, ++grade);
        }

        Prefs.SetInt(HighestFloorKey, highestFloor);
        Prefs.Increment(CLEAR_REWARD_GET_COUNT_SAVENAME);
    }

    private void ShowKillCount() => gm.sm.txt_killcount.Text = $"{killCount} / {CLEAR_KILL_STANDARD}";

    private IEnumerator<Wait> CountDown()
    {
        // About 300 steps of 0.1 bring 30 down to zero; at 15 the gauge is half full. The clock
        // counts its own steps and does not measure the time that passed.
        while (timeCur > 0)
        {
            yield return Wait.RealSeconds(TimerStep);
            timeCur -= TimerStep;
            imgTimerGauge.FillAmount = timeCur / TIME_ORIGIN;
        }

        DungeonOver(isClear: false);
        isRewarded = true;
    }
}
