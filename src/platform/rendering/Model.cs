namespace Farwild.Platform;

/// <summary>A bone of a skinned model, and where it lies in the model's space at rest, unturned.</summary>
public readonly record struct Bone(Node Node, Vector3 Rest);

/// <summary>A shape drawn at a node, or bent by bones.</summary>
public sealed class Model(Shape shape, Surface? surface = null) : Component
{
    public const int MaxBones = 48;

    int testedFrame = -1;
    bool seen;

    public Shape Shape { get; set; } = shape;
    public Surface Surface { get; set; } = surface ?? new Surface();
    public Bone[] Bones { get; init; } = [];
    public Lightmap? Lightmap { get; set; }
    public bool CastsShadow { get; set; }
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>Casts its shadow and is not itself drawn.</summary>
    public bool ShadowOnly { get; init; }

    /// <summary>
    /// Whether a skinned body fades as an eye comes into it. What can hurt the player stays solid, so that what
    /// strikes him is always seen.
    /// </summary>
    public bool FadesNearEye { get; set; } = true;

    /// <summary>
    /// How far from its joints a body that fades near the eye begins to, as a share of the usual distance. A body that
    /// comes at the lens by chance fades from afar; one that the camera keeps close by choice, as the ranger's own
    /// beside a wall, stays whole until the eye is nearly at its skin.
    /// </summary>
    public float FadeReach { get; set; } = 1;

    /// <summary>How solid the views drawn in the window show the body, the least of them, from 0 to 1.</summary>
    public float ShownInWindow
    {
        get
        {
            float shown = 1;
            foreach (Camera camera in Engine.Live<Camera>())
            {
                if (camera.Target is null && camera.Mask.Has(Node.Layer))
                    shown = MathF.Min(shown, camera.Shows(this));
            }

            return shown;
        }
    }

    /// <summary>A skinned model is where its first bone is.</summary>
    public Vector3 Centre => Bones.Length > 0 ? Bones[0].Node.Position : Node.ToWorld(Shape.Centre);

    public float Radius => Shape.Radius * MathF.Max(Node.Scale.X, MathF.Max(Node.Scale.Y, Node.Scale.Z));

    /// <summary>Whether the model's bounds are in the view of any live camera.</summary>
    public bool Visible
    {
        get
        {
            if (testedFrame != Engine.Clock.Frame)
                (testedFrame, seen) = (Engine.Clock.Frame, InAnyView());
            return Live && seen;
        }
    }

    bool InAnyView()
    {
        foreach (Camera camera in Engine.Live<Camera>())
        {
            if (camera.Mask.Has(Node.Layer) && camera.View.Sees(Centre, Radius))
                return true;
        }

        return false;
    }
}
