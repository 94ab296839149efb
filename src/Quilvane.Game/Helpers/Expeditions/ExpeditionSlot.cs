namespace Quilvane.Game.Helpers.Expeditions;

/// <summary>A view of one of the sixteen places to which a helper can go.</summary>
/// <param name="ClearStack">The whole hours that wait to be collected.</param>
/// <param name="RewardPerStack">For relic points, hundredths of what a rebirth would give.</param>
/// <param name="Progress">Of the running hour; 1 when the slot is full.</param>
public sealed record ExpeditionSlot(
    bool IsUnlocked, string HelperKey, int Rank, ExpeditionType Type, int ClearStack, int RewardPerStack, float Progress, bool IsWorking)
{
    public const string NoHelper = "none";

    public int MaxClearStack { get; set; }

    public string LeftTimeText { get; set; } = "";

    public int RewardPerMin { get; set; }

    public int index => GetIndex(Type, Rank);

    public static int GetIndex(ExpeditionType type, int rank) => (Enum.IsDefined(type) ? (int)type * ExpeditionConfig.Ranks : 0) + rank - 1;

    public static (ExpeditionType Type, int Rank) At(int index) =>
        ((ExpeditionType)(index / ExpeditionConfig.Ranks), index % ExpeditionConfig.Ranks + 1);
}
