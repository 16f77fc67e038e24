using static Farwild.Content.Bodies.Parts;

namespace Farwild.Content.Bodies;

/// <summary>One gait of a body plan, in leg heights.</summary>
/// <param name="Briskness">Its speed beside that of a pendulum as long as the leg.</param>
/// <param name="Stride">The way gone in one cycle.</param>
/// <param name="Contact">The share of a cycle for which a foot is down.</param>
/// <param name="Lift">How high a foot swings.</param>
/// <param name="Strikes">When the feet land: hind left and right, then fore left and right.</param>
sealed record GaitPlan(string Name, float Briskness, float Stride, float Contact, float Lift, params float[] Strikes)
{
    static readonly GaitPlan Walk = new("Stroll", 0.38f, 1.15f, 0.62f, 0.11f, 0, 0.5f, 0.25f, 0.75f);
    static readonly GaitPlan Trot = new("Trot", 0.95f, 1.9f, 0.4f, 0.18f, 0, 0.5f, 0.5f, 0);
    static readonly GaitPlan Gallop = new("Gallop", 2.2f, 3.5f, 0.25f, 0.27f, 0, 0.12f, 0.4f, 0.54f) { Rock = 1 };

    public static readonly GaitPlan[] Runner = [Walk, Trot, Gallop];
    public static readonly GaitPlan[] Bounder =
    [
        Walk,
        Trot,
        Gallop with { Stride = 4, Contact = 0.23f, Rock = 1.5f, Flex = 9 },
    ];
    public static readonly GaitPlan[] Hopper =
        [Walk, new("Hop", 2.2f, 7, 0.16f, 0.45f, 0, 0.03f, 0.5f, 0.55f) { Rock = 2.2f, Flex = 12 }];
    public static readonly GaitPlan[] Ambler =
        [Walk with { Stride = 1, Briskness = 0.3f }, new("Amble", 1.1f, 1.75f, 0.42f, 0.15f, 0, 0.5f, 0.2f, 0.7f)];
    public static readonly GaitPlan[] Crawler =
    [
        new("Crawl", 0.4f, 2.3f, 0.62f, 0.2f, 0, 0.5f, 0.42f, 0.92f) { Snake = 7 },
        new("Scuttle", 1.9f, 4.6f, 0.35f, 0.32f, 0, 0.5f, 0.5f, 0) { Snake = 10 },
    ];
    public static readonly GaitPlan[] Strider =
    [
        new("Stalk", 0.42f, 1.3f, 0.58f, 0.14f, 0, 0.5f),
        new("Jog", 1, 2, 0.42f, 0.2f, 0, 0.5f),
        new("Sprint", 2, 3.2f, 0.29f, 0.3f, 0, 0.5f),
    ];

    /// <summary>How much the body pitches as hind and fore legs take turns.</summary>
    public float Rock { get; init; }

    /// <summary>How many degrees the back curves up and down.</summary>
    public float Flex { get; init; } = 3;

    /// <summary>How many degrees the back curves from side to side.</summary>
    public float Snake { get; init; } = 1.5f;

    public Gait For(Beast beast) =>
        new(Stride * beast.LegHeight, Briskness * MathF.Sqrt(Physics.Gravity * beast.LegHeight), Strikes);

    public void Pose(Poser pose, float phase)
    {
        for (int i = 0; i < pose.Feet.Length; i++)
            Step(pose.Feet[i], Scalar.Wrap(phase - Strikes[i], 1));

        float haste = Scalar.Fraction(0.4f, 2.2f, Briskness);
        if (Rock > 0)
            Bound(pose, phase);
        else
            Tread(pose, phase, haste);
        Carry(pose, phase, haste);
    }

    static float Sine(float cycles) => MathF.Sin(cycles * MathF.Tau);

    /// <summary>On the ground a foot goes back exactly as fast as the body goes on.</summary>
    void Step(Foot foot, float phase)
    {
        float travel = Stride * Contact;
        if (phase < Contact)
        {
            foot.Offset = new Vector3(0, 0, travel * (0.5f - phase / Contact));
            return;
        }

        float swing = (phase - Contact) / (1 - Contact);
        float overshoot = -Sine(swing) * travel * (1 - Contact) * 0.3f;
        float height = MathF.Sin(MathF.Pow(swing, 0.8f) * MathF.PI) * Lift;
        foot.Offset = new Vector3(0, height, travel * (Scalar.Smooth(0, 1, swing) - 0.5f) + overshoot);
        foot.Fold = Moves.Bump(swing, 0, 0.33f, 0.95f) * MathF.Min(35 + Lift * 200, 85);
    }

    void Tread(Poser pose, float phase, float haste)
    {
        float bob = Sine(2 * (phase - Contact / 2) + 0.25f) * (Contact > 0.5f ? 0.012f : -0.028f);
        pose.Move(0, bob - 0.025f - haste * 0.04f, 0);
        pose.Tilt(0, 0, Sine(phase) * (pose.Feet.Length == 2 ? 3 : 1.5f));
        pose.Arch(0, Sine(phase + 0.25f) * Snake);
        pose.Bend(Neck, Sine(2 * phase + 0.1f) * 2.5f);
        pose.Wave(Tail, phase, 12 + Snake * 4);
    }

    void Bound(Poser pose, float phase)
    {
        pose.Move(0, Sine(phase - 0.65f) * 0.04f * Rock - 0.05f, 0);
        pose.Tilt(Sine(phase - 0.38f) * 5 * Rock);
        pose.Arch(Sine(phase - 0.62f) * Flex);
        pose.Bend(Neck, -Sine(phase - 0.45f) * 5 * Rock);
        pose.Wave(Tail, phase, 4, 25);
    }

    /// <summary>
    /// Haste stretches the neck, lifts a hanging tail, lays the ears back and opens a hunter's mouth.
    /// </summary>
    static void Carry(Poser pose, float phase, float haste)
    {
        Beast beast = pose.Beast;
        pose.Stoop(haste * 0.22f);
        pose.Turn(Tail, 0, new(haste * beast.TailRaise, 0, 0));
        pose.Bend(Ear, -haste * 25);
        pose.Bend(Jaw, beast.Grazes ? 0 : haste * 16);
        pose.Wave(Nose, phase, 14, 10);

        float swing = Sine(phase + 0.25f) * (beast.Upright ? 20 + haste * 25 : 5);
        pose.Turn(Arm, 0, new(-swing, 0, 0), new(swing, 0, 0));
        if (!beast.Upright)
            return;

        pose.Turn(Spine, 0, new(haste * 16, -swing / 6, 0));
        pose.Turn(Arm, 1, new(-haste * 60, 0, 0));
        pose.Bend(Neck, -haste * 35);
    }
}
