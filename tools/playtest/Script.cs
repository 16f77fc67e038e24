using Farwild.Desktop;

namespace Farwild.Playtest;

/// <summary>A line of a script that did not come true.</summary>
public sealed class LineFailed(string message) : Exception(message);

/// <summary>A line of a script that makes no sense.</summary>
public sealed class LineNotUnderstood(string message) : Exception(message);

/// <summary>A play script: one command a line, and perhaps a first line with options.</summary>
/// <param name="folder">Where the files that it includes are looked for.</param>
public sealed class Script(string text, string folder = "")
{
    const string OptionsMark = "#!";

    readonly string[] lines = text.ReplaceLineEndings("\n").Split('\n');

    public string[] Options => lines[0].StartsWith(OptionsMark) ? Line.Split(lines[0][OptionsMark.Length..]) : [];

    public static Script Read(string path) => new(File.ReadAllText(path), Path.GetDirectoryName(path) ?? "");

    /// <summary>The command line, and those of the script's own options that it does not overrule.</summary>
    public string[] OptionsUnder(string[] arguments)
    {
        var merged = new List<string>(arguments);
        bool overruled = false;
        foreach (string word in Options)
        {
            if (word.StartsWith("--"))
                overruled = arguments.Contains(word);
            if (!overruled)
                merged.Add(word);
        }

        return [.. merged];
    }

    /// <returns>
    /// The exit status: 0 at the script's end, 1 for a failed line or a fault, 2 for a line not understood.
    /// </returns>
    public int Play(GameOptions options, bool windowed, TextWriter output, TextWriter errors)
    {
        int number = 0;
        try
        {
            using var playthrough = new Playthrough(options, windowed, output, errors) { Folder = folder };
            foreach (string line in lines)
            {
                number++;
                playthrough.Do(line);
            }

            return 0;
        }
        catch (Exception trouble)
        {
            bool plain = trouble is LineFailed or LineNotUnderstood or SaveInUseException or NoWindowException;
            errors.WriteLine($"line {number}: {(plain ? trouble.Message : trouble)}");
            return trouble is LineNotUnderstood ? CommandLine.BadUsage : 1;
        }
    }
}
