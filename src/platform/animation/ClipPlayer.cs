namespace Farwild.Platform;

/// <summary>Plays named clips on its node and those below it.</summary>
public sealed class ClipPlayer : Component
{
    public const float UsualFade = 0.3f;

    const float FaintestWeight = 0.001f;

    readonly List<ClipState> states = [];
    readonly List<ClipState> playing = [];
    readonly Dictionary<(Node, Channel), PoseSlot> slots = [];

    public ClipPlayer(params IEnumerable<Clip> clips) =>
        states.AddRange(clips.Select(clip => new ClipState(clip.Name, [clip], mixed: false)));

    /// <summary>Starts whenever the node is shown.</summary>
    public string? DefaultClip { get; set; }

    /// <summary>While this model is not visible, time runs on but nothing is posed.</summary>
    public Model? OnlyWhileVisible { get; set; }

    public IReadOnlyList<ClipState> States => states;

    /// <summary>Whether the clips set the pose in this frame, so that it may be adjusted without adding up.</summary>
    public bool Posed { get; private set; }

    public ClipState this[string name] =>
        Find(name) ?? throw new KeyNotFoundException($"{Node.Path} has no clip {name}.");

    /// <summary>Adds a state that mixes several clips, whose shares and phases the caller then keeps.</summary>
    public ClipState AddMix(string name, Clip[] clips)
    {
        states.Add(new ClipState(name, clips, mixed: true));
        return states[^1];
    }

    public void Add(Clip clip) => states.Add(new ClipState(clip.Name, [clip], mixed: false));

    public bool Has(string name) => Find(name) is not null;

    public bool IsPlaying(string name) => Find(name)?.Enabled == true;

    /// <summary>How much of the pose of its layer a state gives, as the clips are laid now.</summary>
    public float ShareOf(ClipState state)
    {
        var (own, all) = (0f, 0f);
        foreach (ClipState other in playing)
        {
            if (other.Layer != state.Layer || other.Additive)
                continue;

            foreach (ClipPart part in other.Parts)
            {
                float weight = other.Weight * part.Share * (other.Enabled ? part.Clip.Emphasis : 1);
                (own, all) = (own + (other == state ? weight : 0), all + weight);
            }
        }

        return all > 0 ? own / all : 0;
    }

    /// <summary>Plays a clip at full weight from its start and stops the others on its layer.</summary>
    public void Play(string name)
    {
        ClipState wanted = this[name];
        foreach (ClipState state in states)
        {
            if (state.Layer == wanted.Layer)
                state.Stop();
        }

        wanted.Start(1);
    }

    /// <summary>Fades a clip in, and the others on its layer out. One that is already playing plays on.</summary>
    public void CrossFade(string name, float seconds = UsualFade)
    {
        ClipState wanted = this[name];
        foreach (ClipState state in states)
        {
            if ((state.Enabled || state.Weight > 0) && state.Layer == wanted.Layer)
                state.FadeTo(0, seconds);
        }

        wanted.Start(wanted.Weight);
        wanted.FadeTo(1, seconds);
    }

    public void Stop() => states.ForEach(static state => state.Stop());

    public void SetAllSpeeds(float speed)
    {
        foreach (ClipState state in states)
            state.Speed = speed;
    }

    /// <summary>Poses the nodes as a clip has them at a phase from 0 to 1, without playing it.</summary>
    public void Sample(Clip clip, float phase)
    {
        var state = new ClipState(clip.Name, [clip], mixed: false);
        state.Parts[0].Phase = phase;
        Lay(state, state.Parts[0], 1);
        ApplySlots();
    }

    protected override void OnEnable()
    {
        if (DefaultClip is not null)
            Play(DefaultClip);
    }

    protected override void OnDisable() => Stop();

    internal void Step(float seconds)
    {
        bool ending = false;
        playing.Clear();
        foreach (ClipState state in states)
        {
            if (state.Counts)
                state.Advance(seconds);
            if (state.Counts)
                InsertByLayer(state);
            ending |= state.Finished;
        }

        // The last pose of a clip stays, so it is taken even unseen.
        Posed = playing.Count > 0 && (ending || OnlyWhileVisible?.Visible != false);
        if (Posed)
            Pose();

        foreach (ClipState state in playing)
        {
            if (state.Finished)
                state.Finish();
        }
    }

    ClipState? Find(string name)
    {
        foreach (ClipState state in states)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }

    void InsertByLayer(ClipState state)
    {
        int index = playing.Count;
        while (index > 0 && playing[index - 1].Layer > state.Layer)
            index--;
        playing.Insert(index, state);
    }

    /// <summary>The clips of a layer share it by weight; what they leave of 1 goes to the layers below.</summary>
    void Pose()
    {
        float laid = 0;
        for (int i = 0; i < playing.Count; i++)
        {
            ClipState state = playing[i];
            if (i == 0 || playing[i - 1].Layer != state.Layer)
                laid = i == 0 ? 0 : MathF.Max(1 - LayerWeight(state.Layer), 0);

            foreach (ClipPart part in state.Parts)
            {
                float weight = state.Weight * part.Share * (state.Enabled ? part.Clip.Emphasis : 1);
                if (weight <= FaintestWeight)
                    continue;

                if (!state.Additive)
                    laid += weight;
                Lay(state, part, state.Additive ? weight : weight / laid);
            }
        }

        ApplySlots();
    }

    float LayerWeight(int layer)
    {
        float weight = 0;
        foreach (ClipState state in playing)
            weight += state.Layer == layer && !state.Additive ? state.Weight : 0;
        return weight;
    }

    void Lay(ClipState state, ClipPart part, float factor)
    {
        Track[] tracks = part.Clip.Tracks;
        PoseSlot?[] bound = part.Slots ??= Bind(state, tracks);
        for (int i = 0; i < tracks.Length; i++)
        {
            if (state.Additive)
                bound[i]?.Add(tracks[i], part.Phase, factor);
            else
                bound[i]?.Blend(tracks[i], part.Phase, factor);
        }
    }

    PoseSlot?[] Bind(ClipState state, Track[] tracks) => [.. tracks.Select(track =>
    {
        if ((track.Node == "" ? Node : Node.Find(track.Node)) is not { } node || !state.Moves(node))
            return null;
        if (!slots.TryGetValue((node, track.Channel), out PoseSlot? slot))
            slots[(node, track.Channel)] = slot = new PoseSlot(node, track.Channel);
        return slot;
    })];

    void ApplySlots()
    {
        foreach (PoseSlot slot in slots.Values)
            slot.Apply();
    }
}
