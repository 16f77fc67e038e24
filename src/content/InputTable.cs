namespace Farwild.Content;

/// <summary>Which keys, mouse buttons and pad controls stand for the game's actions and axes.</summary>
static class InputTable
{
    /// <summary>
    /// In the scope the left stick aims and the right one zooms, so the wheel and the keys zoom with it.
    /// The mouse looks by itself, in every view, and is no axis.
    /// </summary>
    public static Bindings InScope()
    {
        Bindings bindings = For();
        bindings.Axes[Axes.Horizontal] = new([], [], (Analog.LeftStickX, 1));
        bindings.Axes[Axes.Vertical] = new([], [], (Analog.LeftStickY, 1));
        bindings.Axes[Axes.Vertical2] =
            new([Key.S, Key.Down], [Key.W, Key.Up], (Analog.WheelRun, 1), (Analog.RightStickY, 1));
        return bindings;
    }

    public static Bindings For() => new()
    {
        Actions =
        {
            [Actions.A] = [Key.MouseLeft, Key.Enter, Key.PadSouth, Key.PadRightTrigger],
            [Actions.B] = [Key.PadEast],
            [Actions.X] = [Key.Tab, Key.MouseRight, Key.PadWest],
            [Actions.Y] = [Key.R, Key.PadNorth],
            [Actions.LeftTopShoulder] = [Key.Q, Key.PadLeftShoulder],
            [Actions.RightTopShoulder] = [Key.E, Key.PadRightShoulder],
            [Actions.Map] = [Key.M, Key.PadBack, Key.PadStart],
            [Actions.Sneak] = [Key.PadLeftTrigger, Key.PadLeftStick],
        },
        Axes =
        {
            [Axes.Horizontal] =
                new([Key.A, Key.Left, Key.PadLeft], [Key.D, Key.Right, Key.PadRight], (Analog.LeftStickX, 1)),
            [Axes.Vertical] =
                new([Key.S, Key.Down, Key.PadDown], [Key.W, Key.Up, Key.PadUp], (Analog.LeftStickY, 1)),
            [Axes.Horizontal2] = new([], [], (Analog.RightStickX, 1)),
            [Axes.Vertical2] = new([], [], (Analog.RightStickY, 1)),
        },
    };
}
