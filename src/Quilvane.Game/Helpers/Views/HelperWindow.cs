/*
 * Builds the window for the helper chosen in the roster and hands most of its labels, gauges and
 * buttons to HelperManager through the roster's fields. The buttons call back into the roster or
 * the helper's skill. ArrangeChildren keeps up only the exp, the level note and the two browsing
 * buttons; the other values are not written here. One window thus serves every helper of its
 * roster, with OnShow naming the current one.
 */
using Quilvane.Game.Helpers.Roster;
using Quilvane.Game.Helpers.Skills;

namespace Quilvane.Game.Helpers.Views;

/// <summary>One helper in full: its figure and damage, its grade, its level and its four skills.</summary>
public sealed class HelperWindow : Window
{
    private const double SkillSize = 48;
    private const double SkillPitch = 54;

    private readonly HelperManager roster;
    private readonly Label exp;
    private readonly Label levelNote = Labels.Quiet("", 10).Wrapping().Growing();

    public HelperWindow(HelperManager roster) : base("", 680)
    {
        // Must come before the sections are built, since Profile, Grade, Level and Skills all
        // write into this field's object.
        this.roster = roster;
        (roster.win_info, roster.txt_name) = (this, Title);
        // The pill and the two browsing buttons go in at rising positions, so each insert leaves
        // the earlier ones in place.
        Header.Insert(1, new CurrencyPill("exp", out exp, 120));
        Header.Insert(2, roster.btn_prev_helper = new ActionButton("<", roster.Open_Info_Prev).Named("helper_prev").Sized(36, 30));
        Header.Insert(3, roster.btn_next_helper = new ActionButton(">", roster.Open_Info_Next).Named("helper_next").Sized(36, 30));
        Add(new Row(6) { Profile().Wide(180), Grade().Growing(), Level().Growing() }.High(254).With(row => row.Stretch = true));
        Add(Skills());
    }

    /// <summary>
    /// Read anew at each use, so the delegates below act on the helper now on show and not on the
    /// one chosen when the window was built.
    /// </summary>
    private Helper OnShow => roster.select_helper;

    protected override void ArrangeChildren()
    {
        exp.Text = $"{roster.gm.exp:N0}";
        // The first match wins. A helper not yet recruited is told so before any talk of levels,
        // and the top level is tested before the grade's cap, so that nobody at the top is told to
        // raise the grade.
        levelNote.Text = OnShow switch
        {
            { grade: 0 } => Texts.UiHelpers.RecruitFirst,
            { lv: Helper.max_lv } => Texts.UiHelpers.TopLevel,
            { IsAtLevelCap: true } => Texts.UiHelpers.RaiseGradeFirst,
            _ => Texts.UiHelpers.LevelRule,
        };
        // Browsing stops at both ends, with helpers numbered from 1 to RosterSize.
        roster.btn_prev_helper.Interactable = OnShow.num > 1;
        roster.btn_next_helper.Interactable = OnShow.num < HelperManager.RosterSize;
        base.ArrangeChildren();
    }

    /// <summary>
    /// One line of a comparison, today's value beside the next one; the caption takes the width
    /// left over, so the two columns line up from row to row.
    /// </summary>
    private static Row Change(string caption, out Label current, out Label next) => new Row(4)
    {
        Labels.Quiet(caption).AlignedLeft().Growing(),
        (current = Labels.Strong("", 11).AlignedRight().Wide(40)),
        (next = Labels.Strong("", 11).Colored(Palette.Gain).AlignedRight().Wide(42)),
    }.High(15);

    private static Row Cost(Image icon, Gauge gauge) => new Row(5) { icon.Sized(22, 22), gauge.Growing() }.High(22);

    private Section Profile()
    {
        var section = new Section("").Stretched();
        // The section starts with an empty heading because the roster uses that label for the
        // helper's class.
        roster.txt_class = section.Heading;
        roster.btn_portrait = new ActionButton(Texts.UiHelpers.Portrait, roster.Open_Portrait).High(28);
        roster.eff_lvup = new Animator("helper/effects/level_up") { RealTime = true }.Scaled(0.7).At(0, -46).Hidden();
        return section.Holding(
            new Node { new Image("UI/glow").Sized(120, 120), new Image().Sized(125, 106).At(13, 0).Into(out roster.img_helper), roster.eff_lvup }.High(102),
            new ValueRow(Texts.UiHelpers.Damage, out roster.txt_dmg).High(15),
            new ValueRow(Texts.UiHelpers.CritDamage, out roster.txt_crit_dmg).High(15),
            new ValueRow(Texts.UiHelpers.CritChance, out roster.txt_crit_chance).High(15),
            new ValueRow(Texts.UiHelpers.AttacksEvery, out roster.txt_atk_speed).High(15),
            roster.btn_portrait);
    }

    private Section Grade()
    {
        // The stars are pinned over the section's top right corner and take no row of their own.
        var stars = HelperCard.Stars(16).Wide(86).Pinned(top: 7, right: 10);
        var gauge = new Gauge(Palette.Buy);
        // The price button gets its condition as a delegate, so it is tested against whichever
        // helper is on show.
        var buy = new PriceButton("exp", roster.Upgrade_Helper, () => OnShow.CanUpgrade, Texts.UiHelpers.GradeUp).Centred();
        // The roster gets the star images as an array in row order, so an index there is a star's
        // place.
        roster.star = [.. stars.All<Image>()];
        (roster.piece_gauge, roster.txt_piece, roster.btn_upgrade, roster.txt_upgrade_cost) = (gauge.Bar, gauge.Caption, buy, buy.Cost);
        return new Section(Texts.UiHelpers.Grade).Stretched().Holding(
            stars,
            Change(Texts.UiHelpers.CritChance, out roster.txt_current_crit_chance, out roster.txt_next_crit_chance),
            Change(Texts.UiHelpers.CritBonus, out roster.txt_current_crit_mult, out roster.txt_next_crit_mult),
            Change(Texts.UiHelpers.Interval, out roster.txt_current_atk_speed, out roster.txt_next_atk_speed),
            Change(Texts.Helper.Passive, out roster.txt_current_global_passive, out roster.txt_next_global_passive),
            Change(Texts.UiHelpers.CoolTime, out roster.txt_current_skill_cooltime, out roster.txt_next_skill_cooltime),
            Change(Texts.UiHelpers.LentAttack, out roster.txt_current_indie_atk, out roster.txt_next_indie_atk),
            Change(Texts.UiHelpers.LevelCap, out roster.txt_current_max_lv, out roster.txt_next_max_lv),
            new Node().Growing(),
            Cost(roster.img_piece = new Image(), gauge),
            buy);
    }

    private Section Level()
    {
        var gauge = new Gauge(Palette.Buy);
        // Two things are needed to buy a level: the means to pay, and room below the level cap.
        var buy = new PriceButton("exp", roster.LvUp_Helper, () => OnShow is { CanPayForLevel: true, IsAtLevelCap: false }, Texts.UiHelpers.LevelUp).Centred();
        (roster.stage_point_gauge, roster.txt_stage_point, roster.btn_lvup, roster.txt_lvup_cost) = (gauge.Bar, gauge.Caption, buy, buy.Cost);
        return new Section(Texts.UiHelpers.Level).Stretched().Holding(
            Change(Texts.UiHelpers.CritShare, out roster.txt_current_crit_inherit, out roster.txt_next_crit_inherit),
            Change(Texts.UiHelpers.SoulShare, out roster.txt_current_soul_inherit, out roster.txt_next_soul_inherit),
            roster.txt_lv_atk = Labels.Strong("", 12).Colored(Palette.Gain).High(26),
            levelNote,
            Cost(new Icon("stage_point"), gauge),
            buy);
    }

    /// <summary>
    /// The position in choices ties everything together: entry 0 is the active skill, 1 the global
    /// one, 2 and 3 the perks, and the same index picks the lock, the button and its place.
    /// Reordering the list moves all of them, so code that reads the roster's arrays by index would
    /// have to follow.
    /// </summary>
    private Card Skills()
    {
        Action<HelperSkill>[] choices =
            [skill => skill.Select_Skill_Active(), skill => skill.Select_Skill_Global(), skill => skill.Select_Skill_Perk_1(), skill => skill.Select_Skill_Perk_2()];
        // The locks must exist before the buttons, which take them by index as their children.
        roster.skill_locker = [.. choices.Select(_ => new Icon("lock", 20))];
        // Centres lie at -81, -27, 27 and 81, which leaves 6 units between buttons 48 wide. The
        // skill is looked up at the click, so the buttons need no rebuilding for another helper.
        roster.btn_skill =
        [
            .. choices.Select((choose, index) => new LivelyButton(() => choose(OnShow.skill!)) { new Image().Filling(), roster.skill_locker[index] }
                .Named("helper_skill_" + index).Sized(SkillSize, SkillSize).At((index - 1.5) * SkillPitch, 0)),
        ];
        // Slightly larger than a button, 50 against 48, so that the frame shows around it.
        roster.obj_check_mark = new Box(Color.Clear, 11) { OutlineColor = Palette.Gold, OutlineWidth = 2.5f }.Sized(SkillSize + 2, SkillSize + 2);
        var heading = new Column(2)
        {
            Labels.Strong().Colored(Palette.Gold).AlignedLeft().Into(out roster.txt_skill_name),
            Labels.Quiet("", 10).AlignedLeft().Wrapping().High(40).Into(out roster.txt_skill_type),
        };
        return new Card
        {
            new Row(10)
            {
                // The width of 4 * 54 = 216 holds the buttons, which span 210, and the check mark
                // at either end.
                new Node { roster.btn_skill, roster.obj_check_mark }.Sized(4 * SkillPitch, SkillSize),
                heading.Sized(150, 60),
                Labels.Strong("", 11).AlignedLeft().Wrapping().High(68).Growing().Into(out roster.txt_skill_info),
            }.Pinned(8, 2, 10, 2),
        }.High(76);
    }
}
