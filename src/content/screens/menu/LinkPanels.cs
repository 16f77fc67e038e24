namespace Farwild.Content.Screens;

/// <summary>The buttons that open the publisher's pages. A page without an address has no button.</summary>
static class LinkPanels
{
    const int Columns = 3;
    const float Width = 220;
    const float Height = 46;

    public static void Build(MenuScene scene, Node main, Publisher publisher)
    {
        Node pages = scene.Menu.GUISocialObj = main.AddArea("Pages", new(Anchors.BottomRight, -24, 24, 0, 0));
        Node games = scene.Menu.GUIMoreGamesObj = main.AddArea("More games", new(Anchors.BottomRight, -24, 24, 0, 0));
        int rows = AddLinks(pages, publisher.Pages, firstRow: 0);
        if (!publisher.Games.Any(link => link is { Given: true }))
            return;

        Node list = games.AddArea("Games", default).Playing(Motions.Appear).Hidden();
        scene.AddButton(games, "menu.moreGames", Cell(0, rows), () => list.Active = !list.Active);
        AddLinks(list, publisher.Games, rows + 1);
    }

    /// <returns>How many rows the links take.</returns>
    static int AddLinks(Node parent, Link[] links, int firstRow)
    {
        Link[] given = [.. links.Where(link => link is { Given: true })];
        foreach (var (index, link) in given.Index())
        {
            Slot slot = Cell(index % Columns, firstRow + index / Columns);
            parent.AddButton($"Link {link.Name}", slot, link.Name, () => parent.Engine.Device.OpenAddress(link.Address));
        }

        return (given.Length + Columns - 1) / Columns;
    }

    static Slot Cell(int column, int row) => Slot.At(-(column + 0.5f) * Width, (row + 0.5f) * Height, Width, Height);
}
