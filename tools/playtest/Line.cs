using System.Text.RegularExpressions;

namespace Farwild.Playtest;

/// <summary>The words of one script line after its command, taken one by one.</summary>
public sealed partial class Line(IEnumerable<string> words)
{
    readonly Queue<string> rest = new(words);

    public bool Ended => rest.Count == 0;

    /// <summary>Splits at spaces outside double quotes, up to a word that starts a comment.</summary>
    public static string[] Split(string text) =>
        [.. WordPattern.Matches(text).Select(match => match.Value).TakeWhile(word => word[0] != '#')];

    public string Word() => rest.TryDequeue(out string? word) ? word : throw new LineNotUnderstood("a word is missing");

    /// <summary>All the remaining words as one text, without quotes round it.</summary>
    public string Text() => Values.Unquote(Phrase());

    /// <summary>The words up to a keyword or the end, as they were written.</summary>
    public string Phrase(string? until = null)
    {
        string phrase = Word();
        while (rest.TryPeek(out string? word) && word != until)
            phrase += " " + Word();
        return phrase;
    }

    public int Integer() => (int)Values.Parse(Word(), typeof(int))!;

    public float Number() => (float)Values.Parse(Word(), typeof(float))!;

    public bool NextIsNumber => rest.TryPeek(out string? word) && float.TryParse(word, out _);

    /// <summary>Takes the next word if it is this keyword.</summary>
    public bool Take(string keyword) => rest.TryPeek(out string? word) && word == keyword && rest.TryDequeue(out _);

    [GeneratedRegex("""("[^"]*"|\S)+""")]
    private static partial Regex WordPattern { get; }
}
