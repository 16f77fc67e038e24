namespace Farwild.Game.Player;

public sealed partial class AIHumanCharacterController
{
    const float ArrowRange = 80;
    const float ArrowSpeed = 1;
    const float ArrowProbe = 1.9f;
    const float ArrowDip = 0.1f;

    public ClipPlayer CompoundBowAnimation;
    public Node[] ArrowObj;
    public Node FPSArrowTransform;
    public LayerMask ArrowLayerMask;
    public Speaker ArrowReleaseSound;

    /// <summary>The last arrow's hit, which each creature compares with its own body.</summary>
    public Hit RayHitSomething;

    int ArrowUseNo;
    float ArrowDistance;

    public bool ArrowReleased { get; private set; }

    Node Arrow => ArrowObj[ArrowUseNo];

    void ArrowReleasePressed()
    {
        if (RangerInDunerunner || CompoundBowAnimation.IsPlaying(RangerClips.BowFire))
            return;

        if (ArrowReleased)
            FinishFlight();

        ArrowUseNo = (ArrowUseNo + 1) % ArrowObj.Length;
        Arrow.Place(FPSArrowTransform);
        Arrow.Active = ArrowReleased = true;
        ArrowDistance = 0;
        CompoundBowAnimation.Play(RangerClips.BowFire);
        ArrowReleaseSound.Play();
    }

    /// <summary>Only one arrow flies at a time, so the last one goes the rest of its way at once.</summary>
    void FinishFlight()
    {
        if (ArrowMeetsSomething(ArrowRange - ArrowDistance) && !MainLoop.Tutorial)
            AnimalsObj.Broadcast(Messages.OnArrow, RayHitSomething.Point);
        Arrow.Active = false;
    }

    void BowArrowFlight()
    {
        if (ArrowMeetsSomething(ArrowProbe))
        {
            ArrowLands();
            return;
        }

        Arrow.Position += Arrow.Forward * ArrowSpeed;
        ArrowDistance += ArrowSpeed;
        if (ArrowDistance > ArrowRange)
            Arrow.Active = ArrowReleased = false;
        Arrow.Euler = new(Arrow.Euler.X + ArrowDip, Arrow.Euler.Y, 0);
    }

    void ArrowLands()
    {
        ArrowReleased = false;
        if (MainLoop.Tutorial)
        {
            Arrow.Position = RayHitSomething.Point;
            ScoreArrow(RayHitSomething);
            return;
        }

        AnimalsObj.Broadcast(Messages.OnArrow, RayHitSomething.Point);
        Arrow.Active = false;
    }

    /// <summary>
    /// The first probe of an arrow begins level with the eye rather than at its point, so that a body so close before
    /// the bow that the point is already inside it is struck: a ray that begins inside a body passes out of it unseen.
    /// </summary>
    bool ArrowMeetsSomething(float within)
    {
        Vector3 from = Arrow.Position;
        if (ArrowDistance == 0)
        {
            float back = MathF.Max(0, Vector3.Dot(from - OurCameraObj.Position, Arrow.Forward));
            from -= Arrow.Forward * back;
            within += back;
        }

        return Engine.Physics.Cast(new Ray(from, Arrow.Forward), within, ArrowLayerMask, out RayHitSomething);
    }

    void PutArrowsAway()
    {
        foreach (Node arrow in ArrowObj)
            arrow.Active = false;
        ArrowUseNo = 0;
        ArrowReleased = false;
    }
}
