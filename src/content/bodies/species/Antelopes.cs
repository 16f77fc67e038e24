/*
 * Sculpts four hoofed grazers, each in one method that returns a finished Beast. All follow the
 * same order: trunk, neck, legs and tail in the body's coordinates, then GrazerHead, after which
 * points are measured from the head. A marking moved across that call would land elsewhere on the
 * animal. Level follows the markings of the face and precedes the ears and horns. Shapes off the
 * middle are given for one side and mirrored.
 */
using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>The slender grazers of the savanna.</summary>
static class Antelopes
{
    /// <summary>
    /// Shared by the coats, ears, hooves' neighbours and horns of several of the beasts, so a
    /// change here shows on more than one.
    /// </summary>
    const int White = 0xF3EDE0;
    const int Black = 0x231C18;

    public static Beast Impala()
    {
        var body = new Beast(0xB4723E, "0 .83 -.3 .175 | 0 .78 -.02 .2 | 0 .8 .25 .18")
        {
            Paces = GaitPlan.Bounder,
            TailRaise = 110,
        };
        body.ShortHair();
        body.Withers(0.04f);
        // Two bands, the later over the earlier: tan from about halfway down the flank, then white
        // on the belly alone. Swapped, the tan would cover the white.
        body.Trunk.Under(0xD9A868, -0.05f).Under(White, 0.62f);
        body.AddNeck("0 .85 .3 .135 | 0 1.06 .45 .085 | 0 1.28 .53 .065").Width(0.8f);
        body.Legs(Fore, LegPlan.Hoofed, Sole.Cloven, ".09 .78 .27 .095", 0.018f, 0xCB9656);
        body.Legs(Hind, LegPlan.Hoofed, Sole.Cloven, ".09 .83 -.32 .145", 0.019f, 0xCB9656);
        body.AddTail("0 .93 -.43 .025 | 0 .84 -.51 .03 | 0 .68 -.52 .018")
            .Paint(White).Facing(-Vector3.UnitZ, Black, 0.8f);
        body.Stain(White, "0 .8 -.5 .1").Width(0.9f);
        // Still in body coordinates, so these are dark streaks on the rump; the stains after
        // GrazerHead fall on the face.
        body.Stain(Black, ".1 .9 -.45 .018 | .11 .7 -.43 .02");
        body.GrazerHead(0.38f, 24, new() { Muzzle = 0.78f, Lips = White, EyeSize = 1.35f });
        body.Stain(White, ".17 .1 .26 .06");
        body.Bead(Head, "0 .03 .85 .06", Black);
        body.Level();
        body.Ears(".14 .12 -.05 .05 | .33 .27 -.1 .1 | .5 .42 -.12 .025", White, 0.2f).Tip(Black, 0.75f, 0.9f);
        // The lyre shape comes from x, which swings out from .07 to .46 and returns to .33 at the
        // tip, while z leans back and then eases forwards.
        Knots horn = ".07 .16 .1 .055 | .16 .55 .02 .05 | .42 .85 -.3 .042 | .46 1.25 -.36 .03 | .33 1.7 -.2 .004";
        body.Horn(Head, horn, 0x4A3B2C, Black, 11);
        return body;
    }

    public static Beast Reedbuck()
    {
        var body = new Beast(0xA58754, "0 .8 -.33 .2 | 0 .74 -.03 .225 | 0 .75 .26 .195")
        {
            Coat = new(Pattern.Fur, Color.Hex(0x7C6238), 30),
            Paces = GaitPlan.Bounder,
            TailRaise = 130,
        };
        body.Withers(0.04f);
        body.Trunk.Under(White, 0.55f);
        body.AddNeck("0 .8 .32 .15 | 0 .99 .49 .1 | 0 1.18 .6 .075")
            .Width(0.8f).Facing(new(0, -0.5f, 1), 0xDCCBA4, 0.8f);
        body.Legs(Fore, LegPlan.Hoofed, Sole.Cloven, ".1 .73 .28 .105", 0.02f).Facing(Vector3.UnitZ, 0x4E3D28, 0.85f);
        body.Legs(Hind, LegPlan.Hoofed, Sole.Cloven, ".1 .8 -.35 .165", 0.021f);
        // The white is on the side turned forwards and down, so it is mostly hidden while the tail
        // hangs and shows when the tail is raised.
        body.AddTail("0 .92 -.49 .03 | 0 .83 -.58 .055 | 0 .68 -.6 .035").Facing(new(0, -0.5f, 1), White, 0);
        body.GrazerHead(0.39f, 26, new() { Muzzle = 0.88f, Chin = White, EyeSize = 1.3f });
        body.Stain(Black, ".18 -.04 -.04 .05");
        body.Stain(White, ".19 .07 .2 .075");
        body.Bead(Head, "0 .02 .86 .075", Black);
        body.Level();
        body.Ears(".14 .1 -.06 .05 | .36 .22 -.1 .11 | .55 .32 -.1 .035", White, 0.2f);
        // Sweeps back to z -.1 and then hooks forwards to .26 at the tip, unlike the impala's,
        // which ends behind its root.
        Knots horn = ".07 .16 .08 .06 | .13 .48 -.1 .05 | .27 .82 -.06 .035 | .33 1.02 .26 .004";
        body.Horn(Head, horn, 0x5C4C3A, Black, 8);
        return body;
    }

    public static Beast Wildebeast()
    {
        // The back slopes by its radii as well as its heights: the top is at 1.27 over the rump
        // and 1.43 over the shoulders, before Withers adds to it.
        var body = new Beast(0x6A6A6E, "0 1.02 -.5 .25 | 0 1 -.05 .31 | 0 1.08 .36 .35", 0.8f)
        {
            Coat = new(Pattern.Stripes, Color.Hex(0x48464A), 11),
        };
        body.Trunk.Patterned(0.6f);
        body.Withers(0.15f);
        body.AddNeck("0 1.14 .48 .28 | 0 1.22 .76 .2 | 0 1.32 .98 .14").Width(0.68f);
        // A dark mane along the top of the neck and, next, a pale beard below it. Both are
        // narrowed to thin sheets, and Plain keeps the stripes off them.
        body.Flesh(Neck, "0 1.42 .2 .04 | 0 1.47 .52 .075 | 0 1.48 .9 .06")
            .Width(0.6f).Paint(Black).Plain().Furry(0.12f, Beast.Bristling).Blend(0.02f);
        body.Flesh(Neck, "0 .86 .66 .06 | 0 .97 .86 .11 | 0 1.06 1.03 .08")
            .Width(0.45f).Paint(0xD8CDB4).Plain().Furry(0.2f);
        body.Legs(Fore, LegPlan.Hoofed, Sole.Cloven, ".16 1.04 .4 .17", 0.029f, 0x6E5A42).Patterned(0.4f);
        body.Legs(Hind, LegPlan.Hoofed, Sole.Cloven, ".13 1.02 -.52 .2", 0.03f, 0x6E5A42).Plain();
        body.AddTail("0 1.16 -.7 .035 | 0 1 -.82 .035 | 0 .68 -.86 .06 | 0 .36 -.84 .02")
            .Paint(Black).Plain().Furry(0.2f, comb: null);
        body.GrazerHead(0.6f, 58, new() { Muzzle = 1.15f, Lips = Black }).Plain().Over(Black, 0.55f);
        body.Level();
        body.Ears(".15 .03 -.05 .04 | .3 -.02 -.07 .06 | .44 -.06 -.06 .02", 0x9A948C, 0);
        // Starts at x .03 with a radius of .08, so the mirrored horns merge over the brow. From
        // there they dip to y .12 on the way out and curve up and in at the tips.
        Knots horn = ".03 .19 .08 .08 | .27 .14 .08 .062 | .5 .12 .1 .048 | .58 .33 .08 .032 | .43 .52 .02 .004";
        body.Horn(Head, horn, 0x58524A, Black);
        return body;
    }

    public static Beast Giraffe()
    {
        const int Patch = 0x93501F;
        var body = new Beast(0xEEDDB4, "0 2.3 -.62 .42 | 0 2.36 -.05 .5 | 0 2.54 .48 .52", 0.78f)
        {
            Coat = new(Pattern.Patches, Color.Hex(Patch), 4.6f),
            Paces =
            [
                GaitPlan.Runner[0] with { Strikes = [0, 0.5f, 0.1f, 0.6f], Stride = 1 },
                GaitPlan.Runner[2] with { Briskness = 1.4f, Stride = 2.5f, Contact = 0.3f, Lift = 0.17f },
            ],
            Attack = Attacks.Stamp,
            Stooping = 0.3f,
        };
        // Paints the lowest part of the belly in the ground colour, so that the patches end above
        // it.
        body.Trunk.Under(body.Hue, 0.85f);
        body.AddNeck("0 2.72 .6 .4 | 0 3.42 1.02 .235 | 0 4.14 1.34 .165 | 0 4.82 1.62 .13").Width(0.76f);
        body.Flesh(Neck, "0 3.08 .3 .04 | 0 3.58 .82 .07 | 0 4.24 1.18 .065 | 0 4.88 1.47 .05")
            .Width(0.6f).Paint(0x6A3716).Plain().Blend(0.02f).Furry(0.13f, Beast.Bristling);
        body.Legs(Fore, LegPlan.Hoofed, Sole.Cloven, ".24 2.45 .55 .27", 0.055f, body.Hue);
        body.Legs(Hind, LegPlan.Hoofed, Sole.Cloven, ".21 2.3 -.66 .33", 0.055f, body.Hue);
        body.AddTail("0 2.5 -.96 .05 | 0 2.1 -1.17 .035 | 0 1.6 -1.22 .035 | 0 1.3 -1.22 .035");
        // Needs the tail from the line before, as it is the tuft at its end.
        body.Tuft(Black, 0.4f, 0.06f);
        body.GrazerHead(0.82f, 20, new() { Muzzle = 0.8f, Lips = 0xB8946A, EyeSize = 1.2f })
            .Patterned(0.4f).Over(0xA86A34, 0.6f);
        body.Level();
        body.Ears(".14 .1 -.08 .04 | .3 .15 -.12 .07 | .46 .2 -.13 .02", White, 0.1f);
        // Blunt knobs: the radius swells from .03 to .042 near the top and closes to .002 within
        // the last .04 of height.
        Knots horn = ".07 .17 .02 .045 | .085 .32 -.03 .03 | .095 .43 -.06 .042 | .097 .47 -.07 .002";
        body.Horn(Head, horn, 0xC89A5E, Black);
        return body;
    }
}
