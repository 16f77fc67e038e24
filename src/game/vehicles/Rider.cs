namespace Farwild.Game.Vehicles;

/// <summary>The ranger's riding body, and the steps that getting on and off have in common on every ride.</summary>
public sealed class Rider : Behaviour
{
    /// <summary>Coming nearer to a ride than this is getting on it.</summary>
    public const float WalkUpDistance = 2;

    /// <summary>The digit from which a vehicle counts down before it takes him on again.</summary>
    public const int ReEntryDigits = 5;

    /// <summary>He is set down this far above the ground.</summary>
    public const float StepDownHeight = 0.2f;

    /// <summary>A mine feels a rider from farther off than a man on foot.</summary>
    const float MineDangerDistance = 6;

    const float ExitProbeLength = 25;
    const float LeastHeadroom = 0.5f;
    const float MirrorClearance = 5;

    static readonly Vector3 ExitProbeOffset = new(-1.6f, 0, -0.2f);

    public MainLoop MainLoop;
    public AIHumanCharacterController Ranger;
    public ShooterGameCamera Camera;
    public WeaponStateController Weapon;
    public AIPortalMirror Portal;

    public Node HumanSubObj;
    public ClipPlayer HumanSubAnimation;
    public LayerMask ExitLayerMask;

    /// <summary>Holds the on-screen controls of all the rides, which a pause or a death hides as one.</summary>
    public Node Controls;

    /// <summary>The ranger is on his own feet and may get on something.</summary>
    public bool Free => Ranger.OnFoot && Ranger.RangerAbleToEnter;

    /// <summary>He is making for the portal mirror, and is not to be taken aboard on the way.</summary>
    public bool BesideMirror => MirrorWithin(Ranger.HumanTransform, MirrorClearance);

    bool Touch => !MainLoop.DesktopPlay && !MainLoop.TVVersion;

    public bool MirrorWithin(Node node, float distance) =>
        Portal.PortalMirrorObj.Active && Portal.PortalMirrorObj.DistanceTo(node) <= distance;

    public void Reset()
    {
        HumanSubObj.Active = false;
        Controls.Active = true;
    }

    /// <summary>Swaps the walking ranger for the rider, and puts his weapons and their controls away.</summary>
    public void GetOn(Node seat, string clip)
    {
        MainLoop.FadeIn();
        Ranger.UsePistol();
        Ranger.DuskmoorVisionOff();
        Ranger.StepAside();
        Portal.Restart();
        Ranger.CampFireButtonObj.Active = Ranger.WeaponsGUIObj.Active = Ranger.JoystickRightGUIObj.Active = false;

        HumanSubObj.Active = true;
        HumanSubAnimation.SetAllSpeeds(1);
        HumanSubAnimation.Play(clip);
        Sit(seat);
    }

    /// <summary>Puts the rider on a seat and the ranger, whom the creatures go by, with him.</summary>
    public void Sit(Node seat, float rangerLift = 0)
    {
        HumanSubObj.Place(seat);
        Ranger.HumanTransform.Place(seat.Position + Vector3.UnitY * rangerLift, Angles.Yaw(seat.Euler.Y));
    }

    /// <param name="walkUp">The ride's own, which then waits for him to step away.</param>
    public void GetOff(Vector3 position, WalkUp walkUp)
    {
        walkUp.SetDown();
        MainLoop.FadeIn();
        HumanSubObj.Active = false;
        Ranger.HumanTransform.Position = position;
        Ranger.OnFoot = Ranger.RangerAbleToEnter = true;
        Weapon.UnHolsterGun();
        Ranger.UsePistol();
        Camera.SnapBehindRanger();

        Ranger.WeaponsGUIObj.Active = true;
        Ranger.JoystickRightGUIObj.Active = Touch && !Camera.GyroOn;
        ShowOverview(true);
    }

    /// <summary>The ground to the left of a ride, if he can stand there.</summary>
    public Vector3? ExitBeside(Node ride)
    {
        const float ProbeHeight = 3;
        return ExitBelow(ride.ToWorld(ExitProbeOffset) + Vector3.UnitY * ProbeHeight, ExitProbeLength);
    }

    /// <summary>
    /// The ground under a point, unless that is a wall, too close or too far, or a wall stands in between.
    /// </summary>
    public Vector3? ExitBelow(Vector3 point, float within)
    {
        if (!Engine.Physics.CastDown(point, within, ExitLayerMask, out Hit ground)
            || ground.IsTagged(Tags.Wall) || ground.Distance <= LeastHeadroom)
            return null;

        return !Camera.BoatRide && WalledOff(ground.Point) ? null : ground.Point + Vector3.UnitY * StepDownHeight;
    }

    public bool NearMine(Node mine) => mine.DistanceTo(HumanSubObj) < MineDangerDistance;

    /// <summary>The radar and the pause button go while he gets on or off.</summary>
    public void ShowOverview(bool shown)
    {
        MainLoop.RadarObj.Active = shown;
        MainLoop.PauseButtonObj.Active = shown && Touch;
    }

    /// <summary>The left stick aims the scope, unless the gyroscope does.</summary>
    public void ShowAimStick() => Ranger.JoystickGUIObj.Active = Touch && !Camera.GyroOn;

    public void ShowMoveStick(bool shown) => Ranger.JoystickGUIObj.Active = Touch && shown;

    bool WalledOff(Vector3 ground)
    {
        Vector3 way = ground - HumanSubObj.Position;
        var step = new Ray(HumanSubObj.Position + Vector3.UnitY, way);
        return Engine.Physics.Cast(step, way.Length(), LayerMask.Of(Layers.IgnoreRays), out Hit wall)
            && wall.IsTagged(Tags.Wall);
    }
}
