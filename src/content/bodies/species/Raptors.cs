/*
 * Builds the models of four small bipeds out of knots, strings of "x y z radius" points with y up
 * and z forward. Each species method starts from the trunk that Theropods.Biped returns, adds neck
 * and tail, shades them, then adds legs, arms and head. SickleLegs and Feathers add the finer
 * parts for the species that have them. Order matters: Countershade needs the finished neck and
 * tail chains, and details on the head come after ToothedHead, in small numbers measured about the
 * head and not from the ground.
 */
using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>The small, quick two-legged hunters.</summary>
static class Raptors
{
    /// <summary>
    /// Tips the horn that SickleLegs adds, and also colours Velociraptor's feather tips and face
    /// stain, so a change here shows in both places.
    /// </summary>
    const int Claw = 0x221C18;

    public static Beast Raptor()
    {
        const int Belly = 0xE6CFA0;
        const int Stripe = 0x3E2416;
        Beast body = Theropods.Biped(0xB8642C, "0 1.15 -.22 .23 | 0 1.12 .14 .285 | 0 1.18 .48 .23");
        body.Coat = new(Pattern.Stripes, Color.Hex(Stripe), 5.5f);
        Chain neck = body.AddNeck("0 1.22 .6 .19 | 0 1.4 .84 .135 | 0 1.66 .94 .115 | 0 1.78 1.08 .11").Width(0.85f);
        Chain tail = body.AddTail(
            "0 1.18 -.4 .19 | 0 1.22 -.95 .12 | 0 1.26 -1.5 .075 | 0 1.32 -2 .045 | 0 1.4 -2.45 .02");
        body.Countershade(Belly, Stripe, neck, tail);
        SickleLegs(body, ".19 1.1 -.12 .28", 0.048f, 0x6E4224);
        body.Arms(".17 1.12 .56 .085 | .28 .86 .48 .055 | .26 .84 .82 .036", 3, 0.24f);
        // Chin takes the belly colour so that the pale underside carries on beneath the jaw.
        body.ToothedHead(0.6f, 6, new() { Muzzle = 0.95f, Iris = 0xD8D030, Chin = Belly, EyeSize = 1.4f });
        return body;
    }

    public static Beast Deinonychus()
    {
        const int Belly = 0xE4E4DC;
        const int Quill = 0x1E2A44;
        const int Flash = 0xE8C040;
        Beast body = Theropods.Biped(0x446490, "0 .9 -.18 .19 | 0 .87 .1 .24 | 0 .92 .36 .2");
        body.Coat = new(Pattern.Fur, Color.Hex(Quill), 24);
        body.Trunk.Furry(0.07f);
        Chain neck = body.AddNeck("0 .96 .46 .17 | 0 1.14 .66 .12 | 0 1.36 .78 .1").Furry(0.07f);
        Chain tail = body.AddTail("0 .93 -.32 .15 | 0 .98 -.8 .085 | 0 1.03 -1.3 .05 | 0 1.08 -1.75 .022");
        body.Countershade(Belly, Quill, neck, tail);
        SickleLegs(body, ".15 .86 -.1 .22", 0.036f, 0xA89058);
        body.Arms(".15 .9 .42 .07 | .27 .72 .32 .048 | .27 .72 .62 .03", 3, 0.18f);
        // The row follows the last stretch of the arm, from z .32 to .62, set .01 further out;
        // move the arm knots and this row must move with them.
        Feathers(body, Arm, ".28 .72 .32 .26 | .28 .72 .6 .34", 6, new(0.25f, -0.7f, -0.8f), Quill, Belly);
        Feathers(body, Tail, ".02 1 -1 .18 | .01 1.08 -1.72 .34", 7, new(0.7f, -0.25f, -0.8f), Quill, Belly);
        body.ToothedHead(0.5f, 8, new() { Muzzle = 1.05f, Snout = 0.92f, Iris = Flash, Chin = Belly, EyeSize = 1.5f });
        body.Stain(Flash, ".1 .05 .5 .11 | .05 .03 .8 .1").Blend(0.1f);
        // Row and direction both lie in the plane x = 0, so the vane in Feathers comes out
        // pointing straight sideways and the crest opens evenly to left and right.
        Feathers(body, Head, "0 .22 .22 .4 | 0 .14 -.14 .55", 5, new(0, 0.8f, -0.8f), Quill, Flash);
        return body;
    }

    public static Beast Velociraptor()
    {
        const int Belly = 0xF0E4C8;
        const int Rust = 0x9A3A1E;
        Beast body = Theropods.Biped(0xC8A870, "0 .6 -.12 .115 | 0 .58 .07 .145 | 0 .61 .25 .12");
        body.Coat = new(Pattern.Spots, Color.Hex(0x5A3C22), 20);
        Chain neck = body.AddNeck("0 .63 .31 .1 | 0 .74 .45 .068 | 0 .9 .51 .058");
        Chain tail = body.AddTail("0 .62 -.2 .09 | 0 .66 -.55 .05 | 0 .72 -.9 .03 | 0 .8 -1.2 .016");
        body.Countershade(Belly, 0x7A5430, neck, tail);
        SickleLegs(body, ".095 .57 -.07 .14", 0.022f, 0x6A5238);
        body.Arms(".09 .6 .28 .045 | .17 .48 .2 .03 | .17 .48 .41 .02", 3, 0.12f);
        Feathers(body, Arm, ".18 .48 .2 .16 | .18 .48 .4 .23", 5, new(0.25f, -0.7f, -0.8f), Rust, Claw);
        Feathers(body, Tail, ".01 .75 -1.02 .18 | .005 .8 -1.19 .27", 4, new(0.5f, 0, -1), Rust, Claw);
        Feathers(body, Neck, "0 .76 .36 .08 | 0 .93 .47 .13", 5, new(0, 0.6f, -1), Rust, Claw);
        var face = new Face { Muzzle = 0.72f, Snout = 1.15f, Iris = 0xE88A20, Chin = Belly, EyeSize = 1.7f };
        body.ToothedHead(0.32f, 2, face);
        // Stain is given no part name; these low numbers only make sense about the head, so the
        // call stays after ToothedHead.
        body.Stain(Claw, ".15 .1 .1 .07 | .13 .08 .5 .05");
        return body;
    }

    public static Beast Compsognathus()
    {
        const int Belly = 0xE8ECB0;
        Beast body = Theropods.Biped(0x94C448, "0 .39 -.07 .066 | 0 .38 .05 .082 | 0 .4 .16 .064");
        body.Coat = new(Pattern.Stripes, Color.Hex(0x2E6E62), 17);
        Chain neck = body.AddNeck("0 .41 .2 .052 | 0 .48 .29 .033 | 0 .59 .31 .028 | 0 .66 .35 .028");
        Chain tail = body.AddTail(
            "0 .4 -.12 .052 | 0 .41 -.33 .032 | 0 .39 -.55 .02 | 0 .42 -.75 .013 | 0 .5 -.9 .008");
        body.Countershade(Belly, 0x2E6E62, neck, tail);
        // Calls Legs directly, since this species has no raised claw; the other three go through
        // SickleLegs.
        body.Legs(Hind, LegPlan.Birdlike, Sole.Talons, ".056 .375 -.04 .08", 0.012f, 0x8AA050);
        body.Arms(".046 .38 .18 .022 | .075 .31 .17 .014 | .068 .29 .24 .011", 3, 0.05f);
        var face =
            new Face { Muzzle = 0.62f, Snout = 0.9f, Breadth = 1.15f, Iris = 0xF0C030, Chin = Belly, EyeSize = 2.2f };
        body.ToothedHead(0.18f, 6, face);
        return body;
    }

    /// <summary>Legs with a great curved claw held clear of the ground.</summary>
    static void SickleLegs(Beast body, Knots hip, float shank, int footRgb)
    {
        // Index 3 of the leg chain is where the claw grows, and the horn below is tied to the
        // matching Hind + 3. Another leg plan would need both checked.
        Vector4 ball = body.Legs(Hind, LegPlan.Birdlike, Sole.Talons, hip, shank, footRgb).Points[3];
        // Offsets and radii are all multiples of shank, so the claw grows with the leg. For a
        // shank of 0.048 the root radius is 0.029 and the bend's 0.022.
        Vector4 root = ball.Toward(new Vector3(-0.8f, 0.4f, 1) * shank, shank * 0.6f);
        Vector4 bend = root.Toward(new Vector3(0, 2.4f, 1.1f) * shank, shank * 0.45f);
        // The last radius is 0, which brings the claw to a point.
        body.Horn(Hind + 3, [root, bend, bend.Toward(new Vector3(0, -0.2f, 2.3f) * shank, 0)], footRgb, Claw);
    }

    /// <param name="row">The roots, each with the feather's length in place of a radius.</param>
    static void Feathers(Beast body, string on, Knots row, int count, Vector3 way, int rgb, int tipRgb)
    {
        // Made unit length so that a knot's fourth number is the true length of its feather,
        // whatever the size of the vector passed in.
        way = way.Unit;
        // Perpendicular to both the row and the feather, so a row needs two distinct end points
        // and must not run parallel to way.
        Vector3 vane = (row.Points[^1] - row.Points[0]).AsVector3().Across(way).Unit * 0.17f;
        Vector3[] rim = [way * 0.7f - vane, way, way * 0.7f + vane];
        row.Along(count, (at, _) =>
        {
            // The rim is scaled by the feather's length: at length .4 the middle point lies .4
            // out, and the side points .28 out and .068 to either side. The root is only 2% of the
            // length thick.
            Knots feather = [at with { W = at.W * 0.02f }, .. rim.Select(point => at.Toward(point * at.W, 0))];
            body.Fan(on, feather, rgb, tipRgb);
        });
    }
}
