namespace Farwild.Game.Frontend;

// When banners and videos are shown, and what a video in the shop wins.
public sealed partial class MenuMainLoop
{
    const int ReturnsWithoutInterstitial = 4;
    const float BannerCheckSeconds = 0.25f;
    const float VideoCheckSeconds = 1;

    public OurMobileAds OurMobileAds;
    public W10Ads W10Ads;
    public UpgradeReward UpgradeReward;

    /// <summary>Counts the banner checks begun and given up, so that a check given up knows it and ends.</summary>
    int bannerRequests;
    public Node UpgradesOfferObj;
    public Node UpgradesOfferButton;
    public Node UpgradesOfferText;
    public Node UpgradesNextGameText;

    /// <summary>Returns to the menu since a video was last watched to its end.</summary>
    public int NotSeenVideoCount { get; private set; }

    /// <summary>An item that a video granted is owned for the next game.</summary>
    public bool RewardVidAdInPlay { get; private set; }

    /// <summary>Whether the build's own service has a rewarded video to show.</summary>
    public bool VideoReady => Win10Version ? W10Ads.VideoReady : OurMobileAds.ISPlayRewardedAdReady();

    bool AdFreeTelevision => IOSTVVersion || AmazonTVVersion;

    public void ShowAds()
    {
        if (AdRemove || AdFreeTelevision)
            return;

        if (Win10Version)
            W10Ads.CreateBannerTopAd();
        else
            Start(BannerAdCheck(++bannerRequests));
    }

    /// <summary>Hides the banner, and gives up waiting for one to load.</summary>
    public void HideAds()
    {
        bannerRequests++;
        if (AdFreeTelevision || Win10Version && AdRemove)
            return;

        if (Win10Version)
            W10Ads.HideBannerAd();
        else
            OurMobileAds.HideBanner();
    }

    /// <summary>The Windows networks load a video only when they are asked to.</summary>
    public void RequestVideo()
    {
        if (Win10Version)
            W10Ads.RequestAd();
    }

    public void PlayUpgradeAd() => ShowVideo();

    /// <summary>Ends whatever video plays, a rewarded one or one shown as an interstitial, on either service.</summary>
    public void CloseVideos()
    {
        OurMobileAds.CloseVideo();
        W10Ads.CloseVideo();
    }

    /// <summary>
    /// Plays a rewarded video if one is ready. The browser has no video service of its own, so the house videos serve
    /// it as they serve the phones, and its offers are never dead buttons.
    /// </summary>
    public void ShowVideo()
    {
        if (Win10Version)
            W10Ads.AdShow();
        else
            OurMobileAds.ShowRewardedVideo();
    }

    /// <summary>Silences the game, and covers it, while a video plays.</summary>
    public void PauseVideoListener()
    {
        MusicTheme.Stop();
        Engine.Audio.Paused = true;
        MainLoop.VideoBlankObj.Active = !MenuScreen;
    }

    public void ResumeAfterVideo()
    {
        FadeMusicIn();
        Engine.Audio.Paused = false;
        MainLoop.VideoBlankObj.Active = false;
    }

    /// <summary>Hands a video's outcome to whoever asked for it: the shop, or the dialog after a death.</summary>
    public void VideoEnded(bool watched)
    {
        Action outcome = (MenuScreen, watched) switch
        {
            (true, true) => UpgradeVideoSucuess,
            (true, false) => UpgradeVideoFailed,
            (false, true) => MainLoop.DieVideoSuccuess,
            (false, false) => MainLoop.DieVideoFailed,
        };
        outcome();
    }

    public void ResetNotSeenVideoCount()
    {
        NotSeenVideoCount = 0;
        Stored.SetInt(PrefKeys.NotSeenVideoCount, 0);
    }

    /// <summary>Takes back the item that a video granted for one game.</summary>
    public void UpgradesRewardReset()
    {
        if (RewardVidAdInPlay)
        {
            ShopSQBought[UpgradeReward.rewNo] = false;
            Stored.SetInt(PrefKeys.ShopBought(UpgradeReward.rewNo), 0);
        }

        RewardVidAdInPlay = false;
        ShowOfferAs(won: false);
    }

    public void UpgradeVideoSucuess()
    {
        RewardVidAdInPlay |= !ShopSQBought[UpgradeReward.rewNo];
        Grant(UpgradeReward.rewNo);
        ShowOfferAs(won: true);
        ShowGrid();
        ResumeAfterVideo();
    }

    public void UpgradeVideoFailed()
    {
        ResumeAfterVideo();
        if (Win10Version && !W10Ads.isNetworkTwoReadyAd)
            UpgradesOfferObj.Active = false;
    }

    void ShowOfferAs(bool won)
    {
        UpgradesOfferButton.Active = UpgradesOfferText.Active = !won;
        UpgradesNextGameText.Active = won;
    }

    void OfferUpgrade()
    {
        UpgradesOfferObj.Active = false;
        bool somethingToWin = UpgradesNextGameText.Active || UpgradeReward.RandomSelect();
        if (!somethingToWin || AllOwned)
            return;

        if (FBWebGLVersion)
            UpgradesOfferObj.Active = true;
        else if (FreeVersion && !(AdFreeTelevision || FBVersion || MacVersion))
            Start(UpgradeVideoCheck());
    }

    void CountReturn()
    {
        if (AllUnlockedVersion || AdRemove || AdFreeTelevision)
            return;

        NotSeenVideoCount = int.CreateSaturating(NotSeenVideoCount + 1L);
        if (NotSeenVideoCount > ReturnsWithoutInterstitial)
            OurMobileAds.ShowVideoAsInterstitial();
    }

    IEnumerable<Wait> BannerAdCheck(int request)
    {
        while (!OurMobileAds.ISBannerAdReady())
        {
            yield return Wait.Seconds(BannerCheckSeconds);
            if (request != bannerRequests)
                yield break;
        }

        OurMobileAds.ShowBannerBottom();
    }

    IEnumerable<Wait> UpgradeVideoCheck()
    {
        while (!VideoReady)
            yield return Wait.Seconds(VideoCheckSeconds);
        UpgradesOfferObj.Active = true;
    }
}
