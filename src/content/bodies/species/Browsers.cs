/*
 * Builds two tall plant eaters, each in one pass that returns the finished Beast. The constructor
 * takes the trunk, then the neck and tail are added and kept as chains, because Countershade needs
 * both to carry the belly and back colours along the whole body. Legs and head follow, and details
 * on the Head part come last.
 */
using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>The tall plant eaters that have neither horns nor armour.</summary>
static class Browsers
{
    public static Beast Brontosaurus()
    {
        // Shared by the countershading and both ridges, so the ridges match the back they stand
        // on.
        const int Back = 0x4C5A5C;
        var body = new Beast(0x7A8A86, "0 3.7 -1.7 1.4 | 0 3.5 0 1.7 | 0 3.55 1.7 1.35", 0.85f)
        {
            Coat = new(Pattern.Patches, Color.Hex(0x667672), 1.5f),
            Paces = GaitPlan.Ambler,
            Attack = Attacks.Stamp,
            Stooping = 0.7f,
            TailRaise = 4,
        };
        Chain neck = body.AddNeck("0 3.8 2.4 1.05 | 0 4.7 4 .68 | 0 6.1 5.2 .48 | 0 7.5 6 .36 | 0 8.4 6.9 .29")
            .Width(0.88f);
        // The tail sinks to y 2.6 at z -8.3 and then lifts to 3.2 at -11.4, which holds its thin
        // end well off the ground.
        Chain tail = body.AddTail(
            "0 3.85 -2.5 1.05 | 0 3.6 -4.4 .64 | 0 3 -6.4 .37 | 0 2.6 -8.3 .2 | 0 2.7 -10 .11 | 0 3.2 -11.4 .06");
        body.Countershade(0xCCCDB8, Back, neck, tail);
        body.Legs(Fore, LegPlan.Pillar, Sole.Pad, ".82 3.25 1.8 .68", 0.33f);
        body.Legs(Hind, LegPlan.Pillar, Sole.Pad, ".82 3.55 -1.75 .98", 0.38f);
        body.Ridge(Spine, body.Trunk, 8, 0, 0.17f, Back);
        body.Ridge(Tail, tail, 16, 0, 0.25f, Back);
        body.GrazerHead(1.45f, 14, new() { Snout = 0.75f, Muzzle = 1.3f, Breadth = 1.1f, Chin = 0xCCCDB8 }).Plain();
        return body;
    }

    public static Beast Parasaurolophus()
    {
        const int Belly = 0xEADCB0;
        const int Crest = 0xC8402A;
        // Paces keeps the runner plan's first entry and changes a copy of the second, so the
        // shared GaitPlan.Runner stays as it is. The plan must hold at least two entries, or the
        // indexing throws.
        var body = new Beast(0xC09A48, "0 2.2 -.65 .68 | 0 2.05 .2 .82 | 0 1.85 1.05 .6", 0.74f)
        {
            Coat = new(Pattern.Stripes, Color.Hex(0x5E6A38), 2.6f),
            Paces = [GaitPlan.Runner[0], GaitPlan.Runner[1] with { Briskness = 1.4f, Stride = 2.1f }],
            Attack = Attacks.Stamp,
            TailRaise = 4,
        };
        Chain neck = body.AddNeck("0 1.88 1.35 .46 | 0 2.1 1.95 .31 | 0 2.7 2.3 .24 | 0 3.15 2.5 .2").Width(0.8f);
        Chain tail = body.AddTail("0 2.28 -1.05 .6 | 0 2.28 -2.1 .46 | 0 2.15 -3.1 .3 | 0 2 -4 .16 | 0 1.95 -4.7 .05")
            .Width(0.58f);
        body.Countershade(Belly, 0x4A5630, neck, tail);
        body.Legs(Fore, LegPlan.Pawed, Sole.Hoof, ".32 1.65 1.2 .24", 0.068f, 0x8A7038);
        body.Legs(Hind, LegPlan.Stout, Sole.Talons, ".42 2.1 -.55 .6", 0.14f, 0x8A7038);
        body.GrazerHead(0.98f, 26, new() { Muzzle = 0.85f, Lips = 0x4E4434, Chin = Belly, Iris = 0xC88A28 }).Plain();
        body.Flesh(Head, "0 -.04 .72 .1 | 0 -.06 .84 .1").Width(1.5f).Height(0.55f).Blend(0.04f).Fine();
        // Head knots are in the skull's own scale and axes, not the body's. The crest runs from z
        // .5 over the snout to -1 behind the skull, while y peaks at .33 and drops back to .24,
        // giving the backward arc.
        body.Flesh(Head, "0 .09 .5 .06 | 0 .24 .05 .085 | 0 .33 -.5 .085 | 0 .24 -1 .075")
            .Curved().Width(0.8f).Paint(Crest)
            .Tip(0xF0B838, 0.75f, 1).Plain().Blend(0.04f).Fine(3);
        return body;
    }
}
