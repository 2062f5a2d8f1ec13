/*
 * Maps scene names to the methods that build them. The table holds only delegates, so no screen is
 * built until its entry is invoked with a world; a name entered twice would silently keep the
 * later builder.
 */
namespace Quillmoor.Scenes;

/// <summary>The scenes that are not days.</summary>
public static class Screens
{
    public static IReadOnlyDictionary<string, Action<World>> All { get; } = new Dictionary<string, Action<World>>
    {
        [SceneNames.Logo] = LogoScene.Build,
        [SceneNames.Menu] = MenuScene.Build,
        [SceneNames.DayIntro] = DayIntroScene.Build,
        [SceneNames.Comic] = ComicScene.Build,
        [SceneNames.About] = AboutScene.Build,
        [SceneNames.Help] = HelpScene.Build,
        [SceneNames.Story1] = MeetingStory.Build,
        [SceneNames.Story2] = ClinicStory.Build,
        [SceneNames.Story3] = HomecomingStory.Build,
        [SceneNames.Prologue] = PrologueScene.Build,
        [SceneNames.Epilogue] = EpilogueScene.Build,
    };
}
