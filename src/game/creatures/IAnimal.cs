namespace Farwild.Game.Creatures;

/// <summary>
/// A creature of one body that fades in, lives, takes hits, dies, fades out and comes back elsewhere.
/// </summary>
public interface IAnimal
{
    Node Node { get; }
    AnimalBody Body { get; }
    AnimalLife Life { get; }
}
