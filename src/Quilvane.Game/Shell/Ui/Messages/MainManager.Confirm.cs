namespace Quilvane.Game.Shell.Hub;

public partial class MainManager
{
    private readonly GameResourceManager resources = new();

    public Node win_buymsg;
    public Image img_buymsg_icon;
    public Image img_cost_type;
    public Label txt_buymsg_info;
    public Label txt_buymsg_cost;
    public Button btn_buymsg_buy;

    private (Resourse_Type Kind, int Count)? askedPrice;

    /// <summary>
    /// Asks before something is bought or done. The window does not close itself: an action that goes through calls
    /// <see cref="GameManager.Close_Buy_Message"/>, and one that refuses leaves it open and shows a toast.
    /// </summary>
    /// <param name="img_path">The item's picture under "Icon/".</param>
    /// <param name="cost_type_path">The currency's picture under "Icon/"; none for no price.</param>
    /// <param name="cost">Below 1 the button says OK.</param>
    public void Open_Buy_Message(buy_message_type type, string? img_path, string? item_name, string? cost_type_path, int cost, Action action) =>
        AskBuyMessage(type, Assets.Sprite("Icon/" + img_path), item_name, Assets.Sprite("Icon/" + cost_type_path), cost, action);

    /// <summary>As <see cref="Open_Buy_Message"/>, with ready sprites.</summary>
    public void AskBuyMessage(buy_message_type type, Sprite? imgIcon, string? item_name, Sprite? costType, int cost, Action action)
    {
        Remove_Buy_Msg_Listener();
        EscapeKeyHandler.Open(win_buymsg);
        img_buymsg_icon.Sprite = imgIcon;
        img_cost_type.Sprite = costType;
        img_cost_type.Shown = costType is not null;
        txt_buymsg_info.Text = $"<{item_name}> {QuestionOf(type)}";
        txt_buymsg_cost.Text = cost < 1 ? gm.lm.confirm : $"{cost:N0}";
        btn_buymsg_buy.Clicked.Add(action);
        askedPrice = Enum.TryParse(Path.GetFileName(costType?.Path), ignoreCase: true, out Resourse_Type kind) ? (kind, cost) : null;
    }

    public void Remove_Buy_Msg_Listener() => btn_buymsg_buy.Clicked.Clear();

    /// <summary>For the look of the confirm button. A price that cannot be checked here counts as payable.</summary>
    public bool CanPayAskedPrice() =>
        askedPrice is not var (kind, count) || !GameResourceManager.Keeps(kind) || resources.IsCurResourceMoreOrEqual(kind, count);

    private string QuestionOf(buy_message_type type) => type switch
    {
        buy_message_type.buy => gm.lm.ask_buy,
        buy_message_type.upgrade or buy_message_type.lvUp => gm.lm.ask_upgrade,
        buy_message_type.enter => gm.lm.ask_enter,
        buy_message_type.use => gm.lm.ask_active,
        buy_message_type.equip => gm.lm.ask_equip,
        buy_message_type.get => gm.lm.askGet,
        buy_message_type.disband => Texts.GlobalInfo.AskDisband,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
