namespace Quilvane.Engine.Rendering;

/// <summary>Sums up what a node drew in one number, so that a frame can tell which nodes look as they did in the last.</summary>
internal struct Fingerprint
{
    private const ulong Prime = 0x100000001B3;

    public ulong Value { get; private set; }

    public static Fingerprint Of<T>(in T value) where T : struct
    {
        var print = new Fingerprint { Value = 0xCBF29CE484222325 };
        print.Add(value);
        return print;
    }

    public void Add<T>(in T value) where T : struct => Mix((uint)value.GetHashCode());

    /// <summary>By content, for a text that changes into an equal one.</summary>
    public void Add(string text) => Mix((uint)text.GetHashCode());

    /// <summary>By identity, for an object that stands for what it draws.</summary>
    public void AddIdentity(object thing) => Mix((uint)System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(thing));

    public void Add(ReadOnlySpan<byte> bytes)
    {
        var words = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(bytes);
        foreach (uint word in words)
            Mix(word);
        for (int i = words.Length * sizeof(uint); i < bytes.Length; i++)
            Mix(bytes[i]);
    }

    private void Mix(uint part)
    {
        ulong value = (Value ^ part) * Prime;
        Value = value ^ (value >> 29);
    }
}
