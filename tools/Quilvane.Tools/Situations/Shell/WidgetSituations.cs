/*
 * Puts many controls of the widget kit into one window, so that a single situation shows how they
 * lay out with Latin, Cyrillic, Korean, Japanese and Chinese text. The game starts in main without
 * a profile, then Show hangs the window on the active scene's canvas and opens it. List supplies
 * the left side and Controls the right, both from literal texts and amounts.
 */
using Quilvane.Game.Shell.Ui.Kit;

namespace Quilvane.Tools.Situations.Shell;

/// <summary>The widget kit on one screen, with every script that the game's languages use.</summary>
public sealed class WidgetSituations : ISituations
{
    /// <summary>
    /// The canvas is read inside the delegate because a scene has to be active first, which
    /// requires a started game.
    /// </summary>
    public IEnumerable<Situation> Situations => [Situation.InMain("widgets", null, game => Show(game.Runtime.Scenes.Active!.Canvas))];

    private static void Show(Node canvas)
    {
        var window = new Window("Widgets", 740) { new Row(12) { List().Growing(), Controls().Wide(300) }.High(340) };
        canvas.Add(window);
        window.Open();
    }

    private static Column List()
    {
        // The entries mix payable and unpayable prices, a long Japanese text without spaces to
        // break at, accented Latin letters, and an empty row that carries a lock cover.
        var rows = new ScrollList(
            Entry("Lv 240 Keen Edge", "Attack power " + Palette.Gain.Tag("+2.4A%"), canPay: true),
            Entry("Ур. 130 Закалённая сталь", "Сила атаки " + Palette.Gain.Tag("+1.3A%"), canPay: true),
            Entry("Lv 20 달빛 숫돌", "공격력이 올라갑니다 " + Palette.Gain.Tag("+200%"), canPay: false),
            Entry("Lv 8 月光の砥石", "攻撃力が上がります。ながい説明は、文字と文字のあいだで折り返します。", canPay: false),
            Entry("", "", canPay: false).Holding(new LockCover("月光磨刀石达到 100 级后开启")),
            Entry("Lv 1 Großschwert", "Çok keskin, très tranchant", canPay: true));
        var tabs = new TabBar();
        tabs.AddTab("Blade", rows);
        // This tab and the next have no content of their own, so each gets an empty hidden node as
        // its page.
        tabs.AddTab("Душа", new Node().Hidden()).Add(new AlertDot());
        tabs.AddTab("숙련", new Node().Hidden());
        return new Column { tabs, rows };
    }

    /// <summary>
    /// Icon and price are the same for each row, so rows differ in their texts and in canPay, which
    /// the price button asks for through a delegate.
    /// </summary>
    private static ListRow Entry(string head, string info, bool canPay) =>
        new ListRow("Icon/menu_sword", new PriceButton("rp", null, () => canPay).With(price => price.Cost.Text = "46.5A"))
            .With(row => (row.Head.Text, row.Info.Text) = (head, info));

    /// <summary>
    /// The gauge's fill of 0.62 and its caption are set separately, so changing one does not adjust
    /// the other.
    /// </summary>
    private static Column Controls() => new(9)
    {
        new Row(12) { new CurrencyPill("soul", out _), new CurrencyPill("ruby", out _), new IconButton("mail", null) }.High(32),
        new Gauge(Palette.Ruby, height: 18).With(gauge => (gauge.Bar.FillAmount, gauge.Caption.Text) = (0.62f, "Slime King 212.7B")),
        new Switch("Damage numbers") { IsOn = true },
        new Switch("カメラの揺れ"),
        new SliderBar { Value = 0.4f },
        new Picker(["English", "한국어", "Русский", "简体中文", "日本語"]),
        Labels.Paragraph($"A long line wraps, and may hold {Palette.Gold.Tag("coloured words")}. 长句也会在汉字之间换行，不必等到空格出现。"),
        new ButtonRow { new ActionButton("Begin", null, Palette.Buy), new ActionButton("Later", null) },
        new ButtonRow
        {
            new PriceButton("ruby", null, () => true, "Double").With(price => price.Cost.Text = "200"),
            new ActionButton("Switched off", null) { Interactable = false },
        },
    };
}
