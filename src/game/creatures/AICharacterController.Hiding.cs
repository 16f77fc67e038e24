namespace Farwild.Game.Creatures;

/// <summary>How far an armoured animal has drawn itself under its shell.</summary>
public enum ShellStage { Open, Closing, Closed, Opening }

// An armoured animal, hit anywhere but on the head, crouches under its shell until the ranger keeps away.
public sealed partial class AICharacterController
{
    const int HidingFrames = 91;
    const int LeastHideDistance = 10;
    const int MostHideDistance = 50;

    public bool AnimalCanHide;

    int AnimalHideCount;

    public ShellStage Shell { get; private set; }
    public bool AnimalIntoHide => Shell is ShellStage.Closing;
    public bool AnimalHiding => Shell is ShellStage.Closed;
    public bool AnimalOutHide => Shell is ShellStage.Opening;
    public float AnimalHideDistance { get; private set; }

    void MakeAnimalHide()
    {
        AnimalIdle = false;
        Shell = ShellStage.Closing;
        OurHeadLookController.NoLook = Agent.Stopped = true;
        AnimalHideDistance = Dice.Range(LeastHideDistance, MostHideDistance);
        AnimalHideCount = 0;
        AnimalAnimation.CrossFade(CreatureClips.Hide);
    }

    /// <returns>Whether hiding took up the frame.</returns>
    bool StepHiding()
    {
        if (AnimalIntoHide)
        {
            if (!AnimalAnimation.IsPlaying(CreatureClips.Hide))
                Shell = ShellStage.Closed;
        }
        else if (AnimalHiding)
        {
            if (RangerDistance > AnimalHideDistance)
                WaitToComeOut();
        }
        else if (AnimalOutHide)
        {
            if (!AnimalAnimation.IsPlaying(CreatureClips.OutHide))
                StandUp();
        }
        else
        {
            return false;
        }

        return true;
    }

    void WaitToComeOut()
    {
        AnimalHideCount++;
        if (AnimalHideCount >= HidingFrames)
            ComeOut();
    }

    void ComeOut()
    {
        Shell = ShellStage.Opening;
        AnimalAnimation.CrossFade(CreatureClips.OutHide);
    }

    /// <summary>It stays where it hid until its idle spell runs out, and notices the ranger as it did before.</summary>
    void StandUp()
    {
        Shell = ShellStage.Open;
        AnimalIdle = true;
        ResumeGait(RecoveryFadeSeconds);
    }
}
