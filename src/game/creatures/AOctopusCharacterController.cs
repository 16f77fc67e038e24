namespace Farwild.Game.Creatures;

/// <summary>An octopus that cannot be killed, and rises at the shore to strike down a ranger who comes near.</summary>
public sealed class AOctopusCharacterController : Creature
{
    const int RiseOdds = 120;
    const int SplashingSphere = 5;
    const int LeastAttackDistance = 20;
    const int MostAttackDistance = 45;
    const float SinkDistance = 40;
    const float ThumpAt = 0.15f;
    const float WooshAt = 0.3f;
    const float SinksFrom = 0.95f;

    /// <summary>How far beyond the arms' reach a ranger stands in danger of the next blow, in a step or two.</summary>
    const float ThreatMargin = 6;

    /// <summary>Shown only while the octopus is out; showing it starts its attack.</summary>
    public Node OctopusObj;

    public ClipPlayer OctopusAnimation;
    public Node[] OctopusSpawnTransfom;

    /// <summary>The centres and radii of the spheres in which it kills.</summary>
    public Node[] OctopusCollideTransfom;
    public float[] OctopusCollideDistance;

    public Node OctopusWaterSplashMove;
    public Speaker OctopusWooshSound;
    public Speaker OctopusThunpSound;

    /// <summary>How near a shore point the ranger must come.</summary>
    public float OctopusAttackDistance = 30;

    float lastPhase;

    public bool OctopusOut => OctopusObj.Active;
    /// <summary>Out of the water with the ranger near its arms; risen far off, it threatens nobody yet.</summary>
    public override bool Menacing => OctopusOut && RangerInReach(ThreatMargin);

    public override void Restart()
    {
        UpdateOn();
        Hide();
    }

    public override void MakePause(int AnimalKillNo)
    {
        if (AnimalOn)
            SetPause(true);
    }

    protected override void Hide() => OctopusObj.Active = OctopusWaterSplashMove.Active = false;

    protected override void Freeze(bool frozen) => OctopusAnimation.SetAllSpeeds(frozen ? 0 : 1);

    protected override void Step()
    {
        if (!OctopusOut)
        {
            WatchShore();
            return;
        }

        float phase = Scalar.Wrap(OctopusAnimation[CreatureClips.OctopusAttack].NormalizedTime, 1);
        Cue(OctopusThunpSound, ThumpAt, phase);
        Cue(OctopusWooshSound, WooshAt, phase);
        lastPhase = phase;
        Splashing.ProbeShore(OctopusWaterSplashMove, OctopusCollideTransfom[SplashingSphere].Position);

        if (!RangerDead && RangerInReach(0))
            OurHumanAI.OnDie();
        else if (phase > SinksFrom && Ranger.DistanceTo(RangerDead ? Node : OctopusCollideTransfom[^1]) > SinkDistance)
            Sink();
    }

    void WatchShore()
    {
        for (int point = 0; point < OctopusSpawnTransfom.Length; point++)
        {
            if (Ranger.DistanceTo(OctopusSpawnTransfom[point]) >= OctopusAttackDistance || !Dice.OneIn(RiseOdds))
                continue;

            Node.Place(OctopusSpawnTransfom[point]);
            OctopusObj.Active = true;
            lastPhase = 0;
        }
    }

    void Cue(Speaker sound, float at, float phase)
    {
        if (lastPhase < at && phase >= at)
            sound.Play();
    }

    bool RangerInReach(float margin)
    {
        for (int sphere = 0; sphere < OctopusCollideTransfom.Length; sphere++)
        {
            if (Ranger.DistanceTo(OctopusCollideTransfom[sphere]) < OctopusCollideDistance[sphere] + margin)
                return true;
        }

        return false;
    }

    void Sink()
    {
        Hide();
        OctopusAttackDistance = Dice.Range(LeastAttackDistance, MostAttackDistance);
    }
}
