using System.Collections.Concurrent;

namespace Farwild.Content.Worlds;

/// <summary>An edition's land: its ground, water, climate and places. It never changes, so engines share it.</summary>
public sealed partial class Land
{
    static readonly ConcurrentDictionary<Edition, Lazy<Land>> ByEdition = new();

    readonly Theme? theme;

    Land(GameBuild build)
    {
        theme = ThemeOf(build.Edition);
        Ruined = build.Undead;
        Chart = build.OffRoad ? Charts.OffRoad : build.Undead ? Charts.Undead : Charts.Main;
        Relief = new Relief(Chart);
        Places = new Places(Chart, Relief, RegionsApart);
        Fixtures = [.. Landmarks.In(this), .. Places.Camps.SelectMany(Stockades.Of)];
        Stands = Stand.AllOf(this);
        Obstacles =
        [
            .. from stand in Stands.AsParallel().AsOrdered()
            where stand.Plant.Footprint > 0
            from placement in stand.InPlay()
            select (stand.Plant, placement),
        ];
        Ways = FindWays();
        Places.FaceBetweenTrunks(Ways);
    }

    public HeightGrid Heights => Relief.Heights;
    public float WaterLevel => Chart.WaterLevel;
    public Places Places { get; }

    /// <summary>Whether the land shows three regions, each in its own theme.</summary>
    public bool RegionsApart => theme is null;

    /// <summary>Whether the undead have laid it waste.</summary>
    public bool Ruined { get; }

    internal Chart Chart { get; }
    internal Relief Relief { get; }
    internal Stand[] Stands { get; }

    /// <summary>The landmarks and the walls of the camps.</summary>
    internal (Prop Prop, Spot Spot)[] Fixtures { get; }

    /// <summary>The trunks and rocks that are solid.</summary>
    internal (Plant Plant, Placement Placement)[] Obstacles { get; }

    internal Theme[] Themes => theme is { } only ? [only] : [Theme.Savanna, Theme.Jungle, Theme.Snow];

    public static Land Of(GameBuild build) => ByEdition.GetOrAdd(build.Edition, _ => new(() => new Land(build))).Value;

    /// <summary>The ground below or above a point.</summary>
    public Vector3 GroundAt(Vector3 point) => Heights.Under(point.Plan);

    /// <summary>The depth of the water at a point; negative on dry land.</summary>
    public float DepthAt(Vector3 point) => WaterLevel - Heights.At(point.Plan);

    public Theme ThemeAt(Vector3 point) => theme ?? Regions.At(point.Plan);

    internal bool IsSeaside(Vector3 point) =>
        Chart.Mainland.Length > 0 && Fields.Depth(point.Plan, Chart.Mainland) < 20;

    static Theme? ThemeOf(Edition edition) => edition switch
    {
        Edition.Stilettan => null,
        Edition.Veldtrek or Edition.Trailrig or Edition.RotwalkerVeldtrek => Theme.Savanna,
        Edition.Tharn or Edition.Thundrak or Edition.RotwalkerTharn => Theme.Jungle,
        Edition.Rimefall or Edition.RotwalkerRimefall => Theme.Snow,
        _ => Theme.Autumn,
    };
}
