/*
 * Answers the toggles and sliders of the options panels. BindOptions ties each control to a
 * handler, which writes the new value to Stored under its own key and, where it has an immediate
 * effect, passes it on to the music, the quality or the view distance. The quality toggles share
 * ChangeQuality, and the distances go through the same Apply methods that loading uses.
 */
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
        MusicCheckbox.Changed += MusicClicked;
        LowestSettingsCheckbox.Changed += LowestSettingsChanged;
        AnisotropicCheckbox.Changed += AnisotropicChanged;
        AntiAlaisingCheckbox.Changed += AntiAlaisingChanged;
        RealtimeShadowsCheckbox.Changed += RealtimeShadowsChanged;
        GyroCheckbox.Changed += GyroChanged;
        InvertYCheckbox.Changed += InvertYChanged;
        KeysCheckbox.Changed += KeysChanged;

        SensitivitySliderUI.Changed += OnSliderChange;
        MusicSliderUI.Changed += OnSliderMusicChange;
        DrawDistanceSliderUI.Changed += OnSliderDistanceDrawChange;
    }

    void MusicClicked(bool on)
    {
        MusicOn = on;
        Stored.SetSwitch(PrefKeys.ControlsMusicOn, on);
        FadeMusicIn();
    }

    void LowestSettingsChanged(bool on)
    {
        // The slider and its stored number are left alone, so clearing the box brings back the
        // distance that the player had chosen.
        ChangeQuality(PrefKeys.LowestSettings, on);
        ApplyViewDistance(on ? LowestDistance : DrawDistanceSliderUI.Value);
    }

    void AnisotropicChanged(bool on) => ChangeQuality(PrefKeys.Anisotropic, on);

    void AntiAlaisingChanged(bool on) => ChangeQuality(PrefKeys.AntiAlaising, on);

    void RealtimeShadowsChanged(bool on) => ChangeQuality(PrefKeys.RealtimeShadows, on);

    void GyroChanged(bool on) => Stored.SetSwitch(PrefKeys.ControlsGyroOn, on);

    void InvertYChanged(bool on) => Stored.SetSwitch(PrefKeys.ControlsInvertYOn, on);

    void KeysChanged(bool on) => Stored.SetSwitch(PrefKeys.DesktopWordsOn, on);

    void ChangeQuality(string key, bool on)
    {
        // ApplyQuality takes no argument and reads the checkboxes, so a toggle must already hold
        // its new state when it raises Changed.
        Stored.SetSwitch(key, on);
        ApplyQuality();
    }

    void OnSliderChange(float value)
    {
        // The limited value goes back to the slider, so that the knob, SensitivityNo and the
        // stored number agree.
        SensitivityNo = AimSensitivity.Limit(value);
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
        // Comes first, because the shadow and creature distances are worked out from the
        // DrawDistanceNo that it sets.
        ApplyViewDistance(value);
        ApplyShadowAndCreatureDistances();
        ShowOffRoadTrees(value);
        // Clears fog that has already gathered, so that ThickenMenuFog builds it up from nothing
        // when the distance is raised again.
        if (value <= LeastDistanceForFog)
            HazeveilPE.Density = 0;
        Stored.SetFloat(PrefKeys.DrawDistanceNo, value);
    }
}
