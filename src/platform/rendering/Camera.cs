namespace Farwild.Platform;

public enum Backdrop
{
    /// <summary>What the cameras before this one drew.</summary>
    None,
    Color,
    Sky,
}

/// <summary>A view of the world. Cameras draw in the order of their depth, into the window or a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The eye's distance from a body's middle, in radii, where the body begins to fade and is gone.</summary>
    const float FadesWithin = 0.9f;
    const float GoneWithin = 0.35f;

    /// <summary>Where a body begins to fade and is gone: the eye's distance in metres from its nearest joint.</summary>
    const float FadesNearJoint = 1.5f;
    const float GoneNearJoint = 0.7f;

    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height of an orthographic view; 0 gives perspective.</summary>
    public float OrthographicSize { get; set; }

    public float Near { get; set; } = 0.15f;
    public float Far { get; set; } = 80;
    public int Depth { get; init; }
    public LayerMask Mask { get; set; } = LayerMask.All;
    public Backdrop Backdrop { get; init; }
    public Color Background { get; init; } = Color.Clear;
    public CameraTexture? Target { get; init; }

    /// <summary>Its texture keeps its last view, even if no picture was drawn while the camera was on.</summary>
    public bool KeepsPicture { get; init; }

    /// <summary>Left, bottom, width and height, as shares of the window.</summary>
    public Vector4 Viewport { get; init; } = new(0, 0, 1, 1);

    /// <summary>Draws without fog or shadows, in white light: for the sky and for maps.</summary>
    public bool Plain { get; set; }

    public float Aspect =>
        Target is null ? Engine.Screen.Aspect * Viewport.Z / Viewport.W : (float)Target.Width / Target.Height;

    public View View => new(
        Node.Position,
        Node.Rotation,
        new Vector2(
            Aspect, 1) * (OrthographicSize > 0 ? OrthographicSize : MathF.Tan(FieldOfView / 2 * Angles.ToRadians)),
        Near,
        Far,
        OrthographicSize > 0);

    /// <summary>
    /// How solid this camera draws a body, from 0 to 1. A body that the eye comes into, such as a bird that swoops past
    /// the lens, fades as it comes, so that its skin is never seen from inside; and so does one that the eye comes up
    /// behind, such as the player's own figure when the camera closes in on it. A camera that draws into a texture
    /// shows all solid, and so does one for what it carries: a portrait is framed close on purpose, and what is held
    /// before the eye is meant to be seen.
    /// </summary>
    public float Shows(Model model)
    {
        float distance = Node.Position.DistanceTo(model.Centre);
        float reach = model.FadeReach;
        if (model.Bones.Length == 0 || !model.FadesNearEye || Target is not null
            || !(distance < model.Radius + FadesNearJoint * reach) || model.Node.IsWithin(Node))
            return 1;

        float shown = Scalar.Smooth(GoneNearJoint * reach, FadesNearJoint * reach, NearestJoint(model));
        float within = distance / (model.Radius * reach);
        if (within < FadesWithin)
            shown = MathF.Min(shown, Scalar.Smooth(GoneWithin, FadesWithin, within));
        return shown;
    }

    float NearestJoint(Model model)
    {
        float nearest = float.MaxValue;
        foreach (Bone bone in model.Bones)
            nearest = MathF.Min(nearest, Node.Position.DistanceTo(bone.Node.Position));
        return nearest;
    }

    protected override void OnDisable()
    {
        if (KeepsPicture)
            Engine.LastPictures.Add(this);
    }
}

/// <summary>What a camera sees. <paramref name="Spread"/> is half the view's width and height one unit ahead.</summary>
public readonly record struct View(
    Vector3 Eye, Quaternion Rotation, Vector2 Spread, float Near, float Far, bool Orthographic)
{
    readonly Matrix4x4 toEye = Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Rotation.Inverted);
    readonly Vector2 slant = Orthographic ? Vector2.One : Vector2.SquareRoot(Vector2.One + Spread * Spread);

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    /// <summary>From the world to a cube from -1 to 1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var lens =
                Matrix4x4.CreateScale(1 / Spread.X, 1 / Spread.Y, (Orthographic ? 2 : Far + Near) / (Far - Near));
            lens.M43 = -(Orthographic ? Far + Near : 2 * Far * Near) / (Far - Near);
            (lens.M34, lens.M44) = Orthographic ? (0, 1) : (1, 0);
            return toEye * lens;
        }
    }

    /// <summary>How far ahead of the eye a point lies.</summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    public bool Sees(Vector3 centre, float radius) => SidesOutside(Vector3.Transform(centre, toEye), radius) == 0;

    /// <summary>
    /// Whether any of a ball may be in view as it is dragged along a line. It errs only towards yes: the line is
    /// left out only when both its ends lie wholly beyond the same side of the view.
    /// </summary>
    public bool MaySee(Vector3 centre, float radius, Vector3 along) =>
        (SidesOutside(Vector3.Transform(centre, toEye), radius)
            & SidesOutside(Vector3.Transform(centre + along, toEye), radius)) == 0;

    /// <returns>A bit for each side of the view that a ball, placed as the eye sees it, lies wholly beyond.</returns>
    int SidesOutside(Vector3 seen, float radius)
    {
        Vector2 reach = Spread * (Orthographic ? 1 : seen.Z) + slant * radius;
        return (seen.Z <= Near - radius ? 1 : 0) | (seen.Z >= Far + radius ? 2 : 0)
            | (seen.X >= reach.X ? 4 : 0) | (-seen.X >= reach.X ? 8 : 0)
            | (seen.Y >= reach.Y ? 16 : 0) | (-seen.Y >= reach.Y ? 32 : 0);
    }
}
