/*
 * Builds two large ground birds directly on Beast, without the shared Theropods.Biped. Plumage
 * comes from fur lengths and tip colours chained onto the trunk, neck, wings and tail. The head is
 * put together by hand: HeadFrame comes first, because the skull, beak, jaw and eye after it are
 * given about the head and not from the ground.
 */
using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>The great birds that cannot fly.</summary>
static class Runners
{
    /// <summary>
    /// Used for the wing tips of both birds as well as the ostrich's tail and collar.
    /// </summary>
    const int White = 0xF4F0E8;

    public static Beast Ostrich()
    {
        const int Skin = 0xD4A698;
        var body = new Beast(0x302C2E, "0 1.3 -.25 .29 | 0 1.28 0 .34 | 0 1.3 .24 .27", 0.9f)
        {
            Paces = GaitPlan.Strider,
            Attack = Attacks.Bite,
            TailRaise = 10,
        };
        body.Trunk.Furry(0.1f);
        body.AddNeck("0 1.34 .38 .14 | 0 1.52 .6 .068 | 0 1.88 .64 .046 | 0 2.3 .62 .042").Tip(Skin, 0.2f, 0.3f);
        // Sits on the neck's second knot as a collar. It is given in body coordinates, so it
        // belongs before HeadFrame.
        body.Stain(White, "0 1.5 .57 .1").Height(0.4f);
        body.Legs(Hind, LegPlan.Stilts, Sole.Talons, ".16 1.2 -.02 .18", 0.036f, Skin).Tip(Skin, 0.14f, 0.24f);
        // The wing takes the place of an arm. Its knots run backward along the flank, from z .2 to
        // -.48, so it lies folded.
        body.Limb(Arm, Spine, ".25 1.42 .2 .12 | .33 1.32 -.1 .2 | .27 1.24 -.48 .12")
            .Width(0.4f).Tip(White, 0.65f, 0.8f).Furry(0.13f).Blend(0.02f);
        body.AddTail("0 1.4 -.45 .1 | 0 1.5 -.66 .15 | 0 1.42 -.82 .08")
            .Tip(White, 0.1f, 0.35f).Furry(0.27f, comb: null);

        body.HeadFrame(0.34f, 4);
        body.Limb(Head, Neck, "0 .04 .03 .22 | 0 0 .26 .15").Paint(0xC8B0A4).Fine();
        // Wider than it is high, and it ends at z .66, just past the lower jaw's .62.
        body.Flesh(Head, "0 -.01 .3 .11 | 0 -.05 .66 .06")
            .Width(1.35f).Height(0.7f).Paint(0xE0A078).Blend(0.03f).Fine();
        body.LowerJaw("0 -.11 .15 .1 | 0 -.11 .62 .05", new() { Chin = 0xD8906C }).Width(1.4f).Height(0.6f);
        body.Eye(Head, ".19 .09 .16 .075", 0x3A2210);
        return body;
    }

    public static Beast Diatryma()
    {
        const int Beak = 0xE8A428;
        const int Rust = 0xB04424;
        var body = new Beast(0x3E4A5E, "0 1.16 -.3 .32 | 0 1.18 0 .39 | 0 1.26 .26 .33", 0.88f)
        {
            Coat = new(Pattern.Fur, Color.Hex(0x262E3E), 18),
            Paces = GaitPlan.Strider,
            Attack = Attacks.Bite,
            Grazes = false,
            TailRaise = 10,
        };
        body.Trunk.Furry(0.13f).Under(0x9A9890, 0.6f);
        body.AddNeck("0 1.34 .36 .26 | 0 1.64 .52 .17 | 0 1.98 .56 .14").Tip(0xD8D2C4, 0.3f, 0.6f).Furry(0.1f);
        body.Legs(Hind, LegPlan.Birdlike, Sole.Talons, ".2 1.1 -.04 .23", 0.046f, 0xB8924A);
        body.Limb(Arm, Spine, ".27 1.34 .22 .1 | .36 1.22 .02 .14 | .34 1.14 -.22 .06")
            .Width(0.45f).Tip(White, 0.7f, 0.9f).Blend(0.02f);
        body.AddTail("0 1.24 -.52 .16 | 0 1.28 -.78 .14 | 0 1.16 -1 .05")
            .Tip(Rust, 0.4f, 0.8f).Furry(0.27f, comb: null);

        body.HeadFrame(0.62f, 6);
        body.Limb(Head, Neck, "0 .03 0 .26 | 0 .03 .18 .24").Width(0.8f).Paint(0xD8D2C4).Fine();
        // The last two knots drop from y -.08 to -.22 while moving only .04 forward, which bends
        // the tip into a hook in front of the lower jaw, which stops at z .6.
        body.Flesh(Head, "0 .06 .3 .21 | 0 .03 .56 .16 | 0 -.08 .72 .08 | 0 -.22 .76 .02")
            .Width(0.6f).Paint(Beak).Plain()
            .Tip(Rust, 0.5f, 0.9f).Blend(0.02f).Fine();
        body.LowerJaw("0 -.16 .1 .14 | 0 -.19 .6 .065", new() { Chin = Beak }).Width(0.85f);
        // Centred almost on the eye with radius .11 against the eye's .045, so a coloured ring is
        // left showing around it.
        body.Stain(Rust, ".19 .1 .14 .11");
        body.Eye(Head, ".2 .1 .15 .045", 0xF0D040);
        body.Spikes(Head, "0 .25 .1 .06 | 0 .22 -.08 .07 | 0 .08 -.2 .06", 5, new(0, 0.8f, -1), 5.5f, 0x262E3E, Rust);
        return body;
    }
}
