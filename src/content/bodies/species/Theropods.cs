/*
 * Builds the models of five large bipeds, and supplies the Biped base that the Raptors species
 * also start from. Each method takes a bare trunk from Biped, extends it with neck and tail
 * chains, shades these, adds legs, arms and ridges, and ends with the head and whatever sits on
 * it. The chains are kept in variables because Countershade and Ridge need them later. Crests,
 * horns and spikes on the head use the head's own small coordinates, so they follow ToothedHead.
 */
using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>The great two-legged flesh eaters.</summary>
static class Theropods
{
    /// <summary>
    /// The iris colour of four of the five species here; Gigantozaur has its own.
    /// </summary>
    const int Amber = 0xE8B020;

    public static Beast TRex()
    {
        const int Belly = 0xC9BC8E;
        const int Back = 0x3A2622;
        // The end knots must reach into the chains that join them. Here the front knot spans to z
        // 2.11 (1.35 + .76), past the neck's start at 1.7, and the rear one to -1.32, past the
        // tail's start at -1.1.
        Beast body = Biped(0x8C5A44, "0 2.85 -.6 .72 | 0 2.75 .4 .92 | 0 2.92 1.35 .76");
        body.Coat = new(Pattern.Scales, Color.Hex(0x54322A), 5);
        Chain neck = body.AddNeck("0 3.05 1.7 .66 | 0 3.45 2.25 .56 | 0 3.85 2.65 .46").Width(0.85f);
        Chain tail = body.AddTail(
            "0 2.92 -1.1 .62 | 0 2.9 -2.3 .44 | 0 2.8 -3.5 .28 | 0 2.72 -4.6 .15 | 0 2.76 -5.6 .045").Width(0.8f);
        body.Countershade(Belly, Back, neck, tail);
        body.Legs(Hind, LegPlan.Birdlike, Sole.Talons, ".58 2.75 -.35 .82", 0.165f, 0x583A30);
        body.Arms(".5 2.6 1.7 .17 | .66 2.22 1.78 .11 | .6 2.18 2.15 .075", 2, 0.28f);
        // Each ridge is given both the part it hangs on and the chain it runs along, and the two
        // must match.
        body.Ridge(Spine, body.Trunk, 7, 0, 0.2f, Back);
        body.Ridge(Neck, neck, 4, 0, 0.22f, Back);
        body.Ridge(Tail, tail, 12, 0, 0.28f, Back);
        body.ToothedHead(2.05f, 8, new() { Breadth = 1.25f, Muzzle = 1.35f, Snout = 0.88f, Iris = Amber, Chin = Belly })
            .Over(Back, 0.9f);
        body.Spikes(Head, ".15 .21 .2 .04 | .14 .2 .33 .035", 2, new(0.4f, 1, 0), 2.2f, 0x8A5A2A);
        return body;
    }

    public static Beast Gigantozaur()
    {
        const int Belly = 0xC4C2B4;
        const int Back = 0x272C36;
        Beast body = Biped(0x5E6878, "0 3 -.7 .7 | 0 2.9 .4 .86 | 0 3 1.5 .7");
        body.Coat = new(Pattern.Patches, Color.Hex(0x424A5A), 2.6f);
        // A hump along the spine: its top is at 3.72 + .3 = 4.02, while the highest trunk knot
        // reaches 3.76. Halving the width keeps it a narrow crest, and the wide blend melts it
        // into the back.
        body.Flesh(Spine, "0 3.5 -1.6 .2 | 0 3.72 -.3 .3 | 0 3.62 1.2 .22").Width(0.5f).Paint(Back).Plain().Blend(0.3f);
        Chain neck = body.AddNeck("0 3.1 1.85 .6 | 0 3.35 2.5 .5 | 0 3.62 3.05 .43").Width(0.78f);
        Chain tail = body.AddTail("0 3.05 -1.2 .6 | 0 3.05 -2.6 .44 | 0 3.05 -4 .28 | 0 3.1 -5.3 .15 | 0 3.3 -6.5 .045")
            .Width(0.72f);
        body.Countershade(Belly, Back, neck, tail);
        body.Legs(Hind, LegPlan.Birdlike, Sole.Talons, ".55 2.9 -.45 .78", 0.155f, Back);
        body.Arms(".46 2.7 1.8 .2 | .66 2.2 1.8 .13 | .6 2.08 2.3 .09", 3, 0.36f);
        body.Ridge(Neck, neck, 6, 0, 0.6f, Back, 0xC85A28);
        body.Ridge(Tail, tail, 14, 0, 0.4f, Back, 0xC85A28);
        body.ToothedHead(2.05f, 12, new() { Breadth = 0.95f, Muzzle = 0.95f, Iris = 0xE86A20, Chin = Belly });
        // A low coloured line along the snout, from z .28 to .76, in the same orange that ends the
        // neck and tail ridges.
        body.Flesh(Head, ".07 .22 .28 .05 | .04 .14 .76 .035").Paint(0xC85A28).Plain().Blend(0.02f).Fine();
        return body;
    }

    public static Beast Allosaurus()
    {
        const int Belly = 0xE0CFA4;
        const int Crest = 0xC23420;
        Beast body = Biped(0xB0844C, "0 2.05 -.45 .46 | 0 1.98 .3 .58 | 0 2.08 1 .47");
        body.Coat = new(Pattern.Stripes, Color.Hex(0x5E3C22), 2.8f);
        Chain neck = body.AddNeck("0 2.16 1.25 .4 | 0 2.5 1.68 .3 | 0 2.85 2 .26").Width(0.8f);
        Chain tail = body.AddTail("0 2.1 -.8 .4 | 0 2.1 -1.8 .27 | 0 2.05 -2.8 .17 | 0 2.1 -3.7 .09 | 0 2.25 -4.5 .03")
            .Width(0.78f);
        body.Countershade(Belly, 0x5E3C22, neck, tail);
        body.Legs(Hind, LegPlan.Birdlike, Sole.Talons, ".37 2 -.28 .53", 0.1f, 0x7A5832);
        body.Arms(".32 1.92 1.2 .16 | .48 1.48 1.15 .1 | .44 1.32 1.58 .07", 3, 0.34f);
        body.Ridge(Neck, neck, 6, 0, 0.25f, Crest);
        body.ToothedHead(1.35f, 12, new() { Muzzle = 1.05f, Iris = Amber, Chin = Belly, EyeSize = 1.1f });
        // Both knots have nearly the same z while y climbs from .2 to .35 and the radius shrinks
        // to a third, so this stands up as a horn.
        body.Flesh(Head, ".1 .2 .36 .075 | .125 .35 .35 .025").Width(0.6f).Paint(Crest).Plain().Blend(0.02f).Fine();
        // The second piece runs forward instead, from z .45 to .8, as a low ridge along the snout.
        body.Flesh(Head, ".06 .18 .45 .035 | .04 .13 .8 .025").Paint(Crest).Plain().Blend(0.02f).Fine();
        return body;
    }

    public static Beast Spinosaurus()
    {
        const int Belly = 0xD0CCB0;
        const int Back = 0x2C4448;
        Beast body = Biped(0x64868E, "0 2.45 -.8 .62 | 0 2.38 .4 .78 | 0 2.5 1.6 .62");
        body.Coat = new(Pattern.Spots, Color.Hex(Back), 3);
        Chain neck = body.AddNeck("0 2.6 1.95 .52 | 0 2.95 2.65 .38 | 0 3.45 3.05 .31 | 0 3.7 3.5 .28").Width(0.82f);
        // The radius is still .42 at z -4, and the width is cut to .55, so the tail is deep and
        // thin like a paddle.
        Chain tail = body.AddTail(
            "0 2.48 -1.25 .56 | 0 2.4 -2.6 .48 | 0 2.25 -4 .42 | 0 2.1 -5.3 .28 | 0 2.05 -6.4 .07").Width(0.55f);
        body.Countershade(Belly, Back, neck, tail);
        body.Legs(Hind, LegPlan.Birdlike, Sole.Talons, ".5 2.35 -.5 .66", 0.14f, Back);
        body.Arms(".42 2.3 1.85 .24 | .64 1.65 1.75 .16 | .58 1.35 2.35 .11", 3, 0.55f);
        // The fourth number is the sail's height, not a radius: it peaks at 2 near the middle and
        // falls to about .3 at the ends. The roots lie slightly below the trunk's upper surface,
        // at 3.05 where the back is near 3.15, so no gap opens when the sail is attached.
        Knots sail = "0 2.85 -1.7 .3 | 0 2.95 -.9 1.6 | 0 3.05 .2 2 | 0 3 1.2 1.7 | 0 2.95 2 .35";
        Sails.Add(body, sail, ribs: 14, 0xE0A040, 0xB02C28);
        var face = new Face { Snout = 1.45f, Muzzle = 0.66f, Breadth = 0.95f, Iris = Amber, Chin = Belly };
        body.ToothedHead(1.5f, 14, face);
        body.Flesh(Head, "0 .24 .42 .085").Width(0.35f).Paint(0xB02C28).Plain().Blend(0.02f).Fine();
        return body;
    }

    public static Beast Dilophosaurus()
    {
        const int Belly = 0xE4DCA8;
        const int Crest = 0xD8402A;
        Beast body = Biped(0xB0A254, "0 1.42 -.3 .27 | 0 1.38 .2 .34 | 0 1.45 .66 .27");
        body.Coat = new(Pattern.Spots, Color.Hex(0x2C3C1E), 7);
        Chain neck = body.AddNeck("0 1.5 .82 .22 | 0 1.72 1.15 .15 | 0 2.05 1.3 .125 | 0 2.25 1.5 .12").Width(0.85f);
        Chain tail = body.AddTail(
            "0 1.45 -.5 .23 | 0 1.45 -1.2 .15 | 0 1.4 -1.9 .095 | 0 1.42 -2.55 .055 | 0 1.55 -3.1 .022");
        body.Countershade(Belly, 0x6E6A28, neck, tail);
        body.Legs(Hind, LegPlan.Birdlike, Sole.Talons, ".22 1.38 -.18 .32", 0.058f, 0x867832);
        body.Arms(".19 1.36 .76 .095 | .3 1.06 .72 .06 | .27 .96 1.02 .042", 3, 0.22f);
        body.ToothedHead(0.78f, 8, new() { Muzzle = 0.85f, Iris = Amber, Chin = Belly, EyeSize = 1.3f });
        // Two thick knots are pressed to 0.16 along a mostly sideways axis, which leaves a thin
        // upright plate with a slight lean.
        body.Flesh(Head, ".11 .3 .3 .2 | .07 .22 .62 .14")
            .Squash(new(1, -0.25f, 0), 0.16f).Paint(0xF0B030).Over(Crest, 0.2f)
            .Plain().Apart("crests").Fine(3);
        return body;
    }

    /// <summary>
    /// Returns a new beast with only a trunk, so callers must add neck, tail, limbs and head. Its
    /// gait, bite and tail settings reach each species here and in Raptors; a species that should
    /// differ has to set its own value afterwards, as they do with Coat.
    /// </summary>
    internal static Beast Biped(int rgb, Knots spine) => new(rgb, spine, 0.8f)
    {
        Paces = GaitPlan.Strider,
        Attack = Attacks.Bite,
        Grazes = false,
        TailRaise = 5,
    };
}
