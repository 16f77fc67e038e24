namespace Farwild.Game.Player;

/// <summary>Where a body wants to go and to face, and how fast it may.</summary>
public abstract class CharacterMotor : Behaviour
{
    public Node Human;
    public float maxForwardSpeed = 1.5f;
    public float maxBackwardsSpeed = 1.5f;
    public float maxSidewaysSpeed = 1.5f;
    public float maxVelocityChange = 0.2f;
    public float gravity = 10;

    public bool grounded { get; set; }

    /// <summary>In the body's own space, at most 1 long.</summary>
    public Vector3 desiredMovementDirection { get; set => field = value.Limit(1); }

    /// <summary>In world space, at most 1 long; zero lets the body face the way it moves.</summary>
    public Vector3 desiredFacingDirection { get; set => field = value.Limit(1); }

    /// <summary>The speed limits form an ellipse round the body.</summary>
    public Vector3 desiredVelocity
    {
        get
        {
            Vector3 wanted = desiredMovementDirection;
            float stretch = (wanted.Z > 0 ? maxForwardSpeed : maxBackwardsSpeed) / maxSidewaysSpeed;
            Vector3 onCircle = new Vector3(wanted.X, 0, wanted.Z / stretch).Unit;
            float speed = (onCircle with { Z = onCircle.Z * stretch }).Length() * maxSidewaysSpeed;
            return Human.Rotation.Turn(wanted * speed);
        }
    }
}
