/*
 * Opens a gate when the ranger comes near and shuts it once he and the Dunerunner are clear of it.
 * OnFrame calls StepGates, which looks at one gate every FramesPerGate frames and has it Swing.
 * The gate keeps its own open flag, which GateAreaOpen reads to hold an area's other gates shut.
 */
namespace Farwild.Game.World;

/// <summary>A gate in the wall of an area.</summary>
public sealed class AreaGate
{
    public const string GateNameOpen = "GateOpen";
    public const string GateNameClose = "GateClose";

    public required int GateAreaNo { get; init; }
    public required Node GatePoTransform { get; init; }
    public required Node GateClosePoTransform { get; init; }
    public required float GateOpenDistance { get; init; }
    public required float GateCloseDistance { get; init; }
    public required ClipPlayer GateAnimation { get; init; }
    public required Speaker GateAudio { get; init; }

    public bool GateOpen { get; private set; }

    /// <summary>
    /// GateOpen flips as a swing starts, so only the clips tell whether the gate is still moving.
    /// </summary>
    public bool Swinging => GateAnimation.IsPlaying(GateNameOpen) || GateAnimation.IsPlaying(GateNameClose);

    public void Swing(bool open)
    {
        GateOpen = open;
        GateAnimation.Play(open ? GateNameOpen : GateNameClose);
        GateAudio.Play();
    }
}

// The gates, which are looked at in turn and of which each area has at most one open.
public sealed partial class SceneCharacters
{
    const int FramesPerGate = 5;

    public AreaGate[] Gates;

    int gateCount;
    int gateNo;

    void StepGates()
    {
        if (OurGameControl.InMenu)
            return;

        gateCount++;
        if (gateCount < FramesPerGate)
            return;

        gateCount = 0;
        // Gates needs at least one entry, or the remainder divides by zero. With 4 gates, each has
        // its turn every 20 frames outside the menu.
        gateNo = (gateNo + 1) % Gates.Length;
        AreaGate gate = Gates[gateNo];
        if (gate.Swinging)
            return;

        Node ranger = OurGameControl.RangerTransform;
        bool near = gate.GatePoTransform.DistanceTo(ranger) < gate.GateOpenDistance;
        // The area test counts this gate too, so one that is already open doesn't start its clip
        // again.
        if (near && !GateAreaOpen(gate.GateAreaNo))
            gate.Swing(open: true);
        else if (!near && gate.GateOpen && IsClear(gate, ranger) && IsClear(gate, DunerunnerTransform))
            gate.Swing(open: false);
    }

    static bool IsClear(AreaGate gate, Node? passer) =>
        passer is null || gate.GateClosePoTransform.DistanceTo(passer) > gate.GateCloseDistance;

    bool GateAreaOpen(int area)
    {
        foreach (AreaGate gate in Gates)
        {
            if (gate.GateAreaNo == area && gate.GateOpen)
                return true;
        }

        return false;
    }
}
