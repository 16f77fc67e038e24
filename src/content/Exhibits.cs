namespace Farwild.Content;

/// <summary>A model that can be built on its own under any node, for a gallery sheet or a portrait.</summary>
/// <param name="Looks">
/// Builds only what a still picture shows, where that is much less than all that play needs; without it a picture
/// is taken of the whole build.
/// </param>
public sealed record Exhibit(string Sheet, string Name, Action<Node> Build, Action<Node>? Looks = null)
{
    public void Portray(Node node) => (Looks ?? Build)(node);
}

/// <summary>Every model of the game.</summary>
public static class Exhibits
{
    public static IReadOnlyList<Exhibit> All { get; } =
    [
        .. Bodies.CreatureBodies.Exhibits,
        .. Bodies.FreeBodies.Exhibits,
        .. People.RangerFigure.Exhibits,
        .. Vehicles.RideScenes.Exhibits,
        .. Building.BuildSites.Exhibits,
        .. Supplies.GadgetModels.Exhibits,
        .. Tutorial.RangeProps.Exhibits,
        .. Tutorial.CampDress.Exhibits,
        Worlds.Starburst.Exhibit,
        Worlds.SupplyDrop.Exhibit,
        .. People.Townsfolk.Exhibits,
        .. Worlds.Furnishings.Exhibits,
        .. Worlds.Vegetation.Exhibits,
    ];

    public static Exhibit Named(string name) =>
        All.FirstOrDefault(exhibit => exhibit.Name == name) ?? throw new KeyNotFoundException($"No exhibit {name}.");
}
