using Farwild.Content.Screens;
using Farwild.Content.Tutorial;
using Farwild.Content.Worlds;

namespace Farwild.Content;

/// <summary>Which builder makes each scene that the boot sequence may ask for.</summary>
static class SceneTable
{
    public static void Register(Scenes scenes, GameBuild build)
    {
        scenes.Register(SceneNames.Boot, scene => BootScene.Build(scene, build));
        Vegetation.Register(scenes, build);

        foreach (string world in (string[])[SceneNames.World, SceneNames.WorldTrailrig, SceneNames.WorldRotwalker])
            scenes.Register(world, scene => new WorldScene(scene, build).Assemble());
        Creatures.CreatureScene.Register(scenes, build);
        scenes.Register(SceneNames.AnimalsRotwalker, Creatures.UndeadScene.Build);

        scenes.Register(SceneNames.TutorialTrailrig, scene => TrainingGround.BuildFixtures(scene, build));
        scenes.Register(SceneNames.MainMenu, scene => new MenuScene(scene, build).Assemble());
    }
}
