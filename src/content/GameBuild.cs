namespace Farwild.Content;

public enum Edition
{
    Veldtrek,
    Tharn,
    Rimefall,
    Plaudex,
    Stilettan,
    Thundrak,
    Trailrig,
    Palisaro,
    RotwalkerTharn,
    RotwalkerRimefall,
    RotwalkerVeldtrek,
    RotwalkerPlaudex,
}

public enum StorePlatform
{
    Desktop,
    Windows,
    WindowsPhone,
    WindowsTablet,
    Social,
    Browser,
    Android,
    AndroidTv,
    Amazon,
    AmazonTv,
    Iphone,
    Ipad,
    Universal,
    AppleTv,
}

public enum Terms { Paid, Free, Unlocked, AmazonUnlocked }

/// <summary>One store build of the game, which decides its flags, its device and its scenes.</summary>
public sealed record GameBuild(
    Edition Edition = Edition.Veldtrek, StorePlatform Platform = StorePlatform.Desktop, Terms Terms = Terms.Paid)
{
    public Publisher Publisher { get; init; } = Publisher.Installed;

    public bool OffRoad => Edition is Edition.Thundrak or Edition.Trailrig;

    public bool Undead => Edition >= Edition.Palisaro;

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

    /// <summary>Sets the flags that a store build fixes; the boot derives the rest.</summary>
    public void SetFlags(BuildFlags flags)
    {
        flags.VeldtrekGame = Edition is Edition.Veldtrek;
        flags.TharnVeldtrekGame = Edition is Edition.Tharn;
        flags.RimefallGame = Edition is Edition.Rimefall;
        flags.PlaudexHuntGame = Edition is Edition.Plaudex;
        flags.StilettanGame = Edition is Edition.Stilettan;
        flags.ThundrakVeldtrekGame = Edition is Edition.Thundrak;
        flags.VeldtrekTrailrigGame = Edition is Edition.Trailrig;
        flags.RotwalkerGame = Undead;
        flags.RotwalkerPalisaro = Edition is Edition.Palisaro;
        flags.RotwalkerTharnGame = Edition is Edition.RotwalkerTharn;
        flags.RotwalkerRimefallGame = Edition is Edition.RotwalkerRimefall;
        flags.RotwalkerVeldtrekGame = Edition is Edition.RotwalkerVeldtrek;
        flags.RotwalkerPlaudexGame = Edition is Edition.RotwalkerPlaudex;

        flags.MacVersion = Platform is StorePlatform.Desktop;
        flags.Win10Version =
            Platform is StorePlatform.Windows or StorePlatform.WindowsPhone or StorePlatform.WindowsTablet;
        flags.Win10TabletVersion = Platform is StorePlatform.WindowsTablet;
        flags.FBVersion = Platform is StorePlatform.Social or StorePlatform.Browser;
        flags.FBWebGLVersion = Platform is StorePlatform.Browser;
        flags.AmazonVersion = Platform is StorePlatform.Amazon or StorePlatform.AmazonTv;
        flags.AndroidVersion = flags.AmazonVersion || Platform is StorePlatform.Android or StorePlatform.AndroidTv;
        flags.IphoneVersion = Platform is StorePlatform.Iphone;
        flags.IpadVersion = Platform is StorePlatform.Ipad;
        flags.UniversalVersion = Platform is StorePlatform.Universal;
        flags.IOSTVVersion = flags.ForceTVVersion = Platform is StorePlatform.AppleTv;

        flags.FreeVersion = Terms is Terms.Free;
        flags.AllUnlockedVersion = Terms is Terms.Unlocked;
        flags.AmazonUnderVersion = Terms is Terms.AmazonUnlocked;
    }
}
