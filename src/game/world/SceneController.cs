namespace Farwild.Game.World;

/// <summary>The world's registry of spawn points and of the flags that every part of the game reads.</summary>
/// <remarks>
/// A pair of <c>Min</c> and <c>Max</c> fields is a half-open window into <see cref="HumanSpawnTransform"/>.
/// </remarks>
public sealed partial class SceneController : Behaviour
{
    public const int GroundPoints = 343;
    public const int OffRoadPoints = 130;
    public const int FlamingoPoints = 22;

    public MainLoop? MainLoop;
    public Node AnimalsObj;
    public Node RangerTransform;
    public Node RangerHipsTransform;
    public Node GasCanisterTrans;

    /// <summary>Entries 1 to 3 are the ranger's mines.</summary>
    public Node?[] ProxMineTrans = new Node?[4];

    // World state
    public bool GamePaused;
    public bool RangerCanRun = true;
    public bool RangerDead;

    // Graphics, which follow the options
    public float RangerSeeDistance = 80;
    public float AnimalTooCloseDistance = 95;
    public float AnimalTooFarDistance = 155;
    public bool HighestVersion = true;
    public bool ShadowsOn = true;
    public bool MobileVersion;

    // The main list of ground points, and its windows
    public Node[] HumanSpawnTransform;
    public bool[] SpawnOccupied = new bool[GroundPoints];
    public int HumanSpawnMax;
    public int VeldtrekSpawnMin;
    public int VeldtrekSpawnMax;
    public int TharnSpawnMin;
    public int TharnSpawnMax;
    public int RimefallSpawnMin;
    public int RimefallSpawnMax;
    public int CrocSpawnMin;
    public int CrocSpawnMax;
    public int RotwalkerVeldtrekSpawnMin;
    public int RotwalkerVeldtrekSpawnMax;

    // The lists of each theme
    public Node[] VeldtrekSpawnTransform;
    public Node[] RimefallSpawnTransform;
    public Node[] TharnSpawnTransform;
    public int TharnLocalSpawnMax;

    // The off-road land
    public Node[] VeldtrekTrailrigSpawnTransform;
    public Node[] VeldtrekDunerunnerSpawnTransform = [];
    public Node[] CanyonSpawnTransform = [];
    public Node[] CanyonSvannahTransform = [];

    // Feeding spots
    public Node[] FlamingoSpawnTransform;
    public Node[] FlamingoTrailrigVeldtrekSpawnTransform;
    public Node FlamingoDest;

    public int CanyonSvannahMax => CanyonSvannahTransform.Length;

    protected override void OnWake()
    {
        GamePaused = true;
        if (MainLoop is null)
            return;

        HumanSpawnMax = GroundPoints;
        if (MainLoop.OffRoad)
            UseOffRoadPoints();
    }

    void UseOffRoadPoints()
    {
        HumanSpawnMax = TharnLocalSpawnMax = OffRoadPoints;
        Array.Copy(FlamingoTrailrigVeldtrekSpawnTransform, FlamingoSpawnTransform, FlamingoPoints);
        foreach (Node[] list in (Node[][])[HumanSpawnTransform, TharnSpawnTransform, VeldtrekSpawnTransform])
            Array.Copy(VeldtrekTrailrigSpawnTransform, list, OffRoadPoints);
    }
}
