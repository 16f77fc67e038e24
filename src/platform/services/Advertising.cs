namespace Farwild.Platform;

public enum VideoOutcome { Watched, Closed, Failed, Expired }

public enum BannerEdge { Top, Bottom }

/// <summary>A service that supplies banners, interstitials and rewarded videos.</summary>
public interface IAdNetwork
{
    bool BannerLoaded { get; }
    bool VideoLoaded { get; }
    bool InterstitialLoaded { get; }

    /// <summary>Begins loading, and keeps a banner and a video ready from then on.</summary>
    void Initialise(string applicationKey);

    void ShowBanner(BannerEdge edge, Vector2 size);

    void HideBanner();

    /// <summary>
    /// Shows an advertisement in a named place, with its foot at that share of the way down the screen.
    /// </summary>
    void ShowView(string placement, Vector2 size, float depth);

    void HideView(string placement);

    void LoadInterstitial();

    /// <summary>Covers the screen until it runs out or is closed, and reports nothing.</summary>
    void ShowInterstitial();

    /// <summary>Plays the loaded video, and reports exactly one outcome.</summary>
    void ShowVideo(Action<VideoOutcome> ended);

    /// <summary>Ends a video that is playing, as its close button does.</summary>
    void CloseVideo();
}
