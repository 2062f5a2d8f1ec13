namespace Quillmoor.Game;

/// <summary>The game's flow: which level is being played, how it ends, and which scene comes next.</summary>
public sealed class GameManager : Manager
{
    /// <summary>How the menu opens: afresh, or sliding straight to the selection layer.</summary>
    public enum SceneType { scenetype01, scenetype02 }

    /// <summary>Where a story leads when it is over.</summary>
    public enum SceneOfLast { BackToWhichDayScene, BackToManhuaScene, BackToMainScene }

    /// <summary>Raised with "clear", or with a bad ending such as "7-2".</summary>
    public event Action<string>? LevelEnded;

    /// <summary>Raised when an ending comes while another shows, which is then left out. A level never lets it happen.</summary>
    public event Action<string>? EndingRefused;

    // The bad endings that leave no "gamelose" line in the debug log; "38b" is the other day 38.
    static readonly HashSet<string> Unlogged =
    [
        "02-1", "03-1", "03-2", "03-3", "03-4", "04-1", "05-1", "06-1", "06-2", "08-1", "19-1", "19-2", "19-3",
        "24-1", "24-2", "29-2", "30-3", "37-1", "38b-1", "40-4",
    ];

    public required Settings Settings { get; init; }
    public required IReadOnlyList<string> m_list_sSceneName { get; init; }
    public required IReadOnlyList<string> m_list_sStorySceneName { get; init; }

    /// <summary>1 to 40; 21 or 41 while the story after a chapter plays; 0 until a level is chosen.</summary>
    public int m_selectedLevel { get; set; }
    public SceneType m_sceneType { get; set; }
    public SceneOfLast mSceneOfLast { get; set; }

    public void LoadSceneWithNum(int level)
    {
        m_selectedLevel = level;
        World.LoadScene(m_list_sSceneName[level - 1]);
        Analytics?.StartLevel($"{level}");
    }

    public void LoadStorySceneWithNum(int story) => World.LoadScene(m_list_sStorySceneName[story - 1]);

    public void GoToDayIntro() => World.LoadScene(SceneNames.DayIntro);

    public void GoBackToMenu() => World.LoadScene(SceneNames.Menu);

    /// <summary>To the menu, which slides at once to its selection layer.</summary>
    public void GoBackToSelection()
    {
        GoBackToMenu();
        m_sceneType = SceneType.scenetype02;
    }

    public void GoBackToAboutUS() => World.LoadScene(SceneNames.About);

    public void GoToEnd() => World.LoadScene(SceneNames.Story2);

    public void GoToEnd02() => World.LoadScene(SceneNames.Story3);

    public void GameTips(string text) => View.setTipText(text);

    public void configImgWindow(int index) => View.configImgWindow(index);

    public void GameClear()
    {
        if (View.ShowsAnEnding)
        {
            EndingRefused?.Invoke("clear");
            return;
        }
        View.GameClear();
        SoundManager.effect_Clear();
        DataManager.ClearLevel(m_selectedLevel);
        Analytics?.FinishLevel($"{m_selectedLevel}");
        if (m_selectedLevel % 3 == 0)
        {
            Log("关卡位3的");
            AndroidController.req_addVideoNoTips();
        }
        else if (m_selectedLevel % 2 == 0)
        {
            Log("关卡位2的");
            AndroidController.req_addInterNoTips();
        }
        LevelEnded?.Invoke("clear");
    }

    public void GameLose(int level, int story)
    {
        if (!Unlogged.Contains($"{Settings.DayName(level)}-{story}"))
            Log($"gamelose {level}-{story}");
        if (View.ShowsAnEnding)
        {
            EndingRefused?.Invoke($"{level}-{story}");
            return;
        }
        if (World.Random.Next(100) >= 60)
        {
            Log("40% 几率");
            AndroidController.req_addInterNoTips();
        }
        DataManager.AchievementUnlockByLevelAndStory(level, story);
        View.GameLose(level, story);
        SoundManager.effect_Lose();
        Analytics?.FailLevel($"{level}");
        LevelEnded?.Invoke($"{level}-{story}");
    }
}
