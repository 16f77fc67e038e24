using Silk.NET.OpenGL;
using Texture = Farwild.Platform.Texture;

namespace Farwild.Desktop.Drawing;

/// <summary>The meshes and textures that are on the graphics chip.</summary>
sealed unsafe class Resources
{
    const int Multisamples = 4;

    /// <summary>What has not been drawn for ten seconds of play is given back, however few pictures they had.</summary>
    const int FramesBetweenSweeps = 300;

    const float DensityInTheWorld = 2;

    readonly GL gl;
    readonly Cache<(Texture Recipe, float Density), ChipTexture> textures;
    readonly Cache<Lettering, ChipTexture> letterings;
    readonly Queue<(Portrait, RenderTarget)> sitters = [];
    int lastSweep;

    public Resources(GL gl)
    {
        FreedMemory.MapLargeBlocksApart();
        this.gl = gl;
        Meshes = new(mesh => new ChipMesh(gl, mesh.Fetch()));
        textures = new(key => Upload(key.Recipe, key.Density));
        letterings = new(lettering => ChipTexture.Take(gl, lettering.Paint(), shrinks: false));
    }

    public Cache<Mesh, ChipMesh> Meshes { get; }

    public ChipTexture Of(Texture texture, float density = DensityInTheWorld)
    {
        ChipTexture onChip = textures[(texture, texture is PaintedTexture ? density : 1)];
        if (texture is WritableTexture { Changed: true } written)
        {
            onChip.Rewrite(written.Pixels);
            written.Changed = false;
        }

        return onChip;
    }

    /// <summary>
    /// Binds a texture to a further unit. Uploading it now does not displace what the first unit holds.
    /// </summary>
    public void Bind(Texture texture, Sampling sampling, int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Of(texture).Bind(sampling, unit);
    }

    public ChipTexture Of(Lettering lettering) => letterings[lettering];

    /// <summary>A portrait that was asked for in the middle of a picture, and is still blank.</summary>
    public bool NextSitter(out (Portrait Portrait, RenderTarget Target) sitter) => sitters.TryDequeue(out sitter);

    public void EndPicture(int frame)
    {
        bool anotherGame = frame < lastSweep;
        if (!anotherGame && frame - lastSweep < FramesBetweenSweeps)
            return;

        lastSweep = frame;

        Meshes.Sweep(static mesh => mesh.Streamed);
        textures.Sweep(static key => key.Recipe is PaintedTexture);
        letterings.Sweep(static _ => true);
        FreedMemory.GiveBack();
    }

    ChipTexture Upload(Texture texture, float density)
    {
        if (texture is PaintedTexture painted)
            return ChipTexture.Take(gl, painted.Paint(density), shrinks: true);

        if (texture is WritableTexture writable)
        {
            fixed (uint* pixels = writable.Pixels)
                return new ChipTexture(gl, texture.Width, texture.Height, pixels);
        }

        if (texture is PixelTexture computed)
        {
            fixed (uint* pixels = computed.Take())
                return new ChipTexture(gl, texture.Width, texture.Height, pixels, repeats: true, shrinks: true);
        }

        uint drawing = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        var target = new RenderTarget(gl, texture.Width, texture.Height, texture is Portrait ? Multisamples : 0);
        target.Resolve();
        gl.ClearBuffer(BufferKind.Color, 0, [0f, 0f, 0f, 0f]);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawing);
        if (texture is Portrait portrait)
            sitters.Enqueue((portrait, target));
        return target;
    }
}
