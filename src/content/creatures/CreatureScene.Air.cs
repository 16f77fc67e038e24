/*
 * Builds the creatures that fly: single flyers, flamingos and flocks of insects or mallards. Each
 * Add method enlists a controller, builds a figure for it, and then hands it the walker, sounds,
 * particles and numbers that it works with. The walker moves the creature's node over the ground
 * while an offset holds it in the air, so flight is steered as walking is. The templates and
 * sounds at the top are shared by the creatures built below.
 */
using Farwild.Content.Bodies;
using Farwild.Content.Effects;
using Farwild.Content.Sounds;

namespace Farwild.Content.Creatures;

// The birds of prey, the flamingos and the flocks.
sealed partial class CreatureScene
{
    const int FlamingoCount = 7;

    /// <summary>A flyer's body is this far above its node, so that it strikes at the ranger's head.</summary>
    const float FlyerLift = 0.7f;

    /// <summary>
    /// How far from the ranger's feet, along the ground, a flyer hovers to strike: low down, within its reach of him.
    /// </summary>
    const float HoverAside = 1.3f;

    /// <summary>How deep a flamingo wades.</summary>
    const float WadingDepth = 0.3f;

    /// <summary>
    /// Two pulses three cycles apart beat against each other three times a second, which gives the
    /// buzz its roughness. The rates are whole numbers, so each completes whole cycles in the
    /// one-second loop and its ends meet.
    /// </summary>
    static readonly Sound Drone = Tape.Loop("Drone", 1, () =>
        (Signal.Pulse(190, 4) + Signal.Pulse(193, 4)).BandPass(700, 0.8f) * (1 + Signal.Sine(6) * 0.2f));

    static readonly Template Feathers = Bursts.Mark("Feathers", Foley.Rustle("Feathers", 0.4f),
        new Spray(Sprites.Clod, Color.Hex(0xE8DCC8), 0.11f, 1.8f) { Burst = 16, Scatter = 3, Drag = 3, Gravity = 2 });

    static readonly Template Ichor = Bursts.Mark("Ichor", Foley.Knock("Shell", 900, 0.05f),
        new Spray(Sprites.Drop, Color.Hex(0xB8C83C), 0.05f, 0.6f) { Burst = 18, Scatter = 2.6f, Gravity = 9 });

    /// <summary>
    /// Both kinds of footing are allowed, so that water does not stop a flyer as it stops a land
    /// animal that cannot swim. The walker starts disabled and moves nothing until it is enabled.
    /// </summary>
    static Walker AirWalker(float degreesPerSecond, float altitude, float stoppingDistance = 0) => new()
    {
        Footing = Footing.Land | Footing.Water,
        DegreesPerSecond = degreesPerSecond,
        BaseOffset = altitude,
        StoppingDistance = stoppingDistance,
        Enabled = false,
    };

    /// <summary>A dead flyer: one tumbling body, whose wings go slack as it falls.</summary>
    static Template Ragdoll(Species species) => new($"Dead {species}", node =>
    {
        node.Layer = Layers.Debris;
        Body body =
            node.Add(new Body { Mass = 6, SpinDamping = 0.1f, Meets = LayerMask.Of(Layers.Ground, Layers.Default) });
        // The figure is built around the body made above rather than one of its own, so that the
        // dead flyer falls as one piece.
        FreeBody figure = FreeBodies.Build(species, node, body);
        figure.Clips.DefaultClip = CreatureClips.Die;
        foreach (Collider collider in figure.Colliders.AllBelow<Collider>())
            collider.Enabled = false;
        // Added after the loop that switches off the figure's own colliders, so this flat box
        // stays on and alone gives the falling body its shape.
        node.Add(new BoxCollider(new Vector3(0.9f, 0.25f, 0.9f)));
    });

    /// <summary>
    /// The flyer's node carries the walker, the voice and the striking point, while everything that
    /// is seen hangs from a child figure that starts inactive. Showing or hiding the figure
    /// therefore leaves the node and its walker as they are.
    /// </summary>
    void AddFlyer(Flyer flyer, Species species, int xp, int damage)
    {
        Enlist(flyer, species, 0, xp);
        flyer.AnimalOn = true;
        flyer.AnimalAttackDamage = damage;
        (flyer.PterdactylGlideSpeed, flyer.PterdactylFlySpeed) = (4.5f, 7);
        flyer.PterdactylNavMeshAgent = flyer.Node.Add(AirWalker(110, altitude: 8));
        flyer.AnimalAttackTransform = StrikingPoint(flyer, HoverAside);
        flyer.PterdactylScreamSound = AddVoice(flyer.Node, Voices.Of(species).CallOut, range: 1.5f * VoiceRange);
        flyer.HitParticles = species == Species.Pterosaur ? Bursts.Blood : Feathers;

        Node figure = flyer.PterdactylObj = flyer.Node.Child("Figure", Vector3.UnitY * FlyerLift, active: false);
        figure.Add(new RadarMark(MarkKind.Threat) { Menacing = () => flyer.Menacing });
        flyer.OurRagdollInstantiator = figure.Add(new RagdollInstantiator { deadReplacement = Ragdoll(species) });

        FreeBody body = FreeBodies.Build(species, figure);
        flyer.PterdactylRigidbody = body.Body;
        flyer.PterdactylAnimation = body.Clips;
        flyer.PterdactylRenderer = body.Model;
        // It strikes at head height, close to the camera, where a model that fades near the eye
        // would vanish just as it attacks.
        body.Model.FadesNearEye = false;
        flyer.PterdactylMaterial = body.Surface;
        flyer.FadePterdactylMaterial = body.FadeSurface;
        (flyer.PterdactylShadowObj, flyer.PterdactylShadowRealObj) = AddShadows(figure, body);
    }

    /// <summary>
    /// A flamingo has two figures, one wading and one flying, which share a single kinematic body.
    /// That body is made first because both builds take it, and the flying figure comes after
    /// Embody because it hangs from the node that Embody supplies. Both models are listed as
    /// renderers, so a change to the bird's look must reach the two of them.
    /// </summary>
    void AddFlamingo(int number)
    {
        AIFlamingoCharacterController bird =
            Enlist(new AIFlamingoCharacterController(), Species.Flamingo, number, xp: 10);
        Body owner = bird.Node.Add(new Body { Kinematic = true });
        (bird.Body, FreeBody wading) =
            Embody(bird, Species.Flamingo, node => FreeBodies.Build(Species.Flamingo, node, owner));
        FreeBody flying = FreeBodies.BuildFlyingFlamingo(bird.Body.AnimalObj, owner);
        bird.Body.AnimalObj.Add(new AboveGround(AIFlamingoCharacterController.StandingOffset + WadingDepth));
        bird.AnimalWalkObj = wading.Node;
        bird.AnimalFlyObj = flying.Node;
        bird.AnimalFlyAnimation = flying.Clips;
        bird.Body.Renderers = [wading.Model, flying.Model];
        bird.AnimalNavMeshAgent = bird.Node.Add(AirWalker(90, AIFlamingoCharacterController.StandingOffset));
        bird.Water = new WaterProbe(bird.Body.AnimalObj.AddRipples(0.5f), number);
        bird.AnimalWalkSpeed = 1.1f;
        bird.FamingoSound = AddVoice(bird.Body.AnimalCodeObj, Voices.Of(Species.Flamingo).CallOut);
        bird.Body.HitParticles = Feathers;
    }

    void AddFlock(Species species, int size, int firstNo, int xp, int hits, int damage) => Times(size, number =>
    {
        bool mallard = species == Species.Mallard;
        AIInsectCharacterController member = Enlist(new AIInsectCharacterController(), species, number, xp);
        MarkKind mark = mallard ? MarkKind.Creature : MarkKind.Threat;
        (member.Body, FreeBody body) = Embody(member, species, node => FreeBodies.Build(species, node), mark);
        // The number spreads the members out: mallards fly at 4, 4.4, 4.8 and so on, while insects
        // start at 1.3 and turn 25 degrees a second more slowly with each number. Keep an insect
        // flock to eleven at most, since number 11 would get 260 - 275 = -15.
        Walker walker = mallard ? AirWalker(70, 4 + number * 0.4f) : AirWalker(260 - number * 25, 1.3f + number * 0.1f);
        (member.AnimalNavMeshAgent, member.Water) = Mobilise(member, member.Body, body, walker);
        member.Body.AnimalObj.Add(new AboveGround(0, clearance: 0.1f));
        // Flocks need ranges of numbers that do not overlap, so the caller must leave at least the
        // flock's size between one firstNo and the next.
        member.AnimalUniqueNo = firstNo + number;
        member.AnimalBee = species == Species.Bee;
        member.AnimalMallard = member.AnimalScaredOfRanger = member.AnimalScaredOfRangerDunerunner = mallard;
        member.Homeland = Homeland;
        member.Life.AnimalHitCountDie = hits;
        member.AnimalAttackDamage = damage;
        member.AnimalEndurance = 320;
        member.AnimalAttackTransform = member.Node.Child("Dive point", Vector3.UnitZ * 5);
        member.AnimalAttackDistance = 3.5f;
        member.AnimalKillDistance = 2;
        member.AnimalFlySpeed = mallard ? 6 : 4.6f;
        member.AnimalSlowFlySpeed = mallard ? 5 : 2.2f;
        (member.RangerAttackDistanceMin, member.RangerAttackDistanceMax) = (14, 24);
        member.OurAnimalSFXController = AddSounds(member.Body, species);
        member.SfxCanCallOut = true;
        member.Body.HitParticles = mallard ? Feathers : Ichor;

        // Members make for the same points, so each flies a little to one side of its node.
        float apart = MathF.Max(body.Size.Z * 0.8f, 0.6f);
        // The offset goes on the body's node, so the walker's path is unchanged. In a flock of
        // four the members sit at 0, 90, 180 and 270 degrees, and a body shorter than 0.75 still
        // gets the least distance of 0.6.
        body.Node.LocalPosition = Angles.Outward(number * 360f / size) * apart;
        // One loop serves all the insects: a bee plays it faster and higher, the others slower and
        // deeper. AnimalBee must be set before this line reads it.
        if (!mallard)
            AddHum(body.Node, Drone, volume: 0.2f, () => member.Life.Alive).Pitch = member.AnimalBee ? 1.2f : 0.55f;
    });
}
