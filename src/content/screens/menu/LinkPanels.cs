/*
 * Lays out the publisher's links in a grid that fills from the bottom right corner, leftwards and
 * then upwards. Build places the pages first, and the number of rows that AddLinks returns decides
 * where the button for more games and its list go. The two groups hang on separate nodes at the
 * same spot, which the menu receives as GUISocialObj and GUIMoreGamesObj. The prompt for sharing a
 * message is built here too, with its answers passed to MenuMainLoop.
 */
namespace Farwild.Content.Screens;

/// <summary>The buttons that open the publisher's pages. A page without an address has no button.</summary>
static class LinkPanels
{
    const int Columns = 3;
    const float Width = 220;
    const float Height = 46;

    /// <summary>Left free under the links for a banner.</summary>
    const float Clearance = 30;

    static readonly Texture Podium =
        Icons.Icon(brush => brush.Solid("M5 54V30H23V13H41V38H59V54z", Palette.Gold));

    public static void Build(MenuScene scene, Node main, Publisher publisher)
    {
        Node pages = scene.Menu.GUISocialObj = main.AddArea("Pages", new(Anchors.BottomRight, -100, 24, 0, 0));
        Node games = scene.Menu.GUIMoreGamesObj = main.AddArea("More games", new(Anchors.BottomRight, -100, 24, 0, 0));
        // Also the index of the first free row, since the pages start at row 0.
        int rows = AddLinks(pages, publisher.Pages, firstRow: 0);
        AddMessagePrompt(scene, main, pages);
        if (scene.Build.Platform is StorePlatform.Iphone or StorePlatform.Ipad or StorePlatform.Universal)
            AddServiceButtons(scene.Menu, pages);
        // Also passes over links that are null. The node for more games exists even then, but
        // stays empty.
        if (!publisher.Games.Any(link => link is { Given: true }))
            return;

        // Begins hidden, and the button toggles it. The list starts one row above the button so
        // that they don't overlap.
        Node list = games.AddArea("Games", default).Playing(Motions.Appear).Hidden();
        scene.AddButton(games, "menu.moreGames", Cell(0, rows), () => list.Active = !list.Active);
        AddLinks(list, publisher.Games, rows + 1);
    }

    static void AddMessagePrompt(MenuScene scene, Node main, Node pages)
    {
        MenuMainLoop menu = scene.Menu;
        pages.AddIconButton("Message", Slot.At(46, 26, 68, 68), Icons.Scroll, menu.TweetIconClicked);

        Node sheet = main.AddSheet("Message prompt", new(Anchors.BottomRight, -350, 180, 500, 240));
        menu.TweetMessagObj = sheet.Playing(Motions.Pop).Hidden();
        scene.AddText(sheet, "menu.shareQuestion", Slot.At(0, 78, 430, 40), Palette.Title(26));
        menu.TweetMessageLabel = sheet.AddLabel("Words", Slot.At(0, 8, 430, 90), Palette.Inked(22));
        // Covers the whole sheet, so a press anywhere on it counts. It is added before the two
        // answers, which therefore lie over it and still get their own presses.
        sheet.AddBareButton("Dismiss message", Slot.At(0, 0, 500, 240), sheet.Add(new ScratchTouch()).SctachTouched);
        scene.AddButton(sheet, "shop.yes", Slot.At(-90, -72, 160, 52), menu.TweetYesClicked, Palette.Leaf);
        scene.AddButton(sheet, "shop.no", Slot.At(90, -72, 160, 52), menu.TweetNoClicked, Palette.Oak);
    }

    static void AddServiceButtons(MenuMainLoop menu, Node pages)
    {
        // The icons stand in a column 76 apart, at 26, 102 and 178, with the message icon lowest.
        pages.AddIconButton("Achievements", Slot.At(46, 102, 68, 68), Icons.Experience, menu.AwardsClicked);
        pages.AddIconButton("Leaderboards", Slot.At(46, 178, 68, 68), Podium, menu.LeaderClicked);
    }

    /// <returns>How many rows the links take.</returns>
    static int AddLinks(Node parent, WebLink[] links, int firstRow)
    {
        // Links without an address are dropped before the numbering, so they leave no gap in the
        // grid.
        WebLink[] given = [.. links.Where(link => link is { Given: true })];
        foreach (var (index, link) in given.Index())
        {
            Slot slot = Cell(index % Columns, firstRow + index / Columns);
            parent.AddButton($"Link {link.Name}", slot, link.Name, () =>
                parent.Engine.Device.OpenAddress(link.Address));
        }

        // Division rounded up: four links take (4 + 2) / 3 = 2 rows, and none take 0.
        return (given.Length + Columns - 1) / Columns;
    }

    /// <summary>
    /// Gives the middle of a cell. Column 0 and row 0 are at (-110, 53); column 2 and row 1 are at
    /// (-550, 99).
    /// </summary>
    static Slot Cell(int column, int row) =>
        Slot.At(-(column + 0.5f) * Width, Clearance + (row + 0.5f) * Height, Width, Height);
}
