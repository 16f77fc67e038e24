namespace Farwild.Game.World;

/// <summary>Plays a clip when it is shown and, once that has ended, sends a message until it is hidden again.</summary>
public sealed class AnimationEnded : Behaviour, ISelfChecking
{
    public ClipPlayer OurAnimation;
    public string AnimationName;
    public Node Function;
    public string FunctionName;

    public IEnumerable<string> Problems()
    {
        if (!OurAnimation.Has(AnimationName))
            yield return $"{nameof(AnimationName)} names no clip: {AnimationName}";
        if (!Function.Answers(FunctionName))
            yield return $"{nameof(FunctionName)} is not answered: {FunctionName}";
    }

    protected override void OnEnable() => OurAnimation.Play(AnimationName);

    protected override void OnFrame()
    {
        if (!OurAnimation.IsPlaying(AnimationName))
            Function.Send(FunctionName);
    }
}
