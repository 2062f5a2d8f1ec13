/*
 * Reads and writes single store entries by key. Some keys are shared with the rest of DataManager:
 * setLevelData replaces the very text that Levels parses.
 */
namespace Quillmoor.Game;

/// <summary>Plain access to stored texts, which the game's own flow hardly needs.</summary>
public sealed partial class DataManager
{
    const string key_levelnow = "k_ln";
    const string key_resetLevel = "key_resetLevel";
    const string key_music_flag = "key_music_flag";

    public string getValueFromLocal(string key) => Store.Get(key);

    public void saveValueToLocal(string key, string value) => Store.Set(key, value);

    public string getGameInit() => Store.Get(key_gameInit);

    /// <summary>
    /// InitGame goes by this mark: "true" or an empty text keeps valid progress, while any other
    /// text resets all of it.
    /// </summary>
    public void setGameInit(string mark) => Store.Set(key_gameInit, mark);

    public string getLevelData() => Store.Get(key_leveldata);

    public void setLevelData(string json) => Store.Set(key_leveldata, json);

    /// <summary>
    /// A missing or non-numeric entry counts as 0, so the first level_add stores "1". Opening
    /// levels does not change this number.
    /// </summary>
    public int level_get() => int.TryParse(Store.Get(key_levelnow), out var level) ? level : 0;

    public void level_set(int level) => Store.Set(key_levelnow, $"{level}");

    public void level_add() => level_set(level_get() + 1);

    public string getResetLevelFlag() => Store.Get(key_resetLevel);

    public void setResetLevelFlag(string flag) => Store.Set(key_resetLevel, flag);

    /// <summary>True while no choice about the music has been stored.</summary>
    public bool checkMusic() => Store.Get(key_music_flag) is not ("true" or "false");
}
