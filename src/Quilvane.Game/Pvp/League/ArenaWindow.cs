/*
 * Lays out the arena window and wires it to the league and the lobby. The constructor puts four
 * views into one menu, the lobby and three notices, and stores them in fields of PvpManager, which
 * later opens one of them. The builder methods create the lobby's labels and hand them to
 * PvpLobbyGUI, which writes their text. Clicks are passed on to the lobby, the league, the rank
 * manager or the rewards manager.
 */
using Quilvane.Game.Dungeons.Entry;
using Quilvane.Game.Dungeons.Lobby;
using Quilvane.Game.Pvp.Rewards;

namespace Quilvane.Game.Pvp.League;

/// <summary>The arena's window: the lobby, or the reason why it is not shown.</summary>
public sealed class ArenaWindow : Window
{
    private const string Ticket = "pvp_ticket";

    private readonly GameManager hub;
    private readonly PvpManager league;
    private readonly PvpLobbyGUI lobby;
    /// <summary>
    /// Field initialisers run before the constructor's body, so the row already exists when Lobby()
    /// places it.
    /// </summary>
    private readonly Row doors = new Row { Stretch = true }.Growing();

    public ArenaWindow(GameManager hub, PvpManager league, PvpLobbyGUI lobby) : base(Texts.Pvp.Arena, 580)
    {
        (this.hub, this.league, this.lobby) = (hub, league, lobby);
        // League and lobby share this node, so their tests of Shown ask about the same window.
        league.tabPvpParent = lobby.objPvpWindow = this;
        // Lobby() reads hub, league and lobby, so those fields must be set before the menu is
        // built.
        league.windowPvpMenu = new Menu(
            league.tabPvp = Lobby(),
            league.tabLock = Notice(new Icon("lock", 56), Texts.UiArena.Locked.Format(PvpManager.PVP_UNLOCK_STAGE)),
            league.tabClose = Notice(new Icon("PvpIcon", 64), Texts.Pvp.ServerClosed),
            league.tabLoading = Notice(new Spinner(48), Texts.UiArena.Fetching));

        Header.Insert(1, new IconButton("info", league.OpenPvpTip, 30));
        Add(new Node("views") { league.windowPvpMenu.windows.Select(view => view.Filling().Hidden()), league.windowPvpMenu }.High(290));
        // This door has to go in before AddDoor is called, which inserts at Count - 1: with one
        // door that is 0, so the new one lands in front of it. With no door the index would be -1.
        doors.Add(Door("ranking", Texts.UiArena.Board, hub.rank_mgr.Open_Pvp_Ranker));
    }

    /// <summary>Adds a key to the lobby that leads to another of the league's windows. The board's stays last.</summary>
    public void AddDoor(string icon, string caption, Action open) => doors.Insert(doors.Children.Count - 1, Door(icon, caption, open));

    private static Node Door(string icon, string caption, Action open) => new KeyButton(Palette.Row, open)
    {
        new Icon(icon, 42).Pinned(top: 10),
        Labels.Strong(caption, 12).Wrapping().Pinned(5, 52, 5, 6),
    }.Growing();

    private static Node Notice(Node picture, string text) =>
        new Card(Palette.Locked) { new Column(14) { picture, Labels.Statement(text, 14) }.Pinned(70, 0, 70, 0).With(column => column.Justify = 0.5) };

    private Node Lobby() => new Row
    {
        new KeeperCard("gladiator", "Dialog/portrait_gladiator", lobby.RefreshNpcTalk, out _, out _, out lobby.txtNpcTalk),
        new Column { Standing(), doors, Gate() }.Growing(),
    }.With(row => row.Stretch = true);

    private Node Standing()
    {
        var score = new Row(5) { Labels.Strong("", 26).Snug().Into(out lobby.txtScore), Labels.Quiet(Texts.Pvp.Points, 12).Snug() }.High(32);
        var lines = new Column(2)
        {
            Labels.Strong("", 15).Colored(Palette.Gold).AlignedLeft().Into(out lobby.txtSeason),
            score,
            Labels.Strong("", 12).AlignedLeft().Into(out lobby.txtBattleLog),
            Labels.Strong("", 12).Colored(Palette.Gain).AlignedLeft().Into(out lobby.txtWinStreak),
        };
        var rewards = new Column
        {
            new ActionButton(Texts.UiArena.TierRewards, () => PvpRewardManager.instance.OpenTierRewardInfo()).High(40),
            new ActionButton(Texts.UiArena.RankRewards, () => PvpRewardManager.instance.OpenRankRewardInfo()).High(40),
        };
        // The widths fit together: the rank picture ends at 2 + 120 = 122 and the lines start at
        // 128, while the rewards take 10 + 110 = 120 from the right and the lines stop at 126. The
        // lower 28 are left for the season's end.
        return new Card(Palette.Locked)
        {
            new Node { new Showcase(out lobby.imgRank, 72) }.Wide(120).Pinned(left: 2, top: 0, bottom: 0),
            lines.Pinned(128, 12, 126, 28),
            rewards.Wide(110).Pinned(top: 12, right: 10, bottom: 28),
            Labels.Quiet("", 12).AlignedLeft().Pinned(left: 128, right: 10, bottom: 10).Into(out lobby.txtSeasonEndTime),
        }.High(140);
    }

    private Node Gate()
    {
        var tickets = new Card(Palette.Locked)
        {
            new Icon(Ticket, 30).Pinned(left: 7),
            Labels.Strong().Pinned(left: 40, right: 6).Into(out lobby.txtTicket),
        };
        // The balance is passed as a lambda, so each call reads the hub's current rubies.
        // BuyTicket tests them again after the prompt.
        var buy = new PriceButton(
            "ruby", lobby.AskBuyTicket, () => hub.ruby >= PvpManager.PVP_TICKET_REFILL_COST, Texts.UiArena.BuyTickets.Format(PvpLobbyGUI.TicketsPerBuy));
        buy.Cost.Text = $"{PvpManager.PVP_TICKET_REFILL_COST}";
        var search = new TicketKey(Ticket, Texts.UiArena.Search, lobby.OnClickSearchEnemy, () => league.ticketCount).Wide(150);
        return new Node
        {
            new Row { tickets.High(44).Growing(), buy.Centred(), search }.Filling(),
            new RunLock(hub, SpawnManager.game_type.pvp),
        }.High(44);
    }
}
