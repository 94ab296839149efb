namespace Quilvane.Game.LiveOps.HumanCheck;

/// <summary>What opened the human check.</summary>
public enum BotCheckerType
{
    none,
    rebirth,
    ruby_fly,
    mail,
}
