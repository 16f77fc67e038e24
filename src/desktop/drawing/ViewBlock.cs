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
        new(air.ToSun, air.FlareStrength),
        plain ? Color.Black : air.Sunlight,
        plain ? Color.White : air.Ambient,
        air.NearLight,
        new(air.Lamp.Position, 1 / MathF.Max(air.Lamp.Reach, 1)),
        air.Lamp.Color,
        air.FogColor,
        air.SkyTint);
}
