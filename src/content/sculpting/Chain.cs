namespace Farwild.Content.Sculpting;

/// <summary>What a chain does to the skin.</summary>
enum Effect { Adds, Carves, Stains }

/// <summary>A colour on the side of a chain that faces a direction more squarely than a cosine.</summary>
readonly record struct Tint(Vector3 Direction, Color Color, float From);

/// <summary>A run of round-ended cones through points with radii. Every setting returns the chain itself.</summary>
public sealed class Chain
{
    const float UsualBlend = 0.3f;
    const int CurveSteps = 3;

    readonly Frame frame;

    internal Chain(Effect effect, Frame frame, Knots knots, Color color)
    {
        this.frame = frame;
        Effect = effect;
        Color = color;
        Path = Points = frame.Place(knots);
        BlendWidth = Points[0].W * UsualBlend;
    }

    /// <summary>The points in the body's space; of a pair, the right one's.</summary>
    public Vector4[] Points { get; }

    /// <summary>A chain that starts to the right of the middle has a twin on the left.</summary>
    public bool Paired => Points[0].X > 0 && !Lone;

    internal Effect Effect { get; }

    /// <summary>The bone that each link follows.</summary>
    internal BonePlan[] Bones { get; set; } = [];

    internal bool IsLimb { get; init; }
    internal bool Lone { get; private set; }
    internal Color Color { get; private set; }
    internal Color? TipColor { get; private set; }
    internal Vector2 TipRange { get; private set; }
    internal List<Tint> Tints { get; } = [];
    internal Matrix4x4 Stretch { get; private set; } = Matrix4x4.Identity;
    internal float Thinness { get; private set; } = 1;
    internal float BlendWidth { get; private set; }
    internal string Piece { get; private set; } = "";
    internal float Pattern { get; private set; } = 1;
    internal float Grain { get; private set; } = 1;
    internal float Care { get; private set; } = 1;
    internal float Shag { get; private set; }
    internal float FurLength { get; private set; }
    internal Vector3? Comb { get; private set; }

    /// <summary>The points that the skin follows.</summary>
    internal Vector4[] Path { get; private set; }

    public Chain Paint(int rgb) => Paint(Color.Hex(rgb));

    public Chain Paint(Color color) => With(() => Color = color);

    /// <summary>Changes to another colour between two shares of the chain's length.</summary>
    public Chain Tip(int rgb, float from, float to) =>
        With(() => (TipColor, TipRange) = (Color.Hex(rgb), new(from, to)));

    /// <summary>Colours, without pattern, the side that faces a direction more squarely than a cosine.</summary>
    public Chain Facing(Vector3 direction, int rgb, float from = 0.5f) =>
        With(() => Tints.Add(new Tint(frame.Rotation.Turn(direction).Unit, Color.Hex(rgb), from)));

    public Chain Under(int rgb, float from = 0.5f) => Facing(-Vector3.UnitY, rgb, from);

    public Chain Over(int rgb, float from = 0.7f) => Facing(Vector3.UnitY, rgb, from);

    /// <summary>Scales the cross-section along an axis; the points stay where they are.</summary>
    public Chain Squash(Vector3 axis, float factor)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Angles.FromTo(frame.Rotation.Turn(axis), Vector3.UnitX));
        Thinness = MathF.Min(Thinness, factor);
        return With(() => Stretch *= turn * Matrix4x4.CreateScale(1 / factor, 1, 1) * Matrix4x4.Transpose(turn));
    }

    /// <summary>The way from the middle to the skin, for a direction, where the radius is 1.</summary>
    public Vector3 Section(Vector3 direction) => direction / Vector3.TransformNormal(direction, Stretch).Length();

    public Chain Width(float factor) => Squash(Vector3.UnitX, factor);

    public Chain Height(float factor) => Squash(Vector3.UnitY, factor);

    public Chain Depth(float factor) => Squash(Vector3.UnitZ, factor);

    /// <summary>The width of the fillet with the chains before it; of a stain, the width of its edge.</summary>
    public Chain Blend(float width) => With(() => BlendWidth = width * frame.Size);

    /// <summary>Joins a skin of its own, which does not melt into the others: a jaw, an ear, a garment.</summary>
    public Chain Apart(string piece) => With(() => Piece = piece);

    /// <summary>Runs through its points in a curve, without corners.</summary>
    public Chain Curved()
    {
        int links = (Points.Length - 1) * CurveSteps;
        if (Points.Length > 2)
            Path = [.. Enumerable.Range(0, links + 1).Select(step => Spline.Through(Points, (float)step / links))];
        return this;
    }

    /// <summary>Has no twin, though it lies off the middle.</summary>
    public Chain Single() => With(() => Lone = true);

    /// <summary>How strongly the coat's pattern shows on it.</summary>
    public Chain Patterned(float strength) => With(() => Pattern = strength);

    public Chain Plain() => Patterned(0);

    /// <summary>How densely stripes cross it; below 0 for a chain that runs back against its parent.</summary>
    public Chain Stripes(float density) => With(() => Grain = density);

    /// <summary>Keeps more of the triangles, as a face needs.</summary>
    public Chain Fine(float care = 8) => With(() => Care = care);

    /// <summary>Breaks the surface into upright ridges of about this depth.</summary>
    public Chain Shaggy(float depth) => With(() => Shag = depth * frame.Size);

    /// <summary>Covers it with locks of hair that hang down and back.</summary>
    public Chain Furry(float length) => Furry(length, new Vector3(0, -1, -0.6f));

    /// <param name="comb">The way that the locks point; null is along the chain.</param>
    public Chain Furry(float length, Vector3? comb) =>
        With(() => (FurLength, Comb) = (length * frame.Size, comb?.Unit));

    Chain With(Action change)
    {
        change();
        return this;
    }
}
