namespace Farwild.Platform;

public enum VideoOutcome { Watched, Closed, Failed, Expired }

public enum BannerEdge { Top, Bottom }

/// <summary>A service that supplies banners and rewarded videos.</summary>
public interface IAdNetwork
{
    bool BannerLoaded { get; }
    bool VideoLoaded { get; }

    /// <summary>Begins loading, and keeps a banner and a video ready from then on.</summary>
    void Initialise(string applicationKey);

    void ShowBanner(BannerEdge edge, Vector2 size);

    void HideBanner();

    /// <summary>Plays the loaded video, and reports exactly one outcome.</summary>
    void ShowVideo(Action<VideoOutcome> ended);
}
