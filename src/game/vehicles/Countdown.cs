namespace Farwild.Game.Vehicles;

/// <summary>A digit that hangs in the world, faces the camera and counts down to nothing.</summary>
public sealed class Countdown(Model digit, Texture[] SpinCountNosTexture, Node camera, int framesPerDigit)
{
    int wait;

    public Node Node => digit.Node;
    public bool Running => Node.Active;

    /// <summary>Turns to the camera about the vertical only, so that it stands straight over what it times.</summary>
    public bool Upright { get; init; }
    public int EnterCounterNo { get; private set; }

    public void Start(int from)
    {
        (EnterCounterNo, wait) = (from, 0);
        Node.Active = true;
        Show();
    }

    public void Stop() => Node.Active = false;

    /// <returns>Whether it ran out in this frame.</returns>
    public bool Step()
    {
        if (!Running)
            return false;

        wait++;
        if (wait >= framesPerDigit)
            (EnterCounterNo, wait) = (EnterCounterNo - 1, 0);
        Node.Active = EnterCounterNo > 0;
        Show();
        return !Running;
    }

    void Show()
    {
        digit.Surface.Texture = SpinCountNosTexture[EnterCounterNo];
        Node.Face(Upright ? camera.Position with { Y = Node.Position.Y } : camera.Position);
    }
}
