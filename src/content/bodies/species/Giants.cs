/*
 * Builds heavy, thick-legged mammals from knots of x, y, z and thickness W. Each starts as a
 * trunk, takes neck, legs and tail in body measurements, and then a head in its own frame.
 * Elephant and Mammoth share TrunkedHead and add tusks and ears to it; the two rhinos share
 * RhinoHead and differ in the front horn they pass. Hippopotamus and Doedicurus make their heads
 * on the spot.
 */
using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>The thick-skinned mammals that stand on pillars.</summary>
static class Giants
{
    const int Black = 0x241F1C;

    public static Beast Elephant()
    {
        var body = new Beast(0x8A8682, "0 2.15 -1 .85 | 0 2 -.1 .95 | 0 2.25 .75 .88", 0.88f)
        {
            Coat = new(Pattern.Scales, Color.Hex(0x77726E), 9),
            Paces = GaitPlan.Ambler,
            Attack = Attacks.Stamp,
            Stooping = 0.15f,
        };
        body.Trunk.Over(0x9C9084);
        body.AddNeck("0 2.38 1.1 .7 | 0 2.6 1.75 .55").Width(0.85f);
        body.Legs(Fore, LegPlan.Pillar, Sole.Pad, ".48 2.1 .85 .46", 0.21f);
        body.Legs(Hind, LegPlan.Pillar, Sole.Pad, ".45 2.1 -1.1 .6", 0.205f);
        body.AddTail("0 2.45 -1.72 .1 | 0 2.05 -1.98 .055 | 0 1.4 -2.02 .04 | 0 1.1 -2 .04");
        // Tuft is given no chain, so the tail has to be on the body before it is called.
        body.Tuft(Black, 0.25f, 0.06f);
        TrunkedHead(body, 0.1f);
        // The root at .27 -.42 .5 lies within the cheek flesh TrunkedHead lays from .2 -.2 .42 to
        // .28 -.5 .56. The mammoth's tusk starts at the same point, so shifting that cheek affects
        // both.
        Knots tusk = ".27 -.42 .5 .085 | .36 -.82 .78 .08 | .38 -.98 1.25 .058 | .28 -.82 1.7 .006";
        body.Horn(Head, tusk, 0xD9C9A0, Beast.Ivory);

        // This is the ear's normal, pointing outward and forward. The ear's four knots satisfy
        // .62x + .78z = about .24, so both pieces lie in one sheet: the first gives .260 - .016 =
        // .244. Keep to that sum when moving a knot, or the squashed pieces will no longer line
        // up.
        var flat = new Vector3(0.62f, 0, 0.78f);
        body.Limb(Ear, Head, ".42 .16 -.02 .32 | .98 .1 -.47 .6")
            .Squash(flat, 0.14f).Apart(Ear).Facing(flat, 0x968A86, 0.9f);
        body.Flesh(Ear, ".9 -.05 -.4 .5 | .72 -.85 -.26 .22")
            .Squash(flat, 0.19f).Apart(Ear).Facing(flat, 0x968A86, 0.9f);
        return body;
    }

    public static Beast Mammoth()
    {
        const int Skirt = 0x4A2A16;
        var body = new Beast(0x744424, "0 1.95 -1.1 .82 | 0 2.08 -.15 1 | 0 2.35 .7 1", 0.88f)
        {
            Coat = new(Pattern.Fur, Color.Hex(Skirt), 9),
            Paces = GaitPlan.Ambler,
            Stooping = 0.15f,
        };
        body.Trunk.Furry(0.33f).Over(0x94602F);
        body.Flesh(Spine, "0 3.05 .6 .48").Blend(0.4f).Furry(0.33f).Paint(0x8A562A);
        // A lower, darker layer along the flanks, with fur of .52 against the trunk's .33, so the
        // coat hangs longest beneath.
        body.Flesh(Spine, ".45 1.45 -.9 .42 | .5 1.35 -.1 .48 | .42 1.45 .8 .48")
            .Width(0.75f).Height(1.25f).Paint(Skirt).Furry(0.52f);
        body.AddNeck("0 2.5 1.1 .75 | 0 2.78 1.8 .56").Width(0.85f).Furry(0.33f);
        body.Legs(Fore, LegPlan.Pillar, Sole.Pad, ".5 2.1 .85 .5", 0.25f, Skirt).Furry(0.23f);
        body.Legs(Hind, LegPlan.Pillar, Sole.Pad, ".46 1.9 -1.15 .58", 0.24f, Skirt).Furry(0.23f);
        body.AddTail("0 2.2 -1.82 .1 | 0 1.9 -2.04 .07 | 0 1.45 -2.06 .11").Tip(Skirt, 0.4f, 0.8f);
        TrunkedHead(body, 0.12f);
        body.Flesh(Head, "0 .55 .12 .36").Paint(Skirt).Furry(0.33f).Blend(0.2f);
        Knots tusk = ".27 -.42 .5 .115 | .42 -1.15 .85 .12 | .8 -1.45 1.6 .11 | .85 -.95 2.35 .08 | .3 -.25 2.4 .008";
        body.Horn(Head, tusk, 0xC9B384, Beast.Ivory);
        body.Ears(".45 .1 -.02 .1 | .6 .04 -.16 .2 | .64 -.14 -.22 .1", Skirt, 1.5f);
        return body;
    }

    public static Beast Rhino()
    {
        var body = new Beast(0x938F88, "0 1.15 -.78 .55 | 0 1.04 -.05 .62 | 0 1.15 .62 .58", 0.9f)
        {
            Coat = new(Pattern.Scales, Color.Hex(0x827D76), 14),
        };
        // The slight Blend here, like the .04 and .05 on neck and legs, keeps the joins showing as
        // folds of hide. The nape hump further down takes .16 and melts in.
        body.Flesh(Spine, ".2 1.12 .52 .42").Depth(0.7f).Blend(0.02f);
        body.AddNeck("0 1.24 .9 .5 | 0 1.2 1.22 .39 | 0 1.14 1.45 .3").Width(0.8f).Blend(0.04f);
        body.Flesh(Neck, "0 1.56 .95 .22").Width(0.8f).Blend(0.16f);
        body.Legs(Fore, LegPlan.Pillar, Sole.Pad, ".33 1.08 .66 .3", 0.115f).Blend(0.05f);
        body.Legs(Hind, LegPlan.Pillar, Sole.Pad, ".31 1.14 -.85 .4", 0.115f).Blend(0.05f);
        body.AddTail("0 1.38 -1.24 .05 | 0 1.15 -1.4 .032 | 0 .78 -1.42 .04").Tip(Black, 0.75f, 0.95f);
        RhinoHead(body, 0x857864, "0 .05 .68 .115 | 0 .34 .79 .07 | 0 .62 .78 .036 | 0 .84 .68 .003");
        return body;
    }

    public static Beast WoolyRhino()
    {
        const int Dark = 0x4C3626;
        var body = new Beast(0x94744E, "0 1.08 -.8 .52 | 0 1.04 -.08 .62 | 0 1.2 .58 .64", 0.88f)
        {
            Coat = new(Pattern.Fur, Color.Hex(0x634830), 12),
        };
        body.Trunk.Furry(0.26f).Under(Dark, 0.3f);
        body.Flesh(Spine, "0 1.56 .35 .34 | 0 1.6 .8 .36").Width(0.85f).Paint(Dark).Furry(0.29f).Blend(0.2f);
        body.Flesh(Spine, ".28 .72 -.55 .24 | .28 .7 .55 .27").Width(0.8f).Paint(Dark).Furry(0.39f);
        body.AddNeck("0 1.25 .9 .54 | 0 1.17 1.22 .42 | 0 1.08 1.46 .31").Width(0.8f).Furry(0.26f);
        body.Legs(Fore, LegPlan.Pillar, Sole.Pad, ".33 1.04 .64 .31", 0.125f, Dark).Furry(0.13f);
        body.Legs(Hind, LegPlan.Pillar, Sole.Pad, ".3 1.06 -.86 .38", 0.125f, Dark).Furry(0.13f);
        body.AddTail("0 1.28 -1.24 .06 | 0 1.08 -1.4 .05 | 0 .8 -1.42 .06").Paint(Dark);
        RhinoHead(body, 0x4A4036, "0 .04 .68 .12 | 0 .42 .92 .085 | 0 .9 .98 .05 | 0 1.32 .8 .003");
        return body;
    }

    public static Beast Hippopotamus()
    {
        const int Pink = 0xC48E80;
        var body = new Beast(0x7A6C72, "0 1.02 -.62 .62 | 0 .95 0 .7 | 0 1 .55 .62", 1)
        {
            Paces = [GaitPlan.Runner[0], GaitPlan.Runner[1] with { Briskness = 1.6f, Stride = 2.3f }],
            Coat = new(Pattern.Scales, Color.Hex(0x6C5F66), 11),
            Attack = Attacks.Bite,
        };
        body.Trunk.Under(Pink, 0.55f);
        body.AddNeck("0 1.04 .8 .52 | 0 1.08 1.08 .45 | 0 1.16 1.32 .36").Under(Pink).Blend(0.04f);
        body.Legs(Fore, LegPlan.Pillar, Sole.Pad, ".4 .88 .58 .29", 0.145f);
        body.Legs(Hind, LegPlan.Pillar, Sole.Pad, ".38 .93 -.7 .38", 0.145f);
        body.AddTail("0 1.2 -1.16 .07 | 0 1.02 -1.31 .05 | 0 .8 -1.33 .025");

        body.HeadFrame(1.2f, 16);
        body.Limb(Head, Neck, "0 .02 .05 .29 | 0 .01 .7 .2")
            .Width(1.15f).Height(0.85f).Under(Beast.Mouth, 0.85f).Fine();
        body.Flesh(Head, ".14 -.02 .72 .19").Blend(0.07f).Under(Pink, 0.2f).Fine();
        body.Flesh(Head, ".18 -.13 .12 .2").Blend(0.06f).Under(Pink, 0.1f);
        body.Flesh(Head, ".19 .22 .22 .075").Blend(0.06f).Paint(0xA27E78).Fine();
        body.Flesh(Head, ".1 .17 .78 .055").Blend(0.05f).Fine();
        body.LowerJaw("0 -.2 .1 .22 | 0 -.21 .7 .17", new() { Chin = 0x9C7E7C }).Width(1.55f).Height(0.7f);
        // Fixed to Jaw, the teeth move with it, so LowerJaw comes first. As set here the tip at
        // .21 .07 .77 is only about .12 from the centre of the muzzle flesh, whose W is .19, so it
        // is buried until the jaw drops.
        body.Horn(Jaw, ".19 -.17 .76 .034 | .22 -.04 .8 .028 | .21 .07 .77 .003", Beast.Ivory);
        body.Horn(Jaw, ".06 -.15 .8 .022 | .065 -.07 .88 .005", Beast.Ivory);
        body.Bead(Head, ".11 .22 .81 .032", Black, 0.15f);
        body.Eye(Head, ".25 .24 .27 .032", 0x3A2210);
        body.Ears(".17 .22 -.02 .035 | .22 .32 -.04 .06 | .25 .38 -.05 .035", Pink);
        return body;
    }

    public static Beast Doedicurus()
    {
        const int Shell = 0x8C7448;
        var body = new Beast(0x5E4A38, "0 .78 -.5 .45 | 0 .78 0 .5 | 0 .7 .5 .36", 1)
        {
            Coat = new(Pattern.Patches, Color.Hex(0x6A5230), 7),
            Paces = GaitPlan.Ambler,
            Attack = Attacks.TailSwing,
            Squat = true,
            TailRaise = 8,
        };
        // Trunk, neck, legs and head are set Plain but the shell, the head's cap and the tail are
        // not, which leaves the Patches coat to those.
        body.Trunk.Plain();
        body.Flesh(Root, "0 .88 -.32 .72 | 0 .95 .1 .7 | 0 .8 .5 .52").Paint(0xB89E68).Apart("shell");
        // Hollows out the shell's underside; sharing the "shell" group keeps the cut off the legs
        // and trunk. The ball's top is at -1.56 + 2 = .44, and stretching it three times in width
        // and depth makes it nearly flat, still about .41 at z 1.
        body.Carve("0 -1.56 0 2").Apart("shell").Width(3).Depth(3).Blend(0.04f);
        // The beads sit at y .48 with W .07 to .08, covering roughly .40 to .56, and so hide the
        // edge that the cut leaves. Change the height of one and the other must follow.
        Knots rim = ".3 .48 .9 .07 | .6 .48 .3 .08 | .66 .48 -.3 .08 | .3 .48 -.88 .07";
        rim.Along(11, (at, _) => body.Bead(Root, [at], Shell, 1.1f));
        body.AddNeck("0 .7 .72 .22 | 0 .72 1.16 .14").Plain();
        body.Legs(Fore, LegPlan.Pillar, Sole.Claws, ".32 .62 .55 .19", 0.085f).Plain();
        body.Legs(Hind, LegPlan.Pillar, Sole.Pad, ".36 .7 -.5 .26", 0.12f).Plain();
        body.AddTail("0 .7 -.85 .26 | 0 .6 -1.35 .17 | 0 .55 -1.8 .1 | 0 .55 -2.2 .09 | 0 .56 -2.4 .19").Paint(Shell);
        Knots club = ".04 .56 -2.28 .07 | .04 .56 -2.5 .07";
        // Three rows, 40 degrees apart, turn about the tail's length, so the backward lean of -.2
        // is the same in each. The club line spans z -2.28 to -2.5, around the tail's swollen last
        // knot at -2.4. The cast gives the list the type foreach needs.
        foreach (float roll in (float[])[-10, 30, 70])
            body.Spikes(Tail, club, 2, Angles.Euler(0, 0, roll).Turn(new(1, 0, -0.2f)), 6, Shell, Beast.Ivory);
        var face = new Face { Snout = 0.6f, Breadth = 1.25f, Muzzle = 1.4f, EyeSize = 0.8f, Lips = 0x3E3128 };
        body.GrazerHead(0.72f, 28, face).Plain();
        body.Flesh(Head, "0 .22 0 .17 | 0 .18 .22 .13").Height(0.45f).Width(1.15f).Paint(0xB89E68).Blend(0.01f);
        body.Ears(".19 .1 -.06 .04 | .28 .16 -.1 .06 | .34 .2 -.12 .025", Black);
        return body;
    }

    /// <summary>
    /// With a head length of 1, these knots are on the same scale as the body's. The skull has to
    /// come before the Nose limb, which hangs from Head.
    /// </summary>
    static void TrunkedHead(Beast body, float tip)
    {
        body.HeadFrame(1, 0);
        body.Limb(Head, Neck, "0 .1 .1 .56 | 0 -.2 .42 .38").Width(0.88f).Blend(0.15f).Fine(4);
        body.Flesh(Head, ".17 .32 .28 .3").Blend(0.12f);
        body.Flesh(Head, ".2 -.2 .42 .17 | .28 -.5 .56 .125").Blend(0.1f).Fine(4);
        Knots trunk = "0 -.1 .56 .3 | 0 -.65 .8 .22 | 0 -1.2 .86 .17 | 0 -1.7 .8 .13 | 0 -2.1 .8 .1 | 0 -2.3 .98 0";
        // The zero in the last knot is only filled in here, before Limb takes the trunk: a tip of
        // .1 ends at .08 and .12 at .096, following the .1 of the knot before.
        trunk.Points[^1].W = tip * 0.8f;
        body.Limb(Nose, Head, trunk).Curved().Blend(0.12f);
        body.LowerJaw("0 -.42 .08 .26 | 0 -.68 .42 .1", new());
        body.Eye(Head, ".44 .02 .45 .05", 0x5A3418);
    }

    /// <summary>
    /// Both horns go on before Level and so lean with the muzzle; the ears come after it and stand
    /// by the levelled frame. Only the front horn is the caller's, and it should start near z .68
    /// to sit on the nose. The face and rear horn are common to both rhinos.
    /// </summary>
    static void RhinoHead(Beast body, int hornRgb, Knots horn)
    {
        body.GrazerHead(1.12f, 34, new() { Breadth = 1.12f, Muzzle = 1.3f, Snout = 0.92f, EyeSize = 0.6f });
        body.Flesh(Head, "0 .16 -.04 .15").Blend(0.1f);
        body.Horn(Head, horn, hornRgb, 0xCFC2A6);
        body.Horn(Head, "0 .1 .42 .09 | 0 .27 .45 .05 | 0 .42 .42 .003", hornRgb, 0xCFC2A6);
        body.Level();
        body.Ears(".11 .19 0 .04 | .18 .35 -.02 .07 | .22 .48 -.02 .02", 0x554A44);
    }
}
