namespace Farwild.Game.Core;

/// <summary>
/// The red that a wound throws over the view. It lies heaviest on the edge that faces whatever struck, and keeps to
/// that edge as the view turns, so that a player knows which way to look.
/// </summary>
public sealed class HurtFlash : Behaviour
{
    public const float Seconds = 1.2f;

    /// <summary>The share of the flash, at its end, in which it fades; until then it is at its full.</summary>
    const float FadingShare = 0.6f;

    /// <summary>How much of a flash that has a side still lies all round the view.</summary>
    public const float AllRound = 0.3f;

    /// <summary>A striker nearer than this, or right overhead, has no side.</summary>
    const float SidelessWithin = 0.25f;

    /// <summary>Fades the flash as a whole.</summary>
    public Group Fade;

    /// <summary>The red of the four edges at once.</summary>
    public Picture Round;

    public Picture Left;
    public Picture Right;
    public Picture Ahead;
    public Picture Behind;

    Vector3? striker;
    Node? ranger;
    Node? view;
    float remaining;

    public bool Showing => remaining > 0;

    /// <summary>Begins a flash; without a striker it is red all round.</summary>
    /// <param name="view">Whose heading says which edge is which.</param>
    public void Play(Vector3? from, Node wounded, Node view)
    {
        (striker, ranger, this.view) = (from, wounded, view);
        remaining = Seconds;
        Lay();
    }

    public void End()
    {
        remaining = 0;
        Fade.Alpha = 0;
    }

    /// <summary>The weights of the left, right, ahead and behind edges, for a striker seen from the wounded.</summary>
    public static (float Left, float Right, float Ahead, float Behind) Sides(Vector3 offset, Node view)
    {
        Vector3 flat = offset.Flat;
        if (flat.Length() < SidelessWithin)
            return (0, 0, 0, 0);

        Vector3 toward = Vector3.Normalize(flat);
        float across = Vector3.Dot(toward, Vector3.Normalize(view.Right.Flat));
        float along = Vector3.Dot(toward, Vector3.Normalize(view.Forward.Flat));
        return (MathF.Max(-across, 0), MathF.Max(across, 0), MathF.Max(along, 0), MathF.Max(-along, 0));
    }

    protected override void OnFrame()
    {
        if (!Showing)
            return;

        remaining = MathF.Max(remaining - Engine.Clock.DeltaTime, 0);
        Lay();
    }

    /// <summary>A flash that the view's hiding cut short does not wait there for the view to come back.</summary>
    protected override void OnDisable() => End();

    void Lay()
    {
        Fade.Alpha = Scalar.Smooth(0, FadingShare, remaining / Seconds);
        var (left, right, ahead, behind) =
            striker is { } point && ranger is not null && view is not null
                ? Sides(point - ranger.Position, view)
                : (0, 0, 0, 0);
        bool sided = left + right + ahead + behind > 0;
        Weigh(Round, sided ? AllRound : 1);
        Weigh(Left, left);
        Weigh(Right, right);
        Weigh(Ahead, ahead);
        Weigh(Behind, behind);
    }

    static void Weigh(Picture edge, float weight) => edge.Color = Color.White with { A = weight };
}
