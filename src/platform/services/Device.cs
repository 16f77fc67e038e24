namespace Farwild.Platform;

public enum DeviceKind { Desktop, Handheld, Television }

/// <summary>The machine that the game believes it runs on, and what it may ask of it.</summary>
public sealed class Device
{
    public DeviceKind Kind { get; init; } = DeviceKind.Desktop;

    /// <summary>The name of the graphics chip; the host fills it in.</summary>
    public string Graphics { get; set; } = "";

    /// <summary>Set by the game; the host then closes the window.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Raised for a web address that the host should hand to the browser.</summary>
    public event Action<Uri>? AddressOpened;

    public void Quit() => QuitRequested = true;

    /// <summary>Opens an http or https address; anything else is ignored.</summary>
    public void OpenAddress(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https")
            AddressOpened?.Invoke(uri);
    }
}
