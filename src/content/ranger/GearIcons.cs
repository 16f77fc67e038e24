/*
 * Paints the ranger's icons and on-screen controls in code, as static textures shared by whoever
 * shows them. Each picture is a chain of brush calls on shapes or path strings, where M moves, L,
 * H and V draw straight, Q and C curve and z closes. Later calls cover earlier ones, so their
 * order decides what lies in front. Icons.Icon drawings keep within 64 units each way, while Paint
 * is given its own size. AddRound is the one method: it stacks two of the pictures to show a round
 * in a clip.
 */
using Farwild.Content.Screens;
using static Farwild.Content.Screens.Brush;
using static Farwild.Content.Screens.Palette;

namespace Farwild.Content.Ranger;

/// <summary>The pictures of the ranger's weapons, items and sticks.</summary>
public static class GearIcons
{
    /// <summary>
    /// These colours stand above the pictures because static fields are set from top to bottom, and
    /// a picture painted while its field is set needs them ready.
    /// </summary>
    static readonly Color Steel = Color.Hex(0xC3CAD1);
    static readonly Color Walnut = Color.Hex(0xA8683A);
    static readonly Color Olive = Color.Hex(0x8A9A4E);
    static readonly Color Mist = Color.White with { A = 0.5f };

    /// <summary>
    /// Guard and grip come first so that the slide covers their upper ends; the grip starts at 28,
    /// one unit above the slide's lower edge, which leaves no gap.
    /// </summary>
    public static readonly Texture Pistol = Icons.Icon(brush => brush
        .Cord("M27 30Q28 40 37 37V30", Steel * 0.8f, 2.5f)
        .Solid("M13 28H28L23 53H8z", Walnut)
        .Solid("M9 17H53V14H57V17H60V29H9z", Steel)
        .Line("M14 20V26M18 20V26M22 20V26", Soot with { A = 0.5f }, 1.5f));

    /// <summary>
    /// The string ends at (12, 9) and (55, 52), the centres of the two wheels, which are painted
    /// last to hide the joins.
    /// </summary>
    public static readonly Texture Bow = Icons.Icon(brush => brush
        .Line("M12 9L20 44L55 52", Cream, 1.5f)
        .Cord("M12 9Q30 8 38 21L43 26Q56 34 55 52", Olive, 5)
        .Cord("M18 46L52 12", Walnut * 1.3f, 2.5f)
        .Solid("M58 6L55 18L46 9z", Steel)
        .Solid(Circle(12, 9, 4) + Circle(55, 52, 4), Steel));

    /// <summary>
    /// String and bow share the ends (7, 29) and (57, 29), evenly placed about the middle at 32;
    /// move them together.
    /// </summary>
    public static readonly Texture Crossbow = Icons.Icon(brush => brush
        .Line("M7 29L32 40L57 29", Cream, 1.5f)
        .Solid(Box(27.5f, 16, 9, 43, 3), Walnut)
        .Cord("M7 29Q32 8 57 29", Steel, 4.5f)
        .Solid("M32 3L38 13L35 18H29L26 13z", Blood * 1.3f));

    /// <summary>A spare clip, with a round showing at its lips.</summary>
    public static readonly Texture Clip = Icons.Icon(brush => brush
        .Solid("M26 14Q26 7 32 5Q38 7 38 14z", Brass)
        .Solid("M19 14H45L48 52H22z", Steel)
        .Solid(Box(19, 51, 32, 7, 2), Steel * 0.8f)
        .Line("M31 21L33 45", Soot with { A = 0.5f }, 2.5f));

    /// <summary>
    /// The upper oval spans x from 7 to 57, just like the body below it, and so covers the body's
    /// flat top edge.
    /// </summary>
    public static readonly Texture Mine = Icons.Icon(brush => brush
        .Solid("M7 36V44Q32 62 57 44V36z", Olive * 0.7f)
        .Solid(Oval(32, 35, 25, 12), Olive)
        .Solid(Oval(32, 32, 9, 5), Blood * 1.4f)
        .Line("M32 20V11M19 22L14 15M45 22L50 15", Gold, 3));

    public static readonly Texture GasCanister = Icons.Icon(brush => brush
        .Fill(Circle(46, 14, 8) + Circle(54, 21, 6) + Circle(55, 9, 5), Leaf * 1.5f)
        .Solid(Box(23, 10, 12, 10, 2), Steel)
        .Solid(Box(16, 18, 26, 40, 6), Gold)
        .Fill(Box(16, 31, 26, 13), Leaf * 0.7f));

    /// <summary>
    /// The glass is 5.5 units smaller than the brass in both radii, which leaves a rim of even
    /// width.
    /// </summary>
    public static readonly Texture Mirror = Icons.Icon(brush => brush
        .Solid(Oval(32, 32, 20, 28), Brass)
        .Shade(Oval(32, 32, 14.5f, 22.5f), Color.Hex(0xBFF3FF), Color.Hex(0x5A55D6))
        .Line("M25 30L35 17M27 38L39 23", Color.White with { A = 0.8f }, 2));

    public static readonly Texture Fire = Icons.Icon(brush => brush
        .Cord("M12 57L52 47M52 57L12 47", Walnut, 6)
        .Solid("M32 3C34 16 48 20 48 34C48 52 16 52 16 34C16 28 19 24 22 20Q24 26 27 27C25 17 27 9 32 3z",
            Color.Hex(0xF2701C))
        .Fill("M33 23C35 30 41 32 41 38C41 49 24 49 24 39C24 33 31 31 33 23z", Gold));

    public static readonly Texture Logs = Icons.Icon(brush =>
    {
        // Two logs lie below and the third is halfway between them, at x = 26. It comes last so
        // that it rests in front of the others.
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(16, 47), (36, 47), (26, 29)])
        {
            // The first log runs from (16, 47) to (32, 33). Its cut face has a radius of 9.5
            // against half the log's width, 9, so it hides the near end. Whole numbers keep the
            // path text free of a decimal mark that could change with the culture.
            brush.Cord($"M{x} {y}L{x + 16} {y - 14}", Walnut * 0.85f, 18)
                .Solid(Circle(x, y, 9.5f), Parchment)
                .Line(Circle(x, y, 4), Walnut, 1.5f);
        }
    });

    public static readonly Texture Goggles = Icons.Icon(brush => brush
        .Cord("M4 32Q32 8 60 32", Walnut, 6)
        .Solid(Box(24, 28, 16, 10, 2) + Circle(17, 36, 13) + Circle(47, 36, 13), Steel * 0.6f)
        .Fill(Circle(17, 36, 8.5f) + Circle(47, 36, 8.5f), Color.Hex(0x7CF06A))
        .Fill(Circle(14, 33, 2.5f) + Circle(44, 33, 2.5f), Color.White));

    public static readonly Texture Strap = Icons.Icon(brush => brush
        .Cord("M4 8L60 24", Steel, 2.5f)
        .Cord("M32 20L22 50M32 20L42 50", Gold, 3.5f)
        .Cord("M14 52H50", Steel, 5)
        .Solid(Circle(32, 15, 9), Blood * 1.3f));

    public static readonly Texture LetGo = Icons.Icon(brush => brush
        .Cord("M4 6L60 18", Steel, 2.5f)
        .Solid("M25 21H39V39H50L32 59L14 39H25z", Gold));

    /// <summary>
    /// Spent repeats this size and outline, so the round covers its mark exactly; change both
    /// shapes together.
    /// </summary>
    public static readonly Texture Bullet = Paint(14, 36, brush => brush
        .Solid("M3 14Q3 4 7 2Q11 4 11 14z", Color.Hex(0xD98A55))
        .Solid(Box(2.5f, 14, 9, 19, 1), Gold));

    /// <summary>Where a round has gone, so that an empty clip reads as empty.</summary>
    static readonly Texture Spent = Paint(14, 36, brush => brush
        .Solid("M3 14Q3 4 7 2Q11 4 11 14z", Soot with { A = 0.55f })
        .Solid(Box(2.5f, 14, 9, 19, 1), Soot with { A = 0.55f }));

    /// <summary>A round in a clip, over the mark that it leaves when it is fired.</summary>
    /// <returns>The round, which is shown while it is in the clip.</returns>
    public static Node AddRound(Node clip, Slot slot)
    {
        // The mark goes in first, so that the round lies over it in the same slot. They are
        // separate nodes: hiding the returned one uncovers the mark.
        clip.AddPicture("Spent", slot, Spent);
        return clip.AddPicture("Bullet", slot, Bullet).Node;
    }

    public static readonly Texture AimCross = Icons.Icon(brush =>
    {
        // The arms stop 10 units short of the centre, which leaves room for the dot.
        const string Marks = "M32 10V22M32 42V54M10 32H22M42 32H54";
        // The same marks are drawn dark and wide, then light and narrow, which leaves a dark edge
        // of (7.5 - 3.5) / 2 = 2 units on either side. The dot gets the same edge, 4.2 - 2.2, so
        // the cross shows on bright and dark ground.
        brush.Line(Marks, Soot with { A = 0.85f }, 7.5f).Line(Marks, Cream, 3.5f)
            .Fill(Circle(32, 32, 4.2f), Soot with { A = 0.85f }).Fill(Circle(32, 32, 2.2f), Cream);
    });

    /// <summary>
    /// A radius of 94 about the centre at 100 leaves 6 units to the picture's edge, so the outline
    /// isn't cut off. The four arrowheads have their tips 16 units in from each side.
    /// </summary>
    public static readonly Texture Ring = Paint(200, 200, brush => brush
        .Fill(Circle(100, 100, 94), Soot with { A = 0.25f })
        .Line(Circle(100, 100, 94), Mist, 3)
        .Fill("M100 16L110 30H90zM100 184L110 170H90zM16 100L30 90V110zM184 100L170 90V110z", Mist));

    /// <summary>
    /// The knob is painted after the stick and covers its upper end at (38, 22).
    /// </summary>
    public static readonly Texture Joystick = Icons.Icon(brush => brush
        .Solid(Oval(32, 49, 22, 8), Steel)
        .Cord("M32 47L38 22", Steel, 5)
        .Solid(Circle(39, 17, 10), Blood * 1.3f));

    /// <summary>
    /// The dot sits over the end of the stroke, at (42, 27), like a fingertip that has just drawn
    /// it.
    /// </summary>
    public static readonly Texture TouchPad = Icons.Icon(brush => brush
        .Solid(Box(6, 12, 52, 40, 7), Steel * 0.6f)
        .Line("M15 41Q26 22 42 27", Cream, 3)
        .Solid(Circle(44, 27, 6), Gold));
}
