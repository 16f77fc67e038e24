/*
 * Runs a repeating cycle of supply crates, counted in calls of ParachuteUpdate. ArmFirstDrop
 * starts a countdown, at whose end ShowDrop puts a crate in the sky; the ParachuteExplode message
 * bursts it and throws supplies, and ClearDrop later takes the remains away and starts the next
 * countdown. ParachuteOff marks the waiting and ParachuteShot the time after the burst; while a
 * whole crate is out, both are false and no counter runs.
 */
namespace Farwild.Game.Core;

public sealed partial class MainLoop
{
    const float DropHeight = 150;
    const int BurstFrames = 320;
    const float SupplyReach = 1.25f;
    const float SuppliesAboveCrate = 2;
    const int MostSupplies = 3;

    // Where drops appear, and after how many frames; no range includes its upper end.
    static readonly ((int Min, int Max) X, (int Min, int Max) Z) MainDropArea = ((30, 500), (0, 450));
    static readonly ((int Min, int Max) X, (int Min, int Max) Z) OffRoadDropArea = ((-140, 110), (-25, 45));
    static readonly (int Min, int Max) FirstDropDelay = (1200, 12000);
    static readonly (int Min, int Max) LaterDropDelay = (1000, 10000);

    public Node ParachuteObj;
    public Node ParachuteLayer1Obj;
    public Node ParachuteLayer2Obj;
    public Node ParachuteBoxStartTrans;
    public Wreckage ParachuteBox;

    /// <summary>A pistol clip, a fuel can, a medikit and crossbow bolts.</summary>
    public Body[] ParachuteRewardsRigidbody;

    int ParachuteCount;
    int ParachuteExplodeCount;

    /// <summary>The countdown to the next drop is running.</summary>
    public bool ParachuteOff { get; private set; }

    public int ParachuteCountMax { get; private set; }

    /// <summary>The crate has burst, and its pieces are still lying about.</summary>
    public bool ParachuteShot { get; private set; }

    Node ParachuteBoxObj => ParachuteBox.Node;

    [Message]
    public void ParachuteExplode()
    {
        // A second message for the same crate would throw the supplies again and restart the count
        // of the burst.
        if (ParachuteShot)
            return;

        ParachuteShot = true;
        ParachuteExplodeCount = 0;
        ParachuteLayer1Obj.Active = ParachuteLayer2Obj.Active = false;

        Vector3 crate = ParachuteBoxStartTrans.Position;
        // ClearDrop leaves supplies lying, so those not collected from the last crate are taken
        // away here before they are thrown anew.
        HideSupplies();
        // Range leaves out its upper end, so this draws 1 to 3 and takes that many slots from the
        // front: a draw of 2 throws the clip and the fuel can. The array must hold at least
        // MostSupplies bodies, or AsSpan throws.
        foreach (Body supply in ParachuteRewardsRigidbody.AsSpan(0, Engine.Random.Range(1, MostSupplies + 1)))
            Throw(supply, crate + Vector3.UnitY * SuppliesAboveCrate);

        ParachuteBoxObj.Position = crate;
        ParachuteBox.Burst(crate);
    }

    void ArmFirstDrop()
    {
        ParachuteCount = 0;
        ParachuteCountMax = Draw(FirstDropDelay);
        // This also sets ParachuteOff, without which the countdown would not run.
        ClearDrop();
        HideSupplies();
    }

    void ParachuteUpdate()
    {
        // Leaving here halts both counters and the collecting, and they go on from the same
        // numbers afterwards.
        if (Tutorial || OurAIHumanCharController.RangerDead)
            return;

        if (ParachuteOff)
            AwaitDrop();
        if (ParachuteShot)
            AwaitBurstEnd();

        for (int slot = 0; slot < ParachuteRewardsRigidbody.Length; slot++)
        {
            Node supply = ParachuteRewardsRigidbody[slot].Node;
            // Collected supplies are only hidden, so the Active test keeps one from being picked
            // up twice.
            if (supply.Active && supply.DistanceTo(Ranger) < SupplyReach)
                Collect(slot);
        }
    }

    void AwaitDrop()
    {
        ParachuteCount++;
        if (ParachuteCount >= ParachuteCountMax)
            ShowDrop();
    }

    void AwaitBurstEnd()
    {
        ParachuteExplodeCount++;
        // The count starts at 0 and must pass 320, so the pieces go on the 321st call.
        if (ParachuteExplodeCount > BurstFrames)
            ClearDrop();
    }

    void ShowDrop()
    {
        ParachuteOff = false;
        ParachuteCount = 0;
        // The next delay is drawn now, but its count waits until ClearDrop sets ParachuteOff
        // again.
        ParachuteCountMax = Draw(LaterDropDelay);

        var area = OffRoad ? OffRoadDropArea : MainDropArea;
        // Both coordinates are whole numbers; in the main area X runs from 30 to 499 and Z from 0
        // to 449.
        ParachuteObj.Position = new(Draw(area.X), DropHeight, Draw(area.Z));
        ParachuteObj.Active = ParachuteLayer1Obj.Active = ParachuteLayer2Obj.Active = true;
    }

    int Draw((int Min, int Max) range) => Engine.Random.Range(range.Min, range.Max);

    void ClearDrop()
    {
        ParachuteShot = false;
        ParachuteOff = true;
        ParachuteBoxObj.Active = ParachuteObj.Active = false;
    }

    void HideSupplies()
    {
        foreach (Body supply in ParachuteRewardsRigidbody)
            supply.Node.Active = false;
    }

    void Throw(Body supply, Vector3 from)
    {
        Dice dice = Engine.Random;
        supply.Node.Place(from, Angles.Euler(dice.Range(0, 360), dice.Range(0, 360), dice.Range(0, 360)));
        supply.Node.Active = true;
        supply.AddBlast(dice.Range(400, 750), from, radius: 3, upward: 4);
    }

    /// <summary>A thrown supply is gone once the ranger walks into it, whether or not he had room for it.</summary>
    void Collect(int slot)
    {
        AIHumanCharacterController ranger = OurAIHumanCharController;
        ParachuteRewardsRigidbody[slot].Node.Active = false;
        // The cases follow the order of ParachuteRewardsRigidbody, so reordering that array would
        // hand out the wrong supply.
        switch (slot)
        {
            case 0:
                ranger.PickUpGunClip();
                break;
            case 1:
                ranger.PickUpGasCan();
                break;
            case 2:
                ranger.PickUpMediKit();
                break;
            default:
                ranger.PickUpPistolArrows();
                break;
        }
    }
}
