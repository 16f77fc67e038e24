using Farwild.Content;
using Farwild.Desktop;
using Farwild.Playtest;

namespace Farwild.Tests.Creatures;

/// <summary>A game under way in the real world, in which a test stalks and shoots one kind of creature.</summary>
sealed class Hunt : IDisposable
{
    public Hunt(Edition edition = Edition.Veldtrek, Terms terms = Terms.Unlocked, int seed = 1)
        : this(new Playthrough(new GameOptions(new GameBuild(edition, Terms: terms)) { Seed = seed }))
    {
    }

    public Hunt(Playthrough play)
    {
        Play = play;
        Play.Do("until LoadMainLoop.Booted = true\nset MainLoop.Tutorial false\nclick Play\nwait 5");
        Game = Engine.All<MainLoop>().Single();
        Ranger = Engine.All<AIHumanCharacterController>().Single();
        Quest = Game.OurQuest;
    }

    public Playthrough Play { get; }
    public Engine Engine => Play.Engine;
    public MainLoop Game { get; }
    public AIHumanCharacterController Ranger { get; }
    public Quest Quest { get; }
    public Node RangerNode => Ranger.HumanTransform;

    /// <summary>All the experience there is, banked or still on its way to the bar.</summary>
    public float Experience => Game.GlimmetAmount * 100 + Game.XPBarFloatNo + Game.AwardCalc;

    public static Node Middle(Model body) => body.Bones[0].Node;

    /// <summary>Takes every creature out of the game but some of one species, and heals the ranger.</summary>
    public T[] Keep<T>(Species species, int count) where T : Creature
    {
        T[] kept = [.. Engine.All<T>().Where(creature => creature.Node.Name.Split(' ')[0] == $"{species}").Take(count)];
        foreach (Creature other in Engine.All<Creature>().Except(kept).ToArray())
            other.Node.Active = false;
        Game.SetHealth(100);
        return kept;
    }

    public T Only<T>(Species species) where T : Creature => Keep<T>(species, 1).Single();

    /// <summary>Keeps one animal of a species, and puts the ranger that far from it once it is in view.</summary>
    public T OnlyNear<T>(Species species, float distance) where T : Creature, IAnimal
    {
        T animal = Only<T>(species);
        Approach(animal, distance);
        return animal;
    }

    /// <summary>
    /// Lets an animal fade in where it is seen from afar, then puts the ranger close to it, so that it meets him awake
    /// rather than being woken at his side.
    /// </summary>
    public void StandNear(IAnimal animal, float distance, float seenFrom = 45)
    {
        Approach(animal, seenFrom);
        Play.Place(animal.Node, distance);
    }

    /// <summary>Stands the ranger near a ground animal and sets it running at him, from behind the view if asked.</summary>
    public void SetOn(AICharacterController animal, float distance, bool fromBehind = false)
    {
        StandNear(animal, distance);
        if (fromBehind)
            TurnAwayFrom(animal.Node.Position);
        animal.MakeRun();
    }

    /// <summary>Keeps one flyer of a species, and leaves the ranger 30 m from it until it swoops at him.</summary>
    public Flyer Swooping(Species species)
    {
        var flyer = Only<Flyer>(species);
        Leave(flyer.Node, 30);
        Until(() => flyer.PterdactylSwoop, "it swoops");
        return flyer;
    }

    /// <summary>Plays until the ranger is wounded.</summary>
    public void UntilStruck(string what, int frames = 900) => Until(() => Game.HealthBarNo < 100, what, frames);

    /// <summary>Puts the ranger near an animal and waits until it has faded in.</summary>
    public void Approach(IAnimal animal, float distance)
    {
        Until(() => animal is not AICharacterController { SpawnDelay: true }, "it has spawned");
        Play.Place(animal.Node, distance);
        Until(() => animal.Body.AnimalObj.Shown && animal.Life.Acting, "it is in view");
    }

    /// <summary>Takes the ranger to the ground point that is nearest to being so far from a node.</summary>
    public void Leave(Node node, float distance)
    {
        Node[] points = Game.OurSceneController.HumanSpawnTransform;
        Play.Place(points.MinBy(point => MathF.Abs(point.DistanceTo(node) - distance))!.Position);
    }

    /// <summary>Puts the ranger knee-deep in the water, and a swimmer on one of its points close by.</summary>
    public void WadeNear(ADunkleFishCharacterController swimmer)
    {
        NavigationGrid ways = Engine.Navigation.Grid!;
        Vector3 spot = Game.OurSceneController.FlamingoSpawnTransform
            .MinBy(shallows => swimmer.AnimalSpawnTransfom.Min(shallows.DistanceTo))!.Position;
        swimmer.Node.Position = swimmer.AnimalSpawnTransfom.MinBy(point => point.DistanceTo(spot))!.Position;
        while (!ways.Allows(spot, Footing.Water))
            spot = spot.Approach(swimmer.Node.Position, 0.25f);
        Play.Place(spot, facing: swimmer.Node.Position);
    }

    public void Until(Func<bool> holds, string what, int frames = 900)
    {
        for (int frame = 0; frame < frames && !holds(); frame++)
            Play.Step();
        Assert.True(holds(), $"Not within {frames} frames: {what}.");
    }

    /// <summary>Aims and pulls the trigger, following the target up, until something has come of it.</summary>
    public void Shoot(Node target, Func<bool> done, float range = 14)
    {
        const int MostPulls = 80;
        for (int pull = 0; pull < MostPulls && !done(); pull++)
        {
            if ((target.Position - RangerNode.Position).Flat.Length() > range * 1.5f || pull % 8 == 7)
                Play.Place(target, range);
            Play.Do("set WeaponStateController.UnlimitedClips true");
            Play.Aim(target);
            Play.Do("press A \n wait 2");
        }

        Assert.True(done(), $"{MostPulls} shots at {target} came to nothing.");
    }

    /// <summary>Shoots until the target is dead, and checks that the kill paid.</summary>
    public void Kill(Creature creature, Node target, Func<bool> dead, float range = 14)
    {
        float before = Experience;
        Shoot(target, dead, range);
        Assert.True(creature.XpAddValue > 0 && Experience >= before + creature.XpAddValue, "The kill did not pay.");
    }

    public void Kill<T>(T animal, float range = 14) where T : Creature, IAnimal =>
        Kill(animal, Middle(animal.Body.AnimalRenderer), () => !animal.Life.Alive, range);

    ShooterGameCamera Camera => Engine.All<ShooterGameCamera>().Single();

    float MouseDegrees => AimSensitivity.MouseDegrees(AimSensitivity.Read(Engine.Preferences));

    /// <summary>Turns the view by the mouse, and brings it back level.</summary>
    public void TurnLevel(int pixels) =>
        Play.Do($"mouse {pixels} {MathF.Round(-Angles.Delta(0, Camera.Node.Euler.X) / MouseDegrees)}");

    /// <summary>Turns the view level and straight away from a point, so that what comes from there comes from behind.</summary>
    public void TurnAwayFrom(Vector3 point)
    {
        float away = Angles.Delta(Camera.Node.Euler.Y, Angles.Heading(point - Camera.Node.Position) + 180);
        TurnLevel((int)MathF.Round(away / MouseDegrees));
    }

    /// <summary>
    /// Whether a point is on the screen beyond the ranger, where the cross reaches it, with neither the land nor his own
    /// body before it.
    /// </summary>
    public bool InView(Vector3 point) => Sight.Clear(Engine, point);

    /// <summary>
    /// Puts the cross on a body with the mouse alone, a share of the way at a time as a hand does, checks that what
    /// lies under it is seen, and clicks.
    /// </summary>
    public void ShootByMouse(Node mark, Body body)
    {
        const int MostFrames = 150;
        const float HandShare = 0.3f;
        for (int frame = 0; frame < MostFrames && CrossOn(body) is null; frame++)
        {
            Vector3 seen = Camera.Node.Rotation.Inverted.Turn(mark.Position - Camera.Node.Position);
            var degrees = new Vector2(
                MathF.Atan2(seen.X, seen.Z), -MathF.Atan2(seen.Y, new Vector2(seen.X, seen.Z).Length()));
            Vector2 pixels = degrees * Angles.ToDegrees / MouseDegrees * HandShare;
            Play.Do($"mouse {MathF.Round(pixels.X)} {MathF.Round(pixels.Y)}");
        }

        Vector3 point = CrossOn(body) ?? throw new Xunit.Sdk.XunitException($"The mouse could not put the cross on {mark}.");
        Assert.False(Sight.ThroughRanger(Engine, Camera.Node.Position, point), "The cross lies on a body hidden behind the ranger.");
        Play.Do("press key:MouseLeft");
    }

    /// <summary>Where the cross lies on a body, if it does.</summary>
    Vector3? CrossOn(Body body)
    {
        var cross = new Ray(Camera.Node.Position, Camera.Node.Forward);
        bool onBody = Engine.Physics.Cast(cross, GunAimer.Range, Engine.All<GunAimer>().Single().mask, out Hit hit)
            && hit.Body == body;
        return onBody ? hit.Point : null;
    }

    /// <summary>Tells the creatures of a bullet that struck a node's collider, or nothing, at a point.</summary>
    public void Land(Vector3 point, Node? struck = null)
    {
        Engine.All<GunAimer>().Single().RayHitSomething = new Hit(struck?.Require<Collider>(), point, Vector3.UnitY, 1);
        Game.AnimalsObj.Broadcast(Messages.OnFire, point);
    }

    public void Wound(IAnimal animal, bool head = false) => Land(
        animal.Node.Position,
        animal.Body.AnimalColObj.AllBelow<Collider>().First(collider => collider.Node.Tag == Tags.Head == head).Node);

    public void Dispose() => Play.Dispose();
}
