/*
 * Turns the messages sent for a shot, a reload and a footfall into sound, the first two through
 * the gun's speaker and the last through the feet's.
 */
namespace Farwild.Game.Player;

/// <summary>Plays the ranger's shots, reloads and footsteps.</summary>
public sealed class SoundEffectController : Behaviour
{
    const float QuietestStep = 0.3f;

    public Speaker gunAudioSource;
    public Speaker footAudioSource;
    public Sound fire;
    public Sound Pistolfire;
    public Sound reload;
    public Sound[] footsteps;
    public WeaponStateController OurWeaponStateController;

    [Message]
    public void OnFire() => PlayGun(fire);

    [Message]
    public void OnReload() => PlayGun(reload);

    /// <summary>
    /// Standing still gives a volume of 0.3, and a speed of 0.7 or more gives full volume.
    /// </summary>
    [Message]
    public void OnFootStrike() => footAudioSource.PlayOnce(
        Engine.Random.Pick(footsteps), Scalar.Clamp01(Node.Require<WalkingBody>().Velocity.Length() + QuietestStep));

    void PlayGun(Sound pistolSound) =>
        gunAudioSource.PlayOnce(OurWeaponStateController.PistolCrossbowOn ? Pistolfire : pistolSound);
}
