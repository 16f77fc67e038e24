namespace Farwild.Game.Creatures;

/// <summary>One of the two bodies of a slot, the survivor or the undead, with all that they do alike.</summary>
public sealed class SlotBody
{
    const float NearDetail = 12;
    const float MiddleDetail = 20;
    const int WarmUpFrames = 8;

    int legsCount = WarmUpFrames;

    public required Node Node { get; init; }
    public required Node Head { get; init; }
    public required Node Colliders { get; init; }
    public required Body Body { get; init; }
    public required Model Model { get; init; }
    public required ClipPlayer Clips { get; init; }
    public required Walker Agent { get; init; }
    public required LegAnimator Legs { get; init; }
    public required Fade Fade { get; init; }
    public required Node BlobShadow { get; init; }

    /// <summary>The high, the medium and the low mesh.</summary>
    public required Shape[] Meshes { get; init; }

    /// <summary>The state that stands and walks.</summary>
    public required string Locomotion { get; init; }

    public float HitCount { get; set; }
    public bool Shown => Node.Active;

    public void Show()
    {
        Node.Active = Colliders.Active = true;
        Fade.BeginIn();
        HideShadows();
    }

    public void Hide() => Node.Active = false;

    /// <summary>Picks the mesh for a distance; only the nearest casts a real shadow.</summary>
    public void ChooseDetail(float distance, SceneController registry)
    {
        int level = distance > MiddleDetail ? 2 : distance > NearDetail ? 1 : 0;
        Model.Shape = Meshes[level];
        Model.CastsShadow = registry.ShadowsOn && registry.HighestVersion && level == 0;
        BlobShadow.Active = registry.ShadowsOn && !(Model.CastsShadow && Node.Engine.Quality.Shadows);
    }

    public void HideShadows() => Model.CastsShadow = BlobShadow.Active = false;

    public void GoTo(Vector3 destination, float speed)
    {
        (Agent.Enabled, Agent.Stopped, Agent.Speed) = (true, false, speed);
        Agent.GoTo(destination);
    }

    /// <summary>Keeps heading for something that moves, seeking a new path only when it has left the old one's end.</summary>
    public void Pursue(Node quarry)
    {
        Agent.Enabled = true;
        bool astray = Agent.Destination.DistanceTo(quarry.Position) > Node.DistanceTo(quarry) / 8;
        if (!Agent.PathPending && (astray || !Agent.HasPath && Node.DistanceTo(quarry) > Agent.StoppingDistance + 0.2f))
            Agent.GoTo(quarry.Position);
    }

    /// <summary>Stands still and plays a clip from its start.</summary>
    public void Act(string clip, float speed = 1)
    {
        Agent.Enabled = false;
        (Clips[clip].Speed, Clips[clip].Time) = (speed, 0);
        Clips.CrossFade(clip, 0.15f);
    }

    public void TurnTo(Node other) =>
        Node.Rotation = Angles.Yaw(Angles.Approach(Node.Euler.Y, Angles.Heading(other.Position - Node.Position), 15));

    public void BackOnItsFeet()
    {
        Clips.CrossFade(Locomotion);
        legsCount = 0;
    }

    /// <summary>Lets the feet find the ground in two tries after a change of movement.</summary>
    public void LegsUpdate()
    {
        if (legsCount <= WarmUpFrames)
            Legs.PlacesFeet = ++legsCount is 3 or 4 or > WarmUpFrames && Clips.IsPlaying(Locomotion);
        else
            Legs.PlacesFeet = Clips.IsPlaying(Locomotion);
    }
}
