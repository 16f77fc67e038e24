/*
 * Raises the placed props of a world and files their nodes in its one ScenearyItems, from which
 * other code can reach them. Build runs once the land is known: it makes the root, the sound and
 * the two densities of turf, then raises shelters, supply spots, homes, ice, fixtures and ruins
 * beneath WholeSceneObj. The order matters, because later steps read arrays that RaiseShelters
 * fills, and SceneryLooks.Adopt goes over the models that stand beneath WholeSceneObj when it is
 * called. The registry's arrays follow the order of the spots in land.Places, so an index there
 * picks out the same site in each array of one kind.
 */
using Farwild.Content.Ranger;

namespace Farwild.Content.Worlds;

/// <summary>Puts the placed scenery on the land and enters it in the scenery registry.</summary>
static class Furnishings
{
    const int OffRoadBeetleMounds = 24;

    /// <summary>
    /// The query is lazy: nothing is built until someone runs an exhibit's delegate with a node,
    /// and each reading of the property makes new Exhibit objects.
    /// </summary>
    public static IEnumerable<Exhibit> Exhibits =>
        Shelters.All.Concat(Landmarks.All).Concat(Fittings.All).Concat(Stockades.All)
            .Select(prop => new Exhibit("Scenery", prop.Name, node => prop.Build(node)));

    public static void Build(WorldScene world)
    {
        Land land = world.Land;
        Node root = world.Scene.Root("ScenearyItems");
        RangerScene.ShowHits(root);
        root.Tag = Tags.ScenearyItems;
        ScenearyItems items = root.Add(world.Sole<ScenearyItems>());
        items.WholeSceneObj = root.Child("Whole scene");
        // The sound group comes back inactive, so its loops stay silent until something shows
        // SFXObj.
        items.SFXObj = Soundscape.Build(land, root);
        items.LowQualityObj = root.Child("Low quality", active: false);
        items.HighQualityObj = root.Child("High quality");
        // Turf is strewn twice, sparse under the low quality node and dense under the high one, so
        // a switch of quality only has to show one and hide the other. Both lie outside
        // WholeSceneObj, so the Adopt call below does not reach them.
        Vegetation.StrewTurf(world.Scene, land, items.LowQualityObj, sparse: true);
        Vegetation.StrewTurf(world.Scene, land, items.HighQualityObj, sparse: false);

        RaiseShelters(items, land.Places);
        // This needs ShacksObjs, so it follows RaiseShelters. The theme is read at each shack's
        // own position, so a land of several regions gets snow only on the shacks in its snowy
        // parts, including those that are still to be built.
        foreach (Node shack in items.ShacksObjs.Where(shack => land.ThemeAt(shack.Position) == Theme.Snow))
            Shelters.SnowCap.Build(shack.Child("Snow"));
        MarkSupplySpots(items);
        RaiseHomes(items, land.Places);
        items.Cages = Group(items, "Cages", Fittings.Cage, land.Places.Cages);
        world.Sole<MainLoop>().IceBergs = FloatIce(items, land);

        Fittings.Jetty.Stand(land.Places.Jetty, items.WholeSceneObj);
        RaiseFixtures(land, items.WholeSceneObj);
        LightRuins(items);
        // Adopt gives each model a surface that the quality switch can change, and a lightmap
        // where it has none. LightRuins must come first, as its lightmaps are kept only if they
        // are already set. Models without baked light of their own take LandShadows, which
        // Landscape.Build stores, so the land has to be built before the furnishings.
        SceneryLooks.Adopt(world.Scene, items.WholeSceneObj);
        root.Add(SceneryLooks.Of(world.Scene));

        foreach (Spot fall in land.Places.Waterfalls)
            Waterfalls.Build(land, fall, items.WholeSceneObj);
    }

    static void RaiseFixtures(Land land, Node parent)
    {
        foreach (var (prop, spot) in Landmarks.In(land))
            prop.Stand(spot, parent);

        foreach (Camp camp in land.Places.Camps)
        {
            // Each camp has a node of its own, so that CombineStatic is handed just that camp's
            // stockade and not the whole scene.
            Node node = camp.Centre.Mark(parent, "Camp");
            node.Add(new CombineStatic { OurObj = node });
            foreach (var (prop, spot) in Stockades.Of(camp))
                prop.Stand(spot, node);
        }
    }

    static void LightRuins(ScenearyItems items)
    {
        // This ruin is an extra one, 200 below the origin and thus out of sight, and serves as the
        // master for shacks. Tents need no extra: the first of TentsBrokenObjs takes that part, so
        // at least one tent must be placed or the index below fails.
        items.MasterShackBrokenObj =
            Shelters.CollapsedShack.Build(items.WholeSceneObj.Child("Master ruin", new(0, -200, 0)));
        Light(items.MasterShackBrokenObj, Tags.BrokenShackMaster, BakedLight.Of(Shelters.CollapsedShack.Look));
        Light(items.TentsBrokenObjs[0], Tags.BrokenTentMaster, BakedLight.Of(Shelters.CollapsedTent.Look));
        foreach (Node shack in items.ShacksBrokenObjs)
            Light(shack, Tags.BrokenShack, new());
        foreach (Node tent in items.TentsBrokenObjs[1..])
            Light(tent, Tags.BrokenTent, new());

        // The masters get the light baked for their shape, the other ruins an empty Lightmap. The
        // ruin must carry a Model, and its lightmap has to be set here, before Adopt would fill
        // the gap with something else.
        static void Light(Node ruin, string tag, Lightmap lightmap)
        {
            ruin.Tag = tag;
            ruin.Require<Model>().Lightmap = ruin.Add(lightmap);
        }
    }

    static Node Group(ScenearyItems items, string name, Prop prop, IEnumerable<Spot> spots)
    {
        Node group = items.WholeSceneObj.Child(name);
        foreach (Spot spot in spots)
            prop.Stand(spot, group);
        return group;
    }

    /// <summary>The first shack and the first tent stand; the others are build sites, and begin as ruins.</summary>
    static void RaiseShelters(ScenearyItems items, Places places)
    {
        Node group = items.WholeSceneObj.Child("Shelters");
        // Index 0 is the one shelter of each kind that is stood up whole; the others are made now
        // too, so that they can be shown later without building anything.
        items.ShacksObjs = [.. places.Shacks.Select((spot, index) => Shelters.Shack.Stand(spot, group, index == 0))];
        items.TentsObjs = [.. places.Tents.Select((spot, index) => Shelters.Tent.Stand(spot, group, index == 0))];
        items.ShacksBrokenObjs = [.. places.Shacks.Select(spot => Shelters.CollapsedShack.Stand(spot, group, false))];
        items.TentsBrokenObjs = [.. places.Tents.Select(spot => Shelters.CollapsedTent.Stand(spot, group, false))];

        // Site 0 is left out, as it is no build site. Shacks come before tents in both lists, so
        // one index means the same site whole and ruined: with 3 shacks and 2 tents, shacks 1 and
        // 2 and then tent 1 fill three places from FirstShelterSite on. The slices need at least
        // one shack and one tent, and CopyTo throws if the registry's arrays are too short.
        Node[] whole = [.. items.ShacksObjs[1..], .. items.TentsObjs[1..]];
        Node[] ruined = [.. items.ShacksBrokenObjs[1..], .. items.TentsBrokenObjs[1..]];
        whole.CopyTo(items.BuildItemOn, Places.FirstShelterSite);
        ruined.CopyTo(items.BuildItemOff, Places.FirstShelterSite);
    }

    static void MarkSupplySpots(ScenearyItems items)
    {
        items.ShackGunClipObj = Spots(items.ShacksObjs, Shelters.GunClips, "Gun clip", 5);
        items.ShackGasCanObj = Spots(items.ShacksObjs, Shelters.GasCans, "Fuel can", 5);
        items.ShackMediKitObj = Spots(items.ShacksObjs, Shelters.MediKits, "Medikit", 3);
        items.ShackQuestScrollObj = Spots(items.ShacksObjs, Shelters.QuestScrolls, "Quest scroll", 4);
        items.SupplyTentGunClipObj = Spots(items.TentsObjs, Shelters.GunClips, "Gun clip", 7);
        items.SupplyTentGasCanObj = Spots(items.TentsObjs, Shelters.GasCans, "Fuel can", 7);
        items.SupplyTentMediKitObj = Spots(items.TentsObjs, Shelters.MediKits, "Medikit", 3);
        items.SupplyTentQuestScrollObj = Spots(items.TentsObjs, Shelters.QuestScrolls, "Quest scroll", 4);

        // The result is one flat array in the order of the shelters, the first shelter's spots
        // before the second's. Shelters that do not stand yet are marked as well.
        static Node[] Spots(Node[] shelters, Shelf shelf, string name, int each) =>
            [.. shelters.SelectMany(shelter => shelf.Mark(shelter, name, each))];
    }

    static void RaiseHomes(ScenearyItems items, Places places)
    {
        items.MeerkatMoundsObj = Group(items, "Meerkat mounds", Fittings.MeerkatMound, places.MeerkatMounds);
        items.MeerkatMounds = [.. items.MeerkatMoundsObj.Children];
        items.VeldtrekBranches = Group(items, "Branches", Fittings.PerchTree, places.PerchTrees);
        // One perch is added to each tree, so BranchSpawnTransform has the same order and length
        // as the trees under VeldtrekBranches.
        items.BranchSpawnTransform =
            [.. items.VeldtrekBranches.Children.Select(tree => tree.Child("Perch", Fittings.Perch))];
        Node beetleMounds = Group(items, "Beetle mounds", Fittings.BeetleMound, places.BeetleMounds);
        // All mounds are raised, but only the first 24 enter the registry, so the order of
        // places.BeetleMounds decides which. With fewer than 24, Take gives them all.
        items.MoundTransform = [.. beetleMounds.Children.Take(OffRoadBeetleMounds)];
    }

    static Node FloatIce(ScenearyItems items, Land land)
    {
        Node ice = Group(items, "Icebergs", Fittings.Iceberg, land.Places.Offshore);
        // Each floe is set off from its shore spot by a changed copy, which leaves the spot in
        // land.Places as it was.
        foreach (Spot spot in land.Places.Shore)
            Fittings.Floe.Stand(spot with { Position = spot.Offset(4, 0, -1) }, ice);
        return ice;
    }
}
