using Silk.NET.OpenGL;
using SkiaSharp;

namespace Farwild.Desktop.Drawing;

/// <summary>A picture on the graphics chip.</summary>
unsafe class ChipTexture : IDisposable
{
    bool anisotropic;

    public ChipTexture(GL gl, int width, int height, void* pixels, bool repeats = false, bool shrinks = false)
    {
        (Gl, Width, Height, Handle) = (gl, width, height, gl.GenTexture());
        Bind();
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        SetSampling(gl, repeats, shrinks);
        if (shrinks)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public int Width { get; }
    public int Height { get; }

    protected GL Gl { get; }
    protected uint Handle { get; }

    /// <summary>Uploads a bitmap and disposes of it.</summary>
    public static ChipTexture Take(GL gl, SKBitmap bitmap, bool shrinks)
    {
        using (bitmap)
            return new ChipTexture(gl, bitmap.Width, bitmap.Height, (void*)bitmap.GetPixels(), shrinks: shrinks);
    }

    public static void SetSampling(GL gl, bool repeats, bool shrinks)
    {
        GLEnum wrap = repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)wrap);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)wrap);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)(shrinks ? GLEnum.LinearMipmapNearest : GLEnum.Linear));
    }

    public void Bind() => Gl.BindTexture(TextureTarget.Texture2D, Handle);

    public void Bind(int unit)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Bind();
        Gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>Keeps the bound texture sharp, or no longer so, where it is seen at a slant.</summary>
    public void FilterAnisotropically(bool on)
    {
        if (on != anisotropic)
            Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, on ? 8f : 1f);
        anisotropic = on;
    }

    public virtual void Dispose() => Gl.DeleteTexture(Handle);
}

/// <summary>A texture that is drawn into, with a depth buffer and perhaps several samples a pixel.</summary>
sealed unsafe class RenderTarget : ChipTexture
{
    readonly uint resolved;
    readonly uint drawn;
    readonly List<uint> buffers = [];

    public RenderTarget(GL gl, int width, int height, int samples) : base(gl, width, height, null)
    {
        Samples = samples;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn = resolved = gl.GenFramebuffer());
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Handle, 0);
        if (samples > 0)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn = gl.GenFramebuffer());
            AddBuffer(GLEnum.ColorAttachment0, GLEnum.Rgba8);
        }

        AddBuffer(GLEnum.DepthAttachment, GLEnum.DepthComponent24);
    }

    public int Samples { get; }

    public void Begin() => Gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn);

    /// <summary>Makes what was drawn readable as the texture.</summary>
    public void Resolve()
    {
        if (drawn != resolved)
            Copy(drawn, resolved, Width, Height);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved);
    }

    public void CopyToWindow(int width, int height) => Copy(resolved, 0, width, height);

    public override void Dispose()
    {
        Gl.DeleteFramebuffers([resolved, drawn]);
        Gl.DeleteRenderbuffers([.. buffers]);
        base.Dispose();
    }

    void Copy(uint from, uint to, int width, int height)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit,
            width == Width ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
    }

    void AddBuffer(GLEnum attachment, GLEnum format)
    {
        buffers.Add(Gl.GenRenderbuffer());
        Gl.BindRenderbuffer(GLEnum.Renderbuffer, buffers[^1]);
        Gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)Samples, format, (uint)Width, (uint)Height);
        Gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffers[^1]);
    }
}
