using static Quilvane.Game.Combat.Stage.SpawnManager;

namespace Quilvane.Game.Shell.Hub;

public partial class GameManager
{
    /// <summary>Recomputes every combat value: shortly after the scene starts, and after each change of play mode.</summary>
    public void First_Counter()
    {
        Count_Stage_Jump_Chance();
        Count_Monster_Skip_Chance();
        Count_Dash_Speed();
        Count_Attack_Power();
        Count_Critical_Chance();
        Count_SoulAtk_Crit_Chance();
        Count_Dash_Crit_Chance();
        Count_SoulAttack_Charge();
        Count_Drop_Soul_Crit_Chance();
        st_swordsmanship.Refresh();
        Run_Auto_Atk();

        if (sm.gt == game_type.field && Prefs.HasKey(bhm.is_enter_savename))
        {
            cloud.SaveData();
            Prefs.Delete(bhm.is_enter_savename);
        }

        if (!first_count)
        {
            cash_mgr.Refresh_Vip_Buff();
            dungeon_mgr.CheckDungeonAutoLoopIsOpenMain();
        }

        // Rage has put its own sword into the Bearer's hand.
        if (!perkSuperMgr.perk_rage.is_rage_active)
            swm.Sword_Change();

        first_count = true;
    }
}
