/*
 * Builds four small mammals, two on all fours and two sitting upright. The lemur and squirrel
 * follow the usual course of trunk, neck, four legs, tail and head. The meerkat and monkey stack
 * their spine knots upwards from the seat, set Upright, and get arms, with hind legs modelled as
 * folded flesh on the Root part. In all four the head comes before the face markings and ears,
 * which are placed in skull units.
 */
using Farwild.Content.Worlds;
using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>
/// The small climbers and burrowers, a little larger than life so that they can be seen in the grass.
/// </summary>
static class Critters
{
    const int White = 0xF3EFE6;
    const int Black = 0x1E1A18;

    public static Beast Lemur()
    {
        var body = new Beast(0x96918C, "0 .4 -.17 .095 | 0 .4 -.02 .095 | 0 .36 .13 .088")
        {
            Coat = new(Pattern.Stripes, Color.Hex(Black), 11),
            Paces = GaitPlan.Hopper,
            Attack = Attacks.Pounce,
            Grazes = false,
            TailRaise = -30,
        };
        // The coat is black stripes, and the trunk, neck, legs and head opt out of it through
        // Plain. The tail does not, so its white paint comes out ringed.
        body.Trunk.Plain().Under(White, 0.4f).Over(0x8E7864);
        body.AddNeck("0 .38 .17 .07 | 0 .46 .27 .05").Plain().Under(White, 0);
        body.Legs(Fore, LegPlan.Flatfoot, Sole.Hand, ".06 .34 .14 .043", 0.016f, 0xC4C0B8).Plain();
        body.Legs(Hind, LegPlan.Flatfoot, Sole.Hand, ".062 .39 -.18 .07", 0.018f, 0xC4C0B8).Plain();
        body.AddTail(
            "0 .44 -.24 .026 | 0 .56 -.36 .036 | 0 .76 -.38 .04 | 0 .94 -.37 .04 | 0 1.04 -.46 .038 | 0 1 -.58 .028")
            .Paint(White);
        // Turns white once the grey trunk, neck and legs are done, for the head that follows.
        // Moving it up would put it ahead of parts meant to be grey.
        body.Color = Color.Hex(White);
        var face =
            new Face { Snout = 1.3f, Muzzle = 0.72f, Lips = 0x4A4644, Iris = 0xF0921E, EyeSize = 1.7f, Chin = White };
        body.HunterHead(0.19f, 8, face).Plain().Over(0x5A5654, 0.72f);
        // The dark eye patches, followed by the dark nose at z .6 on the midline.
        body.Stain(Black, ".16 .09 .34 .115");
        body.Stain(Black, "0 -.03 .6 .17");
        body.Ears(".22 .2 -.04 .1 | .36 .34 -.04 .13 | .47 .47 -.04 .04", 0x8A8480, 0.2f);
        return body;
    }

    public static Beast Squirrel()
    {
        var body = new Beast(0xAE6234, "0 .17 -.09 .085 | 0 .185 0 .078 | 0 .17 .08 .062")
        {
            Paces = GaitPlan.Hopper,
            Attack = Attacks.Pounce,
            TailRaise = -45,
        };
        body.Trunk.Under(White, 0.5f);
        body.AddNeck("0 .18 .1 .055 | 0 .24 .16 .042").Under(White, 0.2f);
        body.Legs(Fore, LegPlan.Flatfoot, Sole.Hand, ".04 .155 .09 .028", 0.01f);
        body.Legs(Hind, LegPlan.Flatfoot, Sole.Claws, ".055 .16 -.1 .062", 0.013f);
        // The tail climbs to y .5, then turns back and down to .44, giving the curled plume. Its
        // radius peaks at .07, more than the chest's .062, before any fur is added.
        body.AddTail(
            "0 .19 -.16 .025 | 0 .25 -.25 .052 | 0 .37 -.23 .07 | 0 .47 -.24 .07 | 0 .5 -.33 .052 | 0 .44 -.39 .02")
            .Width(0.85f).Tip(0xD98848, 0.3f, 1).Furry(0.06f, comb: null);
        var face = new Face { Snout = 0.62f, Breadth = 1.15f, Muzzle = 0.62f, Chin = White, EyeSize = 1.55f };
        body.GrazerHead(0.21f, 18, face);
        body.Stain(White, ".22 .07 .21 .085");
        body.Bead(Head, "0 0 .54 .035", Black);
        body.Level();
        body.Ears(".11 .15 -.04 .06 | .15 .32 -.06 .075 | .17 .56 -.1 .02", 0xE0A478).Tip(0x5A2A12, 0.6f, 0.9f);
        return body;
    }

    public static Beast Meerkat()
    {
        const int Dark = 0x3C2C20;
        // The spine rises from y .13 to .43 with z almost still, so the last knot is the shoulders
        // and the first the haunches.
        var body = new Beast(0xC0A274, "0 .13 0 .09 | 0 .28 .01 .078 | 0 .43 .02 .06", 0.95f)
        {
            Coat = new(Pattern.Stripes, Color.Hex(0x8A6C46), 26),
            Grazes = false,
            Upright = true,
            Stooping = 0,
        };
        // On an upright trunk the belly looks forwards, so the pale colour is laid by direction,
        // along z, where the four-legged animals use Under.
        body.Trunk.Facing(Vector3.UnitZ, 0xE2CFA8, 0);
        body.AddNeck("0 .46 .02 .05 | 0 .57 .03 .04").Plain();
        body.Arms(".05 .44 .03 .026 | .058 .36 .08 .019 | .028 .29 .105 .015", 3, 0.03f).Plain();
        // The folded hind leg in one chain: thigh, knee out at z .07, heel back at .01 and toes at
        // .11. It takes the place of a Legs call, so it has no leg plan.
        body.Flesh(Root, ".06 .11 .02 .055 | .075 .07 .07 .032 | .07 .018 .01 .02 | .08 .015 .11 .018").Plain();
        body.AddTail("0 .08 -.06 .028 | 0 .025 -.17 .018 | 0 .014 -.34 .009").Plain().Tip(Dark, 0.6f, 0.9f);
        body.HunterHead(0.16f, 2, new() { Snout = 1.4f, Muzzle = 0.72f, Lips = 0xEADCBE, EyeSize = 1.4f }).Plain();
        body.Stain(Dark, ".17 .09 .33 .11");
        body.Ears(".28 .06 -.04 .07 | .38 .09 -.06 .09 | .4 .1 -.06 .07", Black, 0.4f).Paint(Dark);
        return body;
    }

    public static Beast Monkey()
    {
        const int Skin = 0xD9A688;
        // PerchHeight is read from the world's perch fitting, so the seat follows if the perch is
        // moved. The spine starts low, at y .13 with radius .13, which puts its underside at zero,
        // the level of the seat.
        var body = new Beast(0x8A6A42, "0 .13 -.03 .13 | 0 .28 -.01 .125 | 0 .42 .03 .11", 1)
        {
            Coat = new(Pattern.Fur, Color.Hex(0x634828), 50),
            Grazes = false,
            Upright = true,
            Stooping = 0.2f,
            PerchHeight = Fittings.Perch.Y,
        };
        body.Trunk.Facing(Vector3.UnitZ, 0xE0D0B0, 0.6f);
        body.AddNeck("0 .47 .04 .07 | 0 .6 .08 .055");
        // Bare skin fades in between 0.7 and 0.85 of the chain, so the hands show it and the arms
        // stay furred. The feet below use the same range.
        body.Limb(Arm, Spine, ".11 .45 .03 .045 | .18 .3 .07 .034 | .13 .27 .21 .025 | .11 .24 .25 .026")
            .Tip(Skin, 0.7f, 0.85f);
        body.Flesh(Root, ".08 .1 0 .075 | .13 .21 .18 .045 | .08 .03 .14 .028 | .08 .015 .23 .022")
            .Tip(Skin, 0.7f, 0.85f);
        // Hangs to y -.48, beneath the seat, and curls up at the end. It needs that much clear
        // space under the perch; on flat ground it would go through the floor.
        body.AddTail("0 .08 -.13 .026 | 0 -.02 -.24 .02 | 0 -.3 -.26 .02 | 0 -.48 -.16 .017 | 0 -.39 -.08 .015");
        body.ApeHead(0.23f, 4, new() { Lips = Skin, Iris = 0x7A4414, Muzzle = 0.95f, EyeSize = 1.35f });
        body.Flesh(Head, ".32 0 .12 .13 | .3 -.24 .1 .12").Paint(White).Plain().Blend(0.04f).Furry(0.25f);
        body.Ears(".36 .08 -.04 .08 | .5 .12 -.06 .135 | .52 .13 -.06 .12", Skin, 0.3f);
        return body;
    }
}
