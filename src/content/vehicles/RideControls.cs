/*
 * Lays out the buttons for riding and the whole view through the rifle scope, and binds each to a
 * method of the vehicle it serves. Build makes the buttons first, then the scope layer, which
 * AddLens and AddScopeControls fill. Nearly all of it starts hidden, and the nodes are stored on
 * the vehicles, the ranger and MainLoop so that they can show what is needed. Several buttons
 * share a slot and a key, which works as long as one of them shows at a time.
 */
using Farwild.Content.Ranger;
using Farwild.Content.Screens;
using Farwild.Content.Worlds;

namespace Farwild.Content.Vehicles;

/// <summary>
/// Builds the rides' share of the display: their buttons, the whistle and the view through the scope.
/// </summary>
sealed class RideControls(WorldScene world)
{
    const float WideLens = 720;
    /// <summary>
    /// Four thirds of WideLens: 720 × 4 / 3 = 960.
    /// </summary>
    const float BoxLens = 960;
    const string ActionKey = "Enter";

    /// <summary>
    /// The corner place for the chief action: the four ways of getting off and the rifle's trigger
    /// share it.
    /// </summary>
    static readonly Slot Main = new(Anchors.BottomRight, -82, 82, 104, 104);

    readonly Hud hud = world.Hud;
    readonly CarMain car = world.Sole<CarMain>();

    public void Build()
    {
        // The layer is also given to Rider, which can thus show or hide these buttons together.
        Node controls = world.Sole<Rider>().Controls = hud.Controls.AddLayer("Rides");
        BikeMain bike = world.Sole<BikeMain>();
        RiverBoatMain boat = world.Sole<RiverBoatMain>();
        AHorseCharacterController horse = world.Sole<AHorseCharacterController>();
        car.WalkButtonGUIObj = AddButton(controls, "Get out", Main, RideIcons.Walk, ActionKey, car.DunerunnerExitSetup);
        bike.WalkButtonGUIObj =
            AddButton(controls, "Jump off", Main, RideIcons.Walk, ActionKey, bike.HumanBikeSomersault);
        boat.WalkButtonGUIObj = AddButton(controls, "Go ashore", Main, RideIcons.Walk, ActionKey, boat.ExitBoat);
        horse.WalkButtonGUIObj = AddButton(controls, "Dismount", Main, RideIcons.Walk, ActionKey, horse.DisMountHorse);

        // Hangs on the button made above, so the depth appears and disappears with "Go ashore".
        boat.DistanceTest = AddSounding(boat.WalkButtonGUIObj);

        car.ZoomGUIObj = AddButton(controls, "Take rifle", Row(0), RideIcons.Scope, "R", car.DunerunnerPickRiffleSetup);
        // This button and the next two share a row and the Tab key, as they stand for different
        // states of the one driver.
        car.DriverSteerGUIObj =
            AddButton(controls, "Call driver", Row(1), RideIcons.Driver, "Tab", car.DriverSteerSetUp);
        car.BrakeGoGUIObj = AddButton(controls, "Drive on", Row(1), RideIcons.Go, "Tab", car.BrakeGo);
        car.BrakeStopGUIObj = AddButton(controls, "Pull up", Row(1), RideIcons.Stop, "Tab", car.BrakeStop);

        AIHumanCharacterController ranger = world.Sole<AIHumanCharacterController>();
        // Placed among the ranger's weapons and not with the ride buttons, since the horse is
        // called from on foot. WeaponsGUIObj must exist by now.
        ranger.ItemWhistleObj =
            AddButton(ranger.WeaponsGUIObj, "Whistle", Row(2), RideIcons.Horseshoe, "4", horse.Whistle);

        car.RiffleAllObj = hud.Overlays.AddLayer("Scope").Hidden();
        AddLens(car.RiffleAllObj);
        AddScopeControls(car.RiffleAllObj);
    }

    static Slot Row(int row) => RangerControls.InColumn(row);

    /// <summary>A small board beside a button, with an arrow that points down at a depth.</summary>
    static Label AddSounding(Node button)
    {
        Node board = button.AddBoard("Sounding", Slot.At(-112, 0, 100, 42));
        // The Go icon points up, so half a turn makes it point down at the depth.
        board.AddPicture("Arrow", Slot.At(-28, 0, 22, 22), RideIcons.Go).Node.LocalEuler = Vector3.UnitZ * 180;
        return board.AddLabel("Depth", Slot.At(12, 0, 54, 26), Palette.Light(18));
    }

    /// <summary>
    /// Returns the button hidden, so a caller who wants it shown at once must set Active itself, as
    /// the fire button does.
    /// </summary>
    Node AddButton(Node parent, string name, Slot slot, Texture icon, string key, Action clicked)
    {
        Node button = parent.AddIconButton(name, slot, icon, clicked).Node;
        hud.AddKeyHint(button, key);
        return button.Hidden();
    }

    /// <summary>
    /// The lens is a square as tall as a wide window. A squarer window shows a larger one, as tall as a 4:3 window,
    /// which a narrower window's top and bottom cut into a box. Black panels fill the rest of a window of any shape.
    /// </summary>
    void AddLens(Node scope)
    {
        Node lens = car.ZoomScopeImage = scope.AddLayer("Lens");
        MainLoop main = world.Sole<MainLoop>();
        // Both surrounds are built here and handed to MainLoop as two sets, so that the one to
        // suit the window can be shown.
        main.DefaultScopeObj = AddSurround(lens, "Wide", WideLens);
        main.BoxScopeObj = AddSurround(lens, "Box", BoxLens);

        // A zero slot stretched by one fills the window, so that a click anywhere during the
        // bullet's flight ends that view.
        Button flight = scope.AddWidget("Bullet view", Slot.At(0, 0, 0, 0), new Button
        {
            Stretch = Vector2.One,
            Lively = false,
        });
        flight.Clicked += car.RifleEndBulletCam;
        flight.Node.AddCover("Streaks", Color.White, RideIcons.Tunnel);
        car.TouchRiffleObj = flight.Node.Hidden();
    }

    /// <summary>Four black panels round a lens of that size; the left one carries the lens, which shows with them.</summary>
    static Node[] AddSurround(Node lens, string name, float size)
    {
        const float Panel = 3000;
        const float Overlap = 2;
        // For a lens of 720 this is 1858, so a panel's inner edge is at 1858 - 1500 = 358, 2
        // inside the lens's edge at 360. The overlap keeps a bright seam from showing between
        // them.
        float apart = (size + Panel) / 2 - Overlap;
        // The left side must stay first, because the lens is hung on panels[0].
        Node[] panels =
        [
            .. from side in (Vector2[])[-Vector2.UnitX, Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY]
            select lens.AddWidget(
                $"{name} surround", Slot.At(side.X * apart, side.Y * apart, Panel, Panel), new Picture { Color = Color.Black })
                .Node,
        ];
        // The left panel's middle is at -apart, so an offset of +apart brings the lens back to the
        // centre.
        panels[0].AddPicture($"{name} lens", Slot.At(apart, 0, size, size), RideIcons.Reticle);
        return panels;
    }

    void AddScopeControls(Node scope)
    {
        var pad = new LookPad { Lively = false, Stretch = Vector2.One };
        car.TouchScreenObj = scope.AddWidget("Aim panel", Slot.At(0, 0, 0, 0), pad).Node.Hidden();
        // Its parent, the aim panel, is hidden already. The button's own hiding is undone so that
        // it shows whenever the panel does.
        AddButton(car.TouchScreenObj, "Fire rifle", Main, RideIcons.Scope, ActionKey, car.FireButtonClicked).Active =
            true;
        // Has the row and key of "Take rifle", so that one key both takes the rifle up and lays it
        // down.
        car.ZoomOffButtonObj =
            AddButton(scope, "Lay rifle down", Row(0), RideIcons.SteeringWheel, "R", car.DunerunnerLayRiffleSetup);

        Slider zoom = car.ScopeZoomSliderUI = scope.AddSlider("Zoom", new(Anchors.Right, -150, 90, 280, 44), 0, 1);
        // The slot gives a slider 280 long and 44 thick; the quarter turn stands it upright.
        zoom.Node.LocalEuler = Vector3.UnitZ * 90;
        zoom.Changed += car.ZoomTouched;
        zoom.Node.Active = false;

        Node clip = scope.AddBoard("Cartridges", new(Anchors.BottomRight, -196, 60, 96, 66));
        // Place 0 is null so that rounds count from 1. They run from right to left: round 1 is at
        // 22 and round 3 at -22.
        car.RiffleBulletGUIObj =
        [
            null,
            .. from across in (float[])[22, 0, -22]
            select GearIcons.AddRound(clip, Slot.At(across, 0, 18, 48)),
        ];
    }
}
