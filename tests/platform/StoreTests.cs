/*
 * Checks that saved values survive damaged files and failed writes, and that a log stays within
 * its size. Each Open builds a new store on the same path, so what it returns has come from disk
 * and not from an earlier instance's memory. The test framework makes a new instance, and so a new
 * folder, for each case.
 */
namespace Quillmoor.Tests;

/// <summary>The save file and the log, also on a bad disk.</summary>
public sealed class StoreTests : IDisposable
{
    readonly TemporaryFolder _folder = new();
    readonly List<string> _complaints = [];

    string FilePath => Path.Combine(_folder.Path, "progress.json");

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("not JSON")]
    [InlineData("[]")]
    [InlineData("{\"a\":\"1\",\"b\":\"[{\\\"k")]
    [InlineData("{\"a\":1}")]
    public void A_damaged_file_is_set_aside_and_the_spare_copy_takes_over(string damage)
    {
        Open().Set("a", "1");
        Open().Set("b", "[{\"k\":\"ü\"}]");
        // The second round shows that the first recovery left a usable spare behind, and that the
        // damaged files are numbered on. The spare must already hold b, the last value set.
        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(FilePath, damage);
            Open();
            Assert.Equal(("1", "[{\"k\":\"ü\"}]"), (Open().Get("a"), Open().Get("b")));
            Assert.Equal(damage, File.ReadAllText($"{FilePath}.damaged-{time}"));
        }
        Assert.Empty(_complaints);
    }

    [Fact]
    public void Without_a_spare_copy_all_that_can_be_read_is_kept()
    {
        // The text breaks off inside c, so c reads as empty; the odd value, which is no string,
        // must not stop b from being read.
        _folder.Write("progress.json", """{"a":"1","odd":[1,{}],"b":"2","c":"cut o""");
        var store = Open();
        Assert.Equal(["1", "2", ""], new[] { "a", "b", "c" }.Select(store.Get));
    }

    [Fact]
    public void Where_nothing_can_be_written_the_player_is_told_once_and_plays_on()
    {
        // A path beneath a plain file can't be created, so each write fails, while Get still
        // answers with the latest value.
        var store = new FileStore(Path.Combine(_folder.Write("a file", ""), "progress.json"), _complaints.Add);
        store.Set("a", "1");
        store.Set("a", "2");
        Assert.Equal("2", store.Get("a"));
        Assert.Single(_complaints);
    }

    [Fact]
    public void A_bounded_log_drops_its_oldest_lines()
    {
        var path = Path.Combine(_folder.Path, "events.log");
        var log = new BoundedLog(path, maxBytes: 500);
        // The bare texts with line ends come to at least 890 bytes, so lines must go; the lower
        // bound of 200 catches a log that drops nearly all of them.
        for (var i = 0; i < 100; i++)
            log.Append($"event {i}");
        Assert.InRange(new FileInfo(path).Length, 200, 500);
        Assert.EndsWith("event 99", File.ReadAllLines(path)[^1]);
    }

    FileStore Open() => new(FilePath, _complaints.Add);
}
