namespace Quilvane.Content.Text;

public static class Languages
{
    /// <summary>The headers of a language table. A language's place in this list is its number in the game.</summary>
    public static IReadOnlyList<string> Columns { get; } =
    [
        "eng", "kor", "port", "french", "german", "china", "taiwan", "japan",
        "russia", "spain", "itallia", "dansk", "dutch", "norsk", "svenska", "turky",
    ];
}
