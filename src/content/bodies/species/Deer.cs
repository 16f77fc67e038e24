/*
 * Builds three antlered beasts from knots of x, y, z and thickness W. Trunk, neck, legs and tail
 * are set in body measurements, then GrazerHead opens a head frame, Level follows, and only then
 * come ears and antlers. Branch draws a beam or tine on the head; Palm spreads a flat antler and
 * sets tines round its rim. Each antler is written for the positive x side.
 */
using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>The antlered grazers of the north.</summary>
static class Deer
{
    const int Antler = 0x7A6244;
    const int Tine = 0xE6D9BA;
    const int Cream = 0xE2D2AE;
    const int Black = 0x1F1915;

    public static Beast Stag()
    {
        const int Ruff = 0x5A3B24;
        var body = new Beast(0x8C5C3A, "0 1.08 -.44 .245 | 0 1.02 -.03 .28 | 0 1.05 .35 .27")
        {
            Paces = GaitPlan.Bounder,
        };
        body.ShortHair();
        body.Withers(0.1f);
        body.Trunk.Under(0xB89868, 0.6f);
        // Tip's numbers are fractions along the neck: the ruff colour fades in from the very base
        // and is full from .3 up to the head.
        body.AddNeck("0 1.1 .44 .22 | 0 1.36 .66 .165 | 0 1.62 .78 .105").Width(0.8f).Tip(Ruff, 0, 0.3f).Furry(0.1f);
        body.Legs(Fore, LegPlan.Hoofed, Sole.Cloven, ".135 1.02 .38 .135", 0.025f, Ruff);
        body.Legs(Hind, LegPlan.Hoofed, Sole.Cloven, ".125 1.08 -.46 .2", 0.026f, Ruff);
        body.AddTail("0 1.21 -.64 .035 | 0 1.13 -.73 .04 | 0 1.02 -.74 .022");
        // Stain names no part, and these are body measurements, so it has to come before
        // GrazerHead. The same call made after a head is given head units.
        body.Stain(Cream, "0 1.08 -.72 .17").Blend(0.07f);
        body.GrazerHead(0.48f, 20, new() { Muzzle = 0.85f, Chin = Cream, Lips = 0x6A5442, EyeSize = 1.15f });
        body.Bead(Head, "0 .02 .86 .075", Black);
        body.Level();
        body.Ears(".14 .1 -.06 .045 | .32 .22 -.1 .09 | .48 .33 -.12 .02", Cream, 0.2f);
        // This is the main beam, and the five branches below start on it: the first at y .26, the
        // last at its fourth knot, .7 1.55 -.35. Move the beam and those roots must move too, or
        // the tines hang loose.
        Branch(body, ".08 .16 .04 .055 | .3 .55 -.18 .048 | .62 1.05 -.4 .042 | .7 1.55 -.35 .034 | .55 2 -.2 .004");
        Branch(body, ".12 .26 0 .04 | .17 .36 .28 .03 | .19 .58 .46 .003");
        Branch(body, ".24 .47 -.13 .036 | .36 .58 .14 .027 | .42 .8 .28 .003");
        Branch(body, ".55 .95 -.36 .036 | .66 1.08 -.06 .027 | .68 1.32 .1 .003");
        Branch(body, ".7 1.45 -.37 .03 | .88 1.65 -.42 .022 | .96 1.92 -.42 .003");
        Branch(body, ".69 1.55 -.35 .028 | .68 1.7 -.12 .02 | .66 1.9 .04 .003");
        return body;
    }

    public static Beast Moose()
    {
        const int Stocking = 0xA39683;
        var body = new Beast(0x56402F, "0 1.52 -.6 .35 | 0 1.46 -.05 .42 | 0 1.53 .46 .45", 0.8f)
        {
            Coat = new(Pattern.Fur, Color.Hex(0x2E2018), 18),
            Stooping = 0.8f,
        };
        body.Withers(0.3f);
        body.AddNeck("0 1.6 .62 .35 | 0 1.72 .92 .25 | 0 1.88 1.16 .18").Width(0.74f);
        body.Legs(Fore, LegPlan.Hoofed, Sole.Cloven, ".21 1.46 .5 .21", 0.041f, Stocking);
        body.Legs(Hind, LegPlan.Hoofed, Sole.Cloven, ".18 1.52 -.62 .28", 0.042f, Stocking);
        body.AddTail("0 1.68 -.9 .045 | 0 1.54 -.98 .035");
        body.GrazerHead(0.82f, 30, new() { Muzzle = 1.15f, Breadth = 0.9f, EyeSize = 0.85f });
        body.Flesh(Head, "0 .04 .52 .12 | 0 -.04 .78 .125").Width(0.9f).Paint(0x5C4636).Blend(0.05f).Fine();
        body.Level();
        // Placed after Level so that it hangs straight down: z stays at .04 while y drops from
        // -.28 to -.6.
        body.Flesh(Head, "0 -.28 .04 .08 | 0 -.6 .04 .045").Width(0.55f).Paint(Black).Blend(0.06f);
        body.Ears(".12 .12 -.08 .04 | .24 .24 -.18 .075 | .33 .36 -.24 .02", Stocking);
        Branch(body, ".08 .16 .06 .045 | .25 .22 .06 .04 | .42 .25 .05 .045");
        // The first knot is the hub, set just inside the stalk's end at .42 .25 .05 so the two
        // join. The other seven form the rim, giving seven tines. The bar closing the first string
        // keeps knots four and five apart.
        Knots palm = ".4 .24 .05 .035 | .42 .32 .42 0 | .66 .38 .4 0 | .86 .48 .2 0 | "
            + ".96 .58 -.04 0 | .92 .68 -.28 0 | .74 .7 -.46 0 | .52 .52 -.4 0";
        Palm(body, palm, tine: 0.2f);
        return body;
    }

    public static Beast Megaloceros()
    {
        const int Dark = 0x4B3524;
        var body = new Beast(0xA9865A, "0 1.52 -.62 .34 | 0 1.46 -.05 .39 | 0 1.52 .48 .4", 0.82f)
        {
            Coat = new(Pattern.Fur, Color.Hex(0x80603C), 18),
            Stooping = 0.85f,
        };
        body.Trunk.Under(Cream, 0.5f);
        body.Flesh(Spine, "0 1.82 .42 .19").Width(0.8f).Paint(Dark).Blend(0.16f);
        body.AddNeck("0 1.58 .62 .32 | 0 1.9 .92 .225 | 0 2.22 1.1 .145").Width(0.78f).Paint(Cream).Furry(0.12f);
        body.Stain(Dark, ".12 1.95 .62 .09 | .2 1.62 .86 .08 | .02 1.42 .96 .08").Blend(0.08f);
        body.Legs(Fore, LegPlan.Hoofed, Sole.Cloven, ".2 1.46 .52 .2", 0.037f, Dark);
        body.Legs(Hind, LegPlan.Hoofed, Sole.Cloven, ".18 1.52 -.64 .28", 0.038f, Dark);
        body.AddTail("0 1.7 -.9 .045 | 0 1.58 -1.01 .05 | 0 1.44 -1.02 .028").Paint(Dark);
        body.GrazerHead(0.64f, 20, new() { Muzzle = 0.95f, Lips = Dark, Chin = Cream });
        body.Level();
        body.Ears(".14 .06 -.08 .04 | .3 .12 -.14 .075 | .44 .17 -.16 .02", Cream, 0.2f);
        Branch(body, ".08 .16 .05 .07 | .45 .4 0 .06 | .95 .52 -.08 .07");
        Branch(body, ".16 .23 .04 .045 | .22 .36 .3 .04 | .25 .55 .42 .003");
        Knots palm = ".85 .5 -.06 .05 | 1.05 .72 .3 0 | 1.5 .9 .3 0 | 1.9 1.1 .16 0 | "
            + "2.2 1.32 -.1 0 | 2.1 1.4 -.45 0 | 1.6 1.1 -.56 0";
        Palm(body, palm, tine: 0.6f);
        return body;
    }

    static void Branch(Beast body, Knots knots) => body.Horn(Head, knots, Antler, Tine);

    /// <summary>The flat of an antler, with a tine at each point of its rim.</summary>
    static void Palm(Beast body, Knots fan, float tine)
    {
        body.Fan(Head, fan, Antler, 0xBFA880);
        Vector4 hub = fan.Points[0];
        foreach (Vector4 rim in fan.Points[1..])
        {
            // Dropping W leaves the direction from hub to rim, scaled to the tine's length; a rim
            // knot on the hub would have no direction. For the moose's rim at .96 .58 -.04,
            // outward is about .17 .10 -.03, and the lift of .14 puts the tip near 1.06 .78 -.06.
            Vector3 outward = (rim - hub).AsVector3().Unit * tine;
            Vector4 tip = rim.Toward(outward * 0.6f + Vector3.UnitY * tine * 0.7f, 0.003f);
            // The tine is rooted one length inside the rim so that it grows out of the plate. Rim
            // knots carry W 0, which would pinch it shut there, so the hub's W is put in its
            // place.
            body.Horn(Head, [rim.Toward(-outward, hub.W * 0.6f), rim with { W = hub.W }, tip], 0xAD9670, Tine);
        }
    }
}
