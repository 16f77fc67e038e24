/*
 * Holds the fixed keys as constants and builds the numbered ones by putting an item, site or
 * emblem number straight after a prefix. Nothing here reads or writes the store; callers such as
 * Quest pass the result to Engine.Preferences. A build site has three keys, for its start time,
 * its running project and its finished building, and Quest keeps them in step.
 */
namespace Farwild.Game.Core;

/// <summary>Every key of the preference store. Saves rely on these spellings.</summary>
public static class PrefKeys
{
    public const string Anisotropic = "Anisotropic";
    public const string AntiAlaising = "AntiAlaising";
    public const string BottleDate = "Bottle_Date";
    /// <summary>
    /// The stored key differs from the constant's name in case, so renaming the constant must not
    /// carry over into the string.
    /// </summary>
    public const string Bullets = "bullets";
    public const string CampLogsNo = "CampLogsNo";
    public const string ControlsGyroOn = "ControlsGyroOn";
    public const string ControlsInvertYOn = "ControlsInvertYOn";
    public const string ControlsMusicOn = "ControlsMusicOn";
    public const string ControlsMusicVolume = "ControlsMusicVolume";
    public const string ControlsSlider = "ControlsSlider";
    public const string ControlSystemSetup = "ControlSystemSetup";
    public const string CrossbowArrowsNo = "CrossbowArrowsNo";
    public const string DayRwardLevelNo = "DayRwardLevelNo";
    public const string DesktopWordsOn = "DesktopWordsOn";
    public const string DrawDistanceNo = "DrawDistanceNo";
    public const string EasyControls = "EasyControls";
    public const string GasCansNo = "GasCansNo";
    public const string GasLevelNo = "GasLevelNo";
    public const string GlimmetAmount = "GlimmetAmount";
    public const string GunClipsNo = "GunClipsNo";
    public const string HasRated = "HasRated";
    public const string HavePlayedBefore = "HavePlayedBefore";
    public const string HealthBarNoAmount = "HealthBarNoAmount";
    /// <summary>
    /// Quest reads this as an index into a line's translations; a number outside them leaves the
    /// text as it was.
    /// </summary>
    public const string LanguageNo = "LanguageNo";
    public const string LowestSettings = "LowestSettings";
    public const string MediKitsNo = "MediKitsNo";
    public const string MenuTweetNo = "MenuTweetNo";
    public const string NotSeenVideoCount = "NotSeenVideoCount";
    public const string PadControls = "PadControls";
    public const string ProxMineCount = "ProxMineCount";
    public const string QuickSaveSlot = "quickSaveSlot";
    public const string RateMePlayCount = "RateMePlayCount";
    public const string RealtimeShadows = "RealtimeShadows";
    public const string StoredDate = "StoredDate";
    public const string StrapsNo = "StrapsNo";
    public const string TryMeNo = "TryMeNo";
    public const string TweetMessageNo = "TweetMessageNo";
    public const string XPBarFloatNo = "XPBarFloatNo";
    public const string XPBarNoAmount = "XPBarNoAmount";

    public static string ShopBought(int item) => $"ShopSQBought{item}";

    /// <summary>
    /// Site 3 gives Quest_Date_Time_3, which holds the start as text; the other two site keys hold
    /// numbers.
    /// </summary>
    public static string BuildStarted(int site) => $"Quest_Date_Time_{site}";

    public static string BuildInProgress(int site) => $"Quest_Build_In_Porgress{site}";

    /// <summary>
    /// Outranks the in-progress key: when both hold a yes, Restart loads the site as built.
    /// </summary>
    public static string BuildFinished(int site) => $"Quest_Build_Built{site}";

    public static string Emblem(int emblem) => $"PlaudexEmblemDataAmount{emblem}";
}
