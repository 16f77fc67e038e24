/*
 * Drains SDL's event queue and passes each event on as a key, an analog amount or a pointer
 * action. Host calls Poll after refreshing the engine's screen size and before running frames, so
 * positions are scaled to the current window and the frames see the newest input. A locked cursor
 * turns the mouse into keys and relative motion, and a free one makes it a pointer. Positions and
 * vertical axes are flipped on the way, because SDL counts downwards and the engine upwards.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL3;

namespace Farwild.Desktop;

/// <summary>Reports the events of the keyboard, mouse, touch screen, game pads and gyroscope to the engine.</summary>
public sealed unsafe class Devices
{
    const float DeadZone = 0.18f;
    /// <summary>
    /// Compared with the raw axis, before the dead zone: 16384 / 32767 is just over a half and
    /// counts as pressed, 16383 does not.
    /// </summary>
    const float TriggerPull = 0.5f;

    readonly Window window;
    readonly Engine engine;
    readonly Input input;

    public Devices(Window window, Engine engine)
    {
        this.window = window;
        this.engine = engine;
        input = engine.Input;
        // The subsystems must be up before pads and sensors can be listed, and SDL sends buttons,
        // axes and readings only for devices that have been opened.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD | SDL_InitFlags.SDL_INIT_SENSOR);
        OpenGamepads();
        OpenGyroscope();
    }

    /// <summary>
    /// Starts true, so that a locked cursor works before any focus event has come. Host also reads
    /// it to decide whether to grant the lock.
    /// </summary>
    public bool Focused { get; private set; } = true;

    public void Poll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Report(next);
    }

    void Report(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                engine.Device.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                Focused = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                Focused = false;
                // A key let go while another window has the focus sends no release here, and would
                // otherwise stay held.
                input.ReleaseAll();
                break;
            // A key without a name in KeyMap fails the condition, matches no other case and is
            // dropped.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyMap.Of(happened.key.scancode) is { } key:
                input.Report(key, happened.key.down);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                ReportMotion(happened.motion);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                ReportButton(happened.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Report(Analog.Wheel, happened.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED or SDL_EVENT_FINGER_MOTION:
                ReportFinger(happened.tfinger);
                break;
            case SDL_EVENT_GAMEPAD_ADDED:
                OpenGamepad(happened.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(happened.gdevice.which));
                // A pad that is pulled out cannot report its held buttons as released. This lets
                // go of everything, keyboard and mouse included.
                input.ReleaseAll();
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP
                when KeyMap.Of(happened.gbutton.Button) is { } button:
                input.Report(button, happened.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                ReportAxis(happened.gaxis.Axis, happened.gaxis.value / (float)short.MaxValue);
                break;
            case SDL_EVENT_SENSOR_UPDATE:
                // The sensor's type needs no check, since OpenGyroscope opens nothing but
                // gyroscopes. With several, the latest reading wins.
                input.Gyroscope =
                    new Vector3(happened.sensor.data[0], happened.sensor.data[1], happened.sensor.data[2]);
                break;
        }
    }

    /// <summary>The pads already plugged in; those plugged in later are opened as they are added.</summary>
    static void OpenGamepads()
    {
        using var pads = SDL_GetGamepads();
        // If SDL returns no list, the count is null, the comparison is false and the loop does not
        // run.
        for (int i = 0; i < pads?.Count; i++)
            OpenGamepad(pads[i]);
    }

    /// <summary>A pad that is listed at the start is also announced as added, and is opened once.</summary>
    static void OpenGamepad(SDL_JoystickID pad)
    {
        // SDL counts openings, so a second one would outlast the single close made when the pad is
        // removed.
        if (SDL_GetGamepadFromID(pad) is null)
            SDL_OpenGamepad(pad);
    }

    void OpenGyroscope()
    {
        using var sensors = SDL_GetSensors();
        for (int i = 0; i < sensors?.Count; i++)
        {
            // The reading is set to zero only once a gyroscope has opened; without one it stays as
            // the engine left it.
            if (SDL_GetSensorTypeForID(sensors[i]) == SDL_SensorType.SDL_SENSOR_GYRO
                && SDL_OpenSensor(sensors[i]) is not null)
                input.Gyroscope = Vector3.Zero;
        }
    }

    void ReportMotion(SDL_MouseMotionEvent motion)
    {
        if (motion.which == SDL_TOUCH_MOUSEID)
            return;

        // An event without travel gives only a position, so the pointer is placed there and no
        // move is reported.
        if (!input.CursorLocked && motion.xrel == 0 && motion.yrel == 0)
        {
            engine.Pointers.Place(Pixel(motion.x, motion.y));
        }
        else if (!input.CursorLocked)
        {
            engine.Pointers.Report(Pointers.Mouse, PointerAction.Move, Pixel(motion.x, motion.y));
        }
        else if (Focused)
        {
            // Under the lock only the travel counts, not the position, and none is reported while
            // the window lacks the focus.
            input.Report(Analog.MouseX, motion.xrel);
            input.Report(Analog.MouseY, -motion.yrel);
        }
    }

    /// <summary>
    /// A release goes both ways, since the cursor may have been locked or freed since the press. The system also
    /// reports each finger as a mouse; the finger is taken once, as itself, so that one tap is never two.
    /// </summary>
    void ReportButton(SDL_MouseButtonEvent button)
    {
        if (button.which == SDL_TOUCH_MOUSEID)
            return;

        bool left = button.Button == SDLButton.SDL_BUTTON_LEFT;
        // A press takes one way: as a key if the cursor is locked, as a pointer if it is free. A
        // right press with a free cursor is therefore dropped. If the left button goes down locked
        // and comes up free, its release reaches both the key and the pointer, so neither stays
        // down.
        if ((left || button.Button == SDLButton.SDL_BUTTON_RIGHT) && (input.CursorLocked || !button.down))
            input.Report(left ? Key.MouseLeft : Key.MouseRight, button.down);
        if (left && (!input.CursorLocked || !button.down))
            engine.Pointers.Report(
                Pointers.Mouse, button.down ? PointerAction.Down : PointerAction.Up, Pixel(button.x, button.y));
    }

    void ReportFinger(SDL_TouchFingerEvent finger)
    {
        // A cancelled finger falls to the last arm and ends as Up, so its pointer is not left
        // pressed.
        PointerAction action = finger.type switch
        {
            SDL_EVENT_FINGER_DOWN => PointerAction.Down,
            SDL_EVENT_FINGER_MOTION => PointerAction.Move,
            _ => PointerAction.Up,
        };
        // SDL gives fingers as fractions of the window from its top left. On a screen 720 high, a
        // y of 0.25 becomes 0.75 * 720 = 540 from the bottom.
        var pixel = new Vector2(finger.x * engine.Screen.Width, (1 - finger.y) * engine.Screen.Height);
        engine.Pointers.Report((long)finger.fingerID, action, pixel);
    }

    void ReportAxis(SDL_GamepadAxis axis, float raw)
    {
        // The dead zone works on the size alone and the sign is put back afterwards, so both
        // directions behave alike. Each axis is treated by itself.
        float value = MathF.CopySign(Scalar.Fraction(DeadZone, 1, MathF.Abs(raw)), raw);
        switch (axis)
        {
            case SDL_GAMEPAD_AXIS_LEFT_TRIGGER or SDL_GAMEPAD_AXIS_RIGHT_TRIGGER:
                Key trigger = axis == SDL_GAMEPAD_AXIS_LEFT_TRIGGER ? Key.PadLeftTrigger : Key.PadRightTrigger;
                input.Report(trigger, down: raw > TriggerPull);
                break;
            case SDL_GAMEPAD_AXIS_LEFTX or SDL_GAMEPAD_AXIS_RIGHTX:
                input.Report(axis == SDL_GAMEPAD_AXIS_LEFTX ? Analog.LeftStickX : Analog.RightStickX, value);
                break;
            case SDL_GAMEPAD_AXIS_LEFTY or SDL_GAMEPAD_AXIS_RIGHTY:
                input.Report(axis == SDL_GAMEPAD_AXIS_LEFTY ? Analog.LeftStickY : Analog.RightStickY, -value);
                break;
        }
    }

    /// <summary>
    /// Mouse positions come in window units, and the density makes them pixels. At density 2 on a
    /// screen 1440 high, a y of 100 becomes 1440 - 200 = 1240.
    /// </summary>
    Vector2 Pixel(float x, float y) => new(x * window.Density, engine.Screen.Height - y * window.Density);
}
