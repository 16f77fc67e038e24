/*
 * Paints the surfaces of screens as textures and keeps them for reuse. Each public painter passes
 * its kind, size, colour and a drawing action to Once, which looks in Made and paints only when
 * that combination is new. Most of them build an outline, shade it, and draw the details clipped
 * to it. The larger surfaces get their wood, stains and torn edges from Dice with constant seeds,
 * so the order of the throws is part of the picture.
 */
using System.Collections.Concurrent;
using static Farwild.Content.Screens.Brush;
using static Farwild.Content.Screens.Palette;

namespace Farwild.Content.Screens;

/// <summary>The boards, sheets and plates that screens are made of, each painted once for its size.</summary>
public static class Panels
{
    /// <summary>The room that a panel leaves round itself for its shadow.</summary>
    const float Inset = 4;

    /// <summary>A board that is higher than this is made of several planks.</summary>
    const float PlankWidth = 120;

    public static readonly Color Shadow = Color.Black with { A = 0.45f };

    /// <summary>
    /// The key must hold everything that a painting depends on; a painter that took a further
    /// parameter would get back the texture made for another value of it. Callers that ask for the
    /// same key share one texture.
    /// </summary>
    static readonly ConcurrentDictionary<(string, Vector2, Color), Texture> Made = new();

    /// <summary>A dark board in a brass frame; a large one is made of planks, with brass at its corners.</summary>
    public static Texture Board(Vector2 size) => Once(nameof(Board), size, Wood, brush =>
    {
        // The radius follows the height of low boards: 30 high gives 10, and from 42 upwards it
        // stays 14.
        string edge = Edge(size, MathF.Min(14, size.Y / 3));
        brush.Haze(edge, Shadow, Inset).Shade(edge, Wood * 1.2f, Wood * 0.7f).Within(edge, () =>
        {
            Grain(brush, size);
            // A board exactly 120 high still counts as one plank and gets neither joints nor
            // brackets.
            if (size.Y > PlankWidth)
                Planks(brush, size).Haze(edge, Shadow, 18);
        });
        // The rim lies across the outline, so it is drawn after the clip has ended; inside it, the
        // outer half would be cut away. The brackets then go on top of the rim.
        Rim(brush, edge);
        if (size.Y > PlankWidth)
            Brackets(brush, size);
    });

    /// <summary>A sheet of parchment with worn edges.</summary>
    public static Texture Sheet(Vector2 size) => Once(nameof(Sheet), size, Parchment, brush =>
    {
        var dice = new Dice(7);
        // Polygon uses up the lazy TornEdge here, so the edge takes its throws before Foxing takes
        // the rest. One more throw in TornEdge would shift all the stains and fibres.
        string edge = Polygon(TornEdge(size, dice));
        brush.Haze(edge, Shadow, Inset).Shade(edge, Parchment * 1.02f, Parchment * 0.94f).Within(edge, () =>
        {
            Foxing(brush, size, dice);
            // Inset serves as the corner radius here; the haze follows a straight frame, and the
            // clip trims it to the torn edge.
            brush.Haze(Edge(size, Inset), Color.Hex(0x9A6428, 0.42f), 24);
        });
        brush.Line(edge, Color.Hex(0x6B431C), 1.4f);
    });

    /// <summary>The face of a button.</summary>
    public static Texture Plate(Vector2 size, Color color) => Once(nameof(Plate), size, color, brush =>
    {
        string edge = Edge(size, MathF.Min(12, size.Y / 3));
        brush.Haze(edge, Shadow, Inset).Shade(edge, color * 1.2f, color * 0.68f).Within(edge, () =>
        {
            Grain(brush, size);
            // The gleam fades to nothing at half height. The two lines are the outline moved 4
            // down and 4 up, so that inside the clip a light edge shows at the top and a dark one
            // at the foot, which makes the plate look raised.
            brush.Shade(Box(0, 0, size.X, size.Y / 2), Color.White with { A = 0.16f }, Color.White with { A = 0 })
                .At(new(0, 4), () => brush.Line(edge, Color.White with { A = 0.3f }, 2))
                .At(new(0, -4), () => brush.Line(edge, Soot with { A = 0.4f }, 5, blur: 1));
        });
        Rim(brush, edge);
    });

    /// <summary>The face of a round button.</summary>
    public static Texture Medallion(float diameter) => Once(nameof(Medallion), new(diameter), Wood, brush =>
    {
        // The radius leaves Inset free for the shadow: a diameter of 64 gives 28.
        string edge = Circle(diameter / 2, diameter / 2, diameter / 2 - Inset);
        brush.Haze(edge, Shadow, Inset).Shade(edge, Wood * 1.35f, Wood * 0.6f);
        Rim(brush, edge);
    });

    /// <summary>A sunken track, for a bar or a slider.</summary>
    public static Texture Groove(Vector2 size) => Once(nameof(Groove), size, Soot, brush =>
    {
        // The radius stops at half the inner height: a groove 10 high has an inner box of 8 and a
        // radius of 4.
        string edge = Box(1, 1, size.X - 2, size.Y - 2, MathF.Min(6, size.Y / 2 - 1));
        // The shading runs from dark to light, the reverse of the raised plates, and so the track
        // looks hollow.
        brush.Shade(edge, Soot * 0.6f, Soot * 1.7f).Shade(edge, Soot, Brass * 0.6f, width: 1.5f);
    });

    /// <summary>What fills a bar: it shines from top to bottom and may be stretched to any width.</summary>
    public static Texture Gloss(Color color) => Once(nameof(Gloss), new(8, 24), color, brush => brush
        .Shade(Box(0, 0, 8, 24), color * 1.15f, color * 0.65f)
        .Fill(Box(0, 2, 8, 7), Color.White with { A = 0.3f }, blur: 1));

    /// <summary>
    /// The cream face ends 2.5 above the darker box beneath it, and the strip left over reads as
    /// the front of the key.
    /// </summary>
    public static Texture KeyCap(Vector2 size) => Once(nameof(KeyCap), size, Cream, brush => brush
        .Fill(Box(0, 0, size.X, size.Y, 5), Soot)
        .Fill(Box(1.5f, 1.5f, size.X - 3, size.Y - 3, 4), Parchment * 0.66f)
        .Fill(Box(1.5f, 1.5f, size.X - 3, size.Y - 5.5f, 4), Cream));

    /// <summary>A round-ended button of a game pad.</summary>
    public static Texture Stud(Vector2 size, Color color) => Once(nameof(Stud), size, color, brush =>
    {
        // Half the inner height as radius makes the ends full half circles.
        string edge = Box(1, 1, size.X - 2, size.Y - 2, size.Y / 2 - 1);
        brush.Shade(edge, color * 1.2f, color * 0.75f).Line(edge, Soot, 1.5f);
    });

    /// <summary>A band of cloth with folded, swallow-tailed ends.</summary>
    public static Texture Ribbon(Vector2 size, Color color) => Once(nameof(Ribbon), size, color, brush =>
    {
        float drop = size.Y / 6;
        // For 380 by 50, the depth is about 33.7 and the tail runs from 4 to 54, while the band
        // begins at 37.5. The tail thus reaches 16.5 under the band and hangs a sixth of the
        // height below it; the notch is half as deep as the cloth is high.
        float depth = size.Y - drop - 2 * Inset;
        string tail = $"M{Inset} {Inset + drop}h{size.Y}v{depth}H{Inset}l{depth / 2} {-depth / 2}z";
        string band = Box(size.Y * 0.75f, Inset, size.X - size.Y * 1.5f, depth, 2);
        // The tails come first so that the band covers their inner ends; the right one is the left
        // one mirrored.
        brush.Solid(tail, color * 0.62f).Under(Mirror(size, new(-1, 1)), () => brush.Solid(tail, color * 0.62f));
        brush.Solid(band, color).Within(band, () =>
            brush.Line($"M0 {Inset + 3}h{size.X}m0 {depth - 6}H0", Gold with { A = 0.8f }, 1));
    });

    /// <summary>A line that tapers to both sides of a lozenge, for under a heading.</summary>
    public static Texture Rule(Vector2 size, Color color) => Once(nameof(Rule), size, color, brush =>
        brush.At(size / 2, () => brush
            .Fill($"M{-size.X / 2} 0L-14 -1.4V1.4zM{size.X / 2} 0L14 -1.4V1.4z", color)
            .Fill($"M-9 0L0 {-size.Y / 2}L9 0L0 {size.Y / 2}z", color)));

    /// <summary>Draws a brass band along an outline.</summary>
    public static void Rim(Brush brush, string edge, float width = 2.5f) =>
        brush.Line(edge, Soot, width + 2.5f).Shade(edge, Gold, Brass * 0.62f, width);

    /// <summary>
    /// The texture's sides are cut to whole pixels, but the key and the painter keep the exact
    /// size, so 100 and 100.4 are painted separately. When two threads ask at once, both may paint,
    /// and one result is kept for both.
    /// </summary>
    static Texture Once(string kind, Vector2 size, Color color, Action<Brush> paint) =>
        Made.GetOrAdd((kind, size, color), _ => Paint((int)size.X, (int)size.Y, paint));

    static string Edge(Vector2 size, float radius) => Box(Inset, Inset, size.X - 2 * Inset, size.Y - 2 * Inset, radius);

    static void Grain(Brush brush, Vector2 size)
    {
        var dice = new Dice(3);
        for (float y = 3; y < size.Y; y += dice.Range(3f, 9f))
        {
            // The t command mirrors the first curve's control point, so the line bends one way up
            // to the middle and the other way after it.
            string line = $"M0 {y}q{size.X / 4} {dice.Range(-5f, 5f):0.#} {size.X / 2} 0t{size.X / 2} 0";
            brush.Line(line, Soot with { A = dice.Range(0.05f, 0.17f) }, dice.Range(0.6f, 1.8f));
        }
    }

    static Brush Planks(Brush brush, Vector2 size)
    {
        var dice = new Dice(11);
        // The height is shared out evenly: 300 gives three planks of 100, and 130 gives two of 65.
        float width = size.Y / MathF.Ceiling(size.Y / PlankWidth);
        // Stopping 1 short of the height keeps rounding in the sum from adding a sliver of a plank
        // at the end.
        for (float y = 0; y < size.Y - 1; y += width)
        {
            // The knot's centre stays in the middle part of its plank, from 0.3 to 0.7 of the
            // width, away from the joints.
            var knot = new Vector2(dice.Value * size.X, y + dice.Range(0.3f, 0.7f) * width);
            string rings = Oval(knot.X, knot.Y, 9, 3) + Oval(knot.X, knot.Y, 22, 6) + Oval(knot.X, knot.Y, 46, 10);
            brush.Fill(Box(0, y, size.X, width), Soot with { A = dice.Range(0f, 0.2f) })
                .Line(rings, Soot with { A = 0.2f }, 1.4f)
                .Line($"M0 {y}H{size.X}", Soot with { A = 0.55f }, 2)
                .Line($"M0 {y + 2}H{size.X}", Cream with { A = 0.07f }, 1);
        }

        return brush;
    }

    static void Brackets(Brush brush, Vector2 size)
    {
        const string Bracket = "M3 16Q3 3 16 3H50L43 13H32Q30 30 13 32V43L3 50z";
        // The bracket is drawn for the top left corner, and the signs flip it into the other
        // three.
        foreach (Vector2 corner in (Vector2[])[new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)])
        {
            brush.Under(Mirror(size, corner), () => brush
                .Line(Bracket, Soot, 3)
                .Shade(Bracket, Gold * 0.92f, Brass * 0.6f)
                .Fill(Circle(16, 16, 5), Soot with { A = 0.7f })
                .Shade(Circle(16, 16, 3.6f), Cream, Brass * 0.7f));
        }
    }

    /// <summary>
    /// Scaling by -1 about the centre reflects a side: at a width of 200, x = 3 lands on 197.
    /// </summary>
    static Matrix3x2 Mirror(Vector2 size, Vector2 sides) => Matrix3x2.CreateScale(sides, size / 2);

    /// <summary>The stains, specks and fibres of old paper.</summary>
    static void Foxing(Brush brush, Vector2 size, Dice dice)
    {
        const float AreaPerFibre = 900;
        var brown = Color.Hex(0x9A6A2C);
        for (int stain = 0; stain < 14; stain++)
            brush.Blot(
                new Vector2(dice.Value, dice.Value) * size, dice.Range(14f, size.Y / 4), brown with { A = 0.09f });

        // Fibres grow with the area, 60 for a sheet of 300 by 180, while the stains stay at 14.
        for (int fibre = 0; fibre < size.X * size.Y / AreaPerFibre; fibre++)
        {
            var start = new Vector2(dice.Value, dice.Value) * size;
            string line = Polyline([start, start + dice.InSphere().AsVector2() * 7]);
            brush.Line(line, brown with { A = dice.Range(0.04f, 0.13f) }, 0.8f);
        }
    }

    static IEnumerable<Vector2> TornEdge(Vector2 size, Dice dice)
    {
        const float Step = 16;
        // The 2 beyond Inset makes room for the jitter of the points, which is scaled by 2 as
        // well.
        const float Margin = Inset + 2;
        Vector2[] corners =
            [new(Margin), new(size.X - Margin, Margin), size - new Vector2(Margin), new(Margin, size.Y - Margin)];
        for (int side = 0; side < corners.Length; side++)
        {
            Vector2 from = corners[side];
            Vector2 to = corners[(side + 1) % corners.Length];
            // The count is rounded so that no gap exceeds Step: a side of 188 gives 12 steps of
            // about 15.7. The loop stops before the end point, because the next side begins with
            // that corner.
            int steps = (int)(Vector2.Distance(from, to) / Step) + 1;
            for (int step = 0; step < steps; step++)
                yield return Vector2.Lerp(from, to, (float)step / steps) + dice.InSphere().AsVector2() * 2;
        }
    }
}
