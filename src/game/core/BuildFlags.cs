using System.Reflection;

namespace Farwild.Game.Core;

/// <summary>The edition, platform and terms of a build, of which the game and the menu each take a copy.</summary>
public abstract class BuildFlags : Behaviour
{
    // Terms
    public bool FreeVersion;
    public bool AllUnlockedVersion;
    public bool AmazonUnderVersion;

    // Platform, as the store build sets it
    public bool ForceTVVersion;
    public bool IOSTVVersion;
    public bool MacVersion;
    public bool FBVersion;
    public bool FBWebGLVersion;
    public bool Win10Version;
    public bool Win10TabletVersion;
    public bool AndroidVersion;
    public bool AmazonVersion;
    public bool UniversalVersion;
    public bool IphoneVersion;
    public bool IpadVersion;

    // Platform, as the boot derives it from the device
    public bool MobileVersion;
    public bool TVVersion;
    public bool AmazonTVVersion;
    public bool AndroidTVVersion;
    public bool Win10MobileVersion;
    public bool Win10PCVersion;

    // Edition
    public bool StilettanGame;
    public bool RimefallGame;
    public bool VeldtrekGame;
    public bool TharnVeldtrekGame;
    public bool PlaudexHuntGame;
    public bool ThundrakVeldtrekGame;
    public bool VeldtrekTrailrigGame;
    public bool RotwalkerGame;
    public bool RotwalkerPalisaro;
    public bool RotwalkerTharnGame;
    public bool RotwalkerRimefallGame;
    public bool RotwalkerVeldtrekGame;
    public bool RotwalkerPlaudexGame;

    /// <summary>One of the two editions that play in the off-road land.</summary>
    public bool OffRoad => ThundrakVeldtrekGame || VeldtrekTrailrigGame;

    /// <summary>Played with keyboard and mouse.</summary>
    public bool DesktopPlay => MacVersion || Win10PCVersion || FBVersion;

    public bool AnyTelevision => AmazonTVVersion || AndroidTVVersion || IOSTVVersion;

    /// <summary>Every shop item counts as owned.</summary>
    public bool AllOwned => AllUnlockedVersion || AmazonUnderVersion;

    public void CopyFlags(BuildFlags source)
    {
        foreach (FieldInfo flag in typeof(BuildFlags).GetFields())
            flag.SetValue(this, flag.GetValue(source));
    }
}
