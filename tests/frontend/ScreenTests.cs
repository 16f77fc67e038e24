/*
 * Checks that texts can be read and controls can be pressed on every layout. The layout tests lead
 * a game to a screen, set the window size directly on the engine, and have Layout.Arrange place
 * the widgets again. Misplaced then turns the pressable ones into Footprint rectangles and yields
 * a sentence for each that is cut off or lies on another, so a failing test prints its own
 * explanation. The remaining tests cover glyphs, text sizes, icons, the language list and the
 * outlines that a Brush remembers.
 */
using System.Text;
using Farwild.Content;
using Farwild.Content.Screens;
using Farwild.Desktop.Drawing;
using Farwild.Playtest;

namespace Farwild.Tests.Frontend;

public sealed class ScreenTests
{
    /// <summary>
    /// A text fitted to exactly 12 still passes; only smaller ones are reported.
    /// </summary>
    const float SmallestLegibleSize = 12;

    /// <summary>
    /// One ordinary, one narrow and one very wide shape, with ratios of about 1.78, 1.33 and 2.37.
    /// </summary>
    static readonly (int Width, int Height)[] Windows = [(1280, 720), (1024, 768), (2560, 1080)];

    /// <summary>
    /// The input that leads from the menu through every panel to a game, its item view and its pause map.
    /// </summary>
    static readonly string[] Tour =
    [
        "click Upgrades", "click Back", "click Options", "click Controls", "click Back",
        "click \"Graphics and music\"", "click Back", "click Back", "click Play", "press X", "press Map",
    ];

    /// <summary>The platforms whose screens are laid out differently: keys, browser, touch and remote.</summary>
    public static readonly TheoryData<StorePlatform> Layouts =
        [StorePlatform.Desktop, StorePlatform.Browser, StorePlatform.Android, StorePlatform.AndroidTv];

    [Fact]
    public void Every_letter_of_every_language_has_a_glyph()
    {
        // Runes are used instead of chars, so that a letter stored as a surrogate pair is looked
        // up whole and not as two halves.
        IEnumerable<Rune> letters = Texts.Files.SelectMany(file => file.Values)
            .SelectMany(text => text.EnumerateRunes())
            .Distinct();

        Assert.DoesNotContain(letters, letter => !Rune.IsWhiteSpace(letter) && Lettering.FallbackFor(letter) is null);
    }

    [Theory]
    [InlineData(Edition.Stilettan, StorePlatform.Desktop)]
    [InlineData(Edition.Plaudex, StorePlatform.Android)]
    [InlineData(Edition.Veldtrek, StorePlatform.Iphone)]
    [InlineData(Edition.Rimefall, StorePlatform.Ipad)]
    [InlineData(Edition.Tharn, StorePlatform.WindowsPhone)]
    [InlineData(Edition.Palisaro, StorePlatform.AndroidTv)]
    public void No_translation_has_to_shrink_past_reading(Edition edition, StorePlatform platform)
    {
        using Playthrough game = Games.InMenu(new GameBuild(edition, platform));
        // Both text tables are checked in each language, along with the television wording where a
        // row has one. Each text is fitted into its own label's box, cut to whole units, and
        // listed with the size it shrank to.
        IEnumerable<string> cramped =
            from row in game.Sole<LanguageChange>().TextTable.Concat(game.Sole<GameControlScripts>().TextTable)
            from text in row.Texts.Concat(row.TVTexts ?? [])
            let box = row.Label.Size
            let size = new Lettering(text, row.Label.Style, (int)box.X, (int)box.Y, Density: 1).FittedSize()
            where size < SmallestLegibleSize
            select $"{text} ({size:0.#})";

        Assert.Equal("", string.Join("; ", cramped.Distinct()));
    }

    [Theory]
    [InlineData(StorePlatform.Desktop, Terms.Unlocked)]
    [InlineData(StorePlatform.Android, Terms.Unlocked)]
    [InlineData(StorePlatform.Android, Terms.Free)]
    public void Buttons_keep_apart_and_inside_windows_of_every_shape(StorePlatform platform, Terms terms)
    {
        using Playthrough game = Games.InMenu(new GameBuild(Platform: platform, Terms: terms));
        // The steps build on each other, so their order matters. The window keeps the last size
        // after the inner loop, which means that each later step is clicked at 2560 by 1080.
        foreach (string step in Tour)
        {
            game.Do($"{step}\nwait 30");
            foreach (var window in Windows)
            {
                (game.Engine.Screen.Width, game.Engine.Screen.Height) = window;
                Assert.Empty(Misplaced(game.Engine).Select(fault => $"after {step} at {window}: {fault}"));
            }
        }
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void The_tutorial_keeps_its_guide_and_its_controls_apart_and_off_the_health_row(StorePlatform platform)
    {
        using Playthrough game = Games.InMenu(new GameBuild(Platform: platform));
        game.Sole<MainLoop>().Tutorial = true;
        // The health row is called up on purpose, since the clash can only be seen while both it
        // and the tutorial are on screen.
        game.Do("click Play\nwait 60\ncall MainLoop.HealthTempShow\nwait 20");
        foreach (var window in Windows)
        {
            (game.Engine.Screen.Width, game.Engine.Screen.Height) = window;
            // Arranged anew for each window, because the placements depend on the screen size just
            // set.
            Footprint[] shown = [.. game.Engine.Layout.Arrange().Select(placed => new Footprint(placed))];
            IEnumerable<string> clashes =
                from health in shown.Where(footprint => footprint.Within("Health"))
                from tutorial in shown.Where(footprint => footprint.Within("Tutorial"))
                where health.Overlaps(tutorial)
                select $"{tutorial.Name} lies on {health.Name} at {window}";

            Assert.Empty(clashes.Distinct().Concat(Misplaced(game.Engine)));
        }
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Every_button_of_the_menu_column_carries_its_icon(StorePlatform platform)
    {
        using Playthrough game = Games.InMenu(new GameBuild(Platform: platform));
        // Only buttons directly below the node named Column are examined; one nested deeper is
        // not.
        IEnumerable<string> bare =
            from placed in game.Engine.Layout.Arrange()
            where placed.Widget is Button && placed.Widget.Node.Parent?.Name == "Column"
            where placed.Widget.Node.Find("Icon") is null
            select placed.Widget.Node.Name;

        Assert.Empty(bare);
    }

    /// <summary>A brush reads an outline that it has just drawn only once, and must never mistake one for another.</summary>
    [Fact]
    public void A_brush_draws_each_outline_as_written_however_many_it_has_read()
    {
        string[] rings = [.. Enumerable.Range(1, 12).Select(ring => Brush.Circle(50, 50, 4 * ring))];
        // The order mixes the hard cases: new outlines, the same outline twice running where the
        // reversed list begins and at rings[3], and old ones after eleven others have come
        // between.
        string[] strokes = [.. rings, .. rings.Reverse(), rings[3], rings[3], .. rings];
        // The ink is translucent, so each further stroke over a ring darkens it. A stroke left out
        // or drawn from the wrong outline therefore changes the bytes.
        Color ink = Color.Black with { A = 0.4f };

        using var remembered = Brush.Paint(100, 100, brush =>
        {
            foreach (string stroke in strokes)
                brush.Line(stroke, ink, 1.5f);
        }).Paint(1);
        // Here each stroke gets a new Brush with nothing remembered, which makes this picture the
        // reference.
        using var fresh = new PaintedTexture(100, 100, canvas =>
        {
            foreach (string stroke in strokes)
            {
                using var brush = new Brush(canvas);
                brush.Line(stroke, ink, 1.5f);
            }
        }).Paint(1);
        Assert.Equal(fresh.Bytes, remembered.Bytes);
    }

    [Fact]
    public void A_press_elsewhere_closes_the_list_of_languages()
    {
        using Playthrough game = Games.InMenu();
        game.Do("click Language\nwait 15\nclick Message");
        // The click has to fail, as the entry can no longer be pressed once the list is closed.
        Assert.Throws<LineFailed>(() => game.Do("click Deutsch"));
    }

    /// <summary>
    /// An iterator reads the window and the layout only when it is enumerated, so use the result
    /// before setting another size. Both callers do so by passing it to Assert.Empty inside their
    /// loops.
    /// </summary>
    static IEnumerable<string> Misplaced(Engine engine)
    {
        var window = new Vector2(engine.Screen.Width, engine.Screen.Height);
        // Widgets inside a ScrollView are left out, since scrolling may rightly carry them past
        // the window's edge.
        Footprint[] buttons =
        [
            .. from placed in engine.Layout.Arrange()
            where placed is { Interactive: true, Widget: Button { Lively: true } or Slider }
            where placed.Widget.Node.GetAbove<ScrollView>() is null
            select new Footprint(placed),
        ];
        foreach (var (index, button) in buttons.Index())
        {
            // Strict on both axes, so a control that just touches the edge counts as cut off.
            if (!Vector2.GreaterThanAll(button.Low, Vector2.Zero) || !Vector2.LessThanAll(button.High, window))
                yield return $"{button.Name} is cut off";
            // Each button is compared only with those before it, which reports a pair once and
            // never a button against itself.
            foreach (Footprint other in buttons.Take(index).Where(button.Overlaps))
                yield return $"{button.Name} lies on {other.Name}";
        }
    }

    /// <summary>The pixels of a control, without the margin that it leaves for its shadow.</summary>
    sealed class Footprint(Placed placed)
    {
        static readonly Vector2 Margin = new(4);

        public string Name => placed.Widget.Node.Name;
        /// <summary>
        /// Corners are measured from the control's centre: a 100 by 40 control runs from (-46, -16)
        /// to (46, 16) before its matrix is applied. They bound it only while the matrix neither
        /// turns nor flips it.
        /// </summary>
        public Vector2 Low => Vector2.Transform(Margin - placed.Size / 2, placed.Matrix);
        public Vector2 High => Vector2.Transform(placed.Size / 2 - Margin, placed.Matrix);

        /// <summary>Whether the control lies inside the node of that name.</summary>
        public bool Within(string name)
        {
            // Starts at the parent, so a control that bears the name itself is not counted as
            // inside.
            for (Node? node = placed.Widget.Node.Parent; node is not null; node = node.Parent)
                if (node.Name == name)
                    return true;
            return false;
        }

        /// <summary>
        /// Controls that only touch do not overlap. With the margins off, neighbours at 0 to 100
        /// and 92 to 192 still pass, as both edges come to 96.
        /// </summary>
        public bool Overlaps(Footprint other) =>
            Vector2.LessThanAll(Low, other.High) && Vector2.LessThanAll(other.Low, High);
    }
}
