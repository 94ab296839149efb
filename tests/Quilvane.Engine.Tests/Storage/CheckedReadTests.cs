/*
 * Puts values of right and wrong kinds straight into a PreferenceStore and reads them back through
 * Prefs, which works on the store of the runtime made in the constructor. The Load methods write
 * back what they return, while the Get methods leave the entry alone. Complaints reach the list
 * log through Sink, so tests can count them. Store picks the setter by the runtime type of the
 * value, and thereby the kind under which the key is held.
 */
using Quilvane.Engine.Diagnostics;
using Quilvane.Engine.Platform;
using Quilvane.Engine.Resources;
using Quilvane.Engine.Storage;

namespace Quilvane.Engine.Tests.Storage;

/// <summary>What a stored number reads as, and what is left in the store, when a file or a peer put junk there.</summary>
public sealed class CheckedReadTests : IDisposable
{
    private const string Key = "level";

    private readonly PreferenceStore store = new();
    private readonly List<string> log = [];
    private readonly Runtime runtime;

    public CheckedReadTests() =>
        runtime = new Runtime(new ServiceSet().With(store).With(new ResourceLibrary(new Dictionary<string, string>())).With<ILogSink>(new Sink(log)), seed: 1);

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// Bounds pull a number to the nearest end, so 90 reads as 30 and -1 as 0 under "up to 30". A
    /// row of 4 allows the indices 0 to 3 and a choice allows just its members; there a misfit such
    /// as 4 or 9 gives the default 7 instead. Text is not parsed, so "12" also gives 7. The default
    /// itself need not be allowed: 7 is no index in a row of 4.
    /// </summary>
    public static TheoryData<object?, string, int> Levels => new()
    {
        // Stored, what allows it, read (and then stored).
        { null, "up to 30", 7 },
        { 12, "up to 30", 12 },
        { 30, "up to 30", 30 },
        { 90, "up to 30", 30 },
        { int.MaxValue, "up to 30", 30 },
        { -1, "up to 30", 0 },
        { int.MinValue, "up to 30", 0 },
        { "abc", "up to 30", 7 },
        { "12", "up to 30", 7 },
        { 1.5f, "up to 30", 7 },
        { 0, "1 to 30", 1 },
        { 4, "rows of 4", 7 },
        { -1, "rows of 4", 7 },
        { 3, "rows of 4", 3 },
        { 7, "rows of 4", 7 },
        { 9, "3 to 5", 7 },
        { 4, "3 to 5", 4 },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_loaded_number_outside_what_its_owner_allows_is_logged_once_and_stored_as_it_is_read(object? stored, string allows, int read)
    {
        Store(stored);
        var allowed = allows switch
        {
            "up to 30" => Allowed.UpTo(30),
            "1 to 30" => Allowed.Within(1, 30),
            "rows of 4" => Allowed.RowOf(new int[4]),
            _ => Allowed.OneOf(3, 5),
        };

        Assert.Equal(read, Prefs.LoadInt(Key, 7, allowed));
        // The fallback -99 is no expected result, so it would reveal a key that was not written.
        // This holds for the null row too: a missing key is stored with its default.
        Assert.Equal(read, store.GetInt(Key, -99));
        Assert.Equal(read, Prefs.LoadInt(Key, 7, allowed));

        // A stored 7 under "rows of 4" is outside the row but equals the default, so nothing
        // changes and no line is expected. A missing key is not logged either.
        bool fine = stored is int number && number == read;
        Assert.Equal(fine || stored is null ? 0 : 1, log.Count(line => line.Contains($"\"{Key}\" cannot be read")));
    }

    [Theory]
    [InlineData(90, 30)]
    [InlineData(-5, 0)]
    [InlineData("abc", 7)]
    public void A_get_reads_within_the_bounds_but_leaves_the_key_as_it_is(object stored, int read)
    {
        Store(stored);

        Assert.Equal(read, Prefs.GetInt(Key, 7, Allowed.UpTo(30)));
        // Entries shows the raw value, so a write-back by the get would turn 90 into 30 here.
        Assert.Equal(stored, store.Entries[Key]);
    }

    [Fact]
    public void A_listener_hears_each_bound_that_a_read_states_and_the_read_is_the_same()
    {
        Store(90);
        var heard = new List<(string, Allowed)>();
        store.Bounding = (key, allowed) => heard.Add((key, allowed));

        Assert.Equal(30, Prefs.GetInt(Key, 7, Allowed.UpTo(30)));
        Assert.Equal(7, Prefs.LoadInt(Key, 7, Allowed.RowOf(new int[3])));
        Assert.Equal(0, Prefs.GetInt("other", 0));

        // The read of "other" states no bound and is not heard. The two rows come from different
        // arrays of length 3, so the comparison rests on the bound and not on the array.
        Assert.Equal([(Key, Allowed.UpTo(30)), (Key, Allowed.RowOf(new int[3]))], heard);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void A_float_that_is_not_finite_reads_as_the_default(float stored)
    {
        Store(stored);

        Assert.Equal(0.5f, Prefs.GetFloat(Key, 0.5f));
        Assert.Equal(0.5f, Prefs.LoadFloat(Key, 0.5f));
        // No fallback is passed, so 0.5 can come only from the value that LoadFloat wrote back.
        Assert.Equal(0.5f, store.GetFloat(Key));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(3.5f)]
    public void A_key_of_another_kind_loads_as_the_default_and_not_as_nothing(object stored)
    {
        Store(stored);
        store.SetString("name", "kept");

        Assert.Equal("default", Prefs.LoadString(Key, "default"));
        Assert.Equal(2, Prefs.LoadInt("name", 2));
        Assert.Equal(2, store.GetInt("name"));
        // One line for the number read as text and one for the text read as a number; the last
        // GetInt finds a proper integer and adds none.
        Assert.Equal(2, log.Count);
    }

    [Fact]
    public void A_big_number_that_is_no_integer_loads_as_the_default_stored_anew_and_logged()
    {
        Store("1e5");

        // An exponent is not accepted as an integer, so "1e5" is not read as 100000. The
        // replacement is kept as the text "7", which is why GetString finds it.
        Assert.Equal(7, Prefs.LoadBig(Key, 7));
        Assert.Equal("7", store.GetString(Key));
        Assert.Single(log);
    }

    [Theory]
    [InlineData("abc", "int", 7)]
    [InlineData(2.5f, "int", 7)]
    [InlineData(90, "int up to 30", 30)]
    [InlineData(float.NaN, "float", 7f)]
    [InlineData(float.NegativeInfinity, "float", 7f)]
    [InlineData(3, "float", 7f)]
    [InlineData(3, "text", "7")]
    [InlineData("1e5", "big", "0")]
    public void A_bad_value_is_logged_once_however_often_it_is_read_and_again_once_it_is_stored_anew(object stored, string readAs, object read)
    {
        // The results are boxed so that one theory can compare int, float and text; the big number
        // is compared by its text.
        Func<object> reading = readAs switch
        {
            "int" => () => Prefs.GetInt(Key, 7),
            "int up to 30" => () => Prefs.GetInt(Key, 7, Allowed.UpTo(30)),
            "float" => () => Prefs.GetFloat(Key, 7),
            "text" => () => Prefs.GetString(Key, "7"),
            _ => () => Prefs.GetBig(Key).ToString(),
        };

        Store(stored);
        Assert.All(Enumerable.Range(0, 3), _ => Assert.Equal(read, reading()));
        Assert.Single(log);

        // Deleting the key and storing the same value again must end the silence, so the next read
        // logs a second line.
        store.Delete(Key);
        Store(stored);
        reading();
        Assert.Equal(2, log.Count);
    }

    [Theory]
    [InlineData(null, true, 0, 0)]
    [InlineData("", false, 0, 0)]
    [InlineData("[\"a\",\"b\"]", true, 2, 0)]
    [InlineData("[\"a\",null]", false, 1, 1)]
    [InlineData("[", false, 0, 1)]
    [InlineData("null", false, 0, 1)]
    [InlineData(5, false, 0, 1)]
    public void A_list_tells_whether_anything_was_left_out(object? stored, bool whole, int count, int logged)
    {
        Store(stored);

        // The result is true only if nothing was lost: a missing key is a whole, empty list, while
        // a null element costs itself and one log line but keeps its neighbour "a".
        Assert.Equal(whole, Prefs.TryGetList(Key, static (string _) => true, out var records));
        Assert.Equal(count, records.Count);
        Assert.Equal(logged, log.Count);
    }

    private void Store(object? value)
    {
        // Null matches no case, so the key stays absent.
        switch (value)
        {
            case int number: store.SetInt(Key, number); break;
            case float fraction: store.SetFloat(Key, fraction); break;
            case string text: store.SetString(Key, text); break;
        }
    }

    private sealed class Sink(List<string> lines) : ILogSink
    {
        public void Write(LogLevel level, string text) => lines.Add(text);
    }
}
