/*
 * Builds the tower's entry page and its run panel, and stores the nodes in the picker and the
 * manager, which fill them later. Build makes the picker first, since the blocks, arrows and facts
 * all refer to it. The blocks' sizes are worked out from the picker's bar positions, so that a
 * scroll moves the column by one floor. The Opener refreshes the page when it is shown, and the
 * Lawn draws the ground below floor 1.
 */
using Quilvane.Game.Dungeons.Entry;
using Quilvane.Game.Dungeons.Lobby;
using static Quilvane.Game.Dungeons.Tower.TowerDungeonManager;

namespace Quilvane.Game.Dungeons.Tower;

/// <summary>The tower: its floor picker in the hub, and its panel and result over the fight.</summary>
public static class TowerScene
{
    private const string Ticket = "TowerDungeonTicket";
    private const double BlockWidth = 150;
    private const double BlockHeight = 80;
    private const int BlocksInView = 3;

    public static void Build(MainScreen screen)
    {
        var (hub, tower, picker) = (screen.Hub, screen.Hub.towerDungeonMgr, new TowerUISystem());
        var entry = new DungeonEntry(100, "TowerDungeonFloorTop", Texts.UiHunts.Tower, Texts.UiHunts.TowerSummary)
        {
            Tickets = (Ticket, tower.txtTicketCountMain = Labels.Strong()),
            Mark = DungeonMark.Tower,
        };
        // Given to the page and also to the Opener, which asks it before touching the chosen
        // floor.
        var runLock = new RunLock(hub, SpawnManager.game_type.tower);
        var page = new Row { new Column { Blocks(picker), Arrows(picker) }.Wide(BlockWidth), Facts(tower, picker), runLock, new Opener(picker, runLock) };
        screen.DungeonHub.AddEntry(entry, page.With(row => row.Stretch = true));
        BuildRun(hub, tower);
        // Added after its nodes are filled in, because its first frame relabels the blocks and
        // sets the scroll.
        screen.Add(picker);
    }

    private static Node Blocks(TowerUISystem picker)
    {
        // Select is lazy and would make new images on every pass, so this sequence must be walked
        // just once.
        var blocks = Enumerable.Range(0, TowerUISystem.BlockCount)
            .Select(_ => new Image { Labels.Outlined("", 14).Wide(46) }.Sized(BlockWidth, BlockHeight));
        picker.TowerBlockParent = new Column(0) { blocks }.Sized(BlockWidth, TowerUISystem.BlockCount * BlockHeight);

        // Just so tall that the bar's way from rest to one floor up is one block.
        double view = BlocksInView * BlockHeight;
        // 80 / (0.888 - 0.5) is about 206, which makes the content about 446 high in a view of
        // 240. Moving the bar by 0.388 then shifts it by 80, one block. A change to the bar
        // positions or to BlockHeight carries through here.
        double travel = BlockHeight / (TowerUISystem.BarOneUp - TowerUISystem.BarAtRest);
        picker.TowerScroll = new ScrollView(new Node { picker.TowerBlockParent }.High(view + travel)).Sized(BlockWidth, view);

        var marker = new Box(Color.Clear, 8) { OutlineColor = Palette.Gold, OutlineWidth = 2.5f }.Sized(BlockWidth - 6, BlockHeight);
        // Lies behind the blocks and is seen when the one below the chosen floor is hidden.
        var lawn = new Lawn(picker).Sized(BlockWidth, BlockHeight).Pinned(bottom: 0);
        var sky = new Box(Color.Hex(0x68a4f0)) { ClipsChildren = true }.Sized(BlockWidth, view);
        // The order is back to front: ground, blocks, marker, frame. The marker stays put while
        // the blocks scroll under it.
        return sky.Holding(lawn, picker.TowerScroll, marker, new Cover(Color.Clear) { OutlineColor = Palette.Ink, OutlineWidth = 4 });
    }

    private static Row Arrows(TowerUISystem picker)
    {
        return new Row(3)
        {
            ToEnd("arrow_down", picker.OnClickButtonDownMax).Named("lowest_floor"),
            new IconButton("arrow_down", picker.OnClickButtonDown, 35, Palette.Violet).Named("floor_down"),
            new IconButton("arrow_up", picker.OnClickButtonUp, 35, Palette.Violet).Named("floor_up"),
            ToEnd("arrow_up", picker.OnClickButtonUpMax).Named("highest_floor"),
        }.High(35);

        // Two copies of the same arrow, 8 apart, look like a double arrow and set these keys off
        // from the single steps.
        static KeyButton ToEnd(string arrow, Action move) =>
            new KeyButton(Palette.Violet, move) { new Icon(arrow, 17).At(0, 5), new Icon(arrow, 17).At(0, -3) }.Sized(35, 35);
    }

    private static Card Facts(TowerDungeonManager tower, TowerUISystem picker)
    {
        var reward = new AmountRow("exp", out picker.txtReward, 13);
        // The exp icon is just a start value: RefreshCurInfo loads the picture of what the chosen
        // floor pays.
        picker.imgReward = reward.Icon;
        // The count is a function, so the key can read the tickets as they are now and not as they
        // were at build time.
        picker.btnEnter = new TicketKey(Ticket, Texts.GlobalInfo.Enter, tower.EnterDungeon, () => tower.towerDungeonTicketCount);
        return new Card
        {
            new Column(2)
            {
                Labels.Quiet(Texts.UiHunts.GradeAndFloor),
                Labels.Title().Into(out picker.txtFloor),
                new Node { Labels.Strong(Texts.UiHunts.Climbed, 11).Colored(Palette.Gain).Filling().IntoNode(out picker.objClear) }.High(15),
                Labels.Quiet(Texts.UiHunts.MonsterHp),
                Labels.Strong().Into(out picker.txtMobHp),
                Labels.Quiet(Texts.UiHunts.Reward),
                reward,
                Labels.Quiet(Texts.UiHunts.TowerRule.Format(CLEAR_KILL_STANDARD, TIME_ORIGIN), 10).Wrapping().Growing(),
                picker.btnEnter,
            }.Filling(6),
        }.Growing();
    }

    private static void BuildRun(GameManager hub, TowerDungeonManager tower)
    {
        tower.btnNextFloor = new TicketKey(Ticket, Texts.UiHunts.NextFloor, tower.EnterNextDungeon, () => tower.towerDungeonTicketCount);
        // The title starts empty because DungeonOver writes the outcome into it through txtResult.
        var result = new RunResultWindow(hub, "", tower.btnNextFloor)
        {
            Labels.Quiet(Texts.UiHunts.GradeAndFloor),
            Labels.Strong("", 22).Into(out tower.txtClearFloor),
        };
        var clock = new Gauge(Palette.Gold, 130, 14) { new Icon("clock", 22).Pinned(left: -6) };
        (tower.winClear, tower.txtResult, tower.imgTimerGauge) = (result, result.Title, clock.Bar);
        // Hidden until ReadyAndStart shows it, and hidden again by the end of the wait or by
        // StopTimer.
        tower.imgReadySign = Labels.Outlined(Texts.UiField.Ready, 40).Colored(Palette.Gold).Hidden();
        // The sign gets a parent node of its own at 0, 40, because ReadyAndStart sets the sign
        // itself to 0, 0 and shakes it around that point. Without the parent it would lose its
        // place.
        tower.towerDungeonUi = new RunPanel(hub, new CurrencyPill(Ticket, out tower.txtTicketCountDungeon, 80), clock)
        {
            new Node { tower.imgReadySign }.At(0, 40),
            result,
        };
        tower.audioClipBgm = Assets.Clip("Sounds/bgm_tower");
        hub.dungeon_mgr.dungeonUiBase.Add(tower.towerDungeonUi);
    }

    /// <summary>Shows where the block under the chosen floor is missing.</summary>
    private sealed class Lawn(TowerUISystem picker) : Image("Icon/TowerDungeonGround")
    {
        protected override void Draw(Painter painter)
        {
            // This is the block below the chosen floor, and its alpha is 0 while floor 1 is
            // chosen. The test runs at each drawing, so on the way up to floor 2 the ground stays
            // through the scroll and goes when the blocks are relabelled.
            if (picker.TowerBlockParent.Children[TowerUISystem.LastBlockIndex].Alpha == 0)
                base.Draw(painter);
        }
    }

    private sealed class Opener(TowerUISystem picker, RunLock runLock) : Behaviour
    {
        protected override void OnShown()
        {
            // Opening moves curFloor to the next floor to climb. A run reads the same curFloor for
            // its reward and its monster, so the page leaves it alone while the lock holds.
            if (!runLock.IsLocked)
                picker.OpenTowerDungeonMenu();
        }
    }
}
