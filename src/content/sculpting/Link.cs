namespace Farwild.Content.Sculpting;

/// <summary>One round-ended cone of a chain, as a distance field.</summary>
sealed class Link
{
    readonly Vector3 axis;
    readonly int count;
    readonly float length;
    readonly float lean;
    readonly Matrix4x4 stretch;

    /// <param name="path">The chain's points, or more of them along its curve.</param>
    public Link(Chain chain, Vector4[] path, int index, int side)
    {
        Chain = chain;
        Index = index;
        count = Math.Max(path.Length - 1, 1);
        Side = side;
        Mirror = new Vector3(side < 0 ? -1 : 1, 1, 1);
        From = path[index];
        To = path[Math.Min(index + 1, path.Length - 1)];
        stretch = chain.Stretch;

        Matrix4x4.Invert(stretch, out Matrix4x4 shape);
        Girth = new Vector3(shape.X.Length(), shape.Y.Length(), shape.Z.Length());

        BonePlan bone = chain.Bones[index * chain.Bones.Length / count];
        Bone = side < 0 ? bone.Twin ?? bone : bone;

        Vector3 span = Vector3.TransformNormal((To - From).AsVector3(), stretch);
        length = MathF.Max(span.Length(), 1e-6f);
        axis = span / length;
        float taper = Math.Clamp((To.W - From.W) / length, -0.95f, 0.95f);
        lean = taper / MathF.Sqrt(1 - taper * taper);
    }

    public Chain Chain { get; }
    public int Index { get; }

    /// <summary>1 or -1 for the right or the left of a pair, otherwise 0.</summary>
    public int Side { get; }

    /// <summary>Takes a point between the body's space and that of the chain's own points.</summary>
    public Vector3 Mirror { get; }

    public Vector4 From { get; }
    public Vector4 To { get; }
    public float Radius => (From.W + To.W) / 2;
    public Vector3 Span => (To - From).AsVector3();
    public BonePlan Bone { get; }

    /// <summary>Where its first point lies among the coat's stripes.</summary>
    public float StripeStart { get; set; }

    /// <summary>The half extents of a ball of radius 1 with the chain's cross-section.</summary>
    public Vector3 Girth { get; }

    /// <summary>How far along the whole chain a place on this link lies, from 0 to 1.</summary>
    public float Progress(float share) => (Index + share) / count;

    public float Distance(Vector3 point) => Distance(point, out _);

    /// <param name="share">How far along the link the nearest place lies, from 0 to 1.</param>
    public float Distance(Vector3 point, out float share)
    {
        Vector3 offset = Vector3.TransformNormal(point * Mirror - From.AsVector3(), stretch);
        float along = Vector3.Dot(offset, axis);
        float across = (offset - axis * along).Length();
        share = float.ClampNative((along + across * lean) / length, 0, 1);

        Vector3 outward = offset - axis * (share * length);
        float reach = outward.Length();
        float steepness = Vector3.TransformNormal(outward, stretch).Length();
        float radius = float.Lerp(From.W, To.W, share);
        float distance =
            float.MaxNative((reach - radius) * (steepness > 0 ? reach / steepness : 1), -radius * Chain.Thinness);
        return Chain.Shag > 0 ? distance + Ridges(point, Chain.Shag) * Chain.Shag : distance;
    }

    public float StripeAt(Vector3 point) =>
        StripeStart + Vector3.Dot(point * Mirror - From.AsVector3(), Span.Unit) * Chain.Grain;

    /// <summary>Uneven upright ridges, from -1 to 1.</summary>
    public static float Ridges(Vector3 point, float depth)
    {
        Vector3 p = point * new Vector3(1, 0.3f, 1) / depth;
        float wander = MathF.Sin(p.Y * 1.3f + p.Z * 0.37f) + MathF.Sin(p.Y * 0.9f - p.X * 0.41f);
        return MathF.Sin(p.X * 0.8f + wander) * 0.5f + MathF.Sin(p.Z * 0.85f - wander * 1.2f) * 0.5f;
    }
}
