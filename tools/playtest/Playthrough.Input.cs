/*
 * Turns the input commands of a script into reports to the engine's keys, axes, mouse and
 * pointers. A report alone changes nothing until a frame runs, so the commands that press, click
 * or drag call Step between one state and the next, while hold, release and axis leave that to
 * later lines. Controls are found through the current layout and must be hittable at their middle
 * before Touch presses them.
 */
namespace Farwild.Playtest;

public sealed partial class Playthrough
{
    const string KeyPrefix = "key:";

    /// <summary>
    /// Down and up each get a frame of their own, so the game runs one frame with the action held
    /// and one after its release.
    /// </summary>
    void Press(string name)
    {
        Report(name, down: true);
        Step();
        Report(name, down: false);
        Step();
    }

    void Report(string name, bool down)
    {
        if (name.StartsWith(KeyPrefix))
            Engine.Input.Report(KeyNamed(name[KeyPrefix.Length..]), down);
        else if (Engine.Input.Bindings.Actions.ContainsKey(name))
            Engine.Input.Report(name, down);
        else
            throw new LineNotUnderstood($"there is no action {name}");
    }

    /// <summary>
    /// Digits need their prefix because Enum.TryParse would take a bare number as the enum's
    /// underlying value: "5" becomes "Digit5", while "tab" is matched whatever its case.
    /// </summary>
    static Key KeyNamed(string name) =>
        Enum.TryParse(int.TryParse(name, out _) ? "Digit" + name : name, ignoreCase: true, out Key key)
            ? key
            : throw new LineNotUnderstood($"there is no key {name}");

    /// <summary>
    /// Mouse motion in pixels, right and down positive, as the window reports it while the cursor is locked; the
    /// next frame takes it.
    /// </summary>
    void MoveMouse(Vector2 pixels)
    {
        if (!Engine.Input.CursorLocked)
            throw new LineFailed("expected the cursor locked, so that the mouse looks, found it free");
        Engine.Input.Report(Analog.MouseX, pixels.X);
        // Script motion counts down as positive and the axis counts up, hence the sign.
        Engine.Input.Report(Analog.MouseY, -pixels.Y);
    }

    void Mouse(Line line)
    {
        MoveMouse(new(line.Number(), line.Number()));
        Step();
    }

    void Steer(string axis, float value)
    {
        if (!Engine.Input.Bindings.Axes.ContainsKey(axis))
            throw new LineNotUnderstood($"there is no axis {axis}");
        Engine.Input.Steer(axis, value);
    }

    void Wander(int frames)
    {
        // The current frame is added to the seed, so a later wander in the same script plays
        // differently, yet a rerun of the script gets the same seeds.
        var wanderer = new Wanderer(Engine, (options.Seed ?? DefaultSeed) + Engine.Clock.Frame);
        for (int frame = 0; frame < frames; frame++)
        {
            wanderer.Play();
            Step();
        }

        wanderer.Rest();
    }

    void Click(string name) => Touch(ControlNamed(name), Vector2.Zero, frames: 1);

    void Drag(string name, Line line)
    {
        line.Take("by");
        Touch(ControlNamed(name), new Vector2(line.Number(), line.Number()), line.Integer());
    }

    Placed ControlNamed(string name)
    {
        Placed[] named =
            [.. Engine.Layout.Arrange().Where(placed => placed.Widget is Control && Bears(placed.Widget.Node, name))];
        if (named.Length == 0)
            throw new LineFailed($"expected a control {name}, found none shown");
        if (!named.Any(Reachable))
            throw new LineFailed($"expected to reach {name}, found it covered or off screen");
        // Several shown controls may bear the name; the last reachable one in layout order is
        // taken.
        return named.Last(Reachable);
    }

    /// <summary>Presses on a control's middle, stays down at an offset from it, and lets go.</summary>
    void Touch(Placed control, Vector2 offset, int frames)
    {
        // The offset is in the control's own units and goes through its matrix, so it scales and
        // turns with the control; a zero offset ends on the middle.
        Vector2 end = Vector2.Transform(offset, control.Matrix);
        Engine.Pointers.Report(Pointers.Mouse, PointerAction.Down, control.Matrix.Translation);
        Step();
        Engine.Pointers.Report(Pointers.Mouse, PointerAction.Move, end);
        // One frame has already passed since the press, so 10 frames means 1 before the move and 9
        // after it; a click's single frame leaves none here.
        Step(frames - 1);
        Engine.Pointers.Report(Pointers.Mouse, PointerAction.Up, end);
        Step();
    }

    bool Reachable(Placed control) => Engine.Pointers.Hit(control.Matrix.Translation)?.Widget == control.Widget;

    /// <summary>
    /// A label's text names only the nearest control above it, so a panel is not taken for the
    /// button inside it.
    /// </summary>
    static bool Bears(Node control, string name) =>
        control.Name == name
        || control.AllBelow<Label>().Any(
            label => label.Live && label.Text == name && label.Node.GetAbove<Control>()?.Node == control);
}
