/*
 * Keeps the timed buffs that perks start and gets them into the stats. AddBuff adds a buff or
 * restarts the one of its type, and PerkEffectTrigger's loop then calls Tick_TimePass while the
 * list holds a buff. A tick ages and draws the buffs, drops the expired ones and calls Sync if
 * something has changed. isSync is false while the stat factors may lag behind the list. The stats
 * to recount wait in PerkFunctionHandler's pending list.
 */
using Quilvane.Game.Stats.ActiveEffects;
using static Quilvane.Game.Shell.Values.CalculationType;

namespace Quilvane.Game.EpicSwords.Perks;

/// <summary>The running buffs of epic sword perks. Buffs of one type never stack.</summary>
public sealed class PerkBuffHandler
{
    public readonly List<Buff> ActiveBuffList = [];

    private const float AutoBuffSeconds = 10;
    private const float EventBuffSeconds = 3;

    private bool isSync;

    /// <summary>The perk table writes these by name.</summary>
    public enum BuffStatIdType
    {
        auto_buff_atk,
        auto_buff_soul_0,
        dash_atkbuff,
        stage_jump_atkbuff,
    }

    private static PerkFunctionHandler Perks => EpicSwordManager.instance.perkHandler;

    /// <summary>
    /// The name must match exactly, case included. Ask this before CreateBuff, whose Parse throws
    /// on an unknown name.
    /// </summary>
    public static bool IsBuffEffect(EpicSwordPerkEffect eff) => Enum.IsDefined(typeof(BuffStatIdType), eff.StatId);

    /// <summary>Also shows the buff's aura, and notes its stat for a recount.</summary>
    public static Buff CreateBuff(EpicSwordPerkEffect eff)
    {
        var type = Enum.Parse<BuffStatIdType>(eff.StatId);
        // The auto buffs give a fixed 100 percent. Their perk value does not count here, because
        // GetPeriodOfTimePerkEffect uses it for the time between two buffs.
        NumericOperation[] doubling = [new("100", AddCalculation)];
        // Value 20 at level 2 adds 20 and multiplies by 3, which makes 60 percent; level 0
        // multiplies by 1.
        NumericOperation[] byLevel = [new($"{eff.Value}", AddCalculation), new($"{eff.Level + 1}", MulitplyCalculation)];
        var (stat, chain, seconds) = type switch
        {
            BuffStatIdType.auto_buff_atk => (StatType.Field_Atk, doubling, AutoBuffSeconds),
            BuffStatIdType.auto_buff_soul_0 => (StatType.Field_Soul_Gain, doubling, AutoBuffSeconds),
            BuffStatIdType.dash_atkbuff or BuffStatIdType.stage_jump_atkbuff => (StatType.Field_Atk, byLevel, EventBuffSeconds),
            _ => throw new NotSupportedException("해당 버프는 아직 처리되지 않았거나 오타에 유의하세요 만약 이 다음이 빈칸으로 나온다면 널참조 일수 있음 : " + eff.StatId),
        };

        AuraOf(type)?.Show();
        Perks.Add_NotYetCalcStats(stat);
        return new Buff(type, new StatFactor(stat, OriginSystemType.EpicSword_EquipSwordPerkBuff, PercentIncrease, chain)) { Duration = seconds };
    }

    /// <summary>The buff counts from the next tick. One that is already running starts its time again and keeps its factor.</summary>
    public void AddBuff(EpicSwordPerkEffect effect)
    {
        // Built even if the type is already running, because CreateBuff also gives the duration,
        // shows the aura again and notes the stat.
        var buff = CreateBuff(effect);
        if (isAlreadyOnBuff(buff.buffType))
        {
            var running = GetCurActiveBuff(buff.buffType);
            (running.CurActiveTime, running.Duration) = (0, buff.Duration);
        }
        else
        {
            ActiveBuffList.Add(buff);
        }

        isSync = false;
    }

    public bool isAlreadyOnBuff(BuffStatIdType buffTypeInput) => ActiveBuffList.Exists(buff => buff.buffType == buffTypeInput);

    public Buff GetCurActiveBuff(BuffStatIdType buffTypeInput) => ActiveBuffList.Find(buff => buff.buffType == buffTypeInput)
        ?? throw new InvalidOperationException(" 그런 발동 중 버프는 없ㄷ ㅏ . " + buffTypeInput);

    public bool IsAnyBuff() => ActiveBuffList.Count > 0;

    public void Tick_TimePass(float time)
    {
        foreach (var buff in ActiveBuffList)
        {
            buff.CurActiveTime += time;
            Draw(buff);

            // A perk change since the buff began has emptied the pending list, so a new buff's stat is noted again.
            if (buff.IsExpired || !isSync)
                Perks.Add_NotYetCalcStats(buff.buffStatFactor.TargetStatType);
        }

        // Removal waits until the loop is over: a list must not change while it is enumerated, and
        // the loop still needs the expired buff to note its stat.
        if (ActiveBuffList.RemoveAll(static buff => buff.IsExpired) > 0)
            isSync = false;
        if (!isSync)
            Sync();
    }

    /// <summary>Hands the running buffs to the stat factors and recomputes what they feed.</summary>
    public void Sync()
    {
        // The factors must change before the recount, or the recount would read the old ones.
        StatValidater.Instance.OnChangeOrigin(OriginSystemType.EpicSword_EquipSwordPerkBuff);
        Perks.RefreshNotYetAppliedStat();
        isSync = true;
    }

    public void Clear()
    {
        ActiveBuffList.Clear();
        isSync = false;
    }

    public List<StatFactor> ExportStatFactors() => ActiveBuffList.ConvertAll(static buff => buff.buffStatFactor);

    private static void Draw(Buff buff)
    {
        float left = buff.Duration - buff.CurActiveTime;
        var icon = buff.buffType switch
        {
            BuffStatIdType.auto_buff_atk => EInstantStatType.epicSword_AutoBuffAtk,
            BuffStatIdType.auto_buff_soul_0 => EInstantStatType.epicSword_AutoBuffSoul,
            BuffStatIdType.dash_atkbuff => EInstantStatType.epicSword_Dash_AtkBuff,
            _ => EInstantStatType.epicSword_StageJump_AtkBuff,
        };
        GameManager.instance.instant_stat_mgr.Refresh_InstantStat_Icon(icon, is_limited: true, left);
        // An expired buff is drawn once more before its removal, so its aura is hidden here; event
        // buffs have none.
        if (left <= 0)
            AuraOf(buff.buffType)?.Hide();
    }

    private static Node? AuraOf(BuffStatIdType type) => type switch
    {
        BuffStatIdType.auto_buff_atk => EpicSwordPerkEffectManager.instance.effAutoBuffAtk,
        BuffStatIdType.auto_buff_soul_0 => EpicSwordPerkEffectManager.instance.effAutoBuffSoul,
        _ => null,
    };

    public sealed class Buff(BuffStatIdType type, StatFactor factor)
    {
        public readonly BuffStatIdType buffType = type;
        public readonly StatFactor buffStatFactor = factor;
        public float Duration;
        public float CurActiveTime;

        /// <summary>
        /// Strictly greater, so a buff whose time equals its duration lasts one more tick.
        /// </summary>
        public bool IsExpired => CurActiveTime > Duration;
    }
}
