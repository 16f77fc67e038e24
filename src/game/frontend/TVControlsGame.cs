namespace Farwild.Game.Frontend;

/// <summary>Works the item bar, the pause map and the death dialogs with a remote, whichever is showing.</summary>
public sealed class TVControlsGame : Behaviour
{
    const int Resume = 0, Home = 1, Options = 2, Quest = 3, Tracker = 4;
    const int Yes = 0, No = 1;
    const int Claim = 0, Later = 1;
    const int Bow = 0, BuildFire = 5, AddLog = 6, Mirror = 7, MediKit = 9, GasCanister = 10;

    /// <summary>By the focused button of the pause map.</summary>
    static readonly FocusMoves[] PauseMoves =
    [
        new(Down: [Home], Right: [Tracker, Quest]),
        new(Up: [Resume], Down: [Options], Right: [Tracker, Quest]),
        new(Up: [Home], Right: [Quest]),
        new(Up: [Home], Left: [Options]),
        new(Up: [Home], Down: [Quest], Left: [Resume]),
    ];

    public MainLoop MainLoop;
    public AIHumanCharacterController AIHumanCharacterController;
    public PauseMap PauseMap;
    public Remote Remote;

    /// <summary>Resume, Home, Options, Quest and Tracker.</summary>
    public Button[] PauseButtons;
    public Button DieYesButton;
    public Button DieNoButton;
    public Button DieNoOfferButton;

    /// <summary>For each slot of the item bar, the buttons that can stand in it. The item view's come last.</summary>
    public Button[][] ItemSlots;

    /// <summary>On a television, the pad's buttons for the item bar, shown while the pad is in hand.</summary>
    public List<Node> PadHintsObj = [];

    /// <summary>On a television, in their place while the remote is in hand: aiming and the item bar take a pad.</summary>
    public Node? NeedPadObj;

    /// <summary>The message in a bottle's Claim and Back to game, where the land has a bottle.</summary>
    public Button[] BottleButtons = [];

    Screen screen;

    enum Screen { None, Weapons, Items, Pause, Offer, NoOffer, Bottle }

    /// <summary>The focused button, or slot of the item bar.</summary>
    public int SelectionNo { get; private set; }

    public bool TVPauseScreen => screen == Screen.Pause;
    public bool TVGameScreen => screen is Screen.Weapons or Screen.Items;
    public bool TVDieScreen => screen == Screen.Offer;
    public bool TVDieNoOfferScreen => screen == Screen.NoOffer;
    public bool TVBottleScreen => screen == Screen.Bottle;

    /// <summary>The tutorial's view of an arrow in its target is waiting to be closed.</summary>
    public bool ArcheryHit => AIHumanCharacterController.TouchScreenArcheryObj.Shown;

    /// <summary>A screen over the game, whose presses never reach the game.</summary>
    bool TakesPresses => screen is Screen.Pause or Screen.Offer or Screen.NoOffer or Screen.Bottle;

    /// <summary>
    /// A television's remote starts on Home. With keys, Escape and then Enter resumes, as players of the desktop
    /// expect, and a slip of the hand throws no game away.
    /// </summary>
    int PauseFocus => MainLoop.AnyTelevision ? Home : Resume;

    Screen Showing => this switch
    {
        { MainLoop.ContinueAdObj.Shown: true } => Screen.Offer,
        { MainLoop.ContinueDieObj.Shown: true } => Screen.NoOffer,
        { PauseMap: { MapIsShowing: true, MapScrollClosing: false } } => Screen.Pause,
        { BottleButtons: [{ Live: true }, ..] } => Screen.Bottle,
        { AIHumanCharacterController.WeaponsGUIObj.Shown: false } => Screen.None,
        { AIHumanCharacterController.ItemsView: true } => Screen.Items,
        _ => Screen.Weapons,
    };

    Button? Selected => this switch
    {
        { TVPauseScreen: true } => PauseButtons[SelectionNo],
        { TVGameScreen: true } => InSlot(SelectionNo),
        { TVDieScreen: true } => SelectionNo == Yes ? DieYesButton : DieNoButton,
        { TVDieNoOfferScreen: true } => DieNoOfferButton,
        { TVBottleScreen: true } => BottleButtons[SelectionNo],
        _ => null,
    };

    public void WeaponsLeftSelect() => StepThroughSlots(1);

    public void WeaponsRightSelect() => StepThroughSlots(-1);

    /// <summary>Back from the options, the pause map is still open, and its Resume button has the focus.</summary>
    protected override void OnEnable()
    {
        screen = PauseMap.MapIsShowing ? Screen.Pause : Screen.None;
        SelectionNo = Resume;
        Remote.ReTime();
    }

    protected override void OnDisable()
    {
        AllScreensReset();
        Remote.Focus(null);
    }

    protected override void OnFrame()
    {
        FollowScreen();
        ShowHands();
        Press press = Remote.UpdateControlStates(spends: TakesPresses);
        if (ArcheryHit)
            WorkArrowView(press);
        else if (TVPauseScreen)
            WorkPauseMap(press);
        else if (TVGameScreen)
            WorkItemBar();
        else if (TVDieScreen || TVDieNoOfferScreen)
            WorkDialog(press);
        else if (TVBottleScreen)
            WorkBottle(press);
        Remote.Focus(ArcheryHit || TVGameScreen && !Remote.PadInHand ? null : Selected);
    }

    void AllScreensReset() => screen = Screen.None;

    /// <summary>The remote walks, steers and fires; the pad's right stick aims, and its buttons work the item bar.</summary>
    void ShowHands()
    {
        bool pad = Remote.PadInHand;
        foreach (Node hint in PadHintsObj)
            hint.Active = pad;
        NeedPadObj?.Active = !pad;
    }

    void FollowScreen()
    {
        if (Showing == screen)
            return;

        screen = Showing;
        SelectionNo = screen switch
        {
            Screen.Pause => PauseFocus,
            Screen.Items => MediKit,
            Screen.Weapons => Bow,
            _ => Yes,
        };
        if (!TVGameScreen)
            Remote.ReTime();
    }

    /// <summary>Away from a television, B is left to pause the game over the arrow camera.</summary>
    void WorkArrowView(Press press)
    {
        if (press == Press.Y || press == Press.B && MainLoop.AnyTelevision)
            AIHumanCharacterController.ArrowTouchScreen();
    }

    void WorkPauseMap(Press press)
    {
        if (press is Press.B or Press.Y)
            PauseMap.PauseResumeClicked();
        else if (press == Press.A)
            PressPauseButton();
        else
            MoveOnPauseMap(press);
    }

    /// <summary>A television has no other way out of the tutorial than its Resume.</summary>
    void PressPauseButton()
    {
        Remote.ReTime();
        if (SelectionNo == Resume && MainLoop.Tutorial && MainLoop.AnyTelevision)
            MainLoop.TutorialEnd();
        else
            PauseButtons[SelectionNo].Click();
    }

    void MoveOnPauseMap(Press press)
    {
        foreach (int next in PauseMoves[SelectionNo].Towards(press))
        {
            if (!PauseButtons[next].Live)
                continue;

            SelectionNo = next;
            Remote.ReTime();
            return;
        }
    }

    void WorkDialog(Press press)
    {
        if (press == Press.A)
            Selected?.Click();
        else if (TVDieScreen && press is Press.Left or Press.Right)
            SelectionNo = press == Press.Left ? Yes : No;
    }

    /// <summary>Claim stands on the right of Back to game, which B also presses.</summary>
    void WorkBottle(Press press)
    {
        if (press == Press.A)
            BottleButtons[SelectionNo].Click();
        else if (press == Press.B)
            BottleButtons[Later].Click();
        else if (press is Press.Left or Press.Right)
            SelectionNo = press == Press.Left ? Later : Claim;
    }

    /// <summary>The shoulder buttons step through the slots that are shown, and Y uses the focused one.</summary>
    void WorkItemBar()
    {
        if (InSlot(SelectionNo) is null)
            SelectionNo = SlotInsteadOf(SelectionNo);

        if (Remote.Pressed(Actions.LeftTopShoulder))
            WeaponsLeftSelect();
        else if (Remote.Pressed(Actions.RightTopShoulder))
            WeaponsRightSelect();
        else if (Remote.Pressed(Actions.Y))
            InSlot(SelectionNo)?.Click();
    }

    /// <summary>Where the focus goes when its slot is no longer shown.</summary>
    int SlotInsteadOf(int slot)
    {
        if (slot == BuildFire && InSlot(AddLog) is not null)
            return AddLog;
        return screen == Screen.Items ? MediKit : Bow;
    }

    void StepThroughSlots(int step)
    {
        var (first, last) = screen == Screen.Items ? (Mirror, GasCanister) : (Bow, AddLog);
        for (int slot = SelectionNo + step; slot >= first && slot <= last; slot += step)
        {
            if (InSlot(slot) is null)
                continue;

            SelectionNo = slot;
            return;
        }
    }

    Button? InSlot(int slot) => Array.Find(ItemSlots[slot], static button => button.Live);
}
