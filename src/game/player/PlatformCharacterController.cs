namespace Farwild.Game.Player;

/// <summary>Turns the left stick into the ranger's walk direction, as seen from the camera.</summary>
public sealed class PlatformCharacterController : Behaviour
{
    public float walkMultiplier = 0.5f;
    public bool defaultIsWalk;
    public Node CameraTransform;
    public SceneController OurSceneController;
    public NormalCharacterMotor OurNormalCharacterMotor;

    bool WalkModifierHeld =>
        Engine.Input.Held(Key.LeftShift) || Engine.Input.Held(Key.RightShift) || Engine.Input.Held(Actions.Sneak);

    protected override void OnFrame()
    {
        bool free = OurSceneController.RangerCanRun && !OurSceneController.GamePaused;
        if (!free)
            OurNormalCharacterMotor.Halt();

        // Squaring the deflection gives fine control near the stick's centre.
        Vector3 stick = free ? new Vector3(Engine.Input.LeftStick, 0).Limit(1) : Vector3.Zero;
        Vector3 onScreen = CameraTransform.Rotation.Turn(stick * stick.Length());
        Vector3 onGround = Angles.FromTo(-CameraTransform.Forward, Node.Up).Turn(onScreen);
        float pace = WalkModifierHeld != defaultIsWalk ? walkMultiplier : 1;
        OurNormalCharacterMotor.desiredMovementDirection = Node.Rotation.Inverted.Turn(onGround) * pace;
    }
}
