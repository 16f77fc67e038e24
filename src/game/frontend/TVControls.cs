using static Farwild.Game.Frontend.MenuFocus;

namespace Farwild.Game.Frontend;

/// <summary>Works the menu with a television's remote: moves the focus, and presses what has it.</summary>
public sealed class TVControls : Behaviour
{
    const float SensitivityStep = 0.00125f;
    const float SliderStep = 0.0125f;

    /// <summary>Away from a television a slider goes from end to end in this many presses of a key.</summary>
    const int SliderPresses = 20;
    const float RowEase = 0.25f;

    public MenuMainLoop MenuMainLoop;
    public MainMenuController MainMenuController;
    public AudioOneShot AudioOneShot;
    public Remote Remote;

    /// <summary>By <see cref="MenuFocus"/>.</summary>
    public readonly Dictionary<int, Control> Controls = [];

    /// <summary>The shop indexes of the tiles, from left to right.</summary>
    public int[] Row;
    public ScrollView Shelf;

    MenuScreen screen;
    int placeInRow;
    bool languagesHeld;

    /// <summary>Away from a television, the focus of each screen as it was left for a deeper one.</summary>
    readonly Dictionary<MenuScreen, int> left = [];

    /// <summary>The main button from which the focus went over to the language button or the banner.</summary>
    int cameFrom = Play;

    /// <summary>The row of the open language list that has the focus, which is taken only by A.</summary>
    int browsed;

    /// <summary>The focused control, by its number on <see cref="screen"/>.</summary>
    public int SelectionNo { get; private set; }

    /// <summary>The shop index of the tile that has the focus, or had it last.</summary>
    public int UpgradeItemNo => Row[placeInRow];

    public bool TVMenuScreen => screen == MenuScreen.Main;
    public bool TVUpgradeScreen => screen is MenuScreen.Shop or MenuScreen.Confirm;
    public bool TVAllOptionScreen => screen == MenuScreen.Hub;
    public bool TVOptionControlsScreen => screen == MenuScreen.Controls;
    public bool TVOptionGfxScreen => screen == MenuScreen.Graphics;
    public bool UpgradesConfirmOn => screen == MenuScreen.Confirm;

    Dropdown MenuLangaugeDropdown => (Dropdown)Controls[Languages];

    bool OnRow => screen == MenuScreen.Shop && SelectionNo == Item;

    Control Selected => this switch
    {
        { OnRow: true } => MenuMainLoop.ShopTiles[UpgradeItemNo].ShopItemsObj.Require<Button>(),
        { SelectionNo: Languages, Television: true } => MenuLangaugeDropdown.ChosenRow,
        { SelectionNo: LanguageList } => MenuLangaugeDropdown.Row(browsed),
        _ => Controls[SelectionNo],
    };

    bool Television => MenuMainLoop.AnyTelevision;

    /// <summary>The menu lets one panel at a time answer to the pointer.</summary>
    (Group Panel, MenuScreen Screen)[] Panels => field ??=
    [
        (MainMenuController.MainCanvasGroup, MenuScreen.Main),
        (MainMenuController.OptionsCanvasGroup, MenuScreen.Hub),
        (MainMenuController.ControlsCanvasGroup, MenuScreen.Controls),
        (MainMenuController.GraphicsCanvasGroup, MenuScreen.Graphics),
        (MainMenuController.UpgradeCanvasGroup, MenuScreen.Shop),
    ];

    public void MoveContentPane() => StepAlongRow(1);

    public void MoveLeftContentPane() => StepAlongRow(-1);

    protected override void OnEnable()
    {
        SelectionNo = Play;
        Remote.ReTime();
    }

    protected override void OnDisable()
    {
        screen = MenuScreen.None;
        left.Clear();
        Remote.Focus(null);
    }

    protected override void OnFrame()
    {
        MenuScreen shown = Shown();
        if (shown == MenuScreen.None)
        {
            screen = shown;
            Remote.Focus(null);
            return;
        }

        FollowScreen(shown);

        // A click can open another screen, and the focus goes to it at once.
        if (Obey(Remote.UpdateControlStates()) && Shown() is not MenuScreen.None and var opened)
            FollowScreen(opened);

        HoldLanguagesOpen();
        Remote.Focus(Selected);
        if (OnRow && Remote.Showing)
            Shelf.Offset = Scalar.Lerp(Shelf.Offset, Selected.Node.LocalPosition.X - Shelf.Size.X / 2, RowEase);
    }

    /// <summary>In the shop, the confirmation stands over the row.</summary>
    MenuScreen Shown()
    {
        if (!Live)
            return MenuScreen.None;

        MenuScreen shown = Array.Find(Panels, static pair => pair.Panel.Interactive).Screen;
        return shown == MenuScreen.Shop && MenuMainLoop.GUIUpgradesShopObj.Shown ? MenuScreen.Confirm : shown;
    }

    /// <summary>
    /// The list is open while the focus is in it, and shuts as it leaves; the mouse opens its own. On a television the
    /// focus steps through the languages on the button itself.
    /// </summary>
    void HoldLanguagesOpen()
    {
        bool open = SelectionNo == (Television ? Languages : LanguageList) && Remote.Showing;
        if (open || languagesHeld)
            MenuLangaugeDropdown.Open = open;
        languagesHeld = open;
    }

    /// <summary>
    /// Brings the focus onto the screen that the menu shows, if it has been left behind. Away from a television, a
    /// screen that is come back to has the focus where it was left, on the button that led on.
    /// </summary>
    void FollowScreen(MenuScreen shown)
    {
        if (shown != screen)
        {
            if (screen != MenuScreen.None)
                left[screen] = SelectionNo;
            if (!Television && Depth(shown) < Depth(screen) && left.TryGetValue(shown, out int earlier))
                SelectionNo = earlier;
            screen = shown;
        }

        ScreenFocus on = MenuFocus.On(screen);
        if (!on.Controls.Contains(SelectionNo) || !Usable(SelectionNo))
            SelectionNo = on.Opening(Television);
    }

    /// <returns>Whether the press clicked a button.</returns>
    bool Obey(Press press)
    {
        ScreenFocus on = MenuFocus.On(screen);
        switch (press)
        {
            case Press.A when SelectionNo == Languages && !Television:
                browsed = MenuLangaugeDropdown.Value;
                GoTo(LanguageList);
                break;
            case Press.A when SelectionNo == LanguageList:
                MenuLangaugeDropdown.Value = browsed;
                GoTo(Languages);
                break;
            case Press.A when SelectionNo != Languages:
                return PressSelected();
            case Press.B or Press.Left when SelectionNo == LanguageList:
                GoTo(Languages);
                break;
            case Press.Left when !Television && SelectionNo is Languages or Banner:
                GoTo(cameFrom);
                break;
            case Press.B when (Television ? on.TelevisionBack : on.Back) is { } back:
                ((Button)Controls[back]).Click();
                return true;
            case Press.Left or Press.Right when Selected is Slider slider && !(Television && SelectionNo == Volume):
                float step = Television ? SelectionNo == Sensitivity ? SensitivityStep : SliderStep
                    : slider.Range / SliderPresses;
                slider.Value += press == Press.Right ? step : -step;
                break;
            case Press.Left when OnRow:
                MoveLeftContentPane();
                break;
            case Press.Right when OnRow:
                MoveContentPane();
                break;
            case Press.Up or Press.Down when SelectionNo == LanguageList:
                browsed = Math.Clamp(browsed + (press == Press.Down ? 1 : -1), 0, MenuLangaugeDropdown.Count - 1);
                Swipe();
                break;
            case Press.Up or Press.Down when SelectionNo == Languages && Television:
                MenuLangaugeDropdown.Value += press == Press.Down ? 1 : -1;
                Swipe();
                break;
            default:
                Move(press);
                break;
        }

        return false;
    }

    /// <summary>A tile that cannot be bought answers a click with nothing; a remote's press is told so.</summary>
    bool PressSelected()
    {
        Button? button = Selected as Button;
        button?.Click();
        if (OnRow && !MenuMainLoop.GUIUpgradesShopObj.Shown)
            AudioOneShot.PlayRefusalSound();
        if (SelectionNo == Offer)
            SelectionNo = ShopBack;
        return button is not null;
    }

    void Move(Press press)
    {
        foreach (int next in MovesFrom(screen, SelectionNo, Television).Towards(press))
        {
            if (!Usable(next))
                continue;

            if (next is Languages or Banner && SelectionNo is not (Languages or Banner))
                cameFrom = SelectionNo;
            GoTo(next);
            return;
        }
    }

    void GoTo(int control)
    {
        SelectionNo = control;
        Swipe();
    }

    void StepAlongRow(int step)
    {
        int next = Math.Clamp(placeInRow + step, 0, Row.Length - 1);
        if (next == placeInRow)
            return;

        placeInRow = next;
        Swipe();
    }

    bool Usable(int control)
    {
        bool locked = MenuMainLoop.LowestSettings && control is >= Anisotropic and <= DrawDistance;
        return screen == MenuScreen.Shop && control == Item || Controls[control].Live && !locked;
    }

    void Swipe()
    {
        Remote.ReTime();
        AudioOneShot.PlaySwipeSound();
    }
}
