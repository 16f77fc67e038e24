namespace Farwild.Game.Core;

/// <summary>The game controller: starts and ends each game, keeps the player's state and runs the in-game services.</summary>
public sealed partial class MainLoop : BuildFlags
{
    /// <summary>The game being played, or the next one, is the tutorial.</summary>
    public bool Tutorial;

    /// <summary>How far the camera can ever see; creatures take their ranges from it.</summary>
    public float FarClipPlaneMax = 95;

    /// <summary>A rifle bullet has found its mark, so creatures ignore further shots until it arrives.</summary>
    public bool BulletHitSomething;

    public Node AnimalsObj;
    public Node HumanObj;
    public Node Ranger;
    public Node VeldtrekAreaTransform;
    public Node TharnAreaTransform;
    public Node RimefallAreaTransform;
    public Quest OurQuest;

    public bool InMenu { get; private set; } = true;
}
