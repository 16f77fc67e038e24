using Farwild.Content;
using Farwild.Desktop;
using Farwild.Playtest;

namespace Farwild.Tests;

/// <summary>Whole games, brought to the point at which a test begins.</summary>
static class Games
{
    /// <param name="save">Script lines that prepare the save.</param>
    public static Playthrough InMenu(GameBuild? build = null, string save = "", string? saveDir = null)
    {
        var game = new Playthrough(new GameOptions(build ?? new GameBuild()) { SaveDir = saveDir });
        game.Do(save);
        game.Do("until LoadMainLoop.Booted = true");
        game.Sole<MainLoop>().Tutorial = false;
        return game;
    }

    public static Playthrough InPlay(GameBuild? build = null, string save = "", string? saveDir = null)
    {
        Playthrough game = InMenu(build, save, saveDir);
        game.Do("click Play");
        return game;
    }

    /// <summary>A game without creatures, with the ranger ready to shoot on the level training ground.</summary>
    public static Playthrough Alone(GameBuild? build = null)
    {
        Playthrough game = InPlay(build);
        game.Do(
            "set MainLoop.AnimalsObj.Active false\nplace AIHumanCharacterController.TutorialSpawnTransform\nwait 45");
        return game;
    }

    /// <summary>A first run in its tutorial, with the bottles shot and the supplies laid out at the tent.</summary>
    public static Playthrough AtTheTutorialSupplies(GameBuild build)
    {
        var game = new Playthrough(new GameOptions(build));
        game.Do("until LoadMainLoop.Booted = true\nclick Play\nset GunAimer.AllBottlesShot true\nwait 2");
        return game;
    }

    /// <summary>The supply tent of the training ground, as it stands with its cloth and its solids.</summary>
    public static Node TrainingTent(this Playthrough game) =>
        (game.Sole<MainLoop>().TutorialPartsObj ?? game.Engine.FindTagged(Tags.TutorialParts)!).Find("Tent")!;

    public static T Sole<T>(this Playthrough game) => game.Engine.All<T>().First();
}
