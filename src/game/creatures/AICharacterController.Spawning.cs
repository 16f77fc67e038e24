namespace Farwild.Game.Creatures;

// Where the animal appears: at the start of a game, after a death, and when the ranger has left it far behind.
public sealed partial class AICharacterController
{
    const int MostDraws = 15;
    const int SpawnDelayFrames = 151;
    const int TooFarFramesOnFoot = 95;
    const int TooFarFramesDriving = 120;
    const float AnimalFirstSpawnMinDistance = 50;
    const float NearestGameSpawn = 70;
    const float FarthestGameSpawn = 300;

    /// <summary>
    /// Later spawns may share a point, so each stands up to this far from it and not inside the others.
    /// </summary>
    const float Elbowroom = 1.6f;

    int SpawnDelayCount;

    /// <summary>The first spawn found no point and is waiting to search again.</summary>
    public bool SpawnDelay { get; private set; }

    /// <summary>As <see cref="SpawnDelay"/>, for a later spawn.</summary>
    public bool SpawnGameDelay { get; private set; }

    protected override PointWindow Points
    {
        get
        {
            SceneController registry = OurSceneController;
            if (Brontosaurus && !OurTharnMainLoop.OffRoad)
                return new(registry.HumanSpawnTransform, GroundWindows.Glades.Start.Value, GroundWindows.Glades.End.Value);
            if (Sarcosuchus)
                return new(registry.HumanSpawnTransform, registry.CrocSpawnMin, registry.CrocSpawnMax);
            return PointWindow.Of(OurTharnMainLoop.StilettanGame ? Homeland : Homeland.None, registry);
        }
    }

    /// <summary>Moves the animal to a point just out of the ranger's sight.</summary>
    public void TooFarSpawn()
    {
        const float Underfoot = 8;
        SceneController registry = OurSceneController;
        if (!DrawBetween(registry.AnimalTooCloseDistance, registry.AnimalTooFarDistance) && RangerDistance < Underfoot)
            Settle(Points.Points[Points.Min].Position);
    }

    protected override void Spawn()
    {
        ResetMoods();
        ReadRanges();
        SpawnDelay = SpawnGameDelay = AnimalSwim = false;
        Shell = ShellStage.Open;
        TrackerCount = 2 * TrackerInterval;
        if (GameBegin)
            NewSpawn();
        else
            GameSpawn();
        FaceAnywhere();
    }

    void StepFarAway()
    {
        if (RangerDistance <= OurSceneController.AnimalTooFarDistance || Brontosaurus || Wanted)
            return;
        TooFarCount++;
        if (TooFarCount < (OurHumanAI.RangerInDunerunner ? TooFarFramesDriving : TooFarFramesOnFoot))
            return;

        TooFarCount = 0;
        if (MayFollowRanger(OurTharnMainLoop))
            GameSpawn();
    }

    bool MayFollowRanger(MainLoop game) =>
        game.VeldtrekGame || game.RimefallGame || game.TharnVeldtrekGame || game.PlaudexHuntGame || game.RotwalkerGame
        || !game.OffRoad && Homeland.Holds(Ranger, game);

    void NewSpawn()
    {
        PointWindow window = Points;
        int index = window.DrawIndexAway(Dice, Ranger.Position, AnimalFirstSpawnMinDistance, MostDraws - 1);
        Settle(window.Points[index].Position);

        ref bool occupied = ref OurSceneController.SpawnOccupied[index];
        SpawnDelay = occupied || MeasureRanger() < AnimalFirstSpawnMinDistance;
        occupied |= !SpawnDelay;
    }

    void GameSpawn() => SpawnGameDelay = !DrawBetween(NearestGameSpawn, FarthestGameSpawn);

    /// <returns>
    /// Whether a point was found at such a distance from the ranger; if not, the body is on the last one.
    /// </returns>
    bool DrawBetween(float nearest, float farthest)
    {
        for (int draws = 0; draws < MostDraws; draws++)
        {
            Settle(Points.Draw(Dice) + Dice.InDisc() * (Sarcosuchus ? 0 : Elbowroom));
            if (MeasureRanger() >= nearest && RangerDistance <= farthest)
                return true;
        }

        return false;
    }

    void Settle(Vector3 point)
    {
        PlaceOn(point);
        SpawnDelayCount = 0;
        if (Sarcosuchus)
            (AnimalSwim, Agent.BaseOffset) = (false, WadingOffset);
    }

    void AwaitSpawn()
    {
        SpawnDelayCount++;
        if (SpawnDelayCount < SpawnDelayFrames)
            return;

        if (SpawnDelay)
            NewSpawn();
        else
            GameSpawn();
    }
}
