/*
 * Draws banners, interstitials and rewarded videos as nodes on the world's overlay. Each advert
 * gets a function that builds its picture only when it is shown. A video is a poster with a
 * progress bar added, and its Playback component calls Reward once the time has run out. One
 * counter serves all three kinds, so the products take turns across them.
 */
namespace Quillmoor.Scenes;

/// <summary>Advertisements for made-up things from the game's own world. Nothing is fetched from anywhere.</summary>
sealed class HouseAdvertising : IAdvertising
{
    const int Products = 3;
    const double VideoSeconds = 5;

    readonly Node _strip, _screen;
    int _shown;

    public HouseAdvertising(World world)
    {
        _strip = world.Overlay.AddChild("BannerStrip", (0, -9.05));
        _screen = world.Overlay.AddChild("FullScreenAds");
        // This one advert is loaded and shown again for each video, whereas banners and
        // interstitials are new objects at each call.
        RewardedVideo = new HouseAdvert(Video);
    }

    public IAdvert RewardedVideo { get; }

    // The posters are our own, so there is no network to sign in to.
    public void Initialize(string appId) => _screen.World.Log($"House advertisements for \"{appId}\"");

    public IAdvert CreateBanner() => new HouseAdvert(Banner, showsOnceLoaded: true);

    public IAdvert CreateInterstitial() => new HouseAdvert(advert => Poster(advert, "Interstitial"));

    /// <summary>
    /// Yields 1, 2, 3, 1 and so on. The number becomes part of picture names and text keys, so
    /// raising Products calls for "ads/banner4", "ads/poster4" and "advert4" too.
    /// </summary>
    int NextProduct() => _shown++ % Products + 1;

    Node Banner(HouseAdvert advert)
    {
        var (product, area) = (NextProduct(), Box.Sized(14.4, 1.1));
        var banner = _strip.AddChild("Banner");
        banner.Add(new Widget(area));
        banner.Add(new Fill(area) { Color = Palette.Ink });
        banner.AddPicture($"ads/banner{product}").AddText($"advert{product}", Vec.Zero, 0.34, (7.4, 0.6));
        return banner;
    }

    Node Poster(HouseAdvert advert, string name)
    {
        var product = NextProduct();
        var cover = _screen.AddCover(name, Palette.Ink.WithAlpha(0.96));
        cover.AddText("advert", (0, 5.9), 0.42, (6, 0.8), Palette.Steel);
        cover.AddPicture($"ads/poster{product}").AddText($"advert{product}", (0, -3.7), 0.58, (7.8, 1.9));
        // Closing goes straight to Close, so leaving a video early raises Closed without Rewarded.
        cover.AddIconButton("btnCloseAd", "ui/close", (4.4, 5), advert.Close);
        return cover;
    }

    Node Video(HouseAdvert advert)
    {
        var cover = Poster(advert, "RewardedVideo");
        if (_screen.World.Shared<AndroidController>().Node.Get<AdDemoComponent>().VideoEarnsHint)
            cover.AddText("advertReward", (0, -6.6), 0.42, (9, 0.8), Palette.Cream);
        var track = Box.Sized(9, 0.3);
        cover.AddChild("Track", (0, -5.7)).Add(new Fill(track) { Color = Palette.Brown });
        var progress = cover.AddChild("Progress", (0, -5.7)).Add(new Fill(default) { Color = Palette.Yellow });
        // The bar keeps its left edge and widens with the share: at 0.5 it covers 4.5 of the
        // track's 9 units.
        cover.Add(new Playback(share => progress.Area = track with { MaxX = track.MinX + track.Width * share }, advert.Reward));
        return cover;
    }

    // Not a tween, because killing all tweens must not stall the video.
    sealed class Playback(Action<double> progress, Action finished) : Component
    {
        int _steps;

        protected override void Update()
        {
            // Time is counted in world steps. At 60 steps a second, step 150 would give 0.5 and
            // step 300 would give 1, where Reward closes the advert and takes down the cover that
            // carries this component.
            var share = ++_steps / (VideoSeconds * World.StepsPerSecond);
            progress(share);
            if (share >= 1)
                finished();
        }
    }
}
