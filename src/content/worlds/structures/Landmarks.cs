/*
 * Builds the landmark props and decides which one stands at each landmark of a land. A table made
 * at type initialization gives every theme six props: some are shared, and the stone ones are
 * shaped anew in that theme's rock and grass colours. In looks up the theme under each spot and
 * deals the props out by the spot's index. The Shape methods only draw; what is solid comes from
 * the boxes given beside them, so a change to one usually needs a change to the other.
 */
using static Farwild.Content.Worlds.Carpentry;

namespace Farwild.Content.Worlds;

/// <summary>The tall and odd things that a traveller steers by.</summary>
static class Landmarks
{
    const int Bone = 0xe9dfc6;
    /// <summary>
    /// Used for both the stones' boxes and their shapes, so that the two stay in step.
    /// </summary>
    const int StonesInRing = 7;

    /// <summary>
    /// The legs' boxes stand at 2.83 × cos 45° = 2 along x and z, under the corners of the
    /// platform.
    /// </summary>
    static readonly Prop Lookout =
        new("Lookout", 13, ShapeLookout, [.. Ring(4, 2.83f, 45).Select(leg => new Bulk(leg, new(0.4f, 7, 0.4f)))]);
    static readonly Prop WindPump =
        new("Wind pump", 13, ShapeWindPump, new(0, 0, 2.2f, 9, 2.2f), new(3.6f, 0, 2.6f, 1.3f, 2.6f));
    /// <summary>
    /// Only the head is solid, from z 4.9 to 7.9; spine and ribs have no box, so one can walk in
    /// among them.
    /// </summary>
    static readonly Prop Skeleton = new("Great skeleton", 10, ShapeSkeleton, new Bulk(0, 6.4f, 1.6f, 1.5f, 3));

    /// <summary>
    /// Must stay below the three props above: static fields are set in textual order, and Of would
    /// otherwise put nulls in the arrays.
    /// </summary>
    static readonly Dictionary<Theme, Prop[]> ByTheme = Enum.GetValues<Theme>().ToDictionary(theme => theme, Of);

    /// <summary>
    /// The jungle's six hold the shrine instead of the wind pump, so adding the pump gives each
    /// kind once.
    /// </summary>
    public static IEnumerable<Prop> All => ByTheme[Theme.Jungle].Append(WindPump);

    /// <summary>What stands at each of a land's landmarks.</summary>
    public static IEnumerable<(Prop Prop, Spot Spot)> In(Land land) => land.Places.Landmarks.Select((spot, index) =>
    {
        Prop[] kinds = ByTheme[land.ThemeAt(spot.Position)];
        // The index runs over all the land's landmarks, not over those of one theme: with six
        // kinds, index 7 takes the second, the lookout.
        return (kinds[index % kinds.Length], spot);
    });

    static Prop[] Of(Theme theme)
    {
        Color rock = Hues.Of(theme).Rock * 1.15f;
        // Null leaves the savanna's stones without a cap of grass.
        Color? cap = theme == Theme.Savanna ? null : Hues.Of(theme).Grass;
        // Only the two feet are solid, which leaves 6.8 free to walk through between them.
        Prop arch =
            Stonework("Arch", mesh => ShapeArch(mesh, cap), new(-5, 0, 3.2f, 6, 3.2f), new(5, 0, 3.2f, 6, 3.2f));
        Prop tor =
            Stonework("Tor", mesh => ShapeTor(mesh, cap), new(-0.6f, 0, 6.4f, 8, 5), new(3.8f, 1.5f, 3.6f, 3, 3.6f));
        Prop ring = Stonework(
            "Standing stones",
            mesh => ShapeRing(mesh, cap),
            [.. Ring(StonesInRing, 6, 0).Select(foot => new Bulk(foot, new(1.2f, 4, 1.2f)))]);
        Prop shrine = Stonework("Shrine", mesh => ShapeShrine(mesh, cap), new Bulk(0, 0, 9, 5, 9));
        // Snow lists its tor twice, so it comes up for two indices in every six.
        Prop local = theme switch { Theme.Jungle => shrine, Theme.Snow => tor, _ => WindPump };
        return [arch, Lookout, tor, Skeleton, ring, local];

        // Paints the rock colour before the shape runs; ShapeShrine reads it back from the mesh.
        Prop Stonework(string name, Action<MeshBuilder> shape, params Bulk[] bulks) =>
            new(name, 13, mesh => shape(mesh.Paint(rock)), bulks) { Surface = Stones.Surface };
    }

    static IEnumerable<Vector3> Ring(int count, float radius, float start) =>
        Enumerable.Range(0, count).Select(i => Angles.Outward(start + i * 360f / count) * radius);

    static void ShapeArch(MeshBuilder mesh, Color? cap)
    {
        const int Blocks = 9;
        for (int block = 0; block < Blocks; block++)
        {
            // Dividing by one less than the count puts the first block at 0° and the last at 180°,
            // with the fifth at the crown.
            float angle = 180f * block / (Blocks - 1);
            var (sine, cosine) = MathF.SinCos(angle * Angles.ToRadians);
            float girth = 2.3f - 1.1f * sine;
            // Blocks are tall at the feet and wide at the crown. The cube holds back the change:
            // at 45° the sine is 0.71, but the blend only 0.35.
            Vector3 radii = Vector3.Lerp(new(girth, 2.8f, girth), new(2.4f, girth, girth * 1.2f), sine * sine * sine);
            mesh.Stone(new(cosine * 5, 0.6f + sine * 7.5f, 0), radii * 1.1f, block, 12, cap);
        }
    }

    /// <summary>
    /// The three middle stones overlap in height, at about -2 to 4.4, 3 to 7 and 6.1 to 8.7, so
    /// that no gap shows in the stack.
    /// </summary>
    static void ShapeTor(MeshBuilder mesh, Color? cap) => mesh
        .Stone(new(-0.6f, 1.2f, 0), new(4.2f, 3.2f, 3.4f), 21, 18, cap)
        .Stone(new(3.8f, 0.8f, 1.5f), new(2.4f, 2.4f, 2.4f), 22, 14, cap)
        .Stone(new(-0.2f, 5, 0.2f), new(2.8f, 2, 2.5f), 23, 16, cap)
        .Stone(new(0.6f, 7.4f, 0), new(2.3f, 1.3f, 1.7f), 24, 14, cap)
        .Stone(new(-3.6f, 0.1f, 2.6f), new(1, 0.6f, 0.9f), 25, 9, cap);

    static void ShapeRing(MeshBuilder mesh, Color? cap)
    {
        // The ring's arguments must match those for the boxes in Of. The lean runs -4, 1, -3, 2,
        // -2, 3, -1 degrees, no two alike, and the height cycles through three values.
        foreach (var (index, foot) in Ring(StonesInRing, 6, 0).Index())
            mesh.At(
                foot,
                new(index * 5 % 9 - 4, Angles.Heading(foot), 0),
                () => mesh.Stone(new(0, 1.4f, 0), new(1.1f, 2.7f + index % 3 * 0.5f, 0.65f), 30 + index, 10, cap));
        mesh.Stone(default, new(1.7f, 0.3f, 1.3f), 40, 10, cap);
    }

    static void ShapeShrine(MeshBuilder mesh, Color? cap)
    {
        const int Tiers = 4;
        // Read before the loop below paints over it.
        Color stone = mesh.Color;
        // Upward faces gain 0.4 of cap and undersides lose as much: where the noise is 0.5, a top
        // gets 0.5 and a wall 0.1. Without a cap the colour is mixed with itself and stays as it
        // was.
        mesh.Shade = (color, point, normal) =>
            color.Mix(cap ?? color, Noise.At(point * 0.8f) * 2 - 0.9f + normal.Y * 0.4f);
        for (int tier = 0; tier < Tiers; tier++)
        {
            float width = 9 - tier * 1.6f;
            // Each tier is a darker block, 0.15 narrower on every side than the slab that lies on
            // it as a lip.
            mesh.Paint(stone * 0.85f).Box(new(0, tier * 1.2f + 0.4f, 0), new(width - 0.3f, 1.4f, width - 0.3f), 0.08f)
                .Paint(stone).Box(new(0, tier * 1.2f + 1.1f, 0), new(width, 0.25f, width), 0.06f);
        }

        // Twelve steps of 0.4 climb to 4.8, just short of the top slab's surface at 4.825.
        for (int step = 0; step < 12; step++)
            mesh.Box(new(0, step * 0.4f + 0.2f, 4.2f - step * 0.25f), new(2, 0.4f, 1.6f));
        // The posts run from 4.8 to 7, a little into the roof slab, whose underside is at 6.95.
        foreach (Vector3 corner in Ring(4, 1.8f, 45))
            mesh.Box(corner + Vector3.UnitY * 5.9f, new(0.6f, 2.2f, 0.6f), 0.06f);
        mesh.Box(new(0, 7.2f, 0), new(3.8f, 0.5f, 3.8f), 0.1f)
            .Box(new(0, 7.7f, 0), new(2.4f, 0.7f, 2.4f), 0.1f)
            .Grained();
    }

    static void ShapeLookout(MeshBuilder mesh)
    {
        const float Platform = 7.5f;
        mesh.Paint(DarkWood).Trestle(2, 1.4f, Platform, 3, 0.24f).Paint(Wood).Deck(new(0, Platform, 0), 3.8f, 3.8f);
        // Each quarter turn adds one rail, one corner post and one slope of the roof; the cloth's
        // upper edge is only 0.04 wide, so the four slopes meet almost in a point.
        for (int side = 0; side < 4; side++)
        {
            mesh.At(new(0, Platform, 0), new(0, side * 90, 0), () => mesh
                .Paint(Wood).Boards(new(-1.8f, 0, 1.8f), new(1.8f, 0, 1.8f), _ => 1)
                .Paint(DarkWood).Beam(new(1.8f, 0, 1.8f), new(1.8f, 2.4f, 1.8f), 0.14f)
                .Paint(0xb99a55).Cloth(
                    new(-0.02f, 3.9f, 0),
                    new(0.02f, 3.9f, 0),
                    new(-2.5f, 2.2f, 2.5f),
                    new(2.5f, 2.2f, 2.5f),
                    0.1f));
        }

        mesh.Paint(Wood).BothSides(() => mesh.Beam(new(0.3f, 0, 2.7f), new(0.3f, Platform, 1.9f), 0.07f));
        for (float rung = 0.4f; rung < Platform; rung += 0.4f)
        {
            // Keeps the rungs between the leaning rails: at height 6, four fifths of the way up, z
            // is 2.06.
            float z = float.Lerp(2.7f, 1.9f, rung / Platform);
            mesh.Beam(new(-0.3f, rung, z), new(0.3f, rung, z), 0.05f);
        }
    }

    static void ShapeWindPump(MeshBuilder mesh)
    {
        const int Vanes = 14;
        Vector3 hub = new(0, 9.8f, 0.6f);
        // The last disc rises 0.01 above the tank's top, so that the two surfaces do not share a
        // plane.
        mesh.Paint(0x77706a).Trestle(1.1f, 0.2f, 9.5f, 5, 0.12f)
            .Rod(hub, hub - Vector3.UnitZ * 2.6f, 0.07f)
            .Ball(hub, 0.25f)
            .Rod(new(0, 1.6f, 0), new(3, 1.6f, 0), 0.06f)
            .Paint(0xb5482f).Box(hub - Vector3.UnitZ * 2.7f, new(0.04f, 1, 1.4f))
            .Paint(0x8fa09c).Rod(new(3.6f, -0.2f, 0), new(3.6f, 1.3f, 0), 1.4f, 14)
            .Paint(0x4f8f9c).Rod(new(3.6f, 1.3f, 0), new(3.6f, 1.31f, 0), 1.3f, 14);
        for (int vane = 0; vane < Vanes; vane++)
        {
            // Each vane is drawn pointing straight up from the hub and then turned into place; its
            // edges lie at different depths, which gives it a twist.
            mesh.At(hub, new(0, 0, vane * 360f / Vanes), () => mesh
                .Paint(0x77706a).Beam(default, Vector3.UnitY, 0.03f)
                .Paint(0xd5d2c6).Face(
                    new(-0.1f, 0.7f, 0),
                    new(-0.32f, 2, -0.12f),
                    new(0.32f, 2, 0.12f),
                    new(0.1f, 0.7f, 0)));
        }
    }

    static void ShapeSkeleton(MeshBuilder mesh)
    {
        // The fourth number of each point is the thickness there, thin at the tail and greatest
        // over the ribs.
        mesh.Paint(Bone).Tube(
            6,
            3,
            new(0, -0.1f, -9, 0.08f),
            new(0.6f, 1, -6, 0.2f),
            new(0, 3.6f, -2.5f, 0.28f),
            new(0, 4.1f, 1, 0.3f),
            new(0, 2.8f, 4, 0.26f), new(0, 1.1f, 5.6f, 0.24f));
        mesh.Ball(new(0, 0.8f, 6), new Vector3(0.9f, 0.9f, 1.1f), 10)
            .Ball(new(0, 0.45f, 7.2f), new Vector3(0.58f, 0.52f, 1.3f), 10);
        mesh.BothSides(() =>
        {
            for (float z = -3; z <= 3; z++)
            {
                // Follows the arch of the spine, highest at z 0.2 and down to about 3.3 at z -3.
                // The rib's width is scaled by it too, so the cage narrows towards its ends.
                float top = 4.1f - 0.075f * (z - 0.2f) * (z - 0.2f);
                mesh.Paint(Color.Hex(Bone) * Weathering(new(0, 0, z)))
                    .Tube(
                        5,
                        3,
                        new(0, top, z, 0.17f),
                        new(top * 0.45f, top * 0.82f, z, 0.16f),
                        new(top * 0.66f, top * 0.4f, z - 0.2f, 0.13f),
                        new(top * 0.55f, -0.2f, z - 0.4f, 0.06f))
                    .Tube(4, 1, new(0, top, z, 0.18f), new(0, top + 0.8f, z - 0.25f, 0.02f));
            }

            // The horns take the paint left by the last rib.
            mesh.Tube(6, 3, new(0.5f, 1.3f, 6.1f, 0.22f), new(1.2f, 1.9f, 6.8f, 0.15f), new(1, 2.7f, 7.8f, 0.01f))
                .Paint(0x3a3028).Ball(new(0.66f, 1, 6.5f), 0.24f).Ball(new(0.24f, 0.66f, 8.1f), 0.12f);
        });
    }
}
