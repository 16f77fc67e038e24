/*
 * Runs the menu in a cycle with MainLoop. OnWake takes the build's flags from the loading scene
 * and fits the buttons to the platform, and OnFirstFrame applies settings before MenuInit shows
 * the menu. PlayClicked hands over to MainLoop, MenuToGame hides the menu, and MenuRestart brings
 * it back through MenuInit. HelpOn shows the same menu object over a running game but leaves
 * MenuScreen alone, so OnFrame fades the music there without thickening the menu's fog.
 */
namespace Farwild.Game.Frontend;

/// <summary>The menu over the paused world: starts games, sells upgrades and keeps the player's settings.</summary>
public sealed partial class MenuMainLoop : BuildFlags
{
    public const float TrailrigLogoX = 557.5f;

    /// <summary>
    /// Applied once a frame, not scaled by time: a change from 0 to 1 takes 80 frames.
    /// </summary>
    const float MusicFadeStep = 0.0125f;

    public MainLoop MainLoop;
    public GameControlScripts GameControlScripts;
    public MainMenuController MainMenuController;

    public Node GUIMenuViewObj;
    public Node GUISocialObj;
    public Node GUIMoreGamesObj;
    public Node GUITrymeObj;
    public Node GUIQuitViewObj;
    public Node GUIWebGLFullScreenViewObj;
    public Node LogoRectTransform;
    public Node MenuAudioListenerObj;

    /// <summary>Looks at the menu's own scene, which only the menu shows: the options over a game leave it off.</summary>
    public Node MenuCameraObj;
    public Speaker MusicTheme;
    public HazeveilPE HazeveilPE;

    /// <summary>
    /// Null when the scene has no node with the tag.
    /// </summary>
    Node? TreesSet1Trailrig;
    Node? TreesSet2Trailrig;

    /// <summary>The menu is showing, and not merely the options over a game.</summary>
    public bool MenuScreen { get; private set; }

    /// <summary>How often the player has come back to the menu.</summary>
    public int RateMePlayCount { get; private set; }

    /// <summary>
    /// False until OnFirstFrame sets it, so earlier readers see no gyroscope.
    /// </summary>
    public bool GyroAvailable { get; private set; }

    public bool HasRated => Stored.GetSwitch(PrefKeys.HasRated);

    /// <summary>There is no advertising.</summary>
    public bool AdRemove => !FreeVersion;

    Preferences Stored => Engine.Preferences;

    /// <summary>Starts a game. A video still playing ends, and no check for a banner or a video waits on.</summary>
    public void PlayClicked()
    {
        HideAds();
        StopSequences();
        CloseVideos();
        if (DesktopPlay || TVVersion)
            Engine.Input.CursorLocked = true;
        MainLoop.VarInit();
    }

    public void TutorialPlayClicked()
    {
        MainLoop.GameToMenu();
        // Set before PlayClicked, whose VarInit starts the game, so the flag already stands by
        // then.
        MainLoop.Tutorial = true;
        MainLoop.BeginCharacterMaps();
        PlayClicked();
    }

    public void MenuToGame()
    {
        GUIMenuViewObj.Active = false;
        MenuScreen = false;
        GameControlScripts.InMenu = false;
    }

    /// <summary>Takes over again at the end of a game.</summary>
    public void MenuRestart()
    {
        UpgradesRewardReset();
        // Adding 1L makes the sum a long, so a stored 2147483647 saturates there instead of
        // wrapping to a negative count.
        RateMePlayCount = int.CreateSaturating(Stored.GetInt(PrefKeys.RateMePlayCount) + 1L);
        Stored.SetInt(PrefKeys.RateMePlayCount, RateMePlayCount);
        GUIMenuViewObj.Active = true;
        FadeMusicIn();
        CountReturn();
        MainMenuController.HomeClickedResetToMainMenu();
        // Turns the menu's camera and listener on again, which HelpOn may have switched off during
        // the game.
        MenuInit();
    }

    /// <summary>Shows the options over a game.</summary>
    public void HelpOn()
    {
        GUIMenuViewObj.Active = true;
        FadeMusicIn();
        MainMenuController.InGameOptionsOn();
        FreeCursor();
        MenuCameraObj.Active = false;
        MenuAudioListenerObj.Active = false;
    }

    public void HelpClosed()
    {
        MainLoop.OptionsClosed();
        GUIMenuViewObj.Active = false;
    }

    public void DesktopQuitClicked() => Engine.Device.Quit();

    public void WebGLFulLScreenClicked() => Engine.Screen.FullScreen = !Engine.Screen.FullScreen;

    /// <summary>Called by the page that hosts the browser build.</summary>
    public void OnHostHide(bool gameShown) => Engine.Clock.TimeScale = gameShown ? 1 : 0;

    protected override void OnWake()
    {
        foreach (Node group in Engine.FindAllTagged(Tags.Animal))
            group.Broadcast(Messages.WakeMeUp);
        MainLoop.AdvanceMenuTweet();

        // Must precede the checks below, which depend on the build's flags. Without a loader in
        // the scene this step is skipped and the flags stay as they are.
        if (Engine.FindTagged(Tags.LoadingMainLoop)?.Get<LoadMainLoop>() is { } boot)
            TakeBuild(boot);
        TreesSet1Trailrig = Engine.FindTagged(Tags.TreesSet1Trailrig);
        TreesSet2Trailrig = Engine.FindTagged(Tags.TreesSet2Trailrig);
        if (VeldtrekTrailrigGame)
            LogoRectTransform.LocalPosition = LogoRectTransform.LocalPosition with { X = TrailrigLogoX };
        ShowPlatformsButtons();
    }

    protected override void OnFirstFrame()
    {
        Engine.FindTagged(Tags.LoadingAudioListner)?.Destroy();
        PruneShop();

        // Needs both the sensor and a suitable build: a Win10Version device with a gyroscope still
        // gets false, and its checkbox stays hidden.
        GyroAvailable = Engine.Input.Gyroscope is not null && !(MacVersion || Win10Version || FBVersion || TVVersion);
        GyroCheckboxObj.Active = GyroAvailable;
        KeysCheckboxObj.Active = DesktopPlay;
        GUIControlsObj.Active = MobileVersion;
        TutorialAdviceObj.Active = !MobileVersion;
        MainLoop.OurShooterGameCamera.ChooseControlSystem.SetControls();

        Prefs();
        BindOptions();
        MenuInit();
    }

    protected override void OnFrame()
    {
        // While audio is paused the fade stands still, then goes on from the same volume.
        if (Engine.Audio.Paused)
            return;

        FadeMusic();
        if (MenuScreen)
            ThickenMenuFog();
    }

    void ShowPlatformsButtons()
    {
        // The browser build gets the full-screen button instead of Quit, even when DesktopPlay is
        // set.
        GUIQuitViewObj.Active = (DesktopPlay || AnyTelevision) && !FBWebGLVersion;
        GUIWebGLFullScreenViewObj.Active = FBWebGLVersion;
        GUISocialObj.Active = GUIMoreGamesObj.Active = GUITrymeObj.Active = !AnyTelevision;
        Engine.Pointers.ShortcutsOn = !AnyTelevision;
        Engine.Input.CursorLocked = AnyTelevision;
    }

    void MenuInit()
    {
        ShowAds();
        Engine.Input.MultiTouch = false;
        RequestVideo();
        MenuScreen = true;
        GUIMenuViewObj.Active = true;
        // A negative stored amount, such as -5, is shown as 0; the stored value is not changed
        // here.
        ShowBalance(Math.Max(Stored.GetInt(PrefKeys.GlimmetAmount), 0));
        MenuCameraObj.Active = true;
        MenuAudioListenerObj.Active = true;
        FreeCursor();

        HideSharePrompt();
        GUIUpgradesItemsObj.Active = false;
        GUIUpgradesShopObj.Active = false;
        SetPrices();
    }

    /// <summary>
    /// Undoes the lock that PlayClicked sets for desktop play. Builds without DesktopPlay are left
    /// alone, so a television keeps its lock from ShowPlatformsButtons.
    /// </summary>
    void FreeCursor()
    {
        if (DesktopPlay)
            Engine.Input.CursorLocked = false;
    }

    void FadeMusic()
    {
        // The target is read afresh each frame, so a changed setting is followed gradually: from
        // silence to a volume of 0.5 takes 40 frames.
        MusicTheme.Volume = Scalar.Approach(MusicTheme.Volume, MusicOn ? ControlsMusicVolume : 0, MusicFadeStep);
        // Stops only once the fade has reached exactly 0, so switching music off is not abrupt.
        // Music that is on but set to volume 0 goes on playing silently.
        if (!MusicOn && MusicTheme.Volume == 0)
            MusicTheme.Stop();
    }
}
