namespace Quillmoor.Platform;

/// <summary>Strings kept under keys, from one run to the next.</summary>
public interface IStore
{
    /// <summary>The stored text; empty when the key is missing.</summary>
    string Get(string key);

    void Set(string key, string value);

    /// <summary>A store with the same values, whose changes go nowhere.</summary>
    MemoryStore Copy();
}

/// <summary>A store that lasts as long as the process.</summary>
public sealed class MemoryStore : IStore
{
    public Dictionary<string, string> Values { get; init; } = [];

    public string Get(string key) => Values.GetValueOrDefault(key, "");

    public void Set(string key, string value) => Values[key] = value;

    public MemoryStore Copy() => new() { Values = new(Values) };
}
