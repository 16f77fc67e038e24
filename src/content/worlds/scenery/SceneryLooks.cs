namespace Farwild.Content.Worlds;

/// <summary>Gives an engine its own copies of the scenery's surfaces, for the quality switch to change.</summary>
static class SceneryLooks
{
    public static Scenery Of(Scene scene)
    {
        Scenery scenery = scene.Sole<Scenery>();
        scenery.TerrainMaterial ??= [.. Enumerable.Range(0, 4).Select(_ => Tiles.GroundSurface with { })];
        scenery.GrassMaterial ??= Plant.Supple with { };
        scenery.VeldtrekTreeMaterial ??= Plant.Airy with { };
        scenery.LoadSplats = Grains.Reduced;
        scenery.LightMapSceneryColor = new(0.98f, 0.97f, 0.95f);
        return scenery;
    }

    public static Surface Ground(Scene scene, Land land, Vector3 point) =>
        Of(scene).TerrainMaterial[land.Places.Canyon is not null ? 3 : Regions.At(point.Plan) switch
        {
            Theme.Jungle => 0,
            Theme.Snow => 1,
            _ => 2,
        }];

    public static Surface Own(Scene scene, Surface shared)
    {
        Scenery scenery = Of(scene);
        if (shared == Plant.Supple || shared == Plant.Airy)
            return shared == Plant.Supple ? scenery.GrassMaterial : scenery.VeldtrekTreeMaterial;

        List<Surface> kept = shared.Sway > 0 ? scenery.SceneryMaterialTransparant : scenery.SceneryMaterial;
        if (!kept.Contains(shared))
            kept.Add(shared with { });
        return kept[kept.IndexOf(shared)];
    }

    /// <summary>
    /// Makes the models below a node follow the quality switch, lit by their own shade or the land's.
    /// </summary>
    public static void Adopt(Scene scene, Node root)
    {
        foreach (Model model in root.AllBelow<Model>().ToArray())
        {
            model.Surface = Own(scene, model.Surface);
            model.Lightmap ??=
                BakedLight.Holds(model.Shape) ? model.Node.Add(BakedLight.Of(model.Shape)) : Of(scene).LandShadows;
        }
    }

    /// <summary>Makes the solid models of something that moves follow it too, lit by the land's shadows.</summary>
    public static void AdoptMover(Scene scene, Node root)
    {
        Scenery scenery = Of(scene);
        foreach (Model model in root.AllBelow<Model>().Where(IsSolid))
        {
            model.Surface = model.Surface with { };
            model.Lightmap = scenery.LandShadows;
            scenery.GameMaterial.Add(model.Surface);
        }
    }

    static bool IsSolid(Model model) => model.Surface is { Shading: Shading.Lit, Blended: false };
}
