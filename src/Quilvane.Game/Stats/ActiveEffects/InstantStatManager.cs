namespace Quilvane.Game.Stats.ActiveEffects;

/// <summary>The row of active-effect icons.</summary>
public sealed class InstantStatManager : KestamBehaviour
{
    public Node obj_ui = new();

    /// <summary>Prepares one slot for each kind of effect.</summary>
    public void Setting()
    {
    }
}
