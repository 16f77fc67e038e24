/*
 * Builds the meerkats, the monkeys, the beetle swarm and the giant worm. The two critters differ
 * only in controller and number, and share EmbodyCritter for the rest. The swarm and the worm keep
 * their figures under a child node that starts inactive, so they can be built in full beforehand
 * and revealed later. Sounds marked to play when shown then start with the part they belong to.
 */
using Farwild.Content.Bodies;
using Farwild.Content.Effects;
using Farwild.Content.Sounds;
using Farwild.Content.Worlds;

namespace Farwild.Content.Creatures;

// What lives in mounds, in trees and under the ground.
sealed partial class CreatureScene
{
    const int MeerkatCount = 6;
    const int MonkeyCount = 5;
    const int WormWeakPoints = 6;

    /// <summary>Critters are larger than life, to be made out from beyond the distance at which they hide.</summary>
    const float CritterScale = 1.5f;

    static readonly Sound Quake = Tape.Loop("Quake", 3, () =>
        Signal.Noise().LowPass(85) * Signal.Drift(0.5f, 1, 5) * 8 + Signal.Crackle(40).BandPass(500) * 0.4f);

    static readonly Sound Skitter = Tape.Loop("Skitter", 1.5f, () => Signal.Crackle(160).BandPass(3400, 2));
    static readonly Sound Eruption = Foley.Blast("Eruption", 1.4f);

    static readonly Spray Clods = new(Sprites.Clod, Color.Hex(0x54402A), 0.32f, 1.4f)
    {
        Burst = 36,
        PerSecond = 14,
        Radius = 1,
        Velocity = Vector3.UnitY * 6,
        Scatter = 4,
        Gravity = 11,
    };

    static readonly Shape WeakPoint = Shape.Of(0.4f, mesh => mesh.Paint(0xFFB428).Ball(default, 0.3f));

    /// <summary>
    /// The two turned shapes meet at radius 1.2 and height 0.45, so no gap shows between the rim
    /// and the dark mouth. The outer edge lies 0.2 below the ground, which hides it where the
    /// ground is uneven.
    /// </summary>
    static readonly Shape Crater = Shape.Of(2.4f, mesh => mesh
        .Paint(0x5E4630).Lathe(12, new(2.3f, -0.2f), new(1.6f, 0.4f), new(1.2f, 0.45f))
        .Paint(0x1E150E).Lathe(12, new(1.2f, 0.45f), new(0.9f, 0.12f), new(0, 0.1f)));

    void AddMeerkat(int number)
    {
        AIMeerkatCharacterController meerkat =
            Enlist(new AIMeerkatCharacterController(), Species.Meerkat, number, xp: 12);
        meerkat.MeerkatNo = number;
        meerkat.MeerkatSound = EmbodyCritter(meerkat, Species.Meerkat);
    }

    void AddMonkey(int number)
    {
        AIMonkeyCharacterController monkey = Enlist(new AIMonkeyCharacterController(), Species.Monkey, number, xp: 10);
        monkey.MonkeyNo = number;
        monkey.MonkeySound = EmbodyCritter(monkey, Species.Monkey);
    }

    /// <returns>The critter's voice.</returns>
    static Speaker EmbodyCritter(Critter critter, Species species)
    {
        (critter.Body, _) = Embody(critter, species, node => CreatureBodies.Build(species, node));
        critter.Body.AnimalObj.LocalScale = new Vector3(CritterScale);
        // One hit kills a critter, whatever its species.
        critter.Life.AnimalHitCountDie = 1;
        return AddVoice(critter.Body.AnimalCodeObj, Voices.Of(species).CallOut, range: 50);
    }

    void AddBeetles()
    {
        AIScarabCharacterController swarm = Enlist(new AIScarabCharacterController(), Species.Scarab, 0, xp: 3);
        // Off the road the mounds are already part of the scenery, so the scene must hold its
        // ScenearyItems before this runs. Elsewhere the land lists the places, and marks for them
        // are made under the swarm's node.
        swarm.ScarabMoundsTransform = build.OffRoad
            ? scene.Sole<ScenearyItems>().MoundTransform
            : Spot.MarkAll(land.Places.BeetleMounds, swarm.Node, "Mound");
        swarm.ScarabAttackDistance = 11;
        swarm.AnimalAttackDamage = 1;
        swarm.ScarabAllObj = swarm.Node.Child("Swarm", active: false);
        swarm.HitParticles = Ichor;
        // ScarabAllObj must be set by now, since AddBeetle builds each body beneath it. The
        // controller fixes how many slots there are.
        swarm.Scarabs = [.. Enumerable.Range(0, AIScarabCharacterController.Slots).Select(AddBeetle)];

        Beetle AddBeetle(int slot)
        {
            FreeBody body = FreeBodies.Build(Species.Scarab, swarm.ScarabAllObj);
            var beetle = new Beetle(body.Node, body.Clips, body.Body);
            // Each slot plays the loop at its own pitch, 0.8, 0.84, 0.88 and so on, so that the
            // beetles do not sound as one. The hum follows the life of its own beetle, not of the
            // swarm.
            AddHum(body.Node, Skitter, volume: 0.15f, () => beetle.Alive).Pitch = 0.8f + slot * 0.04f;

            // A swarm bites at his feet, under the view, so the radar shows each beetle that comes at him.
            body.Node.Add(new RadarMark(MarkKind.Threat) { Menacing = () => beetle.Alive && !beetle.ScarabPopingOut });
            return beetle;
        }
    }

    void AddWorm()
    {
        MegaWormCharacterController worm = Enlist(new MegaWormCharacterController(), Species.GiantWorm, 0, xp: 70);
        worm.Worm = worm.Node.Child("Worm", active: false);
        // The same LeapLength sets where the walker halts and how far ahead the second hole opens,
        // so the worm stops one leap short of its goal and goes down where that leap ends. Change
        // the three uses together.
        worm.WormNavMeshAgent =
            worm.Node.Add(new Walker { Speed = 4.4f, StoppingDistance = Worms.LeapLength, Enabled = false });
        worm.WormQuake = AddVoice(worm.Worm, Quake);
        worm.WormQuake.Loop = true;
        worm.WormHoleAppear = AddHole(worm.Worm, 0);
        worm.WormHoleDisAppear = AddHole(worm.Worm, Worms.LeapLength);
        worm.AnimalInRangeDistance = 16;
        worm.HitParticles = Bursts.Blood;

        FreeBody body = FreeBodies.Build(Species.GiantWorm, worm.Worm);
        body.Clips.OnlyWhileVisible = null;
        body.Node.Add(new RadarMark(MarkKind.Threat) { Menacing = () => worm.Menacing });
        AddVoice(body.Node, Voices.Of(Species.GiantWorm).Roar).PlaysWhenShown = true;
        worm.WormBody = body.Node;
        worm.WormRigidbody = body.Body;
        worm.WormAnimation = body.Clips;
        worm.AnimalRenderer = body.Model;
        body.Model.FadesNearEye = false;

        // The tail bones are found by adding the link's number to Parts.Tail, so their enum values
        // must follow one another without a gap.
        Node[] links = [.. Enumerable.Range(0, Worms.Links).Select(link => body.Bone(Parts.Tail + link))];
        worm.WormWeakPointTrans = [body.Centre, .. links];
        // Runs parallel to WormWeakPointTrans, one distance for each entry, so the two arrays must
        // keep the same length and order.
        worm.WormWeakPointDistHit = [.. worm.WormWeakPointTrans.Select(_ => Worms.Girth + 0.8f)];
        // Whole-number division spaces the six markers over links 1, 2, 4, 5, 7 and 8, skipping
        // every third one. The worm therefore needs at least nine links.
        worm.WormWeakPointObj =
            [.. Enumerable.Range(0, WormWeakPoints).Select(marker => AddWeakPoint(links[1 + marker * 3 / 2]))];
    }

    /// <summary>A glowing sore on each flank.</summary>
    static Node AddWeakPoint(Node link)
    {
        Node marker = link.Child("Weak point");
        // Both sores hang from one marker, so hiding the marker puts out the pair. At 0.82 of the
        // girth they sit partly sunk in the flank.
        foreach (int side in (int[])[1, -1])
            marker.Child("Sore", Vector3.UnitX * side * Worms.Girth * 0.82f)
                .Add(new Model(WeakPoint, new() { Shading = Shading.Unlit }));
        return marker;
    }

    /// <summary>
    /// The hole keeps its distance ahead of the worm, while its mouth, a separate child, is what
    /// OnGround places. The hole starts inactive, so showing it reveals the crater and sets off the
    /// eruption's sound together.
    /// </summary>
    static Node AddHole(Node worm, float ahead)
    {
        Node hole = worm.Child("Hole", Vector3.UnitZ * ahead, active: false);
        Node mouth = hole.Child("Mouth");
        mouth.Add(new OnGround());
        mouth.Add(new Model(Crater));
        mouth.Add(new Emitter(Clods));
        mouth.AddDust(2.2f);
        AddVoice(mouth, Eruption).PlaysWhenShown = true;
        return hole;
    }
}
