/*
 * Draws the figures once as textures that all countdowns share, each at the index equal to its
 * figure. AddCountdown hangs a card above a node and gives its model, these pictures and the
 * camera to a Countdown, which is returned and not added to any node.
 */
using Farwild.Content.Screens;
using static Farwild.Content.Screens.Brush;
using static Farwild.Content.Screens.Palette;

namespace Farwild.Content.Effects;

/// <summary>The numbers that count down in the world.</summary>
public static class Digits
{
    /// <summary>The figures 0 to 5 on brass-rimmed discs.</summary>
    static readonly Texture[] Pictures =
    [
        .. ((string[])
        [
            Oval(32, 32, 9, 15),
            "M25 23L34 17V47",
            "M23 24C24 14 42 14 41 25C40 33 27 37 23 47H42",
            "M24 21C32 12 48 22 32 31C50 36 36 55 23 43",
            "M37 47V17L21 38H44",
            "M40 17H27L25 30C46 24 46 54 23 44",
        ]).Select(figure => Icons.Icon(brush => brush
            .Solid(Circle(32, 32, 29), Brass)
            .Fill(Circle(32, 32, 25), Wood)
            .Line(figure, Cream, 5.5f))),
    ];

    static readonly Shape Card = Shape.Of(0.8f, mesh => mesh.Card(default, -Vector3.UnitX / 2, Vector3.UnitY / 2));

    public static Countdown AddCountdown(
        this Node parent, Node camera, float height, float size, int framesPerDigit, bool upright = false)
    {
        // The child starts inactive, so nothing shows until it is activated. Height is measured in
        // the parent's space, before the size scales the card.
        Node node = parent.Child("Countdown", Vector3.UnitY * height, active: false);
        node.LocalScale = new Vector3(size);
        var surface = new Surface { Shading = Shading.Unlit, Blended = true, TwoSided = true };
        Model digit = node.Add(new Model(Card, surface));
        // Each call has its own surface, so countdowns can show different figures.
        return new Countdown(digit, Pictures, camera, framesPerDigit) { Upright = upright };
    }
}
