namespace Farwild.Game.Core;

public sealed partial class MainLoop
{
    const int ShareMessages = 15;
    const int LeastStartingHealth = 15;
    const int FullCan = 100;

    public Label MediKitsNoLabel;
    public Label GasCansNoLabel;
    public Label GasCansPercentLabel;

    /// <summary>Which of the rotating share messages is next.</summary>
    public int MenuTweetNo { get; private set; }

    public void AdvanceMenuTweet() => MenuTweetNo = (MenuTweetNo + 1) % ShareMessages;

    /// <summary>The current share message, in the player's language.</summary>
    public string GetMenuTweet() => OurAIHumanCharController.Bottle.PostMessages[MenuTweetNo][Language.Stored(Stored)];

    /// <summary>Sent by each creature after its death, so that the kill is saved.</summary>
    [Message]
    public void StatsSetUp() => Stored.Commit();

    /// <summary>Loads the player's state into the display, and repairs what is missing or impossible.</summary>
    void PrefsUpdate()
    {
        GameControlScripts.ChangeLanguage();
        RotateShareMessage();
        GyroOn = Stored.GetSwitch(PrefKeys.ControlsGyroOn);

        LoadExperience();
        LoadHealth();
        LoadFuel();
        LoadAmmunition();
        OurShooterGameCamera.AimSensitivityUpdate();
    }

    void RotateShareMessage()
    {
        MenuTweetNo = Stored.GetInt(PrefKeys.MenuTweetNo) is >= 0 and < ShareMessages and var number ? number : 0;
        AdvanceMenuTweet();
        Stored.SetInt(PrefKeys.MenuTweetNo, MenuTweetNo);
    }

    void LoadExperience()
    {
        GlimmetAmount = Math.Max(Stored.GetInt(PrefKeys.GlimmetAmount), 0);
        XPBarNo = Math.Max(Stored.GetInt(PrefKeys.XPBarNoAmount), 0);
        XPBarFloatNo = MathF.Max(Stored.GetFloat(PrefKeys.XPBarFloatNo), 0);
        KeepExperience();
    }

    void LoadHealth()
    {
        int health = Stored.GetInt(PrefKeys.HealthBarNoAmount);
        SetHealth(health > 0 ? health : LeastStartingHealth);
        MediKitsNoLabel.Text = $"{Stored.GetInt(PrefKeys.MediKitsNo)}";
    }

    void LoadFuel()
    {
        if (Stored.GetInt(PrefKeys.GasCansNo) <= 0)
        {
            Stored.SetInt(PrefKeys.GasCansNo, 1);
            Stored.SetInt(PrefKeys.GasLevelNo, FullCan);
        }

        GasCansNoLabel.Text = $"{Stored.GetInt(PrefKeys.GasCansNo)}";
        GasCansPercentLabel.Text = $"{Stored.GetInt(PrefKeys.GasLevelNo)}%";
    }
}
