/*
 * Models the loose things that stand about a camp. Skull, StrewnBones and Fern are small pieces
 * for reuse, and the larger methods each furnish a whole camp in one style. Those set their things
 * at the shared spots PastTheTent and BesideTheStart, some also at BesideTheBackstop, so moving a
 * spot moves what stands there in each style. Within mesh.At, positions count from the given point
 * and turn with it. Paint stays in force until the next call, so the order of the chained calls
 * decides the colours.
 */
using static Farwild.Content.Worlds.Carpentry;

namespace Farwild.Content.Tutorial;

sealed partial record CampDress
{
    /// <summary>A horned skull on a stake, looking along a heading.</summary>
    static void Skull(MeshBuilder mesh, Vector3 at, float heading) => mesh.At(at, new(0, heading, 0), () => mesh
        .Paint(Bone).Ball(default, new Vector3(0.2f, 0.16f, 0.26f))
        .Ball(new(0, -0.06f, 0.22f), new Vector3(0.1f, 0.08f, 0.14f))
        .Paint(Soot).Ball(new(0.1f, 0.04f, 0.16f), 0.05f, 5).Ball(new(-0.1f, 0.04f, 0.16f), 0.05f, 5)
        .Paint(Bone).BothSides(() => mesh.Tube(5, 3,
            new(0.14f, 0.08f, 0.04f, 0.05f), new(0.3f, 0.16f, 0.14f, 0.03f), new(0.36f, 0.3f, 0.3f, 0.005f))));

    /// <summary>A great thigh bone, a rib that sticks out of the ground and a run of a backbone, along z.</summary>
    static void StrewnBones(MeshBuilder mesh)
    {
        var bone = Color.Hex(0xD8CCAE);
        // The tube's points hold x, y, z and a radius. The rib begins at -0.2, under the ground,
        // and thins from 0.1 to 0.015 at its tip.
        mesh.Paint(bone).Rod(new(-0.5f, 0.16f, -0.9f), new(-0.3f, 0.16f, 0.9f), 0.11f, 8)
            .Ball(new(-0.52f, 0.2f, -1), new Vector3(0.24f, 0.2f, 0.18f), 8)
            .Ball(new(-0.28f, 0.2f, 1), new Vector3(0.26f, 0.2f, 0.2f), 8)
            .Tube(6, 4, new(0.5f, -0.2f, -0.4f, 0.1f), new(0.7f, 0.7f, -0.2f, 0.08f), new(0.5f, 1.3f, 0.1f, 0.05f),
                new(0.2f, 1.5f, 0.3f, 0.015f));
        for (int vertebra = 0; vertebra < 5; vertebra++)
        {
            // The backbone runs from z -0.9 to 0.78 and drifts 0.2 sideways, so it does not look
            // ruled. At 0.12 high with a half height of 0.13, the pieces just touch the ground.
            Vector3 at = new(0.9f + 0.05f * vertebra, 0.12f, -0.9f + 0.42f * vertebra);
            mesh.Paint(bone * (0.9f + 0.04f * vertebra)).Ball(at, new Vector3(0.16f, 0.13f, 0.15f), 7)
                .Rod(at, at + new Vector3(0, 0.36f, -0.06f), 0.04f, 5)
                .Rod(at - Vector3.UnitX * 0.28f, at + Vector3.UnitX * 0.28f, 0.035f, 5);
        }
    }

    /// <summary>A clump of fronds that arch out from a root.</summary>
    static void Fern(MeshBuilder mesh, Vector3 root, int seed)
    {
        // All that varies comes from this seed, so equal seeds give equal ferns and a caller
        // wanting variety must pass different ones.
        var dice = new Dice(seed);
        int fronds = dice.Range(5, 8);
        for (int frond = 0; frond < fronds; frond++)
        {
            // Fronds are spread evenly around the root and then moved by up to 20 degrees: five of
            // them stand 72 apart, so neighbours stay at least 32 apart.
            Quaternion turn = Angles.Yaw(360f * frond / fronds + dice.Range(-20f, 20f));
            float length = dice.Range(0.9f, 1.5f);
            // A point on the frond, where 0 is the root and 1 the tip. Height follows a sine that
            // peaks at about 0.71 of the way, at 0.7 of the length, and falls to about 0.57 at the
            // tip, which makes the arch.
            Vector3 Along(float along) =>
                root + turn.Turn(new Vector3(0, MathF.Sin(along * 2.2f) * 0.7f, along) * length);
            mesh.Paint(Color.Hex(0x3E7A2E).Mix(Color.Hex(0x6A9A3A), dice.Value));
            for (int leaflet = 0; leaflet < 7; leaflet++)
            {
                float along = (leaflet + 0.5f) / 7;
                Vector3 stem = Along(along);
                Vector3 ahead = Along(along + 0.12f);
                // The width shrinks towards the tip, from about 0.29 of the length at the first
                // leaflet to 0.05 at the last. Using 1.1 rather than 1 keeps the last one from
                // closing to nothing.
                Vector3 side = turn.Turn(Vector3.UnitX) * 0.28f * (1.1f - along) * length;
                mesh.Face(stem + side, ahead, stem - side);
            }
        }
    }

    static void BonesAndFerns(MeshBuilder mesh)
    {
        Vector3 arch = PastTheTent;
        // Six points one apart along z, from -2.6 to 2.4. The sine takes the step in radians and
        // gives the backbone a gentle wave between about 1.0 and 1.4 high.
        mesh.Paint(Bone).Tube(6, 4, [.. Enumerable.Range(0, 6).Select(step =>
            new Vector4(arch + new Vector3(0, 1.2f + 0.2f * MathF.Sin(step), -2.6f + step), 0.16f))]);
        for (int rib = 0; rib < 6; rib++)
        {
            Vector3 spine = arch + new Vector3(0, 1.2f, -2.4f + rib * 0.85f);
            // Ribs 2 and 3 are the largest at 1.05, and the size falls to 0.85 at both ends.
            float size = 1.1f - 0.1f * MathF.Abs(rib - 2.5f);
            // Only the ribs on one side are written, and the mirror makes the rest. They are
            // measured from arch.X, so a spot off x = 0 would pull the two sides apart. The ends
            // are at a fixed height of -0.1, in the ground, whatever the spine's height.
            mesh.BothSides(() => mesh.Tube(5, 3,
                new(spine.X + 0.1f, spine.Y, spine.Z, 0.09f),
                new(spine.X + 1.1f * size, spine.Y + 0.3f, spine.Z + 0.1f, 0.08f),
                new(spine.X + 1.5f * size, spine.Y - 0.6f, spine.Z + 0.2f, 0.06f),
                new(spine.X + 1.3f * size, -0.1f, spine.Z + 0.25f, 0.04f)));
        }

        mesh.At(BesideTheStart, new(0, -100, 0), () => StrewnBones(mesh));
        (float X, float Z)[] clumps = [(-11, 13), (-17, 8), (11, -14), (-9, 17), (-17, -12)];
        // Seeds 1 to 5 keep the clumps from being copies of one another.
        foreach (var (clump, (x, z)) in clumps.Index())
            Fern(mesh, new(x, 0, z), clump + 1);
    }

    static void TusksAndSnowman(MeshBuilder mesh)
    {
        Vector3 arch = PastTheTent;
        // The tusks start at -0.2, under the ground, and lean in until their tips are 0.05 from
        // the middle, so the pair nearly closes at 3.1. The snow heaps at 1.3 to either side cover
        // the feet.
        mesh.BothSides(() => mesh.Paint(0xF0E4C4).Tube(7, 5,
            new(arch.X + 1.3f, -0.2f, arch.Z, 0.22f), new(arch.X + 1.1f, 1.6f, arch.Z + 0.3f, 0.18f),
            new(arch.X + 0.4f, 2.8f, arch.Z + 0.1f, 0.12f), new(arch.X + 0.05f, 3.1f, arch.Z - 0.4f, 0.04f)));
        mesh.Paint(Snow).Ball(arch + new Vector3(1.3f, 0, 0), new Vector3(0.5f, 0.3f, 0.5f))
            .Ball(arch - new Vector3(1.3f, 0, 0), new Vector3(0.5f, 0.3f, 0.5f));

        // The three balls overlap (the lowest reaches 0.95 and the next starts at 0.79), so no gap
        // shows between them. The face looks along the local z, and the turn of -47 sets which way
        // that is.
        mesh.At(BesideTheStart, new(0, -47, 0), () => mesh
            .Paint(Snow).Ball(new(0, 0.45f, 0), 0.5f, 10).Ball(new(0, 1.15f, 0), 0.36f, 10)
            .Ball(new(0, 1.65f, 0), 0.25f, 10)
            .Paint(0xE8742A).Rod(new(0, 1.65f, 0.2f), new(0, 1.62f, 0.5f), 0.04f, 5)
            .Paint(Soot).Ball(new(0.09f, 1.74f, 0.21f), 0.035f, 5).Ball(new(-0.09f, 1.74f, 0.21f), 0.035f, 5)
            .Paint(0xB8362A).Rod(new(0, 1.42f, 0), new(0, 1.5f, 0), 0.3f, 10)
            .Paint(DarkWood).Rod(new(0.3f, 1.2f, 0), new(0.85f, 1.55f, 0), 0.025f, 4)
            .Rod(new(-0.3f, 1.2f, 0), new(-0.8f, 1.45f, -0.1f), 0.025f, 4));

        Vector3 pile = BesideTheBackstop;
        for (int block = 0; block < 5; block++)
        {
            // Dividing by 3 puts blocks 0 to 2 in the lower row and 3 and 4 in the upper, which
            // the shift of 0.3 centres over the joints at -0.3 and 0.3.
            var (row, across) = Math.DivRem(block, 3);
            Vector3 at = pile + new Vector3(-0.6f + 0.6f * across + 0.3f * row, 0.25f + 0.5f * row, 0);
            // Each block is a little lighter than the last and turned 6 degrees further, up to 24,
            // so the pile looks stacked by hand.
            mesh.Paint(Color.Hex(Ice) * (0.85f + 0.05f * block))
                .Box(at, new(0.56f, 0.5f, 0.7f), 0.05f, new(0, 6 * block, 0));
        }
    }

    static void PodiumAndTrophies(MeshBuilder mesh)
    {
        Vector3 podium = PastTheTent;
        // The middle step is the highest and the left one the second. Spaced 1.2 apart, the steps
        // meet at their red edges, whose tops are level with the step.
        foreach (var (x, height) in new[] { (0f, 1.2f), (-1.2f, 0.8f), (1.2f, 0.5f) })
        {
            mesh.Paint(0xF4E8D0).Box(podium + new Vector3(x, height / 2, 0), new(1.18f, height, 1.4f), 0.04f)
                .Paint(0xB8362A).Box(podium + new Vector3(x, height - 0.05f, 0), new(1.2f, 0.1f, 1.42f));
        }

        // The height must match the middle step's 1.2, or the cup floats or sinks. Its outline
        // goes up the outside, over the rim at 0.86 and down again to 0.5, so the bowl is hollow.
        mesh.At(podium + Vector3.UnitY * 1.2f, new(0, 90, 0), () => mesh.Paint(0xE8B83A)
            .Lathe(12, new(0.22f, 0), new(0.22f, 0.06f), new(0.08f, 0.1f), new(0.05f, 0.3f), new(0.1f, 0.36f),
                new(0.3f, 0.5f), new(0.34f, 0.85f), new(0.3f, 0.86f), new(0.05f, 0.5f))
            .BothSides(() => mesh.Tube(5, 3, new(0.3f, 0.8f, 0, 0.03f), new(0.48f, 0.72f, 0, 0.03f),
                new(0.4f, 0.52f, 0, 0.03f), new(0.24f, 0.5f, 0, 0.03f))));

        Vector3 board = BesideTheStart;
        // The board and horns are turned together by 40 degrees about the pole's top, while the
        // pole stays as it is.
        mesh.Paint(DarkWood).Rod(board, board + Vector3.UnitY * 1.9f, 0.06f, 5)
            .At(board + Vector3.UnitY * 1.9f, new(0, 40, 0), () => mesh
                .Paint(Wood).Box(default, new(0.7f, 0.8f, 0.08f), 0.03f)
                .Paint(0xE8D8B8).BothSides(() => mesh.Tube(5, 3, new(0.1f, 0.2f, -0.05f, 0.04f),
                    new(0.35f, 0.6f, -0.15f, 0.03f), new(0.3f, 0.95f, -0.2f, 0.02f), new(0.5f, 1.15f, -0.2f, 0.01f))));

        // These stand at fixed places of their own, not at the shared spots.
        foreach (var (x, z, size) in new[] { (-12.5f, 12.2f, 0.34f), (-12.9f, 11.3f, 0.26f), (11.8f, -12.6f, 0.3f),
                     (-9.5f, 16, 0.4f), (-8.9f, 16.6f, 0.28f) })
        {
            // The centre is at 0.7 of the size and the half height 0.75, so the ball sinks
            // slightly into the ground: by 0.02 for a size of 0.4. The stalk starts at 1.35, just
            // inside the top at 1.45.
            mesh.Paint(0xE0782A).Ball(new(x, size * 0.7f, z), new Vector3(size, size * 0.75f, size), 9)
                .Paint(0x5A6A2A).Rod(new(x, size * 1.35f, z), new(x + 0.03f, size * 1.6f, z), 0.03f, 4);
        }
    }

    static void Crates(MeshBuilder mesh)
    {
        Vector3 pile = BesideTheStart;
        // The small crate stands at 0.9, the height of the two below, and bridges the gap between
        // them. The barrel further down rests on its crates in the same way.
        mesh.Crate(pile + new Vector3(-0.5f, 0, 0), 0.9f, 8).Crate(pile + new Vector3(0.5f, 0, 0.1f), 0.9f, -6)
            .Crate(pile + new Vector3(0, 0.9f, 0), 0.5f, 25);
        Vector3 stack = PastTheTent;
        mesh.Crate(stack + new Vector3(0, 0, -0.6f), 0.9f, 80).Crate(stack + new Vector3(0, 0, 0.5f), 0.9f, 95)
            .Barrel(stack + new Vector3(0.1f, 0.9f, 0), 0x4E5634);
    }

    static void TyresAndCans(MeshBuilder mesh)
    {
        (Vector3 Foot, int Count)[] stacks =
            [(PastTheTent - Vector3.UnitZ, 5), (PastTheTent + new Vector3(-0.2f, 0, 0.7f), 3)];
        foreach (var (foot, count) in stacks)
        {
            for (int tyre = 0; tyre < count; tyre++)
                Tyre(mesh, foot + new Vector3(0.03f * (tyre % 2), 0.19f + 0.38f * tyre, 0), new(0, 0, 3 * (tyre % 3)));
        }

        Vector3 cans = BesideTheStart;
        foreach (var (x, z, yaw, paint) in new[] { (-0.4f, 0f, 5f, 0xB8362A), (0, 0.1f, -8f, 0xB8362A),
                     (0.4f, -0.05f, 12f, 0x3E6A3A), (0.1f, 0.55f, 80f, 0xB8362A) })
        {
            // The body reaches 0.47 and the handle starts there. The handle takes the can's own
            // paint at 0.7, so a new colour in the list needs no second one.
            mesh.At(cans + new Vector3(x, 0, z), new(0, yaw, 0), () => mesh.Paint(paint)
                .Box(new(0, 0.24f, 0), new(0.18f, 0.46f, 0.34f), 0.03f)
                .Paint(Color.Hex(paint) * 0.7f).Box(new(0, 0.5f, 0.04f), new(0.04f, 0.06f, 0.2f))
                .Paint(0x8A8E92).Rod(new(0, 0.46f, -0.12f), new(0, 0.54f, -0.14f), 0.03f, 5));
        }

        mesh.Barrel(BesideTheBackstop, 0x3F6F7C).Barrel(BesideTheBackstop + new Vector3(0.7f, 0, 0.5f), 0xB8362A);
        // Turned 80 degrees rather than 90, so the tyre leans instead of standing upright.
        Tyre(mesh, BesideTheBackstop + new Vector3(-0.7f, 0.33f, 0.3f), new(80, 30, 0));
    }

    static void BurntCamp(MeshBuilder mesh)
    {
        Vector3 fire = PastTheTent;
        mesh.Paint(0x3A3632).Ball(fire, new Vector3(1.1f, 0.05f, 1.1f), 10);
        for (int stone = 0; stone < 10; stone++)
        {
            // Ten stones, 36 degrees apart, stand on the rim of the ash, which has the same radius
            // of 1.1.
            Vector3 at = fire + Angles.Yaw(36 * stone).Turn(Vector3.UnitZ * 1.1f);
            mesh.Paint(Color.Hex(0x6A6660) * Weathering(at)).Ball(at, new Vector3(0.18f, 0.14f, 0.18f), 6);
        }

        for (int log = 0; log < 5; log++)
        {
            // The logs start 0.95 from the middle, inside the stones, and lean together at 0.55
            // above it.
            Vector3 end = fire + Angles.Yaw(72 * log).Turn(Vector3.UnitZ * 0.95f) + Vector3.UnitY * 0.06f;
            mesh.Paint(log % 2 == 0 ? Soot : Char).Rod(end, fire + Vector3.UnitY * 0.55f, 0.12f, 6);
        }

        mesh.At(PastTheTent - Vector3.UnitZ * 3.4f, new(0, 20, 0), () =>
        {
            mesh.Paint(Soot);
            foreach (float z in (ReadOnlySpan<float>)[-1.2f, 1.2f])
                mesh.Beam(new(-1.4f, 0, z), new(0, 2.3f, z), 0.12f).Beam(new(1.4f, 0, z), new(0, 2.3f, z), 0.12f);
            // The ridge pole slopes from 2.32 down to 1.9, so the frame looks half fallen. The
            // second beam lies on the ground beside it.
            mesh.Paint(Char).Beam(new(0, 2.32f, -1.5f), new(0.1f, 1.9f, 1.3f), 0.1f)
                .Beam(new(0.4f, 0.06f, 1.9f), new(2.2f, 0.06f, 0.6f), 0.1f);
            for (int rag = 0; rag < 5; rag++)
            {
                float z = -1.1f + 0.5f * rag;
                // The rags' top edge drops 0.08 for each 0.5 along z, close to the slope of the
                // ridge pole, so they go on hanging from it. Changing the pole means changing
                // these numbers.
                mesh.Paint(rag % 2 == 0 ? 0x4A4238 : 0x5E5444).Face(
                    new(0.05f, 2.28f - 0.08f * rag, z), new(0.05f, 2.26f - 0.08f * rag, z + 0.42f),
                    new(0.5f + 0.1f * rag, 1.2f + 0.15f * (rag % 3), z + 0.3f));
            }
        });

        Vector3 fence = BesideTheStart;
        for (int bag = 0; bag < 4; bag++)
        {
            // Bags are 0.72 wide and 0.74 apart, running from -1.1 to 1.12, and rest on the ground
            // at half their height.
            Vector3 at = fence + new Vector3(-1.1f + 0.74f * bag, 0.19f, -0.85f);
            mesh.Paint(Color.Hex(0xA89A70) * Weathering(at) * 0.8f).Box(at, new(0.72f, 0.38f, 0.5f), bevel: 0.14f);
        }

        mesh.Paint(Color.Hex(GreyWood) * 0.7f)
            .Beam(fence + new Vector3(-1.5f, 0.7f, 0), fence + new Vector3(1.5f, 0.6f, 0), 0.18f);
        // Steps of 1 are exact in a float, so this gives three crossed pairs, at -1, 0 and 1. Each
        // pair crosses at about 0.6, where the long beam above lies in the fork.
        for (float x = -1; x <= 1; x++)
        {
            mesh.Beam(fence + new Vector3(x, -0.2f, -0.7f), fence + new Vector3(x, 1.3f, 0.6f), 0.1f)
                .Beam(fence + new Vector3(x, -0.2f, 0.7f), fence + new Vector3(x + 0.2f, 1.2f, -0.6f), 0.1f);
        }

        mesh.Barrel(fence + new Vector3(2, 0, 0.5f), 0x5A3A2A)
            .At(BesideTheBackstop, new(0, 30, 0), () => mesh
                .Crate(default, 0.8f, 0).Paint(Soot).Box(new(0, 0.81f, 0), new(0.7f, 0.02f, 0.7f))
                .Debris(1.4f, 4, 3));
    }
}
