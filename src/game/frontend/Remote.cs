namespace Farwild.Game.Frontend;

public enum Press { None, A, B, X, Y, Left, Right, Up, Down }

/// <summary>A television's remote or game pad, read as one press a frame, and the focus that it moves.</summary>
/// <param name="frame">What is drawn round the focused control.</param>
public sealed class Remote(Node frame)
{
    const int ResponseTimeCountMax = 13;
    const float SidewaysThreshold = 0.7f;
    const float UprightThreshold = 0.5f;

    int ResponseTimeCount;

    public Control? Focused { get; private set; }

    /// <summary>Ignores the remote for a moment, so that a held stick moves the focus step by step.</summary>
    public void ReTime() => ResponseTimeCount = ResponseTimeCountMax;

    /// <summary>Reads this frame's press. While a video plays, the remote is the video's.</summary>
    public Press UpdateControlStates()
    {
        Input input = frame.Engine.Input;
        ResponseTimeCount = Math.Max(ResponseTimeCount - 1, 0);
        return input.LeftStick switch
        {
            _ when ResponseTimeCount > 0 || frame.Engine.Audio.Paused => Press.None,
            _ when input.Pressed(Actions.A) => Press.A,
            _ when input.Pressed(Actions.B) || input.Pressed(Key.Escape) => Press.B,
            _ when input.Pressed(Actions.X) => Press.X,
            _ when input.Pressed(Actions.Y) => Press.Y,
            { X: < -SidewaysThreshold } => Press.Left,
            { X: > SidewaysThreshold } => Press.Right,
            { Y: > UprightThreshold } => Press.Up,
            { Y: < -UprightThreshold } => Press.Down,
            _ => Press.None,
        };
    }

    public void Focus(Control? control)
    {
        if (control == Focused)
            return;

        Focused?.Focused = false;
        Focused = control;
        control?.Focused = true;
        frame.Active = false;
        frame.SetParent(control?.Node, keepWorldPose: false);
        frame.Active = control is not null;
    }
}

/// <summary>Where each direction leads from one focus: to the first of those numbers that can be used.</summary>
public sealed record FocusMoves(int[]? Up = null, int[]? Down = null, int[]? Left = null, int[]? Right = null)
{
    public int[] Towards(Press press) => press switch
    {
        Press.Up => Up,
        Press.Down => Down,
        Press.Left => Left,
        Press.Right => Right,
        _ => null,
    } ?? [];
}
