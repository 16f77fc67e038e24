/*
 * Opens and closes the menu's panels by switching their nodes on or off, playing a tween clip and
 * handing the pointer to one canvas group. The panels that take the pointer open through SlideTo,
 * while HomeClickedResetToMainMenu puts everything back and also runs on the first frame, so the
 * menu starts from a known state. InGameOptions remembers that the options lie over a running
 * game, and back_options uses it to tell MenuMainLoop when they close.
 */
namespace Farwild.Game.Frontend;

/// <summary>Slides the menu's panels in and out, and lets exactly one of them answer to the pointer.</summary>
public sealed class MainMenuController : Behaviour
{
    public const string ButtonsAway = "buttonTweenAnims_on";
    public const string ButtonsBack = "buttonTweenAnims_off";
    public const string SubPanelIn = "OptTweenAnim_on";
    public const string SubPanelOut = "OptTweenAnim_off";

    public MenuMainLoop MenuMainLoop;
    public AudioOneShot AudioOneShot;
    public ClipPlayer anim;
    public Speaker MenuAudioSource;

    public Node MainOptionsPanel;
    public Node ControlsPanel;
    public Node GfxPanel;
    public Node UpgradesPanel;

    public Group MainCanvasGroup;
    public Group UpgradeCanvasGroup;
    public Group OptionsCanvasGroup;
    public Group ControlsCanvasGroup;
    public Group GraphicsCanvasGroup;

    /// <summary>The maker's list of games, which may not be given.</summary>
    public string GamesListAddress = "";

    /// <summary>The options were opened over a running game.</summary>
    public bool InGameOptions { get; private set; }

    public void openOptions()
    {
        MainOptionsPanel.Active = true;
        SlideTo(OptionsCanvasGroup, ButtonsAway);
    }

    public void openUpgrades()
    {
        MainOptionsPanel.Active = false;
        UpgradesPanel.Active = true;
        SlideTo(UpgradeCanvasGroup, ButtonsAway);
    }

    /// <summary>
    /// Plays the clip and the sound itself, not through SlideTo, as it has no group to enable: the
    /// group that was interactive stays so.
    /// </summary>
    public void openStartGameOptions()
    {
        MainOptionsPanel.Active = false;
        anim.Play(ButtonsAway);
        playClickSound();
    }

    public void openOptions_Controls()
    {
        ShowSubPanel(ControlsPanel);
        SlideTo(ControlsCanvasGroup, SubPanelIn);
    }

    public void openOptions_Gfx()
    {
        ShowSubPanel(GfxPanel);
        SlideTo(GraphicsCanvasGroup, SubPanelIn);
    }

    public void InGameOptionsOn()
    {
        InGameOptions = true;
        ShowSubPanel(null);
        openOptions();
    }

    public void HomeClickedResetToMainMenu()
    {
        InGameOptions = false;
        UpgradesPanel.Active = false;
        MainOptionsPanel.Active = false;
        ShowSubPanel(null);
        anim.Play(ButtonsBack);
        Enable(MainCanvasGroup);
    }

    public void back_options()
    {
        // Read before the reset, which clears InGameOptions; read afterwards it would be false and
        // HelpClosed would not be called.
        bool overGame = InGameOptions;
        HomeClickedResetToMainMenu();
        playClickSound();
        if (overGame)
            MenuMainLoop.HelpClosed();
    }

    /// <summary>
    /// The sub-panel's node stays active while its clip plays; ShowSubPanel switches it off at the
    /// next opening or reset.
    /// </summary>
    public void back_options_panels() => SlideTo(OptionsCanvasGroup, SubPanelOut);

    /// <summary>Without an address the button can only say that it leads nowhere.</summary>
    public void GamesListClicked()
    {
        if (Device.WebAddress(GamesListAddress) is null)
            AudioOneShot.PlayRefusalSound();
        else
            Engine.Device.OpenAddress(GamesListAddress);
    }

    public void playHoverClip() => MenuAudioSource.Play();

    public void playClickSound() => AudioOneShot.PlayBoomSound();

    public void Quit() => MenuMainLoop.DesktopQuitClicked();

    protected override void OnFirstFrame() => HomeClickedResetToMainMenu();

    void ShowSubPanel(Node? panel)
    {
        // Null matches neither panel, so passing it hides both.
        ControlsPanel.Active = panel == ControlsPanel;
        GfxPanel.Active = panel == GfxPanel;
    }

    void SlideTo(Group panel, string clip)
    {
        Enable(panel);
        anim.Play(clip);
        playClickSound();
    }

    void Enable(Group panel)
    {
        // The loop also switches off the groups that were not asked for, so a new panel's group
        // must join this list or it would keep answering to the pointer.
        Group[] all =
            [MainCanvasGroup, UpgradeCanvasGroup, OptionsCanvasGroup, ControlsCanvasGroup, GraphicsCanvasGroup];
        foreach (Group group in all)
            group.Interactive = group == panel;
    }
}
