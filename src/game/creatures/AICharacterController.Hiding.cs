namespace Farwild.Game.Creatures;

// An armoured animal, hit anywhere but on the head, crouches under its shell until the ranger keeps away.
public sealed partial class AICharacterController
{
    const int HidingFrames = 91;
    const int LeastHideDistance = 10;
    const int MostHideDistance = 50;

    public bool AnimalCanHide;

    int AnimalHideCount;

    public bool AnimalIntoHide { get; private set; }
    public bool AnimalHiding { get; private set; }
    public bool AnimalOutHide { get; private set; }
    public float AnimalHideDistance { get; private set; }

    void MakeAnimalHide()
    {
        AnimalIdle = AnimalOutHide = false;
        AnimalIntoHide = OurHeadLookController.NoLook = Agent.Stopped = true;
        AnimalHideDistance = Dice.Range(LeastHideDistance, MostHideDistance);
        AnimalHideCount = 0;
        AnimalAnimation.CrossFade(CreatureClips.Hide);
    }

    /// <returns>Whether hiding took up the frame.</returns>
    bool StepHiding()
    {
        if (AnimalIntoHide)
        {
            AnimalIntoHide = AnimalAnimation.IsPlaying(CreatureClips.Hide);
            AnimalHiding = !AnimalIntoHide;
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
        AnimalHiding = false;
        AnimalOutHide = true;
        AnimalAnimation.CrossFade(CreatureClips.OutHide);
    }

    /// <summary>It stays where it hid until its idle spell runs out, and notices the ranger as it did before.</summary>
    void StandUp()
    {
        AnimalOutHide = false;
        AnimalIdle = true;
        ResumeGait(RecoveryFadeSeconds);
    }
}
