/*
 * Turns points on the skin into coloured, shaded vertices bound to bones. Paint blends colour,
 * pattern, care and stripe from the links around a point and lays the stains over them, which
 * gives a SkinPoint; Finish makes the vertex from that and adds the shade and the bone weights.
 * Colours and bones come from the Near links, while the shade measures the whole field, because
 * its probes reach farther out.
 */
namespace Farwild.Content.Sculpting;

/// <summary>A point of the fine skin, with all that decides whether a coarser skin keeps it.</summary>
record struct SkinPoint(Vector3 Position, Vector3 Normal, Field Near, Link Nearest)
{
    public Color Color;
    public float Pattern;
    public float Stripe;
    public float Care;
}

/// <summary>Gives the points of a skin their colours, shade and bones from the links that lie nearest.</summary>
sealed class SkinPainter(Field whole, Link[] stains, float size)
{
    const int BonesAPoint = 3;
    const float TintEdge = 0.22f;
    const float DeepestShade = 0.5f;

    /// <summary>The share of a link's radius over which the skin passes from one bone to the next.</summary>
    const float JointSoftness = 0.16f;

    public SkinPoint Paint(Vector3 position, Vector3 normal, Field near)
    {
        var point = new SkinPoint(position, normal, near, near.Links[0]);
        Vector4 color = Vector4.Zero;
        var (total, stripeTotal, least) = (0f, 0f, float.MaxValue);
        foreach (Link link in near.Links)
        {
            float distance = MathF.Abs(link.Distance(position, out float share));
            if (distance < least)
                (least, point.Nearest) = (distance, link);

            float weight = Nearness(distance, size * 0.002f + link.Chain.BlendWidth * 0.06f);
            var (own, pattern) = ColorOf(link, share, position, normal);
            color += own.ToVector() * weight;
            point.Pattern += pattern * weight;
            point.Care += link.Chain.Care * weight;
            total += weight;

            float stripeWeight = link.Chain.IsLimb ? Nearness(distance, size * 0.04f) : 0;
            point.Stripe += link.StripeAt(position) * stripeWeight;
            stripeTotal += stripeWeight;
        }

        color /= total;
        point.Color = new Color(color.X, color.Y, color.Z);
        point.Pattern /= total;
        point.Care /= total;
        // Limbs alone give a stripe; where none is near, the position along z takes its place.
        point.Stripe = stripeTotal > 0 ? point.Stripe / stripeTotal : position.Z;
        return Stained(point);
    }

    public Vertex Finish(SkinPoint point)
    {
        var (bones, weights) = BonesOf(point);
        return new Vertex
        {
            Position = point.Position,
            Normal = point.Normal,
            Uv = new Vector2(point.Pattern, point.Stripe),
            Color = Vertex.Pack((point.Color * Openness(point)).ToVector()),
            Bones = bones,
            Weights = weights,
        };
    }

    /// <summary>1 on a link, falling off with the cube of the distance.</summary>
    static float Nearness(float distance, float width)
    {
        // At a distance of one width the result is 1/8, at nine widths 1/1000.
        float share = width / (width + distance);
        return share * share * share;
    }

    static (Color Color, float Pattern) ColorOf(Link link, float share, Vector3 position, Vector3 normal)
    {
        Chain chain = link.Chain;
        var (color, pattern) = (chain.Color, chain.Pattern);
        foreach (Tint tint in chain.Tints)
        {
            // Mirror brings the normal of a mirrored link back to the side on which the tint's
            // direction is given, so that a pair is coloured alike.
            float facing = Vector3.Dot(normal * link.Mirror, tint.Direction);
            Cover(tint.Color, Scalar.Smooth(tint.From - TintEdge, tint.From + TintEdge, facing));
        }

        if (chain.TipColor is { } tip)
            Cover(tip, Scalar.Smooth(chain.TipRange.X, chain.TipRange.Y, link.Progress(share)));
        if (chain.Shag > 0)
            color *= 1 - Link.Ridges(position, chain.Shag) * 0.14f;
        return (color, pattern);

        // Each cover hides pattern as well as colour: a pattern of 0.8 under an amount of 0.75
        // keeps 0.2. Order therefore matters, and the tip lies over the tints.
        void Cover(Color other, float amount) => (color, pattern) = (color.Mix(other, amount), pattern * (1 - amount));
    }

    SkinPoint Stained(SkinPoint point)
    {
        foreach (Link stain in stains)
        {
            float edge = stain.Chain.BlendWidth / 2;
            // The edges are given in reverse, so the amount rises inwards, from 0 at half the
            // blend width outside the stain to 1 as far inside. The stain's strength, held in A,
            // weakens the colour only: at 0.4 the pattern still vanishes where the amount is 1.
            float amount = Scalar.Smooth(edge, -edge, stain.Distance(point.Position));
            point.Color = point.Color.Mix(stain.Chain.Color, amount * stain.Chain.Color.A) with { A = 1 };
            point.Pattern *= 1 - amount;
        }

        return point;
    }

    /// <summary>Less than 1 in creases, where the way out along the normal stays close to the skin.</summary>
    float Openness(SkinPoint point)
    {
        float closed = 0;
        // Each probe can close a third. Where the field measures half the reach at all three,
        // closed is 0.5 and the openness 0.75; it cannot fall below 0.5.
        foreach (float reach in (ReadOnlySpan<float>)[size * 0.012f, size * 0.035f, size * 0.08f])
            closed += Scalar.Clamp01(1 - whole.Distance(point.Position + point.Normal * reach) / reach) / 3;
        return 1 - closed * DeepestShade;
    }

    static (uint Bones, uint Weights) BonesOf(SkinPoint point)
    {
        var near = point.Near.Links
            .Where(link => link.Chain.Effect == Effect.Adds)
            .Select(link => (Link: link, Distance: link.Distance(point.Position)))
            .OrderBy(entry => entry.Distance)
            .ToArray();
        // Needs at least one adding link, as an empty array would throw here. Distances are
        // signed, unlike in Paint, so a link that the point lies deep inside comes before one that
        // it merely touches.
        var (nearest, least) = near[0];
        float softness = nearest.Radius * JointSoftness;
        // A product below 0 means opposite sides of a pair, so the skin of one leg does not follow
        // the other, while links in the middle, with side 0, go with both. As the entries are
        // sorted, each bone counts with its nearest link.
        var strongest = near
            .Where(entry => entry.Link.Side * nearest.Side >= 0)
            .DistinctBy(entry => entry.Link.Bone)
            .Take(BonesAPoint)
            .ToArray();

        uint bones = 0;
        Vector4 weights = Vector4.Zero;
        for (int i = 0; i < strongest.Length; i++)
        {
            bones |= (uint)strongest[i].Link.Bone.Index << 8 * i;
            // With a softness of 0.016, a second bone 0.016 farther away than the nearest weighs
            // 0.37 against 1, which is 0.27 once divided by the sum.
            weights[i] = MathF.Exp((least - strongest[i].Distance) / softness);
        }

        return (bones, Vertex.Pack(weights / Vector4.Sum(weights)));
    }
}
