namespace Farwild.Game.Core;

public sealed partial class MainLoop
{
    const float DropHeight = 150;
    const int BurstFrames = 320;
    const float SupplyReach = 1.25f;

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

    [Message]
    public void ParachuteExplode()
    {
        if (ParachuteShot)
            return;

        ParachuteShot = true;
        ParachuteExplodeCount = 0;
        ParachuteLayer1Obj.Active = ParachuteLayer2Obj.Active = false;

        Vector3 crate = ParachuteBox.Node.Position = ParachuteBoxStartTrans.Position;
        HideSupplies();
        foreach (Body supply in ParachuteRewardsRigidbody.AsSpan(0, Engine.Random.Range(1, 4)))
            Throw(supply, crate + 2 * Vector3.UnitY);
        ParachuteBox.Burst(crate);
    }

    void ArmFirstDrop()
    {
        ParachuteCount = 0;
        ParachuteCountMax = Engine.Random.Range(1200, 12000);
        ClearDrop();
        HideSupplies();
    }

    void ParachuteUpdate()
    {
        if (Tutorial || OurAIHumanCharController.RangerDead)
            return;

        if (ParachuteOff && ++ParachuteCount >= ParachuteCountMax)
            ShowDrop();
        if (ParachuteShot && ++ParachuteExplodeCount > BurstFrames)
            ClearDrop();

        for (int slot = 0; slot < ParachuteRewardsRigidbody.Length; slot++)
        {
            Node supply = ParachuteRewardsRigidbody[slot].Node;
            if (supply.Active && supply.DistanceTo(Ranger) < SupplyReach)
                Collect(slot);
        }
    }

    void ShowDrop()
    {
        Dice dice = Engine.Random;
        ParachuteOff = false;
        ParachuteCount = 0;
        ParachuteCountMax = dice.Range(1000, 10000);
        ParachuteObj.Position = OffRoad
            ? new(dice.Range(-140, 110), DropHeight, dice.Range(-25, 45))
            : new(dice.Range(30, 500), DropHeight, dice.Range(0, 450));
        ParachuteObj.Active = ParachuteLayer1Obj.Active = ParachuteLayer2Obj.Active = true;
    }

    void ClearDrop()
    {
        ParachuteShot = false;
        ParachuteOff = true;
        ParachuteBox.Node.Active = ParachuteObj.Active = false;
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

    void Collect(int slot)
    {
        AIHumanCharacterController ranger = OurAIHumanCharController;
        Func<bool>[] pickUps =
            [ranger.PickUpGunClip, ranger.PickUpGasCan, ranger.PickUpMediKit, ranger.PickUpPistolArrows];
        ParachuteRewardsRigidbody[slot].Node.Active = false;
        pickUps[slot]();
    }
}
