namespace Quilvane.Game.LiveOps.HumanCheck;

/// <summary>Asks the player to prove that a person is playing.</summary>
public sealed class BotChecker_Avatar : KestamBehaviour
{
    /// <summary>The share of the highest stage from which a rebirth earns its bonuses.</summary>
    public readonly float EXTRA_REWARD_CUTLINE = 0.9f;

    public readonly string clear_count_savename = "new_bot_checker_clear_count";

    public int clear_count;
    public int fail_count;

    /// <summary>In seconds.</summary>
    public float clear_speed;

    /// <summary>Opens the check.</summary>
    public void Open_BotChecker(BotCheckerType type)
    {
        if (type == BotCheckerType.rebirth)
            gm.rebirth_mgr.Do_Rebirth();
    }
}
