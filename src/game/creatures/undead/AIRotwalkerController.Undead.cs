namespace Farwild.Game.Creatures;

public sealed partial class AIRotwalkerController
{
    const int LastSpawnPoint = 270;
    const float NearestSpawn = 25;
    const float FarthestSpawn = 100;
    const int FramesUntilMoved = 100;
    const float RotwalkerFadePerFrame = 0.01f;

    public Speaker RotwalkerHeadAudioSource;
    public Sound RotwalkerMoanAudioClip;
    public Sound RotwalkerEatAudioClip;

    int TooFarCount;
    int groundedLeft;

    public bool RotwalkerAlive { get; private set; }
    public bool RotwalkerGetingUp { get; private set; }
    public bool RotwalkerKnockedGround { get; private set; }
    public bool RotwalkerDying { get; private set; }
    public bool RotwalkerDead { get; private set; }

    void ResetRotwalker(bool alive)
    {
        ActionReset();
        RotwalkerAlive = Census.RotwalkerAlive[HumanAliveNo] = alive;
        RotwalkerDying = RotwalkerDead = RotwalkerKillingHuman = Census.RotwalkerGrounded[HumanAliveNo] = false;
        Census.RotwalkerPersueNo[HumanAliveNo] = SceneCharacters.Nobody;
        Rotwalker.HitCount = TooFarCount = 0;
        Rotwalker.Clips.OnlyWhileVisible = Rotwalker.Model;
        Rotwalker.Agent.StoppingDistance = 0.25f;
        Rotwalker.Hide();
    }

    void ActionReset()
    {
        RotwalkerGetingUp = RotwalkerKnockedGround = RotwalkerChasing = RotwalkerAttacking = false;
        RotwalkerFeed = RotwalkerFeeding = RotwalkerFeedGetUp = Census.RotwalkerGrabbing[HumanAliveNo] = false;
    }

    void RotwalkerNewSpawn()
    {
        var window = new PointWindow(OurSceneController.HumanSpawnTransform, OurSceneController.RotwalkerVeldtrekSpawnMin, LastSpawnPoint);
        Vector3 point = window.Draw(Dice);
        for (int redraw = 0; redraw < SpawnRedraws && Ranger.DistanceTo(point) is < NearestSpawn or > FarthestSpawn; redraw++)
            point = window.Draw(Dice);
        Rotwalker.Node.Position = point;
    }

    void RotwalkerUpdate()
    {
        float distance = Rotwalker.Node.DistanceTo(Ranger);
        if (distance >= InViewRangeDistance)
        {
            WaitOutOfView();
            return;
        }

        if (!Rotwalker.Shown)
            ShowRotwalker();
        if (!RotwalkerDying && Rotwalker.Fade.Full)
            Prowl(distance);

        if (RotwalkerDying && !Rotwalker.Clips.IsPlaying(PeopleClips.Die))
            EndDying();
        else if (RotwalkerGetingUp && !Rotwalker.Clips.IsPlaying(PeopleClips.GetUp))
            RotwalkerMakeIdle();
        else if (RotwalkerKnockedGround && !Rotwalker.Clips.IsPlaying(PeopleClips.Fall) && --groundedLeft <= 0)
            BeginGettingUp();

        Rotwalker.Fade.StepIn(RotwalkerFadePerFrame);
        Rotwalker.LegsUpdate();
    }

    /// <summary>One that is on its feet is brought back into the ranger's neighbourhood.</summary>
    void WaitOutOfView()
    {
        Rotwalker.Hide();
        if (RotwalkerDying)
        {
            EndDying();
        }
        else if (!RotwalkerKnockedGround && ++TooFarCount >= FramesUntilMoved)
        {
            TooFarCount = 0;
            RotwalkerNewSpawn();
        }
    }

    void ShowRotwalker()
    {
        Rotwalker.Show();
        if (RotwalkerKnockedGround || RotwalkerDying)
            LieStill(Rotwalker, RotwalkerDying ? PeopleClips.Die : PeopleClips.Fall);
        else
            RotwalkerMakeIdle();
    }

    void Prowl(float rangerDistance)
    {
        if (TripMine(Rotwalker.Node) is { } distance)
        {
            BlastRotwalker(distance);
            return;
        }

        Rotwalker.ChooseDetail(rangerDistance, OurSceneController);
        if (!RotwalkerGetingUp && !RotwalkerKnockedGround)
            Hunt(rangerDistance);
    }

    void RotwalkerMakeIdle()
    {
        ActionReset();
        Census.RotwalkerGrounded[HumanAliveNo] = false;
        Rotwalker.GoTo(Destination(Rotwalker), Dice.Range(Census.RotwalkerWalkSpeed, Census.RotwalkerRunSpeed));
        Rotwalker.BackOnItsFeet();
    }

    void BlastRotwalker(float distance)
    {
        if (distance < KillRadius)
            RotwalkerDie();
        else if (distance < HarmRadius)
            RotwalkerShotGround();
    }

    /// <summary>One that is already down stays down, and begins its wait anew.</summary>
    void RotwalkerShotGround()
    {
        if (!RotwalkerKnockedGround)
            Rotwalker.Act(PeopleClips.Fall);
        ActionReset();
        RotwalkerKnockedGround = Census.RotwalkerGrounded[HumanAliveNo] = true;
        Rotwalker.Clips.OnlyWhileVisible = null;
        RotwalkerHeadAudioSource.Stop();
        groundedLeft = TimeOnTheGround(least: 30);
    }

    void BeginGettingUp()
    {
        (RotwalkerKnockedGround, RotwalkerGetingUp, Rotwalker.Agent.Enabled) = (false, true, false);
        Rotwalker.Clips.Play(PeopleClips.GetUp);
        Voice(RotwalkerMoanAudioClip);
    }

    void RotwalkerDie()
    {
        if (!RotwalkerKnockedGround)
            Rotwalker.Act(PeopleClips.Die);
        ActionReset();
        (RotwalkerDying, Census.RotwalkerAlive[HumanAliveNo]) = (true, false);
        Rotwalker.Clips.OnlyWhileVisible = null;
        XpAddValue = Census.RotwalkerXpAddValue;
        PayReward();
    }

    void EndDying()
    {
        (RotwalkerDying, RotwalkerDead, RotwalkerAlive, Census.RotwalkerGrounded[HumanAliveNo]) = (false, true, false, false);
        RotwalkerHeadAudioSource.Stop();
        Rotwalker.Fade.Complete();
    }

    void Voice(Sound sound)
    {
        RotwalkerHeadAudioSource.Sound = sound;
        RotwalkerHeadAudioSource.Play();
    }
}
