namespace Farwild.Game.Frontend;

/// <summary>Stands between the game and the advertising service of every build but the Windows ones.</summary>
public sealed class OurMobileAds : Behaviour
{
    static readonly Vector2 BannerSize = new(320, 50);

    public MenuMainLoop MenuMainLoop;
    public IAdNetwork Network;
    public string appKey = "";

    public bool BannerAdAvailable => Network.BannerLoaded;
    public bool RewardedVideoAvailable => Network.VideoLoaded;

    /// <summary>The video that is playing was not asked for, and pays nothing.</summary>
    public bool PlayInterstitialAd { get; private set; }

    public void ShowRewardedVideo(bool interstitial = false)
    {
        if (!RewardedVideoAvailable)
            return;

        PlayInterstitialAd = interstitial;
        MenuMainLoop.PauseVideoListener();
        Network.ShowVideo(VideoEnded);
    }

    public void ShowBannerBottom()
    {
        if (!MenuMainLoop.AdRemove)
            Network.ShowBanner(BannerEdge.Bottom, BannerSize);
    }

    public void HideBanner() => Network.HideBanner();

    protected override void OnFirstFrame()
    {
        if (MenuMainLoop is { AllOwned: false, AmazonTVVersion: false, IOSTVVersion: false })
            Network.Initialise(MenuMainLoop.FreeVersion ? appKey : "");
    }

    void VideoEnded(VideoOutcome outcome)
    {
        bool watched = outcome == VideoOutcome.Watched;
        if (watched)
            MenuMainLoop.ResetNotSeenVideoCount();

        if (PlayInterstitialAd)
            MenuMainLoop.ResumeAfterVideo();
        else
            MenuMainLoop.VideoEnded(watched);
        PlayInterstitialAd = false;
    }
}
