using Silk.NET.OpenGL;

namespace Farwild.Desktop.Drawing;

/// <summary>The depth of what stands just ahead of the camera, as the sun sees it.</summary>
sealed unsafe class ShadowMap(GL gl)
{
    const float Depth = 45;

    /// <summary>How far off a surface its place in the map is taken at most, and the texels read around it.</summary>
    const float Clearance = 0.11f;
    const int TexelsRead = 3;

    readonly uint texture = gl.GenTexture();
    readonly uint frame = gl.GenFramebuffer();
    readonly uint smooth = Comparer(gl, GLEnum.Linear);
    readonly uint coarse = Comparer(gl, GLEnum.Nearest);
    int resolution;

    /// <summary>The distance from the eye at which the map's shadows have faded out.</summary>
    public static float Reach(Quality quality) => quality.ShadowDistance * 1.7f;

    /// <summary>
    /// Where a camera could see the shadows of casters: within the map's reach, away from the sun through the map's
    /// whole depth, and wider by the offset of a surface's place in the map and the texels read around it.
    /// </summary>
    public static ShadowFall FallFor(View camera, float sight, Vector3 toLight, Quality quality) => new(
        camera with { Far = MathF.Min(sight, Reach(quality)) },
        Clearance + TexelsRead * 2 * quality.ShadowDistance / quality.ShadowResolution,
        -toLight * 2 * Depth);

    /// <summary>The sun's view. It moves in whole texels, or the shadows' edges would crawl.</summary>
    public static View ViewFor(View camera, Vector3 toLight, Quality quality)
    {
        Quaternion rotation = Angles.Facing(-toLight);
        float texel = 2 * quality.ShadowDistance / quality.ShadowResolution;
        Vector3 centre = rotation.Inverted.Turn(camera.Eye + camera.Forward * quality.ShadowDistance * 0.75f);
        centre = Vector3.Round(centre / texel) * texel;
        return new View(
            rotation.Turn(centre), rotation, new Vector2(quality.ShadowDistance), -Depth, Depth, Orthographic: true);
    }

    public void Begin(int size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        if (size != resolution)
            Allocate(resolution = size);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void Read(bool coarsely) => gl.BindSampler(ShaderProgram.ShadowUnit, coarsely ? coarse : smooth);

    static uint Comparer(GL gl, GLEnum filter)
    {
        uint sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, GLEnum.TextureMinFilter, (int)filter);
        gl.SamplerParameter(sampler, GLEnum.TextureMagFilter, (int)filter);
        gl.SamplerParameter(sampler, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.SamplerParameter(sampler, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.SamplerParameter(sampler, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        return sampler;
    }

    void Allocate(int size)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowUnit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}

/// <summary>Where the shadows that a camera sees may come from.</summary>
readonly record struct ShadowFall(View Receivers, float Margin, Vector3 Fall)
{
    /// <summary>Whether a caster's shadow may be seen. It errs only towards yes.</summary>
    public bool MayBeSeen(Vector3 centre, float radius) => Receivers.MaySee(centre, radius + Margin, Fall);
}
