namespace Farwild.Game.World;

/// <summary>
/// The area hub, from which the creatures take their references, and the keeper of the in-game texts.
/// </summary>
public sealed partial class GameControlScripts : Behaviour
{
    public Node AnimalsObj;
    public Node RangerTransform;
    public MainLoop OurTharnMainLoop;
    public Quest OurQuest;
    public DayDuskmoor DayDuskmoor;
    public SceneController OurSceneController;
    public AIHumanCharacterController OurHumanAI;
    public WalkingBody OurHumanCharacterController;
    public Walker? DunerunnerRangerNavMeshAgent;
    public GunAimer OurGunAimer;
    public WeaponStateController OurWeaponStateController;

    /// <summary>True until the menu first hands over to a game.</summary>
    public bool InMenu;

    protected override void OnWake()
    {
        InMenu = true;
        DayDuskmoor.ResetTimeofDay();
    }

    protected override void OnFirstFrame() => DayDuskmoor.Enabled = false;
}
