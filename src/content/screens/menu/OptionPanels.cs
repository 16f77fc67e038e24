using static Farwild.Content.Screens.Palette;

namespace Farwild.Content.Screens;

/// <summary>The options hub, and its panels for the controls and for graphics and music.</summary>
sealed class OptionPanels(MenuScene scene)
{
    const float RowWidth = 520;
    const float RowHeight = 56;

    /// <summary>What is done, with which keys, and with which part of a game pad.</summary>
    static readonly (string Text, string[] Keys, string[] Pad)[] Layout =
    [
        ("controls.move", ["W", "A", "S", "D"], ["LS"]),
        ("controls.look", [KeyCaps.Mouse], ["RS"]),
        ("controls.walk", ["Shift"], ["LT"]),
        ("controls.fire", [KeyCaps.LeftButton, "Enter"], ["A", "RT"]),
        ("controls.items", [KeyCaps.RightButton, "Tab"], ["X"]),
        ("controls.weapons", ["1", "2", "3"], []),
        ("controls.gadgets", ["4 – 0"], []),
        ("controls.rifle", ["R"], ["Y"]),
        ("controls.pause", ["Esc", "M"], ["B"]),
    ];

    readonly MenuMainLoop menu = scene.Menu;
    readonly MainMenuController panels = scene.Controller;

    public void Build(Node hubSlide, Node panelSlide)
    {
        AddHub(hubSlide);
        AddControls(panelSlide);
        AddGraphics(panelSlide);
    }

    void AddHub(Node slide)
    {
        Node hub = panels.MainOptionsPanel = AddPanel(slide, "menu.options", 500, 400);
        panels.OptionsCanvasGroup = hub.Add(new Group());
        AddButton(hub, MenuFocus.HubControls, "menu.controls", Slot.At(0, 52, 420, 70), panels.openOptions_Controls)
            .With(Icons.GamePad);
        AddButton(hub, MenuFocus.HubGraphics, "menu.graphics", Slot.At(0, -28, 420, 70), panels.openOptions_Gfx)
            .With(Icons.Landscape);
        AddBack(hub, MenuFocus.HubBack, panels.back_options);
    }

    void AddControls(Node slide)
    {
        Node panel = panels.ControlsPanel = AddPanel(slide, "menu.controls", 1160, 620);
        panels.ControlsCanvasGroup = panel.Add(new Group());

        Node sheet = panel.AddSheet("Settings", Slot.At(-272, 4, RowWidth + 50, 440));
        menu.SensitivitySliderUI = AddSlider(sheet, 0, "options.sensitivity", 0, 1);
        menu.InvertYCheckbox = AddToggle(sheet, 1, "options.invert");
        menu.KeysCheckbox = AddToggle(sheet, 2, "options.keyWords");
        menu.GyroCheckbox = AddToggle(sheet, 2, "options.gyro");
        menu.KeysCheckboxObj = menu.KeysCheckbox.Node;
        menu.GyroCheckboxObj = menu.GyroCheckbox.Node;
        scene.Focusable(MenuFocus.Sensitivity, menu.SensitivitySliderUI);
        scene.Focusable(MenuFocus.Invert, menu.InvertYCheckbox);

        AddSchemesOrAdvice(sheet);
        AddButton(sheet, MenuFocus.Tutorial, "menu.tutorial", Slot.At(0, -154, 280, 60), menu.TutorialPlayClicked)
            .With(Icons.Target);
        AddLayout(panel.AddSheet("Layout", Slot.At(288, 4, 540, 440)));
        AddBack(panel, MenuFocus.ControlsBack, panels.back_options_panels);
    }

    /// <summary>Touch builds show their schemes where the others have a word about the tutorial.</summary>
    void AddSchemesOrAdvice(Node sheet)
    {
        Slot slot = Slot.At(0, -46, RowWidth - 20, 100);
        menu.TutorialAdviceObj = scene.AddText(sheet, "controls.advice", slot, Inked(18)).Node;
        menu.GUIControlsObj = sheet.AddArea("Schemes", slot);
        SchemeButtons.Add(menu.GUIControlsObj, scene.Scene, (label, key) => scene.Translate(label, Texts.All(key)));
    }

    void AddLayout(Node sheet)
    {
        const float KeysColumn = 70;
        const float PadColumn = 195;
        const float Spacing = 41;
        TextStyle heading = Title(17) with { Color = Blood * 0.8f };
        scene.AddText(sheet, "controls.keyboard", new(Anchors.Top, KeysColumn, -34, 140, 30), heading);
        scene.AddText(sheet, "controls.pad", new(Anchors.Top, PadColumn, -34, 110, 30), heading);
        foreach (var (row, (text, keys, pad)) in Layout.Index())
        {
            float y = -73 - row * Spacing;
            scene.AddText(sheet, text, new(Anchors.Top, -122, y, 240, 38), Inked(18, Alignment.Left));
            AddLine(sheet, new(Anchors.Top, 0, y + Spacing / 2, 490, 1));
            KeyCaps.AddRow(AddCell(KeysColumn, y), keys, KeyCaps.AddKeyCap);
            KeyCaps.AddRow(AddCell(PadColumn, y), pad, KeyCaps.AddPadButton);
        }

        Node AddCell(float x, float y)
        {
            Node cell = sheet.AddArea("Keys", new(Anchors.Top, x, y, 0, 0));
            cell.LocalScale = new Vector3(1.2f);
            return cell;
        }
    }

    void AddGraphics(Node slide)
    {
        Node panel = panels.GfxPanel = AddPanel(slide, "menu.graphics", 620, 620);
        panels.GraphicsCanvasGroup = panel.Add(new Group());
        Node sheet = panel.AddSheet("Settings", Slot.At(0, 4, RowWidth + 50, 440));
        Node quality = sheet.AddLayer("Quality");
        menu.LowestSettingsCanvasGroup = quality.Add(new Group());

        Control[] rows =
        [
            menu.MusicCheckbox = AddToggle(sheet, 0, "options.music"),
            menu.MusicSliderUI = AddSlider(sheet, 1, "options.volume", 0, 1),
            menu.LowestSettingsCheckbox = AddToggle(sheet, 2, "options.lowest"),
            menu.AnisotropicCheckbox = AddToggle(quality, 3, "options.anisotropic"),
            menu.AntiAlaisingCheckbox = AddToggle(quality, 4, "options.antiAliasing"),
            menu.RealtimeShadowsCheckbox = AddToggle(quality, 5, "options.shadows"),
            menu.DrawDistanceSliderUI = AddSlider(quality, 6, "options.drawDistance", 0.5f, 3),
        ];
        foreach (var (row, control) in rows.Index())
            scene.Focusable(MenuFocus.Music + row, control);
        AddBack(panel, MenuFocus.GraphicsBack, panels.back_options_panels);
    }

    Node AddPanel(Node slide, string title, float width, float height)
    {
        Node panel = slide.AddBoard($"{Texts.English(title)} panel", Slot.At(0, 0, width, height)).Hidden();
        scene.AddHeading(panel, title, MathF.Min(width - 120, RowWidth));
        return panel;
    }

    Button AddButton(Node panel, int focus, string text, Slot slot, Action clicked) =>
        scene.Focusable(focus, scene.AddButton(panel, text, slot, clicked));

    void AddBack(Node panel, int focus, Action back) =>
        scene.Focusable(focus, scene.AddBackButton(panel, new(Anchors.Bottom, 0, 54, 240, 58), back));

    static Slot Row(int row) => new(Anchors.Top, 0, -24 - (row + 0.5f) * RowHeight, RowWidth, RowHeight);

    static void AddLine(Node sheet, Slot slot) =>
        sheet.AddWidget("Line", slot, new Picture { Color = Ink with { A = 0.16f } });

    /// <summary>The whole row is the toggle.</summary>
    Toggle AddToggle(Node sheet, int row, string text)
    {
        Slot slot = Row(row);
        Node node = sheet.Child(Texts.English(text), new(slot.X, slot.Y, 0));
        scene.AddText(node, text, new(Anchors.Left, 220, 0, 430, 46), Inked(21, Alignment.Left));

        AddLine(node, new(Anchors.Bottom, 0, 0, RowWidth, 1));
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
        return line.AddSlider(Texts.English(text), new(Anchors.Right, -136, 0, 236, 42), min, max);
    }
}
