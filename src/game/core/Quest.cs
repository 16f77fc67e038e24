namespace Farwild.Game.Core;

/// <summary>Runs the kill quests and the build projects, which share one parchment scroll.</summary>
public sealed partial class Quest : Behaviour
{
    public const int LastSpecies = 52;

    /// <summary>By species: a quest may ask for it.</summary>
    public readonly bool[] AnimalQuestOn = new bool[LastSpecies + 1];

    public string[] Animal_Quest_Name_Str;

    /// <summary>The species of the creature that has just died; it writes this before it reports the kill.</summary>
    public int AnimalKilledNo;

    public Node QuestObj;
    public bool QuestOpening;

    public int AnimalQuestNo { get; private set; }
    public bool AnimalQuestDone { get; private set; }
    public bool AnimalQuestShowing { get; private set; }

    /// <summary>No build site is near the ranger.</summary>
    public bool QuestNoneActive { get; private set; } = true;
}
