namespace Farwild.Game.Creatures;

/// <summary>The area of the map that a creature keeps to in the edition that has three.</summary>
public enum Homeland { None, Veldtrek, Thundrak, Rimefall }

/// <summary>Where the themes' areas lie.</summary>
public static class Homelands
{
    const float VeldtrekRadius = 142;
    const float ThundrakRadius = 253;
    const float RimefallRadius = 145;

    public static bool Holds(this Homeland home, Node node, MainLoop game) => home switch
    {
        Homeland.Veldtrek => node.DistanceTo(game.VeldtrekAreaTransform) < VeldtrekRadius,
        Homeland.Thundrak => node.DistanceTo(game.TharnAreaTransform) < ThundrakRadius,
        Homeland.Rimefall => node.DistanceTo(game.RimefallAreaTransform) < RimefallRadius,
        _ => false,
    };
}
