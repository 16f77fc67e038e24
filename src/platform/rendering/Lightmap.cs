namespace Farwild.Platform;

/// <summary>A texture of baked sunlight, in its red channel.</summary>
/// <param name="FromAbove">Laid out by world x and z; otherwise by distance from a mesh's axis and height.</param>
public sealed record LightSheet(Texture Texture, bool FromAbove);

/// <summary>Where, among the <see cref="Atmosphere.LightSheets"/>, a baked surface finds its light.</summary>
public sealed class Lightmap : Component
{
    public const int None = -1;

    public int Index { get; set; } = None;

    /// <summary>Two factors and two offsets, which turn a place into one on the sheet.</summary>
    public Vector4 ScaleOffset { get; set; }

    public void Take(Lightmap master) => (Index, ScaleOffset) = (master.Index, master.ScaleOffset);
}
