namespace Quilvane.Game.EpicSwords;

public enum AtkStatType
{
    /// <summary>The equipped sword's attack on the field.</summary>
    Field,

    /// <summary>The equipped sword's attack in duels.</summary>
    Pvp,

    /// <summary>What every crafted sword gives, equipped or not.</summary>
    Passive,
}
