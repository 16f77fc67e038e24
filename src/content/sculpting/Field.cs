namespace Farwild.Content.Sculpting;

/// <summary>The distance from a skin: its chains melted together in order, each with its own fillet.</summary>
public sealed class Field
{
    const float Far = 1000;

    internal Field(Link[] links) => Links = links;

    internal Link[] Links { get; }

    public float Distance(Vector3 point)
    {
        float skin = Far;
        float nearest = Far;
        for (int i = 0; i < Links.Length; i++)
        {
            Link link = Links[i];
            nearest = float.MinNative(nearest, link.Distance(point));
            if (i + 1 < Links.Length && Links[i + 1].Chain == link.Chain && Links[i + 1].Side == link.Side)
                continue;

            float width = link.Chain.BlendWidth;
            skin = link.Chain.Effect == Effect.Carves ? -Melt(-skin, nearest, width) : Melt(skin, nearest, width);
            nearest = Far;
        }

        return skin;
    }

    /// <summary>The way out of the skin, measured over a step.</summary>
    public Vector3 Normal(Vector3 point, float step)
    {
        ReadOnlySpan<Vector3> corners = [new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), new(1, 1, 1)];
        Vector3 slope = Vector3.Zero;
        foreach (Vector3 corner in corners)
            slope += corner * Distance(point + corner * step);
        return (slope / step).Unit;
    }

    /// <summary>The place on the skin that lies nearest to a point, for whatever is set into it.</summary>
    public (Vector3 Point, Vector3 Normal) Land(Vector3 point, float step)
    {
        for (int i = 0; i < 6; i++)
            point -= Normal(point, step) * Distance(point);
        return (point, Normal(point, step));
    }

    /// <summary>The same field for use within a ball, without the links that cannot matter there.</summary>
    internal Field Around(Vector3 centre, float radius) => new(Array.FindAll(Links, link =>
        link.Distance(centre) < radius * 1.5f + (link.Chain.BlendWidth + link.Chain.Shag) * 2 + link.Radius * 0.3f));

    static float Melt(float a, float b, float width)
    {
        float overlap = float.MaxNative(width - MathF.Abs(a - b), 0);
        return float.MinNative(a, b) - (overlap > 0 ? overlap * overlap / (4 * width) : 0);
    }
}
