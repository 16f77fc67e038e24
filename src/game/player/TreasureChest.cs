/*
 * Runs the chest from its placing to its last reward. Reset picks a spot and hides the rewards,
 * and must come before each new game's checks. TreasureChestCheck then opens the chest once the
 * ranger is near, and counts its own calls as frames to raise and hand over the rewards.
 */
namespace Farwild.Game.Player;

/// <summary>
/// Something that rises out of the chest between two frames after its opening, and is then handed over.
/// </summary>
public sealed record ChestReward(Node Node, int RisesFrom, int TakenAt, Func<bool> PickUp);

/// <summary>The chest that lies somewhere new in each game, and opens for the ranger who finds it.</summary>
public sealed class TreasureChest(
    ClipPlayer TreasureChestAnimation, Node[] TreasureChestSpwanTrans, ChestReward[] rewards)
{
    public const string OpenClip = "TreasureChestOpen";
    public const string ClosedClip = "TreasureChestClosed";

    const float Reach = 2;
    const float RisePerFrame = 0.06f;
    const int DoneAfterFrames = 250;

    int TreasureChestOpenCount;

    public Node TreasureChestObj => TreasureChestAnimation.Node;
    public bool TreasureChestOpened { get; private set; }
    public bool TreasureChestFound { get; private set; }

    public void Reset()
    {
        TreasureChestObj.Place(TreasureChestObj.Engine.Random.Pick(TreasureChestSpwanTrans));
        TreasureChestObj.Active = true;
        foreach (ChestReward reward in rewards)
        {
            reward.Node.Active = false;
            reward.Node.LocalPosition = reward.Node.LocalPosition.Flat;
        }

        TreasureChestOpened = TreasureChestFound = false;
        TreasureChestAnimation.Play(ClosedClip);
    }

    public void TreasureChestCheck(Node ranger)
    {
        if (!TreasureChestOpened && TreasureChestObj.DistanceTo(ranger) < Reach)
            Open();
        if (!TreasureChestOpened || TreasureChestFound)
            return;

        TreasureChestOpenCount++;
        // The loop below still runs on the call that sets this, the 251st, but on none after it,
        // so a reward's TakenAt must not exceed 251.
        TreasureChestFound = TreasureChestOpenCount > DoneAfterFrames;
        foreach (ChestReward reward in rewards)
        {
            // A reward that was not drawn, or was already handed over, is inactive, so PickUp runs
            // only once.
            if (!reward.Node.Active || TreasureChestOpenCount < reward.RisesFrom)
                continue;

            // With RisesFrom 50 and TakenAt 100 it rises on 51 calls, 3.06 in all.
            reward.Node.LocalPosition += Vector3.UnitY * RisePerFrame;
            reward.Node.Active = TreasureChestOpenCount < reward.TakenAt;
            if (!reward.Node.Active)
                reward.PickUp();
        }
    }

    void Open()
    {
        TreasureChestOpened = true;
        TreasureChestOpenCount = 0;
        // Takes from the front of the array, so the first reward is always among them and later
        // ones are rarer.
        foreach (ChestReward reward in rewards.Take(TreasureChestObj.Engine.Random.Range(1, rewards.Length + 1)))
            reward.Node.Active = true;
        TreasureChestAnimation.Play(OpenClip);
        TreasureChestObj.Require<Speaker>().Play();
    }
}
