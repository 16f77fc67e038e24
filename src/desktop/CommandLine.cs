/*
 * Declares the command-line options, checks them and turns them into a GameOptions. Run sets the
 * program as the root command's action, parses, and either invokes it or writes one complaint to
 * the error stream. Read is for use inside the program, once Complaint has found nothing wrong,
 * since a rejected value reads back only as a default.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Farwild.Content;
using Farwild.Game.Core;

namespace Farwild.Desktop;

/// <summary>The options that the game and the play-script tool share.</summary>
public sealed class CommandLine
{
    /// <summary>
    /// Differs from the 1 that the game's entry point returns when it refuses to start.
    /// </summary>
    public const int BadUsage = 2;

    const int SmallestSide = 200;
    const int LargestSide = 8192;

    readonly Option<Edition> edition = Choice<Edition>("--edition", "Which of the twelve games to play");
    readonly Option<StorePlatform> platform = Choice<StorePlatform>("--platform", "Whose controls and layout to use");
    readonly Option<Terms> terms = Choice<Terms>("--terms", "How the game is sold");
    readonly Option<string?> saveDir = new("--save-dir") { Description = "Where saves are kept", HelpName = "DIR" };
    readonly Option<int?> seed = new("--seed") { Description = "Makes chance repeatable", HelpName = "N" };
    readonly Option<bool> fullScreen = new("--fullscreen") { Description = "Fills the screen" };
    /// <summary>
    /// Taking exactly one value guarantees ParseSize a token to read.
    /// </summary>
    readonly Option<(int Width, int Height)?> size = new("--size")
    {
        Description = "The window's size (default 1280x720)",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseSize,
    };

    /// <summary>
    /// An option must be added here as well as declared, or the parser does not know it and
    /// Complaint does not list it.
    /// </summary>
    public CommandLine(string description) =>
        Command = new RootCommand(description) { edition, platform, terms, saveDir, seed, size, fullScreen };

    public RootCommand Command { get; }

    /// <summary>Runs a program with its options, or prints the help or one line on what is wrong.</summary>
    public int Run(string[] arguments, Func<ParseResult, int> program)
    {
        Command.SetAction(program);
        ParseResult parsed = Command.Parse(arguments);
        if (Complaint(parsed) is not { } complaint)
            return parsed.Invoke();

        Console.Error.WriteLine(complaint);
        return BadUsage;
    }

    public string? Complaint(ParseResult parsed)
    {
        if (parsed.Errors.Count == 0)
            return null;

        string options = string.Join(", ", Command.Options.Select(option => option.Name));
        // Only the first error is told. The list of options follows only if some word matched
        // nothing, not for a bad value of a known option.
        return parsed.Errors[0].Message + (parsed.UnmatchedTokens.Count > 0 ? $" The options are {options}." : "");
    }

    public GameOptions Read(ParseResult parsed)
    {
        var options = new GameOptions(new(parsed.GetValue(edition), parsed.GetValue(platform), parsed.GetValue(terms)))
        {
            SaveDir = parsed.GetValue(saveDir),
            Seed = parsed.GetValue(seed),
            FullScreen = parsed.GetValue(fullScreen),
        };
        // Without --size the value is null, which the pattern does not match, so the width and
        // height of GameOptions stand.
        return parsed.GetValue(size) is var (width, height) ? options with { Width = width, Height = height } : options;
    }

    static Option<T> Choice<T>(string name, string description) where T : struct, Enum
    {
        // Enum.GetValues sorts by value, so a member worth zero comes first, and zero is also what
        // an option left out reads as. Two names for one value would make a duplicate key and
        // throw.
        Dictionary<string, T> choices = Enum.GetValues<T>().ToDictionary(GameOptions.Spell);
        string listed = string.Join(", ", choices.Keys);
        return new Option<T>(name)
        {
            Description = $"{description}: {listed}. The first is the default.",
            HelpName = name[2..].ToUpperInvariant(),
            CustomParser = result =>
            {
                // After a failed lookup the choice returned is merely the zero value; the added
                // error is what stops Run.
                if (!choices.TryGetValue(result.Tokens[0].Value, out T choice))
                    result.AddError($"{name} cannot be '{result.Tokens[0].Value}'. Choose from {listed}.");
                return choice;
            },
        };
    }

    static (int, int)? ParseSize(ArgumentResult result)
    {
        // The pattern wants exactly two sides, both valid: 1280x720 passes, while 1280x100 (a side
        // under 200), 1280 and 1280x720x2 all fail.
        if (result.Tokens[0].Value.Split('x').Select(Side).ToArray() is [{ } width, { } height])
            return (width, height);

        result.AddError($"--size takes WxH, each from {SmallestSide} to {LargestSide}, such as 1280x720.");
        return null;

        static int? Side(string text) =>
            int.TryParse(text, out int side) && side is >= SmallestSide and <= LargestSide ? side : null;
    }
}
