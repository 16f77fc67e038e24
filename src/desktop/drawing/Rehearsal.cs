using Silk.NET.OpenGL;
using static Farwild.Desktop.Drawing.Features;

namespace Farwild.Desktop.Drawing;

/// <summary>
/// Draws a speck with each variant of the surface shader that the built scenes can ask for, and with the night sky,
/// while they load. Drivers finish compiling a shader only when it first draws, which would otherwise make the first
/// minutes of play stutter.
/// </summary>
sealed class Rehearsal(GL gl, Resources resources, SurfacePainter surfaces, SkyPainter sky, ShadowMap shadowMap)
{
    const int SmallestShadowMap = 64;

    static readonly Mesh Speck = new(() => new([default], [0, 0, 0]));
    static readonly Mesh ScatteredSpeck = new(() => Speck.Geometry);

    /// <summary>Stands in for a light sheet, for the variants that read none.</summary>
    static readonly Platform.Texture LightSheet = new PixelTexture(3, 3, (_, _) => Color.White);

    /// <summary>The passes of a view: its shadows, the shadowed near ground, and what lies beyond the shadows.</summary>
    static readonly Features[] Passes = [Depth, Shadowed, None];

    readonly HashSet<Features> known = [];
    readonly Queue<(Surface Surface, Features Pass, Lightmap? Lightmap)> parts = [];
    Atmosphere? air;
    bool skyRehearsed;

    /// <summary>Queues what the models, scatters and particles of a scene are drawn with.</summary>
    /// <remarks>
    /// Light sheets stand in for real-time shadows on weak settings, so whatever has one is rehearsed both ways.
    /// </remarks>
    public void Learn(Scene scene)
    {
        air = scene.Engine.Atmosphere;
        foreach (Node root in scene.Roots)
        {
            foreach (var (surface, pass, lightmap) in root.AllBelow<Component>().SelectMany(PartsOf))
            {
                Surface[] lightings = lightmap is null
                    ? [surface]
                    : [surface with { Technique = Technique.Still }, surface with { Technique = Technique.Baked }];
                foreach (Surface lighting in lightings)
                    parts.Enqueue((lighting, pass, lightmap));
            }
        }
    }

    static IEnumerable<(Surface, Features, Lightmap?)> PartsOf(Component component) => component switch
    {
        Model model => Passes
            .Where(pass => pass == Depth ? model.CastsShadow : !model.ShadowOnly)
            .SelectMany(pass => FadesOf(model, pass)
                .Select(surface => (surface, SurfacePainter.PassOf(model, pass), model.Lightmap))),
        Scatter scatter => Passes
            .Where(pass => pass != Depth || scatter.CastsShadow)
            .SelectMany(pass => scatter.Lightmaps.DefaultIfEmpty()
                .Select(lightmap => (scatter.Surface, pass | Scattered, lightmap))),
        Emitter { Spray: var spray } => [(SurfacePainter.Smoke(spray.Texture, SurfacePainter.ShadingOf(spray)), Soft, null)],
        Trail trail => [(SurfacePainter.Smoke(trail.Texture, Shading.Lit), None, null)],
        _ => [],
    };

    static bool SheetReady(Lightmap? lightmap) =>
        lightmap is not { Index: not Lightmap.None } || lightmap.Index < lightmap.Engine.Atmosphere.LightSheets.Length;

    /// <summary>A body is drawn see-through while it fades in or out.</summary>
    static Surface[] FadesOf(Model model, Features pass) => model.Bones.Length > 0 && pass != Depth
        ? [model.Surface, model.Surface with { Blended = true }]
        : [model.Surface];

    /// <summary>Rehearses one more variant, if any is left.</summary>
    /// <returns>Whether one was.</returns>
    public bool Step(RenderTarget target)
    {
        if (RehearseSky(target))
            return true;
        if (NextPart() is not { } part)
            return false;

        shadowMap.Begin(SmallestShadowMap);
        if ((part.Pass & Depth) == 0)
            target.Begin();
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        if (SurfacePainter.SeeThrough(part.Surface))
            gl.Enable(EnableCap.Blend);

        resources.Bind(LightSheet, Sampling.Enlarging, ShaderProgram.SecondUnit);
        surfaces.Use(part.Surface, part.Pass, part.Lightmap);
        if ((part.Pass & Scattered) != 0)
            resources.Meshes[ScatteredSpeck].Draw([default]);
        else
            resources.Meshes[Speck].Draw();
        return true;
    }

    /// <summary>The next variant not yet rehearsed. One whose light sheet is being made waits at the back.</summary>
    (Surface Surface, Features Pass, Lightmap? Lightmap)? NextPart()
    {
        for (int left = parts.Count; left > 0; left--)
        {
            var part = parts.Dequeue();
            if (!SheetReady(part.Lightmap))
                parts.Enqueue(part);
            else if (known.Add(SurfacePainter.VariantOf(part.Surface, part.Pass, part.Lightmap)))
                return part;
        }

        return null;
    }

    /// <summary>Once, as soon as a world with a sky has been built.</summary>
    /// <returns>Whether it was done now.</returns>
    bool RehearseSky(RenderTarget target)
    {
        if (skyRehearsed || air is not { Clouds: not null, Skyline: not null })
            return false;

        target.Begin();
        gl.Enable(EnableCap.DepthTest);
        sky.Rehearse(air, Speck);
        return skyRehearsed = true;
    }
}
