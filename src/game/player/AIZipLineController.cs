/*
 * Carries the ranger down the line through a chain of flags: strapped on, in motion, released,
 * landing. A riding body, HumanSubObj, plays the clips while StepAside keeps the walking body
 * hidden. OnFrame advances the stages, and OnLateFrame moves the slide and brings the walking body
 * along, so that it is already in place when StandUp shows it. ZipLineStrapOnSetUp starts a ride
 * and ZipLineReleaseSetUp ends the slide, at the latest once MostFrames is passed. Restart clears
 * the state before a ride as well as after one.
 */
namespace Farwild.Game.Player;

/// <summary>
/// Takes the ranger down the zip line on a riding body, and hands him back when he has dropped off it.
/// </summary>
public sealed class AIZipLineController : Behaviour
{
    public const string TakeOffClip = "ZipLineTakeOff";
    public const string SwingClip = "ZipLineSwing";
    public const string ReleaseClip = "ZipLineRelease";
    public const string LandClip = "ZipLineLand";
    public const float SlidePerFrame = 0.3f;
    /// <summary>
    /// The 164th frame of the slide lets go before it moves, so the longest slide is 163 * 0.3 =
    /// 48.9 units.
    /// </summary>
    public const int MostFrames = 163;

    const int LeastFrames = 50;
    const float TakeOffSeconds = 1;
    const float Reach = 1;
    const float LongestDrop = 100;
    const float DriftPerFrame = 0.1f;

    public MainLoop OurTharnMainLoop;
    public AIHumanCharacterController OurAIHumanCharClr;
    public ShooterGameCamera OurShooterGameCamera;
    public SceneController OurSceneController;
    public ClipPlayer HumanSubAnimation;
    public Node HumanZipLineStartTransform;
    public Node HumanZipLineFollowTransform;
    public Node ZipLineMoveRestatTrans;
    public Node ZipLineMoveTrans;
    public Node ZipLineStrapObj;
    public Node TouchZipLineObj;
    public Speaker PulleySound;
    public LayerMask TerrainLayerMask;

    public bool ZipLineStrapOn { get; private set; }
    public bool ZipLineInMotion { get; private set; }
    public bool ZipLineRelease { get; private set; }
    public bool ZipLineLand { get; private set; }
    public int ZipSwingCount { get; private set; }

    Node HumanSubObj => HumanSubAnimation.Node;
    Node HumanObj => OurAIHumanCharClr.HumanObj;
    bool Stopped => OurAIHumanCharClr.RangerDead || OurSceneController.GamePaused;
    bool RemotePressed => OurTharnMainLoop.TVVersion && Engine.Input.Pressed(Actions.A);

    public void ZipLineStrapOnSetUp()
    {
        // Restart hides the riding body and the strap and puts the slide back at its start, so it
        // must come before the lines that show them.
        Restart();
        OurTharnMainLoop.FadeIn();
        OurAIHumanCharClr.StepAside();
        OurTharnMainLoop.OurPauseMap.ShowControls(false);
        ZipLineStrapOn = HumanSubObj.Active = ZipLineStrapObj.Active = TouchZipLineObj.Active = true;
        HumanSubAnimation.Play(TakeOffClip);
        HumanSubObj.Place(HumanZipLineStartTransform);
        HumanObj.Place(HumanZipLineStartTransform);
        // The camera follows the walking body even while it is hidden, so that body has to be
        // placed before the snap.
        OurShooterGameCamera.SnapBehindRanger();
    }

    public void ZipLineReleaseSetUp()
    {
        // A release that comes too early is ignored. The 51st frame of the slide is the first to
        // allow one, after at least 50 * 0.3 = 15 units.
        if (!ZipLineInMotion || ZipSwingCount <= LeastFrames)
            return;

        OurTharnMainLoop.FadeIn();
        TouchZipLineObj.Active = ZipLineStrapObj.Active = ZipLineInMotion = false;
        ZipLineRelease = true;
        HumanSubAnimation.CrossFade(ReleaseClip);
    }

    /// <summary>Ends whatever ride the last game left unfinished.</summary>
    public void Restart()
    {
        ZipLineStrapOn = ZipLineInMotion = ZipLineRelease = ZipLineLand = false;
        HumanSubObj.Active = ZipLineStrapObj.Active = TouchZipLineObj.Active = false;
        ZipLineMoveTrans.Place(ZipLineMoveRestatTrans);
        ZipSwingCount = 0;
    }

    protected override void OnFrame()
    {
        if (Stopped)
            return;

        if (ZipLineStrapOn)
            TakeOff();

        if (ZipLineInMotion)
            Slide();
        else if (ZipLineRelease)
            Fall();
        else if (ZipLineLand && !HumanSubAnimation.IsPlaying(LandClip))
            StandUp();
        else if (!HumanSubObj.Active)
            OfferStrap();
    }

    /// <summary>Comes before the camera's late step, which follows the hidden walking body.</summary>
    protected override void OnLateFrame()
    {
        if (Stopped)
            return;

        if (ZipLineInMotion)
        {
            ZipLineMoveTrans.Position += ZipLineMoveTrans.Right * SlidePerFrame;
            HumanSubObj.Place(HumanZipLineFollowTransform);
        }

        if (HumanSubObj.Active)
            HumanObj.Position = HumanSubObj.Position;
    }

    void OfferStrap()
    {
        bool near = OurAIHumanCharClr.OnFoot && HumanZipLineStartTransform.DistanceTo(HumanObj) < Reach;
        OurAIHumanCharClr.ItemStrapObj.Active = near && !OurAIHumanCharClr.ItemsView;
        if (near && RemotePressed)
            ZipLineStrapOnSetUp();
    }

    void TakeOff()
    {
        ZipLineStrapOn = HumanSubAnimation.IsPlaying(TakeOffClip);
        // Sliding begins one second into the take-off clip, or at its end if that comes sooner, so
        // this flag and ZipLineStrapOn can be true together. The swing clip waits until the
        // take-off has finished.
        ZipLineInMotion = !ZipLineStrapOn || HumanSubAnimation[TakeOffClip].Time > TakeOffSeconds;
        if (!ZipLineStrapOn)
            HumanSubAnimation.Play(SwingClip);
    }

    void Slide()
    {
        if (!PulleySound.Playing)
            PulleySound.Play();
        ZipSwingCount++;
        if (ZipSwingCount > MostFrames || RemotePressed)
            ZipLineReleaseSetUp();
    }

    /// <summary>He drops in a few long steps, behind the fade.</summary>
    void Fall()
    {
        // With no ground within 100 units below him he stays where he is, and the next frame casts
        // again.
        if (!Engine.Physics.CastDown(HumanSubObj.Position, LongestDrop, TerrainLayerMask, out Hit ground))
            return;

        // From 20 units above level ground the drops are 7, 7, 4 and 2. Only a drop that covers
        // the whole distance lands him; after a shorter one the next frame measures again.
        float drop = ground.Distance switch { > 7 => 7, > 5 => 4, _ => ground.Distance };
        HumanSubObj.Position += HumanSubObj.Forward * DriftPerFrame - Vector3.UnitY * drop;
        if (drop < ground.Distance)
            return;

        (ZipLineRelease, ZipLineLand) = (false, true);
        HumanSubAnimation.CrossFade(LandClip);
    }

    void StandUp()
    {
        // Restart hides the riding body before OnFoot shows the walking one, so that the two do
        // not stand in the same spot together.
        Restart();
        OurAIHumanCharClr.OnFoot = true;
        OurTharnMainLoop.OurPauseMap.ShowControls(true);
        OurAIHumanCharClr.UsePistol();
    }
}
