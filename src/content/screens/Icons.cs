/*
 * Paints each icon from SVG path data through a Brush and keeps it in a static field, so that
 * screens share one texture. Calls in a chain paint over one another, so their order decides what
 * hides what. Solid and Cord bring their own dark edge, while Fill and Line add flat detail on
 * top. Outlines joined with + are one path: they share one edge pass and one gradient over their
 * common bounds.
 */
using static Farwild.Content.Screens.Brush;
using static Farwild.Content.Screens.Palette;

namespace Farwild.Content.Screens;

/// <summary>The vector icons, each painted in a square of 64.</summary>
public static class Icons
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these colours stay above the icons that use
    /// them. An icon painted during its own initialiser would otherwise see default colours.
    /// </summary>
    static readonly Color Steel = Color.Hex(0xB9C2C8);
    static readonly Color Haft = Color.Hex(0xA8733A);
    static readonly Color Scarlet = Color.Hex(0xE0392C);

    public static readonly Texture Pause =
        Icon(brush => brush.Solid(Box(16, 12, 11, 40, 3) + Box(37, 12, 11, 40, 3), Cream));

    public static readonly Texture Play = Icon(brush => brush.Solid("M20 11L53 32L20 53z", Cream));

    public static readonly Texture Tick = Icon(brush => brush.Cord("M13 34L26 47L52 16", Leaf * 1.15f, 9));

    public static readonly Texture Cross = Icon(brush => brush.Cord("M17 17L47 47M47 17L17 47", Cream, 8));

    public static readonly Texture Home = Icon(brush => brush.Solid("M32 9L58 33H50V53H38V38H26V53H14V33H6z", Cream));

    /// <summary>
    /// The facets are translucent, so the shading of the solid gem still shows through them.
    /// </summary>
    public static readonly Texture Glimmet = Icon(brush => brush
        .Solid("M19 12H45L58 27L32 57L6 27z", Color.Hex(0x35C9C0))
        .Fill("M19 12L23 27H6zM32 12L41 27H23z", Color.White with { A = 0.45f })
        .Fill("M41 27H58L32 57z", Color.Hex(0x06444E, 0.4f))
        .Fill("M23 27H41L32 57z", Color.White with { A = 0.2f })
        .Fill(Star(48, 13, 4, 11, 2.4f), Color.White));

    /// <summary>
    /// The centre lies at 34 because a five-pointed star reaches less far down than up: its tip is
    /// at 34 - 28 = 6, its lower points at about 34 + 28 * 0.81 = 56.7.
    /// </summary>
    public static readonly Texture Experience = Icon(brush => brush
        .Solid(Star(32, 34, 5, 28, 13), Gold)
        .Fill(Star(32, 34, 5, 15, 7), Color.White with { A = 0.4f }));

    public static readonly Texture Heart = Icon(brush => brush
        .Solid("M32 56C-8 30 12 -4 32 19C52 -4 72 30 32 56z", Scarlet)
        .Line("M15 25Q15 17 22 17", Color.White with { A = 0.6f }, 3));

    /// <summary>
    /// The two bars of the cross overlap. Box draws both in the same direction, so the overlap
    /// stays filled instead of becoming a hole.
    /// </summary>
    public static readonly Texture Medikit = Icon(brush => brush
        .Cord("M23 18V12H41V18", Steel, 3)
        .Solid(Box(7, 18, 50, 36, 6), Cream)
        .Fill(Box(28, 24, 8, 24, 1) + Box(20, 32, 24, 8, 1), Scarlet));

    public static readonly Texture FuelCan = Icon(brush => brush
        .Cord("M17 17L11 10", Steel, 6)
        .Solid("M13 24L25 9H48Q52 9 52 13V53Q52 57 48 57H17Q13 57 13 53z", Scarlet)
        .Fill(Box(29, 14, 18, 5, 2), Soot)
        .Line("M22 30L43 50M43 30L22 50", Blood * 0.6f, 3.5f));

    public static readonly Texture Clock = Icon(brush => brush
        .Solid(Box(27, 4, 10, 8, 2) + Circle(32, 35, 24), Brass)
        .Fill(Circle(32, 35, 18.5f), Cream)
        .Line("M32 22V35L41 41", Ink, 3.5f));

    public static readonly Texture PickAxe = Icon(brush => brush
        .Cord("M11 55L44 18", Haft, 6)
        .Solid("M14 11Q35 3 47 14Q59 26 55 46Q50 30 41 21Q31 13 14 11z", Steel));

    public static readonly Texture Paw = Icon(brush => brush.Solid(
        "M32 31C42 31 52 46 46 53C41 58 37 53 32 53S23 58 18 53C12 46 22 31 32 31z"
        + Oval(11, 31, 5, 7) + Oval(24, 17, 5.5f, 8) + Oval(40, 17, 5.5f, 8) + Oval(53, 31, 5, 7), Cream));

    /// <summary>
    /// The rolls come last to cover the ends of the sheet. Being one outline, they share a gradient
    /// from 7 to 57, which makes the upper roll lighter than the lower.
    /// </summary>
    public static readonly Texture Scroll = Icon(brush => brush
        .Solid(Box(14, 12, 36, 40), Parchment)
        .Line("M21 25H43M21 32H43M21 39H35", Ink, 2.2f)
        .Solid(Box(9, 7, 46, 10, 5) + Box(9, 47, 46, 10, 5), Parchment * 0.88f));

    public static readonly Texture Skull = Icon(brush => brush
        .Solid("M32 6C60 6 60 38 46 43V56H18V43C4 38 4 6 32 6z", Cream)
        .Fill(Oval(22, 30, 6.5f, 7) + Oval(42, 30, 6.5f, 7) + "M32 36L36 44H28z", Soot)
        .Line("M25 50V56M32 50V56M39 50V56", Soot, 2));

    public static readonly Texture Globe = Icon(brush => brush
        .Solid(Circle(32, 32, 25), Color.Hex(0x5AA6C8))
        .Line(Oval(32, 32, 11, 24) + "M32 8V56M11 22H53M11 42H53", Cream, 2.5f));

    /// <summary>
    /// Four strokes through the middle make eight teeth. The dark strokes are 4.5 wider than the
    /// steel ones, which leaves the same 2.25 rim that Solid gives the disc. The steel strokes must
    /// follow the disc, to hide its rim where the teeth join it.
    /// </summary>
    public static readonly Texture Cog = Icon(brush => brush
        .Line("M32 8V56M8 32H56M15 15L49 49M49 15L15 49", Soot, 13)
        .Solid(Circle(32, 32, 18), Steel)
        .Line("M32 8V56M8 32H56M15 15L49 49M49 15L15 49", Steel, 8.5f)
        .Fill(Circle(32, 32, 8), Soot));

    public static readonly Texture Target = Icon(brush => brush
        .Solid(Circle(32, 32, 26), Cream)
        .Line(Circle(32, 32, 18), Scarlet, 6)
        .Fill(Circle(32, 32, 8), Scarlet));

    /// <summary>
    /// The arc takes the long way round, below its centre at (32, 34), and leaves a gap at the top
    /// for the bar.
    /// </summary>
    public static readonly Texture Power = Icon(brush => brush.Cord("M20 18A20 20 0 1 0 44 18M32 9V32", Cream, 6));

    public static readonly Texture FullScreen =
        Icon(brush => brush.Cord("M9 24V9H24M40 9H55V24M55 40V55H40M24 55H9V40", Cream, 6));

    public static readonly Texture Return = Icon(brush => brush.Solid("M7 32L29 12V24H55V40H29V52z", Cream));

    public static readonly Texture GamePad = Icon(brush => brush
        .Solid("M17 16H47Q57 16 60 42Q60 54 50 49L41 41H23L14 49Q4 54 4 42Q7 16 17 16z", Cream)
        .Line("M19 23V35M13 29H25", Soot, 4)
        .Fill(Circle(41, 32, 3.5f), Leaf)
        .Fill(Circle(48, 26, 3.5f), Scarlet));

    public static readonly Texture Landscape = Icon(brush => brush
        .Solid(Box(6, 12, 52, 40, 4), Cream)
        .Fill(Box(10, 16, 44, 32), Color.Hex(0x7CB8DC))
        .Fill(Circle(44, 25, 5), Gold)
        .Fill("M10 48V40L24 24L36 39L43 34L54 44V48z", Leaf * 0.8f));

    /// <summary>
    /// The body is painted after the shackle and hides its ends, which reach 2 below the body's
    /// top.
    /// </summary>
    public static readonly Texture Padlock = Icon(brush => brush
        .Cord("M21 30V20A11 11 0 0 1 43 20V30", Steel, 5)
        .Solid(Box(13, 28, 38, 29, 5), Brass)
        .Fill(Circle(32, 39, 4.5f) + Box(30, 40, 4, 10), Soot));

    /// <summary>
    /// Outlines use 0 to 64 on both axes. The dark edge of Solid and Cord spreads 2.25 further out,
    /// so a shape needs that much room at the border or its edge is cut off.
    /// </summary>
    public static Texture Icon(Action<Brush> paint) => Paint(64, 64, paint);
}
