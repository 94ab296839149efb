namespace Quilvane.Server.Api;

/// <summary>A player or a rival on a board.</summary>
/// <param name="Costume">Helmet, costume, back, kind of sword skin, sword skin and perk, joined by "/".</param>
public sealed record Contender(string Name, int Score, string Costume)
{
    /// <summary>For a player who has sent no name.</summary>
    internal const string PlainName = "user";

    internal const string PlainCostume = "0/0/0/0/1/0";
}
