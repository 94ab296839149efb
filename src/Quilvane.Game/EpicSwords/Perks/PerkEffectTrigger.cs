namespace Quilvane.Game.EpicSwords.Perks;

/// <summary>Fires the perks that react to timers and events.</summary>
public sealed class PerkEffectTrigger
{
    public readonly PerkBuffHandler buffHandler = new();
}
