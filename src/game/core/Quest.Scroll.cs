namespace Farwild.Game.Core;

public sealed partial class Quest
{
    public const string OpenClip = "ScrollQuestOpen";
    public const string CloseClip = "ScrollQuestClose";
    public const float ScrollDown = -0.225f;
    public const float ScrollUp = -0.115f;

    const float ScrollStep = 0.01f;
    const int ReadingFrames = 180;

    /// <summary>A press of Select this soon after the animal quest went out of sight was still meant for it.</summary>
    const int LateSelectFrames = 30;

    public Node QuestObj;
    public Node CameraQuestObj;
    public Node AnimalQuestObj;
    public Node QuestTouchObj;
    public Node ScrollQuestTransform;
    public ClipPlayer QuestAnimation;

    /// <summary>The remote or pad, whose Select rolls the scroll up where a finger would tap it.</summary>
    public Remote? Remote;
    public Speaker ScrollSound;
    public Speaker ScrollFanFareSound;

    int QuestOpenCountNo;
    int framesSinceGone = LateSelectFrames;

    /// <summary>The scroll that the parchment is raising, or lowering: it makes one motion at a time.</summary>
    Scroll rising;
    Scroll sinking;

    /// <summary>The scroll whose page has come up. It stays up as the parchment sinks, until it is out of sight.</summary>
    Scroll up;

    /// <summary>A build project waits for the animal quest to close.</summary>
    bool QuesBuildAboutToShow;

    /// <summary>The two scrolls that the one parchment carries.</summary>
    enum Scroll { None, AnimalQuest, BuildProject }

    public bool QuestOpening => rising == Scroll.AnimalQuest;
    public bool QuestClosing => sinking == Scroll.AnimalQuest;
    public bool AnimalQuestShowing => up == Scroll.AnimalQuest;
    bool QuestScrollOpening => rising == Scroll.BuildProject;
    bool QuestScrollClosing => sinking == Scroll.BuildProject;

    float ScrollHeight
    {
        get => ScrollQuestTransform.LocalPosition.Y;
        set => ScrollQuestTransform.LocalPosition = ScrollQuestTransform.LocalPosition with { Y = value };
    }

    public void QuestOpen()
    {
        Unroll(Scroll.AnimalQuest);
        QuestOpenCountNo = 0;
        ScrollFanFareSound.Play();
    }

    public void QuestClose() => RollUp(Scroll.AnimalQuest);

    /// <summary>Takes the scroll out of sight at the end of a game.</summary>
    public void PutAway()
    {
        QuestBuidBegin = false;
        if (AnimalQuestShowing || QuestOpening)
            QuestClose();
        QuestObj.Active = false;
    }

    void QuestBuildOpen()
    {
        Unroll(Scroll.BuildProject);
        if (Quest_Build_In_Porgress[BuildItemNo])
            PlayWorkSound(BuildItemNo);
        else
            ScrollFanFareSound.Play();
    }

    void QuestBuildClose() => RollUp(Scroll.BuildProject);

    void Unroll(Scroll scroll)
    {
        Blank();
        rising = scroll;
        up = Scroll.None;
        CameraQuestObj.Active = true;
        QuestObj.Active = true;
        ScrollHeight = ScrollDown;
        QuestAnimation.Play(OpenClip);
    }

    void RollUp(Scroll scroll)
    {
        Blank();
        sinking = scroll;
        QuestAnimation.Play(CloseClip);
        ScrollSound.Play();
    }

    /// <summary>Wipes the parchment and ends whatever motion it was in.</summary>
    void Blank()
    {
        rising = sinking = Scroll.None;
        AnimalQuestObj.Active = false;
        QuestTouchObj.Active = false;
        BuildObj.Active = false;
    }

    /// <summary>
    /// Select rolls the animal quest up, as a tap does, and already while it rises: a player who sees it coming and
    /// presses to be rid of it means no shot. So does one who presses as it rolls itself away, or just after it has
    /// gone from under his finger. The scroll reads the press before the ranger does, and spends it.
    /// </summary>
    void CloseOnSelect()
    {
        if (!TakesSelect)
            return;

        Remote!.Spend(Press.A);
        if (QuestOpening || (AnimalQuestShowing && !QuestClosing))
            QuestClose();
    }

    /// <summary>
    /// A press of Select in this frame is the animal quest's, from the moment it starts to rise until a moment after
    /// it is out of sight. What else acts on the same press asks, so that the press does only this whatever reads it
    /// first.
    /// </summary>
    public bool TakesSelect =>
        (QuestOpening || AnimalQuestShowing || QuestClosing || framesSinceGone < LateSelectFrames)
        && Remote?.SelectPressed == true;

    /// <summary>Where there is no finger to tap it away, the animal quest closes by itself.</summary>
    void CloseWhenRead()
    {
        bool touchless = MainLoop.TVVersion || MainLoop.DesktopPlay;
        if (!touchless || !AnimalQuestShowing || QuestClosing)
            return;

        QuestOpenCountNo++;
        if (QuestOpenCountNo >= ReadingFrames)
            QuestClose();
    }

    /// <summary>Once the parchment is up, its page is shown.</summary>
    void RaiseScroll()
    {
        if (rising == Scroll.None)
            return;

        ScrollHeight = Scalar.Approach(ScrollHeight, ScrollUp, ScrollStep);
        if (ScrollHeight < ScrollUp || QuestAnimation.IsPlaying(OpenClip))
            return;

        (up, rising) = (rising, Scroll.None);
        AnimalQuestObj.Active = AnimalQuestShowing;
        QuestTouchObj.Active = AnimalQuestShowing;
        BuildObj.Active = up == Scroll.BuildProject;
    }

    void LowerScroll()
    {
        if (sinking == Scroll.None)
            return;

        ScrollHeight = Scalar.Approach(ScrollHeight, ScrollDown, ScrollStep);
        if (QuestObj.Shown && QuestAnimation.IsPlaying(CloseClip))
            return;

        if (sinking == Scroll.AnimalQuest)
            framesSinceGone = 0;
        sinking = up = Scroll.None;
        QuestObj.Active = false;
        CameraQuestObj.Active = false;
        QuestActive = QuesBuildAboutToShow;
        QuesBuildAboutToShow = false;
        if (QuestActive)
            QuestBuildOpen();
    }
}
