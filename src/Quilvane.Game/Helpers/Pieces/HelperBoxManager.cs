namespace Quilvane.Game.Helpers.Pieces;

/// <summary>The boxes that hold helper pieces.</summary>
public sealed class HelperBoxManager : KestamBehaviour
{
    public Node obj_re_buy = new();

    /// <summary>Shows the lock below the unlock stage, else opens the helpers.</summary>
    public void Check_Lv_reuqire()
    {
    }
}
