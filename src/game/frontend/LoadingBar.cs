namespace Farwild.Game.Frontend;

/// <summary>Stretches its node as the boot goes on.</summary>
public sealed class LoadingBar : Behaviour
{
    const float Ease = 0.12f;

    public LoadMainLoop Boot;

    protected override void OnWake() => Node.LocalScale = new(0, 1, 1);

    protected override void OnFrame() => Node.LocalScale = Node.LocalScale.Mix(new(Boot.Progress, 1, 1), Ease);
}
