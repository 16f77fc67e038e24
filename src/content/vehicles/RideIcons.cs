/*
 * Draws the pictures for the ride controls and the scope from code, and keeps them as shared
 * textures. The icons are drawn with paths round a middle of 32, 32, with Y running downwards; the
 * reticle has its own 720 square, and the bullet's tunnel is worked out pixel by pixel. Within a
 * picture the strokes are laid in order, so a later one covers an earlier one.
 */
using Farwild.Content.Screens;
using static Farwild.Content.Screens.Brush;
using static Farwild.Content.Screens.Palette;

namespace Farwild.Content.Vehicles;

/// <summary>The pictures of the rides' controls and of the scope.</summary>
static class RideIcons
{
    /// <summary>
    /// Must stay above the pictures that use it: static fields are set in the order of the text,
    /// and one drawn earlier would get an unset colour.
    /// </summary>
    static readonly Color Steel = Color.Hex(0xC3CAD1);

    public static readonly Texture Walk = Icons.Icon(brush => brush
        .Cord("M33 21L30 37L39 45L41 57M30 37L25 48L16 55M17 34L22 25L33 21L39 31L48 34", Cream, 5.5f)
        .Solid(Circle(36, 10, 6), Cream));

    /// <summary>
    /// The four hairs stop 10 short of the middle, which leaves the red dot clear.
    /// </summary>
    public static readonly Texture Scope = Icons.Icon(brush => brush
        .Cord(Circle(32, 32, 20) + "M32 5V22M32 42V59M5 32H22M42 32H59", Cream, 4)
        .Solid(Circle(32, 32, 3), Blood * 1.4f));

    public static readonly Texture SteeringWheel = Icons.Icon(brush => brush
        .Cord(Circle(32, 32, 23) + "M10 28L32 34L54 28M32 34V54", Cream, 5)
        .Solid(Circle(32, 34, 6), Brass));

    /// <summary>
    /// Shoulders, face and hat in that order, so that the hat covers the top of the head.
    /// </summary>
    public static readonly Texture Driver = Icons.Icon(brush => brush
        .Solid("M9 56Q10 36 32 36T55 56z", Leaf)
        .Solid(Circle(32, 25, 11), Color.Hex(0xE2AE86))
        .Solid("M10 20Q32 26 54 20L43 16Q42 5 32 5T21 16z", Brass));

    public static readonly Texture Go = Icons.Icon(brush => brush.Solid("M32 7L56 34H42V56H22V34H8z", Leaf * 1.4f));

    public static readonly Texture Stop = Icons.Icon(brush => brush
        .Solid("M22 7H42L57 22V42L42 57H22L7 42V22z", Blood * 1.3f)
        .Fill(Box(16, 27, 32, 10, 2), Cream));

    /// <summary>
    /// The nail holes are mirrored about X = 32: 16 with 48, 14 with 50, and 22 with 42.
    /// </summary>
    public static readonly Texture Horseshoe = Icons.Icon(brush => brush
        .Cord("M21 11C0 40 18 54 32 54S64 40 43 11", Steel, 10)
        .Fill(Circle(16, 24, 1.8f) + Circle(14, 38, 1.8f) + Circle(22, 51, 1.8f), Soot)
        .Fill(Circle(48, 24, 1.8f) + Circle(50, 38, 1.8f) + Circle(42, 51, 1.8f), Soot));

    /// <summary>A fuel can, from nearly empty to full.</summary>
    public static readonly Texture[] Gauges =
        [Gauge(0.15f, Blood * 1.4f), Gauge(0.35f, Color.Hex(0xF08A24)), Gauge(0.62f, Gold), Gauge(1, Leaf * 1.4f)];

    /// <summary>The view through the scope: a square that is dark outside the lens.</summary>
    public static readonly Texture Reticle = Paint(720, 720, brush =>
    {
        Color hair = Color.Black with { A = 0.85f };
        // The black ring of radius 445 and width 210 covers from 340 to 550, past the corners of
        // the square at about 509, so only the lens stays clear. The brass rim comes after it, or
        // the black would hide it.
        brush.Line(Circle(360, 360, 345), Color.Black with { A = 0.7f }, 40, blur: 16)
            .Line("M20 360H700M360 20V700", hair, 1.4f)
            .Line("M20 360H200M520 360H700M360 520V700M360 20V200", hair, 6)
            .Line(Circle(360, 360, 445), Color.Black, 210)
            .Line(Circle(360, 360, 343), Brass * 0.55f, 4)
            .Fill(Circle(360, 360, 2.4f), Blood * 1.5f);
        // Marks stand every 32 on both hairs, within the thin stretch that reaches 160 from the
        // middle. Zero is left out because the dot is there.
        foreach (int mark in (int[])[-128, -96, -64, -32, 32, 64, 96, 128])
            brush.Line($"M{360 + mark} 355v10M355 {360 + mark}h10", hair, 1.4f);
    });

    /// <summary>The dark, streaked edge of the view that flies with a bullet.</summary>
    public static readonly Texture Tunnel = new PixelTexture(320, 180, (u, v) =>
    {
        var fromMiddle = new Vector2(u - 0.5f, v - 0.5f);
        // Only the direction is kept, so the noise is the same all along a ray and shows as
        // streaks running out from the middle.
        Vector2 bearing = Vector2.Normalize(fromMiddle) * 22;
        float streak = Noise.At(bearing.X, bearing.Y);
        // Clear within about 0.3 of the middle and darkest from 0.72, so that a side's middle at
        // 0.5 is half dark and a corner at 0.71 nearly black. The distance is in shares of width
        // and height, which makes the clear part an oval.
        return Soot with { A = 0.85f * Scalar.Smooth(0.3f, 0.72f, fromMiddle.Length() + streak * 0.08f) };
    });

    /// <summary>
    /// The level runs from 0 to 1 and sets the top of the fuel between the can's base at 57 and its
    /// top at 9: a level of 0.35 puts it at 57 - 16.8 = 40.2.
    /// </summary>
    static Texture Gauge(float level, Color fuel) => Icons.Icon(brush =>
    {
        const string Can = "M13 24L25 9H48Q52 9 52 13V53Q52 57 48 57H17Q13 57 13 53z";
        // The fuel is a plain box that reaches past the can, so it is drawn within the can's
        // outline, which trims it to shape.
        brush.Cord("M17 17L11 10", Steel, 6)
            .Solid(Can, Steel * 0.5f)
            .Within(Can, () => brush.Fill(Box(0, 57 - 48 * level, 64, 64), fuel))
            .Fill(Box(29, 14, 18, 5, 2), Soot);
    });
}
