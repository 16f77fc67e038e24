/*
 * Keeps the gathering points of flocks and packs, and the points that the flyers head for. Each
 * death of a mallard, insectorsaurus or bee is counted, and the one that completes the flock moves
 * both of its markers and starts the count again. Raptor and velociraptor deaths only turn a
 * counter, and their markers move by separate calls.
 */
namespace Farwild.Game.World;

// The markers at which flocks and packs gather, which move on as their members are killed.
public sealed partial class SceneController
{
    const int FlockSize = 3;
    const int BeeSwarmSize = 5;
    const int PackSize = 3;
    const int MostRedraws = 16;
    const float FarFromRanger = 128;

    public Node MallardSpawnTransform;
    public Node MallardFlyDestTransform;
    public Node InsectorsaurusSpawnTransform;
    public Node InsectorsaurusFlyDestTransform;
    public Node BeeSpawnTransform;
    public Node BeeFlyDestTransform;
    public Node RaptorSpawnTransform;
    public Node VelociraptorSpawnTransform;

    public int MallardDeadCount;
    public int InsectorsaurusDeadCount;
    public int BeeDeadCount;
    public int RaptorDeadCount;
    public int VelociraptorDeadCount;

    /// <summary>
    /// Both windows are cut anew at each use, so they follow changes to their bounds. A window must
    /// hold at least one point for a draw to succeed.
    /// </summary>
    ReadOnlySpan<Node> PrehistoricPoints => TharnSpawnTransform.AsSpan(0, TharnLocalSpawnMax);
    ReadOnlySpan<Node> SavannaPoints => HumanSpawnTransform.AsSpan(VeldtrekSpawnMin..VeldtrekSpawnMax);

    public void MallardDie()
    {
        MallardDeadCount++;
        if (MallardDeadCount < FlockSize)
            return;

        NewMallardSpawn();
        NewMallardDest();
    }

    public void NewMallardSpawn()
    {
        MallardSpawnTransform.Position = DrawFarPoint(PrehistoricPoints);
        // The count restarts here and not in MallardDie, so a spawn asked for directly also begins
        // a full flock.
        MallardDeadCount = 0;
    }

    /// <summary>
    /// A destination may lie close to the ranger; only gathering points are drawn far from him.
    /// </summary>
    public void NewMallardDest() => MallardFlyDestTransform.Position = DrawPoint(PrehistoricPoints);

    public void InsectorsaurusDie()
    {
        InsectorsaurusDeadCount++;
        if (InsectorsaurusDeadCount < FlockSize)
            return;

        NewInsectorsaurusSpawn();
        NewInsectorsaurusDest();
    }

    public void NewInsectorsaurusSpawn()
    {
        InsectorsaurusSpawnTransform.Position = DrawFarPoint(PrehistoricPoints);
        InsectorsaurusDeadCount = 0;
    }

    public void NewInsectorsaurusDest() => InsectorsaurusFlyDestTransform.Position = DrawPoint(PrehistoricPoints);

    public void BeeDie()
    {
        BeeDeadCount++;
        // Deaths 1 to 4 only count; the fifth moves the swarm.
        if (BeeDeadCount < BeeSwarmSize)
            return;

        NewBeeSpawn();
        NewBeeDest();
    }

    public void NewBeeSpawn()
    {
        BeeSpawnTransform.Position = DrawFarPoint(SavannaPoints);
        BeeDeadCount = 0;
    }

    public void NewBeeDest() => BeeFlyDestTransform.Position = DrawPoint(SavannaPoints);

    /// <summary>
    /// The count runs 1, 2, 0, so a reader finds 0 after every third death as well as before the
    /// first.
    /// </summary>
    public void RaptorDie() => RaptorDeadCount = (RaptorDeadCount + 1) % PackSize;

    public void VelociraptorDie() => VelociraptorDeadCount = (VelociraptorDeadCount + 1) % PackSize;

    /// <summary>Moves the raptors' gathering point.</summary>
    public void NewSpawn() => RaptorSpawnTransform.Position = DrawFarPoint(PrehistoricPoints);

    public void NewVelociraptorSpawn() => VelociraptorSpawnTransform.Position = DrawFarPoint(PrehistoricPoints);

    Vector3 DrawPoint(ReadOnlySpan<Node> points) => points[Engine.Random.Range(0, points.Length)].Position;

    Vector3 DrawFarPoint(ReadOnlySpan<Node> points)
    {
        Vector3 point = DrawPoint(points);
        // Takes the first point at least FarFromRanger away, but settles for the last of 17 draws
        // if all were nearer.
        for (int redraws = 0; redraws < MostRedraws && RangerTransform.DistanceTo(point) < FarFromRanger; redraws++)
            point = DrawPoint(points);
        return point;
    }
}
