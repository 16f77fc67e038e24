/*
 * Runs one beetle frame by frame, from a mound to the end of its death clip. Emerge buries and
 * shows the body, and Step then picks one phase per frame: Climb until it clears the mound, Crawl
 * after that, or, once Die is called, a wait for the clip to end before Hide. The phase is held in
 * two flags and the body's active state, so Emerge can use a hidden beetle again.
 */
namespace Farwild.Game.Creatures;

/// <summary>One beetle of a swarm, which climbs out of a mound and homes in on the ranger ever more surely.</summary>
public sealed class Beetle(Node body, ClipPlayer clips, Body rigidbody)
{
    const int MoodOdds = 125;
    const float ClimbPerFrame = 0.0025f;
    const float ClimbHeight = 0.07f;
    const float LeastFocus = 0.004f;
    const float GroundGap = 0.01f;
    const float GroundReach = 20;
    const float GrdSmooth = 0.2f;

    static readonly LayerMask TerrainLayerMask = LayerMask.Of(Layers.Ground);

    /// <summary>The point that the beetle makes for, which trails after the ranger.</summary>
    Vector3 target;

    float moundHeight;
    float ScarabSpeed;
    float ScarabCurrentFocus;
    float ScarabFocusAmount;
    float ScarabMaxFocusAmount;

    public Node ScarabTransform => body;
    public Body ScarabRigidbody => rigidbody;
    public bool ScarabPopingOut { get; private set; }
    public bool ScarabDying { get; private set; }
    public bool ScarabDead => !body.Active;
    public bool Alive => !ScarabDying && !ScarabDead;

    Dice Dice => body.Engine.Random;

    public void Emerge(Vector3 mound)
    {
        body.Place(mound - Vector3.UnitY * Dice.Range(0.05f, 0.2f), Angles.Yaw(Dice.Range(0f, 360f)));
        body.Active = ScarabPopingOut = true;
        clips.Play(CreatureClips.ScarabUpright);
        ScarabDying = false;
        moundHeight = mound.Y;
        target = body.Position + body.Forward;
        DrawMood();
    }

    public void Die()
    {
        ScarabDying = true;
        clips.Play(CreatureClips.ScarabDie);
    }

    public void Hide() => body.Active = ScarabDying = false;

    public void Step(Node ranger)
    {
        if (ScarabDying && !clips.IsPlaying(CreatureClips.ScarabDie))
            Hide();
        else if (Alive && ScarabPopingOut)
            Climb();
        else if (Alive)
            Crawl(ranger.Position);
    }

    void Climb()
    {
        // The mound is cleared 0.07 above its point. From a start 0.05 to 0.2 below it, at 0.0025
        // a frame, that takes roughly 50 to 110 frames.
        ScarabPopingOut = body.Position.Y < moundHeight + ClimbHeight;
        body.Position += Vector3.UnitY * ClimbPerFrame;
    }

    void Crawl(Vector3 ranger)
    {
        if (Dice.OneIn(MoodOdds))
            DrawMood();
        // Focus is the share of the gap to the ranger that the target closes in a frame: at 0.004,
        // a gap of 10 shrinks by 0.04. A mood with a lower ceiling stops its growth but does not
        // reduce it.
        if (ScarabCurrentFocus < MathF.Max(LeastFocus, ScarabMaxFocusAmount))
            ScarabCurrentFocus += ScarabFocusAmount;

        target = target.Mix(ranger, ScarabCurrentFocus);
        Quaternion heading = Angles.Yaw(Angles.Heading(target - body.Position));
        if (body.Engine.Physics.CastDown(body.Position + Vector3.UnitY, GroundReach, TerrainLayerMask, out Hit ground))
        {
            body.Position = ground.Point + Vector3.UnitY * GroundGap;
            // The yaw is applied first, then a tilt one fifth of the way from the last frame's up
            // to the slope's normal, so the body leans over gradually on uneven ground.
            heading = Angles.FromTo(Vector3.UnitY, body.Up.Mix(ground.Normal, GrdSmooth)) * heading;
        }

        body.Rotation = heading;
        body.Position += body.Forward * ScarabSpeed;
    }

    void DrawMood()
    {
        ScarabFocusAmount = Dice.Range(0.000005f, 0.0001f);
        ScarabMaxFocusAmount = Dice.Range(0.001f, 0.05f);
        ScarabSpeed = Dice.Range(0.02f, 0.051f);
    }
}
