/*
 * Shows a question through SDL and waits for the answer. Its texts are copied to unmanaged memory,
 * collected in one list and freed together once the box has closed.
 */
using System.Runtime.InteropServices;
using SDL;

namespace Farwild.Desktop;

/// <summary>The system's own message box.</summary>
static unsafe class MessageBox
{
    /// <returns>The index of the button pressed, or null if the box was dismissed or could not be shown.</returns>
    public static int? Ask(Question question)
    {
        var texts = new List<nint>();
        SDL_MessageBoxButtonData[] buttons = [.. question.Buttons.Select(Button)];

        // SDL reads the buttons through a raw pointer, so the array must not move while the box is
        // open.
        fixed (SDL_MessageBoxButtonData* first = buttons)
        {
            var box = new SDL_MessageBoxData
            {
                flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_BUTTONS_LEFT_TO_RIGHT,
                title = Utf8(question.Title),
                message = Utf8(question.Message),
                numbuttons = buttons.Length,
                buttons = first,
            };
            // Stays negative unless a button is pressed, since the buttons are numbered from 0.
            int pressed = -1;
            bool shown = SDL3.SDL_ShowMessageBox(&box, &pressed);
            // Must come after the call, which reads the texts while the box is up.
            texts.ForEach(Marshal.FreeCoTaskMem);
            return shown && pressed >= 0 ? pressed : null;
        }

        SDL_MessageBoxButtonData Button(string text, int index) => new() { buttonID = index, text = Utf8(text) };

        byte* Utf8(string text)
        {
            texts.Add(Marshal.StringToCoTaskMemUTF8(text));
            return (byte*)texts[^1];
        }
    }
}
