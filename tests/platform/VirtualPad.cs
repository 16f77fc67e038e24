using SDL;
using static SDL.SDL3;

namespace Farwild.Tests.Platform;

/// <summary>
/// A game pad that the system's input layer makes up, so that its presses reach the window as a plugged-in pad's do.
/// The window must have its devices open before one is plugged in.
/// </summary>
public sealed unsafe class VirtualPad : IDisposable
{
    const short FullTilt = short.MaxValue;

    SDL_JoystickID id;
    SDL_Joystick* joystick;

    public VirtualPad()
    {
        // The window of a test is seldom the one that the virtual screen gives the keyboard to.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        PlugIn();
    }

    public bool PluggedIn => joystick is not null;

    public void PlugIn()
    {
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        id = SDL_AttachVirtualJoystick(&description);
        joystick = id == 0 ? null : SDL_OpenJoystick(id);
        if (joystick is null)
            throw new InvalidOperationException($"No virtual pad: {SDL_GetError()}");
    }

    public void Unplug()
    {
        SDL_CloseJoystick(joystick);
        SDL_DetachVirtualJoystick(id);
        joystick = null;
    }

    public void Hold(SDL_GamepadButton button, bool down) => SDL_SetJoystickVirtualButton(joystick, (int)button, down);

    /// <param name="tilt">From -1 to 1; a trigger from 0 to 1.</param>
    public void Tilt(SDL_GamepadAxis axis, float tilt) =>
        SDL_SetJoystickVirtualAxis(joystick, (int)axis, (short)(tilt * FullTilt));

    public void Dispose()
    {
        if (PluggedIn)
            Unplug();
    }
}
