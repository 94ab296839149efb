/*
 * Decides whether the epic swords are open to the player, with the presence of one saved key as
 * the whole state. CheckEpicSwordUnlockState opens the contents, shows the lock or runs Introduce,
 * which gives the gift and writes the key. The help texts share the percent sheet: OpenTutorials
 * fills it, and Close brings back the dungeon's particle.
 */
using Quilvane.Game.Dungeons.Swords;
using Quilvane.Game.EpicSwords.Draws;
using Quilvane.Game.EpicSwords.QuickSlots;

namespace Quilvane.Game.EpicSwords.Unlock;

/// <summary>Opens the epic swords to the player, and shows their help texts.</summary>
public sealed class EpicSwordTutorial : KestamBehaviour
{
    public const string SYSTEM_TUTORIAL_SAVENAME = "tutorial_epic_sword_system";
    public const int SYSTEM_UNLOCK_REQUIRE_LV = 750;

    public Node objMenu;
    public Node objLocker;

    private const int GiftedSwords = 5;

    public static EpicSwordTutorial instance => Live.Get<EpicSwordTutorial>()!;

    /// <summary>
    /// Only the key's existence counts; its value is not read.
    /// </summary>
    public static bool IsUnlocked => Prefs.HasKey(SYSTEM_TUTORIAL_SAVENAME);

    /// <summary>Shows the lock, or plays the introduction once and opens the contents.</summary>
    public void CheckEpicSwordUnlockState()
    {
        // Tested before the level, so an unlocked player stays unlocked whatever highest_lv says.
        if (IsUnlocked)
            OpenEpicSwordContents();
        else if (gm.sm.highest_lv < SYSTEM_UNLOCK_REQUIRE_LV)
            objLocker.Show();
        else
            Introduce();
    }

    public void OpenEpicSwordContents()
    {
        objMenu.Show();
        objLocker.Hide();
    }

    /// <param name="index">The row of the help text among the epic swords' texts.</param>
    public void OpenTutorials(int index)
    {
        EpicSwordGachaPercentSheet.instance.Open(gm.LanguageChanger_v2(gm.ep.ld_epicSword, index));
        if (index == Texts.Epicsword.DungeonHelp.Row)
            SwordDungeonManager.instance.objEnterParticle?.Hide();
    }

    public void Close() => SwordDungeonManager.instance.objEnterParticle?.Show();

    protected override void OnCreate() => Live.Set(this);

    private void Introduce()
    {
        Manager.StartDialog("Epicsword", closeAllWindows: false);
        Manager.Get_Item(Resourse_Type.sealedEpicSword, 0, GiftedSwords);
        // Written before the cloud save and before the quick slots refresh, which reads
        // IsUnlocked. It also keeps later checks from giving the five swords again.
        Prefs.SetInt(SYSTEM_TUTORIAL_SAVENAME, 1);
        Manager.SaveCloudData();
        OpenEpicSwordContents();
        EpicSwordQuickSlot.instance.RefreshQuickSlotUseState();
    }
}
