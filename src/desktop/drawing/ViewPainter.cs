using Silk.NET.OpenGL;

namespace Farwild.Desktop.Drawing;

/// <summary>
/// Draws what one camera sees: shadows, backdrop, solid things from near to far, then the see-through ones.
/// </summary>
sealed class ViewPainter
{
    /// <summary>Shadows are cast by the level of detail that is drawn this many times farther away.</summary>
    const float ShadowCoarseness = 3;

    /// <summary>How far the shadow map's depths are pushed back, by the slope of a surface and in steps.</summary>
    const float SlopeBias = 1.5f;
    const float DepthBias = 2;

    readonly GL gl;
    readonly SkyPainter sky;
    readonly ShadowMap shadowMap;
    readonly List<(Model Model, Mesh Mesh, float Distance, Surface Surface)> models = [];
    readonly SceneryBatches scenery;

    public ViewPainter(GL gl, Shaders shaders, Resources resources, bool software)
    {
        this.gl = gl;
        sky = new SkyPainter(gl, shaders, resources);
        shadowMap = new ShadowMap(gl);
        Surfaces = new SurfacePainter(gl, shaders, resources, shadowMap, software);
        scenery = new SceneryBatches(Surfaces);
        Rehearsal = new Rehearsal(gl, resources, Surfaces, sky, shadowMap);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, gl.GenBuffer());
        Upload(default);
    }

    public SurfacePainter Surfaces { get; }
    public Rehearsal Rehearsal { get; }
    public Predicate<Mesh> BodyReady { get; set; } = static _ => true;

    public void Draw(Camera camera, RenderTarget target)
    {
        Engine engine = camera.Engine;
        ViewBlock block = ViewBlock.Of(camera);
        bool shadows = engine.Quality.Shadows && !camera.Plain && camera.Target is null;
        if (shadows)
            block = block with { ShadowProjection = DrawShadows(camera, block) };

        target.Begin();
        DrawBackdrop(camera, target);
        Upload(block);
        gl.Enable(EnableCap.DepthTest);
        Features pass = shadows ? Features.Shadowed : Features.None;
        View view = camera.View with { Far = ViewBlock.SightOf(camera) };
        Gather(camera, view, pass, null);
        DrawSolids(pass, ShadowMap.Reach(engine.Quality));
        if (camera.Backdrop == Backdrop.Sky)
            sky.Draw(engine.Atmosphere);
        DrawSeeThrough(camera, view, pass);
    }

    Matrix4x4 DrawShadows(Camera camera, ViewBlock block)
    {
        Quality quality = camera.Engine.Quality;
        View sun = ShadowMap.ViewFor(camera.View, camera.Engine.Atmosphere.ToLight, quality);
        shadowMap.Begin(quality.ShadowResolution);
        Upload(block with { Projection = sun.Projection });
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);

        // Depths are pushed away from the sun the more a surface slants to it, so that it does not shadow itself.
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(SlopeBias, DepthBias);
        Gather(camera, sun, Features.Depth,
            ShadowMap.FallFor(camera.View, ViewBlock.SightOf(camera), camera.Engine.Atmosphere.ToLight, quality));
        DrawSolids(Features.Depth, ShadowMap.Reach(quality));
        gl.Disable(EnableCap.PolygonOffsetFill);
        return sun.Projection;
    }

    void DrawBackdrop(Camera camera, RenderTarget target)
    {
        Vector4 area = camera.Viewport * new Vector4(target.Width, target.Height, target.Width, target.Height);
        Color color = camera.Backdrop == Backdrop.Sky ? Color.Clear : camera.Background;
        gl.Viewport((int)area.X, (int)area.Y, (uint)area.Z, (uint)area.W);
        gl.Scissor((int)area.X, (int)area.Y, (uint)area.Z, (uint)area.W);
        if (area.Z < target.Width || area.W < target.Height)
            gl.Enable(EnableCap.ScissorTest);
        gl.DepthMask(true);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(
            ClearBufferMask.DepthBufferBit | (camera.Backdrop == Backdrop.None ? 0 : ClearBufferMask.ColorBufferBit));
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }

    /// <param name="fall">
    /// For the shadows' pass, where the camera sees shadows: a caster whose shadow falls elsewhere is left out.
    /// </param>
    /// <remarks>
    /// Shadows are drawn from the sun downwards, so that what lies under a nearer caster is not shaded at all.
    /// </remarks>
    void Gather(Camera camera, View view, Features pass, ShadowFall? fall)
    {
        bool casting = pass == Features.Depth;
        Vector3 eye = camera.Node.Position;
        float scale = DetailScale(camera, pass);
        models.Clear();
        foreach (Model model in camera.Engine.Live<Model>())
        {
            bool drawn = casting ? model.CastsShadow : !model.ShadowOnly;
            if (!drawn || !camera.Mask.Has(model.Node.Layer) || !view.Sees(model.Centre, model.Radius)
                || fall?.MayBeSeen(model.Centre, model.Radius) == false)
                continue;

            float distance = eye.DistanceTo(model.Centre);
            if (LevelOf(model.Shape, distance * scale, casting) is not (>= 0 and var level))
                continue;

            Mesh mesh = model.Shape.Details[level].Mesh;
            if (model.Bones.Length == 0 || camera.Target is not null || BodyReady(mesh))
                models.Add(casting
                    ? (model, mesh, view.DepthOf(model.Centre) - model.Radius, model.Surface)
                    : (model, mesh, distance, AsSeen(model, camera)));
        }

        models.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        scenery.Gather(camera, view, scale, fall);
    }

    void DrawSolids(Features pass, float shadowReach)
    {
        Features beyondShadows = pass & ~Features.Shadowed;
        foreach (var (model, mesh, distance, surface) in models)
        {
            scenery.DrawUpTo(MathF.Min(distance, shadowReach), pass);
            scenery.DrawUpTo(distance, beyondShadows);
            if (!SurfacePainter.SeeThrough(surface))
                Surfaces.Draw(model, surface, mesh, distance - model.Radius < shadowReach ? pass : beyondShadows);
        }

        scenery.DrawUpTo(shadowReach, pass);
        scenery.DrawUpTo(float.MaxValue, beyondShadows);
    }

    /// <summary>Water goes first, since splashes, shadows and fading bodies lie over it.</summary>
    void DrawSeeThrough(Camera camera, View view, Features pass)
    {
        gl.Enable(EnableCap.Blend);
        foreach (bool water in (ReadOnlySpan<bool>)[true, false])
        {
            for (int i = models.Count - 1; i >= 0; i--)
            {
                var (model, mesh, _, surface) = models[i];
                if (SurfacePainter.SeeThrough(surface) && surface.Shading == Shading.Water == water
                    && surface.Alpha > 0)
                    Surfaces.Draw(model, surface, mesh, pass);
            }
        }

        foreach (Trail trail in camera.Engine.Live<Trail>())
        {
            if (trail.Points.Count > 1 && camera.Mask.Has(trail.Node.Layer))
                Surfaces.Draw(trail);
        }

        foreach (Emitter emitter in camera.Engine.Live<Emitter>())
        {
            if (!emitter.Particles.IsEmpty && camera.Mask.Has(emitter.Node.Layer))
                Surfaces.Draw(emitter, view);
        }
    }

    static Surface AsSeen(Model model, Camera camera)
    {
        float shown = camera.Shows(model);
        return shown >= 1 ? model.Surface : model.Surface with { Blended = true, Alpha = model.Surface.Alpha * shown };
    }

    /// <summary>
    /// What a distance is multiplied by before a level of detail is chosen; zooming in brings things nearer.
    /// </summary>
    static float DetailScale(Camera camera, Features pass) =>
        (pass == Features.Depth ? 1 : MathF.Max(camera.FieldOfView / 60, 0.4f)) / camera.Engine.Quality.DetailBias;

    public static int LevelOf(Shape shape, float distance, bool casting) =>
        casting && shape.LevelAt(distance * ShadowCoarseness) is >= 0 and var coarse ? coarse : shape.LevelAt(distance);

    void Upload(ViewBlock block) =>
        gl.BufferData<ViewBlock>(BufferTargetARB.UniformBuffer, [block], BufferUsageARB.StreamDraw);
}
