namespace Farwild.Game.Vehicles;

/// <summary>
/// A ride as the ranger's own armed mines meet it while he rides it: a mine that he stays near for three seconds goes
/// off and kills him, and with him whatever else the ride loses.
/// </summary>
public interface IRideOverMines
{
    bool NearMine(Node mine);

    /// <summary>A mine has gone off under him, just before he dies of it.</summary>
    void MineWentOff()
    {
    }
}
