using Farwild.Content.Building;
using Farwild.Content.Ranger;
using Farwild.Content.Screens;
using Farwild.Content.Vehicles;
using Farwild.Content.Tutorial;

namespace Farwild.Content.Worlds;

/// <summary>
/// The world scene while it is built: what its builders share, and their order, which is the wake order.
/// </summary>
public sealed class WorldScene(Scene scene, GameBuild build)
{
    public Scene Scene => scene;
    public GameBuild Build => build;
    public Land Land { get; } = Land.Of(build);
    public Hud Hud { get; } = new(scene);

    /// <summary>The node that every creature message is broadcast from.</summary>
    public Node CreatureRoot { get; } = scene.Root("Animals");

    public T Sole<T>() where T : Component, new() => scene.Sole<T>();

    public void Assemble()
    {
        CreatureRoot.Tag = Tags.AnimalParent;
        GameController.Build(this);
        Landscape.Build(this);
        Furnishings.Build(this);
        BuildSites.Build(this);
        Registries.Build(this);
        Creatures.CreatureScene.AddFootsteps(this);
        new RangerScene(this).Build();
        Sky.Build(this);
        Weather.Build(this);
        CampGates.Build(this);
        Hud.Fill(this);
        RideScenes.Build(this);
        SupplyDrop.Build(this);
        TrainingGround.Build(this);
        RemoteBar.Build(this);
    }
}
