/*
 * Builds the horned dinosaurs from one body plan and one frill. Horned works out neck, tail and
 * legs from the spine's end knots, and the builder then sets the coat and adds the beaked head. A
 * Frill is made next, since it fixes its shield to that head, and Spot, Rim and Hook decorate it
 * by angle or by distance from its middle. Brow, nose and cheek horns are placed by hand in skull
 * units.
 */
using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>The horned and frilled plant eaters.</summary>
static class Ceratopsians
{
    const int Bone = 0xB8A47C;
    const int Point = Beast.Ivory;
    const int Dark = 0x2A221C;

    public static Beast Triceratops()
    {
        Beast body = Horned(0x948E74, 0xCFC79C, "0 1.85 -1 .85 | 0 1.68 0 .98 | 0 1.5 .95 .78", tailLength: 2.9f);
        body.Coat = new(Pattern.Scales, Color.Hex(0x6E6850), 7);
        body.BeakedHead(1.85f, 20, new() { Iris = 0xC88A28 });
        var frill = new Frill(body, 0.56f, 1.08f, 38, 0xB8622E);
        frill.Rim(7, 0.1f, Point);
        body.Horn(Head, ".13 .2 .26 .075 | .19 .5 .45 .055 | .21 .74 .85 .003", Bone, Point);
        body.Horn(Head, "0 .1 .62 .065 | 0 .24 .68 .04 | 0 .34 .7 .003", Bone, Point);
        return body;
    }

    public static Beast Torozaur()
    {
        Beast body = Horned(0x8A6248, 0xD8C0A0, "0 1.8 -1.1 .78 | 0 1.66 0 .9 | 0 1.52 1.05 .74", tailLength: 3.1f);
        body.Coat = new(Pattern.Stripes, Color.Hex(0x5C3E2C), 2.4f);
        body.BeakedHead(1.7f, 22, new() { Snout = 1.12f, Muzzle = 0.9f });
        var frill = new Frill(body, 0.8f, 0.85f, 42, 0xD8A838);
        frill.Spot(0.33f, 0.2f, 0.24f, 0xA02A20);
        // Same centre as the spot before it at half the radius, so it leaves a red ring around a
        // dark eye. The smaller one has to come second.
        frill.Spot(0.33f, 0.2f, 0.12f, Dark);
        body.Horn(Head, ".13 .2 .26 .065 | .26 .46 .48 .048 | .3 .56 1 .003", Dark, Bone);
        body.Horn(Head, "0 .1 .68 .05 | 0 .22 .73 .003", Dark, Bone);
        return body;
    }

    public static Beast Pentaceratops()
    {
        Beast body = Horned(0x55707E, 0xC8D0C8, "0 1.62 -.8 .72 | 0 1.5 0 .82 | 0 1.42 .8 .68", tailLength: 2.3f);
        body.Coat = new(Pattern.Spots, Color.Hex(0xB8C8C4), 4);
        body.BeakedHead(1.55f, 16, new() { Muzzle = 1.05f, Iris = 0xD8A828 });
        var frill = new Frill(body, 0.82f, 0.68f, 16, 0xD8742C);
        frill.Spot(0.24f, 0.3f, 0.17f, 0xF0E4C0);
        frill.Spot(0.2f, -0.1f, 0.1f, 0x2C4450);
        frill.Rim(6, 0.2f, Point);
        body.Horn(Head, ".13 .2 .28 .07 | .17 .56 .44 .05 | .16 .74 .86 .003", Bone, Point);
        body.Horn(Head, "0 .1 .6 .06 | 0 .3 .65 .036 | 0 .44 .62 .003", Bone, Point);
        body.Horn(Head, ".2 -.1 .12 .08 | .42 -.2 .1 .045 | .6 -.24 .14 .003", Bone, Point);
        return body;
    }

    public static Beast Medusaceratops()
    {
        Beast body = Horned(0x6C5470, 0xD0BCB8, "0 1.45 -.8 .66 | 0 1.32 0 .76 | 0 1.2 .75 .6", tailLength: 2.3f);
        body.Coat = new(Pattern.Patches, Color.Hex(0x4C3852), 3.6f);
        body.BeakedHead(1.42f, 20, new() { Snout = 0.92f, Muzzle = 1.15f, Iris = 0x9AC040 });
        var frill = new Frill(body, 0.6f, 1.05f, 30, 0x48A088);
        frill.Spot(0.3f, 0.12f, 0.15f, 0xE8D060);
        // Hooks shorten down the side, from 0.4 at 10 degrees to 0.244 at 88. With a curl of 80,
        // the top one ends up pointing straight sideways, as 10 + 80 = 90.
        foreach (float degrees in (float[])[10, 36, 62, 88])
            frill.Hook(degrees, 0.42f - degrees * 0.002f, 80, Bone);
        body.Horn(Head, ".14 .2 .26 .07 | .34 .44 .44 .052 | .4 .6 .85 .003", Bone, Point);
        return body;
    }

    public static Beast Achelozaur()
    {
        Beast body = Horned(0xA88A52, 0xE4D8B4, "0 1.4 -.7 .68 | 0 1.28 0 .78 | 0 1.22 .68 .66", tailLength: 2);
        body.Coat = new(Pattern.Stripes, Color.Hex(0x7C5C34), 4.2f);
        body.BeakedHead(1.42f, 22, new() { Snout = 0.88f, Muzzle = 1.3f });
        var frill = new Frill(body, 0.5f, 0.92f, 36, 0x8E3428);
        frill.Spot(0.2f, 0.12f, 0.11f, 0xE8D8A8);
        frill.Hook(16, 0.75f, 42, Dark);
        frill.Rim(6, 0.06f, Dark);
        body.Flesh(Head, "0 .17 .42 .11 | 0 .14 .6 .11").Paint(0x5C4634).Plain().Shaggy(0.02f).Blend(0.02f).Fine();
        body.Flesh(Head, ".14 .23 .24 .085").Paint(0x5C4634).Plain().Shaggy(0.015f).Blend(0.02f).Fine();
        return body;
    }

    /// <summary>
    /// The first spine knot must be the rump and the last the chest. Sizes follow those two radii,
    /// and tailLength stretches all but the tail's root.
    /// </summary>
    static Beast Horned(int rgb, int bellyRgb, Knots spine, float tailLength)
    {
        var body = new Beast(rgb, spine, 0.92f) { Paces = GaitPlan.Ambler, TailRaise = 8 };
        var (rump, chest) = (spine.Points[0], spine.Points[^1]);
        // For Triceratops, whose chest is at y 1.5, z .95 with radius .78, the neck ends at y
        // 1.734, z 2.276 with radius .39.
        Chain neck = body.AddNeck(new Knots(
            chest.Toward(new Vector3(0, 0.05f, 0.5f) * chest.W, chest.W * 0.74f),
            chest.Toward(new Vector3(0, 0.3f, 1.7f) * chest.W, chest.W * 0.5f)));
        // The root's offset comes from the rump's radius and the others from tailLength, so a very
        // short tail would fold back: 0.45 of tailLength has to exceed half the rump's radius.
        // Triceratops has 1.305 against .425, and its tip lands at z -3.9.
        Chain tail = body.AddTail(new Knots(
            rump.Toward(new Vector3(0, 0.05f, -0.5f) * rump.W, rump.W * 0.68f),
            rump.Toward(new Vector3(0, -0.08f, -0.45f) * tailLength, rump.W * 0.4f),
            rump.Toward(new Vector3(0, -0.2f, -0.74f) * tailLength, rump.W * 0.2f),
            rump.Toward(new Vector3(0, -0.27f, -1) * tailLength, 0.04f)));
        body.Countershade(bellyRgb, rgb, neck, tail);

        // Placed out at 0.68 of the chest's radius, with a leg root about half as thick as the
        // chest, so the leg's top lies partly inside the body.
        Vector4 shoulder = chest.Toward(new Vector3(0.68f, -0.2f, 0) * chest.W, chest.W * 0.48f);
        Vector4 hip = rump.Toward(new Vector3(0.6f, -0.1f, 0) * rump.W, rump.W * 0.7f);
        body.Legs(Fore, LegPlan.Pillar, Sole.Pad, [shoulder], chest.W * 0.23f);
        body.Legs(Hind, LegPlan.Stout, Sole.Pad, [hip], rump.W * 0.22f);
        body.Ridge(Tail, tail, 8, 0, 0.25f, Bone);
        return body;
    }

    /// <summary>
    /// A shield behind the skull, leaning back by some degrees. Places on it are measured from its middle.
    /// </summary>
    sealed class Frill
    {
        /// <summary>
        /// How thick the shield is along its facing direction, as a share of a full ball. The flesh
        /// and the hollow carved from it both use it.
        /// </summary>
        const float Bulge = 0.4f;

        readonly Beast beast;
        readonly Vector3 middle;
        readonly Vector3 up;
        readonly Vector3 front;
        readonly float height;
        readonly float width;

        /// <summary>
        /// The head must already be on the beast. A radius of zero would make Dome divide zero by
        /// zero.
        /// </summary>
        public Frill(Beast beast, float radius, float breadth, float lean, int rgb)
        {
            this.beast = beast;
            (height, width) = (radius, radius * breadth);
            // The shield leans 14 degrees further than asked, so a lean of 16 gives 30 and an up
            // of about (0, .87, -.5). The turn is about the x axis alone, which leaves up with no
            // sideways part; EdgeAt depends on that.
            up = Angles.Euler(-lean - 14, 0, 0).Turn(Vector3.UnitY);
            // At right angles to the shield. For the same lean it is about (0, .5, .87), forwards
            // and a little up.
            front = Vector3.Cross(Vector3.UnitX, up);
            // Raises the centre along the shield and sets it back, in proportion to the radius, so
            // that the lower edge stays by the skull at different sizes. Pentaceratops, with
            // radius 0.82, gets about y .378, z -.382.
            middle = new Vector3(0, 0.02f, 0.08f) + (up * 0.66f - front * 0.27f) * radius;
            // Dome reads front, height and width, so those fields have to be set before this line.
            Dome(beast.Flesh(Head, [new(middle, radius)]), Bulge).Plain().Apart(nameof(Frill)).Fine(3);
            // A slightly larger ball set behind the shield hollows out its back. It shares the
            // shield's group name, which ties the cut to the shield.
            Dome(beast.Carve([new(middle - front * radius * 0.3f, radius * 1.12f)]), Bulge)
                .Apart(nameof(Frill)).Blend(0.03f).Plain();
            Dome(beast.Stain(rgb, [new(middle + (up * 0.2f + front * 0.3f) * radius, radius * 0.72f)]), 0.4f)
                .Blend(0.06f);
            beast.Horn(Head, ".2 -.08 .1 .07 | .33 -.2 .06 .003", beast.Hue, Bone);
        }

        /// <summary>
        /// The two distances are in skull units and do not grow with the frill, whereas the push to
        /// the front face does. Check the spots again after changing a frill's radius.
        /// </summary>
        public void Spot(float across, float along, float radius, int rgb) =>
            beast.Stain(rgb, [new(middle + Vector3.UnitX * across + up * along + front * height * 0.3f, radius)])
                .Squash(front, 1.4f).Blend(0.03f);

        public void Rim(int count, float length, int rgb)
        {
            for (int i = 0; i < count; i++)
            {
                // Each spike sits in the middle of its slice of the 115 degrees. Seven spikes run
                // from about 8.2 to 106.8, so none stands on the midline, where its angle would be
                // 0.
                float degrees = (i + 0.5f) / count * 115;
                var root = new Vector4(EdgeAt(degrees), 0.05f);
                // The extra 0.03 makes up for a root sunk inside the edge. The given colour is the
                // tip's here, while in Hook it is the base's.
                beast.Horn(Head, [root, root.Toward(Outward(degrees) * (length + 0.03f), 0)], Bone, rgb);
            }
        }

        /// <summary>A horn on the rim that curls outwards by some degrees.</summary>
        public void Hook(float degrees, float length, float curl, int rgb)
        {
            var root = new Vector4(EdgeAt(degrees), 0.07f);
            // The first half leans by a fifth of the curl and the rest by all of it. Hook(16,
            // 0.75, 42) goes .375 towards 24.4 degrees, then .45 towards 58.
            Vector4 bend = root.Toward(Outward(degrees + curl / 5) * length * 0.5f, 0.052f);
            beast.Horn(Head, [root, bend, bend.Toward(Outward(degrees + curl) * length * 0.6f, 0.003f)], rgb, Point);
        }

        Chain Dome(Chain ball, float depth) => ball.Squash(front, depth).Width(width / height);

        /// <summary>
        /// Zero degrees points up the shield and 90 along positive x; beyond 90 the direction drops
        /// below the middle.
        /// </summary>
        Vector3 Outward(float degrees) =>
            Vector3.UnitX * MathF.Sin(degrees * Angles.ToRadians) + up * MathF.Cos(degrees * Angles.ToRadians);

        /// <summary>
        /// Scaling per axis gives an ellipse because width lies wholly along x, and y and z share
        /// the height. The 0.94 keeps roots just inside the rim so that spikes do not float.
        /// </summary>
        Vector3 EdgeAt(float degrees) => middle + Outward(degrees) * new Vector3(width, height, height) * 0.94f;
    }
}
