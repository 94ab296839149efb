namespace Quilvane.Tools.Checks;

/// <summary>Every talent has a name, and the talents before it can meet its requirement.</summary>
public sealed class JobCheck : IContentCheck
{
    public IEnumerable<string> Problems(HeadlessGame game) => game.Hub.jm.kinds
        .SelectMany(kind => kind.item)
        .Where(talent => talent.item_name.Length == 0 || talent.require_lv > talent.num * talent.max_lv)
        .Select(talent => $"The talent {talent.num} of {talent.jt} has no name or is out of reach");
}
