using Jitter2;

namespace Farwild.Platform;

/// <summary>
/// Casts rays, and moves the dynamic bodies. Only those are in the solver; the rest meets them as contacts.
/// </summary>
public sealed class Physics(Engine engine)
{
    public const float Gravity = 9.81f;

    const int Substeps = 2;

    /// <summary>
    /// A push acts at the start of a step and gravity all through it, so a body that ends each step at rest is still
    /// carried upwards at this velocity.
    /// </summary>
    internal static readonly Vector3 Drift =
        Vector3.UnitY * Gravity * Clock.PhysicsStepSeconds * (Substeps - 1) / (2 * Substeps);

    World? solver;

    public Terrain? Terrain { get; internal set; }

    internal ColliderIndex Colliders { get; } = new();

    internal World Solver => solver ??= new World
    {
        SolveMode = SolveMode.Deterministic,
        Gravity = -Vector3.UnitY * Gravity,
        SubstepCount = Substeps,
    };

    /// <summary>Finds the nearest collider along a ray, triggers too, but none that the ray starts inside.</summary>
    public bool Cast(Ray ray, float length, LayerMask mask, out Hit hit, bool triggers = true)
    {
        hit = default;
        if (Terrain is not null && mask.Has(Terrain.Node.Layer) && Terrain.Cast(ray, length, out hit))
            length = hit.Distance;

        foreach (Collider collider in Colliders.Near(ray.Origin, ray.At(length), 0, mask))
        {
            if ((triggers || !collider.IsTrigger) && collider.Cast(ray, length, out Hit nearer))
                (hit, length) = (nearer, nearer.Distance);
        }

        return hit.Collider is not null;
    }

    public bool CastDown(Vector3 from, float length, LayerMask mask, out Hit hit) =>
        Cast(new Ray(from, -Vector3.UnitY), length, mask, out hit);

    internal void Resume()
    {
        foreach (Body body in engine.Live<Body>())
            body.Resume();
    }

    internal void Present()
    {
        foreach (Body body in engine.Live<Body>())
            body.Present(engine.Clock.PhysicsLead);
    }

    internal void Step()
    {
        foreach (Wheel wheel in engine.Live<Wheel>())
            wheel.Feel();
        foreach (Wheel wheel in engine.Live<Wheel>())
            wheel.Push();

        bool anyAwake = false;
        foreach (Body body in engine.Live<Body>())
            anyAwake |= body.BeforeStep();
        if (!anyAwake)
            return;

        foreach (Joint joint in engine.Live<Joint>())
            joint.Connect();
        Solver.Step(Clock.PhysicsStepSeconds, multiThread: false);

        foreach (Body body in engine.Live<Body>())
            body.AfterStep();
    }
}
