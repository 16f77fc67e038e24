/*
 * Fills the hub's slide with its buttons and the panel slide with the controls and graphics
 * panels, which start hidden as the hub does. Build makes the three in turn, and each step stores
 * its nodes, groups and controls in the menu or its controller. Buttons, captions and focus
 * numbers go through the MenuScene, whose controller must already have its AudioOneShot, because
 * the toggles bind to it. The forRemote flag changes sizes and places for a television, and Row
 * keeps the settings on one grid.
 */
using static Farwild.Content.Screens.Palette;

namespace Farwild.Content.Screens;

/// <summary>The options hub, and its panels for the controls and for graphics and music.</summary>
sealed class OptionPanels(MenuScene scene)
{
    const float RowWidth = 520;
    const float RowHeight = 56;
    const float SheetWidth = RowWidth + 50;

    static readonly Slot Foot = new(Anchors.Bottom, 0, 54, 240, 58);

    readonly MenuMainLoop menu = scene.Menu;
    readonly MainMenuController panels = scene.Controller;

    /// <summary>The controls lie in the directions in which a remote reaches them.</summary>
    readonly bool forRemote = scene.Flags.AnyTelevision;

    public void Build(Node hubSlide, Node panelSlide)
    {
        AddHub(hubSlide);
        AddControls(panelSlide);
        AddGraphics(panelSlide);
    }

    void AddHub(Node slide)
    {
        Node hub = panels.MainOptionsPanel = AddPanel(slide, "menu.options", 500, forRemote ? 400 : 480);
        panels.OptionsCanvasGroup = hub.Add(new Group());

        // A television has no browser to show the maker's games in.
        float top = forRemote ? 52 : 92;
        panels.GamesListAddress = scene.Build.Publisher.GamesList;
        Button games = AddButton(hub, MenuFocus.HubMoreGames, "menu.moreGames", Slot.At(0, top, 420, 70),
            panels.GamesListClicked);
        games.With(Icons.Globe).Node.Active = !forRemote;

        // With a remote, the hidden games button gives up its place: Controls takes y 52 and
        // Graphics -28. Otherwise games stands at 92 and the other two at 12 and -68, which leaves
        // 10 units between buttons 70 high.
        float first = forRemote ? top : top - 80;
        AddButton(hub, MenuFocus.HubControls, "menu.controls", Slot.At(0, first, 420, 70), panels.openOptions_Controls)
            .With(Icons.GamePad);
        AddButton(hub, MenuFocus.HubGraphics, "menu.graphics", Slot.At(0, first - 80, 420, 70), panels.openOptions_Gfx)
            .With(Icons.Landscape);
        scene.Focusable(MenuFocus.HubBack, scene.AddBackButton(hub, Foot, panels.back_options));
    }

    void AddControls(Node slide)
    {
        Node panel = panels.ControlsPanel = AddPanel(slide, "menu.controls", 1160, 620);
        panels.ControlsCanvasGroup = panel.Add(new Group());

        Node sheet = panel.AddSheet("Settings", Slot.At(-272, 4, SheetWidth, 440));
        menu.SensitivitySliderUI = AddSlider(sheet, 0, "options.sensitivity", 0, 1);
        menu.InvertYCheckbox = AddToggle(sheet, Row(1), "options.invert");
        // Key words and gyro share row 2, so they would overlap if both were active; the menu also
        // gets their nodes, by which either can be switched off.
        menu.KeysCheckbox = AddToggle(sheet, Row(2), "options.keyWords");
        menu.GyroCheckbox = AddToggle(sheet, Row(2), "options.gyro");
        menu.KeysCheckboxObj = menu.KeysCheckbox.Node;
        menu.GyroCheckboxObj = menu.GyroCheckbox.Node;
        scene.Focusable(MenuFocus.Sensitivity, menu.SensitivitySliderUI);
        scene.Focusable(MenuFocus.Invert, menu.InvertYCheckbox);
        scene.Focusable(MenuFocus.KeyWords, menu.KeysCheckbox);

        AddSchemesOrAdvice(sheet);
        AddButton(sheet, MenuFocus.Tutorial, "menu.tutorial", Slot.At(0, -154, 280, 60), menu.TutorialPlayClicked)
            .With(Icons.Target);
        new ControlLegend(scene, panel.AddSheet("Layout", Slot.At(288, 4, 540, 440))).Build();
        AddSubPanelBack(panel, MenuFocus.ControlsBack);
    }

    /// <summary>Touch builds show their schemes where the others have a word about the tutorial.</summary>
    void AddSchemesOrAdvice(Node sheet)
    {
        Slot slot = Slot.At(0, -46, RowWidth - 20, 100);
        // Advice and schemes fill the same slot and neither is hidden here; the menu gets both
        // nodes.
        menu.TutorialAdviceObj = scene.AddText(sheet, "controls.advice", slot, Inked(18)).Node;
        menu.GUIControlsObj = sheet.AddArea("Schemes", slot);
        SchemeButtons.Add(menu.GUIControlsObj, scene.Scene, (label, key) => scene.Translate(label, Texts.All(key)));
    }

    void AddGraphics(Node slide)
    {
        Node panel = panels.GfxPanel = AddPanel(slide, "menu.graphics", forRemote ? 1200 : 620, forRemote ? 510 : 620);
        panels.GraphicsCanvasGroup = panel.Add(new Group());
        // Sheet heights follow from Row, with 24 units of margin at top and bottom and 56 for a
        // row. Seven rows fill 440 exactly, five take 328 of 330, and one takes 104 of 108.
        // Another row needs a taller sheet.
        if (forRemote)
        {
            AddMusicBesideVolume(panel.AddSheet("Sound", Slot.At(-290, 115, SheetWidth, 108)));
            AddQuality(panel.AddSheet("Settings", Slot.At(290, 4, SheetWidth, 330)), firstRow: 0);
        }
        else
        {
            Node sheet = panel.AddSheet("Settings", Slot.At(0, 4, SheetWidth, 440));
            menu.MusicCheckbox = scene.Focusable(MenuFocus.Music, AddToggle(sheet, Row(0), "options.music"));
            menu.MusicSliderUI = scene.Focusable(MenuFocus.Volume, AddSlider(sheet, 1, "options.volume", 0, 1));
            AddQuality(sheet, firstRow: 2);
        }

        AddSubPanelBack(panel, MenuFocus.GraphicsBack);
    }

    void AddMusicBesideVolume(Node sheet)
    {
        menu.MusicCheckbox = AddToggle(sheet, Row(0) with { X = -160, Width = 200 }, "options.music");
        menu.MusicSliderUI =
            sheet.AddSlider(Texts.English("options.volume"), Row(0) with { X = 110, Width = 270, Height = 42 }, 0, 1);
        scene.Focusable(MenuFocus.Music, menu.MusicCheckbox);
        scene.Focusable(MenuFocus.Volume, menu.MusicSliderUI);
    }

    void AddQuality(Node sheet, int firstRow)
    {
        // The lowest toggle sits on the sheet itself, outside this group, so a change to the group
        // leaves it usable; the other four rows are inside.
        Node lockable = sheet.AddLayer("Quality");
        menu.LowestSettingsCanvasGroup = lockable.Add(new Group());
        Control[] rows =
        [
            menu.LowestSettingsCheckbox = AddToggle(sheet, Row(firstRow), "options.lowest"),
            menu.AnisotropicCheckbox = AddToggle(lockable, Row(firstRow + 1), "options.anisotropic"),
            menu.AntiAlaisingCheckbox = AddToggle(lockable, Row(firstRow + 2), "options.antiAliasing"),
            menu.RealtimeShadowsCheckbox = AddToggle(lockable, Row(firstRow + 3), "options.shadows"),
            menu.DrawDistanceSliderUI = AddSlider(lockable, firstRow + 4, "options.drawDistance", 0.5f, 3),
        ];
        // Focus numbers run on from MenuFocus.Lowest in the order of the array, up to Lowest + 4
        // for the draw distance. Moving or inserting a row shifts the numbers after it.
        foreach (var (row, control) in rows.Index())
            scene.Focusable(MenuFocus.Lowest + row, control);
    }

    Node AddPanel(Node slide, string title, float width, float height)
    {
        Node panel = slide.AddBoard($"{Texts.English(title)} panel", Slot.At(0, 0, width, height)).Hidden();
        // The heading leaves 60 units free on either side until it reaches 520: it is 380 wide on
        // the hub and 520 on the controls panel.
        scene.AddHeading(panel, title, MathF.Min(width - 120, RowWidth));
        return panel;
    }

    Button AddButton(Node panel, int focus, string text, Slot slot, Action clicked) =>
        scene.Focusable(focus, scene.AddButton(panel, text, slot, clicked));

    void AddSubPanelBack(Node panel, int focus)
    {
        // With a remote, the button stands at the bottom left, 70 to 310 units from the edge,
        // otherwise in the middle. It calls back_options_panels, where the hub's own back button
        // calls back_options.
        Slot slot = forRemote ? Foot with { Anchor = Anchors.BottomLeft, X = 190 } : Foot;
        scene.Focusable(focus, scene.AddBackButton(panel, slot, panels.back_options_panels));
    }

    /// <summary>
    /// Y runs from the sheet's top edge down to the row's centre: row 0 lies at -52 and row 2 at
    /// -164. Rows touch, so the line at the foot of one borders the next.
    /// </summary>
    static Slot Row(int row) => new(Anchors.Top, 0, -24 - (row + 0.5f) * RowHeight, RowWidth, RowHeight);

    public static void AddLine(Node sheet, Slot slot) =>
        sheet.AddWidget("Line", slot, new Picture { Color = Ink with { A = 0.16f } });

    /// <summary>The whole row is the toggle.</summary>
    Toggle AddToggle(Node sheet, Slot slot, string text)
    {
        // In a row 520 wide, the words run from 5 to 435 and the box from 478 to 510. Narrower
        // rows shrink the words and keep the box 10 units from the right edge.
        float room = slot.Width - 90;
        Node node = sheet.Child(Texts.English(text), new(slot.X, slot.Y, 0));
        scene.AddText(node, text, new(Anchors.Left, room / 2 + 5, 0, room, 46), Inked(21, Alignment.Left));

        AddLine(node, new(Anchors.Bottom, 0, 0, slot.Width, 1));
        Node well = node.AddPicture("Box", new(Anchors.Right, -26, 0, 32, 32), Panels.KeyCap(new(32))).Node;
        Node tick = well.AddPicture("Tick", Slot.At(4, 5, 42, 42), Icons.Tick).Node.Hidden();
        Toggle toggle = node.Add(new Toggle(tick) { Anchor = slot.Anchor, Size = slot.Size });
        toggle.Clicked += panels.AudioOneShot.PlaySwipeSound;
        return toggle;
    }

    Slider AddSlider(Node sheet, int row, string text, float min, float max)
    {
        Node line = sheet.AddArea("Row", Row(row));
        AddLine(line, new(Anchors.Bottom, 0, 0, RowWidth, 1));
        scene.AddText(line, text, new(Anchors.Left, 125, 0, 240, 50), Inked(21, Alignment.Left));
        // In a row of RowWidth, the words end at 245 and the slider runs from 266 to 502.
        return line.AddSlider(Texts.English(text), new(Anchors.Right, -136, 0, 236, 42), min, max);
    }
}
