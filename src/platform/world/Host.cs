namespace Quillmoor.Platform;

/// <summary>Everything that a world takes from outside. The same host and the same input give the same run.</summary>
public sealed record Host
{
    public required Content Content { get; init; }
    public required IStore Store { get; init; }
    public required Random Random { get; init; }
    public DateTimeOffset StartTime { get; init; } = DateTimeOffset.UnixEpoch;
    public IAudioOutput? Audio { get; init; }
    public IAnalytics? Analytics { get; init; }
    public Action<string>? Log { get; init; }
    public Action<Uri>? OpenWebPage { get; init; }
}
