namespace Farwild.Game.World;

/// <summary>Moves its node under a tagged one, which may come from a later scene.</summary>
public sealed class ParentObj : Behaviour
{
    public string ParentString;

    /// <summary>If given, the pose that the node takes once it is there.</summary>
    public Node? ResetTransform;

    Node? found;

    protected override void OnWake() => Join();

    protected override void OnFirstFrame()
    {
        if (found is null)
            Join();
        if (ResetTransform is not null)
            Node.Place(ResetTransform);
    }

    void Join()
    {
        found = Engine.FindTagged(ParentString);
        if (found is not null)
            Node.SetParent(found);
    }
}

/// <summary>Dissolves a group: its children go to its own parent.</summary>
public sealed class DetachChildrenAndDestroy : Behaviour
{
    protected override void OnFirstFrame()
    {
        foreach (Node child in Node.Children.ToArray())
            child.SetParent(Node.Parent);
        Node.Destroy();
    }
}

/// <summary>Hides its node a while after each time that it is shown.</summary>
public sealed class DisableObJectAfterTime : Behaviour
{
    public float TimeToWait;

    protected override void OnEnable() => Start(StartTimer());

    IEnumerable<Wait> StartTimer()
    {
        yield return Wait.Seconds(TimeToWait);
        Node.Active = false;
    }
}

/// <summary>Shows, when asked, a group that clears scenery away.</summary>
public sealed class DeleteMe : Behaviour
{
    public Node DestoryObjects;

    public void TreeUpdate() => DestoryObjects.Active = true;
}

/// <summary>Keeps an island's waterfall out of the tutorial.</summary>
public sealed class RimefallIslandMainLoop : Behaviour
{
    public Node? WaterfallObj;

    public void TutorialOn() => WaterfallObj?.Active = false;

    public void TutorialOff() => WaterfallObj?.Active = true;
}

/// <summary>A book that opens, closes and turns to its puzzle.</summary>
public sealed class Book : Behaviour
{
    public ClipPlayer BookAni;

    public void OpenBook() => BookAni.CrossFade("Open");

    public void CloseBook() => BookAni.CrossFade("Close");

    public void PuzzleBook() => BookAni.CrossFade("BookPuzzle");
}

/// <summary>Walks a player on to the next checkpoint each time that the up key is released.</summary>
public sealed class PaleovaSkyplungeFollow : Behaviour
{
    const float Arrived = 1;

    public Node[] CheckPoints;
    public int CheckPointsMax;
    public Walker PlayerNavMeshAgent;

    bool isMoving;

    public int CheckPointsNo { get; private set; } = 1;

    protected override void OnFrame()
    {
        if (isMoving)
        {
            isMoving = PlayerNavMeshAgent.Node.DistanceTo(CheckPoints[CheckPointsNo]) >= Arrived;
        }
        else if (Engine.Input.Released(Key.Up))
        {
            isMoving = true;
            CheckPointsNo = Math.Min(CheckPointsNo + 1, CheckPointsMax);
            PlayerNavMeshAgent.GoTo(CheckPoints[CheckPointsNo].Position);
        }
    }
}
