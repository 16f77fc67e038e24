namespace Farwild.Game.World;

/// <summary>The census of an area's survivors and undead, and the keeper of its gates.</summary>
public sealed partial class SceneCharacters : Behaviour
{
    public GameControlScripts OurGameControl;
    public Node? DunerunnerTransform;

    protected override void OnFrame() => StepGates();
}
