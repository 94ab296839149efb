namespace Quilvane.Game.Shell.Values;

/// <summary>Letter notation for labels that change many times a second: formats again only when the top of the number changed.</summary>
public sealed class BigIntStringHolder
{
    private readonly BigIntStringfier stringfier = new();
    private readonly Dictionary<string, bigIntStringData> bigIntStorage = [];

    public string Convert(string key, BigInteger bigIntValue)
    {
        if (bigIntValue.IsZero)
            return "0";

        // The length counts too: v and 256 v have the same top 64 bits.
        BigInteger shiftNumber = stringfier.ConvertToShiftedNumber(bigIntValue);
        if (!bigIntStorage.TryGetValue(key, out bigIntStringData entry)
            || entry.shiftNumber != shiftNumber
            || entry.originValue.GetByteCount() != bigIntValue.GetByteCount())
        {
            entry = new bigIntStringData(bigIntValue, shiftNumber, stringfier.Stringfy(bigIntValue));
            bigIntStorage[key] = entry;
        }

        return entry.stringfyValue;
    }

    public void Remove(string key) => bigIntStorage.Remove(key);

    private readonly record struct bigIntStringData(BigInteger originValue, BigInteger shiftNumber, string stringfyValue);
}
