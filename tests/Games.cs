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

    public static T Sole<T>(this Playthrough game) => game.Engine.All<T>().First();
}
