namespace Farwild.Game.Core;

public sealed partial class MainLoop
{
    const int UnlockTableSize = 100;
    const int FreeBolts = 5;

    /// <summary>By shop index: the item is usable in this game.</summary>
    public readonly bool[] AnimalsUnlocked = new bool[UnlockTableSize];

    /// <summary>For each shop item, the species whose quest it enables; 0 for none.</summary>
    public int[] AnimalsQuestUnlocked = [];

    // By shop index: the item belongs to that family of editions.
    public bool[] IsThundrak = new bool[UnlockTableSize];
    public bool[] IsVeldtrek = new bool[UnlockTableSize];
    public bool[] IsRimefall = new bool[UnlockTableSize];
    public bool[] IsPlaudexHunt = new bool[UnlockTableSize];
    public bool[] IsPalisaro = new bool[UnlockTableSize];
    public bool[] IsStilettan = new bool[UnlockTableSize];

    /// <summary>How many owned items the last rebuild found in the edition's masks.</summary>
    public int AnimalsAliveNo { get; private set; }

    public bool StarBurstTrackerUnlocked { get; private set; }

    (bool Applies, bool[] Mask)[] EditionGroups =>
    [
        (ThundrakVeldtrekGame || TharnVeldtrekGame || RotwalkerTharnGame, IsThundrak),
        (VeldtrekTrailrigGame || VeldtrekGame || RotwalkerVeldtrekGame, IsVeldtrek),
        (RimefallGame || RotwalkerRimefallGame, IsRimefall),
        (PlaudexHuntGame || RotwalkerPlaudexGame, IsPlaudexHunt),
        (RotwalkerPalisaro, IsPalisaro),
        (StilettanGame, IsStilettan),
    ];

    /// <summary>Decides what the player may use in this game, and tells those who own the gear.</summary>
    void AnimalsSetUp()
    {
        RebuildUnlockTable();
        UnlockGear();
        ScatterFlocksAndPacks();
    }

    bool Bought(int item) => Stored.GetInt(PrefKeys.ShopBought(item)) > 0;

    bool Usable(int item) => AnimalsUnlocked[item] || AllOwned;

    /// <summary>The shop has a tile for every item of the catalogue.</summary>
    int ShopItems => MenuMainLoop.ShopTiles.Length;

    void RebuildUnlockTable()
    {
        AnimalsAliveNo = 0;
        Array.Clear(AnimalsUnlocked);
        Array.Clear(OurQuest.AnimalQuestOn);

        foreach (var (applies, mask) in EditionGroups)
        {
            for (int item = 0; applies && item < ShopItems; item++)
            {
                if (mask[item] && (AllOwned || Bought(item)))
                    Unlock(item);
            }
        }

        AnimalsUnlocked[ShopIndex.WarmWorldCreature] = !RimefallGame;
        AnimalsUnlocked[ShopIndex.WildWorldCreature] = !(RotwalkerGame || VeldtrekGame || PlaudexHuntGame || OffRoad);
        AnimalsUnlocked[ShopIndex.PistolCrossbow] |= Bought(ShopIndex.PistolCrossbow);
    }

    void Unlock(int item)
    {
        AnimalsUnlocked[item] = true;
        AnimalsAliveNo++;
        OurQuest.AnimalQuestOn[AnimalsQuestUnlocked[item]] = true;
    }

    void UnlockGear()
    {
        UnlockRides();
        UnlockRangerGear();
        OurQuest.BuildIBaughtPickAxe = Usable(ShopIndex.PickAxe);
        MediKitsAmountObj.Active = !Usable(ShopIndex.UnlimitedMediKits);
        if (AllOwned)
            Stored.SetInt(PrefKeys.CrossbowArrowsNo, FreeBolts);

        StarBurstTrackerUnlocked = Usable(ShopIndex.Tracker);
        TrackerButtonObj.Active = StarBurstTrackerUnlocked;
    }

    void ScatterFlocksAndPacks()
    {
        SceneController spawns = OurSceneController;
        spawns.NewInsectorsaurusSpawn();
        spawns.NewInsectorsaurusDest();
        spawns.NewMallardSpawn();
        spawns.NewMallardDest();
        spawns.NewBeeSpawn();
        spawns.NewBeeDest();

        spawns.RaptorDeadCount = 0;
        spawns.NewSpawn();
        spawns.VelociraptorDeadCount = 0;
        spawns.NewVelociraptorSpawn();
    }
}
