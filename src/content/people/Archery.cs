namespace Farwild.Content.People;

/// <summary>The compound bow and the arms that hold it, as the archer's own eye sees them from the origin.</summary>
public static class Archery
{
    const string Bow = "Bow frame";
    const string Nock = "Nock";
    const string Hand = "Drawing hand";
    const string Nocked = "Nocked arrow";
    const float ArrowLength = 0.8f;
    const int Carbon = 0x2A2D30;
    const int Olive = 0x56633A;
    const int Alloy = 0xA9AFB0;

    /// <summary>The ring of the sight lies on the line of sight.</summary>
    static readonly Vector3 Sight = new(0, 0, 0.8f);

    static readonly Vector3 Grip = new(0.075f, -0.17f, 0.72f);

    /// <summary>
    /// How far the bow leans out to the right for each metre up from the grip: canted, its riser stands clear of what
    /// lies just right of the sight.
    /// </summary>
    const float Cant = 0.32f;

    /// <summary>
    /// The nock at full draw: short of the archer's cheek, and ahead of the lens, so that the string is seen to come
    /// back from both cams to the hand and the arrow to lie from the hand to the rest.
    /// </summary>
    static readonly Vector3 Drawn = new(0.09f, -0.125f, 0.33f);
    static readonly Vector3 Slack = new(0.07f, -0.095f, 0.52f);
    static readonly Vector3 Rest = new(0.055f, -0.085f, 0.72f);
    static readonly Vector3 Quiver = new(0.3f, -0.42f, 0.25f);

    /// <summary>An arrow whose point is at the origin.</summary>
    public static readonly Shape Arrow = Shape.Of(ArrowLength, Shaft);

    /// <summary>The point of the nocked arrow at full draw, where a loosed arrow sets off.</summary>
    public static readonly Vector3 DrawnPoint = Drawn + (Rest - Drawn).Unit * ArrowLength;

    static readonly Clip Fire = new(RangerClips.BowFire, 0.8f, () =>
    [
        Track.Position(Nock, StringAt),
        Track.Position(Hand, HandAt),
        Track.Position(Nocked, HandAt),
        Track.Scale(Nocked, phase => new Vector3(phase is > 0.01f and < 0.25f ? 0 : 1)),
        Track.Position(Bow, phase => Grip + new Vector3(0.01f, -0.025f, 0.03f) * Kick(phase)),
        Track.Euler(Bow, phase => new Vector3(7, 0, -4) * Kick(phase)),
    ]);

    /// <summary>Builds the drawn bow under a node that looks where the archer does.</summary>
    public static ClipPlayer Build(Node eye, Outfit outfit)
    {
        Bone[] bones = [Joint(Bow, Grip), Joint(Nock, Drawn), Joint(Hand, Drawn), Joint(Nocked, Drawn)];
        Shape shape = Shape.Of(1, mesh =>
        {
            Frame(mesh);
            Arms(mesh, outfit);
            mesh.Bone = 3;
            mesh.At(DrawnPoint, Angles.Of(Angles.Facing(Rest - Drawn)),
                () => Shaft(mesh));
        });
        eye.Add(new Model(shape) { Bones = bones, ReceivesShadows = false });
        return eye.Add(new ClipPlayer(Fire));

        Bone Joint(string name, Vector3 rest) => new(eye.Child(name, rest), rest);
    }

    static float Kick(float phase) => Scalar.Smooth(0, 0.07f, phase) * Scalar.Smooth(0.7f, 0.1f, phase);

    static Vector3 StringAt(float phase) => phase > 0.55f
        ? HandAt(phase)
        : Drawn.Mix(Slack, phase * 30) + Vector3.UnitZ * MathF.Sin(phase * 90) * 0.05f * Scalar.Smooth(0.35f, 0, phase);

    /// <summary>The hand fetches an arrow, lays it on the string and draws.</summary>
    static Vector3 HandAt(float phase) => Drawn
        .Mix(Quiver, Scalar.Smooth(0, 0.22f, phase))
        .Mix(Slack, Scalar.Smooth(0.25f, 0.55f, phase))
        .Mix(Drawn, Scalar.Smooth(0.58f, 1, phase));

    static void Frame(MeshBuilder mesh)
    {
        Vector4 At(float y, float z, float radius) => new(Grip.X + y * Cant, Grip.Y + y, Grip.Z + z, radius);

        mesh.Paint(Olive).Tube(8, 3,
            At(-0.2f, 0, 0.014f), At(-0.09f, 0.025f, 0.016f), At(0, 0, 0.016f), At(0.09f, 0.02f, 0.012f),
            At(0.22f, 0.03f, 0.012f), At(0.34f, 0, 0.015f));
        mesh.Paint(Carbon).Tube(5, 3, At(0.08f, 0.02f, 0.006f), At(0.21f, -0.035f, 0.006f), At(0.33f, 0, 0.006f));
        mesh.Rod(At(-0.08f, 0.02f, 0).AsVector3(), At(-0.08f, 0.24f, 0).AsVector3(), 0.012f);
        mesh.Rod(Rest - Vector3.UnitY * 0.009f, At(0.076f, 0.01f, 0).AsVector3(), 0.005f);
        foreach (var (root, way) in new[] { (0.34f, 1), (-0.2f, -1) })
        {
            Vector3 cam = At(root + way * 0.13f, -0.15f, 0).AsVector3();
            mesh.Paint(Alloy).Box(At(root, 0, 0).AsVector3(), new(0.05f, 0.035f, 0.036f), 0.008f, new(0, 0, -9));
            foreach (Vector4 fork in new[] { Vector4.UnitX * 0.015f, Vector4.UnitX * -0.015f })
            {
                Vector4[] limb = [At(root, 0, 0.01f), At(root + way * 0.09f, -0.05f, 0.009f), new(cam, 0.007f)];
                mesh.Paint(Carbon).Tube(5, 3, [.. limb.Select(point => point + fork)]);
            }

            mesh.Paint(0xB5402A).Rod(cam - Vector3.UnitX * 0.005f, cam + Vector3.UnitX * 0.005f, 0.038f, 14);
            mesh.Paint(Carbon).Rod(cam, At(0.14f - root - way * 0.13f, -0.13f, 0).AsVector3(), 0.0014f, 4);
            Bowstring(mesh, cam - Vector3.UnitZ * 0.036f);
        }

        AddSight(mesh, At(0.17f, 0.03f, 0).AsVector3());
    }

    static void AddSight(MeshBuilder mesh, Vector3 mount)
    {
        const float Radius = 0.032f;
        const float Arm = 0.005f;

        // The arm meets the ring on its outer edge, so that nothing of it shows in the ring's opening.
        Vector3 rim = Sight + Vector3.UnitX * (Radius * 1.04f + Arm);
        mesh.Paint(Carbon).Rod(mount, rim, Arm).Rod(Sight - Vector3.UnitY * Radius, Sight, 0.0011f, 4);
        mesh.Paint(0x9CFF5A).Ball(Sight, 0.003f, 6);
        mesh.Paint(0xE9B53C)
            .At(Sight, new(90, 0, 0), new(Radius), () => mesh.Lathe(20, ".9 .3 | .9 0 | 1.04 0 | 1.04 .3"));
    }

    /// <summary>Its one end stays on the bow while the other goes with the nock.</summary>
    static void Bowstring(MeshBuilder mesh, Vector3 cam)
    {
        mesh.Paint(0xD9D2B8).Sheet(4, 1, (u, v) =>
        {
            mesh.Bone = (int)v;
            Vector3 outward = Angles.Facing(Drawn - cam)
                .Turn(new(MathF.Cos(u * MathF.Tau), MathF.Sin(u * MathF.Tau), 0));
            return (cam.Mix(Drawn, v) + outward * 0.0013f, outward);
        });
        mesh.Bone = 0;
    }

    static void Arms(MeshBuilder mesh, Outfit outfit)
    {
        Arm(mesh, outfit, Grip, new(-0.3f, -0.42f, 0.2f), side: -1);
        mesh.Bone = 2;
        Arm(mesh, outfit, Drawn + new Vector3(0.03f, -0.03f, -0.02f), Drawn + new Vector3(0.3f, -0.25f, -0.35f),
            side: 1);
    }

    static void Arm(MeshBuilder mesh, Outfit outfit, Vector3 fist, Vector3 elbow, int side)
    {
        Vector3 back = (elbow - fist).Unit;
        mesh.Paint(outfit.Gloves ?? outfit.Skin).Ball(fist + back * 0.036f, new Vector3(0.034f, 0.046f, 0.046f), 10);
        mesh.At(fist, default, new(side, 1, 1), () => Fingers(mesh));

        bool sleeved = outfit.LongSleeves || outfit.Fur is not null;
        float cuff = sleeved ? 0.14f : 0.31f;
        mesh.At(fist, Angles.Of(Angles.FromTo(Vector3.UnitY, back)), () => mesh
            .Paint(outfit.Skin).Lathe(10, ".03 .05 | .029 .11 | .04 .2 | .046 .27 | .046 .38")
            .Paint(outfit.Fur ?? outfit.Leather)
            .Lathe(10, sleeved ? ".028 .09 | .045 .1 | .05 .15 | .03 .16" : ".028 .09 | .034 .1 | .039 .15 | .03 .16")
            .Paint(outfit.Shirt)
            .Lathe(10, new(0.03f, cuff), new(sleeved ? 0.046f : 0.058f, cuff + 0.02f), new(0.056f, 0.4f),
                new(0.07f, 0.75f)));
    }

    /// <summary>A thumb and four fingers, closed round the origin.</summary>
    static void Fingers(MeshBuilder mesh)
    {
        mesh.Tube(6, 3, ".02 .02 -.05 .016 | -.018 .035 -.025 .013 | -.026 .03 .012 .008");
        for (int finger = 0; finger < 4; finger++)
        {
            mesh.At(new(0, 0.03f - finger * 0.021f, 0), default, () => mesh
                .Ball(new(0.03f, 0, 0), 0.0135f, 6)
                .Tube(6, 2, ".03 0 0 .012 | .012 0 .028 .011 | -.022 0 .016 .009"));
        }
    }

    static void Shaft(MeshBuilder mesh)
    {
        mesh.Paint(0xC9A263).Rod(new(0, 0, -ArrowLength), new(0, 0, -0.04f), 0.0048f);
        for (int vane = 0; vane < 3; vane++)
        {
            float tail = -ArrowLength;
            mesh.At(default, new(0, 0, vane * 120 + 60), () => mesh
                .Paint(Alloy).Slab(0.002f, new(-0.06f, 0), new(0, 0), new(-0.055f, 0.015f))
                .Paint(vane == 0 ? 0xF2EAD6 : 0xE2482A)
                .At(new(0, 0, tail), default, () =>
                    mesh.Slab(0.0015f, new(0.02f, 0), new(0.13f, 0), new(0.06f, 0.019f), new(0.025f, 0.019f))));
        }
    }
}
