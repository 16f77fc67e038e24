namespace Farwild.Game.Frontend;

/// <summary>The screens of the menu that a remote works.</summary>
public enum MenuScreen { None, Main, Shop, Confirm, Hub, Controls, Graphics }

/// <summary>The menu's controls that a remote can reach, the screens of them, and the ways between them.</summary>
public static class MenuFocus
{
    public const int Play = 0, Upgrades = 1, Options = 2, Languages = 3, Quit = 4, MenuTutorial = 5;

    /// <summary>The cross-promotion banner, and the language list while a press of its button holds it open.</summary>
    public const int Banner = 32, LanguageList = 40;

    /// <summary>The shop's row of tiles counts as one control, numbered 0 there as Play is on the main menu.</summary>
    public const int Item = 0;

    public const int Offer = 200, ShopBack = 201, Yes = 300, No = 301;
    public const int HubMoreGames = 400, HubControls = 401, HubGraphics = 402, HubBack = 403;
    public const int Sensitivity = 500, Invert = 501, KeyWords = 502, Tutorial = 503, ControlsBack = 504;
    public const int Music = 600, Volume = 601, Lowest = 602, Anisotropic = 603, AntiAliasing = 604;
    public const int Shadows = 605, DrawDistance = 606, GraphicsBack = 607;

    /// <summary>
    /// Back from the main menu quits on a television; elsewhere Escape has always been harmless there. Back from the
    /// confirmation declines, as Escape does, except on a television, where it leaves the shop.
    /// </summary>
    static readonly Dictionary<MenuScreen, ScreenFocus> Screens = new()
    {
        [MenuScreen.Main] =
            new([Play, Upgrades, Options, Languages, Quit, MenuTutorial, Banner, LanguageList], Play, null, Quit),
        [MenuScreen.Shop] = new([Item, Offer, ShopBack], Item, ShopBack, ShopBack),
        [MenuScreen.Confirm] = new([Yes, No], Yes, No, ShopBack),
        [MenuScreen.Hub] = new([HubMoreGames, HubControls, HubGraphics, HubBack], HubControls, HubBack, HubBack),
        [MenuScreen.Controls] = new(
            [Sensitivity, Invert, KeyWords, Tutorial, ControlsBack], Sensitivity, ControlsBack, ControlsBack),
        [MenuScreen.Graphics] = new(
            [Music, Volume, Lowest, Anisotropic, AntiAliasing, Shadows, DrawDistance, GraphicsBack],
            Music, GraphicsBack, GraphicsBack, TelevisionFirst: Volume),
    };

    /// <summary>The row's Left and Right step along its tiles.</summary>
    static readonly FocusMoves FromRow = new(Up: [Offer, ShopBack]);

    /// <summary>
    /// Sliders keep Left and Right for themselves, and the language list Up and Down; but the music's volume lies
    /// between the music box and the column of quality settings, so on a television Left and Right go to them.
    /// </summary>
    static readonly Dictionary<int, FocusMoves> Table = new()
    {
        [Play] = new(Up: [Upgrades], Down: [Options], Left: [Upgrades]),
        [Upgrades] = new(Down: [Play], Right: [Play]),
        [Options] = new(Up: [Play], Down: [Quit], Left: [Upgrades]),
        [Quit] = new(Up: [Options], Down: [Languages], Left: [Upgrades]),
        [Languages] = new(Left: [Upgrades]),
        [LanguageList] = new(Left: [Upgrades]),
        [Banner] = new(Left: [Upgrades]),
        [MenuTutorial] = new(),

        [Offer] = new(Up: [ShopBack], Down: [Item], Left: [ShopBack]),
        [ShopBack] = new(Down: [Offer, Item], Right: [Item]),
        [Yes] = new(Right: [No]),
        [No] = new(Left: [Yes]),

        [HubMoreGames] = new(Down: [HubControls]),
        [HubControls] = new(Up: [HubMoreGames], Down: [HubGraphics]),
        [HubGraphics] = new(Up: [HubControls], Down: [HubBack]),
        [HubBack] = new(Up: [HubGraphics]),

        [Sensitivity] = new(Down: [Invert]),
        [Invert] = new(Up: [Sensitivity], Down: [KeyWords, Tutorial]),
        [KeyWords] = new(Up: [Invert], Down: [Tutorial]),
        [Tutorial] = new(Up: [KeyWords, Invert], Down: [ControlsBack], Left: [ControlsBack]),
        [ControlsBack] = new(Up: [Tutorial], Right: [Tutorial]),

        [Music] = new(Down: [GraphicsBack], Left: [GraphicsBack], Right: [Volume]),
        [Volume] = new(Down: [GraphicsBack], Left: [Music], Right: [Lowest]),
        [Lowest] = new(Down: [Anisotropic, GraphicsBack], Left: [Volume]),
        [Anisotropic] = new(Up: [Lowest], Down: [AntiAliasing], Left: [GraphicsBack]),
        [AntiAliasing] = new(Up: [Anisotropic], Down: [Shadows], Left: [GraphicsBack]),
        [Shadows] = new(Up: [AntiAliasing], Down: [DrawDistance], Left: [GraphicsBack]),
        [DrawDistance] = new(Up: [Shadows], Down: [GraphicsBack]),
        [GraphicsBack] = new(Up: [Music], Right: [DrawDistance, Lowest]),
    };

    /// <summary>
    /// Away from a television the main buttons and the graphics panel stand in one column, which the focus walks
    /// down; the language button and the banner under it lie to the right of the main buttons, and Left from them
    /// goes back to the button that the focus came from.
    /// </summary>
    static readonly Dictionary<int, FocusMoves> Column = new()
    {
        [Play] = new(Down: [Upgrades], Right: [Languages]),
        [Upgrades] = new(Up: [Play], Down: [Options], Right: [Languages]),
        [Options] = new(Up: [Upgrades], Down: [MenuTutorial, Quit], Right: [Languages]),
        [MenuTutorial] = new(Up: [Options], Down: [Quit], Right: [Languages]),
        [Quit] = new(Up: [MenuTutorial, Options], Right: [Languages]),
        [Languages] = new(Down: [Banner]),
        [Banner] = new(Up: [Languages]),

        [Music] = new(Down: [Volume]),
        [Volume] = new(Up: [Music], Down: [Lowest]),
        [Lowest] = new(Up: [Volume], Down: [Anisotropic, GraphicsBack]),
        [Anisotropic] = new(Up: [Lowest], Down: [AntiAliasing]),
        [AntiAliasing] = new(Up: [Anisotropic], Down: [Shadows]),
        [Shadows] = new(Up: [AntiAliasing], Down: [DrawDistance]),
        [DrawDistance] = new(Up: [Shadows], Down: [GraphicsBack]),
        [GraphicsBack] = new(Up: [DrawDistance, Lowest]),
    };

    public static ScreenFocus On(MenuScreen screen) => Screens[screen];

    /// <summary>How many screens lie between a screen and the main menu, so that a move up the list is a way back.</summary>
    public static int Depth(MenuScreen screen) => screen switch
    {
        MenuScreen.None => -1,
        MenuScreen.Main => 0,
        MenuScreen.Shop or MenuScreen.Hub => 1,
        _ => 2,
    };

    /// <param name="television">The menu is laid out for a remote.</param>
    public static FocusMoves MovesFrom(MenuScreen screen, int focus, bool television) =>
        screen == MenuScreen.Shop && focus == Item ? FromRow : MovesFrom(focus, television);

    /// <summary>The moves from a button, which has its number on no other screen.</summary>
    /// <param name="television">The menu is laid out for a remote.</param>
    public static FocusMoves MovesFrom(int focus, bool television) =>
        !television && Column.TryGetValue(focus, out FocusMoves? moves) ? moves : Table[focus];
}

/// <summary>
/// A screen's controls, the one that it opens with, and the button that Back presses away from a television and on one.
/// </summary>
public sealed record ScreenFocus(int[] Controls, int First, int? Back, int? TelevisionBack, int? TelevisionFirst = null)
{
    /// <summary>The control that has the focus when the screen opens.</summary>
    public int Opening(bool television) => television ? TelevisionFirst ?? First : First;
}
