/*
 * Turns each route in the .play files into a test case of its own, known by file name and title,
 * and reads the file again to play it. A separate test plays the whole game in one session and
 * then checks the levels, endings and clears it leaves behind.
 */
namespace Quillmoor.Tests;

/// <summary>Plays every route in tests/routes.</summary>
public class RouteTests
{
    public static TheoryData<string, string> Routes
    {
        get
        {
            var data = new TheoryData<string, string>();
            foreach (var route in Repository.Files("tests/routes", "*.play").SelectMany(Route.ReadFile))
                data.Add(Path.GetFileName(route.File), route.Title);
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Routes))]
    public void Plays(string file, string title)
    {
        // Single throws if two routes in a file share a title, so titles must be unique within
        // their file.
        var failure = Route.ReadFile(Repository.PathOf($"tests/routes/{file}")).Single(route => route.Title == title).Play();
        Assert.True(failure is null, failure);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_whole_game_on_one_save_with_advertisements(int seed)
    {
        var session = new Session(seed: seed, ads: true);
        new Playthrough(session, Repository.PathOf("tests/routes")).Play();
        Assert.All(session.Data.getLevelList(), level => Assert.Equal(DataManager.strPass, level.v_ste));
        Assert.Equal(78, session.Data.getachievementList().Count(entry => entry.v_ste != DataManager.m_sAchievementLocked));
        Assert.Equal(40, session.Endings.Count(ending => ending.Name == "clear"));
    }
}
