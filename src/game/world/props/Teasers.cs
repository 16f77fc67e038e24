using Farwild.Game.Creatures;
using Farwild.Game.Player;

namespace Farwild.Game.World;

/// <summary>
/// The tame animals that graze beside the training ground. A shot at one is taken as game takes it: the animal bleeds,
/// cries out and flinches, and the whole group bolts away from the ranger and out of sight until the next tutorial.
/// </summary>
public sealed class Teasers : Behaviour
{
    const float RunSpeed = 7;
    const float FleeSeconds = 3.5f;

    /// <summary>How long the one that was hit flinches before it runs with the rest.</summary>
    const float FlinchSeconds = 0.5f;

    public SceneController OurSceneController;
    public Node[] Animals;
    public ClipPlayer[] Clips;
    public Speaker[] Cries;
    public Template HitParticles;

    (Vector3 Position, Quaternion Rotation)[] homes = [];
    float fledAt = -1;
    int struck = -1;

    bool Fleeing => fledAt >= 0;

    [Message]
    public void OnHit(RayAndHit shot)
    {
        int hit = Array.FindIndex(Animals, animal => shot.hit.Collider?.Node.IsWithin(animal) == true);
        if (hit < 0 || Fleeing)
            return;

        struck = hit;
        Engine.Copy(HitParticles, shot.hit.Point, Angles.Facing(-shot.ray.Direction), Animals[hit]);
        Cries[hit].Play();
        Clips[hit].CrossFade(CreatureClips.Hurt);
        Bolt();
    }

    protected override void OnWake() => homes = Array.ConvertAll(Animals, animal => (animal.Position, animal.Rotation));

    protected override void OnEnable()
    {
        fledAt = -1;
        foreach (var (animal, home) in Animals.Zip(homes))
        {
            animal.Place(home.Position, home.Rotation);
            animal.Active = true;
        }

        foreach (ClipPlayer clips in Clips)
            clips.Play(CreatureClips.Idle);
    }

    protected override void OnFrame()
    {
        if (!Fleeing)
            return;

        float seconds = Engine.Clock.Time - fledAt;
        for (int i = 0; i < Animals.Length; i++)
        {
            if (i == struck && seconds < FlinchSeconds)
                continue;

            if (!Clips[i].IsPlaying(CreatureClips.Run))
                Clips[i].CrossFade(CreatureClips.Run);
            RunOn(Animals[i]);
            Animals[i].Active = seconds < FleeSeconds;
        }
    }

    void Bolt()
    {
        fledAt = Engine.Clock.Time;
        Vector3 ranger = OurSceneController.RangerTransform.Position;
        foreach (Node animal in Animals)
            animal.Rotation = Angles.Facing((animal.Position - ranger).Flat);
    }

    void RunOn(Node animal)
    {
        Vector3 next = animal.Position + animal.Forward * RunSpeed * Engine.Clock.DeltaTime;
        if (Engine.Physics.Terrain?.Heights is { } heights)
            next.Y = heights.HeightAt(next.X, next.Z);
        animal.Position = next;
    }
}
