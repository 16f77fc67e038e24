namespace Farwild.Game.Core;

/// <summary>
/// The pieces of a thing that can be broken again and again. Each lies at the origin of its own parent.
/// </summary>
public sealed record Wreckage(Node Node, Body[] Pieces)
{
    /// <summary>Shows the pieces in their places and blows them apart.</summary>
    public void Burst(Vector3 centre)
    {
        Node.Active = true;
        foreach (Body piece in Pieces)
        {
            piece.Velocity = piece.Node.LocalPosition = Vector3.Zero;
            piece.Node.LocalRotation = Quaternion.Identity;
            piece.AddBlast(Node.Engine.Random.Range(80, 250), centre, radius: 3, upward: 0.3f);
        }
    }
}
