using Farwild.Content.Sounds;

namespace Farwild.Content.Screens;

/// <summary>Where a widget lies: its centre's offset from an anchor of its parent, with y up, and its size.</summary>
public readonly record struct Slot(Vector2 Anchor, float X, float Y, float Width, float Height)
{
    public Vector2 Size => new(Width, Height);

    /// <summary>A slot measured from the parent's centre.</summary>
    public static Slot At(float x, float y, float width, float height) => new(Anchors.Centre, x, y, width, height);
}

/// <summary>Builds the pieces of a screen, each on a new node below the given one.</summary>
public static class Kit
{
    const float ClickVolume = 0.35f;

    static readonly Sound Click = Foley.Knock("click", 900, 0.06f);

    static readonly Texture Knob = Icons.Icon(brush => brush
        .Solid(Brush.Circle(32, 32, 28), Palette.Gold)
        .Shade(Brush.Circle(32, 32, 18), Palette.Brass * 0.7f, Palette.Gold));

    public static Node AddCanvas(this Scene scene, string name, int sortOrder)
    {
        Node node = scene.Root(name);
        node.Add(new Canvas { SortOrder = sortOrder });
        return node;
    }

    public static T AddWidget<T>(this Node parent, string name, Slot slot, T widget) where T : Widget
    {
        widget.Anchor = slot.Anchor;
        widget.Size = slot.Size;
        return parent.Child(name, new(slot.X, slot.Y, 0)).Add(widget);
    }

    /// <summary>An unseen rectangle that others are placed in.</summary>
    public static Node AddArea(this Node parent, string name, Slot slot) =>
        parent.AddWidget(name, slot, new Widget()).Node;

    /// <summary>An unseen rectangle as large as the parent.</summary>
    public static Node AddLayer(this Node parent, string name) =>
        parent.Child(name).Add(new Widget { Stretch = Vector2.One }).Node;

    /// <summary>A colour or a texture over the whole of the parent.</summary>
    public static Picture AddCover(this Node parent, string name, Color color, Texture? texture = null) =>
        parent.Child(name).Add(new Picture { Stretch = Vector2.One, Color = color, Texture = texture });

    public static Picture AddPicture(this Node parent, string name, Slot slot, Texture texture) =>
        parent.AddWidget(name, slot, new Picture { Texture = texture });

    public static Node AddBoard(this Node parent, string name, Slot slot) =>
        parent.AddPicture(name, slot, Panels.Board(slot.Size)).Node;

    public static Node AddSheet(this Node parent, string name, Slot slot) =>
        parent.AddPicture(name, slot, Panels.Sheet(slot.Size)).Node;

    public static Label AddLabel(this Node parent, string name, Slot slot, TextStyle style, string text = "") =>
        parent.AddWidget(name, slot, new Label(style) { Text = text });

    /// <summary>A plate with a caption, which <see cref="Caption"/> finds again.</summary>
    public static Button AddButton(
        this Node parent, string name, Slot slot, string text, Action clicked,
        Color? color = null, params Key[] shortcuts)
    {
        Button button = parent.AddBareButton(name, slot, clicked, shortcuts);
        button.Node.AddCover("Face", Color.White, Panels.Plate(slot.Size, color ?? Palette.Oak));
        Slot inside = Slot.At(0, 0, slot.Width - 28, slot.Height - 14);
        button.Node.AddLabel("Caption", inside, Palette.Light(slot.Height * 0.42f), text);
        return button;
    }

    public static Label Caption(this Button button) => button.Node.GetBelow<Label>()!;

    /// <summary>Puts an icon at the left end of a button, and its caption in the room that is left.</summary>
    public static Button With(this Button button, Texture icon)
    {
        float side = button.Size.Y * 0.56f;
        button.Node.AddPicture("Icon", new(Anchors.Left, 18 + side / 2, 0, side, side), icon);
        Label caption = button.Caption();
        caption.Size -= Vector2.UnitX * (side + 10);
        caption.Node.LocalPosition = Vector3.UnitX * side / 2;
        return button;
    }

    /// <summary>An ornament that parts a heading from what follows it.</summary>
    public static void AddRule(this Node parent, Slot slot, Color color) =>
        parent.AddPicture("Rule", slot, Panels.Rule(slot.Size, color));

    /// <summary>A round button with an icon.</summary>
    public static Button AddIconButton(
        this Node parent, string name, Slot slot, Texture icon, Action clicked, params Key[] shortcuts)
    {
        Button button = parent.AddBareButton(name, slot, clicked, shortcuts);
        button.Node.AddCover("Face", Color.White, Panels.Medallion(slot.Width));
        button.Node.AddPicture("Icon", Slot.At(0, 0, slot.Width * 0.6f, slot.Height * 0.6f), icon);
        return button;
    }

    /// <summary>A button that clicks and has no look of its own.</summary>
    public static Button AddBareButton(this Node parent, string name, Slot slot, Action clicked, params Key[] shortcuts)
    {
        Button button = parent.AddWidget(
            name, slot, new Button { Shortcuts = shortcuts, ClickSound = Click, ClickVolume = ClickVolume });
        button.Clicked += clicked;
        return button;
    }

    public static Slider AddSlider(this Node parent, string name, Slot slot, float min, float max)
    {
        const float TrackHeight = 12;
        Node node = parent.Child(name, new(slot.X, slot.Y, 0));
        node.AddPicture("Track", Slot.At(0, 0, slot.Width, TrackHeight), Panels.Groove(new(slot.Width, TrackHeight)));
        Slot bar = Slot.At(2 - slot.Width / 2, 0, slot.Width - 4, TrackHeight - 4);
        Picture fill = node.AddPicture("Fill", bar, Panels.Gloss(Palette.Brass));
        fill.Pivot = Anchors.Left;

        float knob = slot.Height * 0.75f;
        Node handle = node.AddPicture("Handle", Slot.At(0, 0, knob, knob), Knob).Node;
        return node.Add(new Slider(handle, min, max)
        {
            Anchor = slot.Anchor,
            Size = slot.Size,
            Fill = fill.Node,
            Lively = false,
        });
    }

    /// <summary>Switches a node off and hands it on.</summary>
    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }
}
