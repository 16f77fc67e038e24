namespace Farwild.Game.World;

/// <summary>The models that can be posed for show.</summary>
public enum PosedKind
{
    TRex, Raptor, Spinosaurus, Euoplocephalus, Brontosaurus, Verlociraptor, Stegosaurus, Insectorsaurus, Dimetrodon,
    Parasaurolophus, Dilophosaurus, Sarcosuchus, Pterdactyl, Allosaurus, Diatryma, Doedicurus, Mammoth, Megaloceros,
    Sabertooth, Teratorn, IceWolf, WoolyRhino, Bee, Buffalo, FlamingoWalk, FlamingoFly, Elephant, Giraffe, Lemur, Lion,
    Ostrich, Reedbuck, Warthog, Zebra, Wildebeast, Badger, Bear, Bison, Eagle, Moose, Stag, WildBoar, Wolf, Human,
    Horse,
}

/// <summary>The poses that a model can be shown in, each named as its clip is.</summary>
public enum StillPose { None, Idle, Walk, Run, Die, Attack, RunLeap, Flap, Fly, HorseRide, HorseRun, HumanSteerRight }

/// <summary>Shows a model in one clip, running or frozen at one time of it.</summary>
public sealed class StillAnimationFrame : Behaviour
{
    const float UsualTime = 1.1f;

    public ClipPlayer OurAnimation;
    public PosedKind? Kind;
    public StillPose Pose;
    public bool FreezeFrame;

    /// <summary>The time that is held; 0 leaves the choice to the pose.</summary>
    public float FreezeFrameNo;

    string? clip;

    /// <summary>The time that the clip had reached in this frame.</summary>
    public float FrameNumber { get; private set; }

    bool HeldAtUsualTime => Kind is not null && Pose switch
    {
        StillPose.Idle or StillPose.Walk or StillPose.Run or StillPose.Die or StillPose.Attack => true,
        StillPose.RunLeap => Kind is not (PosedKind.TRex or PosedKind.Allosaurus),
        StillPose.Flap => Kind is PosedKind.Pterdactyl,
        StillPose.HorseRide or StillPose.HumanSteerRight => Kind is PosedKind.Human,
        StillPose.HorseRun => Kind is PosedKind.Horse,
        _ => false,
    };

    protected override void OnFirstFrame()
    {
        if (FreezeFrameNo == 0 && HeldAtUsualTime)
            FreezeFrameNo = UsualTime;

        clip = Pose switch
        {
            StillPose.None => null,
            StillPose.Flap => Creatures.CreatureClips.PteradactylFlap,
            _ => Pose.ToString(),
        };
    }

    protected override void OnFrame()
    {
        OurAnimation.SetAllSpeeds(FreezeFrame ? 0 : 1);
        if (clip is null)
            return;

        OurAnimation.CrossFade(clip);
        FrameNumber = OurAnimation[clip].Time;
        if (FreezeFrame)
            OurAnimation[clip].Time = FreezeFrameNo;
    }
}
