namespace Quilvane.Game.EpicSword.Perks;

/// <summary>Fires the perks that react to events.</summary>
public partial class PerkEffectTrigger
{
    public PerkBuffHandler buffHandler = new();
}
