namespace Farwild.Game.Vehicles;

/// <summary>Chooses between a ride's real shadow and its simple one, and shows neither from afar.</summary>
public sealed class RideShadows(Model[] models, Node simple)
{
    public const float Range = 80;

    public void Show(bool shown, bool real)
    {
        simple.Active = shown && !(real && simple.Engine.Quality.Shadows);
        foreach (Model model in models)
            model.CastsShadow = shown && real;
    }
}
