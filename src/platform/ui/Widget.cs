namespace Farwild.Platform;

/// <summary>
/// The root of an interface: at least 1280 by 720 units, scaled to the window. Higher orders lie on top.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 LeastSize = new(1280, 720);

    public int SortOrder { get; init; }
}

/// <summary>Fades, or takes out of the pointer's reach, everything on and below its node.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set; } = 1;
    public bool Interactive { get; set; } = true;
}

/// <summary>Places in a rectangle, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
public static class Anchors
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Centre = new(0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>
/// A rectangle of the interface. Its node's local position moves it from its anchor in the widget above, with y up;
/// the node's scale and roll apply about its pivot.
/// </summary>
public class Widget : Component
{
    public Vector2 Size { get; set; }
    public Vector2 Anchor { get; set; } = Anchors.Centre;
    public Vector2 Pivot { get; set; } = Anchors.Centre;

    /// <summary>The shares of the parent's width and height that are added to the size.</summary>
    public Vector2 Stretch { get; set; }

    /// <summary>What lies below this widget is cut off at its edges.</summary>
    public bool Clips { get; init; }

    /// <summary>No widget above cuts this one off.</summary>
    public bool Overhangs { get; init; }

    /// <summary>The pointer cannot reach what lies behind this widget.</summary>
    public virtual bool Covers { get; init; }
}

/// <summary>A texture, or without one a plain colour.</summary>
public sealed class Picture : Widget
{
    public Texture? Texture { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Only the disc inside the rectangle is drawn.</summary>
    public bool Round { get; init; }
}

public enum Alignment { Left, Centre, Right }

public enum Typeface { Plain, Title }

/// <summary>How a text looks. Its size is the largest wanted: it wraps and shrinks to fit.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public Alignment Alignment { get; init; } = Alignment.Centre;
    public Typeface Typeface { get; init; }
    public Color Outline { get; init; } = Color.Clear;
}

public sealed class Label(TextStyle style) : Widget
{
    public string Text { get; set; } = "";
    public TextStyle Style { get; set; } = style;

    /// <summary>Only so many letters of the text are drawn.</summary>
    public int Letters { get; set; } = int.MaxValue;
}
