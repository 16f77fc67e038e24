/*
 * Lays out the tutorial's controls and hands their nodes to the main loop, the guide and the
 * ranger, which hold them from then on. Build makes one hidden bubble for each speech, then the
 * board of supplies, the column of controls on the left and the panel for the arrow view. It must
 * run after TrainingGround has filled the guide's supplies, since the board is sized and filled
 * from them.
 */
using Farwild.Content.Ranger;
using Farwild.Content.Screens;
using Farwild.Content.Worlds;
using static Farwild.Content.Screens.Palette;

namespace Farwild.Content.Tutorial;

/// <summary>The tutorial's share of the display: the guide's bubbles, the way out, and the aim settings.</summary>
static class TutorialScreen
{
    const float ColumnWidth = 236;

    /// <summary>
    /// The guide's bubble stands right of the middle, so that his badge clears the health row and its medikits.
    /// </summary>
    const float BubbleShift = 66;

    /// <summary>The column of the tutorial's controls begins below the gauges, whose health row may show.</summary>
    const float ColumnTop = 116;

    /// <summary>
    /// The column's last area ends 292 below ColumnTop. This button's middle is 334 below it and
    /// half its height is 30, so 12 is left between them.
    /// </summary>
    static readonly Slot LeaveSlot = new(Anchors.TopLeft, 46, -ColumnTop - 334, 60, 60);

    const float MarkSide = 40;

    /// <summary>
    /// Each speech used by a supply needs an entry here, as the lookup throws on a missing key.
    /// </summary>
    static readonly Dictionary<Speech, Texture> SupplyIcons = new()
    {
        [Speech.MediKits] = Icons.Medikit,
        [Speech.Gas] = Icons.FuelCan,
        [Speech.GunClips] = GearIcons.Clip,
        [Speech.Scrolls] = Icons.Scroll,
    };

    public static void Build(WorldScene world)
    {
        Hud hud = world.Hud;
        MainLoop game = world.Sole<MainLoop>();
        BuildFlags build = world.Sole<LoadMainLoop>();
        Node screen = game.TutorialGUIObj = hud.Controls.AddLayer("Tutorial").Hidden();
        StarBurstController guide = world.Sole<StarBurstController>();
        // Enum.GetValues gives the speeches in order of their values, so a speech's place in this
        // array equals its number only while the values run from zero without gaps.
        guide.SpeechObj = [.. Enum.GetValues<Speech>().Select(speech => AddBubble(world, screen, speech, build))];
        guide.SuppliesLeftObj = AddSuppliesLeft(screen, guide.Supplies);

        Button skip = screen.AddButton("Skip tutorial", Column(0, 56), "", game.TutorialEnd, Leaf);
        hud.Translate(skip.Caption(), "tutorial.skip");
        game.TutorialSkipButtonObj = skip.Node;
        AddSensitivity(hud, screen, game, build.DesktopPlay);
        // Desktop play shows the key on the skip button and gets no leave button; a television
        // version gets neither.
        if (build.DesktopPlay)
            skip.Node.AddKeyCap("Space").LocalPosition = -Vector3.UnitY * 2;
        else if (!build.TVVersion)
            screen.AddIconButton("Leave tutorial", LeaveSlot, Icons.Home, game.OptionsTutorialClicked);

        game.TutorialControlsObj = screen.AddArea("Schemes", Column(192, 100));
        SchemeButtons.Add(game.TutorialControlsObj, world.Scene, (label, key) => hud.Translate(label, key));
        AddArrowPanel(hud, world.Sole<AIHumanCharacterController>(), build);
    }

    /// <summary>
    /// Turns a distance below ColumnTop into a slot placed by its middle. Column(86, 96) gives a
    /// height of -116 - 86 - 48 = -250, and the left edge stays at 14 whatever the height.
    /// </summary>
    static Slot Column(float top, float height) =>
        new(Anchors.TopLeft, 14 + ColumnWidth / 2, -ColumnTop - top - height / 2, ColumnWidth, height);

    static Node AddBubble(WorldScene world, Node screen, Speech speech, BuildFlags build)
    {
        Node bubble = screen.AddSheet($"Speech {speech}", new(Anchors.Top, BubbleShift, -78, 600, 136))
            .Playing(Motions.Pop).Hidden();
        bubble.AddPicture("Guide", new(Anchors.Left, 20, 0, 108, 108), Badges.Of(world.Build.Edition));
        Label words = bubble.AddLabel("Words", Slot.At(34, 0, 490, 104), Inked(22, Alignment.Left));

        string key = $"tutorial.{speech}";
        // Desktop play takes its own wording where there is one and otherwise falls back on the
        // common texts. The television wording is looked up apart and goes into the row even when
        // it is null.
        string[] texts = build.DesktopPlay ? Texts.Find($"{key}.desktop") ?? Texts.All(key) : Texts.All(key);
        GameControlScripts hub = world.Sole<GameControlScripts>();
        hub.TextTable.Add(new TextRow(words, texts, (int)speech, Texts.Find($"{key}.tv")));
        // The row above and this callback must carry the same speech number, since that number is
        // all that tells the hub which speech to update.
        words.Typed(() => hub.UpdateMe((int)speech));
        return bubble;
    }

    /// <summary>
    /// A board under the bubble with a mark for each supply, which goes as it is taken and leaves its shadow, so that
    /// the player sees how many are left, and of which kind.
    /// </summary>
    static Node AddSuppliesLeft(Node screen, TutorialSupply[] supplies)
    {
        const float Gap = 4;
        // Ten supplies give 10 * 44 + 28 = 468, which leaves 14 at each end beyond the marks and
        // their gaps.
        float width = supplies.Length * (MarkSide + Gap) + 28;
        Node board = screen.AddBoard("Supplies left", new(Anchors.Top, BubbleShift, -184, width, MarkSide + 18)).Hidden();
        foreach (var (place, supply) in supplies.Index())
        {
            // Centres the row on the board: with ten supplies the first mark is at -4.5 * 44 =
            // -198 and the last at 198.
            var slot = Slot.At((place - (supplies.Length - 1) / 2f) * (MarkSide + Gap), 0, MarkSide, MarkSide);
            Texture icon = SupplyIcons[supply.Speech];
            board.AddPicture("Taken", slot, icon).Color = Color.Black with { A = 0.35f };
            // Only this bright picture becomes the supply's mark. The dark one lies in the same
            // slot and is kept by nobody, so it stays when the mark is hidden.
            supply.Mark = board.AddPicture("Left", slot, icon).Node;
        }

        return board;
    }

    static void AddSensitivity(Hud hud, Node screen, MainLoop game, bool keys)
    {
        Node board = game.TutorialSliderObj = screen.AddBoard("Sensitivity", Column(86, 96));
        hud.Translate(
            board.AddLabel("Caption", Slot.At(0, 24, ColumnWidth - 28, 26), Light(17)), "options.sensitivity");
        game.SensitivitySliderUI = board.AddSlider("Tutorial slider", Slot.At(0, -12, 180, 38), 0, 1);
        game.SensitivitySliderUI.Changed += game.TutorialOnSliderChange;
        // Without a keyboard the slider is complete here; the key caps below are for desktop play.
        if (!keys)
            return;

        board.AddKeyCap("Ctrl").LocalPosition = -Vector3.UnitX * 76;
        board.AddKeyCap("Alt").LocalPosition = Vector3.UnitX * 76;
    }

    /// <summary>
    /// The panel hangs from the display's controls and not from the tutorial's layer, so hiding
    /// that layer does not hide it. It starts hidden, and a click on it goes to the ranger's
    /// ArrowTouchScreen.
    /// </summary>
    static void AddArrowPanel(Hud hud, AIHumanCharacterController ranger, BuildFlags build)
    {
        var panel = new Button { Stretch = Vector2.One, Lively = false };
        panel.Clicked += ranger.ArrowTouchScreen;
        ranger.TouchScreenArcheryObj = hud.Controls.AddWidget("Arrow view", Slot.At(0, 0, 0, 0), panel).Node.Hidden();

        Node note = panel.Node.AddBoard("Note", new(Anchors.Bottom, 0, 90, 520, 64));
        // Desktop play is tested first, so its wording wins if both flags are set.
        string key = build.DesktopPlay ? "tutorial.hit.desktop" : build.TVVersion ? "tutorial.hit.tv" : "tutorial.hit";
        hud.Translate(note.AddLabel("Words", Slot.At(0, 0, 480, 46), Light(22)), key);
    }
}
