/*
 * Draws the boundary of a camp, one span at a time, between two ground points. Each kind of span
 * puts up a pole or stake at from only and leaves the one at to for the span that starts there, so
 * a closed ring gets one at each corner and an open run lacks its last. What hangs between them is
 * placed with Line, which gives points on a sagging curve. Ropes and wires are drawn as short
 * straight pieces between such points. Cairn builds on Bunting and adds ice around the foot.
 */
using static Farwild.Content.Worlds.Carpentry;

namespace Farwild.Content.Tutorial;

sealed partial record CampDress
{
    /// <summary>
    /// The colours repeat along the rope: with three, flag 3 has the first again. The array needs
    /// at least one, as the remainder by a length of 0 throws.
    /// </summary>
    static void Bunting(MeshBuilder mesh, Vector3 from, Vector3 to, int[] pennants)
    {
        const int Flags = 8;
        Post(mesh, from);
        for (int flag = 0; flag < Flags; flag++)
        {
            mesh.Paint(Rope).Rod(Line(from, to, flag / (float)Flags), Line(from, to, (flag + 1f) / Flags), 0.012f, 3);
            // The top corners sit at 0.15 and 0.85 of the flag's piece of rope, which leaves gaps
            // between pennants, and the tip hangs 0.55 below the middle.
            mesh.Paint(pennants[flag % pennants.Length]).Face(
                Line(from, to, (flag + 0.15f) / Flags),
                Line(from, to, (flag + 0.85f) / Flags),
                Line(from, to, (flag + 0.5f) / Flags) - Vector3.UnitY * 0.55f);
        }
    }

    /// <summary>
    /// Sunk 1 into the ground and 0.2 taller than the ends of the rope.
    /// </summary>
    static void Post(MeshBuilder mesh, Vector3 foot) =>
        mesh.Paint(DarkWood).Rod(foot - Vector3.UnitY, foot + Vector3.UnitY * (LineHeight + 0.2f), 0.06f, 5);

    /// <summary>A point on a line that sags between two poles.</summary>
    static Vector3 Line(Vector3 from, Vector3 to, float along, float height = LineHeight, float sag = 0.5f) =>
        from.Mix(to, along) + Vector3.UnitY * (height - sag * MathF.Sin(MathF.PI * along));

    static void Stakes(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        // The last Paint sets the colour for the rings that follow, at 0.3, 0.9, 1.5, 2.1 and 2.7.
        mesh.Paint(0xB8B060).Rod(from - Vector3.UnitY, from + Vector3.UnitY * 2.8f, 0.07f, 6).Paint(0x8A8A40);
        for (float node = 0.3f; node < 2.8f; node += 0.6f)
            mesh.Rod(from + Vector3.UnitY * node, from + Vector3.UnitY * (node + 0.05f), 0.085f, 6);
        // The heading of -from turns the skull towards the origin, the middle of the camp's
        // coordinates.
        Skull(mesh, from + Vector3.UnitY * 2.9f, Angles.Heading(-from));

        const int Links = 8;
        for (int link = 0; link < Links; link++)
        {
            // Tied at 2.5 and sagging by 0.4, so the lowest point, halfway, is at 2.1.
            Vector3 start = Line(from, to, link / (float)Links, 2.5f, 0.4f);
            Vector3 end = Line(from, to, (link + 1f) / Links, 2.5f, 0.4f);
            mesh.Paint(0x3E5A2A).Rod(start, end, 0.03f, 4);
            // Only links 1, 3, 5 and 7 carry a leaf, hung from the link's far end.
            if (link % 2 == 1)
                mesh.Paint(0x4E8A36).Face(end, end + Vector3.UnitY * -0.05f + (end - start).Unit * 0.2f,
                    end - Vector3.UnitY * 0.7f);
        }

        // Set half a unit from the stake towards the origin. The seed is fixed, so the same fern
        // grows at each stake.
        Fern(mesh, from + Angles.Yaw(Angles.Heading(-from)).Turn(Vector3.UnitZ * 0.5f), 5);
    }

    static void Cairn(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        Bunting(mesh, from, to, [0xE8F0FA, 0x5A8AC0, 0xA07850]);
        for (int block = 0; block < 3; block++)
        {
            // Three blocks stand 120 degrees apart, 0.22 from the pole. Adding from.X * 10 turns
            // the group by its place, so neighbouring cairns do not look alike.
            Vector3 at = from + Angles.Yaw(120 * block + from.X * 10).Turn(Vector3.UnitZ * 0.22f);
            mesh.Paint(Color.Hex(Ice) * (0.9f + 0.1f * block)).Box(at + Vector3.UnitY * 0.18f, new(0.4f, 0.36f, 0.34f),
                0.05f, new(0, 40 * block + from.Z * 7, 0));
        }

        // The fourth block spans 0.35 to 0.65 and so rests on the others, whose tops are at 0.36.
        // The snowball sits on the post's top.
        mesh.Paint(Ice).Box(from + Vector3.UnitY * 0.5f, new(0.34f, 0.3f, 0.3f), 0.05f, new(0, from.X * 13, 0))
            .Paint(Snow).Ball(from + Vector3.UnitY * (LineHeight + 0.25f), 0.12f, 6);
    }

    static void ChequeredFlags(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        const int Flags = 8;
        Post(mesh, from);
        // With no turn the axle runs up, so the tyre lies flat around the pole, sunk 0.03 into the
        // ground.
        Tyre(mesh, from + Vector3.UnitY * 0.16f, default);
        for (int flag = 0; flag < Flags; flag++)
        {
            Vector3 left = Line(from, to, (flag + 0.1f) / Flags);
            Vector3 right = Line(from, to, (flag + 0.9f) / Flags);
            Vector3 down = Vector3.UnitY * -0.25f;
            mesh.Paint(Rope).Rod(Line(from, to, flag / (float)Flags), Line(from, to, (flag + 1f) / Flags), 0.012f, 3);
            for (int square = 0; square < 4; square++)
            {
                var (row, column) = Math.DivRem(square, 2);
                // The corner moves half the flag's width for each column and 0.25 down for each
                // row, which gives two by two squares.
                Vector3 corner = left.Mix(right, column / 2f) + down * row;
                Vector3 step = (right - left) / 2;
                // Counting the flag in swaps dark and light from one flag to the next.
                mesh.Paint((row + column + flag) % 2 == 0 ? 0x1E1E1E : 0xF4F4F0)
                    .Face(corner, corner + step, corner + step + down, corner + down);
            }
        }
    }

    static void BarbedWire(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        const int Links = 6;
        // A level direction across the wire, scaled by noise taken at the post's place. It is
        // added to the top of the post only, so the post leans while its foot stays put.
        Vector3 lean = Vector3.Cross(to - from, Vector3.UnitY).Unit * (0.2f * Noise.At(from * 0.3f) - 0.1f);
        mesh.Paint(Color.Hex(GreyWood) * 0.6f)
            .Beam(from - Vector3.UnitY * 0.5f, from + Vector3.UnitY * 1.8f + lean, 0.15f);
        foreach (float height in (ReadOnlySpan<float>)[0.5f, 1, 1.5f])
        {
            for (int link = 0; link < Links; link++)
            {
                Vector3 start = Line(from, to, link / (float)Links, height, 0.15f);
                Vector3 end = Line(from, to, (link + 1f) / Links, height, 0.15f);
                mesh.Paint(0x3A3634).Rod(start, end, 0.016f, 3)
                    .Rod(end + new Vector3(-0.08f, -0.08f, 0), end + new Vector3(0.08f, 0.08f, 0), 0.012f, 3);
            }
        }

        // Uses the height and sag of the top wire, so the rag hangs from that wire and must change
        // with it.
        Vector3 rag = Line(from, to, 0.35f, 1.5f, 0.15f);
        mesh.Paint(0x7A6E5A).Face(rag, rag + (to - from).Unit * 0.35f, rag + new Vector3(0.1f, -0.6f, 0));
    }
}
