namespace Farwild.Game.Frontend;

/// <summary>Fades a cover over the whole screen in or out, and then hides it.</summary>
public sealed class ScreenFade : Behaviour
{
    const float BlackSeconds = 1.325f;

    public Group fadeCanvasGroup;
    public Node CanvasObj;

    /// <summary>The fade that begins whenever the cover is shown.</summary>
    public Action<ScreenFade> WhenShown;

    public void FadeClearGameBlank() => fadeCanvasGroup.Alpha = 1;

    public void FadeClearBegin() => Begin(from: 1, speed: -1, hideAfter: 1);

    public void FadeClearGameBegin() => Begin(from: 1, speed: -0.85f, hideAfter: 1.2f);

    public void FadeClearTutorialBegin() => Begin(from: 1, speed: -0.25f, hideAfter: 2.75f);

    public void FadeBlackBegin() => Begin(from: 0, speed: 1, hideAfter: 1);

    /// <summary>Goes to black, stays there a moment, and clears again.</summary>
    public void FadeOutToMenu() => Start(Run(from: 0, speed: 1, BlackSeconds, then: FadeClearBegin));

    protected override void OnEnable() => WhenShown(this);

    void Begin(float from, float speed, float hideAfter) =>
        Start(Run(from, speed, hideAfter, then: () => CanvasObj.Active = false));

    IEnumerable<Wait> Run(float from, float speed, float seconds, Action then)
    {
        for (float time = 0; time < seconds; time += Engine.Clock.DeltaTime)
        {
            fadeCanvasGroup.Alpha = Scalar.Clamp01(from + speed * time);
            yield return Wait.NextFrame;
        }

        then();
    }
}
