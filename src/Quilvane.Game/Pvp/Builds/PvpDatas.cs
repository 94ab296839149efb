namespace Quilvane.Game.Pvp.Builds;

/// <summary>One entry of a build.</summary>
/// <param name="content">Read through its text form, so a whole number and its digits are the same.</param>
public sealed record PvpData(PvpStatType type, object content);

/// <summary>A build: the numbers that fully describe one duellist.</summary>
public sealed class PvpDatas
{
    public readonly OrderedDictionary<PvpStatDataType, PvpData> pvpData = [];

    public string GetSwordId() => Text(PvpStatDataType.epicSword_Id);

    public int Number(PvpStatDataType key) => int.Parse(Text(key));

    private string Text(PvpStatDataType key) => pvpData[key].content.ToString()!;
}
