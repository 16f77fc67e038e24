namespace Farwild.Game.Core;

public sealed partial class MainLoop
{
    const float AfterVideoSeconds = 0.1f;
    const float VideoBonus = 5;

    public Node BloodSplashGUIObj;
    public Node BloodSlashGUIObj;
    public Node ContinueObj;
    public Node ContinueAdObj;
    public Node ContinueDieObj;
    public Node VideoBlankObj;

    /// <summary>The blood has run down the screen: asks the player how to go on.</summary>
    [Message]
    public void BloodFinished()
    {
        HideBlood();
        GlimmetAwayTweenGUIObj.Active = true;

        // The browser offers a video on any terms, but only one that its house service can play.
        bool showsVideos = FBWebGLVersion || (FreeVersion && !IOSTVVersion && !AmazonTVVersion);
        bool offer = showsVideos && MenuMainLoop.VideoReady;
        ContinueAdObj.Active = offer;
        ContinueDieObj.Active = !offer;
        ContinueObj.Active = true;
        if (DesktopPlay)
            Engine.Input.CursorLocked = false;
    }

    public void PlayDieAd() => MenuMainLoop.ShowVideo();

    /// <summary>The video was watched to its end: a new game starts without the menu.</summary>
    public void DieVideoSuccuess() => Start(AfterVideo(watched: true));

    /// <summary>The dialog stays, and the player may try again.</summary>
    public void DieVideoFailed() => Start(AfterVideo(watched: false));

    IEnumerable<Wait> AfterVideo(bool watched)
    {
        yield return Wait.Seconds(AfterVideoSeconds);
        MenuMainLoop.ResumeAfterVideo();
        if (!watched)
            yield break;

        Bank(VideoBonus);
        ResetStuff();
        MenuMainLoop.UpgradesRewardReset();
        BeginCharacterMaps();
        VarInit();
    }

    void HideBlood() => BloodSplashGUIObj.Active = BloodSlashGUIObj.Active = false;

    void HideContinueDialog() => ContinueObj.Active = ContinueAdObj.Active = ContinueDieObj.Active = false;
}
