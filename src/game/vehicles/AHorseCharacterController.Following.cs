namespace Farwild.Game.Vehicles;

public sealed partial class AHorseCharacterController
{
    public const float UsualStoppingDistance = 4.25f;

    const float BehindVehicleDistance = 12;
    const float FollowsFrom = 15;
    const float GivesUpFrom = 28;
    const float SlowsWithin = 10;
    const float ShiesFromMirror = 8;

    public Walker AnimalNavMeshAgent;
    public Speaker WhistleSound;
    public float HorseWalkSpeed = 1.6f;
    public float HorseRunSpeed = 9;

    /// <summary>The horse comes all the way to the ranger's feet, from however far.</summary>
    public bool HorseWhistled;

    /// <summary>The horse is following the ranger.</summary>
    public bool HorseWalk { get; private set; }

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
        if (!HorseWalk)
            SetOff();
    }

    /// <summary>The ranger has got into or out of the vehicle.</summary>
    public void LeaveBehind(float stoppingDistance)
    {
        HorseWhistled = false;
        AnimalNavMeshAgent.StoppingDistance = stoppingDistance;
    }

    void FollowRanger()
    {
        HorseMirrorStop = MainLoop.StilettanGame && Rider.MirrorWithin(HorseTrans, ShiesFromMirror);
        AnimalNavMeshAgent.Stopped = HorseMirrorStop;

        float distance = RangerDistance;
        if (!HorseWalk && distance is > FollowsFrom and < GivesUpFrom)
            SetOff();
        if (!HorseWalk)
            return;

        HeadForRanger(distance);
        if (HorseWhistled)
        {
            AnimalNavMeshAgent.StoppingDistance = 0;
            CallOut(oneIn: distance < FollowsFrom ? 85 : 0);
        }
        else if (distance < SlowsWithin)
        {
            (HorseWalk, AnimalNavMeshAgent.Speed) = (false, HorseWalkSpeed);
            CallOut(oneIn: 6);
        }
    }

    /// <summary>A path is sought again only when the ranger has gone some way from its end, measured by its length.</summary>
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
        AnimalNavMeshAgent.StoppingDistance = driving ? BehindVehicleDistance : UsualStoppingDistance;
        CallOut(oneIn: 6);
    }

    void CallOut(int oneIn)
    {
        if (oneIn > 0 && Engine.Random.OneIn(oneIn))
            AnimalSFXController.OnCallOut();
    }
}
