namespace Quilvane.Game.LiveOps.Events.Seasons;

/// <summary>Takes the event window on the first frame of "main". The clock is not trusted yet then, so its rows follow the store at each refresh.</summary>
public sealed class WinterEventGui() : SeasonalEventGui("winter", Resourse_Type.mintCandy, Resourse_Type.iceCoin, SpawnManager.game_type.winterDungeon)
{
    public static WinterEventGui Instance => Live.GetOrCreate<WinterEventGui>();

    protected override bool IsActive => EventConfig.IsWinterActvieTime();
    protected override DateTime EndTime => EventConfig.WinterEndTime;
    protected override string InitializeNote => "겨울 이벤트 gui 초기화";
    protected override string[] TitleColors => ["<color=#5D9901>{0}</color>", "<color=#F40001>{0}</color>"];

    public override void SetGui()
    {
        base.SetGui();
        Host.rewardItemWindow.Descendant<Button>("Button_EventItem").Clicked.Add(RefreshEventCurrency);
    }

    public void RefreshEventProductGui()
    {
        var products = EventStore.Instance.ProductList;
        FitRowsTo(products);
        DrawStock(products);
    }

    protected override void RefreshRows() => RefreshEventProductGui();
}
