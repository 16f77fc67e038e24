namespace Farwild.Game.Core;

/// <summary>The actions that the game reads, named after a game pad's buttons.</summary>
public static class Actions
{
    public const string A = "A";
    public const string B = "B";
    public const string X = "X";
    public const string Y = "Y";
    public const string LeftTopShoulder = "LeftTopShoulder";
    public const string RightTopShoulder = "RightTopShoulder";
    public const string Map = "Map";
    public const string Sneak = "Sneak";

    extension(Input input)
    {
        /// <summary>
        /// Whether the trigger was pulled in this frame. At a desktop Enter looses no shot, so that a key meant for a
        /// scroll or a dialog that has just gone never fires; elsewhere it stands for the remote's Select, which does.
        /// </summary>
        public bool TriggerPulled(bool desktop) => input.Pressed(A) && !(desktop && input.Pressed(Key.Enter));
    }
}

/// <summary>The axes of the left stick, which moves, and of the right one, which looks.</summary>
public static class Axes
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Horizontal2 = "Horizontal2";
    public const string Vertical2 = "Vertical2";

    extension(Input input)
    {
        public Vector2 LeftStick => new(input.Axis(Horizontal), input.Axis(Vertical));

        /// <summary>The left stick as the wheeled rides read it: steering keys are eased, the throttle's are not.</summary>
        public Vector2 SteeringStick => new(input.AxisWithEasedKeys(Horizontal), input.Axis(Vertical));
        public Vector2 RightStick => new(input.Axis(Horizontal2), input.Axis(Vertical2));
    }
}
