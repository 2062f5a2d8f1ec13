namespace Quillmoor.Scenes;

/// <summary>The maker's mark, which stacks itself up to its jingle.</summary>
static class LogoScene
{
    public static void Build(World world)
    {
        var screen = world.AddScreen("LogoScene", Boot.FirstPaper);
        screen.AddPicture(Boot.FirstPicture, (0, 0.6), "zentraveLogo").Playing("appear");
        screen.Add(new LogoSceneController());
        world.Shared<SoundManager>().effect_Logo();
    }
}
