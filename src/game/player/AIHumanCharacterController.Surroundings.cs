/*
 * Shows the snow near its area in the two games that have it, and the splash where the player
 * stands in water. CheckWater casts a ray down only now and then, and the splash keeps its last
 * state in between.
 */
namespace Farwild.Game.Player;

public sealed partial class AIHumanCharacterController
{
    const float SnowRadius = 115;
    const int WaterProbeFrames = 31;
    const float WaterProbeLength = 10;
    const float SplashLift = 0.03f;
    const float WadingSpeed = 0.5f;
    const float StandingVolume = 0.05f;
    const float WadingVolume = 0.15f;

    public Node SnowObj;
    public Node SnowAreaTransform;
    public Node WaterCheckTransform;
    public Node WaterSplash;
    public Speaker WaterSplashAudio;
    public int AnimalWaterNo;

    int WaterCheckCount;

    void CheckSnow()
    {
        if (MainLoop.StilettanGame || MainLoop.RimefallGame)
            SnowObj.Active = SnowAreaTransform.DistanceTo(Ranger) < SnowRadius;
    }

    void CheckWater()
    {
        WaterCheckCount++;
        // AnimalWaterNo lengthens the wait: at 0 the ray is cast on every 31st call, at 4 on every
        // 35th.
        if (WaterCheckCount < AnimalWaterNo + WaterProbeFrames)
            return;

        WaterCheckCount = 0;
        if (!Engine.Physics.CastDown(WaterCheckTransform.Position, WaterProbeLength, Layers.Rays, out Hit hit))
            return;

        WaterSplash.Active = hit.IsTagged(Tags.Water);
        WaterSplashAudio.Volume = OurCharacterController.Velocity.Length() < WadingSpeed
            ? StandingVolume
            : WadingVolume;
        // Only the height follows the water, held 0.03 above the surface that was hit.
        WaterSplash.Position = WaterSplash.Position with { Y = hit.Point.Y + SplashLift };
    }
}
