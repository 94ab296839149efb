using System.Text.RegularExpressions;

namespace Quilvane.Game.Online.Cloud;

/// <summary>The two balances that a document holds as text. They are read before anything is written, since reading can fail.</summary>
internal readonly partial record struct Wallets(BigInteger Soul, BigInteger RelicPoints)
{
    /// <summary>None if either text is not a number in the notation of that source.</summary>
    public static Wallets? Of(PlayerData document, CloudDataLoadType source)
    {
        var gm = GameManager.instance;
        if (source == CloudDataLoadType.none)
            return new Wallets(gm.soul, gm.rm.rp);

        return Read(document.soul) is { } soul && Read(document.rp) is { } relicPoints ? new Wallets(soul, relicPoints) : null;

        BigInteger? Read(string text) => source == CloudDataLoadType.sendItem
            ? LetterNotation().IsMatch(text) ? gm.bigIntStringfier.ReverseStringfy(text) : null
            : BigInteger.TryParse(text, out var number) ? number : null;
    }

    // Digits and points alone read as 0 in this notation; an empty text is no balance at all.
    [GeneratedRegex(@"\A([0-9.]+|[0-9]{1,20}(\.[0-9]*)?[A-Za-z]{1,3})\z")]
    private static partial Regex LetterNotation();
}
