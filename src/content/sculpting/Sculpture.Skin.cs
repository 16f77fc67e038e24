namespace Farwild.Content.Sculpting;

public partial class Sculpture
{
    /// <summary>About how many points the skin has before it is thinned.</summary>
    const int FinePoints = 13000;

    const int Levels = 3;

    readonly Lazy<Shape> shape;

    /// <summary>
    /// The triangles of the skin at the nearest level of detail; each further level has about a third.
    /// </summary>
    public int Triangles { get; set; } = 4200;

    /// <summary>
    /// The name under which the skin is kept between runs, which must tell it from every other; a skin without one
    /// is made at every run.
    /// </summary>
    public string? KeptAs { get; set; }

    /// <summary>The levels of detail. Ask for it only when the description is complete.</summary>
    public Shape Shape => shape.Value;

    /// <summary>The length, width and height of the flesh.</summary>
    public Vector3 Extent
    {
        get
        {
            Vector4[] points =
            [
                .. chains.Where(chain => chain.Effect == Effect.Adds).SelectMany(chain => chain.Points),
            ];
            return new Vector3(
                points.Max(point => point.X + point.W) * 2,
                points.Max(point => point.Y + point.W),
                points.Max(point => point.Z + point.W) - points.Min(point => point.Z - point.W));
        }
    }

    /// <summary>The measure that small things are judged against.</summary>
    float Size { get; set; }

    Shape MakeShape()
    {
        Vector3 extent = Extent;
        Vector3 centre = bones[0].Rest;
        Size = MathF.Sqrt(MathF.Max(extent.Z, extent.Y) * (extent.X + extent.Y) * 0.7f);
        float radius = chains.SelectMany(chain => chain.Points).Max(at => at.AsVector3().DistanceTo(centre) + at.W);

        var levels = new Lazy<Geometry[]>(() => KeptAs is { } name && GeometryCache.Shared is { } cache
            ? cache.Get(name, MakeLevels)
            : MakeLevels());
        return new Shape(
            centre,
            radius * 1.15f,
            new Detail(new Mesh(() => levels.Value[0]), 7 + Size * 4),
            new Detail(new Mesh(() => levels.Value[1]), 18 + Size * 10),
            new Detail(new Mesh(() => levels.Value[2])));
    }

    Geometry[] MakeLevels()
    {
        Link[] links = [.. Links(chain => chain.Path)];
        CarryStripes(links);
        var whole = new Field(Array.FindAll(links, link => link.Chain.Effect != Effect.Stains));
        var painter = new SkinPainter(whole, [.. links.Where(link => link.Chain.Effect == Effect.Stains)], Size);
        var (points, corners) = FineSkin(whole, painter);

        var simplifier = new Simplifier(points, corners, Size);
        var fur = new Fur(points, painter);
        var levels = new Geometry[Levels];
        for (int level = 0; level < Levels; level++)
        {
            int[] kept = simplifier.ThinTo((int)(Triangles / MathF.Pow(3, level)) - fur.TrianglesAt(level) / 2);
            levels[level] = Join(Gather(points, kept, painter), fur.Grow(level), Trimmings(whole, level));
        }

        return levels;
    }

    static Geometry Gather(SkinPoint[] points, int[] corners, SkinPainter painter)
    {
        int[] used = [.. corners.Distinct()];
        var numbers = used.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        return new Geometry(
            Array.ConvertAll(used, point => painter.Finish(points[point])),
            Array.ConvertAll(corners, point => numbers[point]));
    }

    static Geometry Join(params Geometry[] parts) => parts.Aggregate((first, next) => new Geometry(
        [.. first.Vertices, .. next.Vertices],
        [.. first.Indices, .. next.Indices.Select(index => index + first.Vertices.Length)]));

    static (SkinPoint[] Points, int[] Corners) FineSkin(Field whole, SkinPainter painter)
    {
        float area = whole.Links.Sum(
            link => MathF.Tau * link.Radius * (link.Span.Length() + (link.Index == 0 ? link.Radius : 0)));
        float cell = MathF.Sqrt(area / FinePoints);
        var points = new List<SkinPoint>(FinePoints * 2);
        var corners = new List<int>(FinePoints * 12);
        foreach (var piece in whole.Links.GroupBy(link => link.Chain.Piece))
        {
            float thinnest = piece.Min(link => link.Radius * link.Chain.Thinness);
            float finest = piece.Key == "" ? 0.8f : 0.5f;
            var net = new SurfaceNet(new Field([.. piece]), Math.Clamp(thinnest * 0.6f, cell * finest, cell));
            int first = points.Count;
            corners.AddRange(net.Indices.Select(index => index + first));
            points.AddRange(net.Points.Select(point => painter.Paint(point.Position, point.Normal, point.Near)));
        }

        return ([.. points], [.. corners]);
    }

    /// <summary>Lets the stripes run on from each link into those that it carries.</summary>
    static void CarryStripes(Link[] links)
    {
        Link[] boned = Array.FindAll(links, link => link.Chain.IsLimb);
        foreach (var (i, link) in boned.Index())
        {
            Link? carrier = link.Index > 0 ? boned[i - 1] : Array.Find(boned, other => other.Bone == link.Bone.Parent);
            link.StripeStart = carrier?.StripeAt(link.From.AsVector3() * link.Mirror) ?? 0;
        }
    }
}
