namespace Farwild.Game.Frontend;

public enum Press { None, A, B, X, Y, Left, Right, Up, Down }

/// <summary>A television's remote or a game pad, read as one press a frame, and the focus that it moves.</summary>
/// <param name="frame">What is drawn round the focused control.</param>
/// <param name="television">The remote is the only way to play, and reads the game's actions and axes.</param>
/// <param name="keys">The build is played with keys, whose arrows, Enter, Escape and Tab work the focus too.</param>
public sealed class Remote(Node frame, bool television, bool keys)
{
    const int ResponseTimeCountMax = 13;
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

    /// <summary>The control that has the focus, whether or not it is drawn.</summary>
    Control? wanted;

    public Control? Focused { get; private set; }

    /// <summary>
    /// Whether the focus is drawn and takes its keys: always on a television, and elsewhere while the pad is in the
    /// player's hands, or once the focus keys are used.
    /// </summary>
    public bool Showing => PadInHand || Input.Focusing;

    /// <summary>The pad is in the player's hands, rather than the mouse or keys.</summary>
    public bool PadInHand => television || Input.LastUsed == InputDevice.Pad;

    Input Input => frame.Engine.Input;

    /// <summary>Ignores the remote for a moment, so that a held stick moves the focus step by step.</summary>
    public void ReTime() => ResponseTimeCount = ResponseTimeCountMax;

    /// <summary>
    /// Reads this frame's press. While a video plays, the remote is the video's. A key that brings back a hidden
    /// focus only shows it, however long it is held, so that nothing is pressed that the player has not seen chosen.
    /// </summary>
    /// <param name="spends">
    /// The screen takes its buttons' presses whole, so that the press that works it does not act in the game as well.
    /// </param>
    public Press UpdateControlStates(bool spends = true)
    {
        ResponseTimeCount = Math.Max(ResponseTimeCount - 1, 0);
        if (ResponseTimeCount > 0 || frame.Engine.Audio.Paused)
            return Press.None;

        Press press = television ? ActionPress() : ButtonPress();
        if (press == Press.None)
            return press;

        if (spends)
            Spend(press);

        bool hidden = !Showing && wanted is not null;
        Input.Focusing = true;
        if (!hidden)
            return press;

        ReTime();
        return Press.None;
    }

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
    void Spend(Press press)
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
    /// The buttons in the order A, B, X, Y, unless a button's shortcut has taken the key, and then the directions,
    /// which repeat while held.
    /// </summary>
    Press ButtonPress()
    {
        var stick = new Vector2(Input.Reading(Analog.LeftStickX), Input.Reading(Analog.LeftStickY));
        foreach (var (key, press) in read)
        {
            if (press <= Press.Y && Input.Pressed(key))
                return frame.Engine.Pointers.ShortcutTaken == key ? Press.None : press;
            if (press > Press.Y && Input.Held(key))
                stick += Step(press);
        }

        return Towards(stick);
    }

    static Vector2 Step(Press direction) => direction switch
    {
        Press.Left => -Vector2.UnitX,
        Press.Right => Vector2.UnitX,
        Press.Up => Vector2.UnitY,
        _ => -Vector2.UnitY,
    };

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
