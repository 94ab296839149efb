namespace Quilvane.Game.EpicSwords.QuickSlots;

/// <summary>While its switch is on, the Bearer holds the look of each epic sword that is equipped.</summary>
public sealed class EpicSwordAutoSkinChanger : KestamBehaviour
{
    public const string EPIC_SWORD_AUTO_SKIN_CHANGE_SAVENAME = "epic_sword_auto_skin_change";

    public Toggle tglAutoSkinChange;

    public static EpicSwordAutoSkinChanger instance => Live.Get<EpicSwordAutoSkinChanger>()!;

    /// <summary>The switch is the truth: setting this only stores what the switch says.</summary>
    public bool autoSkinChange
    {
        get => tglAutoSkinChange.IsOn;
        set => SwitchAutoSkinChangeState();
    }

    public void SwitchAutoSkinChangeState()
    {
        Prefs.SetFlag(EPIC_SWORD_AUTO_SKIN_CHANGE_SAVENAME, autoSkinChange);
        if (EpicSwordManager.instance.uiSystem.isEpicSwordWindowOpen())
            Manager.Messaging(autoSkinChange ? Texts.Epicsword.AutoSkinOn : Texts.Epicsword.AutoSkinOff);
    }

    public void CheckAutoSkinChange(string targetSwordID)
    {
        if (autoSkinChange)
            gm.skm.EquipSkinV2(gm.skm.epicSkin[int.Parse(EpicSwordManager.instance.GetEpicSwordInfo(targetSwordID).sword_num)]);
    }

    protected override void OnCreate() => Live.Set(this);

    protected override void OnFirstFrame() => tglAutoSkinChange.IsOn = Prefs.LoadInt(EPIC_SWORD_AUTO_SKIN_CHANGE_SAVENAME, 1) != 0;
}
