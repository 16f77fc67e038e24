/*
 * Fills a sheet with one row for each thing that the player can do. Build chooses by device: a
 * handheld gets AddGestures, and the rest get AddKeys with the common rows, those of a computer or
 * a television, and the closing ones. Both place their rows through AddRow, which divides a fixed
 * height by the number of rows, so a longer list is packed closer instead of growing. The gesture
 * rows also listen to ChooseControlSystem, whose choice changes the words and pictures of the
 * right hand.
 */
using Farwild.Content.Ranger;
using static Farwild.Content.Screens.Palette;

namespace Farwild.Content.Screens;

/// <summary>The sheet that says how the game is played: with keys and a game pad, with a remote, or by touch.</summary>
sealed class ControlLegend(MenuScene scene, Node sheet)
{
    /// <summary>
    /// The columns are measured from the middle of the sheet and the rows from its top, downwards
    /// as negative numbers.
    /// </summary>
    const float KeysColumn = 70;
    const float PadColumn = 195;
    const float FirstRow = -73;

    /// <summary>The height that the rows share.</summary>
    const float Room = 369;

    /// <summary>At a desktop Enter builds and dismounts but never fires; for a television it is the remote's Select.</summary>
    static KeyRow[] Common(bool television) =>
    [
        new("controls.move", ["W", "A", "S", "D"], ["LS"]),
        new("controls.look", [KeyCaps.Mouse], ["RS"]),
        new("controls.walk", ["Shift"], ["LT"]),
        new("controls.fire", television ? [KeyCaps.LeftButton, "Enter"] : [KeyCaps.LeftButton], ["A", "RT"]),
        new("controls.items", [KeyCaps.RightButton, "Tab"], ["X"]),
    ];

    /// <summary>
    /// An empty list leaves its cell blank: the number keys have no button on the pad, and choosing
    /// and using have no key here.
    /// </summary>
    static readonly KeyRow[] OnComputer =
    [
        new("controls.weapons", ["1", "2", "3"], []),
        new("controls.gadgets", ["4 – 0"], []),
        new("controls.choose", [], ["LB", "RB"]),
        new("controls.use", [], ["Y"]),
    ];

    static readonly KeyRow[] OnTelevision =
    [
        new("controls.choose", ["Q", "E"], ["LB", "RB"]),
        new("controls.use", ["R"], ["Y"]),
    ];

    static readonly KeyRow[] Closing =
    [
        new("controls.rifle", ["R"], ["Y"]),
        new("controls.pause", ["Esc", "M"], ["B", "Start"]),
    ];

    /// <summary>The right hand's rows, which name the pad or the stick, whichever the chosen scheme has.</summary>
    const int LookRow = 1;
    /// <summary>
    /// Both constants are indexes into Gestures and must be changed along with its order.
    /// </summary>
    const int DoubleTapRow = 3;

    static readonly (string Text, Texture Control, string Gesture)[] Gestures =
    [
        ("controls.move", GearIcons.Joystick, "touch.dragLeft"),
        ("controls.look", GearIcons.TouchPad, "touch.dragAnywhere"),
        ("touch.fire", GearIcons.Pistol, "touch.tap"),
        ("touch.fire", GearIcons.TouchPad, "touch.doubleTap"),
        ("controls.items", GearIcons.Pistol, "touch.hold"),
        ("controls.weapons", GearIcons.Bow, "touch.tap"),
        ("controls.pause", Icons.Pause, "touch.tap"),
    ];

    static TextStyle ColumnHeading => Title(17) with { Color = Blood * 0.8f };

    public void Build()
    {
        if (scene.Build.Device == DeviceKind.Handheld)
        {
            AddGestures();
            return;
        }

        bool television = scene.Flags.AnyTelevision;
        // Eleven rows on a computer and nine on a television, which makes them about 33.5 and 41
        // high.
        AddKeys([.. Common(television), .. television ? OnTelevision : OnComputer, .. Closing]);
    }

    void AddKeys(KeyRow[] rows)
    {
        scene.AddText(sheet, "controls.keyboard", new(Anchors.Top, KeysColumn, -34, 140, 30), ColumnHeading);
        scene.AddText(sheet, "controls.pad", new(Anchors.Top, PadColumn, -34, 110, 30), ColumnHeading);
        foreach (var (row, (text, keys, pad)) in rows.Index())
        {
            float y = AddRow(text, row, rows.Length);
            KeyCaps.AddRow(AddCell(KeysColumn, y), keys, KeyCaps.AddKeyCap);
            KeyCaps.AddRow(AddCell(PadColumn, y), pad, KeyCaps.AddPadButton);
        }
    }

    void AddGestures()
    {
        scene.AddText(sheet, "touch.heading", new(Anchors.Top, 120, -34, 240, 30), ColumnHeading);
        // Collects the rows that depend on the scheme, for the handler below to change them later.
        var rightHand = new List<(Picture Icon, Label Pad, Label Stick)>();
        foreach (var (row, (text, control, gesture)) in Gestures.Index())
        {
            float y = AddRow(text, row, Gestures.Length);
            Node medallion = sheet.AddPicture("Control", new(Anchors.Top, 30, y, 46, 46), Panels.Medallion(46)).Node;
            Picture icon = medallion.AddPicture("Icon", Slot.At(0, 0, 30, 30), control);
            Label words = AddGesture(gesture, y);
            // This row has two labels in the same place, one for each scheme, of which the handler
            // leaves one active.
            if (row == LookRow)
                rightHand.Add((icon, words, AddGesture("touch.dragStick", y)));
            else if (row == DoubleTapRow)
                rightHand.Add((icon, words, words));
        }

        // The chooser has to be in the scene before this sheet is built.
        ChooseControlSystem schemes = scene.Scene.Sole<ChooseControlSystem>();
        // Runs each time the chooser raises Shown. Until the first time, the look row has both of
        // its labels active.
        schemes.Shown += () =>
        {
            foreach (var (icon, pad, stick) in rightHand)
            {
                icon.Texture = schemes.PadControls ? GearIcons.TouchPad : GearIcons.Joystick;
                stick.Node.Active = !schemes.PadControls;
                // Has to follow the line above. Where both are one label, the pad scheme has just
                // switched it off, and this switches it on again.
                pad.Node.Active = schemes.PadControls || pad == stick;
            }
        };
    }

    Label AddGesture(string text, float y) =>
        scene.AddText(sheet, text, new(Anchors.Top, 155, y, 184, 44), Inked(18, Alignment.Left));

    /// <returns>The height of the row's middle.</returns>
    float AddRow(string text, int row, int rows)
    {
        // With seven gestures the spacing is 369 / 7, about 52.7, so row 1 is centred at -73 -
        // 52.7 = -125.7. The line goes half a spacing above the middle, between this row and the
        // one before it, or the headings for row 0.
        float spacing = Room / rows;
        float y = FirstRow - row * spacing;
        scene.AddText(sheet, text, new(Anchors.Top, -122, y, 240, 38), Inked(18, Alignment.Left));
        OptionPanels.AddLine(sheet, new(Anchors.Top, 0, y + spacing / 2, 490, 1));
        return y;
    }

    Node AddCell(float x, float y)
    {
        // An area without size, used as the origin from which KeyCaps lays its row; the scale
        // enlarges the caps and the gaps between them alike.
        Node cell = sheet.AddArea("Keys", new(Anchors.Top, x, y, 0, 0));
        cell.LocalScale = new Vector3(1.2f);
        return cell;
    }

    /// <summary>What is done, with which keys, and with which part of a game pad.</summary>
    sealed record KeyRow(string Text, string[] Keys, string[] Pad);
}
