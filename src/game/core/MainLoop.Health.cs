namespace Farwild.Game.Core;

public sealed partial class MainLoop
{
    const int HealthCheckCycle = 60;
    const int HealthBarFrames = 125;

    // The danger flags. A creature clears its own while it is close enough to attack.
    public bool CrocIsTooFar;
    public bool PteroEagleTooFar;
    public bool PlesIsTooFar;
    public readonly bool[] BeeIsTooFar = new bool[5];
    public readonly bool[] InsIsTooFar = new bool[3];
    public readonly bool[] VelIsTooFar = new bool[5];
    public readonly bool[] MalIsTooFar = new bool[4];
    public readonly bool[] DunkleIsTooFar = new bool[5];
    public readonly bool[] ScarbIsTooFar = new bool[12];

    public Node HealthAllObj;
    public Node HealthBarTransform;
    public Label HealthPercentLabel;
    public Node MediKitsAmountObj;
    public Speaker HumanHitSound;
    public HurtFlash HurtFlash;

    int HealthCheckNo;
    int HealthAppearCount;

    /// <summary>The bar was up when a pause took it away, so it comes back for the rest of its while.</summary>
    bool healthHiddenByPause;

    /// <summary>Where the next wound comes from, told by the creature that deals it.</summary>
    Vector3? StrikerPosition;

    public int HealthBarNo { get; private set; }

    /// <summary>Each family of creatures is looked at in its own frame of the cycle.</summary>
    bool DangerIsNear => HealthCheckNo switch
    {
        1 => !CrocIsTooFar,
        3 => !PteroEagleTooFar,
        5 => BeeIsTooFar.Contains(false),
        9 => !PlesIsTooFar,
        15 => InsIsTooFar.Contains(false),
        20 => VelIsTooFar.Contains(false),
        27 => MalIsTooFar.Contains(false),
        35 => DunkleIsTooFar.Contains(false),
        45 => ScarbIsTooFar.Contains(false),
        _ => false,
    };

    /// <summary>Says where the coming wound is dealt from, so that its flash lies on that side of the view.</summary>
    public void StruckFrom(Vector3 striker) => StrikerPosition = striker;

    /// <remarks>A wound is danger near, whatever dealt it, so the bar shows what is left.</remarks>
    [Message]
    public void HealthMinus(int damage)
    {
        HealthTempShow();
        if (!HumanHitSound.Playing)
            HumanHitSound.Play();
        HurtFlash.Play(StrikerPosition, Ranger, OurCamera.Node);
        StrikerPosition = null;

        SetHealth(Math.Max(Stored.GetInt(PrefKeys.HealthBarNoAmount) - damage, 0));
        if (HealthBarNo == 0)
            OurAIHumanCharController.OnDie();
    }

    /// <summary>Stores the health and shows it on the bar; health made whole takes the red off the view.</summary>
    public void SetHealth(int percent)
    {
        if (percent == FullHealth)
            HurtFlash.End();
        HealthBarNo = percent;
        Stored.SetInt(PrefKeys.HealthBarNoAmount, percent);
        ShowPercent(HealthBarTransform, HealthPercentLabel, percent);
    }

    /// <summary>Shows the health bar for a few seconds.</summary>
    public void HealthTempShow()
    {
        HealthAllObj.Active = true;
        if (AnimalsUnlocked[ShopIndex.UnlimitedMediKits])
            MediKitsAmountObj.Active = false;
        HealthAppearCount = 0;
    }

    void HealthCheck()
    {
        if (OurSceneController.GamePaused)
        {
            healthHiddenByPause |= HealthAllObj.Active;
            HealthAllObj.Active = false;
            return;
        }

        if (healthHiddenByPause)
        {
            healthHiddenByPause = false;
            HealthAllObj.Active = HealthAppearCount < HealthBarFrames;
        }

        HealthCheckNo = HealthCheckNo % HealthCheckCycle + 1;
        if (DangerIsNear)
            HealthTempShow();
        else if (HealthAppearCount < HealthBarFrames)
            CountHealthBarDown();
    }

    void CountHealthBarDown()
    {
        HealthAppearCount++;
        if (HealthAppearCount == HealthBarFrames)
            HealthAllObj.Active = false;
    }

    /// <summary>At a game's start nothing is near, and the bar of the last game does not come back.</summary>
    void ForgetDangers()
    {
        healthHiddenByPause = false;
        CrocIsTooFar = PteroEagleTooFar = PlesIsTooFar = true;
        bool[][] families = [BeeIsTooFar, InsIsTooFar, VelIsTooFar, MalIsTooFar, DunkleIsTooFar, ScarbIsTooFar];
        foreach (bool[] family in families)
            Array.Fill(family, true);
    }
}
