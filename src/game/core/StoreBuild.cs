namespace Farwild.Game.Core;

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

/// <summary>What a store build fixes: which of the games it is, where it is sold, and on what terms.</summary>
public readonly record struct StoreBuild(Edition Edition, StorePlatform Platform, Terms Terms)
{
    /// <summary>One of the two editions that play in the off-road land.</summary>
    public bool OffRoad => Edition is Edition.Thundrak or Edition.Trailrig;

    public bool Undead => Edition >= Edition.Palisaro;
}
