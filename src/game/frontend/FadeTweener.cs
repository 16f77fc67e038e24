/*
 * Moves a group's alpha between 0 and 1 a step each frame, and keeps the group from taking input
 * until a fade in is complete.
 */
namespace Farwild.Game.Frontend;

/// <summary>Fades its node in whenever it is shown, and out on request.</summary>
public sealed class FadeTweener : Behaviour
{
    const float FadeOutSpeed = 2;

    public Group Group;
    public float Speed = 1;

    public void BeginFadeIn() => Begin(from: 0, to: 1, Speed);

    public void BeginFadeOut() => Begin(from: 1, to: 0, FadeOutSpeed);

    protected override void OnEnable() => BeginFadeIn();

    void Begin(float from, float to, float speed)
    {
        // Ends a fade still under way, which would otherwise pull the same alpha the other way.
        StopSequences();
        Group.Alpha = from;
        Group.Interactive = false;
        Start(FadeTo(to, speed));
    }

    IEnumerable<Wait> FadeTo(float alpha, float speed)
    {
        while (Group.Alpha != alpha)
        {
            yield return Wait.NextFrame;
            Group.Alpha = Scalar.Approach(Group.Alpha, alpha, speed * Engine.Clock.DeltaTime);
        }

        // True only after fading in; a faded-out group stays non-interactive.
        Group.Interactive = alpha > 0;
    }
}
