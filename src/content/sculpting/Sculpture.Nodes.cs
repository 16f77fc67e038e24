namespace Farwild.Content.Sculpting;

public partial class Sculpture
{
    /// <summary>Limbs thinner than this share of the thickest one stop no shots.</summary>
    const float LeastColliderShare = 0.1f;

    /// <summary>
    /// How much wider a collider is than the limb that it follows: the eye takes the edge of a silhouette, a mane or a
    /// shaggy back for the body, and a shot put there should strike.
    /// </summary>
    const float ShotMargin = 1.2f;

    /// <summary>Adds the skinned model to a node, with a node for each bone below it or below another.</summary>
    public Model Build(Node node, Node? skeleton = null)
    {
        var built = new Bone[bones.Count];
        foreach (BonePlan bone in bones)
        {
            Node parent = bone.Parent is null ? skeleton ?? node : built[bone.Parent.Index].Node;
            built[bone.Index] =
                new Bone(parent.Child(bone.Name, bone.Rest - (bone.Parent?.Rest ?? default)), bone.Rest);
        }

        return node.Add(new Model(Shape, new Surface { Coat = Coat }) { Bones = built, CastsShadow = true });
    }

    /// <summary>
    /// Gives the bones of the larger links colliders; those of one limb are solid, and the rest triggers.
    /// </summary>
    /// <param name="always">A limb that gets its colliders however thin it is.</param>
    public void AddColliders(Model model, string? solid = null, string? always = null)
    {
        Link[] links = [.. Links(chain => chain.Points).Where(link => link.Chain.IsLimb)];
        float least = links.Max(link => link.Radius) * LeastColliderShare;
        foreach (Link link in links.Where(link => link.Radius >= least || Is(link, always)))
        {
            Vector3 span = link.Span * link.Mirror;
            float radius = MathF.Max(link.Radius * (link.Girth.X + link.Girth.Y + link.Girth.Z) / 3, least) * ShotMargin;
            model.Bones[link.Bone.Index].Node.Add(
                new CapsuleCollider(radius, span) { Centre = span / 2, IsTrigger = !Is(link, solid) });
        }

        bool Is(Link link, string? limb) => limb is not null && limbs.GetValueOrDefault(limb) == link.Chain;
    }
}
