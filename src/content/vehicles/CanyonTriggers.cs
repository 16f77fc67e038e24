using Farwild.Content.Worlds;

namespace Farwild.Content.Vehicles;

/// <summary>Builds the unseen gates at the two ends of the canyon run, in a land that has one.</summary>
static class CanyonTriggers
{
    public static void Build(WorldScene world)
    {
        if (world.Land.Places.Canyon is not { } canyon)
            return;

        Node root = world.Sole<MainLoop>().CanyonRunObj = world.Scene.Root("Canyon run");
        root.Layer = Layers.IgnoreRays;
        Gate(canyon.Entry, "Entry", width: 30).Add(new CanyonRun { AnimalsObj = world.CreatureRoot });
        Gate(canyon.Exit, "Exit", width: 60).Add(new CanyonRunOff { AnimalsObj = world.CreatureRoot });

        Node Gate(Spot spot, string name, float width) =>
            spot.Mark(root, name).Add(new BoxCollider(new(width, 16, 3)) { IsTrigger = true }).Node;
    }
}
