using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>
/// The families of mammals' heads. Each leaves the frame on the skull, in head lengths, for ears and horns.
/// </summary>
sealed partial class Beast
{
    public const int Ivory = 0xF1E8D0;
    public const int Mouth = 0x8E3B3B;

    const string JawPiece = "jaw";

    /// <summary>Puts the frame on the end of the neck, with its nose so many degrees down.</summary>
    public void HeadFrame(float length, float pitch) =>
        Frame = new Frame(BonesOf(Neck)[^1].End, Angles.Euler(pitch, 0, 0), length);

    /// <summary>
    /// Keeps the frame's place and size, but turns it upright, as horns and ears are easier to give so.
    /// </summary>
    public void Level() => Frame = Frame with { Rotation = Quaternion.Identity };

    /// <summary>The long face of a grazer, with the eyes at the sides. The nose is at about z = 0.85.</summary>
    public Chain GrazerHead(float length, float pitch, Face face)
    {
        HeadFrame(length, pitch);
        float end = 0.72f * face.Snout;
        float muzzle = 0.118f * face.Muzzle;
        float wide = 0.86f * face.Breadth;
        Chain skull = Limb(Head, Neck, [new(0, 0.02f, 0.02f, 0.215f), new(0, -0.01f, end, muzzle * 0.92f)])
            .Width(wide).Blend(0.08f).Stripes(1.9f).Fine();
        Flesh(Head, "0 -.11 .06 .19 | 0 -.1 .36 .1").Width(wide * 0.95f).Blend(0.04f).Fine();
        Flesh(Head, [new(0, -0.025f, end + 0.02f, muzzle)]).Width(wide * 1.15f).Blend(0.06f).Fine();
        Flesh(Head, [new(0.125f * wide, 0.11f, 0.17f, 0.075f)]).Blend(0.05f).Fine();
        LowerJaw([new(0, -0.14f, 0.15f, 0.1f), new(0, -0.035f - muzzle * 0.8f, end + 0.01f, muzzle * 0.58f)], face)
            .Width(wide * 1.3f).Height(0.85f);

        if (face.Lips is { } lips)
            Stain(lips, [new(0, -0.05f, end + 0.1f, muzzle + 0.07f)]).Width(wide * 1.3f).Blend(0.09f);
        Eye(Head, [new(0.2f * wide, 0.07f, 0.21f, 0.042f * face.EyeSize)], face.Iris);
        Bead(Head, [new(muzzle * wide * 0.65f, 0.02f, end + muzzle, muzzle * 0.23f)], face.Nose, 0.15f);
        return skull;
    }

    /// <summary>The face of a cat, dog or bear, with the eyes in front. The skull's radius is 0.34.</summary>
    public Chain HunterHead(float length, float pitch, Face face)
    {
        HeadFrame(length, pitch);
        float end = 0.3f + 0.2f * face.Snout;
        float muzzle = 0.13f * face.Muzzle;
        int lips = face.Lips ?? Hue;
        Chain skull = Limb(Head, Neck, "0 .02 -.02 .33 | 0 .03 .14 .27").Width(face.Breadth).Blend(0.1f).Fine();
        Flesh(Head, ".13 -.1 .04 .22").Blend(0.08f).Under(face.Chin ?? lips, 0.55f).Fine();
        Flesh(Head, [new(0, 0.03f, 0.26f, 0.15f), new(0, -0.045f, end, muzzle * 0.8f)])
            .Blend(0.07f).Patterned(0.2f).Fine();
        Vector4 whiskerPad = new(muzzle * 0.45f, -0.06f - muzzle * 0.5f, end - 0.01f, muzzle * 0.8f);
        Flesh(Head, [new(0.08f, -0.12f, 0.24f, 0.13f), whiskerPad]).Paint(lips).Plain().Blend(0.03f).Fine();
        Flesh(Head, ".12 .17 .27 .075 | .2 .17 .21 .06").Blend(0.06f).Fine();
        Carve(".165 .095 .375 .05").Blend(0.05f).Fine();

        float mouth = -0.07f - muzzle * 1.25f;
        LowerJaw([new(0, -0.21f, 0.05f, 0.14f), new(0, mouth, end - 0.04f, muzzle * 0.72f)], face)
            .Width(1.3f).Height(0.72f);
        Fang(Head, new(muzzle * 0.55f, mouth + 0.08f, end - 0.02f, 0.028f), -0.12f);
        Fang(Jaw, new(muzzle * 0.5f, mouth, end - 0.02f, 0.022f), 0.12f);

        Vector4 nostril = new(muzzle * 0.3f, -0.005f, end + muzzle * 0.62f, 0.034f);
        Flesh(Head, [nostril, new(0, -0.055f, end + muzzle * 0.78f, 0.026f)])
            .Paint(face.Nose).Plain().Apart(Nose).Fine(4);
        Eye(Head, [new(0.155f * face.Breadth, 0.095f, 0.33f, 0.05f * face.EyeSize)], face.Iris, 0.6f);
        return skull;
    }

    /// <summary>The flat, bare face of an ape, under a heavy brow. The skull's radius is 0.42.</summary>
    public Chain ApeHead(float length, float pitch, Face face)
    {
        HeadFrame(length, pitch);
        int skin = face.Lips ?? Hue;
        float end = 0.26f + 0.1f * face.Snout;
        float muzzle = 0.2f * face.Muzzle;
        Chain skull = Limb(Head, Neck, "0 .08 -.04 .42 | 0 -.04 .1 .36").Width(0.95f).Blend(0.12f).Fine();
        Flesh(Head, [new(0, -0.05f, 0.3f, 0.13f), new(0, -0.17f, end, muzzle)])
            .Width(1.15f).Height(0.8f).Blend(0.08f).Fine();
        Flesh(Head, ".03 .125 .44 .07 | .24 .2 .33 .08").Blend(0.04f).Fine();
        Carve(".145 .03 .47 .07").Blend(0.05f).Fine();
        Stain(skin, ".1 .06 .4 .19 | .03 -.18 .44 .24").Blend(0.05f);
        Stain(0x14100E, ".14 .05 .41 .085", 0.55f).Blend(0.06f);

        LowerJaw([new(0, -0.25f, 0.08f, 0.2f), new(0, -0.19f - muzzle * 0.6f, end, muzzle * 0.85f)], face)
            .Width(1.2f).Height(0.65f);
        Fang(Head, new(0.11f, -0.24f, end + 0.06f, 0.035f), -0.11f);
        Bead(Head, ".065 -.07 .55 .034", face.Nose, 0.2f);
        Eye(Head, [new(0.135f, 0.045f, 0.39f, 0.048f * face.EyeSize)], face.Iris, 0.8f);
        return skull;
    }

    /// <summary>A pair of leaf-shaped ears, hollow towards the front.</summary>
    /// <param name="leaf">Root, widest place and tip.</param>
    public Chain Ears(Knots leaf, int insideRgb, float outward = 0.5f)
    {
        Vector3 along = (leaf.Points[^1] - leaf.Points[0]).AsVector3().Unit;
        Vector3 front = new Vector3(outward, 0, 1).Across(along).Unit;
        return Limb(Ear, Head, leaf).Squash(front, 0.36f).Facing(front, insideRgb, 0.88f).Apart(Ear).Plain().Fine(3);
    }

    public Chain LowerJaw(Knots knots, Face face) =>
        Limb(Jaw, Head, knots).Paint(face.Chin ?? face.Lips ?? Hue).Over(Mouth, 0.85f).Apart(JawPiece).Plain().Fine(4);

    /// <summary>A jaw that is pale only underneath, so that teeth stand out against it.</summary>
    public Chain ToothedJaw(Knots knots, int chinRgb) => LowerJaw(knots, new()).Under(chinRgb, 0.6f);

    void Fang(string on, Vector4 root, float rise) => Horn(on, [root, root.Toward(new(-0.01f, rise, 0), 0)], Ivory);
}
