namespace Quilvane.Game.Pvp.Duel.Units;

/// <summary>A timed buff or debuff. It changes no stat.</summary>
public sealed class BuffAndNuff
{
    /// <summary>Seconds left.</summary>
    public float DurationTime;
    public string? Key;
    public string? MetaDataString;
}

/// <summary>Something that a duellist wears. It changes no stat.</summary>
public sealed class Equipment;
