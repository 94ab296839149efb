namespace Quilvane.Game.Pvp.Duel;

/// <summary>The outcome of a duel. Its name is the word of the report's path.</summary>
public enum PvpResultType
{
    win,
    lose,
    draw,
}
