/*
 * Builds the menu's canvas with its sounds, camera, main buttons, options, shop and language list,
 * and hands the finished nodes to the components that use them. Assemble is the entry: it puts the
 * shared components in place, lets the panel builders add to the view, and last gives the remote
 * its sound and frame. The panel builders take this object and call back into it for buttons,
 * translated labels and focus numbers. Three slide layers, matched by name with the tracks of the
 * clips in Slides, carry the main buttons, the hub and its panels.
 */
using Farwild.Content.Sounds;
using static Farwild.Content.Screens.Palette;

namespace Farwild.Content.Screens;

/// <summary>The menu scene while it is built: a view of the paused world, the main buttons and the panels.</summary>
public sealed class MenuScene(Scene scene, GameBuild build)
{
    const int SortOrder = 20;
    const float SlideSeconds = 0.3f;
    const float SlideLength = 160;
    const float ColumnCentre = 270;

    static readonly Sound Boom = Foley.Knock("menu boom", 110, 0.35f);
    static readonly Sound Hover = Foley.Knock("menu hover", 1300, 0.03f);
    /// <summary>Played at full volume, so it is recorded as softly as a button's click is played.</summary>
    static readonly Sound Swipe = Foley.Whoosh("menu swipe", 0.12f, 900, 2400, loudness: 0.3f);

    /// <summary>Two soft knocks, the second lower: a press that cannot be done, in the menu and in play.</summary>
    public static readonly Sound Refusal = Tape.Once("menu refusal", 0.3f, tape => tape
        .Add(Foley.Struck(330, 0.08f) * 0.3f)
        .Add(Foley.Struck(220, 0.1f) * 0.3f, at: 0.11f));

    /// <summary>
    /// Darkness from left to right: clear in the first 2% of the width, then 0.62 opaque, fading
    /// out between 20% and 98%. The picture is 800 wide and centred 300 from the left edge, so the
    /// clear strip, from -100 to -84, lies outside it.
    /// </summary>
    static readonly Texture Shade = new PixelTexture(64, 1, (u, _) =>
        Soot with { A = u < 0.02f ? 0 : 0.62f * Scalar.Smooth(0.98f, 0.2f, u) });

    /// <summary>
    /// Each clip gives how far in the main buttons, the options hub and its panels are, at its two ends.
    /// </summary>
    static readonly Clip[] Slides =
    [
        Slide(MainMenuController.ButtonsAway, from: new(0.5f, 0, 0), to: Vector3.UnitY),
        Slide(MainMenuController.ButtonsBack, from: Vector3.Zero, to: Vector3.UnitX),
        Slide(MainMenuController.SubPanelIn, from: Vector3.UnitY, to: Vector3.UnitZ),
        Slide(MainMenuController.SubPanelOut, from: Vector3.UnitZ, to: Vector3.UnitY),
    ];

    public Scene Scene => scene;
    public GameBuild Build => build;
    public BuildFlags Flags { get; } = scene.Sole<LoadMainLoop>();
    public MenuMainLoop Menu { get; } = scene.Sole<MenuMainLoop>();
    public MainMenuController Controller { get; } = scene.Sole<MainMenuController>();
    public LanguageChange Languages { get; } = scene.Sole<LanguageChange>();
    public TVControls Remote { get; } = new();

    /// <summary>
    /// The order matters. Menu needs its node before Controller and Languages can join it, and
    /// AudioOneShot must be set before the panels are built, because toggles and language buttons
    /// bind its PlaySwipeSound while they are made. The panel builders fill the remote's Controls,
    /// Shelf and Row, so Remote joins the view after them.
    /// </summary>
    public void Assemble()
    {
        Node view = Menu.GUIMenuViewObj = scene.AddCanvas("Menu", SortOrder);
        scene.Root("MenuMainLoop").Add(Menu);
        Menu.Node.Add(Controller);
        Menu.Node.Add(Languages);
        Controller.AudioOneShot = view.Add(new AudioOneShot { Boom = Boom, Swipe = Swipe, Refusal = Refusal });
        Controller.anim = view.Add(new ClipPlayer(Slides));
        Controller.MenuAudioSource = view.Add(new Speaker { Sound = Hover, Volume = 0.08f });
        Menu.MusicTheme = view.Add(new Speaker { Sound = MenuTheme.Music, Loop = true, Width = 0.35f });

        AddCamera(view);
        AddMainPanel(AddSlide(view, "Main slide"));
        new OptionPanels(this).Build(AddSlide(view, "Hub slide"), AddSlide(view, "Panel slide"));
        new ShopPanel(this).Build(view);
        NativeReadout.Build(scene);

        Remote.AudioOneShot = Controller.AudioOneShot;
        view.Add(Remote);
        Remote.Remote = FocusFrame.NewRemote(scene);
    }

    /// <summary>Puts a control within a remote's reach, under one of the numbers of <see cref="MenuFocus"/>.</summary>
    public T Focusable<T>(int focus, T control) where T : Control
    {
        // A number used twice keeps the later control. The control is returned so that calls can
        // be chained.
        Remote.Controls[focus] = control;
        return control;
    }

    public Label Translate(Label label, string[] texts, int? no = null)
    {
        // The optional number marks a row for a later UpdateMe with the same number, as the shop's
        // offer does with 0.
        Languages.TextTable.Add(new TextRow(label, texts, no));
        return label;
    }

    public Label AddText(Node parent, string key, Slot slot, TextStyle style) =>
        Translate(parent.AddLabel(key, slot, style), Texts.All(key));

    /// <summary>A button in the edition's tint, whose node bears its English caption.</summary>
    public Button AddButton(
        Node parent, string key, Slot slot, Action clicked, Color? color = null, params Key[] shortcuts)
    {
        Button button =
            parent.AddButton(Texts.English(key), slot, "", clicked, color ?? Tint(build.Edition), shortcuts);
        Translate(button.Caption(), Texts.All(key));
        button.Entered += Controller.playHoverClip;
        return button;
    }

    public Button AddBackButton(Node parent, Slot slot, Action clicked) =>
        AddButton(parent, "menu.back", slot, clicked, Oak, Key.Escape, Key.PadEast).With(Icons.Return);

    /// <summary>A title over a rule, at the head of a board.</summary>
    public void AddHeading(Node board, string key, float width)
    {
        // The title covers 17 to 67 units below the board's top edge and the rule 68 to 78, so
        // other contents must start lower.
        AddText(board, key, new(Anchors.Top, 0, -42, width, 50), Heading(36));
        board.AddRule(new(Anchors.Top, 0, -73, width, 10), Brass);
    }

    public static Label AddBalance(Node parent, Slot slot)
    {
        // The picture ends 51 units from the left edge (32 + 19) and the amount starts there at
        // any width: on a board 150 wide it is 84 wide, from -24 to 60. The label must stay a
        // direct child of the board, since the shop reaches the board through Node.Parent.
        Node board = parent.AddBoard("Balance", slot);
        board.AddPicture("Glimmet", new(Anchors.Left, 32, 0, 38, 38), Icons.Glimmet);
        return board.AddLabel("Amount", Slot.At(18, 0, slot.Width - 66, 36), Light(24));
    }

    /// <summary>
    /// Alpha 0 keeps a layer unseen until a clip raises it. The name must match one in Slide's
    /// tracks.
    /// </summary>
    static Node AddSlide(Node view, string name) => view.AddLayer(name).Add(new Group { Alpha = 0 }).Node;

    /// <summary>
    /// The vectors hold one share for each slide: X main, Y hub, Z panel. A share sets both alpha
    /// and place: 1 is opaque and at rest, 0 is clear and 160 units off, to the left for side -1,
    /// to the right for 1. So ButtonsAway starts the main buttons half faded at -80 and takes them
    /// to -160, while the hub comes from -160 to 0.
    /// </summary>
    static Clip Slide(string name, Vector3 from, Vector3 to)
    {
        return new(name, SlideSeconds, () =>
            [.. Tracks("Main slide", 0, -1), .. Tracks("Hub slide", 1, -1), .. Tracks("Panel slide", 2, 1)]);

        Track[] Tracks(string node, int part, int side) =>
        [
            Track.Alpha(node, phase => At(phase)[part]),
            Track.Position(node, phase => Vector3.UnitX * side * SlideLength * (1 - At(phase)[part])),
        ];

        Vector3 At(float phase) => from.Mix(to, Scalar.Smooth(0, 1, phase));
    }

    void AddCamera(Node view)
    {
        Node eye = Menu.MenuCameraObj = MenuBackdrop.Build(view, Menu, build);
        Menu.MenuAudioListenerObj = eye.Child("Menu listener").Add(new Listener()).Node;
    }

    void AddMainPanel(Node slide)
    {
        Node main = slide.AddLayer("Main");
        Controller.MainCanvasGroup = main.Add(new Group());
        main.AddPicture("Shade", new(Anchors.Left, 300, 0, 800, 0), Shade).Stretch = Vector2.UnitY;

        Node column = main.AddArea("Column", new(Anchors.Left, ColumnCentre, 0, 440, 720));
        AddLogo(column);
        AddMainButtons(column);

        Menu.MenuGlimmetAmount = AddBalance(main, new(Anchors.TopRight, -310, -44, 150, 56));
        LinkPanels.Build(this, main, build.Publisher);
        AdScreens.Build(this, main);
        AddLanguages(main);
    }

    /// <summary>The badge can be moved along a rail. In the off-road savanna it makes room for the vehicle.</summary>
    void AddLogo(Node column)
    {
        const float VehicleRoom = 76;
        const float UsualX = MenuMainLoop.TrailrigLogoX - VehicleRoom;
        var (logo, line) = Logo.Add(column, Slot.At(0, 196, 440, 290), build.Edition);
        Translate(line, Texts.All(Logo.EditionKey(build.Edition)));

        Node rail = logo.Find("Emblems")!;
        Node badge = Menu.LogoRectTransform = rail.Find("Badge")!;
        // The rail goes left by as much as the badge goes right, so a badge that began at 0 on a
        // rail at 0 looks unmoved, though its X is now UsualX. Setting that X to TrailrigLogoX
        // moves it 76 units right, clear of the vehicle.
        rail.LocalPosition = -Vector3.UnitX * UsualX;
        badge.LocalPosition += Vector3.UnitX * UsualX;
        if (Flags.VeldtrekTrailrigGame)
            rail.AddPicture("Vehicle", Slot.At(UsualX - 96, 56, 190, 190), Portraits.Of("Dunerunner"));
    }

    /// <summary>For a remote, Upgrades lies above Play, and the tutorial is reached through the options.</summary>
    void AddMainButtons(Node column)
    {
        bool remote = Flags.AnyTelevision;
        // Rows are 64 apart and 60 high. Without a remote, Play is centred at -6 and Upgrades
        // below it at -86. With one, Row(-1.4) lifts Upgrades to 3.6, and Play at -76 ends at
        // -118, just above Options, which starts at -120.
        Slot large = Slot.At(0, remote ? -76 : -6, 340, 84);
        Slot last = Row(remote ? 2 : 3);
        Button play = AddButton(column, "menu.play", large, Menu.PlayClicked, Leaf, Key.Enter, Key.PadStart);
        Button upgrades = AddButton(column, "menu.upgrades", Row(remote ? -1.4f : 0), Controller.openUpgrades);
        Button options = AddButton(column, "menu.options", Row(1), Controller.openOptions);
        Button tutorial = AddButton(column, "menu.tutorial", Row(2), Menu.TutorialPlayClicked).With(Icons.Target);
        Focusable(MenuFocus.MenuTutorial, tutorial).Node.Active = !remote;
        // Quit and the full screen button take the same slot, so they would overlap if both were
        // active; Menu gets both nodes.
        Button quit = AddButton(column, "menu.quit", last, Controller.Quit, Oak);
        Menu.GUIWebGLFullScreenViewObj =
            AddButton(column, "menu.fullScreen", last, Menu.WebGLFulLScreenClicked).With(Icons.FullScreen).Node;

        Focusable(MenuFocus.Play, play.With(Icons.Play));
        Focusable(MenuFocus.Upgrades, upgrades.With(Icons.Glimmet)).Clicked += Menu.ShopInit;
        Focusable(MenuFocus.Options, options.With(Icons.Cog)).Clicked += Menu.OptionsClicked;
        Menu.GUIQuitViewObj = Focusable(MenuFocus.Quit, quit.With(Icons.Power)).Node;

        static Slot Row(float row) => Slot.At(0, -86 - row * 64, 300, 60);
    }

    void AddLanguages(Node main)
    {
        const float RowHeight = 46;
        string[] names = Texts.All("language");
        var slot = new Slot(Anchors.TopRight, -124, -44, 210, 56);
        Node node = main.Child("Language", new(slot.X, slot.Y, 0));
        node.AddCover("Face", Color.White, Panels.Plate(slot.Size, Oak));
        node.AddPicture("Globe", new(Anchors.Left, 30, 0, 32, 32), Icons.Globe);
        Label caption = node.AddLabel("Caption", Slot.At(16, 0, 150, 40), Light(21));

        const float Margin = 26;
        // Ten names give 10 * 46 + 2 * 26 = 512, centred at -330. The top edge stays at -74 for
        // any count, two units under the plate.
        float height = names.Length * RowHeight + 2 * Margin;
        Slot below = slot with { Y = -74 - height / 2, Height = height };
        Node list = main.AddBoard("Languages", below).Playing(Motions.Appear).Hidden();
        foreach (var (row, name) in names.Index())
        {
            Slot line = new(Anchors.Top, 0, -Margin - (row + 0.5f) * RowHeight, 170, RowHeight);
            // These captions get no TextRow, so a language's name reads the same whichever one is
            // chosen. The click handler here just plays a sound.
            list.AddButton(name, line, name, Controller.AudioOneShot.PlaySwipeSound).Entered +=
                Controller.playHoverClip;
        }

        Dropdown languages = node.Add(new Dropdown(caption, list, names) { Anchor = slot.Anchor, Size = slot.Size });
        Languages.myDropdown = Focusable(MenuFocus.Languages, languages);
        Focusable(MenuFocus.LanguageList, languages);
    }
}
