using Quilvane.Game.Helpers.Pieces;

namespace Quilvane.Game.Helpers;

/// <summary>Puts the helpers into the main scene.</summary>
public static class HelpersScene
{
    public static void Build(MainScreen screen)
    {
        var hub = screen.Hub;
        screen.Add(hub.melee_helper_mgr, hub.range_helper_mgr, hub.helper_box_mgr, hub.helper_ex, new HelperSelectManager());
    }
}
