namespace Quillmoor.Game;

/// <summary>Replay and Stage: the two ways out of a level that several dialogs offer.</summary>
public static class LevelExits
{
    public static void Replay(World world)
    {
        world.Shared<SoundManager>().effect_btnSource();
        world.Shared<GameManager>().GoToDayIntro();
    }

    public static void Stage(World world)
    {
        world.Log("clickedcallback_BtnStage");
        world.Shared<GameManager>().GoBackToSelection();
    }
}
