/*
 * Builds the armoured dinosaurs by adding shaped, coloured parts to a Beast, which each public
 * builder returns. Positions are strings of knots, x y z and a radius, parted by bars; z grows
 * towards the head and the first trunk knot is the rump. Three builders start from Tank, add a
 * neck and tail, then pass both chains to AddUnderside for belly colour and legs, while
 * Stegosaurus sets itself up and uses Plates. The neck is made before the head, and horns on the
 * Head part come after the head.
 */
using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>The plant eaters that wear plates and spikes.</summary>
static class Armoured
{
    const int Point = Beast.Ivory;

    public static Beast Euoplocephalus()
    {
        const int Plate = 0x5A4028;
        Beast body = Tank(0x9A7C4C, Plate, "0 1.1 -.8 .62 | 0 1.08 0 .68 | 0 .98 .8 .54", 1.45f, Attacks.TailSwing);
        Chain neck = body.AddNeck("0 .95 1.15 .4 | 0 .92 1.75 .27").Width(1.2f);
        Chain tail = body.AddTail("0 1.12 -1.25 .42 | 0 1.05 -2 .24 | 0 1 -2.7 .13 | 0 1 -3.2 .09 | 0 1 -3.45 .11");
        // The tail club. Its centre at z -3.38 falls between the last two tail knots, -3.2 and
        // -3.45, and shares their y of 1, so moving the end of the tail means moving this too. The
        // last tail knot widens from .09 to .11 instead of tapering, which leaves a stem for the
        // club.
        body.Flesh(Tail, ".17 1 -3.38 .25").Height(0.7f).Depth(1.25f).Paint(Plate).Plain().Blend(0.04f);
        AddUnderside(body, Plate, 0.16f, neck, tail);
        // These three rows differ in angle alone. The row at 90 degrees stands outside the loop
        // because it takes 6 and 0.55 in place of 5 and 0.42.
        foreach (float degrees in (float[])[14, 42, 66])
            body.Ridge(Spine, body.Trunk, 5, degrees, 0.42f, Plate, Point);
        body.Ridge(Spine, body.Trunk, 6, 90, 0.55f, Plate, Point);
        body.Ridge(Neck, neck, 2, 35, 0.45f, Plate, Point);
        body.Ridge(Tail, tail, 6, 60, 0.45f, Plate, Point);
        body.BeakedHead(0.85f, 14, new() { Breadth = 1.6f, Snout = 0.68f, Muzzle = 1.25f }).Over(Plate, 0.6f);
        body.Horn(Head, ".24 .16 0 .11 | .46 .3 -.16 .003", Plate, Point);
        body.Horn(Head, ".28 -.08 .04 .1 | .5 -.2 -.08 .003", Plate, Point);
        return body;
    }

    public static Beast Edmontonia()
    {
        const int Plate = 0x36443A;
        Beast body = Tank(0x84928C, Plate, "0 1.3 -.85 .66 | 0 1.26 0 .74 | 0 1.18 .85 .64", 1.25f, Attacks.Butt);
        Chain neck = body.AddNeck("0 1.14 1.25 .46 | 0 1.05 2 .26").Width(1.1f);
        Chain tail = body.AddTail("0 1.3 -1.3 .44 | 0 1.16 -2.1 .26 | 0 .98 -2.9 .14 | 0 .9 -3.7 .035");
        AddUnderside(body, Plate, 0.17f, neck, tail);
        foreach (float degrees in (float[])[16, 48])
            body.Ridge(Spine, body.Trunk, 7, degrees, 0.24f, Plate, 0xB8B890);
        body.Ridge(Neck, neck, 3, 28, 0.42f, Plate, 0xB8B890);
        body.Ridge(Tail, tail, 9, 70, 0.4f, Plate, 0xB8B890);
        // The three shoulder spikes start at z 1.15, .85 and .45 but end at 2.15, 1.25 and .1, so
        // they fan out from forward to slightly back.
        body.Horn(Spine, ".6 1.25 1.15 .18 | 1.05 1.2 1.55 .11 | 1.25 1.2 2.15 .004", Plate, Point);
        body.Horn(Spine, ".7 1.3 .85 .17 | 1.25 1.35 1 .1 | 1.7 1.42 1.25 .004", Plate, Point);
        body.Horn(Spine, ".78 1.3 .45 .15 | 1.2 1.36 .35 .09 | 1.5 1.42 .1 .004", Plate, Point);
        body.Horn(Neck, ".38 1.12 1.55 .11 | .75 1.12 1.95 .004", Plate, Point);
        body.BeakedHead(0.85f, 22, new() { Breadth = 1.15f, Muzzle = 1.05f }).Over(Plate, 0.7f);
        return body;
    }

    public static Beast Nodosaur()
    {
        const int Plate = 0x6A2E1E;
        Beast body = Tank(0xAC6440, Plate, "0 1.05 -.75 .56 | 0 1.05 0 .66 | 0 .92 .72 .5", 1.15f, Attacks.TailSwing);
        Chain neck = body.AddNeck("0 .88 1.05 .34 | 0 .86 1.4 .25 | 0 .92 1.72 .19");
        Chain tail = body.AddTail("0 1.05 -1.15 .36 | 0 .92 -1.9 .21 | 0 .76 -2.6 .12 | 0 .72 -3.3 .03");
        // A curve of its own, longer than the trunk at both ends: z -1 to .85 against -.75 to .72.
        Knots bands = "0 1.08 -1 .5 | 0 1.1 -.4 .63 | 0 1.08 .2 .63 | 0 .96 .85 .48";
        // At each place on the curve a separate one-knot part is added, raised by 0.05 and
        // squeezed in depth to make a strip instead of a ball. AddUnderside recolours just the
        // trunk, neck and tail, so the bands set their own lower colour here.
        bands.Along(8, (at, _) =>
            body.Flesh(Spine, [at.Toward(Vector3.UnitY * 0.05f, at.W)]).Width(1.2f).Depth(0.28f)
                .Paint(0xD8B078).Under(body.Hue, 0).Plain().Blend(0.02f));
        AddUnderside(body, Plate, 0.135f, neck, tail);
        body.Ridge(Spine, body.Trunk, 8, 84, 0.34f, Plate, Point);
        body.Ridge(Tail, tail, 10, 30, 0.3f, Plate, Point);
        body.Ridge(Neck, neck, 3, 50, 0.55f, Plate, Point);
        body.BeakedHead(0.64f, 16, new() { Muzzle = 0.85f, EyeSize = 1.2f });
        return body;
    }

    public static Beast Stegosaurus()
    {
        var body = new Beast(0x94906A, "0 2.2 -.85 .82 | 0 2.02 .15 .98 | 0 1.55 1.15 .68", 0.74f)
        {
            Coat = new(Pattern.Stripes, Color.Hex(0x64644A), 2.4f),
            Paces = GaitPlan.Ambler,
            Attack = Attacks.TailSwing,
            TailRaise = 4,
        };
        Chain neck = body.AddNeck("0 1.48 1.55 .46 | 0 1.26 2.2 .28 | 0 1.22 2.8 .18").Width(0.8f);
        Chain tail = body.AddTail(
            "0 2.28 -1.35 .6 | 0 2.15 -2.3 .37 | 0 1.85 -3.2 .21 | 0 1.62 -3.9 .12 | 0 1.55 -4.5 .05").Width(0.8f);
        body.Countershade(0xD8D0A0, 0x64644A, neck, tail);
        body.Legs(Fore, LegPlan.Pillar, Sole.Pad, ".42 1.35 1.2 .32", 0.135f);
        body.Legs(Hind, LegPlan.Stout, Sole.Pad, ".46 2.1 -.8 .62", 0.18f);
        // The fourth number is a plate height. It climbs from .24 on the neck to 1.12 over the
        // hips and falls to .42 on the tail, so the three rows read as one; keep their ends in
        // step when changing one of them.
        Plates(body, Neck, ".05 1.36 2.6 .24 | .08 1.6 2.05 .4 | .1 1.95 1.6 .56", 3);
        Plates(body, Spine, ".12 2.35 1.1 .76 | .14 2.85 .2 1.1 | .14 2.9 -.85 1.12", 4);
        Plates(body, Tail, ".12 2.7 -1.6 .95 | .09 2.4 -2.4 .7 | .06 2.02 -3.15 .42", 3);
        body.Horn(Tail, ".05 1.68 -3.85 .085 | .6 2.35 -4.15 .003", 0xA89468, Point);
        body.Horn(Tail, ".03 1.58 -4.3 .075 | .55 2.05 -4.95 .003", 0xA89468, Point);
        body.BeakedHead(0.66f, 14, new() { Muzzle = 0.9f, EyeSize = 1.2f });
        return body;
    }

    /// <summary>
    /// The plate colour also goes into the scale pattern, which ties the skin to the armour. The
    /// result has no neck, tail or legs yet.
    /// </summary>
    static Beast Tank(int rgb, int plateRgb, Knots spine, float width, Move attack) => new(rgb, spine, width)
    {
        Coat = new(Pattern.Scales, Color.Hex(plateRgb), 4.5f),
        Paces = GaitPlan.Ambler,
        Attack = attack,
        Squat = true,
        TailRaise = 5,
    };

    /// <summary>
    /// Derives the legs from the trunk's end knots, so a builder gives just a shank thickness. The
    /// neck and tail must exist first, as their chains are recoloured here.
    /// </summary>
    static void AddUnderside(Beast body, int plateRgb, float shank, Chain neck, Chain tail)
    {
        var (rump, chest) = (body.Trunk.Points[0], body.Trunk.Points[^1]);
        foreach (Chain chain in (Chain[])[body.Trunk, neck, tail])
            chain.Under(0xD4C4A0, 0.45f);

        // For Euoplocephalus, with a chest at y .98 and a shank of 0.16, the shoulder lands at y
        // .84 with radius .288. Its hip gets y .98 and radius .4, so the hindquarters are the
        // heavier.
        Vector4 shoulder = chest.Toward(new(body.Flank * 0.55f, -0.14f, 0), shank * 1.8f);
        Vector4 hip = rump.Toward(new(body.Flank * 0.55f, -0.12f, 0), shank * 2.5f);
        body.Legs(Fore, LegPlan.Pillar, Sole.Pad, [shoulder], shank * 0.85f, plateRgb);
        body.Legs(Hind, LegPlan.Stout, Sole.Pad, [hip], shank, plateRgb);
    }

    /// <param name="row">The plates' feet, each with the plate's height in place of a radius.</param>
    static void Plates(Beast body, string on, Knots row, int count) => row.Along(count, (at, _) =>
    {
        // A plate of height 1 in side view: the tip is at y 1, leaning out to x .24, and the base
        // dips to y -.1 so that it is sunk into the back and leaves no gap.
        Knots plate = "0 0 0 .07 | 0 -.1 .2 0 | .1 .45 .4 0 | .24 1 -.08 0 | .1 .42 -.42 0 | 0 -.1 -.2 0";
        // The row's fourth number becomes the scale, so a 1.12 foot gives a tip 1.12 above it and
        // a base .112 below.
        var place = new Frame(at.AsVector3(), Quaternion.Identity, at.W);
        body.Fan(on, place.Place(plate), 0xE0B048, 0xB04426);
    });
}
