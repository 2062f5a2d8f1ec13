namespace Quillmoor.Platform;

/// <summary>A source of advertisements. All its events are raised within a step of the world.</summary>
public interface IAdvertising
{
    /// <summary>The one rewarded video, which is loaded anew for each showing.</summary>
    IAdvert RewardedVideo { get; }

    void Initialize(string appId);

    /// <summary>A strip across the bottom of the screen, which shows as soon as it has loaded.</summary>
    IAdvert CreateBanner();

    IAdvert CreateInterstitial();
}

/// <summary>What to load, and for which test device.</summary>
public sealed record AdRequest(string UnitId, string TestDevice);

/// <summary>One advertisement. Disposing of it takes it off the screen.</summary>
public interface IAdvert : IDisposable
{
    /// <summary>A rewarded video has been watched to its end.</summary>
    event Action? Rewarded;

    event Action? Closed;

    bool IsLoaded { get; }

    void Load(AdRequest request);

    /// <summary>Shows what has been loaded, and uses it up.</summary>
    void Show();
}
