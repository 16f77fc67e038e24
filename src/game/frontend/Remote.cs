namespace Farwild.Game.Frontend;

public enum Press { None, A, B, X, Y, Left, Right, Up, Down }

/// <summary>A television's remote or a game pad, read as one press a frame, and the focus that it moves.</summary>
/// <param name="frame">What is drawn round the focused control.</param>
/// <param name="television">The remote is the only way to play, and reads the game's actions and axes.</param>
/// <param name="keys">The build is played with keys, whose arrows, Enter, Escape and Tab work the focus too.</param>
public sealed class Remote(Node frame, bool television, bool keys)
{
    const int ResponseTimeCountMax = 13;

    /// <summary>Away from a television a held key or d-pad button repeats as a desktop list does: after half a
    /// second, then ten times a second.</summary>
    const int RepeatDelay = 15;
    const int RepeatEvery = 3;
    const float SidewaysThreshold = 0.7f;
    const float UprightThreshold = 0.5f;

    /// <summary>The pad's own buttons for each press, which the mouse and the keyboard never share.</summary>
    static readonly (Key Key, Press Press)[] PadButtons =
    [
        (Key.PadSouth, Press.A), (Key.PadEast, Press.B), (Key.PadWest, Press.X), (Key.PadNorth, Press.Y),
        (Key.PadLeft, Press.Left), (Key.PadRight, Press.Right), (Key.PadUp, Press.Up), (Key.PadDown, Press.Down),
    ];

    static readonly (Key Key, Press Press)[] FocusKeys =
    [
        (Key.Enter, Press.A), (Key.Escape, Press.B), (Key.Tab, Press.X),
        (Key.Left, Press.Left), (Key.Right, Press.Right), (Key.Up, Press.Up), (Key.Down, Press.Down),
    ];

    /// <summary>The pad's buttons that stand for the actions that a remote reads outside its lockout.</summary>
    static readonly Dictionary<string, Key> PadActions = new()
    {
        [Actions.Y] = Key.PadNorth,
        [Actions.LeftTopShoulder] = Key.PadLeftShoulder,
        [Actions.RightTopShoulder] = Key.PadRightShoulder,
    };

    readonly bool television = television;
    readonly (Key Key, Press Press)[] read = Read(television, keys);

    /// <summary>What no button's shortcut answers to while the focus is on a screen.</summary>
    readonly Key[] withheld = [.. Read(television, keys).Select(pair => pair.Key)];

    int ResponseTimeCount;

    /// <summary>The frame of the last restart of the lockout, whose press belongs to what came before it.</summary>
    int retimed = -1;

    /// <summary>The direction that repeats while its key is held, and for how many frames it has been.</summary>
    (Key Key, Press Press)? repeating;
    int heldFrames;

    /// <summary>The control that has the focus, whether or not it is drawn.</summary>
    Control? wanted;

    public Control? Focused { get; private set; }

    /// <summary>
    /// Whether the focus is drawn and takes its keys: always on a television, and elsewhere while the pad is in the
    /// player's hands, or once the focus keys are used.
    /// </summary>
    public bool Showing => television || PadInHand || Input.Focusing;

    /// <summary>The pad is in the player's hands, rather than a television's remote, the mouse or keys.</summary>
    public bool PadInHand => Input.LastUsed == InputDevice.Pad;

    Input Input => frame.Engine.Input;

    /// <summary>
    /// Ignores the remote for a moment, so that a held stick moves the focus step by step. On a television that holds
    /// for every press; elsewhere only for the stick, and for a key pressed in this very frame, which was meant for
    /// the screen that has just gone.
    /// </summary>
    public void ReTime()
    {
        ResponseTimeCount = ResponseTimeCountMax;
        retimed = frame.Engine.Clock.Frame;
    }

    /// <summary>
    /// Reads this frame's press. While a video plays, the remote is the video's. A key that brings back a hidden
    /// focus only shows it, however long it is held, so that nothing is pressed that the player has not seen chosen;
    /// but B, which goes back whatever has the focus, goes back at once.
    /// </summary>
    /// <param name="spends">
    /// The screen takes its buttons' presses whole, so that the press that works it does not act in the game as well.
    /// </param>
    public Press UpdateControlStates(bool spends = true)
    {
        ResponseTimeCount = Math.Max(ResponseTimeCount - 1, 0);
        bool lockedOut = ResponseTimeCount > 0;
        if (frame.Engine.Audio.Paused || television && lockedOut)
            return Press.None;

        Press press = television ? ActionPress() : ButtonPress(lockedOut);
        if (press == Press.None)
            return press;

        if (spends)
            Spend(press);

        bool hidden = !Showing && wanted is not null;
        Input.Focusing = true;
        if (!hidden || press == Press.B)
            return press;

        repeating = null;
        ReTime();
        return Press.None;
    }

    /// <summary>Whether the remote's A went down in this frame, whatever its lockout.</summary>
    public bool SelectPressed => television
        ? Input.Pressed(Actions.A)
        : read.Any(pair => pair.Press == Press.A && Input.Pressed(pair.Key));

    /// <summary>Whether the remote's own button for an action went down in this frame.</summary>
    public bool Pressed(string action) => television ? Input.Pressed(action) : Input.Pressed(PadActions[action]);

    /// <summary>Puts the focus on a control, where it is drawn and takes its keys while the remote is used.</summary>
    public void Focus(Control? control)
    {
        wanted = control;
        Control? drawn = Showing ? control : null;
        frame.Engine.Pointers.Withhold(this, drawn is null ? [] : withheld);
        if (drawn == Focused)
            return;

        Focused?.Focused = false;
        Focused = drawn;
        drawn?.Focused = true;
        frame.Active = false;
        frame.SetParent(drawn?.Node, keepWorldPose: false);
        frame.Active = drawn is not null;
    }

    /// <summary>Uses up the keys behind a button's press. The directions only move the focus.</summary>
    public void Spend(Press press)
    {
        if (press > Press.Y)
            return;

        foreach (var (key, button) in read)
        {
            if (button == press)
                Input.Spend(key);
        }

        if (!television)
            return;

        Input.Spend(press switch { Press.A => Actions.A, Press.B => Actions.B, Press.X => Actions.X, _ => Actions.Y });
        if (press == Press.B)
            Input.Spend(Key.Escape);
    }

    static (Key Key, Press Press)[] Read(bool television, bool keys) =>
        television ? [] : keys ? [.. PadButtons, .. FocusKeys] : PadButtons;

    Press ActionPress() => Input.LeftStick switch
    {
        _ when Input.Pressed(Actions.A) => Press.A,
        _ when Input.Pressed(Actions.B) || Input.Pressed(Key.Escape) => Press.B,
        _ when Input.Pressed(Actions.X) => Press.X,
        _ when Input.Pressed(Actions.Y) => Press.Y,
        var stick => Towards(stick),
    };

    /// <summary>
    /// Each new press of a button or a direction acts in its frame, the buttons in the order A, B, X, Y, unless a
    /// button's shortcut has taken the key. A held direction repeats; the stick waits out the lockout.
    /// </summary>
    Press ButtonPress(bool lockedOut)
    {
        if (retimed == frame.Engine.Clock.Frame)
            return Press.None;

        foreach (var (key, press) in read)
        {
            if (!Input.Pressed(key))
                continue;
            if (press <= Press.Y)
                return frame.Engine.Pointers.ShortcutTaken == key ? Press.None : press;

            (repeating, heldFrames) = ((key, press), 0);
            return press;
        }

        if (Repeated() is { } again)
            return again;

        var stick = new Vector2(Input.Reading(Analog.LeftStickX), Input.Reading(Analog.LeftStickY));
        return lockedOut ? Press.None : Towards(stick);
    }

    Press? Repeated()
    {
        if (repeating is not var (key, press) || !Input.Held(key))
        {
            repeating = null;
            return null;
        }

        heldFrames++;
        return heldFrames >= RepeatDelay && (heldFrames - RepeatDelay) % RepeatEvery == 0 ? press : null;
    }

    static Press Towards(Vector2 stick) => stick switch
    {
        { X: < -SidewaysThreshold } => Press.Left,
        { X: > SidewaysThreshold } => Press.Right,
        { Y: > UprightThreshold } => Press.Up,
        { Y: < -UprightThreshold } => Press.Down,
        _ => Press.None,
    };
}

/// <summary>Where each direction leads from one focus: to the first of those numbers that can be used.</summary>
public sealed record FocusMoves(int[]? Up = null, int[]? Down = null, int[]? Left = null, int[]? Right = null)
{
    public int[] Towards(Press press) => press switch
    {
        Press.Up => Up,
        Press.Down => Down,
        Press.Left => Left,
        Press.Right => Right,
        _ => null,
    } ?? [];
}
