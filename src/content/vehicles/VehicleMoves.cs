/*
 * Defines the clips for doors, rifle, windscreen and the bike's lean as tracks that turn a phase
 * into a position or an angle. Rifle and shard tracks find their nodes by name, so the models must
 * use the names "Rifle" and "Shard 0" to "Shard 20".
 */
namespace Farwild.Content.Vehicles;

/// <summary>The clips of the vehicles' own moving parts.</summary>
static class VehicleMoves
{
    const float KickstandRoll = 12;

    static readonly (Vector3 Position, Vector3 Euler) Stowed = (new(0.02f, 1.08f, -0.22f), new(-72, 0, 0));
    static readonly (Vector3 Position, Vector3 Euler) Shouldered = (new(-0.25f, 2.04f, 0.16f), Vector3.Zero);

    public static Clip[] Door { get; } = [Swing(RideClips.DoorEnter, 1.4f), Swing(RideClips.DoorExit, 1.7f)];

    /// <summary>
    /// The stowed clip pins the rifle at its rest. The pick-up moves it between phases 0.35 and
    /// 0.95, the keys at which the rider's PickUpRifle reaches and aims; keep them and the 1.2
    /// seconds in step.
    /// </summary>
    public static Clip[] Rifle { get; } =
    [
        Lift(RideClips.RifleStowed, 0.1f, _ => 0),
        Lift(RideClips.RiflePickUp, 1.2f, phase => Scalar.Smooth(0.35f, 0.95f, phase)),
    ];

    /// <summary>Where each piece of the windscreen starts from.</summary>
    public static Vector3[] Shards { get; } =
        [.. Enumerable.Range(0, 21).Select(shard => new Vector3((shard % 7 - 3) * 0.2f, (shard / 7 - 1) * 0.17f, 0))];

    /// <summary>
    /// SelectMany passes each piece's index to Fall, which gives it two tracks.
    /// </summary>
    public static Clip Shatter { get; } = new(nameof(Shatter), 0.8f, () => [.. Shards.SelectMany(Fall)]);

    /// <summary>A motorbike leans on its stand; a snowmobile stays level.</summary>
    public static Clip[] Bike(bool leans)
    {
        // With 0 here, all three clips hold a snowmobile level.
        float parked = leans ? KickstandRoll : 0;
        return
        [
            Roll(RideClips.BikeGround, parked, parked),
            Roll(RideClips.BikeMount, parked, 0),
            Roll(RideClips.BikeDismount, 0, parked),
        ];
    }

    static Clip Roll(string name, float from, float to) =>
        new(
            name,
            0.5f,
            () => [Track.Euler("", phase => Vector3.UnitZ * float.Lerp(from, to, Scalar.Smooth(0, 1, phase)))]);

    /// <summary>
    /// Opens to 70 degrees in the first fifth, holds, and shuts over the last quarter.
    /// </summary>
    static Clip Swing(string name, float seconds) => new(name, seconds, () =>
        [Track.Euler(
            "", phase => Vector3.UnitY * 70 * (Scalar.Smooth(0, 0.2f, phase) - Scalar.Smooth(0.75f, 1, phase)))]);

    static Clip Lift(string name, float seconds, Func<float, float> raised) => new(name, seconds, () =>
    [
        Track.Position("Rifle", phase => Stowed.Position.Mix(Shouldered.Position, raised(phase))),
        Track.Euler("Rifle", phase => Stowed.Euler.Mix(Shouldered.Euler, raised(phase))),
    ]);

    static Track[] Fall(Vector3 start, int shard)
    {
        // A seed for each shard makes it fall the same way every time; flight is drawn before
        // spin, and swapping them changes both.
        var dice = new Dice(shard + 1);
        // Including the start sends outer pieces further outwards, so the pane spreads as it
        // falls.
        Vector3 flight = start + dice.InSphere() * 0.5f + Vector3.UnitZ * 0.7f;
        Vector3 spin = dice.InSphere() * 700;
        return
        [
            Track.Position($"Shard {shard}", phase => start + flight * phase - Vector3.UnitY * 1.4f * phase * phase),
            Track.Euler($"Shard {shard}", phase => spin * phase + Vector3.UnitZ * 77 * shard),
        ];
    }
}
