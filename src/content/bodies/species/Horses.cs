/*
 * Builds a zebra and a saddled horse from knots of x, y, z and thickness W. Both set trunk, neck,
 * mane, legs and tail in body measurements, then a head, Level and ears. Horse also calls
 * AddSaddle, whose knots fit its own trunk, and AddBridle, whose knots fit its own head.
 */
using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>The zebra and the ranger's horse.</summary>
static class Horses
{
    /// <summary>
    /// Names both the bone on the back and the group of the leather pieces, and is public so that
    /// other code can ask for the bone by the same word.
    /// </summary>
    public const string Saddle = "Saddle";

    public static Beast Zebra()
    {
        const int Black = 0x1E1B1A;
        var body = new Beast(0xF0EEE8, "0 1.04 -.46 .3 | 0 .98 -.02 .335 | 0 1.02 .38 .3")
        {
            Coat = new(Pattern.Stripes, Color.Hex(Black), 9),
            Attack = Attacks.Stamp,
        };
        body.Withers(0.05f);
        // Painting the belly in the body's own base colour leaves it pale where the black stripes
        // would otherwise close underneath.
        body.Trunk.Under(body.Hue, 0.85f);
        body.AddNeck("0 1.08 .46 .235 | 0 1.33 .74 .165 | 0 1.54 .95 .125").Width(0.68f).Stripes(1.15f);
        // Black and fur use the same Bristling direction, so the mane stands up with dark edges
        // while its lower part keeps the neck's stripes.
        body.Flesh(Neck, "0 1.32 .36 .04 | 0 1.52 .61 .08 | 0 1.7 .85 .08 | 0 1.73 .98 .04").Width(0.4f).Blend(0.02f)
            .Facing(Beast.Bristling, Black, 0.8f).Furry(0.07f, Beast.Bristling);
        body.Legs(Fore, LegPlan.Hoofed, Sole.Hoof, ".16 1 .42 .16", 0.034f);
        body.Legs(Hind, LegPlan.Hoofed, Sole.Hoof, ".15 1.03 -.5 .245", 0.036f);
        body.AddTail("0 1.2 -.7 .04 | 0 1.06 -.84 .028 | 0 .8 -.88 .028 | 0 .6 -.87 .02").Tip(Black, 0.4f, 0.6f);
        body.Tuft(Black, 0.22f, 0.04f);
        body.GrazerHead(0.66f, 42, new() { Lips = 0x2B2523, Muzzle = 1.08f });
        body.Level();
        body.Ears(".1 .15 .03 .05 | .16 .33 .02 .085 | .19 .46 .02 .04", 0x6B5F58).Tip(Black, 0.7f, 0.85f);
        return body;
    }

    public static Beast Horse()
    {
        const int Hair = 0x201713;
        var body = new Beast(0x84492A, "0 1.24 -.54 .31 | 0 1.16 -.03 .34 | 0 1.2 .44 .32")
        {
            Attack = Attacks.Stamp,
            Stooping = 0.4f,
        };
        body.ShortHair();
        body.AddNeck("0 1.27 .54 .26 | 0 1.57 .84 .175 | 0 1.82 1.08 .125").Width(0.66f);
        body.Flesh(Neck, "0 1.54 .44 .04 | 0 1.75 .71 .08 | 0 1.93 .98 .075 | 0 1.96 1.16 .04")
            .Width(0.75f).Blend(0.02f)
            .Paint(Hair).Furry(0.13f);
        body.Legs(Fore, LegPlan.Hoofed, Sole.Hoof, ".17 1.2 .49 .175", 0.038f, Hair);
        body.Legs(Hind, LegPlan.Hoofed, Sole.Hoof, ".16 1.24 -.57 .265", 0.04f, Hair);
        body.AddTail("0 1.42 -.78 .05 | 0 1.3 -.98 .07 | 0 .92 -1.04 .1 | 0 .48 -1 .035")
            .Paint(Hair).Furry(0.16f, comb: null);
        AddSaddle(body);

        body.GrazerHead(0.68f, 46, new() { Lips = 0x3E2E27, Breadth = 0.95f });
        body.Stain(0xF2ECE0, "0 .2 .18 .055 | 0 .1 .68 .04").Blend(0.02f);
        // Has to fall between GrazerHead and Level, since the straps are measured along the tilted
        // head.
        AddBridle(body);
        body.Level();
        body.Ears(".09 .15 .03 .045 | .13 .29 .04 .06 | .13 .42 .07 .015", 0x3E2E27);
        return body;
    }

    static void AddSaddle(Beast body)
    {
        const int Leather = 0x4A2C18;
        const int Steel = 0xB0B4B8;
        // The bone sits at the seat's dip, midway between the knots at z -.06 and .14 and just
        // under their top of 1.53 + .06 = 1.59. Move it whenever the seat moves.
        body.Bone(Saddle, Spine, new(0, 1.58f, 0.05f));
        // The top at 1.31 + .245 = 1.555 clears the back, which reaches 1.16 + .34 = 1.5; a
        // thicker trunk would swallow the blanket.
        body.Flesh(Spine, "0 1.31 -.17 .245 | 0 1.3 .2 .245").Width(1.2f).Paint(0x9C2F26).Apart("blanket");
        body.Flesh(Spine, "0 1.62 -.2 .06 | 0 1.53 -.06 .06 | 0 1.53 .14 .06 | 0 1.62 .27 .04")
            .Width(2.6f).Paint(Leather).Apart(Saddle);
        body.Flesh(Spine, ".16 1.48 .04 .1 | .28 1.27 .08 .11")
            .Squash(new(1, 0.5f, 0), 0.3f).Paint(Leather).Apart(Saddle);
        body.Horn(Spine, ".3 1.3 .12 .016 | .335 1.1 .15 .016 | .34 .95 .17 .016", Leather);
        // The last knot repeats the first, closing the stirrup into a triangle around the strap's
        // lower end at y .95.
        body.Horn(Spine, ".34 .96 .17 .009 | .39 .86 .17 .009 | .3 .86 .17 .009 | .34 .96 .17 .009", Steel);
        body.Flesh(Spine, ".27 1.33 -.42 .12 | .3 1.22 -.42 .13").Width(0.55f).Paint(0x8A6A3C).Apart("bags");
    }

    static void AddBridle(Beast body)
    {
        const int Strap = 0x2A1A10;
        // The noseband keeps to z .54 and goes from the top of the muzzle round one side to
        // beneath it, stopping a hair off the centre line at x .001.
        body.Horn(Head, ".001 .135 .54 .016 | .115 .05 .54 .016 | .115 -.1 .54 .016 | .001 -.21 .54 .016", Strap);
        body.Horn(Head, ".115 -.04 .6 .014 | .165 -.02 .25 .014 | .185 .06 0 .014 | .001 .245 -.04 .014", Strap);
    }
}
