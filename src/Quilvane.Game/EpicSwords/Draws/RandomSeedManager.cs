using System.Text.Json;

namespace Quilvane.Game.EpicSwords.Draws;

/// <summary>Random streams whose state is in the save, so that quitting before a draw or a merge does not change what it gives.</summary>
public sealed class RandomSeedManager : Behaviour
{
    public readonly int randomNumberMin = 1_000_000;
    public readonly int randomNumberMax = 9_999_999;

    /// <summary>The state of the stream last used.</summary>
    public RandomState curRandomState;

    /// <summary>Where the seeds of new streams come from. It is not saved.</summary>
    public RandomState NoSeedRandomState;

    /// <summary>The stored text of the stream last created, before its first number.</summary>
    public string currentOriginSeed = "";

    public static RandomSeedManager instance => Live.Get<RandomSeedManager>()!;

    /// <summary>Creates the stream under the key, unless it exists.</summary>
    public void MakeSeed(string key)
    {
        if (!Prefs.HasKey(key))
            CreateStream(key);
    }

    /// <summary>The stream's next number, with which the caller seeds the shared generator.</summary>
    public int CurrentSeed(string key)
    {
        MakeSeed(key);
        Rng.State = ReadStream(key);
        int number = Rng.Range(randomNumberMin, randomNumberMax);
        WriteStream(key);
        return number;
    }

    protected override void OnCreate()
    {
        Live.Set(this);
        NoSeedRandomState = Rng.State;
    }

    private void CreateStream(string key)
    {
        Rng.State = NoSeedRandomState;
        int motherSeed = Rng.Range(randomNumberMin, randomNumberMax);
        NoSeedRandomState = Rng.State;
        Rng.Seed(motherSeed);
        currentOriginSeed = WriteStream(key);
    }

    private RandomState ReadStream(string key)
    {
        try
        {
            return JsonSerializer.Deserialize<RandomState>(Prefs.GetString(key));
        }
        catch (JsonException)
        {
            // The price has been paid by now, and every later draw would fail in the same way.
            Prefs.LogUnreadable(key);
            CreateStream(key);
            return curRandomState;
        }
    }

    private string WriteStream(string key)
    {
        curRandomState = Rng.State;
        string text = JsonSerializer.Serialize(curRandomState);
        Prefs.SetString(key, text);
        return text;
    }
}
