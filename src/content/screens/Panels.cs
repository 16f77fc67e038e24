using System.Collections.Concurrent;
using static Farwild.Content.Screens.Brush;
using static Farwild.Content.Screens.Palette;

namespace Farwild.Content.Screens;

/// <summary>The boards, sheets and plates that screens are made of, each painted once for its size.</summary>
public static class Panels
{
    /// <summary>The room that a panel leaves round itself for its shadow.</summary>
    const float Inset = 4;

    static readonly Color Shadow = Color.Black with { A = 0.45f };
    static readonly ConcurrentDictionary<(string, Vector2, Color), Texture> Made = new();

    /// <summary>A dark board in a brass frame, riveted if it is large.</summary>
    public static Texture Board(Vector2 size) => Once(nameof(Board), size, Wood, brush =>
    {
        string edge = Edge(size, MathF.Min(14, size.Y / 3));
        brush.Fill(edge, Shadow, blur: 2).Shade(edge, Wood * 1.1f, Wood * 0.62f).Within(edge, () => Grain(brush, size));
        Rim(brush, edge);
        if (size.Y > 120)
            Rivets(brush, size);
    });

    /// <summary>A sheet of parchment with worn edges.</summary>
    public static Texture Sheet(Vector2 size) => Once(nameof(Sheet), size, Parchment, brush =>
    {
        var dice = new Dice(7);
        string edge = Polygon(TornEdge(size, dice));
        brush.Fill(edge, Shadow, blur: 2).Shade(edge, Parchment * 1.02f, Parchment * 0.94f).Within(edge, () =>
        {
            for (int stain = 0; stain < 14; stain++)
            {
                string blot = Circle(dice.Value * size.X, dice.Value * size.Y, dice.Range(8f, size.Y / 4));
                brush.Fill(blot, Color.Hex(0xA87834, 0.07f), blur: 9);
            }

            brush.Line(edge, Color.Hex(0x9A6428, 0.55f), 14, blur: 9);
        });
        brush.Line(edge, Color.Hex(0x6B431C), 1.4f);
    });

    /// <summary>The face of a button.</summary>
    public static Texture Plate(Vector2 size, Color color) => Once(nameof(Plate), size, color, brush =>
    {
        string edge = Edge(size, MathF.Min(12, size.Y / 3));
        brush.Fill(edge, Shadow, blur: 2).Shade(edge, color * 1.2f, color * 0.68f).Within(edge, () =>
        {
            Grain(brush, size);
            brush.Shade(Box(0, 0, size.X, size.Y / 2), Color.White with { A = 0.2f }, Color.White with { A = 0.02f });
        });
        Rim(brush, edge);
    });

    /// <summary>The face of a round button.</summary>
    public static Texture Medallion(float diameter) => Once(nameof(Medallion), new(diameter), Wood, brush =>
    {
        string edge = Circle(diameter / 2, diameter / 2, diameter / 2 - Inset);
        brush.Fill(edge, Shadow, blur: 2).Shade(edge, Wood * 1.35f, Wood * 0.6f);
        Rim(brush, edge);
    });

    /// <summary>A sunken track, for a bar or a slider.</summary>
    public static Texture Groove(Vector2 size) => Once(nameof(Groove), size, Soot, brush =>
    {
        string edge = Box(1, 1, size.X - 2, size.Y - 2, MathF.Min(6, size.Y / 2 - 1));
        brush.Shade(edge, Soot * 0.6f, Soot * 1.7f).Shade(edge, Soot, Brass * 0.6f, width: 1.5f);
    });

    /// <summary>What fills a bar: it shines from top to bottom and may be stretched to any width.</summary>
    public static Texture Gloss(Color color) => Once(nameof(Gloss), new(8, 24), color, brush => brush
        .Shade(Box(0, 0, 8, 24), color * 1.15f, color * 0.65f)
        .Fill(Box(0, 2, 8, 7), Color.White with { A = 0.3f }, blur: 1));

    public static Texture KeyCap(Vector2 size) => Once(nameof(KeyCap), size, Cream, brush => brush
        .Fill(Box(0, 0, size.X, size.Y, 5), Soot)
        .Fill(Box(1.5f, 1.5f, size.X - 3, size.Y - 3, 4), Parchment * 0.66f)
        .Fill(Box(1.5f, 1.5f, size.X - 3, size.Y - 5.5f, 4), Cream));

    /// <summary>Draws a brass band along an outline.</summary>
    public static void Rim(Brush brush, string edge, float width = 2.5f) =>
        brush.Line(edge, Soot, width + 2.5f).Shade(edge, Gold, Brass * 0.62f, width);

    static Texture Once(string kind, Vector2 size, Color color, Action<Brush> paint) =>
        Made.GetOrAdd((kind, size, color), _ => Paint((int)size.X, (int)size.Y, paint));

    static string Edge(Vector2 size, float radius) => Box(Inset, Inset, size.X - 2 * Inset, size.Y - 2 * Inset, radius);

    static void Grain(Brush brush, Vector2 size)
    {
        var dice = new Dice(3);
        for (float y = 3; y < size.Y; y += dice.Range(3f, 9f))
        {
            string line = $"M0 {y}q{size.X / 4} {dice.Range(-5f, 5f):0.#} {size.X / 2} 0t{size.X / 2} 0";
            brush.Line(line, Soot with { A = dice.Range(0.05f, 0.17f) }, dice.Range(0.6f, 1.8f));
        }
    }

    static void Rivets(Brush brush, Vector2 size)
    {
        const float FromEdge = 18;
        foreach (float x in (float[])[FromEdge, size.X - FromEdge])
        {
            foreach (float y in (float[])[FromEdge, size.Y - FromEdge])
                brush.Fill(Circle(x, y + 1, 5), Soot).Shade(Circle(x, y, 4), Gold, Brass * 0.6f);
        }
    }

    static IEnumerable<Vector2> TornEdge(Vector2 size, Dice dice)
    {
        const float Step = 16;
        const float Margin = Inset + 2;
        Vector2[] corners =
            [new(Margin), new(size.X - Margin, Margin), size - new Vector2(Margin), new(Margin, size.Y - Margin)];
        for (int side = 0; side < corners.Length; side++)
        {
            Vector2 from = corners[side];
            Vector2 to = corners[(side + 1) % corners.Length];
            int steps = (int)(Vector2.Distance(from, to) / Step) + 1;
            for (int step = 0; step < steps; step++)
                yield return Vector2.Lerp(from, to, (float)step / steps) + dice.InSphere().AsVector2() * 2;
        }
    }
}
