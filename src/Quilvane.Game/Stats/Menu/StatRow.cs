using System.Text.RegularExpressions;

namespace Quilvane.Game.Stats.Menu;

/// <summary>The row of a stat. It hands its widgets to the stat, which writes the texts.</summary>
public sealed partial class StatRow : ListRow
{
    private readonly StatManager stat;

    /// <param name="icon">Its name under "Icon/".</param>
    /// <param name="buy">Shows the stat's price.</param>
    public StatRow(StatManager stat, string icon, PriceButton buy) : base("Icon/" + icon, buy)
    {
        this.stat = stat;
        Name = icon;
        Info.Markup = text => Number().Replace(text, number => Palette.Gain.Tag(number.Value));
        buy.Cost.Markup = text => text == StatManager.MaxText ? Palette.Gold.Tag(text) : text;
        stat.obj_ui = this;
        stat.menu = new Menu_Default
        {
            obj_menu = this,
            img_icon = Frame.Picture,
            txt_head = Head,
            txt_info = Info,
            img_cost_type = buy.Currency,
            txt_cost = buy.Cost,
        };
    }

    /// <summary>Covers the row until the stat opens.</summary>
    /// <returns>The label that says what opens it.</returns>
    public Label AddLock()
    {
        var cover = new LockCover("");
        Add(stat.obj_locker = cover);
        return cover.Requirement;
    }

    [GeneratedRegex(@"[+-]?\d+(?:[.,]\d+)*[A-Z]*%?")]
    private static partial Regex Number();
}
