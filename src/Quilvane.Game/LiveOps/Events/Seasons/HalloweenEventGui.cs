namespace Quilvane.Game.LiveOps.Events.Seasons;

/// <summary>The game does not initialise it, since winter has the window. It keeps the rows that it made at set-up.</summary>
public sealed class HalloweenEventGui()
    : SeasonalEventGui("halloween", Resourse_Type.pumpkinCandy, Resourse_Type.cursedToken, SpawnManager.game_type.halloweenDungeon)
{
    public static HalloweenEventGui Instance => Live.GetOrCreate<HalloweenEventGui>();

    protected override bool IsActive => EventConfig.IsHalloweenActvieTime();
    protected override DateTime EndTime => EventConfig.HalloweenEndTime;
    protected override string InitializeNote => "할로윈gui 초기화";
    protected override string[] TitleColors => ["<color=#ff8a00>{0}</color>", "<color=#9452c7>{0}</color>"];

    public static void OnlyPrintLog() => Log.Error(" 마침내 부활 HalloweenEventGui ");

    protected override void RefreshRows() => DrawStock(EventStore.Instance.ProductList);

    protected override Vec2 IconPosition(Resourse_Type kind, Image icon) => Main.IconPosition(kind, icon.Position);
}
