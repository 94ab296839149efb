using Quilvane.Game.Growth.Perks;

namespace Quilvane.Game.Growth.Skills;

/// <summary>Presses a slot's button for the player. It never polls the slots: it acts when one is reported ready.</summary>
public sealed class AutoSkillManager
{
    public const string SAVENAME_AUTO_DEAL = "is_autoskill_deal";
    public const string SAVENAME_AUTO_BUFF = "is_autoskill_buff";

    private const float UseDelay = 0.25f;

    private readonly Dictionary<skill_type, bool> autoModeData = [];
    private readonly Dictionary<skill_type, Routine> waitingForBattle = [];

    public AutoSkillManager()
    {
        Load();
        Save();
    }

    public static AutoSkillManager Instance => Live.GetOrCreate<AutoSkillManager>();

    public bool IsAutoModeOnDeal => IsAutoMode(skill_type.deal);

    public bool IsAutoModeOnBuff => IsAutoMode(skill_type.buff);

    private static GameManager Hub => GameManager.instance;

    public bool IsAutoMode(skill_type type) => autoModeData[type];

    public void OnGuiChanged(bool isAutoDeal, bool isAutoBuff)
    {
        Refresh(isAutoDeal, isAutoBuff);
        Save();
        Load();
        OnSkillReady(skill_type.buff);
        OnSkillReady(skill_type.deal);
    }

    public void OnSkillReady(skill_type skillType) => Hub.Start(Wait.Seconds(UseDelay).Then(() => ActiveSkill(skillType)));

    public void Refresh(bool isAutoDeal, bool isAutoBuff)
    {
        autoModeData[skill_type.deal] = isAutoDeal;
        autoModeData[skill_type.buff] = isAutoBuff;
    }

    public void Save()
    {
        Prefs.SetFlag(SAVENAME_AUTO_DEAL, IsAutoModeOnDeal);
        Prefs.SetFlag(SAVENAME_AUTO_BUFF, IsAutoModeOnBuff);
    }

    public void Load()
    {
        bool stored = Prefs.HasKey(SAVENAME_AUTO_DEAL) && Prefs.HasKey(SAVENAME_AUTO_BUFF);
        Refresh(stored && Prefs.GetInt(SAVENAME_AUTO_DEAL) != 0, stored && Prefs.GetInt(SAVENAME_AUTO_BUFF) != 0);
    }

    public void ActiveSkill(skill_type skillType)
    {
        var slot = Hub.SkillSlot(skillType);
        if (!IsAutoMode(skillType))
            return;

        bool wasBattling = IsBattling();
        if (!IsSpecial(skillType) && !slot.IsLocked)
            slot.Do_Skill();

        // A slot that stays ready sends no second notice, so one that comes during a dash or a countdown has to be kept.
        if (!wasBattling && waitingForBattle.GetValueOrDefault(skillType) is not { IsRunning: true })
            waitingForBattle[skillType] = Hub.Start(Wait.Until(IsBattling).Then(() => ActiveSkill(skillType)));
    }

    /// <summary>Lets the equipped perk tree act in place of the slot.</summary>
    /// <returns>The slot must not be used.</returns>
    public bool IsSpecial(skill_type type)
    {
        try
        {
            return PerkTakesOver(Hub.perkSuperMgr, type);
        }
        catch (Exception fault)
        {
            Log.Error($"{fault.Message}\n{fault.StackTrace}");
            return true;
        }
    }

    private static bool IsBattling() => Hub.player.ps == player_state.battle;

    /// <summary>The equipped perk tree acts in place of the buff slot, which therefore has a use even while it is locked.</summary>
    public static bool PerkTakesOverBuff(PerkSuperManager perks) =>
        perks.current_perk_mgr is Perk_DuelBlade || (perks.current_perk_mgr is Perk_Shadow && perks.IsPerkActive(EPerkType.Shadow, 2));

    private static bool PerkTakesOver(PerkSuperManager perks, skill_type type)
    {
        switch (perks.current_perk_mgr, type)
        {
            case (Perk_Shadow shadow, skill_type.buff) when PerkTakesOverBuff(perks):
                shadow.ActivePerk2Buff();
                return true;
            case (Perk_Shadow, skill_type.deal):
                return perks.IsPerkActive(EPerkType.Shadow, 3);
            case (Perk_DuelBlade duelBlade, skill_type.buff):
                duelBlade.ActiveRiftBlade();
                return true;
            default:
                return false;
        }
    }
}
