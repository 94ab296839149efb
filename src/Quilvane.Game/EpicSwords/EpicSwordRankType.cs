namespace Quilvane.Game.EpicSwords;

/// <summary>The caps on level and mastery are worked out from these numbers.</summary>
public enum EpicSwordRankType
{
    S = 1,
    A,
    B,
    C,
}
