namespace Farwild.Platform;

/// <summary>A small world of its own in which one model stands, lit and framed for a picture.</summary>
public sealed class Studio
{
    const float Margin = 1.08f;

    public Studio(Action<Node> subject, int width, int height)
    {
        Subject = Engine.Copy(new Template("Subject", subject), Vector3.Zero, Quaternion.Identity);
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
        Frame(pitch: 10, yaw: 240);
    }

    public Engine Engine { get; } = new();
    public Node Subject { get; }
    public Camera Camera { get; }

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

    /// <summary>Where a vertex is, near enough: a skinned one goes with the first of its bones.</summary>
    static Vector3 Posed(Model model, Vertex vertex)
    {
        if (model.Bones.Length == 0)
            return model.Node.ToWorld(vertex.Position);

        Bone bone = model.Bones[vertex.Bones & byte.MaxValue];
        return bone.Node.ToWorld(vertex.Position - bone.Rest);
    }
}
