namespace Farwild.Game.Player;

/// <summary>A behaviour whose steps the <see cref="ExecutionOrderController"/> of its node runs by priority.</summary>
public abstract class ExecutionOrderBehaviour : Behaviour, IComparable<ExecutionOrderBehaviour>
{
    /// <summary>Lower runs first.</summary>
    public int priority;

    public int CompareTo(ExecutionOrderBehaviour? other) => other is null ? 1 : priority.CompareTo(other.priority);

    public virtual void UpdateCustom() { }

    public virtual void LateUpdateCustom() { }

    protected override void OnEnable() => Node.Require<ExecutionOrderController>().Register(this);
}
