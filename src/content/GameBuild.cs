namespace Farwild.Content;

/// <summary>One store build of the game, which decides its flags, its device and its scenes.</summary>
public sealed record GameBuild(
    Edition Edition = Edition.Veldtrek, StorePlatform Platform = StorePlatform.Desktop, Terms Terms = Terms.Paid)
{
    public Publisher Publisher { get; init; } = Publisher.Installed;

    public StoreBuild Store => new(Edition, Platform, Terms);

    public bool OffRoad => Store.OffRoad;

    public bool Undead => Store.Undead;

    /// <summary>The edition's badge, which is also the program's icon.</summary>
    public PaintedTexture Badge => Screens.Badges.Of(Edition);

    public DeviceKind Device => Platform switch
    {
        StorePlatform.Desktop or StorePlatform.Windows => DeviceKind.Desktop,
        StorePlatform.Social or StorePlatform.Browser => DeviceKind.Desktop,
        StorePlatform.AndroidTv or StorePlatform.AmazonTv or StorePlatform.AppleTv => DeviceKind.Television,
        _ => DeviceKind.Handheld,
    };

    /// <summary>Makes an engine with this build's scenes. Its first frame begins the boot sequence.</summary>
    public Engine CreateEngine(int seed = 1, Preferences? preferences = null)
    {
        var engine = new Engine(seed, preferences, new Device { Kind = Device });
        engine.Input.Bindings = InputTable.For();
        SceneTable.Register(engine.Scenes, this);
        engine.Scenes.Load(SceneNames.Boot);
        return engine;
    }
}
