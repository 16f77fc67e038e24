/*
 * Offers videos from two networks and banners from NetworkOne alone. Both networks are initialised
 * on the first frame, in the free version only. After RequestAd, OnFrame polls them and latches
 * what has loaded; AdShow then picks a ready network and passes the outcome to Script.
 */
namespace Farwild.Game.Frontend;

/// <summary>Stands between the game and the two advertising networks of the Windows builds.</summary>
public sealed class W10Ads : Behaviour
{
    /// <summary>When both have a video, the first network gets the draws above this, which are six of eleven.</summary>
    const int SecondNetworksHighestDraw = 4;
    const int Draws = 11;

    static readonly Vector2 PhoneBanner = new(320, 50);
    static readonly Vector2 WideBanner = new(728, 90);

    public MenuMainLoop Script;
    public IAdNetwork NetworkOne;
    public IAdNetwork NetworkTwo;
    public string NetworkOneId = "";
    public string NetworkTwoId = "";

    BannerEdge bannerEdge;
    bool requested;

    public bool isNetworkOneReadyAd { get; private set; }

    /// <summary>Once set, it stays set.</summary>
    public bool isNetworkTwoReadyAd { get; private set; }

    public bool VideoReady => isNetworkOneReadyAd || isNetworkTwoReadyAd;

    /// <summary>Asks the networks for videos, whose arrival sets the two flags.</summary>
    public void RequestAd()
    {
        isNetworkOneReadyAd = false;
        // Never cleared, so polling goes on from the first request.
        requested = true;
    }

    public void AdShow()
    {
        if (!VideoReady || Engine.Audio.Paused)
            return;

        IAdNetwork network = ChooseNetwork();
        // Comes before ShowVideo, so that even an outcome reported at once finds the pause already
        // made.
        Script.PauseVideoListener();
        network.ShowVideo(outcome => Script.VideoEnded(watched: outcome == VideoOutcome.Watched));
    }

    public void CloseVideo()
    {
        // The network chosen by AdShow is not remembered, so both are told to close.
        NetworkOne.CloseVideo();
        NetworkTwo.CloseVideo();
    }

    public void CreateBannerTopAd() => CreateBanner(BannerEdge.Top);

    public void CreateBannerBottomAd() => CreateBanner(BannerEdge.Bottom);

    /// <summary>
    /// Reuses the edge last given to CreateBanner, so a hidden banner comes back where it was.
    /// </summary>
    public void ShowBannerAd() =>
        NetworkOne.ShowBanner(bannerEdge, Script.Win10MobileVersion ? PhoneBanner : WideBanner);

    public void HideBannerAd() => NetworkOne.HideBanner();

    protected override void OnFirstFrame()
    {
        if (!Script.FreeVersion)
            return;

        NetworkOne.Initialise(NetworkOneId);
        NetworkTwo.Initialise(NetworkTwoId);
    }

    protected override void OnFrame()
    {
        // The |= keeps a flag up even if the network later stops reporting a loaded video.
        isNetworkOneReadyAd |= requested && NetworkOne.VideoLoaded;
        isNetworkTwoReadyAd |= requested && NetworkTwo.VideoLoaded;
    }

    void CreateBanner(BannerEdge edge)
    {
        bannerEdge = edge;
        ShowBannerAd();
    }

    /// <summary>
    /// Relies on AdShow having checked VideoReady: with neither flag set it would return
    /// NetworkTwo.
    /// </summary>
    IAdNetwork ChooseNetwork()
    {
        // Draws of 5 to 10 go to NetworkOne and 0 to 4 to NetworkTwo.
        if (isNetworkOneReadyAd && isNetworkTwoReadyAd)
            return Engine.Random.Range(0, Draws) > SecondNetworksHighestDraw ? NetworkOne : NetworkTwo;
        return isNetworkOneReadyAd ? NetworkOne : NetworkTwo;
    }
}
