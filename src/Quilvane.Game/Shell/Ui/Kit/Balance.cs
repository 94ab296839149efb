namespace Quilvane.Game.Shell.Ui.Kit;

/// <summary>A balance that reads its own amount while it is on screen, for a currency whose owner writes to a label elsewhere.</summary>
public class Balance(string icon, Func<int> amount) : CurrencyPill(icon, out _, 108)
{
    protected override void Draw(Painter painter)
    {
        Amount.Text = $"{amount():N0}";
        base.Draw(painter);
    }
}
