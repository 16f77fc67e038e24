namespace Farwild.Game.Player;

/// <summary>Shows and sounds the shots that hit anything under its node.</summary>
public class HealthController : Behaviour
{
    const float HitVolume = 0.6f;

    public Template? hitParticles;
    public Sound? hitSound;

    [Message]
    public void OnHit(RayAndHit shot)
    {
        if (hitParticles is not null)
            Engine.Copy(hitParticles, shot.hit.Point, Angles.Facing(-shot.ray.Direction), Node);
        if (hitSound is not null)
            Engine.PlayAt(hitSound, shot.hit.Point, HitVolume);
    }
}

/// <summary>The same for scenery, which always has both its dust and its sound.</summary>
public sealed class ShootSceneController : HealthController
{
    public ShootSceneController(Template particles, Sound sound) => (hitParticles, hitSound) = (particles, sound);
}
