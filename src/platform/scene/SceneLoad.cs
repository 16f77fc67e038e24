namespace Farwild.Platform;

/// <summary>
/// A scene on its way in. Its progress stops at <see cref="ReadyProgress"/> until it may be activated.
/// </summary>
public sealed class SceneLoad(string name)
{
    public const float ReadyProgress = 0.9f;

    public string Name => name;
    public float Progress { get; internal set; }
    public bool AllowActivation { get; set; } = true;
    public bool Done => Progress >= 1;

    internal Scene? Built { get; set; }
}
