namespace Farwild.Game.World;

public sealed partial class SceneCharacters
{
    public const int Slots = 23;

    /// <summary>Whom an undead pursues before its first hunt.</summary>
    public const int Nobody = -1;

    // The census, by slot. The slots themselves keep it.
    public readonly bool[] HumanAlive = new bool[Slots];
    public readonly bool[] HumanBitten = new bool[Slots];
    public readonly bool[] RotwalkerAlive = new bool[Slots];
    public readonly bool[] RotwalkerGrabbing = new bool[Slots];

    /// <summary>The slot's body is down: the undead knocked over, or the survivor lying after his fall.</summary>
    public readonly bool[] RotwalkerGrounded = new bool[Slots];

    public readonly int[] RotwalkerPersueNo = new int[Slots];
    public Node[] HumansAliveTransform = [];
    public Node[] RotwalkerAliveTransform = [];

    // The ranges and speeds that all the slots share.
    public float HumanInAreaDistanceMin = 10;
    public float HumanInAreaDistanceMax = 26;
    public float RangerFollowDistanceMin = 11;
    public float RangerFollowDistanceMax = 24;
    public float HumanWalkSpeed = 1.2f;
    public float HumanRunSpeed = 3.6f;
    public float RotwalkerWalkSpeed = 0.8f;
    public float RotwalkerRunSpeed = 2.2f;
    public float RotwalkerXpAddValue = 12;

    /// <summary>The Dunerunner's passenger seats.</summary>
    public Node[] DunerunnerPoObj = [];

    public int DunerunnerPassengersNo;

    public int HumanAliveNo => HumansAliveTransform.Length;
    public int RotwalkerAliveNo => RotwalkerAliveTransform.Length;

    /// <summary>The slot whose undead has hold of a survivor.</summary>
    public int? Holding(int survivor)
    {
        for (int slot = 0; slot < RotwalkerAliveNo; slot++)
        {
            if (RotwalkerGrabbing[slot] && RotwalkerPersueNo[slot] == survivor)
                return slot;
        }

        return null;
    }
}
