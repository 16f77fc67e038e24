using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>
/// The model, skeleton, colliders and clips of one land animal, on a new child of the node that moves it.
/// </summary>
public sealed class CreatureBody : ICreatureBody
{
    readonly Beast beast;
    readonly BeastClips clips;

    internal CreatureBody(Beast beast, BeastClips clips, Node mover)
    {
        this.beast = beast;
        this.clips = clips;
        Node = mover.Child("Body");
        Body = Node.Add(new Body { Kinematic = true });
        Colliders = Node.Child("Skeleton");
        Model = beast.Build(Node, Colliders);
        Surface = Model.Surface;
        FadeSurface = Surface with { Blended = true };
        beast.AddColliders(Model, solid: Spine, always: Parts.Head);
        foreach (Node part in Head.Subtree())
            part.Tag = Tags.Head;

        Clips = new ClipPlayer(clips.Named) { OnlyWhileVisible = Model, DefaultClip = CreatureClips.Idle };
        if (clips.Gaits.Length > 0)
            AddLocomotion(mover);
        Node.Add(Clips);
    }

    public Node Node { get; }
    public Model Model { get; }
    public Surface Surface { get; }
    public Surface FadeSurface { get; }
    public ClipPlayer Clips { get; }
    public Body Body { get; }

    /// <summary>Carries the bones, and so the colliders. Hiding it leaves the model in sight.</summary>
    public Node Colliders { get; }

    /// <summary>The first bone of the neck. Like all bones it faces +z at rest.</summary>
    public Node Neck => NodeOf(beast.BonesOf(Parts.Neck)[0]);

    public Node Head => NodeOf(beast.BonesOf(Parts.Head)[0]);

    /// <summary>The last bone of the tail, or the rump of a body without one.</summary>
    public Node TailTip => NodeOf(beast.BonesOf(Tail).LastOrDefault() ?? beast.BonesOf(Spine)[0]);

    /// <summary>Width, height and length, without horns.</summary>
    public Vector3 Size => beast.Extent;

    /// <summary>How far in front of the node the body comes as it goes and strikes, trunk, tusks and horns too.</summary>
    public float Reach => clips.Reach;

    /// <summary>The speed that its slowest gait suits best. The feet keep up with any speed.</summary>
    public float WalkSpeed => clips.Gaits[0].Speed;

    Node NodeOf(BonePlan bone) => Model.Bones[bone.Index].Node;

    void AddLocomotion(Node mover)
    {
        ClipState mix = Clips.AddMix(CreatureClips.Locomotion, clips.Mixed);
        Clips.DefaultClip = CreatureClips.Locomotion;
        mover.Add(new GaitDriver(Clips, mix, clips.Gaits, Model));

        Leg[] legs =
        [
            .. from limb in (string[])[Fore, Hind]
               where beast.Has(limb)
               let bones = beast.BonesOf(limb)
               from ends in new[] { (bones[0], bones[^1]), (bones[0].Twin!, bones[^1].Twin!) }
               select new Leg(NodeOf(ends.Item1), NodeOf(ends.Item2)),
        ];
        Colliders.Add(new SlopeStance(Clips, legs, new Vector2(beast.Flank, beast.Trunk.Points[^1].Z + beast.Flank))
        {
            Lean = beast.Upright ? default : new Vector2(beast.Squat ? 1 : 0.45f, beast.Has(Fore) ? 1 : 0.6f),
            Give = beast.LegHeight * 0.1f,
            Lying = () => Clips.IsPlaying(CreatureClips.Die) || Clips.IsPlaying(CreatureClips.RunDie),
        });
    }
}
