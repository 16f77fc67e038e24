using Silk.NET.OpenGL;
using static Farwild.Desktop.Drawing.Features;

namespace Farwild.Desktop.Drawing;

/// <summary>
/// Draws a speck with each of the common surfaces while there is no world to show. Drivers finish compiling a shader
/// only when it first draws, which would otherwise hold up the menu and make the first minutes of play stutter.
/// </summary>
sealed class Rehearsal(GL gl, Resources resources, SurfacePainter surfaces, ShadowMap shadowMap)
{
    const int SmallestShadowMap = 64;

    static readonly Mesh Speck = new(() => new([default], [0, 0, 0]));
    static readonly Mesh ScatteredSpeck = new(() => Speck.Geometry);

    // A software renderer compiles anew for textures whose sides are not powers of two, as a land's sheet's are not.
    static readonly Platform.Texture LightSheet = new PixelTexture(3, 3, (_, _) => Color.White);
    static readonly Platform.Texture Grain = new PixelTexture(4, 4, (_, _) => Color.White);
    static readonly Platform.Texture Sprite = new PaintedTexture(4, 4, _ => { });

    static readonly Surface Plain = new();
    static readonly Surface Timber = new() { Texture = Grain };
    static readonly Surface Leaves = new() { Texture = Sprite, TwoSided = true, Sway = 1 };
    static readonly Surface Ground = new() { Texture = Grain, Shading = Shading.Terrain };
    static readonly Surface Lake = new() { Texture = Grain, Shading = Shading.Water };
    static readonly Surface Hide = new() { Coat = new(Pattern.Fur, Color.White, 1) };
    static readonly Surface Smoke = new() { Texture = Grain, Blended = true };

    static readonly (Surface Surface, Features Features)[] Solids =
    [
        (Leaves, Scattered), (Leaves, Scattered | Grounded), (Leaves, None), (Ground, Grounded), (Ground, Scattered),
        (Hide, Skinned), (Plain, Skinned), (Plain, None), (Timber, None),
    ];

    readonly Queue<(Surface Surface, Features Features)> parts = new(
    [
        (Plain, Depth), (Plain, Depth | Skinned), (Plain, Depth | Scattered), (Leaves, Depth),
        (Leaves, Depth | Scattered),
        .. Solids.Select(part => (part.Surface, part.Features | Shadowed)),
        .. Solids,
        (Lake, Shadowed), (Smoke, None), (Smoke with { Shading = Shading.Unlit }, None), (Smoke, Soft),
        (Smoke with { Shading = Shading.Glow }, Soft),
    ]);

    /// <summary>Rehearses one more surface, if any is left.</summary>
    public void Step(RenderTarget target)
    {
        if (!parts.TryDequeue(out var part))
            return;

        shadowMap.Begin(SmallestShadowMap);
        if ((part.Features & Depth) == 0)
            target.Begin();
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        if (SurfacePainter.SeeThrough(part.Surface))
            gl.Enable(EnableCap.Blend);

        resources.Bind(LightSheet, Sampling.Enlarging, ShaderProgram.SecondUnit);
        surfaces.Use(part.Surface, part.Features);
        if ((part.Features & Scattered) != 0)
            resources.Meshes[ScatteredSpeck].Draw([default]);
        else
            resources.Meshes[Speck].Draw();
    }
}
