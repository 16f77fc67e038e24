/*
 * Gives the terrains coarser tiling and reduced textures on devices listed as weak. DeviceTest
 * matches the device against two lists, sets the tiling, then pairs each terrain surface with the
 * splats that ReducedSplats picks for the edition and has LoadSplats pack them. LoadSplats,
 * MainLoop and TerrainMaterial must therefore be set before it runs on such a device.
 */
using static Farwild.Game.World.SceneTextures;

namespace Farwild.Game.World;

/// <summary>The paths of the ground's reduced textures.</summary>
public static class SceneTextures
{
    public const string Rock = "SceneTextures/T_RockUVMali";
    public const string CliffRock = "SceneTextures/T_CliffRockUVMali";
    public const string Cliff = "SceneTextures/T_CliffUVMali";
    public const string CracksM = "SceneTextures/T_CracksUVMali";
    public const string Snow = "SceneTextures/T_SnowUVMali";
    public const string VGround = "SceneTextures/T_VeldtrekGroundUVMali";
    public const string Beach = "SceneTextures/T_SandBeachRipplesUVMali";
    public const string Cracks = "SceneTextures/T_CracksUV";
    public const string GroundM = "SceneTextures/T_GroundUVMali";
    public const string Ground = "SceneTextures/T_GroundUV";
}

/// <summary>The textures of the four layers of a terrain.</summary>
public readonly record struct Splats(string Soil, string Cliff, string Cover, string Shore = Beach);

// The simpler ground for graphics chips that are known to be weak.
public sealed partial class Scenery
{
    const int OffRoadTerrain = 3;

    static readonly string[] WeakModels =
    [
        "Amazon AFTJMST12", "Amazon AFTEAMR311", "Amazon AFTRS", "Amazon AFTKMST12", "Amazon AFTBAMR311",
        "Amazon KFAUWI", "Amazon KFFOWI", "Amazon AFTN", "Amazon AFTT",
    ];

    /// <summary>
    /// Names must match whole and in case: "Mali-450 MP4" is caught, but "Mali-450 MP6" is not.
    /// </summary>
    static readonly string[] WeakChips =
    [
        "Mali-55/100 MP", "Mali-200", "Mali-300 MP", "Mali-400", "Mali-400 MP", "Mali-400 MP1", "Mali-400 MP2",
        "Mali-450", "Mali-450 MP2", "Mali-450 MP3", "Mali-450 MP4", "Mali-470", "Mali-470 MP4",
    ];

    /// <summary>Packs four reduced textures into the one that a terrain's surface takes.</summary>
    public Func<Splats, Texture> LoadSplats;

    public bool MaliGPUDevice { get; private set; }

    public void DeviceTest()
    {
        MaliGPUDevice = WeakModels.Contains(Engine.Device.Model) || WeakChips.Contains(Engine.Device.Graphics);
        if (!MaliGPUDevice)
            return;

        // The range copies the array but not the surfaces, so the tiling reaches the terrains
        // themselves. At least three must be present.
        foreach (Surface ground in TerrainMaterial[..OffRoadTerrain])
            ground.Tiling = 3;
        if (MainLoop.OffRoad)
            TerrainMaterial[OffRoadTerrain].Tiling = 0.75f;

        // Pairs go by index and stop at the shorter list. Three splats leave the off-road
        // terrain's texture as it was, and an edition with none changes no texture, though the
        // tiling above still applies.
        foreach (var (ground, splats) in TerrainMaterial.Zip(ReducedSplats(MainLoop)))
            ground.Texture = LoadSplats(splats);
    }

    /// <summary>
    /// The first arm that matches wins, so the order matters when several flags are set:
    /// VeldtrekTrailrigGame comes before VeldtrekGame, and so gets its fourth entry for the
    /// off-road land. Its three patterned entries have every soil replaced by VGround, the third
    /// one's CracksM included.
    /// </summary>
    static Splats[] ReducedSplats(BuildFlags edition) => edition switch
    {
        { ThundrakVeldtrekGame: true } => [.. Enumerable.Repeat(new Splats(Rock, Cliff, Cracks), 3)],
        { TharnVeldtrekGame: true } or { RotwalkerTharnGame: true } => Pattern(Cracks, GroundM, CracksM, GroundM),
        { PlaudexHuntGame: true } or { RotwalkerPalisaro: true } or { RotwalkerPlaudexGame: true } =>
            Pattern(Ground, GroundM, CracksM, GroundM),
        { VeldtrekTrailrigGame: true } =>
        [
            .. Pattern(VGround, VGround, CracksM, VGround).Select(splats => splats with { Soil = VGround }),
            new(VGround, Cliff, VGround),
        ],
        { VeldtrekGame: true } or { RotwalkerVeldtrekGame: true } => Pattern(VGround, VGround, CracksM, VGround),
        { RimefallGame: true } or { RotwalkerRimefallGame: true } => Pattern(Snow, Snow, CracksM, Snow),
        { StilettanGame: true } => Pattern(CracksM, Snow, Rock, VGround),
        _ => [],
    };

    /// <summary>
    /// Entries follow the order of TerrainMaterial, and all take the default shore. Snow, Snow,
    /// CracksM, Snow gives Rock, CliffRock, Snow, then Rock, Cliff, Snow, then CracksM, CliffRock,
    /// Snow.
    /// </summary>
    static Splats[] Pattern(string firstCover, string secondCover, string thirdSoil, string thirdCover) =>
        [new(Rock, CliffRock, firstCover), new(Rock, Cliff, secondCover), new(thirdSoil, CliffRock, thirdCover)];
}
