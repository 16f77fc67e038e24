namespace Farwild.Platform;

public enum DeviceKind { Desktop, Handheld, Television }

/// <summary>What a native message box says.</summary>
public sealed record Question(string Title, string Message, string[] Buttons);

/// <summary>The machine that the game believes it runs on, and what it may ask of it.</summary>
public sealed class Device
{
    public DeviceKind Kind { get; init; } = DeviceKind.Desktop;

    /// <summary>The maker's name for the machine, where it has one.</summary>
    public string Model { get; set; } = "";

    /// <summary>The name of the graphics chip; the host fills it in.</summary>
    public string Graphics { get; set; } = "";

    /// <summary>Set by the game; the host then closes the window.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Raised for a web address that the host should hand to the browser.</summary>
    public event Action<Uri>? AddressOpened;

    /// <summary>
    /// Set by a host that has message boxes. The answer is a button's index, or null for a box dismissed.
    /// </summary>
    public Func<Question, int?>? Ask { get; set; }

    /// <returns>The address if it is an http or https one, or else null.</returns>
    public static Uri? WebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https" ? uri : null;

    public void Quit() => QuitRequested = true;

    /// <summary>Opens an http or https address; anything else is ignored.</summary>
    public void OpenAddress(string address)
    {
        if (WebAddress(address) is { } uri)
            AddressOpened?.Invoke(uri);
    }
}
