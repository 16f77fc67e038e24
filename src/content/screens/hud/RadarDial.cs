/*
 * Builds the radar in two halves that one texture joins: a camera in the world that looks straight
 * down on a flat coloured map, and a round picture on the dial that shows what this camera draws.
 * Build makes the dial first, because AddCamera and AddTrackerButton hang their nodes on
 * game.RadarObj, which it sets. LayMap then spreads the map on the Radar layer, the one layer that
 * the camera draws. The finished nodes go to MainLoop's fields and the blips to the Radar
 * component; nothing here moves them afterwards.
 */
using System.Collections.Concurrent;
using Farwild.Content.Worlds;
using static Farwild.Content.Screens.Brush;
using static Farwild.Content.Screens.Palette;

namespace Farwild.Content.Screens;

/// <summary>The radar: a camera that looks down on a flat map far below the land, and its dial.</summary>
static class RadarDial
{
    const int Diameter = 184;
    const float Middle = Diameter / 2f;
    /// <summary>
    /// 92 - 14 = 78: the 14 left around the face hold the wooden ring and its rim.
    /// </summary>
    const float FaceRadius = Middle - 14;
    const int MapPixels = 512;
    /// <summary>
    /// Used for lands that aren't off-road; those that are take their depth from
    /// MainLoop.OffRoadRadarMap.
    /// </summary>
    const float MapDepth = -300;
    const int Blips = 48;
    const int ThreatBlips = 16;

    /// <summary>The side of a map piece at a scale of 1.</summary>
    const float PieceSize = 10;

    /// <summary>
    /// Keeps each land's picture for later builds, which then skip computing its colours. The key
    /// is the land alone, so the position and scale that LayMap computes with must be the same
    /// whenever that land is built.
    /// </summary>
    static readonly ConcurrentDictionary<Land, Texture> Maps = new();

    /// <summary>
    /// The half sides are 5 along X and Z, so the piece lies flat, and a node scale of s makes it
    /// 10 * s wide.
    /// </summary>
    static readonly Shape Piece = Shape.Of(PieceSize, mesh =>
        mesh.Card(Vector3.Zero, Vector3.UnitX * PieceSize / 2, Vector3.UnitZ * PieceSize / 2));

    static readonly Texture Bezel = Paint(Diameter, Diameter, brush =>
    {
        string face = Circle(Middle, Middle, FaceRadius);
        // From the centre (92, 92) to (40, 32), over a curve to (144, 32) and back: the wedge of
        // view, which opens towards the top of the dial.
        string ahead = $"M{Middle} {Middle}l-52 -60q52 -40 104 0z";
        // Clipped to the face, since the blurred shadow is drawn along its very edge and half of
        // that stroke would otherwise spill outwards.
        brush.Within(face, () => brush
            .Shade(ahead, Color.White with { A = 0.04f }, Color.White with { A = 0.4f })
            .Line(Circle(Middle, Middle, FaceRadius / 2), Cream with { A = 0.3f }, 1)
            .Line(face, Soot with { A = 0.6f }, 12, blur: 6));
        brush.Line(Circle(Middle, Middle, FaceRadius + 4), Wood, 10);
        Panels.Rim(brush, Circle(Middle, Middle, FaceRadius + 9));
        Panels.Rim(brush, face, 1.5f);
        brush.Solid($"M{Middle} {Middle - 8}l6 14l-6 -3.5l-6 3.5z", Cream);
    });

    /// <summary>In the order of <see cref="MarkKind"/>.</summary>
    static readonly Texture[] Symbols =
    [
        Symbol(Circle(32, 32, 13), Color.White),
        Symbol("M32 13L49 46H15z", Color.Hex(0xF0402F)),
        Symbol("M32 12L52 32L32 52L12 32z", Color.Hex(0x4FC3F7)),
        Symbol(Box(16, 16, 32, 32, 4), Color.Hex(0x7ED957)),
    ];

    static readonly Texture Quarry = Symbol(Star(32, 34, 5, 27, 13), Gold);

    /// <summary>A threat that charges: the red mark, lit and ringed with a glow that reads on any ground.</summary>
    static readonly Texture Charging = Icons.Icon(brush =>
    {
        const string Outline = "M32 11L51 47H13z";
        // The strokes go from widest to narrowest with the fill last, so each leaves only its
        // outer part showing: the glow, then the dark edge, then the red.
        brush.Line(Outline, Color.Hex(0xFFE14D) with { A = 0.9f }, 16, blur: 5)
            .Line(Outline, Soot, 8)
            .Shade(Outline, Color.Hex(0xFF8A5C), Color.Hex(0xFF1F12));
    });

    public static void Build(WorldScene world)
    {
        MainLoop game = world.Sole<MainLoop>();
        var slot = new Slot(Anchors.TopRight, -Middle - 12, -Middle - 12, Diameter, Diameter);
        Node dial = game.RadarObj = world.Hud.Gauges.AddArea("Radar", slot);

        // The link between the halves: AddCamera renders into this texture and the face shows it.
        // Its size is that of the whole dial, though the face is 156 across.
        var view = new CameraTexture(Diameter, Diameter);
        dial.AddWidget(
            "Face", Slot.At(0, 0, 2 * FaceRadius, 2 * FaceRadius), new Picture { Texture = view, Round = true });
        Radar radar = dial.Add(new Radar
        {
            Radius = FaceRadius,
            Blips = AddBlips(dial, Blips),
            Symbols = Symbols,
            QuarrySymbol = Quarry,
            ChargingSymbol = Charging,
        });
        dial.AddCover("Bezel", Color.White, Bezel);
        // Added after the bezel, where the other blips come before it, so these lie over the ring
        // instead of under it.
        radar.ThreatBlips = AddBlips(dial, ThreatBlips);
        game.RadarNorthMapObj = AddNorth(dial, Blood);
        // Both pointers are built alike, and the brass one starts hidden.
        game.RadarNorthLightMapObj = AddNorth(dial, Brass).Hidden();

        AddCamera(game, view);
        LayMap(world, game);
        AddTrackerButton(world.Hud, game);
    }

    static Picture[] AddBlips(Node dial, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => dial.AddPicture("Blip", Slot.At(0, 0, 17, 17), Quarry))];

    static Texture Symbol(string outline, Color color) =>
        Icons.Icon(brush => brush.Line(outline, Soot, 11).Fill(outline, color));

    static Node AddNorth(Node dial, Color color)
    {
        Node pointer = dial.AddLayer("North");
        // 78 + 4 = 82 is the middle line of the wooden ring. The badge is offset within its layer,
        // so turning the layer carries it round the ring.
        Slot slot = Slot.At(0, FaceRadius + 4, 28, 28);
        Node badge = pointer.AddPicture("Badge", slot, Panels.Plate(slot.Size, color)).Node;
        badge.AddLabel("Letter", Slot.At(0, 0, 20, 20), Light(13), "N");
        return pointer;
    }

    static void AddCamera(MainLoop game, CameraTexture view)
    {
        Node disc = game.RadarTransform = game.RadarObj.Child("Radar disc");
        game.RadarNorthTrans = disc.Child("North pointer");
        game.RadarNorthLightTrans = disc.Child("Light north pointer");

        Node eye = disc.Child("Radar camera");
        // A quarter turn about X points the camera straight down.
        eye.LocalEuler = new(90, 0, 0);
        eye.Add(new Camera
        {
            OrthographicSize = Radar.Range,
            Far = -2 * MapDepth,
            Mask = LayerMask.Of(Layers.Radar),
            Backdrop = Backdrop.Color,
            Background = Wood,
            Plain = true,
            Target = view,
            Depth = -1,
        });
    }

    static void LayMap(WorldScene world, MainLoop game)
    {
        Node map = world.Scene.Root("Radar map");
        map.Layer = Layers.Radar;
        // So far off that the direction to it hardly changes as one crosses the land, which makes
        // it serve as north.
        game.NorthTrans = map.Child("North", Vector3.UnitZ * 100_000);

        HeightGrid heights = world.Land.Heights;
        Vector2 centre = heights.Origin + heights.Size / 2;
        // The heights are laid out in two dimensions, so their Y becomes the world's Z. A land
        // 2000 wide gets a scale of 2000 / 10 = 200.
        var (position, scale) = world.Build.OffRoad
            ? MainLoop.OffRoadRadarMap[0]
            : (new Vector3(centre.X, MapDepth, centre.Y), new Vector3(heights.Size.X, 0, heights.Size.Y) / PieceSize);

        // Turns each pixel back into the ground under it. With the map centred on X 500 at a scale
        // of 100, u = 0 reads X 0 and u = 1 reads X 1000. V is reversed, so v = 0 reads the edge
        // with the greatest Z.
        Texture picture = Maps.GetOrAdd(world.Land, land => new PixelTexture(MapPixels, MapPixels, (u, v) =>
            land.MapColorAt(
                position.X + (u - 0.5f) * scale.X * PieceSize, position.Z + (0.5f - v) * scale.Z * PieceSize)));
        Node land = AddPiece(map, new Surface { Shading = Shading.Unlit, Texture = picture, TwoSided = true });
        (land.Position, land.LocalScale) = (position, scale);

        var margin = new Surface { Shading = Shading.Unlit, Color = Wood, TwoSided = true };
        // The table's first entry is the land itself and each further one gets a plain wooden
        // piece, so five entries give four margins. They aren't placed here. The land must stay
        // first in RadarMapTransform to match the table.
        int margins = world.Build.OffRoad ? MainLoop.OffRoadRadarMap.Count - 1 : 0;
        game.RadarMapTransform = [land, .. Enumerable.Range(0, margins).Select(_ => AddPiece(map, margin))];
    }

    static Node AddPiece(Node map, Surface surface) => map.Child("Map piece").Add(new Model(Piece, surface)).Node;

    static void AddTrackerButton(Hud hud, MainLoop game)
    {
        // Measured from the dial's own corner: centred at -212 and 56 wide, the button ends at
        // -184, the dial's left side.
        var slot = new Slot(Anchors.TopRight, -Diameter - 28, -116, 56, 56);
        Node button = game.RadarObj.AddIconButton("Tracker", slot, Icons.Paw, game.TrackerToggle, Key.T).Node;
        game.TrackerButtonObj = button;
        // Relies on AddIconButton naming its picture "Icon". The lit paw below is laid over that
        // one, and MainLoop receives both nodes so that it can switch between them.
        game.TrackerSymbolOff = button.Find("Icon")!;

        Picture lit = button.AddPicture("Lit icon", Slot.At(0, 0, 38, 38), Icons.Paw);
        lit.Color = Color.Hex(0xFFC928);
        game.TrackerSymbolOn = lit.Node;
        hud.AddKeyHint(button, "T");
    }
}
