namespace Farwild.Game.Creatures;

/// <summary>
/// A meerkat that keeps watch on a mound, ducks when the ranger or a shot comes near, and pops up elsewhere.
/// </summary>
public sealed class AIMeerkatCharacterController : Critter
{
    const int CallOdds = 900;
    const int LeastHideDistance = 3;
    const int MostHideDistance = 18;
    const float ViewMargin = 3;
    const float MoundHeight = 0.15f;

    public int MeerkatNo;
    public Speaker MeerkatSound;

    public bool AnimalUp { get; private set; }
    public bool AnimalDown { get; private set; }

    /// <summary>How near the ranger may come before the meerkat ducks.</summary>
    public float AnimaHideDistance { get; private set; }

    /// <remarks>The camera's own reach, so that a scope that sees farther sees the meerkat too.</remarks>
    protected override float Range => OurTharnMainLoop.OurCamera.Far + ViewMargin;
    protected override Speaker Voice => MeerkatSound;

    /// <remarks>
    /// Popping up is left out: out of range it never ends, and would keep the meerkat there for good.
    /// </remarks>
    protected override bool Settled => !AnimalDown;

    protected override void Spawn()
    {
        base.Spawn();
        Body.ShowBody(true);
        PopUp();
    }

    protected override void Place()
    {
        OurSceneController.MeerkatNo = MeerkatNo;
        OurSceneController.NewMeerkatSpawn();
        Node.Place(OurSceneController.MeerkatTransform[MeerkatNo]);
        Node.Position += Vector3.UnitY * MoundHeight;
    }

    protected override void Act()
    {
        if (AnimalUp || AnimalDown)
        {
            FinishMove();
            return;
        }

        if (RangerDistance < AnimaHideDistance)
            Duck();
        CallNowAndThen(CallOdds);
    }

    protected override void OnShot(Shot shot)
    {
        base.OnShot(shot);
        if (Life.Alive && !shot.Struck(Body.AnimalRigidbody) && shot.Within(Life.NearMissDistance, Node))
            Duck();
    }

    void FinishMove()
    {
        if (AnimalAnimation.IsPlaying(AnimalUp ? CreatureClips.Up : CreatureClips.Down))
            return;

        if (AnimalDown)
        {
            Place();
            PopUp();
            return;
        }

        AnimalUp = false;
        AnimalAnimation.CrossFade(CreatureClips.Idle);
    }

    void PopUp()
    {
        (AnimalUp, AnimalDown) = (true, false);
        AnimaHideDistance = Dice.Range(LeastHideDistance, MostHideDistance);
        AnimalAnimation.Play(CreatureClips.Up);
    }

    void Duck()
    {
        (AnimalUp, AnimalDown) = (false, true);
        AnimalAnimation.CrossFade(CreatureClips.Down);
    }
}
