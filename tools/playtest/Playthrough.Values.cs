/*
 * Lets script lines check, await and change values in the game or its preferences. Each path goes
 * through PreferenceKey: with the prefix it names a preference, otherwise a member path read from
 * the engine. Expect looks once, Until looks again after every frame, and Set writes; the
 * comparing and parsing is left to Values.
 */
namespace Farwild.Playtest;

public sealed partial class Playthrough
{
    const string PreferencePrefix = "pref.";
    const int DefaultPatience = 900;

    void Expect(Line line)
    {
        var (path, comparison, expected) = (line.Word(), line.Word(), line.Phrase());
        object? found = Reader(path)();
        if (!Values.Holds(found, comparison, expected))
            throw new LineFailed($"expected {path} {comparison} {expected}, found {Values.Print(found)}");
    }

    void Until(Line line)
    {
        // The phrase stops before "within", so the patience does not become part of the expected
        // value.
        var (path, comparison, expected) = (line.Word(), line.Word(), line.Phrase(until: "within"));
        int patience = line.Take("within") ? line.Integer() : DefaultPatience;
        Func<object?> read = Reader(path);

        // Checks before it steps, so a condition that holds already costs no frame, and a patience
        // of 2 gives three checks around two steps.
        for (int waited = 0; Shortfall(read, comparison, expected) is { } shortfall; waited++)
        {
            if (waited >= patience)
                throw new LineFailed($"expected {path} {comparison} {expected} within {patience} frames, {shortfall}");
            Step();
        }
    }

    /// <returns>What was found instead, or null when the condition holds.</returns>
    static string? Shortfall(Func<object?> read, string comparison, string expected)
    {
        // A LineFailed during the read counts as not holding yet and its message is kept for the
        // report; a LineNotUnderstood passes through and ends the wait at once.
        try
        {
            object? found = read();
            return Values.Holds(found, comparison, expected) ? null : $"found {Values.Print(found)}";
        }
        catch (LineFailed notThereYet)
        {
            return $"but {notThereYet.Message}";
        }
    }

    void Set(Line line)
    {
        var (path, value) = (line.Word(), line.Phrase());
        // The spelling picks the stored type: 5 goes in as an int, 0.5 as a float and "5" in
        // quotes as a string.
        if (PreferenceKey(path) is not { } key)
            new MemberPath(path).Write(Engine, value);
        else if (Values.ParsePreference(value) is var parsed && parsed is int whole)
            Preferences.SetInt(key, whole);
        else if (parsed is float real)
            Preferences.SetFloat(key, real);
        else
            Preferences.SetString(key, (string)parsed);
    }

    Func<object?> Reader(string path)
    {
        // A preference that was not set reads as 0. Reading one does not touch Engine, so it boots
        // nothing.
        if (PreferenceKey(path) is { } key)
            return () => Preferences.Values.GetValueOrDefault(key, 0);

        var members = new MemberPath(path);
        return () => members.Read(Engine);
    }

    static string? PreferenceKey(string path) =>
        path.StartsWith(PreferencePrefix) ? path[PreferencePrefix.Length..] : null;
}
