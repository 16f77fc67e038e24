/*
 * Builds the shop as two views on one board: the scrolling row of tiles with the offer, and the
 * panel that confirms a purchase. Build makes the confirming panel first, because making a tile
 * also makes that item's large picture inside the panel. Prices, tiles and reward pictures are
 * listed in the catalogue's order, while the row on screen shows the edition's wares sorted by
 * price, so a tile's click and the remote's row pass an item's Index. Clicks go to the menu or its
 * controller.
 */
using Farwild.Content.Sounds;
using static Farwild.Content.Screens.Palette;

namespace Farwild.Content.Screens;

/// <summary>The shop: a scrolling row of tiles, cheapest first, the video offer, and the panel that confirms.</summary>
sealed class ShopPanel(MenuScene scene)
{
    const float ViewWidth = 1060;
    const float TileHeight = 310;
    const float RowHeight = 46;
    const float UsualSpacing = 204;
    const int TilesPerArrow = 4;

    /// <summary>How far the row runs on after its right arrow has gone.</summary>
    const float EndSlack = 8;

    static readonly Color Unaffordable = new(0.68f, 0.62f, 0.56f);
    static readonly Sound Coins = Foley.Chime("purchase", 0.06f, [12, 19, 24, 28]);

    /// <summary>
    /// The models in the confirming panel share this one texture, so no more than one choice should
    /// be shown at a time. It has two pixels to each unit of the 400 by 260 picture.
    /// </summary>
    static readonly CameraTexture Turntable = new(800, 520);
    static readonly Texture CreatureNiche = PaintNiche(sky: 0x8FBCD4, horizon: 0xF4E6C0, ground: 0xB5B068);
    static readonly Texture GearNiche = PaintNiche(sky: 0xD49A58, horizon: 0xF8E2B0, ground: 0xB98F5E);

    /// <summary>Where one, two, three or four portraits stand in a tile's frame, in shares of its side.</summary>
    static readonly (float X, float Y, float Size)[][] Groupings =
    [
        [(0, 0, 1)],
        [(0.15f, 0, 0.68f), (-0.21f, -0.22f, 0.56f)],
        [(0, 0.07f, 0.6f), (-0.24f, -0.25f, 0.5f), (0.24f, -0.25f, 0.5f)],
        [(-0.24f, 0.22f, 0.5f), (0.24f, 0.22f, 0.5f), (-0.24f, -0.22f, 0.5f), (0.24f, -0.22f, 0.5f)],
    ];

    /// <summary>Where the others stand while the first turns in the panel that confirms.</summary>
    static readonly Slot[] CompanionCorners =
        [Slot.At(-138, -72, 104, 104), Slot.At(138, -72, 104, 104), Slot.At(-138, 72, 104, 104)];

    readonly MenuMainLoop menu = scene.Menu;
    readonly Edition edition = scene.Build.Edition;
    readonly ShopCaption caption = new() { Greeting = Texts.All("shop.hint") };

    public void Build(Node view)
    {
        Node panel = scene.Controller.UpgradesPanel = view.AddLayer("Shop").Playing(Motions.Pop).Hidden();
        Node board = panel.AddBoard("Board", Slot.At(0, 0, 1240, 600));
        scene.Controller.UpgradeCanvasGroup = board.Add(new Group());
        scene.AddHeading(board, "menu.upgrades", 520);

        menu.ShopMask = Catalogue.Mask(edition);
        // Prices are listed for the whole catalogue, sold in this edition or not, so that they
        // match ShopTiles place by place.
        menu.ShopSQGlimmetPaidCost = [.. Catalogue.Items.Select(item => item.PaidPrice)];
        menu.ShopSQGlimmetFreeCost = [.. Catalogue.Items.Select(item => item.FreePrice)];
        // Must be assigned before AddGrid runs: for each tile, AddChoice looks for the Choice
        // layer under GUIUpgradesShopObj.
        menu.GUIUpgradesShopObj = AddConfirmPanel(board);
        menu.GUIUpgradesItemsObj = AddGrid(board);

        // The row and the panel that confirms each show the balance in the same corner, one at a time.
        var corner = new Slot(Anchors.TopRight, -156, -48, 150, 56);
        menu.ShopGlimmetAmount = MenuScene.AddBalance(menu.GUIUpgradesShopObj, corner);
        menu.ItemsGlimmetAmount = MenuScene.AddBalance(menu.GUIUpgradesItemsObj, corner);
    }

    Node AddGrid(Node board)
    {
        Node grid = board.AddLayer("Items");
        Node wares = grid.AddLayer("Wares");
        Node choices = grid.AddLayer("Back and offer");
        // The tiles go down by 92 and the back button and offer up by 404. From the board's
        // middle, the recess then reaches up to 46 - 92 + 165 = 119, just where the offer's lower
        // edge lies: 66 + 404 - 300 - 51 = 119.
        if (scene.Flags.AnyTelevision)
        {
            // A remote reaches them by going up from the row.
            wares.LocalPosition = -Vector3.UnitY * 92;
            choices.LocalPosition = Vector3.UnitY * 404;
        }

        AddRow(wares);
        AddOffer(choices);
        grid.Add(caption).Caption = wares.AddLabel("Caption", new(Anchors.Bottom, 0, 133, ViewWidth, 30), Light(19));

        var corner = new Slot(Anchors.BottomLeft, 210, 66, 240, 58);
        Button back = scene.AddBackButton(choices, corner, scene.Controller.back_options);
        scene.Focusable(MenuFocus.ShopBack, back).Clicked += menu.ClickedBackButton;
        return grid;
    }

    /// <summary>The tiles are spaced so that the row ends where its right arrow goes.</summary>
    void AddRow(Node grid)
    {
        // False sorts before true, so items with a paid price of 0 come last: 50, 0, 20 becomes
        // 20, 50, 0. The sort is stable, so equal prices keep the catalogue's order.
        List<ShopItem> sold =
        [
            .. Catalogue.Items.Where(item => item.BelongsTo(edition))
                .OrderBy(item => item.PaidPrice == 0)
                .ThenBy(item => item.PaidPrice),
        ];
        // The end of the scroll is fixed first and the spacing follows from it. With ten items and
        // no end from ContentArrows, it is 1060 - 2040 = -980; the row is then 1060 + 980 + 8 =
        // 2048 long, the spacing 204.8 and a tile 198 wide. The edition must sell at least one
        // item, since the length is divided by their count.
        float end = ContentArrows.EndOfRow(scene.Flags) ?? ViewWidth - sold.Count * UsualSpacing;
        float length = ViewWidth - end + EndSlack;
        float spacing = length / sold.Count;

        Slot recess = Slot.At(0, RowHeight, ViewWidth + 4, TileHeight + 20);
        grid.AddPicture("Recess", recess, Panels.Groove(recess.Size));
        Node window = grid.Child("Shelf", Vector3.UnitY * RowHeight);
        Widget row = window.AddWidget("Row", new(Anchors.Left, 0, 0, length, TileHeight), new Widget());
        row.Pivot = Anchors.Left;
        var shelf = new ScrollView(row) { Size = new(ViewWidth, TileHeight + 24), Clips = true, Lively = false };
        scene.Remote.Shelf = window.Add(shelf);
        AddScrollBar(grid, shelf);

        var tile = new Slot(Anchors.Left, 0, 0, MathF.Floor(spacing) - 6, TileHeight);
        menu.ShopTiles = [.. Catalogue.Items.Select(item => AddTile(row.Node, item, tile with { X = CentreOf(item) }))];
        // Index numbers in the order on screen, unlike ShopTiles, which keeps the catalogue's
        // order.
        scene.Remote.Row = [.. sold.Select(item => item.Index)];
        grid.Add(new ContentArrows
        {
            LeftArrowObj = AddArrow(grid, "Scroll left", shelf, -spacing),
            RightArrowObj = AddArrow(grid, "Scroll right", shelf, spacing),
            ItemViewRectTrans = row.Node,
            MaxAmount = end,
        });

        // For an item the edition does not sell, IndexOf gives -1 and the centre is -0.5 *
        // spacing: its tile exists, but lies left of the row's start, outside the shelf's clipped
        // view.
        float CentreOf(ShopItem item) => (sold.IndexOf(item) + 0.5f) * spacing;
    }

    static void AddScrollBar(Node grid, ScrollView shelf)
    {
        // Travel is read once, so the shelf must have its size and the row its length by now. Bar
        // and shelf pass their changes to each other, which keeps the bar in step when an arrow
        // glides the row.
        Slider bar = grid.AddSlider("Scroll bar", Slot.At(0, -136, ViewWidth - 24, 36), 0, shelf.Travel);
        bar.Changed += offset => shelf.Offset = offset;
        shelf.Moved += offset => bar.Value = offset;
    }

    static Node AddArrow(Node grid, string name, ScrollView shelf, float stride)
    {
        // The sign of the stride picks the side, 570 units from the middle, and mirrors the icon
        // for the left; a stride of 0 would flatten it.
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
        scene.Translate(tile.AddLabel("Name", Slot.At(0, -58, slot.Width - 22, 60), Title(20)), item.Names(edition));

        float side = MathF.Min(slot.Width - 28, 160);
        Slot frame = Slot.At(0, 56, side, side);
        tile.AddPicture("Niche", frame with { Width = slot.Width - 28, Height = 164 }, NicheOf(item));
        // The same portraits are laid twice in one place, plain and darkened under a padlock.
        // ShopTile gets both, as it does the price and the owned ribbon, which overlap too.
        Node normal = AddPortraits(tile.AddArea("Picture", frame), item, side, Color.White);
        Node dark = AddPortraits(tile.AddArea("Dark picture", frame), item, side, Unaffordable);
        dark.AddPicture("Padlock", Slot.At(side / 2 - 20, -62, 40, 40), Icons.Padlock);

        Label price = MenuScene.AddBalance(tile, Slot.At(0, -114, 124, 50));
        Node owned = AddRibbon(tile, "shop.owned", Slot.At(0, -116, MathF.Min(slot.Width - 10, 180), 42), Leaf * 0.85f);
        return new ShopTile(tile, normal, dark, price.Node.Parent!, price, owned, AddChoice(item));
    }

    Node AddPortraits(Node frame, ShopItem item, float side, Color tint)
    {
        // The number of portraits picks the grouping, so an item must have one to four; any other
        // count throws. With a side of 160 and two portraits, the first is 108.8 wide at x 24 and
        // the second 89.6 wide at x -33.6.
        string[] exhibits = item.AllExhibits(edition);
        foreach ((string exhibit, (float x, float y, float size)) in exhibits.Zip(Groupings[exhibits.Length - 1]))
        {
            Slot place = Slot.At(x * side, y * side, size * side, size * side);
            frame.AddPicture(exhibit, place, Portraits.Of(exhibit)).Color = tint;
        }

        return frame;
    }

    Node AddRibbon(Node parent, string key, Slot slot, Color color)
    {
        Node ribbon = parent.AddPicture(Texts.English(key), slot, Panels.Ribbon(slot.Size, color)).Node;
        // The words leave 0.8 of the ribbon's height free at either end: a ribbon of 240 by 44 has
        // 169.6 for them.
        scene.AddText(ribbon, key, Slot.At(0, 3, slot.Width - 1.6f * slot.Height, 24), Light(16));
        return ribbon;
    }

    Node AddChoice(ShopItem item)
    {
        Node choices = menu.GUIUpgradesShopObj.Find("Choice")!;
        Node choice = choices.AddPicture("Item", Slot.At(0, 62, 400, 260), NicheOf(item)).Node.Hidden();
        Node model = choice.AddPicture("Model", Slot.At(0, 0, 400, 260), Turntable).Node.Playing(Motions.Pop);
        model.Add(new UI3DMesh(Exhibits.Named(item.Exhibit(edition)).Build, Turntable));
        // Skip(1) leaves out the first exhibit, whose place the turning model takes. Zip stops
        // after three corners, enough for the four exhibits a tile can hold.
        foreach ((string companion, Slot corner) in item.AllExhibits(edition).Skip(1).Zip(CompanionCorners))
            choice.AddPicture(companion, corner, Portraits.Of(companion));

        scene.Translate(choice.AddLabel("Name", Slot.At(0, -160, 400, 44), Title(30)), item.Names(edition));
        scene.Translate(choice.AddLabel("Description", Slot.At(0, -220, 400, 76), Inked(19)), Description(item));
        return choice;
    }

    Node AddConfirmPanel(Node board)
    {
        Node panel = board.AddLayer("Confirm").Playing(Motions.Appear).Hidden();
        Node sheet = panel.AddSheet("Sheet", Slot.At(-250, -34, 460, 440));
        sheet.AddLayer("Choice");
        menu.UnlimitedObj = AddRibbon(sheet, "shop.unlimited", new(Anchors.Top, 0, -20, 240, 44), Blood);

        scene.AddText(panel, "shop.confirm", Slot.At(250, 96, 460, 90), Light(30));
        menu.ShopBuyAmountLabel = MenuScene.AddBalance(panel, Slot.At(250, 4, 160, 64));

        Slot left = Slot.At(140, -110, 210, 70);
        Slot right = left with { X = 360 };
        Button yes = scene.AddButton(panel, "shop.yes", left, menu.ClickedBuyYesButton, Leaf, Key.Enter);
        Button no = scene.AddButton(panel, "shop.no", right, menu.ClickedBuyNoButton, Oak, Key.Escape);
        scene.Focusable(MenuFocus.Yes, yes.With(Icons.Glimmet)).Clicked += () => panel.Engine.PlayOnce(Coins, 0.4f);
        _ = Coins.Samples; // a one-shot is no scene's, so nothing else makes it before it is first heard
        scene.Focusable(MenuFocus.No, no.With(Icons.Cross));
        return panel;
    }

    void AddOffer(Node grid)
    {
        Node offer = grid.AddSheet("Offer", new(Anchors.BottomRight, -450, 66, 730, 102)).Hidden();
        menu.UpgradesOfferObj = offer;
        menu.UpgradesOfferText = AddOfferWords(offer, "ad.offer");
        menu.UpgradesNextGameText = AddOfferWords(offer, "ad.nextGame").Hidden();
        Button watch =
            scene.AddButton(offer, "ad.watch", new(Anchors.Right, -106, 0, 180, 62), menu.PlayUpgradeAd, Leaf);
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
        // The number goes both into the row and into UpdateMe, and the two must agree for the
        // callback to reach these words. The offer's two texts share it.
        const int OfferTextsNo = 0;
        Label words = offer.AddLabel(key, Slot.At(-40, 0, 392, 76), Inked(20, Alignment.Left));
        scene.Translate(words, Texts.All(key), OfferTextsNo).Typed(() => scene.Languages.UpdateMe(OfferTextsNo));
        return words.Node;
    }

    Texture PictureOf(ShopItem item) => Portraits.Of(item.Exhibit(edition));

    static Texture NicheOf(ShopItem item) => item is GearItem ? GearNiche : CreatureNiche;

    /// <summary>A little framed view for an item to stand in.</summary>
    static Texture PaintNiche(int sky, int horizon, int ground) => Brush.Paint(200, 164, brush =>
    {
        // The blurred line is painted within the frame. The thin one comes last and outside
        // Within, so it lies over the view and is not confined to the frame.
        string frame = Brush.Box(1, 1, 198, 162, 6);
        Color earth = Color.Hex(ground);
        brush.Within(frame, () => brush
            .Shade(Brush.Box(0, 0, 200, 110), Color.Hex(sky), Color.Hex(horizon))
            .Fill("M0 96Q30 74 62 92T130 88T200 90V120H0z", earth.Mix(Color.Hex(horizon), 0.55f))
            .Shade("M0 106Q100 96 200 106V164H0z", earth * 1.12f, earth * 0.85f)
            .Line(frame, Ink with { A = 0.45f }, 5, blur: 3));
        brush.Line(frame, Ink, 1.2f);
    });

    /// <summary>
    /// The order of the cases counts: gear is matched first, whatever its QuestNo, and needs a text
    /// under its own name. Among the rest, a QuestNo of 3 gives about.quarry and 0 gives
    /// about.creature.
    /// </summary>
    static string[] Description(ShopItem item) => Texts.All(item switch
    {
        GearItem gear => $"about.{gear.Name}",
        { QuestNo: > 0 } => "about.quarry",
        _ => "about.creature",
    });
}
