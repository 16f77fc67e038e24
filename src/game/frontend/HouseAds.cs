namespace Farwild.Game.Frontend;

/// <summary>An advertising service that needs no network: it shows posters of the game's other editions.</summary>
public sealed class HouseAds : Behaviour, IAdNetwork
{
    const float LoadingSeconds = 1;
    const float VideoSeconds = 5;

    /// <summary>Banners of every size are drawn this high, which the screens leave free for them.</summary>
    const float BannerHeight = 50;

    public Promotion[] Promotions;
    public Poster Banner;
    public Poster Video;
    public Node VideoProgress;

    /// <summary>Makes the poster for a placement, in a size.</summary>
    public Func<string, Vector2, Poster> NewView;

    /// <summary>How a video ends that is left to run.</summary>
    public VideoOutcome Ending = VideoOutcome.Watched;

    readonly Dictionary<string, Poster> views = [];
    Action<VideoOutcome>? videoEnded;
    float loadedAt = float.PositiveInfinity;
    float secondsPlayed;
    int shown;
    bool shortcutsWereOn;

    public bool BannerLoaded => Engine.Clock.Time >= loadedAt;
    public bool VideoLoaded => BannerLoaded && !Playing;
    public bool InterstitialLoaded { get; private set; }
    public bool Playing => videoEnded is not null;

    public void Initialise(string applicationKey) => loadedAt = Engine.Clock.Time + LoadingSeconds;

    public void ShowBanner(BannerEdge edge, Vector2 size)
    {
        Banner.Backdrop.Size = size * (BannerHeight / size.Y);
        Banner.Backdrop.Anchor = Banner.Backdrop.Pivot = edge == BannerEdge.Top ? Anchors.Top : Anchors.Bottom;
        Banner.Show(NextPromotion());
    }

    public void HideBanner() => Banner.Node.Active = false;

    public void ShowView(string placement, Vector2 size, float depth)
    {
        if (!views.TryGetValue(placement, out Poster? view))
            views[placement] = view = NewView(placement, size);

        view.Backdrop.Anchor = new(0.5f, 1 - depth);
        view.Backdrop.Pivot = Anchors.Bottom;
        view.Show(NextPromotion());
    }

    public void HideView(string placement) => views.GetValueOrDefault(placement)?.Node.Active = false;

    public void LoadInterstitial() => InterstitialLoaded = BannerLoaded;

    public void ShowInterstitial()
    {
        InterstitialLoaded = false;
        if (!Playing)
            ShowVideo(ended: static _ => { });
    }

    /// <summary>While it plays, no key reaches the buttons behind it.</summary>
    public void ShowVideo(Action<VideoOutcome> ended)
    {
        videoEnded = ended;
        secondsPlayed = 0;
        shortcutsWereOn = Engine.Pointers.ShortcutsOn;
        Engine.Pointers.ShortcutsOn = false;
        Video.Show(NextPromotion());
    }

    public void CloseVideo() => End(VideoOutcome.Closed);

    /// <summary>
    /// Late, so that the press which closes a video is over before the screens behind it listen again.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (!Playing)
            return;

        secondsPlayed += Engine.Clock.DeltaTime;
        VideoProgress.LocalScale = new(secondsPlayed / VideoSeconds, 1, 1);
        if (Engine.Input.Pressed(Actions.B) || Engine.Input.Pressed(Key.Escape))
            CloseVideo();
        else if (secondsPlayed >= VideoSeconds)
            End(Ending);
    }

    Promotion NextPromotion() => Promotions[shown++ % Promotions.Length];

    void End(VideoOutcome outcome)
    {
        if (videoEnded is not { } report)
            return;

        videoEnded = null;
        Video.Node.Active = false;
        Engine.Pointers.ShortcutsOn = shortcutsWereOn;
        report(outcome);
    }
}
