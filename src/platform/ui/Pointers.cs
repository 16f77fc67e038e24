namespace Farwild.Platform;

public enum PointerAction { Move, Down, Up }

/// <summary>
/// Hands the mouse and the fingers, in pixels from the window's bottom left, to the controls under them.
/// </summary>
public sealed class Pointers(Engine engine)
{
    public const long Mouse = -1;

    const float DragThreshold = 12;

    readonly Queue<(long Id, PointerAction Action, Vector2 Pixel)> queue = [];
    readonly List<Grip> grips = [];
    readonly Dictionary<object, Key[]> withheld = [];
    Control? hovered;

    public Vector2 MousePosition { get; private set; } = new(-1);

    /// <summary>The key that clicked a button in this frame, which nothing else should take as well.</summary>
    public Key? ShortcutTaken { get; private set; }

    /// <summary>Off where a remote moves a focus, whose keys would otherwise act twice.</summary>
    public bool ShortcutsOn { get; set; } = true;

    public void Report(long id, PointerAction action, Vector2 pixel)
    {
        queue.Enqueue((id, action, pixel));
        engine.Input.Use(id == Mouse ? InputDevice.Mouse : InputDevice.Touch);
    }

    /// <summary>Where the system put the mouse, as when the cursor is freed: no sign of the player's hand.</summary>
    public void Place(Vector2 pixel) => queue.Enqueue((Mouse, PointerAction.Move, pixel));

    /// <summary>
    /// Keeps keys from every button's shortcuts while an owner, such as a remote's focus, answers to them, so that
    /// no press acts twice. An empty list gives them back.
    /// </summary>
    public void Withhold(object owner, Key[] keys) => withheld[owner] = keys;

    /// <summary>The topmost widget at a pixel that the pointer cannot pass.</summary>
    public Placed? Hit(Vector2 pixel)
    {
        List<Placed> all = engine.Layout.Arrange();
        for (int i = all.Count - 1; i >= 0; i--)
        {
            if (all[i] is { Interactive: true, Widget.Covers: true } && all[i].Contains(pixel))
                return all[i];
        }

        return null;
    }

    internal void Step()
    {
        TakeEvents();
        for (int i = grips.Count - 1; i >= 0; i--)
            Drag(grips[i]);

        // While keys or a pad work a focus, a pointer that rests over a control is not the player's.
        bool resting = engine.Input.CursorLocked || engine.Input.Focusing || MousePosition.X < 0;
        Hover(resting ? null : Hit(MousePosition)?.Widget as Control);
        if (engine.Input.Wheel != 0)
            hovered?.Node.GetAbove<ScrollView>()?.Roll(engine.Input.Wheel);

        foreach (Control control in engine.Live<Control>())
            control.Step();

        ShortcutTaken = null;
        if (ShortcutsOn && ShortcutButton() is var (button, key))
        {
            ShortcutTaken = key;
            engine.Input.Spend(key);
            button.Click();
        }
    }

    /// <summary>Takes one press or release a frame at most, so that the game sees each.</summary>
    void TakeEvents()
    {
        while (queue.TryDequeue(out var next))
        {
            Handle(next.Id, next.Action, next.Pixel);
            if (next.Action != PointerAction.Move)
                return;
        }
    }

    /// <summary>The first button within the pointer's reach whose key has just been pressed, and that key.</summary>
    (Button, Key)? ShortcutButton()
    {
        foreach (Button button in engine.Live<Button>())
        {
            foreach (Key key in button.Shortcuts)
            {
                if (engine.Input.Pressed(key) && !Withheld(key) && Reachable(button.Node))
                    return (button, key);
            }
        }

        return null;

        bool Withheld(Key key) => withheld.Values.Any(keys => keys.Contains(key));

        static bool Reachable(Node? node) =>
            node is null || node.Get<Group>()?.Interactive != false && Reachable(node.Parent);
    }

    void Handle(long id, PointerAction action, Vector2 pixel)
    {
        if (id == Mouse)
            MousePosition = pixel;

        Grip? grip = GripOf(id);
        grip?.Pixel = pixel;
        if (action == PointerAction.Up && grip is not null)
            Lift(grip);
        else if (action == PointerAction.Down && grip is null && (engine.Input.MultiTouch || grips.Count == 0))
            Press(id, pixel);
    }

    Grip? GripOf(long id)
    {
        foreach (Grip grip in grips)
        {
            if (grip.Id == id)
                return grip;
        }

        return null;
    }

    void Press(long id, Vector2 pixel)
    {
        Placed? hit = Hit(pixel);
        foreach (Dropdown dropdown in engine.Live<Dropdown>())
            dropdown.NoticePress(hit?.Widget);
        if (hit is not { Widget: Control control } place)
            return;

        grips.Add(new Grip(id, place, pixel) { Control = control, Pixel = pixel, Dragged = pixel });
        control.Held = true;
        control.CountTap(place.ToLocal(pixel));
        control.OnPress(place.ToLocal(pixel));
    }

    void Drag(Grip grip)
    {
        if (!grip.Control.Live)
        {
            Release(grip, inside: false);
            return;
        }

        bool pulled = Vector2.Distance(grip.Pixel, grip.Start) > DragThreshold * engine.Layout.Scale;
        if (pulled)
            grip.Control.ForgetTap();
        if (pulled && grip.Control is Button && grip.Control.Node.GetAbove<ScrollView>() is { } view)
        {
            grip.Control.Held = false;
            grip.Control.OnRelease(inside: false);
            grip.Control = view;
        }

        Vector2 point = grip.Place.ToLocal(grip.Pixel);
        grip.Control.OnDrag(point, point - grip.Place.ToLocal(grip.Dragged));
        grip.Dragged = grip.Pixel;
    }

    /// <summary>
    /// The travel since the last frame is taken before the finger lifts: a quick flick comes whole within one frame,
    /// and would otherwise neither turn the view nor count as a drag.
    /// </summary>
    void Lift(Grip grip)
    {
        Drag(grip);
        if (grips.Contains(grip))
            Release(grip, inside: Hit(grip.Pixel)?.Widget == grip.Control);
    }

    void Release(Grip grip, bool inside)
    {
        grips.Remove(grip);
        grip.Control.Held = false;
        grip.Control.OnRelease(inside);
    }

    void Hover(Control? control)
    {
        if (control == hovered)
            return;

        hovered?.Hover(false);
        hovered = control;
        hovered?.Hover(true);
    }

    /// <summary>A pointer that is down on a control.</summary>
    sealed record Grip(long Id, Placed Place, Vector2 Start)
    {
        public required Control Control { get; set; }
        public Vector2 Pixel { get; set; }
        public Vector2 Dragged { get; set; }
    }
}
