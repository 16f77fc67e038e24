/*
 * Computes two light sheets and the places of things on them. The land sheet has a pixel for each
 * grid point, darkened by high ground towards the sun and by what stands there; the shape sheet
 * has a cell for each shape, shaded by distance from its axis and height. Install hands both to
 * the engine, in the order that LandSheet and ShapeSheet number them. The lightmap methods then
 * give the scale and offset that lead to the right part of a sheet.
 */
using Farwild.Content.Building;

namespace Farwild.Content.Worlds;

/// <summary>
/// Bakes the light of the low quality set: one sheet of a land's shadows, and one of each shape's own shade.
/// </summary>
static class BakedLight
{
    const int LandSheet = 0;
    const int ShapeSheet = 1;
    const int CellPixels = 16;
    const int CellsAcross = 12;
    const float DeepestShade = 0.12f;

    static readonly Vector3 ToSun = new Vector3(-0.46f, 0.8f, -0.39f).Unit;

    /// <summary>
    /// A shape's index here is its cell, for the drawing of the sheet and for Of alike, and the
    /// sheet has room for 144. The static fields below are built from this one, so it must stay
    /// above them.
    /// </summary>
    static readonly Shape[] Shapes =
    [
        .. Growths.AllPlants.Select(plant => plant.Shape),
        .. Shelters.All.Concat(Landmarks.All).Concat(BuildSites.Props).Select(prop => prop.Look),
    ];

    static readonly Lazy<float[,]>[] Shades = [.. Shapes.Select(shape => new Lazy<float[,]>(() => SelfShade(shape)))];

    static readonly Texture OfShapes = new PixelTexture(CellsAcross * CellPixels, CellsAcross * CellPixels, (u, v) =>
    {
        // Pixel (35, 20) is pixel (3, 4) of column 2, row 1, and so belongs to shape 14. Cells
        // past the last shape stay white.
        var (column, x) = Math.DivRem((int)(u * CellsAcross * CellPixels), CellPixels);
        var (row, y) = Math.DivRem((int)(v * CellsAcross * CellPixels), CellPixels);
        return Color.White * (Shades.ElementAtOrDefault(row * CellsAcross + column)?.Value[x, y] ?? 1);
    });

    /// <summary>Hands a land's sheets to its engine.</summary>
    public static void Install(Land land, Node parent)
    {
        // Lazy, so the shadows are worked out once, when the first pixel is asked for.
        var shadows = new Lazy<HeightGrid>(() => Shadows(land));
        HeightGrid grid = land.Heights;
        var ofLand = new PixelTexture(grid.Columns, grid.Rows, (u, v) =>
            Color.White * shadows.Value.At(grid.Origin + new Vector2(u, v) * grid.Size));
        parent.Engine.Atmosphere.LightSheets = [new(ofLand, FromAbove: true), new(OfShapes, FromAbove: false)];

        Node sun = parent.Child("Baked sun");
        sun.Rotation = Angles.Facing(-ToSun);
        sun.Add(new BumpLightMap());
    }

    /// <summary>Adds a lightmap for things that lie in the land's shadows.</summary>
    public static Lightmap OnLand(Land land, Node node)
    {
        Lightmap lightmap = node.Add(new Lightmap());
        Vector4 place = PlaceOnLand(land);
        node.Add(new IslandJoin
        {
            OurRenderer = [lightmap],
            IndexNo = LandSheet,
            TileX = place.X,
            TileY = place.Y,
            OffSetX = place.Z,
            OffSetY = place.W,
        });
        return lightmap;
    }

    /// <summary>A lightmap in the land's shadows that holds its place on the sheet from the start.</summary>
    public static Lightmap FixedOnLand(Land land, Node node) =>
        node.Add(new Lightmap { Index = LandSheet, ScaleOffset = PlaceOnLand(land) });

    /// <summary>
    /// Undoes the mapping in Install, from metres to a share of the sheet: with an origin of -100
    /// and a size of 200, the scale is 0.005 and the offset 0.5, so 100 lands at 1.
    /// </summary>
    static Vector4 PlaceOnLand(Land land)
    {
        Vector2 scale = Vector2.One / land.Heights.Size;
        Vector2 offset = -land.Heights.Origin * scale;
        return new(scale.X, scale.Y, offset.X, offset.Y);
    }

    /// <summary>
    /// To be true before Of is called: a shape that isn't listed has index -1, and no cell.
    /// </summary>
    public static bool Holds(Shape shape) => Shapes.Contains(shape);

    /// <summary>The lightmap that holds a shape's own shade.</summary>
    public static Lightmap Of(Shape shape)
    {
        var (row, column) = Math.DivRem(Array.IndexOf(Shapes, shape), CellsAcross);
        // Pixel centres: the axis falls in column 0 and height 0 in row 2, matching the starts
        // that SelfShade gives to Pixel.
        Vector2 corner = new Vector2(column, row) * CellPixels + new Vector2(0.5f, 2.5f);
        Vector4 inPixels = new(PixelsPerMetre(shape), PixelsPerMetre(shape), corner.X, corner.Y);
        return new Lightmap { Index = ShapeSheet, ScaleOffset = inPixels / (CellsAcross * CellPixels) };
    }

    /// <summary>
    /// Leaves room for those two lower rows: a height equal to the radius falls 13 pixels up, in
    /// row 15, the last.
    /// </summary>
    static float PixelsPerMetre(Shape shape) => (CellPixels - 3) / shape.Radius;

    /// <summary>
    /// By distance from the axis and height: the light that is left under all of a shape that is above.
    /// </summary>
    static float[,] SelfShade(Shape shape)
    {
        var filled = new bool[CellPixels, CellPixels];
        // Marks only the pixels that hold vertices, with all sides of the shape folded into one
        // profile.
        foreach (Vertex vertex in shape.Details[0].Mesh.Geometry.Vertices)
            filled[Pixel(vertex.Position.Flat.Length(), 0), Pixel(vertex.Position.Y, 2)] = true;

        var light = new float[CellPixels, CellPixels];
        for (int x = 0; x < CellPixels; x++)
        {
            // Starting above 1 lets the topmost filled pixel cost nothing: below one the light is
            // still 1, below two 0.87, and from seven on it rests at 0.4.
            float left = 1.2f;
            for (int y = CellPixels - 1; y >= 0; y--)
            {
                // Stored before the pixel's own loss is taken, so a pixel is shaded only by those
                // above it.
                light[x, y] = Math.Clamp(left, 0.4f, 1);
                left *= filled[x, y] ? 0.85f : 1;
            }
        }

        return light;

        int Pixel(float metres, int start) =>
            Math.Clamp((int)(metres * PixelsPerMetre(shape)) + start, 0, CellPixels - 1);
    }

    static HeightGrid Shadows(Land land)
    {
        HeightGrid light = Fields.Blank(land.Chart, 1);
        // This pass sets the light and must come first; the casts multiply it, so overlapping
        // shadows deepen. Ground 1 metre above the ray leaves 0.56.
        light.Alter((ref share, point) => share = Scalar.Lerp(1, DeepestShade, Overhang(land, point) / 2));
        foreach (var (plant, placement) in land.Obstacles)
            Cast(placement.Position, plant.Shape.Radius * placement.Scale);
        foreach (var (prop, spot) in land.Fixtures)
            Cast(spot.Position, prop.Look.Radius);
        // The land needs at least one shack and one tent.
        Cast(land.Places.Shacks[0].Position, Shelters.Shack.Look.Radius);
        Cast(land.Places.Tents[0].Position, Shelters.Tent.Look.Radius);
        return light;

        void Cast(Vector3 foot, float reach)
        {
            // Shifted away from the sun: a reach of 5 moves the centre about 1.2 metres and gives
            // a radius of 3.1, darkest out to 1.4.
            Vector2 centre = (foot - ToSun * reach * 0.4f).Plan;
            float radius = reach * 0.42f + 1;
            light.AlterNear([centre, centre], radius, (ref share, _, distance) =>
                share *= Scalar.Lerp(DeepestShade, 1, Scalar.Smooth(radius * 0.45f, radius, distance)));
        }
    }

    /// <summary>How far the ground towards the sun rises above the sun's ray.</summary>
    static float Overhang(Land land, Vector2 point)
    {
        float most = 0;
        for (float along = 3; along < 24; along += 4)
        {
            // The ray climbs about 0.8 metres for each metre along it, so at 11 metres only ground
            // more than 8.8 higher counts.
            Vector3 onRay = land.Heights.Under(point) + ToSun * along;
            most = MathF.Max(most, land.Heights.At(onRay.Plan) - onRay.Y);
        }

        return most;
    }
}
