/*
 * Checks input and layout of the interface by reporting keys and pointers to an engine without a
 * window and stepping it. Every test case gets a new engine with an empty canvas, to which it adds
 * its own widgets; a widget without an anchor or position lies round Middle, where most pointers
 * go down. Reports queue up until frames take them, so the tests step between the reports that
 * must be seen apart. Clicks are counted through AddButton, and the other results are read from
 * the input's axes and drag or from the layout.
 */
using Farwild.Desktop.Drawing;
using SkiaSharp;

namespace Farwild.Tests.Platform;

public sealed class InterfaceTests
{
    static readonly Vector2 Middle = new(640, 360);

    readonly Engine engine = new();
    readonly Node canvas;
    int clicks;

    public InterfaceTests() => canvas = engine.Root("Canvas").Add(new Canvas()).Node;

    [Fact]
    public void Presses_that_come_within_one_frame_each_count_for_a_frame()
    {
        engine.Input.Bindings.Actions["Fire"] = [Key.MouseLeft];
        AddButton(canvas);
        // All ten presses are reported before the first step, as a key and as a pointer, so both
        // queues must spread them over the 25 frames below without merging or losing one.
        for (int i = 0; i < 10; i++)
        {
            engine.Input.Report(Key.MouseLeft, down: true);
            engine.Input.Report(Key.MouseLeft, down: false);
            engine.Pointers.Report(Pointers.Mouse, PointerAction.Down, Middle);
            engine.Pointers.Report(Pointers.Mouse, PointerAction.Up, Middle);
        }

        int presses = 0;
        for (int frame = 0; frame < 25; frame++)
        {
            engine.Step();
            presses += engine.Input.Pressed("Fire") ? 1 : 0;
        }

        Assert.Equal((10, 10), (presses, clicks));
    }

    /// <summary>
    /// The canvas scales by the smaller of width / 1280 and height / 720, and the expected point is
    /// the widget's centre, half of its 100 in from the top right. For 2560 by 1080 the scale is
    /// 1.5, so the margin is 75: x = 2485, y = 1005.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1230, 670)]
    [InlineData(1024, 768, 984, 728)]
    [InlineData(2560, 1080, 2485, 1005)]
    public void An_anchored_widget_keeps_to_its_corner_in_any_window(int width, int height, float x, float y)
    {
        (engine.Screen.Width, engine.Screen.Height) = (width, height);
        canvas.Child("Corner").Add(new Widget { Anchor = Anchors.TopRight, Pivot = Anchors.TopRight, Size = new(100) });

        Assert.InRange(Vector2.Distance(new(x, y), Assert.Single(engine.Layout.Arrange()).Matrix.Translation), 0, 0.01);
    }

    [Fact]
    public void A_covered_or_locked_button_does_not_click_and_dragging_one_scrolls_its_view()
    {
        Node window = canvas.Child("View");
        Widget row = window.Child("Row").Add(new Widget { Size = new(2000, 100) });
        ScrollView view = window.Add(new ScrollView(row) { Size = new(400, 100), Clips = true });
        // The three drags below differ in one thing each: the button is locked, then free but
        // covered, then free and uncovered but dragged 60 to the left. A click in any of them
        // shows in the one count at the end.
        Group group = AddButton(row.Node).Add(new Group { Interactive = false });
        Drag(0, Middle, Middle);
        group.Interactive = true;
        Node cover = canvas.Child("Cover").Add(new Picture { Stretch = Vector2.One, Covers = true }).Node;
        Drag(0, Middle, Middle);
        cover.Active = false;
        Drag(0, Middle, Middle - new Vector2(60, 0));

        Assert.Equal(0, clicks);
        // The lower bound is the drag itself; the room above it lets the view glide on after the
        // release.
        Assert.InRange(view.Offset, 59, 200);
    }

    [Fact]
    public void One_finger_holds_a_stick_while_another_clicks()
    {
        AddButton(canvas);
        Node pad = canvas.Child("Stick", new(-400, 0, 0));
        pad.Add(new Stick("Across", "Up", pad.Child("Knob")) { Size = new(200) });
        // This finger goes down 90 above the stick's centre and is never lifted, so the stick must
        // let go by itself when it is switched off below.
        engine.Pointers.Report(1, PointerAction.Down, Middle - new Vector2(400, -90));
        Drag(2, Middle, Middle);
        Assert.Equal((1, 1f), (clicks, engine.Input.Axis("Up")));

        pad.Active = false;
        Assert.Equal(0, engine.Input.Axis("Up"));
    }

    /// <summary>
    /// The first 4 of a drag are taken as a tremor, once for the whole drag and not once a frame.
    /// With 10 over 5 frames, each move is 2: the first two give nothing and the other three give 2
    /// each, 6 in all.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 0)]
    [InlineData(10, 1, 6)]
    [InlineData(10, 5, 6)]
    [InlineData(60, 1, 56)]
    [InlineData(60, 6, 56)]
    [InlineData(120, 4, 116)]
    public void A_look_pad_takes_the_whole_drag_past_a_tremor_however_many_frames_it_spans(
        float length, int frames, float taken)
    {
        canvas.Child("Pad").Add(new LookPad { Size = new(600) });
        float dragged = 0;
        engine.Pointers.Report(1, PointerAction.Down, Middle);
        engine.Step();
        for (int frame = 1; frame <= frames; frame++)
        {
            engine.Pointers.Report(1, PointerAction.Move, Middle + new Vector2(length * frame / frames, 0));
            engine.Step();
            dragged += engine.Input.Dragged.X;
        }

        // The release repeats the last position, so it adds no distance.
        engine.Pointers.Report(1, PointerAction.Up, Middle + new Vector2(length, 0));
        engine.Step();

        Assert.Equal(taken, dragged, tolerance: 0.01f);
        Assert.Equal(Vector2.Zero, engine.Input.Dragged);
    }

    /// <summary>
    /// A push of (64, 16) strays about 14 degrees from the horizontal and counts as straight
    /// across, while (45, 45) stays a diagonal of full length, about 0.7 each way.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 0, 0)]
    [InlineData(66, 0, 1, 0)]
    [InlineData(64, 16, 1, 0)]
    [InlineData(-64, -16, -1, 0)]
    [InlineData(16, 64, 0, 1)]
    [InlineData(45, 45, 0.7f, 0.7f)]
    public void A_stick_passes_over_a_tremor_and_takes_a_push_that_strays_from_a_way_as_along_it(
        float x, float y, float across, float up)
    {
        Node stick = canvas.Child("Stick");
        stick.Add(new Stick("Across", "Up", stick.Child("Knob")) { Size = new(200) });
        engine.Pointers.Report(1, PointerAction.Down, Middle + new Vector2(x, y));
        engine.Step();

        Assert.Equal(across, engine.Input.Axis("Across"), tolerance: 0.05f);
        Assert.Equal(up, engine.Input.Axis("Up"), tolerance: 0.05f);
    }

    /// <summary>
    /// Both words of a pair have the same number of characters, so a font without the script would
    /// paint the same row of empty boxes for both, and the images would be equal.
    /// </summary>
    [Theory]
    [InlineData("Jagd", "Wild")]
    [InlineData("Охота", "Зверь")]
    [InlineData("狩猎", "野生")]
    [InlineData("ハント", "けもの")]
    public void Every_script_has_glyphs_of_its_own_and_a_long_text_shrinks_to_fit(string one, string other)
    {
        var style = new TextStyle(40, Color.White);
        using SKBitmap first = new Lettering(one, style, 200, 60, 1).Paint();
        using SKBitmap second = new Lettering(other, style, 200, 60, 1).Paint();
        using SKBitmap crowded = new Lettering(string.Concat(Enumerable.Repeat(one, 12)), style, 200, 60, 1).Paint();

        Assert.NotEqual(first.Bytes, second.Bytes);
        // Text that ran past the edge would leave ink in the first or the last column, so both
        // must be wholly transparent in all 60 rows.
        Assert.All(
            Enumerable.Range(0, 60),
            y => Assert.Equal(0, crowded.GetPixel(0, y).Alpha + crowded.GetPixel(199, y).Alpha));
    }

    Node AddButton(Node parent)
    {
        Button button = parent.Child("Button").Add(new Button { Size = new(100) });
        button.Clicked += () => clicks++;
        return button.Node;
    }

    void Drag(long finger, Vector2 from, Vector2 to)
    {
        // Each report gets two frames of its own, so that a press, a move and a release are seen
        // one after another. With equal ends the drag is a tap.
        foreach (var (action, pixel) in new[]
        {
            (PointerAction.Down, from),
            (PointerAction.Move, to),
            (PointerAction.Up, to),
        })
        {
            engine.Pointers.Report(finger, action, pixel);
            engine.Step(2);
        }
    }
}
