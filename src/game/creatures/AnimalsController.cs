namespace Farwild.Game.Creatures;

/// <summary>The footsteps that all creatures share, kept on the creature root.</summary>
public sealed class AnimalsController : Behaviour
{
    public Sound[] AnimalFootsteps;
}
