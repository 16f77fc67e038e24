/*
 * Extends MeshBuilder with timber, iron and cloth pieces that return the builder, so that calls
 * chain. Deck is a wall of Boards laid flat, while Crate, Trestle and Debris are put together from
 * Beam. The builder's current colour is shared state: Boards, Iron and Cloth put back the colour
 * they found, Beam and Trestle leave it alone, and Crate, Barrel and Debris paint their own
 * without restoring it. Set the colour again after those three.
 */
namespace Farwild.Content.Worlds;

/// <summary>The pieces that camps are built of.</summary>
static class Carpentry
{
    public const int Wood = 0xb58d62;
    public const int DarkWood = 0x7d5c3e;
    public const int GreyWood = 0xa0917e;
    public const int Rope = 0xcdb98c;

    /// <summary>Boxes take the grain along their height; all else takes a plain tone from it.</summary>
    public static readonly Surface Timber = new() { Texture = Grains.Timber, TwoSided = true };

    extension(MeshBuilder mesh)
    {
        /// <summary>A squared length of timber in the current colour.</summary>
        public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float? thickness = null) => mesh.Box(
            from.Mix(to, 0.5f),
            new(width, from.DistanceTo(to), thickness ?? width),
            euler: Angles.Of(Angles.FromTo(Vector3.UnitY, to - from)));

        /// <summary>
        /// Upright boards along a line, each of its own shade, up to a height given by the share of the way.
        /// </summary>
        public MeshBuilder Boards(Vector3 from, Vector3 to, Func<float, float> height)
        {
            // Kept because each board paints over it; without the original, shades would multiply
            // from board to board and leak into the next piece.
            Color wood = mesh.Color;
            // Rounding up keeps each share at 0.34 or less: a line of 2 units gets 6 boards, 0.321
            // wide once the gap is taken off. If both ends coincide the count is 0 and nothing is
            // laid.
            int count = (int)MathF.Ceiling(from.DistanceTo(to) / 0.34f);
            float width = from.DistanceTo(to) / count - 0.012f;
            for (int board = 0; board < count; board++)
            {
                // The half takes the middle of the board's share, so the first of 6 stands at 1/12
                // of the way, and its height is read there too.
                float along = (board + 0.5f) / count;
                Vector3 foot = from.Mix(to, along);
                float tall = height(along);
                mesh.Paint(wood * Weathering(foot))
                    .Box(
                        foot + Vector3.UnitY * tall / 2,
                        new(0.06f, tall, width),
                        euler: new(0, Angles.Heading(to - from), 0));
            }

            return mesh.Paint(wood);
        }

        /// <summary>Level boards that run along z.</summary>
        public MeshBuilder Deck(Vector3 centre, float width, float length) => mesh.At(centre, new(0, 90, 90), () =>
            mesh.Boards(new(0, -length / 2, -width / 2), new(0, -length / 2, width / 2), _ => length));

        /// <summary>Rusting corrugated iron, from the middle of its upper edge down along x.</summary>
        public MeshBuilder Iron(Vector3 ridge, float width, float length, Vector3 euler) => mesh.At(ridge, euler, () =>
        {
            Color paint = mesh.Color;
            // Doubling after the cut to a whole number keeps the count even, so both side edges
            // lie in a trough: a width of 2 gives 12 strips and 6 crests. The width must be at
            // least a third of a unit to give any.
            int ribs = (int)(width * 3) * 2;
            mesh.Sheet(ribs, 2, (u, v) =>
            {
                // Rounding recovers the whole column number from u, so crest is exactly 0 or 1.
                float crest = MathF.Round(u * ribs) % 2;
                Vector3 point = new(v * length, crest * 0.05f, (u - 0.5f) * width);
                // Rust gathers towards the lower edge: noise of 0.5 gives 0.1 at the top and 0.4
                // at the bottom.
                float rust = Noise.At(point.Z * 1.3f, v * 3) * 1.6f - 0.7f + v * 0.3f;
                mesh.Paint(paint.Mix(Color.Hex(0x96522e), rust) * (0.78f + 0.26f * crest));
                return (point, Vector3.UnitY);
            });
            mesh.Paint(GreyWood).Box(new(length / 2, -0.03f, 0), new(length - 0.2f, 0.04f, width - 0.2f)).Paint(paint);
        });

        /// <summary>Cloth hung between an upper and a lower edge, which sags and shows its seams.</summary>
        public MeshBuilder Cloth(
            Vector3 upperLeft, Vector3 upperRight, Vector3 lowerLeft, Vector3 lowerRight, float sag)
        {
            const int Panels = 8;
            Color dye = mesh.Color;
            // The cross product of the diagonals gives a usable normal even when the four corners
            // don't lie in one plane.
            Vector3 normal = Vector3.Cross(lowerRight - upperLeft, lowerLeft - upperRight).Unit;
            // Turns the normal upwards, or, for upright cloth, away from the local vertical axis.
            // The sag is taken against it, so cloth hangs down or inwards whichever way round the
            // corners are given.
            normal *= Vector3.Dot(normal, (upperLeft + lowerRight).Flat * 0.1f + Vector3.UnitY) < 0 ? -1 : 1;
            mesh.Sheet(Panels, 3, (u, v) =>
            {
                Vector3 point = upperLeft.Mix(upperRight, u).Mix(lowerLeft.Mix(lowerRight, u), v);
                // The upper and lower edges stay fixed, as the sine is 0 there. Along the middle
                // the slack is 0.6 at u = 0, 0.5 and 1, and full at the quarters.
                float slack = MathF.Sin(v * MathF.PI) * (0.6f + 0.4f * MathF.Abs(MathF.Sin(u * MathF.Tau)));
                mesh.Paint(dye * (1.02f - 0.09f * (MathF.Round(u * Panels) % 2) - 0.08f * v));
                return (point - normal * sag * slack, normal + Vector3.UnitY * (v - 0.5f) * sag * 3);
            });
            return mesh.Paint(dye);
        }

        // Drawn as a unit cube standing on its foot, then scaled, so the thickness of the timbers
        // grows with size.
        public MeshBuilder Crate(Vector3 foot, float size, float yaw) => mesh.At(foot, new(0, yaw, 0), new(size), () =>
        {
            mesh.Paint(0xb8935e).Box(new(0, 0.5f, 0), new(0.94f)).Paint(DarkWood);
            // Each quarter turn adds one corner post and one diagonal, which makes four of each.
            // The posts reach 0.505 from the middle against the box's 0.47, so they stand proud of
            // it.
            for (int side = 0; side < 4; side++)
            {
                mesh.At(default, new(0, side * 90, 0), () => mesh
                    .Beam(new(0.45f, 0, 0.45f), new(0.45f, 1, 0.45f), 0.11f)
                    .Beam(new(-0.42f, 0.08f, 0.47f), new(0.42f, 0.92f, 0.47f), 0.1f, 0.04f));
            }
        });

        public MeshBuilder Barrel(Vector3 foot, int paint) => mesh.At(foot, default, () =>
        {
            mesh.Paint(paint).Rod(default, new(0, 0.92f, 0), 0.31f, 10).Paint(Color.Hex(paint) * 0.7f);
            // Hoops have the same 10 sides as the barrel, so that their flats line up with its
            // own.
            foreach (float hoop in (ReadOnlySpan<float>)[0.28f, 0.6f, 0.89f])
                mesh.At(
                    new(0, hoop, 0),
                    default,
                    () => mesh.Lathe(10, new(0.31f, 0), new(0.335f, 0.02f), new(0.31f, 0.045f)));
        });

        /// <summary>Four splayed legs with cross braces.</summary>
        public MeshBuilder Trestle(float foot, float top, float height, int storeys, float beam)
        {
            for (int side = 0; side < 4; side++)
            {
                mesh.At(default, new(0, side * 90, 0), () =>
                {
                    // Starts 5% below the foot, so that the leg is sunk into the ground.
                    mesh.Beam(Leg(-0.05f, 1), Leg(1, 1), beam);
                    // The counter is a float so that storey / storeys keeps its fraction. Each
                    // storey gets a diagonal and a rail along its top.
                    for (float storey = 0; storey < storeys; storey++)
                    {
                        mesh.Beam(Leg(storey / storeys, -1), Leg((storey + 1) / storeys, 1), beam / 2)
                            .Beam(Leg((storey + 1) / storeys, -1), Leg((storey + 1) / storeys, 1), beam / 2);
                    }
                });
            }

            return mesh;

            // A point on the face towards +z, at a share of the height. With foot 2, top 1 and
            // height 6, Leg(0.5, -1) is (-1.5, 3, 1.5).
            Vector3 Leg(float up, float side) =>
                new(side * float.Lerp(foot, top, up), up * height, float.Lerp(foot, top, up));
        }

        /// <summary>Boards that lie where they fell.</summary>
        public MeshBuilder Debris(float radius, int count, int seed)
        {
            var dice = new Dice(seed);
            for (int board = 0; board < count; board++)
            {
                Vector3 end = dice.InDisc() * radius + Vector3.UnitY * 0.05f;
                // Unit keeps only the direction of the second throw, so the length comes from the
                // range alone.
                Vector3 other = end + dice.InDisc().Unit * dice.Range(1f, 2.2f) + Vector3.UnitY * dice.Range(0f, 0.4f);
                mesh.Paint(Color.Hex(GreyWood) * Weathering(end)).Beam(end, other, 0.22f, 0.06f);
            }

            return mesh;
        }
    }

    /// <summary>
    /// The shade hangs on position alone, so a rebuilt mesh looks the same. Height is ignored:
    /// points one above the other match. A hash of 0 gives 0.8, and of 1 gives 1.12.
    /// </summary>
    public static float Weathering(Vector3 point) =>
        0.8f + 0.32f * Noise.Hash((int)(point.X * 31), (int)(point.Z * 31));
}
