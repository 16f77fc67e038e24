/*
 * Holds the paints, the glass and the mesh-building steps that the models draw on. The extension
 * methods add their pieces to the MeshBuilder they are called on and return it, so calls can be
 * chained. Paint and Shade are state of that builder: a piece that paints leaves its last colour
 * behind for whatever follows it.
 */
namespace Farwild.Content.Vehicles;

/// <summary>The pieces and paints that the vehicles share.</summary>
static class Hardware
{
    public const int Rubber = 0x26231F;
    public const int Iron = 0x33363A;
    public const int Chrome = 0xC9CED2;
    public const int Ivory = 0xEADFC2;
    public const int Leather = 0x8A5630;
    public const int Scarlet = 0xC8321F;
    public const int Amber = 0xF2A324;
    public const int Lens = 0xFFF8DC;

    static readonly Color Dust = Color.Hex(0xA88B62);

    public static Surface Glass => new() { Blended = true, TwoSided = true, Color = Color.Hex(0xBFE2EE, 0.35f) };

    /// <summary>
    /// Returns the new child rather than the parent or the model, so the caller can keep the part
    /// and move it by itself.
    /// </summary>
    public static Node AddModel(this Node parent, string name, Shape shape, Vector3 position = default) =>
        parent.Child(name, position).Add(new Model(shape) { CastsShadow = true }).Node;

    extension(MeshBuilder mesh)
    {
        /// <summary>Dusts whatever is built from now on, the more the further it lies below a height.</summary>
        public MeshBuilder DustyBelow(float height)
        {
            // The limits are given from high to low, so the dust grows downwards. With a height of
            // 1 there is none at y = 1, and the share reaches 0.4 at y = 0.45. This replaces any
            // earlier Shade, and stays until Shade is set again.
            mesh.Shade = (paint, point, _) => paint.Mix(Dust, 0.4f * Scalar.Smooth(height, height * 0.45f, point.Y));
            return mesh;
        }

        /// <summary>Straight lengths of tube with rounded bends.</summary>
        public MeshBuilder Pipe(float radius, params Vector3[] corners)
        {
            // A ball covers the joint at inner corners, not at the two ends: three corners give
            // two rods and one ball. Fewer than two corners draw nothing.
            for (int i = 1; i < corners.Length; i++)
            {
                mesh.Rod(corners[i - 1], corners[i], radius);
                if (i > 1)
                    mesh.Ball(corners[i - 1], radius * 1.05f, 6);
            }

            return mesh;
        }

        /// <summary>A ring round the z axis.</summary>
        public MeshBuilder Hoop(float radius, float thickness, int sides = 14) => mesh.At(default, new(90, 0, 0), () =>
            mesh.Lathe(
                sides,
                new(radius - thickness, 0),
                new(radius, -thickness),
                new(radius + thickness, 0),
                new(radius, thickness),
                new(radius - thickness, 0)));

        /// <summary>A round lamp that shines along z.</summary>
        public MeshBuilder Lamp(Vector3 centre, float radius, int shell = Chrome) => mesh
            .Paint(shell).Ball(centre, new Vector3(radius, radius, radius * 0.7f), 10)
            .Paint(Color.Hex(Lens) * 1.2f)
            .Ball(centre + Vector3.UnitZ * radius * 0.45f, new Vector3(0.8f, 0.8f, 0.4f) * radius, 10);

        /// <summary>A knobbly tyre round the x axis, open from <paramref name="rim"/> inwards.</summary>
        public MeshBuilder Tyre(float radius, float rim, float width, int knobs)
        {
            float side = width / 2;
            // Leaves room for the knobs, which are 0.05 high and centred on the crown, so that
            // they end exactly at the radius asked for.
            float crown = radius - 0.025f;
            mesh.Paint(Rubber).At(default, new(0, 0, 90), () => mesh.Lathe(
                16,
                new(rim, -side * 0.8f),
                new(float.Lerp(rim, crown, 0.6f), -side),
                new(crown, -side * 0.75f),
                new(crown, side * 0.75f),
                new(float.Lerp(rim, crown, 0.6f), side),
                new(rim, side * 0.8f),
                new(rim, -side * 0.8f)));

            mesh.Paint(0x453C31);
            // Knobs alternate between the two sides at half steps, so the count is per side. With
            // 12 there are 24 knobs, 15 degrees apart, and those on one side stand 30 degrees
            // apart. The 180f keeps the division in floating point.
            for (int knob = 0; knob < 2 * knobs; knob++)
            {
                var centre = new Vector3(knob % 2 == 0 ? side / 2 : -side / 2, crown, 0);
                var size = new Vector3(side * 0.9f, 0.05f, radius * 3.4f / knobs);
                mesh.At(default, new(180f * knob / knobs, 0, 0), () => mesh.Box(centre, size));
            }

            return mesh;
        }

        /// <summary>A curved guard over a wheel whose hub is at the origin, between two angles from the top.</summary>
        public MeshBuilder Mudguard(float radius, float width, float fromDegrees, float toDegrees)
        {
            const int Plates = 6;
            float step = (toDegrees - fromDegrees) / Plates;
            // The length is the arc that a plate covers, plus 8 percent so that neighbours
            // overlap. From -60 to 60 degrees the step is 20 and the plates are centred at -50,
            // -30 and so on up to 50. The first angle must be the smaller one, or the length turns
            // negative.
            var plate = new Vector3(width, 0.025f, radius * step * Angles.ToRadians * 1.08f);
            for (int i = 0; i < Plates; i++)
                mesh.At(default, new(fromDegrees + step * (i + 0.5f), 0, 0), () => mesh.Box(new(0, radius, 0), plate));
            return mesh;
        }

        // The crossed straps are one box each, 0.16 deep against the can's 0.15, so they show on
        // the front and the back at once.
        public MeshBuilder JerryCan(Vector3 centre, int paint, float yaw = 0) =>
            mesh.At(centre, new(0, yaw, 0), () => mesh
            .Paint(paint).Box(default, new(0.3f, 0.42f, 0.15f), 0.03f)
            .Paint(Color.Hex(paint) * 0.7f)
            .Box(default, new(0.03f, 0.36f, 0.16f), euler: new(0, 0, 35))
            .Box(default, new(0.03f, 0.36f, 0.16f), euler: new(0, 0, -35))
            .Pipe(0.014f, new(-0.02f, 0.2f, 0), new(0, 0.26f, 0), new(0.11f, 0.26f, 0), new(0.12f, 0.2f, 0))
            .Paint(Chrome).Rod(new(-0.09f, 0.2f, 0), new(-0.11f, 0.26f, 0), 0.03f));

        /// <summary>A strapped roll of canvas that lies along x.</summary>
        public MeshBuilder Bedroll(Vector3 centre, float length, float radius, int cloth) =>
            mesh.At(centre, default, () => mesh
            .Paint(cloth).Rod(new(-length / 2, 0, 0), new(length / 2, 0, 0), radius, 10)
            .Paint(0x4A2C18)
            .BothSides(
                () => mesh.Rod(new(length * 0.27f, 0, 0), new(length * 0.27f + 0.035f, 0, 0), radius * 1.06f, 10)));
    }
}
