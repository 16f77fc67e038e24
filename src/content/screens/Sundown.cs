/*
 * Builds the evening backdrop from two textures: a sky shared by all editions and a skyline
 * painted for each edition when the class is initialised. Tree picks the tree, PaintSkyline lays
 * ridges, trees and grass from far to near, and Add places the chosen skyline over the sky.
 * Heights in the painting count downwards from its top.
 */
using static Farwild.Content.Screens.Brush;

namespace Farwild.Content.Screens;

/// <summary>The painted evening behind the splash panels, in the trees of the edition's land.</summary>
static class Sundown
{
    const int Width = 1280;
    const int Height = 400;

    /// <summary>The sky reaches past the window, since at its very edges a texture blends with its far side.</summary>
    const float Bleed = 16;

    /// <summary>
    /// Night and Sun must stay above Sky and Skylines, whose initialisers use them.
    /// </summary>
    static readonly Color Night = Color.Hex(0x1E100C);
    static readonly Vector2 Sun = new(0.5f, 0.68f);

    /// <summary>
    /// Crimson is fully mixed in by v = 0.55 and orange by 0.8. The glow has its limits in falling
    /// order, so it is strongest at the sun and gone at a distance of 0.36.
    /// </summary>
    static readonly Texture Sky = new PixelTexture(128, 128, (u, v) => Color.Hex(0x231A36)
        .Mix(Color.Hex(0x8A3C52), Scalar.Smooth(0, 0.55f, v))
        .Mix(Color.Hex(0xF08A3C), Scalar.Smooth(0.35f, 0.8f, v))
        .Mix(Color.Hex(0xFFE09A), Scalar.Smooth(0.36f, 0, Vector2.Distance(new(u, v), Sun))));

    /// <summary>The skyline of each edition, with the trees of its land.</summary>
    static readonly Texture[] Skylines = [.. Enum.GetValues<Edition>().Select(edition => PaintSkyline(Tree(edition)))];

    /// <summary>
    /// The first arm goes by the order of the enum: a member placed after Palisaro gets dead trees,
    /// one placed before it an acacia unless named here.
    /// </summary>
    static Func<Brush, Color, Brush> Tree(Edition edition) => edition switch
    {
        >= Edition.Palisaro => Badges.DeadTree,
        Edition.Tharn or Edition.Thundrak => Badges.Palm,
        Edition.Rimefall => Badges.Pine,
        Edition.Plaudex => Badges.Broadleaf,
        _ => Logo.Acacia,
    };

    /// <summary>Paints ridges, trees and grass; each tree is 80 high, with its foot at the origin.</summary>
    static Texture PaintSkyline(Func<Brush, Color, Brush> tree) => Paint(Width, Height, brush =>
    {
        DrawRidge(brush, level: 215, roughness: 130, Color.Hex(0xC0623E), seed: 1);
        DrawRidge(brush, level: 240, roughness: 70, Color.Hex(0x823C30), seed: 2);
        // The remainder varies the sizes: the scales are 0.4, 0.5, 0.65 and 0.65. The next ridge
        // is painted later and can hide the feet.
        foreach (float x in (float[])[330, 395, 860, 930])
            brush.At(new(x, 256), 0.35f + x % 7 / 20, () => tree(brush, Color.Hex(0x4A221C)));
        DrawRidge(brush, level: 262, roughness: 24, Color.Hex(0x4A221C), seed: 3);

        // These trees stand 216 and 152 high, and the ground in the same colour merges with their
        // feet.
        brush.At(new(150, 296), 2.7f, () => tree(brush, Night)).At(new(1140, 296), 1.9f, () => tree(brush, Night));
        DrawRidge(brush, level: 296, roughness: 16, Night, seed: 4);
        DrawGrass(brush, level: 296);
        brush.Line("M930 70q9 -8 16 2q6 -10 16 -3M984 40q7 -6 12 2q5 -8 12 -2M1004 92q5 -5 9 1q4 -6 9 -1", Night, 2.2f);
    });

    public static void Add(Node canvas, Edition edition)
    {
        // The index works only while the enum's values run from 0 without gaps or duplicates.
        Texture skyline = Skylines[(int)edition];
        canvas.AddWidget("Backdrop", Slot.At(0, 0, Bleed, Bleed), new Picture { Texture = Sky, Covers = true })
            .Stretch = Vector2.One;
        // Half the height less 1 sinks the picture 1 below the bottom edge, so that no gap shows
        // there.
        var foot = new Slot(Anchors.Bottom, 0, Height / 2f - 1, Bleed, Height);
        canvas.AddPicture("Skyline", foot, skyline).Stretch = Vector2.UnitX;
    }

    static void DrawRidge(Brush brush, float level, float roughness, Color color, int seed)
    {
        const int Step = 8;
        // The extra point puts one on each side edge: 161 points from 0 to 1280.
        IEnumerable<Vector2> crest = Enumerable.Range(0, Width / Step + 1).Select(step =>
            new Vector2(step * Step, level - roughness * Noise.Layered(step / 22f, seed, 4, seed)));
        // The crest ends at the right, so the lower right corner must come first, or the outline
        // would cross itself.
        brush.Shade(Polygon([.. crest, new(Width, Height), new(0, Height)]), color, color * 0.7f);
    }

    static void DrawGrass(Brush brush, float level)
    {
        var dice = new Dice(5);
        for (float x = 0; x < Width; x += dice.Range(2f, 7f))
            brush.Line($"M{x} {level}q0 -14 {dice.Range(-7f, 9f):0.#} {-dice.Range(12f, 30f)}", Night, 1.5f);
    }
}
