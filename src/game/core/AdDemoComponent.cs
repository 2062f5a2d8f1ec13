namespace Quillmoor.Game;

/// <summary>Keeps one interstitial and one rewarded video loaded, and turns every reward into a hint.</summary>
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

    public void ShowRewardBasedVideo()
    {
        if (rewardBasedVideo.IsLoaded)
            rewardBasedVideo.Show();
        else
            RequestRewardBasedVideo();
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

    void HandleRewardBasedVideoRewarded() => Post(Notes.HintEarned);

    AdRequest CreateAdRequest(string unitId) => new(unitId, Settings.TestDeviceId);
}
