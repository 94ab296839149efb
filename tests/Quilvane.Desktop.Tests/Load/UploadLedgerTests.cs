/*
 * Checks the load tool's count of players whose acknowledged progress did not reach the store. The
 * ledger takes in acknowledged requests, then compares each player's highest stage with the one a
 * callback reads back.
 */
using Quilvane.Engine.Platform.Network;
using Quilvane.Tools.Load;

namespace Quilvane.Desktop.Tests.Load;

public sealed class UploadLedgerTests
{
    [Fact]
    public async Task A_player_counts_as_lost_whose_stored_stage_is_older_than_the_newest_acknowledged()
    {
        var ledger = new UploadLedger();
        (int Player, int Stage)[] acknowledged = [(1, 10), (1, 30), (1, 20), (2, 50), (2, 40), (3, 7), (4, 5), (5, 9)];
        foreach (var (player, stage) in acknowledged)
            ledger.Acknowledge(player, Upload(stage));
        // Neither an update without a stage nor a plain read may disturb the 9 recorded for player
        // 5.
        ledger.Acknowledge(5, WebRequest.PostForm("/api/v1/users/p/update", [("ruby", """{"type" : "integer","value" : "99"}""")]));
        ledger.Acknowledge(5, WebRequest.Get("/api/v1/users/p/is_banned"));

        // The second kept the upload that came last, the fourth has none, the fifth a newer one than the last acknowledged.
        var stored = new Dictionary<int, int?> { [1] = 30, [2] = 40, [3] = 7, [4] = null, [5] = 12 };

        Assert.Equal(2, await ledger.CountLost(player => Task.FromResult(stored[player]), atOnce: 2));
        // The callback throws, so this also proves that an empty ledger asks for no player.
        Assert.Equal(0, await new UploadLedger().CountLost(_ => throw new InvalidOperationException("nobody uploaded"), atOnce: 2));
    }

    /// <summary>
    /// The name contains &amp; and =, which would split the form if the fields were not escaped and
    /// decoded again.
    /// </summary>
    private static WebRequest Upload(int stage) => WebRequest.PostForm(
        "/api/v1/users/p/update", [("nick_name", """{"type" : "string","value" : "a&b=c"}"""), (UploadLedger.StageField, $$"""{"type" : "integer","value" : "{{stage}}"}""")]);
}
