/*
 * Runs one duellist on three routines that share two time counters and a command queue.
 * MeasureTime adds the elapsed real seconds to both counters, CollectCommands turns a counter that
 * has reached its period into a queued Attack or RegenHp, and ReleaseCommands runs at most one
 * queued command a frame. SetUp has to come before StartAction, because the routines read
 * StatForBattle. The loops never finish by themselves; StopAction ends them.
 */
using System.Text.Json;
using Quilvane.Game.Pvp.Avatars;
using Quilvane.Game.Pvp.Builds;

namespace Quilvane.Game.Pvp.Duel.Units;

/// <summary>One side of a duel. It attacks and regenerates by itself on real time, and goes on after its death until the duel stops it.</summary>
public sealed partial class BattleUnit : KestamBehaviour
{
    private const float singleTickTimeLength = 0.01f;

    /// <summary>After dodge and defences. It decides a duel that runs out of time.</summary>
    public BigInteger TotalReceivedDamage;

    private readonly BigIntStringfier bigIntStringFier = new();
    private readonly Queue<Action> CommandQueue = [];
    private Routine? CurTimeLoop;
    private Routine? CurCommandCollectLoop;
    private Routine? CurCommandReleaseLoop;
    /// <summary>
    /// Counts up to AttackDelay and goes back to 0 when the attack is queued, not when it is run.
    /// </summary>
    private float secondsAfterLastAttack;
    private float secondsAfterLastHpRegen;

    public PvpUserInfo UserInfo { get; private set; } = null!;
    public InstantBattleStat StatForBattle { get; private set; } = null!;
    public PvpAvatar AvatarForPvp { get; private set; } = null!;
    public PvpTeamType TeamType { get; private set; }

    private static PvpBattleManager Duel => PvpBattleManager.instance;
    private StatusUIBehaviour StatusBar => AvatarForPvp.Hp_Bar_UI!;

    public void SetUp(PvpUserInfo userInfo, InstantBattleStat stat, PvpAvatar avatar, PvpTeamType team)
    {
        (TotalReceivedDamage, UserInfo, StatForBattle, AvatarForPvp, TeamType) = (0, userInfo, stat, avatar, team);
        avatar.Initialize();

        // The enemy's level is held by the duel, while the player's comes from his own stat data.
        int level = team == PvpTeamType.Enemy ? Duel.enemyBaseLv : PvpStatManager.instance.playerData.Number(PvpStatDataType.base_Lv);
        StatusBar.SetName($"Lv{level} {userInfo.NickName}");
        RefreshHpGui();

        var skin = JsonSerializer.Deserialize<UserSkinData>(userInfo.SkinJson)!;
        avatar.SkinController.SyncSkinData(skin);
        avatar.SetSwordChange(skin.SwordKind, skin.SwordSize);
    }

    public void StartAction()
    {
        // A second call starts nothing while the routines are held. Two MeasureTime loops would
        // each add the same seconds, and the unit would act twice as fast.
        CurTimeLoop ??= Start(MeasureTime());
        CurCommandCollectLoop ??= Start(CollectCommands());
        CurCommandReleaseLoop ??= Start(ReleaseCommands());
    }

    public void StopAction()
    {
        StopAllRoutines();
        // StartAction fills only null fields, so without this a stopped unit could not be started
        // again.
        CurTimeLoop = CurCommandCollectLoop = CurCommandReleaseLoop = null;
    }

    public void RefreshHpGui()
    {
        StatusBar.SetPointText(bigIntStringFier.Stringfy(StatForBattle.HpCur));
        StatusBar.SetPointFillAmount(StatForBattle.HpCur, StatForBattle.HpMax);
    }

    private IEnumerator<Wait> MeasureTime()
    {
        var last = GameTime.UtcNow;
        while (true)
        {
            // The wait sets only how often the counters move. What is added comes from the clock,
            // so a tick that arrives after 0.016 seconds adds 0.016 and not 0.01.
            yield return Wait.RealSeconds(singleTickTimeLength);
            var now = GameTime.UtcNow;
            float elapsed = (float)(now - last).TotalSeconds;
            secondsAfterLastAttack += elapsed;
            secondsAfterLastHpRegen += elapsed;
            last = now;
        }
    }

    private IEnumerator<Wait> CollectCommands()
    {
        while (true)
        {
            // When both are due in one frame, the attack enters the queue first and the
            // regeneration runs a frame later.
            QueueIfDue(ref secondsAfterLastAttack, StatForBattle.AttackDelay, Attack);
            QueueIfDue(ref secondsAfterLastHpRegen, StatForBattle.RegenPeriod, RegenHp);
            yield return Wait.Frame;
        }
    }

    // The time beyond the period is dropped, so a stall never leads to a burst of blows.
    private void QueueIfDue(ref float seconds, float period, Action command)
    {
        // With a period of 1.5, a counter of 1.52 queues one command and restarts at 0. A period
        // of 0 would be due at each check.
        if (seconds < period)
            return;

        seconds = 0;
        CommandQueue.Enqueue(command);
    }

    private IEnumerator<Wait> ReleaseCommands()
    {
        while (true)
        {
            if (CommandQueue.TryDequeue(out var command))
                command();
            yield return Wait.Frame;
        }
    }
}
