using System.Collections.Concurrent;

namespace Farwild.Content.Screens;

/// <summary>The pictures of the game's models that the shop, the quests and the map show.</summary>
public static class Portraits
{
    const int Pixels = 256;

    static readonly ConcurrentDictionary<string, Texture> Taken = new();

    public static Texture Of(string exhibit) => Taken.GetOrAdd(exhibit, name =>
        new Portrait(Pixels, Pixels, node => Exhibits.All.FirstOrDefault(found => found.Name == name)?.Portray(node)));

    public static Texture Of(Species species) => Of($"{species}");
}
