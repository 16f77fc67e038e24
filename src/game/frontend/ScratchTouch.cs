namespace Farwild.Game.Frontend;

/// <summary>Lets a touch take its node away.</summary>
public sealed class ScratchTouch : Behaviour
{
    public void SctachTouched() => Node.Active = false;
}
