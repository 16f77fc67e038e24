/*
 * Drives the cover's alpha with one sequence while a second, timed one hides the canvas or starts
 * the next fade. The two do not wait for each other, so a change of speed needs a matching change
 * of delay.
 */
namespace Farwild.Game.Frontend;

/// <summary>Fades a cover over the whole screen in or out, and then hides it.</summary>
public sealed class Fade : Behaviour
{
    /// <summary>
    /// Counted from the start of the fade to black, which takes about 1 second, so full black lasts
    /// about 0.325 seconds.
    /// </summary>
    const float BlackSeconds = 1.325f;

    public Group fadeCanvasGroup;
    public Node CanvasObj;

    /// <summary>The fade that begins whenever the cover is shown.</summary>
    public Action<Fade> WhenShown;

    public void FadeClearGameBlank() => fadeCanvasGroup.Alpha = 1;

    public void FadeClearBegin() => Begin(FadeClear(speed: 1), hideAfter: 1);

    /// <summary>
    /// At 0.85 per second the fade needs about 1.18 seconds, just inside the 1.2 before hiding.
    /// </summary>
    public void FadeClearGameBegin() => Begin(FadeClear(speed: 0.85f), hideAfter: 1.2f);

    public void FadeClearTutorialBegin() => Begin(FadeClear(speed: 0.25f), hideAfter: 2.75f);

    public void FadeBlackBegin() => Begin(FadeBlack(speed: 1), hideAfter: 1);

    /// <summary>Goes to black, stays there a moment, and clears again.</summary>
    public void FadeOutToMenu()
    {
        Start(FadeBlack(speed: 1));
        Start(TurnGameFadeOff());
    }

    /// <summary>
    /// WhenShown has to be set before the cover is enabled, as it is called without a null check.
    /// </summary>
    protected override void OnEnable() => WhenShown(this);

    void Begin(IEnumerable<Wait> fade, float hideAfter)
    {
        Start(fade);
        Start(TurnFadOff(hideAfter));
    }

    IEnumerable<Wait> FadeClear(float speed) => Run(from: 1, to: 0, speed);

    IEnumerable<Wait> FadeBlack(float speed) => Run(from: 0, to: 1, speed);

    IEnumerable<Wait> Run(float from, float to, float speed)
    {
        fadeCanvasGroup.Alpha = from;
        // The exact comparison ends the loop only because the last step lands on the target
        // itself.
        while (fadeCanvasGroup.Alpha != to)
        {
            yield return Wait.NextFrame;
            fadeCanvasGroup.Alpha = Scalar.Approach(fadeCanvasGroup.Alpha, to, speed * Engine.Clock.DeltaTime);
        }
    }

    IEnumerable<Wait> TurnFadOff(float seconds)
    {
        yield return Wait.Seconds(seconds);
        CanvasObj.Active = false;
    }

    IEnumerable<Wait> TurnGameFadeOff()
    {
        yield return Wait.Seconds(BlackSeconds);
        FadeClearBegin();
    }
}
