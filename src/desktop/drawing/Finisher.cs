using Silk.NET.OpenGL;

namespace Farwild.Desktop.Drawing;

/// <summary>Brings the 3D view to the window, through the image effects of its camera.</summary>
/// <remarks>
/// All that is soft is first gathered in one small veil, so that only one pass is of the window's size.
/// </remarks>
sealed class Finisher(GL gl, Shaders shaders, Resources resources, bool software)
{
    /// <summary>Stands for a vertex layout: these shaders make their own corners.</summary>
    readonly uint noVertices = gl.GenVertexArray();

    readonly RenderTarget highlights = new(gl, 160, 90, 0);
    readonly RenderTarget veil = new(gl, 256, 144, 0);

    public void Draw(RenderTarget view, Camera camera)
    {
        Engine engine = camera.Engine;
        gl.BindVertexArray(noVertices);
        bool veiled = DrawVeil(view, camera);
        Intensifier? intensifier = Running<Intensifier>(camera);
        Features features = (veiled ? Features.Veiled : 0)
            | (intensifier is null ? 0 : Features.Intensified)
            | (intensifier?.vignetteTexture is null ? 0 : Features.Textured)
            | (engine.Quality.AntiAliasing ? Features.Smoothed : 0);

        ShaderProgram finish = shaders.Use("finish", features);
        finish.Set("texel", new Vector4(1f / view.Width, 1f / view.Height, 0, 0));
        if (intensifier is not null)
            Intensify(finish, intensifier);

        bool unstretched = intensifier is null && view.Width == engine.Screen.Width;
        veil.Bind(software ? Sampling.Exact : Sampling.Enlarging, ShaderProgram.SecondUnit);
        view.Bind(unstretched ? Sampling.Exact : Sampling.Enlarging);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Fill(engine.Screen.Width, engine.Screen.Height);
    }

    static T? Running<T>(Camera camera) where T : Component =>
        camera.Node.Get<T>() is { Live: true } effect ? effect : null;

    /// <summary>The sun's place in the picture, and how strongly it shines into the lens.</summary>
    static Vector3 SunInPicture(Camera camera)
    {
        Atmosphere air = camera.Engine.Atmosphere;
        Vector3 seen = camera.Node.Rotation.Inverted.Turn(air.ToSun);
        float strength = Scalar.Smooth(0.3f, 0.7f, seen.Z) * Scalar.Smooth(0, 0.08f, air.ToSun.Y) * (1 - air.Overcast);
        Vector2 place = seen.AsVector2() / MathF.Max(seen.Z, 0.1f) / camera.View.Spread;
        return new(place / 2 + new Vector2(0.5f), strength);
    }

    /// <returns>Whether there is anything in the veil.</returns>
    bool DrawVeil(RenderTarget view, Camera camera)
    {
        Engine engine = camera.Engine;
        Vector3 sun = SunInPicture(camera);
        Haze? haze = Running<Haze>(camera);
        var strengths = new Vector4(
            Running<Bloom>(camera) is null ? 0 : 1,
            Running<SunRays>(camera) is null ? 0 : sun.Z,
            Running<LensFlare>(camera) is null ? 0 : sun.Z * engine.Atmosphere.Glare,
            haze?.Density ?? 0);
        if (strengths == Vector4.Zero)
            return false;

        shaders.Use("highlights");
        view.Bind(Sampling.Enlarging);
        highlights.Begin();
        Fill(highlights.Width, highlights.Height);

        // The rays are the dearest part of the veil, and are left out while the sun is out of sight.
        ShaderProgram program = shaders.Use("veil", strengths.Y > 0 ? Features.Streaked : Features.None);
        program.Set("strengths", strengths);
        program.Set("sun", new Vector4(sun.X, sun.Y, engine.Screen.Aspect, 0));
        program.Set("rayColor", engine.Atmosphere.Sunlight.ToVector());
        if (haze is not null)
        {
            Vector2 drift = new Vector2(haze.HorizontalSpeed, haze.VerticalSpeed) * engine.Clock.Time;
            program.Set("hazeColor", haze.Color.ToVector());
            program.Set("hazePlace", new Vector4(drift, haze.Size, 0));
        }

        highlights.Bind();
        veil.Begin();
        Fill(veil.Width, veil.Height);
        return true;
    }

    /// <summary>
    /// Draws a pixel of the veil with the sun's rays and one without, so that neither stutters when the sun first
    /// comes into sight or leaves it.
    /// </summary>
    public void Rehearse()
    {
        gl.BindVertexArray(noVertices);
        highlights.Bind();
        veil.Begin();
        foreach (Features rays in (ReadOnlySpan<Features>)[Features.None, Features.Streaked])
        {
            shaders.Use("veil", rays);
            Fill(1, 1);
        }
    }

    /// <summary>An intensifier stops down at dusk and opens up at night. The fog tells how light it is.</summary>
    static float Gain(Color fog) => float.Lerp(1.2f, 0.68f, Scalar.Fraction(0.15f, 0.6f, (fog.R + fog.G + fog.B) / 3));

    void Intensify(ShaderProgram finish, Intensifier goggles)
    {
        float grainSeed = goggles.randomValue + goggles.Engine.Clock.Frame % 64;
        float brightness = goggles.brightness * Gain(goggles.Engine.Atmosphere.FogColor);
        finish.Set("lens", new Vector4(goggles.contrast, brightness, goggles.distortion, goggles.scale));
        finish.Set("phosphor", goggles.duskmoorVisionColor.ToVector() with { W = grainSeed });
        if (goggles.vignetteTexture is { } vignette)
            resources.Bind(vignette, Sampling.Enlarging, ShaderProgram.ThirdUnit);
    }

    void Fill(int width, int height)
    {
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
