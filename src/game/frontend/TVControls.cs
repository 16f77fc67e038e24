using static Farwild.Game.Frontend.MenuFocus;

namespace Farwild.Game.Frontend;

/// <summary>Works the menu with a television's remote: moves the focus, and presses what has it.</summary>
public sealed class TVControls : Behaviour
{
    const float SensitivityStep = 0.00125f;
    const float SliderStep = 0.0125f;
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
        { SelectionNo: Languages } => MenuLangaugeDropdown.ChosenRow,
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
        Remote.Focus(null);
    }

    protected override void OnFrame()
    {
        screen = Shown();
        if (screen == MenuScreen.None)
        {
            Remote.Focus(null);
            return;
        }

        FollowScreen();
        if (Obey(Remote.UpdateControlStates()) && Shown() is not MenuScreen.None and var opened)
        {
            // A click can open another screen, and the focus goes to it at once.
            screen = opened;
            FollowScreen();
        }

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

    /// <summary>The list is open while the focus is on it, and shuts as it leaves; the mouse opens its own.</summary>
    void HoldLanguagesOpen()
    {
        bool open = SelectionNo == Languages && Remote.Showing;
        if (open || languagesHeld)
            MenuLangaugeDropdown.Open = open;
        languagesHeld = open;
    }

    /// <summary>Brings the focus onto the screen that the menu shows, if it has been left behind.</summary>
    void FollowScreen()
    {
        ScreenFocus on = MenuFocus.On(screen);
        if (!on.Controls.Contains(SelectionNo) || !Usable(SelectionNo))
            SelectionNo = on.First;
    }

    /// <returns>Whether the press clicked a button.</returns>
    bool Obey(Press press)
    {
        ScreenFocus on = MenuFocus.On(screen);
        switch (press)
        {
            case Press.A when SelectionNo != Languages:
                return PressSelected();
            case Press.B when (Television ? on.TelevisionBack : on.Back) is { } back:
                ((Button)Controls[back]).Click();
                return true;
            case Press.Left or Press.Right when Selected is Slider slider:
                float step = SelectionNo == Sensitivity ? SensitivityStep : SliderStep;
                slider.Value += press == Press.Right ? step : -step;
                break;
            case Press.Left when OnRow:
                MoveLeftContentPane();
                break;
            case Press.Right when OnRow:
                MoveContentPane();
                break;
            case Press.Up or Press.Down when SelectionNo == Languages:
                MenuLangaugeDropdown.Value += press == Press.Down ? 1 : -1;
                Swipe();
                break;
            default:
                Move(press);
                break;
        }

        return false;
    }

    bool PressSelected()
    {
        Button? button = Selected as Button;
        button?.Click();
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

            SelectionNo = next;
            Swipe();
            return;
        }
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
