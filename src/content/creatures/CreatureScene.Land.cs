using Farwild.Content.Bodies;
using Farwild.Content.Effects;
using Farwild.Content.Ranger;
using Farwild.Content.Sounds;
using Farwild.Content.Worlds;

namespace Farwild.Content.Creatures;

// The animals that roam the land: the common ones, the herds, and the canyon's stampede.
sealed partial class CreatureScene
{
    const int CanyonHerdSize = 10;

    /// <summary>Where three sets share the land, each has a third of it to fill.</summary>
    const int MostInOneRegion = 10;

    /// <summary>A body longer than this shakes the ground.</summary>
    const float HeavyLength = 4.5f;

    /// <summary>
    /// The room between the front of an attacker and the ranger's middle, and how much farther it can strike.
    /// </summary>
    const float BiteGap = 0.35f;
    const float BiteReach = 1;

    /// <summary>How much farther than its halt short of the ranger an attacker stands to strike, within its reach.</summary>
    const float StrikingGap = 0.7f;

    /// <summary>
    /// How far a walker's striking point lies to the right of the line of sight past the ranger's shoulder, beyond half
    /// its own width: seen from the camera, the whole of its body then stands clear of his.
    /// </summary>
    const float ClearOfRanger = 0.2f;

    /// <summary>How much wider than the head itself an armoured animal's head is to a shot.</summary>
    const float HeadWidening = 1.6f;

    const float WindUpSeconds = 0.22f;

    /// <summary>The longest chase of a touchy animal, and of any other, in frames.</summary>
    const int TouchyEndurance = 280, Endurance = 500;

    /// <summary>How close a shot must pass a shy animal, or any other, to alarm it.</summary>
    const float ShyNearMiss = 14, NearMiss = 9;

    static readonly Sound HeavyStep = Foley.Step("Heavy step", 9, grit: 0.3f);
    static readonly Sound TailSwing = Foley.Whoosh("Tail swing", 0.9f, 180, 520);

    static readonly Sound Gallop = Tape.Round("Gallop", 1.6f, ringSeconds: 0.2f, tape =>
    {
        for (int beat = 0; beat < 16; beat++)
            tape.Add(
                Signal.Noise(beat + 1).BandPass(220 + beat % 3 * 50, 1).Decay(0.12f),
                beat / 4 * 0.4f + beat % 4 * 0.075f,
                0.25f);
    });

    void AddLandAnimals(Habits habits)
    {
        int bodies = land.RegionsApart ? Math.Min(habits.Bodies, MostInOneRegion) : habits.Bodies;
        Times(bodies, number => AddCommon(habits, number));
        Times(habits.Herd, number => AddHerdMember(habits, habits.Bodies + number));
    }

    void AddCommon(Habits habits, int number)
    {
        AICharacterController animal = Enlist(new AICharacterController(), habits.Species, number, habits.Xp);
        CreatureBody body = Tune(animal, habits);
        animal.AnimalQuestNo = Catalogue.QuestNo(habits.Species);
        animal.TrackMe = number == 0;
        animal.AnimalCanHide = habits.Has(Knack.Hides);
        if (animal.AnimalCanHide)
        {
            animal.Body.GlanceParticles = Bursts.Glance;
            WidenHead(body);
        }
        if (animal.Velociraptor)
            animal.AnimalUniqueNo = AICharacterController.FirstVelociraptorNo + number;
        if (!habits.Has(Knack.Swims))
            return;

        animal.Sarcosuchus = animal.Crocodile = true;
        animal.AnimalSwimSpeed = habits.Speed * 1.3f;
        animal.AnimalCrocWaterDetectTrans = body.Node;
        animal.Body.AnimalObj.Add(new AboveGround(AICharacterController.WadingOffset) { Lowest = land.WaterLevel });
    }

    /// <summary>
    /// Only the head of an armoured animal can be harmed, and it is small beside the shell and half under its rim: a
    /// shot that the cross puts on it counts, though its line passes the neck or the rim first.
    /// </summary>
    static void WidenHead(CreatureBody body)
    {
        CapsuleCollider head = body.Head.Get<CapsuleCollider>()!;
        body.Head.Add(new CapsuleCollider(head.Reach * HeadWidening) { Centre = head.Centre, IsTrigger = true });
    }

    void AddHerdMember(Habits habits, int number)
    {
        AIBrontosaurusController member = Enlist(new AIBrontosaurusController(), habits.Species, number, habits.Xp);
        Tune(member, habits);
        member.AnimalOn = true;
        if (member.Brontosaurus)
            member.SpawnTransform = scene.Sole<SceneController>().HumanSpawnTransform[GroundWindows.Glades];
    }

    CreatureBody Tune(GroundAnimal animal, Habits habits)
    {
        Species species = habits.Species;
        MarkKind mark = habits.Temper == Temper.Shy ? MarkKind.Creature : MarkKind.Threat;
        (animal.Body, CreatureBody body) = Embody(animal, species, node => CreatureBodies.Build(species, node), mark);
        (animal.AnimalNavMeshAgent, animal.Water) = Mobilise(animal, animal.Body, body, WalkerFor(body, habits));
        animal.MineExposion = Bursts.Blast;
        SetTemper(animal, habits);
        SetAttack(animal, habits, body);

        animal.Homeland = Homeland;
        animal.Brontosaurus = species == Species.Brontosaurus;
        animal.Raptor = species == Species.Raptor;
        animal.Velociraptor = species == Species.Velociraptor;
        animal.AnimalWalkSpeed = MathF.Min(body.WalkSpeed * 0.6f, habits.Speed);
        animal.AnimalRunSpeed = habits.Speed;
        animal.OurHeadLookController =
            animal.Body.AnimalObj.Add(new HeadLookController { Segments = [body.Neck, body.Head], Clips = body.Clips });

        bool heavy = body.Size.Z > HeavyLength;
        animal.OurAnimalSFXController =
            AddSounds(animal.Body, species, heavy ? 1.5f * VoiceRange : VoiceRange, heavy ? 2 * StepRange : StepRange);
        animal.OurAnimalSFXController.Footsteps = heavy ? HeavyStep : null;
        animal.OurAnimalSFXController.Tail = TailSwing;
        return body;
    }

    /// <summary>The longer a body is, the more slowly it turns, and the wider its ends swing.</summary>
    static Walker WalkerFor(CreatureBody body, Habits habits) => new()
    {
        Footing = habits.Has(Knack.Swims) ? Footing.Land | Footing.Water : Footing.Land,
        DegreesPerSecond = Math.Clamp(380 / MathF.Sqrt(body.Size.Z + 1), 45, 300),
        StoppingDistance = body.Reach + BiteGap,
        Berth = body.Size.Z * 0.4f + 0.3f,
        Girth = body.Size.X / 2 + body.Size.Z / 4,
    };

    static void SetTemper(GroundAnimal animal, Habits habits)
    {
        bool shy = habits.Temper == Temper.Shy;
        animal.Temper = habits.Temper;
        (animal.RangerAttackDistanceMin, animal.RangerAttackDistanceMax) = habits.Alertness;
        animal.Life.AnimalHitCountDie = habits.Hits;
        animal.AnimalCanKill = !shy;
        animal.AnimalDetectsMoveOnly = habits.Has(Knack.SeesOnlyMotion);
        animal.AnimalCanHurt = animal.AnimalCanRunDie = !habits.Has(Knack.Stoic);
        animal.AnimalEndurance = habits.Temper == Temper.Touchy ? TouchyEndurance : Endurance;
        animal.Life.NearMissDistance = shy ? ShyNearMiss : NearMiss;
    }

    void SetAttack(GroundAnimal animal, Habits habits, CreatureBody body)
    {
        float seconds = body.Clips[CreatureClips.Attack].Length;
        animal.AnimalAttackDamage = habits.Damage;
        animal.AnimalAttackTransform = StrikingPoint(
            animal, body.Reach + BiteGap + StrikingGap, RangerScene.SightAside + body.Size.X / 2 + ClearOfRanger);
        animal.AnimalKillDistance = body.Reach + BiteGap + BiteReach;

        // One that kills at a touch starts its blow just before, so that the ranger is never felled by nothing.
        bool deadly = habits.Damage == 0;
        animal.AnimalAttackDistance = animal.AnimalKillDistance + (deadly ? habits.Speed * WindUpSeconds : 0.3f);
        animal.AnimalRushAttack = deadly || habits.Has(Knack.Rushes);
        animal.AnimalJumpAttack = animal.AnimalCanRunLeap = habits.Has(Knack.Leaps);
        (animal.AnimalAttackMidSlow, animal.AnimalAttackEndStop) = (seconds * 0.2f, seconds * 0.55f);
        animal.AnimalHasTail = habits.Has(Knack.Tail);
        animal.AnimalTailColTrans = body.TailTip;
    }

    void AddCanyonHerd()
    {
        Habits habits = LandAnimals.Of(set == CreatureSet.Savanna ? Species.Wildebeast : Species.Parasaurolophus);
        Times(CanyonHerdSize, number => AddCanyonRunner(habits, habits.Bodies + number));
    }

    void AddCanyonRunner(Habits habits, int number)
    {
        AICanyonCharacterController runner =
            Enlist(new AICanyonCharacterController(), habits.Species, number, habits.Xp);
        (runner.Body, CreatureBody body) =
            Embody(runner, habits.Species, node => CreatureBodies.Build(habits.Species, node));
        (runner.AnimalNavMeshAgent, runner.Water) = Mobilise(runner, runner.Body, body, WalkerFor(body, habits));
        runner.MineExposion = Bursts.Blast;
        runner.AnimalQuestNo = Catalogue.QuestNo(habits.Species);
        runner.AnimalRunSpeed = habits.Speed + 2;
        runner.AnimalWalkSpeed = body.WalkSpeed;
        runner.AnimalSound = AddVoice(runner.Body.AnimalCodeObj, Voices.Of(habits.Species).CallOut);
        runner.AnimalGallopSound = AddVoice(runner.Body.AnimalCodeObj, Gallop);
        runner.AnimalGallopSound.Loop = true;
        runner.DustObj = runner.Body.AnimalObj.AddDust(size: 1.3f, perSecond: 10);
    }
}
