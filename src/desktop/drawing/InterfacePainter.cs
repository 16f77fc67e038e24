using Silk.NET.OpenGL;
using Texture = Farwild.Platform.Texture;

namespace Farwild.Desktop.Drawing;

/// <summary>Draws the pictures and labels of the interface over the 3D view.</summary>
sealed class InterfacePainter(GL gl, Shaders shaders, Resources resources)
{
    /// <summary>
    /// A picture of each kind that the interface draws, plain and round. The driver compiles a variant for each kind
    /// of texture, as they are sampled differently.
    /// </summary>
    static readonly Picture[] StandIns =
    [
        .. ((Texture?[])
        [
            null, new PixelTexture(2, 2, (_, _) => Color.White), new WritableTexture(2, 2, Color.White),
            new PaintedTexture(2, 2, _ => { }), new CameraTexture(2, 2),
        ]).SelectMany(texture => (Picture[])[new() { Texture = texture }, new() { Texture = texture, Round = true }]),
    ];

    /// <summary>Stands for a vertex layout: these shaders make their own corners.</summary>
    readonly uint noVertices = gl.GenVertexArray();

    public void Draw(Engine engine)
    {
        Matrix3x2 toClip = Begin(engine);
        float density = engine.Layout.Scale;
        List<Placed> shown = engine.Layout.Arrange();
        PaintAhead(shown, density);
        foreach (Placed placed in shown)
        {
            if (Drawn(placed) is Picture picture)
                DrawPicture(placed, picture, density, toClip);
            else if (Drawn(placed) is Label label)
                DrawLabel(placed, label, density, toClip);
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Paints together, on all cores, what a screen shows for the first time, so that its first picture waits for
    /// the slowest of its pictures and letterings rather than for them all.
    /// </summary>
    void PaintAhead(List<Placed> shown, float density)
    {
        foreach (Placed placed in shown)
        {
            if (Drawn(placed) is Picture { Texture: PaintedTexture texture })
                resources.Foresee(texture, DensityOf(placed, texture, density));
            else if (Drawn(placed) is Label label)
                resources.Foresee(LetteringOf(placed, label, density));
        }

        resources.PaintForeseen();
    }

    static Widget? Drawn(Placed placed) => placed.Alpha > 0 && InsideClip(placed)
        ? placed.Widget switch
        {
            Picture { Color.A: > 0 } picture => picture,
            Label { Text.Length: > 0 } label => label,
            _ => null,
        }
        : null;

    /// <summary>Draws each kind of picture at no size, so that the driver compiles them before they show.</summary>
    public void Rehearse(Engine engine)
    {
        Matrix3x2 toClip = Begin(engine);
        foreach (Picture picture in StandIns)
        {
            var nowhere = new Placed(picture, Matrix3x2.Identity, Vector2.Zero, Vector4.One, 1, 1, Interactive: false);
            DrawPicture(nowhere, picture, 1, toClip);
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Sets the chip up for the interface; gives the matrix from pixels to the window's clip space.</summary>
    Matrix3x2 Begin(Engine engine)
    {
        gl.BindVertexArray(noVertices);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        var window = new Vector2(engine.Screen.Width, engine.Screen.Height);
        return Matrix3x2.CreateScale(new Vector2(2) / window) * Matrix3x2.CreateTranslation(-Vector2.One);
    }

    static bool InsideClip(Placed placed)
    {
        Vector2 centre = placed.Matrix.Translation;
        float reach = Vector2.TransformNormal(placed.Size, placed.Matrix).Length() / 2;
        return centre.X + reach > placed.Clip.X && centre.X - reach < placed.Clip.Z && placed.Clip.W > placed.Clip.Y;
    }

    void DrawPicture(Placed placed, Picture picture, float density, Matrix3x2 toClip)
    {
        Features features = picture.Texture switch
        {
            null => Features.None,
            PixelTexture or WritableTexture => Features.Textured,
            PaintedTexture => Features.Textured | Features.Premultiplied,
            _ => Features.Textured | Features.Premultiplied | Features.UpsideDown,
        };

        if (picture.Texture is { } texture)
            resources.Of(texture, DensityOf(placed, texture, density)).Bind();
        DrawRectangle(placed, picture.Color, features | (picture.Round ? Features.Round : 0), toClip);
    }

    /// <summary>
    /// Stepping the density keeps a window that is being resized from painting everything again in each frame.
    /// </summary>
    static float DensityOf(Placed placed, Texture texture, float density) =>
        MathF.Ceiling(density * Math.Clamp(placed.Size.X / texture.Width, 0.25f, 2) * 4) / 4;

    static Vector2 PixelsOf(Placed placed, float density) =>
        Vector2.Max(Vector2.Round(placed.Size * density), Vector2.One);

    static Lettering LetteringOf(Placed placed, Label label, float density)
    {
        Vector2 pixels = PixelsOf(placed, density);
        return new(label.Text, label.Style, (int)pixels.X, (int)pixels.Y, density, label.Letters);
    }

    /// <summary>An unscaled label is put on whole pixels, where its letters are sharpest.</summary>
    void DrawLabel(Placed placed, Label label, float density, Matrix3x2 toClip)
    {
        Vector2 pixels = PixelsOf(placed, density);
        resources.Of(LetteringOf(placed, label, density)).Bind();
        Matrix3x2 snapped = placed.Matrix;
        snapped.Translation = Vector2.Round(snapped.Translation - pixels / 2) + pixels / 2;
        DrawRectangle(
            placed with { Matrix = snapped, Size = pixels / density },
            Color.White,
            Features.Textured | Features.Premultiplied,
            toClip);
    }

    void DrawRectangle(Placed placed, Color color, Features features, Matrix3x2 toClip)
    {
        Vector4 clip = placed.Clip;
        gl.Scissor((int)clip.X, (int)clip.Y, (uint)MathF.Max(clip.Z - clip.X, 0), (uint)(clip.W - clip.Y));
        ShaderProgram program = shaders.Use("interface", features);
        program.Set("model", new Matrix4x4(Matrix3x2.CreateScale(placed.Size) * placed.Matrix * toClip));
        program.Set("tint", (color * placed.Brightness).ToVector() with { W = color.A * placed.Alpha });
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }
}
