using System.Text.Json.Serialization;

namespace Quillmoor.Game;

/// <summary>A level's number and whether it is open, as stored.</summary>
public sealed record dataLevel(string k_lel, string v_ste);

/// <summary>A gallery entry's number and its state, as stored.</summary>
public sealed record dataAchievement(string k_at, string v_ste);

/// <summary>A level's number and its hints left, as stored; -1 marks a skipped level.</summary>
public sealed record dataTips(string k_lel, int v_tips);

/// <summary>Reads and writes the stored lists. A record that lacks a property does not parse.</summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(List<dataLevel>))]
[JsonSerializable(typeof(List<dataAchievement>))]
[JsonSerializable(typeof(List<dataTips>))]
internal sealed partial class ProgressJson : JsonSerializerContext;
