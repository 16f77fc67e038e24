/*
 * Holds whether the goggles are on. DuskmoorVisionToggle flips that and sets the screen effect and
 * bloom from it, while PutGogglesAway forces it off and hides the button, which keeps UseGoogles
 * from acting until TendFire shows the button again.
 */
namespace Farwild.Game.Player;

public sealed partial class AIHumanCharacterController
{
    const int LeastDrawDistanceForBloom = 2;

    static readonly Vector2 GogglesFog = new(10, 100);

    public DuskmoorVisionEffect DuskmoorVisionEffect;
    public Node DuskmoorVisionButtonObj;
    public bool DuskmoorVisonUnlocked;

    public bool DuskmoorVisonOn { get; private set; }
    public Node TVDuskmoorGooglesButtonObj => DuskmoorVisionButtonObj;

    public void UseGoogles()
    {
        if (DuskmoorVisonUnlocked && DuskmoorVisionButtonObj.Active)
            DuskmoorVisionToggle();
    }

    public void DuskmoorVisionToggle()
    {
        DuskmoorVisionEffect.Enabled = DuskmoorVisonOn = !DuskmoorVisonOn;
        MainLoop.BloomOptimized.Enabled =
            DuskmoorVisonOn && MainLoop.DrawDistanceNo >= LeastDrawDistanceForBloom;
        if (!DuskmoorVisonOn)
            OpenFog(distanceFromFire: 0);
    }

    /// <summary>The goggles come off for a ride.</summary>
    public void DuskmoorVisionOff()
    {
        PutGogglesAway();
        // Uses the distance CampFireLightDistance last measured, so the fog fits where he stood
        // then.
        if (Hour >= Evening)
            OpenFog(RangerFireDistance);
    }

    void PutGogglesAway() => DuskmoorVisionButtonObj.Active = DuskmoorVisionEffect.Enabled = DuskmoorVisonOn = false;
}
