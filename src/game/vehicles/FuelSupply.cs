namespace Farwild.Game.Vehicles;

/// <summary>The one tank and stock of cans that the vehicle and the motorbike burn, and its panel.</summary>
public sealed class FuelSupply : Behaviour
{
    public const int UsualGasCountWait = 75;

    const int FullCan = 100;

    public Node GasCansGUIObj;
    public Label GasCansNoLabel;
    public Label GasCansPercentLabel;

    /// <summary>The gauge, from nearly empty to nearly full.</summary>
    public Node[] GasCansGUIImageObj;

    int GasLevelCountNo;

    int GasCansNo => Engine.Preferences.GetInt(PrefKeys.GasCansNo);
    int GasLevelNo => Math.Clamp(Engine.Preferences.GetInt(PrefKeys.GasLevelNo), 0, FullCan);

    /// <summary>Whether a ride can start. If it cannot, the panel shows why.</summary>
    public bool Suffices(bool unlimited)
    {
        bool enough = unlimited || GasCansNo > 0 || GasLevelNo > 0;
        Show();
        if (!enough)
            GasCansGUIObj.Active = true;
        return enough;
    }

    /// <summary>One frame of driving.</summary>
    /// <param name="GasCountWait">The frames that pass between one percent and the next.</param>
    /// <returns>Whether the last drop has gone.</returns>
    public bool GasLevels(int GasCountWait)
    {
        GasLevelCountNo++;
        if (GasLevelCountNo <= GasCountWait)
            return false;

        GasLevelCountNo = 0;
        if (GasLevelNo == 0 && GasCansNo <= 0)
            return true;

        if (GasLevelNo == 0)
            Engine.Preferences.SetInt(PrefKeys.GasCansNo, GasCansNo - 1);
        Engine.Preferences.SetInt(PrefKeys.GasLevelNo, GasLevelNo == 0 ? FullCan : GasLevelNo - 1);
        Show();
        return false;
    }

    public void Show()
    {
        GasCansNoLabel.Text = $"x{GasCansNo}";
        GasCansPercentLabel.Text = $"{GasLevelNo}%";
        int gauge = GasLevelNo switch { > 70 => 3, > 35 => 2, > 10 => 1, _ => 0 };
        for (int image = 0; image < GasCansGUIImageObj.Length; image++)
            GasCansGUIImageObj[image].Active = image == gauge;
    }
}
