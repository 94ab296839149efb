namespace Quilvane.Server.Api;

/// <summary>A player or a rival on a board.</summary>
/// <param name="Costume">Helmet, costume, back, kind of sword skin, sword skin and perk, joined by "/".</param>
public sealed record Contender(string Name, int Score, string Costume);
