/*
 * Dresses the roof of a camp's tent, with one covering for each style: thatch, snow, a pennant
 * with stripes, scorch marks or netting. Positions come from Shelters.TentRoof, whose first number
 * goes from 0 at the ridge to 1 at the eave and whose second runs along the tent. Coverings are
 * lifted a little off that surface so that the roof does not show through them. One slope is
 * described and BothSides supplies the other. Scorch and Netting differ only in the colours, size
 * and seed they give to Patches.
 */
using Farwild.Content.Worlds;
using static Farwild.Content.Worlds.Carpentry;

namespace Farwild.Content.Tutorial;

sealed partial record CampDress
{
    static void Thatch(MeshBuilder mesh) => mesh.BothSides(() =>
    {
        for (int row = 0; row < 5; row++)
        {
            for (int leaf = 0; leaf < 11; leaf++)
            {
                // Odd rows are shifted by half a leaf to cover the gaps above: even rows run from
                // 0 to 0.95 and odd ones from 0.05 to 1.
                float along = (leaf + 0.5f * (row % 2)) / 10.5f;
                Vector3 top = Shelters.TentRoof(row * 0.2f, along) + Vector3.UnitY * 0.08f;
                // A leaf is 0.32 long and rows are 0.2 apart, so each row overlaps the next, and
                // the last reaches 1.12, past the eave.
                Vector3 tip = Shelters.TentRoof(row * 0.2f + 0.32f, along) + Vector3.UnitY * 0.06f;
                mesh.Paint(Color.Hex(0x8A9A40).Mix(Color.Hex(0xB8A858), Weathering(top) - 0.8f) * 0.95f)
                    .Face(top - Vector3.UnitZ * 0.22f, top + Vector3.UnitZ * 0.22f, tip);
            }
        }

        Vector3 ridge = Shelters.TentRoof(0, 1);
        mesh.Paint(Bone).Rod(ridge + new Vector3(0, 0.05f, -1), ridge + new Vector3(0.5f, 0.5f, -0.8f), 0.05f, 5);
    });

    static void SnowOnRoof(MeshBuilder mesh) => mesh.BothSides(() =>
    {
        // Inside At the origin is the middle of the slope and y stands square to the roof, so the
        // snow can be modelled as if it lay flat.
        mesh.Paint(Snow).At(Shelters.TentRoof(0.5f, 0.5f), RoofTilt, () => mesh
            .Box(Vector3.UnitY * 0.04f, new(3.5f, 0.16f, 6.3f), 0.07f)
            .Ball(new(0.8f, 0.1f, 1.5f), new Vector3(0.7f, 0.12f, 1.1f))
            .Ball(new(-0.5f, 0.1f, -1.8f), new Vector3(0.8f, 0.1f, 1.2f)));

        for (float along = 0.04f; along < 1; along += 0.09f)
        {
            Vector3 eave = Shelters.TentRoof(1, along);
            // No tilt is given here, so the icicles hang straight down from the eave. The noise at
            // each place sets its length, from 0.2 upwards.
            mesh.Paint(Ice).At(eave, default, () =>
                mesh.Lathe(4, new(0, -0.2f - 0.4f * Noise.At(eave * 7)), new(0.05f, 0)));
        }
    });

    static void Pennant(MeshBuilder mesh)
    {
        // The pole stands on the ridge and is therefore drawn once, outside BothSides.
        Vector3 top = Shelters.TentRoof(0, 0.95f);
        mesh.Paint(DarkWood).Rod(top, top + Vector3.UnitY * 1.4f, 0.04f, 5)
            .Paint(0xE8B83A)
            .Face(top + Vector3.UnitY * 1.38f, top + new Vector3(0, 1, 0.9f), top + Vector3.UnitY * 0.95f)
            .Paint(0xB8362A).Ball(top + Vector3.UnitY * 1.42f, 0.07f);
        mesh.BothSides(() =>
        {
            for (int stripe = 0; stripe < 4; stripe++)
            {
                mesh.Paint(0xF4E8D0).Cloth(
                    Shelters.TentRoof(0.02f, stripe * 0.25f + 0.06f) + Vector3.UnitY * 0.05f,
                    Shelters.TentRoof(0.02f, stripe * 0.25f + 0.16f) + Vector3.UnitY * 0.05f,
                    Shelters.TentRoof(1, stripe * 0.25f + 0.06f) + Vector3.UnitY * 0.04f,
                    Shelters.TentRoof(1, stripe * 0.25f + 0.16f) + Vector3.UnitY * 0.04f,
                    0.09f);
            }
        });
    }



    static void Scorch(MeshBuilder mesh) => Patches(mesh, [Soot, Char, 0x1E1C1A], 0.45f, 9);

    /// <summary>Blotches laid over the roof: netting, or the soot where the cloth has burnt.</summary>
    static void Patches(MeshBuilder mesh, int[] colours, float size, int seed)
    {
        // A fixed seed gives the same blotches on each build. The rolls are taken in order (place,
        // colour, stretch), so one more roll in the loop would change the patches after it.
        var dice = new Dice(seed);
        mesh.BothSides(() =>
        {
            for (int patch = 0; patch < 26; patch++)
            {
                Vector3 at = Shelters.TentRoof(dice.Range(0.05f, 0.95f), dice.Range(0.02f, 0.98f));
                mesh.Paint(dice.Pick(colours)).At(at, RoofTilt, () =>
                    mesh.Ball(Vector3.UnitY * 0.06f, new Vector3(size, 0.06f, size * dice.Range(0.7f, 1.6f)), 6));
            }
        });
    }

    static void Netting(MeshBuilder mesh) => Patches(mesh, [0x3E4A2A, 0x6A5A3A, 0x2E3424, 0x7A7A4A], 0.5f, 3);
}
