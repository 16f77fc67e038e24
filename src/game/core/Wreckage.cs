namespace Farwild.Game.Core;

/// <summary>
/// The pieces of a thing that can be broken again and again. Each lies at the origin of its own parent.
/// </summary>
public sealed record Wreckage(Node Node, Body[] Pieces)
{
    const float FastestTumble = 9;

    /// <summary>Shows the pieces in their places and blows them apart.</summary>
    public void Burst(Vector3 centre)
    {
        Dice dice = Node.Engine.Random;
        Node.Active = true;
        foreach (Body piece in Pieces)
        {
            piece.Velocity = piece.Node.LocalPosition = Vector3.Zero;
            piece.Node.LocalRotation = Quaternion.Identity;
            piece.AddBlast(dice.Range(80, 250), centre, radius: 3, upward: 0.3f);
            piece.Spin(dice.InSphere() * FastestTumble);
        }
    }
}
