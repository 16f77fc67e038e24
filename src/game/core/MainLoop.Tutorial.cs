namespace Farwild.Game.Core;

public sealed partial class MainLoop
{
    public StarBurstController OurStarBurstController;
    public Node TutorialObj;
    public Node TutorialGUIObj;
    public Node TutorialTeasersObj;
    public Node TutorialSkipButtonObj;
    public Node TutorialControlsObj;
    public Node TutorialSliderObj;
    public Slider SensitivitySliderUI;

    /// <summary>The training ground's fixtures, which in the off-road editions lie in a scene of their own.</summary>
    public Node? TutorialPartsObj;

    /// <summary>Goes from the tutorial straight into a game.</summary>
    public void TutorialEnd()
    {
        FadeIn();
        Tutorial = false;
        MenuMainLoop.HideAds();
        VarInit();
    }

    /// <summary>Leaves the tutorial for the menu, with the ranger back in the open world behind it.</summary>
    public void OptionsTutorialClicked()
    {
        GameToMenu();
        BeginCharacterMaps();
    }

    /// <summary>Hands the value to the menu's slider, which limits it and stores it.</summary>
    public void TutorialOnSliderChange(float value)
    {
        MenuMainLoop.SensitivitySliderUI.Value = value;
        SensitivitySliderUI.Value = MenuMainLoop.SensitivityNo;
        OurShooterGameCamera.AimSensitivityUpdate();
    }

    /// <summary>The controls give way to the arrow camera, and come back after it.</summary>
    public void ShowTutorialControls(bool shown)
    {
        OurAIHumanCharController.WeaponsGUIObj.Active = shown;
        TutorialSkipButtonObj.Active = shown && !TVVersion;
        ShowTouchControls(shown);
    }

    void ShowTrainingGround()
    {
        TutorialPartsObj ??= Engine.FindTagged(Tags.TutorialParts);
        TutorialPartsObj?.Active = Tutorial;
        TutorialObj.Active = TutorialGUIObj.Active = Tutorial;
        TutorialTeasersObj.Active = Tutorial && !MenuMainLoop.LowestSettings;
        if (!Tutorial)
            return;

        TutorialSkipButtonObj.Active = TutorialSliderObj.Active = !TVVersion;
        TutorialControlsObj.Active = !TVVersion && !DesktopPlay;
        SensitivitySliderUI.Value = MenuMainLoop.SensitivityNo;
        OurStarBurstController.SetUp();
    }
}
