namespace Quillmoor.Game;

/// <summary>The scenes that are loaded by name.</summary>
public static class SceneNames
{
    public const string Logo = "00_LogoScene";
    public const string Menu = "01_MenuScene";
    public const string DayIntro = "01_WhichDayStartScene";
    public const string Help = "00_TheHelpSceneSpine";
    public const string Comic = "00_TheManhuaScene";
    public const string About = "00_TheAboutUsScene";
    public const string Story1 = "00_OpenSceneSpine01";
    public const string Story2 = "00_OpenSceneSpine02";
    public const string Story3 = "00_OpenSceneSpine03";
    public const string Prologue = "00_PrologueScene";
    public const string Epilogue = "00_EpilogueScene";

    /// <summary>The scene of a day, given as <see cref="Settings.DayName"/> gives it.</summary>
    public static string Day(string dayName) => $"Day{dayName}";
}
