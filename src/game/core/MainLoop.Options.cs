namespace Farwild.Game.Core;

public sealed partial class MainLoop
{
    /// <summary>The key names that are shown beside the on-screen controls.</summary>
    public readonly List<Node> DesktopKeyWordsObj = [];

    public Bloom BloomOptimized;
    public SunRays SunShafts;

    public Scenery? Scenery => ScenearyItems?.Node.Get<Scenery>();

    public bool GyroOn { get; private set; }

    /// <summary>Opens the options over the paused game.</summary>
    public void OptionsClicked()
    {
        Engine.Input.MultiTouch = false;
        MenuMainLoop.HelpOn();
        CanvasGUIObj.Active = false;
        OurCamera.Enabled = false;
    }

    public void OptionsClosed()
    {
        OurShooterGameCamera.AimSensitivityUpdate();
        ShortFadeInObj.Active = true;
        LongFadeInObj.Active = false;
        InGameFadeInObj.Active = false;
        CanvasGUIObj.Active = true;
        OurCamera.Enabled = true;
        Engine.Input.MultiTouch = true;
        QualityChanged();
        GyroOn = Stored.GetSwitch(PrefKeys.ControlsGyroOn);
    }

    public void QualityChanged()
    {
        bool wordsOn = DesktopPlay && Stored.GetInt(PrefKeys.DesktopWordsOn) != 0;
        foreach (Node word in DesktopKeyWordsObj)
            word.Active = wordsOn;
    }

    public void LowQuality() => ChooseScenery(high: false);

    public void HighQuality() => ChooseScenery(high: true);

    void ChooseScenery(bool high)
    {
        ScenearyItems?.LowQualityObj.Active = !high;
        ScenearyItems?.HighQualityObj.Active = high;
        if (high)
            Scenery?.ChangeRealTimeLights();
        else
            Scenery?.ChangeMobile();
    }
}
