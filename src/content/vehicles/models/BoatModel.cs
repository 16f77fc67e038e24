/*
 * Draws the launch as a single shape, with y = 0 on the waterline. Skin gives the curved surface
 * of the right side; planks, decks, gunwale and fenders all sample it, so a change there reshapes
 * them together. ShapeSide is mirrored for the left, while fittings and motor are drawn once. The
 * fittings stand at fixed coordinates and have to be moved by hand if the hull changes.
 */
using static Farwild.Content.Vehicles.Hardware;

namespace Farwild.Content.Vehicles;

/// <summary>A planked launch with an outboard motor and a steering console; its node is on the waterline.</summary>
static class BoatModel
{
    public const float Sole = 0.12f;

    public static readonly Shape Launch = Shape.Of(3, mesh =>
    {
        mesh.BothSides(() => ShapeSide(mesh));
        ShapeFittings(mesh);
        ShapeMotor(mesh);
    });

    const float Stern = -2;
    const float Bow = 2.4f;
    const int Strakes = 5;
    const int Ribs = 12;
    const int Teak = 0xA9713D;
    const int Teal = 0x1F7480;

    /// <summary>
    /// A point of the right side, from the stern (0) to the bow (1) and from the keel (0) to the gunwale (1).
    /// </summary>
    static Vector3 Skin(float along, float up)
    {
        // The beam falls to 0 at the bow, where the two sides meet. The last factor draws in the
        // stern, to 0.792 against about 0.85 at 0.4 along.
        float beam = 0.9f * (1 - MathF.Pow(along, 3.2f)) * (0.88f + 0.12f * Scalar.Smooth(0, 0.4f, along));
        // Squaring the height while the beam takes a root rounds the bilge: a quarter of the way
        // up, the side has half its beam but a sixteenth of its height.
        float height = float.Lerp(-0.22f, 0.55f + 0.28f * along * along, up * up);
        // The stem rakes: at the bow the keel ends at 1.9 and the gunwale at 2.4.
        return new(beam * MathF.Sqrt(up), height, float.Lerp(Stern, Bow - 0.5f * (1 - up), along));
    }

    static void ShapeSide(MeshBuilder mesh)
    {
        int[] paints = [0x7E2A1E, 0x7E2A1E, 0x9C3524, Ivory, Teal];
        for (int strake = 0; strake < Strakes; strake++)
        {
            float low = (float)strake / Strakes;
            float high = (strake + 1f) / Strakes;
            // One direction per plank keeps the strakes distinct: the lowest faces mostly down,
            // (0.2, -0.8), and the top one straight out, (1, 0).
            Vector3 outward = new(high, high - 1, 0);
            mesh.Paint(paints[strake])
                .Sheet(1, Ribs, (u, v) => (Skin(v, float.Lerp(low, high, u)), outward + Vector3.UnitZ * v * v));
            // The inner face swaps low and high, which reverses the winding, and negates the
            // normal so that it is lit from inside.
            mesh.Paint(Color.Hex(Teak) * (0.8f + strake % 2 * 0.14f))
                .Sheet(1, Ribs, (u, v) => (Skin(v, float.Lerp(high, low, u)), -outward));

            // A slice of the stern from the centre line to the skin. For the lowest strake the
            // beam at the keel is 0, so its two lower corners coincide.
            Vector3[] transom =
                [Skin(0, high) with { X = 0 }, Skin(0, high), Skin(0, low), Skin(0, low) with { X = 0 }];
            // Faced in both orders, to be seen from behind and from inside.
            mesh.Face([.. transom.Reverse()]).Paint(paints[strake]).Face(transom);
        }

        // At the stern the skin at 0.66 is about 0.115 high, close to Sole; further forward it
        // rises, so the edge is flattened to Sole.
        ShapeDeck(mesh.Paint(0x8E6238), 0, 0.86f, along => Skin(along, 0.66f) with { Y = Sole });
        ShapeDeck(mesh.Paint(Teak), 0.7f, 1, along => Skin(along, 1));
        Vector4[] gunwale =
            [.. Enumerable.Range(0, Ribs + 1).Select(rib => new Vector4(Skin((float)rib / Ribs, 1), 0.045f))];
        mesh.Paint(0x6B4222).Tube(6, 1, gunwale).Rod(Skin(0, 1), Skin(0, 1) with { X = 0 }, 0.045f)
            .Rod(Skin(0.7f, 1), Skin(0.7f, 1) with { X = 0 }, 0.035f);
        foreach (float along in (ReadOnlySpan<float>)[0.2f, 0.5f])
            mesh.Paint(0xE8E2D2).Ball(Skin(along, 0.88f) + Vector3.UnitX * 0.08f, new Vector3(0.07f, 0.18f, 0.07f));
    }

    /// <summary>
    /// Scaling x by v spans the deck from the centre line to its edge; the mirrored side covers the
    /// other half.
    /// </summary>
    static void ShapeDeck(MeshBuilder mesh, float from, float to, Func<float, Vector3> edge) =>
        mesh.Sheet(Ribs, 1, (u, v) =>
        (edge(float.Lerp(from, to, u)) * new Vector3(v, 1, 1), Vector3.UnitY));

    /// <summary>
    /// The steering wheel's 25-degree tilt and 0.18 radius go with the hands in
    /// RiderMoves.AtTheWheel, which Helm uses.
    /// </summary>
    static void ShapeFittings(MeshBuilder mesh) => mesh
        .Paint(Teak).Box(new(0, 0.38f, -0.62f), new(1.5f, 0.06f, 0.42f), 0.02f)
        .Box(new(0, 0.38f, 0.75f), new(1.22f, 0.06f, 0.32f), 0.02f)
        .Paint(Ivory).Box(new(0, 0.45f, 0.14f), new(0.62f, 0.68f, 0.32f), 0.05f)
        .Paint(0x9CC6D6).Box(new(0, 0.92f, 0.24f), new(0.58f, 0.3f, 0.02f), 0.009f, new(-22, 0, 0))
        .Paint(0x6B4222).At(new(0, 0.79f, -0.15f), new(25, 0, 0), () => mesh
            .Hoop(0.18f, 0.02f).Paint(Chrome)
            .Rod(new(-0.18f, 0, 0), new(0.18f, 0, 0), 0.012f).Rod(default, new(0, 0, 0.2f), 0.025f))
        .Paint(0xF07A28).At(new(0, 0.78f, 1.45f), new(82, 0, 0), () => mesh.Hoop(0.22f, 0.06f))
        .Lamp(new(0, 0.93f, 2.1f), 0.08f)
        .JerryCan(new(0.5f, 0.34f, -1.55f), Scarlet, 70)
        .Bedroll(new(-0.3f, 0.28f, -1.35f), 0.7f, 0.15f, 0x6E7A45);

    /// <summary>
    /// Placed from Stern, so it follows the hull's end. The leg reaches down to -0.275, below the
    /// keel at -0.22.
    /// </summary>
    static void ShapeMotor(MeshBuilder mesh) => mesh
        .Paint(Iron).Box(new(0, 0.2f, Stern - 0.17f), new(0.1f, 0.95f, 0.18f), 0.04f)
        .Box(new(0, 0.5f, Stern - 0.03f), new(0.24f, 0.2f, 0.16f), 0.02f)
        .Box(new(0, 0.78f, Stern - 0.17f), new(0.34f, 0.36f, 0.48f), 0.11f)
        .Paint(Scarlet).Box(new(0, 0.76f, Stern - 0.17f), new(0.36f, 0.1f, 0.5f), 0.05f);
}
