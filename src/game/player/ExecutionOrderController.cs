/*
 * Keeps a sorted list of the behaviours that register themselves on being enabled, and runs their
 * two steps each frame.
 */
namespace Farwild.Game.Player;

/// <summary>Runs the parts of a rig in ascending priority, unless time stands still.</summary>
public sealed class ExecutionOrderController : Behaviour
{
    readonly List<ExecutionOrderBehaviour> behaviours = [];

    bool Frozen => Engine.Clock.DeltaTime == 0 || Engine.Clock.TimeScale == 0;

    public void Register(ExecutionOrderBehaviour behaviour)
    {
        // Enabling a behaviour again registers it again, and a second entry would run its steps
        // twice.
        if (behaviours.Contains(behaviour))
            return;

        behaviours.Add(behaviour);
        behaviours.Sort();
    }

    protected override void OnFrame() => RunAll(static behaviour => behaviour.UpdateCustom());

    protected override void OnLateFrame() => RunAll(static behaviour => behaviour.LateUpdateCustom());

    void RunAll(Action<ExecutionOrderBehaviour> step)
    {
        // ForEach throws if the list changes meanwhile, so no step may register a new behaviour.
        if (!Frozen)
            behaviours.ForEach(step);
    }
}
