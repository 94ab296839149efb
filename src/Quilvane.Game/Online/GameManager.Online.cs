/*
 * Gives the hub its online parts, created together with each `GameManager`, so a new hub starts
 * with new ones.
 */
using Quilvane.Game.Online.Api;
using Quilvane.Game.Online.Cloud;
using Quilvane.Game.Online.Ranking;

namespace Quilvane.Game.Shell.Hub;

public partial class GameManager
{
    public readonly CloudButton cloud = new();
    public readonly MyBehaviour server = new();
    public readonly GpgsManager gpgs = new();
    public readonly RankingManager rank_mgr = new();
}
