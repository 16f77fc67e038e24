using System.Text.Json;

namespace Farwild.Content;

/// <summary>A page of the publisher's, and the caption of its button.</summary>
public sealed record Link(string Name = "", string Address = "")
{
    public bool Given => !string.IsNullOrEmpty(Name)
        && Uri.TryCreate(Address, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https";
}

/// <summary>The publisher's web addresses, from the settings file beside the executable.</summary>
public sealed record Publisher(Link[] Pages, Link[] Games)
{
    const string FileName = "publisher.json";

    public static Publisher Installed { get; } = Read(Path.Combine(AppContext.BaseDirectory, FileName));

    /// <summary>A file that is missing or damaged gives no links.</summary>
    public static Publisher Read(string path)
    {
        try
        {
            Publisher? read = JsonSerializer.Deserialize<Publisher>(File.ReadAllText(path), JsonSerializerOptions.Web);
            return new([.. read?.Pages?.OfType<Link>() ?? []], [.. read?.Games?.OfType<Link>() ?? []]);
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException or JsonException)
        {
            return new([], []);
        }
    }
}
