namespace Quillmoor.Game;

/// <summary>The way back that the screens beside the menu share.</summary>
public static class ScreenExits
{
    public static void ToMainLayer(World world)
    {
        world.Shared<SoundManager>().effect_btnSource();
        var game = world.Shared<GameManager>();
        game.m_sceneType = GameManager.SceneType.scenetype01;
        game.GoBackToMenu();
    }
}
