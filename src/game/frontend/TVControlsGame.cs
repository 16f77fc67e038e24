namespace Farwild.Game.Frontend;

/// <summary>Works the item bar, the pause map and the death dialogs with a remote, whichever is showing.</summary>
public sealed class TVControlsGame : Behaviour
{
    const int Resume = 0, Home = 1, Options = 2, Quest = 3, Tracker = 4;
    const int Bow = 0, BuildFire = 5, AddLog = 6, FirstItem = 7, MediKit = 9;

    static readonly Moves[] PauseMoves =
    [
        new([], [Home], [], [Tracker, Quest]),
        new([Resume], [Options], [], [Tracker, Quest]),
        new([Home], [], [], [Quest]),
        new([Home], [], [Options], []),
        new([Home], [Quest], [Resume], []),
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

    enum Screen { None, ItemBar, ItemView, Pause, Death }

    Screen screen;

    /// <summary>The focused button, or slot of the item bar.</summary>
    public int SelectionNo { get; private set; }

    protected override void OnEnable()
    {
        screen = PauseMap.MapIsShowing ? Screen.Pause : Screen.None;
        SelectionNo = Resume;
        Remote.ReTime();
    }

    protected override void OnFrame()
    {
        FollowScreen();
        Press press = Remote.UpdateControlStates();
        Remote.Focus(screen switch
        {
            Screen.Pause => WorkPauseMap(press),
            Screen.Death => WorkDialog(press),
            Screen.ItemBar => WorkSlots(Bow, AddLog, usual: Bow),
            Screen.ItemView => WorkSlots(FirstItem, ItemSlots.Length - 1, usual: MediKit),
            _ => null,
        });

        if (AIHumanCharacterController.TouchScreenArcheryObj.Shown && press is Press.B or Press.Y)
            AIHumanCharacterController.ArrowTouchScreen();
    }

    void FollowScreen()
    {
        Screen showing =
            MainLoop.ContinueObj.Shown ? Screen.Death
            : PauseMap.MapIsShowing && !PauseMap.MapScrollClosing ? Screen.Pause
            : !AIHumanCharacterController.WeaponsGUIObj.Shown ? Screen.None
            : AIHumanCharacterController.ItemsView ? Screen.ItemView
            : Screen.ItemBar;
        if (showing == screen)
            return;

        screen = showing;
        SelectionNo = showing switch { Screen.Pause => Home, Screen.ItemView => MediKit, _ => 0 };
        if (showing is Screen.Pause or Screen.Death)
            Remote.ReTime();
    }

    Button WorkPauseMap(Press press)
    {
        if (press is Press.B or Press.Y)
            PauseMap.PauseResumeClicked();
        else if (press == Press.A && SelectionNo == Resume && MainLoop.Tutorial)
            MainLoop.TutorialEnd();
        else if (press == Press.A)
            PauseButtons[SelectionNo].Click();

        foreach (int focus in PauseMoves[SelectionNo].Towards(press))
        {
            if (!PauseButtons[focus].Live)
                continue;

            SelectionNo = focus;
            Remote.ReTime();
            break;
        }

        return PauseButtons[SelectionNo];
    }

    Button WorkDialog(Press press)
    {
        if (press is Press.Left or Press.Right)
            SelectionNo = press == Press.Left ? 0 : 1;

        Button focused = DieNoOfferButton.Live ? DieNoOfferButton : SelectionNo == 0 ? DieYesButton : DieNoButton;
        if (press == Press.A)
            focused.Click();
        return focused;
    }

    /// <summary>The shoulder buttons step through the slots that are shown, and Y uses the focused one.</summary>
    Button? WorkSlots(int first, int last, int usual)
    {
        if (InSlot(SelectionNo) is null)
            SelectionNo = SelectionNo == BuildFire && InSlot(AddLog) is not null ? AddLog : usual;

        Input input = Engine.Input;
        int step = input.Pressed(Actions.LeftTopShoulder) ? 1 : input.Pressed(Actions.RightTopShoulder) ? -1 : 0;
        for (int slot = SelectionNo + step; step != 0 && slot >= first && slot <= last; slot += step)
        {
            if (InSlot(slot) is not null)
                return InSlot(SelectionNo = slot);
        }

        if (input.Pressed(Actions.Y))
            InSlot(SelectionNo)?.Click();
        return InSlot(SelectionNo);
    }

    Button? InSlot(int slot) => Array.Find(ItemSlots[slot], static button => button.Live);
}
