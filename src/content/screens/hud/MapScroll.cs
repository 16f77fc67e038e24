using System.Collections.Concurrent;
using Farwild.Content.Sounds;
using Farwild.Content.Worlds;
using static Farwild.Content.Screens.Brush;
using static Farwild.Content.Screens.Palette;

namespace Farwild.Content.Screens;

/// <summary>The pause screen: a parchment that unrolls to a drawn map of the land, and its buttons.</summary>
public static class MapScroll
{
    const float Width = 1080;
    const float Height = 620;
    const float ChartWidth = 620;
    const float ChartHeight = 560;
    const int ChartPixels = 640;
    const float ContourStep = 4;

    static readonly Key[] ResumeKeys = [Key.Escape, Key.M, Key.PadEast, Key.PadStart, Key.PadBack];
    static readonly Sound Click = Foley.Knock("pause", 520, 0.1f);
    static readonly Sound Paper = Foley.Rustle("map", 0.6f, 2400);
    static readonly ConcurrentDictionary<Land, Texture> Charts = new();

    static readonly Clip Open = Scrolls.Rolling(PauseMap.OpenClip, 0.5f, Width, phase => Scalar.Smooth(0, 0.8f, phase));
    static readonly Clip Close =
        Scrolls.Rolling(PauseMap.CloseClip, 0.65f, Width, phase => Scalar.Smooth(1, 0.45f, phase));

    static readonly Texture Pin = Icons.Icon(brush => brush
        .Solid(Circle(32, 32, 28), Brass)
        .Fill(Circle(32, 32, 24), Cream));

    static readonly Texture Pointer = Icons.Icon(brush => brush.Solid("M32 3L42 17H22z", Blood * 1.2f));

    static readonly Texture Hat = Icons.Icon(brush => brush
        .Solid("M19 38Q18 15 32 18Q46 15 45 38Q60 38 58 43Q32 54 6 43Q4 38 19 38z", Color.Hex(0x9A6A38))
        .Line("M20 37Q32 41 44 37", Ink, 4));

    static readonly Texture Rose = Paint(100, 100, brush => brush
        .Line(Circle(50, 50, 30) + Circle(50, 50, 34), Ink, 1)
        .Fill(Star(50, 50, 8, 30, 8), Ink with { A = 0.45f })
        .Fill(Star(50, 50, 4, 48, 10), Ink)
        .Fill("M50 2L57 43L50 50L43 43z", Blood));

    /// <summary>Pictures a ride on the map while it is in the game.</summary>
    public static void AddMarker(WorldScene world, string exhibit, Node source, Func<bool> inGame)
    {
        PauseMap map = world.Sole<PauseMap>();
        Node pin = AddPin(map.MapAllObjects.Find("Rides")!, exhibit, 44, Portraits.Of(exhibit)).Node.Parent!;
        map.Markers.Add(new(pin, source, () => inGame() && !map.OurMainLoop.Tutorial));
    }

    internal static void Build(WorldScene world)
    {
        Hud hud = world.Hud;
        PauseMap map = hud.Dialogs.Add(world.Sole<PauseMap>());
        map.ControlLayers = [hud.Controls, hud.Overlays];
        map.ButtonSound = map.Node.Add(new Speaker { Sound = Click, Volume = 0.4f });
        map.ScrollSound = map.Node.Add(new Speaker { Sound = Paper, Volume = 0.4f });

        Node scroll = map.MapScrollObj = hud.Dialogs.AddCover("Pause map", Soot with { A = 0.55f }).Node.Hidden();
        Scrolls.Add(scroll, Width, Height);
        map.MapScrollAnimation = scroll.Add(new ClipPlayer(Open, Close));

        Node page = map.MapObj = scroll.AddArea("Map", Slot.At(0, 0, Width, Height)).Hidden();
        map.FadeTweener = page.Add(new FadeTweener { Group = page.Add(new Group()), Speed = 4 });
        AddChart(world, map, page);
        Node column = page.AddArea("Buttons", new(Anchors.Right, -216, 0, 360, Height));
        world.Sole<TVControlsGame>().PauseButtons = AddButtons(hud, map, world.Sole<MainLoop>(), column);

        var corner = new Slot(Anchors.TopRight, -232, -48, 64, 64);
        world.Sole<MainLoop>().PauseButtonObj =
            hud.Controls.AddIconButton("Pause", corner, Icons.Pause, map.PauseClicked).Node;
    }

    static void AddChart(WorldScene world, PauseMap map, Node page)
    {
        HeightGrid heights = world.Land.Heights;
        float scale = MathF.Min(ChartWidth / heights.Size.X, ChartHeight / heights.Size.Y);
        map.WorldToMap = Matrix3x2.CreateTranslation(-heights.Origin - heights.Size / 2) * Matrix3x2.CreateScale(scale);

        Slot slot = Slot.At(-190, 0, heights.Size.X * scale, heights.Size.Y * scale);
        Node chart = page.AddPicture("Chart", slot, Charts.GetOrAdd(world.Land, Draw)).Node;
        chart.AddPicture("Compass rose", new(Anchors.BottomLeft, 44, 48, 92, 92), Rose);

        Node markers = map.MapAllObjects = chart.AddLayer("Markers").Playing(Motions.Appear).Hidden();
        ScenearyItems scenery = world.Sole<ScenearyItems>();
        foreach (Node shelter in scenery.ShacksObjs.Concat(scenery.TentsObjs))
        {
            Node house = markers.AddPicture("Shelter", Slot.At(0, 0, 26, 26), Icons.Home).Node;
            map.Markers.Add(new(house, shelter, () => shelter.Active));
        }

        markers.AddLayer("Rides");
        map.QuarryMarker = AddPin(markers, "Quarry marker", 54, Icons.Scroll);
        map.QuarryMarker.Node.Parent!.Add(new TweenScale
        {
            OurSpriteRenderer = map.QuarryMarker,
            Speed = 0.3f,
            EndScale = 1.15f,
        });

        Node ranger = AddPin(markers, "Ranger marker", 38, Hat).Node.Parent!;
        map.HeadingObj = ranger.AddPicture("Heading", Slot.At(0, 0, 74, 74), Pointer).Node;
        map.Markers.Add(new(ranger, world.Sole<MainLoop>().Ranger, () => true));
    }

    static Picture AddPin(Node parent, string name, float size, Texture picture) => parent
        .AddPicture(name, Slot.At(0, 0, size, size), Pin).Node
        .AddPicture("Picture", Slot.At(0, 0, size * 0.72f, size * 0.72f), picture);

    static Button[] AddButtons(Hud hud, PauseMap map, MainLoop game, Node column)
    {
        TextStyle heading = Title(42);
        hud.Translate(column.AddLabel("Heading", Slot.At(0, 200, 340, 64), heading), "pause.heading");

        Button quest = AddRound("pause.quest", -62, Icons.Scroll, map.QuestClicked);
        Button tracker = AddRound("pause.tracker", 76, Icons.Paw, game.TrackerToggle);
        (map.MapQuestObj, map.MapTrackerObj) = (quest.Node, tracker.Node);
        map.TrackerOnObj = tracker.Node.AddPicture("On", new(Anchors.TopRight, -10, -10, 40, 40), Icons.Tick).Node;
        return
        [
            AddPlate("pause.resume", 0, map.PauseResumeClicked, Leaf, ResumeKeys),
            AddPlate("pause.home", 1, map.HomeClicked, null),
            AddPlate("menu.options", 2, game.OptionsClicked, null),
            quest,
            tracker,
        ];

        Button AddPlate(string text, int row, Action clicked, Color? color, params Key[] shortcuts)
        {
            Button button = column.AddButton(
                Texts.English(text), Slot.At(-62, 84 - row * 92, 236, 74), "", clicked, color, shortcuts);
            hud.Translate(button.Caption(), text);
            return button;
        }

        Button AddRound(string text, float y, Texture icon, Action clicked)
        {
            Button button = column.AddIconButton(Texts.English(text), Slot.At(124, y, 88, 88), icon, clicked);
            hud.Translate(button.Node.AddLabel("Caption", new(Anchors.Bottom, 0, -16, 124, 26), Inked(18)), text);
            return button;
        }
    }

    /// <summary>
    /// A wash of the land's colours, with inked shores and contours, that fades out at a ragged edge.
    /// </summary>
    static Texture Draw(Land land) => new PixelTexture(ChartPixels, ChartPixels, (u, v) =>
    {
        HeightGrid heights = land.Heights;
        Vector2 point = heights.Origin + new Vector2(u, 1 - v) * heights.Size;
        float height = heights.HeightAt(point.X, point.Y) - land.WaterLevel;
        float slope = heights.NormalAt(point.X, point.Y).Flat.Length() + 0.02f;
        float fromContour = MathF.Abs(height - MathF.Round(height / ContourStep) * ContourStep);
        float pressure = height switch { < -1 => 0, < 1 => 0.7f, _ => 0.16f };
        float ink = pressure * Scalar.Smooth(1.2f, 0.2f, fromContour / slope);

        float fromEdge = MathF.Min(MathF.Min(u, 1 - u), MathF.Min(v, 1 - v)) - 0.03f * Noise.Layered(u * 14, v * 14, 3);
        Color wash = land.MapColorAt(point.X, point.Y).Mix(Parchment, 0.25f).Mix(Ink, ink);
        return wash with { A = Scalar.Smooth(0, 0.035f, fromEdge) };
    });
}
