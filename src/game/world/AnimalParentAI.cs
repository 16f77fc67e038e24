namespace Farwild.Game.World;

/// <summary>Moves a creature group from its own scene to the world's creature root when the menu wakes.</summary>
public sealed class AnimalParentAI : Behaviour
{
    public Node ParentGameObj;
    public string RemoveThisSceneName;

    [Message]
    public void WakeMeUp()
    {
        if (Engine.FindTagged(Tags.AreaParts)?.GetBelow<GameControlScripts>() is not { } hub)
            return;

        Node.SetParent(hub.AnimalsObj);
        Engine.Scenes.Unload(RemoveThisSceneName);
        ParentGameObj.Active = true;
    }
}
