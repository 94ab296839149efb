/*
 * Draws numbers from the shared generator while keeping its state in the preferences, so that the
 * sequence resumes after a restart. OnCreate makes sure that a state is stored, and each draw then
 * loads it, advances it and stores it again.
 */
using System.Text.Json;

namespace Quilvane.Game.DevPanel.TestPanels;

/// <summary>Shows that a stored generator state goes on across runs. It reseeds the shared generator, so "main" never holds it.</summary>
public sealed class RandomSeedTest : Behaviour
{
    private const string StateKey = "RanSeedState";

    public int ranSeed;
    public bool stateClear;
    public bool repeat;
    public RandomState state;

    public static RandomSeedTest instance => Live.Get<RandomSeedTest>()!;

    private static RandomState Stored
    {
        get => JsonSerializer.Deserialize<RandomState>(Prefs.GetString(StateKey));
        set => Prefs.SetString(StateKey, JsonSerializer.Serialize(value));
    }

    public int CurrentSeedNum()
    {
        // Restoring first makes the draw independent of other uses of Rng since the last one.
        Rng.State = Stored;
        int number = Rng.Range(0, 99);
        Stored = state = Rng.State;
        return number;
    }

    public void CountRandomNumber()
    {
        Log.Info($"{CurrentSeedNum()}");
        // The draw above still belonged to the old sequence; the restart takes effect from the
        // next.
        if (!stateClear)
            return;

        Rng.Seed(ranSeed);
        Stored = Rng.State;
        stateClear = repeat = false;
    }

    protected override void OnCreate()
    {
        Live.Set(this);
        Rng.Seed(ranSeed);
        // A state from an earlier run wins over ranSeed.
        if (!Prefs.HasKey(StateKey))
            Stored = Rng.State;
        state = Stored;
    }
}
