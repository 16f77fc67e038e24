namespace Farwild.Game.Player;

/// <summary>Turns a body towards its wanted facing and walks it, as long as a camera sees it.</summary>
public sealed class NormalCharacterMotor : CharacterMotor
{
    const float ClimbSmoothing = 0.2f;

    public bool AnimalPause;
    public Model AnimalRenderer;
    public float maxRotationSpeed = 270;
    public bool DontUpdateFacingDirection;

    WalkingBody controller;
    bool firstframe = true;
    float climb;

    /// <summary>Takes all speed away at once.</summary>
    public void Halt() => firstframe = true;

    protected override void OnWake() => controller = Node.Require<WalkingBody>();

    protected override void OnFrame()
    {
        float seconds = Engine.Clock.DeltaTime;
        if (AnimalPause || !AnimalRenderer.Visible || seconds == 0 || Engine.Clock.TimeScale == 0)
            return;

        if (!DontUpdateFacingDirection)
            UpdateFacing(seconds);
        UpdateVelocity(seconds);
    }

    void UpdateFacing(float seconds)
    {
        float insistence = desiredFacingDirection.Length();
        Vector3 wanted =
            Node.Rotation.Turn(desiredMovementDirection) * (1 - insistence) + desiredFacingDirection * insistence;
        if (wanted.Flat.LengthSquared() <= 0.01f)
            return;

        Quaternion before = Node.Rotation;
        float heading =
            Angles.Approach(Angles.Heading(Node.Forward), Angles.Heading(wanted), maxRotationSpeed * seconds);
        Node.Rotation = Angles.Yaw(heading);

        // The wish was given in the body's space before it turned; left alone, it would swing round with the body.
        desiredMovementDirection = (Node.Rotation.Inverted * before).Turn(desiredMovementDirection);
    }

    void UpdateVelocity(float seconds)
    {
        Vector3 velocity = firstframe ? Vector3.Zero : controller.Velocity;
        firstframe = false;
        if (grounded)
            velocity = velocity.Flat.Approach(desiredVelocity, maxVelocityChange);

        // Steep ground slows the walk.
        climb = Scalar.Lerp(climb, controller.Velocity.Y, ClimbSmoothing);
        if (MathF.Abs(climb) > 1)
            velocity /= MathF.Abs(climb);

        velocity.Y -= gravity * seconds;
        controller.Move(velocity * seconds);
        grounded = controller.Grounded;
    }
}
