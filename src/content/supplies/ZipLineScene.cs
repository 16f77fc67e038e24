/*
 * Sets up the zip line in a world and hands its moving parts to AIZipLineController, which is also
 * registered with MainLoop. Build works from the tower outwards: the start on the deck fixes the
 * top of the cable, FarEnd finds how low the other end may hang, and AddLine strings the cable
 * between them. The trolley, strap, rider and prompt are then placed from those same points, so
 * the order of the steps matters. PlaceInScenery puts a second copy of the line among the scenery
 * items. BuildExhibit needs no world and shows only a rider on a short piece of cable.
 */
using Farwild.Content.People;
using Farwild.Content.Ranger;
using Farwild.Content.Screens;
using Farwild.Content.Worlds;
using static Farwild.Game.Player.AIZipLineController;

namespace Farwild.Content.Supplies;

/// <summary>
/// Builds the zip line: the tower with its ramp, the cable, the far post, and the ranger who rides it.
/// </summary>
sealed class ZipLineScene(WorldScene world)
{
    /// <summary>
    /// The deck's height feeds the start point, the ramp's slope and the rails as well as the mesh,
    /// so a change here moves them together.
    /// </summary>
    const float DeckHeight = 4;
    const float DeckSize = 3;
    const float RampLength = 11;

    /// <summary>From the cable down to the rider's feet.</summary>
    const float Hang = 2.5f;

    /// <summary>
    /// The room left under the rider's feet, on top of Hang, at the points that FarEnd checks.
    /// </summary>
    const float LeastClearance = 0.8f;

    /// <summary>
    /// The hands, 1.96 above the feet and 0.17 to each side, come just under the strap's bar, which
    /// hangs 0.46 below the cable: 2.5 - 0.46 = 2.04. A change to Hang or to the strap needs a
    /// change here too.
    /// </summary>
    static readonly Pose Hanging = new()
    {
        Hands = new(new(0.17f, 1.96f, 0.03f), new(1, 0, 0.4f)),
        Feet = Reach.Foot(0.1f, 0.3f, 0.42f, pitch: 10),
        HipsTurn = new(-10, 0, 0),
        Head = new(8, 0, 0),
        Anchored = 1,
    };

    static readonly Pose Crouching = new()
    {
        Hips = new(0, 0.55f, -0.14f),
        HipsTurn = new(22, 0, 0),
        Chest = new(22, 0, 0),
        Head = new(-25, 0, 0),
        Hands = Reach.Hand(0.36f, 1.1f, 0.3f),
    };

    static readonly Pose Dropping = new()
    {
        Hands = Reach.Hand(0.6f, 1.55f, 0.1f),
        Feet = Reach.Foot(0.16f, 0.22f, 0.05f, pitch: 20),
    };

    /// <summary>
    /// The three poses must stay declared above this array, because static fields are set in the
    /// order of the text and the clips would otherwise be built from unset poses. BuildExhibit
    /// takes the swing by its index, 1. Key times run from 0 to 1 whatever the clip's length, and
    /// each clip starts in the pose where the one before it ends: hanging, then dropping, then back
    /// to standing.
    /// </summary>
    static readonly Clip[] Clips =
    [
        Acting.Once(TakeOffClip, 1.5f,
            (0, new Pose()),
            (0.35f, new Pose { Hands = Hanging.RightHand, Head = new(-20, 0, 0), Anchored = 1 }),
            (0.62f, Hanging with
            {
                Hips = new(0, 0.94f, -0.16f), Feet = new Pose().RightFoot, HipsTurn = new(12, 0, 0),
            }),
            (1, Hanging)),
        Acting.Loop(SwingClip, 1.8f, phase => Hanging with
        {
            HipsTurn = new(-10, 0, Acting.Wave(phase) * 3),
            RightFoot = Dangling(1, phase),
            LeftFoot = Dangling(-1, phase),
        }),
        Acting.Once(ReleaseClip, 0.4f, (0, Hanging), (1, Dropping)),
        Acting.Once(LandClip, 1.1f, (0, Dropping), (0.25f, Crouching), (0.5f, Crouching), (1, new Pose())),
    ];

    /// <summary>
    /// Modelled with its long side along x, which is why its node gets a quarter turn wherever it
    /// is hung on a cable.
    /// </summary>
    static readonly Gear Trolley = new("Trolley", 0.6f, mesh => mesh
        .Paint(SupplyModels.Red).Box(new(0, -0.02f, 0), new(0.34f, 0.13f, 0.04f), 0.018f)
        .Paint(SupplyModels.Steel)
        .BothSides(() => mesh.Rod(new(0.1f, 0.04f, -0.03f), new(0.1f, 0.04f, 0.03f), 0.065f, 12)));

    /// <summary>
    /// The bar runs along z, across the cable once the trolley is turned, and reaches 0.24 to each
    /// side, beyond the hands at 0.17.
    /// </summary>
    static readonly Gear Strap = new("Strap", 0.6f, mesh => mesh
        .Paint(0xE8B23A).Rod(new(0, -0.06f, 0), new(0, -0.45f, 0.08f), 0.014f)
        .Rod(new(0, -0.06f, 0), new(0, -0.45f, -0.08f), 0.014f)
        .Paint(SupplyModels.Iron).Rod(new(0, -0.46f, -0.24f), new(0, -0.46f, 0.24f), 0.02f, 8));

    /// <summary>
    /// The bulk given here covers only the deck. The ramp and the rails get their colliders from
    /// AddRampAndRails.
    /// </summary>
    static readonly Prop Tower =
        new("Zip line tower", 14, BuildTower, new Bulk(new(0, DeckHeight - 0.3f, 0), new(DeckSize, 0.3f, DeckSize)));

    readonly Places places = world.Land.Places;

    /// <summary>The ranger on a length of the line.</summary>
    public static void BuildExhibit(Node node)
    {
        Node pulley = node.Child("Pulley", Vector3.UnitY * Hang);
        // The quarter turn lays the trolley's x, and with it the piece of cable added below, along
        // the way the rider faces, and the 12 degrees tip both into a slope.
        pulley.LocalEuler = new(0, -90, -12);
        Strap.Build(Trolley.Build(pulley));
        pulley.Add(new Model(Shape.Of(2, mesh => Cable(mesh, -Vector3.UnitX * 1.2f, Vector3.UnitX * 1.2f))));
        new Person(node, RangerFigure.OutfitOf(Edition.Veldtrek), Clips).Clips.Sample(Clips[1], 0);
    }

    public void Build()
    {
        Node root = world.Scene.Root("Zip line");
        AIZipLineController zip = world.Sole<MainLoop>().OurZipLine = root.Add(world.Sole<AIZipLineController>());
        Node tower = Tower.Stand(places.ZipLineStart, root);
        AddRampAndRails(tower);
        SceneryLooks.Adopt(world.Scene, tower);
        RangerScene.ShowHits(root);

        // A child of the tower, so it turns and moves with it. The height of Hang above this point
        // is where the tower's own short cable ends and the long one begins.
        zip.HumanZipLineStartTransform = tower.Child("Start", new(0, DeckHeight, 0.7f));
        Vector3 top = zip.HumanZipLineStartTransform.Position + Vector3.UnitY * Hang;
        Vector3 end = FarEnd(top);
        AddLine(root, top, end);

        zip.ZipLineMoveRestatTrans = root.Child("Pulley rest");
        // Facing points z down the line, and the turn of -90 then brings x onto it, as the
        // trolley's model needs.
        zip.ZipLineMoveRestatTrans.Place(top, Angles.Facing(end - top) * Angles.Yaw(-90));
        zip.ZipLineMoveTrans = Trolley.Build(root.Child("Pulley"));
        // The trolley must be at its rest before the rider's feet are placed below, since they are
        // its child and would be carried along by a later move.
        zip.ZipLineMoveTrans.Place(zip.ZipLineMoveRestatTrans);
        zip.ZipLineStrapObj = Strap.Build(zip.ZipLineMoveTrans.Child("Strap").Hidden());
        zip.PulleySound = zip.ZipLineStrapObj.Add(new Speaker
        {
            Sound = SupplySounds.Pulley,
            Loop = true,
            Volume = 0.25f,
        });
        zip.HumanZipLineFollowTransform = zip.ZipLineMoveTrans.Child("Rider's feet");
        // Set on the start point while the trolley is at rest, so the feet keep that offset, 2.5
        // below the cable, as the trolley travels.
        zip.HumanZipLineFollowTransform.Place(zip.HumanZipLineStartTransform);
        zip.HumanSubAnimation =
            new Person(root.Child("Rider").Hidden(), RangerFigure.OutfitOf(world.Build.Edition), Clips).Clips;
        zip.TerrainLayerMask = LayerMask.Of(Layers.Ground);

        zip.TouchZipLineObj =
            RangerControls.AddPrompt(world.Hud, world.Hud.Gauges, "Let go", GearIcons.LetGo, zip.ZipLineReleaseSetUp);
        // Comes last because it needs both the prompt and the rider's node to exist.
        world.Sole<AIHumanCharacterController>().HiddenAtDeath.AddRange(
            [zip.TouchZipLineObj, zip.HumanSubAnimation.Node]);
    }

    /// <summary>
    /// Side is 1 for the right foot and -1 for the left. Where the wave is 0 the right foot is at
    /// 0.1, 0.3, 0.42, just as in Hanging, and the fore-and-aft swing runs at twice the pace of the
    /// sideways one and opposite for the two feet.
    /// </summary>
    static Reach Dangling(int side, float phase) =>
        Reach.Foot((side + Acting.Wave(phase)) * 0.1f, 0.3f, 0.42f + side * Acting.Wave(phase * 2) * 0.1f, pitch: 10);

    static void Cable(MeshBuilder mesh, Vector3 from, Vector3 to) => mesh.Paint(0x54585C).Rod(from, to, 0.018f, 5);

    static void BuildTower(MeshBuilder mesh)
    {
        const float Edge = DeckSize / 2;
        // The cross-beam sits 0.25 above the cable's start, at 4 + 2.5 + 0.25 = 6.75, and the
        // short cable at the end of this method comes down from it.
        const float Top = DeckHeight + Hang + 0.25f;
        mesh.Paint(Carpentry.DarkWood).Trestle(Edge + 0.4f, Edge - 0.1f, DeckHeight - 0.05f, 2, 0.18f);
        mesh.Paint(Carpentry.Wood).Deck(new(0, DeckHeight - 0.03f, 0), DeckSize, DeckSize);
        for (float back = 0.15f; back < RampLength; back += 0.32f)
        {
            // The shade follows from the plank's place on the ramp, so planks differ without any
            // dice.
            mesh.Paint(Color.Hex(Carpentry.Wood) * (0.85f + Scalar.Wrap(back * 3.7f, 0.25f)))
                .Beam(OnRamp(-0.85f, back, -0.03f), OnRamp(0.85f, back, -0.03f), 0.2f);
        }

        mesh.Paint(Carpentry.DarkWood).Beam(new(-Edge - 0.3f, Top, 0.3f), new(Edge + 0.3f, Top, 0.3f), 0.2f);
        mesh.BothSides(() =>
        {
            mesh.Paint(Carpentry.DarkWood).Beam(new(Edge, DeckHeight - 1, 0.3f), new(Edge, Top + 0.2f, 0.3f), 0.2f)
                .Beam(new(Edge, DeckHeight, -Edge), new(Edge, Top - 0.3f, 0.3f), 0.12f)
                .Beam(new(Edge, DeckHeight + 1, -Edge), new(Edge, DeckHeight + 1, Edge), 0.08f)
                .Beam(new(Edge, DeckHeight, Edge), new(Edge, DeckHeight + 1, Edge), 0.09f)
                .Beam(OnRamp(0.85f, 0, -0.15f), OnRamp(0.85f, RampLength, -0.15f), 0.16f)
                .Beam(OnRamp(0.85f, 0, 1), OnRamp(0.85f, RampLength * 0.75f, 1), 0.07f);
            // Posts stand at 0, 2.75, 5.5 and 8.25, the last where the handrail ends. Their feet
            // go down to -3 so that they still reach the ground where the land falls away.
            for (float back = 0; back < RampLength * 0.8f; back += RampLength / 4)
                mesh.Beam(OnRamp(0.85f, back, 0) with { Y = -3 }, OnRamp(0.85f, back, 1.05f), 0.11f);
            mesh.Paint(SupplyModels.Red)
                .Face(new(Edge, Top + 0.2f, 0.3f), new(Edge, Top + 0.9f, 0.3f), new(Edge + 0.9f, Top + 0.55f, 0.3f));
        });
        Cable(mesh, new(0, Top, 0.3f), new(0, DeckHeight + Hang, 0.7f));
    }

    /// <summary>The ramp runs down from the back of the deck, and on into the ground.</summary>
    static Vector3 OnRamp(float across, float back, float above) =>
        new(across, DeckHeight - back * 0.45f + above, -DeckSize / 2 - back);

    static void AddRampAndRails(Node tower)
    {
        // Points up the ramp, from its foot to the deck: (0, 4.95, 11), about 12.06 long.
        // RampLength is measured level, so the colliders must use this length instead.
        Vector3 slope = OnRamp(0, 0, 0) - OnRamp(0, RampLength, 0);
        Node ramp = tower.Child("Ramp", OnRamp(0, RampLength / 2, 0));
        ramp.LocalRotation = Angles.Facing(slope);
        // Lowered by half its thickness so that its upper face lies on the line of the ramp.
        ramp.Add(new BoxCollider(new(1.8f, 0.2f, slope.Length())) { Centre = new(0, -0.1f, 0) });
        foreach (float side in (float[])[-1, 1])
        {
            var rail = new Vector3(0.1f, 1, slope.Length() * 0.7f);
            // Covers 0.7 of the slope. Shifted up by 0.15 of it, the rail runs from 0.2 below the
            // middle to 0.5 above, ending at the deck and leaving the lowest 0.3 open to step on.
            ramp.Add(new BoxCollider(rail) { Centre = new(side * 0.9f, 0.5f, slope.Length() * 0.15f) });
            tower.Add(new BoxCollider(rail with { Z = DeckSize })
            {
                Centre = new(side * DeckSize / 2, DeckHeight + 0.5f, 0),
            });
        }
    }

    /// <summary>The lowest end of the cable that keeps the rider's feet off the ground all the way.</summary>
    Vector3 FarEnd(Vector3 top)
    {
        Vector3 foot = places.ZipLineEnd.Position;
        // At a share of the way the cable is at top.Y + rise * share, so each point asks for a
        // least rise, and the greatest of these suits them all. With the top at 10, ground of 3
        // halfway asks for (3 + 3.3 - 10) / 0.5 = -7.4 and ground of 0 at the end for -6.7, so the
        // end hangs at 3.3. Steps begin at 1 because a share of 0 would divide by zero.
        float rise = Enumerable.Range(1, 20).Select(step => step / 20f)
            .Max(share => (world.Land.GroundAt(top.Mix(foot, share)).Y + Hang + LeastClearance - top.Y) / share);
        return foot with { Y = top.Y + rise };
    }

    void AddLine(Node root, Vector3 top, Vector3 end)
    {
        Node post = places.ZipLineEnd.Mark(root, "Far post");
        // Both ends are taken into the post's own space, so the mesh fits wherever the same mark
        // is set, as PlaceInScenery does.
        var (from, to) = (post.ToLocal(top), post.ToLocal(end));
        post.Add(new CapsuleCollider(0.25f, to) { Centre = to / 2 });
        // A ball about the middle of from, with half its length plus the post's height, takes in
        // both ends of the long cable.
        Model line = post.Add(new Model(new Shape(from / 2, from.Length() / 2 + to.Y, new Detail(Mesh.Of(mesh =>
        {
            Cable(mesh, from, to);
            Cable(mesh, to, new(0, -0.5f, 3));
            mesh.Paint(Carpentry.DarkWood).Beam(-Vector3.UnitY, to + Vector3.UnitY * 0.4f, 0.3f)
                .BothSides(() => mesh.Beam(new(1.4f, -0.5f, -0.8f), to * 0.75f, 0.16f));
        }))), Carpentry.Timber)
        { CastsShadow = true });
        PlaceInScenery(line);
    }

    /// <summary>
    /// The line stands in the placed scenery too, lit by the land, where the registry hides it once the world runs;
    /// the game controller gives its light to the line that is ridden.
    /// </summary>
    void PlaceInScenery(Model line)
    {
        ScenearyItems scenery = world.Sole<ScenearyItems>();
        Node placed = scenery.ZipLine = places.ZipLineEnd.Mark(scenery.Node, "Zip line");
        scenery.ZipLineRenderer = BakedLight.FixedOnLand(world.Land, placed);
        // Shares the shape and surface with the ridden line but has a lightmap of its own, so the
        // light of one can be set without touching the other.
        placed.Add(new Model(line.Shape, line.Surface) { Lightmap = scenery.ZipLineRenderer });
        line.Lightmap = world.Sole<MainLoop>().ZipLineRenderer = line.Node.Add(new Lightmap());
    }
}
