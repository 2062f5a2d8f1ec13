using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quillmoor.Game;

/// <summary>Records numbered from 1, kept as a JSON list under one key. Every access goes to the store.</summary>
internal sealed class StoredList<T>(IStore store, string key, int count, Func<int, T> atFirstStart, JsonTypeInfo<List<T>> json)
{
    public T this[int number]
    {
        get => Read()[number - 1];
        set
        {
            var list = Read();
            list[number - 1] = value;
            Write(list);
        }
    }

    /// <summary>The list. What is missing from it, or all of it when it does not parse, is set back to the first start's.</summary>
    public List<T> Read()
    {
        var list = Parse(store.Get(key));
        if (list.Count < count)
            Extend(list);
        return list;
    }

    public void Reset() => Extend([]);

    void Extend(List<T> list)
    {
        while (list.Count < count)
            list.Add(atFirstStart(list.Count + 1));
        Write(list);
    }

    List<T> Parse(string text)
    {
        try
        {
            return text.Length > 0 && JsonSerializer.Deserialize(text, json) is { } list && list.All(record => record is not null)
                ? list
                : [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    void Write(List<T> list) => store.Set(key, JsonSerializer.Serialize(list, json));
}
