/*
 * Follows the ranger on to the car, bike, boat and horse and off again, and checks what each ride
 * does to the camera, controls, displays, sounds and weapons. The tests drive one running game by
 * short scripts, mostly starting from a Boarding entry that ends once the ride reports itself
 * ready. They then read the game's components directly to judge the result. The test framework
 * builds a new instance for each case, so no game is shared between cases and each is disposed
 * after its own.
 */
using Farwild.Content;
using Farwild.Playtest;

namespace Farwild.Tests.Vehicles;

public sealed class RideCycleTests : IDisposable
{
    /// <summary>
    /// This names a state of the car rather than a ride of its own. It has no entry in Boarding, so
    /// a test that takes it must look up the car instead.
    /// </summary>
    const string Scope = "scope";

    /// <summary>
    /// Scripts that bring the ranger to each ride and wait until it can be used. This field has to
    /// stay above Cuts, whose initializer reads the car's entry: static fields are set in the order
    /// of their text, and the dictionary would still be null.
    /// </summary>
    static readonly Dictionary<string, string> Boarding = new()
    {
        ["car"] = "place CarMain.DunerunnerHumanExitTrans\nuntil CarMain.CanDunerunnerDrive = true within 60",
        ["bike"] = "place BikeMain.BikeTransform 1.6\nuntil BikeMain.BikeRide = true within 60",
        ["boat"] = "place RiverBoatMain.BoatEnterTransform 1.6\nuntil RiverBoatMain.CanDriveBoat = true within 5",
        ["horse"] = """
            wait 25
            place AHorseCharacterController.HorseTrans 1.6
            until AHorseCharacterController.WalkButtonGUIObj.Shown = true within 60
            """,
    };

    /// <summary>What each ride's reach is measured from.</summary>
    static readonly Dictionary<string, string> Reach = new()
    {
        ["car"] = "CarMain.DunerunnerTransform",
        ["bike"] = "BikeMain.BikeTransform",
        ["boat"] = "RiverBoatMain.BoatEnterTransform",
        ["horse"] = "AHorseCharacterController.HorseTrans",
    };

    readonly Playthrough game = Games.InPlay(new GameBuild(Terms: Terms.Unlocked), "set pref.HealthBarNoAmount 100");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("car", false)]
    [InlineData("car", true)]
    [InlineData(Scope, true)]
    [InlineData("bike", false)]
    [InlineData("bike", true)]
    [InlineData("boat", false)]
    [InlineData("boat", true)]
    [InlineData("horse", false)]
    [InlineData("horse", true)]
    public void A_game_that_ends_on_a_ride_leaves_the_next_one_sound(string ride, bool dies)
    {
        // The bindings are kept from before boarding, to show later that the ride's own controls
        // have not outlived it.
        Bindings onFoot = game.Engine.Input.Bindings;
        game.Do(Boarding[ride == Scope ? "car" : ride]);
        // The ride is set moving first, so that the game ends with its motion and sounds under
        // way.
        game.Do("hold key:W\nwait 20\nrelease key:W");
        if (ride == Scope)
            game.Do("press Y\nuntil CarMain.DisplayScope = true\nset ShooterGameCamera.angleV 60\nwait 1\npress A");

        // Health starts at 100, so a loss of 101 is certain to kill. The other way out goes
        // through the map and leaves the ranger alive.
        game.Do(dies ? "call MainLoop.HealthMinus 101\nuntil MainLoop.ContinueDieObj.Shown = true" : "press Map");
        game.Do(dies ? "wait 15\nclick \"Back to camp\"" : "wait 30\nclick Home");
        game.Do("wait 15");
        // Back in the menu, no speaker below the vehicles may go on playing, whichever way the
        // game ended.
        Assert.DoesNotContain(game.Sole<MainLoop>().VehiclesObj.AllBelow<Speaker>(), speaker => speaker.Playing);
        // Health is put back to 100 so that the second game begins alike after a death and after a
        // plain exit.
        game.Do("set pref.HealthBarNoAmount 100\nclick Play\nwait 5");

        Rider rider = game.Sole<Rider>();
        // From here the ranger must be wholly on foot: free, armed and seen by his own camera,
        // with the riding figure, the car's rifle and the ride's buttons hidden.
        Assert.True(rider.Free && rider.Ranger.WeaponsGUIObj.Shown && rider.Camera.OurCamera.Enabled);
        Assert.False(rider.HumanSubObj.Shown || game.Sole<CarMain>().RiffleAllObj.Shown);
        Assert.DoesNotContain(rider.Controls.Children, button => button.Shown);
        // A camera left behind at the ride would be farther from the ranger than this.
        Assert.InRange(rider.Camera.Node.DistanceTo(rider.Ranger.HumanTransform), 0, 4);
        Assert.Equal(onFoot.Axes[Axes.Vertical].Positive, game.Engine.Input.Bindings.Axes[Axes.Vertical].Positive);

        // Boarding a different ride shows that nothing left from the first one blocks it: the bike
        // after the car or scope, the car after the bike, boat or horse.
        game.Do(Boarding[ride is "car" or Scope ? "bike" : "car"]);
    }

    /// <summary>The moments at which the camera jumps, each up to its first frame.</summary>
    static readonly Dictionary<string, string> Cuts = new()
    {
        ["car"] = "place CarMain.DunerunnerHumanExitTrans\nuntil AIHumanCharacterController.RangerInDunerunner = true",
        ["bike"] = "place BikeMain.BikeTransform 1.6\nuntil BikeMain.BikeMount = true within 60",
        [Scope] = $"{Boarding["car"]}\npress Y\nuntil CarMain.DisplayScope = true",
    };

    [Theory]
    [InlineData("car", "Experience")]
    [InlineData("bike", "Experience")]
    [InlineData(Scope, "Lay rifle down")]
    public void A_cut_brings_the_view_in_from_black_behind_a_display_that_stays_as_it_was(string cut, string shown)
    {
        game.Do(Cuts[cut]);

        MainLoop main = game.Sole<MainLoop>();
        // The script stops at the cut itself, so the fade must still be more than half opaque.
        Assert.True(main.InGameFadeInObj.Shown && main.InGameFadeInObj.Require<Group>().Alpha > 0.5f);
        // Lists the canvas's widgets in the order of the layout. The fade's own ancestors are
        // dropped, since they hold it and would otherwise come before it, while the fade itself is
        // kept by the first half of the condition.
        List<Node> drawn =
        [
            .. from placed in game.Engine.Layout.Arrange()
            let node = placed.Widget.Node
            where node.IsWithin(main.CanvasGUIObj)
            where node == main.InGameFadeInObj || !main.InGameFadeInObj.IsWithin(node)
            select node,
        ];
        // First place in the list means that the fade lies behind the rest of the display, which
        // therefore stays visible while the view is black.
        Assert.Equal(0, drawn.IndexOf(main.InGameFadeInObj));
        Assert.Contains(drawn, node => node.Name == shown);
    }

    [Fact]
    public void The_mouse_moved_while_the_scope_rises_turns_the_view_that_it_rises_to()
    {
        // Pixels has to be a multiple of Steps, because the division is between integers: 144 over
        // 12 gives twelve moves of 12 pixels, and a remainder would be lost from the sum checked
        // below.
        const int Pixels = 144;
        const int Steps = 12;
        game.Do($"{Boarding["car"]}\npress Y");
        game.Do(string.Join('\n', Enumerable.Repeat($"mouse {Pixels / Steps} 0", Steps)));
        ShooterGameCamera camera = game.Sole<ShooterGameCamera>();
        // The moves must end while the camera is still zooming, or the test would only show
        // ordinary aiming.
        Assert.True(camera.CameraDunerunnerZoom);

        game.Do("until CarMain.DisplayScope = true");
        // The rifle's mount gives the heading without any mouse movement, so the camera's
        // difference from it is the turn that the mouse made.
        float heading = game.Sole<CarMain>().CameraRifleFrontTransform.Euler.Y;
        float turned = Angles.Delta(heading, camera.Node.Euler.Y);
        Assert.Equal(Pixels * AimSensitivity.MouseDegrees(AimSensitivity.First), turned, 0.1f);
    }

    [Theory]
    [InlineData("car")]
    [InlineData("bike")]
    [InlineData("boat")]
    [InlineData("horse")]
    public void A_ride_ignores_the_stick_through_a_pause_and_goes_on_afterwards(string ride)
    {
        game.Do(Boarding[ride]);
        Rider rider = game.Sole<Rider>();
        game.Do("press Map\nwait 30");
        // The position is read 30 frames into the pause, so movement while the pause takes hold is
        // not counted.
        Vector3 paused = rider.HumanSubObj.Position;

        // The stick is pushed only here, during the pause. It is not set again after Resume, so
        // this same push has to carry the ride on.
        game.Do("axis Vertical 1\nwait 60");
        Assert.InRange(rider.HumanSubObj.DistanceTo(paused), 0, 0.3f);

        game.Do("click Resume\nwait 70");
        Assert.InRange(rider.HumanSubObj.DistanceTo(paused), 3, 30);
        // Resuming must not bring back the weapon displays that belong to a ranger on foot.
        Assert.False(rider.Ranger.WeaponsGUIObj.Shown || rider.Ranger.GunAimGUIObj.Shown);
    }

    [Theory]
    [InlineData("car")]
    [InlineData("bike")]
    [InlineData("boat")]
    [InlineData("horse")]
    public void A_ranger_who_stands_where_he_got_off_stays_on_his_feet_until_he_walks_up_again(string ride)
    {
        game.Do(Boarding[ride] + "\nwait 20\npress A\nuntil AIHumanCharacterController.HumanObj.Shown = true within 150");
        Rider rider = game.Sole<Rider>();
        // He stands within reach of the ride all this time, and the ride must not take him back by
        // itself.
        game.Do("wait 200");
        Assert.True(rider.Free);

        // Only after he has been put 5 units off may the boarding script succeed again. The
        // distance is taken from the Reach entry, which for the car is a different point from the
        // one where he boards.
        game.Do($"place {Reach[ride]} 5\nwait 5\n" + Boarding[ride]);
    }

    [Theory]
    [InlineData("car")]
    [InlineData("bike")]
    [InlineData("horse")]
    public void An_armed_mine_within_six_units_of_a_rider_goes_off_after_three_seconds(string ride)
    {
        game.Do(Boarding[ride]);
        AIHumanCharacterController ranger = game.Sole<AIHumanCharacterController>();
        Node mine = ranger.ProxMineObj[1]!;
        // A kinematic body does not fall, so the mine stays where it is put, 5.7 units straight
        // above the rider and just inside the six.
        mine.Require<Body>().Kinematic = true;
        mine.Position = ranger.Rider.HumanSubObj.Position + Vector3.UnitY * 5.7f;
        mine.Active = ranger.ProxMineActive[1] = true;

        // Ninety frames are three seconds at thirty frames a second. The ranger must outlive all
        // of them and die on the next one.
        game.Step(90);
        Assert.False(ranger.RangerDead);
        game.Step();
        Assert.True(ranger.RangerDead);
        // The comparison works both ways: the horse dies with its rider, but must be unharmed when
        // the car or bike is the one blown up.
        Assert.Equal(ride == "horse", game.Sole<AHorseCharacterController>().AnimalDying);
    }

    [Theory]
    [InlineData("CarMain.DunerunnerTransform")]
    [InlineData("BikeMain.BikeTransform")]
    [InlineData("AHorseCharacterController.HorseTrans")]
    public void An_animal_sent_through_a_parked_ride_goes_round_it(string ride)
    {
        // The ranger is kept 12 units away so that the ride stays parked and is not boarded.
        game.Do($"place {ride} 12\nwait 30");
        Node parked = new MemberPath(ride).ReadNode(game.Engine);
        Assert.Contains(game.Engine.All<Obstacle>(), obstacle => obstacle.Node == parked && obstacle.Live);
        // The animal starts 6 units to one side, with its goal 6 units to the other. A straight
        // walk would pass about 0.15 from the ride's centre, so it cannot miss the ride by chance.
        Walker animal = game.Engine.Root("Animal", parked.ToWorld(new(-6, 0, 0.3f))).Add(new Walker { Berth = 1 });
        Vector3 beyond = parked.ToWorld(new(6, 0, 0));

        animal.GoTo(beyond);
        float nearest = float.MaxValue;
        for (int frame = 0; frame < 150; frame++)
        {
            game.Step();
            // The smallest flat distance over the whole walk is kept. It must be at least 1.25 to
            // show a way round, and at most 3 to rule out a needless detour.
            nearest = MathF.Min(nearest, (animal.Node.Position - parked.Position).Flat.Length());
        }

        Assert.InRange(nearest, 1.25f, 3);
        Assert.InRange((animal.Node.Position - beyond).Flat.Length(), 0, 1.5f);
    }

    [Fact]
    public void A_wall_beside_the_door_keeps_the_ranger_in_the_vehicle()
    {
        game.Do(Boarding["car"]);
        CarMain car = game.Sole<CarMain>();
        Node wall = game.Engine.Root("Wall", car.DunerunnerTransform.ToWorld(new(-1.6f, 0, -0.2f)));
        wall.Tag = Tags.Wall;
        wall.Add(new BoxCollider(new(0.4f, 4, 0.4f)));

        // Two frames pass before the button is pressed, so that the new wall is already part of
        // the world.
        game.Do("wait 2\npress A");
        Assert.False(car.DunerunnerExit);

        // The same press works once the wall is gone, which shows that the wall alone was holding
        // the ranger in.
        wall.Active = false;
        game.Do("wait 2\npress A");
        Assert.True(car.DunerunnerExit);
    }

    [Fact]
    public void The_vehicle_does_not_take_the_ranger_in_while_the_portal_mirror_is_beside_him()
    {
        CarMain car = game.Sole<CarMain>();
        Node mirror = car.Rider.Portal.PortalMirrorObj;
        mirror.Active = true;
        // The mirror stands 4.5 units from the exit point, then 5.5, so the distance at which it
        // stops mattering lies between the two. The ranger does not move in the meantime.
        mirror.Position = car.DunerunnerHumanExitTrans.ToWorld(Vector3.UnitZ * 4.5f);

        game.Do("place CarMain.DunerunnerHumanExitTrans\nwait 3");
        Assert.False(car.DunerunnerEnter);

        mirror.Position = car.DunerunnerHumanExitTrans.ToWorld(Vector3.UnitZ * 5.5f);
        game.Step();
        Assert.True(car.DunerunnerEnter);
    }

    [Fact]
    public void The_scopes_zoom_is_heard_beside_the_rifles_reload()
    {
        CarMain car = game.Sole<CarMain>();
        // Each sound's loudest level is multiplied by its speaker's volume, so a change to either
        // the recording or the volume can break the balance.
        float reload = Loudness.Loudest(car.RiffleReloadSound.Sound!) * car.RiffleReloadSound.Volume;
        Assert.InRange(Loudness.Loudest(car.ZoomSound.Sound!) * car.ZoomSound.Volume, reload / 3, reload);
    }

    [Fact]
    public void The_rifle_fires_every_half_second_and_takes_longer_after_its_third_cartridge()
    {
        game.Do(
            Boarding["car"] + "\npress Y\nuntil CarMain.DisplayScope = true\nset ShooterGameCamera.angleV 60\nwait 2");
        CarMain car = game.Sole<CarMain>();
        List<int> shots = [];
        for (int frame = 0; frame < 60; frame++)
        {
            int cartridges = car.DunerunnerRifleBulletsNo;
            // The button is pressed on each frame, and a change in the cartridge count is what
            // marks a shot, so the rifle's own delay sets the pace.
            car.FireButtonClicked();
            if (car.DunerunnerRifleBulletsNo != cartridges)
                shots.Add(frame);
            game.Step();
        }

        // Each shot is paired with the one after it: shots at frames 0, 15, 30 and 53 give 15, 15
        // and 23. Sixty frames leave room for four shots, and each interval may be one frame out.
        int[] intervals = [.. shots.Zip(shots.Skip(1), (shot, next) => next - shot)];
        Assert.Equal<int>([15, 15, 23], intervals, (a, b) => Math.Abs(a - b) <= 1);
    }

    [Fact]
    public void A_horse_that_dies_under_its_rider_sets_him_on_his_feet()
    {
        game.Do(Boarding["horse"]);
        AHorseCharacterController horse = game.Sole<AHorseCharacterController>();

        horse.Explosion(horse.HorseTrans.Position);
        // One frame is enough for the horse to let go of its rider, so he is never left sitting on
        // a dying animal.
        game.Step();

        Assert.True(horse.AnimalDying && horse.Rider.Free);
        Assert.False(horse.Rider.HumanSubObj.Shown || horse.ShooterGameCamera.HorseRide);
    }

    [Fact]
    public void A_horse_that_is_shot_falls_fades_and_is_back_at_its_start()
    {
        AHorseCharacterController horse = game.Sole<AHorseCharacterController>();
        game.Do("place AHorseCharacterController.HorseTrans 20");
        game.Do("until AHorseCharacterController.HorseWalk = true\nwait 240");
        // The ranger was put 20 units off, so this range shows that the horse walked up to him and
        // stopped short.
        Assert.InRange(horse.HorseTrans.DistanceTo(game.Sole<MainLoop>().Ranger), 3, 7);

        game.Do("aim AHorseCharacterController.HorseRenderer.Bones[0].Node\nwait 10\npress A");
        Assert.True(horse.AnimalDying);
        // The flag must first be seen true. It is also false before the death, so waiting only for
        // false would end at once.
        game.Do("until AHorseCharacterController.AnimalDead = true");
        game.Do("until AHorseCharacterController.AnimalDead = false within 60");
        Assert.InRange(horse.HorseTrans.DistanceTo(horse.HorseStartTransform), 0, 0.5f);
    }
}
