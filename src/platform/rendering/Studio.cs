namespace Farwild.Platform;

/// <summary>A small world of its own in which one model stands, lit and framed for a picture.</summary>
public sealed class Studio
{
    const float Margin = 1.08f;
    const float Pitch = 10;
    const float Yaw = 240;

    public Studio(Action<Node> subject, int width, int height)
    {
        Subject = Built(subject);
        Camera = Engine.Root("Camera").Add(new Camera
        {
            Backdrop = Backdrop.Color,
            Target = new CameraTexture(width, height),
            Near = -100,
            Far = 100,
        });
        Engine.Quality.Shadows = false;
        Engine.Quality.DetailBias = 1000;
        Engine.Atmosphere.ToLight = new Vector3(0.6f, 0.7f, 0.45f).Unit;
        Frame(Pitch, Yaw);
    }

    public Engine Engine { get; } = new();
    public Node Subject { get; private set; }
    public Camera Camera { get; }

    /// <summary>
    /// Puts another model in the last one's place and frames it as a new studio would: one studio can take many
    /// pictures without making a world for each.
    /// </summary>
    public void Pose(Action<Node> subject)
    {
        Subject.DestroyNow();
        Subject = Built(subject);
        Frame(Pitch, Yaw);
    }

    /// <summary>Looks at the subject from a direction, as closely as shows all of it.</summary>
    public void Frame(float pitch, float yaw, float margin = Margin)
    {
        Quaternion rotation = Angles.Euler(pitch, yaw, 0);
        var low = new Vector3(float.MaxValue);
        var high = new Vector3(float.MinValue);
        foreach (Model model in Subject.AllBelow<Model>().Where(model => model.Live))
        {
            foreach (Vertex vertex in model.Shape.Details[0].Mesh.Geometry.Vertices)
            {
                Vector3 seen = rotation.Inverted.Turn(Posed(model, vertex));
                low = Vector3.Min(low, seen);
                high = Vector3.Max(high, seen);
            }
        }

        Vector3 half = (high - low) / 2;
        Camera.Node.Place(rotation.Turn(low + half), rotation);
        Camera.OrthographicSize = MathF.Max(half.Y, half.X / Camera.Aspect) * margin;
    }

    Node Built(Action<Node> subject) => Engine.Copy(new Template("Subject", subject), Vector3.Zero, Quaternion.Identity);

    /// <summary>Where a vertex is, near enough: a skinned one goes with the first of its bones.</summary>
    static Vector3 Posed(Model model, Vertex vertex)
    {
        if (model.Bones.Length == 0)
            return model.Node.ToWorld(vertex.Position);

        Bone bone = model.Bones[vertex.Bones & byte.MaxValue];
        return bone.Node.ToWorld(vertex.Position - bone.Rest);
    }
}
