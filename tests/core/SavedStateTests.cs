/*
 * Feeds the game hostile saved data and checks that it still boots, plays and returns to the menu.
 * Two tests overwrite the preferences key by key through PlayWith, the third damages the save
 * files on disk. All of them end in Play, one script whose expectations hold for any sane game.
 */
using Farwild.Content;
using Farwild.Desktop;
using Farwild.Playtest;

namespace Farwild.Tests.Core;

public sealed class SavedStateTests
{
    /// <summary>
    /// The keys that hold a float. Those in Dates hold a string, and the rest are treated as whole
    /// numbers, so a new key of either kind must be added to its list.
    /// </summary>
    static readonly string[] Fractions =
        [PrefKeys.XPBarFloatNo, PrefKeys.ControlsSlider, PrefKeys.ControlsMusicVolume, PrefKeys.DrawDistanceNo];

    static readonly string[] Dates =
        [PrefKeys.BottleDate, .. Enumerable.Range(0, ScenearyItems.BuildSites).Select(PrefKeys.BuildStarted)];

    /// <summary>Only every other site is finished, so that the rest count down from their hostile dates.</summary>
    static readonly string[] Keys =
    [
        .. typeof(PrefKeys).GetFields().Select(field => (string)field.GetValue(null)!),
        .. Dates,
        .. Enumerable.Range(0, ShopIndex.Count).Select(PrefKeys.ShopBought),
        .. Enumerable.Range(0, ScenearyItems.BuildSites).Select(PrefKeys.BuildInProgress),
        .. Enumerable.Range(0, ScenearyItems.BuildSites / 2).Select(site => PrefKeys.BuildFinished(2 * site)),
        .. Enumerable.Range(1, 9).Select(PrefKeys.Emblem),
    ];

    /// <summary>
    /// Each row stores one whole number, one fraction and one date under all the keys of that kind.
    /// The dates include an empty one, month 13, both ends of the calendar and one without a time.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue, float.MinValue, "")]
    [InlineData(int.MaxValue, float.MaxValue, "99991231235959")]
    [InlineData(-3, float.NaN, "20311340")]
    [InlineData(99, 99f, "00010101000000")]
    [InlineData(5, float.Epsilon, "99991231")]
    public void No_stored_value_stops_a_game(int whole, float fraction, string date) => PlayWith((stored, key) =>
    {
        if (Fractions.Contains(key))
            stored.SetFloat(key, fraction);
        else if (Dates.Contains(key))
            stored.SetString(key, date);
        else
            stored.SetInt(key, whole);
    });

    [Fact]
    public void No_value_of_the_wrong_type_stops_a_game() => PlayWith((stored, key) =>
    {
        // Swaps the types: dates become numbers, and all other keys become text.
        if (Dates.Contains(key))
            stored.SetInt(key, 7);
        else
            stored.SetString(key, "7");
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_truncated_or_garbled_save_and_backup_give_a_fresh_game(bool truncated)
    {
        using var folder = new ScratchFolder();
        // Two runs, so that the folder holds a backup beside the save. Both carry 12 glimmets, and
        // finding 0 later proves that neither was used.
        for (int run = 0; run < 2; run++)
            Games.InPlay(save: "set pref.GlimmetAmount 12", saveDir: folder.Root).Dispose();

        foreach (string file in Directory.GetFiles(folder.Root))
        {
            byte[] bytes = File.ReadAllBytes(file);
            // Shuffling an empty span does nothing, so a truncated file keeps its order and only
            // loses its second half. The fixed seed garbles the bytes the same way in each run.
            new Random(1).Shuffle(truncated ? [] : bytes.AsSpan());
            File.WriteAllBytes(file, truncated ? bytes[..(bytes.Length / 2)] : bytes);
        }

        using var game =
            new Playthrough(new GameOptions(new GameBuild()) { SaveDir = folder.Root }, errors: TextWriter.Null);
        Play(game);
        Assert.Equal(0, game.Sole<MainLoop>().GlimmetAmount);
    }

    static void PlayWith(Action<Preferences, string> store)
    {
        using var game = new Playthrough(new(new GameBuild(Terms: Terms.Free)));
        // The values are stored before Play boots the game, so the boot has to cope with them as
        // well.
        foreach (string key in Keys)
            store(game.Preferences, key);
        Play(game);
    }

    /// <summary>
    /// The limits are loose on purpose, since the stored values differ from test to test. They only
    /// demand that no count is negative, that the ranger is alive and that the view distance stays
    /// below 96.
    /// </summary>
    static void Play(Playthrough game) => game.Do("""
        until LoadMainLoop.Booted = true
        set MainLoop.Tutorial false
        click Play
        call MainLoop.ShotSomething
        wait 60
        expect MainLoop.GlimmetAmount > -1
        expect MainLoop.XPBarNo > -1
        expect MainLoop.HealthBarNo > 0
        expect MainLoop.OurCamera.Far < 96
        place ScenearyItems.BuildItemOn[1] 4
        wait 300
        wander 900
        call MainLoop.GameToMenu
        wait 2
        """);
}
