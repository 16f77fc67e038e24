/*
 * Counts the bottles that Disturb finds hit, swaps each for its shards, and stands them all up
 * again on ResetBottles.
 */
namespace Farwild.Game.Player;

// The tutorial's bottles.
public sealed partial class GunAimer
{
    const int ShardFrames = 150;

    public Node[] Bottle;
    public Wreckage[] BottleSmash;

    /// <summary>Set by the last bottle, and cleared by the guide who reads it.</summary>
    public bool AllBottlesShot;

    public int BootleShotCount { get; private set; }

    public void ResetBottles()
    {
        // Stopped first, or a sweep left from the last round could hide new shards too early.
        StopSequences();
        AllBottlesShot = false;
        BootleShotCount = 0;
        foreach (var (whole, smashed) in Bottle.Zip(BottleSmash))
            (whole.Active, smashed.Node.Active) = (true, false);
    }

    /// <summary>
    /// The index comes from Tags.Bottles, so Bottle and BottleSmash must keep that order.
    /// </summary>
    void Smash(int bottle)
    {
        Bottle[bottle].Active = false;
        BottleSmash[bottle].Burst(Bottle[bottle].Position);
        BootleShotCount++;
        AllBottlesShot = BootleShotCount >= Bottle.Length;
        Start(SweepUp(BottleSmash[bottle].Node));
    }

    static IEnumerable<Wait> SweepUp(Node shards)
    {
        yield return Wait.Frames(ShardFrames);
        shards.Active = false;
    }
}
