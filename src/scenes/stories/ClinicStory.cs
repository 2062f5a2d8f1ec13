namespace Quillmoor.Scenes;

/// <summary>Story 2.</summary>
static class ClinicStory
{
    public static void Build(World world)
    {
        var film = new Film(world);
        var shot = film.Shot(20, "helpGoal");
        shot.Interior("lounge");
        shot.Girl((-2, -1), "01");
        shot.Cat((2, -2.3), "01");
        film.Release(2, new StorySceneController { waittime = film.Length });
    }
}
