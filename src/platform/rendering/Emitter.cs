namespace Farwild.Platform;

/// <summary>How the particles of an emitter are born, move and fade.</summary>
public sealed record Spray(Texture Texture, Color Color, float Size, float Seconds)
{
    /// <summary>Born at once when the emitter is shown.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    /// <summary>
    /// The starting velocity in the emitter's own space, to which up to <see cref="Scatter"/> is added.
    /// </summary>
    public Vector3 Velocity { get; init; }

    public float Scatter { get; init; }

    /// <summary>Particles are born within this distance of the emitter.</summary>
    public float Radius { get; init; }

    public float Gravity { get; init; }
    public float Drag { get; init; }

    /// <summary>The size at the end of life, as a multiple of the first.</summary>
    public float Growth { get; init; } = 1;

    public bool Glows { get; init; }

    /// <summary>
    /// Particles fade out as they come nearer the eye than this, and are gone at half of it, so that a spray passing
    /// the camera never fills the view. None fade at 0.
    /// </summary>
    public float Clearance { get; init; }
}

public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Seconds;
    public float Spin;
}

/// <summary>A source of particles, which live in world space.</summary>
public sealed class Emitter(Spray spray) : Behaviour
{
    Particle[] particles = [];
    int count;
    float owed;

    public Spray Spray => spray;

    /// <summary>The share of the spray's steady flow that is given.</summary>
    public float Rate { get; set; } = 1;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Makes the spray larger and flung farther alike, so that from afar it looks as it would near.</summary>
    public void Enlarge(float scale) => spray = spray with
    {
        Size = spray.Size * scale,
        Velocity = spray.Velocity * scale,
        Scatter = spray.Scatter * scale,
        Radius = spray.Radius * scale,
        Gravity = spray.Gravity * scale,
    };

    protected override void OnEnable() => (count, owed) = (0, spray.Burst);

    protected internal override void OnLateFrame()
    {
        float seconds = Engine.Clock.DeltaTime;
        for (int i = count - 1; i >= 0; i--)
        {
            ref Particle particle = ref particles[i];
            particle.Velocity -= (Vector3.UnitY * spray.Gravity + particle.Velocity * spray.Drag) * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Age += seconds / particle.Seconds;
            if (particle.Age >= 1)
                particle = particles[--count];
        }

        for (owed += spray.PerSecond * Rate * seconds; owed >= 1; owed--)
            Emit(Engine.Random);
    }

    void Emit(Dice dice)
    {
        if (count == particles.Length)
            Array.Resize(ref particles, Math.Max(count * 2, Math.Max(spray.Burst, 8)));

        particles[count++] = new Particle
        {
            Position = Node.Position + dice.InSphere() * spray.Radius,
            Velocity = Node.Rotation.Turn(spray.Velocity) + dice.InSphere() * spray.Scatter,
            Seconds = spray.Seconds * dice.Range(0.6f, 1f),
            Spin = dice.Range(0f, 360f),
        };
    }
}

/// <summary>Destroys its node after a while.</summary>
public sealed class Lifetime(float seconds) : Behaviour
{
    float end;

    protected override void OnWake() => end = Engine.Clock.Time + seconds;

    protected override void OnDisable() => Node.Destroy();

    protected internal override void OnFrame()
    {
        if (Engine.Clock.Time >= end)
            Node.Destroy();
    }
}
