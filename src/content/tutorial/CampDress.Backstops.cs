/*
 * Models the blocks that a camp's backstop is stacked from, in a variety of materials. Each of the
 * block methods takes the mesh and the centre of one block and draws around that point, so they
 * can stand in for one another in the same stack. Sizes follow Block or come close to it, and
 * Weathering varies the shade by position. Barricade is the one that looks at its height and hands
 * the lower blocks to Sandbags.
 */
using static Farwild.Content.Worlds.Carpentry;

namespace Farwild.Content.Tutorial;

sealed partial record CampDress
{
    static void Bale(MeshBuilder mesh, Vector3 centre)
    {
        mesh.Paint(Color.Hex(0xE2C466) * Weathering(centre)).Box(centre, new(1.46f, 0.74f, 0.9f), bevel: 0.12f);
        // The bands are 0.01 higher and 0.02 deeper than the bale, enough to show through its
        // faces.
        foreach (float side in (ReadOnlySpan<float>)[-0.35f, 0.35f])
            mesh.Paint(DarkWood).Box(centre + Vector3.UnitX * side, new(0.03f, 0.75f, 0.92f));
    }

    static void Log(MeshBuilder mesh, Vector3 centre)
    {
        // Half the log as a vector along x. The paler end discs run from 0.99 to 1.01 of it, so
        // they stand just proud of the bark instead of sharing its end face.
        Vector3 half = Vector3.UnitX * Block.X / 2;
        mesh.Paint(Color.Hex(0x6A4A30) * Weathering(centre)).Rod(centre - half, centre + half, 0.36f, 9)
            .Paint(0xC8A070).Rod(centre - half * 1.01f, centre - half * 0.99f, 0.31f, 9)
            .Rod(centre + half * 0.99f, centre + half * 1.01f, 0.31f, 9)
            .Paint(0x4E6A2A).Box(centre + Vector3.UnitY * 0.33f, new(0.5f, 0.06f, 0.3f), bevel: 0.02f);
    }

    /// <summary>
    /// The shade comes to 0.79 + 0.16 * Weathering, so weathering of 1 gives 0.95 and ice varies
    /// far less than the other materials. The snow is centred on the top face, half sunk in, and is
    /// 0.03 short of each edge.
    /// </summary>
    static void IceBlock(MeshBuilder mesh, Vector3 centre) => mesh
        .Paint(Color.Hex(Ice) * (0.92f + 0.16f * Weathering(centre) - 0.13f)).Box(centre, Block, bevel: 0.08f)
        .Paint(Snow).Box(centre + Vector3.UnitY * (Block.Y / 2), new(Block.X - 0.06f, 0.08f, Block.Z - 0.06f), 0.03f);

    static void Firewood(MeshBuilder mesh, Vector3 centre)
    {
        for (int piece = 0; piece < 8; piece++)
        {
            var (row, across) = Math.DivRem(piece, 4);
            // The lower row lies at -0.63, -0.27, 0.09 and 0.45 and the upper one 0.18 further
            // along, half a piece, so the stack stays centred. Pieces are 0.36 apart, which is
            // their thickness.
            Vector3 at = centre + new Vector3(-0.54f + 0.36f * across + row * 0.18f - 0.09f, -0.18f + 0.36f * row, 0);
            Vector3 half = Vector3.UnitZ * Block.Z / 2;
            // Only the end towards -z gets a pale cut face.
            mesh.Paint(Color.Hex(0x7A5A3A) * Weathering(at)).Rod(at - half, at + half, 0.18f, 7)
                .Paint(0xE6C08A).Rod(at - half * 1.02f, at - half, 0.15f, 7);
        }
    }

    static void Sandbags(MeshBuilder mesh, Vector3 centre)
    {
        for (int bag = 0; bag < 4; bag++)
        {
            var (row, across) = Math.DivRem(bag, 2);
            // Bags sit 0.72 and 0.37 apart but measure 0.74 by 0.38, so they press into each other
            // and no gap shows.
            Vector3 at = centre + new Vector3(-0.36f + 0.72f * across, -0.185f + 0.37f * row, 0);
            mesh.Paint(Color.Hex(0xA89A70) * Weathering(at)).Box(at, new(0.74f, 0.38f, Block.Z), bevel: 0.14f);
        }
    }

    static void Tyres(MeshBuilder mesh, Vector3 centre)
    {
        foreach (float x in (ReadOnlySpan<float>)[-0.36f, 0.36f])
        {
            // The turn of 90 about x lays the axle along z. Tyres 0.38 thick at -0.22 and 0.22
            // leave 0.06 between the two layers.
            foreach (float z in (ReadOnlySpan<float>)[-0.22f, 0.22f])
                Tyre(mesh, centre + new Vector3(x, 0, z), new(90, 0, 0));
        }
    }

    /// <summary>A tyre, 0.74 across, about its axle, which runs up unless turned.</summary>
    static void Tyre(MeshBuilder mesh, Vector3 centre, Vector3 euler) => mesh.At(centre, euler, () => mesh
        .Paint(Rubber)
        .Lathe(12, new(0.2f, -0.16f), new(0.33f, -0.19f), new(0.37f, 0), new(0.33f, 0.19f), new(0.2f, 0.16f))
        .Paint(0x8A8E92).Lathe(12, new(0.2f, 0.16f), new(0.18f, 0), new(0.2f, -0.16f)));

    static void Barricade(MeshBuilder mesh, Vector3 centre)
    {
        // In a stack that starts at height 0 the centres lie at 0.5, 1.5 and 2.5 times Block.Y, so
        // the two lowest courses are sandbags and the boards begin with the third.
        if (centre.Y < Block.Y * 2)
        {
            Sandbags(mesh, centre);
            return;
        }

        // The three boards lie at depths 0, 0.1 and -0.1 so that they cross without running
        // through each other.
        mesh.Paint(Color.Hex(GreyWood) * Weathering(centre))
            .Beam(centre + new Vector3(-0.7f, -0.3f, 0), centre + new Vector3(0.7f, 0.3f, 0), 0.24f, 0.08f)
            .Beam(centre + new Vector3(-0.7f, 0.25f, 0.1f), centre + new Vector3(0.7f, -0.2f, 0.1f), 0.22f, 0.08f)
            .Paint(Char)
            .Beam(centre + new Vector3(-0.73f, 0, -0.1f), centre + new Vector3(0.73f, 0.05f, -0.1f), 0.2f, 0.1f);
    }
}
