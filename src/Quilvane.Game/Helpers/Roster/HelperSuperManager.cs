namespace Quilvane.Game.Helpers.Roster;

/// <summary>Finds a helper of either roster by its id.</summary>
public sealed class HelperSuperManager : KestamBehaviour
{
    /// <summary>The highest stage that opens the helpers and the expeditions.</summary>
    public const int HELPER_UNLOCK_LEVEL_REQUIRE = 450;

    public static HelperSuperManager instance => Live.Get<HelperSuperManager>()!;

    public Helper? GetHelper(string id)
    {
        var roster = id.Contains('m') ? gm.melee_helper_mgr : id.Contains('r') ? gm.range_helper_mgr : null;
        if (roster is not null && uint.TryParse(id.AsSpan(1), out uint number) && number < roster.helper.Length)
            return roster.helper[number];

        Log.Info(roster is null ? "Can't Find Helper Type Code" : "Out Of Helper Index");
        return null;
    }

    public int GetGrade(string id) => GetHelper(id)?.grade ?? 0;

    public Sprite? GetHelperIcon(string id) => GetHelper(id)?.img_piece;

    protected override void OnCreate() => Live.Set(this);
}
