namespace Farwild.Game.Player;

/// <summary>The flickering light of the camp fire, which reaches further with every log.</summary>
public sealed class Firelight : Behaviour
{
    const float LeastReach = 8;
    const float ReachPerLog = 2;

    static readonly Color Glow = new(1.5f, 0.8f, 0.3f);

    public AIHumanCharacterController Ranger;

    protected override void OnLateFrame()
    {
        float flicker = 0.9f + 0.06f * MathF.Sin(Engine.Clock.Time * 11) + 0.04f * MathF.Sin(Engine.Clock.Time * 27);
        Engine.Atmosphere.Lamp = new Lamp(Node.Position, LeastReach + ReachPerLog * Ranger.LogsOnFire, Glow * flicker);
    }

    protected override void OnDisable() => Engine.Atmosphere.Lamp = default;
}
