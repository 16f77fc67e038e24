/*
 * Fills a scene with slots that each hold one person twice, as a survivor and as an undead in the
 * same outfit, under a single controller. Build makes the root and a hidden group, has AddSlot
 * build each slot through Embody, and then gives the census the nodes of both bodies. It reads
 * SceneCharacters and CarMain from the scene, so both must be there before it runs.
 */
using Farwild.Content.Effects;
using Farwild.Content.People;
using Farwild.Content.Sounds;
using static Farwild.Content.Sounds.Signal;

namespace Farwild.Content.Creatures;

/// <summary>Builds the slots of the undead editions, and enters them in the census.</summary>
static class UndeadScene
{
    const float VoiceRange = 45;

    static readonly Sound[] Moans =
    [
        new Call(1.9f, 92, 108, 96, 70) { Throat = 380, Growl = 0.7f, Breath = 0.3f }.ToSound("Low moan"),
        new Call(1.5f, 150, 185, 160, 110) { Throat = 520, Growl = 0.6f, Breath = 0.45f }.ToSound("High moan"),
    ];

    static readonly Sound Scream = new Call(0.9f, 330, 520, 470, 260) { Throat = 760, Growl = 0.25f }.ToSound("Scream");
    static readonly Sound Heave =
        new Call(0.3f, 190, 230, 150) { Throat = 600, Growl = 0.4f, Breath = 0.4f }.ToSound("Heave");

    /// <summary>
    /// The sine opens and shuts the noise: its negative half is cut to 0, which leaves a gap after
    /// each bite. At 2.5 cycles a second a bite sounds for 0.2 s and rests for 0.2 s, so 2.4 s
    /// holds six whole bites and ends in a rest.
    /// </summary>
    static readonly Sound Chewing = Tape.Once("Chewing", 2.4f, () =>
        (Noise().BandPass(Drift(350, 1100, 9), 3) + Crackle(90).BandPass(1600) * 0.6f + Pulse(70).LowPass(400) * 0.3f)
        * Oscillator(2.5f, phase => MathF.Max(MathF.Sin(phase * MathF.Tau), 0)));

    public static void Build(Scene scene)
    {
        Node root = scene.Root(scene.Name);
        root.Tag = Tags.Animal;
        root.Layer = Layers.Creature;
        Node group = root.Child("Survivors and undead", active: false);
        root.Add(new AnimalParentAI { ParentGameObj = group, RemoveThisSceneName = scene.Name });

        // Made into an array at once, because the census lines below go through the slots twice
        // and a lazy query would build every slot again. A slot's number is also its index in both
        // census arrays.
        AIRotwalkerController[] slots =
            [.. Enumerable.Range(0, SceneCharacters.Slots).Select(slot => AddSlot(group, slot))];
        SceneCharacters census = scene.Sole<SceneCharacters>();
        census.HumansAliveTransform = [.. slots.Select(slot => slot.Human.Node)];
        census.RotwalkerAliveTransform = [.. slots.Select(slot => slot.Rotwalker.Node)];
        CarMain vehicle = scene.Sole<CarMain>();
        census.DunerunnerTransform = vehicle.DunerunnerTransform;
        // OfType drops nulls and anything that is not a Node, so this list can be shorter than the
        // vehicle's and its indexes need not match.
        census.DunerunnerPoObj = [.. vehicle.DunerunnerPoObj.OfType<Node>()];
    }

    static AIRotwalkerController AddSlot(Node group, int number)
    {
        // The townsfolk are used again from the start when there are more slots than people; the
        // number in the node's name keeps the repeats apart.
        var (name, outfit) = Townsfolk.All[number % Townsfolk.All.Count];
        Node node = group.Child($"{name} {number}");
        // Declared ahead of the controller because the radar mark's lambda captures it. It is null
        // until the return statement assigns it, so Menacing must not be asked before AddSlot
        // ends.
        AIRotwalkerController? slot = null;
        SlotBody human = Embody(Townsfolk.Survivor(node.Child("Survivor", active: false), outfit), undead: false);
        SlotBody undead = Embody(Townsfolk.Undead(node.Child("Undead", active: false), outfit), undead: true);
        undead.Mark.Menacing = () => slot!.Menacing;
        // Without a ponytail the pitch steps through 0.9, 0.95, 1 and 1.05 by slot; slot 6 has
        // remainder 2 and gets 1.
        float pitch = outfit.Ponytail ? 1.3f : 0.9f + number % 4 * 0.05f;
        return slot = node.Add(new AIRotwalkerController
        {
            HumanAliveNo = number,
            Human = human,
            Rotwalker = undead,
            HitParticles = Bursts.Blood,
            MineExposion = Bursts.Blast,
            RotwalkerHeadAudioSource =
                undead.Node.Add(new Speaker { Range = VoiceRange, Pitch = pitch, Volume = 0.7f }),
            RotwalkerMoanAudioClip = Moans[number % Moans.Length],
            RotwalkerEatAudioClip = Chewing,
            OurSFXController = human.Node.Add(new AnimalSFXController
            {
                HeadAudioSource = human.Node.Add(new Speaker { Range = VoiceRange, Pitch = pitch }),
                FootAudioSource = human.Node.Add(new Speaker { Range = VoiceRange / 3 }),
                Die = Scream,
                PushOver = Heave,
            }),
        });
    }

    /// <summary>The ranger bumps into survivors only: the undead must be able to come right up to him.</summary>
    static SlotBody Embody(Person person, bool undead)
    {
        Node node = person.Node;
        Shape shape = person.Model.Shape;
        Body body = node.Add(new Body { Kinematic = true });
        person.Plan.AddColliders(person.Model, undead ? null : "Spine", always: Skeleton.Head);
        RadarMark mark = node.Add(new RadarMark(undead ? MarkKind.Threat : MarkKind.Creature));
        // As with the animals that are threats, the undead stay solid when the eye comes near.
        person.Model.FadesNearEye = !undead;
        // An undead walks up to 0.25 from its goal, while a survivor halts 4 short. Both walkers
        // start disabled. The blended surface is a copy, so fading leaves the plain one as it was,
        // and Meshes holds one shape for each detail with the centre and radius of the whole.
        return new SlotBody
        {
            Mark = mark,
            Node = node,
            Head = person.Bone(Skeleton.Head).Child("Skull", new(0, 0.08f, 0.01f)),
            Colliders = person.Bone(Skeleton.Hips),
            Body = body,
            Model = person.Model,
            Clips = person.Clips,
            Agent = node.Add(new Walker
            {
                Enabled = false,
                DegreesPerSecond = 260,
                StoppingDistance = undead ? 0.25f : 4,
                Berth = 0.35f,
            }),
            Legs = node.Require<LegAnimator>(),
            Fade = new BodyFade(person.Model.Surface, person.Model.Surface with { Blended = true }, person.Model),
            BlobShadow = node.AddBlobShadow(0.9f, 0.9f),
            DeadShadow = node.Child("Lying place", Vector3.UnitZ * 0.5f).AddBlobShadow(1.1f, 1.9f, darkness: 0.6f),
            Meshes =
                [.. shape.Details.Select(detail => new Shape(shape.Centre, shape.Radius, new Detail(detail.Mesh)))],
            Locomotion = person.Clips.DefaultClip!,
        };
    }
}
