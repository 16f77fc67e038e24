namespace Farwild.Content;

/// <summary>Which keys, mouse buttons and pad controls stand for the game's actions and axes.</summary>
static class InputTable
{
    /// <summary>The mouse gives a full deflection at this many pixels a frame.</summary>
    const float MousePixels = 260;

    /// <summary>The camera's top speed is a flick of the mouse; a thumb gets this share of it.</summary>
    const float PadLook = 0.2f;

    /// <summary>
    /// In the scope the left stick aims and the right one zooms, so the mouse and its wheel go with them.
    /// </summary>
    public static Bindings InScope(GameBuild build)
    {
        Bindings bindings = For(build);
        var (across, upward) = (bindings.Axes[Axes.Horizontal2].Analogs, bindings.Axes[Axes.Vertical2].Analogs);
        bindings.Axes[Axes.Horizontal] = new([], [], across[0], (Analog.LeftStickX, across[1].Scale));
        bindings.Axes[Axes.Vertical] = new([], [], upward[0], (Analog.LeftStickY, upward[1].Scale));
        bindings.Axes[Axes.Vertical2] =
            new([Key.S, Key.Down], [Key.W, Key.Up], (Analog.WheelRun, 1), (Analog.RightStickY, 1));
        return bindings;
    }

    public static Bindings For(GameBuild build)
    {
        bool handheld = build.Device == DeviceKind.Handheld;
        float mouse = handheld ? 0 : 1 / MousePixels;
        float pad = handheld ? 1 : PadLook;
        return new Bindings
        {
            Actions =
            {
                [Actions.A] = [Key.MouseLeft, Key.Enter, Key.PadSouth, Key.PadRightTrigger],
                [Actions.B] = [Key.PadEast, Key.PadStart],
                [Actions.X] = [Key.Tab, Key.MouseRight, Key.PadWest],
                [Actions.Y] = [Key.R, Key.PadNorth],
                [Actions.LeftTopShoulder] = [Key.Q, Key.PadLeftShoulder],
                [Actions.RightTopShoulder] = [Key.E, Key.PadRightShoulder],
                [Actions.Map] = [Key.M, Key.PadBack],
                [Actions.Sneak] = [Key.PadLeftTrigger, Key.PadLeftStick],
            },
            Axes =
            {
                [Axes.Horizontal] =
                    new([Key.A, Key.Left, Key.PadLeft], [Key.D, Key.Right, Key.PadRight], (Analog.LeftStickX, 1)),
                [Axes.Vertical] =
                    new([Key.S, Key.Down, Key.PadDown], [Key.W, Key.Up, Key.PadUp], (Analog.LeftStickY, 1)),
                [Axes.Horizontal2] = new([], [], (Analog.MouseX, mouse), (Analog.RightStickX, pad)),
                [Axes.Vertical2] = new([], [], (Analog.MouseY, mouse), (Analog.RightStickY, pad)),
            },
        };
    }
}
