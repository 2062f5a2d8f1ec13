namespace Quillmoor.Game;

/// <summary>The player's progress. It keeps no copy: every read parses the store, and every change is written at once.</summary>
public sealed partial class DataManager : Manager
{
    public const int allLevel = 40;

    /// <summary>Stored in place of a level's count of hints once it has been skipped.</summary>
    public const int Skipped = -1;

    public const string strPass = "p";
    public const string strNeedpass = "np";
    public const string m_sAchievementLocked = "l";
    public const string m_sAchievementUnLockedNew = "ul";
    public const string m_sAchievementUnLockedReaded = "r";

    const string key_leveldata = "k_ld";
    const string key_achievementdata = "k_a";
    const string key_helpTipsTimes = "key_helpTipsTimes";
    const string key_noticeleft = "k_n";
    const string key_gameInit = "key_gameInit";
    const int FreeHintsAtFirstStart = 2;

    static readonly string[] StoryKeys = ["m_ManHuaspine00", "m_ManHuaspine01", "m_ManHuaspine02", "m_ManHuaspine03"];

    /// <summary>A story is unseen (l) or seen (r); stored by name.</summary>
    public enum ManhuaState { l, r }

    IStore Store => World.Host.Store;

    StoredList<dataLevel> Levels =>
        new(Store, key_leveldata, allLevel, n => new($"{n}", n == 1 ? strPass : strNeedpass), ProgressJson.Default.ListdataLevel);

    StoredList<dataTips> Hints => new(Store, key_helpTipsTimes, allLevel, n => new($"{n}", 3), ProgressJson.Default.ListdataTips);

    StoredList<dataAchievement> Gallery => new(Store, key_achievementdata, GameLoseDataController.allAchievePic.Count,
        n => new($"{n}", m_sAchievementLocked), ProgressJson.Default.ListdataAchievement);

    public List<dataLevel> getLevelList() => Levels.Read();

    /// <summary>The highest open level.</summary>
    public int getLevelMax() => Math.Max(1, getLevelList().FindLastIndex(level => level.v_ste == strPass) + 1);

    public string getLevelState(int level) => Levels[level].v_ste;

    public void setLevelState(int level, string state) => Levels[level] = new($"{level}", state);

    public void ClearLevel(int level)
    {
        if (level < allLevel)
            setLevelState(level + 1, strPass);
    }

    public List<dataTips> getTipsList() => Hints.Read();

    public int getTipsState(int level) => Hints[level].v_tips;

    public void setTipsState(int level, int hintsLeft) => Hints[level] = new($"{level}", hintsLeft);

    public void UseATip(int level)
    {
        if (level <= allLevel)
            setTipsState(level, getTipsState(level) - 1);
    }

    public List<dataAchievement> getachievementList() => Gallery.Read();

    public string getAchievementStateByIndex(int index) => Gallery[index].v_ste;

    public void setAchieveStateByAchieveIndex(int index, string state) => Gallery[index] = new($"{index}", state);

    public void AchievementUnlockByLevelAndStory(int level, int story)
    {
        var index = AchieveAndLoseManager.GetInstance.EntryOf($"{level}-{story}");

        // The window comes first: its NEW badge goes by the state before this ending.
        GameManager.configImgWindow(index);
        setAchieveStateByAchieveIndex(index, m_sAchievementUnLockedNew);
    }

    public int getNoticeLeftNum() => int.TryParse(Store.Get(key_noticeleft), out var stock) ? stock : FreeHintsAtFirstStart;

    public void setNoticeLeftNum(int stock) => Store.Set(key_noticeleft, $"{stock}");

    public void NoticeLeft_add(int count) => setNoticeLeftNum(getNoticeLeftNum() + count);

    public void NoticeLeft_used() => NoticeLeft_add(-1);

    public string getManhuaState(int story) => StoryKeys.ElementAtOrDefault(story) is { } key ? Store.Get(key) : "";

    public bool HasSeenStory(int story) => getManhuaState(story) == nameof(ManhuaState.r);

    public void setManHua(int story, ManhuaState state)
    {
        if (StoryKeys.ElementAtOrDefault(story) is { } key)
            Store.Set(key, $"{state}");
    }

    /// <summary>Gives every value that is missing or broken its first-start value, which on a new store is all of them.</summary>
    public void InitGame()
    {
        var mark = getGameInit();
        var fromScratch = mark is not ("" or "true");
        InitLevelList(fromScratch);
        InitAchievementList(fromScratch);
        InitTipsList(fromScratch);
        initManHuaState(fromScratch);
        if (fromScratch || !int.TryParse(Store.Get(key_noticeleft), out _))
            setNoticeLeftNum(FreeHintsAtFirstStart);
        if (mark == "true")
            return;
        LogProgress();

        // The mark comes last, so that a stop half way is made good at the next start.
        setGameInit("true");
    }

    protected override void Start()
    {
        InitGame();

        // Both tables are read now, so that a flaw in one shows at the start and not in the middle of a day.
        _ = Text("notCarryMore");
        _ = AchieveAndLoseManager.GetInstance;
    }

    static void Init<T>(StoredList<T> list, bool fromScratch)
    {
        if (fromScratch)
            list.Reset();
        else
            list.Read();
    }

    void InitLevelList(bool fromScratch) => Init(Levels, fromScratch);

    void InitAchievementList(bool fromScratch) => Init(Gallery, fromScratch);

    void InitTipsList(bool fromScratch) => Init(Hints, fromScratch);

    void initManHuaState(bool fromScratch)
    {
        for (var story = 0; story < StoryKeys.Length; story++)
        {
            if (fromScratch || getManhuaState(story) is not (nameof(ManhuaState.l) or nameof(ManhuaState.r)))
                setManHua(story, ManhuaState.l);
        }
    }

    void LogProgress()
    {
        Log(getLevelData());
        Log($"Achievement Data is: {Store.Get(key_achievementdata)}");
        Log(Store.Get(key_helpTipsTimes));
        for (var story = 0; story < StoryKeys.Length; story++)
            Log($"manhua{story:00}:{getManhuaState(story)}");
    }
}
