/*
 * Takes the scene from one play mode to the next while the doors are closed. Loading_Door calls
 * Reset when the seal appears; it closes the windows, puts the actors back, reloads stored state
 * and lets the hub build the mode, then starts the routine that opens the doors. The new mode must
 * be stored under the hub's gt_savename before that, because the hub reads it from there.
 */
using Quilvane.Game.EpicSwords;
using Quilvane.Game.Growth.Skills;

namespace Quilvane.Game.Shell.Hub;

/// <summary>Resets the scene in place for another play mode, within one frame.</summary>
public class Resetter : KestamBehaviour
{
    public const double GroundY = -3.8;

    /// <summary>The first is fought first.</summary>
    public Monster[] mob = [];
    public Routine? Cor_Current_Door_Action;

    public void Reset()
    {
        gm.mm.Close_All_Window();
        PlaceActors(gm.player);
        mob[0].txt_boss_time.Hide();
        Array.ForEach(mob, static monster => monster.Reset());
        gm.bm.ReturnBlocksToOrigin();
        gm.player.Reset();
        ReloadSavedState();

        gm.Setting_Game_Type();
        gm.First_Counter();
        gm.sm.Load();
        gm.sm.Setting();
        gm.bm.Load_Background();

        // Asked only after the hub has built the new mode, so that the perk follows the mode being
        // entered and not the one being left.
        if (gm.sm.gt == SpawnManager.game_type.pvp)
            gm.perkSuperMgr.current_perk_mgr.Off_Perk();
        else
            gm.perkSuperMgr.current_perk_mgr.Equip_Perk();

        gm.rubyfly.Reset();
        gm.mail_mgr.Reset_Mail_Timer();
        // A reset that comes while the doors still wait to open replaces that wait, so only the
        // latest one opens them.
        Cor_Current_Door_Action?.Stop();
        Cor_Current_Door_Action = Start(Cor_Door_Action());
        EpicSwordManager.instance.perkHandler.OnPerkChange();
        AutoSkillManager.Instance.OnSkillReady(skill_type.buff);
        AutoSkillManager.Instance.OnSkillReady(skill_type.deal);
    }

    /// <summary>Puts the player and the two monsters where every mode begins.</summary>
    public void PlaceActors(Player player)
    {
        // Needs two monsters in the array: the first stands at 2.5 as the current opponent, the
        // second waits at 12.
        player.Node.Position = Vec2.Zero;
        (player.mob, player.wait_mob) = (mob[0], mob[1]);
        mob[0].Node.At(2.5, 0);
        mob[1].Node.At(12, 0);
        Array.ForEach(mob, static monster => monster.img.At(0, GroundY));
    }

    private void ReloadSavedState()
    {
        gm.bhm.Load();
        gm.rp_dun_mgr.Load();
        gm.rift_mgr.Load();
        gm.pet_dun.Load();
        gm.towerDungeonMgr.StopTimer();
        gm.st_swordsmanship.Load_Data();
        SoulAttack.instace.Empty();
        gm.info.Load();

        gm.pm.LoadCurrentPet();
        gm.pm.Set_Current_Pet();
        gm.pm.Refresh_Equip_Image();
        foreach (var helpers in new[] { gm.melee_helper_mgr, gm.range_helper_mgr })
        {
            helpers.LoadEquipHelper();
            helpers.Set_Current_Helper(reset_skill_cool: false);
        }
    }

    private IEnumerator<Wait> Cor_Door_Action()
    {
        gm.win_loading_door.Children[0].Hide();
        // Game time runs at time_mult, so the wait stays one real second: under the speed potion
        // it is 2 game seconds at double speed.
        yield return Wait.Seconds(gm.time_mult);
        gm.MoveDoors("open");
    }
}
