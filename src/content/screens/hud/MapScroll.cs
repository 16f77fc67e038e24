/*
 * Builds the pause screen and hands its parts to PauseMap, which holds the markers and the clips,
 * and to the game's control scripts. Build goes from the outside in: the scroll with its rollers,
 * the page on it, then the chart on the left and the column of buttons and legend on the right.
 * AddChart takes its picture and its WorldToMap from the same Cartography, so that markers fall
 * where the ink shows them. A marker joins a picture, the node it follows and a test for when it
 * shows. AddMarker puts rides on the finished chart, so it must be called after Build.
 */
using Farwild.Content.Creatures;
using Farwild.Content.Sounds;
using Farwild.Content.Worlds;
using static Farwild.Content.Species;
using static Farwild.Content.Screens.Brush;
using static Farwild.Content.Screens.Palette;

namespace Farwild.Content.Screens;

/// <summary>The pause screen: a parchment that unrolls to a drawn map of the land, and its buttons.</summary>
public static class MapScroll
{
    const float Width = 1080;
    const float Height = 620;
    const float PinLength = 56;

    /// <summary>Rides are often parked together, so each one's pin leans this much further than the last.</summary>
    const float LeanStep = 120;

    static readonly Key[] ResumeKeys = [Key.Escape, Key.M, Key.PadEast, Key.PadStart, Key.PadBack];
    static readonly Sound Click = Foley.Knock("pause", 520, 0.1f);
    static readonly Sound Paper = Foley.Rustle("map", 0.6f, 2400);

    /// <summary>The page of the map and the buttons shows before the sheet is quite open, and it goes on the sheet.</summary>
    const string Page = "Map";

    /// <summary>
    /// The sheet is quite open at 0.8 of the phase, which is 0.4 into a run of 0.5, and rests for
    /// the remainder.
    /// </summary>
    static readonly Clip Open =
        Scrolls.Rolling(PauseMap.OpenClip, 0.5f, Width, phase => Scalar.Smooth(0, 0.8f, phase), Page);

    /// <summary>
    /// The world stays paused until the scroll has rolled up, so it rolls up faster than a player presses again:
    /// a shot fired straight after resuming would otherwise be lost. The page fades more slowly than that, so it
    /// rolls up with the sheet rather than hang in the air beside the rollers.
    /// </summary>
    static readonly Clip Close =
        Scrolls.Rolling(PauseMap.CloseClip, 0.1f, Width, phase => 1 - Scalar.Smooth(0, 1, phase), Page);

    static readonly Texture Pin = PaintPin(Brass);
    static readonly Texture QuarryPin = PaintPin(Blood * 1.2f);
    /// <summary>
    /// Drawn by the same method as the tracks on the map, so that the legend can't drift away from
    /// what it explains.
    /// </summary>
    static readonly Texture Track = Paint(30, 30, brush => Cartography.DrawTrack(brush, "M2 22Q10 8 16 15T28 8"));

    /// <summary>
    /// The triangle lies near the top of the icon, not in its middle, so turning the node swings it
    /// round the ranger. Shown at 66, its base is about 15.5 from the middle, just outside the 15.4
    /// of the badge's rim at 34.
    /// </summary>
    static readonly Texture Pointer = Icons.Icon(brush => brush.Solid("M32 3L42 17H22z", Blood * 1.2f));

    static readonly Texture Hat = Figure(brush => brush
        .Solid("M19 38Q18 15 32 18Q46 15 45 38Q60 38 58 43Q32 54 6 43Q4 38 19 38z", Color.Hex(0x9A6A38))
        .Line("M20 37Q32 41 44 37", Ink, 4));

    static readonly Texture Hood = Figure(brush => brush
        .Solid("M32 8Q52 8 52 32Q52 54 32 56Q12 54 12 32Q12 8 32 8z", Soot)
        .Solid(Box(17, 27, 30, 10, 5), Color.Hex(0xE2B48C))
        .Fill(Circle(25, 32, 2.5f) + Circle(39, 32, 2.5f), Ink));

    /// <summary>
    /// Stands above FurHat because static fields are set in the order they are written.
    /// </summary>
    static readonly Color Fur = Color.Hex(0xEEE8DA);

    /// <summary>
    /// The band of fur is six overlapping circles, from x = 14 to x = 50 in steps of 7.2.
    /// </summary>
    static readonly Texture FurHat = Figure(brush => brush
        .Solid("M15 36Q15 12 32 12Q49 12 49 36z", Color.Hex(0x8A6446))
        .Solid("M13 36Q11 50 18 53Q24 50 23 38zM51 36Q53 50 46 53Q40 50 41 38z", Fur)
        .Solid(string.Concat(Enumerable.Range(0, 6).Select(tuft => Circle(14 + tuft * 7.2f, 34, 5))), Fur));

    static readonly Texture HunterCap = Figure(brush => brush
        .Solid("M14 40Q14 16 32 16Q50 16 50 40z", Color.Hex(0xE8661C))
        .Solid("M46 36Q62 36 62 44Q50 46 40 42z", Color.Hex(0xB84A12))
        .Line("M16 38Q32 42 48 38", Ink, 3));

    /// <summary>The mark of the ranger as each edition dresses him; the undead editions show none.</summary>
    static Texture? FigureOf(Edition edition) => edition switch
    {
        Edition.Stilettan => Hood,
        Edition.Veldtrek or Edition.Trailrig or Edition.Tharn or Edition.Thundrak => Hat,
        Edition.Plaudex => HunterCap,
        Edition.Rimefall => FurHat,
        _ => null,
    };

    /// <summary>
    /// At the 30 it is shown at, the cream disc is 52 / 64 * 30, about 24 wide, so the brass rim
    /// stays visible round a portrait of 25.
    /// </summary>
    static readonly Texture Badge =
        Icons.Icon(brush => brush.Solid(Circle(32, 32, 30), Brass).Fill(Circle(32, 32, 26), Cream));

    /// <summary>The species that the map follows, from the lowest layer up: where two meet, the higher shows.</summary>
    static readonly Species[][] SpeciesLayers =
    [
        [Reedbuck, Megaloceros, Parasaurolophus, Moose],
        [Hyena, Wildebeast, Mammoth, Triceratops, Mallard],
        [Gorilla, Zebra, WoolyRhino, Edmontonia, Euoplocephalus, Badger, Squirrel],
        [
            Hippopotamus, Leopard, Elephant, Buffalo, Wolf, Gigantozaur, Deinonychus, Nodosaur, Torozaur, Allosaurus,
            Dilophosaurus,
        ],
        [Giraffe, Warthog, Bear, Achelozaur, Medusaceratops, Pentaceratops, Compsognathus, TRex],
        [Impala, Rhino, Ostrich, Sabertooth, Spinosaurus, Stag],
        [Lion, Lemur, Doedicurus, Dimetrodon, Bigfoot, WildBoar],
        [Lioness, Yeti, Diatryma, Bison],
        [Fox],
    ];

    /// <summary>
    /// The red needle is painted last, over the upper point of the dark star, and marks north,
    /// which is up on the map.
    /// </summary>
    static readonly Texture Rose = Paint(100, 100, brush => brush
        .Fill(Circle(50, 50, 34), Parchment with { A = 0.8f })
        .Line(Circle(50, 50, 30) + Circle(50, 50, 34), Ink, 1)
        .Fill(Star(50, 50, 8, 30, 8), Ink with { A = 0.45f })
        .Fill(Star(50, 50, 4, 48, 10), Ink)
        .Fill("M50 2L57 43L50 50L43 43z", Blood));

    /// <summary>Pictures a ride on the map while it is in the game.</summary>
    public static void AddMarker(WorldScene world, string exhibit, Node source, Func<bool> inGame)
    {
        PauseMap map = world.Sole<PauseMap>();
        // AddChart makes this layer, so before Build there is nothing to find here.
        Node rides = map.MapAllObjects.Find("Rides")!;
        Picture head = AddPin(rides, exhibit, Pin, Portraits.Of(exhibit));
        // AddPin returns the picture in the head. Its parent is the node at the pin's point, and
        // that is what has to follow the ride.
        Node pin = head.Node.Parent!;
        // The new pin is already among the children, hence the - 1: the first leans by 0, the
        // second by 120, the third by 240.
        PauseMap.Lean(head, LeanStep * (rides.Children.Count - 1));
        // The test is kept as a lambda and asked again later, so the pin can come and go with the
        // ride; during the tutorial it stays away.
        map.Markers.Add(new(pin, source, () => inGame() && !map.OurMainLoop.Tutorial));
    }

    internal static void Build(WorldScene world)
    {
        Hud hud = world.Hud;
        // The map and its speakers sit on the Dialogs layer and not within the scroll, which
        // starts hidden, so hiding the scroll leaves them alone.
        PauseMap map = hud.Dialogs.Add(world.Sole<PauseMap>());
        map.ControlLayers = [hud.Controls, hud.Overlays];
        map.Gauges = hud.Gauges.Add(new Group());
        map.ButtonSound = map.Node.Add(new Speaker { Sound = Click, Volume = 0.4f });
        map.ScrollSound = map.Node.Add(new Speaker { Sound = Paper, Volume = 0.4f });

        Node scroll = map.MapScrollObj = hud.Dialogs.AddCover("Pause map", Soot with { A = 0.55f }).Node.Hidden();
        // The scroll goes in before the page, since what is added later lies in front.
        Scrolls.Add(scroll, Width, Height);
        map.MapScrollAnimation = scroll.Add(new ClipPlayer(Open, Close));

        // The name has to be Page, by which the two clips find the node that they fade.
        Node page = map.MapObj = scroll.AddArea(Page, Slot.At(0, 0, Width, Height)).Hidden();
        map.FadeTweener = page.Add(new FadeTweener { Group = page.Add(new Group()), Speed = 4 });
        AddChart(world, map, page);
        // The column's middle is 540 - 216 = 324 from the page's middle, so its left edge is at
        // 144. The chart, at -190 and at most 620 wide, ends at 120 or before; widening either one
        // eats into those 24 units.
        Node column = page.AddArea("Buttons", new(Anchors.Right, -216, 0, 360, Height));
        world.Sole<TVControlsGame>().PauseButtons = AddButtons(hud, map, world.Sole<MainLoop>(), column);
        AddLegend(hud, column, world.Build.Edition);

        var corner = new Slot(Anchors.TopRight, -232, -48, 64, 64);
        world.Sole<MainLoop>().PauseButtonObj =
            hud.Controls.AddIconButton("Pause", corner, Icons.Pause, map.PauseClicked).Node;
    }

    static void AddChart(WorldScene world, PauseMap map, Node page)
    {
        Cartography drawing = Cartography.Of(world.Land);
        map.WorldToMap = drawing.WorldToMap;
        // The inking's own size is used, so one unit of WorldToMap is one canvas unit on the
        // chart. It also stretches the square wash back to the land's proportions.
        Slot slot = Slot.At(-190, 0, drawing.Inking.Width, drawing.Inking.Height);
        Node chart = page.AddPicture("Chart", slot, drawing.Wash).Node;
        chart.AddCover("Inking", Color.White, drawing.Inking);
        chart.AddPicture("Compass rose", new(Anchors.BottomLeft, 52, 52, 84, 84), Rose);
        chart.AddLabel("Scale", new(Anchors.BottomRight, -64, 35, 70, 20), Light(13), "100 m");

        // Markers lie in the order they are added: shelters at the bottom, then species, rides,
        // the quarry and the ranger on top.
        Node markers = map.MapAllObjects = chart.AddLayer("Markers").Playing(Motions.Appear).Hidden();
        ScenearyItems scenery = world.Sole<ScenearyItems>();
        foreach (Node shelter in scenery.ShacksObjs.Concat(scenery.TentsObjs))
        {
            Node house = markers.AddPicture("Shelter", Slot.At(0, 0, 26, 26), Icons.Home).Node;
            map.Markers.Add(new(house, shelter, () => shelter.Active));
        }

        AddSpecies(world.Build.Edition, map, markers.AddLayer("Species"));
        // Left empty here; AddMarker finds it by this name.
        markers.AddLayer("Rides");
        map.QuarryMarker = AddPin(markers, "Quarry marker", QuarryPin, Icons.Scroll);
        // The tween goes on the pin's parent, whose origin is the point, so the pin swells without
        // leaving its spot.
        map.QuarryMarker.Node.Parent!.Add(new TweenScale
        {
            OurSpriteRenderer = map.QuarryMarker,
            Speed = 0.3f,
            EndScale = 1.15f,
        });

        Texture? figure = FigureOf(world.Build.Edition);
        // The node is needed even without a figure, as the heading hangs on it. The hat merely
        // fills the picture then, because the marker's test below is false for such an edition.
        Node ranger = markers.AddPicture("Ranger marker", Slot.At(0, 0, 34, 34), figure ?? Hat).Node;
        map.HeadingObj = ranger.AddPicture("Heading", Slot.At(0, 0, 66, 66), Pointer).Node;
        map.Markers.Add(new(ranger, world.Sole<MainLoop>().Ranger, () => figure is not null));
    }

    /// <summary>One marker for each species of the edition that the map follows, lowest layer first.</summary>
    static void AddSpecies(Edition edition, PauseMap map, Node layer)
    {
        var bySet = new Dictionary<CreatureSet, List<(string, Node)>>();
        CreatureSet[] sets = Wildlife.SetsOf(edition);
        // Nodes are made in layer order, which settles who covers whom; bySet then regroups them
        // by creature set without changing that. A species gets one marker for each set that
        // builds it.
        foreach (Species species in SpeciesLayers.SelectMany(layered => layered))
        {
            foreach (CreatureSet set in sets.Where(set => CreatureScene.Builds(edition, set, species)))
            {
                Node marker = layer.AddPicture($"{species}", Slot.At(0, 0, 30, 30), Badge).Node.Hidden();
                marker.AddPicture("Portrait", Slot.At(0, 0, 25, 25), Portraits.Of(species));
                // Does nothing if the set already has a list, so earlier markers are kept.
                bySet.TryAdd(set, []);
                bySet[set].Add((CreatureScene.FirstName(species, set), marker));
            }
        }

        foreach (var (set, species) in bySet)
            map.SpeciesTracks.Add(new SpeciesTrack(CreatureScene.TagOf(set), species));
    }

    /// <summary>A pin whose point is at its node, with a picture in its head.</summary>
    static Picture AddPin(Node parent, string name, Texture pin, Texture picture)
    {
        Node point = parent.AddArea(name, Slot.At(0, 0, 0, 0));
        point.AddPicture("Pin", Slot.At(0, PinLength / 2, PinLength, PinLength), pin);
        // The head's centre is drawn at y = 25 of 64, which is 39 / 64 or 0.61 of the way up from
        // the bottom.
        return point.AddPicture("Picture", Slot.At(0, PinLength * 0.61f, 34, 34), picture);
    }

    /// <summary>
    /// Figures are drawn on the icon's full 64 units and shrunk to 48. The shift of 8 centres them
    /// across the badge, from 8 to 56.
    /// </summary>
    static Texture Figure(Action<Brush> paint) => Icons.Icon(brush => brush
        .Solid(Circle(32, 32, 29), Brass)
        .Fill(Circle(32, 32, 25), Cream)
        .At(new(8, 7), 0.75f, () => paint(brush)));

    static Texture PaintPin(Color rim) => Icons.Icon(brush => brush
        .Solid("M32 61L19 43A22 22 0 1 1 45 43z", rim)
        .Fill(Circle(32, 25, 19), Cream));

    /// <summary>Names what the map can show: the ruined land has no quests, so no quarry either.</summary>
    static void AddLegend(Hud hud, Node column, Edition edition)
    {
        List<(string Text, Texture Sign)> entries = [("map.shelter", Icons.Home), ("map.track", Track)];
        if (edition != Edition.Palisaro)
            entries.Insert(0, ("map.quarry", QuarryPin));
        // Inserted after the quarry but in front of it, so the full order is ranger, quarry,
        // shelter, track.
        if (FigureOf(edition) is { } figure)
            entries.Insert(0, ("map.ranger", figure));
        column.AddRule(Slot.At(0, -150, 340, 10), Ink);
        foreach (var (index, (text, sign)) in entries.Index())
        {
            // Two entries to a row, filled from left to right: entry 3 has column 1 and row 1, so
            // it stands at x = 24 and y = -238.
            Slot slot = Slot.At(index % 2 * 176 - 152, -192 - index / 2 * 46, 32, 32);
            Node entry = column.AddPicture(Texts.English(text), slot, sign).Node;
            hud.Translate(entry.AddLabel("Meaning", Slot.At(88, 0, 130, 30), Inked(19, Alignment.Left)), text);
        }
    }

    static Button[] AddButtons(Hud hud, PauseMap map, MainLoop game, Node column)
    {
        hud.Translate(column.AddLabel("Heading", Slot.At(0, 236, 340, 64), Title(44)), "pause.heading");
        column.AddRule(Slot.At(0, 192, 340, 10), Ink);

        // These two are made ahead of the plates because their nodes are stored first, yet they
        // come last in the returned array, which is the order TVControlsGame receives.
        Button quest = AddRound("pause.quest", -18, Icons.Scroll, map.QuestClicked);
        Button tracker = AddRound("gear.Tracker", 112, Icons.Paw, game.TrackerToggle);
        (map.MapQuestObj, map.MapTrackerObj) = (quest.Node, tracker.Node);
        map.TrackerOnObj = tracker.Node.AddPicture("On", new(Anchors.TopRight, -10, -10, 40, 40), Icons.Tick).Node;
        return
        [
            AddPlate("pause.resume", 0, map.PauseResumeClicked, Leaf, ResumeKeys).With(Icons.Play),
            AddPlate("pause.home", 1, map.HomeClicked, null).With(Icons.Home),
            AddPlate("menu.options", 2, game.OptionsClicked, null).With(Icons.Cog),
            quest,
            tracker,
        ];

        Button AddPlate(string text, int row, Action clicked, Color? color, params Key[] shortcuts)
        {
            // Rows are 90 apart and plates 68 high: 120, 30 and -60, with gaps of 22. The English
            // text names the node, while Translate fills the caption.
            Button button = column.AddButton(
                Texts.English(text), Slot.At(-56, 120 - row * 90, 252, 68), "", clicked, color, shortcuts);
            hud.Translate(button.Caption(), text);
            return button;
        }

        Button AddRound(string text, float y, Texture icon, Action clicked)
        {
            Button button = column.AddIconButton(Texts.English(text), Slot.At(128, y, 84, 84), icon, clicked);
            // Low enough to stay clear of the frame that a remote's focus draws round the button.
            hud.Translate(button.Node.AddLabel("Caption", new(Anchors.Bottom, 0, -24, 108, 26), Inked(18)), text);
            return button;
        }
    }
}
