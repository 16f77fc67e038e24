using System.Text.Json;

namespace Farwild.Platform;

/// <summary>Thrown when another running game already has a save file.</summary>
public sealed class SaveInUseException(string path)
    : IOException($"Farwild is already running with the save {path}. Close it, or give this game another --save-dir.");

/// <summary>
/// Keeps preferences in a JSON file. The file is written whole, off the frame's thread, and renamed into place, with
/// the last good one kept as a backup, so that a kill at any moment leaves the last save or the one before.
/// </summary>
public sealed class SaveFile : IDisposable
{
    readonly string path;
    readonly TextWriter warnings;
    readonly FileStream? claim;
    IReadOnlyDictionary<string, object>? unwritten;
    Task writing = Task.CompletedTask;
    bool warnedUnwritable;

    /// <exception cref="SaveInUseException"/>
    public SaveFile(string path, TextWriter warnings)
    {
        this.path = path;
        this.warnings = warnings;
        claim = Claim();
        Preferences = new Preferences(Read(path) ?? Read(Backup));
        if (claim is not null)
            Preferences.Committed += WriteSoon;
    }

    public Preferences Preferences { get; }

    string Backup => path + ".backup";

    /// <summary>Writes what is outstanding and lets the file go.</summary>
    public void Dispose()
    {
        Preferences.Commit();
        writing.Wait();
        Release();
    }

    static bool IsFileTrouble(Exception error) => error is IOException or UnauthorizedAccessException;

    FileStream? Claim()
    {
        string lockPath = path + ".lock";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            FileOptions closing = OperatingSystem.IsWindows() ? FileOptions.DeleteOnClose : FileOptions.None;
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None, 1, closing);
        }
        catch (IOException error) when (IsSharingViolation(error))
        {
            throw new SaveInUseException(path);
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            WarnUnwritable(error);
            return null;
        }
    }

    /// <summary>
    /// Windows deletes the lock as its handle closes, even after a crash. Elsewhere a lock dies with its process but
    /// the file stays, so it is deleted while still held, and a game that starts meanwhile makes a file of its own;
    /// one left by a crash is simply claimed again.
    /// </summary>
    void Release()
    {
        if (claim is null)
            return;

        try
        {
            if (!OperatingSystem.IsWindows())
                File.Delete(claim.Name);
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            // A lock that cannot be deleted is claimed again by the next game all the same.
        }

        claim.Dispose();
    }

    /// <summary>The codes of Windows, Linux and macOS for a file that another process has locked.</summary>
    static bool IsSharingViolation(IOException error) => error.HResult is unchecked((int)0x80070020) or 11 or 35;

    Dictionary<string, object>? Read(string file)
    {
        if (!File.Exists(file))
            return null;

        try
        {
            return SaveFormat.Parse(File.ReadAllBytes(file));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || IsFileTrouble(error))
        {
            string fallback = file == path && File.Exists(Backup) ? "using the backup" : "starting afresh";
            warnings.WriteLine($"The save {file} is damaged{SetAside(file)}; {fallback}.");
            return null;
        }
    }

    string SetAside(string file)
    {
        string aside =
            Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !Path.Exists(name));
        try
        {
            File.Move(file, aside);
            return $" and was set aside as {Path.GetFileName(aside)}";
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            return "";
        }
    }

    void WriteSoon(IReadOnlyDictionary<string, object> values)
    {
        if (Interlocked.Exchange(ref unwritten, values) is null)
            writing =
                writing.ContinueWith(_ => Write(Interlocked.Exchange(ref unwritten, null)!), TaskScheduler.Default);
    }

    void Write(IReadOnlyDictionary<string, object> values)
    {
        string temporary = path + ".new";
        try
        {
            using (FileStream file = File.Create(temporary))
            {
                SaveFormat.Write(values, file);
                file.Flush(flushToDisk: true);
            }

            if (File.Exists(path))
                File.Move(path, Backup, overwrite: true);
            File.Move(temporary, path);
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            WarnUnwritable(error);
        }
    }

    void WarnUnwritable(Exception error)
    {
        if (!warnedUnwritable)
            warnings.WriteLine($"Progress will not be saved: {error.Message}");
        warnedUnwritable = true;
    }
}
