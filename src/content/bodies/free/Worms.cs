/*
 * Sculpts the worm as a chain of equal links behind its mouth and moves it by sliding that chain
 * along a fixed path. Way turns a distance into a point on the path, and Thread places the head
 * there and aims every link at the stretch it covers. The leap and the hidden clip both go through
 * Thread and differ only in the head's distance; the death is posed by Writhe instead. LinkLength
 * and Links serve the sculpture and the path alike, so the two stay in step.
 */
using static Farwild.Content.Bodies.Flight;
using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>
/// The giant worm, sculpted straight behind its mouth, and its leap out of one hole and into another.
/// </summary>
static class Worms
{
    public const int Links = 15;

    /// <summary>From the hole that it leaves to the one that it makes.</summary>
    public const float LeapLength = 9;

    public const float Girth = 0.85f;
    const float LinkLength = 0.9f;
    /// <summary>
    /// Half the leap, so that the half circle comes down exactly LeapLength from where it rose.
    /// </summary>
    const float ArcRadius = LeapLength / 2;
    const float ArcLength = MathF.PI * ArcRadius;
    const int Hide = 0xB08468;

    public static Repertoire GiantWorm()
    {
        var b = new Beast(Hide, "0 0 -.3 .9 | 0 0 .3 .98", 1) { Triangles = 6000 };
        Vector4[] body =
            [.. Enumerable.Range(0, Links + 1).Select(i => new Vector4(0, 0, -i * LinkLength, RadiusAt(i) * 0.88f))];
        b.Limb(Tail, Root, body).Paint(0x6E4638);
        // The joint at index 0 is skipped, as it lies inside the trunk, hence link + 1 for the
        // radius. Rings are 1.05 of that radius over a core of 0.88, which leaves grooves between
        // them.
        foreach (var (link, at) in body[1..].Index())
        {
            b.Flesh(Tail, new Knots(at with { W = RadiusAt(link + 1) * 1.05f })).Depth(0.62f).Under(0xE0C4A0, 0.4f)
                .Over(0x7E563E).Blend(0.03f);
            Vector4 root = at.Toward(Vector3.UnitY * at.W, at.W * 0.22f);
            b.Horn(Tail, new Knots(root, root.Toward(new Vector3(0, 0.8f, -0.5f) * at.W, 0)), 0x54382A, Beast.Ivory);
        }

        b.Carve("0 0 1.3 .85 | 0 0 .35 .45").Blend(0.08f).Fine();
        // Slightly wider than the carving, so that the colour reaches the walls of the mouth.
        b.Stain(0x7A1418, "0 0 1.2 .86 | 0 0 .35 .55").Blend(0.06f);
        AddTeeth(b, pairs: 6, radius: 0.74f, ahead: 0.85f, length: 0.75f);
        AddTeeth(b, pairs: 5, radius: 0.5f, ahead: 0.45f, length: 0.42f);
        return new Repertoire(b) { Portrait = (CreatureClips.WormJump, 0.5f) }
            .Once(CreatureClips.WormJump, 4.6f, (pose, phase) =>
                Thread(pose, phase * (ArcLength + Links * LinkLength + 2) - 1))
            .Loop(CreatureClips.WormHidden, 1, (pose, _) => Thread(pose, -2))
            .Once(CreatureClips.WormDeath, 2.5f, Writhe);
    }

    /// <summary>
    /// Stays thick for long and then tapers: 0.85 at link 0, 0.79 at link 7 and 0.27 at link 15.
    /// Beyond Links the root's argument turns negative and the result is not a number.
    /// </summary>
    static float RadiusAt(int link) => Girth * MathF.Sqrt(1 - 0.9f * MathF.Pow((float)link / Links, 2.5f));

    static void AddTeeth(Beast b, int pairs, float radius, float ahead, float length)
    {
        for (int tooth = 0; tooth < pairs; tooth++)
        {
            // Covers one side only, and mirroring completes the ring. Six pairs stand at -75 to 75
            // degrees in steps of 30; the half step keeps them off the middle, so the spacing
            // holds across it.
            Vector3 outward = Angles.Euler(0, 0, (tooth + 0.5f) / pairs * 180 - 90).Turn(Vector3.UnitX);
            var root = new Vector4(outward * radius + Vector3.UnitZ * ahead, length * 0.16f);
            Vector4 bend = root.Toward(Vector3.UnitZ * length * 0.6f, length * 0.1f);
            b.Horn(Spine, new Knots(root, bend, bend.Toward((Vector3.UnitZ - outward) * length * 0.4f, 0)),
                Beast.Ivory);
        }
    }

    /// <summary>Lays the body along the way of the leap, with its head so far along it.</summary>
    static void Thread(Poser pose, float head)
    {
        pose.Shift(Way(head));
        // Nose straight up at the first hole, level at the top, straight down at the second.
        pose.Tilt(Scalar.Fraction(0, ArcLength, head) * 180 - 90);
        pose.Point(Tail, (link, _) => Way(head - (link + 1) * LinkLength) - Way(head - link * LinkLength));
    }

    /// <summary>Straight up to the first hole, over in half a circle, and straight down the second.</summary>
    static Vector3 Way(float distance)
    {
        // Whatever lies beyond the arc's ends is taken off the height: -2 gives a point 2 below
        // the first hole, and ArcLength + 2 one 2 below the second.
        float onArc = Math.Clamp(distance, 0, ArcLength);
        var (sine, cosine) = MathF.SinCos(onArc / ArcRadius);
        return new(0, ArcRadius * sine - MathF.Abs(distance - onArc), ArcRadius * (1 - cosine));
    }

    static void Writhe(Poser pose, float phase)
    {
        float life = 1 - Scalar.Smooth(0.2f, 1, phase);
        pose.Shift(new Vector3(0, Girth * 0.7f + life * 2, LeapLength));
        pose.Tilt(-35 * life, 0, 40 * (1 - life));
        // While it lives, the head is held 2 higher and the first three links slope down by up to
        // 1.9 together, which brings the rest near the ground. Both fade with life, and the root
        // slows the writhing.
        pose.Point(Tail, (link, _) => new(Sine(MathF.Sqrt(phase) * 3 - link * 0.11f) * 0.8f, link < 3 ? -life : 0, -1));
    }
}
