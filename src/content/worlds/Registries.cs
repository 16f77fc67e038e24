/*
 * Turns the places of the land into nodes and hands them to the SceneController as spawn lists,
 * along with the index windows to be used in them. ListPoints has to come first, because
 * GatherRoundCamps and MakeMarkers read the ground list that it stores. The area regions go to the
 * MainLoop, and a second root node carries the GameControlScripts.
 */
namespace Farwild.Content.Worlds;

/// <summary>Builds the spawn registry and the area hub from the places of the land.</summary>
static class Registries
{
    const int CritterMarkers = 12;
    const int Hives = 10;

    public static void Build(WorldScene world)
    {
        Node node = world.Scene.Root("SceneController");
        node.Tag = Tags.SceneController;
        SceneController registry = node.Add(world.Sole<SceneController>());
        registry.AnimalsObj = world.CreatureRoot;
        ListPoints(registry, world.Land);
        SetWindows(registry, world.Land);
        // Must follow ListPoints: it overwrites entries of the survivors' list in place, while the
        // theme, off-road and hive lists have by then been copied from the untouched ground.
        if (world.Build.Edition == Edition.Palisaro)
            GatherRoundCamps(registry);
        MakeMarkers(registry);
        MarkRegions(world.Sole<MainLoop>(), world.Land.Places, node);

        Node hub = world.Scene.Root("AreaParts");
        hub.Tag = Tags.AreaParts;
        hub.Add(world.Sole<GameControlScripts>()).AnimalsObj = world.CreatureRoot;
    }

    static void ListPoints(SceneController registry, Land land)
    {
        Places places = land.Places;
        Node[] ground = Mark(places.Ground, "Ground point");
        registry.HumanSpawnTransform = ground;
        registry.TharnSpawnTransform = ThemeList(GroundWindows.Jungle);
        registry.VeldtrekSpawnTransform = ThemeList(GroundWindows.Savanna);
        registry.RimefallSpawnTransform = ThemeList(GroundWindows.Glacier);
        // With the regions apart, the first points would not cover the whole list, so every second
        // one is taken from end to end.
        registry.VeldtrekTrailrigSpawnTransform = land.RegionsApart
            ? [.. ground.Where((_, index) => index % 2 == 0)]
            : ground[..SceneController.OffRoadPoints];

        registry.VeldtrekDunerunnerSpawnTransform = Mark(places.VehicleStarts, "Vehicle start");
        registry.CanyonSpawnTransform = Mark(places.Canyon?.Floor ?? [], "Canyon point");
        registry.CanyonSvannahTransform = Mark(places.Canyon?.Plain ?? [], "Plain point");
        registry.FlamingoSpawnTransform = Mark(places.Feeding, "Feeding spot");
        // A second array over the same nodes, so replacing an entry in one list leaves the other
        // as it was.
        registry.FlamingoTrailrigVeldtrekSpawnTransform = [.. registry.FlamingoSpawnTransform];
        registry.HiveSpawnTransform = ground[GroundWindows.Glades];
        registry.HiveUsed = new bool[registry.HiveSpawnMax];

        Node[] Mark(Spot[] spots, string name) => Spot.MarkAll(spots, registry.Node, name);

        // The herds read a theme's list from 0 to the end of its window, so a region's points are repeated to fill it.
        Node[] ThemeList(Range window)
        {
            // With 30 points of its own, a region would put its point 5 at index 35 as well. The
            // window must hold at least one point, since a remainder by zero throws. On a land
            // without separate regions the result is a plain copy of the ground.
            Node[] own = land.RegionsApart ? ground[window] : ground;
            return [.. ground.Select((_, index) => own[index % own.Length])];
        }
    }

    static void SetWindows(SceneController registry, Land land)
    {
        bool camps = land.Places.Camps.Length > 0;
        // Stops where the glades begin, which keeps the herds off the points given to the hives.
        Range everywhere = 0..GroundWindows.Glades.Start;
        (registry.TharnSpawnMin, registry.TharnSpawnMax) = Own(GroundWindows.Jungle);
        (registry.RimefallSpawnMin, registry.RimefallSpawnMax) = Own(GroundWindows.Glacier);
        (registry.VeldtrekSpawnMin, registry.VeldtrekSpawnMax) =
            camps ? Ends(GroundWindows.RoundCamps) : Own(GroundWindows.Savanna);
        (registry.RotwalkerVeldtrekSpawnMin, registry.RotwalkerVeldtrekSpawnMax) = Ends(GroundWindows.RoundCamps);
        (registry.CrocSpawnMin, registry.CrocSpawnMax) = Ends(GroundWindows.Banks);
        registry.TharnLocalSpawnMax = GroundWindows.Jungle.End.Value;

        (int, int) Own(Range window) => Ends(land.RegionsApart ? window : everywhere);

        // Value drops the mark of an index counted from the end, so the windows must be written
        // from the start, as 3..9 and not 3..^1.
        static (int, int) Ends(Range window) => (window.Start.Value, window.End.Value);
    }

    /// <summary>With no animals to fill the land, most survivors start where the ranger will meet them.</summary>
    static void GatherRoundCamps(SceneController registry)
    {
        Node[] ground = registry.HumanSpawnTransform;
        // Slicing an array copies it, so the loop below cannot overwrite the points that it still
        // has to read.
        Node[] roundCamps = ground[GroundWindows.RoundCamps];
        // Odd entries are replaced and even ones kept: 1 takes camp point 0, 3 takes 1, 5 takes 2.
        // The camp window needs at least half as many points as the jungle window, or the index
        // runs past its end.
        for (int point = 1; point < GroundWindows.Jungle.Count; point += 2)
            ground[point] = roundCamps[point / 2];
    }

    static void MakeMarkers(SceneController registry)
    {
        // Needs at least one ground point. The markers get no offsets of their own, so they start
        // out together at that first point.
        Node markers = registry.Node.Child("Markers", registry.HumanSpawnTransform[0].Position);
        registry.MallardSpawnTransform = markers.Child("Mallard spawn");
        registry.MallardFlyDestTransform = markers.Child("Mallard destination");
        registry.InsectorsaurusSpawnTransform = markers.Child("Insect spawn");
        registry.InsectorsaurusFlyDestTransform = markers.Child("Insect destination");
        registry.BeeSpawnTransform = markers.Child("Bee spawn");
        registry.BeeFlyDestTransform = markers.Child("Bee destination");
        registry.RaptorSpawnTransform = markers.Child("Raptor spawn");
        registry.VelociraptorSpawnTransform = markers.Child("Velociraptor spawn");
        registry.FlamingoDest = markers.Child("Flamingo destination");
        registry.MonkeyTransform = Several(CritterMarkers, "Monkey marker");
        registry.MeerkatTransform = Several(CritterMarkers, "Meerkat marker");
        registry.HivesTransform = Several(Hives, "Hive");

        Node[] Several(int count, string name) =>
            [.. Enumerable.Range(0, count).Select(i => markers.Child($"{name} {i}"))];
    }

    static void MarkRegions(MainLoop game, Places places, Node parent)
    {
        game.VeldtrekAreaTransform = places.Savanna.Mark(parent, "Savanna");
        game.TharnAreaTransform = places.Jungle.Mark(parent, "Jungle");
        game.RimefallAreaTransform = places.Glacier.Mark(parent, "Glacier");
    }
}
