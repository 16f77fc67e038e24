namespace Farwild.Game.Core;

/// <summary>The nine languages, numbered as every list of texts is ordered.</summary>
public static class Language
{
    public const int English = 0;
    public const int Count = 9;

    /// <summary>The player's language; English when the stored number names none.</summary>
    public static int Stored(Preferences preferences) =>
        preferences.GetInt(PrefKeys.LanguageNo) is >= 0 and < Count and var number ? number : English;
}
