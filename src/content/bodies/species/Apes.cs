/*
 * Sculpts a gorilla that goes on all fours and two giants that stand upright. The gorilla has fore
 * and hind legs made from leg plans. The giants start from ApeMan, which sets their shared gait,
 * attack and stance, and have only hind legs, with LongArms adding the arms as a plain limb on the
 * spine. In all three, ApeHead comes after the body's parts, because points given after it are
 * measured from the head.
 */
using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>The gorilla, and the two giants that walk like people.</summary>
static class Apes
{
    static readonly LegPlan Standing = LegPlan.Flatfoot with
    {
        Hind = ".02 .54 .08 .5 | .03 .1 -.02 0 | .04 .065 .11 0 | .04 .05 .2 0",
        Width = 0.95f,
    };

    /// <summary>
    /// Both giants are given this same array, so altering an entry in place could change the two
    /// together.
    /// </summary>
    static readonly GaitPlan[] Loping =
    [
        GaitPlan.Strider[0],
        GaitPlan.Strider[2] with { Briskness = 1.6f, Stride = 2.7f, Contact = 0.33f },
    ];

    public static Beast Gorilla()
    {
        const int Skin = 0x5C585A;
        var body = new Beast(0x38363A, "0 .72 -.36 .26 | 0 .8 -.05 .31 | 0 .98 .26 .34", 1.05f)
        {
            Coat = new(Pattern.Fur, Color.Hex(0x1C1A1C), 26),
            Attack = Attacks.Pounce,
            Grazes = false,
            Stooping = 0.4f,
        };
        // Centred well above the trunk's own line, so that the silver falls on the back and not on
        // the belly.
        body.Stain(0xA2A2A6, "0 .92 -.42 .24 | 0 1.1 -.04 .27").Width(1.4f).Blend(0.16f);
        body.AddNeck("0 1.1 .32 .26 | 0 1.25 .56 .17");
        // Only the fore legs are replanned, to walk on the knuckles; the hind ones keep the plain
        // flat foot.
        LegPlan knuckles =
            LegPlan.Flatfoot with { Fore = ".07 .56 -.06 .55 | .03 .17 .05 .1 | .02 .07 .06 0 | .02 .06 .08 0" };
        body.Legs(Fore, knuckles, Sole.Hand, ".35 1.06 .32 .2", 0.072f);
        body.Flesh(Fore, ".4 .54 .27 .125 | .38 .32 .34 .1").Furry(0.08f);
        body.Legs(Hind, LegPlan.Flatfoot, Sole.Hand, ".19 .68 -.4 .2", 0.068f);
        body.ApeHead(0.47f, 4, new() { Lips = Skin, Iris = 0x8A4A18, Snout = 1.4f, Muzzle = 1.15f });
        body.Flesh(Head, "0 .34 -.14 .3").Width(0.8f).Paint(0x4A352A).Blend(0.2f);
        body.Bead(Head, ".42 .04 -.02 .08", Skin, 0.7f);
        return body;
    }

    public static Beast Yeti()
    {
        const int Skin = 0x62788E;
        Beast body = ApeMan(0xE8ECF0, "0 1.28 0 .36 | 0 1.65 .04 .42 | 0 2.05 .1 .44");
        // Set here because ApeMan takes only the fur colour and the trunk, and the two giants'
        // coats differ.
        body.Coat = new(Pattern.Fur, Color.Hex(0xB4C2D0), 14);
        body.Trunk.Furry(0.2f);
        body.AddNeck("0 2.2 .1 .36 | 0 2.48 .42 .24").Furry(0.2f);
        body.Legs(Hind, Standing, Sole.Hand, ".25 1.2 0 .28", 0.125f).Furry(0.14f);
        LongArms(body, ".52 2.2 .08 .26 | .76 1.62 0 .19 | .8 1.1 .2 .17 | .79 .92 .25 .11", Skin).Furry(0.18f);
        body.Stain(Skin, ".16 2 .52 .17 | .04 1.65 .48 .14", 0.55f).Blend(0.15f);
        body.ApeHead(0.7f, 4, new() { Lips = Skin, Iris = 0x7FD4F0, Muzzle = 1.2f });
        body.Flesh(Head, "0 .36 -.1 .3").Furry(0.26f).Blend(0.15f);
        body.Flesh(Head, ".3 -.05 .04 .2 | .26 -.5 .1 .12").Furry(0.26f);
        // Tusks that rise from y -.32 to -.1; they are fixed to the jaw and so drop with it when
        // the mouth opens.
        body.Horn(Jaw, ".16 -.32 .4 .04 | .18 -.1 .5 .003", Beast.Ivory);
        return body;
    }

    public static Beast Bigfoot()
    {
        const int Skin = 0x8A664C;
        Beast body = ApeMan(0x60422C, "0 1.34 0 .27 | 0 1.66 .02 .29 | 0 2.02 .07 .34");
        body.Coat = new(Pattern.Fur, Color.Hex(0x321E12), 18);
        body.Trunk.Furry(0.12f);
        body.AddNeck("0 2.16 .06 .26 | 0 2.48 .26 .17").Furry(0.1f);
        body.Legs(Hind, Standing, Sole.Hand, ".19 1.28 0 .215", 0.095f).Furry(0.09f);
        // The big foot itself, on the leg's third bone. Flattening takes the front radius of .13
        // to about .08, close to its height of .07, so the sole rests about on the ground.
        body.Flesh(Hind + 2, ".23 .08 0 .11 | .25 .07 .34 .13").Height(0.6f).Paint(Skin).Plain();
        LongArms(body, ".41 2.15 .05 .18 | .56 1.6 -.04 .125 | .58 1.08 .12 .1 | .57 .92 .16 .08", Skin).Furry(0.1f);
        body.Stain(Skin, ".13 2.02 .4 .13", 0.6f).Blend(0.12f);
        body.ApeHead(0.53f, 2, new() { Lips = Skin, Iris = 0xC07820, Snout = 0.7f, Chin = 0x3E2616 });
        body.Flesh(Head, "0 .3 -.08 .32 | 0 .62 -.16 .13").Blend(0.15f).Furry(0.16f);
        return body;
    }

    /// <summary>
    /// Adds the arms with four fingers on the last joint, and returns the chain so that the caller
    /// can put fur on it. Joints are in body coordinates, so call it before ApeHead.
    /// </summary>
    static Chain LongArms(Beast body, Knots joints, int skinRgb)
    {
        Chain arm = body.Limb(Arm, Spine, joints).Tip(skinRgb, 0.75f, 0.85f);
        Vector4 palm = joints.Points[^1];
        for (int finger = -2; finger < 2; finger++)
        {
            // Finger runs from -2 to 1, which puts the roots at -.78, -.26, .26 and .78 palm
            // radii, evenly about the middle. Measuring in palm radii lets the yeti's .11 and the
            // bigfoot's .08 share the same hand.
            Vector4 root = palm.Toward(new Vector3(0.2f, -0.3f, finger * 0.52f + 0.26f) * palm.W, palm.W * 0.34f);
            Vector4 knuckle = root.Toward(new Vector3(0.1f, -1.3f, finger * 0.1f) * palm.W, palm.W * 0.3f);
            // The last piece turns back towards the body and thins to almost nothing, which gives
            // a curled, clawed finger.
            body.Horn(Arm, [root, knuckle, knuckle.Toward(new Vector3(-0.8f, -0.7f, 0) * palm.W, 0.008f)], skinRgb);
        }

        return arm;
    }

    static Beast ApeMan(int fur, Knots trunk) => new(fur, trunk, 1.15f)
    {
        Paces = Loping,
        Attack = Attacks.Swipe,
        Grazes = false,
        Upright = true,
        Stooping = 0.2f,
    };
}
