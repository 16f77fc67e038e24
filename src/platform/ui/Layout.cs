/*
 * Turns the node trees under the live canvases into one flat list of widgets with pixel matrices,
 * ordered so that later entries lie on top. Arrange starts from a root the size of the window, and
 * Visit walks down each tree, with Place deriving each node's placement from its parent's. Alpha,
 * brightness, clip and interactivity are thus inherited on the way down. Pointers reads the list
 * from its end to find the topmost hit.
 */
namespace Farwild.Platform;

/// <summary>
/// A widget as it lies in the window. Its matrix leads from its centre to pixels from the bottom left.
/// </summary>
public readonly record struct Placed(
    Widget Widget, Matrix3x2 Matrix, Vector2 Size, Vector4 Clip, float Alpha, float Brightness, bool Interactive)
{
    /// <summary>
    /// A matrix flattened by a zero scale has no inverse; Size then stands for a point outside the
    /// half-size bounds, so Contains fails.
    /// </summary>
    public Vector2 ToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(Matrix, out Matrix3x2 back) ? Vector2.Transform(pixel, back) : Size;

    public bool Contains(Vector2 pixel) =>
        Vector2.LessThanAll(Vector2.Abs(ToLocal(pixel)), Size / 2)
        && pixel.X >= Clip.X && pixel.Y >= Clip.Y && pixel.X <= Clip.Z && pixel.Y <= Clip.W;
}

/// <summary>Works out where every shown widget lies, back to front.</summary>
public sealed class Layout(Engine engine)
{
    /// <summary>How many units a hovered control grows by, along its longer side.</summary>
    const float LiftGrowth = 7;
    const float LiftBrightness = 0.12f;

    readonly List<Placed> placed = [];
    readonly List<Canvas> canvases = [];

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale =>
        MathF.Min(engine.Screen.Width / Canvas.LeastSize.X, engine.Screen.Height / Canvas.LeastSize.Y);

    Vector4 WholeWindow => new(0, 0, engine.Screen.Width, engine.Screen.Height);

    /// <summary>The list is reused by the next call.</summary>
    public List<Placed> Arrange()
    {
        canvases.Clear();
        foreach (Canvas canvas in engine.Live<Canvas>())
            canvases.Add(canvas);
        canvases.Sort(static (a, b) => (a.SortOrder, a.Order).CompareTo((b.SortOrder, b.Order)));

        var window = new Vector2(engine.Screen.Width, engine.Screen.Height);
        Matrix3x2 matrix = Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(window / 2);
        // The root's size is in units: a 1600 by 720 window has scale 1 and is 1600 units wide,
        // not 1280.
        var whole = new Placed(null!, matrix, window / Scale, WholeWindow, 1, 1, true);

        placed.Clear();
        foreach (Canvas canvas in canvases)
            Visit(canvas.Node, whole);
        return placed;
    }

    void Visit(Node node, Placed parent)
    {
        if (!node.Shown)
            return;

        Placed here = Place(node, parent);
        if (node.Get<Widget>() is { Live: true } && here.Alpha > 0)
            placed.Add(here);
        for (int i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], here);
    }

    Placed Place(Node node, Placed parent)
    {
        // The group is applied before the widget, so it also affects a widget on its own node.
        if (node.Get<Group>() is { } group)
            parent = parent with
            {
                Alpha = parent.Alpha * group.Alpha,
                Interactive = parent.Interactive && group.Interactive,
            };

        Widget? widget = node.Get<Widget>();
        float lift = widget is Control { Lively: true } control ? control.Lift : 0;
        // At a lift of 1, a 200 by 50 control swells by 1 + 7 / 200 = 1.035. The test for zero
        // also keeps a null widget from being read.
        float swell = lift == 0 ? 1 : 1 + lift * LiftGrowth / MathF.Max(widget!.Size.X, widget.Size.Y);
        Quaternion roll = node.LocalRotation;
        Matrix3x2 own = Matrix3x2.CreateScale(node.LocalScale.AsVector2() * swell)
            * Matrix3x2.CreateRotation(2 * MathF.Atan2(roll.Z, roll.W))
            * Matrix3x2.CreateTranslation(node.LocalPosition.AsVector2());
        // Children of a plain node still anchor to, and stretch with, the nearest widget above.
        if (widget is null)
            return parent with { Matrix = own * parent.Matrix };

        Vector2 size = widget.Size + widget.Stretch * parent.Size;
        // The leftmost matrix applies first: a top-left pivot on a 100 by 40 widget shifts its
        // centre by (50, -20), so that scale and roll turn about the pivot.
        Matrix3x2 matrix = Matrix3x2.CreateTranslation((Anchors.Centre - widget.Pivot) * size) * own
            * Matrix3x2.CreateTranslation((widget.Anchor - Anchors.Centre) * parent.Size) * parent.Matrix;
        Vector4 clip = widget.Overhangs ? WholeWindow : parent.Clip;
        return parent with
        {
            Widget = widget,
            Matrix = matrix,
            Size = size,
            Clip = widget.Clips ? Narrow(clip, matrix, size) : clip,
            Brightness = parent.Brightness * (1 + lift * LiftBrightness),
        };
    }

    static Vector4 Narrow(Vector4 clip, Matrix3x2 matrix, Vector2 size)
    {
        // The clip holds left, bottom, right and top in pixels. Where the two areas don't meet,
        // low exceeds high and no pixel passes Contains.
        Vector2 low = Vector2.Max(Vector2.Transform(-size / 2, matrix), new(clip.X, clip.Y));
        Vector2 high = Vector2.Min(Vector2.Transform(size / 2, matrix), new(clip.Z, clip.W));
        return new(low.X, low.Y, high.X, high.Y);
    }
}
