namespace Quilvane.Game.Helpers.Expeditions;

/// <summary>What an expedition brings. Saved by name.</summary>
public enum ExpeditionType
{
    Ruby,
    Sp,
    Exp,
    Rp,
}

/// <summary>A running expedition, as it is saved.</summary>
/// <param name="key">That of its timed work.</param>
public sealed record Expedition(string key, int rank, ExpeditionType type, string helperKey);
