/*
 * Builds the labels, gauges and buttons that report on the fight, and stores them in fields of the
 * spawn manager, the player and the monsters. One monster panel serves all of gm.resetter.mob, so
 * that array must be filled before Build runs. EmptyTrough and BossTimerBar read the game's state
 * whenever they are drawn, so nothing has to notify them of a change.
 */
namespace Quilvane.Game.Combat.Field;

/// <summary>What tells about the fight, over its middle: the stage, the monster, the boss's timer and the ghost's chat.</summary>
public static class FightHudScene
{
    private const double GaugeWidth = 276;
    private const double GaugeY = 151;
    private const double UnderGaugeY = 132;

    public static void Build(MainScreen screen)
    {
        var gm = screen.Hub;
        var sm = gm.sm;
        sm.txt_stage = Labels.Outlined("", 14).Snug();
        // One label under two names: a text set through sm replaces one set through the player,
        // and the other way round.
        sm.txt_killcount = gm.player.txt_killcount = Labels.Outlined("", 12).Colored(Palette.Gold).Snug();
        // The button is 32 high, so at 132 - 11 = 121 it reaches up to 137 and stays under the
        // gauge, whose lower edge is at 151 - 10.5 = 140.5.
        sm.btn_call_boss = CallBossButton(sm).At(0, UnderGaugeY - 11).Hidden();
        sm.obj_ready = Labels.Outlined(Texts.UiField.Ready, 40).Colored(Palette.Gold).At(0, 40).Hidden();
        sm.Window_Chat_Monster = ChatBubble().At(76, 70).Hidden();

        var heading = new Row(10) { sm.txt_stage, sm.txt_killcount }.Sized(340, 20).At(0, 173).With(row => row.Justify = 0.5);
        screen.FightHud.Add([heading, .. MonsterPanel(gm), sm.btn_call_boss, sm.Window_Chat_Monster, sm.obj_ready]);
        screen.Field.Add(sm.img_cover = new Box(Color.Clear).Filling().Hidden());
    }

    private static Node[] MonsterPanel(GameManager gm)
    {
        var panel = new Gauge(Palette.Ruby, GaugeWidth, 21).At(0, GaugeY);
        var name = Labels.Outlined("", 11).AlignedLeft().Pinned(left: 10, right: 58);
        var hp = Labels.Outlined("", 11).AlignedRight().Wide(52).Pinned(right: 10);
        panel.Insert(0, new LostHp(panel.Bar).Filling(2));
        gm.mm.obj_monster_info = panel.Holding(name, hp);

        const double timerWidth = 200;
        var timer = Labels.Outlined("", 12).AlignedLeft().Wide(30).At(timerWidth / 2 + 8, UnderGaugeY).Hidden();
        // As a child of the text, the bar is shown and hidden with it. Its place is relative to
        // the text: 108 - 120 puts its middle at -12, so it ends at 88, just short of the text,
        // which begins at 93.
        timer.Add(new BossTimerBar(gm.player).Sized(timerWidth, 10).At(-timerWidth / 2 - 20, 0));

        foreach (var monster in gm.resetter.mob)
        {
            (monster.obj_monster_info, monster.img_hp) = (panel, panel.Bar);
            (monster.txt_name, monster.txt_hp, monster.txt_boss_time) = (name, hp, timer);
        }

        // The trough is a sibling of the panel and not its child, so it stays when the panel is
        // hidden.
        return [new EmptyTrough(gm) { Size = panel.Size, Position = panel.Position }, panel, timer];
    }

    private static KeyButton CallBossButton(SpawnManager sm) => new KeyButton(Palette.Ruby, sm.Make_Boss)
    {
        new Icon("skull", 20).At(-42, 1),
        Labels.Strong(Texts.GlobalInfo.SummonBoss).Pinned(30, 2, 8, 4),
    }.Sized(120, 32);

    private static Node ChatBubble() => new Picture("Effact/chat_bubble")
    {
        Labels.Strong("", 11).Colored(Palette.Ink).Wrapping().Sized(134, 40),
    };

    /// <summary>Holds the panel's place between two monsters, so that it does not blink with every kill.</summary>
    private sealed class EmptyTrough : Box
    {
        private readonly GameManager gm;

        public EmptyTrough(GameManager gm) : base(Palette.Trough, 99) => (this.gm, OutlineColor, OutlineWidth) = (gm, Palette.Ink, 2);

        protected override void Draw(Painter painter)
        {
            // The pattern covers both states before && applies, so a finished dungeon hides the
            // trough in idle as well as in move.
            if (gm.player.ps is player_state.idle or player_state.move && !gm.dungeon_over)
                base.Draw(painter);
        }
    }

    private sealed class BossTimerBar(Player player) : Gauge(Palette.Gold)
    {
        private const float HurrySeconds = 3;

        protected override void Draw(Painter painter)
        {
            var boss = player.mob;
            // With 5 of 20 seconds left the bar is a quarter full. For an ordinary monster it is
            // empty, and the division is not made.
            Bar.FillAmount = boss.is_boss ? boss.boss_time / boss.boss_time_origin : 0;
            Bar.Color = boss.boss_time < HurrySeconds ? Palette.Ruby : Palette.Gold;
            base.Draw(painter);
        }
    }
}
