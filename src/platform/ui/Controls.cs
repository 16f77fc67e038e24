namespace Farwild.Platform;

/// <summary>
/// A widget that answers to the pointer. What is drawn below it brightens under hover and focus, and dips when pressed.
/// </summary>
public abstract class Control : Widget
{
    const float DoubleTapSeconds = 0.3f;
    const float LiftPerFrame = 0.34f;

    /// <summary>How far apart, in units, the two taps of a double tap may land: about a thumb's breadth on a phone.</summary>
    const float DoubleTapReach = 80;

    float lastTap = float.NegativeInfinity;
    Vector2 lastTapAt;

    /// <summary>Raised by a press that follows another closely.</summary>
    public event Action? DoubleTapped;

    /// <summary>Raised when the mouse comes onto the control.</summary>
    public event Action? Entered;

    public override bool Covers => true;
    public bool Focused { get; set; }
    public bool Hovered { get; private set; }
    public bool Held { get; internal set; }

    /// <summary>Whether hover and press show. Off for touch areas and scrolling views.</summary>
    public bool Lively { get; init; } = true;

    /// <summary>Eases from -1, pressed, through 0 to 1, hovered or focused.</summary>
    internal float Lift { get; private set; }

    internal virtual void Step()
    {
        float atRest = Hovered || Focused ? 1 : 0;
        Lift = Scalar.Approach(Lift, Held ? -1 : atRest, LiftPerFrame);
    }

    internal void Hover(bool over)
    {
        Hovered = over;
        if (over)
            Entered?.Invoke();
    }

    /// <param name="point">Where the finger came down, in the control's units.</param>
    internal void CountTap(Vector2 point)
    {
        bool second = Engine.Clock.Time - lastTap <= DoubleTapSeconds
            && Vector2.Distance(point, lastTapAt) <= DoubleTapReach;
        (lastTap, lastTapAt) = (second ? float.NegativeInfinity : Engine.Clock.Time, point);
        if (second)
            DoubleTapped?.Invoke();
    }

    /// <summary>
    /// A finger that dragged before it lifted made no tap, so landing again at once, as a thumb does to drag further,
    /// is no double tap.
    /// </summary>
    internal void ForgetTap() => lastTap = float.NegativeInfinity;

    /// <summary>Points are given from the control's centre, in its own units.</summary>
    protected internal virtual void OnPress(Vector2 point) { }

    protected internal virtual void OnDrag(Vector2 point, Vector2 motion) { }

    protected internal virtual void OnRelease(bool inside) { }
}

public class Button : Control
{
    public event Action? Pressed;
    public event Action? Released;
    public event Action? Clicked;

    /// <summary>Keys that click the button while it is shown, for when the cursor is locked.</summary>
    public Key[] Shortcuts { get; init; } = [];

    public Sound? ClickSound { get; init; }
    public float ClickVolume { get; init; } = 1;

    public virtual void Click()
    {
        if (ClickSound is not null)
            Engine.PlayOnce(ClickSound, ClickVolume);
        Clicked?.Invoke();
    }

    protected internal override void OnPress(Vector2 point) => Pressed?.Invoke();

    protected internal override void OnRelease(bool inside)
    {
        Released?.Invoke();
        if (inside)
            Click();
    }
}

/// <summary>A switch, which shows its mark while it is on.</summary>
public sealed class Toggle(Node mark) : Button
{
    public event Action<bool>? Changed;

    public bool On
    {
        get => mark.Active;
        set
        {
            if (mark.Active == value)
                return;

            mark.Active = value;
            Changed?.Invoke(value);
        }
    }

    public override void Click()
    {
        On = !On;
        base.Click();
    }
}

/// <summary>A value between two ends, chosen by dragging a handle along the control's width.</summary>
public sealed class Slider(Node handle, float min, float max) : Control
{
    public event Action<float>? Changed;

    public float Range => max - min;

    /// <summary>A bar that is stretched from the low end as far as the handle.</summary>
    public Node? Fill { get; init; }

    public float Value
    {
        get => Math.Clamp(field, min, max);
        set
        {
            float held = Math.Clamp(value, min, max);
            if (held == Value)
                return;

            field = held;
            PlaceHandle();
            Changed?.Invoke(held);
        }
    }

    protected override void OnWake() => PlaceHandle();

    protected internal override void OnPress(Vector2 point) => Value = Scalar.Lerp(min, max, point.X / Size.X + 0.5f);

    protected internal override void OnDrag(Vector2 point, Vector2 motion) => OnPress(point);

    void PlaceHandle()
    {
        float share = Scalar.Fraction(min, max, Value);
        handle.LocalPosition = Vector3.UnitX * (share - 0.5f) * Size.X;
        Fill?.LocalScale = new(share, 1, 1);
    }
}

/// <summary>A button that shows the chosen one of several texts and opens a list of them all.</summary>
public sealed class Dropdown : Button
{
    readonly Label caption;
    readonly Node list;
    readonly Button[] rows;
    readonly string[] choices;

    /// <param name="list">A hidden node with one button below it for each choice.</param>
    public Dropdown(Label caption, Node list, string[] choices)
    {
        this.caption = caption;
        this.list = list;
        this.choices = choices;
        caption.Text = choices[0];
        rows = [.. list.AllBelow<Button>()];
        foreach (var (index, row) in rows.Index())
            row.Clicked += () => (Open, Value) = (false, index);
    }

    public event Action<int>? Changed;

    public bool Open
    {
        get => list.Active;
        set => list.Active = value;
    }

    public Button ChosenRow => rows[Value];

    public int Count => choices.Length;

    public Button Row(int index) => rows[index];

    public int Value
    {
        get;
        set
        {
            int held = Math.Clamp(value, 0, choices.Length - 1);
            if (held == field)
                return;

            field = held;
            caption.Text = choices[held];
            Changed?.Invoke(held);
        }
    }

    public override void Click()
    {
        Open = !Open;
        base.Click();
    }

    /// <summary>A press anywhere but on the button or its list closes the list.</summary>
    internal void NoticePress(Widget? pressed) =>
        Open &= pressed == this || list.AllBelow<Widget>().Contains(pressed);

    protected override void OnDisable() => Open = false;
}

/// <summary>A window on a wider row, which is moved by dragging, also from a control in it, and by the wheel.</summary>
public sealed class ScrollView(Widget content) : Control
{
    const float WheelStep = 160;
    const float GlideShare = 0.3f;

    float stillToGlide;

    /// <summary>Raised with the new <see cref="Offset"/>.</summary>
    public event Action<float>? Moved;

    /// <summary>The greatest <see cref="Offset"/>.</summary>
    public float Travel => MathF.Max(content.Size.X - Size.X, 0);

    /// <summary>How far the row has been moved to the left.</summary>
    public float Offset
    {
        get => -content.Node.LocalPosition.X;
        set
        {
            float held = Math.Clamp(value, 0, Travel);
            if (held == Offset)
                return;

            content.Node.LocalPosition = -Vector3.UnitX * held;
            Moved?.Invoke(held);
        }
    }

    protected internal override void OnDrag(Vector2 point, Vector2 motion) => Offset -= motion.X;

    /// <summary>Eases the row a distance to the left.</summary>
    public void Glide(float distance) => stillToGlide += distance;

    internal void Roll(float notches) => Glide(-notches * WheelStep);

    internal override void Step()
    {
        base.Step();
        float stride = MathF.Abs(stillToGlide) < 1 ? stillToGlide : stillToGlide * GlideShare;
        Offset += stride;
        stillToGlide -= stride;
    }
}

/// <summary>
/// An on-screen stick that steers two axes by how far its knob is pushed from the middle. A finger that rests on it
/// trembles, and one that pushes it sideways strays a little up or down: neither is taken as a push of its own.
/// </summary>
public sealed class Stick(string horizontal, string vertical, Node knob) : Control
{
    /// <summary>How far the finger may wander from the middle, as a share of a full push, before the stick moves.</summary>
    public const float Tremor = 0.08f;

    /// <summary>A push within this many degrees of one of the four ways is taken as straight along it.</summary>
    public const float StraySnapDegrees = 20;

    static readonly float StraySnap = MathF.Tan(StraySnapDegrees * MathF.PI / 180);

    protected override void OnDisable() => Steer(Vector2.Zero);

    protected internal override void OnPress(Vector2 point) => OnDrag(point, Vector2.Zero);

    protected internal override void OnDrag(Vector2 point, Vector2 motion)
    {
        Vector2 push = point / MathF.Max(point.Length(), Size.X / 3);
        knob.LocalPosition = new Vector3(push * Size.X / 4, 0);
        Steer(Steady(push));
    }

    protected internal override void OnRelease(bool inside)
    {
        knob.LocalPosition = Vector3.Zero;
        Steer(Vector2.Zero);
    }

    /// <summary>The push less the tremor, each way's share of it kept, and a stray from an axis put back on it.</summary>
    static Vector2 Steady(Vector2 push)
    {
        float length = push.Length();
        if (length <= Tremor)
            return Vector2.Zero;

        Vector2 steady = push * (Scalar.Fraction(Tremor, 1, length) / length);
        if (MathF.Abs(steady.Y) < MathF.Abs(steady.X) * StraySnap)
            return new(MathF.CopySign(steady.Length(), steady.X), 0);
        if (MathF.Abs(steady.X) < MathF.Abs(steady.Y) * StraySnap)
            return new(0, MathF.CopySign(steady.Length(), steady.Y));
        return steady;
    }

    void Steer(Vector2 value)
    {
        Engine.Input.Steer(horizontal, value.X);
        Engine.Input.Steer(vertical, value.Y);
    }
}

/// <summary>
/// A touch area that turns the view by the finger's travel, as a mouse does, so that a drag turns it in proportion to
/// its length. The finger's tremor where it comes down is not taken as a drag.
/// </summary>
public sealed class LookPad : Control
{
    /// <summary>How far, in units, a finger may wander from where it came down before the pad takes it up.</summary>
    public const float Tremor = 4;

    Vector2 downAt;
    bool dragging;

    protected internal override void OnPress(Vector2 point) => (downAt, dragging) = (point, false);

    protected internal override void OnDrag(Vector2 point, Vector2 motion)
    {
        if (!dragging)
        {
            Vector2 away = point - downAt;
            float beyond = away.Length() - Tremor;
            if (beyond <= 0)
                return;

            dragging = true;
            motion = away * (beyond / away.Length());
        }

        Engine.Input.ReportDrag(motion);
    }
}
