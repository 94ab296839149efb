/*
 * Turns the trigger stats of perks into running effects. Set sorts them into timed blocks, which
 * TimeTriggerLoop counts up, and event blocks, which GameEventDetector reaches through
 * OnEventOccur. Both ways end in Fire, which hands the effect to the buff handler or the skill
 * handler. PerkBuffLoop runs apart from the timers, so a new Set restarts the periods but leaves
 * running buffs alone. The two handlers are made by the first Set.
 */
using Quilvane.Game.Stats.ActiveEffects;
using static Quilvane.Game.EpicSwords.Perks.TimeBasePerkFunctionType;

namespace Quilvane.Game.EpicSwords.Perks;

/// <summary>Fires the perks that react to timers and events. Its clocks run in real time, whatever the game's speed.</summary>
public sealed class PerkEffectTrigger : KestamBehaviour
{
    public PerkBuffHandler buffHandler;
    public PerkSkillHandler skillHandler;

    private const float Step = 0.1f;
    private const int BladePeriod = 6;

    // The perk's value is negative, so each level shortens it.
    private const int AutoBuffPeriod = 200;

    private readonly List<TimePerkEffectBlock> timeEffects = [];
    private readonly List<EventEPerkEffectBlock> eventEffects = [];
    private Routine? TimeCheckLoop;
    private bool isReady;

    public static bool IsTimeBasedPerkType(string statTypeId) => Enum.IsDefined(typeof(TimeBasePerkFunctionType), statTypeId);

    /// <summary>
    /// Plain stats are left out, as they work through stat factors. A value that is not a whole
    /// number makes int.Parse throw.
    /// </summary>
    public static List<EpicSwordPerkEffect> ConvertToEffectList(EpicSwordPerk epicSwordPerk) =>
    [
        .. from stat in PerkStat.Of(epicSwordPerk.Info)
           where !PerkFunctionHandler.IsNormalPerkPerkType(stat.Type)
           select new EpicSwordPerkEffect(stat.Type, PerkFunctionHandler.ParseToCalcType(stat.Operator), int.Parse(stat.Value), epicSwordPerk.Level),
    ];

    /// <summary>
    /// A value of -10 at level 3 gives an Amount of -40 and a period of 160 seconds; level 0 gives
    /// 190. The blades keep their 6 seconds at each level.
    /// </summary>
    public static float GetPeriodOfTimePerkEffect(EpicSwordPerkEffect effect) => Enum.Parse<TimeBasePerkFunctionType>(effect.StatId) switch
    {
        crit_blade or crit_blade_extra or soulatk_blade or soulatk_blade_extra => BladePeriod,
        auto_buff_atk or auto_buff_soul_0 => effect.Amount + AutoBuffPeriod,
        _ => throw new NotSupportedException("이 퍽은 시간 기반 퍽이 아닙니다 익셉션 : " + effect.StatId),
    };

    /// <summary>
    /// Each stat id needs an event type of its own. Two ids on one type would register OnEventOccur
    /// twice, and every block of that type would fire twice.
    /// </summary>
    public static GameEventType GetGameEventTypeOfEventPerkEffect(EpicSwordPerkEffect effect) =>
        Enum.Parse<EventBasedPerkFunctionType>(effect.StatId) switch
        {
            EventBasedPerkFunctionType.dash_atkbuff => GameEventType.OnDashAtkNotExecute,
            EventBasedPerkFunctionType.stage_jump_atkbuff => GameEventType.OnStageJump,
            EventBasedPerkFunctionType.atkskill_double => GameEventType.OnAtkSkill,
            _ => throw new NotSupportedException("이 퍽은 이벤트 기반 퍽이 아닙니다 익셉션 : " + effect.StatId),
        };

    /// <summary>Replaces every triggered effect. Buffs that are running go on to their end.</summary>
    public void Set(List<EpicSwordPerk> swordPerkList)
    {
        // Done once: a second PerkBuffLoop would age the buffs twice as fast.
        if (!isReady)
        {
            (buffHandler, skillHandler, isReady) = (new PerkBuffHandler(), new PerkSkillHandler(this), true);
            Start(PerkBuffLoop());
        }

        // Has to come before eventEffects is cleared, because the ids to remove are read from it.
        Unregister();
        var effects = swordPerkList.SelectMany(ConvertToEffectList).ToList();
        TimeCheckLoop?.Stop();
        TimeCheckLoop = null;
        ClearDrawTimePerk_Delay_OnlyNeed();
        timeEffects.Clear();
        eventEffects.Clear();

        foreach (var effect in effects)
        {
            // Whatever is not timed is taken for an event, so an unknown id throws in
            // GetGameEventTypeOfEventPerkEffect.
            if (IsTimeBasedPerkType(effect.StatId))
                timeEffects.Add(new TimePerkEffectBlock(effect, GetPeriodOfTimePerkEffect(effect)));
            else
                eventEffects.Add(new EventEPerkEffectBlock(GetGameEventTypeOfEventPerkEffect(effect), effect));
        }

        if (timeEffects.Count > 0)
            TimeCheckLoop = Start(TimeTriggerLoop());
        // Two blocks with the same id share one registration, and OnEventOccur then fires both.
        foreach (var block in eventEffects)
            GameEventDetector.Instance.Add(block.EventType, block.Effect.StatId, OnEventOccur);
    }

    public void OnEventOccur(GameEventType gameEventType)
    {
        foreach (var block in eventEffects)
        {
            if (block.EventType == gameEventType)
                Fire(block.Effect);
        }
    }

    public EpicSwordPerkEffect? GetTimeEffectByStatId(string id) => timeEffects.Find(block => block.Effect.StatId == id)?.Effect;

    // The detector and the validater outlive the scene.
    protected override void OnDestroy()
    {
        Unregister();
        StatValidater.Instance.ClearFactors(OriginSystemType.EpicSword_EquipSwordPerkBuff);
    }

    private void Unregister() => eventEffects.ForEach(static block => GameEventDetector.Instance.Remove(block.EventType, block.Effect.StatId));

    private IEnumerator<Wait> TimeTriggerLoop()
    {
        while (true)
        {
            foreach (var block in timeEffects)
            {
                Draw_TimePerk_Delay_OnlyNeed(block);
                // The clock starts at 0, so the first firing comes after a full period and not at
                // once.
                if (block.IsReadey)
                {
                    Fire(block.Effect);
                    block.LapsedTime = 0;
                }

                block.LapsedTime += Step;
            }

            yield return Wait.RealSeconds(Step);
        }
    }

    private IEnumerator<Wait> PerkBuffLoop()
    {
        while (true)
        {
            // The tick that drops the last buff also syncs, so no further tick is needed after it.
            if (buffHandler.IsAnyBuff())
                buffHandler.Tick_TimePass(Step);
            yield return Wait.RealSeconds(Step);
        }
    }

    /// <summary>
    /// A new trigger id has to be named in BuffStatIdType or SkillStatIdType too, or it throws here
    /// when it first fires.
    /// </summary>
    private void Fire(EpicSwordPerkEffect effect)
    {
        if (PerkBuffHandler.IsBuffEffect(effect))
            buffHandler.AddBuff(effect);
        else if (PerkSkillHandler.IsSkillEffect(effect))
            skillHandler.Activate(effect);
        else
            throw new NotSupportedException(" 이 퍽 효과는 버프계열도 아니고 스킬 계열도 아닌데 뭔가 잘못한거 아니니 ? : " + effect.StatId);
    }

    private void Draw_TimePerk_Delay_OnlyNeed(TimePerkEffectBlock timePerk)
    {
        float left = timePerk.Period - timePerk.LapsedTime;
        if (timePerk.Effect.StatId == nameof(crit_blade))
            DrawIcon(EInstantStatType.epicSword_AutoCritBlade, left);
        else if (timePerk.Effect.StatId == nameof(soulatk_blade))
            DrawIcon(EInstantStatType.epicSword_AutoSoulBlade, left);
    }

    /// <summary>
    /// A new set may have no blade to draw these icons again, so their remaining time is put to
    /// zero here.
    /// </summary>
    private void ClearDrawTimePerk_Delay_OnlyNeed()
    {
        DrawIcon(EInstantStatType.epicSword_AutoCritBlade, 0);
        DrawIcon(EInstantStatType.epicSword_AutoSoulBlade, 0);
    }

    private void DrawIcon(EInstantStatType icon, float left) => gm.instant_stat_mgr.Refresh_InstantStat_Icon(icon, is_limited: true, left);
}
