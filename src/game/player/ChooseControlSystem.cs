namespace Farwild.Game.Player;

/// <summary>A button that picks a control scheme: how strongly it is drawn, and its icon of a stick or a pad.</summary>
public sealed record SchemeButton(Group Group, Picture Image);

/// <summary>Keeps the player's choice of the easy or the expert scheme, and of a touch pad or a stick.</summary>
public sealed class ChooseControlSystem : Behaviour
{
    const int SetUp = 3;
    const float UnchosenAlpha = 0.5f;

    /// <summary>The buttons of the options and of the tutorial, each added by the screen that has it.</summary>
    public readonly List<SchemeButton> EasyButtons = [];
    public readonly List<SchemeButton> ExpertButtons = [];

    public Texture JoySprite;
    public Texture PadSprite;
    public MainLoop MainLoop;
    public ShooterGameCamera ShooterGameCamera;

    bool easyShowsPad;
    bool expertShowsPad;

    /// <summary>Raised whenever the choice has been shown, so that what describes the controls can follow it.</summary>
    public event Action? Shown;

    public bool EasyControls { get; private set; }
    public bool PadControls => EasyControls ? easyShowsPad : expertShowsPad;

    public void ChangeControlsEasy() => Choose(easy: true, pad: easyShowsPad ^ EasyControls);

    public void ChangeControlsExpert() => Choose(easy: false, pad: expertShowsPad ^ !EasyControls);

    /// <summary>Shows the choice on the buttons and hands it to the camera.</summary>
    public void SetControls()
    {
        Show(EasyButtons, EasyControls, easyShowsPad);
        Show(ExpertButtons, !EasyControls, expertShowsPad);
        ShooterGameCamera.UpdateControls();
        Shown?.Invoke();
    }

    protected override void OnFirstFrame()
    {
        Preferences stored = Engine.Preferences;
        bool setUp = stored.GetInt(PrefKeys.ControlSystemSetup) >= SetUp;
        if (setUp && !MainLoop.TVVersion)
            Choose(stored.GetInt(PrefKeys.EasyControls) > 0, stored.GetInt(PrefKeys.PadControls) > 0);
        else if (MainLoop.DesktopPlay)
            Choose(easy: false, pad: false);
        else
            Choose(easy: MainLoop.TVVersion, pad: !MainLoop.TVVersion);
        stored.SetInt(PrefKeys.ControlSystemSetup, SetUp);
    }

    void Choose(bool easy, bool pad)
    {
        EasyControls = easy;
        (easy ? ref easyShowsPad : ref expertShowsPad) = pad;
        Engine.Preferences.SetSwitch(PrefKeys.EasyControls, easy);
        Engine.Preferences.SetSwitch(PrefKeys.PadControls, pad);
        SetControls();
    }

    void Show(List<SchemeButton> buttons, bool chosen, bool pad)
    {
        foreach (SchemeButton button in buttons)
        {
            button.Group.Alpha = chosen ? 1 : UnchosenAlpha;
            button.Image.Texture = pad ? PadSprite : JoySprite;
        }
    }
}
