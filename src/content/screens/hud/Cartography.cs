/*
 * Turns a land into two pictures, a wash coloured point by point and a layer of ink signs, and
 * stores them per land. Of is the way in; on the first call for a land, the constructor fits the
 * scale, builds WorldToMap, and sets up WashAt to colour the wash and Draw to ink the signs. Draw
 * works from back to front: mesas, tracks and camps, then the signs that Strew scatters, then
 * scale bar and frame. Places in the land reach the ink through OnPaper, which uses WorldToMap, so
 * markers placed with the same matrix agree with the drawing.
 */
using System.Collections.Concurrent;
using Farwild.Content.Worlds;
using static Farwild.Content.Screens.Brush;
using static Farwild.Content.Screens.Palette;
using static Farwild.Platform.Scalar;

namespace Farwild.Content.Screens;

/// <summary>
/// A land as a map-maker would draw it: a wash of colour, and over it tracks, woods and peaks in ink.
/// </summary>
sealed class Cartography
{
    const float Widest = 620;
    const float Tallest = 548;
    const int WashPixels = 768;
    const float ContourStep = 4;

    /// <summary>Beyond the bounds of play, ground this far above the water is drawn as mountains.</summary>
    const float Foothills = 12;

    static readonly ConcurrentDictionary<Land, Cartography> Drawn = new();
    static readonly Color TrackInk = Color.Hex(0x8A3418);

    /// <summary>Water is open where the ground this far to either side is under it too.</summary>
    static readonly float[] OpenWaterReach = [-12, 0, 12];

    readonly Land land;
    readonly float scale;
    readonly (Stroke Mesa, Vector2[] Curve)[] mesas;

    Cartography(Land land)
    {
        this.land = land;
        mesas = [.. land.Chart.Mesas.Select(mesa => (mesa, mesa.Curve()))];
        HeightGrid heights = land.Heights;
        // The tighter side decides, so the land keeps its proportions: one of 1240 by 1000 gets
        // the lesser of 0.5 and 0.548, and its picture is 620 by 500.
        scale = MathF.Min(Widest / heights.Size.X, Tallest / heights.Size.Y);
        WorldToMap = Matrix3x2.CreateTranslation(-heights.Origin - heights.Size / 2) * Matrix3x2.CreateScale(scale);
        // The picture runs from the top down while z grows to the north, hence 1 - v. The wash is
        // square whatever the land's shape, so it has to be shown at the inking's size to match
        // it.
        Wash = new PixelTexture(WashPixels, WashPixels, (u, v) =>
            WashAt(heights.Origin + new Vector2(u, 1 - v) * heights.Size));
        // Draw reads Inking.Size itself, by way of Strew, OnPaper and the frame, so Paint must
        // call it after this assignment; mesas, scale and WorldToMap must be set before.
        Inking = Paint((int)(heights.Size.X * scale), (int)(heights.Size.Y * scale), Draw);
    }

    /// <summary>From x and z in the world to canvas units from the middle of the map.</summary>
    public Matrix3x2 WorldToMap { get; }

    public Texture Wash { get; }
    public Texture Inking { get; }

    /// <summary>
    /// Two threads that ask at once may both build a drawing, but GetOrAdd stores one and returns
    /// that to both.
    /// </summary>
    public static Cartography Of(Land land) => Drawn.GetOrAdd(land, _ => new(land));

    public static void DrawTrack(Brush brush, string way) =>
        brush.Line(way, Cream with { A = 0.55f }, 4.5f).Dash(way, TrackInk, 1.7f);

    Color WashAt(Vector2 point)
    {
        Vector3 ground = land.Heights.Under(point);
        Vector3 normal = land.Heights.NormalAt(point.X, point.Y);
        float height = -land.DepthAt(ground);
        float slope = normal.Flat.Length() + 0.02f;
        float inPlay = Smooth(-10, 4, land.Relief.ToBounds.At(point));

        Color water = land.WaterColorAt(ground).Mix(Cream, 0.32f + 0.3f * Smooth(-3, 0, height));
        Color shaded = land.MapColorAt(point.X, point.Y).Mix(land.GrassColorAt(ground), 0.3f);
        Color dry = land.RockColorAt(ground).Mix(shaded, inPlay).Mix(Parchment, 0.42f);

        // Height to the nearest multiple of 4: heights 3 and 5 both give 1. Divided by the slope
        // below, it becomes roughly a distance along the ground, so lines are no fatter on gentle
        // ground than on steep. The 0.02 in the slope keeps level ground from dividing by zero.
        float fromContour = MathF.Abs(height - MathF.Round(height / ContourStep) * ContourStep);
        // No contours in the deep, a strong one for the shore at height 0, and faint ones on land
        // that fade out beyond the bounds.
        float pressure = height switch { < -1 => 0, < 1 => 0.8f, _ => 0.2f * inPlay };
        Color wash = (height < 0 ? water : dry).Mix(Ink, pressure * Smooth(1.2f, 0.2f, fromContour / slope));
        return wash * (0.96f + 0.08f * Noise.Layered(point.X / 3, point.Y / 3, 2));
    }

    void Draw(Brush brush)
    {
        foreach (var (mesa, curve) in mesas)
            DrawMesa(brush, mesa, curve);
        foreach (Stroke track in land.Chart.Tracks)
            DrawTrack(brush, Polyline(track.Curve().Select(OnPaper)));
        foreach (Camp camp in land.Places.Camps)
            brush.At(OnPaper(camp.Centre.Position.Plan), () => DrawStockade(brush, camp.Radius * scale));

        Strew(brush, spacing: 30, IsOpenWater, _ => brush.Line("M-7 0q3.5 -3 7 0t7 0", Cream with { A = 0.7f }, 1));
        Strew(brush, spacing: 10, IsWood, ground => DrawTree(brush, ground));
        Strew(brush, spacing: 19, IsMountain, ground => DrawPeak(brush, ground));
        DrawScale(brush);
        DrawFrame(brush);
    }

    /// <summary>
    /// Draws a sign wherever the ground suits it, from north to south so that nearer signs lie in front.
    /// </summary>
    void Strew(Brush brush, float spacing, Func<Vector3, bool> suits, Action<Vector3> draw)
    {
        // The spacing is the seed, so the scatter repeats at each drawing. A size is rolled just
        // for the signs that are drawn, so a changed test also moves the signs that come after.
        var dice = new Dice((int)spacing);
        Vector2 cells = Inking.Size / spacing;
        Vector3 ground = default;
        // One delegate serves the whole grid by sharing the ground variable, so At must run it
        // before the loop moves on.
        Action drawHere = () => draw(ground);
        for (int row = (int)cells.Y; row >= 0; row--)
        {
            for (int column = 0; column < cells.X; column++)
            {
                // Odd rows shift by half a cell and the dice nudge the rest, so that no grid
                // shows. A cell of 10 canvas units at a scale of 0.5 covers 20 units of land.
                var cell = new Vector2(column + row % 2 * 0.5f + dice.Range(-0.25f, 0.25f), row + dice.Range(0f, 0.5f));
                ground = land.Heights.Under(land.Heights.Origin + cell * spacing / scale);
                if (suits(ground))
                    brush.At(OnPaper(ground.Plan), dice.Range(0.8f, 1.2f), drawHere);
            }
        }
    }

    bool IsOpenWater(Vector3 ground)
    {
        foreach (float x in OpenWaterReach)
        {
            if (land.DepthAt(ground + Vector3.UnitX * x) <= 1.5f)
                return false;
        }

        return true;
    }

    bool IsWood(Vector3 ground) =>
        Land.Wooded(ground) > 0.95f
        && land.DepthAt(ground) < -1.5f
        && land.Relief.ToBounds.At(ground.Plan) > 4
        && land.Relief.ToTrack.At(ground.Plan) > 6
        && land.Relief.ToClearing.At(ground.Plan) > 0
        && !NearMesa(ground.Plan);

    bool NearMesa(Vector2 point)
    {
        foreach (var (mesa, curve) in mesas)
        {
            // Crag pushes corners out to 1.25 times the radius, so this margin of 10 clears them
            // for radii up to 40.
            if (Fields.Distance(point, curve) <= mesa.Radius + 10)
                return true;
        }

        return false;
    }

    bool IsMountain(Vector3 ground) => land.Relief.ToBounds.At(ground.Plan) < -8 && -land.DepthAt(ground) > Foothills;

    void DrawTree(Brush brush, Vector3 ground)
    {
        (string crown, int leaves) = land.ThemeAt(ground) switch
        {
            Theme.Savanna => ("M-5 -3Q0 -9 5 -3z", 0x86994A),
            Theme.Jungle => ("M-3 -2a2.4 2.4 0 0 1 0 -4a3 3 0 0 1 6 0a2.4 2.4 0 0 1 0 4z", 0x5C8F4C),
            Theme.Snow => ("M0 -9L3.5 -1H-3.5z", 0x6A938A),
            _ => (Circle(0, -4.5f, 3.3f), 0xC98A44),
        };
        Color ink = Ink with { A = 0.7f };
        brush.Line("M0 1V-3", ink, 1).Fill(crown, Color.Hex(leaves)).Line(crown, ink, 0.7f);
    }

    /// <summary>A table of rock, whose top is set off to the north so that its southern cliff shows.</summary>
    void DrawMesa(Brush brush, Stroke mesa, Vector2[] curve)
    {
        const float Cliff = 4;
        Color rock = land.RockColorAt(land.Heights.Under(mesa.Points[0]));
        string table = string.Concat(curve.Select(point => Crag(point, mesa.Radius)));
        // The line goes before the fill, which then hides the ink where neighbouring crags
        // overlap. This pass is the dark cliff; the next is the lit top.
        brush.Line(table, Ink with { A = 0.85f }, 2).Fill(table, rock * 0.7f);
        brush.At(
            new(0, -Cliff), () => brush.Line(table, Ink with { A = 0.85f }, 2).Fill(table, rock.Mix(Cream, 0.45f)));
    }

    string Crag(Vector2 centre, float radius)
    {
        const int Corners = 9;
        var dice = new Dice((int)(centre.X * centre.Y));
        return Polygon(Enumerable.Range(0, Corners)
            .Select(corner => Angles.Outward(360f * corner / Corners).Plan)
            .Select(outward => OnPaper(centre + outward * radius * dice.Range(0.8f, 1.25f))));
    }

    void DrawPeak(Brush brush, Vector3 ground)
    {
        Color rock = land.RockColorAt(ground);
        brush.Shade("M-15 4L-6 -8L0 -18L7 -7L15 4z", rock.Mix(Cream, 0.85f), rock.Mix(Parchment, 0.42f))
            .Shade("M0 -18L7 -7L15 4H3L-1 -3L2 -9z", rock * 0.75f, rock with { A = 0.25f })
            .Line("M-14 3L-6 -8L0 -18L7 -7L14 3M0 -18L2 -9L-1 -3", Ink with { A = 0.8f }, 1);
    }

    static void DrawStockade(Brush brush, float radius) =>
        brush.Fill(Circle(0, 0, radius), Parchment with { A = 0.6f }).Dash(Circle(0, 0, radius), Ink, 2.5f);

    void DrawScale(Brush brush)
    {
        const float Metres = 100;
        float length = Metres * scale;
        // At a scale of 0.5 the bar is 50 long and ends 24 from the right edge. MapScroll labels
        // it "100 m" as fixed text, so Metres can't change alone.
        brush.At(Inking.Size - new Vector2(length + 24, 24), () => brush
            .Fill(Box(0, 0, length, 5), Cream)
            .Fill(Box(0, 0, length / 4, 5) + Box(length / 2, 0, length / 4, 5), Ink)
            .Line(Box(0, 0, length, 5), Ink, 1));
    }

    /// <summary>A double rule with a chequered band between.</summary>
    void DrawFrame(Brush brush)
    {
        brush.Line(Inside(3), Parchment, 7).Dash(Inside(4), Ink with { A = 0.75f }, 5, length: 22);
        brush.Line(Inside(1) + Inside(7), Ink, 1.3f);

        string Inside(float margin) => Box(margin, margin, Inking.Width - 2 * margin, Inking.Height - 2 * margin);
    }

    /// <summary>
    /// Moves the origin from the middle to the top left corner and turns y downwards. On a 620 by
    /// 500 picture at a scale of 0.5, a place 100 east and 40 north of the middle goes from (50,
    /// 20) to (360, 230).
    /// </summary>
    Vector2 OnPaper(Vector2 point) => Inking.Size / 2 + Vector2.Transform(point, WorldToMap) * new Vector2(1, -1);
}
