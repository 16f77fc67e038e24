using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>The families of reptiles' heads, and what else reptiles share.</summary>
sealed partial class Beast
{
    const int Beak = 0x3C3630;

    /// <summary>The deep, narrow skull of a flesh eater, with rows of teeth. The snout ends at about z = 0.95.</summary>
    public Chain ToothedHead(float length, float pitch, Face face)
    {
        HeadFrame(length, pitch);
        float end = 0.82f * face.Snout;
        float muzzle = 0.125f * face.Muzzle;
        float wide = 0.74f * face.Breadth;
        Chain skull = Limb(Head, Neck, Points(new(0, 0.04f, 0.1f, 0.22f), new(0, muzzle - 0.11f, end, muzzle)))
            .Width(wide).Blend(0.08f).Stripes(1.5f).Patterned(0.5f).Fine(5);
        Flesh(Head, Points(new Vector4(0.1f * wide, -0.05f, 0.04f, 0.16f))).Blend(0.05f).Plain();
        Flesh(Head, Points(new(0.19f * wide, 0.2f, 0.19f, 0.05f), new(0.17f * wide, 0.145f, 0.36f, 0.042f))).Blend(0.025f).Plain().Fine();
        Carve(Points(new(0.235f * wide, 0.05f, 0.47f, 0.045f), new(0.2f * wide, 0.03f, 0.6f, 0.03f))).Blend(0.05f);
        Stain(0x14100E, Points(new Vector4(0.2f * wide, 0.11f, 0.29f, 0.07f)), 0.5f).Blend(0.06f);
        Stain(Mouth, Points(new(0, -0.19f, 0.25f, 0.085f * wide), new(0, -0.12f, end - 0.03f, muzzle * wide * 0.5f)));
        ToothedJaw(Points(new(0, -0.17f, 0.04f, 0.18f), new(0, -0.11f - muzzle * 0.3f, end - 0.02f, muzzle * 0.62f)), face.Chin ?? Hue)
            .Width(wide * 1.05f).Height(0.8f);

        float front = muzzle * wide * 0.62f;
        Knots gums = Points(new(0.155f * wide, -0.08f, 0.34f, 0.018f), new(front * 1.35f, -0.07f, end * 0.8f, 0.024f), new(front * 0.7f, -0.075f, end + muzzle * 0.45f, 0.02f));
        Spikes(Head, gums, 8, new(0.1f, -1, -0.1f), 5.5f, Ivory);
        Spikes(Jaw, Points(new(0.08f * wide, -0.1f, 0.4f, 0.016f), new(front * 0.5f, -0.12f, end, 0.018f)), 6, Vector3.UnitY, 5.5f, Ivory);
        Bead(Head, Points(new Vector4(front, muzzle * 1.5f - 0.11f, end + muzzle * 0.5f, 0.022f)), face.Nose, 0.15f);
        Eye(Head, Points(new Vector4(0.21f * wide, 0.115f, 0.29f, 0.034f * face.EyeSize)), face.Iris, 0.35f);
        return skull;
    }

    /// <summary>The face of a plant eater that ends in a beak of horn, at about z = 0.9.</summary>
    public Chain BeakedHead(float length, float pitch, Face face)
    {
        HeadFrame(length, pitch);
        float end = 0.62f * face.Snout;
        float muzzle = 0.15f * face.Muzzle;
        float wide = 0.85f * face.Breadth;
        int beak = face.Lips ?? Beak;
        Chain skull = Limb(Head, Neck, Points(new(0, 0.02f, 0.08f, 0.26f), new(0, -0.01f, end, muzzle))).Width(wide).Patterned(0.4f).Fine(5);
        Flesh(Head, Points(new(0, -0.01f, end + muzzle * 0.4f, muzzle * 0.82f), new(0, -muzzle * 1.05f, end + muzzle * 1.35f, muzzle * 0.18f)))
            .Width(wide * 0.9f).Paint(beak).Plain().Blend(0.02f).Fine(5);
        Flesh(Head, Points(new Vector4(0.16f * wide, 0.15f, 0.25f, 0.075f))).Blend(0.05f).Plain().Fine(5);
        LowerJaw(Points(new(0, -0.16f, 0.1f, 0.17f), new(0, -muzzle * 1.1f, end + muzzle * 0.5f, muzzle * 0.48f)), face with { Lips = null })
            .Width(wide * 1.1f).Height(0.8f).Tip(beak, 0.75f, 0.9f);
        Bead(Head, Points(new Vector4(muzzle * wide, 0.04f, end, 0.024f)), face.Nose, 0.15f);
        Eye(Head, Points(new Vector4(0.24f * wide, 0.08f, 0.28f, 0.038f * face.EyeSize)), face.Iris);
        return skull;
    }

    /// <summary>Gives the trunk, neck and tail so far a pale underside and a dark back.</summary>
    public void Countershade(int bellyRgb, int backRgb, params Chain[] others)
    {
        foreach (Chain chain in (Chain[])[Trunk, .. others])
            chain.Over(backRgb, 0.88f).Under(bellyRgb, 0.4f);
    }

    /// <summary>
    /// Builds something at even steps along the top of a limb, or so many degrees down its right side, given the
    /// place with the limb's radius there, and the way out.
    /// </summary>
    public static void AlongBack(Chain limb, int count, float degrees, Action<Vector4, Vector3> build)
    {
        Vector3 outward = Angles.Euler(0, 0, -degrees).Turn(Vector3.UnitY);
        for (int i = 0; i < count; i++)
        {
            Vector4 at = Spline.Through(limb.Points, (i + 0.5f) / count);
            build(Toward(at, limb.Section(outward) * at.W * 0.96f, at.W), outward);
        }
    }

    /// <summary>A row of spikes along a limb, whose length is a share of the limb's radius.</summary>
    public void Ridge(string on, Chain limb, int count, float degrees, float length, int rgb, int? tipRgb = null) =>
        AlongBack(limb, count, degrees, (at, outward) =>
        {
            float size = float.Lerp(at.W, Flank, 0.3f) * length;
            Vector4 root = at with { W = size * 0.42f };
            Horn(on, new Knots(root, Toward(root, (outward - Vector3.UnitZ * 0.35f) * size, 0)), rgb, tipRgb);
        });
}
