namespace Quilvane.Game.Shell.Data.Records;

/// <summary>One line of a dialog.</summary>
public sealed class Dialog_Character
{
    public Actor actor;
    public string line = "";
    public bool is_player;

    /// <summary>The name is also the code of the portrait.</summary>
    public enum Actor
    {
        player,
        sword,
        girl,
        king,
        guild,
        system,
        bounty_worker,
        novice,
        knight,
        thief,
        smith,
        samurai,
        katana,
        cleric,
        witch,
        hunter,
        battlemage,
        alchemist,
        musketeer,
        crusader,
        acrobat,
        lara,
        necro,
        temporal,
        gladiator,
    }
}
