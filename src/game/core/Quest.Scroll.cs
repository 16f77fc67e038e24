namespace Farwild.Game.Core;

public sealed partial class Quest
{
    public const string OpenClip = "ScrollQuestOpen";
    public const string CloseClip = "ScrollQuestClose";
    public const float ScrollDown = -0.225f;
    public const float ScrollUp = -0.115f;

    const float ScrollStep = 0.01f;
    const int ReadingFrames = 180;

    public Node QuestObj;
    public Node CameraQuestObj;
    public Node AnimalQuestObj;
    public Node QuestTouchObj;
    public Node ScrollQuestTransform;
    public ClipPlayer QuestAnimation;
    public Speaker ScrollSound;
    public Speaker ScrollFanFareSound;

    int QuestOpenCountNo;
    bool QuestScrollOpening;
    bool QuestScrollClosing;

    /// <summary>A build project waits for the animal quest to close.</summary>
    bool QuesBuildAboutToShow;

    public bool QuestOpening { get; private set; }
    public bool QuestClosing { get; private set; }
    public bool AnimalQuestShowing { get; private set; }

    float ScrollHeight
    {
        get => ScrollQuestTransform.LocalPosition.Y;
        set => ScrollQuestTransform.LocalPosition = ScrollQuestTransform.LocalPosition with { Y = value };
    }

    public void QuestOpen()
    {
        Unroll();
        QuestOpenCountNo = 0;
        QuestOpening = true;
        ScrollFanFareSound.Play();
    }

    public void QuestClose()
    {
        RollUp();
        QuestClosing = true;
    }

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
        Unroll();
        QuestScrollOpening = true;
        if (Quest_Build_In_Porgress[BuildItemNo])
            PlayWorkSound(BuildItemNo);
        else
            ScrollFanFareSound.Play();
    }

    void QuestBuildClose()
    {
        RollUp();
        QuestScrollClosing = true;
    }

    void Unroll()
    {
        Blank();
        AnimalQuestShowing = false;
        CameraQuestObj.Active = true;
        QuestObj.Active = true;
        ScrollHeight = ScrollDown;
        QuestAnimation.Play(OpenClip);
    }

    void RollUp()
    {
        Blank();
        QuestAnimation.Play(CloseClip);
        ScrollSound.Play();
    }

    /// <summary>Wipes the scroll and ends whatever motion it was in, since it can make only one at a time.</summary>
    void Blank()
    {
        QuestOpening = QuestClosing = QuestScrollOpening = QuestScrollClosing = false;
        AnimalQuestObj.Active = false;
        QuestTouchObj.Active = false;
        BuildObj.Active = false;
    }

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

    void RaiseScroll()
    {
        if (!QuestOpening && !QuestScrollOpening)
            return;

        ScrollHeight = Scalar.Approach(ScrollHeight, ScrollUp, ScrollStep);
        if (ScrollHeight < ScrollUp || QuestAnimation.IsPlaying(OpenClip))
            return;

        AnimalQuestShowing = QuestOpening;
        AnimalQuestObj.Active = QuestOpening;
        QuestTouchObj.Active = QuestOpening;
        BuildObj.Active = QuestScrollOpening;
        QuestOpening = QuestScrollOpening = false;
    }

    void LowerScroll()
    {
        if (!QuestClosing && !QuestScrollClosing)
            return;

        ScrollHeight = Scalar.Approach(ScrollHeight, ScrollDown, ScrollStep);
        if (QuestObj.Shown && QuestAnimation.IsPlaying(CloseClip))
            return;

        QuestClosing = QuestScrollClosing = AnimalQuestShowing = false;
        QuestObj.Active = false;
        CameraQuestObj.Active = false;
        QuestActive = QuesBuildAboutToShow;
        QuesBuildAboutToShow = false;
        if (QuestActive)
            QuestBuildOpen();
    }
}
