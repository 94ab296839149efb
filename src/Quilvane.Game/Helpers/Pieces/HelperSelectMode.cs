namespace Quilvane.Game.Helpers.Pieces;

/// <summary>What the helper-select window is open for.</summary>
public enum HelperSelectMode
{
    none,
    exchangeInput,
    exchangeOutput,
    selectGet,
    expedition,
}
