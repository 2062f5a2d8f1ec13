namespace Quillmoor.Scenes;

/// <summary>Story 3.</summary>
static class HomecomingStory
{
    public static void Build(World world)
    {
        var film = new Film(world);
        var shot = film.Shot(20, "helpGoal");
        shot.Interior("lounge");
        shot.Girl((-2, -1), "01");
        shot.Cat((2, -2.3), "01");
        film.Release(3, new StoryEnd2SceneController { waittime = film.Length });
    }
}
