namespace Farwild.Game.Player;

// Arrows on the tutorial's range.
public sealed partial class AIHumanCharacterController
{
    /// <summary>Which of the three undead targets have been hit.</summary>
    public readonly bool[] RotwalkerDead = new bool[Tags.Rotwalkers.Count];

    public Node[] ArrowCameraObj;
    public Speaker ArrowHitSound;

    /// <summary>Covers the view while an arrow's camera shows where it struck.</summary>
    public Node TouchScreenArcheryObj;

    public int TutorialArcheryHits { get; private set; }

    /// <summary>Ends the arrow camera's view.</summary>
    public void ArrowTouchScreen()
    {
        if (ArrowReleased)
            return;

        CloseArrowView();
        MainLoop.ShowTutorialControls(true);
    }

    void ResetArchery()
    {
        Array.Clear(RotwalkerDead);
        TutorialArcheryHits = 0;
        CloseArrowView();
        PutArrowsAway();
    }

    void CloseArrowView()
    {
        TouchScreenArcheryObj.Active = false;
        HideArrowCameras();
    }

    void HideArrowCameras()
    {
        foreach (Node camera in ArrowCameraObj)
            camera.Active = false;
    }

    /// <summary>The undead editions score their three undead; the others the faces of the range.</summary>
    void ScoreArrow(Hit hit)
    {
        if (!(MainLoop.RotwalkerGame ? StrikeUndead(hit) : StrikeFace(hit)))
            return;

        ArrowHitSound.Play();
        TutorialArcheryHits++;
    }

    bool StrikeUndead(Hit hit)
    {
        int undead = Tags.Rotwalkers.IndexOf(hit.Collider!.Node.Tag ?? "");
        if (undead < 0 || RotwalkerDead[undead])
            return false;

        RotwalkerDead[undead] = true;
        Arrow.Active = false;
        return true;
    }

    bool StrikeFace(Hit hit)
    {
        if (!hit.IsTagged(Tags.ArcheryTarget))
            return false;

        ArrowCameraObj[ArrowUseNo].Active = TouchScreenArcheryObj.Active = true;
        MainLoop.ShowTutorialControls(false);
        return true;
    }
}
