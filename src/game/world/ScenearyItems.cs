namespace Farwild.Game.World;

/// <summary>The registry of the placed scenery, which the game controller hands on to the parts that use it.</summary>
public sealed class ScenearyItems : Behaviour
{
    public const int Shacks = 7;
    public const int Tents = 13;
    public const int BuildSites = 46;

    /// <summary>The groups whose coarser levels of detail take the lightmap of the finest.</summary>
    static readonly string[] LevelledTags =
        [Tags.RockFaceMaster, Tags.RootsMaster, Tags.BoulderAMaster, Tags.BoulderBMaster, Tags.BoulderCMaster];

    // Groups that the game controller switches
    public Node LowQualityObj;
    public Node HighQualityObj;
    public Node WholeSceneObj;
    public Node SFXObj;
    public Node Cages;
    public Node MeerkatMoundsObj;
    public Node VeldtrekBranches;

    /// <summary>The zip line as placed scenery, which holds the light that the ride's own line takes.</summary>
    public Node? ZipLine;

    public Lightmap? ZipLineRenderer;

    // Buildings, whole and collapsed
    public Node[] ShacksObjs;
    public Node[] ShacksBrokenObjs;
    public Node MasterShackBrokenObj;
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
        ShareAmongRuins(ShacksBrokenObjs, Tags.BrokenShackMaster, Tags.BrokenShack);
        MasterShackBrokenObj.Active = false;
        ShareAmongRuins(TentsBrokenObjs, Tags.BrokenTentMaster, Tags.BrokenTent);

        foreach (Node group in LevelledTags.SelectMany(Engine.FindAllTagged))
        {
            foreach (Node level in group.Children.Skip(1))
                level.Require<Lightmap>().Take(group.Children[0].Require<Lightmap>());
        }
    }

    /// <summary>The ruins are shown only so that their tags can be found.</summary>
    void ShareAmongRuins(Node[] ruins, string masterTag, string copyTag)
    {
        Array.ForEach(ruins, ruin => ruin.Active = true);
        LightmapGroup.Share(Engine, masterTag, copyTag);
        Array.ForEach(ruins, ruin => ruin.Active = false);
    }
}
