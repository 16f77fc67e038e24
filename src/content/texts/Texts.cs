using System.Text.Json;

namespace Farwild.Content;

/// <summary>The game's texts, one file for each language.</summary>
public static class Texts
{
    /// <summary>In the order of the language numbers.</summary>
    public static IReadOnlyList<IReadOnlyDictionary<string, string>> Files { get; } =
        [.. new[] { "en", "zh", "ja", "pt", "fr", "de", "it", "es", "ru" }.Select(Read)];

    /// <summary>A text in all nine languages.</summary>
    public static string[] All(string key) => [.. Files.Select(file => file[key])];

    /// <summary>As <see cref="All"/>, for a variant of a text that only some texts have.</summary>
    public static string[]? Find(string key) => Files[Language.English].ContainsKey(key) ? All(key) : null;

    public static string English(string key) => Files[Language.English][key];

    static Dictionary<string, string> Read(string code)
    {
        using Stream file = typeof(Texts).Assembly.GetManifestResourceStream($"texts/{code}.json")!;
        using JsonDocument document = JsonDocument.Parse(file);
        var texts = new Dictionary<string, string>();
        foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            texts[entry.Name] = entry.Value.GetString()!;
        return texts;
    }
}
