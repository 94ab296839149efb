namespace Quilvane.Game.Helpers.Pieces;

/// <summary>Trades the pieces of one helper for those of another.</summary>
public sealed class HelperExchange : KestamBehaviour;
