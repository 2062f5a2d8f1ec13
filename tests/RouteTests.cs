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
        var failure = Route.ReadFile(Repository.PathOf($"tests/routes/{file}")).Single(route => route.Title == title).Play();
        Assert.True(failure is null, failure);
    }
}
