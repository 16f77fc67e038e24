/*
 * Moves the flamingo through its stages, from wading through take-off and flight to landing. Act
 * picks one of three steps by Stage: Wade on foot, Rise up to cruising height, Descend from there
 * to touch-down. FlyOff and NewWalkDest choose a spot and hand it to WalkTo, which starts both a
 * stroll and a take-off run. Enter sets the stage together with its clip, and the end of a clip, a
 * frame count, the height or the distance left brings on the next stage.
 */
namespace Farwild.Game.Creatures;

// From standing through the take-off to the landing at another spot.
public sealed partial class AIFlamingoCharacterController
{
    const int FlyOffOdds = 1500;
    const int WalkingFrames = 60;
    const int RunCountMax = 120;
    const float GroundAcceleration = 2;
    const float AirAcceleration = 1;
    const float ShortestFlight = 50;
    const float ShortestHop = 5;
    const float ShortestWade = 3;
    const float LongestWade = 15;
    /// <summary>
    /// Height gained or lost in one frame. The climb from StandingOffset, 0.8, to 4.15 takes about
    /// 134 frames.
    /// </summary>
    const float AltitudeStep = 0.025f;
    const float CruisingOffset = 4.15f;
    const float SinkDistance = 30;
    const float GlideDistance = 25;
    const float LandDistance = 5.5f;
    const float TouchDownDistance = 1;

    public float AnimalFlySpeed = 6;
    public float AnimalWalkSpeed = 0.3f;

    int RunCount;
    int WalkCount;
    int WalkCountMax;

    /// <remarks>
    /// Measured to the bird's own spot, since the shared marker moves on with every other bird's take-off.
    /// </remarks>
    float NewDestDistance => (Agent.Destination - Node.Position).Flat.Length();

    public void FlyOff()
    {
        // Rise quickens the run only when the count equals WalkingFrames, so a count left over
        // from the last take-off would skip that step.
        RunCount = 0;
        WalkTo(Spots.DrawAway(Dice, Node.Position, ShortestFlight), FlamingoStage.TakeOffRun);
    }

    /// <summary>Wades to a drawn spot, if it happens to be a few steps away.</summary>
    public void NewWalkDest()
    {
        // One draw, with no second try: a spot exactly 3 or 15 away is already refused, and the
        // bird then stays in its present stage.
        Vector3 spot = Spots.Draw(Dice);
        if (Node.DistanceTo(spot) is <= ShortestWade or >= LongestWade)
            return;

        WalkCount = 0;
        WalkCountMax = DrawIdleSpell();
        WalkTo(spot, FlamingoStage.Walking);
    }

    /// <summary>Makes for another spot at the speed of flight.</summary>
    public void NewDest()
    {
        Agent.Speed = AnimalFlySpeed;
        Agent.SetOff(Spots.DrawAway(Dice, Node.Position, ShortestHop));
    }

    void WalkTo(Vector3 spot, FlamingoStage stage)
    {
        OurSceneController.FlamingoDest.Position = spot;
        Agent.Speed = AnimalWalkSpeed;
        Agent.Acceleration = GroundAcceleration;
        Agent.SetOff(spot);
        Enter(stage, CreatureClips.Walk);
    }

    void Act()
    {
        // The order of the tests matters. LandAdjust comes after Flying in the enum, so it would
        // fall to Descend if birds on foot were not taken out first; what is left below Flying is
        // TakeOffRun to Climb.
        if (FlamingOnFoot)
            Wade();
        else if (Stage < FlamingoStage.Flying)
            Rise();
        else
            Descend();
    }

    void Wade()
    {
        if (Stage == FlamingoStage.Walking)
            WalkCount++;
        bool walked = Stage == FlamingoStage.Walking
            && (WalkCount > WalkCountMax || NewDestDistance < TouchDownDistance);
        bool landed = Stage == FlamingoStage.LandAdjust && !Clips.IsPlaying(CreatureClips.Land);
        // A bird may touch down while still above its standing height, so the sinking goes on
        // here.
        Agent.Sink(AltitudeStep, StandingOffset);
        // Rolled in each frame on foot, and it wins over a walk or landing that ends in the same
        // frame.
        if (Dice.OneIn(FlyOffOdds))
        {
            FlyOff();
        }
        else if (walked || landed)
        {
            Agent.Stopped = true;
            Enter(FlamingoStage.Idle, CreatureClips.Idle);
        }
    }

    void Rise()
    {
        if (Stage == FlamingoStage.TakeOffRun)
            RunCount++;
        switch (Stage)
        {
            case FlamingoStage.TakeOffRun when RunCount == WalkingFrames:
                Agent.Speed = AnimalFlySpeed;
                Clips.CrossFade(CreatureClips.Run);
                break;
            case FlamingoStage.TakeOffRun when RunCount >= RunCountMax:
                Enter(FlamingoStage.TakeOffAdjust, CreatureClips.TakeOff);
                break;
            case FlamingoStage.TakeOffAdjust when !Clips.IsPlaying(CreatureClips.TakeOff):
                ShowModel(flying: true);
                Enter(FlamingoStage.TakeOff, CreatureClips.FlyingTakeOff);
                break;
            case FlamingoStage.TakeOff when !Clips.IsPlaying(CreatureClips.FlyingTakeOff):
                FamingoSound.Play();
                Agent.Acceleration = AirAcceleration;
                Enter(FlamingoStage.Climb, CreatureClips.Flap);
                break;
            case FlamingoStage.Climb when Agent.BaseOffset > CruisingOffset:
                // Set without Enter, so the flapping clip begun in the climb plays on unbroken.
                Stage = FlamingoStage.Flying;
                break;
            case FlamingoStage.Climb:
                Agent.BaseOffset += AltitudeStep;
                break;
        }
    }

    void Descend()
    {
        // With no path left the distance counts as 0, so the bird still comes down: one stage a
        // frame, from Flying to Glide, to Land, to TouchDown.
        float distance = Agent.HasPath || Agent.PathPending ? NewDestDistance : 0;
        if (distance < SinkDistance)
            Agent.Sink(AltitudeStep, StandingOffset);

        if (Stage == FlamingoStage.Flying && distance < GlideDistance)
            Enter(FlamingoStage.Glide, CreatureClips.Glide);
        else if (Stage == FlamingoStage.Glide && distance < LandDistance)
            Enter(FlamingoStage.Land, CreatureClips.FlyingLand);
        else if (Stage == FlamingoStage.Land && distance < TouchDownDistance)
            TouchDown();
    }

    void TouchDown()
    {
        ShowModel(flying: false);
        Enter(FlamingoStage.LandAdjust, CreatureClips.Land);
    }

    /// <summary>
    /// Clips follows the model that is showing, so a change of model has to come before this call,
    /// or the clip would play on the wrong one.
    /// </summary>
    void Enter(FlamingoStage stage, string clip)
    {
        Stage = stage;
        Clips.CrossFade(clip);
    }
}
