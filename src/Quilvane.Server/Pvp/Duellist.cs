using Quilvane.Server.Api;

namespace Quilvane.Server.Pvp;

/// <summary>A player or a rival as an opponent sees them.</summary>
internal sealed record Duellist(string Name, string Costume, Build Build)
{
    /// <summary>Stands for a player who has uploaded nothing.</summary>
    public static Duellist Unknown { get; } = new(Contender.PlainName, Contender.PlainCostume, Build.Newcomer);
}
