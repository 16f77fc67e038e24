namespace Farwild.Game.Core;

public sealed partial class MainLoop
{
    /// <summary>Points won and not yet banked. Whoever adds to it calls <see cref="ShotSomething"/>.</summary>
    public float AwardCalc;

    /// <summary>Points lost and not yet banked.</summary>
    public float AwardMinusCalc;

    public Node GlimmetAwardTweenGUIObj;

    /// <summary>Shows the award display, at whose end the points are banked.</summary>
    public void ShotSomething() => GlimmetAwardTweenGUIObj.Active = true;
}
