namespace Farwild.Platform;

/// <summary>Rotations in degrees: applied z, x, then y; positive yaw turns right, positive pitch looks down.</summary>
public static class Angles
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * ToRadians, pitch * ToRadians, roll * ToRadians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    /// <summary>
    /// The level way that a heading points, as from a centre out to a ring: the reverse of <see cref="Heading"/>.
    /// </summary>
    public static Vector3 Outward(float heading) => Yaw(heading).Turn(Vector3.UnitZ);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Unit, degrees * ToRadians);

    /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
    public static Vector3 Of(Quaternion rotation)
    {
        Vector3 forward = rotation.Turn(Vector3.UnitZ);
        Vector3 right = rotation.Turn(Vector3.UnitX);
        float level = forward.Flat.Length();
        bool vertical = level < 0.0001f;

        float pitch = MathF.Atan2(-forward.Y, level);
        float yaw = vertical ? MathF.Atan2(-right.Z, right.X) : MathF.Atan2(forward.X, forward.Z);
        float roll = vertical ? 0 : MathF.Atan2(right.Y, rotation.Turn(Vector3.UnitY).Y);
        return new(Wrap(pitch * ToDegrees), Wrap(yaw * ToDegrees), Wrap(roll * ToDegrees));
    }

    /// <summary>The compass heading of a direction: 0 along +z, 90 along +x.</summary>
    public static float Heading(Vector3 direction) => Wrap(MathF.Atan2(direction.X, direction.Z) * ToDegrees);

    public static Quaternion Facing(Vector3 forward) => Facing(forward, Vector3.UnitY);

    public static Quaternion Facing(Vector3 forward, Vector3 up)
    {
        Vector3 z = forward.Unit;
        Vector3 x = Vector3.Cross(up, z).Unit;
        if (x == Vector3.Zero)
            return FromTo(Vector3.UnitZ, z);

        Vector3 y = Vector3.Cross(z, x);
        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.CreateFromRotationMatrix(axes);
    }

    /// <summary>The shortest rotation that turns one direction into another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        from = from.Unit;
        to = to.Unit;
        float cosine = Vector3.Dot(from, to);
        if (cosine > -0.99999f)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));

        return About(Vector3.Cross(from, MathF.Abs(from.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX), 180);
    }

    public static float Between(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * ToDegrees;

    public static float Between(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * ToDegrees;

    public static float Wrap(float degrees) => Scalar.Wrap(degrees, 360);

    /// <summary>The shortest turn from one angle to another, in [-180, 180).</summary>
    public static float Delta(float from, float to) => Wrap(to - from + 180) - 180;

    public static float Lerp(float from, float to, float factor) => from + Delta(from, to) * Scalar.Clamp01(factor);

    public static float Approach(float from, float to, float maxDegrees) =>
        from + Math.Clamp(Delta(from, to), -maxDegrees, maxDegrees);
}
