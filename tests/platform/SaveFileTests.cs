/*
 * Runs SaveFile against real files in a scratch folder, so that reopening the same path shows what
 * reached the disk. Most tests go through SaveCoins, which opens the save, reads the old count,
 * sets a new one and disposes; its answer therefore tells which file the values came from. A save
 * has to be disposed before the next is opened on that path, or the second throws. Warnings from
 * all the saves of a test gather in one writer, whose lines are counted.
 */
namespace Farwild.Tests.Platform;

public sealed class SaveFileTests : IDisposable
{
    readonly ScratchFolder folder = new();
    readonly StringWriter warnings = new();

    string Path => folder["save.json"];

    int WarningCount => warnings.ToString().Count(letter => letter == '\n');

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_come_back_with_their_types_and_a_wrong_type_reads_as_absent()
    {
        using (var save = new SaveFile(Path, warnings))
        {
            save.Preferences.SetInt("whole", 5);
            save.Preferences.SetFloat("real", 5);
            save.Preferences.SetFloat("endless", float.PositiveInfinity);
            save.Preferences.SetString("text", "草原 \"5\"");
        }

        using var again = new SaveFile(Path, warnings);
        Preferences stored = again.Preferences;
        Assert.Equal(
            (5, 5f, "草原 \"5\""), (stored.GetInt("whole"), stored.GetFloat("real"), stored.GetString("text")));
        // The stored type counts, not only the value: "real" was set to 5 as a float and so reads
        // as 0 when asked for as an int. The infinity does not survive and reads as 0 too.
        Assert.Equal((0, 0f, ""), (stored.GetInt("real"), stored.GetFloat("endless"), stored.GetString("whole")));
        Assert.Equal(0, WarningCount);
    }

    /// <summary>
    /// The damage is in turn an empty file, an object cut short, valid JSON that is no object, and
    /// a key with half a surrogate pair, which is no valid text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2")]
    [InlineData("[1, 2]")]
    [InlineData("{\"\\ud800\": 1}")]
    public void A_damaged_save_is_set_aside_and_the_backup_is_used(string damage)
    {
        // Two saves are needed: the second leaves 2 in the save and 1 in the backup.
        SaveCoins(1);
        SaveCoins(2);
        File.WriteAllText(Path, damage);

        // The 2 is lost with the damaged file, so 1 comes back from the backup. The next call
        // reads 3 from a sound save and adds no second warning.
        Assert.Equal(1, SaveCoins(3));
        Assert.Equal(damage, File.ReadAllText(Path + ".damaged-1"));
        Assert.Equal(3, SaveCoins(4));
        Assert.Equal(1, WarningCount);
    }

    [Fact]
    public void A_kill_between_the_two_renames_leaves_the_save_before()
    {
        SaveCoins(1);
        // A torn new file, a backup and no save: the 1 must come from the backup, and the leftover
        // must not hinder the next write.
        File.WriteAllText(Path + ".new", "{\"coi");
        File.Move(Path, Path + ".backup");

        Assert.Equal(1, SaveCoins(2));
        Assert.Equal(2, SaveCoins(3));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_gives_one_warning_and_values_still_hold()
    {
        // A plain file stands where the path needs a folder, so no write below it can succeed.
        File.WriteAllText(folder["file"], "");
        using var save = new SaveFile(folder["file/save.json"], warnings);
        for (int coins = 1; coins <= 3; coins++)
        {
            save.Preferences.SetInt("coins", coins);
            save.Preferences.Commit();
        }

        Assert.Equal(3, save.Preferences.GetInt("coins"));
        Assert.Equal(1, WarningCount);
    }

    [Fact]
    public void A_second_game_on_the_same_file_is_refused_until_the_first_ends_and_leaves_no_lock()
    {
        using (new SaveFile(Path, warnings))
        {
            // Tried twice, since a refused game must not take away the lock that the first still
            // holds.
            Assert.Throws<SaveInUseException>(() => new SaveFile(Path, warnings));
            Assert.Throws<SaveInUseException>(() => new SaveFile(Path, warnings));
        }

        Assert.False(File.Exists(Path + ".lock"));
        Assert.Equal(0, SaveCoins(1));
        Assert.Equal(1, SaveCoins(2));
    }

    [Fact]
    public void A_lock_left_by_a_crash_does_not_stop_the_next_game()
    {
        SaveCoins(1);
        // The file is there but nobody holds it open, so its mere presence must not count as a
        // game in progress.
        File.WriteAllText(Path + ".lock", "");

        Assert.Equal(1, SaveCoins(2));
        Assert.False(File.Exists(Path + ".lock"));
        Assert.Equal(0, WarningCount);
    }

    /// <returns>What was stored before.</returns>
    int SaveCoins(int coins)
    {
        // Disposed only on return, after the new count is set, which is what lets the next call
        // read it.
        using var save = new SaveFile(Path, warnings);
        int before = save.Preferences.GetInt("coins");
        save.Preferences.SetInt("coins", coins);
        return before;
    }
}
