namespace Farwild.Game.Core;

public sealed partial class MainLoop
{
    public Node BloodSplashGUIObj;
    public Node BloodSlashGUIObj;
    public Node ContinueObj;
    public Node ContinueDieObj;

    /// <summary>The blood has run down the screen: asks the player how to go on.</summary>
    [Message]
    public void BloodFinished()
    {
        HideBlood();
        GlimmetAwayTweenGUIObj.Active = true;
        ContinueObj.Active = true;
        ContinueDieObj.Active = true;
        if (DesktopPlay)
            Engine.Input.CursorLocked = false;
    }

    void HideBlood()
    {
        BloodSplashGUIObj.Active = false;
        BloodSlashGUIObj.Active = false;
    }

    void HideContinueDialog()
    {
        ContinueObj.Active = false;
        ContinueDieObj.Active = false;
    }
}
