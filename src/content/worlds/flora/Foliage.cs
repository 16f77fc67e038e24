/*
 * Paints every picture of bark, leaves, grass and flowers into one square texture, and tells
 * meshes where each lies on it. Sheet goes through the sprigs, makes each cell a unit square and
 * gives it a new Brush, whose Paint picks a method that builds the picture from Leaf, Blade and
 * Line. Uv and Area turn a picture's own coordinates into those of the sheet, and Trim narrows a
 * card to the painted part. The loop and Uv must agree on the layout, which both work out from the
 * sprig's number.
 */
using SkiaSharp;

namespace Farwild.Content.Worlds;

/// <summary>
/// The pictures of the foliage sheet. Those that grow from a stem have it at the middle of the lower edge.
/// </summary>
enum Sprig
{
    /// <summary>
    /// The order matters: a sprig's number picks its cell, row by row, and seeds its dice. The
    /// sheet has 4 * 4 = 16 cells, and these take 15.
    /// </summary>
    Bark, FineLeaves, BroadLeaves, Twigs, Bough, SnowyBough, Frond, Fern, Paddle, Grass, SeedGrass, Reeds, Flowers,
    Vine, Berries,
}

/// <summary>
/// The one sheet of leaves and bark that all plants are cut from. It is mostly grey: the meshes colour it.
/// </summary>
static class Foliage
{
    const int Cell = 256;
    const int Across = 4;
    /// <summary>
    /// The share of a cell, about 8 of its 256 pixels, that Uv leaves out at each side, so that
    /// filtering at a card's edge does not pick up the neighbouring picture.
    /// </summary>
    const float Margin = 0.03f;

    public static readonly Texture Sheet = new PaintedTexture(Cell * Across, Cell * Across, canvas =>
    {
        foreach (Sprig sprig in Enum.GetValues<Sprig>())
        {
            canvas.Save();
            // Translate comes before Scale, so the offset is in pixels. The clip keeps strokes,
            // and Bark's fill, out of the other cells; Restore undoes all of it, along with the
            // scale that Vine adds.
            canvas.Translate((int)sprig % Across * Cell, (int)sprig / Across * Cell);
            canvas.Scale(Cell);
            canvas.ClipRect(new(0, 0, 1, 1));
            // With a seed for each sprig, a change to one picture leaves the others as they were.
            using var brush = new Brush(canvas, new Dice((int)sprig + 1));
            brush.Paint(sprig);
            canvas.Restore();
        }
    });

    /// <summary>Where a point of a picture lies on the sheet; y runs up from its lower edge.</summary>
    public static Vector2 Uv(Sprig sprig, float x, float y)
    {
        // Fern, number 7, lies in column 3 of row 1, so its stem at (0.5, 0) gives (3.5, 1.97) / 4
        // = (0.875, 0.4925).
        Vector2 inside = new Vector2(Margin) + new Vector2(x, 1 - y) * (1 - 2 * Margin);
        return (new Vector2((int)sprig % Across, (int)sprig / Across) + inside) / Across;
    }

    /// <summary>The box of the sheet that a picture fills, from its lowest corner to its highest.</summary>
    public static Vector4 Area(Sprig sprig)
    {
        Vector2 low = Uv(sprig, 0, 1);
        Vector2 high = Uv(sprig, 1, 0);
        return new(low.X, low.Y, high.X, high.Y);
    }

    /// <summary>
    /// Draws a point of a card in from its edges to where the picture has paint, since clear parts cost as much to
    /// draw as leaves do.
    /// </summary>
    public static Vector2 Trim(Sprig sprig, float x, float y)
    {
        // The bounds follow what Brush paints and must change with it: grass is at most 0.9 high,
        // so its card stops there. Width is blended by height: the upper right corner of a Fern
        // card moves in from 1 to 0.5 + 0.5 * 0.5 = 0.75.
        var (bottom, top, widthBelow, widthAbove) = sprig switch
        {
            Sprig.FineLeaves or Sprig.BroadLeaves => (0.055f, 0.945f, 0.89f, 0.89f),
            Sprig.Bough or Sprig.SnowyBough => (0, 1, 1, 0.32f),
            Sprig.Fern => (0, 1, 1, 0.5f),
            Sprig.Grass or Sprig.SeedGrass => (0, 0.9f, 0.74f, 0.88f),
            _ => (0f, 1f, 1f, 1f),
        };
        return new(0.5f + (x - 0.5f) * float.Lerp(widthBelow, widthAbove, y), float.Lerp(bottom, top, y));
    }

    /// <summary>Paints in a unit square. Angles are degrees clockwise from straight up.</summary>
    sealed class Brush(SKCanvas canvas, Dice dice) : IDisposable
    {
        /// <summary>
        /// Used where a picture needs several hues, such as snow on green needles, which one tint
        /// from the mesh could not give.
        /// </summary>
        static readonly Color Needles = Color.Hex(0x3b6b4c);
        static readonly Color Stalk = Color.Hex(0x6f8f3e);
        static readonly Color Stems = Color.Hex(0x6a4a3c);
        static readonly Color Berry = Color.Hex(0xe03428);
        static readonly Color[] Petals =
            [Color.Hex(0xfff6e0), Color.Hex(0xffd23f), Color.Hex(0xe8603c), Color.Hex(0xb58ae0)];

        readonly SKPaint paint = new() { IsAntialias = true };

        /// <summary>Used again for each of the sheet's thousands of leaves, rather than made for each.</summary>
        readonly SKPathBuilder outline = new();

        public void Dispose()
        {
            paint.Dispose();
            outline.Dispose();
        }

        public void Paint(Sprig sprig) => (sprig switch
        {
            Sprig.Bark => Bark,
            Sprig.FineLeaves => () => Cluster(sprays: 46, leaves: 16, length: 0.05f),
            Sprig.BroadLeaves => () => Cluster(sprays: 26, leaves: 7, length: 0.105f),
            Sprig.Twigs => () => Twig(new(0.5f, 1), 0, 0.3f, forks: 5),
            Sprig.Bough => () => Bough(Color.White),
            Sprig.SnowyBough => SnowyBough,
            Sprig.Frond => () => Feather(pairs: 30, sweep: 52, slimness: 0.075f, widestAt: 0.45f),
            Sprig.Fern => () => Feather(pairs: 17, sweep: 76, slimness: 0.17f, widestAt: 0.25f),
            Sprig.Paddle => Paddle,
            Sprig.Grass => () => Blades(60, 0.017f, head: null),
            Sprig.SeedGrass => () => Blades(48, 0.013f, tip => Head(tip, 0.1f, 0.15f, Color.White)),
            Sprig.Reeds => () => Blades(26, 0.022f, tip => Head(tip, 0.13f, 0.25f, Color.Hex(0xc06a48))),
            Sprig.Vine => Vine,
            Sprig.Berries => Berries,
            _ => (Action)Flowers,
        })();

        /// <summary>
        /// The minus is there because y runs down the canvas: 0 degrees gives (0, -1) and 90 gives
        /// (1, 0).
        /// </summary>
        static Vector2 Toward(float degrees) =>
            new(MathF.Sin(degrees * Angles.ToRadians), -MathF.Cos(degrees * Angles.ToRadians));

        Color Grey(float darkest, float palest) => Color.White * dice.Range(darkest, palest);

        void Bark()
        {
            canvas.DrawColor(new SKColor(245, 245, 245));
            for (int i = 0; i < 420; i++)
                Leaf(
                    new(dice.Value, dice.Range(0f, 1.3f)),
                    dice.Range(-3f, 3f),
                    dice.Range(0.3f, 0.8f),
                    0.018f,
                    Grey(0.7f, 1));
        }

        void Cluster(int sprays, int leaves, float length)
        {
            for (int spray = 0; spray < sprays; spray++)
            {
                // Later sprays cover earlier ones, so shade rises with them: dark leaves lie
                // behind, pale ones in front.
                float shade = Scalar.Lerp(0.62f, 0.95f, (float)spray / sprays);
                // The square root spreads sprays evenly over the disc instead of crowding its
                // middle. With a length of 0.05, a leaf ends at most 0.355 + 0.0625 + 0.05 =
                // 0.4675 from the centre, inside the cell.
                Vector2 centre =
                    new Vector2(0.5f) + Toward(spray * 137.5f) * (0.38f - length / 2) * MathF.Sqrt(dice.Value);
                for (int leaf = 0; leaf < leaves; leaf++)
                {
                    float angle = dice.Range(0f, 360f);
                    Vector2 stem = centre + Toward(angle) * dice.Range(0, 0.1f - length * 0.75f);
                    Leaf(stem, angle + dice.Range(-30f, 30f), length, 0.56f, Grey(shade - 0.08f, shade + 0.06f));
                }
            }
        }

        void Twig(Vector2 from, float angle, float length, int forks)
        {
            Vector2 to = from + Toward(angle) * length;
            Line(from, to, 0.006f + 0.003f * forks, Grey(0.75f, 1));
            // Two side twigs grow from each piece until forks runs out: 5 forks make 1 + 2 + 4 + 8
            // + 16 + 32 = 63 pieces, thinning from 0.021 to 0.006.
            for (int side = -1; side <= 1 && forks > 0; side += 2)
                Twig(
                    Vector2.Lerp(from, to, dice.Range(0.6f, 1f)),
                    angle + side * dice.Range(12f, 34f),
                    length * 0.76f,
                    forks - 1);
        }

        void Bough(Color color)
        {
            const int Shoots = 13;
            for (int shoot = 0; shoot < Shoots * 2; shoot++)
            {
                // Whole-number halving sets shoots in pairs at one height, and the remainder sends
                // one to each side. Higher pairs are shorter and steeper, which tapers the bough.
                float along = (float)(shoot / 2) / Shoots;
                float angle = (shoot % 2 * 2 - 1) * Scalar.Lerp(52, 18, along);
                float length = Scalar.Lerp(0.5f, 0.14f, along) * dice.Range(0.8f, 1f);
                for (float reach = 0; reach < length; reach += 0.006f)
                {
                    Vector2 stem = new Vector2(0.5f, 0.97f - along * 0.8f) + Toward(angle) * reach;
                    Color shade = color * Grey(0.6f + 0.25f * reach / length, 0.72f + 0.28f * reach / length);
                    Leaf(stem, angle + dice.Range(-55f, 55f), 0.06f, 0.2f, shade);
                }
            }
        }

        void SnowyBough()
        {
            Bough(Needles);
            for (int drift = 0; drift < 46; drift++)
            {
                float along = dice.Range(0f, 0.68f);
                float aside = dice.Range(-1f, 1f);
                // The snow narrows upwards as the bough does, from 0.24 on each side to about
                // 0.05.
                Vector2 stem = new(0.5f + aside * (0.24f - along * 0.28f), 0.95f - along);
                Leaf(stem, aside * 45, 0.17f, 0.5f, Color.White.Mix(Color.Hex(0xd5e2f2), dice.Value));
            }
        }

        void Feather(int pairs, float sweep, float slimness, float widestAt)
        {
            for (int leaflet = 0; leaflet < pairs * 2; leaflet++)
            {
                float along = (float)(leaflet / 2) / pairs;
                // A leaflet's share of the full length: 0.45 at the foot, rising to 1 at widestAt,
                // where the second term takes over. Dividing slimness by its root keeps short
                // leaflets from getting too thin: at 0.45 the width is still 0.67 of the full.
                float fullness =
                    MathF.Min(0.45f + 0.55f * along / widestAt, 1 - 0.75f * Scalar.Fraction(widestAt, 1, along));
                float angle = (leaflet % 2 * 2 - 1) * sweep * (1 - 0.55f * along * along) + dice.Range(-3f, 3f);
                Leaf(
                    new(0.5f, 0.9f - along * 0.76f),
                    angle,
                    0.5f * fullness,
                    slimness / MathF.Sqrt(fullness),
                    Grey(0.72f, 1));
            }

            // The midrib goes on last, over the leaflets' stems. It starts below the cell, so that
            // it is already broad where the clip cuts it, and ends at 1.3 - 1.27 = 0.03.
            Leaf(new(0.5f, 1.3f), 0, 1.27f, 0.025f, Color.White);
        }

        void Paddle()
        {
            Line(new(0.5f, 1), new(0.5f, 0.7f), 0.05f, Color.White);
            Leaf(new(0.5f, 0.8f), 0, 0.77f, 1.05f, Color.White * 0.86f);
            // SrcATop paints only where there is paint already, so veins and midrib stop at the
            // leaf's edge. The mode stays set, which is harmless only because each picture has its
            // own brush.
            paint.BlendMode = SKBlendMode.SrcATop;
            for (int vein = 0; vein < 44; vein++)
            {
                Vector2 stem = new(0.5f, 0.85f - vein * 0.018f);
                Line(stem, stem + Toward(vein % 2 * 140 - 70) * 0.5f, 0.012f, Grey(0.68f, 0.8f));
            }

            Line(new(0.5f, 1), new(0.5f, 0), 0.028f, Color.White);
        }

        void Blades(int count, float width, Action<Vector2>? head)
        {
            for (int blade = 0; blade < count; blade++)
            {
                float aside = dice.Range(-1f, 1f);
                float height = dice.Range(0.4f, 0.9f) * (1 - 0.35f * aside * aside);
                Vector2 root = new(0.5f + aside * 0.33f, 1);
                Vector2 tip = new(root.X + aside * 0.07f + dice.Range(-0.07f, 0.07f), 1 - height);
                Blade(root, tip, width, Grey(0.78f, 1));
                if (blade % 3 == 0)
                    head?.Invoke(tip);
            }
        }

        /// <summary>
        /// Starts 0.8 of its length below the tip, so the head wraps the end of the blade and
        /// stands 0.2 above it.
        /// </summary>
        void Head(Vector2 tip, float length, float slimness, Color color) =>
            Leaf(tip + new Vector2(0, length * 0.8f), 0, length, slimness, color);

        void Flowers()
        {
            for (int flower = 0; flower < 11; flower++)
            {
                Vector2 bloom = new(0.14f + flower * 0.072f, dice.Range(0.12f, 0.55f));
                Blade(new(dice.Range(0.35f, 0.65f), 1), bloom, 0.03f, Stalk);
                // The colours run 0, 1, 2, 3, 0, 1, 2 and then start again, so neighbouring
                // flowers differ.
                Color color = Petals[flower % 7 % Petals.Length];
                for (int petal = 0; petal < 7; petal++)
                    Leaf(bloom, petal * 360f / 7, 0.06f, 0.7f, color * Grey(0.88f, 1));
            }
        }

        /// <summary>Painted squat, since its card is several times as long as it is wide.</summary>
        void Vine()
        {
            const float Length = 4;
            // From here y runs to 4. The strands start at the lower edge, and the longest ends at
            // (4 - 3.7) / 4 = 0.075 of the cell.
            canvas.Scale(1, 1 / Length);
            foreach (var (middle, reach) in new[] { (0.3f, 2.6f), (0.5f, 3.7f), (0.7f, 1.9f) })
            {
                for (float along = 0; along < reach; along += 0.055f)
                {
                    Vector2 stem = new(middle + 0.07f * MathF.Sin(along * 4 + reach * 9), Length - along);
                    Leaf(stem, dice.Range(-75f, 75f), Scalar.Lerp(0.23f, 0.13f, along / reach), 0.6f, Grey(0.68f, 1));
                }
            }
        }

        void Berries()
        {
            Twig(new(0.5f, 1), 0, 0.28f, forks: 5);
            // Recolours the twigs: the line is as wide as the cell, but SrcATop shows it only on
            // them. SrcOver must be back before the berries, which also lie between twigs.
            paint.BlendMode = SKBlendMode.SrcATop;
            Line(new(0.5f, 1), new(0.5f, 0), 1, Stems);
            paint.BlendMode = SKBlendMode.SrcOver;
            for (int berry = 0; berry < 150; berry++)
            {
                Vector2 place = new Vector2(0.5f, 0.85f) + Toward(dice.Range(-34f, 34f)) * dice.Range(0.3f, 0.7f);
                Leaf(place, dice.Range(0f, 360f), 0.045f, 0.9f, berry % 5 == 0 ? Color.White : Berry * Grey(0.75f, 1));
            }
        }

        void Blade(Vector2 root, Vector2 tip, float width, Color color) =>
            Fill(root - new Vector2(width / 2, 0), new(root.X - width / 2, (root.Y + tip.Y) / 2), tip,
                new(root.X + width / 2, (root.Y + tip.Y) / 2), root + new Vector2(width / 2, 0), color);

        void Leaf(Vector2 stem, float angle, float length, float slimness, Color color)
        {
            // A quadratic curve goes only half way to its control point, so a leaf is about length
            // * slimness wide: 0.05 * 0.56 = 0.028.
            Vector2 middle = stem + Toward(angle) * length * 0.42f;
            Vector2 bulge = Toward(angle + 90) * length * slimness;
            Fill(stem, middle - bulge, stem + Toward(angle) * length, middle + bulge, stem, color);
        }

        /// <summary>The area between a curve out to a tip and a curve back from it.</summary>
        void Fill(Vector2 start, Vector2 outward, Vector2 tip, Vector2 inward, Vector2 end, Color color)
        {
            outline.Reset();
            outline.MoveTo(start);
            outline.QuadTo(outward, tip);
            outline.QuadTo(inward, end);
            using SKPath path = outline.Snapshot();
            // No alpha is passed on, so paint is opaque, and scaling a colour darkens it without
            // making it clear.
            paint.ColorF = new(color.R, color.G, color.B);
            canvas.DrawPath(path, paint);
        }

        void Line(Vector2 from, Vector2 to, float width, Color color)
        {
            paint.ColorF = new(color.R, color.G, color.B);
            paint.StrokeWidth = width;
            canvas.DrawLine(from, to, paint);
        }
    }
}
