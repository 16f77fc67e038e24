/*
 * Builds the gauges for experience, health and fuel and the two floating displays of points, and
 * stores their nodes and labels in the fields of MainLoop and FuelSupply. Build is the entry: it
 * adds the rows through AddRow, AddBar and AddCount, then the floaters with their clips and the
 * sounds. Nothing here changes a value later; whoever holds those fields moves the bars, writes
 * the labels and shows the hidden nodes.
 */
using Farwild.Content.Sounds;
using static Farwild.Content.Screens.Palette;

namespace Farwild.Content.Screens;

/// <summary>The gauges of the top left corner, and the displays of points won and lost.</summary>
static class Bars
{
    const float BarLength = 176;
    const float BarHeight = 20;
    const float RowHeight = 48;
    const float BarRowWidth = 248;
    const float CountWidth = 100;
    const float Margin = 14;

    static readonly Sound Banked = Foley.Chime("points banked", 0.07f, [19, 24]);

    static readonly Sound Hurt =
        new Call(0.26f, 165, 150, 100) { Throat = 560, Growl = 0.35f, Breath = 0.25f }.ToSound("ranger hurt");

    /// <summary>
    /// The award rises by 46 and the penalty, with its negative rise, sinks by 40.
    /// </summary>
    static readonly Clip Award = Floater(nameof(Award), rise: 46);
    static readonly Clip Penalty = Floater(nameof(Penalty), rise: -40);

    public static void Build(Hud hud, MainLoop game, FuelSupply fuel)
    {
        AddExperience(hud.Gauges, game);
        AddFuel(hud.Gauges, game, fuel);
        AddHealth(hud.Gauges, game);

        (game.GlimmetAwardTweenGUIObj, game.GlimmetAwardLabel) = AddFloater(hud.Dialogs, "Award", -150, Gold);
        // The clip starts when the display is shown, and the message reaches the game's node when
        // it ends.
        game.GlimmetAwardTweenGUIObj.Relaying(Award, game.Node, Messages.AwardTweenerFinished);
        (game.GlimmetAwayTweenGUIObj, game.GlimmetAwayLabel) =
            AddFloater(hud.Dialogs, "Penalty", -48, Color.Hex(0xFF7A66));
        game.GlimmetAwayTweenGUIObj.Relaying(Penalty, game.Node, Messages.AwayTweenerFinished);
        // The penalty's text is set once here, whereas the award's label is left without one.
        game.GlimmetAwayLabel.Text = "-1XP";

        game.XPLoadedSound = game.Node.Add(new Speaker { Sound = Banked, Volume = 0.35f });
        game.HumanHitSound = game.Node.Add(new Speaker { Sound = Hurt, Volume = 0.5f });
    }

    static void AddExperience(Node gauges, MainLoop game)
    {
        Node row = game.XPBarAllObj = AddRow(gauges, "Experience", 0, BarRowWidth, Icons.Experience);
        (game.XPBarTransform, game.XPPercentLabel) = AddBar(row, Color.Hex(0xF0B437));
        game.XPGlimmetLabel = AddCount(row, "Glimmets", Icons.Glimmet).Label;
    }

    static void AddFuel(Node gauges, MainLoop game, FuelSupply fuel)
    {
        Node row = fuel.GasCansGUIObj = AddRow(gauges, "Fuel", 2, 164, Icons.FuelCan).Hidden();
        // The first child is the icon that AddRow puts in; a child added before it would receive
        // the gauges instead.
        Node can = row.Children[0];
        fuel.GasCansGUIImageObj =
            [.. Vehicles.RideIcons.Gauges.Select(gauge => can.AddCover("Gauge", Color.White, gauge).Node)];
        // Both objects hold the same label, so what one writes shows for the other too.
        fuel.GasCansNoLabel = game.GasCansNoLabel = row.AddLabel("Cans", new(Anchors.Left, 66, 0, 30, 30), Light(21));
        fuel.GasCansPercentLabel =
            game.GasCansPercentLabel = row.AddLabel("Level", new(Anchors.Left, 118, 0, 64, 26), Light(17));
    }

    static void AddHealth(Node gauges, MainLoop game)
    {
        Node row = game.HealthAllObj = AddRow(gauges, "Health", 1, BarRowWidth, Icons.Heart);
        // The row begins hidden and fades in over 0.3 seconds whenever it is shown.
        row.Playing(Motions.Appear).Hidden();
        (game.HealthBarTransform, game.HealthPercentLabel) = AddBar(row, Color.Hex(0xD8352A));
        (game.MediKitsAmountObj, game.MediKitsNoLabel) = AddCount(row, "Medikits", Icons.Medikit);
    }

    static Node AddRow(Node gauges, string name, int line, float width, Texture icon)
    {
        var slot = new Slot(Anchors.TopLeft, Margin + width / 2, -Margin - (line + 0.5f) * RowHeight, width, RowHeight);
        Node row = gauges.AddBoard(name, slot);
        row.AddPicture("Icon", new(Anchors.Left, 28, 0, 34, 34), icon);
        return row;
    }

    /// <summary>
    /// The fill is one per cent long, so that its scale is the bar's value; the groove cuts it off at full.
    /// </summary>
    static (Node Fill, Label Percent) AddBar(Node row, Color color)
    {
        // The groove is 3 wider than the bar on either side, and the bar itself begins 52 from the
        // row's left.
        var slot = new Slot(Anchors.Left, 52 + BarLength / 2, 0, BarLength + 6, BarHeight + 4);
        Node groove = row.AddPicture("Groove", slot, Panels.Groove(slot.Size)).Node;
        Slot within = Slot.At(0, 0, BarLength, BarHeight - 2);
        Node inside = groove.AddWidget("Inside", within, new Widget { Clips = true }).Node;
        Picture fill =
            inside.AddPicture("Fill", new(Anchors.Left, 0, 0, BarLength / 100, BarHeight), Panels.Gloss(color));
        // With its pivot at the left, the fill grows to the right only. It is 1.76 wide, so a
        // scale of 50 gives 88, half the bar, and 120 gives 211, of which the clip shows 176.
        fill.Pivot = Anchors.Left;
        // The label hangs on the groove and not on the fill, whose scale would stretch it.
        return (fill.Node, groove.AddLabel("Percent", Slot.At(0, 0, BarLength, BarHeight + 4), Light(15)));
    }

    /// <summary>A count has a board of its own at the row's end, so that hiding it leaves no gap.</summary>
    static (Node Node, Label Label) AddCount(Node row, string name, Texture icon)
    {
        // The centre lies 46 beyond the row's right edge, so the board of 100 overlaps the row by
        // 4 and the two look joined.
        Node count = row.AddBoard(name, new(Anchors.Right, CountWidth / 2 - 4, 0, CountWidth, RowHeight));
        count.AddPicture("Icon", new(Anchors.Left, 27, 0, 32, 32), icon);
        return (count, count.AddLabel("Count", new(Anchors.Right, -31, 0, 42, 30), Light(21, Alignment.Left)));
    }

    static (Node Node, Label Label) AddFloater(Node layer, string name, float height, Color color)
    {
        Node display = layer.AddArea(name, new(Anchors.Top, 0, height, 240, 60)).Hidden();
        // Floater's tracks find this layer by the name Figure. It moves and scales while the outer
        // node only fades, so the outer node's place stays untouched.
        Node figure = display.AddLayer("Figure");
        figure.AddPicture("Star", Slot.At(-78, 0, 52, 52), Icons.Experience);
        TextStyle style = Heading(42) with { Color = color, Alignment = Alignment.Left };
        return (display, figure.AddLabel("Points", Slot.At(52, 0, 196, 60), style));
    }

    /// <summary>
    /// Multiplying the phase by 5 squeezes the pop into the first fifth: the scale starts at 0.7,
    /// peaks at 1.06 after 0.18 seconds and rests at 1 from 0.3. The squared phase makes the drift
    /// start slowly, with a quarter of the way done at half time. The display is fully opaque from
    /// 0.15 to 1.125 seconds and has faded out by the end.
    /// </summary>
    static Clip Floater(string name, float rise) => new(name, 1.5f, () =>
    [
        Track.Scale("Figure", phase => new Vector3(Motions.Overshoot(phase * 5))),
        Track.Position("Figure", phase => Vector3.UnitY * rise * phase * phase),
        Track.Alpha("", phase => Scalar.Smooth(0, 0.1f, phase) - Scalar.Smooth(0.75f, 1, phase)),
    ]);
}
