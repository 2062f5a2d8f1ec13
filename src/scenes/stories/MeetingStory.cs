namespace Quillmoor.Scenes;

/// <summary>Story 1.</summary>
static class MeetingStory
{
    public static void Build(World world)
    {
        var film = new Film(world);
        var shot = film.Shot(20, "helpGoal");
        shot.Interior("lounge");
        shot.Girl((-2, -1), "01");
        shot.Cat((2, -2.3), "01");
        film.Release(1, new StorySceneController { waittime = film.Length });
    }
}
