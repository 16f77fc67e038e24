namespace Farwild.Game.Frontend;

/// <summary>Stands between the game and the two advertising networks of the Windows builds.</summary>
public sealed class W10Ads : Behaviour
{
    static readonly Vector2 PhoneBanner = new(320, 50);
    static readonly Vector2 WideBanner = new(728, 90);

    public MenuMainLoop Script;
    public IAdNetwork NetworkOne;
    public IAdNetwork NetworkTwo;
    public string NetworkOneId = "";
    public string NetworkTwoId = "";

    public bool isNetworkOneReadyAd => NetworkOne.VideoLoaded;
    public bool isNetworkTwoReadyAd => NetworkTwo.VideoLoaded;
    public bool VideoReady => isNetworkOneReadyAd || isNetworkTwoReadyAd;

    public void AdShow()
    {
        if (!VideoReady || Engine.Audio.Paused)
            return;

        bool first = isNetworkOneReadyAd && (!isNetworkTwoReadyAd || Engine.Random.Range(0, 11) > 4);
        Script.PauseVideoListener();
        (first ? NetworkOne : NetworkTwo).ShowVideo(outcome => Script.VideoEnded(outcome == VideoOutcome.Watched));
    }

    public void CreateBannerTopAd() =>
        NetworkOne.ShowBanner(BannerEdge.Top, Script.Win10MobileVersion ? PhoneBanner : WideBanner);

    public void HideBannerAd() => NetworkOne.HideBanner();

    protected override void OnFirstFrame()
    {
        if (!Script.FreeVersion)
            return;

        NetworkOne.Initialise(NetworkOneId);
        NetworkTwo.Initialise(NetworkTwoId);
    }
}
