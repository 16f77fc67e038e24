/*
 * Passes the menu's requests for banners, views and videos to an IAdNetwork, asking it at the time
 * whether a video or interstitial is loaded. Rewarded and interstitial videos share PlayVideo,
 * which records the kind in PlayInterstitialAd and pauses through the menu. The network then calls
 * VideoEnded, which reads that flag to choose how the menu carries on.
 */
namespace Farwild.Game.Frontend;

/// <summary>Stands between the game and the advertising service of every build but the Windows ones.</summary>
public sealed class OurMobileAds : Behaviour
{
    const string BannerView = "banner_view";
    const string MrecView = "mrec_view";

    /// <summary>How far down the screen a view lies.</summary>
    const float ViewDepth = 0.9f;

    static readonly Vector2 BannerSize = new(320, 50);
    static readonly Vector2 MrecSize = new(300, 250);

    public MenuMainLoop MenuMainLoop;
    public IAdNetwork Network;
    public string appKey = "";

    /// <summary>
    /// Holds the answer from the last ISBannerAdReady call, so it can lag behind the network.
    /// </summary>
    public bool BannerAdAvailable { get; private set; }
    public bool RewardedVideoAvailable { get; private set; }

    /// <summary>The video that is playing was not asked for, and pays nothing.</summary>
    public bool PlayInterstitialAd { get; private set; }

    public bool ISBannerAdReady() => BannerAdAvailable = Network.BannerLoaded;

    public bool ISPlayRewardedAdReady() => RewardedVideoAvailable = Network.VideoLoaded;

    public void ShowRewardedVideo() => PlayVideo(interstitial: false);

    public void ShowVideoAsInterstitial() => PlayVideo(interstitial: true);

    /// <summary>
    /// With nothing loaded, the call only starts loading and shows nothing; another call is needed
    /// to show the result.
    /// </summary>
    public void ShowInterstitial()
    {
        if (Network.InterstitialLoaded)
            Network.ShowInterstitial();
        else
            Network.LoadInterstitial();
    }

    public void ShowBannerBottom() => ShowBanner(BannerEdge.Bottom);

    public void ShowBannerTop() => ShowBanner(BannerEdge.Top);

    public void HideBanner() => Network.HideBanner();

    public void CloseVideo() => Network.CloseVideo();

    public void ShowBannerView() => Network.ShowView(BannerView, BannerSize, ViewDepth);

    public void HideBannerView() => Network.HideView(BannerView);

    public void ShowMrecView() => Network.ShowView(MrecView, MrecSize, ViewDepth);

    public void HideMrecView() => Network.HideView(MrecView);

    protected override void OnFirstFrame()
    {
        // The pattern also fails on a null MenuMainLoop, so the network is then not initialised.
        if (MenuMainLoop is { AllOwned: false, AmazonTVVersion: false, IOSTVVersion: false })
            Network.Initialise(MenuMainLoop.FreeVersion ? appKey : "");
    }

    void ShowBanner(BannerEdge edge)
    {
        if (!MenuMainLoop.AdRemove)
            Network.ShowBanner(edge, BannerSize);
    }

    void PlayVideo(bool interstitial)
    {
        // Returns without any callback, so a caller that needs to know whether a video began must
        // check readiness itself.
        if (!ISPlayRewardedAdReady())
            return;

        // Set before ShowVideo, since VideoEnded depends on it.
        PlayInterstitialAd = interstitial;
        MenuMainLoop.PauseVideoListener();
        Network.ShowVideo(VideoEnded);
    }

    void VideoEnded(VideoOutcome outcome)
    {
        // Every outcome except Watched counts as unwatched: a rewarded video that ends otherwise
        // leaves the not-seen count alone and passes false to the menu.
        bool watched = outcome == VideoOutcome.Watched;
        if (watched)
            MenuMainLoop.ResetNotSeenVideoCount();

        if (PlayInterstitialAd)
            MenuMainLoop.ResumeAfterVideo();
        else
            MenuMainLoop.VideoEnded(watched);
        // Cleared only after the branch above has read it.
        PlayInterstitialAd = false;
    }
}
