namespace Quilvane.Game.Dungeons.Seasonal;

/// <summary>The raid, which only the developer panel enters.</summary>
public sealed class Raid : KestamBehaviour;
