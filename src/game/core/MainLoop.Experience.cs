namespace Farwild.Game.Core;

public sealed partial class MainLoop
{
    const int PointsPerGlimmet = 100;
    const float BankingBonus = 1;
    const float WindscreenPenalty = 5;
    const float LeastPenalty = 1;

    /// <summary>Points won and not yet banked. Whoever adds to it calls <see cref="ShotSomething"/>.</summary>
    public float AwardCalc;

    /// <summary>Points lost and not yet banked.</summary>
    public float AwardMinusCalc;

    public Node GlimmetAwardTweenGUIObj;
    public Label GlimmetAwardLabel;
    public Node GlimmetAwayTweenGUIObj;
    public Label GlimmetAwayLabel;
    public Node XPBarAllObj;
    public Node XPBarTransform;
    public Label XPPercentLabel;
    public Label XPGlimmetLabel;
    public Speaker XPLoadedSound;

    public int GlimmetAmount { get; private set; }
    public float XPBarFloatNo { get; private set; }

    /// <summary>The whole part of <see cref="XPBarFloatNo"/>.</summary>
    public int XPBarNo { get; private set; }

    /// <summary>Shows the award display, at whose end the points are banked.</summary>
    public void ShotSomething()
    {
        GlimmetAwardLabel.Text = $"+{(int)(AwardCalc + BankingBonus)}XP";
        GlimmetAwardTweenGUIObj.Active = true;
    }

    /// <summary>Shows the penalty display: for the points lost so far, or else for a broken windscreen.</summary>
    public void AwayTweenerBegin() => ShowPenalty(WindscreenPenalty);

    /// <summary>Shows the penalty display for the least loss: a survivor who has turned, or the horse.</summary>
    public void AwayRotwalkerTweenerBegin() => ShowPenalty(LeastPenalty);

    [Message]
    public void AwardTweenerFinished()
    {
        GlimmetAwardTweenGUIObj.Active = false;
        Bank(AwardCalc + BankingBonus);
        AwardCalc = 0;
    }

    [Message]
    public void AwayTweenerFinished()
    {
        GlimmetAwayTweenGUIObj.Active = false;
        XPBarFloatNo -= AwardMinusCalc == 0 ? LeastPenalty : AwardMinusCalc;
        if (XPBarFloatNo < 1)
            XPBarFloatNo = 0;

        XPBarNo = (int)XPBarFloatNo;
        AwardMinusCalc = 0;
        KeepExperience();
    }

    void ShowPenalty(float usual)
    {
        if (AwardMinusCalc == 0)
            AwardMinusCalc = usual;
        GlimmetAwayLabel.Text = $"-{(int)AwardMinusCalc}XP";
        GlimmetAwayTweenGUIObj.Active = true;
    }

    /// <summary>Moves points onto the bar. A full bar pays one Glimmet, however far it has run over.</summary>
    void Bank(float points)
    {
        XPLoadedSound.Play();
        XPBarFloatNo += points;
        XPBarNo = (int)XPBarFloatNo;
        if (XPBarNo >= PointsPerGlimmet)
        {
            XPBarNo -= PointsPerGlimmet;
            XPBarFloatNo = XPBarNo;
            GlimmetAmount = int.CreateSaturating(GlimmetAmount + 1L);
            Stored.SetInt(PrefKeys.GlimmetAmount, GlimmetAmount);
        }

        KeepExperience();
    }

    /// <summary>Stores the bar and shows it.</summary>
    void KeepExperience()
    {
        Stored.SetInt(PrefKeys.XPBarNoAmount, XPBarNo);
        Stored.SetFloat(PrefKeys.XPBarFloatNo, XPBarFloatNo);
        XPGlimmetLabel.Text = $"{GlimmetAmount}";
        ShowPercent(XPBarTransform, XPPercentLabel, XPBarNo);
    }

    static void ShowPercent(Node bar, Label label, int percent)
    {
        bar.LocalScale = bar.LocalScale with { X = percent };
        label.Text = $"{percent}%";
    }
}
