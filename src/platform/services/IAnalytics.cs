namespace Quillmoor.Platform;

/// <summary>Takes note of what players do.</summary>
public interface IAnalytics
{
    void Start(bool logging);

    void Event(string name);

    void StartLevel(string level);

    void FinishLevel(string level);

    void FailLevel(string level);

    void SetUserLevel(int level);
}

/// <summary>Analytics as lines of text, handed to whoever keeps them. Nothing is noted before the start.</summary>
public sealed class LineAnalytics(Action<string> keep, Action<string>? log = null) : IAnalytics
{
    Action<string>? _note;

    public void Start(bool logging) => _note = logging ? keep + log : keep;

    public void Event(string name) => _note?.Invoke($"event {name}");

    public void StartLevel(string level) => _note?.Invoke($"start {level}");

    public void FinishLevel(string level) => _note?.Invoke($"finish {level}");

    public void FailLevel(string level) => _note?.Invoke($"fail {level}");

    public void SetUserLevel(int level) => _note?.Invoke($"user-level {level}");
}
