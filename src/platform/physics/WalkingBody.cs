namespace Farwild.Platform;

/// <summary>
/// An upright capsule, standing on its node, that climbs steps and gentle slopes and slides along walls.
/// </summary>
public sealed class WalkingBody : Component
{
    readonly Touches touches = new();

    public float Radius { get; init; } = 0.35f;
    public float Height { get; init; } = 1.8f;
    public float StepHeight { get; init; } = 0.4f;
    public float SlopeLimit { get; init; } = 45;
    public LayerMask Meets { get; init; } = LayerMask.All;

    /// <summary>What the last move really came to, a second.</summary>
    public Vector3 Velocity { get; private set; }

    public bool Grounded { get; private set; }

    public void Move(Vector3 motion)
    {
        Vector3 start = Node.Position;
        Vector3 feet = start;
        int strides = (int)(motion.Flat.Length() / (Radius / 2)) + 1;
        for (int i = 0; i < strides; i++)
            feet = ClearOfColliders(feet + AlongSlope(feet, motion.Flat / strides));

        feet = Settle(feet, motion.Y);
        Node.Position = feet;

        // Being pushed out of something gives no speed.
        Vector3 moved = (feet - start).Flat.Limit(motion.Flat.Length()) with { Y = feet.Y - start.Y };
        Velocity = moved / MathF.Max(Engine.Clock.DeltaTime, 1e-6f);
        touches.Announce(Node);
    }

    protected override void OnDisable() => (Velocity, Grounded) = (Vector3.Zero, false);

    /// <summary>
    /// Takes the uphill part out of a stride that leads onto ground too steep to climb, so that the body slides
    /// along the foot of a rock face. The slide may rise a little where the face is rough or curved.
    /// </summary>
    Vector3 AlongSlope(Vector3 feet, Vector3 stride)
    {
        const float Climb = 0.1f;
        const float SlideClimb = 0.5f;
        if (!TooSteep(feet, stride, Climb))
            return stride;

        Vector3 sideways = stride.Across(Uphill(feet + stride));
        return TooSteep(feet, sideways, SlideClimb) ? Vector3.Zero : sideways;
    }

    /// <summary>The way up the ground just there, which the ground's normal blurs over a wider span.</summary>
    Vector3 Uphill(Vector3 at)
    {
        HeightGrid ground = Engine.Physics.Terrain!.Heights;
        return new Vector3(
            ground.HeightAt(at.X + Radius, at.Z) - ground.HeightAt(at.X - Radius, at.Z),
            0,
            ground.HeightAt(at.X, at.Z + Radius) - ground.HeightAt(at.X, at.Z - Radius)).Unit;
    }

    /// <param name="climb">How much the stride may rise for each metre of it.</param>
    bool TooSteep(Vector3 feet, Vector3 stride, float climb)
    {
        Vector3 next = feet + stride;
        HeightGrid? ground = Engine.Physics.Terrain?.Heights;
        Vector3 normal = ground?.NormalAt(next.X, next.Z) ?? Vector3.UnitY;
        return normal.Y < MathF.Cos(SlopeLimit * Angles.ToRadians)
            && ground!.HeightAt(next.X, next.Z) > feet.Y + stride.Length() * climb;
    }

    /// <summary>Moves the feet out of whatever stands higher than a step.</summary>
    Vector3 ClearOfColliders(Vector3 feet)
    {
        foreach (Collider collider in Engine.Physics.Colliders.Near(feet, feet, Radius, Meets))
        {
            if (feet.DistanceTo(collider.Position) > collider.Reach + Height || collider.Node.IsWithin(Node))
                continue;
            if (!collider.IsTrigger && collider.Nearest(feet + Vector3.UnitY * Height).Y < feet.Y + StepHeight)
                continue;

            for (float height = StepHeight; height < Height; height += Radius)
                feet += PushOut(collider, feet + Vector3.UnitY * height);
        }

        return feet;
    }

    Vector3 PushOut(Collider collider, Vector3 centre)
    {
        Vector3 nearest = collider.Nearest(centre);
        Vector3 away = centre - nearest;
        if (away.Length() >= Radius || MathF.Abs(away.Y) > away.Flat.Length() + 0.001f)
            return Vector3.Zero;

        Vector3 normal = (away.Flat.Length() > 0.001f ? away : centre - collider.Position).Flat.Unit;
        touches.Note(new Contact(collider, nearest, normal, Velocity.Length()));
        return collider.IsTrigger ? Vector3.Zero : normal * (Radius - away.Length());
    }

    /// <summary>Falls, or keeps to the floor; one who was standing follows it down a step.</summary>
    Vector3 Settle(Vector3 feet, float rise)
    {
        float reach = MathF.Max(-rise, 0) + (Grounded && rise <= 0 ? StepHeight : 0);
        float floor = Engine.Physics.Terrain?.Heights.HeightAt(feet.X, feet.Z) ?? float.MinValue;
        var down = new Ray(feet + Vector3.UnitY * StepHeight, -Vector3.UnitY);
        if (Engine.Physics.Cast(down, StepHeight + reach, Meets, out Hit hit, triggers: false)
            && !hit.Collider!.Node.IsWithin(Node))
            floor = MathF.Max(floor, hit.Point.Y);

        Grounded = floor >= feet.Y + MathF.Max(rise, 0) - reach;
        return feet with { Y = Grounded ? floor : feet.Y + rise };
    }
}
