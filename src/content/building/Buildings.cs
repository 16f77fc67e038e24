/*
 * Draws fourteen buildings into a MeshBuilder, each method being a shape that BuildSites can stand
 * up whole or wreck. Sizes are written out as numbers, and parts are made to overlap slightly so
 * that no gaps show. The helpers at the end supply what several buildings share: sheds, platforms,
 * ladders, roofs, round walls and doors. Paint stays in force until the next Paint, so the order
 * of calls decides colours, and a helper that paints leaves its colour behind. BothSides mirrors a
 * part across x, and EachSide repeats it at four quarter turns.
 */
using Farwild.Content.Worlds;
using static Farwild.Content.Worlds.Carpentry;

namespace Farwild.Content.Building;

/// <summary>What can be built on the sites. Each stands on the origin and faces forward.</summary>
static class Buildings
{
    const int Stone = 0xA8A095;
    const int Plaster = 0xEADFC8;
    const int Thatch = 0xC9A95C;
    const int Iron = 0x8E9AA0;
    const int Red = 0xB5483A;
    const int Dark = 0x2A211A;

    public static void Woodshed(MeshBuilder mesh)
    {
        OpenShed(mesh, 1.6f, 1.1f, 2.1f);
        for (int log = 0; log < 40; log++)
        {
            // Four rows of ten. Odd rows are shifted by 0.12 so that logs lie between those below:
            // log 13 is row 1, column 3, at x -0.375 and height 0.42.
            var (row, column) = Math.DivRem(log, 10);
            Vector3 end =
                new(-1.35f + column * 0.285f + row % 2 * 0.12f, 0.16f + row * 0.26f, 0.8f * Weathering(new(log, 0, 1)));
            // The second rod is a thin pale disc, narrower than the log, that shows as the cut
            // face within a ring of bark. Weathering makes the ends uneven.
            mesh.Paint(0x6E4E32).Rod(end with { Z = -0.9f }, end, 0.15f)
                .Paint(0xE2C08A).Rod(end, end + Vector3.UnitZ * 0.01f, 0.12f);
        }
    }

    public static void Well(MeshBuilder mesh)
    {
        Masonry(mesh, 1.15f, 1, 3);
        // The water's radius of 1.05 runs slightly into the stones, whose inner face is at 1.15 -
        // 0.15 = 1, and its surface stays 0.4 below the rim.
        mesh.Paint(0x2C5F70).Rod(default, new(0, 0.6f, 0), 1.05f, 10);
        mesh.Paint(DarkWood).BothSides(() => mesh.Beam(new(1.25f, 0, 0), new(1.25f, 2.5f, 0), 0.18f));
        // Still in the dark wood of the posts: the axle and its crank.
        mesh.Rod(new(-1.6f, 1.8f, 0), new(1.3f, 1.8f, 0), 0.06f)
            .Beam(new(-1.6f, 1.8f, 0), new(-1.6f, 1.4f, 0.2f), 0.07f);
        mesh.Paint(Rope).Rod(new(-0.3f, 1.8f, 0), new(0.3f, 1.8f, 0), 0.13f, 8)
            .Rod(new(0, 1.8f, 0.1f), new(0, 1.4f, 0.1f), 0.015f);
        mesh.At(new(0, 1.1f, 0.1f), default, new(0.4f), () => mesh.Barrel(default, Wood));
        // Gable runs its ridge along z, so it is turned a quarter to cover the posts and axle,
        // which lie along x.
        mesh.At(default, new(0, 90, 0), () => Gable(mesh, 2.95f, 1.2f, 3.2f, Red));
    }

    public static void Hide(MeshBuilder mesh)
    {
        Platform(mesh, 1.4f, 1.1f, 2.2f, storeys: 1);
        mesh.Paint(0x7C8455);
        // One wall and one corner post are described; the four turns complete the box.
        EachSide(mesh, () => mesh.Boards(new(-1.2f, 2.2f, 1.2f), new(1.2f, 2.2f, 1.2f), _ => 1.15f)
            .Beam(new(1.15f, 2.2f, 1.15f), new(1.15f, 4.1f, 1.15f), 0.12f));
        // The eaves start 0.1 below the post tops, so the roof sits over them without a gap.
        Cone(mesh, 4, 2.1f, 1, Thatch);
    }

    public static void Apiary(MeshBuilder mesh)
    {
        OpenShed(mesh, 1.6f, 1, 2.2f);
        mesh.Paint(DarkWood).Box(new(0, 0.55f, 0.2f), new(3, 0.08f, 0.9f))
            .BothSides(() => mesh.Box(new(1.2f, 0.27f, 0.2f), new(0.1f, 0.54f, 0.8f)));
        foreach (float x in (float[])[-1, 0, 1])
        {
            mesh.Paint(0xE0B552);
            // The radius shrinks as a dome does, from 0.42 at the bottom to about 0.2 at coil 5. A
            // seventh coil would take the root of a negative number, since 36 / 32 is above 1, so
            // the divisor must grow with the count.
            for (int coil = 0; coil < 6; coil++)
                mesh.Ball(new(x, 0.67f + coil * 0.12f, 0.2f),
                    new Vector3(1, 0.24f, 1) * 0.42f * MathF.Sqrt(1 - coil * coil / 32f));
            mesh.Paint(Dark).Ball(new(x, 0.68f, 0.58f), 0.06f);
        }
    }

    public static void Beacon(MeshBuilder mesh)
    {
        Masonry(mesh, 1.45f, 1.4f, 4);
        // The upper stage stands on the lower one's height of 1.4, and the two together reach 3.2,
        // where the brazier is placed.
        mesh.At(new(0, 1.4f, 0), default, () => Masonry(mesh, 0.95f, 1.8f, 5));
        // Solid cores close the tops of the hollow rings. Each is 0.05 wider than the ring's inner
        // face, so the two meet.
        mesh.Paint(Stone).Rod(default, new(0, 1.38f, 0), 1.35f, 10).Rod(default, new(0, 3.2f, 0), 0.85f, 10);
        mesh.Paint(Dark)
            .At(new(0, 3.2f, 0), default, () =>
                mesh.Lathe(10, new(0.3f, 0), new(0.3f, 0.3f), new(0.95f, 0.75f), new(0.9f, 0.8f)));
        mesh.Paint(DarkWood);
        // Two leaning logs per turn make a pile of eight that meets near the middle.
        EachSide(mesh, () => mesh
            .Rod(new(0.6f, 3.8f, 0.2f), new(-0.1f, 4.9f, 0), 0.09f)
            .Rod(new(0.45f, 3.8f, -0.45f), new(0, 4.7f, 0), 0.08f));
    }

    public static void Stall(MeshBuilder mesh)
    {
        mesh.Paint(DarkWood);
        EachSide(mesh, () => mesh.Beam(new(1.4f, 0, 1.4f), new(1.4f, 2.4f, 1.4f), 0.12f));
        mesh.Paint(Wood).Boards(new(-1.4f, 0, 1.4f), new(1.4f, 0, 1.4f), _ => 0.95f)
            .Box(new(0, 1, 1.25f), new(3, 0.07f, 0.8f));
        // Eight stripes of 0.425 cover 3.4, from x -1.7 to 1.7.
        for (int stripe = 0; stripe < 8; stripe++)
        {
            float x = -1.7f + stripe * 0.425f;
            // The 8 degree tilt lowers the awning's front edge by 1.8 * sin 8, about 0.25, to
            // 2.25. The hanging flap's top is at 2.26, so a change to the tilt or depth means
            // moving the flap too.
            mesh.Paint(stripe % 2 == 0 ? Red : Plaster)
                .Box(new(x + 0.21f, 2.5f, 0.1f), new(0.425f, 0.03f, 3.6f), euler: new(8, 0, 0))
                .Box(new(x + 0.21f, 2.14f, 1.88f), new(0.425f, 0.24f, 0.02f));
            // One fruit per stripe, orange on the left half and green on the right. The factor 0.7
            // draws them in to fit the counter, and the 0.15 centres the row, from -1.04 to 1.04.
            mesh.Paint(stripe < 4 ? 0xE58B2A : 0x7FA83A)
                .Ball(new(x * 0.7f + 0.15f, 1.16f, 1.2f + stripe % 2 * 0.2f), 0.14f);
        }

        mesh.Crate(new(-0.8f, 0, -0.7f), 0.9f, 12).Barrel(new(0.8f, 0, -0.8f), 0x4C6E8A);
    }

    public static void Smokehouse(MeshBuilder mesh)
    {
        mesh.Paint(0x80603F);
        EachSide(mesh, () => mesh.Boards(new(-1.4f, 0, 1.4f), new(1.4f, 0, 1.4f), _ => 2.3f));
        // Triangles of boards that fill the front and back walls up to the roof.
        mesh.Boards(new(-1.4f, 2.3f, 1.4f), new(1.4f, 2.3f, 1.4f), Peak)
            .Boards(new(-1.4f, 2.3f, -1.4f), new(1.4f, 2.3f, -1.4f), Peak);
        Gable(mesh, 3.2f, 2.1f, 3.4f, Iron);
        Door(mesh, 1.45f);
        // Starts at 2.5, under the roof, and comes out through it to a height of 4.
        mesh.At(new(0.7f, 2.5f, -0.6f), default, () => Masonry(mesh, 0.3f, 1.5f, 5));

        // along goes from 0 to 1 across the wall: 0 at either corner and 0.85 in the middle, so
        // the boards top out at 3.15, just under the ridge at 3.2.
        static float Peak(float along) => 0.85f * (1 - MathF.Abs(2 * along - 1));
    }

    public static void Stable(MeshBuilder mesh)
    {
        OpenShed(mesh, 2.2f, 1.5f, 2.7f);
        // The side walls rise from 2.4 at the back, the height of the shed's rear wall, to 2.7 at
        // the front posts, in step with the sloping roof.
        mesh.Paint(Red)
            .BothSides(() => mesh.Boards(new(2.2f, 0, -1.5f), new(2.2f, 0, 1.5f), along => 2.4f + 0.3f * along));
        mesh.Paint(Wood).Boards(new(0, 0, -1.5f), new(0, 0, 1.5f), _ => 1.3f)
            .Boards(new(0, 0, 1.5f), new(2.2f, 0, 1.5f), _ => 1.3f);
        // The crossing beams are set 0.01 apart in z so that their faces do not share a plane and
        // flicker.
        mesh.Paint(Plaster).Beam(new(0.1f, 0.1f, 1.56f), new(2.1f, 1.2f, 1.56f), 0.12f, 0.04f)
            .Beam(new(2.1f, 0.1f, 1.57f), new(0.1f, 1.2f, 1.57f), 0.12f, 0.04f);
        mesh.Paint(0xE2C466).Box(new(-1.3f, 0.3f, 0.5f), new(1.2f, 0.6f, 0.7f), 0.08f)
            .Box(new(-1.2f, 0.9f, 0.3f), new(1.1f, 0.6f, 0.7f), 0.08f, new(0, 20, 0));
    }

    public static void Granary(MeshBuilder mesh)
    {
        mesh.Paint(DarkWood).Trestle(1.15f, 1.05f, 1, 1, 0.2f).Rod(new(0, 0.95f, 0), new(0, 1.1f, 0), 1.75f, 12);
        mesh.Paint(0xC98F5C).Lathe(12, new(1.3f, 1.1f), new(1.55f, 1.8f), new(1.5f, 2.5f), new(1.3f, 3.1f));
        mesh.Paint(Dark).Box(new(0, 2, 1.5f), new(0.7f, 0.9f, 0.15f), 0.05f);
        Cone(mesh, 2.9f, 2.1f, 1.9f, Thatch);
        // The top rung end is at 1.6, level with the bottom of the hatch at 2 - 0.45 = 1.55.
        Ladder(mesh, new(0, 0, 2.3f), new(0, 1.6f, 1.6f));
    }

    public static void BellTower(MeshBuilder mesh)
    {
        Masonry(mesh, 1.5f, 0.7f, 2);
        // The trestle ends at 3.4, where the four corner posts take over and leave the bell in the
        // open between them.
        mesh.Paint(DarkWood).Trestle(1, 0.7f, 3.4f, 2, 0.18f);
        EachSide(mesh, () => mesh.Beam(new(0.7f, 3.4f, 0.7f), new(0.7f, 5, 0.7f), 0.16f));
        // Pairs of radius and height, from the wide rim up to the thin stem that reaches the roof.
        mesh.Paint(0xE0B040)
            .Lathe(12, new(0.55f, 3.75f), new(0.4f, 3.95f), new(0.3f, 4.45f), new(0.15f, 4.65f), new(0.03f, 4.7f),
                new(0.03f, 5));
        mesh.Paint(Rope).Rod(new(0, 1, 0), new(0, 4, 0), 0.02f);
        Cone(mesh, 4.9f, 1.4f, 1.5f, Red);
    }

    public static void WaterTower(MeshBuilder mesh)
    {
        Platform(mesh, 1.5f, 1.2f, 4, storeys: 2);
        mesh.At(new(0, 4, 0), default, new(3.9f, 2.3f, 3.9f), () => mesh.Barrel(default, 0x5F8FA8));
        // Here the fourth number is the pipe's radius; the points carry it out of the tank and
        // down past the platform's edge.
        mesh.Paint(Iron).Tube(6, 2, new(1.1f, 4.3f, 0, 0.09f), new(1.9f, 4.1f, 0, 0.09f), new(2.1f, 3.2f, 0, 0.09f));
        Cone(mesh, 6.1f, 1.45f, 0.7f, Iron);
    }

    public static void Watchtower(MeshBuilder mesh)
    {
        Platform(mesh, 1.6f, 1.2f, 6, storeys: 3);
        mesh.Paint(Wood);
        EachSide(mesh, () => mesh.Boards(new(-1.4f, 6, 1.4f), new(1.4f, 6, 1.4f), _ => 0.95f)
            .Beam(new(1.35f, 6, 1.35f), new(1.35f, 8.2f, 1.35f), 0.13f));
        // The ridge is set by the posts: at 30 degrees the roof is at about 8.12 above x 1.35, and
        // the posts end at 8.2, so they meet it.
        Gable(mesh, 8.9f, 2, 3.6f, 0x5E8468);
    }

    public static void RadioMast(MeshBuilder mesh)
    {
        for (int section = 0; section < 5; section++)
        {
            // Each section narrows by 0.17, which is also the next one's foot, so the legs run on
            // in a straight line: 1, 0.83, 0.66, 0.49, 0.32. Five sections of 2 end at 10, where
            // the aerial begins.
            float foot = 1 - section * 0.17f;
            mesh.Paint(section % 2 == 0 ? Red : Plaster)
                .At(new(0, 2 * section, 0), default, () => mesh.Trestle(foot, foot - 0.17f, 2, 1, 0.09f));
        }

        mesh.Paint(Iron).Rod(new(0, 10, 0), new(0, 11.5f, 0), 0.03f)
            .Rod(new(-0.8f, 10.6f, 0), new(0.8f, 10.6f, 0), 0.025f);
        mesh.Paint(Plaster)
            .At(new(0, 7, 0.5f), new(80, 0, 0), () => mesh.Lathe(12, new(0, 0), new(0.45f, 0.08f), new(0.8f, 0.3f)));
        mesh.Paint(0x5E7058).Box(new(0, 0.7f, 0), new(1.3f, 1.4f, 1.3f), 0.05f);
    }

    public static void Windmill(MeshBuilder mesh)
    {
        Masonry(mesh, 1.75f, 0.8f, 2);
        mesh.Paint(Plaster).Lathe(12, new(1.7f, 0), new(1.15f, 5.4f));
        Door(mesh, 1.72f);
        Cone(mesh, 5.3f, 1.5f, 1.5f, Red);
        mesh.Paint(DarkWood).Rod(new(0, 5.5f, 0), new(0, 5.5f, 1.9f), 0.14f);
        for (int sail = 0; sail < 4; sail++)
        {
            // The canvas is set off to one side of its spar. The spars reach 3.6 from a hub at
            // 5.5, so the tips stay clear of the ground by 1.9.
            mesh.At(new(0, 5.5f, 1.8f), new(0, 0, 40 + sail * 90), () => mesh
                .Paint(DarkWood).Beam(default, new(0, 3.6f, 0), 0.1f)
                .Paint(0xFFF4DC).Box(new(0.42f, 2.25f, 0), new(0.8f, 2.6f, 0.03f)));
        }
    }

    /// <summary>
    /// Turns about the upright axis through the origin, so the shape should describe the side
    /// facing +z. Colours set inside it are set again on each turn.
    /// </summary>
    static void EachSide(MeshBuilder mesh, Action shape)
    {
        for (int side = 0; side < 4; side++)
            mesh.At(default, new(0, side * 90, 0), shape);
    }

    /// <summary>A back wall, two posts and a lean-to roof.</summary>
    static void OpenShed(MeshBuilder mesh, float halfWidth, float halfDepth, float height)
    {
        // The rear wall is 0.3 lower than the front posts to make room for the roof's fall: 8
        // degrees over the woodshed's depth of 2.2 comes to about 0.31.
        mesh.Paint(Wood).Boards(new(-halfWidth, 0, -halfDepth), new(halfWidth, 0, -halfDepth), _ => height - 0.3f);
        mesh.Paint(DarkWood)
            .BothSides(() => mesh.Beam(new(halfWidth, 0, halfDepth), new(halfWidth, height, halfDepth), 0.15f));
        // The quarter turn makes the tilt fall from front to back. The roof starts 0.3 ahead of
        // the posts, and the 0.6 added to its size gives that overhang at all edges.
        mesh.At(new(0, height + 0.1f, halfDepth + 0.3f), new(0, 90, 0), () =>
            mesh.Paint(Iron).Iron(default, 2 * halfWidth + 0.6f, 2 * halfDepth + 0.6f, new(0, 0, -8)));
    }

    static void Platform(MeshBuilder mesh, float foot, float top, float height, int storeys)
    {
        mesh.Paint(DarkWood).Trestle(foot, top, height, storeys, 0.18f)
            .Paint(Wood).Deck(new(0, height, 0), 2 * top + 0.5f, 2 * top + 0.5f);
        // The ladder stands 0.6 outside the trestle's foot and leans in to the edge of the deck,
        // 0.05 beyond it.
        Ladder(mesh, new(0, 0, foot + 0.6f), new(0, height, top + 0.3f));
    }

    static void Ladder(MeshBuilder mesh, Vector3 foot, Vector3 top)
    {
        Vector3 side = Vector3.UnitX * 0.28f;
        mesh.Paint(GreyWood).BothSides(() => mesh.Beam(foot + side, top + side, 0.07f));
        // height / top.Y is the rung's share of the way up, which holds only while foot.Y is 0 and
        // top.Y is positive. A top of 2.2 gets six rungs, from 0.3 to 2.1.
        for (float height = 0.3f; height < top.Y; height += 0.36f)
            mesh.Rod(foot.Mix(top, height / top.Y) - side, foot.Mix(top, height / top.Y) + side, 0.025f, 4);
    }

    /// <summary>
    /// slope is measured along the sheet, not across the ground: 2.1 at 30 degrees covers about
    /// 1.82 to each side and falls 1.05 from the ridge.
    /// </summary>
    static void Gable(MeshBuilder mesh, float ridge, float slope, float length, int paint) =>
        mesh.Paint(paint).BothSides(() => mesh.Iron(new(0, ridge, 0), length, slope, new(0, 0, -30)));

    /// <summary>A round roof of three overlapping courses.</summary>
    static void Cone(MeshBuilder mesh, float eaves, float radius, float height, int paint)
    {
        for (int course = 0; course < 3; course++)
        {
            float rest = 1 - course / 3f;
            float low = eaves + height * (1 - rest) * 0.9f;
            mesh.Paint(Color.Hex(paint) * (0.9f + 0.08f * course))
                .Lathe(12, new(radius * rest, low), new(0, low + height * rest));
        }
    }

    /// <summary>A round wall of dressed stones.</summary>
    static void Masonry(MeshBuilder mesh, float radius, float height, int courses)
    {
        // Bigger rings get more stones and not just wider ones: radius 1.15 gives 5 + 6 = 11.
        int stones = 5 + (int)(radius * 6);
        // Each stone is 8% wider than its share of the circle, so neighbours overlap and close the
        // joints.
        var size = new Vector3(MathF.Tau * radius / stones * 1.08f, height / courses, 0.3f);
        for (int stone = 0; stone < stones * courses; stone++)
        {
            int course = stone / stones;
            // Each course is turned half a stone past the one below, so that the joints do not
            // line up. The count runs on through the courses, which only adds whole turns.
            float yaw = 360f * (stone + course / 2f) / stones;
            // The centre lies on the radius, so the wall reaches 0.15 to either side of it.
            Vector3 centre = Angles.Yaw(yaw).Turn(new(0, (course + 0.5f) * size.Y, radius));
            mesh.Paint(Color.Hex(Stone) * Weathering(centre)).Box(centre, size, euler: new(0, yaw, 0));
        }
    }

    /// <summary>
    /// z is the middle of the dark frame. The boards lie on its front face, 0.18 further out, and
    /// leave 0.1 of it showing at the sides and top.
    /// </summary>
    static void Door(MeshBuilder mesh, float z) => mesh
        .Paint(Dark).Box(new(0, 1, z), new(1.1f, 2, 0.36f))
        .Paint(0x4C6E8A).Boards(new(-0.45f, 0, z + 0.18f), new(0.45f, 0, z + 0.18f), _ => 1.9f);
}
