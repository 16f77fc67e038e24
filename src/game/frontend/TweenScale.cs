/*
 * Hides the picture on enabling and starts a timed sequence; when StartWait has passed, CanStart
 * lets OnFrame scale and fade it.
 */
namespace Farwild.Game.Frontend;

/// <summary>Makes a picture appear after a wait, and then pulse.</summary>
public sealed class TweenScale : Behaviour
{
    const float FadeStep = 0.025f;

    public Picture OurSpriteRenderer;
    public float Speed = 1;
    public float StartScale = 1;
    public float EndScale = 1;
    public float StartWait;
    public bool FadeIn;

    bool CanStart;

    protected override void OnEnable()
    {
        OurSpriteRenderer.Color = Color.White with { A = FadeIn ? 0 : 1 };
        OurSpriteRenderer.Enabled = CanStart = false;
        Start(Appear());
    }

    protected override void OnFrame()
    {
        if (!CanStart)
            return;

        float span = EndScale - StartScale;
        // A triangle wave: from 1 to 1.5 the span is 0.5, so the size climbs to 1.5 and returns
        // within 1 / Speed seconds. The shared clock sets the phase, so a pulse can begin midway.
        float size = EndScale - MathF.Abs(Scalar.Wrap(Engine.Clock.Time * Speed, 2 * span) - span);
        Node.LocalScale = new(size, size, 1);
        // Steps per frame, not per second: a full fade takes about 40 frames.
        OurSpriteRenderer.Color = Color.White with { A = Scalar.Approach(OurSpriteRenderer.Color.A, 1, FadeStep) };
    }

    IEnumerable<Wait> Appear()
    {
        yield return Wait.Seconds(StartWait);
        OurSpriteRenderer.Enabled = CanStart = true;
    }
}
