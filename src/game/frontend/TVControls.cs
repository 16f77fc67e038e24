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

    int focus;
    int placeInRow;
    bool languagesHeld;

    /// <summary>The focused control. The first of the main menu and the shop's row are both 0.</summary>
    public int SelectionNo => focus == Item ? 0 : focus;

    /// <summary>The shop index of the tile that has the focus, or had it last.</summary>
    public int UpgradeItemNo => Row[placeInRow];

    public bool TVMenuScreen => Showing(MainMenuController.MainCanvasGroup);
    public bool TVUpgradeScreen => Showing(MainMenuController.UpgradeCanvasGroup);
    public bool TVAllOptionScreen => Showing(MainMenuController.OptionsCanvasGroup);
    public bool TVOptionControlsScreen => Showing(MainMenuController.ControlsCanvasGroup);
    public bool TVOptionGfxScreen => Showing(MainMenuController.GraphicsCanvasGroup);
    public bool UpgradesConfirmOn => MenuMainLoop.GUIUpgradesShopObj.Shown;

    Dropdown MenuLangaugeDropdown => (Dropdown)Controls[Languages];

    Control Selected => focus switch
    {
        Item => MenuMainLoop.ShopTiles[UpgradeItemNo].ShopItemsObj.Require<Button>(),
        Languages => MenuLangaugeDropdown.ChosenRow,
        _ => Controls[focus],
    };

    bool Television => MenuMainLoop.AnyTelevision;

    /// <summary>
    /// Back from the main menu quits on a television; elsewhere Escape has always been harmless there. Back from the
    /// confirmation declines, as Escape does, except on a television, where it leaves the shop.
    /// </summary>
    Screen? CurrentScreen => this switch
    {
        { TVMenuScreen: true } => new(Play, MenuTutorial, First: Play, Back: Television ? Quit : null),
        { TVAllOptionScreen: true } => new(HubControls, HubBack, First: HubControls, Back: HubBack),
        { TVOptionControlsScreen: true } => new(Sensitivity, ControlsBack, First: Sensitivity, Back: ControlsBack),
        { TVOptionGfxScreen: true } => new(Music, GraphicsBack, First: Volume, Back: GraphicsBack),
        { UpgradesConfirmOn: true } => new(Yes, No, First: Yes, Back: Television ? ShopBack : No),
        { TVUpgradeScreen: true } => new(Item, ShopBack, First: Item, Back: ShopBack),
        _ => null,
    };

    public void MoveContentPane() => StepAlongRow(1);

    public void MoveLeftContentPane() => StepAlongRow(-1);

    protected override void OnEnable()
    {
        focus = Play;
        Remote.ReTime();
    }

    protected override void OnDisable() => Remote.Focus(null);

    protected override void OnFrame()
    {
        if (FollowScreen() is not { } screen)
        {
            Remote.Focus(null);
            return;
        }

        Obey(Remote.UpdateControlStates(), screen);
        FollowScreen();
        HoldLanguagesOpen();
        Remote.Focus(Selected);
        if (focus == Item && Remote.Showing)
            Shelf.Offset = Scalar.Lerp(Shelf.Offset, Selected.Node.LocalPosition.X - Shelf.Size.X / 2, RowEase);
    }

    /// <summary>The list is open while the focus is on it, and shuts as it leaves; the mouse opens its own.</summary>
    void HoldLanguagesOpen()
    {
        bool open = focus == Languages && Remote.Showing;
        if (open || languagesHeld)
            MenuLangaugeDropdown.Open = open;
        languagesHeld = open;
    }

    bool Showing(Group panel) => Live && panel.Interactive;

    /// <summary>Brings the focus onto the screen that the menu shows, if it has been left behind.</summary>
    Screen? FollowScreen()
    {
        if (CurrentScreen is not { } screen)
            return null;

        if (focus < screen.From || focus > screen.To || !Usable(focus))
            focus = screen.First;
        return screen;
    }

    void Obey(Press press, Screen screen)
    {
        switch (press)
        {
            case Press.A when focus != Languages:
                PressSelected();
                break;
            case Press.B when screen.Back is { } back:
                ((Button)Controls[back]).Click();
                break;
            case Press.Left or Press.Right when Selected is Slider slider:
                float step = focus == Sensitivity ? SensitivityStep : SliderStep;
                slider.Value += press == Press.Right ? step : -step;
                break;
            case Press.Left when focus == Item:
                MoveLeftContentPane();
                break;
            case Press.Right when focus == Item:
                MoveContentPane();
                break;
            case Press.Up or Press.Down when focus == Languages:
                MenuLangaugeDropdown.Value += press == Press.Down ? 1 : -1;
                Swipe();
                break;
            default:
                Move(press);
                break;
        }
    }

    void PressSelected()
    {
        (Selected as Button)?.Click();
        if (focus == Offer)
            focus = ShopBack;
    }

    void Move(Press press)
    {
        foreach (int next in MovesFrom(focus, Television).Towards(press))
        {
            if (!Usable(next))
                continue;

            focus = next;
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
        return control == Item || Controls[control].Live && !locked;
    }

    void Swipe()
    {
        Remote.ReTime();
        AudioOneShot.PlaySwipeSound();
    }

    /// <summary>A screen of the menu: its range of controls, the one that it opens with, and its way back.</summary>
    readonly record struct Screen(int From, int To, int First, int? Back);
}
