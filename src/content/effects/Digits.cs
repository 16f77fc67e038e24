using Farwild.Content.Screens;

namespace Farwild.Content.Effects;

/// <summary>The numbers that count down in the world.</summary>
public static class Digits
{
    /// <summary>The strokes of 0 to 5.</summary>
    static readonly string[] Strokes =
    [
        "M32 12C14 12 14 52 32 52C50 52 50 12 32 12",
        "M23 21L34 12V52",
        "M20 21C24 6 48 10 43 26Q40 34 20 52H45",
        "M21 16C36 5 53 25 30 31C55 34 40 62 19 48",
        "M39 52V12L17 40H47",
        "M43 12H24L22 30C52 20 52 62 20 49",
    ];

    static readonly Texture[] Pictures =
        [.. Strokes.Select(stroke => Icons.Icon(brush => brush.Cord(stroke, Palette.Gold, 7)))];

    static readonly Shape Card = Shape.Of(0.8f, mesh => mesh.Card(default, -Vector3.UnitX / 2, Vector3.UnitY / 2));

    public static Countdown AddCountdown(this Node parent, Node camera, float height, float size, int framesPerDigit)
    {
        Node node = parent.Child("Countdown", Vector3.UnitY * height, active: false);
        node.LocalScale = new Vector3(size);
        var surface = new Surface { Shading = Shading.Unlit, Blended = true, TwoSided = true };
        return new Countdown(node.Add(new Model(Card, surface)), Pictures, camera, framesPerDigit);
    }
}
