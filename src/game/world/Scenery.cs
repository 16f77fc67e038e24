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
    public Color RealLightSceneryColor = Color.White;
    public Color LightMapSceneryColor = Color.White;
    public MainLoop MainLoop;

    public void ChangeMobile() =>
        Change(Technique.Baked, MainLoop.FBVersion ? Technique.Still : Technique.Baked, LightMapSceneryColor);

    public void ChangeRealTimeLights() => Change(Technique.Waving, Technique.Still, RealLightSceneryColor);

    void Change(Technique living, Technique solid, Color groundTint)
    {
        GrassMaterial.Technique = VeldtrekTreeMaterial.Technique = living;
        foreach (Surface ground in TerrainMaterial)
            (ground.Technique, ground.Color) = (living, groundTint);
        foreach (Surface foliage in SceneryMaterialTransparant)
            foliage.Technique = living;
        foreach (Surface surface in SceneryMaterial)
            surface.Technique = solid;
    }
}
