/*
 * Shapes four great cats around one shared build. Cat makes the trunk from a given spine, sets
 * movement and attack, and fills out the chest and shoulders; the builder then adds neck, legs,
 * tail and head in its own proportions. RoundEars runs last, because the ears and eye markings it
 * adds sit on the head. Faces are changed copies of the shared CatFace.
 */
using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>The great cats.</summary>
static class Cats
{
    const int Cream = 0xF0E2C4;
    const int Black = 0x221A14;
    const int Amber = 0xD9A02C;

    /// <summary>
    /// Each cat alters a copy through a with expression, so whatever it does not name carries over.
    /// The Lioness names Snout alone and keeps the Muzzle of 1.15, while the Lion sets 1.2.
    /// </summary>
    static readonly Face CatFace = new() { Lips = Cream, Iris = Amber, Nose = 0x4A2C26, Muzzle = 1.15f };

    public static Beast Lion()
    {
        const int Mane = 0x5A3218;
        const int Gold = 0x9E6226;
        Beast body = Cat(0xBE9860, "0 .86 -.55 .225 | 0 .83 -.08 .245 | 0 .84 .38 .29");
        body.AddNeck("0 .9 .5 .24 | 0 1.03 .72 .2 | 0 1.15 .92 .16");
        // The mane is extra furry flesh around the neck, with radius .34 near z .7 where the neck
        // itself has about .2. Its last piece belongs to the head and so has to wait for
        // HunterHead.
        body.Flesh(Neck, "0 1 .46 .27 | 0 1.07 .7 .34").Width(0.92f).Paint(Mane).Furry(0.2f).Blend(0.03f);
        body.Flesh(Neck, "0 .95 .76 .24 | 0 .66 .6 .15").Paint(Mane).Furry(0.2f);
        body.Legs(Fore, LegPlan.Pawed, Sole.Paw, ".17 .84 .42 .17", 0.058f);
        body.Legs(Hind, LegPlan.Pawed, Sole.Paw, ".14 .87 -.58 .21", 0.053f);
        body.AddTail("0 .97 -.72 .045 | 0 .78 -.95 .032 | 0 .52 -1.12 .028 | 0 .44 -1.34 .026 | 0 .5 -1.48 .026");
        body.Tuft(Black, 0.11f, 0.04f);
        body.HunterHead(0.56f, 10, CatFace with { Snout = 1.15f, Muzzle = 1.2f });
        // Centred behind the face at z -.18 and flattened to about half its depth, this makes a
        // ruff around the head that does not bury the muzzle.
        body.Flesh(Head, "0 .03 -.18 .6").Depth(0.52f).Width(0.92f).Paint(Gold).Furry(0.3f).Blend(0.02f);
        RoundEars(body, ".24 .26 .06 .07 | .32 .38 .1 .1 | .34 .42 .1 .08");
        return body;
    }

    public static Beast Lioness()
    {
        Beast body = Cat(0xC2A06C, "0 .76 -.5 .19 | 0 .74 -.08 .2 | 0 .73 .33 .235");
        body.AddNeck("0 .78 .42 .19 | 0 .86 .62 .145 | 0 .94 .78 .125").Width(0.88f).Under(Cream, 0.5f);
        body.Legs(Fore, LegPlan.Pawed, Sole.Paw, ".135 .75 .37 .135", 0.046f);
        body.Legs(Hind, LegPlan.Pawed, Sole.Paw, ".115 .77 -.52 .18", 0.043f);
        // There is no Tuft call here: the last knot swells from .022 to .036, and Tip blackens
        // that end.
        body.AddTail("0 .86 -.64 .038 | 0 .68 -.85 .028 | 0 .45 -1 .024 | 0 .38 -1.2 .022 | 0 .43 -1.32 .036")
            .Tip(Black, 0.82f, 0.92f);
        body.HunterHead(0.47f, 10, CatFace with { Snout = 1.1f });
        RoundEars(body, ".2 .22 -.04 .08 | .28 .32 -.04 .12 | .3 .35 -.04 .11");
        return body;
    }

    public static Beast Leopard()
    {
        Beast body = Cat(0xD4A65A, "0 .6 -.42 .155 | 0 .58 -.06 .165 | 0 .57 .28 .18");
        // Assigned once Cat has returned, because Cat calls ShortHair on the body. The Lion and
        // Lioness set no coat and keep what Cat left.
        body.Coat = new(Pattern.Rosettes, Color.Hex(Black), 17);
        body.AddNeck("0 .6 .35 .15 | 0 .66 .5 .115 | 0 .72 .63 .1").Width(0.9f).Under(Cream, 0.7f);
        body.Legs(Fore, LegPlan.Pawed, Sole.Paw, ".105 .58 .3 .105", 0.037f);
        body.Legs(Hind, LegPlan.Pawed, Sole.Paw, ".095 .61 -.44 .145", 0.035f);
        body.AddTail("0 .68 -.54 .036 | 0 .5 -.74 .032 | 0 .3 -.92 .031 | 0 .28 -1.16 .031 | 0 .44 -1.3 .03")
            .Tip(Black, 0.9f, 1);
        Face face = CatFace with { Snout = 0.85f, Iris = 0xB9C058, Muzzle = 1.05f, EyeSize = 1.15f, Nose = 0x9A5A50 };
        body.HunterHead(0.38f, 8, face).Patterned(0.7f);
        RoundEars(body, ".2 .22 -.04 .08 | .27 .32 -.04 .115 | .29 .35 -.04 .1");
        return body;
    }

    public static Beast Sabertooth()
    {
        // The back slopes up to the shoulders, y .8 to .9, and the chest radius of .34 is the
        // largest here. Cat scales its chest and shoulder masses from that radius, so they grow
        // with it.
        Beast body = Cat(0xB98A58, "0 .8 -.5 .23 | 0 .83 -.08 .27 | 0 .9 .34 .34");
        body.Coat = new(Pattern.Stripes, Color.Hex(0x7A5232), 6);
        body.Flesh(Spine, "0 1.12 .36 .16").Blend(0.15f);
        body.AddNeck("0 .96 .48 .27 | 0 1.04 .72 .21 | 0 1.12 .92 .17").Under(Cream, 0.4f).Furry(0.08f);
        body.Legs(Fore, LegPlan.Pawed, Sole.Paw, ".2 .9 .4 .21", 0.07f).Patterned(0.6f);
        body.Legs(Hind, LegPlan.Pawed, Sole.Paw, ".145 .8 -.53 .215", 0.058f).Patterned(0.6f);
        body.AddTail("0 .92 -.68 .05 | 0 .87 -.82 .046 | 0 .76 -.9 .04").Tip(Black, 0.6f, 0.9f);
        body.HunterHead(0.54f, 8, CatFace with { Snout = 1.15f, Muzzle = 1.2f }).Patterned(0.3f);
        // In skull units the fang drops from y -.14 to -.66, bending back from z .56 to .47 as it
        // thins to a point.
        body.Horn(Head, ".11 -.14 .53 .048 | .12 -.38 .56 .04 | .115 -.66 .47 .003", 0xE2D2A8, Beast.Ivory);
        RoundEars(body, ".2 .22 -.08 .07 | .27 .33 -.1 .095 | .29 .39 -.11 .06");
        return body;
    }

    /// <summary>
    /// Takes its added masses from the last spine knot, which must therefore be the chest; listing
    /// the spine from head to rump would put them on the hips.
    /// </summary>
    static Beast Cat(int rgb, Knots spine)
    {
        var body = new Beast(rgb, spine, 0.82f)
        {
            Paces = GaitPlan.Bounder,
            Attack = Attacks.Pounce,
            Grazes = false,
            TailRaise = 35,
        };
        Vector4 chest = spine.Points[^1];
        body.ShortHair();
        body.Trunk.Under(Cream, 0.7f);
        // Deepens the ribcage below and behind the chest knot. For the Lion, whose chest is at y
        // .84, z .38 with radius .29, the centre comes to y .753, z .279 with radius .255.
        body.Flesh(Spine, [chest.Toward(new Vector3(0, -0.3f, -0.35f) * chest.W, chest.W * 0.88f)])
            .Width(0.8f).Blend(chest.W * 0.5f).Under(Cream, 0.6f);
        // The shoulder blade, up and to the side: for the Lion at x .087, y 1.043 with radius
        // .104.
        body.Flesh(Spine, [chest.Toward(new Vector3(0.3f, 0.7f, 0) * chest.W, chest.W * 0.36f)]);
        return body;
    }

    /// <summary>The ears, and the pale rims and dark tear lines that give a cat's eyes their look.</summary>
    static void RoundEars(Beast body, Knots leaf)
    {
        body.Ears(leaf, 0x5E4430, 0.3f);
        // The pale patch goes on first and the narrower dark line after it. Both are in skull
        // units, so one set of numbers serves head sizes from 0.38 to 0.56.
        body.Stain(Cream, ".17 .04 .34 .04 | .22 .06 .29 .03", 0.6f);
        body.Stain(Black, ".115 .085 .37 .018 | .1 .02 .41 .012", 0.8f);
    }
}
