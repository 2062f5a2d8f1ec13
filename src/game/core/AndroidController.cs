namespace Quillmoor.Game;

/// <summary>What the rest of the game asks for advertisements. It also renews the banner, about every half minute.</summary>
public sealed class AndroidController : Manager
{
    const int times = 30;

    int ADindex;

    AdDemoComponent Ads => Node.Get<AdDemoComponent>();

    /// <summary>Makes the next tick one that requests a banner.</summary>
    public void updateBannerNow() => ADindex = times;

    public void req_addBanner()
    {
        Ads.RequestBanner();
        Analytics?.Event("ShowAdBanner");
    }

    public void req_addInter()
    {
        Ads.ShowInterstitial();
        Analytics?.Event("AdInter");
    }

    public void req_addInterNoTips() => req_addInter();

    /// <summary>A video whose reward earns a hint.</summary>
    public void req_addVideo() => ShowVideo(earnsHint: true);

    /// <summary>A video that earns nothing: the day that asks for it has been won.</summary>
    public void req_addVideoNoTips() => ShowVideo(earnsHint: false);

    /// <summary>For a host that shows advertisements itself: "2" says that one was watched.</summary>
    public void callback_InterSucc(string outcome)
    {
        if (outcome != "2")
            return;
        SoundManager.bmgSource.Play();
        Post(Notes.HintEarned);
    }

    void ShowVideo(bool earnsHint)
    {
        Ads.ShowRewardBasedVideo(earnsHint);
        Analytics?.Event("AddVideo");
    }

    protected override void Start() => Repeat(first: 0.1, every: 1, updateBanner);

    void updateBanner()
    {
        if (++ADindex <= times)
            return;
        ADindex = 0;
        After(0.5, req_addBanner);
    }
}
