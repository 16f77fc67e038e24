/*
 * Paints the game's name once, as a gilded wordmark held in a static texture, and sets it out with
 * an edition's badge and ribbon. EachLetter walks the outlines from left to right for one coat of
 * paint after another, and Gild gives the last coat. Add builds the nodes and hands back the label
 * with the edition's line. Brush coordinates grow downwards, whereas slot offsets grow upwards.
 */
using static Farwild.Content.Screens.Brush;

namespace Farwild.Content.Screens;

/// <summary>The game's name, under the edition's badge.</summary>
static class Logo
{
    /// <summary>
    /// The wordmark is drawn from Letters, so a change here alone leaves the painted name as it is.
    /// </summary>
    public const string Name = "FARWILD";

    /// <summary>The letters of the name, each 100 high, and how far the next one begins from it.</summary>
    static readonly (string Outline, float Advance)[] Letters =
    [
        ("M0 0H64L62 28L51 17H32V42H53V57H32V90L40 100H0L8 90V10z", 55),
        ("M30 0H54L78 90L86 100H48L54 90L50 74H26L22 90L28 100H-4L4 90L34 10zM38 30L30 60H46z", 91),
        ("M0 0H46Q74 0 74 28Q74 46 57 52L78 90L88 100H58L38 58H32V90L39 100H0L8 90V10z"
            + "M32 15V44H39Q50 44 50 29T39 15z", 74),
        ("M0 0H38L33 10L44 62L57 8H73L87 62L98 10L92 0H124L116 10L93 100H75L62 48L49 100H31L8 10z", 129),
        ("M0 0H40L32 10V90L40 100H0L8 90V10z", 46),
        ("M0 0H40L32 10V83H52L64 70L62 100H0L8 90V10z", 69),
        ("M0 0H40Q82 0 82 50T40 100H0L8 90V10zM32 16V84H38Q57 84 57 50T38 16z", 82),
    ];

    /// <summary>
    /// Letters must stay above this field, since static fields are initialised in textual order and
    /// the painting reads it. The advances add up to 546, which at 0.76 comes to 415 and fits the
    /// 440 with 13 to spare at the left.
    /// </summary>
    static readonly Texture Wordmark = Paint(440, 104, brush => brush.At(new(13, 10), 0.76f, () =>
    {
        // Each coat covers the whole name before the next begins; letter by letter, the wide
        // outline of one would spoil its neighbour's gilding.
        EachLetter(brush, letter => brush.At(new(0, 10), () => brush.Line(letter, Panels.Shadow, 16, blur: 3)));
        EachLetter(brush, letter => brush.At(new(0, 7), () => brush.Line(letter, Palette.Soot, 13)));
        EachLetter(brush, letter => brush.Line(letter, Palette.Soot, 13));
        EachLetter(brush, letter => brush.At(new(0, 6), () => brush.Fill(letter, Color.Hex(0x8A4A14))));
        EachLetter(brush, letter => Gild(brush, letter));
    }));

    /// <summary>The badge over the name and the edition's line, 440 by 290 about the slot's centre.</summary>
    public static (Node Node, Label Line) Add(Node parent, Slot slot, Edition edition)
    {
        Node logo = parent.AddArea("Logo", slot);
        logo.AddLayer("Emblems").AddPicture("Badge", Slot.At(0, 56, 180, 180), Badges.Of(edition));
        // The band spans -131 to -81 and the name -94 to 10, so they share 13 units.
        Slot band = Slot.At(0, -106, 380, 50);
        Node ribbon = logo.AddPicture("Ribbon", band, Panels.Ribbon(band.Size, Palette.Tint(edition) * 0.8f)).Node;
        logo.AddPicture("Name", Slot.At(0, -42, Wordmark.Width, Wordmark.Height), Wordmark);

        TextStyle style = Palette.Light(20) with { Typeface = Typeface.Title };
        return (logo, ribbon.AddLabel("Edition", Slot.At(0, 3, 280, 30), style, Texts.English(EditionKey(edition))));
    }

    /// <summary>
    /// The key holds the enum member's name, as in edition.Tharn, so renaming a member changes its
    /// key.
    /// </summary>
    public static string EditionKey(Edition edition) => $"edition.{edition}";

    /// <summary>Paints the badge's tree, 80 high, with its foot at the origin.</summary>
    public static Brush Acacia(this Brush brush, Color color) => brush
        .Fill("M-7 0Q-3 -22 -10 -34L-34 -52L-30 -54L-6 -40L-2 -58H3L2 -38L28 -54L31 -51L6 -30Q3 -16 8 0z", color)
        .Fill(Oval(-32, -58, 26, 6) + Oval(-12, -66, 26, 7) + Oval(10, -69, 28, 8) + Oval(34, -59, 25, 6), color);

    /// <summary>
    /// The letters begin at 0, 55, 146, 220, 349, 395 and 464.
    /// </summary>
    static void EachLetter(Brush brush, Action<string> paint)
    {
        float x = 0;
        foreach (var (outline, advance) in Letters)
        {
            brush.At(new(x, 0), () => paint(outline));
            x += advance;
        }
    }

    /// <summary>
    /// Both lines follow the outline slightly shifted, and the clip keeps only what falls inside:
    /// the dark one shows along the lower right edges, the white one along the upper left.
    /// </summary>
    static void Gild(Brush brush, string letter) => brush
        .Shade(letter, Color.Hex(0xFFF0B0), Color.Hex(0xE8922A))
        .Within(letter, () => brush
            .At(new(-1, -2), () => brush.Line(letter, Color.Hex(0xA85C18, 0.55f), 3))
            .At(new(1, 2), () => brush.Line(letter, Color.White with { A = 0.6f }, 2.5f)));
}
