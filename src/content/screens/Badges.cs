/*
 * Paints a round badge for each edition. Scene picks a painter for the edition, Framed runs it
 * inside a circular window set in a brass star, and Of returns the finished picture from a table
 * filled when the class is first used. Painters work from back to front on a square of 200 by 200,
 * where y grows downwards, and the helpers return the brush so that steps can be chained.
 * Backdrops use the window's own coordinates, while figures such as the mammoth or the truck are
 * drawn about the origin and put in place by At.
 */
using static Farwild.Content.Screens.Brush;

namespace Farwild.Content.Screens;

/// <summary>Each edition's badge: a window on its land, with the creature or thing that it is known by.</summary>
static class Badges
{
    /// <summary>
    /// Only PrizeHunt measures from this height. The other scenes carry their own heights in their
    /// paths, so changing it does not move them.
    /// </summary>
    const float Horizon = 140;

    static readonly Color Dusk = Color.Hex(0x2A160C);
    static readonly Color Bone = Color.Hex(0xEDE3C8);
    static readonly Color Snow = Color.Hex(0xF4F8FF);

    /// <summary>
    /// The colours above must stay ahead of this field: static fields are set in the order of the
    /// text, and a scene painted from here could otherwise read them before they have a value.
    /// </summary>
    static readonly PaintedTexture[] ByEdition =
        [.. Enum.GetValues<Edition>().Select(edition => Framed(Scene(edition)))];

    /// <summary>
    /// The edition's number is the index, so editions must be numbered from 0 without gaps or
    /// repeats. With values 0, 1 and 3 the table would have three entries and the last edition
    /// would fall outside it.
    /// </summary>
    public static PaintedTexture Of(Edition edition) => ByEdition[(int)edition];

    /// <summary>
    /// Returns a painter and draws nothing itself. An edition with no case of its own gets the
    /// savanna, so a new one still has a badge.
    /// </summary>
    static Action<Brush> Scene(Edition edition) => edition switch
    {
        Edition.Veldtrek => Savanna,
        Edition.Tharn => brush => Jungle(brush).At(new(104, 150), () => brush.Tyrannosaur(Color.Hex(0x1E2A14))),
        Edition.Rimefall => Winter,
        Edition.Plaudex => PrizeHunt,
        Edition.Stilettan => ThreeLands,
        Edition.Thundrak => brush => Jungle(brush)
            .At(new(128, 128), 0.7f, () => brush.Tyrannosaur(Color.Hex(0x24301A)))
            .At(new(78, 160), () => brush.Truck(Color.Hex(0x1E2A14), Color.Hex(0xD8C79A))),
        Edition.Trailrig => brush => Sunset(brush)
            .At(new(46, 150), 0.5f, () => brush.Acacia(Dusk))
            .At(new(120, 162), 0.85f, () => brush.Truck(Dusk, Color.Hex(0xC8845A))),
        Edition.Palisaro => LastCamp,
        Edition.RotwalkerTharn => brush => Night(brush, Color.Hex(0x143024), Color.Hex(0x6E9A5A))
            .Ground(Color.Hex(0x0E1E14))
            .Fern(new(54, 170), -34, 62, Color.Hex(0x0E1E14)).Fern(new(146, 170), 34, 62, Color.Hex(0x0E1E14))
            .At(new(100, 116), () => brush.Skull(Color.Hex(0xC8D6A8))),
        Edition.RotwalkerRimefall => brush => Night(brush, Color.Hex(0x182A48), Color.Hex(0x8AA8C8))
            .Peaks(Color.Hex(0x3A5274), Color.Hex(0xB8CCE4)).Ground(Color.Hex(0xC8D8EC))
            .At(new(100, 118), () => brush.Skull(Bone)).Snowfall(Snow, seed: 4),
        Edition.RotwalkerVeldtrek => brush => Sunset(brush, Color.Hex(0x4A1020), Color.Hex(0xD8402A))
            .At(new(58, 150), 0.9f, () => brush.DeadTree(Dusk))
            .At(new(118, 182), () => brush.Hand(Color.Hex(0x8FA07C))),
        Edition.RotwalkerPlaudex => brush => Night(brush, Color.Hex(0x2A1830), Color.Hex(0xB06A3A))
            .At(new(40, 150), 1.1f, () => brush.DeadTree(Color.Hex(0x1A0E10)))
            .At(new(164, 150), 0.9f, () => brush.DeadTree(Color.Hex(0x1A0E10)))
            .Ground(Color.Hex(0x1A0E10)).At(new(100, 120), () => brush.Skull(Bone)),
        _ => Savanna,
    };

    static PaintedTexture Framed(Action<Brush> scene) => Paint(200, 200, brush =>
    {
        // The window spans 22 to 178 both ways, which is why the scenes paint from 20 to 180: they
        // overrun it slightly and the clip trims them, leaving no gap at the edge.
        string window = Circle(100, 100, 78);
        brush.Solid(Star(100, 100, 8, 99, 76), Palette.Brass).Within(window, () => scene(brush));
        // The rim goes on last, over the cut edge of the scene and the inner notches of the star,
        // whose radius of 76 is just less than the window's 78.
        Panels.Rim(brush, Circle(100, 100, 80), 6);
    });

    static void Savanna(Brush brush) => Sunset(brush)
        .At(new(100, 150), () => brush.Acacia(Dusk))
        .Birds(Dusk);

    static Brush Sunset(Brush brush) => Sunset(brush, Color.Hex(0x7A3A58), Color.Hex(0xFFB648));

    /// <summary>
    /// The sky stops at 150, but the far hills and the dark ground run down to 180 and cover the
    /// rest. The ground is 144 high on the page at its middle, so a tree placed at 150 stands on it
    /// and not above it.
    /// </summary>
    static Brush Sunset(Brush brush, Color high, Color low) => brush
        .Shade(Box(20, 20, 160, 130), high, low)
        .Fill(Circle(100, 118, 46), Color.Hex(0xFFE9A8, 0.7f), blur: 8)
        .Fill(Circle(100, 118, 38), Color.Hex(0xFFF0BE))
        .Fill("M20 140L48 120L72 136L120 140L152 116L180 134V180H20z", Color.Hex(0xA8502C))
        .Fill("M20 152Q100 136 180 152V180H20z", Dusk);

    static Brush Jungle(Brush brush)
    {
        var canopy = Color.Hex(0x4A7A34);
        // The volcano goes behind the canopy, which hides its foot, and the ferns come last as the
        // foreground. Outlines are path strings, so the three puffs of smoke joined with + are
        // filled as one shape.
        brush.Shade(Box(20, 20, 160, 140), Color.Hex(0xF0D890), Color.Hex(0x9CC27A))
            .Fill("M60 140L92 84L104 92L110 86L146 140z", Color.Hex(0x5E6A50))
            .Fill("M92 84L104 92L110 86L104 88z", Color.Hex(0xF08A2E))
            .Fill(Circle(96, 66, 8) + Circle(106, 58, 10) + Circle(118, 52, 9), Color.Hex(0xD8D0B8, 0.7f), blur: 2)
            .Fill("M20 150Q60 128 100 146T180 140V180H20z", canopy)
            .Fern(new(44, 178), -24, 70, Color.Hex(0x1E2A14))
            .Fern(new(160, 178), 26, 64, Color.Hex(0x1E2A14));
        return brush;
    }

    /// <summary>
    /// The snow falls last so that flakes lie over the mammoth as well as the peaks.
    /// </summary>
    static void Winter(Brush brush) => brush
        .Shade(Box(20, 20, 160, 140), Color.Hex(0x9CC4E8), Color.Hex(0xEAF4FF))
        .Fill(Circle(62, 60, 14), Color.Hex(0xFFFBEA, 0.8f), blur: 6)
        .Peaks(Color.Hex(0x7C98BC), Snow)
        .Ground(Color.Hex(0xDDE8F6))
        .At(new(104, 160), () => brush.Mammoth(Color.Hex(0x3A2A24), Bone))
        .Snowfall(Snow, seed: 2);

    static void PrizeHunt(Brush brush)
    {
        var trees = Color.Hex(0x5A2A14);
        brush.Shade(Box(20, 20, 160, 140), Color.Hex(0xF4B45A), Color.Hex(0xFCE6B0));
        // Each entry is a tree's place, height and leaf colour. For the first, at 36 with height
        // 58, the crown is centred at 105.2 and reaches from 76.2 to 134.2, and the trunk rises
        // from 140 to 116.8, so its top ends within the crown.
        foreach (var (x, height, hue) in new[] { (36f, 58f, 0xC8562A), (58, 70, 0xE08A2E), (142, 72, 0xC8562A),
                     (166, 56, 0xB8402A), (84, 48, 0xD8A040), (118, 50, 0xE0702A) })
            brush.Fill(Oval(x, Horizon - height * 0.6f, 16, height * 0.5f), Color.Hex(hue))
                .Line($"M{x} {Horizon}V{Horizon - height * 0.4f}", trees, 3);
        // The ground is painted after the trees and covers the feet of the trunks. The laurel and
        // the cup then go in front.
        brush.Fill("M20 140Q100 130 180 140V180H20z", Color.Hex(0x6A3A1C))
            .Laurel(Color.Hex(0x3E6A2A))
            .At(new(100, 150), () => brush.Trophy());
    }

    static void ThreeLands(Brush brush)
    {
        // Wedges and lands are paired by position, so the two lists must keep the same order:
        // savanna on the left, jungle at the upper right, snow at the lower right. The later calls
        // also pick wedges by these indexes.
        string[] wedges =
            ["M100 100L20 20H100zM100 100L20 20V180H60z", "M100 100V20H180V100z", "M100 100L180 100V180H60z"];
        (Color Sky, Color Land)[] lands =
            [(Color.Hex(0xF8B24A), Color.Hex(0x7A3A1C)), (Color.Hex(0x9CC27A), Color.Hex(0x1E3A18)),
                (Color.Hex(0xBCD8F2), Color.Hex(0xF4F8FF))];
        foreach (var (wedge, (sky, land)) in wedges.Zip(lands))
            brush.Within(wedge, () => brush.Shade(Box(20, 20, 160, 160), sky, sky.Mix(land, 0.3f)));
        // Each land's scenery is clipped to its own wedge, so a tree or fern may overrun its share
        // without spilling into the next. The dark lines follow to cover the joins, and the sight
        // lies over everything.
        brush.Within(wedges[0], () => brush.At(new(56, 150), 0.8f, () => brush.Acacia(Dusk)))
            .Within(wedges[1], () => brush.Fern(new(158, 104), 20, 62, Color.Hex(0x1E3A18))
                .Fern(new(126, 104), -14, 52, Color.Hex(0x1E3A18)))
            .Within(wedges[2], () => brush
                .Fill("M70 180L116 120L132 134L150 112L184 150V180z", Color.Hex(0x6A88B0))
                .Fill("M104 135L116 120L132 134L150 112L162 125L150 122L132 142L116 130z", Snow))
            .Line("M100 100L20 20M100 100V20M100 100H180M100 100L60 180", Palette.Soot, 3)
            .Scope(Color.Hex(0x1D120A));
    }

    static void LastCamp(Brush brush)
    {
        var wood = Color.Hex(0x2A1A14);
        // The result is dropped because Night paints on the same brush that the rest of the method
        // goes on using.
        Night(brush, Color.Hex(0x1A1830), Color.Hex(0x5A4A6A));
        // Twelve stakes, from 14 to 179. Each is 14 wide and they are 15 apart, which leaves a
        // sliver of sky between them.
        for (float x = 14; x < 190; x += 15)
        {
            // The sine gives uneven tops between 104 and 114 that are the same on every run; the
            // first stake, at 14, comes to about 107.7.
            float top = 104 + 10 * MathF.Abs(MathF.Sin(x * 0.7f));
            brush.Fill($"M{x - 7} 170V{top + 10}L{x} {top}L{x + 7} {top + 10}V170z", wood)
                .Line($"M{x - 5} {top + 14}V168", Color.Hex(0x4A3020), 1.5f);
        }

        // The rails cross in front of the stakes, and the ground then hides the stakes' lower
        // ends.
        brush.Line("M20 134H180M20 150H180", Color.Hex(0x3A2418), 4)
            .Ground(Color.Hex(0x140E10))
            .At(new(100, 184), 1.05f, () => brush.Hand(Color.Hex(0x8FA07C)));
    }

    /// <summary>
    /// The crescent is a full moon partly covered by a smaller disc up and to the right, painted in
    /// a mix close to the sky's colour there. A change to the sky's shading may make that disc
    /// show.
    /// </summary>
    static Brush Night(Brush brush, Color high, Color low) => brush
        .Shade(Box(20, 20, 160, 140), high, low)
        .Fill(Circle(132, 58, 16), Color.Hex(0xFFF4D0, 0.5f), blur: 8)
        .Fill(Circle(132, 58, 13), Color.Hex(0xF6F0DA))
        .Fill(Circle(138, 54, 11), high.Mix(low, 0.15f));

    static Brush Ground(this Brush brush, Color color) => brush.Fill("M20 156Q100 140 180 156V180H20z", color);

    /// <summary>
    /// The snow caps reuse the corner points of the rock outline, such as 54 96 and 104 78, so
    /// moving a summit means moving its cap as well.
    /// </summary>
    static Brush Peaks(this Brush brush, Color rock, Color snow) => brush
        .Fill("M20 150L54 96L74 116L104 78L140 122L156 104L180 126V160H20z", rock)
        .Fill("M44 112L54 96L74 116L104 78L124 102L112 98L102 108L92 100L74 122L62 108z", snow)
        .Fill("M148 112L156 104L168 115L160 113z", snow);

    static Brush Snowfall(this Brush brush, Color color, int seed)
    {
        // A fixed seed gives the same flakes each time. The order of the draws, across, down, then
        // size, matters as well: changing it changes the picture.
        var dice = new Dice(seed);
        for (int flake = 0; flake < 40; flake++)
            brush.Fill(Circle(dice.Range(20f, 180f), dice.Range(20f, 180f), dice.Range(1f, 2.6f)), color);
        return brush;
    }

    static Brush Birds(this Brush brush, Color color) =>
        brush.Line("M62 56q6 -5 10 1q4 -6 10 -1M118 48q4 -4 7 1q3 -5 8 -1", color, 1.8f);

    /// <summary>A frond whose leaflets shorten towards its tip, from its root at an angle from upright.</summary>
    static Brush Fern(this Brush brush, Vector2 root, float lean, float length, Color color)
    {
        const int Leaflets = 9;
        var (sin, cos) = MathF.SinCos(lean * MathF.PI / 180);
        // With y growing downwards, a lean of 0 gives (0, -1), straight up the page, and a
        // positive lean tips the frond to the right. The side direction is at right angles to
        // this.
        Vector2 up = new(sin, -cos);
        Vector2 side = new(cos, sin);
        // A point on the frond, from 0 at the root to 1 at the tip. The squared term bends it
        // sideways more and more: upright and 100 long, it is 6.25 aside halfway up and 25 aside
        // at the tip.
        Vector2 Along(float along) => root + up * length * along + side * length * 0.25f * along * along;
        brush.Line($"M{root.X} {root.Y}Q{Along(0.5f).X} {Along(0.5f).Y} {Along(1).X} {Along(1).Y}", color, 3);
        for (int leaflet = 1; leaflet <= Leaflets; leaflet++)
        {
            // Leaflets sit at 0.1 to 0.9 of the length, so none grows at the very root or tip. The
            // 1f keeps the division from rounding down to 0.
            float along = leaflet / (Leaflets + 1f);
            Vector2 stem = Along(along);
            // For a frond 60 long the reach falls from 19.2 at the lowest pair to 3.84 at the
            // highest. The 1.1 keeps it above zero.
            float reach = length * 0.32f * (1.1f - along);
            foreach (float hand in (ReadOnlySpan<float>)[-1, 1])
            {
                // The tip is pushed along the frond as well as outwards, so leaflets slant
                // upwards.
                Vector2 tip = stem + side * hand * reach + up * reach * 0.35f;
                brush.Line($"M{stem.X} {stem.Y}L{tip.X} {tip.Y}", color, 4.5f * (1.2f - along));
            }
        }

        return brush;
    }

    /// <summary>A tyrannosaur striding left, about 110 long, with its feet at the origin.</summary>
    static Brush Tyrannosaur(this Brush brush, Color color) => brush
        .Fill(Oval(2, -40, 24, 14), color)
        .Fill("M18 -50Q44 -58 66 -66Q48 -46 20 -30z", color)
        .Fill("M-14 -48L-24 -64L-44 -68L-54 -62L-52 -54L-38 -52L-46 -48L-36 -44L-24 -44L-14 -32z", color)
        .Line("M-18 -40l-7 6l-3 -2", color, 3)
        .Line("M8 -36L14 -18L6 -2H14", color, 8)
        .Line("M-6 -34L-10 -16L-18 -2H-10", color, 7)
        .Fill(Circle(-42, -62, 1.8f), Color.Hex(0xF0E0A0));

    /// <summary>A woolly mammoth walking left, about 90 long, with its feet at the origin.</summary>
    static Brush Mammoth(this Brush brush, Color coat, Color tusk) => brush
        .Line("M-16 -30V0M-2 -28V0M14 -30V0M26 -30V0", coat, 10)
        .Fill(Oval(4, -34, 30, 20) + Circle(-14, -48, 14) + Circle(-28, -40, 13), coat)
        .Line("M-36 -38Q-44 -18 -40 -6Q-38 0 -34 -4", coat, 7)
        .Line("M-30 -30Q-50 -20 -52 -36", tusk, 4)
        .Line("M32 -40Q38 -34 36 -22", coat, 3)
        .Line("M-20 -20l-2 8M-10 -16l-1 8M0 -15l0 8M10 -15l1 8M20 -17l2 8M30 -22l2 7", coat, 3)
        .Line("M-24 -52q6 -6 14 -4M-4 -50q10 -4 20 0", Color.Hex(0x6A5048), 2);

    /// <summary>A gold cup on a plinth, 80 high, with its foot at the origin.</summary>
    static Brush Trophy(this Brush brush)
    {
        var gold = Color.Hex(0xF2C24A);
        // The handles come first so that the cup covers their inner ends; the gloss and the star
        // lie on top.
        return brush
            .Cord("M-22 -70Q-40 -70 -36 -56Q-32 -44 -16 -44M22 -70Q40 -70 36 -56Q32 -44 16 -44", gold, 4)
            .Solid("M-24 -76H24Q24 -40 0 -34Q-24 -40 -24 -76z", gold)
            .Solid("M-5 -35H5L8 -16H-8z", gold)
            .Solid("M-18 -16H18V-6H-18z", Color.Hex(0x6A3A1C))
            .Solid("M-22 -6H22V0H-22z", Color.Hex(0x4A2A14))
            .Fill("M-15 -70Q-14 -50 -4 -42Q-12 -52 -10 -70z", Color.White with { A = 0.55f })
            .Fill(Star(0, -58, 5, 8, 3.5f), Color.Hex(0xFFF6C0));
    }

    /// <summary>Two sprays of leaves that curve up round the window's lower half.</summary>
    static Brush Laurel(this Brush brush, Color color)
    {
        for (int leaf = 0; leaf < 7; leaf++)
        {
            // Measured from straight down, in steps of 16 from 20 to 116. The first right-hand
            // leaf lies near (121, 162) and the last near (156, 77).
            float angle = 20 + leaf * 16;
            foreach (float hand in (ReadOnlySpan<float>)[-1, 1])
            {
                var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180);
                Vector2 at = new(100 + hand * 62 * sin, 104 + 62 * cos);
                // Turning about the leaf's own centre tilts it without moving it. Both terms
                // change sign with the hand, so the two sprays mirror each other.
                brush.Under(Matrix3x2.CreateRotation(-hand * angle * MathF.PI / 180 + hand * 0.9f, at), () =>
                    brush.Fill(Oval(at.X, at.Y, 4, 9), color));
            }
        }

        return brush;
    }

    /// <summary>An off-roader heading right with dust behind, about 90 long, its wheels on the origin.</summary>
    static Brush Truck(this Brush brush, Color body, Color dust)
    {
        // The dust is painted before the body so that the truck stands in front of its own cloud.
        foreach (var (x, y, radius) in new[] { (-58f, -14f, 14f), (-72, -24, 11), (-48, -28, 10), (-84, -12, 9) })
            brush.Fill(Circle(x, y, radius), dust with { A = 0.85f }, blur: 3);
        return brush
            .Fill("M-44 -10V-30L-30 -32L-18 -50H16L28 -32L44 -28L46 -10z", body)
            .Fill("M-14 -45H-2V-34H-24z M3 -45H13L22 -34H3z", dust.Mix(Color.White, 0.4f))
            .Line("M-18 -52H18M-40 -32H-32", body, 3)
            .Fill(Circle(-26, -8, 11) + Circle(28, -8, 11), body)
            .Fill(Circle(-26, -8, 4) + Circle(28, -8, 4), dust);
    }

    /// <summary>A skull, 60 wide, centred on the origin.</summary>
    static Brush Skull(this Brush brush, Color bone) => brush
        .Solid("M-30 -4Q-34 -42 0 -44Q34 -42 30 -4Q28 8 20 10V22H-20V10Q-28 8 -30 -4z", bone)
        .Fill(Oval(-12, -2, 9, 10) + Oval(12, -2, 9, 10), Palette.Soot)
        .Fill("M0 8L-5 16H5z", Palette.Soot)
        .Line("M-12 16V24M-4 16V24M4 16V24M12 16V24", Palette.Soot, 2)
        .Line("M-16 -32Q-6 -38 8 -36", Color.White with { A = 0.5f }, 3);

    /// <summary>A rotten hand that claws up out of the ground, its wrist at the origin.</summary>
    static Brush Hand(this Brush brush, Color skin)
    {
        // The same strokes are drawn twice, dark at 13 wide and then in skin at 8, which leaves an
        // outline of 2.5 on either side. The palm goes between the two, so the fingers join it
        // without a dark seam.
        string fingers = "M-12 -40L-20 -70M-3 -44L-4 -80M6 -42L12 -76M14 -36L26 -60M-14 -22L-30 -34";
        return brush
            .Line(fingers, Palette.Soot, 13)
            .Solid("M-14 2L-16 -38Q0 -48 16 -38L12 2z", skin)
            .Line(fingers, skin, 8)
            .Line("M-8 -20Q0 -24 8 -20", Palette.Soot with { A = 0.5f }, 2)
            .Fill("M-40 0Q-20 -8 0 -4Q24 -10 44 0V10H-40z", Color.Hex(0x2A1A10));
    }

    /// <summary>A palm that leans a little, 80 high, with its foot at the origin.</summary>
    public static Brush Palm(this Brush brush, Color color)
    {
        // Each frond starts again from 10 -74, the top of the trunk, so a change to the trunk's
        // height must be made in each curve here.
        const string Fronds = "M10 -74Q-14 -84 -34 -64M10 -74Q-4 -96 -22 -96M10 -74Q26 -96 42 -86"
            + "M10 -74Q34 -80 46 -58M10 -74Q12 -94 8 -100M10 -74Q-12 -72 -26 -50";
        return brush.Fill("M-4 0Q-2 -40 8 -74L12 -73Q4 -40 4 0z", color).Line(Fronds, color, 5);
    }

    /// <summary>A fir, 80 high, with its foot at the origin.</summary>
    public static Brush Pine(this Brush brush, Color color) => brush
        .Fill("M-3 0V-10H3V0z", color)
        .Fill("M0 -84L-12 -58H-6L-20 -36H-12L-28 -10H28L12 -36H20L6 -58H12z", color);

    /// <summary>A round-crowned tree in leaf, 80 high, with its foot at the origin.</summary>
    public static Brush Broadleaf(this Brush brush, Color color) => brush
        .Fill("M-5 0Q-3 -20 -4 -36L4 -36Q3 -20 6 0z", color)
        .Fill(Circle(0, -56, 22) + Circle(-18, -44, 16) + Circle(18, -46, 17) + Circle(0, -38, 16), color);

    /// <summary>A bare tree, 80 high, with its foot at the origin.</summary>
    public static Brush DeadTree(this Brush brush, Color color) => brush
        .Fill("M-5 0Q-2 -30 -4 -50L0 -62L4 -50Q3 -30 6 0z", color)
        .Line("M-2 -36L-24 -56L-32 -55M-24 -56L-27 -68M1 -46L20 -64L28 -63M20 -64L19 -76", color, 3)
        .Line("M2 -24L18 -36L24 -44", color, 3);

    /// <summary>The cross of a telescopic sight over the whole window.</summary>
    static Brush Scope(this Brush brush, Color color) => brush
        .Line(Circle(100, 100, 40), color, 2.5f)
        .Line("M100 30V80M100 120V170M30 100H80M120 100H170", color, 2.5f)
        .Fill(Circle(100, 100, 3), Palette.Blood);
}
