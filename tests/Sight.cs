using Farwild.Content;

namespace Farwild.Tests;

/// <summary>What the player sees of a point in the world through the camera that follows the ranger.</summary>
static class Sight
{
    /// <summary>
    /// Whether a point is on the screen beyond the ranger, where the cross reaches it, with neither the land nor his own
    /// body before it.
    /// </summary>
    public static bool Clear(Engine engine, Vector3 point)
    {
        MainLoop game = engine.All<MainLoop>().Single();
        AIHumanCharacterController ranger = engine.All<AIHumanCharacterController>().Single();
        View view = game.OurCamera.View;
        float beyond = Vector3.Dot(ranger.HumanTransform.Position - view.Eye, view.Forward);
        bool onScreen = OnScreen(view, point) && Vector3.Dot(point - view.Eye, view.Forward) > beyond;
        var sight = new Ray(view.Eye, point - view.Eye);
        return onScreen && !engine.Physics.Cast(sight, view.Eye.DistanceTo(point), LayerMask.Of(Layers.Default,
            Layers.Ground), out _) && !ThroughRanger(engine, view.Eye, point);
    }

    /// <summary>Whether a point lies within the picture of a view, in front of the lens.</summary>
    public static bool OnScreen(View view, Vector3 point)
    {
        Vector3 seen = view.Rotation.Inverted.Turn(point - view.Eye);
        return seen.Z > 0 && MathF.Abs(seen.X) < seen.Z * view.Spread.X && MathF.Abs(seen.Y) < seen.Z * view.Spread.Y;
    }

    /// <summary>Whether a line passes through the ranger's upright body, unless the camera is so near that it shows
    /// him see-through or he sits on a ride, where that body is put away.</summary>
    public static bool ThroughRanger(Engine engine, Vector3 from, Vector3 to)
    {
        AIHumanCharacterController ranger = engine.All<AIHumanCharacterController>().Single();
        if (engine.All<ShooterGameCamera>().Single().InsideRanger || !ranger.OnFoot)
            return false;

        const int Samples = 60;
        WalkingBody body = ranger.OurCharacterController;
        Vector3 feet = body.Node.Position;
        return Enumerable.Range(0, Samples + 1).Select(sample => Vector3.Lerp(from, to, sample / (float)Samples))
            .Any(point => (point - feet).Flat.Length() < body.Radius && point.Y > feet.Y
                && point.Y < feet.Y + body.Height);
    }
}
