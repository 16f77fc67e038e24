namespace Farwild.Game.World;

/// <summary>Switches the scenery between baked light for weak devices, and real-time light with wind.</summary>
public sealed partial class Scenery : Behaviour
{
    /// <summary>The jungle's, the glacier's, the savanna's and the off-road land's.</summary>
    public Surface[] TerrainMaterial;

    public Surface GrassMaterial;
    public Surface VeldtrekTreeMaterial;
    public readonly List<Surface> SceneryMaterial = [];
    public readonly List<Surface> SceneryMaterialTransparant = [];

    /// <summary>The ranger's and his rides'.</summary>
    public readonly List<Surface> GameMaterial = [];

    public Color RealLightSceneryColor = Color.White;
    public Color LightMapSceneryColor = Color.White;
    public Technique AnimalShaderDiffuse = Technique.Still;
    public Technique AnimalShaderMobileUnlit = Technique.Baked;
    public MainLoop MainLoop;

    /// <summary>The shadows of the hills and trees, for whatever has no baked light of its own.</summary>
    public Lightmap LandShadows;

    public void ChangeMobile() =>
        Change(Technique.Baked, MainLoop.FBVersion ? Technique.Still : Technique.Baked, LightMapSceneryColor);

    public void ChangeRealTimeLights() => Change(Technique.Waving, Technique.Still, RealLightSceneryColor);

    /// <summary>Lights a creature in real time, or from the baked shadows that it passes through.</summary>
    public void LightAnimal(Model body, Surface material, bool realtimeShadows)
    {
        material.Technique = realtimeShadows ? AnimalShaderDiffuse : AnimalShaderMobileUnlit;
        body.ReceivesShadows = realtimeShadows;
        body.Lightmap = realtimeShadows ? null : LandShadows;
    }

    void Change(Technique living, Technique solid, Color groundTint)
    {
        GrassMaterial.Technique = VeldtrekTreeMaterial.Technique = living;
        foreach (Surface ground in TerrainMaterial)
            (ground.Technique, ground.Color) = (living, groundTint);
        foreach (Surface foliage in SceneryMaterialTransparant)
            foliage.Technique = living;
        foreach (Surface surface in SceneryMaterial.Concat(GameMaterial))
            surface.Technique = solid;
    }
}
