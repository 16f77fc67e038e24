namespace Farwild.Platform;

/// <summary>The light, the air and the sky of a world.</summary>
public sealed class Atmosphere
{
    public const float SkylineDegrees = 15;

    public Color Ambient { get; set; } = new(0.56f, 0.58f, 0.64f);
    public Color Sunlight { get; set; } = new(0.66f, 0.58f, 0.44f);

    /// <summary>Towards whichever of the sun and the moon gives the light.</summary>
    public Vector3 ToLight { get; set; } = new Vector3(0.4f, 0.75f, 0.5f).Unit;

    public Vector3 ToSun { get; set; } = Vector3.UnitY;

    public Color FogColor { get; set; } = Color.Hex(0xE9DCC3);
    public float FogStart { get; set; } = 1000;
    public float FogEnd { get; set; } = 2000;

    /// <summary>The sky overhead; towards the horizon it turns into the fog's colour.</summary>
    public Color SkyTint { get; set; } = Color.Hex(0x4F8FD6);

    /// <summary>
    /// All round the sky, from the horizon to the zenith. Alpha is heaped cloud, red and green its light with the sun
    /// to the left and to the right, and blue thin high cloud.
    /// </summary>
    public Texture? Clouds { get; set; }

    /// <summary>
    /// All round the horizon, up to <see cref="SkylineDegrees"/>. Alpha is far land, red how clearly it stands out of
    /// the haze, green how far its slopes face to the right, and blue snow.
    /// </summary>
    public Texture? Skyline { get; set; }

    /// <summary>The strength of the haze round the sun.</summary>
    public float FlareStrength { get; set; }

    /// <summary>The strength of the dazzle close round the sun's disc.</summary>
    public float Glare { get; set; }

    /// <summary>The radius of the sun's disc in radians; the moon stands opposite.</summary>
    public float SunRadius { get; set; } = 0.03f;

    /// <summary>The strength of the glow along the horizon under a low sun.</summary>
    public float HorizonGlow { get; set; }

    /// <summary>From 0 to 1, how far rain clouds have greyed the sky and hidden the sun.</summary>
    public float Overcast
    {
        get => MathF.Max(field, LeastOvercast);
        set;
    }

    /// <summary>Above 0 where the sky never quite clears.</summary>
    public float LeastOvercast { get; set; }

    public LightSheet[] LightSheets { get; set; } = [];
    public Vector3 ToBakedLight { get; set; } = Vector3.UnitY;

    /// <summary>Multiplies the sunlight on baked surfaces.</summary>
    public Color BakedLight { get; set; } = Color.White;

    /// <summary>A soft light that travels with the camera, so that what is near can be made out at night.</summary>
    public Color NearLight { get; set; } = Color.Black;

    public Lamp Lamp { get; set; }

    public IEnumerable<Texture> Textures =>
        LightSheets.Select(sheet => sheet.Texture).Concat(new[] { Clouds, Skyline }.OfType<Texture>());
}

/// <summary>A light that stands in the world, and fades to nothing at its reach.</summary>
public readonly record struct Lamp(Vector3 Position, float Reach, Color Color);

/// <summary>How much work the host puts into a picture.</summary>
public sealed class Quality
{
    /// <summary>Multiplies the distances of all levels of detail.</summary>
    public float DetailBias { get; set; } = 2;

    public bool Shadows { get; set; } = true;
    public int ShadowResolution { get; set; } = 1024;
    public float ShadowDistance { get; set; } = 15;
    public bool Anisotropic { get; set; }
    public bool AntiAliasing { get; set; } = true;
}
