namespace Farwild.Game.Core;

public sealed partial class MainLoop
{
    /// <summary>What a medikit gives back.</summary>
    public const int FullHealth = 100;

    const int ShareMessages = 15;

    /// <summary>What a new ranger sets out with, and one who died comes back with: the rest is earned with medikits.</summary>
    const int LeastStartingHealth = 15;
    const int FullCan = 100;

    public Label MediKitsNoLabel;
    public Label GasCansNoLabel;
    public Label GasCansPercentLabel;

    /// <summary>Which of the rotating share messages is next.</summary>
    public int MenuTweetNo { get; private set; }

    public string TweetMessageString { get; private set; } = "";

    public int MediKitsNo => Stored.GetInt(PrefKeys.MediKitsNo);
    public int GasCansNo => Stored.GetInt(PrefKeys.GasCansNo);
    public int GasLevelNo => Stored.GetInt(PrefKeys.GasLevelNo);
    public int GunClipsNo => Stored.GetInt(PrefKeys.GunClipsNo);

    public void AdvanceMenuTweet() => MenuTweetNo = (MenuTweetNo + 1) % ShareMessages;

    /// <summary>Picks the current share message, in the player's language.</summary>
    public void GetMenuTweet() =>
        TweetMessageString = OurAIHumanCharController.Bottle.PostMessages[MenuTweetNo][Language.Stored(Stored)];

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
        GetMenuTweet();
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
        MediKitsNoLabel.Text = $"{MediKitsNo}";
    }

    void LoadFuel()
    {
        if (GasCansNo <= 0)
        {
            Stored.SetInt(PrefKeys.GasCansNo, 1);
            Stored.SetInt(PrefKeys.GasLevelNo, FullCan);
        }

        GasCansNoLabel.Text = $"{GasCansNo}";
        GasCansPercentLabel.Text = $"{GasLevelNo}%";
    }
}
