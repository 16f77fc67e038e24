using static Farwild.Game.Frontend.MenuFocus;

namespace Farwild.Game.Frontend;

/// <summary>The menu's controls that a remote can reach. Each screen has its own hundred.</summary>
public static class MenuFocus
{
    public const int Play = 0, Upgrades = 1, Options = 2, Languages = 3, Quit = 4;
    public const int Item = 100, Offer = 200, ShopBack = 201, Yes = 300, No = 301;
    public const int HubControls = 401, HubGraphics = 402, HubBack = 403;
    public const int Sensitivity = 500, Invert = 501, Tutorial = 503, ControlsBack = 504;
    public const int Music = 600, Volume = 601, Lowest = 602, Anisotropic = 603, AntiAliasing = 604;
    public const int Shadows = 605, DrawDistance = 606, GraphicsBack = 607;
}

/// <summary>Works the menu with a television's remote: moves the focus, and presses what has it.</summary>
public sealed class TVControls : Behaviour
{
    const float SensitivityStep = 0.00125f;
    const float SliderStep = 0.0125f;
    const float RowEase = 0.25f;

    static readonly Dictionary<int, Moves> Table = new()
    {
        [Play] = new([Upgrades], [Options], [Upgrades], []),
        [Upgrades] = new([], [Play], [], [Play]),
        [Options] = new([Play], [Quit], [Upgrades], []),
        [Quit] = new([Options], [Languages], [Upgrades], []),
        [Languages] = new([], [], [Upgrades], []),

        [Item] = new([Offer, ShopBack], [Offer, ShopBack], [], []),
        [Offer] = new([ShopBack], [Item], [ShopBack], []),
        [ShopBack] = new([Item], [Offer, Item], [], [Item]),
        [Yes] = new([], [], [], [No]),
        [No] = new([], [], [Yes], []),

        [HubControls] = new([], [HubGraphics], [], []),
        [HubGraphics] = new([HubControls], [HubBack], [], []),
        [HubBack] = new([HubGraphics], [], [], []),

        [Sensitivity] = new([], [Invert], [], []),
        [Invert] = new([Sensitivity], [Tutorial], [], []),
        [Tutorial] = new([Invert], [ControlsBack], [ControlsBack], []),
        [ControlsBack] = new([Tutorial], [], [], [Tutorial]),

        [Music] = new([], [Volume], [GraphicsBack], [Volume]),
        [Volume] = new([Music], [Lowest], [], []),
        [Lowest] = new([Volume], [Anisotropic, GraphicsBack], [Volume], []),
        [Anisotropic] = new([Lowest], [AntiAliasing], [GraphicsBack], []),
        [AntiAliasing] = new([Anisotropic], [Shadows], [GraphicsBack], []),
        [Shadows] = new([AntiAliasing], [DrawDistance], [GraphicsBack], []),
        [DrawDistance] = new([Shadows], [GraphicsBack], [], []),
        [GraphicsBack] = new([DrawDistance, Lowest], [Music], [], [DrawDistance, Lowest]),
    };

    public MenuMainLoop MenuMainLoop;
    public MainMenuController MainMenuController;
    public Remote Remote;

    /// <summary>By <see cref="MenuFocus"/>.</summary>
    public readonly Dictionary<int, Control> Controls = [];

    /// <summary>The shop's tiles, from left to right.</summary>
    public Control[] Tiles;
    public ScrollView Shelf;

    int UpgradeItemNo;

    public int SelectionNo { get; private set; }

    /// <summary>
    /// The screen that the menu shows: its range of focuses, the one it opens with, and its way back.
    /// </summary>
    (int From, int To, int First, int Back) Screen => MainMenuController switch
    {
        { GraphicsCanvasGroup.Interactive: true } => (Music, GraphicsBack, Volume, GraphicsBack),
        { ControlsCanvasGroup.Interactive: true } => (Sensitivity, ControlsBack, Sensitivity, ControlsBack),
        { OptionsCanvasGroup.Interactive: true } => (HubControls, HubBack, HubControls, HubBack),
        { MenuMainLoop.GUIUpgradesShopObj.Shown: true } => (Yes, No, Yes, ShopBack),
        { UpgradeCanvasGroup.Interactive: true } => (Item, ShopBack, Item, ShopBack),
        _ => (Play, Quit, Play, Quit),
    };

    Control Selected => SelectionNo == Item ? Tiles[UpgradeItemNo] : Controls[SelectionNo];

    protected override void OnEnable()
    {
        SelectionNo = Play;
        Remote.ReTime();
    }

    protected override void OnFrame()
    {
        var (from, to, first, back) = Screen;
        if (SelectionNo < from || SelectionNo > to || !Usable(SelectionNo))
            SelectionNo = first;

        Press press = Remote.UpdateControlStates();
        if (press == Press.B)
            ((Button)Controls[back]).Click();
        else if (press == Press.A && SelectionNo != Languages)
            (Selected as Button)?.Click();
        else if (press != Press.None && !Adjust(press))
            Move(press);

        Remote.Focus(Selected);
        if (SelectionNo == Item)
            Shelf.Offset = Scalar.Lerp(Shelf.Offset, Selected.Node.LocalPosition.X - Shelf.Size.X / 2, RowEase);
    }

    bool Usable(int focus) => focus == Item
        || Controls[focus].Live && !(MenuMainLoop.LowestSettings && focus is >= Anisotropic and <= DrawDistance);

    /// <returns>Whether the focused control took the direction for itself.</returns>
    bool Adjust(Press press)
    {
        int sideways = press == Press.Right ? 1 : press == Press.Left ? -1 : 0;
        int downwards = press == Press.Down ? 1 : press == Press.Up ? -1 : 0;
        switch (Selected)
        {
            case Slider slider when sideways != 0:
                slider.Value += sideways * (SelectionNo == Sensitivity ? SensitivityStep : SliderStep);
                return true;
            case Dropdown languages when downwards != 0:
                languages.Value += downwards;
                break;
            case Button when SelectionNo == Item && sideways != 0:
                UpgradeItemNo = Math.Clamp(UpgradeItemNo + sideways, 0, Tiles.Length - 1);
                break;
            default:
                return false;
        }

        Swipe();
        return true;
    }

    void Move(Press press)
    {
        foreach (int focus in Table[SelectionNo].Towards(press))
        {
            if (!Usable(focus))
                continue;

            SelectionNo = focus;
            Swipe();
            return;
        }
    }

    void Swipe()
    {
        Remote.ReTime();
        MainMenuController.AudioOneShot.PlaySwipeSound();
    }
}
