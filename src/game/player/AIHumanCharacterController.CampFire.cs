/*
 * Runs the camp fire through the day: logs are gathered until 17.5 on the game clock, and from
 * then on a fire can be built and fed. CampFireUpdate picks GatherLogs or TendFire by the hour.
 * Carried logs are kept in Stored and those burning in LogsOnFire; Burn turns a new count into the
 * percentage and, after dark, the fog. The goggles share this fog and RangerFireDistance.
 * ResetCampFire scatters logs by their distance from the player, so he must be in place before it
 * runs.
 */
namespace Farwild.Game.Player;

public sealed partial class AIHumanCharacterController
{
    public const int MostLogsOnFire = 5;

    const float Evening = 17.5f;
    const float Dark = 19;
    const float Morning = 6;
    const float FireDropLength = 25;
    const float FirelightReach = 20;
    const int FirelightFrames = 12;
    const int LogCheckFrames = 5;
    const float LogReach = 2;
    const int MostLogDraws = 15;

    static readonly Vector2 NearestFog = new(-20, 10);
    static readonly (float Least, float Most) LogDistance = (70, 500);

    public DayDuskmoor DayDuskmoor;
    public Node CampFireButtonObj;
    public Node CampCollectLogsObj;
    public Node AddFireButtonObj;
    public Node AddLogButtonObj;
    public Node CampFireObj;
    public Node CampFireDropTransPo;
    public LayerMask GroundLayerMask;

    /// <summary>The start and the end of the fog beside the fire, by the logs on it.</summary>
    public float[] CampLightStart;
    /// <summary>
    /// Both arrays are indexed by LogsOnFire, so they need entries 0 to 5; entry 0 is read when the
    /// goggles come off before any fire was lit.
    /// </summary>
    public float[] CampLightEnd;

    public Node[] CollectLogTransform;
    public Node[] LogIconTrans;
    public Label LogsCollectNoLabel;
    public Label LogsNoLabel;
    public Label FireBurnPercentLabel;
    public Sound LogSawSfx;
    public bool UnlimitedLogsUnlocked;

    float RangerFireDistance;
    int CampCount;
    int LogsSpawnCount;
    int LogCheckNo;

    public int LogsOnFire { get; private set; }
    public int CampLogsNo => Stored.GetInt(PrefKeys.CampLogsNo);

    // A remote works the same buttons.
    public Node TVCampFireButtonObj => AddFireButtonObj;
    public Node TVAddLogsButtonObj => AddLogButtonObj;

    float Hour => DayDuskmoor.timeInHours;

    public void UseCampFire()
    {
        if (AddFireButtonObj.Active)
            BuildCampFire();
        else if (AddLogButtonObj.Active)
            AddLogCampFire();
    }

    public void BuildCampFire()
    {
        var down = new Ray(CampFireDropTransPo.Position, -CampFireDropTransPo.Up);
        if (Engine.Physics.Cast(down, FireDropLength, GroundLayerMask, out Hit ground))
        {
            // Water refuses the fire before anything changes, so the build button stays for
            // another try.
            if (ground.IsTagged(Tags.Water))
                return;

            AddFireButtonObj.Active = false;
            AddLogButtonObj.Active = CampFireObj.Active = true;
            CampFireObj.Place(ground.Point, OnGround(ground.Normal));
        }

        LogsNoLabel.Node.Parent!.Active = !UnlimitedLogsUnlocked;
        Burn(logs: 1);
    }

    /// <summary>
    /// Stands the fire square on the ground under it, facing the way it faced. Its heading turns first, so that
    /// the tilt alone decides which way it leans.
    /// </summary>
    Quaternion OnGround(Vector3 normal) => Angles.FromTo(Vector3.UnitY, normal) * Angles.Yaw(CampFireObj.Euler.Y);

    public void AddLogCampFire()
    {
        // The && binds first: a full fire refuses even unlimited logs, while an empty stock
        // refuses only without them.
        if (LogsOnFire >= MostLogsOnFire || CampLogsNo <= 0 && !UnlimitedLogsUnlocked)
            return;

        // With unlimited logs the stock may already be 0, and Max keeps it from falling to -1.
        Stored.SetInt(PrefKeys.CampLogsNo, Math.Max(CampLogsNo - 1, 0));
        Burn(LogsOnFire + 1);
    }

    void ResetCampFire()
    {
        foreach (Node log in CollectLogTransform)
            CampFireLogSpawn(log);
        BreakCamp();
    }

    void BreakCamp()
    {
        CampFireButtonObj.Active = AddFireButtonObj.Active = AddLogButtonObj.Active = CampFireObj.Active = false;
        CampCollectLogsObj.Active = !MainLoop.Tutorial;
        ShowLogs();
        PutGogglesAway();
    }

    void Burn(int logs)
    {
        LogsOnFire = logs;
        // Multiplies before the whole-number division: 2 logs give 200 / 5 = 40, where 2 / 5 first
        // would give 0.
        FireBurnPercentLabel.Text = $"{logs * 100 / MostLogsOnFire}%";
        ShowLogs();
        if (Hour >= Dark)
            OpenFog(distanceFromFire: 0);
    }

    void ShowLogs() => LogsNoLabel.Text = LogsCollectNoLabel.Text = $"{CampLogsNo}";

    void CampFireUpdate()
    {
        // After midnight the hour is small again, so at 2 he can gather logs while the night's
        // fire still stands.
        if (Hour < Evening)
            GatherLogs();
        else if (!RangerInDunerunner)
            TendFire();
    }

    void TendFire()
    {
        CampFireButtonObj.Active = true;
        CampCollectLogsObj.Active = false;
        if (!ItemsView)
        {
            DuskmoorVisionButtonObj.Active |= DuskmoorVisonUnlocked && !ItemStrapObj.Active;
            AddLogButtonObj.Active = CampFireObj.Active;
            AddFireButtonObj.Active = !CampFireObj.Active;
        }

        if (DuskmoorVisonOn || LogsOnFire == 0 || Hour < Dark)
            return;

        CampCount++;
        if (CampCount < FirelightFrames)
            return;

        CampCount = 0;
        CampFireLightDistance();
    }

    void CampFireLightDistance()
    {
        RangerFireDistance = CampFireObj.DistanceTo(HumanTransform);
        // Within 20 of the fire the fog follows him; farther out it stays as it was last set.
        if (RangerFireDistance is > 0 and < FirelightReach)
            OpenFog(RangerFireDistance);
    }

    void OpenFog(float distanceFromFire)
    {
        // Each unit from the fire draws both fog distances one nearer: (30, 60) at distance 5
        // becomes (25, 55). Neither goes below NearestFog.
        var fog = new Vector2(CampLightStart[LogsOnFire], CampLightEnd[LogsOnFire]);
        SetFog(Vector2.Max(fog - new Vector2(distanceFromFire), NearestFog));
    }

    void SetFog(Vector2 range) => (Engine.Atmosphere.FogStart, Engine.Atmosphere.FogEnd) = (range.X, range.Y);

    void GatherLogs()
    {
        // TendFire hid the log display in the evening, so finding it hidden after 6 brings the
        // night's camp down.
        if (!CampCollectLogsObj.Active && Hour > Morning)
            BreakCamp();
        LogsSpawnCount++;
        if (LogsSpawnCount < LogCheckFrames)
            return;

        LogsSpawnCount = 0;
        // Each fifth call looks at one log, so with 10 logs each has its turn every 50 calls, and
        // its icon turns to the camera only then.
        LogCheckNo = (LogCheckNo + 1) % CollectLogTransform.Length;
        Node log = CollectLogTransform[LogCheckNo];
        LogIconTrans[LogCheckNo].Face(OurCameraObj.Position);
        if (log.DistanceTo(HumanTransform) >= LogReach)
            return;

        Stored.SetInt(PrefKeys.CampLogsNo, CampLogsNo + 1);
        ShowLogs();
        Engine.PlayAt(LogSawSfx, Ranger.Position);
        CampFireLogSpawn(log);
    }

    void CampFireLogSpawn(Node log)
    {
        SceneController registry = OurSceneController;
        Node[] spots = MainLoop.OffRoad ? registry.HumanSpawnTransform : registry.VeldtrekTrailrigSpawnTransform;
        // Draws until a spot lies 70 to 500 from the player. After 15 failures the last one drawn
        // is kept, so the loop ends even when no spot fits.
        for (int draw = 0; draw < MostLogDraws; draw++)
        {
            log.Position = spots[Engine.Random.Range(0, MainLoop.OffRoad ? HumanSpawnMax : spots.Length)].Position;
            if (log.DistanceTo(Ranger) >= LogDistance.Least && log.DistanceTo(Ranger) <= LogDistance.Most)
                return;
        }
    }
}
