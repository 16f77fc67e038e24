/*
 * Makes the ground tiles, the water and the invisible limits of a world, and hands the heights to
 * physics and the ways to navigation. Build takes its tiles from Tiles and their surfaces from
 * SceneryLooks, and leaves the land's shadows in the Scenery for props to use later. Walls follow
 * either the chart's outline or a line of equal depth.
 */
using Farwild.Content.Ranger;

namespace Farwild.Content.Worlds;

/// <summary>Builds the ground, the water and the bounds of a world.</summary>
static class Landscape
{
    /// <summary>
    /// Three tiles of 32, so the tiles of the sea line up with those of the ground.
    /// </summary>
    const float SeaMargin = 96;

    public static void Build(WorldScene world)
    {
        Land land = world.Land;
        Node root = world.Scene.Root("Land");
        root.Layer = Layers.Ground;
        RangerScene.ShowHits(root);
        root.Add(new Terrain(land.Heights));
        world.Scene.Engine.Navigation.Grid = land.Ways;

        BakedLight.Install(land, root);
        Lightmap shadows = SceneryLooks.Of(world.Scene).LandShadows = BakedLight.OnLand(land, root);
        // A tile has one surface for its whole area, chosen by the theme at its centre, so a
        // border between regions changes surface along tile edges.
        foreach (Shape tile in Tiles.Covering(land, 0).Select(corner => Tiles.Ground(land, corner)))
        {
            Surface surface = SceneryLooks.Ground(world.Scene, land, tile.Centre);
            root.Child("Ground").Add(new Model(tile, surface) { Lightmap = shadows });
        }

        BuildWater(land, world.Scene.Root("Water"));
        Walls.Raise(root, "Bounds", land, Walls.Round(land.Chart.Outline), height: 50, thickness: 3);
        world.Sole<MainLoop>().WallsObj = DeepWaterWalls(land, root);
    }

    /// <summary>The walls that keep all but the boat out of deep water.</summary>
    static Node DeepWaterWalls(Land land, Node parent) =>
        Walls.Raise(
            parent, "Walls", land, Walls.AtDepth(land, Surveyor.WadingDepth + 0.1f), height: 12, thickness: 0.6f);

    /// <summary>The walls that keep the boat off the land.</summary>
    public static Node ShoreWalls(Land land, Node parent) =>
        Walls.Raise(parent, "Boat walls", land, Walls.AtDepth(land, 0.08f), height: 8, thickness: 0.4f);

    static void BuildWater(Land land, Node water)
    {
        // The trigger is a thin sheet whose top lies at the water level: its centre is 0.05 below,
        // half of its thickness.
        const float Film = 0.1f;
        water.Tag = Tags.Water;
        water.Layer = Layers.Water;
        Vector2 middle = land.Chart.Origin + land.Chart.Size / 2;
        water.Add(new BoxCollider(new(land.Chart.Size.X, Film, land.Chart.Size.Y))
        {
            Centre = new(middle.X, land.WaterLevel - Film / 2, middle.Y),
            IsTrigger = true,
        });

        // The copy keeps the movement from changing the shared WaterSurface. Every water tile must
        // use this same copy, or it would not move with the rest.
        Surface ripples = Tiles.WaterSurface with { };
        water.Add(new ThundrakWaterMovement { waterSurface = ripples });
        foreach (Vector3 corner in Tiles.Covering(land, SeaMargin).Where(corner => Tiles.HasWater(land, corner)))
            water.Child("Surface").Add(new Model(Tiles.Water(land, corner), ripples));
    }
}
