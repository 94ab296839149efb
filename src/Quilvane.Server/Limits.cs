namespace Quilvane.Server;

/// <summary>How much a client may send and store. Beyond any of these a request gets a 4xx and changes nothing.</summary>
public static class Limits
{
    /// <summary>Of one request, the body included.</summary>
    public const int LargestRequestBytes = 2 * 1024 * 1024;

    /// <summary>Of one form. The game sends about twenty.</summary>
    public const int MostFields = 100;

    /// <summary>In characters, of an id or a key in a path.</summary>
    public const int LongestId = 256;

    /// <summary>In characters, of a player's name: boards show a hundred of them to everybody.</summary>
    public const int LongestName = 64;

    /// <summary>In characters, of a costume, such as "12/3/40/2/7/1".</summary>
    public const int LongestCostume = 64;

    /// <summary>In characters, of any other text field, such as the list of epic swords.</summary>
    public const int LongestText = 4 * 1024;

    /// <summary>In characters, of the save document and of the list of former names, which are JSON.</summary>
    public const int LargestDocument = 1024 * 1024;

    /// <summary>Of a counter that patches add to, which the game keeps in 32 bits.</summary>
    public const int LargestCount = int.MaxValue;

    /// <summary>In characters, of the secret that proves who a player is. The game's has 64.</summary>
    public const int ShortestSecret = 32;

    public const int LongestSecret = 128;
}
