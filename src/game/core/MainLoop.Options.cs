namespace Farwild.Game.Core;

public sealed partial class MainLoop
{
    /// <summary>The key names that are shown beside the on-screen controls.</summary>
    public readonly List<Node> DesktopKeyWordsObj = [];

    /// <summary>The pad's buttons, shown in the key words' place while the pad is used.</summary>
    public readonly List<Node> PadKeyWordsObj = [];

    bool padWords;

    public Bloom BloomOptimized;
    public SunRays SunShafts;

    public Scenery? Scenery => ScenearyItems?.Node.Get<Scenery>();

    public bool GyroOn { get; private set; }

    /// <summary>The shadow option as the menu last applied it, by which the animals are lit.</summary>
    public bool RealtimeShadows { get; set; }

    /// <summary>The view distance as the menu last applied it, in the steps of its slider.</summary>
    public float DrawDistanceNo { get; set; }

    /// <summary>Opens the options over the paused game, which the game camera goes on showing behind them.</summary>
    public void OptionsClicked()
    {
        Engine.Input.MultiTouch = false;
        MenuMainLoop.HelpOn();
        CanvasGUIObj.Active = false;
    }

    public void OptionsClosed()
    {
        OurShooterGameCamera.AimSensitivityUpdate();
        ShortFadeInObj.Active = true;
        LongFadeInObj.Active = false;
        InGameFadeInObj.Active = false;
        CanvasGUIObj.Active = true;
        Engine.Input.MultiTouch = true;
        QualityChanged();
        GyroOn = Stored.GetSwitch(PrefKeys.ControlsGyroOn);
    }

    public void QualityChanged() => ShowKeyWords(Engine.Input.LastUsed == InputDevice.Pad);

    /// <summary>The key words name the pad's buttons while the pad is in the player's hands.</summary>
    void KeyWordsFollowHands()
    {
        bool pad = Engine.Input.LastUsed == InputDevice.Pad;
        if (pad != padWords)
            ShowKeyWords(pad);
    }

    void ShowKeyWords(bool pad)
    {
        padWords = pad;
        bool wordsOn = DesktopPlay && Stored.GetInt(PrefKeys.DesktopWordsOn) != 0;
        foreach (Node word in DesktopKeyWordsObj)
            word.Active = wordsOn && !pad;
        foreach (Node word in PadKeyWordsObj)
            word.Active = wordsOn && pad;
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
