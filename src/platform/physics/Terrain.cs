/*
 * Stands apart from the collider index: enabling it sets the physics' Terrain instead, which ray
 * casts and walkers consult directly. Its cast marches along the ray until a sample lies below the
 * heights, then halves that last stretch to find the surface. A ray that starts below ground
 * misses.
 */
namespace Farwild.Platform;

/// <summary>
/// The ground as a collider: everything below the heights of a grid is solid, so nothing falls through it.
/// </summary>
public sealed class Terrain(HeightGrid heights) : Collider
{
    const float Stride = 0.75f;
    const int Halvings = 12;

    public HeightGrid Heights => heights;
    public override float Reach => float.PositiveInfinity;

    protected override void OnEnable() => Engine.Physics.Terrain = this;

    protected override void OnDisable() => Engine.Physics.Terrain = null;

    internal override bool Cast(Ray ray, float length, out Hit hit)
    {
        hit = default;
        if (Below(ray.Origin))
            return false;

        // A stride covers 0.75 of ground, but a steep ray would make it endless, so it stops at
        // 0.75 / 0.05 = 15.
        float stride = Stride / MathF.Max(ray.Direction.Flat.Length(), 0.05f);
        for (float clear = 0; clear < length; clear += stride)
        {
            float buried = MathF.Min(clear + stride, length);
            if (!Below(ray.At(buried)))
                continue;

            // Clear stays above ground and buried below it; twelve halvings shrink even a stride
            // of 15 to under 0.004.
            for (int i = 0; i < Halvings; i++)
            {
                float middle = (clear + buried) / 2;
                (clear, buried) = Below(ray.At(middle)) ? (clear, middle) : (middle, buried);
            }

            Vector3 point = NearestLocal(ray.At(buried));
            hit = new Hit(this, point, heights.NormalAt(point.X, point.Z), buried);
            return true;
        }

        return false;
    }

    internal override int Feet(Span<Vector4> spheres) => 0;

    internal override Jitter2.Collision.Shapes.RigidBodyShape MakeSolid() =>
        throw new InvalidOperationException("Terrain cannot be part of a body.");

    private protected override Vector3 NearestLocal(Vector3 point) =>
        point with { Y = heights.HeightAt(point.X, point.Z) };

    bool Below(Vector3 point) => point.Y < heights.HeightAt(point.X, point.Z);
}
