namespace Farwild.Content.Screens;

/// <summary>The shop: a scrolling row of tiles, cheapest first, and the panel that confirms a purchase.</summary>
static class ShopPanel
{
    const float ViewWidth = 1060;
    const float TileHeight = 330;
    const float UsualSpacing = 204;

    /// <summary>How far the row runs on after its right arrow has gone.</summary>
    const float EndSlack = 8;

    static readonly Color Unaffordable = new(0.3f, 0.25f, 0.2f);

    static readonly Texture Halo = Brush.Paint(64, 64, brush =>
        brush.Fill(Brush.Circle(32, 32, 22), Color.Hex(0xB98A44, 0.5f), blur: 5));

    public static void Build(MenuScene scene, Node view)
    {
        MenuMainLoop menu = scene.Menu;
        Node panel = scene.Controller.UpgradesPanel = view.AddLayer("Shop").Playing(Motions.Pop).Hidden();
        Node board = panel.AddBoard("Board", Slot.At(0, 0, 1240, 600));
        scene.Controller.UpgradeCanvasGroup = board.Add(new Group());
        scene.AddText(board, "menu.upgrades", new(Anchors.Top, 0, -52, 600, 60), Palette.Heading(40));
        menu.ShopGlimmetAmount = MenuScene.AddBalance(board, new(Anchors.TopRight, -124, -52, 150, 56));

        Node grid = menu.GUIUpgradesItemsObj = board.AddLayer("Items");
        Node confirm = menu.GUIUpgradesShopObj = AddConfirmPanel(scene, board);
        AddRow(scene, grid, confirm.Find("Choice")!);
        scene.AddText(grid, "shop.hint", new(Anchors.Bottom, 0, 136, 1060, 30), Palette.Light(18));
        Button back = scene.AddBackButton(grid, new(Anchors.BottomLeft, 210, 66, 240, 58), scene.Controller.back_options);
        scene.Focusable(MenuFocus.ShopBack, back).Clicked += menu.ClickedBackButton;
        AddOffer(scene, grid);

        menu.ShopSQGlimmetPaidCost = [.. Catalogue.Items.Select(item => item.PaidPrice)];
        menu.ShopSQGlimmetFreeCost = [.. Catalogue.Items.Select(item => item.FreePrice)];
    }

    static void AddRow(MenuScene scene, Node grid, Node choices)
    {
        bool[] mask = scene.Menu.ShopMask = Catalogue.Mask(scene.Build.Edition);
        List<ShopItem> sold = [.. Catalogue.Items.Where(item => mask[item.Index]).OrderBy(item => (item.PaidPrice == 0, item.PaidPrice))];
        float end = ContentArrows.EndOfRow(scene.Flags) ?? ViewWidth - sold.Count * UsualSpacing;
        float length = ViewWidth - end + EndSlack;
        float spacing = length / sold.Count;

        Node window = grid.Child("Shelf", Vector3.UnitY * 34);
        Widget row = window.AddWidget("Row", new(Anchors.Left, 0, 0, length, TileHeight), new Widget { Pivot = Anchors.Left });
        ScrollView scroller = window.Add(new ScrollView(row) { Size = new(ViewWidth, TileHeight + 24), Clips = true, Lively = false });
        scene.Menu.ShopTiles =
        [
            .. Catalogue.Items.Select(item => AddTile(
                scene, item, row.Node, new(Anchors.Left, (sold.IndexOf(item) + 0.5f) * spacing, 0, MathF.Floor(spacing) - 6, TileHeight), choices)),
        ];

        scene.Remote.Shelf = scroller;
        scene.Remote.Tiles = [.. sold.Select(item => scene.Menu.ShopTiles[item.Index].ShopItemsObj.Require<Button>())];
        grid.Add(new ContentArrows
        {
            LeftArrowObj = AddArrow(grid, "Scroll left", scroller, -1, spacing),
            RightArrowObj = AddArrow(grid, "Scroll right", scroller, 1, spacing),
            ItemViewRectTrans = row.Node,
            MaxAmount = end,
        });
    }

    static Node AddArrow(Node grid, string name, ScrollView scroller, int side, float spacing)
    {
        const int TilesAtOnce = 4;
        Slot slot = Slot.At(side * (ViewWidth / 2 + 40), 34, 68, 68);
        Node arrow = grid.AddIconButton(name, slot, Icons.Play, () => scroller.Glide(side * TilesAtOnce * spacing)).Node;
        arrow.Find("Icon")!.LocalScale = new(side, 1, 1);
        return arrow;
    }

    static ShopTile AddTile(MenuScene scene, ShopItem item, Node row, Slot slot, Node choices)
    {
        Edition edition = scene.Build.Edition;
        string[] names = item.Names(edition);
        Texture portrait = Portraits.Of(item.Exhibit(edition));

        Node tile = row.AddBareButton(item.Exhibit(edition), slot, () => scene.Menu.ShopBuyItemClicked(item.Index)).Node;
        tile.AddCover("Sheet", Color.White, Panels.Sheet(slot.Size));
        float side = MathF.Min(slot.Width - 24, 180);
        Slot frame = Slot.At(0, 60, side, side);
        tile.AddPicture("Halo", frame, Halo);
        Picture normal = tile.AddPicture("Picture", frame, portrait);
        Picture dark = tile.AddPicture("Dark picture", frame, portrait);
        dark.Color = Unaffordable;
        scene.Translate(tile.AddLabel("Name", Slot.At(0, -60, slot.Width - 22, 66), Title(19)), names);

        Label price = MenuScene.AddBalance(tile, Slot.At(0, -122, 124, 50));
        Node owned = tile.AddPicture("Owned", Slot.At(0, -122, 46, 46), Icons.Tick).Node;

        Node choice = choices.AddPicture("Item", Slot.At(0, 26, 260, 260), portrait).Node.Hidden();
        scene.Translate(choice.AddLabel("Name", Slot.At(0, -160, 400, 60), Title(28)), names);
        return new ShopTile(tile, normal.Node, dark.Node, price.Node.Parent!, price, owned, choice);
    }

    static Node AddConfirmPanel(MenuScene scene, Node board)
    {
        MenuMainLoop menu = scene.Menu;
        Node panel = board.AddLayer("Confirm").Playing(Motions.Appear).Hidden();
        Node sheet = panel.AddSheet("Sheet", Slot.At(-250, -34, 460, 440));
        sheet.AddPicture("Halo", Slot.At(0, 26, 320, 320), Halo);
        sheet.AddLayer("Choice");

        var band = new Slot(Anchors.Top, 0, -38, 220, 42);
        menu.UnlimitedObj = sheet.AddPicture("Unlimited", band, Panels.Plate(band.Size, Palette.Blood)).Node;
        scene.AddText(menu.UnlimitedObj, "shop.unlimited", Slot.At(0, 0, 196, 32), Palette.Light(19));

        scene.AddText(panel, "shop.confirm", Slot.At(250, 96, 460, 90), Palette.Light(30));
        menu.ShopBuyAmountLabel = MenuScene.AddBalance(panel, Slot.At(250, 4, 160, 64));
        scene.Focusable(MenuFocus.Yes, scene.AddButton(panel, "shop.yes", Slot.At(140, -110, 210, 70), menu.ClickedBuyYesButton, Palette.Leaf, Key.Enter));
        scene.Focusable(MenuFocus.No, scene.AddButton(panel, "shop.no", Slot.At(360, -110, 210, 70), menu.ClickedBuyNoButton, Palette.Wood * 1.5f, Key.Escape));
        return panel;
    }

    static void AddOffer(MenuScene scene, Node grid)
    {
        MenuMainLoop menu = scene.Menu;
        Node offer = menu.UpgradesOfferObj = grid.AddSheet("Offer", new(Anchors.BottomRight, -450, 66, 730, 102)).Hidden();
        menu.UpgradesOfferText = AddWords("ad.offer");
        menu.UpgradesNextGameText = AddWords("ad.nextGame").Hidden();
        Button watch = scene.AddButton(offer, "ad.watch", new(Anchors.Right, -106, 0, 180, 62), menu.ShowVideo, Palette.Leaf);
        menu.UpgradesOfferButton = scene.Focusable(MenuFocus.Offer, watch).Node;

        Picture prize = offer.AddWidget("Prize", new(Anchors.Left, 66, 0, 86, 86), new Picture());
        menu.UpgradeReward = menu.Node.Add(new UpgradeReward
        {
            RewardObj = prize,
            UnlimitedObj = prize.Node.AddLabel("Unlimited", new(Anchors.BottomRight, -6, 16, 44, 44), Palette.Light(32), "∞").Node,
            Pictures = [.. Catalogue.Items.Select(item => Portraits.Of(item.Exhibit(scene.Build.Edition)))],
        });

        Node AddWords(string key)
        {
            Label words = offer.AddLabel(key, Slot.At(-36, 0, 400, 76), Palette.Inked(20, Alignment.Left));
            scene.Translate(words, Texts.All(key), no: 0).Typed(() => scene.Scene.Sole<LanguageChange>().UpdateMe(0));
            return words.Node;
        }
    }

    static TextStyle Title(float size) => Palette.Inked(size) with { Typeface = Typeface.Title };
}
