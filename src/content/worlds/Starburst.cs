using Farwild.Content.Screens;

namespace Farwild.Content.Worlds;

/// <summary>The glowing marker that runs ahead of the ranger and leaves a trail of stars.</summary>
static class Starburst
{
    static readonly Texture Star = Brush.Paint(64, 64, brush => brush
        .Fill(Brush.Circle(32, 32, 14), Color.White with { A = 0.6f }, blur: 7)
        .Fill(Brush.Star(32, 32, 5, 26, 11), Color.White));

    static readonly Spray Head = new(Star, Color.Hex(0xFFF3B8), Size: 0.7f, Seconds: 0.12f) { PerSecond = 30, Glows = true };

    static readonly Spray Trail = new(Star, Color.Hex(0xFFC928), Size: 0.36f, Seconds: 1.6f)
    {
        PerSecond = 40,
        Radius = 0.18f,
        Scatter = 0.25f,
        Growth = 0.3f,
    };

    public static Walker Build(Node parent, float speed)
    {
        Node marker = parent.Child("Starburst");
        marker.Add(new Emitter(Trail));
        marker.Add(new Emitter(Head));
        return marker.Add(new Walker
        {
            Speed = speed,
            Acceleration = 4 * speed,
            Turns = false,
            BaseOffset = 0.9f,
            Footing = Footing.Land | Footing.Water,
        });
    }
}
