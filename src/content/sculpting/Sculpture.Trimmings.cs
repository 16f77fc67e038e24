namespace Farwild.Content.Sculpting;

/// <summary>Builds something hard on a bone, in the body's space, for a level of detail (0 is the nearest).</summary>
public delegate void Trimming(MeshBuilder mesh, Field skin, int level);

public partial class Sculpture
{
    const int Pupil = 0x0B0806;

    readonly List<(BonePlan Bone, bool Paired, Trimming Build)> trimmings = [];
    readonly List<(BonePlan[] Bones, Vector4[] Points, bool Paired)> horns = [];

    /// <summary>Adds anything built from solids. It is mirrored if <paramref name="near"/> has an x above 0.</summary>
    public void Trim(string on, Vector3 near, Trimming build) =>
        trimmings.Add((Carrier(on, Frame.Place(near)), Frame.Place(near).X > 0, build));

    /// <summary>
    /// A curved, tapering tube: a horn, tusk, tooth, claw or spike. Slight ones are left out from afar.
    /// </summary>
    /// <param name="ridges">How many rings stand out along it.</param>
    public void Horn(string on, Knots knots, int rgb, int? tipRgb = null, int ridges = 0)
    {
        Vector4[] points = Frame.Place(knots);
        float length = points.Zip(points.Skip(1), (a, b) => (b - a).AsVector3().Length()).Sum();
        Trim(on, knots.Points[0].AsVector3(), (mesh, _, level) =>
        {
            float prominence = length / Size;
            if (prominence < level * 0.035f)
                return;

            int sides = Math.Max((prominence > 0.12f ? 8 : prominence > 0.04f ? 6 : 4) - level * 2, 3);
            int steps = points.Length == 2 || prominence < 0.06f ? 1 : Math.Max(3 - level, 1);
            Vector4[] path = ridges > 0 && level == 0 ? Ridged(points, ridges) : points;
            int first = mesh.Vertices.Length;
            mesh.Paint(rgb).Tube(sides, path == points ? steps : 1, path);
            Graduate(mesh.Vertices[first..], Color.Hex(rgb), Color.Hex(tipRgb ?? rgb));
        });
        horns.Add(([trimmings[^1].Bone], points, trimmings[^1].Paired));
    }

    /// <summary>An eye with iris, pupil and glint, set into the skin nearest to a point.</summary>
    /// <param name="forward">0 looks straight out of the skin, 1 straight ahead.</param>
    public void Eye(string on, Knots place, int irisRgb, float forward = 0.25f, int rimRgb = Pupil)
    {
        Vector4 eye = Frame.Place(place)[0];
        Vector3 ahead = Frame.Rotation.Turn(Vector3.UnitZ);
        Trim(on, place.Points[0].AsVector3(), (mesh, skin, level) =>
        {
            var (point, normal) = skin.Land(eye.AsVector3(), eye.W / 2);
            Vector3 gaze = Angles.Of(Angles.Facing(normal.Mix(ahead, forward)));
            mesh.At(point - normal * eye.W * 0.3f, gaze, new Vector3(eye.W), () =>
            {
                if (level < 2)
                    mesh.Paint(rimRgb).Ball(default, new Vector3(1.25f, 0.95f, 0.75f), level == 0 ? 8 : 5);
                if (level > 0)
                    return;

                mesh.Paint(irisRgb).Ball(new(0, 0, 0.36f), new Vector3(0.8f, 0.7f, 0.5f), 8);
                mesh.Paint(Pupil).Ball(new(0, 0, 0.68f), new Vector3(0.42f, 0.45f, 0.26f), 6);
                mesh.Paint(Color.White).Ball(new(0.15f, 0.3f, 0.85f), 0.14f, 4);
            });
        });
    }

    /// <summary>A flattened bead set into the skin nearest to a point: a nostril, a wart, a stud.</summary>
    public void Bead(string on, Knots place, int rgb, float height = 0.4f)
    {
        Vector4 bead = Frame.Place(place)[0];
        Trim(on, place.Points[0].AsVector3(), (mesh, skin, level) =>
        {
            if (bead.W < level * Size * 0.015f)
                return;

            var (point, normal) = skin.Land(bead.AsVector3(), bead.W / 2);
            int sides = level == 0 && bead.W > Size * 0.012f ? 9 : 5;
            mesh.At(point, Angles.Of(Angles.FromTo(Vector3.UnitY, normal)), new Vector3(bead.W), () =>
                mesh.Paint(rgb).Lathe(sides, new(1.1f, -0.3f), new(0.7f, height * 0.7f), new(0, height)));
        });
    }

    /// <summary>
    /// A thin sheet seen from both sides, fanning out from the first point to the others: a plate, fin, feather or
    /// the palm of an antler. The first point's radius is the sheet's half thickness there.
    /// </summary>
    public void Fan(string on, Knots knots, int rgb, int? edgeRgb = null)
    {
        Vector4[] points = Frame.Place(knots);
        Vector3[] rim = [.. points.Skip(1).Select(point => point.AsVector3())];
        Vector3 hub = points[0].AsVector3();
        Vector3 front = Vector3.Cross(rim[0] - hub, rim[rim.Length / 2] - hub).Unit;
        Trim(on, knots.Points[0].AsVector3(), (mesh, _, _) =>
        {
            foreach (int side in (int[])[1, -1])
            {
                int centre = mesh.Paint(rgb).Point(hub + front * side * points[0].W, front * side);
                mesh.Paint(edgeRgb ?? rgb);
                int[] edge = [.. rim.Select(point => mesh.Point(point, front * side + (point - hub).Unit * 0.4f))];
                for (int i = 1; i < edge.Length; i++)
                    mesh.Triangle(centre, edge[side > 0 ? i - 1 : i], edge[side > 0 ? i : i - 1]);
            }
        });
    }

    static Vector4[] Ridged(Vector4[] points, int ridges) =>
    [
        .. Enumerable.Range(0, ridges * 2 + 1).Select(ring =>
            Spline.Through(points, ring / (ridges * 2f)) * new Vector4(1, 1, 1, ring % 2 == 0 ? 1.1f : 0.85f)),
    ];

    static void Graduate(Span<Vertex> tube, Color root, Color tip)
    {
        for (int i = 0; i < tube.Length; i++)
            tube[i].Color = Vertex.Pack(root.Mix(tip, Scalar.Smooth(0.2f, 0.9f, (float)i / tube.Length)).ToVector());
    }

    Geometry Trimmings(Field skin, int level)
    {
        var mesh = new MeshBuilder();
        foreach (var (bone, paired, build) in trimmings)
        {
            mesh.Bone = bone.Index;
            build(mesh, skin, level);
            if (!paired)
                continue;

            mesh.Bone = (bone.Twin ?? bone).Index;
            mesh.At(default, default, new Vector3(-1, 1, 1), () => build(mesh, skin, level));
        }

        // No pattern of the coat shows on them.
        foreach (ref Vertex vertex in mesh.Vertices)
            vertex.Uv = default;
        return mesh.Build();
    }
}
