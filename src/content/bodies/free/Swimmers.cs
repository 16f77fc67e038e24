/*
 * Builds three lake beasts and gives them one shared set of clips. ArmouredFish, WaterSnake and
 * Plesiosaur sculpt a body, then hand it to Swimmer with the seconds of a stroke, the tail's sweep
 * and a strike. Swimmer makes the looped swim, the jump and the death; the last two run Swim first
 * with a changed phase and then pose their own motion. The strike has to suit the body: Breach
 * moves the whole beast, while Lunge works through a Neck limb, which the fish lacks.
 */
using static Farwild.Content.Bodies.Flight;
using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>The hunters of the lakes, sculpted with the water's surface a little above y = 0.</summary>
static class Swimmers
{
    /// <summary>
    /// The limb name of the hind flippers, kept apart from Arm so that Swim can stroke the two
    /// pairs against each other.
    /// </summary>
    const string Paddle = "Paddle";

    public static Repertoire ArmouredFish()
    {
        const int Plate = 0x8A8672;
        const int Fin = 0x2C3E48;
        var b = new Beast(0x3E5A66, "0 -.08 -.4 .42 | 0 -.08 .1 .52 | 0 -.06 .55 .5", 0.75f)
        {
            Coat = new(Pattern.Spots, Color.Hex(0x263842), 4),
        };
        b.Trunk.Under(0xC4CCC4, 0.3f);
        b.Limb(Tail, Spine, "0 -.08 -.6 .38 | 0 -.06 -1.2 .26 | 0 -.02 -1.75 .13 | 0 .14 -2.2 .06").Width(0.65f)
            .Under(0xC4CCC4, 0.4f);
        b.Flesh(Spine, "0 0 .4 .53 | 0 0 .68 .53").Width(0.8f).Paint(0x726E5E).Plain().Apart("collar");
        b.Fan(Spine, "0 .35 -.3 .04 | 0 .4 .15 0 | 0 .8 -.2 0 | 0 1.02 -.62 0 | 0 .62 -.58 0 | 0 .28 -.8 0", Fin,
            0x4E6A74);
        // Hung on the tail's last link, which runs from z -1.75 to -2.2, so that the fin follows
        // the end of the sweep. The first point is the hub and has some thickness; the rim points
        // have none.
        b.Fan(Tail + 2, "0 0 -1.85 .04 | 0 .1 -1.7 0 | 0 .72 -2.6 0 | 0 .05 -2.3 0 | 0 -.52 -2.35 0 | 0 -.14 -1.7 0",
            Fin, 0x4E6A74);
        b.Fan(Spine, ".3 -.3 .3 .03 | .32 -.3 .55 0 | .8 -.46 .25 0 | 1 -.56 -.15 0 | .32 -.32 .05 0", Fin, 0x4E6A74);

        b.Limb(Head, Spine, "0 .05 .95 .46 | 0 .05 1.36 .28").Width(0.85f).Paint(Plate).Plain().Apart(Head).Fine();
        b.Flesh(Head, ".2 .26 1.05 .13 | .14 .2 1.36 .09").Paint(Plate).Plain().Apart(Head).Blend(0.03f);
        b.LowerJaw("0 -.34 .8 .26 | 0 -.36 1.4 .17", new() { Chin = 0xA8A48E }).Width(1.25f).Height(0.7f);
        b.Horn(Head, ".11 -.1 1.5 .085 | .1 -.34 1.56 0", Beast.Ivory);
        b.Horn(Head, ".21 -.14 1.28 .08 | .22 -.33 1.3 0", Beast.Ivory);
        // These teeth belong to the jaw and swing with it. Their x of .13 to .15 lies between the
        // upper pairs at about .1 and .21, so that the rows pass each other when the mouth shuts.
        b.Horn(Jaw, ".13 -.32 1.46 .07 | .15 -.06 1.58 0", Beast.Ivory);
        b.Eye(Head, ".3 .12 1.3 .07", 0xD8B030, rimRgb: 0x4A463A);
        return Swimmer(b, 1.1f, sweep: 55, Breach);
    }

    public static Repertoire WaterSnake()
    {
        var b = new Beast(0x5E6E2C, "0 0 -.3 .15 | 0 0 .3 .15", 1)
        {
            Coat = new(Pattern.Patches, Color.Hex(0x1E2410), 3.5f),
        };
        b.Trunk.Under(0xD8C878, 0.3f);
        // Nine points make eight links of .45 each. The first repeats the trunk's end and its .15
        // radius, so that the join doesn't show.
        b.Limb(Tail, Spine,
            "0 0 -.3 .15 | 0 0 -.75 .155 | 0 0 -1.2 .15 | 0 0 -1.65 .14 | 0 0 -2.1 .125 | 0 0 -2.55 .105 "
            + "| 0 0 -3 .08 | 0 0 -3.45 .055 | 0 0 -3.9 .025").Under(0xD8C878, 0.3f).Blend(0.01f);
        b.Limb(Neck, Spine, "0 0 .3 .15 | 0 .12 .66 .13 | 0 .42 .8 .11 | 0 .66 .86 .095").Curved()
            .Facing(new(0, -0.6f, 1), 0xD8C878, 0.55f).Blend(0.01f);

        // From here the points are measured in the head's own frame: the neck ends at z .86, yet
        // the head starts at z .12. The neck must therefore come first.
        b.HeadFrame(0.44f, 6);
        b.Limb(Head, Neck, "0 .04 .12 .3 | 0 .02 .72 .16").Height(0.62f).Patterned(0.4f).Fine();
        b.LowerJaw("0 -.13 .12 .22 | 0 -.1 .68 .13", new() { Chin = 0xD8C878 }).Height(0.42f).Width(1.1f);
        b.Horn(Head, ".1 -.03 .7 .028 | .1 -.16 .72 .018 | .1 -.28 .66 0", Beast.Ivory);
        // A forked tongue. It is given for one side and mirrored, so at x .004 the two halves lie
        // together, and they part to .07 at the tips.
        b.Horn(Jaw, ".004 -.07 .7 .016 | .01 -.08 1.05 .013 | .07 -.06 1.22 0", 0xB02030);
        b.Eye(Head, ".19 .1 .52 .055", 0xE8B020);
        return Swimmer(b, 1.3f, sweep: 0, Lunge);
    }

    public static Repertoire Plesiosaur()
    {
        const int Pale = 0xC8D4CC;
        var b = new Beast(0x3C6470, "0 -.25 -1.1 .55 | 0 -.25 0 .8 | 0 -.2 .9 .62", 1.1f)
        {
            Coat = new(Pattern.Spots, Color.Hex(0x24404C), 3),
        };
        b.Trunk.Height(0.85f).Under(Pale, 0.3f);
        b.Limb(Tail, Spine, "0 -.25 -1.4 .4 | 0 -.2 -2.3 .2 | 0 -.1 -3.1 .05").Under(Pale, 0.4f);
        b.Limb(Neck, Spine, "0 -.1 1.2 .42 | 0 .25 1.95 .28 | 0 1 2.35 .21 | 0 1.8 2.45 .17 | 0 2.4 2.8 .15").Curved()
            .Facing(new(0, -0.6f, 1), Pale, 0.55f);
        b.Limb(Arm, Spine, ".6 -.45 .7 .22 | 1.4 -.5 .6 .34 | 2.3 -.5 0 .09").Height(0.3f).Under(Pale);
        b.Limb(Paddle, Spine, ".5 -.45 -.95 .2 | 1.15 -.5 -1.2 .29 | 1.8 -.5 -1.85 .08").Height(0.3f).Under(Pale);

        b.HeadFrame(0.8f, 14);
        b.Limb(Head, Neck, "0 .03 .1 .25 | 0 0 .74 .11").Height(0.8f).Patterned(0.3f).Fine();
        b.LowerJaw("0 -.14 .12 .16 | 0 -.12 .7 .08", new() { Chin = Pale }).Height(0.55f).Width(1.15f);
        b.Spikes(Head, ".15 -.07 .34 .018 | .06 -.04 .78 .018", 6, new(0.25f, -1, 0.2f), 7, Beast.Ivory);
        b.Eye(Head, ".19 .1 .28 .05", 0xD8B030);
        return Swimmer(b, 2.4f, sweep: 26, Lunge);
    }

    /// <param name="sweep">How far the tail sweeps; with 0 the whole body winds instead.</param>
    static Repertoire Swimmer(Beast b, float strokeSeconds, float sweep, Move strike)
    {
        return new Repertoire(b) { Portrait = (CreatureClips.Jump, 0.1f) }
            .Loop(CreatureClips.Swim, strokeSeconds, Swim)
            .Once(CreatureClips.Jump, 1.5f, Jump)
            .Once(CreatureClips.Die, 2.2f, Die);

        // Poses one stroke per whole phase, so callers may pass more than 1 to get several. It
        // drives Neck, Arm and Paddle for all three beasts, though only the plesiosaur has all of
        // them.
        void Swim(Poser pose, float phase)
        {
            pose.Tilt(0, Sine(phase + 0.1f) * 4);
            // The winding body points its links itself. Each trails the one before by a fifth of a
            // cycle, so a full wave spans five links. The sideways part grows from 0.4 to 0.7 and
            // is capped at 0.95 from the third link on, which keeps every link within about 44
            // degrees of straight back.
            if (sweep > 0)
                pose.Wave(Tail, phase, sweep);
            else
                pose.Point(Tail, (link, _) =>
                    new(Sine(phase - link * 0.2f) * MathF.Min(0.4f + link * 0.3f, 0.95f), 0, -1));
            pose.Bend(Neck, Sine(phase) * 4, -Sine(phase + 0.1f) * 10);
            // The last angle runs a quarter cycle ahead of the one before it, so the flippers
            // circle instead of retracing their path.
            pose.Bend(Arm, 0, Sine(phase) * 30, Sine(phase + 0.25f) * 26);
            pose.Bend(Paddle, 0, -Sine(phase) * 26, -Sine(phase + 0.25f) * 22);
            pose.Bend(Jaw, 5 + Sine(phase) * 4);
        }

        void Jump(Poser pose, float phase)
        {
            Swim(pose, phase * 2);
            strike(pose, phase);
            pose.Bend(Jaw, 40 * Moves.Hold(phase, 0, 0.2f, 0.42f, 0.52f));
        }

        void Die(Poser pose, float phase)
        {
            float slack = Scalar.Smooth(0.15f, 0.85f, phase);
            // The root spends three strokes unevenly: half of them are over at phase 0.25, and the
            // rest grow slower towards the end.
            Swim(pose, MathF.Sqrt(phase) * 3);
            // A beast with a neck comes to lie on its side, while the fish, having none, rolls
            // nearly belly up.
            pose.Tilt(0, 0, (b.Has(Neck) ? 88 : 165) * slack);
            pose.Bend(Jaw, 22 * slack);
        }
    }

    static void Breach(Poser pose, float phase)
    {
        // Height follows 4.6 * f * (1 - f): zero at both ends of the flight and 1.15 at its
        // middle, at phase 0.45. The tilt takes a full sine over the same span, so the nose is 34
        // degrees up at a quarter, level at the top and 34 down at three quarters.
        float flight = Scalar.Fraction(0.05f, 0.85f, phase);
        pose.Shift(Vector3.UnitY * 4.6f * flight * (1 - flight));
        pose.Tilt(-Sine(flight) * 34);
    }

    /// <summary>Rears, and throws the head forwards and down.</summary>
    static void Lunge(Poser pose, float phase)
    {
        float strike = Moves.Bump(phase, 0.25f, 0.45f, 1);
        pose.Shift(Vector3.UnitY * Moves.Bump(phase, 0, 0.35f, 0.9f) * 0.3f);
        // The neck draws back by up to 26 degrees around phase 0.22, then swings to 48 forwards at
        // 0.45. The head bends the other way meanwhile, so that it doesn't turn down as far as the
        // neck.
        pose.Bend(Neck, 48 * strike - 26 * Moves.Bump(phase, 0, 0.22f, 0.4f));
        pose.Bend(Head, -30 * strike);
    }
}
