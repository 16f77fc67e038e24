namespace Farwild.Game.World;

/// <summary>The registry of the placed scenery, which the game controller hands on to the parts that use it.</summary>
public sealed class ScenearyItems : Behaviour
{
    public const int Shacks = 7;
    public const int Tents = 13;
    public const int BuildSites = 46;

    // Groups that the game controller switches
    public Node LowQualityObj;
    public Node HighQualityObj;
    public Node WholeSceneObj;
    public Node SFXObj;
    public Node Cages;
    public Node MeerkatMoundsObj;
    public Node VeldtrekBranches;
    public Node? ZipLine;

    // Buildings, whole and collapsed
    public Node[] ShacksObjs;
    public Node[] ShacksBrokenObjs;
    public Node[] TentsObjs;
    public Node[] TentsBrokenObjs;

    // Supply spots: each list holds the same number for every building, in the buildings' order
    public Node[] ShackGunClipObj;
    public Node[] ShackGasCanObj;
    public Node[] ShackMediKitObj;
    public Node[] ShackQuestScrollObj;
    public Node[] SupplyTentGunClipObj;
    public Node[] SupplyTentGasCanObj;
    public Node[] SupplyTentMediKitObj;
    public Node[] SupplyTentQuestScrollObj;

    // Build sites; site 0 has tools and a chain, but no structure
    public Node?[] BuildItemOn = new Node?[BuildSites];
    public Node?[] BuildItemOff = new Node?[BuildSites];
    public Node?[] BuildIPickAxeObj = new Node?[BuildSites];
    public Node?[] BuildChainObj = new Node?[BuildSites];

    // The homes of meerkats, monkeys and beetles
    public Node[] MeerkatMounds;
    public Node[] BranchSpawnTransform;
    public Node[] MoundTransform;

    protected override void OnFirstFrame()
    {
        ZipLine?.Active = false;
        foreach (Node ruin in ShacksBrokenObjs.Concat(TentsBrokenObjs))
            ruin.Active = false;
    }
}
