/*
 * Checks what can be done to an equipped jewel: upgrade, reforge, level up, sell and lock, with
 * the prices of each. At starts a game with one jewel in the first slot and the jewel window open
 * on it, so a test can click the buttons straight away, and Held reads back what that slot holds
 * now. Several tests compare the number of back key actions before and after, since one left over
 * would swallow a later press.
 */
using Quilvane.Game.Growth.Relics;
using Quilvane.Game.Shell.Ui.BackKey;
using Quilvane.Tools.Situations.Growth;

namespace Quilvane.Game.Tests.Growth.Relics;

public sealed class JewelWorkshopTests
{
    [Fact]
    public void An_upgrade_raises_the_grade_after_its_shake_and_leaves_no_back_key_action()
    {
        using var game = At(new Jewel(3, 2), stones: 500);
        int actions = EscapeKeyHandler.instance.CurrentStack();
        game.ClickThrough(Texts.GlobalInfo.Upgrade, Texts.GlobalInfo.Upgrade);
        // During the shake the grade is still the old one, and the sell button cannot be reached
        // by a click.
        Assert.Equal((3, null), (Held(game).Grade, game.AimAt(game.Find(Texts.UiJewels.Sell))));

        game.Play(1);
        Assert.Equal((new Jewel(4, 2), 0, actions), (Held(game), game.Hub.rm.ms, EscapeKeyHandler.instance.CurrentStack()));

        // The first upgrade used up the 500 stones, so this one is refused and the grade stays at
        // 4.
        game.ClickThrough(Texts.GlobalInfo.Upgrade, Texts.GlobalInfo.Upgrade);
        game.Play(1.5);
        Assert.Equal(4, Held(game).Grade);
    }

    [Fact]
    public void A_reforge_gives_any_other_type_and_leaves_no_back_key_action()
    {
        using var game = At(new Jewel(1, 3), rubies: 1000);
        int actions = EscapeKeyHandler.instance.CurrentStack();
        game.ClickThrough(Texts.GlobalInfo.Reforge, Texts.GlobalInfo.Reforge);
        game.Play(1);
        Assert.Equal((990, actions), (game.Hub.ruby, EscapeKeyHandler.instance.CurrentStack()));

        List<int> types = [3, Held(game).Type];
        // A reforge costs 10 rubies, so the 990 left pay for 99 more and the loop ends at exactly
        // 0. Calling the method directly skips the question and the shake.
        while (game.Hub.ruby > 0)
        {
            game.Hub.rm.Reforge_Relic();
            types.Add(Held(game).Type);
        }

        // Compares every type with the one that followed it: a reforge must never return the type
        // it started from.
        Assert.DoesNotContain(types.Zip(types.Skip(1)), step => step.First == step.Second);
        Assert.Equal([1, 2, 3, 4, 5, 6], types.Distinct().Order());
    }

    [Theory]
    [InlineData(6, 0, 20, 1)]
    [InlineData(7, 199, 10 + 20, 201)]
    [InlineData(7, 299, 20 + 30, 301)]
    [InlineData(7, 398, 30 + 30, 400)]
    public void The_next_level_is_offered_at_once_until_stones_or_levels_run_out(int grade, int level, int price, int reached)
    {
        // Nine stones are less than any step costs, so the offers end for lack of stones. At level
        // 400 there are 100 to spare, so they can only end because no level is left.
        int spare = reached == 400 ? 100 : 9;
        using var game = At(new Jewel(grade, 5, level));
        game.Hub.ultimate_stone = price + spare;
        game.ClickThrough(Texts.UiJewels.LevelUp);
        // Two steps are bought from one opening of the question. From grade 6 the first leads to
        // grade 7 and the second to level 1. Steps cost 10 stones up to level 200, 20 up to 300
        // and 30 up to 400.
        for (int i = 0; i < 2; i++)
        {
            game.Click(game.Hub.mm.btn_buymsg_buy);
            game.Step(2);

            // The light pops over the question when it comes back for the next level, and over the jewel once it does not.
            var (pop, asked) = (game.Hub.mm.eff_lightpop, game.Hub.mm.win_buymsg.Shown);
            Assert.Equal((true, asked ? game.Hub.mm.img_buymsg_icon.WorldPosition : game.Hub.rm.img_icon.WorldPosition), (pop.Shown, pop.WorldPosition));
            game.Play(0.25);
        }

        Assert.Equal((new Jewel(7, 5, reached), spare, false), (Held(game), game.Hub.ultimate_stone, game.Hub.mm.win_buymsg.Shown));
        Assert.Equal(reached < 400, game.Hub.rm.btn_lvup.Shown);
    }

    [Fact]
    public void An_ultimate_jewel_takes_the_chosen_type_for_500_rubies()
    {
        using var game = At(new Jewel(7, 1, 30), rubies: 499);
        game.ClickThrough(Texts.GlobalInfo.Reforge, Texts.GlobalInfo.Reforge);
        // The choice starts on the type that the jewel already has, so confirming it at once is
        // refused.
        Assert.True(game.Shows(Texts.GlobalInfo.ChooseAnother));

        // The rows count from 0 and the types from 1, so row 3 is type 4.
        game.ClickThrough(Texts.MainMagicateInfo.Rows[3], Texts.GlobalInfo.Reforge);
        Assert.True(game.Shows(game.Hub.lm.not_enough_ruby));

        game.Hub.ruby++;
        game.Click(Texts.GlobalInfo.Reforge);
        // The jewel keeps its grade and its level of 30, and only the type changes.
        Assert.Equal((new Jewel(7, 4, 30), 0, false), (Held(game), game.Hub.ruby, game.Hub.rm.win_jewel_select.Shown));
    }

    /// <summary>
    /// An ultimate jewel refunds 40 percent of the stones put into it. Reaching grade 7 costs 10
    /// and returns 4. Level 250 adds 200 steps at 10 and 50 at 20, 3000 stones, and returns 1204 in
    /// all. Level 400 adds 7000 and returns 2804.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 30, 0)]
    [InlineData(7, 0, 0, 4)]
    [InlineData(7, 250, 0, 1204)]
    [InlineData(7, 400, 0, 2804)]
    public void A_sale_pays_magic_stones_or_refunds_ultimate_stones(int grade, int level, int magic, int ultimate)
    {
        using var game = At(new Jewel(grade, 1, level));
        game.ClickThrough(Texts.UiJewels.Sell, Texts.UiJewels.Sell);

        Assert.Equal((default, magic, ultimate, 0), (Held(game), game.Hub.rm.ms, game.Hub.ultimate_stone, (int)game.Hub.rm.atk_mult));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    public void A_locked_jewel_refuses_every_button_also_after_a_restart(int grade)
    {
        // There is enough of every currency, so a refusal can only come from the lock.
        using var game = At(new Jewel(grade, 1), rubies: 9000, stones: 9000);
        game.Hub.ultimate_stone = 100;
        game.Click("jewel_lock");
        game.Restart(crash: true);
        game.OpenJewels();
        int actions = EscapeKeyHandler.instance.CurrentStack();

        // Grade 7 has no higher grade to reach, so its button raises the level instead.
        string raise = grade == 7 ? Texts.UiJewels.LevelUp : Texts.GlobalInfo.Upgrade;
        foreach (string button in new string[] { raise, Texts.GlobalInfo.Reforge, Texts.UiJewels.TakeOff, Texts.UiJewels.Sell })
        {
            // Empties the message left by the previous button, so the one found below belongs to
            // this click.
            game.Hub.mm.Pop_Message("");
            game.Click(button);
            Assert.Equal((true, actions), (game.Shows(game.Hub.lm.jewel_is_locked), EscapeKeyHandler.instance.CurrentStack()));
        }
    }

    private static Jewel Held(HeadlessGame game) => game.Hub.rm.relic[0].Jewel;

    private static HeadlessGame At(Jewel jewel, int rubies = 0, int stones = 0)
    {
        var game = new HeadlessHost().WithSlots(jewel).With("ruby", rubies).With("ms", stones).StartInMain();
        game.OpenJewels();
        return game;
    }
}
