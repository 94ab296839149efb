using Quilvane.Game.Helpers.Roster;

namespace Quilvane.Game.Helpers.Pieces;

/// <summary>The boxes that hold helper pieces.</summary>
public sealed class HelperBoxManager : KestamBehaviour
{
    public Node obj_re_buy = new();
    public Node obj_helper_base;
    public Node obj_lv_require_cover;

    /// <summary>Shows the lock below the unlock stage, else opens the helpers.</summary>
    public void Check_Lv_reuqire()
    {
        obj_helper_base.Shown = gm.sm.highest_lv >= HelperSuperManager.HELPER_UNLOCK_LEVEL_REQUIRE;
        obj_lv_require_cover.Shown = !obj_helper_base.Shown;
    }

    /// <summary>Presents the selected helper, who has just joined.</summary>
    public void Do_Unlock_Helper(HelperManager roster) => roster.Open_Info(roster.select_helper_num);
}
