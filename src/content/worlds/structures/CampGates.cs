/*
 * Gives each gateway of the camps two hinged leaves, a creaking speaker and a player for the
 * opening and closing clips. Build collects the AreaGate objects from Hang into the world's
 * SceneCharacters, which it puts on the gates' root. The clips find the leaves by node name, so
 * Hang and Swing must keep to the same two constants.
 */
using Farwild.Content.Ranger;
using Farwild.Content.Sounds;
using static Farwild.Content.Sounds.Signal;

namespace Farwild.Content.Worlds;

/// <summary>Hangs the gates of the walled camps and hands them to the census.</summary>
static class CampGates
{
    const float Seconds = 1.6f;
    const float OpenAngle = 180;
    const string Left = "Left leaf";
    const string Right = "Right leaf";

    static readonly Clip[] Clips =
    [
        Swing(AreaGate.GateNameOpen, phase => Scalar.Smooth(0, 1, phase)),
        Swing(AreaGate.GateNameClose, phase => Scalar.Smooth(1, 0, phase)),
    ];

    static readonly Sound Creak = Tape.Once("Gate creak", Seconds + 0.4f, tape =>
    {
        Signal hinge = Pulse(Through(Seconds, 28, 70, 115, 84, 130, 45) * Drift(0.9f, 1.1f, 14), 30);
        tape.Add((hinge.BandPass(620, 9) + hinge.BandPass(1450, 12) * 0.6f).Swell(Seconds, 0.15f, 0.3f), 0, Seconds);
        // The knock falls at 1.55 seconds, just before the leaves come to rest at 1.6.
        tape.Add(Foley.Struck(85, 0.12f) * 0.3f, Seconds - 0.05f, 0.4f);
    });

    public static void Build(WorldScene world)
    {
        Camp[] camps = world.Land.Places.Camps;
        if (camps.Length == 0)
            return;

        Node root = world.Scene.Root("Gates");
        RangerScene.ShowHits(root);
        // The area is the camp's index, so gates of one camp share a number, and reordering the
        // camps renumbers them.
        root.Add(world.Sole<SceneCharacters>()).Gates =
            [.. camps.SelectMany((camp, area) => camp.Gates.Select(gate => Hang(gate.Mark(root, "Gate"), area)))];
    }

    static AreaGate Hang(Node gateway, int area)
    {
        foreach (var (name, side) in new[] { (Left, -1), (Right, 1) })
        {
            Node hinge = gateway.Child(name, new(side * Stockades.HalfGateway, 0, Stockades.HingeDepth));
            hinge.Add(new Body { Kinematic = true });
            Node leaf = hinge.Child("Leaf");
            // Yaw is 0 for the left leaf and 180 for the right, so one shape serves both. It sits
            // on a child node because the clips turn the hinge itself.
            leaf.LocalEuler = new(0, 90 + side * 90, 0);
            Stockades.Leaf.Build(leaf);
        }

        return new AreaGate
        {
            GateAreaNo = area,
            GatePoTransform = gateway,
            GateClosePoTransform = gateway,
            GateOpenDistance = 9,
            GateCloseDistance = 11,
            GateAnimation = gateway.Add(new ClipPlayer(Clips)),
            GateAudio = gateway.Add(new Speaker { Sound = Creak, Range = 45 }),
        };
    }

    /// <summary>
    /// The leaves turn opposite ways: at openness 0.5 the left stands at -90 degrees and the right
    /// at 90.
    /// </summary>
    static Clip Swing(string name, Func<float, float> openness) => new(name, Seconds, () =>
    [
        Track.Euler(Left, phase => new(0, -OpenAngle * openness(phase), 0)),
        Track.Euler(Right, phase => new(0, OpenAngle * openness(phase), 0)),
    ]);
}
