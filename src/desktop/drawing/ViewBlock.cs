using System.Runtime.InteropServices;

namespace Farwild.Desktop.Drawing;

/// <summary>What the shaders know about a view, laid out as in common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly record struct ViewBlock(
    Matrix4x4 Projection,
    Matrix4x4 ShadowProjection,
    Vector4 Eye,
    Vector4 Forward,
    Vector4 FogDepths,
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
    /// <summary>Under the sky, things are seen this many times as far as the end of the fog.</summary>
    const float SightPastFog = 1.15f;

    /// <summary>
    /// The last share of that sight, in which they dissolve into the sky and the far land behind them.
    /// </summary>
    const float DissolvingShare = 0.2f;

    static readonly Color RainTint = new(0.88f, 0.98f, 1);

    public static ViewBlock Of(Camera camera)
    {
        Engine engine = camera.Engine;
        Atmosphere air = engine.Atmosphere;
        View view = camera.View;
        bool underSky = camera.Backdrop == Backdrop.Sky;
        return new(
            view.Projection,
            Matrix4x4.Identity,
            new(view.Eye, engine.Clock.Time),
            new(view.Forward, underSky ? 1 : 0),
            FogDepthsOf(camera),
            new(air.ToLight, 1 / ShadowMap.Reach(engine.Quality)),
            new(air.ToSun, air.FlareStrength * (1 - air.Overcast)),
            camera.Plain ? Color.Black : air.Sunlight * (1 - 0.7f * air.Overcast),
            camera.Plain ? Color.White : air.Ambient,
            air.NearLight,
            new(air.Lamp.Position, 1 / MathF.Max(air.Lamp.Reach, 1)),
            air.Lamp.Color,
            Clouded(air.FogColor, air, 1.15f),
            Clouded(air.SkyTint, air, 0.9f));
    }

    /// <summary>The depth beyond which a camera shows nothing.</summary>
    public static float SightOf(Camera camera) => camera.Backdrop == Backdrop.Sky
        ? MathF.Min(camera.Far, camera.Engine.Atmosphere.FogEnd * SightPastFog)
        : camera.Far;

    static Vector4 FogDepthsOf(Camera camera)
    {
        Atmosphere air = camera.Engine.Atmosphere;
        float sight = SightOf(camera);
        float thickening = camera.Plain ? 0 : 1 / MathF.Max(air.FogEnd * SightPastFog - air.FogStart, 1);
        return new(air.FogStart, thickening, sight * (1 - DissolvingShare), 1 / (sight * DissolvingShare));
    }

    /// <summary>Under rain clouds the sky takes the colour of the shade.</summary>
    static Color Clouded(Color color, Atmosphere air, float gain) =>
        color.Mix(air.Ambient * RainTint * gain, air.Overcast * 0.9f);
}
