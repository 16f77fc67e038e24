namespace Farwild.Game.Vehicles;

/// <summary>Makes a key, which is all or nothing, steer like a wheel.</summary>
static class KeySteering
{
    const float TravelPerStep = 0.08f;
    const float HalfLockSpeed = 11;

    public static float Ease(float steering, float stick) => Scalar.Approach(steering, stick, TravelPerStep);

    /// <summary>The share of full lock that is allowed at a speed.</summary>
    public static float Lock(float speed) => 1 / (1 + speed * speed / (HalfLockSpeed * HalfLockSpeed));
}
