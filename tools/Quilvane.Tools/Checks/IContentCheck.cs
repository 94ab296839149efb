namespace Quilvane.Tools.Checks;

/// <summary>A part of <c>./tool check</c>. A class that implements this is found by itself.</summary>
public interface IContentCheck
{
    /// <summary>What is wrong. Anything that the check asks <c>Assets</c> or <c>Texts</c> for in vain is reported as well.</summary>
    /// <param name="game">A new player's game, in "main".</param>
    IEnumerable<string> Problems(HeadlessGame game);
}
