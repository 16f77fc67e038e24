namespace Farwild.Game.World;

/// <summary>Lets its node sink until it hangs within pistol range of the ground.</summary>
public sealed class Descent : Behaviour
{
    const float HoverHeight = 13;
    const float FastestSinking = 4;

    /// <summary>The share of the height still to go that is covered in a second.</summary>
    const float Slowing = 0.12f;

    protected override void OnFrame()
    {
        if (Engine.Navigation.Grid is not { } land)
            return;

        Vector3 position = Node.Position;
        float floor = MathF.Max(land.Heights.HeightAt(position.X, position.Z), land.WaterLevel);
        float speed = MathF.Min((position.Y - floor - HoverHeight) * Slowing, FastestSinking);
        Node.Position -= Vector3.UnitY * speed * Engine.Clock.DeltaTime;
    }
}
