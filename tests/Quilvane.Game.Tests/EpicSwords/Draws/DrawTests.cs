/*
 * Covers drawing hons from stones: how a roll picks a rank and a sword, what each kind of draw
 * costs, the stored random streams, the opening window, the ruby shop and the visit to Lara. Most
 * tests prepare a host with WithStones, go to the stones page through AtLaras, and draw either by
 * clicks or straight through Draws. Payment, counters and hons are settled when the draw is made,
 * and opening the stones only reveals them. That is why several tests restart or leave in between
 * and still expect the full result.
 */
using System.Text.RegularExpressions;
using Quilvane.Game.EpicSwords;
using Quilvane.Game.EpicSwords.Draws;
using Quilvane.Tools.Situations.EpicSwords;

namespace Quilvane.Game.Tests.EpicSwords.Draws;

public sealed class DrawTests
{
    private static EpicSwordGachaManager Draws => EpicSwordGachaManager.instance;

    /// <summary>
    /// Inventory as text, such as "3_c:1 0_s:2", so that two games can be compared by one string.
    /// </summary>
    private static string Hons => string.Join(' ', EpicSwordManager.instance.userEpicSwordInventory.Select(sword => $"{sword.Id}:{sword.Hon}"));

    /// <summary>
    /// The widths add up to the upper borders 5, 20, 65 and 100, and a border belongs to the rank
    /// below it: 5 is still s, 5.01 is a. A roll of 0 skips the leading entry of width 0.
    /// </summary>
    [Theory]
    [InlineData(0f, "s")]
    [InlineData(5f, "s")]
    [InlineData(5.01f, "a")]
    [InlineData(100f, "c")]
    public void A_roll_on_the_border_takes_the_better_rank(float roll, string letter) =>
        Assert.Equal(letter, new RankTable([0, 5, 15, 45, 35], ["", "s", "a", "b", "c"]).LetterAt(roll));

    /// <summary>
    /// Weights of 10 end at 10, 20 and 30, borders included, so 10 gives position 0, 11 gives 1 and
    /// 29 gives 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 0)]
    [InlineData(11, 1)]
    [InlineData(29, 2)]
    public void A_roll_on_the_border_takes_the_earlier_sword(int roll, int position) =>
        Assert.Equal(position, RankTable.PositionAt([10, 10, 10], roll));

    /// <summary>
    /// Starting from 5 stones, 510 points and 1 cheap draw, a normal draw adds 10 points per stone:
    /// 520 for one, 560 for five. A bonus draw takes 500 points and leaves 10; a cheap one takes
    /// only its own item.
    /// </summary>
    [Theory]
    [InlineData(EGachaType.normal, "x1", 1, 4, 520, 1)]
    [InlineData(EGachaType.normalx5, "x5", 5, 0, 560, 1)]
    [InlineData(EGachaType.bonus, "bonus", 1, 5, 10, 1)]
    [InlineData(EGachaType.cheap, "cheap", 1, 5, 510, 0)]
    public void A_draw_is_paid_counted_and_saved_before_its_stone_is_opened(EGachaType type, string key, int hons, int swords, int points, int cheap)
    {
        using var game = AtLaras(new HeadlessHost().WithStones(5, 510, 1));

        game.Draw(type);
        Assert.Equal(hons, Draws.ShownStones.Count());
        game.Restart(crash: true);

        Assert.Equal((swords, points, cheap), (Draws.normalGacha, Draws.bonusGachaPoint, Draws.cheapGacha));
        Assert.Equal((1, hons), (Prefs.GetInt($"epic_sword_gacha_{key}_open_count"), Draws.totalGachaUseCount));
        // The temporary counter rises for the cheap draw alone, where cheap has gone from 1 to 0.
        Assert.Equal(1 - cheap, Prefs.GetInt("temp_epic_sword_cheap_gacha_use_count"));
        Assert.Equal(hons, EpicSwordManager.instance.userEpicSwordInventory.Sum(sword => sword.Hon));
        Assert.Equal(hons, Draws.sGradeHonGetCount + Draws.aGradeHonGetCount + Draws.bGradeHonGetCount + Draws.cGradeHonGetCount);
    }

    [Theory]
    [InlineData(EGachaType.normal, 0, true)]
    [InlineData(EGachaType.normalx5, 4, true)]
    [InlineData(EGachaType.bonus, 0, false)]
    [InlineData(EGachaType.cheap, 0, false)]
    public void A_draw_that_cannot_be_paid_offers_the_shop_or_says_so(EGachaType type, int swords, bool offersShop)
    {
        // Each kind is just short: no stone, four of five, or 499 of 500 points. Only the stones
        // are sold for rubies, so only those two cases bring up the purchase question.
        using var game = AtLaras(new HeadlessHost().WithStones(swords, 499).With("ruby", 9000));

        game.Click("draw_" + type);

        Assert.Equal((offersShop, !offersShop), (game.Hub.mm.win_buymsg.Shown, game.Shows(game.Hub.lm.not_enough_metarial)));
        Assert.Equal((swords, 499, false, ""), (Draws.normalGacha, Draws.bonusGachaPoint, Draws.winOpenGacha.Shown, Hons));
    }

    [Fact]
    public void Neither_a_restart_nor_another_stream_changes_the_next_draw()
    {
        // The second run advances the cheap stream, changes the host seed and crashes before
        // drawing; the hons must equal those of the undisturbed run.
        Assert.Equal(DrawFive(_ => { }), DrawFive(game =>
        {
            RandomSeedManager.instance.CurrentSeed(EpicSwordGachaManager.CHEAP_GACHA_SEED_STATE_SAVENAME);
            game.Host.Seed = 77;
            game.Restart(crash: true);
            game.Play(3);
        }));

        static string DrawFive(Action<HeadlessGame> before)
        {
            using var game = new HeadlessHost().WithStones(5).StartInMain();
            string origin = Prefs.GetString("epic_sword_normal_gacha_origin_seed");
            Assert.Matches("""^\{"s0":-?\d+,"s1":-?\d+,"s2":-?\d+,"s3":-?\d+\}$""", origin);
            before(game);
            // Until the first draw, the current state of the stream is still the one it began
            // with.
            Assert.Equal(origin, Prefs.GetString("epic_sword_normal_gacha_seed"));
            Draws.OpenGachaX5();
            return Hons;
        }
    }

    [Fact]
    public void A_stream_that_cannot_be_read_starts_anew_and_the_price_is_not_lost()
    {
        using var game = new HeadlessHost().WithStones(1).With("epic_sword_normal_gacha_seed", "").StartInMain();

        Draws.OpenGachaX1();

        // The stone has been paid, so one hon must arrive although the stored stream could not be
        // read.
        Assert.EndsWith(":1", Hons);
    }

    [Theory]
    [InlineData(EGachaType.normal, "S5 A15 B45 C35")]
    [InlineData(EGachaType.bonus, "S20 A80")]
    [InlineData(EGachaType.cheap, "B20 C80")]
    public void Many_draws_match_the_chance_sheet(EGachaType type, string ranks)
    {
        const int Count = 6000;
        using var game = AtLaras(new HeadlessHost().WithStones(Count, 500 * Count, Count));
        game.Click("chances_" + type);
        string sheet = EpicSwordGachaPercentSheet.instance.txtPercentSheet.Text;
        // Picks the rank letter and its whole percentage out of each heading of the sheet shown to
        // the player, so the draws are measured against the displayed chances.
        var sections = Regex.Matches(sheet, @"\n-{15} (\w): (\d+)% -{15}\n");
        Assert.Equal(ranks, string.Join(' ', sections.Select(section => $"{section.Groups[1]}{section.Groups[2]}")));

        for (int i = 0; i < Count; i++)
            Draws.ActiveGacha(type);

        var swords = EpicSwordManager.instance;
        // Ten swords belong to each listed rank, so this also requires that each of them was drawn
        // at least once and that no other rank turned up.
        Assert.Equal(10 * sections.Count, swords.GetInventoryCount());
        foreach (Match section in sections)
            AssertShare(section.Groups[2].Value, swords.userEpicSwordInventory.Where(one => $"{one.RankType}" == section.Groups[1].Value).Sum(one => one.Hon));
        foreach (var sword in swords.userEpicSwordInventory)
            AssertShare(Regex.Match(sheet, $@"\n{Regex.Escape(swords.GetEpicSwordInfo(sword.Id).sword_name)} (\d+\.\d\d)%").Groups[1].Value, sword.Hon);

        static void AssertShare(string percent, int drawn)
        {
            double chance = double.Parse(percent) / 100;
            // Allows four standard deviations of a binomial count. At 5 percent, 6000 draws should
            // give 300, with a deviation of about 16.9, so roughly 68 either way passes.
            Assert.Equal(chance * Count, drawn, tolerance: 4 * Math.Sqrt(Count * chance * (1 - chance)));
        }
    }

    [Theory]
    [InlineData(EGachaType.normal, false)]
    [InlineData(EGachaType.normal, true)]
    [InlineData(EGachaType.normalx5, false)]
    [InlineData(EGachaType.normalx5, true)]
    public void An_opening_can_be_skipped_unless_it_holds_an_S(EGachaType type, bool holdsS)
    {
        using var game = AtLaras(new HeadlessHost().WithStones(5));
        bool five = type == EGachaType.normalx5;
        // Has to precede the draw, since it settles whether the coming ranks include an S.
        game.ForeseeRanks(five ? 5 : 1, ranks => ranks.Contains('s') == holdsS);
        game.Draw(type);

        game.Click(five ? Texts.UiEpicDraws.OpenAll : "stone_0");
        game.Play(2.5);

        // After 2.5 seconds the opening is still running in both cases; the skip button is offered
        // only when there is no S.
        Assert.Equal((!holdsS, false), (Draws.btnSkip.Shown, Draws.tabReOpen.Shown));
        Assert.All(Draws.ShownStones, stone => Assert.Equal(stone.rank <= EpicSwordRankType.A, stone.effCircle.Shown));
        // With an S the opening must be waited out; otherwise skipping ends it at once. Both ways
        // have to finish with the names visible.
        if (holdsS)
            game.Play(0.55);
        else
            game.Click(Texts.UiEpicDraws.Skip);
        Assert.Equal((false, true), (Draws.btnSkip.Shown, Draws.tabReOpen.Shown));
        Assert.All(Draws.ShownStones, stone => Assert.True(game.Shows(stone.txtHonName.Text)));
    }

    [Fact]
    public void A_five_stone_draw_that_was_left_early_offers_no_open_all_to_the_next_draw()
    {
        using var game = AtLaras(new HeadlessHost().WithStones(6));
        game.Click("draw_normalx5");
        // Leaves the five stones unopened; the sixth stone pays for the single draw that follows.
        game.Escape();

        game.Draw(EGachaType.normal);

        Assert.False(Draws.tabOpenAll.Shown);
    }

    [Theory]
    [InlineData("button")]
    [InlineData("escape")]
    [InlineData("mode change")]
    public void The_potions_wait_for_the_window_however_it_is_closed(string way)
    {
        using var game = AtLaras(new HeadlessHost().WithStones(1).With("potion_atk_ea", 1));
        var potion = game.Hub.buff_pwup;
        potion.Use();
        game.Draw(EGachaType.normal);
        float left = potion.time_left;
        game.Play(1);
        // Potion time stands still while the draw window is open, although a second has been
        // played.
        Assert.Equal(left, potion.time_left);

        if (way == "button")
            game.Click("close");
        else if (way == "escape")
            game.Escape();
        else
            game.Hub.mm.Close_All_Window();
        game.Play(1);

        Assert.True(potion.time_left < left);
        // The button and escape close only the draw window and return to the menu, whereas a mode
        // change closes the menu too.
        Assert.Equal((false, way != "mode change"), (Draws.winOpenGacha.Shown, Draws.winGachaMenu.IsShownInHierarchy));
    }

    [Fact]
    public void The_shop_asks_again_for_as_long_as_the_rubies_last()
    {
        using var game = AtLaras(new HeadlessHost().WithStones().With("ruby", 19_999));
        var hub = game.Hub;

        game.Click("buy_sealed_5");
        game.Play(0.25);
        game.Click(hub.mm.btn_buymsg_buy);
        game.Play(0.25);
        game.Click(hub.mm.btn_buymsg_buy);
        // Five stones cost 9000 rubies, so two purchases leave 19,999 - 18,000 = 1999. The
        // question closes once a third can't be paid.
        Assert.Equal((1999, false, true), (hub.ruby, hub.mm.win_buymsg.Shown, game.Shows(hub.lm.not_enough_ruby)));
        EpicSwordGachaShop.instance.BuyGachax1();
        // One stone costs 2000: the call before this fails at 1999 and the one after succeeds,
        // which makes 5 + 5 + 1 = 11 stones.
        hub.ruby++;
        EpicSwordGachaShop.instance.BuyGachax1();

        game.Restart();
        var shop = EpicSwordGachaShop.instance;
        Assert.Equal((0, 11, 1, 2), (game.Hub.ruby, Draws.normalGacha, shop.gachaX1BuyCount, shop.gachaX5BuyCount));
    }

    [Fact]
    public void The_shop_is_shut_below_the_unlock_stage()
    {
        // One stage short, with rubies enough for a stone, so only the stage can be what stops the
        // purchase.
        using var game = new HeadlessHost().With("highest_lv", 749).With("ruby", 2000).StartInMain();

        EpicSwordGachaShop.instance.AskBuyGachax1();

        Assert.Equal((false, true), (game.Hub.mm.win_buymsg.Shown, game.Shows("750 is the stage")));
    }

    [Fact]
    public void Lara_throws_out_a_visitor_who_pokes_her()
    {
        using var game = AtLaras(new HeadlessHost().WithStones());
        var lara = EpicSwordNpc.instance;
        Assert.InRange(RowOfLine(), 0, 16);

        game.Click("lara");
        Assert.InRange(RowOfLine(), 17, 26);
        Assert.False(lara.btnNpc.Interactable);
        game.Play(1.1);

        Assert.Equal((false, true, true), (lara.window.Shown, game.Shows(game.Hub.lm.kicked_out), lara.btnNpc.Interactable));

        // Finds the shown line among the 27 rows: 0 to 16 are greetings, 17 to 26 answers to a
        // poke. First throws if the text matches none.
        int RowOfLine() => Enumerable.Range(0, 27).First(row => Texts.EpicswordNpc.Rows[row] == lara.txtLine.Text);
    }

    private static HeadlessGame AtLaras(HeadlessHost host)
    {
        var game = host.StartInMain();
        game.OpenStonesPage();
        return game;
    }
}
