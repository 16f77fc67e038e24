/*
 * Makes the props of a camp's palisade and lays them out round its centre. For each gate, Of
 * yields the gateway, its stores and tent, and the panels of wall that run from there to the
 * opposite side. Gate leaves are left out of that layout, since they move; whoever hangs them has
 * the two public measures to go by. Stake draws the pointed logs for both panels and gateway.
 */
using static Farwild.Content.Worlds.Carpentry;

namespace Farwild.Content.Worlds;

/// <summary>The walls, gateways and clutter of the camps in which the living hold out.</summary>
static class Stockades
{
    /// <summary>
    /// Also the width of a leaf, so that two leaves meet in the middle. The gateway's boxes,
    /// centred on 3.4 and 0.8 wide, begin exactly here.
    /// </summary>
    public const float HalfGateway = 3;

    /// <summary>
    /// The leaves hang this far outside the wall's line, so that open they lie flat along its posts and stakes,
    /// where they hide nothing and stand in no one's way.
    /// </summary>
    public const float HingeDepth = 0.6f;

    const float PanelWidth = 4;
    const float Height = 3.6f;

    public static readonly Prop Panel = new("Palisade", 5, ShapePanel, new Bulk(0, 0, PanelWidth, Height, 0.5f));
    public static readonly Prop Gateway =
        new("Gateway", 8, ShapeGateway, new(-3.4f, 0, 0.8f, 6, 0.8f), new(3.4f, 0, 0.8f, 6, 0.8f));
    public static readonly Prop Stores = new("Stores", 4, ShapeStores, new Bulk(0, 0, 3.4f, 1.2f, 2));

    /// <summary>Hinged at its origin, and reaching along x.</summary>
    public static readonly Prop Leaf =
        new("Gate leaf", 5, ShapeLeaf, new Bulk(HalfGateway / 2, 0, HalfGateway, 3.4f, 0.3f));

    public static IEnumerable<Prop> All => [Panel, Gateway, Stores, Leaf];

    /// <summary>All of a camp that does not move.</summary>
    public static IEnumerable<(Prop Prop, Spot Spot)> Of(Camp camp)
    {
        // The angle from the gate's middle to the start of the wall, which falls inside the
        // gatepost's width so that no slit is left. At radius 20 it is 3.6 / 20 of a radian, about
        // 10.3°.
        float gap = (HalfGateway + 0.6f) / camp.Radius * Angles.ToDegrees;
        // Half a turn less a gap at each end: the wall closes when the camp has two gates facing
        // opposite ways.
        float arc = 180 - 2 * gap;
        // Rounded up so that panels overlap rather than leave holes: at radius 20 the arc is 55.6
        // long and takes 14 panels, 3.97 apart.
        int panels = (int)MathF.Ceiling(arc * Angles.ToRadians * camp.Radius / PanelWidth);
        foreach (Spot gate in camp.Gates)
        {
            yield return (Gateway, gate);
            yield return (Stores, Round(gate.Yaw + 45, camp.Radius - 3));
            // Turned by 180° from the outward yaw of 100, so that the tent opens towards the
            // camp's centre.
            yield return (Shelters.Tent, Round(gate.Yaw + 100, camp.Radius - 6) with { Yaw = gate.Yaw + 280 });
            // The half puts each panel in the middle of its share of the arc.
            for (int panel = 0; panel < panels; panel++)
                yield return (Panel, Round(gate.Yaw + gap + arc * (panel + 0.5f) / panels, camp.Radius));
        }

        Spot Round(float yaw, float radius) => new(camp.Centre.Position + Angles.Outward(yaw) * radius, yaw);
    }

    static void Stake(MeshBuilder mesh, Vector3 foot, float radius, float height)
    {
        // Marks where this stake's vertices begin, so that the loop below leaves those drawn
        // earlier alone.
        int first = mesh.Vertices.Length;
        Vector2 shoulder = new(radius * 0.9f, height - 0.5f);
        // The trunk starts 0.6 below ground and narrows to the shoulder; a cone 0.5 high makes the
        // point.
        mesh.At(foot, default, () => mesh
            .Paint(Color.Hex(Wood) * Weathering(foot)).Lathe(6, new(radius, -0.6f), shoulder)
            .Paint(Rope).Lathe(6, shoulder, new(0, height)));
        foreach (ref Vertex vertex in mesh.Vertices[first..])
            vertex.Uv = new(vertex.Position.X * 1.3f + vertex.Position.Z, vertex.Position.Y * 0.3f);
    }

    static void ShapePanel(MeshBuilder mesh)
    {
        // Ten stakes, from -1.8 to 1.8. The bound lies halfway to the next step, so rounding
        // cannot add or drop one, and the spacing of 0.4 carries on into a panel set 4 away.
        // Height is drawn at z 1 and colour at z 0, so the two vary apart.
        for (float x = -1.8f; x < 2; x += 0.4f)
            Stake(mesh, new(x, 0, 0), 0.24f, Height * (0.5f + 0.55f * Weathering(new(x, 0, 1))));
        mesh.Paint(GreyWood).Beam(new(-2, 0.9f, -0.26f), new(2, 1, -0.26f), 0.18f, 0.08f)
            .Beam(new(-2, 2.5f, -0.26f), new(2, 2.4f, -0.26f), 0.18f, 0.08f)
            .Beam(new(0, 0, -1.6f), new(0, 2.4f, -0.3f), 0.14f);
    }

    static void ShapeGateway(MeshBuilder mesh)
    {
        mesh.BothSides(() =>
        {
            Stake(mesh, new(3.4f, 0, 0), 0.45f, 6.4f);
            mesh.Paint(DarkWood).Beam(new(3.3f, 3.9f, 0), new(2.2f, 5, 0), 0.2f);
        });
        // Drawn outside the mirroring because the bar already spans both sides. The banner hangs
        // at 0.26, clear of the bar's radius of 0.22.
        mesh.Rod(new(-4.2f, 5.1f, 0), new(4.2f, 5.1f, 0), 0.22f).At(new(0, 5.2f, 0.26f), default, () => Banner(mesh));
    }

    /// <summary>A cloth torn into tails, with a shelter's roof and door daubed on it.</summary>
    static void Banner(MeshBuilder mesh)
    {
        const float Tail = 0.4f;
        for (float x = -1.2f; x < 1; x += Tail)
        {
            // Noise of 0.5 brings a tail's tip to -1.5, below the strip's corners at -1.2.
            float torn = -1.25f - 0.5f * Noise.At(x * 5, 0);
            mesh.Paint(Color.Hex(0xb8402e) * Weathering(new(x, 0, 0))).Face(
                new(x, 0, 0), new(x + Tail, 0, 0), new(x + Tail, -1.2f, 0), new(x + 0.15f, torn, 0), new(x, -1.2f, 0));
        }

        mesh.Paint(0xf0e6cc).BothSides(() => mesh
            .Beam(new(0, -0.36f, 0), new(0.62f, -0.78f, 0), 0.1f, 0.03f)
            .Beam(new(0.34f, -0.62f, 0), new(0.34f, -1.1f, 0), 0.1f, 0.03f));
    }

    /// <summary>
    /// The boards start 0.15 off the ground and grow from 3 at the hinge to 3.4 at the free end, so
    /// a closed pair rises towards the middle.
    /// </summary>
    static void ShapeLeaf(MeshBuilder mesh) => mesh
        .Paint(GreyWood).Boards(new(0, 0.15f, 0), new(HalfGateway, 0.15f, 0), along => 3 + 0.4f * along)
        .Paint(DarkWood).Beam(new(0, 0.6f, 0), new(HalfGateway, 0.6f, 0), 0.22f, 0.18f)
        .Beam(new(0, 2.7f, 0), new(HalfGateway, 2.7f, 0), 0.22f, 0.18f)
        .Beam(new(0.1f, 0.6f, 0), new(HalfGateway - 0.1f, 2.7f, 0), 0.2f, 0.16f);

    /// <summary>
    /// The third crate rests across the two lower ones, at 1.05, between their heights of 1.1 and
    /// 1.
    /// </summary>
    static void ShapeStores(MeshBuilder mesh) => mesh
        .Crate(new(-1.1f, 0, 0.2f), 1.1f, 5).Crate(new(0.1f, 0, 0.4f), 1, -10).Crate(new(-0.6f, 1.05f, 0.3f), 0.8f, 30)
        .Barrel(new(1.3f, 0, 0.4f), 0x8a3a2c).Barrel(new(0.9f, 0, -0.5f), 0x3f6f7c).Debris(1.4f, 3, 5);
}
