/*
 * Checks the row of icons for running effects: the text of the time left, the slot an icon takes
 * and its place on the screen. Effects enter through Add, where zero seconds ends one, or through
 * Refresh_InstantStat_Icon, and the tests read the result from the instant_stat slots.
 */
using Quilvane.Game.Shell.Ui.Menus;
using Quilvane.Game.Stats.ActiveEffects;
using Quilvane.Tools.Situations;
using static Quilvane.Game.Stats.ActiveEffects.EInstantStatType;

namespace Quilvane.Game.Tests.Stats;

public sealed class EffectRowTests
{
    [Fact]
    public void Times_read_as_minutes_seconds_or_tenths()
    {
        using var game = new HeadlessHost().StartInMain();
        var row = game.Hub.instant_stat_mgr;

        // Minutes are rounded up, so 61 seconds read as 2M, while seconds go to the nearest.
        // Tenths appear only in the fine form and from 1 second down: 1.2 is still "1".
        foreach (var (seconds, coarse, fine) in new[]
            { (125, "3M", "3M"), (61, "2M", "2M"), (60, "60", "60"), (2.5f, "3", "3"), (1.2f, "1", "1"), (1, "1", "1.0"), (0.44f, "0", "0.4") })
        {
            row.Add(potion_time, seconds);
            row.Refresh_InstantStat_Icon(food_atk, true, seconds);
            Assert.Equal((coarse, fine), (Time(0), Time(1)));
        }

        row.Add(potion_time, 0);
        row.Refresh_InstantStat_Icon(perk_rage, false, 1);
        // The new effect took the slot that the ended one left, and without a time to show its
        // text is empty.
        Assert.Equal((perk_rage, ""), (row.instant_stat[0].type, Time(0)));

        string Time(int slot) => row.instant_stat[slot].txt_left_time.Text;
    }

    [Fact]
    public void An_ended_effect_closes_its_gap_and_the_next_one_takes_its_slot()
    {
        using var game = new HeadlessHost().StartInMain();
        var row = game.Hub.instant_stat_mgr;
        foreach (var kind in new[] { food_atk, potion_atk, skill_atk })
            row.Add(kind, 5);

        row.Add(potion_atk, 0);
        // Ending an effect that is not running changes nothing.
        row.Add(perk_rage, 0);
        Assert.Equal([(food_atk, -285), (skill_atk, -250)], Icons());

        row.Add(skill_crit, 5);
        // The new icon goes into the freed second slot and pushes skill_atk one step of 35 to the
        // right.
        Assert.Equal([(food_atk, -285), (skill_crit, -250), (skill_atk, -215)], Icons());

        IEnumerable<(EInstantStatType, double)> Icons() =>
            row.instant_stat.Where(slot => slot.img_icon.Shown).Select(slot => (slot.type, slot.img_icon.Position.X));
    }

    [Fact]
    public void A_full_row_stays_in_view_beside_an_open_panel()
    {
        using var game = Situation.Matching("potions-effects-beside-panel").Single().Open();
        var panel = game.Shown<MenuPanel>().Single();
        double panelEdge = panel.WorldTransform.Apply(new Vec2(-panel.Width / 2, 0)).X;

        // Half the size from the centre gives a corner on the right-hand side, the one nearest the
        // panel.
        var corners = game.Hub.instant_stat_mgr.obj_ui.Children.Select(icon => icon.WorldTransform.Apply(icon.Size / 2)).ToList();

        Assert.Distinct(corners);
        Assert.All(corners, corner => Assert.InRange(corner.X, -300, panelEdge));
    }
}
