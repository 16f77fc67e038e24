namespace Farwild.Platform;

/// <summary>Everything that is either down or up: keys, mouse buttons and game-pad buttons.</summary>
public enum Key
{
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Up, Down, Left, Right,
    Escape, Tab, Space, Enter, LeftShift, RightShift, LeftControl, LeftAlt,
    MouseLeft, MouseRight,
    PadSouth, PadEast, PadWest, PadNorth, PadStart, PadBack, PadLeftStick,
    PadLeftShoulder, PadRightShoulder, PadLeftTrigger, PadRightTrigger,
    PadUp, PadDown, PadLeft, PadRight,
}

/// <summary>What the player last worked the game with.</summary>
public enum InputDevice { Mouse, Touch, Keyboard, Pad }

/// <summary>
/// Everything that has a value; up and right are positive. The mouse's are its motion within a frame.
/// </summary>
/// <remarks><see cref="Analog.WheelRun"/> is the wheel as a button that each notch holds for a few frames.</remarks>
public enum Analog { MouseX, MouseY, Wheel, WheelRun, LeftStickX, LeftStickY, RightStickX, RightStickY }

/// <summary>The table that turns keys and sticks into named actions and axes.</summary>
public sealed class Bindings
{
    public Dictionary<string, Key[]> Actions { get; } = [];
    public Dictionary<string, AxisBinding> Axes { get; } = [];
}

public sealed record AxisBinding(Key[] Negative, Key[] Positive, params (Analog Source, float Scale)[] Analogs);
