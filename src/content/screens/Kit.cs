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
        Button button = parent.AddWidget(name, slot, new Button { Shortcuts = shortcuts });
        button.Clicked += () => parent.Engine.PlayOnce(Click, ClickVolume);
        button.Clicked += clicked;
        return button;
    }

    public static Slider AddSlider(this Node parent, string name, Slot slot, float min, float max)
    {
        const float TrackHeight = 12;
        Node node = parent.Child(name, new(slot.X, slot.Y, 0));
        node.AddPicture("Track", Slot.At(0, 0, slot.Width, TrackHeight), Panels.Groove(new(slot.Width, TrackHeight)));
        Slot knob = Slot.At(0, 0, slot.Height * 0.7f, slot.Height);
        Node handle = node.AddPicture("Handle", knob, Panels.Plate(knob.Size, Palette.Brass)).Node;
        return node.Add(new Slider(handle, min, max) { Anchor = slot.Anchor, Size = slot.Size, Lively = false });
    }

    /// <summary>A key's name on a key cap, at the foot of the parent.</summary>
    public static Node AddKeyCap(this Node parent, string key)
    {
        var slot = new Slot(Anchors.Bottom, 0, 0, 13 + 9 * key.Length, 22);
        Node cap = parent.AddPicture($"Key {key}", slot, Panels.KeyCap(slot.Size)).Node;
        cap.AddLabel("Key name", Slot.At(0, 1, slot.Width - 4, slot.Height), Palette.Inked(13), key);
        return cap;
    }

    /// <summary>Switches a node off and hands it on.</summary>
    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }
}
