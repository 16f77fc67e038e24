namespace Farwild.Game.Player;

public sealed partial class ShooterGameCamera
{
    const float ShoulderOffset = 0.45f;
    const float ShoulderSpeed = 2.5f;
    const float AimSmoothing = 7;
    const float EasySteeringLimit = 0.6f;
    const float BackOffSpeed = 5;
    const float AimReach = 100;
    const float NearestAim = 5;

    /// <summary>The room kept between the lens and a solid beside it.</summary>
    const float ShoulderClearance = 0.5f;

    /// <summary>The ways in which a solid beside the lens is sought, in radians from straight out to his right.</summary>
    static readonly float[] ShoulderProbes = [0, MathF.PI / 4];

    /// <summary>How near his head a solid at one side makes the camera look over the other shoulder.</summary>
    const float ShoulderReach = 0.9f;

    /// <summary>How much more open the other side must be for the camera to change shoulders.</summary>
    const float SideChoiceMargin = 0.2f;

    /// <summary>The ways in which a solid at his side is sought: straight out, and slanting ahead.</summary>
    static readonly float[] SideProbes = [0, MathF.PI / 4];

    /// <summary>The room behind his shoulder below which the camera begins to rise over it.</summary>
    const float RoomToStandLevel = 0.7f;

    /// <summary>How high over his shoulder the camera rises with a wall at his back: to the crown of his hat.</summary>
    const float HighestRise = 0.25f;

    /// <summary>The gap kept before a body that can hurt him, which moves and may come on faster than a wall.</summary>
    const float BodyPadding = 0.25f;

    /// <summary>How near a body's joint the eye is inside its skin.</summary>
    const float FleshAroundJoint = 0.7f;

    /// <summary>Half the breadth of the lens, near plane and all, that must keep out of walls.</summary>
    const float LensRadius = 0.2f;

    /// <summary>The middle of the lens and four points of its rim, as shares of its radius.</summary>
    static readonly Vector2[] LensRim = [Vector2.Zero, Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    public Node aimTarget;
    public Node SmoothFollowHumanAimTransform;
    public Vector3 pivotOffset = new(1.3f, 0.4f, 0);
    public Vector3 camOffset = new(0, 0.7f, -2.4f);
    public Vector3 closeOffset = new(0.35f, 1.7f, 0);
    public float maxVerticalAngle = 80;
    public float minVerticalAngle = -80;
    public float HelperSmoothingTime = 50;
    public float SmoothFollowHumanSmoothingTime = 4;
    public float SmoothFollowHumanDisSmoothing = 10;
    public float padding = 0.1f;
    public LayerMask mask;

    /// <summary>The yaw and the pitch that the camera is turning towards.</summary>
    public float angleH;
    public float angleV;

    /// <summary>The gyroscope never sets it, so it starts as quick as aiming needs.</summary>
    float smoothingTime = AimSmoothing;
    float maxCamDist = 3;
    float shoulderRoom;
    float shoulderSide = 1;
    float sideShown = 1;
    float rise;
    bool snapToSide;
    Vector3 smoothPlayerPos;

    /// <summary>The camera is at his eyes, or a wall has pushed it so near that it would be inside his skin.</summary>
    public bool InsideRanger => CompoundBowOn || OurCamera.Shows(Ranger.HumanRenderer) <= 0;

    bool WeaponOut => OurWeaponStateController.gunOn || CompoundBowOn;

    /// <summary>Looks straight ahead of the ranger.</summary>
    public void ResetRightJoy()
    {
        angleH = SmoothFollowHumanAimTransform.Euler.Y;
        angleV = 0;
        aimTarget.Position = SmoothFollowHumanAimTransform.Position;
    }

    void ResetEasyRightJoy() => angleV = 0;

    void FollowOnFoot()
    {
        float seconds = Engine.Clock.DeltaTime;
        if (GyroOn && Engine.Input.Gyroscope is { } turning)
        {
            angleH -= turning.Y * AimingSpeed * seconds;
            angleV -= turning.X * AimingSpeed * seconds;
        }
        else
        {
            ReadSticks(seconds);
        }

        Vector2 mouse = MouseTurn();
        angleH += mouse.X;
        angleV = Math.Clamp(angleV + mouse.Y, minVerticalAngle, maxVerticalAngle);
        float aimDistance = Node.DistanceTo(aimTarget);
        float pitch = Math.Clamp(Angles.Delta(0, Node.Euler.X) + mouse.Y, minVerticalAngle, maxVerticalAngle);
        float yaw = Node.Euler.Y + mouse.X;
        float share = smoothingTime * seconds;
        Node.Euler = new(Angles.Lerp(pitch, angleV, share), Angles.Lerp(yaw, angleH, share), 0);
        Node.Position = ClearOfWalls(seconds, SmoothFollowHumanDisSmoothing);
        PlaceAimTarget(aimDistance);
    }

    void ReadSticks(float seconds)
    {
        Vector2 left = OurSceneController.RangerDead ? Vector2.Zero : Engine.Input.LeftStick;
        bool aiming = left.Y == 0 || WeaponOut;
        pivotOffset.X = Scalar.Lerp(pivotOffset.X, aiming ? ShoulderOffset : 0, ShoulderSpeed * seconds);

        if (EasyControls && !aiming)
        {
            SteerByWalking(left);
            return;
        }

        if (EasyControls && !MainLoop.TVVersion && !MainLoop.DesktopPlay)
            JoystickRightGUIOb.Active = true;

        Vector2 right = Engine.Input.RightStick * AimingSpeed * seconds;
        angleH += right.X;
        angleV -= InvertYOn ? -right.Y : right.Y;
        smoothingTime = AimSmoothing;
    }

    /// <summary>With a mouse to look with, the view keeps the pitch that it was given.</summary>
    void SteerByWalking(Vector2 left)
    {
        JoystickRightGUIOb.Active = false;
        if (!MainLoop.DesktopPlay)
            ResetEasyRightJoy();
        angleH += Math.Clamp(left.X, -EasySteeringLimit, EasySteeringLimit) * MathF.Sign(left.Y) * HelperSmoothingTime;
        smoothingTime = SmoothFollowHumanSmoothingTime;
    }

    /// <summary>
    /// Follows the ranger and works out how far the camera may stand behind his head, drawn in wherever something stands
    /// between them. Where a wall hems in the shoulder that it looks over, it looks over the other; where one close
    /// behind him leaves it little room, it rises over that shoulder, so that it shows his head and the cross beside
    /// each other rather than the inside of his hat.
    /// </summary>
    /// <param name="heightSmoothing">How quickly the followed point takes up his height.</param>
    /// <returns>Where the camera stands.</returns>
    Vector3 ClearOfWalls(float seconds, float heightSmoothing)
    {
        Vector3 character = OurSceneController.RangerHipsTransform.Position;
        float height = Scalar.Lerp(smoothPlayerPos.Y, character.Y, heightSmoothing * seconds);
        smoothPlayerPos = character with { Y = height };

        Quaternion yaw = Angles.Yaw(angleH);
        Vector3 right = yaw.Turn(Vector3.UnitX) * ShoulderSide(character, yaw, seconds);
        Vector3 behind = smoothPlayerPos + yaw.Turn(pivotOffset with { X = 0 }) + Node.Rotation.Turn(camOffset);
        Vector3 far = behind + right * ShoulderRoom(behind, yaw, seconds);
        Vector3 close = character + yaw.Turn(closeOffset with { X = 0 }) + right * closeOffset.X;
        Vector3 over = Vector3.UnitY * Rise(close, far, seconds);
        var outward = new Ray(close + over, far - close);
        maxCamDist = Scalar.Lerp(maxCamDist, far.DistanceTo(close), BackOffSpeed * seconds);
        float clear = ClearDistance(outward, maxCamDist + padding) - padding;
        clear = MathF.Min(clear, ClearOfAttackers(outward, maxCamDist + BodyPadding) - BodyPadding);
        maxCamDist = MathF.Min(maxCamDist, clear);
        return outward.At(maxCamDist);
    }

    /// <summary>
    /// Which shoulder the camera looks over, from 1 for his right to -1 for his left, gliding between them. It keeps
    /// to the right unless a solid stands close at that shoulder, or ahead of it, and the left is more open;
    /// and it comes back once the right is as open as the left. The bow is always drawn at his right eye.
    /// </summary>
    float ShoulderSide(Vector3 character, Quaternion yaw, float seconds)
    {
        Vector3 head = character + yaw.Turn(closeOffset with { X = 0 });
        float rightRoom = CompoundBowOn ? ShoulderReach : SideRoom(head, yaw, 1);
        float leftRoom = CompoundBowOn ? 0 : SideRoom(head, yaw, -1);
        if (shoulderSide > 0 && rightRoom < ShoulderReach && leftRoom > rightRoom + SideChoiceMargin)
            shoulderSide = -1;
        else if (shoulderSide < 0 && rightRoom >= MathF.Min(leftRoom, ShoulderReach))
            shoulderSide = 1;

        sideShown = snapToSide ? shoulderSide : Scalar.Lerp(sideShown, shoulderSide, ShoulderSpeed * seconds);
        snapToSide = false;
        return sideShown;
    }

    /// <summary>How far out to one side of his head the nearest solid lies, straight out or slanting ahead.</summary>
    float SideRoom(Vector3 head, Quaternion yaw, float side)
    {
        float room = ShoulderReach;
        foreach (float slant in SideProbes)
        {
            Vector3 way = yaw.Turn(new Vector3(side * MathF.Cos(slant), 0, MathF.Sin(slant)));
            var probe = new Ray(head, way);
            if (Engine.Physics.Cast(probe, ShoulderReach / MathF.Cos(slant), mask, out Hit solid, triggers: false))
                room = MathF.Min(room, solid.Distance * MathF.Cos(slant));
        }

        return room;
    }

    /// <summary>
    /// How far the camera rises over his shoulder. It rises as a solid behind him takes away the room to stand back, up
    /// to the crown of his hat, and no higher than what is overhead allows, a body that can hurt him among it; it rises
    /// at once and settles back as smoothly as the lens backs off from a wall.
    /// </summary>
    /// <param name="close">The point beside his head from which the camera stands back.</param>
    /// <param name="far">Where it would stand with nothing behind him.</param>
    float Rise(Vector3 close, Vector3 far, float seconds)
    {
        float wanted = 0;
        if (!CompoundBowOn)
        {
            float room = ClearDistance(new Ray(close, far - close), RoomToStandLevel + padding) - padding;
            wanted = HighestRise * Scalar.Clamp01(1 - room / RoomToStandLevel);
        }

        var up = new Ray(close, Vector3.UnitY);
        float reach = HighestRise + LensRadius + padding;
        float headroom = Engine.Physics.Cast(up, reach, mask, out Hit overhead, triggers: false)
            ? overhead.Distance - LensRadius - padding
            : HighestRise;
        headroom = MathF.Max(MathF.Min(headroom, ClearOfAttackers(up, reach) - padding), 0);
        rise = wanted > rise ? wanted : Scalar.Lerp(rise, wanted, BackOffSpeed * seconds);
        rise = MathF.Min(rise, headroom);
        return rise;
    }

    /// <summary>
    /// How far out to his right the lens may stand. Drawing the bow puts it at his eyes, where a trunk or a wall close
    /// on that side, or ahead on that side, would fill half the view: there the eye keeps its room from them and comes
    /// in towards the middle of his head, and goes back out as smoothly as the lens backs off from a wall. Behind him
    /// it keeps to the shoulder, since from straight behind his head would cover the cross.
    /// </summary>
    /// <param name="behind">Where the lens would stand in line with the middle of his head.</param>
    float ShoulderRoom(Vector3 behind, Quaternion yaw, float seconds)
    {
        float room = pivotOffset.X;
        if (!CompoundBowOn)
            return shoulderRoom = room;

        foreach (float slant in ShoulderProbes)
        {
            Vector3 way = yaw.Turn(new Vector3(MathF.Cos(slant), 0, MathF.Sin(slant)));
            float reach = (pivotOffset.X + ShoulderClearance) / MathF.Cos(slant);
            if (Engine.Physics.Cast(new Ray(behind, way), reach, mask, out Hit solid, triggers: false))
                room = MathF.Min(room, solid.Distance * MathF.Cos(slant) - ShoulderClearance);
        }

        room = MathF.Max(room, 0);
        shoulderRoom = room < shoulderRoom ? room : Scalar.Lerp(shoulderRoom, room, BackOffSpeed * seconds);
        return shoulderRoom;
    }

    /// <summary>
    /// How far the lens may go along a ray before its middle or its rim meets a solid, so that it neither goes into a
    /// wall nor shows what lies behind one that it passes at a slant. Targets that only make small game easier to hit
    /// do not count.
    /// </summary>
    float ClearDistance(Ray ray, float length)
    {
        Quaternion across = Angles.Facing(ray.Direction);
        foreach (Vector2 rim in LensRim)
        {
            var edge = new Ray(ray.Origin + across.Turn(new Vector3(rim * LensRadius, 0)), ray.Direction);
            if (Engine.Physics.Cast(edge, length, mask, out Hit wall, triggers: false))
                length = wall.Distance;
        }

        return length;
    }

    /// <summary>
    /// How far the lens may go along a ray before it comes near a joint of something that can hurt the ranger, where
    /// it would be inside its skin. Such a body is drawn solid however near it is, so the camera draws in before it
    /// and keeps it in view.
    /// </summary>
    float ClearOfAttackers(Ray ray, float length)
    {
        foreach (Model body in Engine.Live<Model>())
        {
            if (body.FadesNearEye || body.Bones.Length == 0 || ray.Origin.DistanceTo(body.Centre) > body.Radius + length)
                continue;

            foreach (Bone joint in body.Bones)
                length = MathF.Min(length, Entry(ray, joint.Node.Position, FleshAroundJoint));
        }

        return length;
    }

    /// <summary>How far along a ray it enters a ball, if it does; where it starts inside, 0.</summary>
    static float Entry(Ray ray, Vector3 middle, float radius)
    {
        Vector3 toMiddle = middle - ray.Origin;
        float along = Vector3.Dot(toMiddle, ray.Direction);
        float asideSquared = toMiddle.LengthSquared() - along * along;
        if (asideSquared >= radius * radius)
            return float.MaxValue;

        float halfChord = MathF.Sqrt(radius * radius - asideSquared);
        return along + halfChord > 0 ? MathF.Max(along - halfChord, 0) : float.MaxValue;
    }

    /// <summary>
    /// Puts the aim on what the cross lies on. The line of sight is taken up only from abreast of the ranger: a body or
    /// a leaf between the lens and his back would put the aim behind him, and he would turn round to face the camera.
    /// </summary>
    void PlaceAimTarget(float lastDistance)
    {
        var sight = new Ray(Node.Position, Node.Forward);
        Vector3 ranger = OurSceneController.RangerHipsTransform.Position;
        float abreast = MathF.Max(0, Vector3.Dot(ranger - sight.Origin, sight.Direction));
        var beyond = new Ray(sight.At(abreast), sight.Direction);
        float distance = Engine.Physics.Cast(beyond, AimReach, mask.Without(Layers.Lens), out Hit hit)
            ? abreast + hit.Distance + 0.05f
            : MathF.Max(abreast + NearestAim, lastDistance);
        aimTarget.Position = sight.At(distance);
    }
}
