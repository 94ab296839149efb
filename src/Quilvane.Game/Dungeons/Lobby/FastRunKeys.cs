/*
 * Builds three keys whose conditions read stage, tickets, record and rubies afresh at each check.
 * The price labels of the two fast runs are handed to the dungeon, whose ShowCosts writes into
 * them.
 */
using Quilvane.Game.Dungeons.Entry;

namespace Quilvane.Game.Dungeons.Lobby;

/// <summary>The foot of a dungeon's page: its two fast runs, and the way in on foot.</summary>
public sealed class FastRunKeys : Row
{
    public FastRunKeys(GameManager hub, FastRunDungeon dungeon, int opensAt, Action enter) : base(gap: 4)
    {
        Height = 44;
        var one = Key(Texts.UiDungeons.FastRun, dungeon.Fast_Run, dungeon.fast_run_cost);
        // The price is flat: 350 rubies whether one ticket is left or five.
        var all = Key(Texts.UiDungeons.FullFastRun, dungeon.Full_Fast_Run, dungeon.full_fast_run_cost);
        (dungeon.txt_fr_cost, dungeon.txt_full_fr_cost) = (one.Cost, all.Cost);
        Add([one, all, new EnterKey(enter, CanEnter).Sized(90, 44)]);

        bool CanEnter() => hub.sm.highest_lv >= opensAt && dungeon.TicketsLeft > 0;

        // A fast run needs a record besides what entry needs, and exactly the cost is enough: 20
        // rubies pay for a single run, 19 do not.
        PriceButton Key(string caption, Action run, int cost) =>
            new PriceButton("ruby", run, () => CanEnter() && dungeon.HasRecord && hub.ruby >= cost, caption).Centred().Growing();
    }
}
