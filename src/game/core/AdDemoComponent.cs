namespace Quillmoor.Game;

/// <summary>Keeps one interstitial and one rewarded video loaded, and turns the reward of a video asked for a hint into one.</summary>
public sealed class AdDemoComponent(IAdvertising advertising) : GameComponent
{
    IAdvert? bannerView, interstitial;

    IAdvert rewardBasedVideo => advertising.RewardedVideo;
    Settings Settings => GameManager.Settings;

    public void RequestBanner()
    {
        bannerView?.Dispose();
        bannerView = advertising.CreateBanner();
        bannerView.Load(CreateAdRequest(Settings.BannerUnitId));
    }

    public void ShowInterstitial()
    {
        if (interstitial is { IsLoaded: true })
            interstitial.Show();
        else
            RequestInterstitial();
    }

    /// <summary>Whether the reward of the video last shown earns a hint. The video after a cleared day earns none.</summary>
    public bool VideoEarnsHint { get; private set; }

    public void ShowRewardBasedVideo(bool earnsHint = true)
    {
        if (!rewardBasedVideo.IsLoaded)
        {
            RequestRewardBasedVideo();
            return;
        }
        VideoEarnsHint = earnsHint;
        rewardBasedVideo.Show();
    }

    protected override void Start()
    {
        advertising.Initialize(Settings.AdAppId);
        rewardBasedVideo.Rewarded += HandleRewardBasedVideoRewarded;
        rewardBasedVideo.Closed += RequestRewardBasedVideo;
        RequestRewardBasedVideo();
        RequestInterstitial();
    }

    void RequestInterstitial()
    {
        interstitial?.Dispose();
        interstitial = advertising.CreateInterstitial();
        interstitial.Closed += RequestInterstitial;
        interstitial.Load(CreateAdRequest(Settings.InterstitialUnitId));
    }

    void RequestRewardBasedVideo() => rewardBasedVideo.Load(CreateAdRequest(Settings.RewardedUnitId));

    void HandleRewardBasedVideoRewarded()
    {
        if (VideoEarnsHint)
            Post(Notes.HintEarned);
    }

    AdRequest CreateAdRequest(string unitId) => new(unitId, Settings.TestDeviceId);
}
