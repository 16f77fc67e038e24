using Silk.NET.OpenGL;
using SkiaSharp;

namespace Farwild.Desktop.Drawing;

/// <summary>Draws an engine's cameras and interface with OpenGL.</summary>
public sealed class Renderer
{
    const int Multisamples = 4;

    /// <summary>Without a graphics chip, a larger 3D view is drawn at this many pixels and scaled up.</summary>
    const int MostSoftwarePixels = 1280 * 720;

    readonly GL gl;
    readonly Resources resources;
    readonly ViewPainter views;
    readonly Finisher finisher;
    readonly InterfacePainter overlay;
    readonly List<Camera> cameras = [];
    readonly bool software;
    RenderTarget? world;
    bool interfaceRehearsed;
    bool finishRehearsed;
    bool drawnBefore;

    public Renderer(GL gl)
    {
        this.gl = gl;
        ChipName = gl.GetStringS(StringName.Renderer);
        software = ((string[])["llvmpipe", "softpipe", "Software", "Basic Render"]).Any(ChipName.Contains);
        var shaders = new Shaders(gl, software);
        resources = new Resources(gl);
        views = new ViewPainter(gl, shaders, resources, software);
        finisher = new Finisher(gl, shaders, resources, software);
        overlay = new InterfacePainter(gl, shaders, resources);

        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public string ChipName { get; }

    /// <summary>
    /// With this, the window leaves out a skinned body until its mesh is ready, instead of making it.
    /// </summary>
    public Predicate<Mesh> BodyReady { set => views.BodyReady = value; }

    /// <summary>The triangles of the last picture, those of its shadows too.</summary>
    public int Triangles => views.Surfaces.Triangles;

    public void Draw(Engine engine)
    {
        TakePortraits();
        DrawInterfaceModels(engine);
        views.Surfaces.Triangles = 0;
        views.Surfaces.Anisotropic = engine.Quality.Anisotropic;
        RenderTarget target = WorldTarget(engine);
        bool anyView = DrawCameras(engine, target);
        // The first picture is the loading screen's, which should show as soon as the window opens.
        bool rehearsing = drawnBefore && (!anyView || engine.Screen.LoadingPriority == LoadingPriority.High);
        bool rehearsed = rehearsing && views.Rehearsal.Step(target);

        target.Resolve();
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        if (anyView)
            finisher.Draw(target, cameras[^1]);
        if (rehearsing && !finishRehearsed)
        {
            finisher.Rehearse();
            finishRehearsed = true;
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)engine.Screen.Width, (uint)engine.Screen.Height);
        if (!anyView)
            gl.ClearBuffer(BufferKind.Color, 0, [0f, 0f, 0f, 1f]);

        overlay.Draw(engine);
        if (rehearsing && !rehearsed && !interfaceRehearsed)
        {
            overlay.Rehearse(engine);
            interfaceRehearsed = true;
        }

        resources.EndPicture(engine.Clock.Frame);
        drawnBefore = true;
    }

    /// <summary>
    /// Paints, uploads and compiles, in a picture that is not shown, what the interface shows now, so that its first
    /// picture that is shown waits for none of it.
    /// </summary>
    public void Prepare(Engine engine)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)engine.Screen.Width, (uint)engine.Screen.Height);
        overlay.Draw(engine);
        gl.ClearBuffer(BufferKind.Color, 0, [0f, 0f, 0f, 1f]);
    }

    /// <summary>Compiles the shaders that a new scene needs, in the frames that follow while the game loads.</summary>
    public void Rehearse(Scene scene) => views.Rehearsal.Learn(scene);

    /// <summary>The picture of an engine, drawn twice so that its portraits are in it.</summary>
    public SKBitmap Capture(Engine engine)
    {
        Draw(engine);
        Draw(engine);
        return Read(engine.Screen.Width, engine.Screen.Height, SKAlphaType.Opaque);
    }

    /// <summary>The picture that a studio's camera takes.</summary>
    public SKBitmap Capture(Studio studio)
    {
        using var target = new RenderTarget(gl, studio.Camera.Target!.Width, studio.Camera.Target.Height, Multisamples);
        views.Draw(studio.Camera, target);
        target.Resolve();
        return Read(target.Width, target.Height, SKAlphaType.Premul);
    }

    /// <returns>Whether any camera drew for the window.</returns>
    bool DrawCameras(Engine engine, RenderTarget window)
    {
        cameras.Clear();
        cameras.AddRange(engine.LastPictures);
        engine.LastPictures.Clear();
        foreach (Camera camera in engine.Live<Camera>())
            cameras.Add(camera);
        cameras.Sort(
            static (a, b) => a.Target is null == b.Target is null ? a.Depth - b.Depth : a.Target is null ? 1 : -1);

        foreach (Camera camera in cameras)
            views.Draw(camera, camera.Target is null ? window : (RenderTarget)resources.Of(camera.Target));
        return cameras is [.., { Target: null }];
    }

    void DrawInterfaceModels(Engine engine)
    {
        foreach (UI3DMesh model in engine.Live<UI3DMesh>())
            views.Draw(model.Aim(), (RenderTarget)resources.Of(model.View));
    }

    /// <summary>Takes the portraits asked for one after another in one studio, which is let go as the easel is.</summary>
    void TakePortraits()
    {
        Studio? studio = null;
        while (resources.NextSitter(out var sitter))
        {
            var (width, height) = (sitter.Picture.Width, sitter.Picture.Height);
            RenderTarget easel = resources.Easel(width, height);
            studio = Posed(sitter.Portrait, studio, width, height);
            views.Draw(studio.Camera, easel);
            easel.ResolveInto(sitter.Picture);
        }
    }

    /// <summary>A studio with a portrait's subject posed in it: the last one, unless its size differs.</summary>
    static Studio Posed(Portrait portrait, Studio? last, int width, int height)
    {
        if (last?.Camera.Target is not { } picture || (picture.Width, picture.Height) != (width, height))
            return new Studio(portrait.Subject, width, height);

        last.Pose(portrait.Subject);
        return last;
    }

    RenderTarget WorldTarget(Engine engine)
    {
        var size = new Vector2(engine.Screen.Width, engine.Screen.Height);
        if (software)
            size *= MathF.Min(MathF.Sqrt(MostSoftwarePixels / (size.X * size.Y)), 1);

        var wanted = ((int)size.X, (int)size.Y, engine.Quality.AntiAliasing && !software ? Multisamples : 0);
        if (world is not null && (world.Width, world.Height, world.Samples) == wanted)
            return world;

        world?.Dispose();
        return world = new RenderTarget(gl, wanted.Item1, wanted.Item2, wanted.Item3);
    }

    unsafe SKBitmap Read(int width, int height, SKAlphaType alpha)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, alpha);
        gl.ReadPixels(
            0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());

        // OpenGL gives the bottom row first.
        var pixels = new Span<uint>((void*)bitmap.GetPixels(), width * height);
        pixels.Reverse();
        for (int row = 0; row < height; row++)
            pixels.Slice(row * width, width).Reverse();
        return bitmap;
    }
}
