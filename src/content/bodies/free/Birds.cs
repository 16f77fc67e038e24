/*
 * Builds five fliers as beasts and pairs them with the poses in Flight. Knots give x, y, z and a
 * radius, with z forwards, and a limb set off to the right has a twin on the left. Trunk, neck,
 * wings, tail and legs are laid out first in the body's measures; HeadFrame then sets the measure
 * for the head, so parts of the head come after it. BirdOfPrey and Soarer turn a finished beast
 * and the time of one wingbeat into a list of clips, while the mallard lists its own.
 */
using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>The fliers, sculpted on the wing round their own middle.</summary>
static class Birds
{
    const int White = 0xF2EEE4;
    const int Yellow = 0xE8B42C;
    const int Slate = 0x2B2826;

    public static Repertoire Eagle()
    {
        var b = new Beast(0x6B3A1E, "0 0 -.26 .09 | 0 0 -.02 .145 | 0 .01 .17 .13", 1) { Triangles = 1800 };
        // The spine runs from the rump at z -.26 to the chest at .17, so its tip is the chest, and
        // the white there runs on into the white neck.
        b.Trunk.Tip(White, 0.8f, 0.95f);
        b.Limb(Neck, Spine, "0 .02 .22 .105 | 0 .055 .37 .074").Paint(White).Shaggy(0.005f);
        b.Wings(".09 .06 .13 .07 | .38 .06 .13 .05 | .7 .06 .19 .036 | .88 .06 .16 .018", 0.44f,
            new(0x6B3A1E, 0x33261F, 0x1E1A19));
        b.TailFan("0 0 -.26 .08 | 0 0 -.36 .05", 0.38f, 30, White, White);
        b.TuckedLegs(".06 -.08 -.08 .06 | .06 -.15 -.19 .03 | .05 -.15 -.3 .018", Yellow, 0.08f);
        HookedHead(b, 0.24f, White, Yellow, Yellow);
        return BirdOfPrey(b, 0.8f);
    }

    public static Repertoire GoldenEagle()
    {
        const int Gold = 0xC8923C;
        var b = new Beast(0x402A1A, "0 0 -.3 .085 | 0 0 -.03 .14 | 0 .01 .18 .135", 1) { Triangles = 1800 };
        b.Limb(Neck, Spine, "0 .02 .23 .11 | 0 .04 .36 .078").Over(Gold, 0.1f).Shaggy(0.008f);
        b.Wings(".09 .06 .14 .07 | .42 .06 .16 .052 | .8 .06 .25 .036 | 1.02 .06 .22 .018", 0.42f,
            new(0x8A6030, 0x4A3322, 0x241A14) { Edge = 0x241A14 }, fingers: 86);
        b.TailFan("0 0 -.3 .08 | 0 0 -.4 .05", 0.5f, 22, White, 0x241A14);
        b.TuckedLegs(".06 -.08 -.08 .065 | .06 -.15 -.2 .045 | .05 -.15 -.32 .022", Yellow, 0.095f);
        HookedHead(b, 0.23f, 0x9A6A30, Yellow, Slate);
        return BirdOfPrey(b, 0.9f);
    }

    public static Repertoire Teratorn()
    {
        const int Bare = 0xC4604E;
        var b = new Beast(0x24232A, "0 0 -.46 .15 | 0 0 -.05 .26 | 0 .02 .3 .22", 1) { Triangles = 2200 };
        b.Limb(Neck, Spine, "0 .03 .4 .13 | 0 -.01 .62 .07 | 0 .06 .8 .068").Curved().Paint(Bare);
        // This ruff hangs from the spine and not the neck, so it stays on the chest while a pose
        // bends the neck through it.
        b.Flesh(Spine, "0 .03 .46 .19").Depth(0.55f).Paint(White).Shaggy(0.022f).Blend(0.02f);
        b.Wings(".16 .1 .22 .12 | .8 .1 .24 .085 | 1.5 .1 .3 .06 | 1.86 .1 .26 .03", 0.82f,
            new(0x24232A, 0xD8D6D0, 0x18171C), 88);
        b.TailFan("0 0 -.46 .13 | 0 0 -.6 .08", 0.62f, 34, 0x24232A, 0x34333C);
        b.TuckedLegs(".11 -.15 -.14 .1 | .11 -.26 -.34 .05 | .09 -.26 -.56 .032", 0x9A948C, 0.15f);
        HookedHead(b, 0.36f, Bare, 0xD8CCB0, 0xD8CCB0);
        // Comes after HookedHead, whose HeadFrame makes these knots shares of the head's length:
        // .5 forward is 0.18 in the body's measure.
        b.Flesh(Head, "0 .26 .2 .1 | 0 .22 .5 .08").Width(0.35f).Paint(0x8E3430);
        return BirdOfPrey(b, 1.3f);
    }

    public static Repertoire Pterosaur()
    {
        const int Membrane = 0xC47A48;
        const int Bill = 0xE0B868;
        var b = new Beast(0x6E5644, "0 0 -.4 .1 | 0 0 -.08 .17 | 0 .02 .2 .19", 1) { Triangles = 2600 };
        b.Trunk.Under(0xD8C4A0, 0.3f);
        b.Limb(Neck, Spine, "0 .04 .3 .11 | 0 .06 .55 .075 | 0 .16 .78 .075").Under(0xD8C4A0, 0.3f);
        // Four knots make three bones, Arm0 to Arm2, which are the joints that Flight turns. The
        // sails and claws below hang from them by name, so a knot added or removed here changes
        // what those names mean.
        b.Limb(Arm, Spine, ".13 .08 .2 .09 | .6 .08 .12 .05 | 1.3 .08 .42 .036 | 2.6 .08 -.16 .02");
        b.Limb(Tail, Spine, "0 0 -.42 .06 | 0 0 -.72 .018");
        b.TuckedLegs(".08 -.03 -.34 .06 | .2 -.03 -.6 .03 | .17 -.03 -.92 .02", 0x54402F, 0.12f);
        Sail(0, ".3 .08 -.1 .01", ".08 .08 .24 0 | .6 .08 .12 0 | .6 .08 -.5 0 | .36 .06 -.54 0 | .1 .02 -.62 0");
        Sail(1, ".95 .08 -.04 .01", ".59 .08 .12 0 | 1.3 .08 .42 0 | 1.3 .08 -.3 0 | .95 .08 -.36 0 | .59 .08 -.5 0");
        Sail(2, "1.65 .08 .02 .01", "1.24 .08 .4 0 | 2.6 .08 -.16 0 | 1.95 .08 -.19 0 | 1.24 .08 -.31 0");
        foreach (string claw in (string[])["1.26 .08 .42 .018 | 1.22 .06 .56 0", "1.3 .08 .42 .018 | 1.31 .06 .58 0"])
            b.Horn(Arm + 1, claw, Slate);

        // A measure of 1 keeps the head's knots the size of the body's, where the other heads here
        // are given in shares of the head's length.
        b.HeadFrame(1, 10);
        b.Limb(Head, Neck, "0 0 0 .1 | 0 -.01 .24 .062").Width(0.8f).Fine();
        b.Horn(Head, "0 0 .2 .056 | 0 -.02 .55 .032 | 0 -.03 .92 0", Bill, 0x8A5A2A);
        b.LowerJaw("0 -.07 .06 .045 | 0 -.07 .3 .03", new() { Chin = Bill });
        b.Horn(Jaw, "0 -.07 .28 .03 | 0 -.066 .56 .02 | 0 -.052 .86 0", Bill, 0x8A5A2A);
        b.Fan(Head, "0 .06 0 .03 | 0 .05 .24 0 | 0 .2 -.08 0 | 0 .36 -.56 0 | 0 .2 -.42 0 | 0 -.02 -.08 0", 0x8E3024,
            0xE0482C);
        b.Eye(Head, ".08 .03 .08 .024", 0xE8B020);
        return Soarer(b, 1.25f, CreatureClips.PteradactylGlide, CreatureClips.PteradactylFlap,
            CreatureClips.PteradactylAttack);

        // Makes the membrane behind one arm bone. The fan opens from its first point, so the
        // middle leads, and the first rim point is repeated last to close the circle: five rim
        // points give seven knots. Without the repeat a wedge would stay open, as it does in the
        // crest on the head.
        void Sail(int bone, Knots middle, Knots rim) =>
            b.Fan(Arm + bone, new Knots([middle.Points[0], .. rim.Points, rim.Points[0]]), Membrane, 0x8E4E30);
    }

    public static Repertoire Mallard()
    {
        const int Green = 0x14683C;
        var b = new Beast(0xB4B2AA, "0 0 -.19 .055 | 0 -.01 -.04 .1 | 0 0 .1 .088", 1) { Triangles = 1400 };
        b.Trunk.Tip(0x6A3422, 0.68f, 0.8f);
        b.Stain(Slate, "0 0 -.23 .075");
        b.Limb(Neck, Spine, "0 .015 .16 .046 | 0 .04 .3 .034").Paint(Green);
        b.Stain(White, "0 .024 .215 .07").Depth(0.18f).Blend(0.004f);
        b.Wings(".06 .04 .07 .04 | .19 .04 .07 .028 | .34 .04 .1 .02 | .45 .04 .06 .01", 0.2f,
            new(0x8A8074, 0x2A3EB0, 0x5E564E) { Edge = 0xC8D0F0 }, fingers: 56);
        b.TailFan("0 0 -.2 .045 | 0 .01 -.25 .028", 0.14f, 32, Slate, White);
        b.TuckedLegs(".035 -.06 -.1 .022 | .035 -.07 -.17 .012 | .035 -.06 -.22 .009", 0xEE7A1C, 0.04f);

        b.HeadFrame(0.16f, 8);
        b.Limb(Head, Neck, "0 .05 .05 .31 | 0 0 .3 .24").Paint(Green).Width(0.85f).Fine();
        b.Flesh(Head, "0 -.04 .48 .12 | 0 -.16 .92 .085").Height(0.5f).Width(1.2f).Paint(Yellow).Apart("bill").Fine();
        b.Eye(Head, ".25 .13 .22 .055", 0x2A1A10);
        // Listed here and not by Soarer, as there is no glide or attack. One wingbeat takes 0.33
        // seconds, against 0.8 to 1.3 for the larger fliers.
        return new Repertoire(b) { Portrait = (CreatureClips.Fly, 0.3f) }
            .Loop(CreatureClips.Fly, 0.33f, Flight.Flap)
            .Once(CreatureClips.Die, 2.4f, Flight.Crumple);
    }

    /// <summary>A raptor's head: a heavy brow, and a beak that ends in a hook.</summary>
    static void HookedHead(Beast b, float length, int rgb, int cereRgb, int beakRgb)
    {
        // The knots below are shares of this length, so one set of numbers serves heads of 0.23,
        // 0.24 and 0.36.
        b.HeadFrame(length, 4);
        b.Limb(Head, Neck, "0 0 .05 .3 | 0 -.01 .36 .21").Paint(rgb).Width(0.9f).Fine();
        b.Flesh(Head, ".13 .15 .2 .07 | .1 .1 .44 .05").Paint(rgb).Blend(0.03f).Fine();
        // The last knot falls .19 while going forward only .01, and its radius of 0 ends it in a
        // point: that drop is the hook. It lies beyond the lower jaw, which stops at z .72.
        b.Horn(Head, "0 -.01 .44 .16 | 0 0 .68 .13 | 0 -.08 .85 .075 | 0 -.27 .86 0", cereRgb, beakRgb);
        b.LowerJaw("0 -.15 .34 .1 | 0 -.16 .72 .05", new() { Chin = cereRgb });
        b.Eye(Head, ".21 .06 .35 .055", 0xD89A20, forward: 0.4f);
    }

    static Repertoire BirdOfPrey(Beast bird, float beatSeconds) =>
        Soarer(bird, beatSeconds, CreatureClips.Soaring, CreatureClips.Flying, CreatureClips.AttackAir);

    /// <summary>
    /// Flap and attack times follow from one wingbeat. At 0.8 seconds the flap takes 0.8 and the
    /// attack 1.12, and since Flight.Attack beats twice in its clip, those beats are quicker, at
    /// 0.56 seconds. Gliding and dying keep fixed times.
    /// </summary>
    static Repertoire Soarer(Beast bird, float beatSeconds, string glide, string flap, string attack) =>
        new Repertoire(bird) { Target = beatSeconds * 0.6f, Portrait = (attack, 0.16f) }
            .Loop(glide, 5, Flight.Glide)
            .Loop(flap, beatSeconds, Flight.Flap)
            .Loop(attack, beatSeconds * 1.4f, Flight.Attack)
            .Once(CreatureClips.Die, 1.2f, Flight.Crumple);
}
