/*
 * Holds two-dimensional textures on the graphics chip, and textures that can be drawn into. A
 * ChipTexture remembers the sampling last set on it, so that binding it again with the same one
 * sends no parameters. A RenderTarget adds framebuffers around such a texture: Begin directs
 * drawing to it, and Resolve has to follow before the texture is read if there are several samples
 * a pixel. Without them, drawing goes straight into the texture.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Farwild.Desktop.Drawing;

/// <summary>How a texture is read between its texels, and where it is drawn smaller than it is.</summary>
readonly record struct Sampling(GLEnum Enlarged, GLEnum Shrunk, float Anisotropy = 1)
{
    public static readonly Sampling Exact = new(GLEnum.Nearest, GLEnum.Nearest);
    public static readonly Sampling Enlarging = new(GLEnum.Linear, GLEnum.Linear);

    /// <summary>In software this takes half the time of <see cref="Smooth"/>.</summary>
    public static readonly Sampling Coarse = new(GLEnum.Nearest, GLEnum.NearestMipmapNearest);

    public static readonly Sampling Smooth = new(GLEnum.Linear, GLEnum.LinearMipmapNearest);
    public static readonly Sampling Seamless = new(GLEnum.Linear, GLEnum.LinearMipmapLinear);
    /// <summary>
    /// Reads up to 8 samples along the slant, which keeps surfaces seen at a low angle sharper than
    /// mipmaps alone do.
    /// </summary>
    public static readonly Sampling Slanted = Seamless with { Anisotropy = 8 };
}

/// <summary>A picture on the graphics chip.</summary>
unsafe class ChipTexture : IDisposable
{
    /// <summary>
    /// Matches no real sampling, so the first Bind always sends both filters. Its anisotropy is 1,
    /// the OpenGL default, and so needs no sending until another is wanted.
    /// </summary>
    Sampling sampling = new(GLEnum.None, GLEnum.None);

    /// <summary>
    /// Expects four bytes a pixel in the order red, green, blue, alpha, in rows without gaps. With
    /// null pixels, storage is set aside and its contents are undefined until drawn or written.
    /// </summary>
    public ChipTexture(GL gl, int width, int height, void* pixels, bool repeats = false, bool shrinks = false)
    {
        (Gl, Width, Height, Handle) = (gl, width, height, gl.GenTexture());
        Shrinks = shrinks;
        // Has to come before the upload, which goes to the bound texture. It also replaces
        // OpenGL's default filter, which reads mipmaps and would leave a texture without them
        // incomplete.
        Bind(shrinks ? Sampling.Smooth : Sampling.Enlarging);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        SetWrapping(gl, repeats);
        // Builds the smaller copies from the full picture, so it has to follow the upload.
        if (shrinks)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether it has smaller copies of itself.</summary>
    public bool Shrinks { get; }

    public uint Handle { get; }

    protected GL Gl { get; }

    /// <summary>Uploads a bitmap and disposes of it.</summary>
    public static ChipTexture Take(GL gl, SKBitmap bitmap, bool shrinks)
    {
        // The upload copies the pixels before the constructor returns, so the bitmap can go at
        // once.
        using (bitmap)
            return new ChipTexture(gl, bitmap.Width, bitmap.Height, (void*)bitmap.GetPixels(), shrinks: shrinks);
    }

    public static void SetWrapping(GL gl, bool repeats)
    {
        GLEnum wrap = repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)wrap);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)wrap);
    }

    /// <summary>Binds to the active unit, which between draws is the first.</summary>
    public void Bind(Sampling wanted)
    {
        Gl.BindTexture(TextureTarget.Texture2D, Handle);
        // Filters belong to the texture and not to the unit, so they still hold from the last
        // time.
        if (wanted == sampling)
            return;

        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)wanted.Enlarged);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)wanted.Shrunk);
        // Going from Slanted to Seamless sends 1 again, while going between samplings that both
        // have 1 sends nothing.
        if (wanted.Anisotropy != sampling.Anisotropy)
            Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, wanted.Anisotropy);
        sampling = wanted;
    }

    public void Bind() => Bind(sampling);

    public void Bind(Sampling wanted, int unit)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Bind(wanted);
        // The other Bind and the uploads work on the active unit, and rely on its being the first
        // again.
        Gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>
    /// Takes one uint a pixel and replaces the whole picture in its existing storage. The span must
    /// hold at least Width times Height of them, as OpenGL reads that many whatever its length.
    /// </summary>
    public void Rewrite(ReadOnlySpan<uint> pixels)
    {
        Bind();
        Gl.TexSubImage2D(
            GLEnum.Texture2D, 0, 0, 0, (uint)Width, (uint)Height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
    }

    public virtual void Dispose() => Gl.DeleteTexture(Handle);
}

/// <summary>A texture that is drawn into, with a depth buffer and perhaps several samples a pixel.</summary>
sealed unsafe class RenderTarget : ChipTexture
{
    readonly List<uint> buffers = [];
    /// <summary>
    /// The framebuffer that has the texture as its colour. It is the same as drawn when Samples is
    /// 0.
    /// </summary>
    readonly uint resolved;
    readonly uint drawn;

    public RenderTarget(GL gl, int width, int height, int samples) : base(gl, width, height, null)
    {
        Samples = samples;
        // Both names start out as one framebuffer, and drawn gets its own below only if there are
        // samples to resolve.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn = resolved = gl.GenFramebuffer());
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Handle, 0);
        if (samples > 0)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn = gl.GenFramebuffer());
            // A multisampled framebuffer cannot use the plain texture as its colour, so it draws
            // into a renderbuffer that Resolve later averages into the texture.
            AddBuffer(GLEnum.ColorAttachment0, GLEnum.Rgba8);
        }

        // Goes to the framebuffer bound last, which is drawn in either case, so depth has the same
        // number of samples as the colour.
        AddBuffer(GLEnum.DepthAttachment, GLEnum.DepthComponent24);
    }

    public int Samples { get; }

    public void Begin() => Gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn);

    /// <summary>Makes what was drawn readable as the texture.</summary>
    public void Resolve()
    {
        if (drawn != resolved)
        {
            Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, drawn);
            Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved);
            Gl.BlitFramebuffer(
                0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        }

        // Leaves the single-sample framebuffer bound for reading and drawing, so further drawing
        // into the target needs Begin again.
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved);
    }

    /// <summary>Makes what was drawn with several samples a pixel the picture of another texture of the same size.</summary>
    public void ResolveInto(ChipTexture picture)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved);
        // Lends the framebuffer the other texture for the length of one Resolve, which saves a
        // second copy.
        Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, picture.Handle, 0);
        Resolve();
        // Resolve has left the resolved framebuffer bound, so this puts the target's own texture
        // back in it.
        Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Handle, 0);
    }

    public override void Dispose()
    {
        // Without samples both names are equal, and OpenGL ignores the second as already deleted.
        Gl.DeleteFramebuffers([resolved, drawn]);
        Gl.DeleteRenderbuffers([.. buffers]);
        base.Dispose();
    }

    /// <summary>
    /// Attaches to the framebuffer that is bound at the time. With 0 samples the storage is that of
    /// an ordinary renderbuffer.
    /// </summary>
    void AddBuffer(GLEnum attachment, GLEnum format)
    {
        buffers.Add(Gl.GenRenderbuffer());
        Gl.BindRenderbuffer(GLEnum.Renderbuffer, buffers[^1]);
        Gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)Samples, format, (uint)Width, (uint)Height);
        Gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffers[^1]);
    }
}
