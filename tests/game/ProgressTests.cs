/*
 * Starts sessions on a shared in-memory store and compares the raw strings they leave in it, so
 * the key names and the JSON layout are themselves under test. Start opens a session on that store
 * and returns its data, MakeProgress changes several kinds of record, and SpyStore notes each
 * write on its way to the store.
 */
namespace Quillmoor.Tests;

/// <summary>What is stored of the player's progress.</summary>
public class ProgressTests
{
    readonly MemoryStore _store = new();

    [Fact]
    public void The_first_start_stores_exactly_this()
    {
        Start();
        Assert.Equal(new Dictionary<string, string>
        {
            ["k_ld"] = List(40, n => $$"""{"k_lel":"{{n}}","v_ste":"{{(n == 1 ? "p" : "np")}}"}"""),
            ["k_a"] = List(78, n => $$"""{"k_at":"{{n}}","v_ste":"l"}"""),
            ["key_helpTipsTimes"] = List(40, n => $$"""{"k_lel":"{{n}}","v_tips":3}"""),
            ["m_ManHuaspine00"] = "l",
            ["m_ManHuaspine01"] = "l",
            ["m_ManHuaspine02"] = "l",
            ["m_ManHuaspine03"] = "l",
            ["k_n"] = "2",
            ["key_gameInit"] = "true",
        }, _store.Values);

        static string List(int count, Func<int, string> record) => $"[{string.Join(',', Enumerable.Range(1, count).Select(record))}]";
    }

    [Fact]
    public void The_first_start_mark_is_written_last_and_a_second_start_writes_nothing()
    {
        var spy = new SpyStore(_store);
        _ = new Session("1", store: spy);
        // IndexOf finds the first write of the mark, so equality with the last index means it was
        // written once and after all else; a start broken off earlier leaves no mark.
        Assert.Equal(spy.Written.Count - 1, spy.Written.IndexOf("key_gameInit"));

        spy.Written.Clear();
        _ = new Session("1", store: spy);
        Assert.Empty(spy.Written);
    }

    [Theory]
    [InlineData("k_ld", "[{\"k_lel\":\"1\"}]")]
    [InlineData("k_ld", "[null]")]
    [InlineData("k_a", "{oops")]
    [InlineData("key_helpTipsTimes", "")]
    [InlineData("k_n", "many")]
    [InlineData("m_ManHuaspine01", "?")]
    [InlineData("key_gameInit", "")]
    public void A_broken_value_is_set_back_alone(string key, string broken)
    {
        var data = Start();
        // The first-start value is taken before any progress is made, since the expected store is
        // the progressed one with just this key put back.
        var firstStart = _store.Get(key);
        MakeProgress(data);
        var expected = new Dictionary<string, string>(_store.Values) { [key] = firstStart };

        _store.Set(key, broken);
        Start();
        Assert.Equal(expected, _store.Values);
    }

    [Fact]
    public void A_short_gallery_is_extended_and_a_foreign_mark_starts_from_scratch()
    {
        MakeProgress(Start());
        _store.Set("k_a", """[{"k_at":"1","v_ste":"r"}]""");
        // The one stored entry keeps its "r" and 77 locked ones follow, which makes up the full
        // 78.
        Assert.Equal(["r", .. Enumerable.Repeat("l", 77)], Start().getachievementList().Select(entry => entry.v_ste));

        // The mark differs from "true" only in its capital letter, yet it discards the progress,
        // the gallery entry included.
        _store.Set("key_gameInit", "True");
        var data = Start();
        Assert.Equal((1, "l", 2), (data.getLevelMax(), data.getAchievementStateByIndex(1), data.getNoticeLeftNum()));
    }

    [Fact]
    public void Numbers_beyond_the_last_level_or_story_write_nothing()
    {
        var spy = new SpyStore(_store);
        var data = new Session("1", store: spy).Data;
        spy.Written.Clear();
        // Day 40 has no successor to open, tips end at level 40, and the stories run from 0 to 3,
        // so each call falls just outside its range.
        data.ClearLevel(40);
        data.UseATip(41);
        data.setManHua(4, DataManager.ManhuaState.r);
        data.setManHua(-1, DataManager.ManhuaState.r);
        Assert.Empty(spy.Written);
    }

    /// <summary>
    /// Touches levels, tips, notices, gallery and one story, so a repair that reset more than the
    /// broken key would show up in the comparison.
    /// </summary>
    static void MakeProgress(DataManager data)
    {
        data.ClearLevel(4);
        data.UseATip(2);
        data.NoticeLeft_used();
        data.setAchieveStateByAchieveIndex(7, "ul");
        data.setManHua(1, DataManager.ManhuaState.r);
    }

    DataManager Start() => new Session("1", store: _store).Data;

    /// <summary>A store that notes the keys written to it, in order.</summary>
    sealed class SpyStore(IStore inner) : IStore
    {
        public List<string> Written { get; } = [];

        public string Get(string key) => inner.Get(key);

        public MemoryStore Copy() => inner.Copy();

        public void Set(string key, string value)
        {
            // The key is noted even if the value is unchanged, so an empty list means that Set was
            // not called at all.
            Written.Add(key);
            inner.Set(key, value);
        }
    }
}
