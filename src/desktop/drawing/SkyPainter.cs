using Silk.NET.OpenGL;

namespace Farwild.Desktop.Drawing;

/// <summary>
/// Fills in the sky wherever the solid things of a view have left it open, or are dissolving into it.
/// </summary>
sealed class SkyPainter
{
    const int Sides = 48;

    /// <summary>The stars come out when the sun has sunk to this height.</summary>
    const float StarsBelow = -0.06f;

    /// <summary>Degrees above the horizon; closest where the colour changes fastest.</summary>
    static readonly float[] Rings = [-90, -30, 0, 3, 6, 10, 15, 21, 28, 36, 46, 58, 72, 90];

    /// <summary>A vertex's texture place is its share of the way round and its height in degrees.</summary>
    static readonly Mesh Globe = Mesh.Of(globe =>
    {
        globe.Sheet(Sides, Rings.Length - 1, (_, _) => (Vector3.Zero, Vector3.UnitY));
        for (int i = 0; i < globe.Vertices.Length; i++)
        {
            var (ring, side) = Math.DivRem(i, Sides + 1);
            globe.Vertices[i].Uv = new((float)side / Sides, Rings[ring]);
            globe.Vertices[i].Position = Angles.Euler(-Rings[ring], 360f * side / Sides, 0).Turn(Vector3.UnitZ);
        }
    });

    readonly GL gl;
    readonly Shaders shaders;
    readonly Resources resources;

    /// <summary>The globe is made with the window, so that the first picture with a sky has nothing to make.</summary>
    public SkyPainter(GL gl, Shaders shaders, Resources resources)
    {
        (this.gl, this.shaders, this.resources) = (gl, shaders, resources);
        _ = resources.Meshes[Globe];
    }

    public void Draw(Atmosphere air) => Draw(air, air.ToSun.Y < StarsBelow, Globe);

    /// <summary>
    /// Draws a speck with the starry sky and the plain one, in the state in which the sky is drawn, so that the
    /// driver has compiled both before the first night falls.
    /// </summary>
    public void Rehearse(Atmosphere air, Mesh speck)
    {
        Draw(air, starry: false, speck);
        Draw(air, starry: true, speck);
    }

    void Draw(Atmosphere air, bool starry, Mesh mesh)
    {
        if (air.Clouds is null || air.Skyline is null)
            return;

        resources.Of(air.Clouds).Bind(Sampling.Enlarging);
        resources.Bind(air.Skyline, Sampling.Enlarging, ShaderProgram.SecondUnit);
        ShaderProgram program = shaders.Use("sky", starry ? Features.Starry : Features.None);
        program.Set("sun", new Vector4(air.SunRadius, air.Glare, air.HorizonGlow, air.Overcast));
        program.Set("skylineDegrees", Atmosphere.SkylineDegrees);

        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.OneMinusDstAlpha, BlendingFactor.One);
        resources.Meshes[mesh].Draw();
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }
}
