/*
 * Gives its base a condition that asks for the ticket count at each check, instead of storing it.
 */
namespace Quilvane.Game.Dungeons.Entry;

/// <summary>A key that costs one ticket.</summary>
public sealed class TicketKey : PriceButton
{
    public TicketKey(string ticketIcon, string caption, Action enter, Func<int> tickets) : base(ticketIcon, enter, () => tickets() > 0, caption)
    {
        Cost.Text = "1";
        Centred().Wide(116);
    }
}
