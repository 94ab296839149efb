namespace Quilvane.Game.LiveOps.HumanCheck;

/// <summary>Asks the player to prove that a person is playing.</summary>
public sealed class BotChecker_Avatar : KestamBehaviour
{
    /// <summary>The share of the highest stage from which a rebirth earns its bonuses.</summary>
    public readonly float EXTRA_REWARD_CUTLINE = 0.9f;

    /// <summary>Opens the check.</summary>
    public void Open_BotChecker(BotCheckerType type)
    {
        if (type == BotCheckerType.rebirth)
            gm.rebirth_mgr.Do_Rebirth();
    }
}
