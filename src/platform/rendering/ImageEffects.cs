namespace Farwild.Platform;

// Each of these works on the finished picture of the camera on its node, for as long as it is enabled.

/// <summary>Lets the brightest parts of the picture glow over their surroundings.</summary>
public sealed class Bloom : Component;

/// <summary>Streaks the sky's light out from the sun, through whatever stands before it.</summary>
public sealed class SunRays : Component;

/// <summary>Strings discs of light across the picture while the sun is in sight.</summary>
public sealed class LensFlare : Component;

/// <summary>Draws drifting fog over the picture.</summary>
public abstract class Haze : Behaviour
{
    public Color Color = Color.White;
    public float HorizontalSpeed = 0.2f;
    public float VerticalSpeed;

    /// <summary>How many wisps fit across the picture.</summary>
    public float Size = 1;

    public float Density = 2;
}

/// <summary>Shows the picture as an image intensifier does: in one colour, grainy and bulging.</summary>
public abstract class Intensifier : Component
{
    public float contrast = 2;
    public float brightness = 1;
    public Color duskmoorVisionColor = Color.White;
    public float distortion = 0.2f;
    public float scale = 0.8f;
    public float randomValue;

    /// <summary>Multiplies the picture.</summary>
    public Texture? vignetteTexture;
}
