namespace Farwild.Game.Core;

public sealed partial class MainLoop
{
    public const float UsualFieldOfView = 60;

    /// <summary>A window at least this much wider than it is tall shows the scope's lens as a disc.</summary>
    const float WideAspect = 1.7f;

    /// <summary>Sent with the pause message at the end of a game. It names no creature, so all of them stop.</summary>
    const int NoCreature = 100;

    public Node CanvasGUIObj;
    public Node PauseButtonObj;
    public Node ShortFadeInObj;
    public Node LongFadeInObj;
    public Node InGameFadeInObj;
    public Node QuestScrollParentTransform;
    public Node QuestScrollFacebookTransform;

    /// <summary>The scope's surround for a wide window.</summary>
    public Node[] DefaultScopeObj;

    /// <summary>The scope's surround for a squarer window, round a larger lens.</summary>
    public Node[] BoxScopeObj;

    /// <summary>Readies the ranger and the land round him, before a game and behind the menu.</summary>
    public void BeginCharacterMaps()
    {
        OurAIHumanCharController.Activate();
        if (OffRoad)
            ScenearyItems?.WholeSceneObj.Active = true;
    }

    /// <summary>Starts a game.</summary>
    public void VarInit()
    {
        OpenView();
        OurQuest.GameOver = false;
        OurSceneController.GamePaused = false;

        RestartGadgets();
        ForgetDangers();
        ChooseWorld();
        RestartCamera();
        RestartRides();
        AnimalsObj.Broadcast(Messages.Restart);
        PrefsUpdate();
        if (RotwalkerPalisaro && !Tutorial)
            OurQuest.Restart();
        else if (!Tutorial)
            OurQuest.NewQuest();
        OurAIHumanCharController.SceneSetUp();

        InMenu = false;
        AwardCalc = 0;
        ShowDisplay();
        ShowTrainingGround();
        AnimalsObj.Broadcast(Messages.UnPause);
        AnimalsObj.Broadcast(Messages.StartRender);
        ArmFirstDrop();
        ShapeScope();

        Engine.Screen.LoadingPriority = LoadingPriority.Low;
        Engine.Screen.TargetFrameRate = Clock.FramesPerSecond;
        MenuMainLoop.MenuToGame();
        OurSceneController.GamePaused = false;
        OurPauseMap.Restart();
        MenuMainLoop.RequestVideo();
    }

    /// <summary>Ends a game.</summary>
    public void GameToMenu()
    {
        InMenu = true;
        Tutorial = false;
        OurQuest.PutAway();
        ParkRides();
        MenuMainLoop.HideAds();

        AnimalsObj.Broadcast(Messages.MakePause, NoCreature);
        OurSceneController.GamePaused = true;
        ResetStuff();
        RadarObj.Active = false;
        OurCamera.Enabled = false;
        GameAudioListener.Enabled = false;
        BeginCharacterMaps();
        MenuMainLoop.MenuRestart();
    }

    [Message]
    public void GameFadeOut()
    {
        Tutorial = false;
        OurQuest.GameOver = true;
        OurPauseMap.PauseResumeClicked();
    }

    void ShapeScope()
    {
        bool wide = OurCamera.Aspect >= WideAspect;
        foreach (Node panel in DefaultScopeObj)
            panel.Active = wide;
        foreach (Node panel in BoxScopeObj)
            panel.Active = !wide;
    }

    /// <summary>Fades the view in from black, to cover a cut.</summary>
    public void FadeIn()
    {
        InGameFadeInObj.Active = false;
        InGameFadeInObj.Active = true;
    }

    void ResetStuff()
    {
        DayDuskmoor.ResetTimeofDay();
        DayDuskmoor.Enabled = false;
        CanvasGUIObj.Active = false;
        OurAIHumanCharController.OnFoot = false;
        HideContinueDialog();
        OurAIHumanCharController.OurRagdollInstantiator.DestroyDie();
    }

    void OpenView()
    {
        ShortFadeInObj.Active = false;
        LongFadeInObj.Active = true;
        Engine.Input.MultiTouch = true;
        ScenearyItems?.SFXObj.Active = true;
        OurCamera.FieldOfView = UsualFieldOfView;
        OurCamera.Enabled = true;
        GameAudioListener.Enabled = true;
        QualityChanged();

        ShowTracker(on: false);
        HideBlood();
    }

    /// <summary>Switches between the training ground and the open world with its creatures.</summary>
    void ChooseWorld()
    {
        if (Tutorial || !OffRoad)
            OurAIHumanCharController.OnFoot = true;
        if (OffRoad)
            ScenearyItems?.WholeSceneObj.Active = !Tutorial;

        AnimalsObj.Active = !Tutorial;
        XPBarAllObj.Active = !Tutorial;
        if (Tutorial)
        {
            TrackerButtonObj.Active = false;
            return;
        }

        AnimalsSetUp();
        OurAIHumanCharController.Activate();
        DayDuskmoor.Enabled = true;
    }

    void ShowDisplay()
    {
        GlimmetAwayTweenGUIObj.Active = false;
        GlimmetAwardTweenGUIObj.Active = false;
        CanvasGUIObj.Active = true;
        RadarObj.Active = true;
        ShowTouchControls(true);

        if (DesktopPlay || AnyTelevision)
            Engine.Input.CursorLocked = true;
    }
}
