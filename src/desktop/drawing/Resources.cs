using Silk.NET.OpenGL;
using SkiaSharp;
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
    readonly Queue<(Portrait, ChipTexture)> sitters = [];
    readonly List<(PaintedTexture Recipe, float Density)> picturesForeseen = [];
    readonly List<Lettering> letteringsForeseen = [];
    readonly Dictionary<(Texture, float), SKBitmap> picturesAhead = [];
    readonly Dictionary<Lettering, SKBitmap> letteringsAhead = [];
    RenderTarget? easel;
    int lastSweep;

    public Resources(GL gl)
    {
        FreedMemory.MapLargeBlocksApart();
        this.gl = gl;
        Meshes = new(mesh => new ChipMesh(gl, mesh.Fetch()));
        textures = new(key => Upload(key.Recipe, key.Density));
        letterings = new(lettering =>
            ChipTexture.Take(gl, letteringsAhead.Remove(lettering, out SKBitmap? ahead) ? ahead : lettering.Paint(),
                shrinks: false));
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

    /// <summary>Notes a picture that is about to be drawn, to be painted by <see cref="PaintForeseen"/>.</summary>
    public void Foresee(PaintedTexture texture, float density)
    {
        if (!textures.Holds((texture, density)))
            picturesForeseen.Add((texture, density));
    }

    public void Foresee(Lettering lettering)
    {
        if (!letterings.Holds(lettering))
            letteringsForeseen.Add(lettering);
    }

    /// <summary>Paints side by side what has been foreseen, if there is more than one, ready to be uploaded.</summary>
    public void PaintForeseen()
    {
        if (picturesForeseen.Count + letteringsForeseen.Count > 1)
        {
            var pictures = picturesForeseen.Distinct().ToArray();
            var letters = letteringsForeseen.Distinct().ToArray();
            var painted = new SKBitmap[pictures.Length + letters.Length];
            Parallel.For(0, painted.Length, i => painted[i] = i < pictures.Length
                ? pictures[i].Recipe.Paint(pictures[i].Density)
                : letters[i - pictures.Length].Paint());
            foreach (var (index, picture) in pictures.Index())
                picturesAhead[picture] = painted[index];
            foreach (var (index, lettering) in letters.Index())
                letteringsAhead[lettering] = painted[pictures.Length + index];
        }

        picturesForeseen.Clear();
        letteringsForeseen.Clear();
    }

    /// <summary>A portrait that was asked for in the middle of a picture, and is still blank.</summary>
    public bool NextSitter(out (Portrait Portrait, ChipTexture Picture) sitter)
    {
        if (sitters.TryDequeue(out sitter))
            return true;

        easel?.Dispose();
        easel = null;
        return false;
    }

    /// <summary>
    /// Where portraits are drawn one after another. Each keeps only its picture: a whole page of them, each with
    /// its own samples and depths, would have held many times that much at once.
    /// </summary>
    public RenderTarget Easel(int width, int height)
    {
        if (easel is not null && (easel.Width, easel.Height) == (width, height))
            return easel;

        easel?.Dispose();
        return easel = new RenderTarget(gl, width, height, Multisamples);
    }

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
        {
            bool ahead = picturesAhead.Remove((texture, density), out SKBitmap? bitmap);
            return ChipTexture.Take(gl, ahead ? bitmap! : painted.Paint(density), shrinks: true);
        }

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
        ChipTexture made;
        if (texture is Portrait portrait)
        {
            made = new ChipTexture(gl, texture.Width, texture.Height, null);
            Cleared(Easel(texture.Width, texture.Height)).ResolveInto(made);
            sitters.Enqueue((portrait, made));
        }
        else
            made = Cleared(new RenderTarget(gl, texture.Width, texture.Height, samples: 0));

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawing);
        return made;
    }

    RenderTarget Cleared(RenderTarget target)
    {
        target.Begin();
        gl.ClearBuffer(BufferKind.Color, 0, [0f, 0f, 0f, 0f]);
        return target;
    }
}
