namespace Farwild.Game.Creatures;

/// <summary>The drone of a creature's wings or legs, which falls silent as it dies and sounds again as it lives.</summary>
public sealed class Hum(Speaker speaker, Func<bool> alive) : Behaviour
{
    protected override void OnFrame() => speaker.Muted = !alive();
}
