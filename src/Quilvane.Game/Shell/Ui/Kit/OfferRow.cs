namespace Quilvane.Game.Shell.Ui.Kit;

/// <summary>A service in a list, with the one button that uses it.</summary>
public class OfferRow : ListRow
{
    public OfferRow(string icon, string name, string description, string verb, Action action)
        : base("Icon/" + icon, new ActionButton(verb, action).Named("account_" + icon).Wide(96)) =>
        (Head.Text, Info.Text) = (name, description);
}
