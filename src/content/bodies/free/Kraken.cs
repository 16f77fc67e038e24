using static Farwild.Content.Bodies.Flight;
using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>The giant octopus, sculpted afloat with its arms laid out round it.</summary>
static class Kraken
{
    const int Links = 5;
    const int Pale = 0xF0C0A8;
    const float Depth = 4.5f;

    /// <summary>How steeply each link of a raised arm stands: out, up, and over at the tip.</summary>
    static readonly float[] Raised = [4, 32, 66, 52, -4];

    /// <summary>
    /// How steeply the arms stand while it rises and sinks: bunched above it, so that they break the surface first
    /// and reach over the shore only when they are brought down on it.
    /// </summary>
    const float Furled = 82;

    /// <summary>The pairs of arms, front first: name, heading and the length of a link.</summary>
    static readonly (string Name, float Yaw, float Link)[] Arms =
        [("ArmA", 14, 1.7f), ("ArmB", 52, 1.4f), ("ArmC", 100, 1.05f), ("ArmD", 150, 0.95f)];

    /// <summary>
    /// The bones at which it kills: the outer arms that come down on the shore, and its head, but none that stand
    /// above it as it rises, so that nothing strikes until the blow; the last two are the tips of the longest arms.
    /// </summary>
    public static readonly string[] StrikingBones =
        ["ArmB4R", "ArmB4L", Head, "ArmA3R", "ArmA3L", "ArmA4R", "ArmA4L"];

    public static Repertoire Octopus()
    {
        var b = new Beast(0xA8382E, "0 .4 0 1 | 0 1.2 0 .95", 1.05f)
        {
            Coat = new(Pattern.Spots, Color.Hex(0x701E24), 2),
            Triangles = 7000,
        };
        b.Limb(Head, Spine, "0 1.8 -.35 1.05 | 0 2.7 -1.15 1.35").Blend(0.3f);
        b.Flesh(Spine, ".66 1.45 .55 .42").Blend(0.15f).Fine();
        b.Eye(Spine, ".9 1.5 .85 .27", 0xF0C030, forward: 0.4f);
        foreach (var (name, yaw, link) in Arms)
            AddArm(b, name, Angles.Outward(yaw), link);

        return new Repertoire(b) { Portrait = (CreatureClips.OctopusAttack, 0.2f) }
            .Loop(CreatureClips.OctopusAttack, 7, Attack);
    }

    static void AddArm(Beast b, string name, Vector3 way, float link)
    {
        Vector4[] points =
        [
            .. Enumerable.Range(0, Links + 1)
                .Select(i => new Vector4(way * (0.7f + i * link) + Vector3.UnitY * 0.1f, 0.46f - i * 0.075f)),
        ];
        b.Limb(name, Spine, points).Under(Pale, 0.25f).Blend(0.25f);
        new Knots(points[1..]).Along(9, (at, _) =>
            b.Bead(name, new Knots(at.Toward(-Vector3.UnitY * at.W, at.W * 0.45f)), 0xFAE4D4));
    }

    /// <summary>
    /// Rises with its arms bunched above it, spreads them aloft, brings the front ones down on the shore, sweeps them
    /// across it, and draws them in again as it sinks.
    /// </summary>
    static void Attack(Poser pose, float phase)
    {
        float risen = Moves.Hold(phase, -0.02f, 0.13f, 0.86f, 0.98f);
        float spread = Moves.Hold(phase, 0.1f, 0.2f, 0.8f, 0.9f);
        pose.Shift(Vector3.UnitY * (risen - 1) * Depth);
        pose.Bend(Head, Sine(phase * 3) * 6);
        foreach (var (pair, arm) in Arms.Index())
            pose.Point(arm.Name, (link, side) => Reach(pair, link, side));

        Vector3 Reach(int pair, int link, int side)
        {
            float late = phase - link * 0.012f - pair * 0.04f - side * 0.012f;
            float blow = pair < 2 ? Moves.Hold(late, 0.25f, 0.33f, 0.56f, 0.7f) : 0;
            float writhe = Sine(phase * 4 - link * 0.2f + pair * 0.37f + side * 0.21f);
            float aloft = float.Lerp(Furled + writhe * 4, Raised[link] + writhe * (6 + link * 9), spread);
            float lift = float.Lerp(aloft, 12 - link * 9, blow);
            float sweep = blow * Sine((late - 0.33f) * 3.5f) * 14 * side + writhe * 7;
            return Angles.Euler(-lift, Arms[pair].Yaw + sweep, 0).Turn(Vector3.UnitZ);
        }
    }
}
