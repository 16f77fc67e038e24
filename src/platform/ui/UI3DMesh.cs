namespace Farwild.Platform;

/// <summary>Shows a model inside the interface, slowly turning. The host draws it into the view's texture.</summary>
public sealed class UI3DMesh(Action<Node> theMesh, CameraTexture view) : Behaviour
{
    const float Pitch = 10;
    const float FirstYaw = 240;
    const float DegreesPerSecond = 35;

    /// <summary>The model is framed from its side, with room for the other ways that it will face.</summary>
    const float SideYaw = 270;
    const float Margin = 1.2f;

    Studio? studio;
    float shownAt;

    public CameraTexture View => view;

    /// <summary>
    /// The camera that sees the model as it now stands. The model is built when this is first asked for.
    /// </summary>
    public Camera Aim()
    {
        if (studio is null)
        {
            studio = new Studio(theMesh, view.Width, view.Height);
            float face = studio.Camera.OrthographicSize;
            studio.Frame(Pitch, SideYaw, Margin);
            studio.Camera.OrthographicSize = MathF.Max(studio.Camera.OrthographicSize, face);
        }

        float yaw = FirstYaw - DegreesPerSecond * (Engine.Clock.Time - shownAt);
        studio.Camera.Node.Rotation = Angles.Euler(Pitch, yaw, 0);
        return studio.Camera;
    }

    protected override void OnEnable() => ResetData();

    void ResetData() => (studio, shownAt) = (null, Engine.Clock.Time);
}
