/*
 * Builds a bee, a dragonfly and a scarab, and poses them by phase. AddWing and AddLegs hang wings
 * and legs from the spine on short hinge bones, so that each turns as one stiff piece. Buzz is the
 * loop for flying and Scuttle for walking, and KeelOver is the death that all three share. The
 * legs are named neither Fore nor Hind, so Poser solves no feet here and the poses swing the legs
 * themselves, finding them by the names in Legs.
 */
using static Farwild.Content.Bodies.Flight;
using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>The insects, all larger than life so that they can be seen and shot.</summary>
static class Insects
{
    const string HindWing = "HindWing";
    const int Black = 0x1E1914;
    const int Gauze = 0xDCE8EC;

    static readonly string[] Legs = ["LegA", "LegB", "LegC"];

    public static Repertoire Bee()
    {
        const int Amber = 0xF0B020;
        var b = new Beast(0xB07828, "0 0 -.015 .05 | 0 .004 .02 .054", 1) { Triangles = 1500 };
        b.Trunk.Shaggy(0.003f);
        b.Limb(Tail, Spine, "0 -.005 -.08 .042 | 0 -.02 -.135 .062 | 0 -.05 -.195 .03").Paint(Amber).Blend(0.004f)
            .Fine();
        // The stains have a radius of .09 against .062 at most for the tail, so they go right
        // round it; the small depth keeps them to bands.
        foreach (string band in (string[])["0 -.01 -.095 .09", "0 -.02 -.143 .09", "0 -.04 -.19 .09"])
            b.Stain(Black, band).Depth(0.14f).Blend(0.003f);
        b.Horn(Tail, "0 -.06 -.21 .009 | 0 -.085 -.27 0", Black);
        b.Limb(Head, Spine, "0 0 .09 .038 | 0 -.022 .105 .024").Paint(Black).Blend(0.004f);
        b.Bead(Head, ".035 .008 .105 .022", 0x4A3424, height: 0.6f);
        b.Horn(Head, ".01 .02 .115 .004 | .022 .06 .135 .003 | .04 .05 .18 .002", Black);
        AddWing(b, Arm, new(0.025f, 0.048f, 0.02f), 105, 0.2f, 0.036f);
        AddWing(b, HindWing, new(0.025f, 0.045f, 0), 135, 0.14f, 0.028f);
        AddLegs(b, new(0.03f, -0.03f, 0.03f), spacing: 0.028f, new(0.045f, -0.01f, 0), new(0.04f, -0.08f, -0.02f),
            0.006f, Black);
        return Flier(b);
    }

    public static Repertoire Dragonfly()
    {
        const int Teal = 0x1E8C8A;
        var b = new Beast(0x3C8A3A, "0 0 -.08 .1 | 0 .01 .1 .125") { Triangles = 2000 };
        b.Trunk.Under(0xC8C84A, 0.4f);
        b.Limb(Tail, Spine, "0 0 -.16 .06 | 0 0 -.45 .04 | 0 -.01 -.75 .038 | 0 -.05 -1.02 .046").Paint(Teal).Fine(3);
        Knots bands = "0 0 -.26 .1 | 0 -.03 -.96 .1";
        bands.Along(7, (at, _) => b.Stain(Black, new Knots(at)).Depth(0.18f).Blend(0.006f));
        b.Horn(Tail, ".02 -.05 -1.04 .018 | .06 -.08 -1.14 .012 | .02 -.13 -1.24 0", 0xB02C1C, Black);
        b.Limb(Head, Spine, "0 .01 .27 .08 | 0 -.04 .32 .055").Paint(0xC8C84A).Blend(0.01f);
        b.Flesh(Head, ".06 .05 .29 .068").Paint(0xB02C1C).Apart("eyes");
        b.Horn(Head, ".04 -.06 .34 .018 | .055 -.11 .39 .012 | .01 -.14 .42 0", Black);
        AddWing(b, Arm, new(0.06f, 0.11f, 0.09f), 80, 0.86f, 0.085f);
        AddWing(b, HindWing, new(0.06f, 0.1f, -0.03f), 106, 0.8f, 0.1f);
        AddLegs(b, new(0.06f, -0.08f, 0.12f), spacing: 0.08f, new(0.12f, -0.04f, 0.06f), new(0.07f, -0.24f, 0.08f),
            0.012f, Black);
        return Flier(b);
    }

    public static Repertoire Scarab()
    {
        const int Shell = 0x1C6E62;
        var b = new Beast(Shell, "0 .085 -.07 .078 | 0 .088 0 .082", 1.15f) { Triangles = 1100 };
        b.Trunk.Height(0.75f).Under(Black, 0.1f).Over(0x3AA88C, 0.75f).Fine();
        // The seam has to lie on the back: at z 0 the trunk's top is .088 + .082 * .75, about .15,
        // and the seam runs at .152. If the spine or its height changes, these knots must follow.
        b.Carve("0 .152 0 .008 | 0 .147 -.08 .008 | 0 .11 -.145 .008").Blend(0.004f);
        b.Flesh(Spine, "0 .085 .085 .058").Width(1.35f).Height(0.8f).Paint(0x24507E).Apart("shield");
        b.Limb(Head, Spine, "0 .07 .14 .034 | 0 .06 .165 .028").Width(1.35f).Height(0.7f).Paint(Black).Apart(Head);
        b.Horn(Head, "0 .08 .16 .013 | 0 .115 .19 .009 | 0 .16 .18 0", Black, 0xC89838);
        b.Horn(Head, ".025 .055 .18 .009 | .036 .05 .215 .007 | .008 .05 .24 0", Black);
        b.Bead(Head, ".04 .078 .165 .009", 0xE04020, height: 0.8f);
        // The feet end at y 0, since the hips are at .055 and the feet .055 below them.
        AddLegs(b, new(0.06f, 0.055f, 0.08f), spacing: 0.07f, new(0.07f, 0.025f, 0), new(0.11f, -0.055f, 0), 0.011f,
            Black);
        return new Repertoire(b) { Target = 0.2f }
            .Loop(CreatureClips.ScarabUpright, 0.27f, Scuttle)
            .Once(CreatureClips.ScarabDie, 1.6f, KeelOver);
    }

    static Repertoire Flier(Beast insect) =>
        new Repertoire(insect) { Portrait = (CreatureClips.Fly, 0.02f) }
            .Loop(CreatureClips.Fly, 1.6f, Buzz)
            .Once(CreatureClips.Die, 1.6f, KeelOver);

    static void AddWing(Beast b, string name, Vector3 root, float yaw, float length, float halfWidth)
    {
        var hinge = new Vector4(root, halfWidth * 0.2f);
        // A stub only as long as its own radius, which gives the wing a bone to turn about at its
        // root. The membrane and the vein both hang from it, so they stay together as it beats.
        b.Limb(name, Spine, new Knots(hinge, hinge.Toward(Vector3.UnitX * hinge.W, hinge.W)));
        b.Feather(name, root, yaw, length, halfWidth, 0x9CB4BC, Gauze);
        Vector3 vein = Angles.Outward(yaw - 2) * length * 0.95f;
        b.Horn(name, new Knots(hinge with { W = length * 0.01f }, hinge.Toward(vein, 0)), Black);
    }

    /// <summary>Three pairs, of which the first points forwards and the last back.</summary>
    static void AddLegs(Beast b, Vector3 firstHip, float spacing, Vector3 knee, Vector3 foot, float radius, int rgb)
    {
        foreach (var (pair, name) in Legs.Index())
        {
            var hip = new Vector4(firstHip - Vector3.UnitZ * spacing * pair, radius * 1.3f);
            // Gives -36, 0 and 36 degrees. Knee and foot are both offsets from the hip, so one
            // turn swings the whole leg without changing its height.
            Quaternion splay = Angles.Yaw((pair - 1) * 36);
            b.Limb(name, Spine, new Knots(hip, hip.Toward(Vector3.UnitX * radius, hip.W))).Paint(rgb);
            b.Horn(name,
                new Knots(hip, hip.Toward(splay.Turn(knee), radius), hip.Toward(splay.Turn(foot), radius * 0.4f)), rgb);
        }
    }

    static void Buzz(Poser pose, float phase)
    {
        // Must be whole, or the loop jumps where it starts again. Poser.Clip gives 33 keys to 1.6
        // seconds, so four keys fall to a beat and catch its top and bottom; with 16 beats they
        // would all land on zero and the wings would stand still.
        const int Beats = 8;
        pose.Shift(new Vector3(Sine(phase), Sine(2 * phase), 0) * pose.Beast.Flank * 0.4f);
        pose.Tilt(-8, 0, Sine(phase + 0.25f) * 6);
        pose.Bend(Tail, Sine(phase) * 8);
        pose.Bend(Arm, 0, 0, 16 + Sine(phase * Beats) * 34);
        // The minus sets the hind wings half a beat apart from the fore ones.
        pose.Bend(HindWing, 0, 0, 10 - Sine(phase * Beats) * 30);
    }

    /// <summary>Three feet at a time.</summary>
    static void Scuttle(Poser pose, float phase)
    {
        pose.Tilt(0, Sine(phase) * 3);
        // The right legs are at 0, .5 and 1 cycle and the left ones half a cycle on, so the first
        // and last of one side move with the middle one of the other.
        foreach (var (pair, name) in Legs.Index())
            pose.Turn(name, 0, Step(phase + pair / 2f), Step(phase + pair / 2f + 0.5f));

        // The leg is lifted while its yaw falls from 26 to -26, which carries it forwards, and
        // stays down while it sweeps back.
        static Vector3 Step(float at) => new(0, Sine(at) * 26, MathF.Max(-Sine(at + 0.25f), 0) * 20);
    }

    static void KeelOver(Poser pose, float phase)
    {
        // The roll is over by phase 0.3, and the rest of the clip is left to the legs.
        float over = Scalar.Smooth(0, 0.3f, phase);
        pose.Shift(Vector3.UnitY * Moves.Bump(phase, 0, 0.15f, 0.35f) * pose.Beast.Flank * 2);
        pose.Tilt(0, 0, 175 * over);
        pose.Bend(Tail, -35 * over);
        // The kicks run a third of a cycle apart from pair to pair and fade to nothing at phase 1,
        // which leaves the legs folded by 35 degrees.
        foreach (var (pair, name) in Legs.Index())
            pose.Bend(name, 0, Sine(phase * 5 + pair / 3f) * 25 * (1 - phase), -35 * over);
    }
}
