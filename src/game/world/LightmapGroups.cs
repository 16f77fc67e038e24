namespace Farwild.Game.World;

/// <summary>A kind of plant whose copies take their lightmaps, level by level, from tagged masters.</summary>
/// <param name="Master">The masters' tag, without the level.</param>
/// <param name="Copy">The copies' tag, without the level.</param>
/// <param name="OneMaster">The master of level 0 serves every level.</param>
public sealed record LightmapGroup(string Name, int Levels, string Master, string Copy, bool OneMaster = false)
{
    public static readonly LightmapGroup[] Plants =
    [
        Plain("BanaPlantA", 3) with { Copy = "BanaLod" },
        Plain("BanaPlantB", 3) with { Copy = "BanaBLod" },
        .. Plain(3, "SmallPalm_A", "SmallPalm_B", "BananaPlant_Small", "BirdOfParadise_A", "BirdOfParadise_B"),
        .. Plain(3, "Frecynetia_A", "Frecynetia_B"),
        .. Plain(2, "GroundCover_A", "GroundCover_B", "GroundCover_C"),
        .. Plain(3, "Konahuahnui_A", "Konahuahnui_B", "MediumBush_A", "MediumBush_B", "Sanchezia_A", "Sanchezia_B"),
    ];

    public static readonly LightmapGroup[] Trees =
    [
        Broadleaf("AvacadoTree_A"),
        Broadleaf("AvacadoTree_B"),
        Broadleaf("AvacadoTree_C") with { OneMaster = true },
        .. Plain(3, "BabyTree_A", "BabyTree_B", "Bamboo_Cluster"),
        Plain("Canopy_A", 2),
        .. Plain(3, "CoconutPalm_A", "CoconutPalm_B", "CoconutPalm_C", "CoconutPalmSkinny")
            .Select(palm => palm with { Copy = palm.Name + "LOD" }),
        Broadleaf("QuercusTree_B"),
        Broadleaf("QuercusTree_C"),
        Broadleaf("QuercusTree_D"),
    ];

    public string MasterTag(int level) => Master + (OneMaster ? 0 : level);

    public string CopyTag(int level) => Copy + level;

    /// <summary>Gives everything with the copies' tag the lightmap of the one node with the master's tag.</summary>
    public static void Share(Engine engine, string masterTag, string copyTag)
    {
        if (engine.FindTagged(masterTag)?.Get<Lightmap>() is not { } master)
            return;

        foreach (Node copy in engine.FindAllTagged(copyTag))
            copy.Require<Lightmap>().Take(master);
    }

    /// <summary>Shares the lightmaps of some groups, and then removes their masters.</summary>
    public static void ShareAll(Engine engine, LightmapGroup[] groups, string containerTag)
    {
        foreach (LightmapGroup group in groups)
        {
            for (int level = 0; level < group.Levels; level++)
                Share(engine, group.MasterTag(level), group.CopyTag(level));
        }

        Node? masters = engine.FindTagged(containerTag);
        masters?.Active = false;
        masters?.Destroy();
    }

    static LightmapGroup Plain(string name, int levels) => new(name, levels, name + "MasterLod", name + "Lod");

    static IEnumerable<LightmapGroup> Plain(int levels, params string[] names) =>
        names.Select(name => Plain(name, levels));

    static LightmapGroup Broadleaf(string name) => new(name, 2, name + "_MasterLod", name + "_LOD");
}

/// <summary>Hands the lightmaps of the plants' masters to their copies.</summary>
public sealed class LightmapPlants : Behaviour
{
    public void ChangeLightMapsPlants() =>
        LightmapGroup.ShareAll(Engine, LightmapGroup.Plants, Tags.LightmappingPlants);

    protected override void OnFirstFrame() => ChangeLightMapsPlants();
}

/// <summary>Hands the lightmaps of the trees' masters to their copies.</summary>
public sealed class LightmapTrees : Behaviour
{
    public void ChangeLightMapsTrees() => LightmapGroup.ShareAll(Engine, LightmapGroup.Trees, Tags.LightmappingTrees);

    protected override void OnFirstFrame() => ChangeLightMapsTrees();
}
