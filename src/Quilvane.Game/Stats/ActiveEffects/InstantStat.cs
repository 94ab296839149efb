namespace Quilvane.Game.Stats.ActiveEffects;

/// <summary>One slot of the active-effect row. It is free while its icon is hidden.</summary>
public sealed class InstantStat : Behaviour
{
    public EInstantStatType type;
    public Image img_icon = null!;
    public Label txt_left_time = null!;
}
