namespace Quilvane.Game.LiveOps.HumanCheck;

/// <summary>Asks the player to prove that a person is playing.</summary>
public sealed class BotChecker_Avatar : KestamBehaviour
{
    /// <summary>Opens the check.</summary>
    public void Open_BotChecker(BotCheckerType type)
    {
    }
}
