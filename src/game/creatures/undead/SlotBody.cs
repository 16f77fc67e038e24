namespace Farwild.Game.Creatures;

/// <summary>One of the two bodies of a slot, the survivor or the undead, with all that they do alike.</summary>
public sealed class SlotBody
{
    const float NearDetail = 12;
    const float MiddleDetail = 20;
    const int WarmUpFrames = 8;
    const float ActFadeSeconds = 0.15f;
    const float TurnPerFrame = 15;
    const float ArrivalSlack = 0.2f;

    int legsCount = WarmUpFrames;

    public required Node Node { get; init; }
    public required Node Head { get; init; }
    public required Node Colliders { get; init; }
    public required Body Body { get; init; }
    public required Model Model { get; init; }
    public required ClipPlayer Clips { get; init; }
    public required Walker Agent { get; init; }
    public required LegAnimator Legs { get; init; }
    public required BodyFade Fade { get; init; }
    public required Node BlobShadow { get; init; }
    public required Node DeadShadow { get; init; }

    /// <summary>Its mark on the radar, which goes when it dies.</summary>
    public required RadarMark Mark { get; init; }

    /// <summary>The high, the medium and the low mesh.</summary>
    public required Shape[] Meshes { get; init; }

    /// <summary>The state that stands and walks.</summary>
    public required string Locomotion { get; init; }

    public float HitCount { get; private set; }
    public bool Shown => Node.Active;

    public bool Plays(string clip) => Clips.IsPlaying(clip);

    /// <summary>Makes it whole again, and hidden until the ranger is near.</summary>
    public void Reset()
    {
        HitCount = 0;
        Mark.Enabled = true;
        Clips.OnlyWhileVisible = Model;
        Hide();
    }

    /// <returns>Whether the shot was within the head's radius.</returns>
    public bool TakeHit(Shot shot, Template particles, float wound, float headRadius)
    {
        shot.Mark(particles, Node);
        HitCount += wound;
        return shot.Within(headRadius, Head);
    }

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

    public void StopRender()
    {
        Model.Enabled = false;
        HideShadows();
    }

    public void GoTo(Vector3 destination, float speed)
    {
        Agent.Speed = speed;
        Agent.SetOff(destination);
    }

    /// <summary>Keeps heading for something that moves, and rests once it stands by it.</summary>
    public void Pursue(Node quarry)
    {
        if (Node.DistanceTo(quarry) > Agent.StoppingDistance + ArrivalSlack)
            Agent.Pursue(quarry);
    }

    /// <summary>Stands still and plays a clip from its start.</summary>
    public void Act(string clip, float speed = 1)
    {
        Agent.Enabled = false;
        Clips[clip].Speed = speed;
        Clips[clip].Time = 0;
        Clips.CrossFade(clip, ActFadeSeconds);
    }

    /// <summary>Plays a fall, which goes on whether or not anybody sees it.</summary>
    /// <summary>Falls; a death also takes it off the radar, while a knock-down leaves it there.</summary>
    public void GoDown(string clip, bool dead = true)
    {
        Mark.Enabled = !dead;
        Act(clip);
        Clips.OnlyWhileVisible = null;
    }

    /// <summary>Takes the pose in which a fall ends.</summary>
    public void LieStill(string clip)
    {
        Agent.Enabled = false;
        Clips.Play(clip);
        Clips[clip].NormalizedTime = 1;
    }

    /// <summary>Trades the shadow of one who stands for that of a corpse.</summary>
    public void ShowDeadShadow()
    {
        HideShadows();
        DeadShadow.Active = true;
    }

    public void SitOn(Node seat)
    {
        Act(PeopleClips.Cower);
        HideShadows();
        Colliders.Active = Legs.Enabled = false;
        Model.Shape = Meshes[0];
        Node.SetParent(seat);
        Node.Place(seat);
    }

    public void StepDown(Node parent, Vector3 place)
    {
        Node.SetParent(parent);
        Node.Place(place, Angles.Yaw(Node.Euler.Y));
        Colliders.Active = Legs.Enabled = true;
    }

    public void TurnTo(Node other)
    {
        float bearing = Angles.Heading(other.Position - Node.Position);
        Node.Rotation = Angles.Yaw(Angles.Approach(Node.Euler.Y, bearing, TurnPerFrame));
    }

    public void BackOnItsFeet()
    {
        Clips.CrossFade(Locomotion);
        legsCount = 0;
    }

    /// <summary>Lets the feet find the ground in two tries after a change of movement.</summary>
    public void LegsUpdate()
    {
        legsCount = Math.Min(legsCount + 1, WarmUpFrames + 1);
        Legs.PlacesFeet = legsCount is 3 or 4 or > WarmUpFrames && Plays(Locomotion);
    }

    void HideShadows() => Model.CastsShadow = BlobShadow.Active = DeadShadow.Active = false;
}
