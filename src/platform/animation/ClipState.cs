namespace Farwild.Platform;

/// <summary>One of the clips that a state mixes, with its share and its own place in its cycle.</summary>
public sealed class ClipPart(Clip clip)
{
    public Clip Clip => clip;
    public float Share { get; set; } = 1;
    public float Phase { get; set; }

    /// <summary>For each track, the value that it moves, or null where it is masked out or has no node.</summary>
    internal PoseSlot?[]? Slots { get; set; }
}

/// <summary>A clip as one player plays it; or several, mixed and paced from outside under one name.</summary>
public sealed class ClipState
{
    /// <summary>How long a finished clip of an upper layer takes to hand its bones back to the layers below.</summary>
    const float ReleaseSeconds = 0.15f;

    const float Rounding = 1e-5f;

    readonly List<Node> branches = [];
    readonly bool mixed;
    float fadeTarget;
    float fadeRate;

    internal ClipState(string name, Clip[] clips, bool mixed)
    {
        this.mixed = mixed;
        Name = name;
        Parts = [.. clips.Select(clip => new ClipPart(clip))];
        Length = clips[0].Seconds;
        Loops = mixed || clips[0].Loops;
    }

    public string Name { get; }
    public float Length { get; }
    public ClipPart[] Parts { get; }
    public bool Enabled { get; set; }
    public bool Loops { get; set; }
    public float Time { get; set; }
    public float Speed { get; set; } = 1;
    public float Weight { get; set; }

    /// <summary>Higher layers are laid over lower ones; playing a clip stops only those on its own layer.</summary>
    public int Layer { get; set; }

    /// <summary>The clip's change since its first key is added to the pose below it.</summary>
    public bool Additive { get; set; }

    public float NormalizedTime
    {
        get => Time / Length;
        set => Time = value * Length;
    }

    /// <summary>Whether it has a part in the pose: it plays, or its last pose is being faded out.</summary>
    internal bool Counts => Enabled || (Weight > 0 && fadeRate > 0);

    internal bool Finished => Enabled && !Loops && (Speed < 0 ? Time <= Rounding : Time >= Length - Rounding);

    /// <summary>Limits the clip to a node and all below it; may be called for several.</summary>
    public void LimitTo(Node branch)
    {
        branches.Add(branch);
        foreach (ClipPart part in Parts)
            part.Slots = null;
    }

    internal bool Moves(Node node) => branches.Count == 0 || branches.Exists(node.IsWithin);

    internal void FadeTo(float weight, float seconds)
    {
        fadeTarget = weight;
        fadeRate = 1 / MathF.Max(seconds, Clock.FrameSeconds / 2);
    }

    internal void Start(float weight)
    {
        Enabled = true;
        Weight = weight;
        fadeRate = 0;
        if (Speed < 0 && Time <= 0)
            Time = Length;
    }

    internal void Stop() => (Enabled, Weight, Time, fadeRate) = (false, 0, 0, 0);

    /// <summary>Stops, but keeps its weight and last pose for whatever follows to fade from.</summary>
    internal void Finish()
    {
        (Enabled, Time) = (false, 0);
        if (Layer > 0)
            FadeTo(0, ReleaseSeconds);
        else if (fadeTarget > 0)
            fadeRate = 0;
    }

    internal void Advance(float seconds)
    {
        if (Enabled)
            Time += seconds * Speed;
        if (Enabled && !mixed)
            Parts[0].Phase = Loops ? Scalar.Wrap(NormalizedTime, 1) : NormalizedTime;

        Weight = Scalar.Approach(Weight, fadeTarget, fadeRate * seconds);
        if (fadeRate > 0 && Weight == 0 && fadeTarget == 0)
            Stop();
    }
}
