/*
 * Builds low, sprawling reptiles from knots, each an x, y, z and a thickness W, with y up and z
 * running from tail to head. Crawler makes the trunk and shared habits; neck, tail and legs are
 * then added in body measurements, and a head last, because it joins on to the neck. Crocodile and
 * Sarcosuchus finish through Armour and FlatHead, while Dimetrodon does its own shading and adds a
 * sail.
 */
using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>The reptiles that crawl with their legs out to the sides.</summary>
static class Crocodiles
{
    public static Beast Crocodile()
    {
        Beast body = Crawler(0x5C6238, 0x3A4026, "0 .34 -.55 .22 | 0 .35 0 .25 | 0 .34 .5 .21", 1.4f);
        Chain neck = body.AddNeck("0 .34 .68 .19 | 0 .36 .9 .17 | 0 .38 1.08 .14").Width(1.35f);
        Chain tail = body.AddTail(
            "0 .33 -.72 .2 | 0 .28 -1.2 .165 | 0 .21 -1.7 .125 | 0 .15 -2.15 .085 | 0 .1 -2.55 .03").Width(0.9f);
        body.Legs(Fore, LegPlan.Sprawling, Sole.Claws, ".24 .31 .5 .1", 0.045f);
        body.Legs(Hind, LegPlan.Sprawling, Sole.Claws, ".23 .33 -.58 .135", 0.05f);
        Armour(body, neck, tail, 0xD2C896, 0x3A4026);
        FlatHead(body, 0.85f, 0.085f, 0xD2C896);
        return body;
    }

    public static Beast Sarcosuchus()
    {
        Beast body = Crawler(0x6A5840, 0x3E3226, "0 .66 -1.1 .44 | 0 .7 0 .52 | 0 .68 1 .44", 1.3f);
        Chain neck = body.AddNeck("0 .68 1.3 .4 | 0 .72 1.7 .35 | 0 .76 2.05 .28").Width(1.25f);
        Chain tail = body.AddTail("0 .64 -1.45 .41 | 0 .55 -2.4 .34 | 0 .42 -3.3 .26 | 0 .3 -4.1 .17 | 0 .2 -4.9 .06")
            .Width(0.82f);
        body.Legs(Fore, LegPlan.Sprawling, Sole.Claws, ".46 .62 1 .21", 0.095f);
        body.Legs(Hind, LegPlan.Sprawling, Sole.Claws, ".44 .65 -1.15 .28", 0.105f);
        Armour(body, neck, tail, 0xC8B488, 0x8E4A2A);
        body.Ridge(Spine, body.Trunk, 8, 72, 0.26f, 0x3E3226);
        FlatHead(body, 1.95f, 0.052f, 0xC8B488);
        // Follows FlatHead because the knot is in head units. The upper jaw has thinned to .052 *
        // .8 = .042 by here, so a W of .085 swells the snout's end into a bulb.
        body.Flesh(Head, "0 .01 .96 .085").Height(0.85f).Blend(0.04f).Fine();
        return body;
    }

    public static Beast Dimetrodon()
    {
        const int Belly = 0xD8C8A0;
        Beast body = Crawler(0x6E7466, 0x4C5248, "0 .48 -.55 .23 | 0 .5 0 .29 | 0 .52 .48 .27", 0.95f);
        Chain neck = body.AddNeck("0 .54 .62 .24 | 0 .62 .85 .2 | 0 .7 1.02 .17").Width(0.85f);
        Chain tail = body.AddTail("0 .47 -.7 .18 | 0 .38 -1.15 .12 | 0 .25 -1.6 .075 | 0 .14 -2.1 .022");
        body.Countershade(Belly, 0x4C5248, neck, tail);
        body.Legs(Fore, LegPlan.Sprawling, Sole.Claws, ".2 .45 .5 .125", 0.052f);
        body.Legs(Hind, LegPlan.Sprawling, Sole.Claws, ".18 .45 -.58 .14", 0.054f);
        // The fourth number climbs from .15 to 1.15 at z 0 and falls to .2, putting the crest over
        // mid-trunk. The line itself runs at y .74 there, under the back's top of .5 + .29 = .79,
        // so the sail is rooted in flesh.
        Knots sail = "0 .66 -.7 .15 | 0 .7 -.38 .85 | 0 .74 0 1.15 | 0 .74 .36 .92 | 0 .72 .66 .2";
        Sails.Add(body, sail, ribs: 13, 0xE8A838, 0xB83A22);
        var face = new Face { Muzzle = 1.35f, Snout = 0.8f, Iris = 0xE0A020, Chin = Belly, Breadth = 1.15f };
        body.ToothedHead(0.62f, 8, face);
        return body;
    }

    /// <summary>
    /// The coat's last value is divided by the second spine knot's W, so the scales follow girth:
    /// .25 gives 12.8 and .52 about 6.2. A spine needs at least two knots, the second with W above
    /// zero.
    /// </summary>
    static Beast Crawler(int rgb, int scaleRgb, Knots spine, float width) => new(rgb, spine, width)
    {
        Coat = new(Pattern.Scales, Color.Hex(scaleRgb), 3.2f / spine.Points[1].W),
        Paces = GaitPlan.Crawler,
        Attack = Attacks.Bite,
        Grazes = false,
        Squat = true,
        Stooping = 0.3f,
        TailRaise = 3,
    };

    static void Armour(Beast body, Chain neck, Chain tail, int bellyRgb, int scuteRgb)
    {
        body.Countershade(bellyRgb, body.Hue, neck, tail);
        body.Ridge(Spine, body.Trunk, 9, 14, 0.3f, scuteRgb);
        body.Ridge(Spine, body.Trunk, 9, 42, 0.26f, scuteRgb);
        body.Ridge(Neck, neck, 3, 18, 0.3f, scuteRgb);
        body.Ridge(Tail, tail, 15, 20, 0.62f, scuteRgb);
    }

    /// <summary>
    /// Only HeadFrame receives the length, so it must run first; the same knots then serve a head
    /// of .85 and one of 1.95. The snout value slims the jaws and draws in the teeth.
    /// </summary>
    static void FlatHead(Beast body, float length, float snout, int chinRgb)
    {
        body.HeadFrame(length, 2);
        body.Limb(Head, Neck, [new(0, 0.02f, 0.2f, snout + 0.055f), new(0, -0.01f, 0.92f, snout * 0.8f)])
            .Width(1.15f).Height(0.62f).Fine(5);
        body.Flesh(Head, "0 .03 .04 .15 | 0 .03 .2 .125").Width(1.3f).Height(0.75f).Blend(0.04f);
        body.Flesh(Head, ".075 .115 .2 .048").Blend(0.03f).Fine();
        body.Flesh(Head, "0 .025 .93 .04").Width(1.3f).Blend(0.03f).Fine();
        body.ToothedJaw([new(0, -0.08f, 0.04f, 0.14f), new(0, -0.02f - snout * 0.7f, 0.91f, snout * 0.72f)], chinRgb)
            .Width(1.15f).Height(0.52f);
        // The row's x ends at snout * .8, the same as the upper jaw's last W, so .085 brings it in
        // from .13 to .068. The lower row pairs with the jaw's .72 likewise; change both together.
        Knots gums = new(new(snout + 0.045f, -0.01f, 0.32f, 0.011f), new(snout * 0.8f, -0.015f, 0.95f, 0.013f));
        body.Spikes(Head, gums, 9, new(0.15f, -1, 0), 6, Beast.Ivory);
        gums = new(new(snout + 0.02f, -0.075f, 0.38f, 0.01f), new(snout * 0.72f, -0.07f, 0.91f, 0.012f));
        body.Spikes(Jaw, gums, 7, new(0.3f, 1, 0), 6, Beast.Ivory);
        body.Eye(Head, ".115 .135 .225 .026", 0xD8C030);
        body.Bead(Head, ".022 .07 .95 .012", 0x1C1715, 0.15f);
    }
}
