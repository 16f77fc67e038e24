/*
 * Sets up the mines, gas canister, portal mirror, camp fire and log piles, and hands them to the
 * controllers that use them. The gadgets start hidden under one root, each with its own sound, and
 * the thrown ones become loose bodies through SupplyScene.Loosen. Build expects the ranger's body,
 * camera and hand nodes, and the registry's arrays and spawn points, to be in place already, since
 * the steps read them at once. The sprays and the icon shape are static and shared.
 */
using Farwild.Content.Effects;
using Farwild.Content.Ranger;
using Farwild.Content.Screens;
using Farwild.Content.Sounds;
using Farwild.Content.Worlds;
using static Farwild.Content.Supplies.GadgetModels;

namespace Farwild.Content.Supplies;

/// <summary>Builds what the ranger throws or sets up: mines, gas, the portal mirror and the camp fire.</summary>
sealed class GadgetScene(WorldScene world)
{
    const int GasFramesPerDigit = 301;
    const int PortalFramesPerDigit = 51;
    const int PortalDestinations = 170;
    const float HeardWithin = 24;

    static readonly Shape Sign =
        Shape.Of(0.7f, mesh => mesh.Card(default, Vector3.UnitX * 0.45f, Vector3.UnitY * 0.45f));

    /// <summary>
    /// At 10 a second and 4.5 seconds each, about 45 puffs hang in the cloud at once.
    /// </summary>
    static readonly Spray Gas = new(Sprites.Puff, Color.Hex(0xA8D83A, 0.62f), Size: 1.3f, Seconds: 4.5f)
    {
        PerSecond = 10,
        Scatter = 4.6f,
        Drag = 0.9f,
        Gravity = -0.45f,
        Growth = 4,
    };

    static readonly Spray Jet = new(Sprites.Puff, Color.Hex(0xDCF27A, 0.7f), Size: 0.18f, Seconds: 0.7f)
    {
        PerSecond = 22,
        Velocity = Vector3.UnitY * 3,
        Scatter = 0.7f,
        Drag = 2,
        Growth = 6,
    };

    static readonly Spray Blink =
        new(Sprites.Soft, Color.Hex(0xFF3018), Size: 0.55f, Seconds: 0.35f) { PerSecond = 1.5f, Glows = true };

    static readonly Spray Shimmer = new(Sprites.Soft, Color.Hex(0x7AD8FF), Size: 0.12f, Seconds: 1.2f)
    {
        PerSecond = 30,
        Radius = 1.5f,
        Velocity = Vector3.UnitY * 0.5f,
        Growth = 0.2f,
        Glows = true,
    };

    /// <summary>
    /// Listed as smoke, broad orange flame, a smaller and shorter-lived yellow flame within it, and
    /// sparks. AddCampFire gives each its own emitter on one node.
    /// </summary>
    static readonly Spray[] Fire =
    [
        new(Sprites.Puff, Color.Hex(0x6A6460, 0.3f), 0.4f, 3)
        {
            PerSecond = 3, Velocity = Vector3.UnitY * 1.3f, Scatter = 0.25f, Growth = 4,
        },
        new(Sprites.Puff, Color.Hex(0xF85A12), 0.7f, 0.8f)
        {
            PerSecond = 26, Radius = 0.18f, Velocity = Vector3.UnitY * 0.6f, Gravity = -2.2f, Scatter = 0.15f,
            Growth = 0.15f, Glows = true,
        },
        new(Sprites.Puff, Color.Hex(0xFFC244), 0.42f, 0.5f)
        {
            PerSecond = 18, Radius = 0.12f, Velocity = Vector3.UnitY * 0.7f, Gravity = -1.5f, Growth = 0.2f,
            Glows = true,
        },
        new(Sprites.Drop, Color.Hex(0xFFA838), 0.03f, 2)
        {
            PerSecond = 6, Velocity = Vector3.UnitY * 1.7f, Scatter = 0.7f, Glows = true,
        },
    ];

    readonly AIHumanCharacterController ranger = world.Sole<AIHumanCharacterController>();
    readonly SceneController registry = world.Sole<SceneController>();
    readonly Node root = world.Scene.Root("Gadgets");

    public void Build()
    {
        AddMines();
        AddGas();
        AddPortal();
        AddCampFire();
    }

    /// <summary>
    /// The loop is tied to the node being shown, so a hidden gadget needs no separate call to start
    /// its sound when it appears.
    /// </summary>
    static Speaker Droning(Sound sound, float volume) =>
        new() { Sound = sound, Volume = volume, Loop = true, PlaysWhenShown = true, Range = HeardWithin };

    void AddMines()
    {
        (ranger.MineExposion, ranger.ProxMineYForce) = (Bursts.Blast, 110);
        // Mines are numbered from 1, so the tag list and both arrays need MostMines + 1 places,
        // and place 0 is not filled here.
        for (int number = 1; number <= AIHumanCharacterController.MostMines; number++)
        {
            Node mine = Mine.Build(root.Child($"Mine {number}").Hidden());
            mine.Tag = Tags.ProxMine[number];
            mine.Child("Lamp", new(0, 0.2f, 0)).Add(new Emitter(Blink));
            mine.Add(Droning(SupplySounds.Beep, volume: 0.3f));
            // Both controllers get the same node, so hiding or moving the mine through one is seen
            // by the other.
            registry.ProxMineTrans[number] = ranger.ProxMineObj[number] =
                SupplyScene.Loosen(mine, mass: 0.7f, new(0.46f, 0.2f, 0.46f), spinDamping: 0.6f);
        }
    }

    void AddGas()
    {
        Node canister = GasCanister.Build(root.Child("Gas canister").Hidden());
        Node nozzle = canister.Child("Nozzle", new(0, 0.27f, 0));
        nozzle.Add(new Emitter(Gas));
        nozzle.Add(new Emitter(Jet));
        canister.Add(Droning(SupplySounds.Hiss, volume: 0.2f));
        // The collider matches the canister's body: 0.13 across and 0.27 high.
        SupplyScene.Loosen(canister, mass: 0.7f, new(0.13f, 0.27f, 0.13f));
        registry.GasCanisterTrans = ranger.GasCanisterObj = canister;

        // A second canister, fixed to the hand and inactive, stands for the one being held. It has
        // no body, spray or sound, unlike the one that is thrown.
        Node inHand = ranger.GasCanisterHandTransform.Child("Canister", new(0, -0.1f, 0), active: false);
        ranger.GasHandCanisterObj = GasCanister.Build(inHand);
        // The countdown hangs from the root and not from the canister, so it doesn't tumble along
        // with it.
        ranger.GasCounter =
            root.AddCountdown(ranger.OurCameraObj, height: 0, size: 1.2f, GasFramesPerDigit, upright: true);
        ranger.GasYForce = 130;
    }

    void AddPortal()
    {
        AIPortalMirror portal = root.Add(world.Sole<AIPortalMirror>());
        (portal.HumanObj, portal.HumanAnimation) = (ranger.HumanObj, ranger.HumanAnimation);
        portal.PortalThrowStartTransform = ranger.HumanObj.Child("Portal start", new(0, 1.3f, 0.7f));
        portal.PortalFocusTransform = ranger.OurCameraObj;
        portal.PassageSfx = SupplySounds.Passage;
        // Off the road each spawn point can be a destination. Otherwise the first 170 are taken,
        // so the registry must hold at least that many, and their order matters.
        portal.HumanSpawnTransform = world.Build.OffRoad
            ? [.. registry.HumanSpawnTransform]
            : registry.HumanSpawnTransform[..PortalDestinations];

        // 380 by 520 has the same proportions as the glass, 0.95 by 1.3, so the view isn't
        // stretched. Change the two together.
        var view = new CameraTexture(380, 520);
        // Taking the main camera's mask makes the mirror show the same layers as the player's own
        // view.
        LayerMask seen = world.Sole<MainLoop>().OurCamera.Mask;
        portal.PortalCameraObj = root.Child("Portal camera").Hidden();
        portal.PortalCameraObj.Add(new Camera
        {
            Target = view,
            KeepsPicture = true,
            Backdrop = Backdrop.Sky,
            Mask = seen,
        });

        Node mirror = root.Child("Portal mirror").Hidden();
        // The portal camera draws into this texture and the glass displays it, which ties the two
        // nodes together.
        BuildMirror(mirror).Surface.Texture = view;
        mirror.Add(Droning(SupplySounds.Hum, volume: 0.25f));
        mirror.Child("Shimmer", MirrorCentre).Add(new Emitter(Shimmer));
        // The collider is a low slab at the foot, 0.5 square and 0.1 high, not the whole frame.
        // The strong spin damping curbs tumbling.
        portal.PortalMirrorObj = SupplyScene.Loosen(mirror, mass: 1.7f, new(0.5f, 0.1f, 0.5f), spinDamping: 1);
        // Unlike the gas countdown this one belongs to the mirror, and at 3.45 it floats above the
        // frame, whose beads end below 3.
        portal.Counter = mirror.AddCountdown(ranger.OurCameraObj, height: 3.45f, size: 0.8f, PortalFramesPerDigit);
    }

    void AddCampFire()
    {
        Node fire = ranger.CampFireObj = Hearth.Build(root.Child("Camp fire").Hidden());
        Node flames = fire.Child("Flames", Vector3.UnitY * 0.28f);
        foreach (Spray spray in Fire)
            flames.Add(new Emitter(spray));
        fire.Add(Droning(Ambience.Fire, volume: 0.45f));
        fire.Child("Light", Vector3.UnitY * 1.1f).Add(new Firelight { Ranger = ranger });

        ranger.CampFireDropTransPo = ranger.HumanObj.Child("Camp fire drop", new(0.7f, 2.5f, 2.6f));
        ranger.GroundLayerMask = LayerMask.Of(Layers.Ground, Layers.Water);
        // Six starts and six ends that pair up by place, 12 with 50 and so on, so keep the lists
        // equally long.
        ranger.CampLightStart = [12, 18, 22, 26, 30, 34];
        ranger.CampLightEnd = [50, 62, 67, 72, 77, 82];
        ranger.LogSawSfx = SupplySounds.Saw;
        ranger.CollectLogTransform = [AddLogs(), AddLogs()];
        // Finds each icon by the child name that AddLogs gives it; renaming it there would leave a
        // null here. The icons keep the order of their piles.
        ranger.LogIconTrans = [.. ranger.CollectLogTransform.Select(logs => logs.Find("Icon")!)];
    }

    Node AddLogs()
    {
        Node logs = SupplyModels.Logs.BuildPrize(root.Child("Logs"));
        // Unlit and two-sided, the icon reads the same from front and back and at any time of day.
        logs.Child("Icon", Vector3.UnitY * 1.7f).Add(new Model(Sign, new Surface
        {
            Shading = Shading.Unlit,
            Blended = true,
            TwoSided = true,
            Texture = GearIcons.Logs,
        }));
        return logs;
    }
}
