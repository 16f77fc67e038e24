namespace Farwild.Game.Player;

/// <summary>Sways its node about the place where it starts, with a slow wide wobble and a quick slight one.</summary>
public sealed class CameraShake : Behaviour
{
    public float bigRadius = 3;
    public float bigSpeed = 0.5f;
    public float smallRadius = 0.5f;
    public float smallSpeed = 2;

    Vector3 initPos;
    Noise noiseBigX;
    Noise noiseBigY;
    Noise noiseSmallX;
    Noise noiseSmallY;

    protected override void OnFirstFrame()
    {
        initPos = Node.Position;
        (noiseBigX, noiseBigY) = (new(Engine, bigSpeed), new(Engine, bigSpeed));
        (noiseSmallX, noiseSmallY) = (new(Engine, smallSpeed), new(Engine, smallSpeed));
    }

    protected override void OnFrame()
    {
        float x = noiseBigX.Update() * bigRadius + noiseSmallX.Update() * smallRadius;
        float y = noiseBigY.Update() * bigRadius + noiseSmallY.Update() * smallRadius;
        Node.Position = initPos + new Vector3(x, y, 0);
    }

    /// <summary>A value that wanders smoothly between -1 and 1.</summary>
    sealed class Noise(Engine engine, float speed)
    {
        Vector2 seed = new(engine.Random.Value, engine.Random.Value);

        public float Update()
        {
            seed += new Vector2(speed * engine.Clock.DeltaTime);
            return 2 * Platform.Noise.At(seed.X, seed.Y) - 1;
        }
    }
}

/// <summary>Trails a target from behind and above, catching up with its turns and its height by degrees.</summary>
public abstract class FollowRig : Behaviour
{
    public Node? target;
    public float distance = 10;
    public float height = 5;
    public float heightDamping = 2;
    public float rotationDamping = 3;

    protected override void OnLateFrame()
    {
        if (target is null)
            return;

        float seconds = Engine.Clock.DeltaTime;
        float yaw = Angles.Lerp(Node.Euler.Y, target.Euler.Y, seconds * rotationDamping);
        float level = Scalar.Lerp(Node.Position.Y, target.Position.Y + height, seconds * heightDamping);
        Node.Position = (target.Position - Angles.Outward(yaw) * distance) with { Y = level };
    }
}

/// <summary>A follow rig that keeps its own rotation, and whose target can be sent to either of two spots.</summary>
public sealed class ThundrakSmoothFollow : FollowRig
{
    public Node LeftTarget;
    public Node RightTarget;

    public void FollowLeft() => target?.Position = LeftTarget.Position;

    public void FollowRight() => target?.Position = RightTarget.Position;
}

/// <summary>A follow rig that looks at its target.</summary>
public sealed class ThundrakMenuSmoothFollow : FollowRig
{
    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (target is not null)
            Node.Face(target.Position);
    }
}
