using static Farwild.Content.Screens.Palette;

namespace Farwild.Content.Screens;

/// <summary>The options hub, and its panels for the controls and for graphics and music.</summary>
static class OptionPanels
{
    const float RowWidth = 520;
    const float RowHeight = 56;

    /// <summary>What is done, with which keys, and with which part of a game pad.</summary>
    static readonly (string Text, string Keys, string Pad)[] Layout =
    [
        ("controls.move", "W A S D", "L"),
        ("controls.look", "Mouse", "R"),
        ("controls.walk", "Shift", "LT"),
        ("controls.fire", "LMB", "A / RT"),
        ("controls.items", "Tab / RMB", "X"),
        ("controls.weapons", "1 2 3", ""),
        ("controls.gadgets", "4 – 0", ""),
        ("controls.rifle", "R", "Y"),
        ("controls.pause", "Esc / M", "B"),
    ];

    public static void Build(MenuScene scene, Node hubSlide, Node panelSlide)
    {
        AddHub(scene, hubSlide);
        AddControls(scene, panelSlide);
        AddGraphics(scene, panelSlide);
    }

    static void AddHub(MenuScene scene, Node slide)
    {
        MainMenuController panels = scene.Controller;
        Node hub = panels.MainOptionsPanel = AddPanel(scene, slide, "menu.options", 500, 400);
        panels.OptionsCanvasGroup = hub.Add(new Group());
        scene.Focusable(MenuFocus.HubControls, scene.AddButton(hub, "menu.controls", Slot.At(0, 56, 400, 70), panels.openOptions_Controls));
        scene.Focusable(MenuFocus.HubGraphics, scene.AddButton(hub, "menu.graphics", Slot.At(0, -24, 400, 70), panels.openOptions_Gfx));
        scene.Focusable(MenuFocus.HubBack, AddBack(scene, hub, panels.back_options));
    }

    static void AddControls(MenuScene scene, Node slide)
    {
        MenuMainLoop menu = scene.Menu;
        Node panel = scene.Controller.ControlsPanel = AddPanel(scene, slide, "menu.controls", 1160, 620);
        scene.Controller.ControlsCanvasGroup = panel.Add(new Group());

        Node sheet = panel.AddSheet("Settings", Slot.At(-272, 4, RowWidth + 50, 440));
        menu.SensitivitySliderUI = scene.Focusable(MenuFocus.Sensitivity, AddSlider(scene, sheet, 0, "options.sensitivity", 0, 1));
        menu.InvertYCheckbox = scene.Focusable(MenuFocus.Invert, AddToggle(scene, sheet, 1, "options.invert"));
        menu.KeysCheckbox = AddToggle(scene, sheet, 2, "options.keyWords");
        menu.GyroCheckbox = AddToggle(scene, sheet, 2, "options.gyro");
        menu.KeysCheckboxObj = menu.KeysCheckbox.Node;
        menu.GyroCheckboxObj = menu.GyroCheckbox.Node;

        Node advice = menu.TutorialAdviceObj = sheet.AddArea("Advice", Slot.At(0, -46, RowWidth, 100));
        scene.AddText(advice, "controls.advice", Slot.At(0, 0, RowWidth - 20, 100), Inked(18));
        menu.GUIControlsObj = sheet.AddArea("Schemes", Slot.At(0, -46, RowWidth, 100));
        SchemeButtons.Add(menu.GUIControlsObj, scene.Scene.Sole<ChooseControlSystem>(), (label, key) => scene.Translate(label, Texts.All(key)));
        scene.Focusable(MenuFocus.Tutorial, scene.AddButton(sheet, "menu.tutorial", Slot.At(0, -154, 280, 60), menu.TutorialPlayClicked));

        AddLayout(scene, panel.AddSheet("Layout", Slot.At(288, 4, 540, 440)));
        scene.Focusable(MenuFocus.ControlsBack, AddBack(scene, panel, scene.Controller.back_options_panels));
    }

    static void AddLayout(MenuScene scene, Node sheet)
    {
        TextStyle heading = Inked(17) with { Color = Blood * 0.8f, Typeface = Typeface.Title };
        scene.AddText(sheet, "controls.keyboard", new(Anchors.Top, 70, -34, 140, 30), heading);
        scene.AddText(sheet, "controls.pad", new(Anchors.Top, 195, -34, 110, 30), heading);
        foreach (var (row, (text, keys, pad)) in Layout.Index())
        {
            float y = -76 - row * 41;
            scene.AddText(sheet, text, new(Anchors.Top, -122, y, 240, 38), Inked(18, Alignment.Left));
            AddCap(new(Anchors.Top, 70, y, 0, 0), keys);
            if (pad != "")
                AddCap(new(Anchors.Top, 195, y, 0, 0), pad);
        }

        void AddCap(Slot slot, string name) => sheet.AddArea("Key", slot).AddKeyCap(name).LocalScale = new Vector3(1.25f);
    }

    static void AddGraphics(MenuScene scene, Node slide)
    {
        MenuMainLoop menu = scene.Menu;
        Node panel = scene.Controller.GfxPanel = AddPanel(scene, slide, "menu.graphics", 620, 620);
        scene.Controller.GraphicsCanvasGroup = panel.Add(new Group());

        Node sheet = panel.AddSheet("Settings", Slot.At(0, 4, RowWidth + 50, 440));
        menu.MusicCheckbox = scene.Focusable(MenuFocus.Music, AddToggle(scene, sheet, 0, "options.music"));
        menu.MusicSliderUI = scene.Focusable(MenuFocus.Volume, AddSlider(scene, sheet, 1, "options.volume", 0, 1));
        menu.LowestSettingsCheckbox = scene.Focusable(MenuFocus.Lowest, AddToggle(scene, sheet, 2, "options.lowest"));

        Node quality = sheet.AddLayer("Quality");
        menu.LowestSettingsCanvasGroup = quality.Add(new Group());
        menu.DrawDistanceSliderUI = scene.Focusable(MenuFocus.DrawDistance, AddSlider(scene, quality, 6, "options.drawDistance", 0.5f, 3));
        menu.RealtimeShadowsCheckbox = scene.Focusable(MenuFocus.Shadows, AddToggle(scene, quality, 5, "options.shadows"));
        menu.AntiAlaisingCheckbox = scene.Focusable(MenuFocus.AntiAliasing, AddToggle(scene, quality, 4, "options.antiAliasing"));
        menu.AnisotropicCheckbox = scene.Focusable(MenuFocus.Anisotropic, AddToggle(scene, quality, 3, "options.anisotropic"));
        scene.Focusable(MenuFocus.GraphicsBack, AddBack(scene, panel, scene.Controller.back_options_panels));
    }

    static Node AddPanel(MenuScene scene, Node slide, string title, float width, float height)
    {
        Node panel = slide.AddBoard($"{Texts.English(title)} panel", Slot.At(0, 0, width, height)).Hidden();
        scene.AddText(panel, title, new(Anchors.Top, 0, -48, width - 80, 56), Heading(36));
        return panel;
    }

    static Button AddBack(MenuScene scene, Node panel, Action back) =>
        scene.AddBackButton(panel, new(Anchors.Bottom, 0, 54, 240, 58), back);

    static Slot Row(int row) => new(Anchors.Top, 0, -24 - (row + 0.5f) * RowHeight, RowWidth, RowHeight);

    /// <summary>The whole row is the toggle.</summary>
    static Toggle AddToggle(MenuScene scene, Node sheet, int row, string text)
    {
        Slot slot = Row(row);
        Node node = sheet.Child(Texts.English(text), new(slot.X, slot.Y, 0));
        scene.AddText(node, text, new(Anchors.Left, 220, 0, 430, 46), Inked(21, Alignment.Left));

        var box = new Slot(Anchors.Right, -26, 0, 44, 44);
        Node well = node.AddPicture("Box", box, Panels.Board(box.Size)).Node;
        Node tick = well.AddPicture("Tick", Slot.At(2, 2, 40, 40), Icons.Tick).Node.Hidden();
        Toggle toggle = node.Add(new Toggle(tick) { Anchor = slot.Anchor, Size = slot.Size });
        toggle.Clicked += () => scene.Controller.AudioOneShot.PlaySwipeSound();
        return toggle;
    }

    static Slider AddSlider(MenuScene scene, Node sheet, int row, string text, float min, float max)
    {
        Node line = sheet.AddArea("Row", Row(row));
        scene.AddText(line, text, new(Anchors.Left, 125, 0, 240, 50), Inked(21, Alignment.Left));
        return line.AddSlider(Texts.English(text), new(Anchors.Right, -136, 0, 236, 42), min, max);
    }
}
