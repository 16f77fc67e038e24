using System.Collections.Concurrent;
using static Farwild.Content.People.Skeleton;

namespace Farwild.Content.People;

/// <summary>Somebody built on a node: the model with its bones, and the clips that move it.</summary>
public class Person
{
    /// <summary>What a limp body and a walker's feet rest on.</summary>
    static readonly LayerMask Ground = LayerMask.Of(Layers.Default, Layers.Ground);

    static readonly ConcurrentDictionary<Outfit, Human> Plans = [];

    /// <summary>
    /// The parts of a limp body: its bone, the part that it hangs from, its mass, and how far it swings.
    /// </summary>
    static readonly (string Bone, string From, float Mass, float Swing)[] LimpParts =
    [
        (Chest, Hips, 20, 25), (Head, Chest, 5, 35),
        .. ((int[])[1, -1]).SelectMany(side => new[]
        {
            (On(side, UpperArm), Chest, 4f, 80f), (On(side, Forearm), On(side, UpperArm), 3, 55),
            (On(side, Thigh), Hips, 9, 45), (On(side, Shin), On(side, Thigh), 6, 40),
        }),
    ];

    public Person(Node node, Outfit outfit, params Clip[] clips)
    {
        Node = node;
        Outfit = outfit;
        Model = Plan.Build(node);
        Clips = node.Add(new ClipPlayer(clips));
    }

    public Node Node { get; }
    public Outfit Outfit { get; }
    public Model Model { get; }
    public ClipPlayer Clips { get; }
    public Human Plan => Plans.GetOrAdd(Outfit, static outfit => new Human(outfit) { KeptAs = $"person {outfit}" });

    /// <summary>The same body, limp, on jointed bodies.</summary>
    public Template Ragdoll => new("Ragdoll", BuildRagdoll);

    public Node Bone(string name) => Model.Bones.First(bone => bone.Node.Name == name).Node;

    public Limb Arm(int side) => new(Bone(On(side, UpperArm)), Bone(On(side, Forearm)), Bone(On(side, Hand)));

    public Limb Leg(int side) => new(Bone(On(side, Thigh)), Bone(On(side, Shin)), Bone(On(side, Foot)));

    /// <summary>Lets the person walk as his node moves, once it has been given groups of motions.</summary>
    public LegAnimator AddLegs() => Node.Add(new LegAnimator(Clips, Model, Bone(Hips), [Leg(1), Leg(-1)], Ground));

    void BuildRagdoll(Node node)
    {
        node.Layer = Layers.IgnoreRays;
        Model model = Plan.Build(node);
        Solid(Hips, mass: 16, Vector3.UnitY * 0.12f, radius: 0.13f).Node.Add(new Topple());
        foreach (var (bone, from, mass, swing) in LimpParts)
        {
            BonePlan plan = Plan.Bones.First(candidate => candidate.Name == bone);
            Vector3 span = (plan.End - plan.Rest) * (bone.StartsWith(Shin, StringComparison.Ordinal) ? 1.08f : 1);
            Node part = Solid(bone, mass, span, MathF.Max(plan.Radius, 0.06f)).Node;
            part.Add(new Joint(node.Find(from)!.Require<Body>(), span, swing));
        }

        Body Solid(string bone, float mass, Vector3 span, float radius)
        {
            Node part = model.Node.Find(bone)!;
            Body body = part.Add(new Body { Mass = mass, Meets = Ground, SpinDamping = 0.08f });
            part.Add(new CapsuleCollider(radius, span) { Centre = span / 2 });
            return body;
        }
    }

    /// <summary>Knocks the hips forwards, so that he falls at once, and leaves the pistol where he had it.</summary>
    sealed class Topple : Behaviour
    {
        protected override void OnFirstFrame()
        {
            bool holstered = Node.Find(Grip)!.LocalPosition.Z > 0.5f;
            Node.Find(Gun)!.SetParent(Node.Find(On(1, holstered ? Thigh : Hand)));
            Node.Require<Body>().Velocity += Node.Forward * 5 + Node.Right * 1.5f;
        }
    }
}
