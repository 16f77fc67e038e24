/*
 * Draws models, scattered copies, particle cards and trails, all through Use, which picks the
 * shader variant for a surface and a pass, sets culling, depth writing and textures, and makes the
 * program current. The Draw methods then set the uniforms of their own kind and draw, and Count
 * adds up the triangles. Particles and trails are built anew for each draw in shared lists and
 * share one surface, so one draw must be finished before the next begins.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Farwild.Desktop.Drawing;

/// <summary>Draws single models, scattered copies and particles with the surface shader.</summary>
sealed class SurfacePainter(GL gl, Shaders shaders, Resources resources, ShadowMap shadowMap, bool software)
{
    /// <summary>
    /// Each hand-over gives the driver's threads a batch to fill, and they all wait for the slowest of them at its
    /// end: a few large batches keep them busier than many small ones, all the more when other programs share the
    /// cores.
    /// </summary>
    const int TrianglesPerHandOver = 32000;

    /// <summary>Particles fade into the ground within this share of their size.</summary>
    const float SoftShare = 0.2f;

    /// <summary>
    /// Three rows for each bone, reused by each skinned draw; a model with more than MaxBones bones
    /// would overrun it.
    /// </summary>
    readonly Vector4[] boneRows = new Vector4[3 * Model.MaxBones];
    readonly List<Vertex> corners = [];
    readonly List<int> triangles = [];
    readonly ChipMesh particles = new(gl, new Geometry([], []));
    /// <summary>
    /// Its texture and shading are overwritten before each draw of an emitter or a trail, so
    /// nothing may rely on what they were.
    /// </summary>
    readonly Surface smoke = Smoke(null, Shading.Lit);

    /// <summary>Triangles drawn since this was last cleared.</summary>
    public int Triangles { get; set; }

    /// <summary>
    /// Has an effect only without software rendering, and only on pictures that shrink; see Bind.
    /// </summary>
    public bool Anisotropic { get; set; }

    public void Draw(Model model, Surface surface, Mesh mesh, Features pass)
    {
        ShaderProgram program = Use(surface, PassOf(model, pass), model.Lightmap);
        // The matrices of the bones already lead into the world, so a skinned model needs no
        // matrix of its own.
        if (model.Bones.Length > 0)
            program.Set("bones", BoneRows(model.Bones));
        else
            program.Set("model", model.Node.Matrix);
        Count(resources.Meshes[mesh].Draw());
    }

    public void Draw(Scatter scatter, int level, List<Placement> placements, Features pass)
    {
        Surface surface = scatter.Surface;
        Lightmap[] lightmaps = scatter.Lightmaps;
        // Levels beyond the last lightmap share it: with two lightmaps, level 3 takes index 1.
        Lightmap? lightmap = lightmaps.Length > 0 ? lightmaps[Math.Min(level, lightmaps.Length - 1)] : null;
        ShaderProgram program = Use(surface, pass | Features.Scattered, lightmap);
        // Set to 0 rather than left out, since a program keeps its uniforms between draws and
        // would go on swaying with the last surface's value.
        program.Set("sway", surface.Technique == Technique.Waving ? surface.Sway : 0);
        program.Set("solidArea", surface.SolidArea);
        Count(resources.Meshes[scatter.Shape.Details[level].Mesh].Draw(CollectionsMarshal.AsSpan(placements)));
    }

    public void Draw(Emitter emitter, View view)
    {
        corners.Clear();
        triangles.Clear();
        foreach (Particle particle in emitter.Particles)
            AddCard(particle, emitter.Spray, view);

        smoke.Texture = emitter.Spray.Texture;
        smoke.Shading = ShadingOf(emitter.Spray);
        ShaderProgram program = Use(smoke, Features.Soft);
        program.Set("ground", GroundUnder(emitter));
        DrawCorners(program);
    }

    /// <summary>
    /// Builds a ribbon with two corners for each point, left and right of the path. A single point
    /// gives corners but no triangles.
    /// </summary>
    public void Draw(Trail trail)
    {
        corners.Clear();
        triangles.Clear();
        var points = trail.Points;
        for (int i = 0; i < points.Count; i++)
        {
            // The direction at a point runs from its predecessor to its successor; at either end
            // the point itself stands in for the missing one.
            Vector3 along = points[Math.Min(i + 1, points.Count - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            // Falls from 1 for a new point to 0 at an age of Seconds, and with it go the opacity
            // and the width, which moves from Width to Width * Growth. At 0.75 and a Growth of 3,
            // the ribbon is 1.5 times its Width.
            float left = Scalar.Fraction(trail.Seconds, 0, trail.Engine.Clock.Time - points[i].Time);
            float width = trail.Width * float.Lerp(trail.Growth, 1, left);
            Vector3 aside = Vector3.Cross(Vector3.UnitY, along).Unit * width / 2;
            uint color = Vertex.Pack(trail.Color.ToVector() with { W = trail.Color.A * left });
            var corner = new Vertex { Normal = Vector3.UnitY, Color = color };
            corners.Add(corner with { Position = points[i].Position - aside, Uv = new(0, 0.5f) });
            corners.Add(corner with { Position = points[i].Position + aside, Uv = new(1, 0.5f) });
            if (i > 0)
                JoinLastCorners();
        }

        (smoke.Texture, smoke.Shading) = (trail.Texture, Shading.Lit);
        DrawCorners(Use(smoke, Features.None));
    }

    /// <summary>
    /// A software renderer fills pixels on other threads, but only of what has been handed over to them.
    /// </summary>
    void Count(int drawn)
    {
        // Whole division numbers the batch that the total lies in. Going from 31000 to 33000 moves
        // it from 0 to 1 and flushes; one draw that crosses several borders still flushes once.
        int batchesBefore = Triangles / TrianglesPerHandOver;
        Triangles += drawn;
        if (software && Triangles / TrianglesPerHandOver > batchesBefore)
            gl.Flush();
    }

    void JoinLastCorners()
    {
        // Joins the last four corners into two triangles that share the edge 1-2 and wind the same
        // way. In a trail the first two of the four belong to the point before, so six corners
        // give 2, 3, 4 and 4, 3, 5.
        int first = corners.Count - 4;
        foreach (int corner in (ReadOnlySpan<int>)[0, 1, 2, 2, 1, 3])
            triangles.Add(first + corner);
    }

    /// <summary>The plane of the ground under an emitter, divided by the height in which its particles fade.</summary>
    static Vector4 GroundUnder(Emitter emitter)
    {
        Vector3 at = emitter.Node.Position;
        // Without terrain the plane gives 1 for any point, the same as at the full fading height
        // above ground.
        if (emitter.Engine.Physics.Terrain?.Heights is not { } heights)
            return Vector4.UnitW;

        Vector3 up = heights.NormalAt(at.X, at.Z);
        float height = Vector3.Dot(up, at with { Y = heights.HeightAt(at.X, at.Z) });
        // The dot product with a point is its height above the plane in units of the fading
        // height. For a Size of 2 that height is 0.4, so a point 0.2 above the ground gives 0.5.
        // One plane, taken at the emitter, serves all its particles.
        return new Vector4(up, -height) / (emitter.Spray.Size * SoftShare);
    }

    void DrawCorners(ShaderProgram program)
    {
        // The corners are already in world space.
        program.Set("model", Matrix4x4.Identity);
        particles.Fill(
            CollectionsMarshal.AsSpan(corners), CollectionsMarshal.AsSpan(triangles), BufferUsageARB.StreamDraw);
        Count(particles.Draw());
    }

    /// <summary>The surface of particles and trails.</summary>
    public static Surface Smoke(Platform.Texture? texture, Shading shading) =>
        new() { Blended = true, TwoSided = true, Texture = texture, Shading = shading };

    public static Shading ShadingOf(Spray spray) => spray.Glows ? Shading.Glow : Shading.Lit;

    /// <summary>
    /// Decides three things together: whether depth is written, whether the variant is Blended, and
    /// whether a painted picture is cut out instead.
    /// </summary>
    public static bool SeeThrough(Surface surface) =>
        surface.Blended || surface.Shading is Shading.Glow or Shading.Water;

    /// <summary>Makes the chip ready to draw with a surface.</summary>
    public ShaderProgram Use(Surface surface, Features pass, Lightmap? lightmap = null)
    {
        bool depthOnly = (pass & Features.Depth) != 0;
        bool cutout = (FeaturesOf(surface) & Features.Cutout) != 0;
        Features features = VariantOf(surface, pass, lightmap);
        // A pass for depth alone needs the picture only where its holes shape the outline.
        if ((!depthOnly || cutout) && surface.Texture is not null)
            Bind(surface, leafy: cutout && surface.Sway > 0);
        shadowMap.Read(coarsely: software && cutout && surface.Sway > 0);

        if (surface.TwoSided)
            gl.Disable(EnableCap.CullFace);
        else
            gl.Enable(EnableCap.CullFace);

        // A body that fades still hides its own far side.
        gl.DepthMask(!SeeThrough(surface) || (pass & Features.Skinned) != 0);

        // The program must be current before any uniform is set, as Set writes to whichever
        // program is in use.
        ShaderProgram program = shaders.Use("surface", features);
        program.Set("tint", surface.Color.ToVector());
        program.Set("sliding", new Vector4(surface.Offset, surface.Flow, surface.Tiling));
        if (lightmap is not null && (features & (Features.Baked | Features.Grounded)) != 0)
            UseLightmap(program, lightmap);
        if ((features & Features.Coated) != 0)
        {
            // The coat's own alpha is not passed on; its place carries PerMetre.
            program.Set("coat", surface.Coat.Color.ToVector() with { W = surface.Coat.PerMetre });
            program.Set("pattern", (int)surface.Coat.Pattern);
        }

        return program;
    }

    /// <summary>The pass that a model is drawn in, for a pass of the view.</summary>
    public static Features PassOf(Model model, Features pass) =>
        (model.ReceivesShadows ? pass : pass & ~Features.Shadowed) | (model.Bones.Length > 0 ? Features.Skinned : 0);

    /// <summary>The variant of the surface shader that a surface is drawn with.</summary>
    public static Features VariantOf(Surface surface, Features pass, Lightmap? lightmap)
    {
        bool depthOnly = (pass & Features.Depth) != 0;
        bool cutout = (FeaturesOf(surface) & Features.Cutout) != 0;
        // For depth alone, a surface adds nothing to the pass unless it is cut out, which keeps
        // the number of variants small.
        Features features =
            pass | (!depthOnly ? FeaturesOf(surface) : cutout ? Features.Textured | Features.Cutout : 0);
        if (!depthOnly && surface.Technique == Technique.Baked && lightmap is { Index: not Lightmap.None })
            features |= Features.Baked;
        // This must follow the step that adds Baked. Grounded is added afterwards and leaves
        // Shadowed as it is, so a surface may have both.
        if ((features & (Features.Unlit | Features.Baked)) != 0)
            features &= ~Features.Shadowed;
        if (!depthOnly && lightmap is { Index: not Lightmap.None } && SheetOf(lightmap).FromAbove)
            features |= Features.Grounded;
        return features;
    }

    static LightSheet SheetOf(Lightmap lightmap) => lightmap.Engine.Atmosphere.LightSheets[lightmap.Index];

    /// <summary>Leaves lie many deep over a pixel, so in software they are read the quickest way.</summary>
    void Bind(Surface surface, bool leafy)
    {
        ChipTexture picture = resources.Of(surface.Texture!);
        // The first match wins, so a picture that does not shrink is read the same way in software
        // and hardware.
        picture.Bind(
            !picture.Shrinks ? Sampling.Enlarging
            : software ? (leafy ? Sampling.Coarse : Sampling.Smooth)
            : Anisotropic ? Sampling.Slanted
            : Sampling.Seamless);
    }

    void UseLightmap(ShaderProgram program, Lightmap lightmap)
    {
        Atmosphere air = lightmap.Engine.Atmosphere;
        resources.Bind(SheetOf(lightmap).Texture, Sampling.Enlarging, ShaderProgram.SecondUnit);
        program.Set("lightPlace", lightmap.ScaleOffset);
        program.Set("toBakedLight", new Vector4(air.ToBakedLight, 0));
        program.Set("bakedLight", air.BakedLight.ToVector());
    }

    static Features FeaturesOf(Surface surface)
    {
        Features features = surface.Shading switch
        {
            Shading.Unlit => Features.Unlit,
            Shading.Glow => Features.Unlit | Features.Glow,
            Shading.Terrain => Features.Terrain,
            Shading.Water => Features.Water,
            _ => Features.None,
        };
        if (surface.Texture is not null)
            features |= Features.Textured;
        // A painted picture on a solid surface gets Premultiplied and Cutout; on a see-through one
        // it gets Premultiplied and, below, Blended.
        if (surface.Texture is PaintedTexture or Portrait)
            features |= Features.Premultiplied | (SeeThrough(surface) ? 0 : Features.Cutout);
        if (surface.Coat.Pattern != Pattern.None)
            features |= Features.Coated;
        return SeeThrough(surface) ? features | Features.Blended : features;
    }

    ReadOnlySpan<Vector4> BoneRows(Bone[] bones)
    {
        for (int i = 0; i < bones.Length; i++)
        {
            Matrix4x4 skin = bones[i].Node.Matrix;
            // Moves a vertex by -Rest before the bone's matrix applies, so that a vertex at Rest
            // lands on the bone's position. The right side still reads the old translation.
            skin.Translation = Vector3.Transform(-bones[i].Rest, skin);
            // Transposing puts the translation into the W of the first three rows; the fourth is
            // then constant and is left out.
            skin = Matrix4x4.Transpose(skin);
            (boneRows[3 * i], boneRows[3 * i + 1], boneRows[3 * i + 2]) = (skin.X, skin.Y, skin.Z);
        }

        // A view into the shared buffer, valid until the next call.
        return boneRows.AsSpan(0, 3 * bones.Length);
    }

    void AddCard(Particle particle, Spray spray, View view)
    {
        // With a Clearance of 2, a particle is invisible within 1 of the eye and full from 2 on. A
        // Clearance of 0 turns this off.
        float nearness = spray.Clearance > 0
            ? Scalar.Smooth(spray.Clearance / 2, spray.Clearance, Vector3.Distance(particle.Position, view.Eye))
            : 1;
        if (nearness == 0)
            return;

        float size = spray.Size * float.Lerp(1, spray.Growth, particle.Age);
        Quaternion turn = view.Rotation * Angles.Euler(0, 0, particle.Spin);
        // Stays full up to an age of 0.35 and reaches 0 at 1.
        float alpha = spray.Color.A * Scalar.Smooth(1, 0.35f, particle.Age) * nearness;
        uint color = Vertex.Pack(spray.Color.ToVector() with { W = alpha });
        for (int corner = 0; corner < 4; corner++)
        {
            // The low bit is the column and the high bit the row: corners 0 to 3 are (0,0), (1,0),
            // (0,1) and (1,1), the order that JoinLastCorners expects. V runs down while the
            // card's Y runs up, hence the opposite signs below.
            var uv = new Vector2(corner & 1, corner >> 1);
            Vector3 position = particle.Position + turn.Turn(new(uv.X - 0.5f, 0.5f - uv.Y, 0)) * size;
            corners.Add(new Vertex { Position = position, Normal = Vector3.UnitY, Uv = uv, Color = color });
        }

        JoinLastCorners();
    }
}
