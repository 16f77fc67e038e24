using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>The families of reptiles' heads, and what else reptiles share.</summary>
sealed partial class Beast
{
    const int Beak = 0x3C3630;

    /// <summary>
    /// The deep, narrow skull of a flesh eater, with rows of teeth. The snout ends at about z = 0.95.
    /// </summary>
    public Chain ToothedHead(float length, float pitch, Face face)
    {
        HeadFrame(length, pitch);
        float end = 0.82f * face.Snout;
        float muzzle = 0.125f * face.Muzzle;
        float wide = 0.74f * face.Breadth;
        Chain skull = Limb(Head, Neck, [new(0, 0.04f, 0.1f, 0.22f), new(0, muzzle - 0.11f, end, muzzle)])
            .Width(wide).Blend(0.08f).Stripes(1.5f).Patterned(0.5f).Fine(5);
        Flesh(Head, [new(0.1f * wide, -0.05f, 0.04f, 0.16f)]).Blend(0.05f).Plain();
        Flesh(Head, [new(0.19f * wide, 0.2f, 0.19f, 0.05f), new(0.17f * wide, 0.145f, 0.36f, 0.042f)])
            .Blend(0.025f).Plain().Fine();
        Carve([new(0.235f * wide, 0.05f, 0.47f, 0.045f), new(0.2f * wide, 0.03f, 0.6f, 0.03f)]).Blend(0.05f);
        Stain(0x14100E, [new(0.2f * wide, 0.11f, 0.29f, 0.07f)], 0.5f).Blend(0.06f);
        Stain(Mouth, [new(0, -0.19f, 0.25f, 0.085f * wide), new(0, -0.12f, end - 0.03f, muzzle * wide * 0.5f)]);

        Vector4 chin = new(0, -0.11f - muzzle * 0.3f, end - 0.02f, muzzle * 0.62f);
        ToothedJaw([new(0, -0.17f, 0.04f, 0.18f), chin], face.Chin ?? Hue).Width(wide * 1.05f).Height(0.8f);

        float front = muzzle * wide * 0.62f;
        Knots gums =
        [
            new(0.155f * wide, -0.08f, 0.34f, 0.018f),
            new(front * 1.35f, -0.07f, end * 0.8f, 0.024f),
            new(front * 0.7f, -0.075f, end + muzzle * 0.45f, 0.02f),
        ];
        Knots lowerGums = [new(0.08f * wide, -0.1f, 0.4f, 0.016f), new(front * 0.5f, -0.12f, end, 0.018f)];
        Spikes(Head, gums, 8, new(0.1f, -1, -0.1f), 5.5f, Ivory);
        Spikes(Jaw, lowerGums, 6, Vector3.UnitY, 5.5f, Ivory);
        Bead(Head, [new(front, muzzle * 1.5f - 0.11f, end + muzzle * 0.5f, 0.022f)], face.Nose, 0.15f);
        Eye(Head, [new(0.21f * wide, 0.115f, 0.29f, 0.034f * face.EyeSize)], face.Iris, 0.35f);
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
        Chain skull = Limb(Head, Neck, [new(0, 0.02f, 0.08f, 0.26f), new(0, -0.01f, end, muzzle)])
            .Width(wide).Patterned(0.4f).Fine(5);
        Vector4 hook = new(0, -muzzle * 1.05f, end + muzzle * 1.35f, muzzle * 0.18f);
        Flesh(Head, [new(0, -0.01f, end + muzzle * 0.4f, muzzle * 0.82f), hook])
            .Width(wide * 0.9f).Paint(beak).Plain().Blend(0.02f).Fine(5);
        Flesh(Head, [new(0.16f * wide, 0.15f, 0.25f, 0.075f)]).Blend(0.05f).Plain().Fine(5);

        Vector4 chin = new(0, -muzzle * 1.1f, end + muzzle * 0.5f, muzzle * 0.48f);
        LowerJaw([new(0, -0.16f, 0.1f, 0.17f), chin], face with { Lips = null })
            .Width(wide * 1.1f).Height(0.8f).Tip(beak, 0.75f, 0.9f);
        Bead(Head, [new(muzzle * wide, 0.04f, end, 0.024f)], face.Nose, 0.15f);
        Eye(Head, [new(0.24f * wide, 0.08f, 0.28f, 0.038f * face.EyeSize)], face.Iris);
        return skull;
    }

    /// <summary>Gives the trunk and some other chains a pale underside and a dark back.</summary>
    public void Countershade(int bellyRgb, int backRgb, params Chain[] others)
    {
        foreach (Chain chain in (Chain[])[Trunk, .. others])
            chain.Over(backRgb, 0.88f).Under(bellyRgb, 0.4f);
    }

    /// <summary>A row of spikes along the top of a limb, or so many degrees down both its sides.</summary>
    /// <param name="length">As a share of the limb's radius.</param>
    public void Ridge(string on, Chain limb, int count, float degrees, float length, int rgb, int? tipRgb = null)
    {
        Vector3 outward = Angles.Euler(0, 0, -degrees).Turn(Vector3.UnitY);
        for (int i = 0; i < count; i++)
        {
            Vector4 at = Spline.Through(limb.Points, (i + 0.5f) / count);
            float size = float.Lerp(at.W, Flank, 0.3f) * length;
            Vector4 root = at.Toward(limb.Section(outward) * at.W * 0.96f, size * 0.42f);
            Horn(on, [root, root.Toward((outward - Vector3.UnitZ * 0.35f) * size, 0)], rgb, tipRgb);
        }
    }
}
