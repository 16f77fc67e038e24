namespace Farwild.Content.Vehicles;

/// <summary>Spins a flying bullet, and draws its camera back as the view narrows, so that it keeps its size.</summary>
sealed class BulletView(Node slug, Camera camera) : Behaviour
{
    const float DegreesPerFrame = 17;

    /// <summary>Half the height of what the camera sees, at the bullet.</summary>
    const float Framing = 0.24f;

    protected override void OnLateFrame()
    {
        slug.Turn(0, 0, DegreesPerFrame);
        float behind = Framing / MathF.Tan(camera.FieldOfView / 2 * Angles.ToRadians);
        camera.Node.LocalPosition = new(0.14f, 0.085f, -behind);
    }
}
