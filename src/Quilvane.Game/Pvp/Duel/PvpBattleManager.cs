using Quilvane.Game.Pvp.Duel.Effects;
using Quilvane.Game.Pvp.Duel.Units;
using Quilvane.Game.Pvp.Requests;
using Quilvane.Game.Shell.Time;

namespace Quilvane.Game.Pvp.Duel;

/// <summary>Runs a duel on this device. The league only hands out the enemy and is told the outcome.</summary>
public sealed partial class PvpBattleManager : KestamBehaviour
{
    public const int DungeonIndex = 2;
    public const int DuelSeconds = 30;

    private const int DamageTextCount = 50;
    private const ulong CancelAfterMilliseconds = 60_000;

    public readonly BattleUnit MyUnit = new();
    public readonly BattleUnit EnemyUnit = new();
    public readonly StatusUIBehaviour myGUI = new();
    public readonly StatusUIBehaviour enemyGUI = new();

    /// <summary>Every finished duel at once asks for the next.</summary>
    public bool IsPvpRepeatLoop;
    public bool IsBattleReady;
    public int CurLeftDuelTime = DuelSeconds;
    public bool isTimeActive;
    public DamageTextPopper DamTxtPopper;

    /// <summary>Used in turn, so that this many sounds can overlap.</summary>
    public List<AudioSource> pvpAudio = [];

    private Routine? timeLoop;
    private int audioIndex;

    public static PvpBattleManager instance => Live.Get<PvpBattleManager>()!;

    private static PvpBattleGUI Gui => PvpBattleGUI.instance;

    private bool IsStillInPvp => gm.sm.gt == SpawnManager.game_type.pvp && !gm.AreDoorsClosing;

    public void StartPvp() => PvpWebRequestManager.instance.SendBeginDuel();

    public void OnErrorStartPvp() => Manager.Messaging(Texts.Pvp.SearchFailed);

    public void OnFailStartPvp() => OnErrorStartPvp();

    /// <summary>Closes the doors, behind which the duel against the enemy that was set last is prepared.</summary>
    public void MoveToBattle() => gm.dungeon_mgr.EnterMode(DungeonIndex);

    public void ResetDuel()
    {
        IsMyDead = IsEnemyDead = false;
        SetMyInfo();
        enemyAvatar?.Node.Hide();
        myGUI.SetSoulGauge(0);
        enemyGUI.SetSoulGauge(0);
        loserSword.Hide();
    }

    public void ReadyDuel()
    {
        CurLeftDuelTime = 99;
        myAvatar!.Node.Show();
        enemyAvatar!.Node.Show();
    }

    public void StartDuel()
    {
        EnemyUnit.StartAction();
        MyUnit.StartAction();
        StartCountTIme();
        IsBattleReady = false;
    }

    /// <summary>Stops the clock and both sides. A death that has not been judged yet decides nothing.</summary>
    public void StopDuel()
    {
        CorLoopForCheckDie?.Stop();
        CorLoopForCheckDie = null;
        StopCountTIme();
        MyUnit.StopAction();
        EnemyUnit.StopAction();
    }

    public void StartCountTIme()
    {
        (CurLeftDuelTime, isTimeActive) = (DuelSeconds, true);
        timeLoop ??= Start(CountTime());
    }

    public void StopCountTIme() => isTimeActive = false;

    public void SubmitAttack(BigInteger damage, PvpTeamType targetTeam, EDamageType type, string? extraData = null)
    {
        if (targetTeam == PvpTeamType.Enemy)
            EnemyUnit.ReceiveDamage(damage, type);
        else if (targetTeam == PvpTeamType.Player)
            MyUnit.ReceiveDamage(damage, type);
    }

    public void DisplayDamageEffect(Vec2 position, string text, EDamageType type, PvpTeamType targetTeam) =>
        DamTxtPopper.PopDamageText(position, text, type, targetTeam);

    public void PlayPvpAudio(AudioClip? clip)
    {
        pvpAudio[audioIndex].Play(clip);
        audioIndex = (audioIndex + 1) % pvpAudio.Count;
    }

    /// <summary>An ordinary hit, so a dodge or any defence leaves the unit alive.</summary>
    public void CheatKillMyUnit() => MyUnit.ReceiveDamage(MyUnit.StatForBattle.HpCur, EDamageType.Normal);

    /// <inheritdoc cref="CheatKillMyUnit"/>
    public void CheatKillEnemyUnit() => EnemyUnit.ReceiveDamage(EnemyUnit.StatForBattle.HpCur, EDamageType.Normal);

    protected override void OnCreate()
    {
        Live.Set(this);
        Node.Add(MyUnit);
        Node.Add(EnemyUnit);
        DamTxtPopper.Initialize(DamageTextCount);
    }

    protected override void OnFirstFrame()
    {
        Node.Add(myGUI);
        Node.Add(enemyGUI);
        myGUI.SetFields(Gui.imgPlayerHpGauge, Gui.txtPlayerHpPercent, Gui.txtPlayerName, Gui.imgPlayerSoulGauge, Gui.txtPlayerSoulPercent);
        enemyGUI.SetFields(Gui.imgEnemyHpGauge, Gui.txtEnemyHpPercent, Gui.txtEnemyName, Gui.imgEnemySoulGauge, Gui.txtEnemySoulPercent);
        SetMyInfo();
    }

    protected override void OnPause(bool paused)
    {
        CancelIfStale();

        // The trusted clock stands still while the system sleeps, and learns of the gap only with its next answer.
        if (!paused && IsStillInPvp)
            Start(Wait.Until(() => ReliableClock.instance.IsReliable).Then(CancelIfStale));
    }

    protected override void OnFocus(bool focused) => CancelIfStale();

    private void CancelIfStale()
    {
        if (unchecked(ReliableClock.instance.CurrentLocalTime - PvpWebRequestManager.instance.beginDuelTime) > CancelAfterMilliseconds)
            CancelDuelAction();
    }

    /// <summary>Returns to the field and reports no result.</summary>
    private void CancelDuelAction()
    {
        if (IsStillInPvp)
            gm.GoToMain();
    }

    private IEnumerator<Wait> CountTime()
    {
        Gui.txtTime.Text = $"{CurLeftDuelTime}";
        while (isTimeActive)
        {
            yield return Wait.RealSeconds(1);
            Gui.txtTime.Text = $"{--CurLeftDuelTime}";
            if (CurLeftDuelTime < 1 && isTimeActive)
                DecideByTimeOut();
        }

        timeLoop = null;
    }
}
