/*
 * Builds two wild oxen and two wild pigs, each returned as a finished Beast. A builder lays down
 * the trunk, then neck, legs and tail, then the head with its horns or tusks and ears. The pigs
 * share PigHead, which adds a snout disc to a grazer's head. Order matters around the head: Tuft
 * follows AddTail, Head parts follow the head, and ears are added after Level.
 */
using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>The wild oxen and the wild pigs.</summary>
static class Cattle
{
    const int Black = 0x1D1917;

    public static Beast Buffalo()
    {
        var body = new Beast(0x4C4542, "0 1.14 -.6 .37 | 0 .99 -.05 .46 | 0 1.08 .46 .47", 0.88f);
        body.ShortHair();
        body.Withers(0.1f);
        body.Trunk.Over(0x5A4E45);
        body.AddNeck("0 1.15 .66 .38 | 0 1.17 1 .28 | 0 1.28 1.32 .21").Width(0.78f);
        body.Flesh(Neck, "0 .78 .7 .14 | 0 .95 1.08 .1").Width(0.5f).Blend(0.12f);
        body.Legs(Fore, LegPlan.Hoofed, Sole.Cloven, ".26 1.02 .52 .25", 0.055f);
        body.Legs(Hind, LegPlan.Hoofed, Sole.Cloven, ".23 1.1 -.66 .33", 0.055f);
        body.AddTail("0 1.36 -.92 .045 | 0 1.14 -1.08 .03 | 0 .78 -1.1 .028 | 0 .62 -1.09 .028");
        body.Tuft(Black, 0.2f, 0.045f);
        body.GrazerHead(0.86f, 42, new() { Breadth = 1.22f, Snout = 0.85f, Muzzle = 1.2f, Lips = 0x26211F });
        body.Level();
        body.Ears(".2 -.02 -.06 .05 | .38 -.1 -.06 .09 | .53 -.2 -.04 .035", 0x7A6458, 0);
        // The pale mass over the brow from which the horns grow. It has the horns' base colour,
        // and Apart puts it in a group named boss.
        body.Flesh(Head, ".06 .19 .1 .125").Paint(0x8A8174).Plain().Apart("boss");
        // The horn dips from y .17 to .03 as it goes out, then rises to .5 while x turns back from
        // .76 to .6, which makes the hook. The bar that ends the first string is needed, since
        // without it the fourth and fifth knots would run together.
        Knots horn = ".001 .1 .1 .1 | .16 .17 .08 .12 | .45 .03 .04 .08 | "
            + ".7 .06 .04 .058 | .76 .3 .02 .036 | .6 .5 -.04 .003";
        body.Horn(Head, horn, 0x8A8174, Black);
        return body;
    }

    public static Beast Bison()
    {
        const int Wool = 0x7A5230;
        const int Dark = 0x3E2B1F;
        var body = new Beast(0x4F3624, "0 1.16 -.72 .35 | 0 1.12 -.15 .45 | 0 1.2 .42 .55", 0.8f)
        {
            Coat = new(Pattern.Fur, Color.Hex(Dark), 16),
        };
        // Three overlapping masses form the hump. The highest, at y 1.48 with radius .44, tops out
        // near 1.92, against about 1.75 for the chest knot.
        body.Flesh(Spine, "0 1.36 .1 .38 | 0 1.48 .44 .44 | 0 1.05 .55 .47")
            .Width(0.98f).Paint(Wool).Furry(0.23f).Blend(0.08f);
        // The neck starts out dark and loses that tint by halfway, the opposite of the tail tips
        // elsewhere, where the tint comes in towards the end.
        body.AddNeck("0 1.26 .7 .44 | 0 1.2 1 .34 | 0 1.16 1.24 .25").Width(0.8f).Tip(Dark, 0, 0.5f).Furry(0.23f);
        body.Legs(Fore, LegPlan.Hoofed, Sole.Cloven, ".26 1.02 .5 .25", 0.052f, Dark);
        body.Flesh(Fore, ".27 .74 .44 .18 | .27 .46 .46 .11").Paint(Dark).Furry(0.2f);
        body.Legs(Hind, LegPlan.Hoofed, Sole.Cloven, ".19 1.14 -.74 .28", 0.048f, Dark);
        body.AddTail("0 1.36 -1 .04 | 0 1.16 -1.12 .028 | 0 .92 -1.14 .028");
        body.Tuft(Dark, 0.2f, 0.045f);
        // Changed after the trunk, neck, legs and tail are made and just before the head. Keep it
        // between them, as the parts on either side are meant to differ in colour.
        body.Color = Color.Hex(Dark);
        body.GrazerHead(0.82f, 58, new() { Breadth = 1.25f, Snout = 0.8f, Muzzle = 1.2f, Lips = Black, Chin = Dark });
        body.Level();
        body.Flesh(Head, "0 .16 .08 .2").Width(1.2f).Furry(0.23f);
        body.Flesh(Head, "0 -.35 -.06 .2 | 0 -.66 .04 .1").Width(0.7f).Furry(0.2f);
        body.Horn(Head, ".2 .08 .08 .07 | .42 .1 .1 .056 | .52 .27 .1 .036 | .45 .46 .08 .003", 0xA59A88, Black);
        return body;
    }

    public static Beast Warthog()
    {
        const int Mane = 0x4A2F1C;
        var body = new Beast(0x84746A, "0 .56 -.32 .19 | 0 .52 -.03 .225 | 0 .55 .22 .21") { TailRaise = 150 };
        body.ShortHair();
        body.Trunk.Under(0xA8948A);
        body.AddNeck("0 .57 .3 .19 | 0 .6 .42 .16 | 0 .62 .52 .13").Width(0.85f);
        // The mane is thin flesh sunk along the spine, combed by Beast.Bristling so that it stands
        // up. It starts at radius .025 over the hips and thickens to .065 by the shoulders.
        body.Flesh(Spine, "0 .74 -.16 .025 | 0 .78 .16 .065 | 0 .8 .42 .06")
            .Width(0.6f).Paint(Mane).Furry(0.12f, Beast.Bristling).Blend(0.02f);
        body.Legs(Fore, LegPlan.Hoofed, Sole.Cloven, ".11 .5 .25 .11", 0.022f, 0x54463E);
        body.Legs(Hind, LegPlan.Hoofed, Sole.Cloven, ".1 .54 -.34 .15", 0.023f, 0x54463E);
        body.AddTail("0 .67 -.47 .02 | 0 .57 -.56 .015 | 0 .42 -.59 .014 | 0 .35 -.6 .014");
        body.Tuft(Mane, 0.08f, 0.022f);
        PigHead(body, 0.54f, new() { Breadth = 1.25f, Muzzle = 1.05f, EyeSize = 0.75f });
        // Two pairs of warts, one beside the eyes and one further down the snout at z .48. Each
        // runs outwards and gets thinner, and the small Blend keeps them as distinct lumps.
        body.Flesh(Head, ".18 -.02 .22 .055 | .31 0 .24 .04").Blend(0.04f);
        body.Flesh(Head, ".11 .05 .48 .04 | .18 .1 .49 .028").Blend(0.03f);
        // The tusk sweeps out to x .37 and then back in to .3 while climbing from y -.06 to .34,
        // so its point curves over the snout.
        Knots tusk = ".1 -.06 .58 .042 | .28 -.02 .64 .038 | .37 .15 .62 .026 | .3 .34 .53 .003";
        body.Horn(Head, tusk, 0xD8C8A0, Beast.Ivory);
        body.Level();
        body.Ears(".13 .13 -.04 .04 | .24 .27 -.08 .08 | .33 .4 -.1 .02", Mane);
        return body;
    }

    public static Beast WildBoar()
    {
        var body = new Beast(0x55453A, "0 .6 -.4 .23 | 0 .59 -.06 .29 | 0 .65 .25 .31", 0.76f)
        {
            Coat = new(Pattern.Fur, Color.Hex(0x2A211C), 26),
        };
        body.Trunk.Furry(0.08f);
        body.AddNeck("0 .66 .36 .28 | 0 .66 .5 .23 | 0 .66 .62 .17").Width(0.8f).Furry(0.08f);
        // The crest's middle knot, y .96 at z .18, is its highest and thickest, which puts the
        // peak over the shoulders.
        body.Flesh(Spine, "0 .83 -.35 .03 | 0 .96 .18 .07 | 0 .9 .54 .05")
            .Width(0.6f).Paint(Black).Furry(0.12f, Beast.Bristling).Blend(0.04f);
        body.Legs(Fore, LegPlan.Hoofed, Sole.Cloven, ".13 .54 .28 .14", 0.028f, Black);
        body.Legs(Hind, LegPlan.Hoofed, Sole.Cloven, ".11 .57 -.42 .18", 0.028f, Black);
        body.AddTail("0 .72 -.59 .022 | 0 .6 -.68 .016 | 0 .42 -.69 .028").Paint(Black);
        PigHead(body, 0.64f, new() { Breadth = 1.05f, Muzzle = 0.8f, EyeSize = 0.65f, Lips = 0x2E2622 });
        body.Stain(0x9C8F80, ".15 -.1 .2 .1 | .1 -.06 .42 .04", 0.7f).Blend(0.1f);
        body.Horn(Head, ".07 -.09 .56 .028 | .16 -.02 .6 .024 | .18 .14 .55 .002", 0xD8C8A0, Beast.Ivory);
        body.Level();
        body.Ears(".12 .14 -.04 .05 | .19 .28 -.04 .085 | .24 .43 -.02 .015", Black);
        return body;
    }

    /// <summary>
    /// Fixes the head's pitch at 36 for both pigs, so they differ through length and face alone.
    /// The face needs a Muzzle above zero, because the disc's size is a multiple of it.
    /// </summary>
    static void PigHead(Beast body, float length, Face face)
    {
        // A Muzzle of 1.05, the Warthog's, gives a radius of about .11; the boar's 0.8 gives .084.
        float disc = 0.105f * face.Muzzle;
        // The disc moves forward as it grows, so a wide snout does not swallow it: z is about .841
        // for the Warthog and .812 for the boar.
        float end = 0.72f + disc * 1.1f;
        body.GrazerHead(length, 36, face);
        body.Flesh(Head, [new(0, -0.01f, end, disc)])
            .Depth(0.4f).Width(1.2f).Paint(0x8A6A62).Plain().Blend(0.02f).Fine();
    }
}
