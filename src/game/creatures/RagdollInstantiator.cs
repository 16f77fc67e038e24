namespace Farwild.Game.Creatures;

/// <summary>Swaps a body for a limp copy in the same pose, moving as the body was.</summary>
public sealed class RagdollInstantiator : Behaviour
{
    public Template? deadReplacement;

    /// <summary>The ragdoll made by the last death.</summary>
    public Node? dead { get; private set; }

    public void Die()
    {
        dead = null;
        if (deadReplacement is null)
            return;

        Vector3 velocity = Node.Get<WalkingBody>()?.Velocity
            ?? Node.GetAbove<Walker>()?.Velocity
            ?? Node.Get<Body>()?.Velocity
            ?? Vector3.Zero;
        dead = Engine.Copy(deadReplacement, Node.Position, Node.Rotation);
        CopyPose(Node, dead, velocity);
        Node.Active = false;
    }

    public void DestroyDie()
    {
        dead?.Destroy();
        dead = null;
    }

    static void CopyPose(Node source, Node copy, Vector3 velocity)
    {
        copy.Place(source);
        copy.Get<Body>()?.Velocity = velocity;
        foreach (Node part in copy.Children)
        {
            if (source.Children.FirstOrDefault(child => child.Name == part.Name) is { } original)
                CopyPose(original, part, velocity);
        }
    }
}
