namespace Farwild.Platform;

/// <summary>A component that takes messages from native code.</summary>
public interface INativeReceiver
{
    /// <returns>Whether it knows the message.</returns>
    bool Receive(string message, string data);
}

/// <summary>The way in for native code. It reaches only receivers, never the game's own messages.</summary>
public static class NativeBridge
{
    /// <returns>Whether anybody took the message.</returns>
    public static bool DeliverNative(this Engine engine, string nodeName, string message, string data) =>
        engine.FindNamed(nodeName)?.Get<INativeReceiver>()?.Receive(message, data) == true;
}
