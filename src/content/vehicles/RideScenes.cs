/*
 * Sets up the rides of a world and the man who uses them. Build makes the shared vehicle root,
 * then the rider under a root of his own, and then lets each ride's builder hang its nodes under
 * the vehicle root; the horses, controls and canyon triggers follow. The extension methods give a
 * ride's node its common extras, such as marks, wake, blob shadow and speakers. Exhibits shows the
 * same models singly, without a world.
 */
using Farwild.Content.Effects;
using Farwild.Content.People;
using Farwild.Content.Ranger;
using Farwild.Content.Screens;
using Farwild.Content.Worlds;

namespace Farwild.Content.Vehicles;

/// <summary>Builds the rider and the four things that he rides.</summary>
static class RideScenes
{
    const string Sheet = "rides";

    public static IEnumerable<Exhibit> Exhibits =>
    [
        new(Sheet, "Dunerunner", node => _ = new DunerunnerModel(node)),
        new(Sheet, "Rifle", node => node.AddModel("Rifle", RifleModel.Rifle)),
        new(Sheet, "Bullet", node => node.AddModel("Bullet", RifleModel.Bullet)),
        new(Sheet, "Motorbike", node => BikeModel.Build(node, snowmobile: false)),
        new(Sheet, "Snowmobile", node => BikeModel.Build(node, snowmobile: true)),
        new(Sheet, "Boat", node => node.AddModel("Launch", BoatModel.Launch)),
        new(Sheet, "Rider", node => _ = new Person(node, RangerFigure.OutfitOf(Edition.Veldtrek), RiderMoves.All)),
    ];

    public static void Build(WorldScene world)
    {
        // One node goes both to the main loop and to the builders below, so it has to exist before
        // them.
        Node root = world.Sole<MainLoop>().VehiclesObj = world.Scene.Root("Vehicles");
        root.Layer = Layers.Vehicle;
        RangerScene.ShowHits(root);
        root.Add(world.Sole<FuelSupply>());
        AddRider(world);

        new DunerunnerScene(world).Build(root);
        new BikeScene(world).Build(root);
        BoatScene.Build(world, root);
        // Runs after the three builders have filled the root. The rider hangs elsewhere, so
        // AddRider makes this call for him.
        SceneryLooks.AdoptMover(world.Scene, root);
        HorseScene.Build(world);
        new RideControls(world).Build();
        CanyonTriggers.Build(world);
    }

    static void AddRider(WorldScene world)
    {
        Node root = world.Scene.Root("Rider");
        root.Layer = Layers.Ranger;
        Rider rider = root.Add(world.Sole<Rider>());
        // The riding body starts inactive; the rider keeps this node and, below, the clips that
        // move it.
        rider.HumanSubObj = root.Child("Riding body", active: false);
        rider.ExitLayerMask = Running.Ground;

        var person = new Person(rider.HumanSubObj, RangerFigure.OutfitOf(world.Build.Edition), RiderMoves.All);
        person.Model.CastsShadow = true;
        SceneryLooks.AdoptMover(world.Scene, root);
        rider.HumanSubAnimation = person.Clips;
    }

    extension(Node ride)
    {
        /// <summary>Puts a ride on the radar and on the map.</summary>
        public void AddMarks(WorldScene world, string exhibit, Func<bool> inGame)
        {
            ride.Add(new RadarMark(MarkKind.Ride));
            MapScroll.AddMarker(world, exhibit, ride, inGame);
        }

        public Countdown AddCountdown(WorldScene world, float height, int framesPerDigit = 21) =>
            ride.AddCountdown(world.Sole<ShooterGameCamera>().Node, height, size: 0.6f, framesPerDigit);

        // The probe sits two units above the ride's origin, not at its waterline.
        public Wake AddWake(float radius, int frames = 21) =>
            new(ride.Child("Water probe", Vector3.UnitY * 2), ride.AddRipples(radius), frames);

        // The filter runs at once and its result is kept as a list, so set CastsShadow on a model
        // before this call.
        public RideShadows AddShadows(IEnumerable<Model> models, float width, float length) =>
            new([.. models.Where(model => model.CastsShadow)], ride.AddBlobShadow(width, length));

        public Speaker AddSpeaker(Sound sound, float volume, bool loop = false) =>
            ride.Add(new Speaker { Sound = sound, Volume = volume, Loop = loop });
    }
}
