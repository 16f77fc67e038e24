namespace Farwild.Game.Vehicles;

public sealed partial class AHorseCharacterController
{
    const float UsualStoppingDistance = 4.25f;
    const float BehindVehicleDistance = 12;
    const float FollowsFrom = 15;
    const float GivesUpFrom = 28;
    const float SlowsWithin = 10;
    const float ShiesFromMirror = 8;

    // It calls out once in so many changes of pace, and once in so many frames as it answers the whistle.
    const int PaceCallOdds = 6;
    const int GreetingOdds = 85;

    public Walker AnimalNavMeshAgent;
    public Speaker WhistleSound;
    public float HorseWalkSpeed = 1.6f;
    public float HorseRunSpeed = 9;

    /// <summary>The horse comes all the way to the ranger's feet, from however far.</summary>
    public bool HorseWhistled;

    /// <summary>The horse is following the ranger.</summary>
    public bool HorseWalk { get; private set; }

    public bool HorseIdle => !HorseWalk && !HorseRide && !HorseDisMount;

    /// <summary>The horse will not come nearer to the portal mirror.</summary>
    public bool HorseMirrorStop { get; private set; }

    public void Whistle()
    {
        WhistleSound.Play();
        if (!Alive || HorseRide || HorseDisMount)
            return;

        HorseWhistled = true;
        if (!HorseObj.Active)
            Appear();
        if (HorseIdle)
            SetOff();
    }

    /// <summary>The ranger has got into or out of the vehicle.</summary>
    public void LeaveBehind(bool driving)
    {
        HorseWhistled = false;
        AnimalNavMeshAgent.StoppingDistance = StoppingDistance(driving);
    }

    static float StoppingDistance(bool driving) => driving ? BehindVehicleDistance : UsualStoppingDistance;

    void FollowRanger()
    {
        HorseMirrorStop = MainLoop.StilettanGame && Rider.MirrorWithin(HorseTrans, ShiesFromMirror);
        AnimalNavMeshAgent.Stopped = HorseMirrorStop;

        float distance = RangerDistance;
        if (HorseIdle && distance is > FollowsFrom and < GivesUpFrom)
            SetOff();
        if (!HorseWalk)
            return;

        HeadForRanger(distance);
        if (HorseWhistled)
        {
            AnimalNavMeshAgent.StoppingDistance = 0;
            if (distance < FollowsFrom)
                CallOut(GreetingOdds);
        }
        else if (distance < SlowsWithin)
        {
            HorseWalk = false;
            AnimalNavMeshAgent.Speed = HorseWalkSpeed;
            CallOut(PaceCallOdds);
        }
    }

    /// <summary>
    /// A path is sought again only when the ranger has gone some way from its end, measured by its length.
    /// </summary>
    void HeadForRanger(float distance)
    {
        Walker agent = AnimalNavMeshAgent;
        Vector3 ranger = SceneController.RangerTransform.Position;
        if (!agent.PathPending && (!agent.HasPath || agent.Destination.DistanceTo(ranger) > distance / 10))
            agent.GoTo(ranger);
    }

    void SetOff()
    {
        bool driving = AIHumanCharacterController.RangerInDunerunner || AIHumanCharacterController.BikeRide;
        HorseWalk = AnimalNavMeshAgent.Enabled = true;
        AnimalNavMeshAgent.Speed = HorseRunSpeed;
        AnimalNavMeshAgent.StoppingDistance = StoppingDistance(driving);
        CallOut(PaceCallOdds);
    }

    void StopFollowing()
    {
        HorseWalk = HorseWhistled = false;
        AnimalNavMeshAgent.Enabled = false;
    }

    void CallOut(int oneIn)
    {
        if (Engine.Random.OneIn(oneIn))
            AnimalSFXController.OnCallOut();
    }
}
