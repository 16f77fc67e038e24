namespace Farwild.Game.Frontend;

// The controls of the options panels. Each change is applied and stored at once.
public sealed partial class MenuMainLoop
{
    const float LowestDistance = 0.3f;
    const float LeastDistanceForFog = 1.3f;

    public Toggle MusicCheckbox;
    public Toggle LowestSettingsCheckbox;
    public Toggle AnisotropicCheckbox;
    public Toggle AntiAlaisingCheckbox;
    public Toggle RealtimeShadowsCheckbox;
    public Toggle GyroCheckbox;
    public Toggle InvertYCheckbox;
    public Toggle KeysCheckbox;
    public Slider MusicSliderUI;
    public Slider SensitivitySliderUI;
    public Slider DrawDistanceSliderUI;
    public Node GUIControlsObj;
    public Node TutorialAdviceObj;
    public Node GyroCheckboxObj;
    public Node KeysCheckboxObj;

    /// <summary>The quality controls that the lowest setting locks.</summary>
    public Group LowestSettingsCanvasGroup;

    /// <summary>Comes after the settings are loaded, so that loading them stores nothing.</summary>
    void BindOptions()
    {
        Keep(MusicCheckbox, PrefKeys.ControlsMusicOn, MusicClicked);
        Keep(LowestSettingsCheckbox, PrefKeys.LowestSettings, LowestSettingsChanged);
        Keep(AnisotropicCheckbox, PrefKeys.Anisotropic, ApplyQuality);
        Keep(AntiAlaisingCheckbox, PrefKeys.AntiAlaising, ApplyQuality);
        Keep(RealtimeShadowsCheckbox, PrefKeys.RealtimeShadows, ApplyQuality);
        Keep(GyroCheckbox, PrefKeys.ControlsGyroOn);
        Keep(InvertYCheckbox, PrefKeys.ControlsInvertYOn);
        Keep(KeysCheckbox, PrefKeys.DesktopWordsOn);

        SensitivitySliderUI.Changed += OnSliderChange;
        MusicSliderUI.Changed += OnSliderMusicChange;
        DrawDistanceSliderUI.Changed += OnSliderDistanceDrawChange;
    }

    void Keep(Toggle toggle, string key, Action? apply = null) => toggle.Changed += on =>
    {
        Stored.SetSwitch(key, on);
        apply?.Invoke();
    };

    void MusicClicked()
    {
        MusicOn = MusicCheckbox.On;
        FadeMusicIn();
    }

    void LowestSettingsChanged()
    {
        ApplyQuality();
        ApplyViewDistance(LowestSettings ? LowestDistance : DrawDistanceSliderUI.Value);
    }

    void OnSliderChange(float value)
    {
        SensitivityNo = Math.Clamp(value, LeastSensitivity, MostSensitivity);
        SensitivitySliderUI.Value = SensitivityNo;
        Stored.SetFloat(PrefKeys.ControlsSlider, SensitivityNo);
    }

    void OnSliderMusicChange(float value)
    {
        MusicTheme.Volume = ControlsMusicVolume = value;
        Stored.SetFloat(PrefKeys.ControlsMusicVolume, value);
    }

    void OnSliderDistanceDrawChange(float value)
    {
        ApplyViewDistance(value);
        ApplyShadowAndCreatureDistances();
        ShowOffRoadTrees(value);
        if (value <= LeastDistanceForFog)
            HazeveilPE.Density = 0;
        Stored.SetFloat(PrefKeys.DrawDistanceNo, value);
    }
}
