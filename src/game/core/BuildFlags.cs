namespace Farwild.Game.Core;

/// <summary>
/// The store build and the device that it runs on, of which the game and the menu each take the boot's copy; the flags
/// that the rules read are views of the two.
/// </summary>
public abstract class BuildFlags : Behaviour
{
    /// <summary>None in a scene that is played without its boot, where every flag is false.</summary>
    public StoreBuild? Build { get; set; }

    /// <summary>Known once the boot has woken on it; until then no flag that hangs on the device is set.</summary>
    protected DeviceKind? Device { get; set; }

    Edition? Game => Build?.Edition;

    StorePlatform? Store => Build?.Platform;

    // Terms
    public bool FreeVersion => Build?.Terms is Terms.Free;
    public bool AllUnlockedVersion => Build?.Terms is Terms.Unlocked;
    public bool AmazonUnderVersion => Build?.Terms is Terms.AmazonUnlocked;

    // Platform, as the store build sets it
    public bool ForceTVVersion => IOSTVVersion;
    public bool IOSTVVersion => Store is StorePlatform.AppleTv;
    public bool MacVersion => Store is StorePlatform.Desktop;
    public bool FBVersion => Store is StorePlatform.Social or StorePlatform.Browser;
    public bool FBWebGLVersion => Store is StorePlatform.Browser;
    public bool Win10Version =>
        Store is StorePlatform.Windows or StorePlatform.WindowsPhone or StorePlatform.WindowsTablet;
    public bool Win10TabletVersion => Store is StorePlatform.WindowsTablet;
    public bool AndroidVersion => AmazonVersion || Store is StorePlatform.Android or StorePlatform.AndroidTv;
    public bool AmazonVersion => Store is StorePlatform.Amazon or StorePlatform.AmazonTv;
    public bool UniversalVersion => Store is StorePlatform.Universal;
    public bool IphoneVersion => Store is StorePlatform.Iphone;
    public bool IpadVersion => Store is StorePlatform.Ipad;

    // Platform, as the device makes it. An Apple television counts as an Amazon one.
    public bool MobileVersion => Device is not null && !(DesktopPlay || TVVersion);
    public bool TVVersion => AndroidTVVersion || AmazonTVVersion;
    public bool AmazonTVVersion => (AmazonVersion && OnTelevision) || (ForceTVVersion && Device is not null);
    public bool AndroidTVVersion => AndroidVersion && !AmazonVersion && OnTelevision;
    public bool Win10MobileVersion => Win10Version && Device is not (null or DeviceKind.Desktop);
    public bool Win10PCVersion => Win10Version && Device is DeviceKind.Desktop;

    // Edition
    public bool StilettanGame => Game is Edition.Stilettan;
    public bool RimefallGame => Game is Edition.Rimefall;
    public bool VeldtrekGame => Game is Edition.Veldtrek;
    public bool TharnVeldtrekGame => Game is Edition.Tharn;
    public bool PlaudexHuntGame => Game is Edition.Plaudex;
    public bool ThundrakVeldtrekGame => Game is Edition.Thundrak;
    public bool VeldtrekTrailrigGame => Game is Edition.Trailrig;
    public bool RotwalkerGame => Build?.Undead ?? false;
    public bool RotwalkerPalisaro => Game is Edition.Palisaro;
    public bool RotwalkerTharnGame => Game is Edition.RotwalkerTharn;
    public bool RotwalkerRimefallGame => Game is Edition.RotwalkerRimefall;
    public bool RotwalkerVeldtrekGame => Game is Edition.RotwalkerVeldtrek;
    public bool RotwalkerPlaudexGame => Game is Edition.RotwalkerPlaudex;

    /// <summary>One of the two editions that play in the off-road land.</summary>
    public bool OffRoad => Build?.OffRoad ?? false;

    /// <summary>Played with keyboard and mouse.</summary>
    public bool DesktopPlay => MacVersion || Win10PCVersion || FBVersion;

    public bool AnyTelevision => AmazonTVVersion || AndroidTVVersion || IOSTVVersion;

    /// <summary>Every shop item counts as owned.</summary>
    public bool AllOwned => AllUnlockedVersion || AmazonUnderVersion;

    bool OnTelevision => Device is DeviceKind.Television;

    /// <summary>Takes the build and the device that the boot found.</summary>
    public void TakeBuild(BuildFlags boot) => (Build, Device) = (boot.Build, boot.Device);
}
