namespace Farwild.Game.Core;

public sealed partial class MainLoop
{
    // The danger flags. A creature clears its own while it is close enough to attack.
    public bool CrocIsTooFar;
    public bool PteroEagleTooFar;
    public bool PlesIsTooFar;
    public readonly bool[] BeeIsTooFar = new bool[5];
    public readonly bool[] InsIsTooFar = new bool[3];
    public readonly bool[] VelIsTooFar = new bool[5];
    public readonly bool[] MalIsTooFar = new bool[4];
    public readonly bool[] DunkleIsTooFar = new bool[5];
    public readonly bool[] ScarbIsTooFar = new bool[12];

    public Node HealthAllObj;
    public Node MediKitsAmountObj;

    int HealthAppearCount { get; set; }

    /// <summary>Shows the health bar for a few seconds.</summary>
    public void HealthTempShow()
    {
        HealthAllObj.Active = true;
        if (AnimalsUnlocked[ShopIndex.UnlimitedMediKits])
            MediKitsAmountObj.Active = false;
        HealthAppearCount = 0;
    }
}
