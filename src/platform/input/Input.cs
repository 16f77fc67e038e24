namespace Farwild.Platform;

/// <summary>The player's input in this frame. The host and on-screen controls report; the game asks.</summary>
public sealed class Input
{
    const float FramesPerNotch = 12;

    static readonly int AnalogCount = Enum.GetValues<Analog>().Length;

    readonly Switches<Key> keys = new();
    readonly Switches<string> actions = new();
    readonly float[] reported = new float[AnalogCount];
    readonly float[] analogs = new float[AnalogCount];
    readonly Dictionary<string, float> steered = [];
    readonly Dictionary<string, KeyboardAxis> keyboard = [];

    /// <summary>Keys whose press has done its work, and which count as up until they are let go.</summary>
    readonly HashSet<Key> spent = [];
    float wheelRun;

    public Bindings Bindings { get; set; } = new();

    /// <summary>The game's wish. While it holds, the mouse looks and fires; otherwise it points.</summary>
    public bool CursorLocked { get; set; }

    public bool MultiTouch { get; set; } = true;

    /// <summary>The device's turning in radians a second, or null without a gyroscope.</summary>
    public Vector3? Gyroscope { get; set; }

    /// <summary>The device of the last press or motion, which decides what the screens offer.</summary>
    public InputDevice LastUsed { get; private set; }

    /// <summary>The player works the screens by a focus, with a pad or keys, until a mouse or finger is used.</summary>
    public bool Focusing { get; set; }

    /// <summary>How far the mouse moved since the last frame, in pixels, right and up positive.</summary>
    public Vector2 MouseMotion => new(analogs[(int)Analog.MouseX], analogs[(int)Analog.MouseY]);

    /// <summary>How far fingers have dragged the look pads in this frame, in canvas units, right and up positive.</summary>
    public Vector2 Dragged { get; private set; }

    public bool Held(Key key) => keys.Held(key) && !spent.Contains(key);

    public bool Pressed(Key key) => keys.Pressed(key) && !spent.Contains(key);

    public bool Released(Key key) => keys.Released(key);

    public bool Held(string action) => actions.Held(action) || Any(action, pressed: false);

    public bool Pressed(string action) => actions.Pressed(action) || Any(action, pressed: true);

    /// <summary>
    /// Uses up a key that went down in this frame, as when it pressed a button of a menu: nothing else sees it,
    /// pressed or held, until it is let go.
    /// </summary>
    public void Spend(Key key)
    {
        if (keys.Pressed(key))
            spent.Add(key);
    }

    /// <summary>Uses up each key that pressed the action in this frame.</summary>
    public void Spend(string action)
    {
        foreach (Key key in Bindings.Actions.GetValueOrDefault(action) ?? [])
            Spend(key);
    }

    /// <summary>An axis from -1 to 1.</summary>
    public float Axis(string name) => Axis(name, KeysOf(name));

    /// <summary>
    /// An axis from -1 to 1 as a wheel or a handlebar takes it: its keys eased as a keyboard axis is, so that a tap
    /// turns a little and a held key turns all the way; a stick's deflection comes through as it is.
    /// </summary>
    public float AxisWithEasedKeys(string name) => Axis(name, keyboard.GetValueOrDefault(name)?.Value ?? 0);

    /// <summary>This frame's position of a stick, or motion of the mouse.</summary>
    public float Reading(Analog source) => analogs[(int)source];

    public void Report(Key key, bool down)
    {
        keys.Report(key, down);
        if (down)
            Use(key switch
            {
                Key.MouseLeft or Key.MouseRight => InputDevice.Mouse,
                >= Key.PadSouth => InputDevice.Pad,
                _ => InputDevice.Keyboard,
            });
    }

    public void Report(string action, bool down) => actions.Report(action, down);

    /// <summary>A stick's new position, or more motion of the mouse.</summary>
    public void Report(Analog source, float value)
    {
        reported[(int)source] = source <= Analog.Wheel ? reported[(int)source] + value : value;
        if (value != 0)
            Use(source <= Analog.Wheel ? InputDevice.Mouse : InputDevice.Pad);
    }

    /// <summary>More travel of a finger on a look pad.</summary>
    public void ReportDrag(Vector2 motion) => Dragged += motion;

    /// <summary>Holds an axis at a value, as an on-screen stick does.</summary>
    public void Steer(string axis, float value) => steered[axis] = value;

    internal void Use(InputDevice device)
    {
        LastUsed = device;
        if (device is InputDevice.Mouse or InputDevice.Touch)
            Focusing = false;
    }

    /// <summary>Lets everything go, as when the window loses the focus.</summary>
    public void ReleaseAll()
    {
        keys.ReleaseAll();
        Array.Clear(reported);
    }

    internal float Wheel => analogs[(int)Analog.Wheel];

    internal void Step()
    {
        keys.Step();
        if (spent.Count > 0)
            spent.RemoveWhere(key => !keys.Held(key));
        actions.Step();
        foreach (string axis in Bindings.Axes.Keys)
        {
            if (!keyboard.TryGetValue(axis, out KeyboardAxis? eased))
                keyboard[axis] = eased = new();
            eased.Step(KeysOf(axis));
        }

        Dragged = Vector2.Zero;
        reported.CopyTo(analogs, 0);
        reported.AsSpan(0, (int)Analog.Wheel + 1).Clear();

        wheelRun = Wheel * wheelRun < 0 ? 0 : wheelRun + Wheel * FramesPerNotch;
        analogs[(int)Analog.WheelRun] = MathF.Sign(wheelRun);
        wheelRun = Scalar.Approach(wheelRun, 0, 1);
    }

    bool Any(string action, bool pressed)
    {
        foreach (Key key in Bindings.Actions.GetValueOrDefault(action) ?? [])
        {
            if (pressed ? Pressed(key) : Held(key))
                return true;
        }

        return false;
    }

    float Axis(string name, float fromKeys)
    {
        float value = steered.GetValueOrDefault(name) + fromKeys;
        if (Bindings.Axes.TryGetValue(name, out AxisBinding? binding))
        {
            foreach (var (source, scale) in binding.Analogs)
                value += analogs[(int)source] * scale;
        }

        return Math.Clamp(value, -1, 1);
    }

    /// <summary>-1, 0 or 1, or 0 while both of an axis's keys are held.</summary>
    int KeysOf(string axis) => Bindings.Axes.TryGetValue(axis, out AxisBinding? binding)
        ? Count(binding.Positive) - Count(binding.Negative)
        : 0;

    int Count(Key[] bound)
    {
        foreach (Key key in bound)
        {
            if (Held(key))
                return 1;
        }

        return 0;
    }
}
