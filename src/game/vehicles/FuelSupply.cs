namespace Farwild.Game.Vehicles;

/// <summary>The one tank and stock of cans that the vehicle and the motorbike burn, and its panel.</summary>
public sealed class FuelSupply : Behaviour
{
    public const int UsualFramesPerPercent = 76;

    const int FullCan = 100;

    public Node GasCansGUIObj;
    public Label GasCansNoLabel;
    public Label GasCansPercentLabel;

    /// <summary>The gauge, from nearly empty to nearly full.</summary>
    public Node[] GasCansGUIImageObj;

    int GasLevelCountNo;

    int Cans => Engine.Preferences.GetInt(PrefKeys.GasCansNo);
    int Level => Math.Clamp(Engine.Preferences.GetInt(PrefKeys.GasLevelNo), 0, FullCan);

    /// <summary>Whether a ride can start. If it cannot, the panel shows why.</summary>
    public bool Suffices(bool unlimited)
    {
        bool enough = unlimited || Cans > 0 || Level > 0;
        Show();
        if (!enough)
            GasCansGUIObj.Active = true;
        return enough;
    }

    /// <summary>One frame of driving.</summary>
    /// <returns>Whether the last drop has gone.</returns>
    public bool Burn(int framesPerPercent)
    {
        if (++GasLevelCountNo < framesPerPercent)
            return false;

        GasLevelCountNo = 0;
        if (Level == 0 && Cans <= 0)
            return true;

        if (Level == 0)
            Engine.Preferences.SetInt(PrefKeys.GasCansNo, Cans - 1);
        Engine.Preferences.SetInt(PrefKeys.GasLevelNo, Level == 0 ? FullCan : Level - 1);
        Show();
        return false;
    }

    public void Show()
    {
        GasCansNoLabel.Text = $"x{Cans}";
        GasCansPercentLabel.Text = $"{Level}%";
        int gauge = Level switch { > 70 => 3, > 35 => 2, > 10 => 1, _ => 0 };
        for (int image = 0; image < GasCansGUIImageObj.Length; image++)
            GasCansGUIImageObj[image].Active = image == gauge;
    }
}
