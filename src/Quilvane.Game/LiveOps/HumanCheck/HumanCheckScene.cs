/*
 * Builds the windows of both human checks and fills the fields through which the checks reach
 * their widgets. AvatarWindow serves the hub's own check, and KeypadWindow a new one made in
 * Build. Both pass through Framed, which supplies the guide label, the window and the close
 * button. The widgets must be in place before a check uses them: Init reads the example and the
 * row of places, and Setting writes to the labels.
 */
namespace Quilvane.Game.LiveOps.HumanCheck;

/// <summary>The watchman's two windows: the row of figures, and the keypad.</summary>
public static class HumanCheckScene
{
    /// <summary>
    /// Init makes one figure for each place and draws the answer among them.
    /// </summary>
    private const int Places = 4;

    // The example's step is fixed, so it walks in a shrunken space to keep a pace that the eye can follow.
    private const double WalkScale = 0.25;
    /// <summary>
    /// Init takes this width as the reach to either side, so the figure walks 450 units each way,
    /// about 112 after scaling.
    /// </summary>
    private const double WalkRoom = 450;

    private static readonly Color Daylight = Color.Hex(0xdcd6f2);

    public static void Build(MainScreen screen)
    {
        // Separate save names keep the keypad's counters apart from those of the figures.
        var keypad = new BotChecker("keypad_clear_count", "keypad_clear_speed", "keypad_fail_count");
        screen.Windows.Holding(AvatarWindow(screen.Hub.bc), KeypadWindow(keypad));
        screen.Add(keypad);
    }

    private static Window AvatarWindow(BotChecker_Avatar check)
    {
        var walk = new Node { new Node("Example").Sized(WalkRoom, WalkRoom).Into(out check.ExampleRect) }.Scaled(WalkScale);
        var puzzle = new Column(8)
        {
            new Row(8) { Warden("warden"), new Card(Daylight) { walk }.High(116).Growing().With(lane => lane.ClipsChildren = true) }.High(116),
            new Row(8) { Enumerable.Range(0, Places).Select(_ => Place()) }.High(106).IntoNode(out check.SelectionParentRect),
            new ButtonRow { new ActionButton(Texts.GlobalInfo.Confirm, check.OnClickOK, Palette.Buy).Sized(150, 40) },
        };
        // PrintDelayText writes to the first label found in here, so the countdown's label must
        // stay the first.
        check.DelayPanel = new Cover(Palette.Window)
        {
            new Image("Warden/warden_stern").Sized(170, 187).Pinned(top: 14),
            Labels.Strong("", 14).Wrapping().High(66).Pinned(left: 20, right: 20, bottom: 8),
        }.Hidden();
        return Framed(check, 616, new Node { puzzle.Filling(), check.DelayPanel.Filling(-2) }.High(282));
    }

    /// <summary>
    /// DrawSelected finds the frame by CheckMarkName and expects it in each place, so the name must
    /// be kept.
    /// </summary>
    private static Card Place() => new Card(Daylight)
    {
        new Box(Color.Clear, 9) { OutlineColor = Palette.Gold, OutlineWidth = 4 }
            .Holding(new Icon("check_mark_green", 26).Pinned(top: 4, left: 4)).Named(BotChecker_Avatar.CheckMarkName).Filling().Hidden(),
    }.Sized(140, 106).With(place => place.ClipsChildren = true);

    private static Window KeypadWindow(BotChecker check)
    {
        // Centres four digits 44 apart, at x = -66, -22, 22 and 66.
        check.txt_answer_num = [.. Enumerable.Range(0, BotChecker.Digits).Select(i => Labels.Title().With(digit => digit.FontSize = 36)
            .Colored(Palette.Ink).Sized(40, 46).At(44 * i - 66, 0))];
        check.img_stick = new Box(Palette.Violet, 2).Sized(190, 3);
        // Four columns by three rows around the centre: key position 5 is column 1, row 1, at
        // (-41, 0).
        check.keypad_pos = [.. Enumerable.Range(0, BotChecker.KeyCount).Select(i => new Vec2(82 * (i % 4) - 123, 46 - 46 * (i / 4)))];
        // The index is the key's digit for good; ShuffleKeys only moves the keys among the
        // positions.
        check.btn_num_key = [.. Enumerable.Range(0, BotChecker.KeyCount).Select(digit => DigitKey(check, digit).Sized(76, 42))];

        var number = new Column
        {
            new Card(Daylight) { check.txt_answer_num, check.img_stick }.High(70),
            new Plate { (check.txt_answer = Labels.Strong("", 20)).Filling(4) }.High(36),
        };
        var window = Framed(check, 360, new Row(8) { Warden("warden_pleased"), number.High(112).Growing() }.High(116));
        window.Add(new Node { check.btn_num_key }.High(136));

        // The guide of the rules speaks of figures.
        check.txt_guide_info.Hide();
        window.Title.Text = Texts.UiMail.TypeTheNumber;
        return window;
    }

    /// <summary>The two keys beyond the digits are blanks.</summary>
    private static Node DigitKey(BotChecker check, int digit) => digit > 9 ? new Card(Palette.Locked) : new ActionButton($"{digit}", () =>
    {
        // Set before the call, because Select_Number appends select_num to the typed answer.
        check.select_num = digit;
        check.Select_Number();
    }).With(key => key.Caption.FontSize = 18);

    private static Image Warden(string mood) => new Image("Warden/" + mood).Sized(104, 114);

    private static Window Framed(BotChecker check, double width, Node puzzle)
    {
        var window = new Window(Texts.UiMail.Watchman, width) { Labels.Statement().AlignedLeft().Into(out check.txt_guide_info), puzzle };
        (check.win_bot_checker, check.btn_close) = (window, window.CloseButton);
        // Closing goes through GiveUp, which marks the time as not to be recorded.
        return window.ClosedBy(check.GiveUp);
    }
}
