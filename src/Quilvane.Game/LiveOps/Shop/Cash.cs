using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.LiveOps.Shop;

/// <summary>A tile of the shop, which shows its own icon.</summary>
public sealed class Cash : Behaviour
{
    public Menu_Default menu = new();

    /// <summary>The icon's name under "Icon/".</summary>
    public string img_code = "";

    public string head = "";
    public string info = "";
    public int cost;
    public int amount;

    protected override void OnCreate() => menu.img_icon.Load("Icon/" + img_code);
}
