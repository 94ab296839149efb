/*
 * Builds the bounty window: Marlowe's portrait and talk on the left, and on the right two tabs,
 * the targets and the badges. The row builders create the controls and store them in the fields of
 * the BountyHunt, BountyBadge and ShopKeeperTalk objects, which then write their own text and
 * visibility. Actions go back to BountyHuntManager, its store or the badge. Those objects must
 * therefore exist before the window is built, and must not write to their labels until it has
 * been.
 */
using Quilvane.Game.Dungeons.Entry;
using Quilvane.Game.Dungeons.Lobby;

namespace Quilvane.Game.Dungeons.Bounty;

/// <summary>Marlowe's window: she stands on the left, beside the wanted list or the badges.</summary>
public sealed class BountyBoard : Window
{
    public const string Portrait = "portrait_bounty_worker";
    public const string PokedPortrait = "portrait_bounty_worker_shy";

    private readonly GameManager hub;
    private readonly BountyHuntManager hunt;

    public BountyBoard(GameManager hub) : base(Texts.UiHunts.Bounty, 560)
    {
        (this.hub, hunt) = (hub, hub.bhm);
        Header.Insert(1, new CurrencyPill("bp", out hunt.txt_bp));
        // Also inserted at 1, which pushes the coin pill along: the tickets end up before the
        // coins.
        Header.Insert(1, new CurrencyPill(BountyScene.Ticket, out hunt.txt_ticket, 76));

        var targets = new Node { new ScrollList(hunt.bounty.Select(TargetRow)).Filling(), new RunLock(hub, SpawnManager.game_type.bounty_hunt) };
        var badges = new ScrollList([.. hunt.store.badge.Select(BadgeRow), ResetRow(hunt.store)]);
        // The order must match the numbers passed to Turn: 0 for the targets, 1 for the badges.
        hunt.tab = [targets.Filling(), badges.Filling().Hidden()];

        var tabs = new TabBar();
        tabs.AddTab(Texts.DungeonBounty.HuntList, targets, () => Turn(0));
        tabs.AddTab(Texts.DungeonBounty.HunterBadge, badges, () => Turn(1));
        var pages = new Column { tabs, new Node("pages") { hunt.tab }.Growing() }.Growing();
        Add(new Row { Marlowe(hunt.npc), pages }.High(330).With(row => row.Stretch = true));
    }

    protected override void OnShown()
    {
        base.OnShown();
        // Reopening the window returns to the targets, whichever tab was left open.
        Turn(0);
    }

    private void Turn(int tab)
    {
        // Set first, because Change_Tab takes no argument.
        hunt.current_tab = tab;
        hunt.Change_Tab();
        if (tab == 0)
            hunt.npc.Dialog_Enter();
        else
            hunt.npc.Dialog_Use();
    }

    private Column Marlowe(ShopKeeperTalk npc)
    {
        (npc.window, npc.touch_count_savename) = (this, "bounty_npc_touch_count");
        (npc.normal_portrait_path, npc.shy_portrait_path) = (Portrait, PokedPortrait);
        return new Column
        {
            new KeeperCard("marlowe", "Dialog/" + Portrait, npc.Dialog_Touch, out npc.img_npc, out npc.obj_chat_bubble, out npc.txt_line).Growing(),
            new ActionButton(Texts.UiHunts.Tip, npc.Dialog_Tip).Sized(116, 30),
        }.Wide(116);
    }

    /// <summary>
    /// The target's lv is its index in both the pay table and the bounty mob list, so the two must
    /// have an entry for each target.
    /// </summary>
    private Node TargetRow(BountyHunt target)
    {
        var pay = ExcelParser.instance.data_bounty[target.lv];
        // The second figure is the total with the kill included: 10 for joining and 40 for the
        // kill are shown as 10 and 50.
        var pays = Labels.Quiet(Texts.UiHunts.Pay.Format(pay.bounty_join_reward, pay.bounty_join_reward + pay.bounty_kill_reward), 10);
        var key = new TicketKey(BountyScene.Ticket, Texts.UiHunts.Hunt, Hunt, () => hunt.ticket).Wide(72).Named("hunt_" + target.lv);
        // Each mob kind in the bounty list needs an entry in mob_data; without one, look is null
        // and building the row fails.
        var look = Array.Find(hub.sm.mob_data.mob_data, one => one.mob_kind == hub.sm.bounty_mob_list.mob[target.lv])!;
        var row = new ListRow(MobData.AnimationPrefix + look.mob_code, new Icon("bp", 20), pays.Wrapping().AlignedLeft().Sized(84, 30), key).High(62);
        row.Frame.Sized(52, 52).Color = Color.Hex(0xf5dfae);
        row.Frame.Picture.Filling(3);
        row.Frame.Add(target.obj_clear_mark = new Icon("check_mark_green", 22).Pinned(right: -5, bottom: -3));
        (target.txt_name, target.txt_info) = (row.Head, row.Info);

        var locked = new LockCover(Texts.UiHunts.TargetLocked) { BlocksInput = false };
        // The button fills the row and so lies over the hunt key. The cover inside it lets input
        // through, so that a tap reaches the button and explains the lock.
        row.Add(target.obj_locker = new LivelyButton(hunt.Lock_Msg) { locked }.Filling().Named("locked_" + target.lv));
        return row;

        void Hunt()
        {
            // Enter_BountyHunt takes no argument, so the target has to be chosen beforehand.
            hunt.current_lv = target.lv;
            hunt.Enter_BountyHunt();
        }
    }

    /// <summary>
    /// Creates both the buy key and the levelling pair, and EitherKey shows one of them. The
    /// badge's btn_lvup is the whole pair, so hiding it hides the step key together with the level
    /// key.
    /// </summary>
    private Node BadgeRow(BountyBadge badge)
    {
        // The price is looked up at each check, as it belongs to the store and can change when
        // another badge is bought.
        var buy = CoinKey(badge.Open_Buy_Msg, () => hunt.bp >= hunt.store.current_cost).Named("buy_badge_" + badge.num);
        var level = CoinKey(badge.Open_LvUp_Msg, () => badge.CanLevel).Named("level_badge_" + badge.num);
        var step = new ActionButton("", badge.SwitchLvUpRepeat).Sized(40, 36).Named("step_badge_" + badge.num);
        var levelling = new Row(4) { step, level }.Fitting().High(36);
        var row = new ListRow("Icon/" + badge.Picture, new EitherKey(levelling, buy));

        // Light enough for the black shape of a badge that is yet to be bought.
        row.Frame.Color = Palette.WindowTrim;
        row.Frame.Picture.Filling(2);
        (badge.img_icon, badge.txt_name, badge.txt_info) = (row.Frame.Picture, row.Head, row.Info);
        (badge.txt_cost, badge.txt_lvup_cost, badge.txt_lvUpRepeat, badge.btn_lvup) = (buy.Cost, level.Cost, step.Caption, levelling);
        return row;

        static PriceButton CoinKey(Action ask, Func<bool> canPay) => new PriceButton("bp", ask, canPay).Wide(130).With(key => key.Cost.FontSize = 11);
    }

    private ListRow ResetRow(BountyStore store)
    {
        // Needs at least one owned badge as well as the rubies, so that there is something to
        // reset.
        var key = new PriceButton("ruby", store.Open_Reset_Badge, () => store.badge_have > 0 && hub.ruby >= store.reset_badge_cost);
        key.Cost.Text = $"{store.reset_badge_cost}";
        var row = new ListRow("Icon/loading_arrow", key.Wide(130).Named("reset_badges"));
        (row.Head.Text, row.Info.Text) = (Texts.GlobalInfo.BadgeReset, Texts.UiHunts.ResetInfo);
        return row;
    }

    /// <summary>Offers to buy a badge only while it cannot be levelled: buying sets it to level 1.</summary>
    private sealed class EitherKey : Row
    {
        private readonly Node levelling;
        private readonly Node buy;

        public EitherKey(Node levelling, Node buy)
        {
            (this.levelling, this.buy, Height, FitsContent) = (levelling, buy, buy.Height, true);
            Add([levelling, buy]);
        }

        protected override void FitToContent()
        {
            // Decided before the base class measures the row, so that the fit takes in the right
            // key. While a badge is not owned, Load hides the levelling pair and this line shows
            // the buy key in its place.
            buy.Shown = !levelling.Shown;
            base.FitToContent();
        }
    }
}
