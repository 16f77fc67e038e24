namespace Farwild.Game.Core;

/// <summary>The game controller: starts and ends each game, keeps the player's state and runs the services.</summary>
public sealed partial class MainLoop : BuildFlags
{
    /// <summary>The game being played, or the next one, is the tutorial.</summary>
    public bool Tutorial;

    /// <summary>Raises the picture's quality in the first frame of a game, for filming.</summary>
    public bool RecordVideo;

    /// <summary>How far the camera can ever see; creatures take their ranges from it.</summary>
    public float FarClipPlaneMax = 95;

    /// <summary>A rifle bullet has found its mark, so creatures ignore further shots until it arrives.</summary>
    public bool BulletHitSomething;

    public SceneController OurSceneController;
    public GameControlScripts GameControlScripts;
    public Quest OurQuest;
    public PauseMap OurPauseMap;
    public DayDuskmoor DayDuskmoor;
    public MenuMainLoop MenuMainLoop;
    public Camera OurCamera;
    public Listener GameAudioListener;

    public Node AnimalsObj;
    public Node Ranger;
    public Node VeldtrekAreaTransform;
    public Node TharnAreaTransform;
    public Node RimefallAreaTransform;

    // What only some editions' lands have
    public Node? IceBergs;
    public Node? WallsObj;
    public Node? CanyonRunObj;

    ScenearyItems? ScenearyItems;

    public bool InMenu { get; private set; }

    Preferences Stored => Engine.Preferences;

    protected override void OnWake()
    {
        CanvasGUIObj.Active = false;
        InMenu = true;
        OurSceneController.GamePaused = true;

        TakeFlags();
        ScenearyItems = Engine.FindTagged(Tags.ScenearyItems)?.Get<ScenearyItems>();
        if (ScenearyItems is not null)
            HandOutScenery(ScenearyItems);

        if (AndroidVersion)
            Scenery?.DeviceTest();

        ShapeForPlatform();
        ShapeForEdition();
        BeginCharacterMaps();
    }

    protected override void OnFrame()
    {
        if (InMenu)
            return;

        if (RecordVideo)
            RaiseQualityForFilming();
        ParachuteUpdate();
        HealthCheck();
        KeyWordsFollowHands();
    }

    protected override void OnLateFrame()
    {
        if (!InMenu)
            TurnRadar();
    }

    void TakeFlags()
    {
        if (Engine.FindTagged(Tags.LoadingMainLoop)?.Get<LoadMainLoop>() is not { } boot)
            return;

        TakeBuild(boot);
        OurSceneController.MobileVersion = boot.MobileVersion;
    }

    void HandOutScenery(ScenearyItems scenery)
    {
        OurQuest.TakeSites(scenery);
        scenery.MeerkatMounds.CopyTo(OurSceneController.MeerkatSpawnTransform, 0);
        scenery.BranchSpawnTransform.CopyTo(OurSceneController.BranchSpawnTransform, 0);
    }

    void ShapeForPlatform()
    {
        if (AnyTelevision || MacVersion || Win10Version || FBVersion)
            OurSceneController.MobileVersion = false;

        if (FBVersion && !FBWebGLVersion)
        {
            QuestScrollParentTransform.LocalScale = QuestScrollFacebookTransform.LocalScale;
            QuestScrollParentTransform.LocalPosition = QuestScrollFacebookTransform.LocalPosition;
        }
    }

    void ShapeForEdition()
    {
        ScenearyItems?.MeerkatMoundsObj.Active = VeldtrekGame || VeldtrekTrailrigGame;
        ScenearyItems?.Cages.Active = !OffRoad;
        ScenearyItems?.VeldtrekBranches.Active = OffRoad ? VeldtrekTrailrigGame : StilettanGame || VeldtrekGame;
        IceBergs?.Active = RimefallGame || RotwalkerRimefallGame;
        CanyonRunObj?.Active = OffRoad;
        if (!OffRoad)
        {
            if (ScenearyItems?.ZipLineRenderer is { } placed)
                ZipLineRenderer?.Take(placed);
            return;
        }

        WallsObj?.Active = false;
        LayOutOffRoadRadar();
    }

    void RaiseQualityForFilming()
    {
        Engine.Quality.ShadowDistance = 25;
        Engine.Quality.DetailBias = 6;
        RecordVideo = false;
    }
}
