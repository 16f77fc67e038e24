/*
 * Reads the command line, loads the script from a file or standard input, and plays it, giving the
 * script's result as exit status. Arguments are parsed twice: first to find the script, then
 * merged with the options on its first line.
 */
using System.CommandLine;
using Farwild.Desktop;
using Farwild.Playtest;

var commandLine = new CommandLine("Plays a script against the whole game, as fast as it can.");
var window =
    new Option<bool>("--window") { Description = "Draws the game, on a virtual screen if there is no display" };
var scriptPath = new Argument<string>("SCRIPT") { Description = "The script's file, or - for standard input" };
commandLine.Command.Add(window);
commandLine.Command.Add(scriptPath);

return commandLine.Run(args, parsed =>
{
    string path = parsed.GetRequiredValue(scriptPath);
    if (path != "-" && !File.Exists(path))
    {
        Console.Error.WriteLine($"There is no script {path}.");
        return CommandLine.BadUsage;
    }

    Script script = path == "-" ? new Script(Console.In.ReadToEnd()) : Script.Read(path);
    // Window and game options must come from the merged arguments, or those written in the script
    // would be lost.
    return commandLine.Run(script.OptionsUnder(args), merged =>
        script.Play(commandLine.Read(merged), merged.GetValue(window), Console.Out, Console.Error));
});
