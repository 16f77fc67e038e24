/*
 * Defines the ranger's clips and walking motions as poses written in code. Holding, Loading and
 * Lobbing turn a few numbers into whole poses, which the clips then use as keys, each placed at a
 * share of the clip's length from 0 to 1. AllWays makes the walks and jogs in eight directions,
 * and CarryingGun puts the armed upper body on those legs. Static fields are set from top to
 * bottom, so a pose has to stand above the clips that read it.
 */
using static Farwild.Content.People.Acting;

namespace Farwild.Content.People;

/// <summary>The ranger's clips on foot.</summary>
public static class RangerMoves
{
    const float Breath = 4;

    /// <summary>The shoulder point that the aimed pistol points away from.</summary>
    public static readonly Vector3 AimPivot = new(0.15f, 1.51f, 0);

    /// <summary>
    /// Runs clockwise from straight ahead in equal steps; AllWays takes the angle from the index,
    /// so the order matters as much as the names.
    /// </summary>
    static readonly string[] Ways =
        ["Forward", "ForwardRight", "Right", "BackRight", "Back", "BackLeft", "Left", "ForwardLeft"];

    static readonly Pose AtEase = new();

    /// <summary>
    /// The chest's yaw of -16 cancels the hips' 16, which leaves the shoulders square to the target
    /// over a turned stance.
    /// </summary>
    static readonly Pose Aiming = Holding(AimPivot with { Z = 0.52f }, default) with
    {
        Hips = new(0, 0.95f, 0),
        HipsTurn = new(0, 16, 0),
        Chest = new(0, -16, 0),
        Head = new(4, 5, -7),
        RightFoot = Reach.Foot(0.18f, 0.1f, -0.14f) with { Turn = new(0, 35, 0) },
        LeftFoot = Reach.Foot(-0.16f, 0.1f, 0.14f),
    };

    /// <summary>
    /// The right hand already grips while the gun is still fully in the holster. In Draw this key
    /// lies between a free hand and a gun that has left the holster, so the gun doesn't move before
    /// it is held.
    /// </summary>
    static readonly Pose Reaching = Holding(Firearms.Holstered, Firearms.HolsteredTurn) with
    {
        Chest = new(4, 10, -5),
        Head = new(8, 0, 4),
        RightHand = new(new(0.26f, 1.02f, -0.06f), new(0.5f, 0, -1)),
        LeftHand = Reach.Hand(-0.2f, 1.05f, 0.18f),
        Grip = new(1, 0, 1),
    };

    static readonly Pose Raising = Holding(new(0.21f, 1.25f, 0.28f), new(25, -10, 0)) with
    {
        LeftHand = Reach.Hand(-0.02f, 1.22f, 0.27f),
        Grip = Vector3.UnitX,
    };

    /// <summary>
    /// The loop lasts two breaths, 8 seconds, and doubling the phase keeps one breath at 4. Cubing
    /// the wave holds the head near the middle for longer and keeps the sign: a wave of 0.5 turns
    /// it 4 degrees, not 16, and only the peak reaches 32.
    /// </summary>
    public static readonly Clip Stand = Loop("Idle", Breath * 2, phase => Breathing(AtEase, phase * 2) with
    {
        Hips = AtEase.Hips + Vector3.UnitX * Wave(phase) * 0.022f,
        HipsTurn = new(0, 0, Wave(phase) * 1.5f),
        Head = new(0, MathF.Pow(Wave(phase), 3) * 32, 0),
    });

    public static readonly Clip Aim = Loop("IdleGun", Breath, phase => Breathing(Aiming, phase));

    public static readonly Motion[] Unarmed = [.. AllWays("NoGun", null), Pace.Sprint.Towards("RunForwardNoGun", 0)];
    public static readonly Motion[] Armed = [.. AllWays("", CarryingGun)];

    public static readonly Clip Draw =
        Once("GunOn", 0.45f, (0, AtEase), (0.3f, Reaching), (0.62f, Raising), (1, Upright));
    public static readonly Clip Holster =
        Once("GunOff", 0.55f, (0, Upright), (0.35f, Raising), (0.68f, Reaching), (1, AtEase));

    /// <summary>
    /// The gun jumps back 7 centimetres within 0.048 seconds (0.2 of 0.24) and takes the rest to
    /// settle. Holding places the hands from the gun, so they go with the kick.
    /// </summary>
    public static readonly Clip Recoil = Once("Fire", 0.24f,
        (0, Upright),
        (0.2f, Holding(AimPivot with { Z = 0.45f }, new(-24, 0, 0)) with { Chest = new(-4, 2, 0), Head = Aiming.Head }),
        (1, Upright));

    /// <summary>
    /// Starts and ends in Upright, so it joins the aim at both ends; between them the left hand
    /// dips to 1.06 high and returns.
    /// </summary>
    public static readonly Clip Reload = Once("Reload", 1.1f,
        (0, Upright),
        (0.2f, Loading(0.1f, 1.3f, 0.3f)),
        (0.42f, Loading(-0.22f, 1.06f, 0.05f)),
        (0.62f, Loading(0.15f, 1.28f, 0.3f)),
        (0.7f, Loading(0.18f, 1.38f, 0.3f)),
        (0.82f, Loading(0.13f, 1.54f, 0.27f)),
        (1, Upright));

    /// <summary>A lob with the left hand, which lets go at 0.52 seconds.</summary>
    public static readonly Clip Throw = Once(RangerClips.Throw, 1,
        (0, Lobbing(new(-0.275f, 0.95f, 0.1f), 0, hold: 1)),
        (0.15f, Lobbing(new(-0.3f, 1, -0.1f), -10)),
        (0.34f, Lobbing(new(-0.32f, 1.08f, -0.36f), -28)),
        (0.58f, Lobbing(new(-0.18f, 1.42f, 0.5f), 22)),
        (0.8f, Lobbing(new(-0.24f, 1.1f, 0.3f), 8)),
        (1, Lobbing(new(-0.275f, 0.95f, 0.1f), 0, hold: 1)));

    /// <summary>
    /// Makes a new array on each read, but the clips in it are the same shared objects.
    /// </summary>
    public static Clip[] Actions => [Draw, Holster, Reload, Recoil, Throw];

    static Pose Upright => Holding(AimPivot with { Z = 0.52f }, default) with { Head = Aiming.Head };

    /// <summary>Both hands on the pistol.</summary>
    static Pose Holding(Vector3 gun, Vector3 turn) => new()
    {
        Gun = gun,
        GunTurn = turn,
        Grip = new(1, 1, 0),
        RightHand = new(gun + Angles.Euler(turn).Turn(new(0.034f, -0.058f, -0.1f)), new(0.55f, -1, 0)),
        LeftHand = new(gun + Angles.Euler(turn).Turn(new(-0.062f, -0.08f, -0.075f)), new(-0.3f, -1, 0)),
    };

    /// <summary>
    /// Only the right hand grips here, which frees the left. The elbow's direction is set by hand
    /// because Reach.Hand takes its side from the sign of x, and would point the left elbow to the
    /// right once the hand crosses the middle, as at x = 0.1.
    /// </summary>
    static Pose Loading(float x, float y, float z) => Holding(new(0.2f, 1.5f, 0.34f), new(-42, -18, -18)) with
    {
        Head = new(12, 14, 0),
        LeftHand = Reach.Hand(x, y, z) with { Joint = new(-1, -0.8f, -0.3f) },
        Grip = Vector3.UnitX,
    };

    /// <summary>
    /// The head turns back by as much as the chest twists, so he keeps looking ahead. Hold is the
    /// left hand's grip on the gun, 0 while it throws.
    /// </summary>
    static Pose Lobbing(Vector3 hand, float twist, float hold = 0) => new()
    {
        Chest = new(twist * 0.2f, twist, 0),
        Head = new(0, -twist, 0),
        LeftHand = new(hand, new(-0.3f, -0.6f, -1)),
        Grip = new(0, hold, 0),
    };

    static Pose Breathing(Pose pose, float phase) => pose with
    {
        Chest = pose.Chest + Vector3.UnitX * Wave(phase) * 1.2f,
    };

    /// <summary>The legs go their way under shoulders that stay square to the aim.</summary>
    static Pose CarryingGun(Pose going, float phase) => Upright with
    {
        Hips = going.Hips,
        HipsTurn = going.HipsTurn,
        Chest = new(2, -going.HipsTurn.Y, -going.HipsTurn.Z),
        RightFoot = going.RightFoot,
        LeftFoot = going.LeftFoot,
    };

    /// <summary>
    /// Right has index 2, which gives 2 * 360 / 8 = 90 degrees. Without a manner the jog is named
    /// Jog, not Run, since RunForwardNoGun is the name of the sprint.
    /// </summary>
    static IEnumerable<Motion> AllWays(string suffix, Func<Pose, float, Pose>? manner) =>
        from gait in new (string Name, Pace Pace)[] { ("Walk", Pace.Walk), (manner is null ? "Jog" : "Run", Pace.Jog) }
        from way in Ways.Index()
        select gait.Pace.Towards(gait.Name + way.Item + suffix, way.Index * 360f / Ways.Length, manner);
}
