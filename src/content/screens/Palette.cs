namespace Farwild.Content.Screens;

/// <summary>The colours and lettering of a ranger's field kit: parchment, dark wood and brass.</summary>
public static class Palette
{
    public static readonly Color Parchment = Color.Hex(0xF3E3BC);
    public static readonly Color Cream = Color.Hex(0xFFF6DF);
    public static readonly Color Ink = Color.Hex(0x3B2614);
    public static readonly Color Wood = Color.Hex(0x4A301C);
    public static readonly Color Oak = Wood * 1.5f;
    public static readonly Color Soot = Color.Hex(0x1D120A);
    public static readonly Color Brass = Color.Hex(0xD9A845);
    public static readonly Color Gold = Color.Hex(0xFFD76A);
    public static readonly Color Blood = Color.Hex(0xB3261E);
    public static readonly Color Leaf = Color.Hex(0x5E9A3C);

    /// <summary>The colour that marks an edition. The undead ones share the silent hunter's.</summary>
    public static Color Tint(Edition edition) => Color.Hex(edition switch
    {
        Edition.Veldtrek or Edition.Trailrig => 0xC4702A,
        Edition.Tharn or Edition.Thundrak => 0x4E8F3A,
        Edition.Rimefall => 0x3F86B4,
        Edition.Plaudex => 0xA8472A,
        _ => 0x5E6F86,
    });

    /// <summary>Pale outlined text, for wood and for the open view.</summary>
    public static TextStyle Light(float size, Alignment alignment = Alignment.Centre) =>
        new(size, Cream) { Outline = Soot, Alignment = alignment };

    /// <summary>Dark text, for parchment.</summary>
    public static TextStyle Inked(float size, Alignment alignment = Alignment.Centre) =>
        new(size, Ink) { Alignment = alignment };

    public static TextStyle Title(float size) => Inked(size) with { Typeface = Typeface.Title };

    public static TextStyle Heading(float size) => new(size, Gold) { Outline = Soot, Typeface = Typeface.Title };
}
