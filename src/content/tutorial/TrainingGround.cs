using Farwild.Content.Bodies;
using Farwild.Content.Creatures;
using Farwild.Content.Effects;
using Farwild.Content.Ranger;
using Farwild.Content.Sounds;
using Farwild.Content.Supplies;
using Farwild.Content.Worlds;

namespace Farwild.Content.Tutorial;

/// <summary>Builds the tutorial: its ground with the bottles, the supplies and the range, and the guide.</summary>
static class TrainingGround
{
    const float MarkerSpeed = 6;

    /// <summary>The training ground is bare, so the stars can run low, below the pistol in the view.</summary>
    const float MarkerHeight = 0.6f;

    const int Shards = 25;

    static readonly Vector3 Start = new(0, 0, -13);

    /// <summary>Where the stars lead: before the tent's door, among the supplies, and not into the tent.</summary>
    static readonly Vector3 Door = new(0, 0, 4);
    static readonly Sound Glass = Foley.Shatter("bottle", 4000);
    static readonly Sound Thud = Foley.Knock("arrow in target", 240, 0.16f);

    /// <summary>Where each stack of boxes stands, and how many are in it.</summary>
    static readonly (float X, int Boxes)[] Stacks = [(-2.4f, 2), (0, 3), (2.4f, 2)];

    /// <summary>
    /// The supplies lie apart, so that each kind is picked up on purpose and the guide gets to speak of it: the medikit
    /// at the tent's door, the fuel cans and the clips in two short rows before it, beside the way in on the side that
    /// the ranger's body leaves clear from where the stars stop, and the scrolls just inside the door, in reach from
    /// the doorway. All of them are in sight from where the stars stop and from the doorway, so that nobody has to look
    /// for them about the tent. Each lies near enough to the tent for the guide to know that the ranger who takes it is
    /// there.
    /// </summary>
    static readonly SupplyRow[] Rows =
    [
        new(SupplyModels.Medikit, Speech.MediKits, SupplySounds.Medikit, Count: 1, new(0, 0, 3.6f)),
        new(SupplyModels.FuelCan, Speech.Gas, SupplySounds.FuelCan, Count: 3, new(-2.4f, 0, 4.4f)),
        new(SupplyModels.GunClip, Speech.GunClips, SupplySounds.GunClip, Count: 3, new(-2.4f, 0, 6.6f)),
        new(SupplyModels.Scroll, Speech.Scrolls, null, Count: 3, new(0, 0.08f, 1.8f)),
    ];

    public static void Build(WorldScene world)
    {
        Spot middle = world.Land.Places.Tutorial;
        MainLoop game = world.Sole<MainLoop>();
        Node root = world.Scene.Root("Tutorial");
        RangerScene.ShowHits(root);
        Node ground = game.TutorialObj = middle.Mark(root, "Training ground", active: false);
        game.Tutorial = true;
        game.TutorialTeasersObj = AddTeasers(middle.Mark(world.Scene.Root("Teasers"), "Grazing"), world);
        if (!world.Build.OffRoad)
            game.TutorialPartsObj = AddFixtures(middle.Mark(root, "Fixtures", active: false), world.Build);

        StarBurstController guide = ground.Add(world.Sole<StarBurstController>());
        guide.StarBurstWalker = Starburst.Build(ground, MarkerSpeed, MarkerHeight);
        guide.TargetsShootTransform = ground.Child("Shooting spot");
        Node tent = Pitch(ground, world.Land);
        guide.TentPickUpsTransform = tent.Child("Door", Door);
        guide.Supplies = [.. Rows.SelectMany(row => row.LayOut(tent))];

        AddBottles(ground, guide, world.Sole<GunAimer>());
        AddRange(ground, guide, world);
        foreach (Node props in new[] { game.TutorialPartsObj, guide.AllBoxesObj, guide.AllArcheryObj }.OfType<Node>())
            SceneryLooks.Adopt(world.Scene, props);

        TutorialScreen.Build(world);
        world.Sole<AIHumanCharacterController>().TutorialSpawnTransform.Position = ground.ToWorld(Start);
    }

    /// <summary>The fixtures of the off-road editions, which are a scene of their own.</summary>
    public static void BuildFixtures(Scene scene, GameBuild build)
    {
        Node fixtures = Land.Of(build).Places.Tutorial.Mark(scene.Root("Tutorial parts"), "Fixtures");
        RangerScene.ShowHits(fixtures.Root);
        AddFixtures(fixtures, build).Tag = Tags.TutorialParts;
    }

    static Node AddFixtures(Node fixtures, GameBuild build)
    {
        Land land = Land.Of(build);
        CampDress.Of(build, land.ThemeAt(land.Places.Tutorial.Position)).Build(fixtures, Pitch(fixtures, land));
        return fixtures;
    }

    static Node Pitch(Node ground, Land land) => land.Places.TrainingTent.Mark(ground, "Tent");

    /// <summary>
    /// Tame animals of the edition, which graze beside the ground as a taste of what is to come. They stand in a scene
    /// of their own, so that a shot that strikes one reaches them and not the ground's scenery.
    /// </summary>
    static Node AddTeasers(Node grazing, WorldScene world)
    {
        const float CryRange = 180;
        IEnumerable<Species> shown = Catalogue.Items.OfType<CreatureItem>().Select(item => item.Kinds[0])
            .Where(species => species.LivesIn(world.Build.Edition) && Catalogue.QuestNo(species) > 0);
        var animals = new List<(Node Animal, ClipPlayer Clips, Speaker Cry)>();
        foreach (var (place, species) in shown.Take(3).Index())
        {
            Node animal = grazing.Child($"{species} teaser", new(15 - place * place, 0, place * 6 - 1));
            animal.LocalEuler = new(0, 250 - 40 * place, 0);
            ClipPlayer clips = CreatureBodies.Build(species, animal).Clips;
            clips.DefaultClip = CreatureClips.Idle;
            Speaker cry = animal.Add(new Speaker { Sound = Voices.Of(species).Pain, Range = CryRange, Volume = 0.75f });
            animals.Add((animal, clips, cry));
        }

        Node root = grazing.Root;
        root.Active = false;
        root.Add(new Teasers
        {
            OurSceneController = world.Sole<SceneController>(),
            Animals = [.. animals.Select(teaser => teaser.Animal)],
            Clips = [.. animals.Select(teaser => teaser.Clips)],
            Cries = [.. animals.Select(teaser => teaser.Cry)],
            HitParticles = Bursts.Blood,
        });
        return root;
    }

    static void AddBottles(Node ground, StarBurstController guide, GunAimer aimer)
    {
        const float Distance = 9;
        guide.AllBoxesObj = ground.Child("Boxes");
        guide.AllBottlesObj = ground.Child("Bottles");
        var bottles = new List<Node>();
        foreach (var (x, boxes) in Stacks)
        {
            for (int box = 0; box < boxes; box++)
            {
                Node crate = guide.AllBoxesObj.Child("Box", new(x, box * RangeProps.BoxSize, Distance));
                RangeProps.Box.Build(crate).LocalEuler = new(0, 14 * box + 5 * x, 0);
            }

            float height = boxes * RangeProps.BoxSize + RangeProps.BottleHeight / 2;
            Node bottle = guide.AllBottlesObj.Child("Bottle", new(x, height, Distance));
            RangeProps.Bottle.Build(bottle).Add(new BoxCollider(new(0.42f, RangeProps.BottleHeight, 0.42f)));
            bottle.Tag = Tags.Bottles[bottles.Count];
            bottles.Add(bottle);
        }

        aimer.Bottle = [.. bottles];
        aimer.BottleSmash = [.. bottles.Select(AddShards)];
    }

    static Wreckage AddShards(Node bottle)
    {
        Node smashed = bottle.Parent!.Child("Smashed bottle", bottle.LocalPosition, active: false);
        smashed.Layer = Layers.Debris;
        smashed.Add(new Speaker { Sound = Glass, Range = 60, PlaysWhenShown = true });
        return new(smashed, [.. Enumerable.Range(0, Shards).Select(index =>
        {
            var (ring, side) = Math.DivRem(index, 5);
            Node seat =
                smashed.Child("Seat", Angles.Yaw(72 * side + 36 * ring).Turn(new(0, 0.11f * (ring - 2), 0.11f)));
            seat.LocalEuler = new(0, 72 * side, 50 * index);
            Node shard = RangeProps.Shard.Build(seat.Child("Shard"));
            shard.Add(new BoxCollider(new(0.06f, 0.06f, 0.02f)));
            return shard.Add(new Body { Meets = Layers.Footing });
        })]);
    }

    static void AddRange(Node ground, StarBurstController guide, WorldScene world)
    {
        Vector3[] places = [new(-4.5f, 0, 11), new(0, 0, 14), new(4.5f, 0, 12.5f)];
        guide.AllArcheryObj = ground.Child("Archery", active: false);
        foreach (Vector3 place in places)
        {
            Node face = RangeProps.Target.Build(guide.AllArcheryObj.Child("Target", place))
                .Child("Face", RangeProps.TargetCentre);
            face.Tag = Tags.ArcheryTarget;
            face.Add(new BoxCollider(new(1.4f, 1.4f, 0.24f)));
        }

        if (world.Build.Undead)
            UndeadTargets.Build(ground, places);

        AIHumanCharacterController ranger = world.Sole<AIHumanCharacterController>();
        ranger.ArrowHitSound = ranger.Node.Add(new Speaker { Sound = Thud, Volume = 0.7f });
        ranger.ArrowCameraObj = [.. ranger.ArrowObj.Select(AddArrowCamera)];
    }

    static Node AddArrowCamera(Node arrow)
    {
        Node eye = arrow.Child("Arrow camera", new(1, 0.3f, -1.7f), active: false);
        eye.LocalEuler = new(8, -27, 0);
        eye.Add(new Camera
        {
            Depth = 1,
            Backdrop = Backdrop.Sky,
            FieldOfView = 50,
            Mask = LayerMask.All.Without(Layers.Radar),
        });
        return eye;
    }

    sealed record SupplyRow(Gear Gear, Speech Speech, Sound? Sound, int Count, Vector3 Middle)
    {
        const float Spacing = 0.55f;

        public IEnumerable<TutorialSupply> LayOut(Node tent) => Enumerable.Range(0, Count).Select(index =>
        {
            Node supply =
                tent.Child(Gear.Name, Middle + Vector3.UnitX * Spacing * (index - (Count - 1) / 2f), active: false);
            Gear.BuildPrize(supply);
            return new TutorialSupply(supply, Speech, Sound);
        });
    }
}
