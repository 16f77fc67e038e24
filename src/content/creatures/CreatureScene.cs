using Farwild.Content.Bodies;
using Farwild.Content.Effects;
using Farwild.Content.Ranger;
using Farwild.Content.Sounds;
using Farwild.Content.Worlds;
using static Farwild.Content.Species;
using BirdOfPrey = Farwild.Game.Creatures.AIPteradactylCharacterControllerNew;
using FlockMember = Farwild.Game.Creatures.AIInsectCharacterController;
using Swimmer = Farwild.Game.Creatures.ADunkleFishCharacterController;

namespace Farwild.Content.Creatures;

/// <summary>Builds one creature scene: a group with every creature of a set that lives in the edition.</summary>
sealed partial class CreatureScene
{
    const int FirstUniqueNo = 1000;

    /// <summary>
    /// A roaming body looks for water this many frames sooner than the usual interval, and then later by its place
    /// in the group among so many, so that the probes of a herd fall in different frames.
    /// </summary>
    const int ProbeSooner = 20;
    const int ProbeSpread = 8;

    /// <summary>The water snakes' numbers follow the fish's.</summary>
    const int ArmouredFishes = 3, WaterSnakes = 2;

    /// <summary>
    /// A call is heard over the wind from as far as its maker notices the ranger, and a cry of pain from as far as the
    /// gun reaches. Footsteps carry only as far as a body is close enough to matter.
    /// </summary>
    const float VoiceRange = 180;
    const float StepRange = 35;
    const float VoiceVolume = 0.75f;

    /// <summary>A shot within this distance of the middle of a small body hits it.</summary>
    const float LeastTarget = 0.33f;
    const float SmallBody = 1.7f;

    /// <summary>The pause map looks for the first of each of these with a number after its name.</summary>
    static readonly Species[] NumberedInPrizeHunt = [Bear, Wolf, Mallard, WildBoar];

    static readonly Sound[] Footsteps =
        [.. Enumerable.Range(1, 4).Select(seed => Foley.Step($"Animal step {seed}", 1.2f + seed * 0.3f, 0.6f, seed))];

    readonly Scene scene;
    readonly GameBuild build;
    readonly CreatureSet set;
    readonly Node group;
    readonly Land land;

    CreatureScene(Scene scene, GameBuild build, CreatureSet set)
    {
        (this.scene, this.build, this.set) = (scene, build, set);
        land = Land.Of(build);

        Node root = scene.Root(scene.Name);
        root.Tag = Tags.Animal;
        root.Layer = Layers.Creature;
        group = root.Child($"{set} animals", active: false);
        group.Tag = TagOf(set);
        root.Add(new AnimalParentAI { ParentGameObj = group, RemoveThisSceneName = scene.Name });
    }

    /// <summary>The tag of the group that holds a set's creatures.</summary>
    public static string TagOf(CreatureSet set) => set switch
    {
        CreatureSet.Savanna => Tags.VeldtrekAnimals,
        CreatureSet.Glacial => Tags.RimefallAnimals,
        CreatureSet.Reptiles => Tags.TharnAnimals,
        _ => Tags.PlaudexAnimals,
    };

    Homeland Homeland => set switch
    {
        CreatureSet.Savanna => Homeland.Veldtrek,
        CreatureSet.Glacial => Homeland.Rimefall,
        CreatureSet.Reptiles => Homeland.Thundrak,
        _ => Homeland.None,
    };

    Node Ranger => scene.Sole<SceneController>().RangerTransform;

    /// <summary>
    /// Where an attacker comes to strike: that far from the ranger, before him and that far to the right of his feet,
    /// so that it stands in view where the cross reaches it however he turns.
    /// </summary>
    Node StrikingPoint(Creature attacker, float distance, float aside = RangerScene.SightAside)
    {
        float ahead = MathF.Sqrt(MathF.Max(distance * distance - aside * aside, 0));
        Node view = scene.Sole<ShooterGameCamera>().RangerViewTransform!;
        return view.Child($"Where {attacker.Node.Name} strikes", new(aside, 0, ahead));
    }

    public static void Register(Scenes scenes, GameBuild build)
    {
        Register(SceneNames.AnimalsVeldtrek, CreatureSet.Savanna);
        Register(SceneNames.AnimalsTrailrigVeldtrek, CreatureSet.Savanna);
        Register(SceneNames.AnimalsRimefall, CreatureSet.Glacial);
        Register(SceneNames.AnimalsThundrak, CreatureSet.Reptiles);
        Register(SceneNames.AnimalsPlaudex, CreatureSet.PrizeHunt);

        void Register(string name, CreatureSet set) =>
            scenes.Register(name, scene => new CreatureScene(scene, build, set).Populate());
    }

    /// <summary>Gives the creature root the footsteps that all creatures share.</summary>
    public static void AddFootsteps(WorldScene world) =>
        world.CreatureRoot.Add(world.Sole<AnimalsController>()).AnimalFootsteps = Footsteps;

    static Speaker AddVoice(Node node, Sound? sound = null, float range = VoiceRange) =>
        node.Add(new Speaker { Sound = sound, Volume = VoiceVolume, Range = range });

    /// <summary>A small sound that goes on for as long as its node is shown and its creature lives.</summary>
    static Speaker AddHum(Node node, Sound sound, float volume, Func<bool> alive)
    {
        Speaker speaker =
            node.Add(new Speaker { Sound = sound, Volume = volume, Range = 18, Loop = true, PlaysWhenShown = true });
        node.Add(new Hum(speaker, alive));
        return speaker;
    }

    static void Times(int count, Action<int> add)
    {
        for (int number = 0; number < count; number++)
            add(number);
    }

    void Populate()
    {
        foreach (Species species in Wildlife.Of(set).Where(IsOurs))
            Builder(species).Invoke();
        if (build.OffRoad)
            AddCanyonHerd();
    }

    bool IsOurs(Species species) => Builds(build.Edition, set, species);

    /// <summary>A species that two of the edition's sets share is built by the first of them.</summary>
    public static bool Builds(Edition edition, CreatureSet set, Species species) =>
        species.LivesIn(edition)
        && Wildlife.SetsOf(edition).First(other => Wildlife.Of(other).Contains(species)) == set;

    /// <summary>The name of the first creature of a species in a set.</summary>
    public static string FirstName(Species species, CreatureSet set) =>
        set == CreatureSet.PrizeHunt && NumberedInPrizeHunt.Contains(species) ? $"{species} 0" : $"{species}";

    Action Builder(Species kind) => kind switch
    {
        Eagle => () => AddFlyer(new AIEagleCharacterController(), kind, xp: 14, damage: 1),
        GoldenEagle => () => AddFlyer(new BirdOfPrey { AnimalGoldenEagle = true }, kind, xp: 14, damage: 1),
        Teratorn => () => AddFlyer(new BirdOfPrey(), kind, xp: 16, damage: 2),
        Pterosaur => () => AddFlyer(new AIPteradactylCharacterController(), kind, xp: 16, damage: 2),
        Bee => () => AddFlock(kind, size: 5, FlockMember.FirstBeeNo, xp: 8, hits: 1, damage: 1),
        Mallard => () => AddFlock(kind, size: 4, FlockMember.FirstMallardNo, xp: 14, hits: 1, damage: 0),
        GiantInsect => () => AddFlock(kind, size: 3, FlockMember.FirstInsectNo, xp: 16, hits: 2, damage: 1),
        ArmouredFish => () => AddSwimmers(kind, ArmouredFishes, Swimmer.FirstFishNo, xp: 22, damage: 25),
        WaterSnake => () => AddSwimmers(kind, WaterSnakes, Swimmer.FirstFishNo + ArmouredFishes, xp: 18, damage: 14),
        Plesiosaur => () => AddSwimmers(kind, count: 1, Swimmer.PlesiosaurNo, xp: 36, damage: 35),
        Flamingo => () => Times(FlamingoCount, AddFlamingo),
        Meerkat => () => Times(MeerkatCount, AddMeerkat),
        Monkey => () => Times(MonkeyCount, AddMonkey),
        Octopus => AddOctopus,
        Scarab => AddBeetles,
        GiantWorm => AddWorm,
        _ => () => AddLandAnimals(LandAnimals.Of(kind)),
    };

    /// <summary>Puts a controller on a node of its own, which is the one that moves.</summary>
    T Enlist<T>(T creature, Species species, int number, int xp) where T : Creature
    {
        creature.AnimalShopNo = Catalogue.ShopNo(species);
        creature.AnimalUniqueNo = FirstUniqueNo * (int)species + number;
        creature.XpAddValue = xp;
        return group.Child(number > 0 ? $"{species} {number}" : FirstName(species, set)).Add(creature);
    }

    /// <summary>Gives an animal its body, hidden until the rules show it, and its mark on the radar.</summary>
    static (AnimalBody Parts, TBody Body) Embody<TBody>(Creature animal, Species species, Func<Node, TBody> build,
        MarkKind mark = MarkKind.Creature)
        where TBody : ICreatureBody
    {
        animal.AnimalNo = (int)species;
        Node voice = animal.Node.Child("Voice", Vector3.UnitY, active: false);
        Node figure = animal.Node.Child("Figure", active: false);
        figure.Add(new RadarMark(mark, Catalogue.QuestNo(species)) { Menacing = () => animal.Menacing });

        TBody body = build(figure);
        // What can hurt the ranger stays solid as the eye comes near it, so that he sees what strikes him.
        body.Model.FadesNearEye = mark != MarkKind.Threat;
        if (body.Size.Length() < SmallBody)
            body.Model.Bones[0].Node.Add(new CapsuleCollider(LeastTarget) { IsTrigger = true });
        AnimalBody parts = animal.Node.Add(new AnimalBody
        {
            AnimalCodeObj = voice,
            AnimalObj = figure,
            AnimalColObj = body.Colliders,
            AnimalRigidbody = body.Body,
            AnimalAnimation = body.Clips,
            AnimalRenderer = body.Model,
            AnimalMaterial = body.Surface,
            AnimalFadeMaterial = body.FadeSurface,
            HitParticles = Bursts.Blood,
            Renderers = [body.Model],
        });
        return (parts, body);
    }

    /// <summary>Gives an animal its walker, its shadows and its ripples.</summary>
    /// <param name="waterNo">Frames added to the water probe's interval; by default they differ from body to body.</param>
    (Walker Agent, WaterProbe Water) Mobilise(Creature animal, AnimalBody parts, ICreatureBody body, Walker walker,
        int? waterNo = null)
    {
        walker.Enabled = false;
        Walker agent = animal.Node.Add(walker);
        (parts.AnimalShadowObj, parts.AnimalShadowRealObj) = AddShadows(parts.AnimalObj, body);
        Node splash = parts.AnimalObj.AddRipples(0.4f + body.Size.Z * 0.3f);
        return (agent, new WaterProbe(splash, waterNo ?? group.Children.Count % ProbeSpread - ProbeSooner));
    }

    /// <summary>The real shadow keeps a faint blob, which grounds the body where no shadows are cast.</summary>
    static (Node Simple, Node Real) AddShadows(Node parent, ICreatureBody body)
    {
        Node simple = parent.Child("Shadow", active: false);
        simple.AddBlobShadow(body.Size.X * 1.3f, body.Size.Z * 0.8f);

        Node real = parent.Child("Real shadow", active: false);
        real.AddBlobShadow(body.Size.X * 1.3f, body.Size.Z * 0.8f, darkness: 0.3f);
        real.Add(new Model(body.Model.Shape) { Bones = body.Model.Bones, ShadowOnly = true, CastsShadow = true });
        body.Model.CastsShadow = false;
        return (simple, real);
    }

    static AnimalSFXController AddSounds(
        AnimalBody animal, Species species, float range = VoiceRange, float steps = StepRange)
    {
        Voice voice = Voices.Of(species);
        return animal.AnimalObj.Add(new AnimalSFXController
        {
            HeadAudioSource = AddVoice(animal.AnimalCodeObj, range: range),
            FootAudioSource = AddVoice(animal.AnimalCodeObj, range: steps),
            CallOut = voice.CallOut,
            Roar = voice.Roar,
            Die = voice.Pain,
        });
    }
}
