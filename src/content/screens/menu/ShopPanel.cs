using static Farwild.Content.Screens.Palette;

namespace Farwild.Content.Screens;

/// <summary>The shop: a scrolling row of tiles, cheapest first, the video offer, and the panel that confirms.</summary>
sealed class ShopPanel(MenuScene scene)
{
    const float ViewWidth = 1060;
    const float TileHeight = 330;
    const float RowHeight = 34;
    const float UsualSpacing = 204;
    const int TilesPerArrow = 4;

    /// <summary>How far the row runs on after its right arrow has gone.</summary>
    const float EndSlack = 8;

    static readonly Color Unaffordable = new(0.3f, 0.25f, 0.2f);

    static readonly Texture Halo = Brush.Paint(64, 64, brush =>
        brush.Fill(Brush.Circle(32, 32, 22), Color.Hex(0xB98A44, 0.5f), blur: 5));

    readonly MenuMainLoop menu = scene.Menu;
    readonly Edition edition = scene.Build.Edition;
    readonly ShopCaption caption = new() { Greeting = Texts.All("shop.hint") };

    public void Build(Node view)
    {
        Node panel = scene.Controller.UpgradesPanel = view.AddLayer("Shop").Playing(Motions.Pop).Hidden();
        Node board = panel.AddBoard("Board", Slot.At(0, 0, 1240, 600));
        scene.Controller.UpgradeCanvasGroup = board.Add(new Group());
        scene.AddText(board, "menu.upgrades", new(Anchors.Top, 0, -52, 600, 60), Heading(40));
        menu.ShopGlimmetAmount = MenuScene.AddBalance(board, new(Anchors.TopRight, -124, -52, 150, 56));

        menu.ShopMask = Catalogue.Mask(edition);
        menu.ShopSQGlimmetPaidCost = [.. Catalogue.Items.Select(item => item.PaidPrice)];
        menu.ShopSQGlimmetFreeCost = [.. Catalogue.Items.Select(item => item.FreePrice)];
        menu.GUIUpgradesShopObj = AddConfirmPanel(board);
        menu.GUIUpgradesItemsObj = AddGrid(board);
    }

    Node AddGrid(Node board)
    {
        Node grid = board.AddLayer("Items");
        AddRow(grid);
        AddOffer(grid);
        grid.Add(caption).Caption = grid.AddLabel("Caption", new(Anchors.Bottom, 0, 138, ViewWidth, 30), Light(19));

        var corner = new Slot(Anchors.BottomLeft, 210, 66, 240, 58);
        Button back = scene.AddBackButton(grid, corner, scene.Controller.back_options);
        scene.Focusable(MenuFocus.ShopBack, back).Clicked += menu.ClickedBackButton;
        return grid;
    }

    /// <summary>The tiles are spaced so that the row ends where its right arrow goes.</summary>
    void AddRow(Node grid)
    {
        List<ShopItem> sold =
        [
            .. Catalogue.Items.Where(item => item.BelongsTo(edition))
                .OrderBy(item => item.PaidPrice == 0)
                .ThenBy(item => item.PaidPrice),
        ];
        float end = ContentArrows.EndOfRow(scene.Flags) ?? ViewWidth - sold.Count * UsualSpacing;
        float length = ViewWidth - end + EndSlack;
        float spacing = length / sold.Count;

        Node window = grid.Child("Shelf", Vector3.UnitY * RowHeight);
        Widget row = window.AddWidget("Row", new(Anchors.Left, 0, 0, length, TileHeight), new Widget());
        row.Pivot = Anchors.Left;
        var shelf = new ScrollView(row) { Size = new(ViewWidth, TileHeight + 24), Clips = true, Lively = false };
        scene.Remote.Shelf = window.Add(shelf);

        var tile = new Slot(Anchors.Left, 0, 0, MathF.Floor(spacing) - 6, TileHeight);
        menu.ShopTiles = [.. Catalogue.Items.Select(item => AddTile(row.Node, item, tile with { X = CentreOf(item) }))];
        scene.Remote.Tiles = [.. sold.Select(item => menu.ShopTiles[item.Index].ShopItemsObj.Require<Button>())];
        grid.Add(new ContentArrows
        {
            LeftArrowObj = AddArrow(grid, "Scroll left", shelf, -spacing),
            RightArrowObj = AddArrow(grid, "Scroll right", shelf, spacing),
            ItemViewRectTrans = row.Node,
            MaxAmount = end,
        });

        float CentreOf(ShopItem item) => (sold.IndexOf(item) + 0.5f) * spacing;
    }

    static Node AddArrow(Node grid, string name, ScrollView shelf, float stride)
    {
        int side = MathF.Sign(stride);
        Slot slot = Slot.At(side * (ViewWidth / 2 + 40), RowHeight, 68, 68);
        Node arrow = grid.AddIconButton(name, slot, Icons.Play, () => shelf.Glide(TilesPerArrow * stride)).Node;
        arrow.Find("Icon")!.LocalScale = new(side, 1, 1);
        return arrow;
    }

    ShopTile AddTile(Node row, ShopItem item, Slot slot)
    {
        Button button = row.AddBareButton(item.Exhibit(edition), slot, () => menu.ShopBuyItemClicked(item.Index));
        caption.Items.Add((button, Description(item)));
        Node tile = button.Node;
        tile.AddCover("Sheet", Color.White, Panels.Sheet(slot.Size));
        scene.Translate(tile.AddLabel("Name", Slot.At(0, -60, slot.Width - 22, 66), Title(19)), item.Names(edition));

        float side = MathF.Min(slot.Width - 24, 180);
        Slot frame = Slot.At(0, 60, side, side);
        tile.AddPicture("Halo", frame, Halo);
        Picture normal = tile.AddPicture("Picture", frame, PictureOf(item));
        Picture dark = tile.AddPicture("Dark picture", frame, PictureOf(item));
        dark.Color = Unaffordable;

        Label price = MenuScene.AddBalance(tile, Slot.At(0, -122, 124, 50));
        Node owned = tile.AddPicture("Owned", Slot.At(0, -122, 46, 46), Icons.Tick).Node;
        return new ShopTile(tile, normal.Node, dark.Node, price.Node.Parent!, price, owned, AddChoice(item));
    }

    Node AddChoice(ShopItem item)
    {
        Node choices = menu.GUIUpgradesShopObj.Find("Choice")!;
        Node choice = choices.AddPicture("Item", Slot.At(0, 44, 240, 240), PictureOf(item)).Node.Hidden();
        scene.Translate(choice.AddLabel("Name", Slot.At(0, -144, 400, 44), Title(28)), item.Names(edition));
        scene.Translate(choice.AddLabel("Description", Slot.At(0, -204, 400, 70), Inked(18)), Description(item));
        return choice;
    }

    Node AddConfirmPanel(Node board)
    {
        Node panel = board.AddLayer("Confirm").Playing(Motions.Appear).Hidden();
        Node sheet = panel.AddSheet("Sheet", Slot.At(-250, -34, 460, 440));
        sheet.AddPicture("Halo", Slot.At(0, 44, 300, 300), Halo);
        sheet.AddLayer("Choice");

        var band = new Slot(Anchors.Top, 0, -32, 220, 42);
        menu.UnlimitedObj = sheet.AddPicture("Unlimited", band, Panels.Plate(band.Size, Blood)).Node;
        scene.AddText(menu.UnlimitedObj, "shop.unlimited", Slot.At(0, 0, 196, 32), Light(19));

        scene.AddText(panel, "shop.confirm", Slot.At(250, 96, 460, 90), Light(30));
        menu.ShopBuyAmountLabel = MenuScene.AddBalance(panel, Slot.At(250, 4, 160, 64));

        Slot left = Slot.At(140, -110, 210, 70);
        Slot right = left with { X = 360 };
        Button yes = scene.AddButton(panel, "shop.yes", left, menu.ClickedBuyYesButton, Leaf, Key.Enter);
        Button no = scene.AddButton(panel, "shop.no", right, menu.ClickedBuyNoButton, Oak, Key.Escape);
        scene.Focusable(MenuFocus.Yes, yes);
        scene.Focusable(MenuFocus.No, no);
        return panel;
    }

    void AddOffer(Node grid)
    {
        Node offer = grid.AddSheet("Offer", new(Anchors.BottomRight, -450, 66, 730, 102)).Hidden();
        menu.UpgradesOfferObj = offer;
        menu.UpgradesOfferText = AddOfferWords(offer, "ad.offer");
        menu.UpgradesNextGameText = AddOfferWords(offer, "ad.nextGame").Hidden();
        Button watch = scene.AddButton(offer, "ad.watch", new(Anchors.Right, -106, 0, 180, 62), menu.ShowVideo, Leaf);
        menu.UpgradesOfferButton = scene.Focusable(MenuFocus.Offer, watch).Node;

        Picture prize = offer.AddWidget("Prize", new(Anchors.Left, 66, 0, 86, 86), new Picture());
        Label endless = prize.Node.AddLabel("Unlimited", new(Anchors.BottomRight, -6, 16, 44, 44), Light(32), "∞");
        menu.UpgradeReward = menu.Node.Add(new UpgradeReward
        {
            RewardObj = prize,
            UnlimitedObj = endless.Node,
            Pictures = [.. Catalogue.Items.Select(PictureOf)],
        });
    }

    Node AddOfferWords(Node offer, string key)
    {
        const int OfferTextsNo = 0;
        Label words = offer.AddLabel(key, Slot.At(-40, 0, 392, 76), Inked(20, Alignment.Left));
        scene.Translate(words, Texts.All(key), OfferTextsNo).Typed(() => scene.Languages.UpdateMe(OfferTextsNo));
        return words.Node;
    }

    Texture PictureOf(ShopItem item) => Portraits.Of(item.Exhibit(edition));

    static string[] Description(ShopItem item) => Texts.All(item switch
    {
        GearItem gear => $"about.{gear.Name}",
        { QuestNo: > 0 } => "about.quarry",
        _ => "about.creature",
    });
}
