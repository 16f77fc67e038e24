/*
 * Builds one body that walks and one that flies, with clips for each. Wading stands on solved legs
 * with its wings folded, and adds a running start and a landing run to the clips from BeastClips.
 * Flying spreads its wings, trails its legs and uses the poses in Flight. Both are built on the
 * same trunk and get their heads from AddHead, pitched differently.
 */
using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>
/// The flamingo's two bodies, whose trunks lie at the same height so that one can stand in for the other.
/// </summary>
static class Flamingos
{
    const int Pink = 0xF5A0A4;
    const int Coral = 0xEC5A5E;
    const int Shanks = 0xDC6C78;
    const int Black = 0x1C1A1C;
    const string Trunk = "0 .98 -.2 .085 | 0 1 -.02 .145 | 0 1.01 .13 .115";

    public static Repertoire Wading()
    {
        var b = new Beast(Pink, Trunk)
        {
            Paces = GaitPlan.Strider,
            Attack = Attacks.Bite,
            Triangles = 2400,
            TailRaise = 5,
        };
        b.Limb(Neck, Spine, "0 1.02 .19 .06 | 0 1.1 .33 .034 | 0 1.28 .33 .028 | 0 1.45 .25 .026 | 0 1.6 .29 .028")
            .Curved();
        b.Legs(Hind, LegPlan.Stilts, Sole.Talons, ".055 .92 -.02 .04", 0.014f, Shanks).Tip(Shanks, 0.05f, 0.15f);
        b.Limb(Arm, Spine, ".09 1.05 .1 .06 | .115 1.03 -.05 .1 | .06 .98 -.32 .03").Width(0.45f)
            .Tip(Coral, 0.3f, 0.7f).Blend(0.01f);
        b.Limb(Tail, Spine, "0 .98 -.24 .05 | 0 .93 -.38 .018").Tip(Black, 0.6f, 0.8f);
        AddHead(b, 16);
        return new Repertoire(b) { Target = 0.25f }
            .With(new BeastClips(b).Named)
            .Once(CreatureClips.TakeOff, 0.45f, (pose, phase) => Run(pose, phase, phase))
            .Once(CreatureClips.Land, 0.9f, (pose, phase) => Run(pose, phase, 1 - phase));

        static void Run(Poser pose, float phase, float aloft)
        {
            // The gait goes first, because Stoop measures the head's height in the pose as it
            // finds it. An aloft of 1 lowers the neck by 0.4 of what would bring it to the ground.
            GaitPlan.Strider[1].Pose(pose, phase);
            pose.Stoop(aloft * 0.4f);
            // The folded wing points backwards, so a yaw of -80 swings it out to the side. Taking
            // off opens it as the phase grows, and landing passes 1 - phase to shut it.
            pose.Turn(Arm, 0, new(0, -80 * aloft, 30 * aloft));
        }
    }

    public static Repertoire Flying()
    {
        var b = new Beast(Pink, Trunk) { Triangles = 1600 };
        b.Limb(Neck, Spine, "0 1.01 .19 .06 | 0 .99 .4 .032 | 0 .99 .62 .026 | 0 1.03 .82 .028");
        b.Wings(".08 1.05 .09 .05 | .3 1.05 .09 .034 | .56 1.05 .13 .024 | .72 1.05 .09 .012", 0.3f,
            new(Coral, Black, Black), 60);
        b.TailFan("0 .98 -.22 .06 | 0 .98 -.28 .035", 0.18f, 20, Pink, Pink);
        b.TuckedLegs(".04 .92 -.1 .03 | .035 .91 -.54 .016 | .03 .9 -.96 .014", Shanks, 0.07f).Paint(Shanks);
        AddHead(b, 4);
        // Taking off doubles the phase it gives to Brake, so its 0.9 seconds hold two wingbeats.
        return new Repertoire(b) { Target = 0.4f, Portrait = (CreatureClips.Flap, 0.3f) }
            .Loop(CreatureClips.Flap, 0.55f, Flight.Flap)
            .Loop(CreatureClips.Glide, 5, Flight.Glide)
            .Once(CreatureClips.FlyingTakeOff, 0.9f, (pose, phase) => Flight.Brake(pose, phase * 2))
            .Loop(CreatureClips.FlyingLand, 0.5f, Flight.Brake)
            .Once(CreatureClips.FlyingDie, 1.6f, Flight.Crumple);
    }

    static void AddHead(Beast b, float pitch)
    {
        b.HeadFrame(0.2f, pitch);
        b.Limb(Head, Neck, "0 .03 .04 .21 | 0 .02 .26 .16").Fine();
        // The bill bends down past z .56, falling .43 by the time it reaches .78.
        b.Horn(Head, "0 .01 .3 .14 | 0 -.01 .56 .135 | 0 -.16 .74 .1 | 0 -.44 .78 0", 0xF6DCD4, Black);
        b.Eye(Head, ".17 .08 .2 .045", 0xF0D040);
    }
}
