namespace Quilvane.Game.Combat.Field;

/// <summary>The attack area, and the strip under the fight: the soul gauge, the two attack switches and the way to the town.</summary>
public static class FightControlsScene
{
    private const double StripY = -151;

    public static void Build(MainScreen screen)
    {
        var gm = screen.Hub;
        var input = gm.am;
        screen.Field.Insert(0, new HoldButton(input.OnPointerDown, input.OnPointerUp) { input }.Named("AttackArea").Filling());

        gm.tgl_auto_atk = new Switch(Texts.UiField.AutoAttack, gm.Auto_Atk_Control).With(toggle => toggle.SetSilently(true));
        input.btn_push_atk = Plate(new HoldSwitch(input)).At(112, StripY);
        var switches = new Node("AttackSwitches") { Plate(gm.tgl_auto_atk).At(-112, StripY), input.btn_push_atk }.Filling();
        screen.FightHud.Add([SoulGauge(screen).At(4, StripY), switches]);
        screen.Add(new WhileAttacking(input, switches));
        screen.Hud.Add(new TownButton(gm).Pinned(right: 8, bottom: MenuBar.BarHeight + 5));
    }

    private static Node Plate(Toggle toggle) => new Box(Palette.Shade, 14) { toggle.Pinned(left: 10, right: 3) }.Sized(88, 28);

    // A click on it says what it is, as one on a currency does.
    private static Node SoulGauge(MainScreen screen)
    {
        var gauge = new Gauge(Palette.Soul, 112, 17) { new Icon("soul", 26).At(-56, 2) };
        screen.Add(new SoulAttack { img_gauge = gauge.Bar, txt_percent = gauge.Caption });
        var tip = new LivelyButton(() => TutorialMessage.instance.OpenToolTipBox(Texts.ToolTip.SoulGauge.Row)) { gauge };
        return screen.Hub.mm.objSoulAtkGauge = tip.Named("soul_gauge").Sized(140, 28);
    }

    /// <summary>Hides the switches while the player has no attack of his own to make, as in a duel.</summary>
    private sealed class WhileAttacking(Attack.Attack input, Node switches) : Behaviour, IPerFrame
    {
        void IPerFrame.OnFrame() => switches.Shown = input.Enabled;
    }

    /// <summary>Follows the attack input's own state. Under the pointer it says what a click will do.</summary>
    private sealed class HoldSwitch : Switch
    {
        private readonly Attack.Attack input;
        private readonly Node hint;

        public HoldSwitch(Attack.Attack input) : base(Texts.UiField.HoldAttack, input.Push_Atk_OnOff)
        {
            this.input = input;
            input.txt_push_atk = Labels.Outlined("", 11).Colored(Palette.Gold).Snug();
            var words = new Row(4) { Labels.Outlined(Texts.UiField.HoldHint, 11).Snug(), input.txt_push_atk };
            Add(hint = words.Sized(170, 16).At(-44, 24).With(row => row.Justify = 1).Hidden());
        }

        protected override void ArrangeChildren()
        {
            SetSilently(input.push_atk_on);
            hint.Shown = IsHovered;
            base.ArrangeChildren();
        }
    }

    /// <summary>Leads from the field to the town and back. In every other mode it is gone.</summary>
    private sealed class TownButton : Node, IPerFrame
    {
        private readonly GameManager gm;
        private readonly Node enter;
        private readonly Node leave;

        public TownButton(GameManager gm)
        {
            this.gm = gm;
            Size = new Vec2(96, 32);
            Add(enter = Key("town", Texts.UiField.EnterTown, Palette.Violet, gm.town.GoToTown));
            Add(leave = Key("arrow_left", Texts.UiField.LeaveTown, Palette.Buy, gm.GoToMain).Hidden());
        }

        void IPerFrame.OnFrame()
        {
            enter.Shown = gm.sm.IsField;
            leave.Shown = gm.sm.gt == SpawnManager.game_type.town;
        }

        private static KeyButton Key(string icon, string caption, Color face, Action action) => new KeyButton(face, action)
        {
            new Icon(icon, 20).At(-30, 1),
            Labels.Strong(caption, 12).Pinned(29, 2, 6, 4),
        }.Filling();
    }
}
