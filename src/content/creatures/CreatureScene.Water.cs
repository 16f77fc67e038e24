/*
 * Puts the water creatures of one scene into its group. AddSwimmers passes each swimmer through
 * Enlist, Embody and Mobilise in turn, as each step works on what the one before made, and then
 * tunes the controller. AddOctopus shares only Enlist with it and puts the figure, radar mark,
 * ripples and voices together by itself. The two take their spawn places from different lists of
 * the land: swimming places and shore places.
 */
using Farwild.Content.Bodies;
using Farwild.Content.Effects;
using Farwild.Content.Sounds;
using Farwild.Content.Worlds;

namespace Farwild.Content.Creatures;

// The swimmers and the octopus.
sealed partial class CreatureScene
{
    const float DeepWater = 1.5f;
    const float TentacleReach = 1.7f;

    static readonly Sound Woosh = Foley.Whoosh("Tentacles", 0.7f, 700, 160);
    static readonly Sound Surge = Foley.Splash("Surge", 1.8f);

    /// <summary>
    /// Marked on first use and then kept, so the swimmers of all species in this scene share one
    /// set of points.
    /// </summary>
    Node[] SwimmingPoints => field ??= Spot.MarkAll(land.Places.Swimming, group.Child("Swimming points"), "Point");

    void AddSwimmers(Species species, int count, int firstNo, int xp, int damage) => Times(count, number =>
    {
        ADunkleFishCharacterController swimmer = Enlist(new ADunkleFishCharacterController(), species, number, xp);
        (swimmer.Body, FreeBody body) =
            Embody(swimmer, species, node => FreeBodies.Build(species, node), MarkKind.Threat);
        // How far the head lies ahead of the body's origin, and half a metre more. With the head 2
        // m ahead, reach is 2.5: the walker stops at 1.5, the kill distance is 4.1 and the attack
        // distance 6.
        float reach = body.Bone(Parts.Head).Position.Z - body.Node.Position.Z + 0.5f;
        (swimmer.AnimalNavMeshAgent, swimmer.Water) = Mobilise(swimmer, swimmer.Body, body,
            new Walker { Footing = Footing.Water, DegreesPerSecond = 110, StoppingDistance = reach * 0.6f },
            waterNo: 0);
        swimmer.MineExposion = Bursts.Blast;
        swimmer.Body.AnimalObj.Add(new AboveGround(0, clearance: 0.25f));
        // Replaces the number that Enlist gave. Three fish take firstNo to firstNo + 2, and the
        // water snakes go on from firstNo + 3.
        swimmer.AnimalUniqueNo = firstNo + number;
        swimmer.Snake = species == Species.WaterSnake;
        swimmer.Plesiosaur = species == Species.Plesiosaur;
        swimmer.AnimalSpawnTransfom = SwimmingPoints;
        // Runs parallel to SwimmingPoints, index by index; a depth of exactly 1.5 does not count
        // as lake.
        swimmer.SpawnInLake = [.. SwimmingPoints.Select(point => land.DepthAt(point.Position) > DeepWater)];
        swimmer.SpawnMax = SwimmingPoints.Length;
        swimmer.AnimalSpawnDistance = 40;
        (swimmer.AnimalSwimSlowSpeed, swimmer.AnimalSwimFastSpeed) = (1.2f, 2.8f);
        swimmer.AnimalAttackDistance = reach + 3.5f;
        swimmer.AnimalKillDistance = reach + 1.6f;
        swimmer.AnimalAttackDamage = damage;
        swimmer.AnimalAttackTransform = Ranger;
        swimmer.RangerWaterSplash = scene.Sole<AIHumanCharacterController>().WaterSplash;
        swimmer.DieSound = AddVoice(swimmer.Body.AnimalCodeObj, Voices.Of(species).Roar);
    });

    void AddOctopus()
    {
        AOctopusCharacterController octopus = Enlist(new AOctopusCharacterController(), Species.Octopus, 0, xp: 0);
        Node figure = octopus.OctopusObj = octopus.Node.Child("Figure", active: false);
        figure.Add(new RadarMark(MarkKind.Threat) { Menacing = () => octopus.Menacing });
        figure.AddRipples(3.5f).Active = true;

        FreeBody body = FreeBodies.Build(Species.Octopus, figure);
        body.Clips.OnlyWhileVisible = null;
        // Embody does this for other threats, but the octopus does not pass through it.
        body.Model.FadesNearEye = false;
        octopus.OctopusAnimation = body.Clips;
        octopus.OctopusSpawnTransfom = Spot.MarkAll(land.Places.Shore[1..], group.Child("Shore points"), "Point");
        octopus.OctopusCollideTransfom = [.. Kraken.StrikingBones.Select(body.Bone)];
        // Must stay as long as the list of bones above, with one reach for each bone.
        octopus.OctopusCollideDistance = [.. Kraken.StrikingBones.Select(_ => TentacleReach)];
        octopus.OctopusWaterSplashMove = figure.Child("Reach", Vector3.UnitZ * 5).AddRipples(2);
        octopus.OctopusWooshSound = AddVoice(figure, Woosh);
        octopus.OctopusThunpSound = AddVoice(figure, Surge);
    }
}
