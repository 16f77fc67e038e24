namespace Farwild.Content.Screens;

/// <summary>The buttons that open the publisher's pages. A page without an address has no button.</summary>
static class LinkPanels
{
    const int Columns = 3;
    const float Width = 220;
    const float Height = 46;

    public static void Build(MenuScene scene, Node main, Publisher publisher)
    {
        Node pages = scene.Menu.GUISocialObj = main.AddArea("Pages", new(Anchors.BottomRight, -100, 24, 0, 0));
        Node games = scene.Menu.GUIMoreGamesObj = main.AddArea("More games", new(Anchors.BottomRight, -100, 24, 0, 0));
        int rows = AddLinks(pages, publisher.Pages, firstRow: 0);
        AddMessagePrompt(scene, main, pages);
        if (!publisher.Games.Any(link => link is { Given: true }))
            return;

        Node list = games.AddArea("Games", default).Playing(Motions.Appear).Hidden();
        scene.AddButton(games, "menu.moreGames", Cell(0, rows), () => list.Active = !list.Active);
        AddLinks(list, publisher.Games, rows + 1);
    }

    static void AddMessagePrompt(MenuScene scene, Node main, Node pages)
    {
        MenuMainLoop menu = scene.Menu;
        pages.AddIconButton("Message", Slot.At(46, 26, 68, 68), Icons.Scroll, menu.TweetIconClicked);

        Node sheet = main.AddSheet("Message prompt", new(Anchors.BottomRight, -280, 200, 500, 170));
        menu.TweetMessagObj = sheet.Playing(Motions.Pop).Hidden();
        menu.TweetMessageLabel = sheet.AddLabel("Words", Slot.At(0, 0, 430, 120), Palette.Inked(22));
        sheet.AddIconButton("Close message", new(Anchors.TopRight, -10, -10, 48, 48), Icons.Cross, menu.TweetNoClicked);
    }

    /// <returns>How many rows the links take.</returns>
    static int AddLinks(Node parent, Link[] links, int firstRow)
    {
        Link[] given = [.. links.Where(link => link is { Given: true })];
        foreach (var (index, link) in given.Index())
        {
            Slot slot = Cell(index % Columns, firstRow + index / Columns);
            parent.AddButton($"Link {link.Name}", slot, link.Name, () =>
                parent.Engine.Device.OpenAddress(link.Address));
        }

        return (given.Length + Columns - 1) / Columns;
    }

    static Slot Cell(int column, int row) => Slot.At(-(column + 0.5f) * Width, (row + 0.5f) * Height, Width, Height);
}
