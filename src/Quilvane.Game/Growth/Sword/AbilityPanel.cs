/*
 * Builds the ability panel and hands its rows to SwordAbilityManager, which fills and moves them
 * later. Build creates a summary row for each ability column and a grade row for every five
 * levels, then puts the two groups on separate tabs. The manager's Refresh writes the summary
 * rows, while a GradeRow describes itself when drawn and compares its index with ability_lv for
 * its lock. GradeList answers the manager's request to scroll to the end.
 */
using static Quilvane.Game.Growth.Sword.SwordAbilityManager;

namespace Quilvane.Game.Growth.Sword;

/// <summary>The sword's abilities, on two tabs: added up, and grade by grade.</summary>
public static class AbilityPanel
{
    public static Node Build(GameManager hub)
    {
        var abilities = hub.sam;
        // The place of a row is its column number, because AddUp writes to total_sa[column]. The
        // tap row is therefore hidden below and not left out, which would shift the later columns.
        AbilityRow[] sums = [.. Icons.Select(_ => new AbilityRow().Growing())];
        abilities.total_sa = [.. sums.Select(row => row.Ability)];

        // Taps pay no souls, so no grade raises that ability.
        sums[TapSoul].Hide();

        // 1025 levels at 5 to a grade make 205 rows.
        GradeRow[] grades = [.. Enumerable.Range(0, hub.swm.hero_sword_lv_max / SwordManager.LevelsPerGrade).Select(row => new GradeRow(abilities, row))];
        abilities.sa = [.. grades.Select(row => row.Ability)];

        // The rows hang from a point, since a holder with a size would be left undrawn once it has scrolled out of view.
        abilities.img_base = new Image().Holding(new Node { grades }.Pinned(top: RowHeight / 2 - 2));

        var totals = new Column(3) { sums }.Growing();
        var byLevel = new GradeList(abilities.img_base).Hidden();
        var tabs = new TabBar().High(24);
        tabs.AddTab(Texts.UiSword.Abilities, totals);
        tabs.AddTab(Texts.UiSword.ByLevel, byLevel);
        return new Column(5) { tabs, totals, byLevel }.Wide(211);
    }

    private class AbilityRow : Card
    {
        public AbilityRow()
        {
            // Ties the ability to this row, so that the manager can place the row through
            // sa[i].Node.
            Add(Ability);
            Add(Ability.img_icon = new Image().Sized(30, 30).Pinned(left: 6));
            Add(Ability.txt_name = Labels.Strong("", 12).AlignedLeft().At(0, 8).Pinned(left: 42, right: 50));
            Add(Ability.txt_lv = Labels.Strong("", 11).Colored(Palette.Gold).AlignedRight().Wide(44).At(0, 8).Pinned(right: 7));
            Ability.txt_info = [Labels.Quiet().Colored(Palette.Gain).AlignedLeft().At(0, -8).Pinned(left: 42, right: 5)];
            Add(Ability.txt_info);
        }

        public SwordAbility Ability { get; } = new();
    }

    private sealed class GradeRow : AbilityRow
    {
        private readonly SwordAbilityManager abilities;
        private readonly int row;

        public GradeRow(SwordAbilityManager abilities, int row)
        {
            (this.abilities, this.row, Size) = (abilities, row, new Vec2(200, RowHeight - 4));
            // Row 0 is the grade reached at level 5, row 1 the one at level 10.
            Ability.txt_lv.Text = $"Lv {(row + 1) * SwordManager.LevelsPerGrade}";
            Add(Ability.obj_locker = new Icon("lock", 17).At(0, -11).Pinned(left: 23));
        }

        // Filled when it first comes into view: most of the rows never do.
        protected override void Draw(Painter painter)
        {
            if (Ability.img_icon.Sprite is null)
            {
                // A grade is shown by the largest value in its table row. On a tie MaxBy keeps the
                // first column.
                var (column, value) = abilities.gm.ep.data_sword_ability[row].ability.Index().MaxBy(cell => cell.Item);
                abilities.Describe(Ability, column, value);
            }

            // At sword level 12 ability_lv is 2, so rows 0 and 1 are open and row 2 is the first
            // with a lock.
            bool locked = Ability.obj_locker!.Shown = row >= abilities.ability_lv;
            (Color, Ability.txt_info[0].Color) = locked ? (Palette.Locked, Palette.Quiet) : (Palette.Row, Palette.Gain);
            base.Draw(painter);
        }
    }

    private sealed class GradeList(Node content) : ScrollList(content)
    {
        protected override void ArrangeChildren()
        {
            // ListEnd is a signal from the manager's Refresh, not a real place. It is turned into
            // the largest offset before the base class arranges the content.
            if (Content.Position == ListEnd)
                Offset = MaxOffset;
            base.ArrangeChildren();
        }
    }
}
