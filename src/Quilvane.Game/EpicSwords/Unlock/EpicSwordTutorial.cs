namespace Quilvane.Game.EpicSwords.Unlock;

/// <summary>Opens the epic swords to the player.</summary>
public sealed class EpicSwordTutorial : KestamBehaviour
{
    public const int SYSTEM_UNLOCK_REQUIRE_LV = 750;

    public static EpicSwordTutorial instance => Live.Get<EpicSwordTutorial>()!;

    /// <summary>Shows the lock, or plays the introduction once and opens the contents.</summary>
    public void CheckEpicSwordUnlockState()
    {
    }

    protected override void OnCreate() => Live.Set(this);
}
