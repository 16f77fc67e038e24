/*
 * Moves monkeys, meerkats and hives to randomly drawn points, and marks the points taken in a used
 * array for each kind. The caller sets MonkeyNo or MeerkatNo before asking for a move, and Move
 * then trades that animal's old point for a new one. The hives are all dealt out afresh together.
 */
namespace Farwild.Game.World;

// The branches, mounds and hive sites, each of which holds one dweller at a time.
public sealed partial class SceneController
{
    public const int Branches = 19;
    public const int Mounds = 40;

    /// <summary>The monkey that <see cref="NewMonkeySpawn"/> moves.</summary>
    public int MonkeyNo;
    public Node[] MonkeyTransform;
    public Node[] BranchSpawnTransform = new Node[Branches];
    public int BranchSpawnMax = Branches;
    public int[] MonkeyPrevBranchNo = new int[Branches];
    public bool[] MonkeyBranchUsed = new bool[Branches];

    /// <summary>The meerkat that <see cref="NewMeerkatSpawn"/> moves.</summary>
    public int MeerkatNo;
    public Node[] MeerkatTransform;
    public Node[] MeerkatSpawnTransform = new Node[Mounds];
    public int MeerkatSpawnMax = Mounds;
    public int[] MeerkatPrevMoundNo = new int[Mounds];
    public bool[] MeerkatMoundUsed = new bool[Mounds];

    public Node[] HivesTransform;
    public Node[] HiveSpawnTransform;
    public bool[] HiveUsed;

    public int HiveSpawnMax => HiveSpawnTransform.Length;

    public void NewMonkeySpawn()
    {
        int branch = Move(ref MonkeyPrevBranchNo[MonkeyNo], MonkeyBranchUsed.AsSpan(0, BranchSpawnMax));
        MonkeyTransform[MonkeyNo].Place(BranchSpawnTransform[branch]);
    }

    public void NewMeerkatSpawn()
    {
        int mound = Move(ref MeerkatPrevMoundNo[MeerkatNo], MeerkatMoundUsed.AsSpan(0, MeerkatSpawnMax));
        MeerkatTransform[MeerkatNo].Place(MeerkatSpawnTransform[mound]);
    }

    public void NewInsectorsaurusHives()
    {
        Array.Clear(HiveUsed);
        foreach (Node hive in HivesTransform)
        {
            int site = DrawUnused(HiveUsed);
            hive.Position = HiveSpawnTransform[site].Position;
            HiveUsed[site] = true;
        }
    }

    /// <summary>
    /// The old home must lie within the span. It is still marked during the draw, so the animal
    /// tends to go elsewhere, and it is freed before the new point is marked, so that drawing the
    /// same point again leaves it marked.
    /// </summary>
    int Move(ref int home, Span<bool> used)
    {
        int next = DrawUnused(used);
        used[home] = false;
        used[next] = true;
        return home = next;
    }

    int DrawUnused(ReadOnlySpan<bool> used)
    {
        int point = Engine.Random.Range(0, used.Length);
        // The limit ends the search when all points are taken; the last draw then stands, used or
        // not.
        for (int redraws = 0; redraws < MostRedraws && used[point]; redraws++)
            point = Engine.Random.Range(0, used.Length);
        return point;
    }
}
