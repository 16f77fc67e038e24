using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>The colours of a wing, from its leading edge back.</summary>
sealed record WingColors(int Coverts, int Secondaries, int Primaries)
{
    /// <summary>The colour of the secondaries' tips, if they have one of their own.</summary>
    public int? Edge { get; init; }
}

/// <summary>Feathers, and the wings and tails that are laid out from them.</summary>
static class Plumage
{
    const int SecondariesPerBone = 6;
    const int Primaries = 8;

    static readonly Vector3[] Toes =
        [new(0.5f, -0.3f, -1), new(0, -0.4f, -1.1f), new(-0.5f, -0.3f, -1), new(0, -1, 0.2f)];

    /// <summary>A feather's outline, in half widths across and lengths along.</summary>
    static readonly Vector2[] Vane =
        [new(-0.7f, 0.02f), new(-1, 0.62f), new(-0.65f, 0.92f), new(0, 1), new(0.7f, 0.9f), new(1, 0.6f), new(0.7f, 0)];

    /// <summary>Adds a pair of spread wings.</summary>
    /// <param name="arm">Shoulder, elbow, wrist and finger tip.</param>
    /// <param name="fingers">How many degrees the outer feathers fan out.</param>
    public static void Wings(this Beast bird, Knots arm, float chord, WingColors colors, float fingers = 72)
    {
        bird.Limb(Arm, Spine, arm).Height(0.5f).Paint(colors.Coverts);
        Vector3[] joints = [.. arm.Points.Select(point => point.AsVector3())];
        for (int bone = 0; bone < 2; bone++)
        {
            float width = joints[bone].DistanceTo(joints[bone + 1]) / SecondariesPerBone * 1.15f;
            for (int i = 0; i < SecondariesPerBone; i++)
            {
                float share = (i + 0.5f) / SecondariesPerBone;
                Vector3 root = joints[bone].Mix(joints[bone + 1], share);
                Layers(bone, root, 185 - (bone + share) * 7, chord, width, colors.Secondaries, colors.Edge, i);
            }
        }

        for (int i = 0; i < Primaries; i++)
        {
            float share = i / (Primaries - 1f);
            float length = chord * (1 + 0.2f * MathF.Sin(share * 2.4f));
            Layers(2, joints[2].Mix(joints[3], share), 168 - share * fingers, length, chord * 0.1f, colors.Primaries,
                null, i);
        }

        void Layers(int bone, Vector3 root, float yaw, float length, float width, int rgb, int? edge, int index)
        {
            bird.Feather(Arm + bone, root + Vector3.UnitY * (index % 2 * 0.004f * chord), yaw, length, width, rgb,
                edge ?? Shade(rgb, index));
            foreach (float side in (float[])[1, -1])
            {
                Vector3 over = root + Vector3.UnitY * side * chord * (0.025f + index % 2 * 0.004f);
                bird.Feather(Arm + bone, over, yaw, length * 0.52f, width * 1.15f, colors.Coverts,
                    Shade(colors.Coverts, index));
            }
        }
    }

    /// <summary>Adds a fan of tail feathers on a short limb that steers it.</summary>
    public static void TailFan(this Beast bird, Knots stump, float length, float spread, int rgb, int tipRgb)
    {
        const int Pairs = 4;
        bird.Limb(Tail, Spine, stump).Height(0.6f);
        Vector3 root = stump.Points[0].AsVector3();
        for (int i = 0; i < Pairs; i++)
        {
            Vector3 quill = root + new Vector3(0.02f + i * 0.03f, -i * 0.006f, 0) * length;
            bird.Feather(Tail, quill, 180 - spread * (i + 0.3f) / Pairs, length, length * 0.11f, rgb, Shade(tipRgb, i));
        }
    }

    /// <summary>Adds a pair of legs drawn up under the tail, with their talons.</summary>
    public static Chain TuckedLegs(this Beast bird, Knots leg, int footRgb, float toe)
    {
        Chain limb = bird.Limb(Flight.Shank, Spine, leg).Tip(footRgb, 0.55f, 0.7f);
        Vector4 ankle = leg.Points[^1];
        foreach (Vector3 way in Toes)
        {
            Vector4 knuckle = ankle.Toward(way * toe * 0.7f, ankle.W * 0.55f);
            Vector4 claw = knuckle.Toward((way * 0.2f - Vector3.UnitY * 0.5f) * toe, 0);
            bird.Horn(Flight.Shank, new Knots(ankle, knuckle, claw), footRgb, 0x1A1612);
        }

        return limb;
    }

    /// <summary>A flat, round-tipped blade lying level along a heading: a feather, or an insect's wing.</summary>
    public static void Feather(this Beast bird, string on, Vector3 root, float yaw, float length, float halfWidth,
        int rgb, int tipRgb)
    {
        Quaternion turn = Angles.Yaw(yaw);
        var hub = new Vector4(root + turn.Turn(Vector3.UnitZ) * length * 0.2f, length * 0.006f);
        Vector4[] rim =
            [.. Vane.Select(at => new Vector4(root + turn.Turn(new(at.X * halfWidth, 0, at.Y * length)), 0))];
        bird.Fan(on, new Knots([hub, .. rim, rim[0]]), rgb, tipRgb);
    }

    /// <summary>Every other feather is a little darker, so that they can be told apart.</summary>
    static int Shade(int rgb, int index) => index % 2 == 0 ? rgb : rgb - (rgb >> 3 & 0x1F1F1F);
}
