namespace Quillmoor.Game;

/// <summary>Lines of a key, a separator and a value.</summary>
public class TextTable
{
    public const string MissingKey = "key is null";

    readonly OrderedDictionary<string, string> dic = [];

    public TextTable(string name, string text, char separator)
    {
        foreach (var (index, line) in (text.EndsWith('\n') ? text[..^1] : text).Split('\n').Index())
        {
            if (line.Split(separator) is not [var key, var value, ..])
                throw new ContentException($"text/{name}.txt, line {index + 1}: there is no \"{separator}\"");
            if (!dic.TryAdd(key, value))
                throw new ContentException($"text/{name}.txt, line {index + 1}: the key \"{key}\" is repeated");
        }
    }

    /// <summary>In the order of the file.</summary>
    public IReadOnlyList<string> Keys => dic.Keys;

    public string GetValue(string key) => dic.GetValueOrDefault(key, MissingKey);
}

/// <summary>Every text that the game shows, by key.</summary>
public sealed class LocalizationManager : TextTable
{
    const string language = "textEnglish";

    static readonly Lazy<LocalizationManager> _instance = new(() => new());

    LocalizationManager() : base(language, Content.Shipped.ReadText(language), '=') { }

    public static LocalizationManager GetInstance => _instance.Value;

    /// <summary>A day's next hint. Hints are filed by how many are left, so the first is "Tips03".</summary>
    public string getTipsValueByLevel(string dayName, int hintsLeft) =>
        hintsLeft > 0 ? GetValue($"Day{dayName}Tips{hintsLeft:00}") : "error getTipsValueByLevel";
}

/// <summary>The gallery entry of each bad ending.</summary>
public sealed class AchieveAndLoseManager : TextTable
{
    const string AchieveAndLose = "AchieveAndLose";

    static readonly Lazy<AchieveAndLoseManager> _instance = new(() => new());

    AchieveAndLoseManager() : base(AchieveAndLose, Content.Shipped.ReadText(AchieveAndLose), ',') { }

    public static AchieveAndLoseManager GetInstance => _instance.Value;

    public int EntryOf(string ending) =>
        int.TryParse(GetValue(ending), out var entry)
            ? entry
            : throw new ContentException($"text/{AchieveAndLose}.txt has no entry for {ending}");
}

/// <summary>Fills the label of its object from the text table.</summary>
public sealed class LocalizationText(string key = " ") : GameComponent
{
    public string Key => key;

    protected override void Start() => Node.Label.Text = Text(key);
}
