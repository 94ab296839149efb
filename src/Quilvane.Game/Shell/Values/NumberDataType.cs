namespace Quilvane.Game.Shell.Values;

/// <summary>The kind of number a stat is computed in.</summary>
public enum NumberDataType
{
    Int,
    Ulong,
    Float,
    BigInteger,
}
