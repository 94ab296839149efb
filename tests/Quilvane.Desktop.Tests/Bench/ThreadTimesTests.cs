namespace Quilvane.Desktop.Tests.Bench;

public sealed class ThreadTimesTests
{
    // The user and system times are the 14th and 15th fields; a thread may name itself with spaces and brackets.
    [Theory]
    [InlineData("812 (dotnet) S 1 812 812 0 -1 4194560 9 0 0 0 1500 230 0 0 20 0 31 0", "dotnet", 1730)]
    [InlineData("840 (Drawing the int) S 812 812 812 0 -1 64 2 0 0 0 77 3 0 0 20 0 31 0", "Drawing the int", 80)]
    [InlineData("851 (a) (b) c) R 812 812 812 0 -1 64 2 0 0 0 5 6 0 0 20 0 31 0", "a) (b) c", 11)]
    public void A_stat_line_gives_the_name_and_the_time_used(string stat, string name, long ticks)
    {
        Assert.Equal((name, ticks), ThreadTimes.Parse(stat));
    }

    // As Linux shows them, cut to 15 bytes.
    [Theory]
    [InlineData("Drawing the int", "interface")]
    [InlineData(".NET TP Worker", "pool")]
    [InlineData("SDLAudioP2", "audio")]
    public void A_thread_is_told_by_its_name(string name, string kind)
    {
        Assert.Equal(kind, ThreadTimes.KindOf(isMain: false, name));
    }
}
