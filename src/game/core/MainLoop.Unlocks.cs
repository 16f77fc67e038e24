namespace Farwild.Game.Core;

public sealed partial class MainLoop
{
    const int UnlockTableSize = 100;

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

    public bool StarBurstTrackerUnlocked { get; private set; }
}
