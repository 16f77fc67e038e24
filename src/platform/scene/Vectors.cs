namespace Farwild.Platform;

/// <summary>Everyday operations on vectors and rotations.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        /// <summary>The direction at length 1, or zero where there is none.</summary>
        public Vector3 Unit => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public bool Finite => float.IsFinite(vector.X + vector.Y + vector.Z);

        public float DistanceTo(Vector3 other) => Vector3.Distance(vector, other);

        public Vector3 Mix(Vector3 other, float factor) => Vector3.Lerp(vector, other, Scalar.Clamp01(factor));

        public Vector3 Limit(float length) => vector.Length() > length ? vector.Unit * length : vector;

        public Vector3 Approach(Vector3 target, float maxStep) => vector + (target - vector).Limit(maxStep);

        /// <summary>What is left once the part along a unit normal is taken away.</summary>
        public Vector3 Across(Vector3 normal) => vector - normal * Vector3.Dot(vector, normal);
    }

    extension(Quaternion rotation)
    {
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        public Vector3 Turn(Vector3 vector) => Vector3.Transform(vector, rotation);

        public Quaternion Mix(Quaternion other, float factor) =>
            Quaternion.Slerp(rotation, other, Scalar.Clamp01(factor));

        public Quaternion Approach(Quaternion target, float maxDegrees) =>
            rotation.Mix(target, maxDegrees / MathF.Max(Angles.Between(rotation, target), 0.0001f));
    }
}
