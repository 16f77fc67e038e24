using System.Runtime.InteropServices;

namespace Farwild.Desktop.Drawing;

/// <summary>What the shaders know about a view, laid out as in common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly record struct ViewBlock(
    Matrix4x4 Projection,
    Matrix4x4 ShadowProjection,
    Vector4 Eye,
    Vector4 Forward,
    Vector4 Right,
    Vector4 Up,
    Vector4 ToLight,
    Vector4 ToSun,
    Color Sunlight,
    Color Ambient,
    Color NearLight,
    Vector4 Lamp,
    Color LampLight,
    Color FogColor,
    Color SkyTint)
{
    /// <param name="plain">No fog, and white light.</param>
    public static ViewBlock Of(View view, Atmosphere air, float seconds, bool plain) => new(
        view.Projection,
        Matrix4x4.Identity,
        new(view.Eye, seconds),
        new(view.Forward, 0),
        new(view.Rotation.Turn(Vector3.UnitX), air.FogStart),
        new(view.Rotation.Turn(Vector3.UnitY), plain ? 0 : 1 / MathF.Max(air.FogEnd - air.FogStart, 1)),
        new(air.ToLight, 0),
        new(air.ToSun, air.FlareStrength * (1 - air.Overcast)),
        plain ? Color.Black : air.Sunlight * (1 - 0.7f * air.Overcast),
        plain ? Color.White : air.Ambient,
        air.NearLight,
        new(air.Lamp.Position, 1 / MathF.Max(air.Lamp.Reach, 1)),
        air.Lamp.Color,
        FogColorOf(air),
        Clouded(air.SkyTint, air, 0.9f));

    public static Color FogColorOf(Atmosphere air) => Clouded(air.FogColor, air, 1.15f);

    /// <summary>Under rain clouds the sky takes the colour of the shade.</summary>
    static Color Clouded(Color color, Atmosphere air, float gain) => color.Mix(air.Ambient * gain, air.Overcast * 0.9f);
}
