namespace Farwild.Game.Player;

/// <summary>The ranger on foot, and the hub of his state. It stays shown while his body is hidden.</summary>
public sealed partial class AIHumanCharacterController : Behaviour
{
    const int OffRoadStartPoints = 40;
    const float FootReach = 0.5f;

    public MainLoop MainLoop;
    public SceneController OurSceneController;
    public ShooterGameCamera OurShooterGameCamera;
    public WeaponStateController OurWeaponStateController;
    public Quest OurQuest;
    public DailyBottle Bottle;
    public AIPortalMirror OurAIPortalMirror;
    public CarMain OurCarMain;
    public AHorseCharacterController OurHorseAI;
    public Rider Rider;
    public WalkingBody OurCharacterController;
    public LegAnimator OurLegAnimator;
    public ArmIK OurArmIK;
    public Node AnimalsObj;

    public Node HumanObj;
    public Node HumanTransform;
    public Node HumanShadow;
    public Model HumanRenderer;
    public Surface HumanMaterial;
    public Surface HumanInvMaterial;
    public Model MuzzleFlashRenderer;

    /// <summary>The point from which he reaches for things.</summary>
    public Node Ranger;

    public Node WeaponsGUIObj;
    public Node GunAimGUIObj;
    public Node JoystickGUIObj;
    public Node JoystickRightGUIObj;

    // Written by the rides.
    public bool RangerInDunerunner;
    public bool RangerOnlyInDunerunner;
    public bool HorseRide;
    public bool BikeRide;
    public bool RangerAbleToEnter = true;

    public bool RangerCanRun { get; private set; } = true;
    public bool RangerOutofDunerunner { get; private set; } = true;

    /// <summary>Creatures attack only a ranger who is ready.</summary>
    public bool RangerReady { get; private set; }

    /// <summary>
    /// He walks the land himself: he is on no ride and not on the zip line, and has not been put away at the end of a
    /// game. His body is shown just while he is.
    /// </summary>
    public bool OnFoot
    {
        get;
        set
        {
            field = value;
            HumanObj.Active = value;
        }
    } = true;

    Preferences Stored => Engine.Preferences;

    /// <summary>Makes the ranger ready for a game, at a new start point. The world stays paused.</summary>
    public void Activate()
    {
        OurLegAnimator.MaxAdjustment = OurLegAnimator.MaxStepHeight = FootReach;
        TreasureChest.Reset();
        Bottle.CheckDay();
        RangerReady = RangerAbleToEnter = RangerCanRun = RangerOutofDunerunner = true;
        RangerInDunerunner = HorseRide = BikeRide = RangerDead = false;
        Rider.Reset();
        OurSceneController.RangerCanRun = OurSceneController.GamePaused = true;
        OurSceneController.RangerDead = false;

        ResetArchery();
        ResetUsePistol();
        HumanObj.Active = false;
        HumanObj.Active = true;
        WaterSplash.Active = false;
        OurWeaponStateController.UnHolsterGun();
        UsePistol();
        Respawn();

        ResetThrowables();
        MuzzleFlashRenderer.Enabled = false;
        OurRagdollInstantiator.DestroyDie();
        ResetCampFire();
        if (Stored.GetInt(PrefKeys.CrossbowArrowsNo) < 0)
            Stored.SetInt(PrefKeys.CrossbowArrowsNo, 0);
        ShowCount(CrossbowArrowsNoLabel, PrefKeys.CrossbowArrowsNo);

        WeaponsGUIObj.Active = true;
        ItemVeiwClose();
        FireHeldDown = ItemStrapObj.Active = false;
    }

    /// <summary>Gives way to a riding body, which the camera then sees over the shoulder.</summary>
    public void StepAside()
    {
        ShowBody(firstPerson: false);
        CompoundBowObj.Active = ItemStrapObj.Active = GunAimGUIObj.Active = false;
        OnFoot = false;
    }

    protected override void OnWake() =>
        HumanSpawnMax = MainLoop.OffRoad ? OffRoadStartPoints : OurSceneController.HumanSpawnMax;

    protected override void OnFrame()
    {
        Bottle.BottleCheck();
        if (OurSceneController.GamePaused || RangerDead)
            return;

        KeysUpdate();
        if (FireHeldDown)
            FireHold();
        if (ArrowReleased)
            BowArrowFlight();
        if (MainLoop.Tutorial)
            CampCollectLogsObj.Active = false;
        else
            LiveOffTheLand();
    }

    protected override void OnLateFrame()
    {
        if (DuskmoorVisonOn)
            SetFog(GogglesFog);
        HumanRenderer.Surface = OurShooterGameCamera.InsideRanger ? HumanInvMaterial : HumanMaterial;
    }

    void LiveOffTheLand()
    {
        CampFireUpdate();
        ReleaseThrows();
        CheckOwnMines();
        TreasureChest.TreasureChestCheck(Ranger);
        CountGasDown();
        PickUpCheck();
        CheckSnow();
        CheckWater();
        CollectBones();
    }

    void ShowCount(Label label, string key) => label.Text = $"{Stored.GetInt(key)}";

    void SetCount(Label label, string key, int count)
    {
        Stored.SetInt(key, count);
        ShowCount(label, key);
    }
}
