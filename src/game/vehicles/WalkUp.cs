namespace Farwild.Game.Vehicles;

/// <summary>
/// Takes the ranger on when he walks up to a ride. He is set down within its reach, so after getting off he must step
/// out of it before he can be taken on again: one who stands where he got off stays on his feet.
/// </summary>
public sealed class WalkUp(float reach)
{
    bool cameUp = true;

    public void Reset() => cameUp = true;

    /// <summary>He has just been set down beside the ride.</summary>
    public void SetDown() => cameUp = false;

    /// <returns>Whether he is within reach, having come into it from outside. Asked each frame that he is free.</returns>
    public bool Reached(float distance)
    {
        cameUp |= distance >= reach;
        return cameUp && distance < reach;
    }
}
