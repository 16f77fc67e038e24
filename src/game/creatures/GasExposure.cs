namespace Farwild.Game.Creatures;

/// <summary>Wears a creature down while it stands in the cloud of the ranger's gas canister.</summary>
public sealed class GasExposure
{
    const float CloudRadius = 5;
    const float FullHealth = 100;
    const float DamagePerFrame = 2.5f;

    public bool GasCanisterOn { get; set; }
    public float GasHealth { get; private set; } = FullHealth;
    public bool Fatal => GasCanisterOn && GasHealth <= 0;

    public void Recover() => GasHealth = FullHealth;

    /// <returns>Whether the body is in the cloud.</returns>
    public bool Breathe(Node body, Node canister)
    {
        if (!GasCanisterOn || body.DistanceTo(canister) >= CloudRadius)
            return false;

        GasHealth -= DamagePerFrame;
        return true;
    }
}
