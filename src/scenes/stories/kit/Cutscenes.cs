namespace Quillmoor.Scenes;

/// <summary>For scenes that stand on a level's stage but are only watched.</summary>
static class Cutscenes
{
    public static void HideButtons(this LevelStage stage, params string[] names) =>
        Array.ForEach(names, name => stage.Root.World.Canvas.Child(name).Hide());
}
