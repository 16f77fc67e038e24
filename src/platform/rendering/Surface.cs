namespace Farwild.Platform;

public enum Shading
{
    Lit,
    Unlit,

    /// <summary>Unlit, and added to what is behind it.</summary>
    Glow,

    /// <summary>Lit; the texture's four channels are the grain of four layers, mixed by the vertex weights.</summary>
    Terrain,

    /// <summary>Rippled by its texture; a vertex's first texture coordinate is the depth there.</summary>
    Water,
}

/// <summary>How much work goes into scenery.</summary>
public enum Technique
{
    /// <summary>Real-time light, and movement in the wind.</summary>
    Waving,

    /// <summary>Real-time light.</summary>
    Still,

    /// <summary>Light from a <see cref="Lightmap"/> and from one fixed direction.</summary>
    Baked,
}

public enum Pattern { None, Stripes, Patches, Spots, Rosettes, Scales, Fur }

/// <summary>A pattern drawn per pixel from a body's rest position, repeating so many times a metre.</summary>
public readonly record struct Coat(Pattern Pattern, Color Color, float PerMetre);

/// <summary>How a mesh takes the light.</summary>
public sealed record Surface
{
    static readonly Vector4 NoArea = new(1, 1, 0, 0);

    public Shading Shading { get; set; }

    /// <summary>
    /// Multiplies the vertex colours. Its alpha counts only where the surface is <see cref="Blended"/>.
    /// </summary>
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }
    public Coat Coat { get; init; }
    public bool Blended { get; init; }
    public bool TwoSided { get; init; }

    /// <summary>How far the wind moves a point one metre above the root.</summary>
    public float Sway { get; init; }

    /// <summary>
    /// A box of the texture, from its lowest corner to its highest, whose texels stand for solid matter such as bark.
    /// Strewn copies thin out right before the eye, so that leaves that the camera passes through never fill the view;
    /// what is drawn from this box does so only once the eye is nearly in it.
    /// </summary>
    public Vector4 SolidArea { get; init; } = NoArea;

    /// <summary>How fast the texture slides over the mesh, in repeats a second.</summary>
    public float Flow { get; init; }

    /// <summary>Shifts the texture, in repeats.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>On terrain, the texture's repeats in 24 metres.</summary>
    public float Tiling { get; set; } = 4;

    public Technique Technique { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }
}
