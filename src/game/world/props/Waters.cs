namespace Farwild.Game.World;

/// <summary>Shows a waterfall's spray while the ranger is near enough to see it.</summary>
public sealed class ThundrakWaterFallMovement : Behaviour
{
    const float Reach = 42;

    public SceneController OurSceneController;
    public Node WaterFallTransform;
    public Node WaterFallSplashing;

    protected override void OnFrame() =>
        WaterFallSplashing.Active = WaterFallTransform.DistanceTo(OurSceneController.RangerTransform) < Reach;
}

/// <summary>Slides the water's texture to and fro, as a swell does.</summary>
public sealed class ThundrakWaterMovement : Behaviour
{
    const float Slide = 0.05f;
    const float SlidesPerSecond = 0.2f;

    public Surface waterSurface;

    protected override void OnFrame()
    {
        float toAndFro = 1 - MathF.Abs(Scalar.Wrap(Engine.Clock.Time * SlidesPerSecond, 2) - 1);
        waterSurface.Offset = new(Slide * toAndFro);
    }
}
