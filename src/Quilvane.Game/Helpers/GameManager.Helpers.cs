/*
 * Gives the hub its two rosters, the boxes and the exchange, which the scene builders later put on
 * the screen.
 */
using Quilvane.Game.Helpers.Pieces;
using Quilvane.Game.Helpers.Roster;

namespace Quilvane.Game.Shell.Hub;

public partial class GameManager
{
    public readonly HelperManager melee_helper_mgr = new(Helper_Type.melee);
    public readonly HelperManager range_helper_mgr = new(Helper_Type.range);
    public readonly HelperBoxManager helper_box_mgr = new();
    public readonly HelperExchange helper_ex = new();
}
