using static Quillmoor.Game.GameManager;

namespace Quillmoor.Game;

/// <summary>A scene that plays for a fixed time, or until it is skipped, and then leaves.</summary>
public abstract class TimedScene : GameComponent
{
    public required double waittime { get; init; }

    public void CallbackSkip()
    {
        SoundManager.effect_btnSource();
        World.Tweens.KillAll();
        Leave();
    }

    protected override void Start() => After(waittime, Leave);

    protected abstract void Leave();
}

/// <summary>The help animation, which always leads to the menu.</summary>
public sealed class StoryHelpSceneController : TimedScene
{
    protected override void Start()
    {
        SoundManager.bmgSourcePlay();
        base.Start();
    }

    protected override void Leave() => GameManager.GoBackToMenu();
}

/// <summary>A story, which leads on to wherever the player was going.</summary>
public class StorySceneController : TimedScene
{
    protected sealed override void Leave()
    {
        switch (GameManager.mSceneOfLast)
        {
            case SceneOfLast.BackToWhichDayScene: GameManager.GoToDayIntro(); break;
            case SceneOfLast.BackToMainScene: LeaveAfterChapter(); break;
            default: World.LoadScene(SceneNames.Comic); break;
        }
    }

    protected virtual void LeaveAfterChapter() => GameManager.GoBackToSelection();
}

/// <summary>The last story: after the last day it leads to the credits.</summary>
public sealed class StoryEnd2SceneController : StorySceneController
{
    protected override void LeaveAfterChapter() => GameManager.GoBackToAboutUS();
}

/// <summary>Marks a story as seen as soon as its scene opens.</summary>
public sealed class IsLockedController : GameComponent
{
    /// <summary>0 for the help animation, 1 to 3 for the stories.</summary>
    public required int index { get; init; }

    protected override void Start() => DataManager.setManHua(index, DataManager.ManhuaState.r);
}
