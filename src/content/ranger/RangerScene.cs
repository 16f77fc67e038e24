/*
 * Puts the ranger into the world: his root, body, camera, gun, bow, controls and the effects that
 * follow him. Build calls the steps in an order that matters, since later ones read nodes that
 * earlier ones stored on the shared ranger, weapon, camera and game objects. The body is made
 * first, then the camera, then the motor and the gun rig, and the on-screen controls come after
 * these. Much of the work is giving several controllers the same node, so that they act on one
 * body, one aim target and one camera.
 */
using Farwild.Content.Effects;
using Farwild.Content.People;
using Farwild.Content.Screens;
using Farwild.Content.Sounds;
using Farwild.Content.Supplies;
using Farwild.Content.Worlds;

namespace Farwild.Content.Ranger;

/// <summary>Builds the ranger with his motor, his gun rig and his camera, and links them to the world.</summary>
sealed class RangerScene(WorldScene world)
{
    const float HipHeight = 0.97f;

    /// <summary>Midway between the things on the ground and those on a shelf.</summary>
    const float ReachHeight = 0.6f;

    /// <summary>How far to the right of the ranger the camera looks past him.</summary>
    public const float SightAside = 0.45f;

    /// <summary>
    /// On a touch screen the camera stands lower and farther back than at a desk, so that the ranger's feet, and what
    /// lies just before them for him to pick up, show above the bottom edge and clear of the thumbs.
    /// </summary>
    static readonly Vector3 TouchPivot = new(SightAside, 0, -0.8f);

    /// <summary>By a wall the camera comes close over his shoulder; he stays drawn till it nearly meets him.</summary>
    const float OwnFadeReach = 0.22f;

    /// <summary>
    /// Size of the fixed stock of arrow nodes made in AddBow.
    /// </summary>
    const int Arrows = 10;
    /// <summary>
    /// Distance ahead of the camera at which the arrow's start is aimed.
    /// </summary>
    const float BowConvergence = 30;

    /// <summary>
    /// What stops both the gun's aim and the arrows. The ranger's own layer is left out, so his
    /// shots are not tested against it.
    /// </summary>
    static readonly LayerMask Solid = LayerMask.Of(Layers.Default, Layers.Ground, Layers.Creature, Layers.Vehicle);

    /// <summary>
    /// Falling at 1.6 for 5 seconds, a flake drops about 8, and it starts 4 above the camera, so it
    /// passes through the whole view. At 170 a second about 850 are in the air at once.
    /// </summary>
    static readonly Spray Snow = new(Sprites.Soft, Color.White, Size: 0.09f, Seconds: 5)
    {
        PerSecond = 170,
        Radius = 13,
        Velocity = new(0, -1.6f, 0),
        Scatter = 0.6f,
    };

    readonly AIHumanCharacterController ranger = world.Sole<AIHumanCharacterController>();
    readonly WeaponStateController weapon = world.Sole<WeaponStateController>();
    readonly ShooterGameCamera camera = world.Sole<ShooterGameCamera>();
    readonly SceneController registry = world.Sole<SceneController>();
    readonly MainLoop game = world.Sole<MainLoop>();

    /// <summary>Makes everything under a root answer shots with dust.</summary>
    public static void ShowHits(Node root) => root.Add(new ShootSceneController(Bursts.Dust, RangerSounds.Impact));

    public void Build()
    {
        Node root = world.Scene.Root("Ranger");
        root.Layer = Layers.Ranger;
        // The ranger joins the scene before the other steps because the gun rig reads his node.
        root.Add(ranger);
        ranger.AnimalsObj = world.CreatureRoot;
        ranger.TutorialSpawnTransform = world.Land.Places.Tutorial.Mark(root, "Tutorial start");
        // One aim target is shared by the camera and the weapon, and AddGunRig passes it on to the
        // aimer. It must be set before that step.
        camera.aimTarget = weapon.aimTarget = root.Child("Aim target");

        Node body = root.Child("Body", world.Land.Places.Ground[0].Position);
        // The figure's constructor puts the clip player on the body, and AddGunRig relies on
        // finding it there.
        var figure = new RangerFigure(body, world.Build);
        if (!world.Build.OffRoad)
            new ZipLineScene(world).Build();
        // The camera comes before the body and the bow: the motor's controller steers by the
        // camera's node and the bow hangs on it. It also needs the tutorial mark set above.
        AddCamera();
        AddBody(body, figure);
        AddGunRig(body, figure);
        AddBow(root, figure);
        AddSurroundings(body);
        new RangerControls(world).Build();
        new SupplyScene(world).Build();
        new GadgetScene(world).Build();
        BottleScene.Build(world);
    }

    void AddCamera()
    {
        const float FlickSpeed = 1800;
        Node node = world.Scene.Root("Game camera");
        // The camera and the listener are both added switched off, so nothing is seen or heard
        // through them until other code enables them.
        camera.OurCamera = game.OurCamera = node.Add(new Camera
        {
            Enabled = false,
            Backdrop = Backdrop.Sky,
            Mask = LayerMask.All.Without(Layers.Radar, Layers.Map),
        });
        game.GameAudioListener = node.Add(new Listener { Enabled = false });
        ranger.OurCameraObj = game.OurCameraObj = game.RadarLookAtTransform = node;
        node.Add(camera);
        camera.TutorialStartTransform = ranger.TutorialSpawnTransform.Child("Camera start", new(0, 1.8f, -2));
        // Unlike the mask for shots, this one also holds the lens layer, so the camera can be held
        // back by things that do not stop a bullet.
        camera.mask = LayerMask.Of(Layers.Default, Layers.Ground, Layers.Creature, Layers.Vehicle, Layers.Lens);
        // A handheld keeps the multiplier that the camera already has; other devices get the
        // faster one.
        if (world.Build.Device != DeviceKind.Handheld)
            camera.AimingMultiplier = FlickSpeed;
        camera.HelperSmoothingTime = 5;
        // Both pivots look past the ranger by the same distance; the touch one is 0.35 lower and
        // 0.8 farther back.
        camera.pivotOffset = world.Build.Device == DeviceKind.Handheld ? TouchPivot : new(SightAside, 0.35f, 0);
        camera.closeOffset = new(0.2f, 0.75f, 0);
        camera.padding = 0.15f;
        (camera.minVerticalAngle, camera.maxVerticalAngle) = (-70, 70);
    }

    void AddBody(Node body, RangerFigure figure)
    {
        GameControlScripts hub = world.Sole<GameControlScripts>();
        // The ranger, the camera and the weapon all follow this one node, so it must not be
        // replaced for one of them alone.
        ranger.HumanObj = ranger.HumanTransform = camera.HumanTransform = weapon.Human = body;
        ranger.Ranger = body.Child("Reach", new(0, ReachHeight, 0));
        game.Ranger = registry.RangerTransform = hub.RangerTransform = body;
        registry.RangerHipsTransform = body.Child("Hip height", new(0, HipHeight, 0));
        camera.SmoothFollowHuman.Target = registry.RangerHipsTransform;
        // Hung on the root beside the body, not below it, so it does not turn or move with him.
        camera.RangerViewTransform = body.Parent!.Child("Before the view");
        // A point 20 ahead of the body at a height of 1.5. Being a child of the body, it swings
        // round as he turns.
        camera.SmoothFollowHumanAimTransform = weapon.HumanAimTransform =
            body.Child("Straight ahead", new(0, 1.5f, 20));

        ranger.OurLegAnimator = figure.Legs;
        ranger.HumanAnimation = figure.Clips;
        ranger.GasCanisterHandTransform = figure.ThrowingHand;
        ranger.HumanRenderer = figure.Model;
        figure.Model.FadeReach = OwnFadeReach;
        SceneryLooks.AdoptMover(world.Scene, body);
        ranger.HumanMaterial = figure.Model.Surface;
        // A second surface, blended and wholly clear, kept next to the model's own so that the
        // ranger can be switched to it and back.
        ranger.HumanInvMaterial = new Surface { Blended = true, Color = Color.Clear };
        ranger.HumanShadow = body.AddBlobShadow(0.9f, 0.8f, darkness: 0.3f);
        ranger.OurRagdollInstantiator = body.Add(new RagdollInstantiator { deadReplacement = figure.Ragdoll });

        // His own layer is left out of what he bumps into, along with debris and water, so he
        // walks through those.
        ranger.OurCharacterController = hub.OurHumanCharacterController = body.Add(new WalkingBody
        {
            Meets = LayerMask.All.Without(Layers.Ranger, Layers.Debris, Layers.Water),
        });
        // The motor is made before it is added because the controller needs a reference to it. The
        // controller, the weapon and the body then all share this one motor.
        var motor = new NormalCharacterMotor
        {
            Human = body,
            AnimalRenderer = figure.Model,
            maxSidewaysSpeed = 2.4f,
            maxBackwardsSpeed = 2.1f,
            maxVelocityChange = 0.8f,
            maxRotationSpeed = 480,
        };
        body.Add(new PlatformCharacterController { CameraTransform = camera.Node, OurNormalCharacterMotor = motor });
        weapon.motor = body.Add(motor);
    }

    void AddGunRig(Node body, RangerFigure figure)
    {
        body.Add(weapon).animation = body.Require<ClipPlayer>();
        // Equipping fills in the muzzle flash and the crossbow, so it has to come before the two
        // lines that copy them to the ranger.
        figure.Equip(weapon);
        ranger.MuzzleFlashRenderer = weapon.muzzleFlash;
        ranger.PistolCrossbowObj = weapon.PistolCrossbowObj;

        body.Add(new ExecutionOrderController());
        GunAimer aimer = body.Add(world.Sole<GunAimer>());
        aimer.Human = body;
        aimer.OurCharacterObj = ranger.Node;
        aimer.AnimalsObj = world.CreatureRoot;
        aimer.aimTarget = weapon.aimTarget;
        aimer.mask = Solid;
        (aimer.WaterParticles, aimer.Explosion) = (Bursts.Splash, Bursts.Blast);
        ranger.OurArmIK = figure.Equip(aimer);

        // The names mislead here: fire is the pistol's sound, while Pistolfire holds the
        // crossbow's. Shots and steps have separate speakers, so each keeps its own volume and a
        // step need not cut off a shot.
        body.Add(new SoundEffectController
        {
            gunAudioSource = body.Add(new Speaker { Volume = 0.85f }),
            footAudioSource = body.Add(new Speaker { Volume = 0.24f }),
            fire = RangerSounds.Pistol,
            Pistolfire = RangerSounds.Crossbow,
            reload = RangerSounds.Reload,
            footsteps = RangerSounds.Steps,
        });
    }

    /// <summary>The bow hangs in front of the camera, and its arrows cross the line of sight some way ahead.</summary>
    void AddBow(Node root, RangerFigure figure)
    {
        ranger.CompoundBowObj = camera.Node.Child("Bow", active: false);
        ranger.CompoundBowAnimation = figure.BuildBow(ranger.CompoundBowObj);
        ranger.FPSArrowTransform = camera.Node.Child("Arrow start", Archery.DrawnPoint);
        // The aim point is worked out once, in world space, for the camera's present position. The
        // start is a child of the camera, so it keeps this slant as the camera turns.
        ranger.FPSArrowTransform.Face(camera.Node.ToWorld(new(0, 0.8f, BowConvergence)));
        // The arrows are made beforehand and hidden. They hang on the root, not the camera, so
        // that one in flight does not swing with the view.
        ranger.ArrowObj = [.. Enumerable.Range(0, Arrows).Select(_ => RangerFigure.BuildArrow(root).Hidden())];
        ranger.ArrowLayerMask = Solid;
        ranger.ArrowReleaseSound = root.Add(new Speaker { Sound = RangerSounds.Bow, Volume = 0.6f });
        ranger.RefusalSfx = MenuScene.Refusal;
    }

    void AddSurroundings(Node body)
    {
        ranger.WaterCheckTransform = body.Child("Water probe", new(0, 1.8f, 0));
        ranger.AnimalWaterNo = -25;
        ranger.WaterSplash = body.AddRipples(0.9f).Hidden();
        // The sound plays whenever the ripples are shown, so showing or hiding WaterSplash is
        // enough to start or stop it.
        ranger.WaterSplashAudio = ranger.WaterSplash.Add(new Speaker
        {
            Sound = Ambience.Stream,
            Loop = true,
            PlaysWhenShown = true,
        });

        // The snow is carried by the camera, 4 above and 7 ahead of it, so a small cloud of flakes
        // always surrounds the view. It starts inactive.
        ranger.SnowObj = camera.Node.Child("Snow", new(0, 4, 7), active: false);
        ranger.SnowObj.Add(new Emitter(Snow));
        // This takes the area as it stands at build time, so the game must already hold it.
        ranger.SnowAreaTransform = game.RimefallAreaTransform;
    }
}
