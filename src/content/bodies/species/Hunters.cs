/*
 * Builds five flesh eaters from knots of x, y, z and thickness W. Trunk, neck, legs and tail are
 * laid in body measurements; HunterHead then opens a head frame scaled by its length, in which
 * cheeks, stains and ears are set. Level is not called here, so ears keep the head's tilt. The
 * beasts differ mainly in their coats, paces and the Face handed to HunterHead.
 */
using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>The long-nosed flesh eaters: dogs, hyena, bear and badger.</summary>
static class Hunters
{
    const int White = 0xF1ECE2;
    const int Black = 0x201B18;

    public static Beast Hyena()
    {
        const int Dark = 0x3A2C22;
        // The spine climbs from .6 at the hips to .72 at the shoulders, and the leg roots below
        // match it at .6 and .72. Change these together to keep the sloping back.
        var body = new Beast(0xAE9666, "0 .6 -.38 .17 | 0 .65 -.04 .205 | 0 .72 .27 .235")
        {
            Coat = new(Pattern.Spots, Color.Hex(0x43301F), 16),
            Attack = Attacks.Bite,
            Grazes = false,
            TailRaise = 90,
        };
        body.AddNeck("0 .77 .36 .19 | 0 .84 .56 .145 | 0 .89 .73 .115").Width(0.85f).Patterned(0.4f);
        body.Flesh(Neck, "0 .92 .12 .025 | 0 .99 .38 .05 | 0 1.01 .64 .035")
            .Width(0.6f).Paint(0x6B4A2A).Plain().Furry(0.09f, Beast.Bristling);
        body.Legs(Fore, LegPlan.Pawed, Sole.Paw, ".125 .72 .3 .12", 0.033f, Dark);
        body.Legs(Hind, LegPlan.Pawed, Sole.Paw, ".1 .6 -.4 .145", 0.03f, Dark);
        body.AddTail("0 .68 -.52 .028 | 0 .55 -.62 .04 | 0 .36 -.65 .035").Tip(Black, 0.3f, 0.6f);
        body.HunterHead(0.38f, 16, new() { Snout = 1.5f, Muzzle = 1.12f, Lips = Dark }).Patterned(0.2f);
        // Called after HunterHead, so the knot is in head units: centred at z .6 with W .24, it
        // darkens the muzzle from about .36 to .84 of its length.
        body.Stain(Dark, "0 -.04 .6 .24").Blend(0.16f);
        body.Ears(".19 .22 -.06 .08 | .3 .42 -.08 .145 | .33 .52 -.08 .09", Dark, 0.3f);
        return body;
    }

    public static Beast Wolf()
    {
        // A colour here, used for the back, the neck's top and the ears; it has nothing to do with
        // the Saddle bone in Horses.
        const int Saddle = 0x4C4A4C;
        var body = new Beast(0x8F8C88, "0 .69 -.4 .155 | 0 .69 -.08 .165 | 0 .66 .26 .215", 0.8f)
        {
            Coat = new(Pattern.Fur, Color.Hex(0x5E5A58), 30),
            Paces = GaitPlan.Bounder,
            Attack = Attacks.Bite,
            Grazes = false,
        };
        body.Trunk.Over(Saddle, 0.55f).Under(White, 0.55f);
        body.AddNeck("0 .71 .34 .2 | 0 .81 .5 .165 | 0 .9 .64 .115")
            .Width(0.88f).Over(Saddle).Under(White, 0.3f).Furry(0.09f);
        body.Legs(Fore, LegPlan.Pawed, Sole.Paw, ".105 .67 .29 .1", 0.028f, 0xCFC4B0);
        body.Legs(Hind, LegPlan.Pawed, Sole.Paw, ".09 .7 -.42 .14", 0.027f, 0xCFC4B0);
        body.AddTail("0 .76 -.52 .035 | 0 .65 -.68 .06 | 0 .46 -.78 .07 | 0 .28 -.82 .025")
            .Tip(Black, 0.7f, 0.95f).Furry(0.09f, comb: null);
        body.HunterHead(0.35f, 12, new() { Snout = 2.1f, Muzzle = 0.88f, Lips = White, Iris = 0xE0B030 });
        body.Flesh(Head, ".2 -.08 0 .17 | .36 -.16 -.12 .06").Paint(White).Blend(0.06f).Furry(0.22f, comb: null);
        body.Ears(".17 .22 -.04 .12 | .22 .42 -.03 .115 | .25 .66 0 .02", 0xCFC4B0, 0.3f).Paint(Saddle);
        return body;
    }

    public static Beast Fox()
    {
        var body = new Beast(0xC46C34, "0 .36 -.22 .085 | 0 .355 -.04 .092 | 0 .35 .14 .105")
        {
            Paces = GaitPlan.Bounder,
            Attack = Attacks.Bite,
            Grazes = false,
            TailRaise = 25,
        };
        body.ShortHair();
        body.Trunk.Under(White, 0.65f);
        // The direction points down and forward, so white falls on the throat and leaves the nape
        // red.
        body.AddNeck("0 .37 .18 .095 | 0 .43 .27 .078 | 0 .49 .34 .06").Facing(new(0, -0.7f, 1), White, 0.55f);
        body.Legs(Fore, LegPlan.Pawed, Sole.Paw, ".054 .35 .15 .052", 0.014f, Black);
        body.Legs(Hind, LegPlan.Pawed, Sole.Paw, ".048 .36 -.23 .075", 0.014f, Black);
        // The white fades in between .72 and .8 of the tail's length, a short step that gives a
        // clear tip; the wolf's black takes from .7 to .95.
        body.AddTail("0 .39 -.28 .024 | 0 .34 -.41 .058 | 0 .27 -.56 .07 | 0 .23 -.74 .02")
            .Tip(White, 0.72f, 0.8f).Furry(0.04f, comb: null);
        body.HunterHead(0.21f, 12, new() { Snout = 2, Muzzle = 0.68f, Lips = White, Iris = 0xD89020, EyeSize = 1.15f });
        body.Flesh(Head, ".2 -.1 .04 .16 | .4 -.14 -.06 .05").Paint(White).Blend(0.05f).Furry(0.22f, comb: null);
        // Ear knots scale with the head. The top at .8 on a head of .21 stands about .17 high,
        // while the wolf's .66 on a head of .35 stands about .23, so changing a head's length
        // resizes its ears.
        body.Ears(".17 .2 -.04 .14 | .26 .46 -.03 .15 | .33 .8 0 .02", White, 0.3f).Tip(Black, 0.55f, 0.85f);
        return body;
    }

    public static Beast Bear()
    {
        const int Dark = 0x3B2718;
        var body = new Beast(0x6A4C32, "0 .88 -.5 .39 | 0 .82 -.05 .42 | 0 .88 .38 .39", 0.9f)
        {
            Coat = new(Pattern.Fur, Color.Hex(0x452B18), 20),
            Attack = Attacks.Pounce,
            Grazes = false,
        };
        body.Trunk.Furry(0.09f).Over(0x85603A);
        // The shoulder hump tops out at 1.17 + .2 = 1.37, about .1 above the trunk there (.88 +
        // .39 = 1.27). It repeats the back's colour so that no patch shows.
        body.Flesh(Spine, "0 1.17 .36 .2").Blend(0.18f).Paint(0x85603A);
        body.AddNeck("0 .94 .55 .32 | 0 .98 .8 .26 | 0 1.02 1 .2").Furry(0.09f);
        body.Legs(Fore, LegPlan.Flatfoot, Sole.Claws, ".24 .86 .42 .22", 0.085f, Dark);
        body.Legs(Hind, LegPlan.Flatfoot, Sole.Paw, ".22 .86 -.55 .29", 0.092f, Dark);
        body.AddTail("0 1 -.84 .06 | 0 .92 -.94 .045");
        body.HunterHead(0.6f, 16, new() { Snout = 1.5f, Lips = 0xA88458, Breadth = 1.08f, EyeSize = 0.7f });
        body.Ears(".21 .22 -.06 .07 | .28 .34 -.06 .095 | .3 .38 -.06 .075", Dark, 0.2f);
        return body;
    }

    public static Beast Badger()
    {
        var body = new Beast(0x8A8884, "0 .23 -.2 .14 | 0 .225 -.02 .145 | 0 .21 .15 .12", 1.05f)
        {
            Coat = new(Pattern.Fur, Color.Hex(0x4E4C4A), 60),
            Paces = [GaitPlan.Runner[0], GaitPlan.Hopper[1] with { Stride = 5, Lift = 0.3f, Rock = 1.4f }],
            Attack = Attacks.Bite,
            Grazes = false,
        };
        body.Trunk.Under(Black, 0.4f).Furry(0.03f);
        body.AddNeck("0 .21 .2 .105 | 0 .215 .28 .088 | 0 .22 .35 .07").Under(Black, 0.2f);
        // The front legs are painted black over their whole length; the hind pair only receives
        // black as the leg's second colour.
        body.Legs(Fore, LegPlan.Flatfoot, Sole.Claws, ".08 .2 .16 .06", 0.023f, Black).Paint(Black);
        body.Legs(Hind, LegPlan.Flatfoot, Sole.Paw, ".085 .21 -.22 .08", 0.024f, Black);
        body.AddTail("0 .25 -.32 .028 | 0 .21 -.4 .032 | 0 .16 -.46 .014").Paint(0xC4C0B8);
        // Changes the base colour for what is built from here on. It must stay after trunk, legs
        // and tail, which keep the grey, and before HunterHead, which is to come out white.
        body.Color = Color.Hex(White);
        body.HunterHead(0.22f, 20, new() { Snout = 2, Muzzle = 0.85f, Lips = White, Chin = Black, EyeSize = 0.85f })
            .Plain();
        // Drawn over the plain white head, in head units: the stripe starts beside the nose at z
        // .62 and widens from .05 to .13 as it runs back past the eye to the ear.
        body.Stain(Black, ".08 0 .62 .05 | .17 .1 .3 .095 | .24 .2 -.2 .13").Blend(0.02f);
        body.Ears(".23 .18 -.06 .06 | .3 .28 -.07 .085 | .32 .31 -.07 .06", Black, 0.3f);
        return body;
    }
}
