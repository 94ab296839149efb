using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.Stats.Singles;

/// <summary>A training stat bought with rubies, one level at a time.</summary>
public abstract class RubyStat : StatManager
{
    public int lvup_cost;

    protected RubyStat(string key, int maxLevel, string icon, string name, string info) =>
        (savename, max_lv, Icon, item_name, item_info) = (key, maxLevel, icon, name, info);

    /// <summary>Its name under "Icon/".</summary>
    public string Icon { get; }

    public bool CanBuy => !IsMaxed && gm.ruby >= lvup_cost;

    protected bool TryBuy()
    {
        if (!CanBuy)
            return false;

        gm.ruby -= lvup_cost;
        GainLevels(1);
        return true;
    }

    protected void OpenConfirmWindow() => gm.mm.Open_Buy_Message(buy_message_type.upgrade, Icon, item_name, "ruby", lvup_cost, LvUp);

    // Closing a window that is not open would pop the back-key action of another.
    protected void CloseConfirmWindow() => EscapeKeyHandler.Close(gm.mm.win_buymsg);
}
