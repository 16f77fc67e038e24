namespace Farwild.Game.Creatures;

/// <summary>A target for trying out weapons, which logs whether each shot hit it.</summary>
public sealed class AITestBox : Creature
{
    public Body AnimalRigidbody;

    public override void Restart() => AnimalOn = true;

    protected override void Step() { }

    protected override void OnShot(Shot shot) => System.Diagnostics.Trace.WriteLine(shot.Struck(AnimalRigidbody)
        ? "Hit Animal ------------------------------"
        : "Missed Animal ------------------------------");
}

/// <summary>Sends a snake to one place.</summary>
public sealed class AIPythonCharacterController : Behaviour
{
    public Node SnakeDestination;

    protected override void OnFirstFrame() => Node.Require<Walker>().SetOff(SnakeDestination.Position);
}

/// <summary>Keeps a walker going after a target, for trying out gaits.</summary>
public sealed class Locomotion : Behaviour
{
    public Node TargetTransform;

    protected override void OnPhysicsStep() => Node.Require<Walker>().Pursue(TargetTransform);
}
