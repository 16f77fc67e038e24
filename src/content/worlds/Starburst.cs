using Farwild.Content.Screens;

namespace Farwild.Content.Worlds;

/// <summary>The glowing marker that runs ahead of the ranger and leaves a trail of stars.</summary>
static class Starburst
{
    static readonly Texture Star = Brush.Paint(64, 64, brush => brush
        .Fill(Brush.Circle(32, 32, 14), Color.White with { A = 0.6f }, blur: 7)
        .Fill(Brush.Star(32, 32, 5, 26, 11), Color.White));

    static readonly Spray Head =
        new(Star, Color.Hex(0xFFF3B8), Size: 0.7f, Seconds: 0.12f) { PerSecond = 30, Glows = true, Clearance = 5.5f };

    static readonly Spray Trail = new(Star, Color.Hex(0xFFC928), Size: 0.36f, Seconds: 1.6f)
    {
        PerSecond = 40,
        Radius = 0.18f,
        Scatter = 0.25f,
        Growth = 0.3f,
        Clearance = 4,
    };

    /// <summary>The tracker as the shop shows it: a pocket compass whose needle is a star.</summary>
    static readonly Shape Compass = Shape.Of(1, mesh => mesh.At(default, new(62, 35, 0), () =>
    {
        mesh.Paint(0xD9A845)
            .Lathe(
                24, new(0, -0.1f), new(0.5f, -0.09f), new(0.55f, 0), new(0.5f, 0.09f), new(0.44f, 0.09f), new(0.43f, 0))
            .Ball(new(0, 0, -0.62f), new Vector3(0.11f, 0.08f, 0.1f))
            .Paint(0x1F4A5E).Rod(default, new(0, 0.03f, 0), 0.45f, 24);
        for (int point = 0; point < 5; point++)
        {
            mesh.At(default, new(0, 180 + 72 * point, 0), () => mesh.Paint(0xFFD23C).BothSides(() =>
                mesh.Face(new(0, 0.14f, 0), new(0, 0.04f, 0.4f), new(0.1f, 0.04f, 0.14f))));
        }
    }));

    public static Exhibit Exhibit { get; } = new("Supplies", "Tracker", node => node.Add(new Model(Compass)));

    /// <param name="height">
    /// How high over the ground it runs. It starts at the ranger's feet, so at the height of his hands its first
    /// frames look like a shot; over grass it has to run higher to be seen.
    /// </param>
    public static Walker Build(Node parent, float speed, float height)
    {
        Node marker = parent.Child("Starburst");
        marker.Add(new Emitter(Trail));
        marker.Add(new Emitter(Head));
        return marker.Add(new Walker
        {
            Speed = speed,
            Acceleration = 4 * speed,
            Turns = false,
            BaseOffset = height,
            Footing = Footing.Land | Footing.Water,
        });
    }
}
