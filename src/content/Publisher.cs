using System.Text.Json;

namespace Farwild.Content;

/// <summary>A page of the publisher's, and the caption of its button.</summary>
public sealed record WebLink(string Name = "", string Address = "")
{
    public bool Given => !string.IsNullOrEmpty(Name) && Device.WebAddress(Address) is not null;
}

/// <summary>
/// The publisher's addresses and accounts, from the settings file beside the executable. The tables are keyed by
/// "edition", "edition.platform" or "edition.platform.terms", of which the fullest that is filled in counts.
/// </summary>
public sealed record Publisher
{
    const string FileName = "publisher.json";

    static readonly JsonSerializerOptions Strict =
        new(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true };

    public static Publisher Installed { get; } = Read(Path.Combine(AppContext.BaseDirectory, FileName));

    /// <summary>The page that lists the publisher's games.</summary>
    const string GamesListPage = "Our games";

    public WebLink[] Pages { get; init; } = [];
    public WebLink[] Games { get; init; } = [];
    public Dictionary<string, string> StorePages { get; init; } = [];
    public Dictionary<string, string> AdKeys { get; init; } = [];
    public Dictionary<string, string> SecondNetworkAdKeys { get; init; } = [];

    public string GamesList => Array.Find(Pages, page => page.Name == GamesListPage)?.Address ?? "";

    /// <summary>A file that is missing or damaged counts as blank.</summary>
    public static Publisher Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<Publisher>(File.ReadAllText(path), Strict) ?? new();
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException or JsonException)
        {
            return new();
        }
    }

    public static string EntryFor(GameBuild build, Dictionary<string, string> table)
    {
        string[] keys =
            [
                $"{build.Edition}.{build.Platform}.{build.Terms}",
                $"{build.Edition}.{build.Platform}",
                $"{build.Edition}",
            ];
        return keys.Select(table.GetValueOrDefault).FirstOrDefault(entry => !string.IsNullOrEmpty(entry)) ?? "";
    }
}
