namespace Farwild.Content.Bodies;

/// <summary>What the rules need of any creature's body.</summary>
public interface ICreatureBody
{
    Node Node { get; }
    Model Model { get; }
    Surface Surface { get; }
    Surface FadeSurface { get; }
    ClipPlayer Clips { get; }
    Body Body { get; }
    Node Colliders { get; }
    Vector3 Size { get; }
}
