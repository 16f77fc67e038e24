/*
 * Ends the player's life and puts him back at a start point. Both ways of dying clear the display
 * through ShutDisplay, do their own part and finish with BeDead. BeDead has to come last, because
 * RangerDead still being false is what lets a first death drop the body or stop the car. Respawn
 * draws a point and marks it in the scene controller's SpawnOccupied.
 */
namespace Farwild.Game.Player;

public sealed partial class AIHumanCharacterController
{
    const float LookDownAtDeath = 28;

    /// <summary>Further controls that go when he dies, each added by whatever shows it.</summary>
    public readonly List<Node> HiddenAtDeath = [];

    public RagdollInstantiator OurRagdollInstantiator;
    public Node TutorialSpawnTransform;
    public Node OurCameraObj;

    int HumanSpawnMax = OffRoadStartPoints;

    /// <summary>True from his death until the next <see cref="Activate"/>.</summary>
    public bool RangerDead { get; private set; }

    /// <summary>Death on foot or on a mount.</summary>
    public void OnDie()
    {
        ShutDisplay();
        if (!RangerInDunerunner && !MainLoop.TVVersion && !MainLoop.DesktopPlay)
            JoystickRightGUIObj.Active = true;
        MainLoop.BloodSlashGUIObj.Active = true;

        ShowBody(firstPerson: false);
        WaterSplash.Active = PistolCrossbowObj.Active = CompoundBowObj.Active = false;
        // Two mines can go off in one pass of CheckOwnMines and call this twice; only the first
        // call drops a body.
        if (!RangerDead)
            Collapse();
        OurShooterGameCamera.angleV = LookDownAtDeath;
        BeDead();
    }

    /// <summary>Death at the wheel, which leaves no body.</summary>
    public void DunerunnerDie()
    {
        ShutDisplay();
        MainLoop.BloodSplashGUIObj.Active = true;
        if (!RangerDead)
            OurCarMain.StopDunerunner();
        BeDead();
    }

    public void TutorialSpawn() => HumanTransform.Place(TutorialSpawnTransform);

    void Respawn()
    {
        SceneController registry = OurSceneController;
        Array.Clear(registry.SpawnOccupied, 0, registry.HumanSpawnMax);
        Range starts = MainLoop.RotwalkerGame ? GroundWindows.InCamps : 1..HumanSpawnMax;
        // The end is exclusive, so with 1..HumanSpawnMax neither point 0 nor HumanSpawnMax itself
        // is drawn. Taking Start.Value and End.Value assumes a range counted from the start.
        int point = Engine.Random.Range(starts.Start.Value, starts.End.Value);
        registry.SpawnOccupied[point] = true;

        if (MainLoop.Tutorial)
            TutorialSpawn();
        else if (MainLoop.OffRoad)
            HumanTransform.Place(Engine.Random.Pick(registry.VeldtrekDunerunnerSpawnTransform));
        else
            HumanTransform.Place(registry.HumanSpawnTransform[point]);
    }

    void ShutDisplay()
    {
        ItemVeiwClose();
        ItemStrapObj.Active = false;
        if (OurQuest.AnimalQuestShowing)
            OurQuest.QuestClose();

        OurShooterGameCamera.Restart();
        GunAimGUIObj.Active = JoystickGUIObj.Active = GunFireGUIObj.Active = WeaponsGUIObj.Active = false;
        Rider.Controls.Active = false;
        foreach (Node control in HiddenAtDeath)
            control.Active = false;
    }

    void Collapse()
    {
        // Keeps only the heading, so a body tilted by what he rode is upright before the ragdoll
        // takes over.
        HumanTransform.Rotation = Angles.Yaw(HumanTransform.Euler.Y);
        OurRagdollInstantiator.Die();
        OurCarMain.StopDunerunner();
        Rider.HumanSubObj.Active = false;
    }

    void BeDead() => RangerDead = OurSceneController.RangerDead = OurCameraObj.Active = true;
}
